using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Stage selection, as a new guild finds it and then as a seasoned one does.</summary>
sealed class StageSelectionTour : Tour
{
    const int LongestRaidTitle = 2303;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterFreshHub();
        game.OpenStageSelection();
        yield return "menu-new";

        game.OpenMode(SelectStageStateType.Quest);
        yield return "first-quest";

        // The receptionist's tips about the Reputation gauge, which her draw turns up only now and then: each beside
        // the gauge it speaks of, here the empty one of a new guild and at the top rank the full one.
        foreach (string stop in QuestTip(game, "td_2", "tip-gauge"))
            yield return stop;

        User.AllDeleteEquipUnitID();
        game.EnterAdvancedHub(() =>
        {
            Saves.SaveData(SaveType.ChallengeClearFloor, 19);
            ServivalProcessData.SetTopClearMapNum(12);
            User.GetCompetitionProcessData().SetCompetitionProcessValue(-6);
            User.m_CommonUserData.UpdatePossibleSelectStageIDList(null);
            User.m_CommonUserData.m_listClearStageID.AddRange(
                User.m_CommonUserData.GetSelectStageIDList(StageType.Common_1)
            );
            Shortcuts.OfferRaid();
        });
        Social.RecordLeaderboardScore(LeaderboardType.ChallengeStage, 19);
        game.Wait(0.5f);
        Social.RecordLeaderboardScore(LeaderboardType.ServivalStage, 12);
        game.Wait(0.5f);
        game.OpenStageSelection();
        game.OpenMode(SelectStageStateType.Quest);
        yield return "raid";

        game.Click(game.All<ZidSelectStageInstance>().First(card => card.m_objBoss.IsActive).m_btnInfo);
        game.Wait(0.6f);
        yield return "quest-info";

        game.PressKey(Key.Escape);
        // The raid whose title is the longest in Korean, on two lines of its card.
        int level = User.m_CommonUserData.GetNowStageLevel();
        var offers = User.m_CommonUserData.GetSelectStageIDList(StageType.Common_Begin + level);
        offers[offers.FindIndex(id => Tables.GetStageData(id)?.GetIsRaidQuestStageType() == true)] = LongestRaidTitle;
        Popups.GetPopup<ZidPopupSelectStage>()?.SetQuestSelectStageInstance(level, changeTab: true);
        game.Wait(1f);
        yield return "raid-long-title";

        foreach (string stop in QuestTip(game, "td_2_top", "tip-top"))
            yield return stop;

        game.Click(game.All<ZidSelectStageTabButton>().First().m_btnTab);
        game.Wait(0.6f);
        game.Click("btnChangeDificulty");
        game.Wait(0.4f);
        yield return "hard";

        foreach (
            var mode in (SelectStageStateType[])
                [SelectStageStateType.Challenge, SelectStageStateType.Servival, SelectStageStateType.Competition]
        )
        {
            game.LeaveMode();
            game.OpenMode(mode);
            yield return $"{mode}".ToLowerInvariant();
        }

        var race = User.GetCompetitionProcessData();
        race.m_fRemainTime = 1500f;
        ZidPopupSelectStage.UpdateInfo();
        game.Step();
        yield return "competition-wait";

        race.SetCompetitionProcessValue(COMPETITION_COMPLETE_PROGRESS_VALUE);
        // A guild that has conquered the tower has been to its top floor, and its record says so.
        int top = ZidCalculateUtil.GetChallengeStageMaxFloor();
        Saves.SaveData(SaveType.ChallengeClearFloor, top);
        Social.RecordLeaderboardScore(LeaderboardType.ChallengeStage, top);
        game.Wait(0.5f);
        User.m_CommonUserData.UpdatePossibleSelectStageIDList(null);
        Shortcuts.OfferContracts();
        game.ReloadHub();
        game.OpenStageSelection();
        yield return "menu-late";

        foreach (
            var mode in (SelectStageStateType[])
                [SelectStageStateType.Contract, SelectStageStateType.Challenge, SelectStageStateType.Competition]
        )
        {
            game.OpenMode(mode);
            yield return $"{mode}-late".ToLowerInvariant();
            game.LeaveMode();
        }
    }

    /// <summary>The tip shown as the receptionist's line, if she would give it with the gauge as it now stands.</summary>
    static IEnumerable<string> QuestTip(HeadlessGame game, string tip, string stop)
    {
        if (!ZidPopupSelectStage.GetQuestTips().Contains(Texts.GetText(tip)))
            throw new InvalidOperationException($"The receptionist would not say {tip} now.");
        ZidTextManager.SetTextOrigin(Popups.GetPopup<ZidPopupSelectStage>()?.m_txtTabUnitCaption, Texts.GetText(tip));
        game.Wait(0.3f);
        yield return stop;
    }
}
