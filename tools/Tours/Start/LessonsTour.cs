/*
 * Brings on one lesson after another, reads it and checks that it was saved as done. Meetings is
 * the script: it prepares the game, then yields a lesson together with the action that sets it
 * off. Walk takes these pairs one at a time, runs the action, passes on the stops of the reading
 * and only then lets Meetings go on. Most actions use the game's own buttons and screens, while
 * Staged fires the trigger directly. The game and the user's list of completed lessons are shared
 * by all of it, so the order of the meetings matters.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The short lessons that greet a first visit to a screen or a mode.</summary>
sealed class LessonsTour : Tour
{
    const int ChallengeStage = 4004;
    const int CompetitionStage = 6001;
    const int TowerTop = 4150;
    const int TowerBoss = 4050;

    /// <summary>What is left of the boss before its last blow, which the blow's number tells.</summary>
    const int LastOfItsLife = 9;
    const int Inn = 1;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // Meetings is an iterator, so what stands after a yield there, such as LeaveMode, runs
        // once that lesson has been read. Gathering the pairs into a list first would run all the
        // preparation before any lesson was met.
        foreach (var (lesson, meet) in Meetings(game))
        {
            // The lesson may already count as read through an earlier step, so its mark is taken
            // off right before the meeting. This also gives the check below its meaning: a mark
            // found there was set during this meeting.
            User.m_listCompleteTutorial.Remove(lesson);
            meet();
            foreach (string stop in game.ReadLesson())
                yield return stop;
            if (!User.GetIsCpmpleteTutorial(lesson))
                throw new StuckException($"The lesson {lesson} was not saved as done.");
        }
    }

    /// <summary>For a lesson whose real occasion is far off or left to chance.</summary>
    static (TutorialType, Action) Staged(TutorialType lesson, TriggerType trigger) =>
        (lesson, () => Tutorial.ActiveTutorialTrigger(trigger));

    /// <summary>
    /// The keeper's cheer comes as the boss of the tower's top floor falls, in the battle, so the party meets that boss
    /// and strikes its last blow.
    /// </summary>
    static void FellTheTowersBoss(HeadlessGame game)
    {
        // One floor short of the highest is saved as cleared, before the run on the top floor is
        // started.
        Saves.SaveData(SaveType.ChallengeClearFloor, ZidCalculateUtil.GetChallengeStageMaxFloor() - 1);
        game.StartRun(TowerTop);
        // Setting out marks every lesson as read.
        User.m_listCompleteTutorial.Remove(TutorialType.ChallengeBossUnitDie);
        game.StartBattle(TowerBoss);
        // A blow may be blocked or dodged: the party strikes until one lands.
        for (int turn = 0; turn < 10; turn++)
        {
            // Both lives are set again in every turn: the party starts each one at MAX_LIFE, and
            // the boss is back at 9 even if a weaker blow had taken part of it.
            Rules.m_PartyDataAlly.SetLife(MAX_LIFE, useValueOperator: false);
            Rules.m_PartyDataEnemy.SetLife(LastOfItsLife, useValueOperator: false);
            // The filter is applied as the loop reaches each slot, so a slot that an item placed
            // earlier in this turn has covered is passed over.
            foreach (var slot in Battle.m_Puzzle!.m_dictPuzzleSlot.Values.Where(slot => slot.IsFree))
            {
                // Chosen anew for every slot, so an item whose use type has changed since the last
                // placing drops out. With no usable attack left, MaxBy gives null and the slot
                // stays empty.
                var blow = User
                    .m_IngameUserData.m_dictHaveItemList.Values.Where(item =>
                        item.GetUseItemType() == UseItemType.Possible
                        && item.GetAbilityData()?.GetIsAttackAbilityType() == true
                    )
                    .MaxBy(item => item.GetAbilityValue());
                if (blow?.m_ObjectItem is { } view)
                    game.PlaceItem(view, slot.m_iPos);
            }
            game.Click("btnTurn");
            // Ends in one of two ways: a tutorial starts, or the battle is idle and its state time
            // has reached INFINITE_TIME_F as well. The && binds tighter than the ||, so a tutorial
            // is enough whatever the battle state.
            game.WaitUntil(
                () =>
                    Tutorial.GetIsNowPlayingTutorial()
                    || ZidBattleManager.GetBattleStateType() == BattleStateType.BattleIdle
                        && Battle.m_fBattleStateTime >= INFINITE_TIME_F,
                60f,
                "the boss to fall or the next turn"
            );
            // Returns with the lesson still open, because Walk reads it after the action.
            if (Tutorial.GetIsNowPlayingTutorial())
                return;
        }
        throw new StuckException("The tower's boss outlasts every blow.");
    }

    static IEnumerable<(TutorialType, Action)> Meetings(HeadlessGame game)
    {
        game.EnterFreshHub();
        yield return (TutorialType.Bag, () => game.Click("btnBag"));
        game.FollowHand();
        yield return (TutorialType.EmptyCustomBagTab, () => game.Click("btnCustomBagTab"));
        game.OpenHubScreen("btnParty");
        yield return (TutorialType.EmptyContractTab, () => game.Click("btnContractTab"));

        game.EnterBagScreen(12, 1, 1, 3);
        yield return (TutorialType.ComposeBagPopup, () => game.Click("btnCompose"));
        game.LeaveMode();
        yield return (TutorialType.UpgradeBagTab, () => game.Click("btnUpgrade"));
        game.LeaveMode();
        yield return (TutorialType.DeleteBagPopup, () => game.Click("btnDelete"));
        game.LeaveMode();
        yield return Staged(TutorialType.CustomBagTab, TriggerType.EnterCustomBagTab);

        game.EnterAdvancedHub();
        yield return (TutorialType.OpenChallengeStage, () => game.Click("btnAddExp"));
        yield return (TutorialType.OpenCompetitionStage, game.ReloadHub);
        game.OpenHubScreen("btnParty");
        yield return (TutorialType.Contract, () => game.Click("btnRecruit"));
        yield return (TutorialType.ContractTab, () => game.Click("btnContractTab"));
        yield return (TutorialType.AutoQuestPopup, game.OpenAutoQuestSetup);
        game.LeaveMode();
        game.Click("btnAutoQuestSwitch");
        game.OpenStageSelection();
        yield return (TutorialType.SelectChallengeStage, () => game.OpenMode(SelectStageStateType.Challenge));
        game.LeaveMode();
        yield return (TutorialType.SelectServivalStage, () => game.OpenMode(SelectStageStateType.Servival));
        game.LeaveMode();
        yield return (TutorialType.SelectCompetitionStage, () => game.OpenMode(SelectStageStateType.Competition));

        Saves.SaveData(SaveType.ChallengeClearFloor, 11);
        game.StartRun(ChallengeStage);
        yield return (TutorialType.ChallengeStageGlobal, () => game.WaitForBoard());
        User.SetCurrency(ValueType.Currency_BuildPoint, 20);
        game.ReopenBoard();
        game.BuildFacility(GLOBAL_MAP_BOARD_START_MAP_POS, Inn);
        game.Wait(3.4f);
        yield return (TutorialType.DeleteFacilityManual, () => game.ClickCell(GLOBAL_MAP_BOARD_START_MAP_POS));
        game.LeaveMode();
        game.ClearCells(12);
        yield return (TutorialType.DeleteFacility, () => game.ReopenBoard());
        game.SkipTo(BattleStateType.EventIdle);
        var inventory = game.All<ZidUIInventory>().Single();
        yield return (TutorialType.UpgradeItem, inventory.OpenComposeItem);
        game.LeaveMode();
        yield return (TutorialType.SellItem, inventory.OpenSellItem);
        game.LeaveMode();

        game.ReloadHub();
        // The whole fight is the action of this pair, so it runs after Walk has removed the mark;
        // FellTheTowersBoss removes it once more after setting out.
        yield return (TutorialType.ChallengeBossUnitDie, () => FellTheTowersBoss(game));
        game.ReloadHub();
        yield return Staged(TutorialType.ChallengeStageEnd, TriggerType.OpenUnitSettingGuildForChallengeComplete);
        yield return Staged(TutorialType.CompetitionStageEnd, TriggerType.OpenUnitSettingGuildForCompetitionComplete);
        game.StartOnBoard(CompetitionStage);
        game.EnterCell();
        game.WaitForBoard(SelectMapStateType.ProcessCompetitionEnemy);
        yield return (TutorialType.CompetitionSabotage, SabotageASlowReader);
        // These last two steps run although no pair follows: Walk's loop asks for another one, and
        // the iterator plays them before it ends.
        game.WaitForBoard();
        game.EnterCell();

        // The board plays on behind this dialog.
        void SabotageASlowReader()
        {
            Tutorial.ActiveTutorialTrigger(TriggerType.CompetitionSabotage);
            // Ten seconds pass with the lesson open before Walk starts to read it.
            game.Wait(10f);
        }
    }
}
