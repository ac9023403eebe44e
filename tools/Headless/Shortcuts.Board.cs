using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// Ways over the map board.
public static partial class Shortcuts
{
    const float CellFlipTime = 0.5f;

    extension(HeadlessGame game)
    {
        public ZidPopupSelectMap MapBoard =>
            Popups.GetPopup<ZidPopupSelectMap>() ?? throw new StuckException("The map board is not open.");

        /// <summary>Starts a run and waits until the first cell can be chosen.</summary>
        public void StartOnBoard(int stageId = FirstQuestStageId)
        {
            game.StartRun(stageId);
            game.WaitForBoard();
        }

        /// <summary>Goes on to the map board, and waits there for one of its states: by default the player's turn.</summary>
        public void WaitForBoard(SelectMapStateType state = SelectMapStateType.DeployFacilityAndSelectNextMap)
        {
            if (ZidBattleManager.GetBattleStateType() != BattleStateType.SelectNextMap)
                game.SkipTo(BattleStateType.SelectNextMap);
            game.WaitUntil(() => game.MapBoard.m_eSelectMapStateType == state, what: $"the board's state {state}");
            game.Wait(CellFlipTime);
        }

        /// <summary>Opens the board afresh, so that it plays out whatever has been put into the run's records.</summary>
        public void ReopenBoard(SelectMapStateType state = SelectMapStateType.DeployFacilityAndSelectNextMap)
        {
            Battle.ChangeBattleState(BattleStateType.SelectNextMap);
            game.WaitForBoard(state);
        }

        public List<ZidObjectMapBoard> Cells(MapBoardStateType kind) =>
            [.. game.MapBoard.GetMapBoardList().Values.Where(cell => cell.GetMapBoardStateType() == kind)];

        public void ClickCell(int mapPos) => game.Click(game.MapBoard.GetMapBoardList()[mapPos].m_btnMap);

        /// <summary>Clicks a cell, by default the first that can be entered, and waits for its battle.</summary>
        public void EnterCell(int? mapPos = null)
        {
            game.ClickCell(mapPos ?? game.Cells(MapBoardStateType.NoClearAndPossibleEnter)[0].m_iMapPos);
            game.WaitUntil(() => ZidBattleManager.GetBattleStateType() != BattleStateType.SelectNextMap);
        }

        /// <summary>Clicks a cleared cell, then a facility in its list.</summary>
        public void BuildFacility(int mapPos, int facilityId)
        {
            game.ClickCell(mapPos);
            var list =
                Popups.GetPopup<ZidPopupSelectFacility>() ?? throw new StuckException("Nothing can be built here.");
            game.Click(list.GetdictFacilitySlot()[facilityId].m_btnSelect);
            game.Wait(CellFlipTime);
        }

        /// <summary>
        /// Marks so many cells as won, spreading out from the cleared ones, without playing them; counted, they also
        /// count for the quests as battles won there would, each cell's enemy defeated.
        /// </summary>
        public List<int> ClearCells(int count, bool counted = false)
        {
            var board = User.GetPlayStageData();
            List<int> cleared = [];
            while (cleared.Count < count)
            {
                var cell = board
                    .m_dictMapBoardData.Values.Where(cell => cell.GetIsPossibleEnter())
                    .OrderByDescending(cell => cell.GetNearClearMapPosList().Count)
                    .First();
                cell.m_bIsClear = true;
                cleared.Add(cell.m_iMapPos);
                board.SetPlayMapPos(cell.m_iMapPos);
                User.m_IngameUserData.AddClearMapNum();
                if (counted)
                    CountWon(cell);
            }
            return cleared;
        }
    }

    /// <summary>What a battle won on the cell reports to the quests, without their lines on the screen.</summary>
    static void CountWon(MapBoardData cell)
    {
        if (cell.GetMapData() is not { } map)
            return;
        var run = User.m_IngameUserData;
        run.UpdateProgressQuestData(QuestConditionType.ClearMapByGeoType, (int)map.m_eGeographyType, 1, false);
        run.UpdateProgressQuestData(QuestConditionType.ClearMapByMapType, (int)map.m_eMapType, 1, false);
        run.UpdateProgressQuestData(QuestConditionType.ClearMapByMapPos, cell.m_iMapPos, 1, false);
        run.UpdateProgressQuestData(QuestConditionType.ClearMapByMapID, map.m_iID, 1, false);
        if (Tables.GetUnitData(map.m_iEnemyUnitID, useLog: false) is not { } enemy)
            return;
        run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByID, enemy.m_iID, 1, false);
        run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByType, (int)enemy.m_eUnitPropertiesType, 1, false);
    }
}
