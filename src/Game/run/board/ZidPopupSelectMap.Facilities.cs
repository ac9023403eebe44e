/*
 * Builds and removes facilities, and lets those on cleared cells act. Building goes from
 * SetDropFacility, which reserves a facility and a cell, to SetBuildFacility, which checks, takes
 * payment and only then changes the board. A removal is one or more calls of RemoveFacility closed
 * by a single RemoveFacilityComplete, which redraws and saves. For acting,
 * CreateActiveFacilityList queues the cells grouped by facility, and ActiveFacility works through
 * the queue one group at a time before it moves the state on.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// Facilities: building them, removing them, and letting them act as the party sets out.
public sealed partial class ZidPopupSelectMap
{
    const float ActingCellScale = 1.5f;

    public required Node m_objActiveFacilityInfoPos;

    /// <summary>
    /// Keyed by facility ID so that facilities of one kind act together, and ordered so that the
    /// kinds act in the order in which they were found on the board.
    /// </summary>
    readonly OrderedDictionary<int, ActiveFacilityData> m_dictActiveFacilityData = [];
    readonly List<ZidActiveFacilityInfo> m_listActiveFacilityInfo = [];
    (int FacilityId, int MapPos) m_pairReserveBuildFacilityData;

    /// <summary>
    /// A drop on a cell that cannot take a facility is ignored without touching the reservation.
    /// </summary>
    public void SetDropFacility(int facilityId, int mapPos)
    {
        if (Board.GetMapBoardData(mapPos, useLog: false)?.GetIsPossibleDeployFacility(false) != true)
            return;
        m_pairReserveBuildFacilityData = (facilityId, mapPos);
        SetBuildFacility();
    }

    public void SetBuildFacility()
    {
        var (facilityId, mapPos) = m_pairReserveBuildFacilityData;
        // Emptied before the checks, so that a build that fails leaves no reservation behind for a
        // later call.
        m_pairReserveBuildFacilityData = default;
        if (facilityId <= 0 || mapPos <= 0 || Tables.GetFacilityData(facilityId) is not { } facility)
            return;
        if (GetMapBoard(mapPos) is not { } cell || cell.GetMapBoardData() is not { } data)
            return;
        // Payment comes last in the condition because it spends: a build turned down by any check
        // before it costs nothing.
        if (data.GetMapData() is not { } map || !PayFor(facility))
            return;

        // The link bonus is worked out while the cell does not yet hold the new facility, so this
        // stays ahead of the line that sets it.
        GrantBuildBonuses(facility, data);
        Board.SetMapBoardFacilityID(mapPos, facilityId);
        // A global cell outlasts the floor, so its facility is written to the challenge data as
        // well as to the board.
        if (data.GetIsGlobalMapBoard())
            User.GetChallengeProcessData().SetGlobalMapBoardFacilityID(mapPos, facilityId);
        UpdateMapBoard(controlMapBoardOnly: true);

        // One build can count twice, for the kind of facility and for the terrain under it. Both
        // updates must run, so they are not joined in a short-circuiting condition.
        var byKind = Run.UpdateProgressQuestData(QuestConditionType.BuildFacility, facilityId, 1);
        var byTerrain = Run.UpdateProgressQuestData(
            QuestConditionType.BuildFacilityOnGeoType,
            (int)map.m_eGeographyType,
            1
        );
        if (byKind.Count + byTerrain.Count > 0)
        {
            UpdateSpecialIcon();
            UpdateQuestInfo();
        }

        cell.Sorted(SortingOrder + OverCellOrderGap, SortingLayer);
        Effects.PlayEffectByParentTop("effBuild", cell);
        EndRunIfWon();
        SaveRun();
        // The footer's building hint is for what the Timber left can still pay for.
        ChangeProgressDesc();
        Tutorial.ActiveTutorialTrigger(TriggerType.CreateFacility);
    }

    /// <summary>
    /// An ordinary facility is paid for at its cost, an instant one with a held copy.
    /// </summary>
    static bool PayFor(FacilityData facility)
    {
        if (!facility.GetIsInstantFacility())
            return facility.PayFacilityCost();
        // Counted before the deletion: with one copy held, counting afterwards would find none and
        // refuse the build that the copy has just paid for.
        bool isHeld = User.GetInstantFacilityNum(facility.m_iID) > 0;
        User.DeleteInstantFacilityID(facility.m_iID);
        return isHeld;
    }

    static void GrantBuildBonuses(FacilityData facility, MapBoardData cell)
    {
        var (exp, extra) = MapBoardData.GetBonusExpByBuildFacility();
        // Paid as two separate sums, skipping any that is not positive: 10 with 5 extra and no
        // link bonus makes a single payment of 15.
        int[] bonuses = [exp + extra, cell.GetBonusExpByLinkFacility(facility.m_iID)];
        foreach (int bonus in bonuses.Where(bonus => bonus > 0))
            User.AddCurrency(ValueType.Currency_Exp, bonus);

        Dictionary<AbilityType, int> helpers = new()
        {
            [AbilityType.Buff_DiscountFacilityCost] = 0,
            [AbilityType.Buff_AddExpByBuild] = 0,
            [AbilityType.Buff_AddExpByLinkMap] = 0,
        };
        if (facility.GetIsInstantFacility())
            helpers[AbilityType.InstantFacility] = facility.m_iID;
        Battle.SetCutsceneByReferneceValue(helpers);
    }

    static void EndRunIfWon()
    {
        if (Quest.m_eQuestStateType == QuestStateType.Success)
            Battle.SetQuestCompleteState();
    }

    /// <summary>
    /// Takes the facility off one cell, if the type of removal allows it. A caller that passes
    /// false for complete must call RemoveFacilityComplete after its last cell, or the change is
    /// neither saved nor fully redrawn.
    /// </summary>
    public void RemoveFacility(int mapPos, RemoveMapBoardType type = RemoveMapBoardType.None, bool complete = true)
    {
        if (GetMapBoard(mapPos) is not { } cell || cell.GetMapBoardData() is not { } data)
            return;
        var facility = Tables.GetFacilityData(data.m_iFacilityID, useLog: false);
        if (!GetIsRemovalAllowed(data, facility, type))
            return;

        // A reset also reaches cells without a facility. They have no ability to take back and no
        // removal to count for a quest, so this block is skipped for them.
        if (facility is not null)
        {
            Board.ResetMapBoardFacility(mapPos);
            Rules.m_PartyDataAlly.RemoveFacilityAbility(facility, mapPos);
            Run.UpdateProgressQuestData(QuestConditionType.RemoveFacility, facility.m_iID, 1);
        }
        if (type == RemoveMapBoardType.Reset)
            ResetCell(mapPos, leavesRuins: facility is not null);
        else if (data.GetIsGlobalMapBoard())
            User.GetChallengeProcessData().SetGlobalMapBoardFacilityID(mapPos, 0);

        cell.SetRemoveHighlight(true);
        Effects.PlayEffectByParentTop("effInvasion", cell);
        if (complete)
            RemoveFacilityComplete();
    }

    /// <summary>
    /// A reset is always allowed. A global removal needs a record in the challenge data that says
    /// it is ready, and a missing record counts as no. Any other removal needs a facility that may
    /// be deleted, on a cell that permits it.
    /// </summary>
    static bool GetIsRemovalAllowed(MapBoardData cell, FacilityData? facility, RemoveMapBoardType type) =>
        type switch
        {
            RemoveMapBoardType.Reset => true,
            RemoveMapBoardType.Global => User.GetChallengeProcessData()
                .GetGlobalMapBoardData(cell.m_iMapPos)
                ?.GetIsRemoveReady() == true,
            _ => facility is { m_bPossibleDelete: true } && cell.GetIsPossibleRemoveFacility(),
        };

    /// <summary>
    /// Makes the cell uncleared again and gives it a new map of the Normal type. If a facility
    /// stood there, the one that invasions leave takes its place; an empty cell stays empty.
    /// </summary>
    static void ResetCell(int mapPos, bool leavesRuins)
    {
        User.RemoveClearMap(mapPos);
        User.ResetMapBoardMapID(mapPos, MapType.Normal);
        if (leavesRuins)
            Board.SetMapBoardFacilityID(mapPos, Tables.GetFixID(FixIDType.InvasionFacilityID));
    }

    /// <summary>
    /// Closes a removal of any number of cells. It runs even when none of them could be removed,
    /// and then still redraws, shakes and saves.
    /// </summary>
    public void RemoveFacilityComplete()
    {
        UpdateSpecialIcon();
        UpdateQuestInfo();
        UpdateMapBoard();
        ChangeProgressDesc();
        SetShake(this, ShakeTime);
        SaveRun();
        EndRunIfWon();
    }

    /// <returns>Whether any facility is going to act.</returns>
    bool CreateActiveFacilityList()
    {
        m_dictActiveFacilityData.Clear();
        foreach (var cell in Board.m_dictMapBoardData.Values.Where(GetIsActing))
        {
            // TryAdd keeps a group that is already there. Cells 3 and 7 with facility 12 and cell
            // 5 with facility 20 become two groups: 12 with 3 and 7, and 20 with 5.
            m_dictActiveFacilityData.TryAdd(cell.m_iFacilityID, new() { m_iFacilityID = cell.m_iFacilityID });
            m_dictActiveFacilityData[cell.m_iFacilityID].m_listMapPos.Add(cell.m_iMapPos);
        }
        return m_dictActiveFacilityData.Count > 0;

        // Comparing with false also rules out a facility or ability that is not found, since null
        // is not equal to false.
        static bool GetIsActing(MapBoardData cell) =>
            cell is { m_eMapBoardOption: MapBoardOption.None, m_bIsClear: true, m_bPossibleActiveFacility: true }
            && cell.m_iFacilityID > 0
            && Tables.GetFacilityData(cell.m_iFacilityID)?.GetAbilityData()?.GetIsNoActiveAbility() == false;
    }

    /// <summary>
    /// Needs a queue that is not empty, so call it only after CreateActiveFacilityList has returned
    /// true. Three kinds act at 0, 1 and 2 gaps, and the next state comes at 4, as the last one is
    /// given a double gap.
    /// </summary>
    void ActiveFacility()
    {
        ActiveFacility(m_dictActiveFacilityData.GetAt(0).Value);
        m_dictActiveFacilityData.RemoveAt(0);
        if (m_dictActiveFacilityData.Count > 0)
            SetDelayFunc(ActiveFacility, ACTIVE_FACILITY_GAP);
        else
            SetDelayFunc(ChangeNextState, 2f * ACTIVE_FACILITY_GAP);
    }

    void ActiveFacility(ActiveFacilityData active)
    {
        if (Tables.GetFacilityData(active.m_iFacilityID) is not { } facility)
            return;

        List<int> acted = [];
        // Positions without a cell give null, which OfType drops.
        foreach (var cell in active.m_listMapPos.Select(GetMapBoard).OfType<ZidObjectMapBoard>())
        {
            Effects.PlayEffectByParentTop("effAddItem", cell);
            // False means that the ability did not act for this cell: it has shown its effect, but
            // it does not grow and is left out of the information row.
            if (!Rules.m_PartyDataAlly.ActiveFacilityAbility(facility, cell.m_iMapPos))
                continue;
            ZidUtil.SetDefaultScaleAction(this, cell, 1f, ActingCellScale);
            acted.Add(cell.m_iMapPos);
            // An ability that acts only once switches its cell off here; GetIsActing reads this
            // flag, so the cell is not queued again.
            if (facility.m_bActiveAbilityOne)
                cell.GetMapBoardData()?.m_bPossibleActiveFacility = false;
        }
        if (acted.Count > 0)
            AddActiveFacilityInfo(active, new() { [ValueType.None] = acted });
    }

    void AddActiveFacilityInfo(ActiveFacilityData active, Dictionary<ValueType, List<int>> positions)
    {
        // The rows already shown move aside by their own height before the new one is created,
        // which frees the starting place for it. The new row joins the list afterwards and so is
        // not moved itself.
        foreach (var row in m_listActiveFacilityInfo)
            SetLocalMove(row, row.Node.Position + Vector2.UnitY * row.Node.Height, UI_OPEN_ACTION_TIME);
        if (ZidActiveFacilityInfo.CreateActiveFacilityInfo(m_objActiveFacilityInfoPos, active, positions) is { } added)
            m_listActiveFacilityInfo.Add(added);
    }

    void AllDeleteActiveFacilityInfo()
    {
        m_listActiveFacilityInfo.ForEach(row => row.DeleteActiveFacilityInfo());
        // Emptied along with the deletion, or the next row added would try to move rows that are
        // gone.
        m_listActiveFacilityInfo.Clear();
    }
}
