/*
 * Covers the courier on the bag screen, who brings a free bag and then makes the player wait. The
 * tests call for a bag with TakeBonus and look at the countdown of FreeBag. They set
 * Platform.Uptime or the countdown itself apart from each other to see that the clock decides. The
 * rest check when a call must bring nothing: a cancelled question, a double click on a window's
 * close button, and a full store.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class FreeBagTests : LobbyTest
{
    static ZidFreeBag FreeBag => Hub.m_UnitSetting_Bag.m_FreeBag;

    /// <summary>
    /// The wait must last through a restart with and without a network clock.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWaitGoesOnWhileTheGameIsClosed(bool isOnline)
    {
        Game.Platform.IsOnline = isOnline;
        Game.EnterBagScreen(0);
        Game.Click("btnFreeBag");
        Game.Click("btnCancel");
        Assert.Empty(BagViews.CustomBags);

        TakeBonus("btnFreeBag");
        Assert.True(Game.BagCard(BagViews.CustomBags.Keys.Single()).GetIsEnableRedDot());
        Assert.InRange(FreeBag.m_fRemainTime, 1795f, 7200f);

        // This leaves about 50 seconds of the wait, so the countdown can be seen running after the
        // restart and then reach its end within the test.
        Game.Platform.Uptime += TimeSpan.FromSeconds(FreeBag.m_fRemainTime - 50f);
        Restart();
        Game.OpenHubScreen("btnBag");
        string shown = FreeBag.m_txtRemainTime.Text;
        Game.Wait(2f);
        // A changed text within two seconds shows that the countdown runs again, and the button
        // must stay off while it does.
        Assert.NotEqual(shown, FreeBag.m_txtRemainTime.Text);
        Assert.False(FreeBag.m_btnFreeBag.Interactable);

        Game.Wait(50f);
        TakeBonus("btnFreeBag");
        Assert.Equal(2, BagViews.CustomBags.Count);
    }

    [Fact]
    public void ACountdownThatRanAheadOfTheClockIsPutRight()
    {
        Game.EnterBagScreen(0);
        TakeBonus("btnFreeBag");
        // The panel's countdown runs out during the next half second although the clock has hardly
        // moved.
        FreeBag.m_fRemainTime = 0.1f;
        Game.Wait(0.5f);
        Game.Click("btnFreeBag");
        Game.Wait(1f);
        // The press brings the remaining time back in place of the question, and no second bag.
        Assert.Null(Popups.GetTopPopup());
        Assert.True(FreeBag.m_txtRemainTime.Node.IsActiveInTree);
        Assert.Single(BagViews.CustomBags);
    }

    /// <summary>
    /// The bag upgrade's close button lies over the courier: the second click of a double click on it closes the window
    /// and calls for no bag, while a click of its own a moment later does.
    /// </summary>
    [Fact]
    public void ADoubleClickOnAWindowsCloseOverTheCourierCallsForNoBag()
    {
        Game.Resize(720, 1012);
        Game.EnterBagScreen(4, 2);
        var upgrade = Game.OpenBagPopup<ZidPopupUpgradeBag>("btnUpgrade");
        var close = upgrade.Node.Tree().First(node => node.Name == "btnClose").WorldRect.Center;
        // At this window size the close button does lie over the courier; without that the clicks
        // below would prove nothing.
        Assert.True(FreeBag.m_btnFreeBag.Node.WorldRect.Contains(close));
        Game.Click(close);
        Game.Wait(0.25f);
        Game.Click(close);
        Game.Wait(1f);
        Assert.Null(Popups.GetTopPopup());

        // The same spot is clicked once more when the window has been gone for a while, and now
        // the courier answers.
        Game.Click(close);
        Game.Wait(1f);
        Assert.Equal(
            CommonPopupDescType.AcquireFreeBag,
            (Popups.GetTopPopup() as ZidPopupCommon)?.m_eCommonPopupDescType
        );
    }

    [Fact]
    public void AFullStoreRefusesTheBag()
    {
        // One level 1 bag for each place in the store leaves no room for another.
        Game.EnterBagScreen(0, [.. Enumerable.Repeat(1, User.GetMaxCustomBagNum())]);
        Game.Click("btnFreeBag");
        Assert.Equal(CommonPopupDescType.OverBag, Popups.GetPopup<ZidPopupCommon>()?.m_eCommonPopupDescType);
        // A refused bag must not start the wait.
        Assert.True(FreeBag.m_btnFreeBag.Interactable);
    }
}
