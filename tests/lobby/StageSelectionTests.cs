/*
 * Drives the lobby's stage selection popup in a simulated game and checks what it offers, refuses
 * and saves, and where it places its parts. A test enters the hub, with the account prepared in a
 * callback where it needs more than the default, opens a mode, and reads the result back through
 * Selection and Cards. Both look at the screen anew at each use, so they follow a restart or a
 * redraw, while a list kept in a local still holds the old cards. Enter, ClickTab and Dismiss
 * carry the steps that the tests share, and the last two wait after their input so that the next
 * step meets a settled screen.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class StageSelectionTests : LobbyTest
{
    /// <summary>
    /// Single fails when the popup is missing or open twice, so reading this property is itself a
    /// check that the menu stands there once.
    /// </summary>
    static ZidPopupSelectStage Selection => Assert.Single(Popups.GetPopupList().OfType<ZidPopupSelectStage>());
    static CompetitionProcessData Race => User.GetCompetitionProcessData();

    /// <summary>
    /// The list is a copy taken at the call: cards made or destroyed later do not change it, so a
    /// test can compare the cards of two moments.
    /// </summary>
    List<ZidSelectStageInstance> Cards => [.. Game.All<ZidSelectStageInstance>()];

    /// <summary>
    /// Each row names the mode to open, the stage type to look for among its cards, and the
    /// difficulty that the account must hold once the run has begun.
    /// </summary>
    [Theory]
    [InlineData(SelectStageStateType.Quest, StageType.Common_1, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Quest, StageType.Common_1, DifficultyType.Hard)]
    [InlineData(SelectStageStateType.Quest, StageType.Common_2, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Quest, StageType.Common_3, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Quest, StageType.Raid_3, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Contract, StageType.Contract, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Challenge, StageType.Challenge_Common, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Servival, StageType.Servival, DifficultyType.Normal)]
    [InlineData(SelectStageStateType.Competition, StageType.Competition, DifficultyType.Competition_VeryEasy)]
    public void EveryModeStartsItsRun(SelectStageStateType mode, StageType type, DifficultyType difficulty)
    {
        // The listed Common_1 stages are marked as cleared before the menu opens. The Hard row
        // goes on to press the card's difficulty button, which the test of a new guild finds
        // inactive.
        Game.EnterAdvancedHub(() =>
        {
            Shortcuts.OfferRaid();
            Account.m_listClearStageID.AddRange(Account.GetSelectStageIDList(StageType.Common_1));
            if (type == StageType.Contract)
                Shortcuts.OfferContracts();
        });
        Enter(mode);
        // A tab's level is the stage type's distance from Common_Begin, the reverse of the sum by
        // which AFullGaugeOffersThePromotion finds its stage. The Common_3 and Raid_3 rows press
        // no tab: their cards must be on the one that opens by itself.
        if (type is StageType.Common_1 or StageType.Common_2)
            ClickTab(type - StageType.Common_Begin);

        var card = Cards.First(card => Tables.GetStageData(card.m_iStageID)?.m_eStageType == type);
        // Hard is a switch on the same card and not a card of its own, so the search by stage type
        // serves both Common_1 rows.
        if (difficulty == DifficultyType.Hard)
            Game.Click(card.m_btnChangeDificulty);
        Game.StartStage(card);
        Game.PressKey(Key.Escape);
        Game.WaitUntil(() => GameManager.m_eSceneType == SceneType.InGame);
        // The run plays on for eight seconds so that a problem raised after the scene has opened
        // still reaches the last check.
        Game.Wait(8f);

        Assert.Equal(
            (card.m_iStageID, difficulty),
            (User.GetStageData()?.m_iID, Account.m_SelectPartyData.m_eDifficultyType)
        );
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void TheReputationLessonsRingGoesRoundTheGaugeWithItsCrownAndName()
    {
        Game.EnterAdvancedHub();
        Enter(SelectStageStateType.Quest);
        var target = Assert
            .Single(ZidUtil.GetDialogHighlightObject(DialogHighlightType.PopupSelectStageReputationGauge))
            .m_objTarget;
        var ring = Assert
            .IsType<ZidDialogHighlight>(ZidDialogHighlight.CreateDialogHighlight(target, 50))
            .Node.WorldRect;
        foreach (string part in (string[])["imgReputation", "txtReputation", "gaugeReputation"])
        {
            var box = Assert.IsType<Node>(target.Find(part)).WorldRect;
            // The common part of two boxes equals the second box only if that box lies wholly
            // inside the first, so a part that sticks out of the ring on one side is enough to
            // fail.
            Assert.True(ring.Intersect(box) == box, $"{part} {box} outside the ring {ring}");
        }
    }

    /// <summary>
    /// Follows a guild with nothing earned through the locked entries, where each refusal must name
    /// its own reason, and then back out: from the quest page to the menu, and from the menu to the
    /// bare hub.
    /// </summary>
    [Fact]
    public void ANewGuildIsRefusedWhatItHasNotEarned_AndBacksOutAStepAtATime()
    {
        Game.EnterFreshHub();
        Game.OpenStageSelection();
        Assert.False(Selection.m_objContractMenu.Node.IsActive);
        Game.Click("btnChallengeMenu");
        Dismiss(CommonPopupDescType.NeedChallengeUseGuildPoint);
        Game.Click("btnServivalMenu");
        Dismiss(CommonPopupDescType.NeedServivalContractMember);

        Game.OpenMode(SelectStageStateType.Quest);
        // Single also holds the new guild to one quest on offer.
        Assert.False(Assert.Single(Cards).m_btnChangeDificulty.Node.IsActive);
        ClickTab(2);
        Dismiss(CommonPopupDescType.LockStageLevel);

        // A press in the middle of the screen, beside the card, must leave the page only and keep
        // the popup open; the Escape after it closes the popup itself.
        Game.Click(App.Scene.Camera.View.Center);
        Assert.Equal(SelectStageStateType.Menu, Selection.GetSelectStageStateType());
        Game.PressKey(Key.Escape);
        Assert.Empty(Popups.GetPopupList());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AFullGaugeOffersThePromotion(int level)
    {
        Game.EnterFreshHub(() =>
        {
            // The reputation is set first because the list of quests on offer is brought up to
            // date after it; in the other order the list would be made before the gauge is full.
            Account.SetReputation(CommonUserData.GetTotalReputationForStageLevel(level));
            Account.UpdatePossibleSelectStageIDListByQuest();
        });
        Game.OpenStageSelection();
        // The note opens over the menu, so it has to go before a mode can be pressed.
        Dismiss(CommonPopupDescType.OpenUpgradeQuestStage);
        Game.OpenMode(SelectStageStateType.Quest);

        // For level 2 this takes the first stage of the type Common_Begin + 2, and that stage must
        // be the only card shown, in place of the usual quests.
        var promotion = Tables.GetStageDataList(StageType.Common_Begin + level, 0)[0];
        Assert.Equal(promotion.m_iID, Assert.Single(Cards).m_iStageID);
    }

    /// <summary>
    /// The note that harder quests are open comes with the menu as it opens: the menu stands back under it from the
    /// first, rather than show its cards in halves around the note, and comes forward as the note goes.
    /// </summary>
    [Fact]
    public void TheMenuStandsBackUnderTheNoteThatOpensWithIt()
    {
        Game.EnterFreshHub(() =>
        {
            Account.SetReputation(CommonUserData.GetTotalReputationForStageLevel(2));
            Account.UpdatePossibleSelectStageIDListByQuest();
        });
        Game.OpenStageSelection();
        // The alpha is read after half a second here, and below after the wait inside Dismiss, so
        // that each fade has time to run; the bounds of 0.05 and 0.95 forgive only a small
        // remainder.
        Game.Wait(0.5f);
        Assert.True(Selection.Node.Alpha < 0.05f, $"the menu shows at {Selection.Node.Alpha} under the note");
        Dismiss(CommonPopupDescType.OpenUpgradeQuestStage);
        Assert.True(Selection.Node.Alpha > 0.95f, $"the menu shows at {Selection.Node.Alpha} once the note has gone");
    }

    /// <summary>
    /// The pictures of the modes' scenes are made while the menu loads, out of sight, rather than in the frames that
    /// show it, which would otherwise go without them and show bare cards where the scenes belong.
    /// </summary>
    [Fact]
    public void TheMenusScenesAreMadeBeforeItShows()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(486, 1012));
        Game.Resize(486, 1012);
        Game.EnterAdvancedHub();
        Game.FillParty();
        // The log does not say which screen a picture belongs to. Pictures of the hub still being
        // made in the frames counted below would be taken for the menu's, so the hub is drawn
        // beforehand.
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);

        Game.Click("btnIngameStart");
        List<string> late = [];
        for (int frame = 0; frame < 90; frame++)
        {
            // Both the step and the drawing run inside the log, since a picture made in either
            // would cost the same frame.
            var made = MakingLog.During(() =>
            {
                Game.Step();
                App.Draw(surface.Canvas);
            });
            // Pictures made while the menu is still out of view are allowed. Only a frame that
            // ends with the menu overlapping the view counts, and its number is kept with the
            // picture's name so that a failure tells what came late and when.
            if (
                Popups.GetPopup<ZidPopupSelectStage>() is { } menu
                && menu.m_objMenu.WorldRect.Overlaps(App.Scene.Camera.View)
            )
                late.AddRange(made.Where(thing => thing.Kind == "raster").Select(thing => $"{frame}: {thing.Name}"));
        }
        // An empty list would also result if the menu had not opened at all, and this rules that
        // out.
        Assert.NotNull(Popups.GetPopup<ZidPopupSelectStage>());
        Assert.Empty(late);
    }

    /// <summary>
    /// The figures 0 and 1 are used as they stand, -2 becomes the total that promotes to level 2,
    /// and int.MaxValue is a mark that selects the highest reputation there is.
    /// </summary>
    [Theory]
    [InlineData(0, "td_2")]
    [InlineData(1, "td_2")]
    [InlineData(-2, "td_2_full")]
    [InlineData(-3, "td_2_full")]
    [InlineData(int.MaxValue, "td_2_top")]
    public void TheReceptionistsTipFitsTheReputationGauge(int reputation, string tip)
    {
        // A negative figure is the whole reputation that promotes to that level: the gauge below it is full.
        Game.EnterFreshHub(() =>
            Account.SetReputation(
                reputation switch
                {
                    int.MaxValue => CommonUserData.GetMaxReputation(),
                    < 0 => CommonUserData.GetTotalReputationForStageLevel(-reputation),
                    _ => reputation,
                }
            )
        );
        var tips = ZidPopupSelectStage.GetQuestTips();

        string[] gaugeTips = ["td_2", "td_2_full", "td_2_top"];
        // Sifting the three candidates by their texts and expecting a list of one checks that the
        // right tip is there and also that the other two are not.
        Assert.Equal([tip], gaugeTips.Where(id => tips.Contains(Texts.GetText(id))));
        Assert.Equal(Texts.GetTextRange("td", 1, 100).Count, tips.Count);
    }

    [Fact]
    public void ARedrawIsSaved_AndNoCardOutstaysAQuickChangeOfTab()
    {
        Game.EnterAdvancedHub();
        Enter(SelectStageStateType.Quest);
        var before = Cards;
        Game.Click("btnResetQuest");
        Game.Click("btnOk");
        // The button goes dead once the redraw has been taken, so the tab is changed while the
        // redraw is under way and not before it.
        Game.WaitUntil(() => !Selection.m_btnResetQuest.Interactable);
        // The popup is called directly because ClickTab waits after its press, and the change has
        // to come straight on the heels of the redraw.
        Selection.SetQuestSelectStageInstance(1, changeTab: true);
        Game.Wait(RESET_READY_TIME + 0.1f);

        Assert.True(Selection.m_btnResetQuest.Interactable);
        Assert.All(before, card => Assert.True(card.IsDead));
        // The offers are noted before the restart and compared with the account read back after
        // it, so a redraw that was shown but not saved fails.
        int[] offers = [.. Cards.Select(card => card.m_iStageID)];
        Restart();
        Assert.Equal(offers, Account.GetSelectStageIDList(StageType.Common_1));
    }

    [Fact]
    public void TheRaceWaitsAnHourAcrossARestart_UnlessTheRivalIsCalled()
    {
        Game.EnterAdvancedHub();
        Enter(SelectStageStateType.Competition);
        Game.StartStage(Cards[0]);
        Game.Platform.Uptime += TimeSpan.FromMinutes(30);
        Restart();
        Enter(SelectStageStateType.Competition);
        // The wait is an hour, 3600 seconds, and the clock was moved on by 1800 while the game was
        // down, which leaves 1800. The lower bound grants 50 seconds for the time that the test
        // itself plays.
        Assert.InRange(Selection.m_gaugeLockCompetitionProgress.m_iNowValue, 1750, 1800);
        Assert.Empty(Cards);

        // A countdown that has run ahead of the clock shows the card, but cannot start the race.
        Race.m_fRemainTime = 0.1f;
        Game.Wait(0.5f);
        Game.Click(Cards[0].m_btnSelect);
        Game.Click("btnOk");
        Game.Wait(1f);
        // The refused start must take the card away again, and the check after it sees that the
        // lobby's controls were not left locked.
        Assert.Empty(Cards);
        Assert.False(Lobby.m_bLockControl);

        TakeBonus("btnDirectCall");
        Assert.Single(Cards);
        // The rival's call has to be saved as well, or the race would be shut again after the
        // restart.
        Restart();
        Assert.True(Race.GetIsOpen());
    }

    [Fact]
    public void EveryStageMakesACardWithAPlace_AndTheFigureThereIsTheClientItNames()
    {
        Game.EnterAdvancedHub();
        Dictionary<string, string> clients = [];
        foreach (var stage in Tables.GetStageDataList(StageType.None, StageType.Contract + 1))
        {
            var card = ZidSelectStageInstance.CreateSelectStageInstance(App.Scene.Root, stage.m_iID);
            // A card that was not made fails here too: the null carries through the chain to the
            // sprite, and the test for not null is then false.
            Assert.True(card?.m_Scenery.m_imgTerrain.Sprite is not null, $"Stage {stage.m_iID} shows no place.");
            if (card.m_txtClientName.Text == "" || stage.GetIsContractStageType())
                continue;
            string figure = card.m_Scenery.m_imgFigure.Sprite?.Name ?? "";
            // The first card of a client is compared with its own figure and passes; that figure
            // is then stored, and later cards with the same client name are held to it. An empty
            // name stands for no figure, so a client cannot have one on some cards only.
            Assert.Equal(clients.GetValueOrDefault(card.m_txtClientName.Text, figure), figure);
            clients[card.m_txtClientName.Text] = figure;
        }
        Assert.Equal("Unit_30004_g", clients["Hilda Tongs"]);
        Assert.Empty(Game.Problems);
    }

    [Theory]
    [InlineData(SelectStageStateType.Quest)]
    [InlineData(SelectStageStateType.Contract)]
    [InlineData(SelectStageStateType.Challenge)]
    [InlineData(SelectStageStateType.Competition)]
    public void TheModesEmblemLeadsItsNameClearOfTheBackButton(SelectStageStateType mode)
    {
        Game.EnterAdvancedHub(Shortcuts.OfferContracts);
        Enter(mode);
        Game.Wait(0.5f);

        var (emblem, title) = (Selection.m_imgTitle.Node, Selection.m_txtTitle);
        var back = Selection.m_btnBack.Node.WorldRect;
        // The label's box may be wider than its words, so the left edge of the text is worked out
        // from the middle: words 200 wide at scale 1 around 360 begin at 260.
        float textLeft = title.Node.WorldRect.Center.X - title.PreferredWidth * title.Node.WorldScale.X / 2f;
        // The emblem is decoration and must not take presses next to the real back button.
        Assert.Null(emblem.Get<Button>());
        Assert.False(emblem.WorldRect.Overlaps(back), $"{emblem.WorldRect} is on the back button {back}");
        Assert.InRange(textLeft - emblem.WorldRect.Max.X, 0f, 24f);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheQuestPageHangsUnderTheTitleAndItsFooterKeepsToTheBottomUnderTheLessonsBox(int height)
    {
        Game.EnterFreshHub();
        Game.Resize(720, height);
        Enter(SelectStageStateType.Quest);
        Game.Wait(0.5f);
        var footer = Selection.m_txtRaidQuestInfo.Node.WorldRect;
        var reset = Selection.m_btnResetQuest.Node.WorldRect;
        var view = App.Scene.Camera.View;
        // World heights grow upwards, so Min.Y is the foot of the view and Max.Y its top.
        Assert.Equal(view.Min.Y + 16f, reset.Min.Y, 0.5f);
        Assert.Equal(reset.Min.Y, footer.Min.Y, 0.5f);
        // The cards start where they do on a design screen, under the title, and the guide stands by the footer.
        Assert.Equal(view.Max.Y - 212f, Selection.m_objSelectStageInstanceQuestPos.WorldRect.Max.Y, 0.5f);
        Assert.True(Selection.m_objTabUnit.IsActiveInTree);
        Assert.Equal(view.Min.Y + 16f, Selection.m_objTabUnit.WorldPosition.Y, 0.5f);

        ZidPopupDialog.CreateDialogPopup(907010);
        Game.Wait(0.6f);
        var box = Game.All<ZidPopupDialog>().Single().m_objDialog.Node.WorldRect;
        // The footer's top lies below the top of the box and its middle above the box's foot, so
        // the two share at least half of the footer's height and the guide stands level with it.
        Assert.True(footer.Max.Y < box.Max.Y && footer.Center.Y > box.Min.Y, $"{footer} beside the box {box}");
    }

    /// <summary>
    /// The modes share the room under the title evenly, so that neither the title nor the foot has a band of bare planks
    /// wider than the gaps between them; on a screen so tall that the gaps would reach their widest, they stand in the
    /// middle of what is left.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheModesShareTheRoomUnderTheTitleEvenly(int height)
    {
        Game.EnterFreshHub();
        Game.Resize(720, height);
        Game.OpenStageSelection();
        Game.Wait(0.5f);
        var entries = Selection.m_objQuestMenu.Node.Parent!;
        var shown = entries.Children.Where(entry => entry.IsActive).Select(entry => entry.WorldRect).ToList();
        Assert.True(shown.Count >= 4, $"{shown.Count} modes");
        var ribbon = Assert.IsType<Node>(Selection.m_objMenu.Find("objHeader/imgRibbon")).WorldRect;
        float above = ribbon.Min.Y - shown.Max(entry => entry.Max.Y);
        float below = shown.Min(entry => entry.Min.Y) - App.Scene.Camera.View.Min.Y;
        // Neighbours are paired in child order, which has to run from top to bottom: a pair the
        // other way round would give a negative gap.
        var gaps = shown.Zip(shown.Skip(1), (upper, lower) => upper.Min.Y - lower.Max.Y).ToList();
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 0.5f));
        Assert.True(gaps[0] > 24f, $"gaps of {gaps[0]} between the modes");
        Assert.Equal(above, below, 1f);
        // The band under the title is bound to the gaps only while these can still grow. Once they
        // have reached ModeGapMax the remaining height goes above and below, where only the
        // equality checked before applies.
        if (gaps[0] < ZidPopupSelectStage.ModeGapMax - 0.5f)
            Assert.True(above <= gaps[0] + 0.5f, $"a band of {above} under the title over gaps of {gaps[0]}");
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheRacesCardKeepsToTheFootAndTheRivalsBeachFillsTheHeightAboveIt(int height)
    {
        Game.EnterAdvancedHub();
        Game.Resize(720, height);
        Enter(SelectStageStateType.Competition);
        Game.Wait(0.5f);
        var view = App.Scene.Camera.View;
        var card = Assert.Single(Cards).Node.WorldRect;
        // The rival hangs two levels below the beach: its parent is the window that holds the
        // sand, and the parent of that is the frame measured here.
        var beach = Selection.m_objCompetitionUnit.Parent!.Parent!.WorldRect;
        var window = Selection.m_objCompetitionUnit.Parent!;
        var sand = window.Children.First(node => node.Name == "imgTerrain").WorldRect;
        // Read from the foot upwards: 16 units, the card, 16 units again, then the beach up to a
        // fixed distance from the top. The beach is therefore the part that takes up a taller
        // screen's extra height.
        Assert.Equal(view.Min.Y + 16f, card.Min.Y, 0.5f);
        Assert.Equal(card.Max.Y + 16f, beach.Min.Y, 0.5f);
        Assert.Equal(view.Max.Y - 388f, beach.Max.Y, 0.5f);
        // The sand is drawn to cover its place, and its place is the whole view.
        Assert.Equal(window.WorldRect.Min.Y, sand.Min.Y, 0.5f);
        Assert.Equal(window.WorldRect.Max.Y, sand.Max.Y, 0.5f);
        var rival = Selection.m_objCompetitionUnit.WorldRect;
        Assert.Equal(beach.Min.Y, rival.Min.Y, 2.5f);
    }

    [Fact]
    public void TheRankingsStepBackWhileAWindowIsOverThem_ButNotUnderALessonsBox()
    {
        Game.EnterAdvancedHub(Shortcuts.OfferContracts);
        Game.Resize(720, 2000);
        Enter(SelectStageStateType.Challenge);
        var board = Selection.m_RankChallenge.Node.Parent!;

        ZidPopupPublicProfileInfo.CreatePublicProfileInfoPopup(LeaderboardType.ChallengeStage);
        Game.Wait(0.5f);
        Assert.Equal(0f, board.Alpha, 0.01f);
        Game.PressKey(Key.Escape);
        Game.Wait(0.5f);
        Assert.Equal(1f, board.Alpha, 0.01f);

        // The lesson's box is a popup as well, so an open popup alone must not be what hides the
        // board.
        ZidPopupDialog.CreateDialogPopup(917010);
        Game.Wait(0.6f);
        Assert.Equal(1f, board.Alpha, 0.01f);
    }

    void Enter(SelectStageStateType mode)
    {
        Game.OpenStageSelection();
        Game.OpenMode(mode);
    }

    /// <summary>
    /// First throws when no tab has this level, and the wait after the press lets the cards change
    /// before they are read.
    /// </summary>
    void ClickTab(int level)
    {
        Game.Click(Game.All<ZidSelectStageTabButton>().First(tab => tab.m_iStageLevel == level).m_btnTab);
        Game.Wait(0.6f);
    }

    /// <summary>
    /// The message is checked at once and without a wait, so call this straight after the action
    /// that brings it up. A wrong or missing message fails here and not at some later press, and
    /// the Escape then goes to the popup that was just checked.
    /// </summary>
    void Dismiss(CommonPopupDescType message)
    {
        Assert.Equal(message, Assert.IsType<ZidPopupCommon>(Popups.GetTopPopup()).m_eCommonPopupDescType);
        Game.PressKey(Key.Escape);
        Game.Wait(0.4f);
    }
}
