using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The enemy's panel, which also shows its name, its state badges, its quest marks and what it drops.</summary>
public sealed partial class ZidBattleBGEnemy : ZidBattleBG
{
    public required Label m_txtName;
    public required Node m_objReadyTime;
    public required ZidNumInfo m_NumInfoReadyTime;
    public required Node m_objIgnoreDamage;
    public required Node m_objFirstAttack;
    public required Node m_objSpecialIconPos;
    public required Node m_objSelfKill;
    public required Image m_imgSelfKill;
    public required ZidNumInfo m_NumInfoSelfKill;

    readonly List<ZidDropItem> m_listDropItem = [];

    public override void Init(TeamType team)
    {
        base.Init(team);
        // What a fallen enemy drops shows where it stood, in the middle of an attack.
        Prefabs.KeepReady<ZidDropItem>(m_objPositionGuide_Enter);
    }

    public override void InitPartyData()
    {
        base.InitPartyData();
        UpdateSpecialIcon();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        HideTheRowUnderALesson();
    }

    /// <summary>
    /// A lesson's box at the top of the screen covers the enemy's first row, its name and its badges, all but their ends
    /// beside the box's rounded corners: the row steps back while the box stands there, rather than show a sliver of
    /// itself, and comes back as the box goes.
    /// </summary>
    void HideTheRowUnderALesson()
    {
        float alpha = ZidPopupDialog.IsBoxAtTop ? 0f : 1f;
        m_txtName.Node.Alpha = alpha;
        m_objReadyTime.Parent?.Alpha = alpha;
    }

    public override void UpdateTitleDesc()
    {
        if (Party is { } party && party.GetMemberUnits().FirstOrDefault() is { } leader)
            Texts.SetText(m_txtName, "ui_battle_enemy_name", $"{party.m_iLevel}", Texts.GetText(leader.m_strName));
    }

    public override bool SetAttackTurnState()
    {
        bool changed = base.SetAttackTurnState();
        UpdateStateUI(forceHide: true);
        return changed;
    }

    /// <summary>The badges show only while the player is planning a turn.</summary>
    /// <param name="direct">Lets those that go fade instead of vanishing.</param>
    public void UpdateStateUI(bool direct = false, bool forceHide = false)
    {
        if (Party is not { } party)
            return;

        bool isPlanning = !forceHide && ZidBattleManager.GetBattleStateType() == BattleStateType.BattleIdle;
        int toughness = party.GetHaveResultAbilityValue(AbilityType.Buff_DecreaseDamage, 0, [0, 0, 0, 0]).Sum;
        EnableStateUI(
            isPlanning && party.m_iNowReadyTime > 0,
            m_objReadyTime,
            m_NumInfoReadyTime,
            party.m_iNowReadyTime
        );
        EnableStateUI(isPlanning && toughness >= INFINITE_NUM, m_objIgnoreDamage);
        EnableStateUI(isPlanning && !Rules.GetIsFirstAttackAlly(), m_objFirstAttack);
        EnableStateUI(
            isPlanning && party.m_iNowLifeTime < INFINITE_NUM,
            m_objSelfKill,
            m_NumInfoSelfKill,
            party.m_iNowLifeTime
        );
        if (m_objSelfKill.IsActive)
            Images.SetImage(m_imgSelfKill, party.m_bAllKillByLifeTimeOut ? "imgEnemySelfAllKill" : "imgEnemySelfKill");

        void EnableStateUI(bool enable, Node badge, ZidNumInfo? number = null, int value = 0)
        {
            StopAllAction(badge);
            float time = direct && !enable ? UI_OPEN_ACTION_TIME : 0f;
            SetFadeUI(badge, enable ? 1f : 0f, time);
            SetDelayActive(badge, enable, time);
            if (!enable)
                return;
            number?.SetNum(value, false, true, true, true);
            ZidUtil.SetDefaultScaleAction(this, badge, 1f, 1.3f);
        }
    }

    /// <summary>Marks an enemy whose defeat counts for the quest, or against it.</summary>
    public void UpdateSpecialIcon(bool clearOnly = false)
    {
        m_objSpecialIconPos.DestroyChildren();
        if (clearOnly || Party is not { } party || !party.GetIsActiveParty())
            return;

        List<(QuestConditionType, int)> defeats = [];
        foreach (var unit in party.GetMemberUnits())
        {
            defeats.Add((QuestConditionType.DefeatEnemyByID, unit.m_iID));
            defeats.Add((QuestConditionType.DefeatEnemyByType, (int)unit.m_eUnitPropertiesType));
        }
        if (User.m_IngameUserData.GetIsPossibleUpdateQuest(QuestConditionPropertiesType.Success, defeats))
            ZidMapBoardSpecialIcon.CreateMapBoardSpecialIcon(m_objSpecialIconPos, SpecialIconType.QuestSuccess, true);
        if (User.m_IngameUserData.GetIsPossibleUpdateQuest(QuestConditionPropertiesType.Fail, defeats))
            ZidMapBoardSpecialIcon.CreateMapBoardSpecialIcon(m_objSpecialIconPos, SpecialIconType.QuestFail, true);
    }

    /// <summary>Shows the enemy's drop in place of any earlier one; for 0, only takes the earlier away.</summary>
    public void CreateDropItem(int itemId)
    {
        foreach (var drop in LiveDrops())
            drop.Destroy();
        m_listDropItem.Clear();
        if (itemId > 0 && ZidDropItem.CreateDropItem(m_objPositionGuide_Enter, itemId) is { } created)
            m_listDropItem.Add(created);
    }

    public void ActiveDropItem()
    {
        foreach (var drop in LiveDrops())
            drop.ActiveDropItem();
        m_listDropItem.Clear();
    }

    /// <summary>The drops still on the ground, up to the first that is gone.</summary>
    IEnumerable<ZidDropItem> LiveDrops() => m_listDropItem.TakeWhile(drop => drop.OrNull() is not null);

    static void ShowValueInfo(ValueType type, int value = 0)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(type, value);
    }

    void TouchEnemyReadyTime() => ShowValueInfo(ValueType.EnemyReadyTime);

    void TouchEnemyFirstAttack() => ShowValueInfo(ValueType.FirstAttack);

    void TouchEnemySelfKill()
    {
        if (Party is { } party)
            ShowValueInfo(party.m_bAllKillByLifeTimeOut ? ValueType.SelfAllKill : ValueType.SelfKill);
    }

    void TouchEnemyIgnoreDamage()
    {
        if (Party is { } party)
            ShowValueInfo(ValueType.Invisible, party.GetHaveResultAbilityValue(AbilityType.Buff_DecreaseDamage).Sum);
    }
}
