using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// Ways into and through a run. Battles are played by real input; the screens between them are skipped.
public static partial class Shortcuts
{
    public const int FirstQuestStageId = 1101;

    const int GuildmasterId = 1;

    static readonly int[] UsualParty = [101, 102, 103, 105];

    extension(HeadlessGame game)
    {
        /// <summary>Sets out from the title or the lobby, with every tutorial done. Stops as the intro begins.</summary>
        public void StartRun(int stageId = FirstQuestStageId, params int[] party)
        {
            var account = User.m_CommonUserData;
            if (User.GetIsNewUserData())
                User.InitNewUserData();
            if (account.m_iPlayerUnitID <= 0)
                account.m_iPlayerUnitID = GuildmasterId;
            FinishLessons();

            User.AllDeleteEquipUnitID();
            foreach (int unitId in party is [] ? UsualParty : party)
                User.SetEquipUnitID(unitId, isContract: false);
            account.SetSelectStageID(stageId, DifficultyType.Normal);
            Saves.SaveUserData();
            Saves.SaveIngameResumeData(isPlaying: false);
            game.EnterRunScene();
        }

        /// <summary>Quits, starts the game again on the same computer, and takes up the saved run.</summary>
        public HeadlessGame RestartIntoRun(Action? atTitle = null)
        {
            game.Dispose();
            var restarted = new HeadlessGame(game.Platform);
            restarted.BootToTitle();
            atTitle?.Invoke();
            restarted.EnterRunScene();
            return restarted;
        }

        public void WaitForState(BattleStateType state, float seconds = 60f) =>
            game.WaitUntil(() => ZidBattleManager.GetBattleStateType() == state, seconds, $"the state {state}");

        /// <summary>Waits until the run needs the player, and tells in which state.</summary>
        public BattleStateType WaitForPlayer()
        {
            game.WaitUntil(() => Battle.m_fBattleStateTime >= INFINITE_TIME_F, 120f);
            return ZidBattleManager.GetBattleStateType();
        }

        /// <summary>Goes on to a state that waits for the player, passing over the screens before it.</summary>
        public void SkipTo(BattleStateType state)
        {
            for (var now = game.WaitForPlayer(); now != state; now = game.WaitForPlayer())
            {
                if (now == BattleStateType.BattleIdle)
                    game.WinBattle();
                else if (now == BattleStateType.SelectNextMap)
                    game.StartBattle();
                else if (now == BattleStateType.SearchItemIdle)
                    game.Click("btnNextState");
                else if (now == BattleStateType.ResultOpen)
                    throw new StuckException($"The run ended before the state {state}.");
                else
                {
                    game.Wait(UI_OPEN_ACTION_TIME * 2f);
                    Popups.CloseAllPopup(PopupType.None);
                    Battle.ChangeBattleState(Battle.GetNextBattleStateType());
                }
            }
            game.Wait(1f);
        }

        /// <summary>Goes on to the first turn on the next free tile, which becomes the given map if there is one.</summary>
        public void StartBattle(int mapId = 0)
        {
            game.EnterNextTile(mapId);
            game.WaitForState(BattleStateType.BattleIdle);
            Popups.CloseAllPopup(PopupType.None);
            game.Wait(1f);
        }

        /// <summary>
        /// Opens the battle under way again in a weather, as a player meets it there: the enemy is met in the weather,
        /// which sets its level (fog raises it), and the weather's own buffs go to both parties as the battle opens.
        /// </summary>
        public void ReopenBattleIn(int weatherId)
        {
            User.GetPlayStageData().m_iNowWeatherID = weatherId;
            Rules.m_PartyDataAlly.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Weather);
            Rules.m_PartyDataEnemy.ClearPartyData();
            Battle.ChangeBattleState(BattleStateType.BattleInit);
            game.WaitForState(BattleStateType.BattleIdle);
            Popups.CloseAllPopup(PopupType.None);
            game.Wait(2f);
        }

