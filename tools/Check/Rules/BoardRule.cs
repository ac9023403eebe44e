namespace NinefoldGuild.Tools;

/// <summary>Every stage's board is in one piece, has the cells that the stage names, and lets its quest be met.</summary>
sealed class BoardRule : Rule
{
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
            Expect(IsConnected([.. cells.Values.Select(cell => cell.Cell.Position)]), stage, "its board is in pieces");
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
            if (stage.GetIsCompetitionStageType())
                Expect(
                    cells
                        .Values.Select(cell => cell.Option)
                        .ToHashSet()
                        .IsSupersetOf([
                            MapBoardOption.CompetitionEnemy_Start,
                            MapBoardOption.CompetitionEnemy,
                            MapBoardOption.CompetitionEnemy_Last,
                        ]),
                    stage,
                    "its board has no lane for the rival"
                );
            if (content.Quests[stage.m_iQuestID] is { } quest)
                Expect(
                    quest.m_iCount_1 <= Chances(content, stage, quest, cells.Keys) != stage.GetIsServivalStageType(),
                    stage,
                    stage.GetIsServivalStageType() ? "survival must have no end" : "its board cannot meet its quest"
                );
        }
    }

    static bool IsConnected(List<Vector2> cells)
    {
        List<Vector2> reached = [.. cells.Take(1)];
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([
                .. cells.Except(reached).Where(cell => Vector2.Distance(cell, reached[i]) <= NeighbourDistance),
            ]);
        return reached.Count == cells.Count;
    }

    /// <summary>How often the board is sure to offer what the quest counts.</summary>
    static int Chances(Content content, StageData stage, QuestData quest, ICollection<int> cells)
    {
        int value = quest.m_iValue_1;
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
