/*
 * Runs the ally grid's screen: which slots are open, which item view stands on which slot, and
 * when the board supporters come and go. Item positions are kept twice, as m_iDeployPos on the
 * view and in the party's ability data, so a move, drop or swap must change both.
 * ChangePuzzleItemPos does so for a single move, while SwapPuzzleItem moves two views and then
 * swaps the party's data once. After that UpdateSupports works out the party's supports, and the
 * ability panel, links and supporters are refreshed from there. Init must run first, as it tells
 * each slot its number.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The 3 x 3 grid, numbered row by row. It holds only views: what lies where is kept by the party.</summary>
public sealed partial class ZidPuzzle : ZidObjectResolutionActionUI
{
    const int Side = 3;

    readonly Dictionary<int, ZidPuzzleBoardSupporter> m_dictPuzzleBoardSupporter = [];
    /// <summary>
    /// Decides whether SetOpenComplete deploys the supporters. Both ways of opening set it, so the
    /// value left by an earlier opening does not carry over.
    /// </summary>
    bool m_bUpdateAtOpenComplete = true;

    static PartyData Ally => Rules.m_PartyDataAlly;

    /// <summary>The item views on the slots, one for each ability whose item lies on the grid.</summary>
    static IEnumerable<ZidObjectItem> Views =>
        Ally.m_dictHaveAbilityData.Values.Select(owned => owned.m_objPuzzleItem).OfType<ZidObjectItem>();

    public void Init()
    {
        InitActionUI(UIActionType.Up, UIActionType.Down);
        // The dictionary key becomes the slot's m_iPos, the number by which the slot later asks
        // this class whether it is filled and what its turn is.
        foreach (var (pos, slot) in m_dictPuzzleSlot)
            slot.Init(pos);
    }

    public override void OpenAction()
    {
        base.OpenAction();
        m_bUpdateAtOpenComplete = true;
    }

    /// <summary>Opens without bringing the board supporters back.</summary>
    public void OpenActionWithNoUpdate()
    {
        base.OpenAction();
        m_bUpdateAtOpenComplete = false;
    }

    /// <summary>
    /// The supporters wait until the opening motion is over, and are left out after
    /// OpenActionWithNoUpdate.
    /// </summary>
    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        if (m_bUpdateAtOpenComplete)
            UpdateDeployPuzzleBoardSupporter(UI_OPEN_ACTION_TIME);
    }

    /// <summary>
    /// The supporters leave only once closing is done. OpenAction deploys them again when it
    /// completes; OpenActionWithNoUpdate does not.
    /// </summary>
    public override void SetCloseComplete()
    {
        base.SetCloseComplete();
        RemoveAllDeployPuzzleBoardSupporter(force: true);
    }

    /// <summary>The neighbours of a slot and the sides on which they lie. What is on no slot is next to all of them.</summary>
    public static Dictionary<int, StandardType> GetNearPuzzlePos(int pos) => PartyData.GetNearSlots(pos);

    /// <summary>
    /// False if the team has no party data or if either ability is missing, so a caller cannot tell
    /// "not near" from "not found".
    /// </summary>
    public bool GetNearPuzzle(TeamType team, int abilityUidA, int abilityUidB) =>
        Rules.GetPartyData(team) is { } party
        && party.GetHaveAbilityData(abilityUidA) is { } a
        && party.GetHaveAbilityData(abilityUidB) is { } b
        && PartyData.GetIsNearOnGrid(a, b);

    /// <summary>The open slots in the order in which they open. A level of 0 stands for the run's.</summary>
    public List<int> GetAllExtendPuzzleSlotPos(int level = 0)
    {
        if (level <= 0)
            level = User.m_IngameUserData.m_iPuzzleExtendLevel;
        return PartyData.GetOpenSlots(level);
    }

    /// <summary>
    /// The grid grows one level at a time: at level 2 only 3 passes, while 2 and 4 do not.
    /// </summary>
    public bool GetIsPossibleExtendPuzzleByFixLevel(int level) =>
        level == User.m_IngameUserData.m_iPuzzleExtendLevel + 1;

    public void UpdateExtendPuzzle()
    {
        // One list serves the whole loop for the locks, but each UpdateOrderUI call asks for the
        // open slots again through ConvertPuzzleOrder.
        var open = GetAllExtendPuzzleSlotPos();
        foreach (var (pos, slot) in m_dictPuzzleSlot)
        {
            slot.SetUnlock(open.Contains(pos));
            // Every slot is renumbered, not only a new one, because turns go by slot number. With
            // 4 and 5 open, slot 4 shows 1; once slot 1 opens too, slot 4 shows 2.
            slot.UpdateOrderUI();
        }
    }

    /// <summary>An open slot's turn among the open slots, from 1; 0 for a locked one.</summary>
    public int ConvertPuzzleOrder(int pos) => GetAllExtendPuzzleSlotPos().Order().ToList().IndexOf(pos) + 1;

    public ZidPuzzleSlot? GetPuzzleSlot(int pos) =>
        m_dictPuzzleSlot.GetValueOrDefault(pos)
        ?? ZidUtil.Warn<ZidPuzzleSlot?>($"Not Find PuzzleSlot!, Pos : {pos}", null);

    /// <summary>
    /// Gives the node that items are parented to, not the slot itself. An unknown position logs a
    /// warning and gives null, which callers take as a reason to do nothing.
    /// </summary>
    public Node? GetPuzzlePos(int pos) =>
        m_dictPuzzleSlot.GetValueOrDefault(pos)?.m_objItemPos
        ?? ZidUtil.Warn<Node?>($"Not Find PuzzleSlot For PuzzlePos, Pos : {pos}", null);

    // In these three, 0 stands for any.
    public bool GetIsEquipPuzzleByItemID(int itemId) => Ally.GetIsItemOnGridByItemID(itemId);

    public bool GetIsEquipPuzzleByItemUID(int itemUid) => Ally.GetIsItemOnGridByItemUID(itemUid);

    public bool GetIsEquipPuzzleByPos(int pos) => Ally.GetIsItemOnGridByPos(pos);

    public int GetEquipPuzzleItemNum() => Ally.GetItemOnGridNum();

    public void SetEanblePuzzleItemObject(bool enable)
    {
        // Switching on goes through each view's ready time rather than a plain SetEnable(true);
        // only switching off is the same for every view.
        foreach (var view in Views)
        {
            if (enable)
                view.UpdateItemReadyTimeUI();
            else
                view.SetEnable(false);
        }
    }

    /// <summary>
    /// Gives null, before any view is made, if the ability, the item record or the slot cannot be
    /// found.
    /// </summary>
    public ZidObjectItem? AddPuzzleItem(int abilityUid, int itemId, int itemUid, int pos, bool update)
    {
        if (
            Ally.GetHaveAbilityData(abilityUid) is not { } owned
            || ZidItemManager.GetHaveItemData(itemUid) is not { } record
            || GetPuzzlePos(pos) is not { } anchor
        )
            return null;

        var view = ZidObjectItem.CreateItem(
            anchor,
            itemId,
            ItemObjectType.Puzzle,
            record,
            controller: ZidInventoryManager.GetDragController()
        );
        (view.m_eDragItemTargetType, view.m_eDeployType) = (DragItemTargetType.Puzzle, DragItemTargetType.PuzzleSlot);
        Battle.Views.SetGridItem(owned, view);
        // The view was created on its anchor already, so there is nothing to animate; the call is
        // needed to record the slot in m_iDeployPos and, with update, to refresh the supports.
        ChangePuzzleItemPos(view, pos, animate: false, update);
        return view;
    }

    /// <param name="update">Whether the ability moves with the view, and the supports are worked out again.</param>
    public void ChangePuzzleItemPos(ZidObjectItem view, int pos, bool animate, bool update)
    {
        if (GetPuzzlePos(pos) is not { } anchor)
            return;

        // Kept before m_iDeployPos is overwritten, because the party's data is moved from the old
        // slot to the new one.
        int before = view.m_iDeployPos;
        view.MoveItem(anchor, animate);
        view.m_iDeployPos = pos;
        if (!update)
            return;
        // A position of 0 means that the view lay on no slot, so the party has no old position to
        // move from.
        if (before > 0)
            Ally.ChangeHaveAbilityDataPos(before, pos);
        UpdateSupports();
    }

    /// <summary>
    /// A hold that was not completed counts as a touch. A completed one moves the item to a slot or
    /// swaps it with another grid item; on any other target, or on itself, nothing happens.
    /// </summary>
    public void SetDropItemForPuzzle(ZidObjectItem view, ZidObjectDragItemTarget target, bool holdCompleted)
    {
        if (!holdCompleted)
            view.TouchItem();
        else if (target is ZidPuzzleSlot slot)
            ChangePuzzleItemPos(view, slot.m_iPos, animate: true, update: true);
        else if (target is ZidObjectItem { m_eDragItemTargetType: DragItemTargetType.Puzzle } other && other != view)
            SwapPuzzleItem(view, other);
    }

    public void SwapPuzzleItem(ZidObjectItem a, ZidObjectItem b)
    {
        // Both positions are read first, since the first move overwrites a's. With a on 2 and b on
        // 5, a goes to 5 and b to the remembered 2.
        var (posA, posB) = (a.m_iDeployPos, b.m_iDeployPos);
        ChangePuzzleItemPos(a, posB, animate: true, update: false);
        ChangePuzzleItemPos(b, posA, animate: true, update: false);
        // The moves above leave the party's data alone, so that it changes in one swap and never
        // has both items on one slot in between.
        Ally.SwapHaveAbilityDataPos(posA, posB);
        UpdateSupports();
    }

    /// <summary>
    /// Refreshes only the links and supporters. It neither works out the party's supports again nor
    /// updates the ability panel.
    /// </summary>
    public void DeletePuzzleItem(HaveAbilityData owned)
    {
        if (owned.m_objPuzzleItem is null)
            return;
        DeleteView(owned);
        UpdateLinkImageAndSupporter();
    }

    /// <summary>Takes the views of the items that left the grid for a new turn.</summary>
    public void AllDeletePuzzleItem(IEnumerable<HaveAbilityData> removed)
    {
        // All views go before the single refresh, which therefore runs once for the whole batch.
        foreach (var owned in removed)
            DeleteView(owned);
        UpdateSupportViews();
    }

    static void DeleteView(HaveAbilityData owned)
    {
        if (owned.m_objPuzzleItem is not { } view)
            return;
        // The effect takes its place from the view, so it must be played before the view is
        // deleted.
        Effects.PlayEffectByPos("effDeleteItem", view.Node.WorldPosition);
        view.DeleteItemObject();
        Battle.Views.SetGridItem(owned, null);
    }

    /// <summary>
    /// The party's supports come first, because the views refreshed next depend on them.
    /// </summary>
    void UpdateSupports()
    {
        Ally.UpdateSupportHaveAbility();
        UpdateSupportViews();
    }

    void UpdateSupportViews()
    {
        Battle.GetActiveAbilityInfoBase(TeamType.Ally)?.UpdateSupportActiveAbility();
        UpdateLinkImageAndSupporter();
    }
}
