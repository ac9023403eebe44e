/*
 * Plays a run from inside its scene and records it. Decide calls WatchRun on each pass there,
 * popups or not, which opens a new report when a run is first seen; PlayRun then acts on the
 * battle state when no popup or lesson is in the way. Fight, Search and the popup methods LevelUp,
 * Travel and Build each make one move per pass. The plan, the fight record and the item counts
 * carry over between passes and are reset with each new run.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

// Battles, searches, level-ups and the board.
public sealed partial class ScriptedPlayer
{
    /// <summary>There is no turn limit, so a battle that neither side can end is given up.</summary>
    const int MostTurns = 60;
    /// <summary>
    /// Compared with the number of cleared maps, so a run that goes on this long is given up in its
    /// next battle.
    /// </summary>
    const int MostMaps = 60;

    /// <summary>How often each item has been played in this run, by UID.</summary>
    readonly Dictionary<int, int> uses = [];
    /// <summary>
    /// Null asks for a new plan, while an empty list means that all is placed and the turn can end.
    /// </summary>
    List<(HaveItemData Item, int Slot)>? plan;
    /// <summary>
    /// The same object is in the report's list, so turns and life written here show up there.
    /// </summary>
    RunReport.Fight? fight;
    /// <summary>
    /// Decide clears this in the lobby, which is how the next run is told from the current one.
    /// </summary>
    bool isInRun;

    /// <summary>Before the first demolition of a career, the player looks at the board for longer.</summary>
    const float HesitationTime = 1.5f;
    /// <summary>
    /// Holds the time at which waiting ends, not when it began. It is set once, so later
    /// demolitions go ahead without delay.
    /// </summary>
    double? firstDemolition;

    /// <summary>Once in a career the player asks what a building on the board is for, and what it would take down.</summary>
    bool hasReadBuilding;

    /// <summary>
    /// Before the first battle there is no fight, and the comparison with null is simply false.
    /// </summary>
    bool IsHopeless => fight?.Turns >= MostTurns || Journey.m_iClearMapNum >= MostMaps;

    void WatchRun()
    {
        if (!isInRun)
        {
            var party = Account.m_SelectPartyData;
            bool isHard = party.m_eDifficultyType == DifficultyType.Hard;
            Report = new RunReport(Journey.m_PlayStageData.m_iStageID, isHard, [.. party.m_dictEquipUnitID.Keys]);
            (isInRun, fight, plan) = (true, null, null);
            uses.Clear();
        }
        // Written again on each pass of an attack scene, so the last value seen remains as the
        // life after the fight.
        if (ZidBattleManager.GetIsNowAttackScene())
            fight?.LifeAfter = Heroes.m_iNowLife;
    }

    void PlayRun()
    {
        // A resumed run still names the state in which it was saved, before it has led back there.
        if (Battle.m_eFirstBattleStartType != BattleStartType.None)
            return;
        // A state whose objects are not there yet fails its pattern and waits like any other.
        switch (ZidBattleManager.GetBattleStateType())
        {
            case BattleStateType.BattleIdle when Battle.m_Puzzle is { } grid:
                Fight(grid);
                break;
            case BattleStateType.SearchItemIdle when Battle.m_SearchItem is { } search:
                Search(search);
                break;
            case BattleStateType.EventIdle when Battle is { m_EventBase: { } camp, m_UIInventory: { } inventory }:
                Camp(camp, inventory);
                break;
            default:
                intention = "wait for the run to go on";
                break;
        }
    }

    void Fight(ZidPuzzle grid)
    {
        // The count of cleared maps tells battles apart. The first pass of a new battle makes the
        // record, with the life at its start.
        if (fight?.Number != Journey.m_iClearMapNum)
        {
            var enemy = Enemy.GetMemberUnits().First();
            fight = new(
                Journey.m_iClearMapNum,
                enemy.m_iID,
                enemy.m_eUnitSubType == UnitSubType.Boss,
                Heroes.m_iNowLife
            );
            Report?.Fights.Add(fight);
        }
        // Going back brings up the question about leaving, and Answer agrees because it checks the
        // same IsHopeless.
        if (IsHopeless)
        {
            GoBack();
            return;
        }

        // An empty plan is kept, as it leads on to the turn button. A plan is made anew only when
        // there is none or its next item no longer fits.
        if (plan is null || (plan is [var next, ..] && !CanPlace(next.Item, next.Slot)))
            plan = PlanTurn(grid, fight.Turns);
        if (plan is [var (item, slot), ..] && CanPlace(item, slot))
        {
            Drag(item.m_ObjectItem, grid.GetPuzzleSlot(slot));
            // A slot that is still free means that the drop did not take. The plan stays as it is,
            // and the next pass drags again.
            if (grid.m_dictPuzzleSlot[slot].IsFree)
                return;
            uses[item.m_iItemUID] = uses.GetValueOrDefault(item.m_iItemUID) + 1;
            plan.RemoveAt(0);
            // What acts at once may have brought food or woken other items.
            if (item.GetAbilityData()?.GetIsDirectAbilityType() == true || PlacesAtRandom)
                plan = null;
        }
        else if (
            Press(Battle.m_TurnButton?.m_btnTurn)
            && ZidBattleManager.GetBattleStateType() != BattleStateType.BattleIdle
        )
        {
            // Counted only when the battle has left its idle state, so a click without effect adds
            // no turn.
            fight.Turns++;
            plan = null;
        }

        bool CanPlace(HaveItemData item, int slot) =>
            item.m_ObjectItem is not null
            && item.GetUseItemType() == UseItemType.Possible
            && grid.m_dictPuzzleSlot[slot].IsFree;
    }

    List<(HaveItemData Item, int Slot)> PlanTurn(ZidPuzzle grid, int turn)
    {
        // Both ways of planning work with slots that are free now, as positions and not as
        // objects.
        int[] slots = [.. grid.m_dictPuzzleSlot.Values.Where(slot => slot.IsFree).Select(slot => slot.m_iPos)];
        if (!PlacesAtRandom)
            return new TurnPlanner(Deck.Where(item => item.m_eItemStateType == ItemStateType.Idle), slots, turn).Plan(
                random
            );
        HaveItemData[] hand = [.. Deck.Where(item => item.GetUseItemType() == UseItemType.Possible)];
        random.Shuffle(hand);
        random.Shuffle(slots);
        // Zip ends with the shorter list: 5 items and 3 free slots give 3 placements.
        return [.. hand.Zip(slots)];
    }

    void Search(ZidSearchItem search)
    {
        if (IsLive(search.m_btnAcquireItem))
        {
            // The first two finds are taken whatever they are worth. After that, finds worth 0.6
            // and 1.6 average 1.1 and are taken, while 0.6 and 1.2 average 0.9 and are left.
            bool isWanted =
                Journey.GetGachaItemNum() < 2
                || search.m_listAcquireEventInstance.Average(find => Appraisal.OfItem(find.m_iItemID)) >= 1f;
            Press(isWanted ? search.m_btnAcquireItem : search.m_btnNextState);
            return;
        }
        // Index comes before the filter, so that each place keeps its position in the full list,
        // which Promise needs.
        var places = search.m_listSearchItemButton.Index().Where(place => IsLive(place.Item.m_btnChoice)).ToList();
        Press(places.Count > 0 ? places.MaxBy(place => Promise(place.Index)).Item.m_btnChoice : search.m_btnNextState);

        double Promise(int place)
        {
            int gachaId = Tables.GetEventData(search.m_iEventID)?.GetEventValueData(place + 1)?.m_iValue ?? 0;
            double worth = Tables.GetGachaData(gachaId)?.m_listGachaItemID.Average(id => Appraisal.OfItem(id)) ?? 0;
            // The factor runs from 1 to 1.5, so a slightly poorer place can win: 1.0 × 1.4 = 1.4
            // beats 1.2 × 1.1 = 1.32. Missing data gives 0.
            return worth * (1 + 0.5 * random.NextDouble());
        }
    }

    void LevelUp(ZidPopupLevelUp popup)
    {
        if (popup.m_eLevelUpStateType != LevelUpStateType.LevelUp)
        {
            Press(popup.m_btnNextStateFull);
            return;
        }
        // Ranks offers by worth per price. A worth of 6 for 3 gives 2 and is bought, but 4 for 3
        // gives 1.33 and is passed up unless start points pay for it. With no offer left, the
        // player moves on.
        var best = (
            from slot in popup.GetPossibleUseLevelUpSlotInstance()
            let offer = slot.m_HaveLevelUpData
            let row = offer.GetLevelUpData()
            let price = row?.GetCost(popup.m_eCurrencyValueType, offer.GetTargetItemLevel(row)) ?? 1
            let bargain = Appraisal.Of(offer, Usage) / price
            // Experience keeps for a better offer, and start points do not.
            where bargain >= 1.5f || popup.m_eCurrencyValueType == ValueType.StartPoint
            orderby bargain descending
            select slot
        ).FirstOrDefault();
        Press(best?.m_btnSlot ?? popup.m_btnNextState);
    }

    /// <summary>
    /// Estimates uses per turn, starting from 0.3 while nothing is known: 0.6 / 2. After 8 turns,
    /// an item played 5 times stands at 5.6 / 10 = 0.56 and an unused one at 0.06.
    /// </summary>
    float Usage(HaveItemData item) =>
        (uses.GetValueOrDefault(item.m_iItemUID) + 0.6f) / (2f + (Report?.Fights.Sum(past => past.Turns) ?? 0));

    void Travel(ZidPopupSelectMap board)
    {
        // On the board, a removal is waited for once, a building is looked up once, and then
        // removal goes before building and building before the next cell. The deadline is set only
        // when there is something to remove.
        if (board.m_eSelectMapStateType != SelectMapStateType.DeployFacilityAndSelectNextMap)
            Press(board.m_btnNextState);
        else if (Route.FindRemoval() is not null && Time.Total < (firstDemolition ??= Time.Total + HesitationTime))
            return;
        else if (!hasReadBuilding && Route.FindBuilt() is { } built)
            Press(board.GetMapBoardList()[built.m_iMapPos].m_btnMap);
        else if ((Route.FindRemoval() ?? Route.FindBuilding()?.Cell ?? Route.FindNextCell()) is { } cell)
            Press(board.GetMapBoardList()[cell.m_iMapPos].m_btnMap);
    }

    void Build(ZidPopupSelectFacility list)
    {
        var rows = list.GetdictFacilitySlot();
        // The list may have been opened for another cell than the one the route wants to build on.
        // Then it is left, and Travel picks the cell again.
        if (Route.FindBuilding() is var (cell, facility) && rows[facility.m_iID].m_iMapPos == cell.m_iMapPos)
            Press(rows[facility.m_iID].m_btnSelect);
        else
            GoBack();
    }
}