        /// <summary>Picks the next free tile, which becomes the given map if there is one, and leaves the board for it.</summary>
        public void EnterNextTile(int mapId = 0)
        {
            game.SkipTo(BattleStateType.SelectNextMap);
            var board = User.GetPlayStageData();
            var cell = board.m_dictMapBoardData.Values.First(cell => !cell.m_bIsClear && cell.GetIsPossibleEnter());
            if (mapId > 0)
                cell.ResetMapID(mapId);
            board.SetPlayMapPos(cell.m_iMapPos);
            MapUtil.InitMapResource();
            Battle.ChangeBattleState(BattleStateType.SelectNextMapEnd);
        }

        /// <summary>Adds an item to the run, ready to be played.</summary>
        public ZidObjectItem GiveItem(int itemId, int level = 1)
        {
            var item = Items.CreateHaveItem(itemId, 1, level, false, false, false, 0, ignoreReadyTime: true).Single();
            game.Wait(0.3f);
            return item.m_ObjectItem
                ?? throw new InvalidOperationException($"The deck shows no view of item {itemId}.");
        }

        /// <summary>Opens the workbench, puts a sword of level 2 and one of level 1 on it, and combines them.</summary>
        public void CombineTwoSwords()
        {
            var inventory = Battle.m_UIInventory!;
            inventory.OpenComposeItem();
            game.Wait(0.6f);
            game.Drag(game.GiveItem(2002, level: 2), inventory.m_ComposeItem.m_objDragBaseItem);
            game.Drag(game.GiveItem(2002), inventory.m_ComposeItem.m_objDragMaterialItem);
            game.Wait(1f);
            game.Click(inventory.m_ComposeItem.m_btnOk);
        }

        /// <summary>Drags a view from a deck, or from the grid, onto a slot.</summary>
        public void PlaceItem(ZidObjectItem view, int pos)
        {
            game.Drag(view, Grid.m_dictPuzzleSlot[pos]);
            game.Wait(0.3f);
        }

        /// <summary>Presses the turn button and waits for the next turn, the search or the result.</summary>
        public BattleStateType EndTurn()
        {
            game.Click("btnTurn");
            return game.WaitForPlayer();
        }

        /// <summary>Fills the grid with what the party can afford, attacks first, and ends the turn.</summary>
        public BattleStateType PlayTurn()
        {
            foreach (var slot in Grid.m_dictPuzzleSlot.Values.Where(slot => slot.IsFree))
            {
                var best = User
                    .m_IngameUserData.m_dictHaveItemList.Values.Where(item =>
                        item.GetUseItemType() == UseItemType.Possible
                    )
                    .MaxBy(item => (item.GetAbilityData()?.GetIsAttackAbilityType(), item.GetAbilityValue()));
                if (best?.m_ObjectItem is { } view)
                    game.PlaceItem(view, slot.m_iPos);
            }
            return game.EndTurn();
        }

        /// <summary>Plays the battle out with the party healed and the enemy at its last point of life.</summary>
        public BattleStateType WinBattle()
        {
            for (int turn = 0; turn < 20; turn++)
            {
                Rules.m_PartyDataAlly.SetLife(MAX_LIFE, useValueOperator: false);
                Rules.m_PartyDataEnemy.SetLife(1, useValueOperator: false);
                if (game.PlayTurn() is not BattleStateType.BattleIdle and var state)
                    return state;
            }
            throw new StuckException("The party cannot hurt this enemy.");
        }

        void EnterRunScene()
        {
            GameManager.ChangeScene(SceneType.InGame, SubSceneType.None, useCurtain: false);
            game.WaitUntil(() => GameManager.m_bInitComplete && Battle.m_eFirstBattleStartType == BattleStartType.None);
        }
    }

    static ZidPuzzle Grid => Battle.m_Puzzle ?? throw new StuckException("No run is being played.");
}
