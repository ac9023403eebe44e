/*
 * Builds the board of each stage as a map from position number to node and option, and tests it
 * for what the stage asks. Neighbours alone decides which cells touch, and the flood fill in
 * IsConnected and the route search in CheckRace both rest on it. CheckAllyMaps and CheckRace try
 * the possible placements and paths by recursion, while Chances counts what the board is sure to
 * offer the quest. A stage without a layout gets one fault and is skipped, since there is no board
 * to test.
 */
using Cells = System.Collections.Generic.Dictionary<
    int,
    (NinefoldGuild.Engine.Node Cell, NinefoldGuild.ZidEnum.MapBoardOption Option)
>;

namespace NinefoldGuild.Tools;

/// <summary>Every stage's board is in one piece, has the cells that the stage names, and lets its quest be met.</summary>
sealed class BoardRule : Rule
{
    /// <summary>
    /// The greatest distance between the positions of two touching cells, in the units of
    /// Node.Position. Layouts spaced wider than this would fall into pieces.
    /// </summary>
    const float NeighbourDistance = 100f;

    protected override void Check(Content content)
    {
        foreach (var stage in content.Stages)
        {
            bool hasLayout = BoardLayouts.Types.Contains(stage.m_eMapBoardSetType);
            Expect(hasLayout, stage, "it has no board layout");
            if (!hasLayout)
                continue;
            var cells = ZidUtil.GetMapBoardPosObjectByMapBoardSet(BoardLayouts.Build(stage.m_eMapBoardSetType));
            Expect(IsConnected(cells, []), stage, "its board is in pieces");
            // The text "0" fixes no position. Otherwise each word between single spaces must be a
            // number on the board, so "3 7" needs both cells, and a doubled space fails because it
            // leaves an empty word.
            foreach (
                string positions in (string[])
                    [stage.m_strStartMapPos, stage.m_strNecessaryMapIDPos_1, stage.m_strNecessaryMapIDPos_2]
            )
                Expect(
                    positions == "0"
                        || positions.Split(' ').All(word => int.TryParse(word, out int pos) && cells.ContainsKey(pos)),
                    stage,
                    $"the position \"{positions}\" is not on its board"
                );
            Expect(
                stage.m_iNecessaryMapID == 0
                    || stage.m_strStartMapPos == "0" == (stage.m_strNecessaryMapIDPos_1 == "0"),
                stage,
                "it must fix both the start and the goal, or neither"
            );
            CheckAllyMaps(content, stage, cells);
            if (stage.GetIsCompetitionStageType())
                CheckRace(stage, cells);

            // The comparison is made before the "!=", so the test turns round for survival. With
            // 18 chances, a count of 18 passes on an ordinary stage and fails on a survival stage,
            // where the count must be out of reach.
            if (content.Quests[stage.m_iQuestID] is { } quest)
                Expect(
                    quest.m_iCount_1 <= Chances(content, stage, quest, cells.Keys) != stage.GetIsServivalStageType(),
                    stage,
                    stage.GetIsServivalStageType() ? "survival must have no end" : "its board cannot meet its quest"
                );
        }
    }

    /// <summary>An ally's camp opens no neighbours, so the party must be able to go round it wherever it may lie.</summary>
    void CheckAllyMaps(Content content, StageData stage, Cells cells)
    {
        // One entry for each camp, holding the cells that it may lie on.
        List<int[]> camps = [];
        if (content.Maps.All(stage.m_iNecessaryMapID).Exists(IsAlly))
        {
            camps.Add(Candidates(stage.m_strNecessaryMapIDPos_1, cells));
            if (stage.m_strNecessaryMapIDPos_2 != "0")
                camps.Add(Candidates(stage.m_strNecessaryMapIDPos_2, cells));
        }
        // Each ally map in the list counts once for every map taken from it: 2 ally maps and a
        // number of 3 make 6 camps, each free to lie anywhere.
        int scattered = content.MapsOf(stage.m_iNecessaryMapListID).Count(IsAlly) * stage.m_iNecessaryMapListNum;
        camps.AddRange(Enumerable.Repeat(cells.Keys.ToArray(), scattered));

        // CanCut puts the camps down one after another, never two on a cell, and stops at the
        // first placement that splits the rest of the board. The work grows with the product of
        // the camps' candidates, so many free camps on a large board are slow to check.
        Expect(camps.Count == 0 || !CanCut([]), stage, "its ally maps can cut its board");

        bool CanCut(List<int> taken) =>
            !IsConnected(cells, taken)
            || (taken.Count < camps.Count && camps[taken.Count].Except(taken).Any(pos => CanCut([.. taken, pos])));

        static bool IsAlly(MapData map) => map.m_eMapType == MapType.Ally;
    }

