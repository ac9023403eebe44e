/*
 * Pins down how popups stack, fade, refuse to close, get reused and find their place on the
 * screen. A closing popup leaves the list in Popups at once but lives on until its animation ends,
 * so the tests check the list directly and wait before looking at IsDead, alpha or position. Help
 * makes a new popup on each call, while Message hands back the same one, and several tests rest on
 * that difference. The test of pictures also draws real frames, because pictures are made only by
 * drawing.
 */
using SkiaSharp;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class PopupTests : TitleTest
{
    static readonly Vector2 BesideTheWindow = new(10f, 60f);

    static ZidPopupHelp Help() => ZidPopupHelp.CreateHelpPopup(HelpType.SellItem);

    static ZidPopupCommon Message(int closeWith = 0) =>
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedCost, additionClosePopupNum: closeWith);

    [Fact]
    public void PopupsStackByHundredsAndAClickBesideOneClosesOnlyTheTop()
    {
        var (lower, upper) = (Help(), Help());
        Assert.Equal((100, 200), (lower.SortingOrder, upper.SortingOrder));
        game.Wait(0.3f);
        // The second click comes while the upper popup is still closing, and must not fall through
        // to the lower one.
        game.Click(BesideTheWindow);
        game.Click(BesideTheWindow);
        Assert.Equal([lower], Popups.GetPopupList());
        // The closed popup has already given up its place, so the new one gets 200 and not 300.
        Assert.Equal(200, Help().SortingOrder);
        game.Wait(0.3f);
        Assert.True(upper.IsDead);
    }

    [Fact]
    public void APopupStepsBackWhileANoteIsOverItAndComesForwardAsTheNoteLeaves()
    {
        var (beneath, below) = (Help(), Help());
        var note = Message();
        game.Wait(0.6f);
        // Both popups step back, not only the one directly under the note.
        Assert.Equal((0f, 0f, 1f), (beneath.Node.Alpha, below.Node.Alpha, note.Node.Alpha));

        Popups.ClosePopup(note);
        game.Wait(0.6f);
        Assert.Equal((1f, 1f), (beneath.Node.Alpha, below.Node.Alpha));

        // A popup that left while it stood back opens again in full view, and steps back for the next note too.
        Message();
        Popups.CloseAllPopup();
        game.Wait(0.6f);
        // This is the same popup as the note closed above, so an alpha left at 0 from then would
        // show here.
        var again = Message();
        var over = ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.BagPoint);
        game.Wait(0.6f);
        Assert.Equal((0f, 1f), (again.Node.Alpha, over.Node.Alpha));
    }

    [Fact]
    public void AQuestionRefusesBackClosesAndADoubleClickAnswersItOnce()
    {
        int answers = 0;
        var beneath = Help();
        var question = Message();
        question.SetOkAndCancelButton(() => answers++);
        game.Wait(0.3f);
        Assert.Equal(PopupCloseType.ImpossibleClose, Popups.ClosePopup(isBack: true));

        // The centre is taken before the first click, as the button may be gone by the second.
        // That click lands on the same spot while the question closes, and must neither answer
        // again nor close the popup beneath.
        var ok = question.GetBelow<ZidOkAndCancel>().Single().m_btnOk.Node.WorldRect.Center;
        game.Click(ok);
        game.Click(ok);
        Assert.Equal(1, answers);
        Assert.Equal([beneath], Popups.GetPopupList());
    }

    [Fact]
    public void TheGuideOfABonusSpeaksAfterAMomentAndIsGoneFromTheNextMessage()
    {
        var offer = Message();
        offer.SetRewardAdUI(() => { });
        var guide = offer.GetBelow<ZidRewardAdInfo>().Single();
        game.Wait(0.1f);
        Assert.False(guide.m_objCaption.IsActive);
        game.Wait(0.3f);
        Assert.True(guide.m_objCaption.IsActive);

        // The same popup is used again, so the guide built for the offer has to be removed at
        // once. One click on close then empties the list, since both messages were one popup.
        Message();
        Assert.True(guide.IsDead);
        game.Click("btnClose");
        Assert.Empty(Popups.GetPopupList());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageAskedForAgainWhileOpenOrClosingIsOneFreshPopupOnTop(bool isClosing)
    {
        var first = Message();
        first.SetOkAndCancelButton(() => { });
        game.Wait(0.3f);
        if (isClosing)
            Popups.ClosePopup();
        // Help now lies above the message, so asking for the message again has to lift it back to
        // the top as well as refresh it.
        var help = Help();

        Assert.Same(first, Message());
        game.Wait(0.5f);
        Assert.Equal([help, first], Popups.GetPopupList());
        // The buttons of the first use must not carry over into the second.
        Assert.Empty(first.GetBelow<ZidOkAndCancel>());
        // A closing that had begun must not leave the back panel faded. A missing panel also
        // fails, as null is not greater than 0.5.
        Assert.True(first.m_GameObjBackInstance?.m_sprHighlight.Alpha > 0.5f);

        game.Click("btnClose");
        game.Wait(0.3f);
        Assert.Equal([help], Popups.GetPopupList());
        // The message is only switched off when closed, ready for its next use.
        Assert.False(first.Node.IsActive);
    }

    /// <summary>
    /// The message is set to take one more popup along. An ordinary close therefore leaves 2 - 2 =
    /// 0, and a direct one closes the message alone and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void AMessageTakesThePopupBeneathWithItUnlessClosedDirectly(bool direct, int left)
    {
        Help();
        Message(closeWith: 1);
        Popups.ClosePopup(direct: direct);
        Assert.Equal(left, Popups.GetPopupList().Count);
    }

    [Fact]
    public void ClosingAllGoesFromTheTopDownAndSparesOneType()
    {
        var (oldest, spared, newest) = (Help(), Message(), Help());
        game.Wait(0.3f);
        // Common is the type of the popup that Message opens, so the middle one stays.
        Popups.CloseAllPopup(PopupType.Common);
        Assert.Equal([spared], Popups.GetPopupList());
        game.Wait(0.45f);
        // The closings are staggered from the top: after 0.45 seconds the newest is gone and the
        // oldest is not, and 0.2 seconds later the oldest has gone too.
        Assert.Equal((false, true), (oldest.IsDead, newest.IsDead));
        game.Wait(0.2f);
        Assert.True(oldest.IsDead);
    }

    [Fact]
    public void ABannerClosesItselfAndNotWhatOpenedAboveIt()
    {
        var banner = ZidPopupIntro.CreateIntroPopup(IntroType.Intro);
        var help = Help();
        // The banner's time runs out while Help is on top, so it has to close itself and not
        // whatever is topmost.
        game.Wait(1.5f);
        Assert.True(banner.IsDead);
        Assert.Equal([help], Popups.GetPopupList());
    }

    [Fact]
    public void AHiddenPopupStaysAwayThroughAResizeAndRefusesToCloseUntilItIsBack()
    {
        var help = Help();
        game.Wait(0.3f);
        Popups.InstantClosePopup();
        game.Wait(0.3f);
        game.Resize(720, 2000);
        Assert.Equal(PopupCloseType.ImpossibleClose, Popups.ClosePopup());
        // Hiding moves the popup past the right edge and keeps it in the list, which is why
        // closing has to be refused meanwhile.
        Assert.True(help.Node.X > RESOLUTION_WIDTH);

        Popups.ResumeInstantClosePopup();
        // Half of 720 by 2000: the popup comes back to the middle of the resized screen and not to
        // its old place.
        Assert.Equal(new Vector2(360f, 1000f), help.Node.Position);
        game.Click("btnClose");
        Assert.Empty(Popups.GetPopupList());
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void APopupOverAnotherStandsLowerWhereTheirCloseButtonsWouldMeet(int height)
    {
        game.Resize(720, height);
        var list = ZidPopupProgressSystemInfo.CreateProgressSystemPopupInfo(ProgressType.Raid);
        game.Wait(0.3f);
        var boss = game.All<ZidProgressSystemInfoInstance>().First();
        game.Click(boss.m_btnInfo);
        game.Wait(0.6f);

        var card = Assert.IsType<ZidPopupUnitInfo>(Popups.GetTopPopup());
        var (under, over) = (list.m_btnClose!.Node.WorldRect, card.m_btnClose!.Node.WorldRect);
        // Growing one button by half a gap asks for a clear margin between the two, not merely for
        // no overlap.
        Assert.False(under.Grow(new Vector2(Look.Gap / 2f)).Overlaps(over), $"{over} is on {under}");
        // Y grows upwards, so the lower button has the smaller values.
        Assert.True(over.Max.Y < under.Min.Y, "the card drops below the list's close button");
        Assert.True(card.m_objCard.WorldRect.Min.Y >= 0f, "the card stays on the screen");

        // Alone, or over a popup whose close button is far from its own, it stands in the middle.
        Popups.CloseAllPopup();
        game.Wait(0.5f);
        var alone = ZidPopupUnitInfo.CreateUnitInfoPopup(boss.m_iID);
        game.Wait(0.6f);
        Assert.Equal(GameManager.GetScreenMiddlePos(), alone.Node.Position);
        var helpOver = Help();
        game.Wait(0.3f);
        Assert.Equal(GameManager.GetScreenMiddlePos(), helpOver.Node.Position);
    }

    [Fact]
    public void ClosingDuringTheLoadCancelsTheOpening()
    {
        // Created without the usual factory, so that the opening with its load is started by hand
        // and can be caught while the state is still None.
        var popup = Popups.CreatePopup<ZidPopupHelp>(PopupType.Help);
        popup.OpenActionWithLoad();
        game.Wait(0.3f);
        Assert.Equal(PopupState.None, popup.m_ePopupState);
        game.Click(BesideTheWindow);
        game.Wait(0.3f);
        Assert.True(popup.IsDead);
        Assert.Empty(game.All<ZidPopupBack>());
    }

    [Fact]
    public void EveryMessageHasItsWords()
    {
        var kinds = Enum.GetValues<CommonPopupDescType>()
            .Except([CommonPopupDescType.None, CommonPopupDescType.SuccessCompleteComposeBag]);
        var present = new EventValueData(ValueType.None, (int)ProductType.CouponBag);
        Assert.All(
            kinds,
            kind =>
                Assert.Matches(
                    "^[^#]+(<color=.*)?$",
                    ZidPopupCommon.CreateCommonPopup(kind, present, 1, 1).m_txtDesc.Text
                )
        );
    }

    [Fact]
    public void TheVolumesAreKeptAndOpeningTheOptionsLeavesThemAlone()
    {
        // Set before the options open, so a slider that wrote its own starting value back would be
        // noticed.
        User.m_OptionData.m_fBGMVolume = 0.33f;
        var options = ZidPopupOption.CreateOption();
        game.Wait(0.3f);
        var slider = options.m_sliderSFX.Node.WorldRect;
        game.Drag(slider.Center, slider.Min);
        Assert.Equal((0f, 0.33f), (User.m_OptionData.m_fSFXVolume, User.m_OptionData.m_fBGMVolume));

        Assert.Equal(PopupCloseType.ImpossibleClose, Popups.ClosePopup(isBack: true));
        game.Click("btnClose");
        Assert.Empty(Popups.GetPopupList());
    }

    /// <summary>
    /// A popup kept for reuse keeps its pictures while it is parked, however long, so that opening it again makes none
    /// of those that its first opening made.
    /// </summary>
    [Fact]
    public void APopupKeptForReuseHasItsPicturesWhenItOpensAgain()
    {
        using var surface = SKSurface.Create(new SKImageInfo(240, 500));
        game.Resize(240, 500);
        var first = MakingLog.During(() => OpenAndClose(surface));
        // Longer than pictures that nothing shows are kept.
        for (int frame = 0; frame < 5000; frame++)
            App.Draw(surface.Canvas);
        var again = MakingLog.During(() => OpenAndClose(surface));
        string[] madeFirst = [.. first.Where(made => made.Kind == "raster").Select(made => made.Name)];
        // Without this, a first opening that made no pictures would let the next check pass for
        // nothing.
        Assert.NotEmpty(madeFirst);
        // Other pictures may be made on the second opening; only names from the first are barred.
        Assert.DoesNotContain(again, made => made.Kind == "raster" && madeFirst.Contains(made.Name));
    }

    /// <summary>
    /// Shows the popup for 60 drawn frames, with at least 120 ms of real time from the sleeps, then
    /// closes it and waits for the closing to end, so that it is parked on return.
    /// </summary>
    void OpenAndClose(SKSurface surface)
    {
        ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.BagPoint);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            App.Draw(surface.Canvas);
            Thread.Sleep(2);
        }
        Popups.ClosePopup();
        game.Wait(0.5f);
    }
}
