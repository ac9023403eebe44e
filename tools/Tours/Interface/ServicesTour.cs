/*
 * Shows the online services' screens in the order that their data comes to exist. The restore is
 * tried before any backup is made, and the challenge board is shown without a rank before a score
 * is recorded. After that the failed state is forced by hand and left through the reload button.
 * Later pages rely on the popups opened earlier, so the closing clicks and waits between them
 * matter.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The achievements, a backup, and the leaderboards in each of their states.</summary>
sealed class ServicesTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.Restore();
        yield return "no-backup";

        // Saved before the hub is entered; the same 19 is recorded below as the leaderboard score.
        Saves.SaveData(SaveType.ChallengeClearFloor, 19);
        game.EnterAdvancedHub();
        // Badges this guild has earned: its survival record is still empty, so the survival badge stays locked.
        Social.AddAchievement("badge_mender");
        Social.AddAchievement("badge_rival");
        game.Click("btnAchievements");
        yield return game.Settled("achievements");
        game.Click("btnClose");

        game.BackUp();
        yield return "backed-up";
        game.PressKey(Key.Escape);
        game.Click("btnClose");

        game.OpenStageSelection();
        game.OpenMode(SelectStageStateType.Servival);
        yield return "locked";
        game.LeaveMode();
        game.OpenMode(SelectStageStateType.Challenge);
        yield return "unranked";

        game.Click("btnPublicProfile");
        yield return game.Settled("no-rank");
        game.Click("btnResetRank");
        // Waits for the profile to close, so that the ranked page shows the leaderboard without
        // it.
        game.WaitUntil(() => !Popups.GetIsOpenPopup(PopupType.PublicProfileInfo));

        Social.RecordLeaderboardScore(LeaderboardType.ChallengeStage, 19);
        yield return game.Settled("ranked");

        // Null for both rank arguments puts the list in its failed state without a real failure.
        Popups.GetPopup<ZidPopupSelectStage>()?.SetRankData(LeaderboardType.ChallengeStage, null, null);
        yield return game.Settled("failed");
        game.Click("btnReload");
        // At least one rank row must be back before the next screen opens.
        game.WaitUntil(() => game.All<ZidRankInstance>().Any());

        Social.ProcessShowLeaderBoardUI();
        yield return game.Settled("all-boards");
        game.PressKey(Key.Escape);
    }
}
