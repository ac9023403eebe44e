using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// Which of the scene's panels are open, and the way to each of them.
public sealed partial class ZidBattleManager
{
    /// <summary>Any team but the ally's has the enemy's panel.</summary>
    public ZidBattleBG? GetBattleBG(TeamType team) =>
        team == TeamType.Ally ? m_BattleBGBase?.m_BattleBGAlly : m_BattleBGBase?.m_BattleBGEnemy;

    public ZidTotalCurrencyInfo? GetTotalCurrencyInfo() => m_BattleBGBase?.m_TotalCurrencyInfo;

    public ZidActiveAbilityInfoBase? GetActiveAbilityInfoBase(TeamType team) =>
        GetBattleBG(team)?.m_ActiveAbilityInfoBase;

    public bool GetIsOpenComposeItem() => m_UIInventory?.GetIsOpenComposeItem() == true;

    public bool GetIsOpenSellItem() => m_UIInventory?.GetIsOpenSellItem() == true;

    public bool GetIsOpenEventBase() => m_EventBase?.GetIsOpenUI() == true;

    public void OpenBattleUI(bool openPuzzle)
    {
        m_BattleBGBase?.SetBattleBGUI(BattleBGStateType.Open, TeamType.Ally);
        if (openPuzzle)
            m_Puzzle?.OpenAction();
        m_UIInventory?.OpenAction();
    }

    public void CloseBattleUI(bool closeBattleBG)
    {
        SetLayoutWithoutGrid(
            closeBattleBG ? BattleBGStateType.Close : BattleBGStateType.CloseIgnoreBG,
            openInventory: false
        );
        SetEnableEventBase(false);
    }

    public void OpenLevelUpUI() => OpenEventUI();

    public void OpenEventUI() => SetLayoutWithoutGrid(BattleBGStateType.OpenEvent, openInventory: true);

    /// <summary>Shows the party and its items while a popup has stepped aside.</summary>
    public void OpenInstantClosePopupUI()
    {
        SetLayoutWithoutGrid(BattleBGStateType.InstantClosePopup, openInventory: true);
        SetEnableControls(true);
    }

    public void ResumeInstantClosePopupUI()
    {
        var type = Popups.GetInstantClosePopup()?.m_ePopupType;
        if (type == PopupType.SelectMap)
            CloseBattleUI(closeBattleBG: false);
        else if (type == PopupType.LevelUp)
            OpenLevelUpUI();
    }

    public void CloseAllUI()
    {
        CloseBattleUI(closeBattleBG: true);
        m_BattleBGBase?.ClearWeather();
        Effects.DeleteAllEffect();
    }

    public void TurnStartUI()
    {
        m_BattleBGBase?.SetTurnState(TeamType.Ally, false);
        m_Puzzle?.CloseAction();
        m_UIInventory?.CloseAction();
        Audio.PlaySFX(SFXType.AttackEnter);
    }

    public void TurnEndUI()
    {
        m_BattleBGBase?.SetNormalState();
        m_Puzzle?.OpenActionWithNoUpdate();
        m_UIInventory?.OpenAction();
        Audio.PlaySFX(SFXType.AttackLeave);
    }

    public void SetEnableUnitInfoButton(bool enable) => m_BattleBGBase?.SetEnableUnitInfoButton(enable);

    public static void PlayIngameBGM()
    {
        if (PlayMap is { m_iEnemyUnitID: > 0 } map && Tables.GetUnitData(map.m_iEnemyUnitID) is { } enemy)
            Audio.PlayBGM(enemy.m_eUnitSubType == UnitSubType.Boss ? BGMType.Ingame_Boss : BGMType.Ingame);
    }

    public static void InitNewObject() => ZidInventoryManager.InitNewAbility();

    public static void CancelAllControl()
    {
        Popups.CloseAllPopup(PopupType.None);
        ZidInventoryManager.CancelAllControl();
    }

    public void UpdateEnableTurn() =>
        SetEnableTurn(
            GetBattleStateType() == BattleStateType.BattleIdle && m_eFirstBattleStartType == BattleStartType.None
        );

    public void SetEnableTurn(bool enable) => m_TurnButton?.SetEnableTurnButton(enable);

    public void SetEnableEventBase(bool enable) => m_EventBase?.SetOpen(enable);