    void CheckRace(StageData stage, Cells cells)
    {
        var marked = cells.Keys.ToLookup(pos => cells[pos].Option);
        bool hasLane =
            marked.Contains(MapBoardOption.CompetitionEnemy_Start)
            && marked.Contains(MapBoardOption.CompetitionEnemy)
            && marked.Contains(MapBoardOption.CompetitionEnemy_Last);
        Expect(hasLane, stage, "its board has no lane for the rival");
        if (!hasLane)
            return;

        // First would throw on an empty group, so the lane check has to come before it.
        int goal = marked[MapBoardOption.CompetitionEnemy_Last].First();
        Expect(
            Candidates(stage.m_strNecessaryMapIDPos_1, cells).SequenceEqual([goal]),
            stage,
            "its rival must wait where the lanes meet"
        );
        // Each possible start needs a route. LeadsToGoal extends the path only to an unmarked cell
        // with exactly one neighbour on the path or in the rival's lane. That one is the cell it
        // is entered from, so a cell that also touches the lane counts two and is passed over.
        Expect(
            Candidates(stage.m_strStartMapPos, cells).All(start => LeadsToGoal([start])),
            stage,
            "its goal cannot be reached with one cleared neighbour a step"
        );

        // The rival clears his own lane as he goes, so a cell beside it may be shut by the time the party gets there.
        bool LeadsToGoal(List<int> path) =>
            Neighbours(cells, path[^1]).Contains(goal)
            || Neighbours(cells, path[^1])
                .Where(next => cells[next].Option == MapBoardOption.None && !path.Contains(next))
                .Where(next => Neighbours(cells, next).Count(near => path.Contains(near) || IsRivals(near)) == 1)
                .Any(next => LeadsToGoal([.. path, next]));

        // The goal is left out on purpose of the count: its option is CompetitionEnemy_Last, so
        // touching it does not shut a cell.
        bool IsRivals(int pos) =>
            cells[pos].Option is MapBoardOption.CompetitionEnemy_Start or MapBoardOption.CompetitionEnemy;
    }

    /// <summary>The cells that a stage's position text can come to.</summary>
    static int[] Candidates(string positions, Cells cells) =>
        [.. cells.Keys.Where(pos => positions == "0" || positions.Split(' ').Contains($"{pos}"))];

    static IEnumerable<int> Neighbours(Cells cells, int pos) =>
        cells.Keys.Where(other =>
            other != pos && Vector2.Distance(cells[other].Cell.Position, cells[pos].Cell.Position) <= NeighbourDistance
        );

    /// <summary>
    /// Floods from the first free cell; the list grows while the loop runs over it. The count at
    /// the end holds only if the blocked cells are distinct and on the board, which CanCut sees to.
    /// A board with every cell blocked counts as connected.
    /// </summary>
    static bool IsConnected(Cells cells, List<int> blocked)
    {
        List<int> reached = [.. cells.Keys.Except(blocked).Take(1)];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. Neighbours(cells, reached[i]).Except(blocked).Except(reached)]);
        return reached.Count + blocked.Count == cells.Count;
    }

    /// <summary>How often the board is sure to offer what the quest counts.</summary>
    static int Chances(Content content, StageData stage, QuestData quest, ICollection<int> cells)
    {
        int value = quest.m_iValue_1;
        // The first arm that fits wins, so their order matters. The arm from UseCure up goes by
        // the enumeration's numbers and takes in later members too. A value of 0 means no
        // particular kind, and on a board of 19 cells gives 18 chances.
        return quest.m_eType_1 switch
        {
            QuestConditionType.ClearMapByMapPos => cells.Contains(value) ? 1 : 0,
            QuestConditionType.ClearFacilityMap or QuestConditionType.RemoveFacility when value > 0 =>
                stage.m_iCustomFacilityID == value ? stage.m_iCustomFacilityNum : 0,
            >= QuestConditionType.UseCure => int.MaxValue,
            QuestConditionType.BuildFacility => value == 0 || content.Facilities.Has(value) ? cells.Count : 0,
            _ when value == 0 => cells.Count - 1,
            QuestConditionType.ClearMapByGeoType or QuestConditionType.BuildFacilityOnGeoType => (int)
                stage.m_eNecessaryGeoType == value
                ? stage.m_iNecessaryGeoNum
                : 0,
            QuestConditionType.DefeatEnemyByType => (int)stage.m_eNecessaryUnitProType == value
                ? stage.m_iNecessaryUnitProNum
                : 0,
            QuestConditionType.ClearMapByMapType when value == (int)MapType.Normal => cells.Count - 1,
            QuestConditionType.ClearMapByMapType => Placed(map => (int)map.m_eMapType == value),
            QuestConditionType.ClearMapByMapID => Placed(map => map.m_iID == value),
            QuestConditionType.DefeatEnemyByID => Placed(map => map.m_iEnemyUnitID == value),
            _ => 0,
        };

        // The fixed map counts once, or twice if it has a second position. Maps from the list
        // count only if all of them match, since otherwise none is sure: 2 fixed and 3 listed make
        // 5, but a single listed map that differs leaves 2.
        int Placed(Predicate<MapData> matches) =>
            (
                content.Maps.All(stage.m_iNecessaryMapID).Exists(matches)
                    ? stage.m_strNecessaryMapIDPos_2 == "0"
                        ? 1
                        : 2
                    : 0
            ) + (content.MapsOf(stage.m_iNecessaryMapListID).TrueForAll(matches) ? stage.m_iNecessaryMapListNum : 0);
    }
}
