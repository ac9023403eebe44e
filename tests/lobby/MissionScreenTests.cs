/*
 * Plays through the missions screen: claiming rewards, running out of bag space, finishing the
 * whole set and opening a list's info. OpenMissions starts each test by entering a fresh hub with
 * a prepared progress state, then opening the screen. Tests then click as a player would and
 * compare the displayed rows with the saved account data. Lists and BagCount read the current user
 * on each use, so they also serve after a restart.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class MissionScreenTests : LobbyTest
{
    static OrderedDictionary<ProgressType, ProgressDataList> Lists => User.m_ProgressDataBase.m_dictProgressDataList;
    static int BagCount => Account.GetHaveBagDataList(BagType.Custom).Count;

    ProgressType[] Order => [.. Game.All<ZidProgressSystemInstance>().Select(row => row.m_eProgressType)];

    [Fact]
    public void AClaimPaysOneBag_SinksTheRow_AndSurvivesARestart()
    {
        OpenMissions(() =>
        {
            Shortcuts.CompleteMissions(Lists[ProgressType.Competition]);
            Shortcuts.CompleteMissions(Lists[ProgressType.Raid]);
            // Challenge is only part done, which places it after the two lists that can be
            // claimed.
            Lists[ProgressType.Challenge].SetValue(0, 20, 0, possibleNew: false);
        });
        Assert.Equal([ProgressType.Raid, ProgressType.Competition, ProgressType.Challenge], Order[..3]);
        Game.Click("btnClaim");
        // The claim goes to Raid, the top row, which drops to the very end and leaves Competition
        // first.
        Assert.Equal((ProgressType.Competition, ProgressType.Raid), (Order[0], Order[^1]));

        Restart();
        Assert.Equal((1, true), (BagCount, Lists[ProgressType.Raid].GetIsAcquireReward()));
    }

    [Fact]
    public void WithNoRoomForTheBagTheRewardWaits()
    {
        OpenMissions(() =>
        {
            Shortcuts.CompleteMissions(Lists[ProgressType.Raid]);
            // Fills the custom bags to the limit, so the reward bag has nowhere to go. The claim
            // must then leave both the bag count and the unclaimed reward as they were.
            while (Account.GetEmptyCustomBagSpace() > 0)
                User.AddCustomBag(Tables.GetFixID(FixIDType.CustomBagGachaID), 1);
        });
        Game.Click("btnClaim");

        Assert.Equal(
            CommonPopupDescType.OverBag,
            Assert.IsType<ZidPopupCommon>(Popups.GetTopPopup()).m_eCommonPopupDescType
        );
        Assert.Equal((User.GetMaxCustomBagNum(), false), (BagCount, Lists[ProgressType.Raid].GetIsAcquireReward()));
    }

    [Fact]
    public void TheLastClaimEarnsTheBadgeAndTheCongratulations()
    {
        OpenMissions(() =>
        {
            Shortcuts.CompleteMissions(Lists[ProgressType.Raid]);
            // With every other list already marked as claimed, the click on Raid completes the
            // set.
            foreach (var list in Lists.Values.Where(list => list.m_eProgressType != ProgressType.Raid))
                list.SetAcquireReward();
        });
        Game.Click("btnClaim");
        Game.Wait(1f);
        Game.Click("btnClose");
        Game.WaitUntil(() => Popups.GetTopPopup() is ZidPopupCongratulation);

        Assert.Equal(
            1,
            CommonUserData.GetHaveGuildSubAbilityNum(ZidCalculateUtil.GetProgressSystemCompleteRewardData().m_iValue)
        );

        // The missions' rows step back under the thanks rather than show between its ribbon and its words.
        var missions = Popups.GetPopup<ZidPopupProgressSystem>()!;
        Game.Wait(1f);
        // The missions popup stays open behind the thanks with zero alpha, and must return to full
        // alpha once the thanks close.
        Assert.Equal((true, 0f), (missions.m_bIsBehind, missions.Node.Alpha));
        Popups.ClosePopup(Popups.GetPopup<ZidPopupCongratulation>()!);
        Game.Wait(1f);
        Assert.Equal((false, 1f), (missions.m_bIsBehind, missions.Node.Alpha));
    }

    [Fact]
    public void AListsInfoIsTitledByThatList()
    {
        OpenMissions(() => { });
        var row = Game.All<ZidProgressSystemInstance>().First(row => row.m_eProgressType == ProgressType.LevelUpUnit);
        Game.Click(row.m_btnInfo);
        Game.Wait(0.6f);

        var info = Assert.IsType<ZidPopupProgressSystemInfo>(Popups.GetTopPopup());
        // The row's title carries markup and a trailing info mark that the popup's title lacks, so
        // both are evened out before comparing.
        Assert.Equal(RichText.Strip(row.m_txtTitle.Text), info.m_txtTitle.Text + " ⓘ");
        Assert.Contains(ZidTextManager.GetTextNum(MAX_UNIT_DEFAULT_LEVEL), info.m_txtTitle.Text);
    }

    // "Raise every hero to 5 stars" fills its row, and the mark that opens its info went down alone.
    [Fact]
    public void AnInfoMarkStaysOnTheRowOfItsTitlesLastWord()
    {
        OpenMissions(() => { });
        var titles = Game.All<ZidProgressSystemInstance>().Select(row => row.m_txtTitle).ToList();
        // At least one title must wrap, or the check on last rows would prove nothing.
        Assert.Contains(titles, title => title.ShownRows.Count() > 1);
        Assert.All(titles, title => Assert.NotEqual("ⓘ", title.ShownRows.Last().Trim()));
    }

    /// <summary>
    /// The preparation is handed to the hub entry, before the missions button is pressed, so the
    /// rows are first seen with that state in place.
    /// </summary>
    void OpenMissions(Action prepare)
    {
        Game.EnterFreshHub(prepare);
        Game.Click("btnProgressSystem");
        Game.Wait(1f);
    }
}