    public void UpdateEventBase()
    {
        if (GetBattleStateType() == BattleStateType.EventIdle)
            m_EventBase?.UpdateInfo();
    }

    public void UpdateVisibleNoUseDeck()
    {
        if (
            GetBattleStateType() == BattleStateType.EventIdle
            && GetIsOpenEventBase()
            && Run.m_dictHaveReadyItemList.Count > 0
        )
            m_UIInventory?.m_InventorySystem.SetEnableNoUseDeck(true);
    }

    public void UpdateCurrencyUI()
    {
        GetTotalCurrencyInfo()?.UpdateCurrency();
        UpdateEventBase();
        Popups.GetPopup<ZidPopupLevelUp>()?.UpdateCurrencyUI();
    }

    public static void SetCompleteEventIndex(bool isSuccess, int eventId, int eventIndex)
    {
        Run.m_PlayEventData.SetCompleteEventIndex(isSuccess, eventId, eventIndex);
        Popups.GetPopup<ZidPopupDialog>()?.UpdateDialogByCompleteEventIndex();
    }

    public static void CreateEventDialogPopup(int eventId) => ZidPopupDialog.CreateDialogPopupForEvent(eventId);

    /// <summary>Shows the scene's one item box under a screen, or takes it back out of sight.</summary>
    public void SetGachaItemBox(bool enable, Node? parent = null, bool visibleGauge = false)
    {
        if (m_GachaItemBox is { } box && (enable ? parent : box.Node) is { } holder)
            box.ChangeParent(enable, holder, visibleGauge);
    }

    /// <summary>
    /// A note, an info window or the options stand over the middle of the battle: the teams' lists, the heroes' gauges
    /// and food, the grid and the turn button step back while one is open, rather than show in halves around its edge.
    /// So they do under a unit's card or its party's, which leave the ends of the heroes' actions beside them, and under
    /// the level-up's offers, whose window on a tall screen would leave the food card's foot showing beneath it, until
    /// the player puts the offers aside to look at the field, and under the banner that opens a run, a battle or a camp,
    /// whose picture leaves the food card and the ends of the actions showing at its sides.
    /// The stage and its figures stay, and so do the title bar, the enemy's name and the decks.
    /// </summary>
    void StepBackBehindWindows()
    {
        float shown =
            Popups.GetIsOpenWindow()
            || GetIsUnitCardOver()
            || GetIsLevelUpOver()
            || Popups.GetIsOpenPopup(PopupType.Intro)
                ? 0f
                : 1f;
        float step = Time.Delta / UI_OPEN_ACTION_TIME;
        foreach (var panel in PanelsBehindWindows())
            panel.Alpha -= Math.Clamp(panel.Alpha - shown, -step, step);
        float actions = GetBattleStateType()
            is BattleStateType.EventInit
                or BattleStateType.EventEnter
                or BattleStateType.EventIdle
                or BattleStateType.EventEnd
            ? 0f
            : 1f;
        foreach (var row in GetBattleBG(TeamType.Ally)?.m_ActiveAbilityInfoBase.GetActionRows() ?? [])
            row.Alpha -= Math.Clamp(row.Alpha - actions, -step, step);
    }

    static bool GetIsUnitCardOver() =>
        Popups.GetIsOpenPopup(PopupType.UnitInfo) || Popups.GetIsOpenPopup(PopupType.PartyUnitInfo);

    static bool GetIsLevelUpOver() =>
        Popups.GetPopup<ZidPopupLevelUp>() is { } levelUp && !Popups.GetIsInstantClosePopup(levelUp);

    IEnumerable<Node> PanelsBehindWindows()
    {
        foreach (var team in new[] { TeamType.Ally, TeamType.Enemy })
        {
            if (GetBattleBG(team) is { } side)
                foreach (var panel in side.GetPanelsBehindWindows())
                    yield return panel;
        }
        if (m_Puzzle is { } grid)
            yield return grid.Node;
        if (m_TurnButton is { } turn)
            yield return turn.m_btnTurn.Node;
    }

    void SetLayoutWithoutGrid(BattleBGStateType layout, bool openInventory)
    {
        m_BattleBGBase?.SetBattleBGUI(layout, TeamType.Ally);
        m_Puzzle?.CloseAction();
        m_UIInventory?.SetOpen(openInventory);
    }
}
