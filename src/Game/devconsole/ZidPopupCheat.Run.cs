/*
 * Carries out the panel's changes to the present run, from items, abilities and life to the map
 * and the event. The public static methods work without an open panel, so those that change the
 * run check the client and the run themselves, while most of the private handlers rely on Init
 * having disabled their buttons. A typical handler reads its fields, looks the ID up in the game's
 * data, makes the change and then puts the ID in the recent list through AddRecentID.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.DevConsole;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The controls that need a run.
public sealed partial class ZidPopupCheat
{
    /// <summary>
    /// An ordinary number, set as both present and maximum life. The button's caption is made from
    /// it too.
    /// </summary>
    const int InfinityLife = 999;
    const int AllReadyTime = -999;

    public static void AddFood(int amount)
    {
        if (!IsDevelopClient || !IsInGame)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        User.AddFoodValue(amount);
    }

    public static void InitItemReadyTime()
    {
        if (!IsDevelopClient || !IsInGame)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Loops over a copy, so that an update which changes the dictionary cannot break the loop.
        foreach (var item in User.m_IngameUserData.m_dictHaveItemList.Values.ToList())
            item.UpdateReadyTime(AllReadyTime, useValueOperator: true);
    }

    /// <summary>Changes the turn without a fight.</summary>
    public static void ProcessAbilityTurn()
    {
        // Asks for the grid instead of the scene, which covers both a missing battle and a battle
        // that has no grid yet.
        if (!IsDevelopClient || BattleOrNull?.m_Puzzle is null)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        Battle.SetBattleChangeTurn();
    }

    /// <summary>
    /// Runs at each change of the field, when an ID is often half typed, so the lookup is told not
    /// to log. An unknown ID or unreadable text clears the name instead of leaving the last one.
    /// </summary>
    public static void ShowItemName(TextField idField, Label name) =>
        ZidTextManager.SetTextOrigin(name, Items.GetItemData(idField.Number ?? 0, useLog: false)?.GetItemName() ?? "");

    /// <summary>
    /// Any team other than Ally gets the enemy's party.
    /// </summary>
    static PartyData PartyOf(TeamType team) => team == TeamType.Ally ? Rules.m_PartyDataAlly : Rules.m_PartyDataEnemy;

    void TouchCreateItem()
    {
        // The lookup comes last, so it runs only when both fields hold numbers. An unknown ID ends
        // here and never enters the recent list.
        if (
            m_InputFieldItemID.Number is not { } itemId
            || m_InputFieldItemLevel.Number is not { } level
            || Items.GetItemData(itemId) is null
        )
            return;
        GiveItem(itemId, level);
        AddRecentID(ValueType.ItemID, itemId);
    }

    void TouchDeleteItem()
    {
        // The level field plays no part in deleting, and the ID is not added to the recent list.
        if (m_InputFieldItemID.Number is { } itemId && Items.GetItemData(itemId) is not null)
            ZidItemManager.DeleteHaveItemByID(
                itemId,
                1,
                useValueOperator: false,
                updateInventory: true,
                useIngameInfo: false
            );
    }

    static void TouchInitInventory()
    {
        ZidItemManager.DeleteAllHaveItem();
        ZidItemManager.DeleteAllHaveReadyItem();
    }

    void ChangeItemField() => ShowItemName(m_InputFieldItemID, m_txtItemName);

    void CreateAbility(TeamType team)
    {
        if (
            m_InputFieldAbilityID.Number is not { } abilityId
            || m_InputFieldAbilityNum.Number is not { } value
            || Tables.GetAbilityData(abilityId) is null
        )
            return;
        PartyOf(team).AddHaveAbility(abilityId, value, useValueOperator: true);
        AddRecentID(ValueType.AbilityID, abilityId);
    }

    /// <summary>Deletes every ability that is not on the grid.</summary>
    static void InitAbility(TeamType team)
    {
        var party = PartyOf(team);
        // The matches are copied to a list before the first deletion, because the loop removes
        // entries from the dictionary that it would otherwise be reading.
        foreach (var (uid, _) in party.m_dictHaveAbilityData.Where(entry => entry.Value.m_iPos <= 0).ToList())
            party.DeleteHaveAbility(uid);
    }

    void ChangeAbilityField() =>
        ShowName(m_txtAbilityName, Tables.GetAbilityData(m_InputFieldAbilityID.Number ?? 0, useLog: false)?.m_strName);

    void SetLife(TeamType team)
    {
        // Matches only if both fields hold numbers, so one empty field leaves present and maximum
        // life alone.
        if (m_dictLifeField[team] is ({ Number: { } now }, { Number: { } max }))
            SetLife(team, now, max);
    }

    void SetLife(TeamType team, int now, int max)
    {
        PartyOf(team).SetMaxLife(max);
        PartyOf(team).SetLife(now, useValueOperator: false);
        // Reads the values back from the party, so the fields show what it now holds and not what
        // was typed.
        UpdateLifeField(team);
    }

    void UpdateLifeField(TeamType team)
    {
        var (now, max) = m_dictLifeField[team];
        now.Number = PartyOf(team).m_iNowLife;
        max.Number = PartyOf(team).m_iMaxLife;
    }

    static void AddCurrency(ValueType type, TextField field)
    {
        // A negative amount also parses and is passed on as it is.
        if (field.Number is { } amount)
            User.AddCurrency(type, amount);
    }

    void TouchSetPuzzleExtendLevel()
    {
        if (m_InputFieldPuzzleExLevel.Number is not { } level || Battle.m_Puzzle is not { } grid)
            return;
        // The level is stored before the grid is updated, because UpdateExtendPuzzle is given no
        // level of its own.
        User.SetPuzzleExtendLevel(level);
        grid.UpdateExtendPuzzle();
        UpdatePuzzleLevel();
    }

    void UpdatePuzzleLevel() => m_InputFieldPuzzleExLevel.Number = User.m_IngameUserData.m_iPuzzleExtendLevel;

    void TouchChangeMap()
    {
        if (
            m_InputFieldChangeMap.Number is not { } mapId
            || m_InputFieldChangeLevel.Number is not { } level
            || Tables.GetMapData(mapId) is null
        )
            return;
        // Goes through the console's command, so the button obeys the same developer mode and
        // scene checks. Map 12 at level 3 becomes "changemap 12 3", in the order of that command's
        // hints. The forced path leaves the last typed line as it was.
        CheatCommandData.ActiveCheatForce($"changemap {mapId} {level}");
        AddRecentID(ValueType.MapID, mapId);
    }

    /// <summary>Leaves the present tile as cleared, for a camp with nothing but the typed event.</summary>
    void SetEvent()
    {
        // The recent event buttons lead here even outside a run, so a missing battle must end the
        // method quietly. The scenery is kept for the last step.
        if (
            BattleOrNull?.m_BattleBGBase is not { } scenery
            || m_InputFieldChangeEvent.Number is not { } eventId
            || Tables.GetEventData(eventId) is null
        )
            return;
        Popups.ClosePopup();
        Battle.SetEnableEventBase(false);
        // Takes the position from the stage data, so it stands before the next map is set.
        User.AddClearMap(User.GetPlayStageData().m_iPlayMapPos);
        User.m_IngameUserData.SetNextMapData(0);
        Rules.m_PartyDataAlly.m_GameObjUnit?.ChangeBattlePosition(BattlePositionType.Out);
        Rules.m_PartyDataEnemy.ClearPartyData();
        // The event must be in place before the state changes, since ChangeBattleState is told
        // only to enter an event and not which one.
        User.GetPlayEventData().SetEventForCheat(eventId);
        Battle.ChangeBattleState(BattleStateType.EventEnter);
        scenery.SetNormalState();
        AddRecentID(ValueType.EventID, eventId);
    }
}
