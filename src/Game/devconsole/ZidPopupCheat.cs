/*
 * Opens, refreshes and closes the cheat panel, edits a hero's stars and keeps the lists of recent
 * IDs. CreateCheat opens the popup, whose Init sets the buttons and fields to the present state,
 * and closing it saves the changes. Star edits store a number of pieces and then refresh the panel
 * and the lobby. Recent IDs live in User.m_CheatData as slot and ID, with the newest in slot 0,
 * and the handlers for items, abilities, maps and events add to them.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.DevConsole;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The developer's panel of the most common changes to a run and to a hero. A control with an empty field does nothing.</summary>
public sealed partial class ZidPopupCheat : ZidObjectPopup
{
    /// <summary>
    /// Init refreshes the captions of these kinds. A kind added here also needs a call of
    /// AddRecentButtons in the constructor, or the lookup of its captions throws.
    /// </summary>
    static readonly ValueType[] RecentKinds =
    [
        ValueType.ItemID,
        ValueType.AbilityID,
        ValueType.MapID,
        ValueType.EventID,
    ];

    /// <summary>
    /// Null while the upgrade popup is not open.
    /// </summary>
    static HaveUnitData? UpgradeUnit =>
        Popups.GetPopup<ZidPopupUnitUpgrade>() is { } upgrade ? User.GetHaveUnitData(upgrade.m_iUnitID) : null;

    /// <summary>
    /// The hero whose ID is in the field, which can be another than the one in the upgrade popup.
    /// The two Set buttons act on this one.
    /// </summary>
    HaveUnitData? TypedUnit => m_InputFieldStarPieceUnitID.Number is { } unitId ? User.GetHaveUnitData(unitId) : null;

    public static ZidPopupCheat? CreateCheat() => Open<ZidPopupCheat>(PopupType.Cheat);

    public override void Init()
    {
        // Decided when Init runs, not at the click.
        m_listRunButton.ForEach(button => button.Interactable = IsInGame);
        foreach (var kind in RecentKinds)
            UpdateRecentIDButtonDesc(kind);
        UpdateStarPieceInfo();
        // What follows reads the parties and the run's data, so it is left out when there is no
        // run.
        if (!IsInGame)
            return;
        UpdateLifeField(TeamType.Ally);
        UpdateLifeField(TeamType.Enemy);
        UpdatePuzzleLevel();
    }

    public override void CloseActionComplete()
    {
        base.CloseActionComplete();
        // Handlers change the data in memory, and closing the panel writes it out, with the run's
        // data included only in a run.
        SaveChanges();
    }

    /// <summary>Gives every star to the hero whose upgrades are open.</summary>
    public static void SetUnitMaxLevel()
    {
        if (!IsDevelopClient || UpgradeUnit is not { } unit)
            return;
        unit.AddStarPiece(GetMaxStarPiece(unit));
        RefreshLobby();
    }

    /// <summary>Takes back the upgrades of the hero whose upgrades are open.</summary>
    public static void InitUnitLevel()
    {
        if (!IsDevelopClient || UpgradeUnit is not { } unit)
            return;
        unit.ResetUpgrade(force: true);
        RefreshLobby();
    }

    void TouchSetStarPiece()
    {
        if (m_InputFieldStarPiece.Number is { } pieces && TypedUnit is { } unit)
            SetStarPiece(unit, pieces);
    }

    void TouchSetStar()
    {
        // The hero is given pieces and not stars, so the typed stars are first turned into the
        // total number of pieces that they cost.
        if (m_InputFieldStar.Number is { } stars && TypedUnit is { } unit)
            SetStarPiece(unit, HaveUnitData.GetTotalStarPieceNumForUpgrade(stars));
    }

    void TouchMaxLevel()
    {
        if (m_InputFieldStarPieceUnitID.Number is null)
            return;
        SetUnitMaxLevel();
        UpdateStarPieceInfo();
    }

    void SetStarPiece(HaveUnitData unit, int pieces)
    {
        unit.SetStarPiece(pieces);
        UpdateStarPieceInfo();
        RefreshLobby();
    }

    void UpdateStarPieceInfo()
    {
        // The fields follow the upgrade popup's hero. Without that popup they keep what was typed.
        if (UpgradeUnit is not { } unit)
            return;
        m_InputFieldStarPieceUnitID.Number = unit.m_iUnitID;
        m_InputFieldStarPiece.Number = unit.m_iStarPiece;
        m_InputFieldStar.Number = unit.GetTotalStarNum();
        ZidTextManager.SetTextOrigin(m_txtMaxStarPiece, $"/ {GetMaxStarPiece(unit)}");
        ZidTextManager.SetTextOrigin(m_txtMaxStar, $"/ {PlayerFormulas.GetMaxUnitStarNum()}");
        // Called so that the name fits the ID just written.
        ChangeStarPieceUnitIDField();
    }

    void ChangeStarPieceUnitIDField() =>
        ShowName(
            m_txtStarPieceUnitName,
            Tables.GetUnitData(m_InputFieldStarPieceUnitID.Number ?? 0, useLog: false)?.m_strName
        );

    static int GetMaxStarPiece(HaveUnitData unit) =>
        HaveUnitData.GetTotalStarPieceNumForUpgrade(PlayerFormulas.GetMaxUnitStarNum());

    static void RefreshLobby()
    {
        // The hero can also be edited during a run, where there is no lobby screen to refresh.
        if (!IsInLobby || Lobby.GetUnitSetting_Party() is not { } party)
            return;
        Popups.GetPopup<ZidPopupUnitUpgrade>()?.UpdateInfo();
        party.UpdateDeck(updateInstance: false);
    }

    /// <summary>
    /// A null text ID clears the label, so an unknown ID does not keep the name of the one before.
    /// </summary>
    static void ShowName(Label label, string? textId) =>
        ZidTextManager.SetTextOrigin(label, textId is null ? "" : Texts.GetText(textId));

    /// <summary>Each list keeps one ID more than it shows. The events' has no limit.</summary>
    static (Dictionary<int, int> Slots, int LastSlot) GetRecentIDList(ValueType kind) =>
        kind switch
        {
            ValueType.ItemID => (User.m_CheatData.m_dictRecentItemID, CHEAT_MAX_RECENT_ITEM_ID),
            ValueType.AbilityID => (User.m_CheatData.m_dictRecentAbilityID, CHEAT_MAX_RECENT_ABILITY_ID),
            ValueType.MapID => (User.m_CheatData.m_dictRecentMapID, CHEAT_MAX_RECENT_MAP_ID),
            _ => (User.m_CheatData.m_dictRecentEventID, int.MaxValue),
        };

    void AddRecentID(ValueType kind, int id)
    {
        var (slots, lastSlot) = GetRecentIDList(kind);
        // An ID that is already stored keeps its slot and is not moved to the front.
        if (slots.ContainsValue(id))
            return;
        // Moves the IDs one slot back, from the end so that none is overwritten before it is
        // copied. With 7 and 5 stored, adding 9 puts 5 in slot 2, 7 in slot 1 and 9 in slot 0. In
        // a full list the last slot's ID is lost.
        for (int slot = Math.Min(slots.Count, lastSlot); slot > 0; slot--)
            slots[slot] = slots.GetValueOrDefault(slot - 1);
        slots[0] = id;
        Saves.SaveCheatData();
        UpdateRecentIDButtonDesc(kind);
    }

    void UpdateRecentIDButtonDesc(ValueType kind)
    {
        foreach (var (slot, label) in m_dictRecentLabel[kind].Index())
        {
            // A slot that is empty, or whose ID has no description, leaves the caption as it was.
            if (GetRecentIDList(kind).Slots.TryGetValue(slot, out int id) && DescribeRecentID(kind, id) is { } text)
                ZidTextManager.SetTextOrigin(label, text);
        }
    }

    static string? DescribeRecentID(ValueType kind, int id) =>
        kind switch
        {
            ValueType.ItemID => Items.GetItemData(id)?.GetItemName(),
            ValueType.AbilityID => Tables.GetAbilityData(id) is { } ability ? Texts.GetText(ability.m_strName) : null,
            ValueType.MapID => Tables.GetMapData(id) is { } map ? $"{Texts.GetText(map.m_strName)} ({id})" : null,
            _ => ZidTextManager.GetTextNum(id),
        };

    static void SetIDByRecentID(int slot, ValueType kind, TextField field)
    {
        // An empty slot leaves the field untouched.
        if (GetRecentIDList(kind).Slots.TryGetValue(slot, out int id))
            field.Number = id;
    }
}
