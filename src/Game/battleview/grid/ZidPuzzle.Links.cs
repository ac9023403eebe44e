/*
 * Keeps the grid's support display in step with the ally party and with the item being dragged.
 * UpdateLinkImageAndSupporter reads the abilities on the grid and sets every link and board
 * supporter icon from them; UpdateDeployPuzzleBoardSupporter calls it after rebuilding those
 * icons. A drag goes through SetHighlightByDragItemReaction or straight to
 * SetHighlightByDragReaction, which lights slots and items and then has SetLinkDragReaction mark
 * the possible links.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// What shows which item supports which: the links, the board supporters, and the hints during a drag.
public sealed partial class ZidPuzzle
{
    public void UpdateLinkImageAndSupporter()
    {
        var supports = Ally.GetAbilitiesOnGrid()
            .SelectMany(owned => owned.GetSupporters(), (owned, link) => (Pos: owned.m_iPos, link.Supporter))
            .ToList();
        // Each pair is ordered, helped item first: an item at 1 supported from 2 gives (1, 2), and
        // the reverse gives (2, 1).
        var pairs = supports.Select(support => (support.Pos, support.Supporter.m_iPos)).ToHashSet();
        foreach (var (low, links) in m_dictPuzzleLink)
        {
            foreach (int high in links.Keys)
            {
                // One link serves both directions. If the two items support each other, the lower
                // position is shown as the one helped; if neither does, the second call switches
                // the link off.
                if (pairs.Contains((low, high)))
                    SetEnableLinkImage(true, actionPos: low, supportPos: high);
                else
                    SetEnableLinkImage(pairs.Contains((high, low)), actionPos: high, supportPos: low);
            }
        }

        foreach (var (pos, icon) in m_dictPuzzleBoardSupporter)
        {
            // An icon leaves only while it supports something on the grid. Both kind and position
            // must match, since an ordinary item may be a supporter too.
            if (
                supports.Exists(support =>
                    support.Supporter is { m_eAbilityPropertiesType: AbilityPropertiesType.PuzzleBoardSupporter } spirit
                    && spirit.m_iPos == pos
                )
            )
                icon.LeaveAction();
            else
                icon.EnterAction();
        }
    }

    /// <summary>Shows or hides the link between two neighbours, pointing from the support to the item it helps.</summary>
    public void SetEnableLinkImage(bool enable, int actionPos, int supportPos)
    {
        // The positions may come in either order, 5 and 2 being looked up as [2][5]. A pair
        // without a link is logged and otherwise ignored.
        var (low, high) = (Math.Min(actionPos, supportPos), Math.Max(actionPos, supportPos));
        if (!m_dictPuzzleLink.TryGetValue(low, out var links))
            Log.Warning($"Not Find LinkImage!, Pos : {low}");
        else if (!links.TryGetValue(high, out var link))
            Log.Warning($"Not Find LinkImage!, Pos : {low} -> {high}");
        else
            link.SetEnable(enable, actionPos, supportPos);
    }

    /// <summary>Replaces the board supporters' icons with those that the run has dealt.</summary>
    public void UpdateDeployPuzzleBoardSupporter(float delay = 0f)
    {
        // Emptied first, or positions that the run no longer lists would keep their old icons.
        RemoveAllDeployPuzzleBoardSupporter(force: false);
        foreach (var (pos, abilityUid) in User.m_IngameUserData.m_dictPuzzleBoardSupporterPos)
        {
            if (GetPuzzlePos(pos) is { } anchor)
                m_dictPuzzleBoardSupporter[pos] = ZidPuzzleBoardSupporter.CreatePuzzleBoardSupporter(
                    anchor,
                    abilityUid,
                    delay
                );
        }
        // The new icons have not yet been told whether they are supporting anything.
        UpdateLinkImageAndSupporter();
    }

    public void RemoveAllDeployPuzzleBoardSupporter(bool force)
    {
        foreach (var icon in m_dictPuzzleBoardSupporter.Values)
            icon.RemovePuzzleBoardSupporter(force);
        m_dictPuzzleBoardSupporter.Clear();
    }

    /// <summary>Reacts to the drag of a deck's item, unless that cannot be played now.</summary>
    public void SetHighlightByDragItemReaction(bool enable, int dragItemUid)
    {
        var dragged = dragItemUid > 0 ? ZidInventoryManager.GetHaveItem(dragItemUid) : null;
        // Switching off always goes through, so highlights can be cleared whatever the item's
        // state. Switching on with an item that cannot be used changes nothing, while an unknown
        // item still lights the free slots.
        if (!enable || dragged is null || dragged.GetUseItemType() == UseItemType.Possible)
            SetHighlightByDragReaction(enable, dragged);
    }

    public void SetHighlightByDragReaction(bool enable, ZidObjectItem? dragged)
    {
        foreach (var slot in m_dictPuzzleSlot.Values)
            slot.SetHighlight(enable && slot.IsFree);
        // False for a null item, so no view is offered for a swap.
        bool canSwap = enable && dragged?.m_eDragItemTargetType == DragItemTargetType.Puzzle;
        foreach (var view in Views)
            view.SetHighlight(canSwap && view != dragged);
        if (enable && dragged?.GetItemData() is { } item)
            SetLinkDragReaction(true, item.m_eItemType, item.m_eItemSubType, item.m_iAbilityID);
        else
            SetLinkDragReaction(false, ItemType.None, ItemSubType.None, 0);
    }

    /// <summary>Points from every free slot at the neighbours with which the dragged item would link.</summary>
    public void SetLinkDragReaction(bool enable, ItemType type, ItemSubType subType, int abilityId)
    {
        foreach (var (pos, slot) in m_dictPuzzleSlot)
        {
            // Cleared before the test below, so that a call with enable false wipes the marks from
            // all slots.
            slot.SetLinkSlotImage(false);
            if (!enable || !slot.IsFree)
                continue;
            foreach (var (near, side) in GetNearPuzzlePos(pos).Where(near => m_dictPuzzleSlot[near.Key].GetIsUnlock()))
            {
                // A neighbour that is empty or holds no puzzle item has nothing to link with.
                if (
                    Ally.GetHaveAbilityDataByPos(near, useLog: false) is not { } neighbour
                    || neighbour.GetPuzzleItemData() is not { } item
                )
                    continue;
                // Checks first whether the neighbour would help the dragged item, and only then
                // the reverse, so a mutual link is marked as help received.
                if (IsSupportedBy(type, subType, abilityId, neighbour.m_iAbilityID))
                    slot.SetLinkSlotImage(true, side, isSupport: false);
                else if (IsSupportedBy(item.m_eItemType, item.m_eItemSubType, neighbour.m_iAbilityID, abilityId))
                    slot.SetLinkSlotImage(true, side, isSupport: true);
            }
        }
    }

    /// <summary>
    /// The first three values describe the item being helped, the last its supporter; swapping the
    /// roles asks about the opposite direction.
    /// </summary>
    static bool IsSupportedBy(ItemType type, ItemSubType subType, int abilityId, int supportAbilityId) =>
        AbilityData.GetIsPossibleActiveSupportAbilityType(type, subType, abilityId, supportAbilityId, false);
}
