/*
 * Plays the tutorial through clicks, drags and turns, starting on the title screen. PlayFirstRun
 * is the main loop: on each pass it waits until a lesson is playing or the run needs the player,
 * then either reads the lesson and follows its hand, or leaves the screen to GoOnUntaught.
 * CreateGuildmaster has to come first, since it ends with a lesson playing. The methods that yield
 * names are lazy: the game moves on only while the caller enumerates, and it stands still at each
 * name.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// Ways through the lessons, all by real input. Each yields a name whenever there is something to look at.
public static partial class Shortcuts
{
    extension(HeadlessGame game)
    {
        /// <summary>From the title of a first start to the guide's greeting.</summary>
        public void CreateGuildmaster()
        {
            game.Click("btnFirstStart");
            game.Click("btnPlayerWoman");
            game.Click("btnSelect");
            game.Wait(0.5f);
            // The common popup does not have to appear, so it is confirmed only if it is open
            // after the pause.
            if (Popups.GetIsOpenPopup(PopupType.Common))
                game.Click("btnOk");
            game.WaitUntil(Tutorial.GetIsNowPlayingTutorial);
        }

        /// <summary>Waits for a lesson, reads it to the end, and stops once more if it leaves the hand pointing.</summary>
        public IEnumerable<string> ReadLesson()
        {
            // An ordinary dialog has no tutorial ID above 0 and does not end this wait.
            game.WaitUntil(() => Popups.GetPopup<ZidPopupDialog>() is { m_iTutorialID: > 0 }, 60f);
            var dialog = game.WaitForLine();
            // Looked up while the dialog is open, because the check for the hand after the loop
            // still needs it.
            var step = Tutorial.m_dictTutorialData[dialog.m_iTutorialID];
            while (Popups.GetIsOpenPopup(PopupType.Dialog))
            {
                var line = Tables.GetDialogData(game.WaitForLine().m_iDialogID);
                // A line without data compares as false here. A missing highlight is only logged,
                // and the reading goes on.
                if (line?.m_eHighlightType > DialogHighlightType.None && !game.All<ZidDialogHighlight>().Any())
                    Log.Warning($"Line {line.m_iID} finds nothing to highlight.");
                yield return $"{dialog.m_iDialogID}";
                game.Click(dialog.m_btnNext);
                // Gives the click time to act before the loop asks whether the dialog is still
                // open.
                game.Wait(0.35f);
            }
            if (step.m_eTargetHighlightType != TargetHighlightType.None)
                yield return $"{step.m_iDialogID}-hand";
        }

        /// <summary>Clicks where the newest hand taps, or drags as it does.</summary>
        public void FollowHand()
        {
            // A drag step names two objects, the first to pick up and the second to drop on. Any
            // other step, or none, becomes a click on the last highlight found.
            if (Tutorial.GetNowTutorialData() is { m_eTargetHighlightType: TargetHighlightType.Drag } step)
                game.Drag(
                    ZidUtil.GetDialogHighlightObject(step.m_eHighlightType, step.m_iHighlightValue)[0].m_objTarget,
                    ZidUtil.GetDialogHighlightObject(step.m_eHighlightType2, step.m_iHighlightValue2)[0].m_objTarget
                );
            else
                game.Click(game.All<ZidTargetHighlight>().Last().Node.WorldPosition);
            game.Wait(0.2f);
        }

        /// <summary>Plays the first run as it is taught, from the guide's greeting until the guild opens.</summary>
        public IEnumerable<string> PlayFirstRun()
        {
            while (!User.GetIsCpmpleteTutorial(TutorialType.Ingame))
            {
                // Either condition will do, as some screens of this run come without a lesson.
                game.WaitUntil(() => Tutorial.GetIsNowPlayingTutorial() || IsRunWaiting(), 60f);
                if (!Tutorial.GetIsNowPlayingTutorial())
                {
                    game.GoOnUntaught();
                    // Starts over, since that move may have begun a lesson or completed the
                    // tutorial.
                    continue;
                }

                // Taken before ReadLesson closes the dialog. With no current step the comparison
                // is false, and no hand is followed.
                bool points = Tutorial.GetNowTutorialData()?.m_eTargetHighlightType > TargetHighlightType.None;
                foreach (string stop in game.ReadLesson())
                    yield return stop;
                if (points)
                    game.FollowHand();
            }
            // Single throws unless exactly one result is open. The bonus is declined, as takeBonus
            // keeps its default.
            foreach (string stop in game.WalkResult(game.All<ZidPopupResult>().Single()))
                yield return $"result-{stop}";
            game.WaitUntil(() => GameManager.m_eSceneType == SceneType.Lobby && Tutorial.GetIsNowPlayingTutorial());
        }

        /// <summary>Does the plain thing on a screen whose lesson is over.</summary>
        void GoOnUntaught()
        {
            game.Wait(1f);
            // A lesson may begin during that second, and then the screen belongs to PlayFirstRun's
            // loop again.
            if (Tutorial.GetIsNowPlayingTutorial())
                return;
            // A case whose guard fails does nothing, so the next pass of PlayFirstRun tries again.
            switch (ZidBattleManager.GetBattleStateType())
            {
                case BattleStateType.BattleIdle:
                    game.PlayTurn();
                    break;
                case BattleStateType.SearchItemIdle when Battle.m_SearchItem is { } search:
                    game.Click(search.m_listSearchItemButton[0].Node.WorldRect.Center);
                    game.Click(search.m_btnAcquireItem);
                    // Without this wait the next pass could find the search still open and click
                    // it again.
                    game.WaitForState(BattleStateType.LevelUpIdle);
                    break;
                case BattleStateType.LevelUpIdle when Popups.GetPopup<ZidPopupLevelUp>() is { } levelUp:
                    // The Gacha state goes on by another button. Each call makes one click, and
                    // later passes do the rest.
                    bool isDraw = levelUp.m_eLevelUpStateType == LevelUpStateType.Gacha;
                    game.Click(isDraw ? levelUp.m_btnNextStateFull : levelUp.m_btnNextState);
                    break;
                case BattleStateType.EventIdle when Battle.m_EventBase is { } camp:
                    game.Click(camp.m_btnNextMap);
                    game.WaitForState(BattleStateType.SelectNextMap);
                    break;
                case BattleStateType.SelectNextMap when IsBoardWaiting():
                    game.EnterCell();
                    break;
            }
        }
    }

    /// <summary>
    /// The scene is checked first, so the battle is read only within a loaded run. A state time of
    /// INFINITE_TIME_F or more means that the state waits for the player.
    /// </summary>
    static bool IsRunWaiting() =>
        GameManager is { m_eSceneType: SceneType.InGame, m_bInitComplete: true }
        && Battle.m_fBattleStateTime >= INFINITE_TIME_F;

    /// <summary>
    /// Without the popup the left side is null, which equals no state, so the answer is false.
    /// </summary>
    static bool IsBoardWaiting() =>
        Popups.GetPopup<ZidPopupSelectMap>()?.m_eSelectMapStateType
        == SelectMapStateType.DeployFacilityAndSelectNextMap;
}
