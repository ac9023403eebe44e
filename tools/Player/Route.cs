/*
 * Answers the scripted player's questions about the board of the current journey: what to pull
 * down, what to build and which cell to enter next. It keeps no state of its own, so each answer
 * reflects the board and quest at the moment of the call. For the next cell, IsKnownGoal picks out
 * the goals, MeasureFrom spreads distances from them, and FindNextCell ranks the cells that can be
 * entered by those distances and then by Danger.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>Where to go and what to build, judged by the cells that lie face up.</summary>
static class Route
{
    /// <summary>
    /// Ranks behind every cell with a measured distance, so it has to stay larger than any path on
    /// the board.
    /// </summary>
    const int Unreachable = 99;

    static PlayStageData Board => Journey.m_PlayStageData;
    static IEnumerable<MapBoardData> Cells => Board.m_dictMapBoardData.Values;

    /// <summary>
    /// A boss can be fought at any time, and does not grow. The party goes once it has grown and is well, and is less
    /// particular the more the other enemies have grown.
    /// </summary>
    static bool IsReadyForBoss
    {
        get
        {
            // With 0.1, Health must reach 0.95 after three cleared maps and 0.75 after five; on
            // hard, 0.74 and 0.40.
            float haste = Account.m_SelectPartyData.m_eDifficultyType == DifficultyType.Hard ? 0.17f : 0.1f;
            return Journey.m_iClearMapNum >= 3 && Health >= 1.25f - haste * Journey.m_iClearMapNum;
        }
    }

    /// <summary>
    /// Pulls something down only if that advances a quest; FindBuilt does not ask for this.
    /// </summary>
    public static MapBoardData? FindRemoval() =>
        Cells.FirstOrDefault(cell =>
            cell.GetIsPossibleRemoveFacility() && AdvancesQuest(QuestConditionType.RemoveFacility, cell.m_iFacilityID)
        );

    /// <summary>A building that stands on a cleared cell and could be pulled down.</summary>
    public static MapBoardData? FindBuilt() =>
        Cells.FirstOrDefault(cell =>
            ZidObjectMapBoard.GetMapBoardStateType(cell) == MapBoardStateType.ClearAndDeployFacility
            && Tables.GetFacilityData(cell.m_iFacilityID, useLog: false) is { m_bPossibleDelete: true }
            && cell.GetIsPossibleRemoveFacility()
        );

    public static (MapBoardData Cell, FacilityData Facility)? FindBuilding()
    {
        // While a quest asks for a building, paid ones that do not serve it are held back, so that
        // the cost can still be met.
        bool savesTimber =
            IsGoal(QuestConditionType.BuildFacility) || IsGoal(QuestConditionType.BuildFacilityOnGeoType);
        // Buildings for a quest come first and are ranked mainly by low cost: worth 20 at cost 3
        // scores -2 and beats worth 40 at cost 5, which scores -3. Others must be free or worth
        // twice their cost, and the worthiest wins. The cast to a nullable pair makes an empty
        // result null instead of a pair of nulls.
        return (
            from cell in Cells
            where cell.GetIsPossibleDeployFacility(false)
            from facility in Journey.GetPossibleUseFacilityList(0).Keys.Select(id => Tables.GetFacilityData(id))
            where facility.GetCreateFacilityTypeList(cell.m_iMapPos).Contains(CreateFacilityType.PossibleCreate)
            let cost = facility.GetIsInstantFacility() ? 0 : facility.GetCostData()?.m_iResultCost ?? 0
            let forQuest = AdvancesQuest(QuestConditionType.BuildFacility, facility.m_iID)
                || AdvancesQuest(QuestConditionType.BuildFacilityOnGeoType, (int)TerrainOf(cell))
            let worth = Appraisal.Of(facility)
            where forQuest || cost == 0 || (!savesTimber && worth >= 2f * cost)
            orderby forQuest descending, forQuest ? 0.05f * worth - cost : worth descending
            select ((MapBoardData, FacilityData)?)(cell, facility)
        ).FirstOrDefault();
    }

    public static MapBoardData? FindNextCell()
    {
        // Searching outward from the goals once gives the distance for every candidate.
        var distances = MeasureFrom(Cells.Where(IsKnownGoal));
        return Cells
            .Where(cell => StateOf(cell) == MapBoardStateType.NoClearAndPossibleEnter)
            .MinBy(cell => (Steps(cell), Danger(cell)));

        // Until the party is ready, the boss ranks at 100, behind even unreachable cells. If an
        // uncleared boss is on the board outside a competition, the other cells all get 0, so
        // Danger alone decides and the party grows on the easiest fights.
        int Steps(MapBoardData cell) =>
            IsBoss(cell) && !IsReadyForBoss ? Unreachable + 1
            : !IsReadyForBoss && Cells.Any(IsBoss) && User.GetStageType() != StageType.Competition ? 0
            : distances.GetValueOrDefault(cell.m_iMapPos, Unreachable);
    }

    static MapBoardStateType StateOf(MapBoardData cell) => ZidObjectMapBoard.GetMapBoardStateType(cell);

    static GeographyType TerrainOf(MapBoardData cell) => cell.GetMapData()?.m_eGeographyType ?? GeographyType.None;

    static UnitData? EnemyOf(MapBoardData cell) =>
        Tables.GetUnitData(cell.GetMapData()?.m_iEnemyUnitID ?? 0, useLog: false);

    static bool IsBoss(MapBoardData cell) => !cell.m_bIsClear && cell.GetMapData()?.m_eMapType == MapType.Boss;

    static bool IsKnownGoal(MapBoardData cell)
    {
        if (cell.m_bIsClear || cell.GetMapData() is not { } map)
            return false;
        if (
            AdvancesQuest(QuestConditionType.ClearMapByMapPos, cell.m_iMapPos)
            || cell.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Last
        )
            return true;
        (QuestConditionType Type, int Value)[] reports =
        [
            (QuestConditionType.ClearMapByGeoType, (int)map.m_eGeographyType),
            (QuestConditionType.BuildFacilityOnGeoType, (int)map.m_eGeographyType),
            (QuestConditionType.ClearMapByMapType, (int)map.m_eMapType),
            (QuestConditionType.ClearMapByMapID, map.m_iID),
            (QuestConditionType.DefeatEnemyByID, map.m_iEnemyUnitID),
            (QuestConditionType.DefeatEnemyByType, (int?)EnemyOf(cell)?.m_eUnitPropertiesType ?? 0),
            (QuestConditionType.ClearFacilityMap, cell.m_iFacilityID),
            (QuestConditionType.RemoveFacility, cell.m_iFacilityID),
        ];
        // Only a goal given by its position, or the last competition enemy, counts while face
        // down. The rest must have been turned up, so the player does not act on hidden cells.
        return StateOf(cell) != MapBoardStateType.Unknown && reports.Any(it => AdvancesQuest(it.Type, it.Value));
    }

    /// <summary>The battles from each cell to the nearest goal.</summary>
    static Dictionary<int, int> MeasureFrom(IEnumerable<MapBoardData> goals)
    {
        var frontier = new Queue<MapBoardData>(goals);
        // Has to be filled before the loop empties the queue it reads from.
        var distances = frontier.ToDictionary(goal => goal.m_iMapPos, _ => 0);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var near in Board.GetNearCells(cell))
            {
                // Cleared cells and cells with a board option are not passed through. Such a cell
                // gets a distance only as a goal itself, and otherwise counts as unreachable.
                bool isOnTheWay = near is { m_bIsClear: false, m_eMapBoardOption: MapBoardOption.None };
                // The search goes breadth first, so the first distance stored is the shortest and
                // TryAdd rejects later ones.
                if (isOnTheWay && distances.TryAdd(near.m_iMapPos, distances[cell.m_iMapPos] + 1))
                    frontier.Enqueue(near);
            }
        }
        return distances;
    }

    /// <summary>The enemy's life, less a little for each cell that winning would turn up.</summary>
    static int Danger(MapBoardData cell) =>
        (EnemyOf(cell)?.m_iLife ?? 0)
        - 4 * Board.GetNearCells(cell).Count(near => StateOf(near) == MapBoardStateType.Unknown);
}
