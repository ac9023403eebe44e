/*
 * Opens the result that ends a run or an automatic quest and checks what it pays, which steps it
 * walks through and what its first frames have to make. It is reached in two ways: by putting a
 * battle into ResultOpen, which pays what the run earned, or by Open with rewards put together in
 * Totals. WalkResult then presses on from step to step. Restart ends the game and boots another on
 * the same platform, so what Purse reads afterwards comes from the save, and Purse.Of gives the
 * amounts that a set of rewards should have paid.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// HeroId is the hero whose wins and star pieces Purse reads. ContractHeroId is the one whom a
    /// reward signs on for good.
    /// </summary>
    const int HeroId = 101;
    const int ContractHeroId = 110;

    /// <summary>
    /// Not readonly, as Restart puts a new game here. Dispose then ends whichever game is the
    /// current one.
    /// </summary>
    HeadlessGame game = new();

    public ResultTests() => game.BootToTitle();

    static CommonUserData Account => User.m_CommonUserData;
    /// <summary>
    /// Looked up at each use, so that after a restart it gives the hero as loaded. It fails if the
    /// account does not have the hero.
    /// </summary>
    static HaveUnitData Hero => Assert.IsType<HaveUnitData>(User.GetHaveUnitData(HeroId));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARunEndsInTheLobbyWithItsRewardsPaidAndSaved(bool isWin)
    {
        game.StartRun();
        game.StartBattle();
        // Taken while the run still stands, for comparison with the purse once the run is over and
        // the game restarted.
        var earned = User.m_IngameUserData.GetIngameRewardData(isWin ? ResultType.Win : ResultType.Lose);
        Assert.NotNull(earned);
        // The party's life at 0 is what makes this a loss. Without it the same change of state
        // would end in a win.
        if (!isWin)
            Rules.m_PartyDataAlly.SetLife(0, useValueOperator: false);
        Battle.ChangeBattleState(BattleStateType.ResultOpen);

        // ToList walks the result to its end. Distinct is there because a step may be reported
        // more than once.
        var steps = game.WalkResult(game.All<ZidPopupResult>().Single()).Distinct().ToList();
        game.WaitForHub();
        // From here on only what was saved counts.
        Restart();

        Assert.Equal(isWin, steps.Contains(nameof(ResultStateType.StarPiece)));
        Assert.False(Saves.GetIsNowPlayingIngameData(checkTutorial: false));
        var purse = Purse.Read();
        int extra = isWin ? RESULT_BONUS_STARTPOINT : 0;
        // The start points vary from 1 to 3, and a win adds its fixed bonus to both ends of that
        // range.
        Assert.InRange(purse.StartPoints, 1 + extra, 3 + extra);
        // As their number is not fixed, the start points are taken over from the purse itself. All
        // the other amounts must match exactly.
        Assert.Equal(Purse.Of(earned) with { StartPoints = purse.StartPoints }, purse);
    }

    /// <summary>
    /// Leaving the result for the guild draws the curtain over it first, and only then puts it away: the run's last
    /// stage, bare of its party, never shows between the two.
    /// </summary>
    [Fact]
    public void TheCurtainComesOverTheResultBeforeItGoes()
    {
        game.StartRun();
        game.StartBattle();
        Battle.ChangeBattleState(BattleStateType.ResultOpen);
        var result = game.All<ZidPopupResult>().Single();
        _ = game.WalkResult(result).ToList();
        var curtain = ZidSingletonForSceneManager.GetSceneManager()?.m_objCahngeMapCurtain;
        Assert.NotNull(curtain);
        // Collects every frame in which neither the whole result nor the curtain in place was
        // seen, so a failure lists them all and not just the first.
        List<string> bare = [];
        for (int frame = 0; frame < 120 && App.Scene.Name != "Lobby"; frame++)
        {
            // The curtain covers only when it stands exactly in its place, not while it is still
            // moving there.
            bool covered = curtain.Node.IsActiveInTree && curtain.Node.Position == Vector2.Zero;
            // IsDead is asked first, here and in the message, so a result that has been put away
            // counts as not shown.
            bool shown = !result.IsDead && result.Node is { IsActiveInTree: true, Alpha: > 0.99f };
            if (!covered && !shown)
                bare.Add(
                    $"{frame}: the result at {(result.IsDead ? 0f : result.Node.Alpha)}, the curtain at {curtain.Node.Position}"
                );
            game.Step();
        }
        Assert.Empty(bare);
        // The loop may also have ended after 120 frames, so this makes sure that the lobby is
        // reached.
        game.WaitForHub();
    }

    /// <summary>
    /// The lines that the battle told go as the result comes over it, rather than stand at full strength on it while
    /// it fades in.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void TheBattlesTickerLinesGoAsTheResultComes(int height)
    {
        game.Resize(720, height);
        game.StartRun();
        game.StartBattle();
        for (int turns = 1; turns <= 2; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        game.Wait(0.5f);
        // The lines are held from before the result comes, so any that the result itself opens are
        // not judged.
        var lines = game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()).ToList();
        Assert.NotEmpty(lines);
        Battle.ChangeBattleState(BattleStateType.ResultOpen);
        game.WaitUntil(() => game.All<ZidPopupResult>().Any());
        game.Wait(0.6f);
        // A line counts as gone when it is closed or no longer active in the scene.
        Assert.DoesNotContain(lines, line => line.GetIsOpenUI() && line.Node.IsActiveInTree);
    }

    /// <summary>The party stands in the result's first frame: their pictures are made while the run goes on.</summary>
    [Fact]
    public void TheResultsFirstFrameHasThePicturesOfTheParty()
    {
        var made = FirstFrameOfTheResult();
        var figures = game.All<ZidPopupResult>().Single().m_objIntroParty.Children;
        // Assert.All passes on an empty list, so a result without any figures has to be caught
        // here.
        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.DoesNotContain(("raster", figure.Get<Image>()!.Sprite!.Name), made));
    }

    /// <summary>
    /// The result pops its title in as its music starts and the music's strip shows: both are laid out while the run
    /// goes on, also when the battle's own strip came and went unseen.
    /// </summary>
    [Fact]
    public void TheResultsFirstFrameHasItsTitleAndTheMusicsNamesLaidOut()
    {
        var made = FirstFrameOfTheResult();
        string title = game.All<ZidPopupResult>().Single().m_txtIntro.Text;
        // Any of the tracks may be the one that plays, so the texts of all their strips are
        // gathered: the name with its composer, and the source.
        string[] music =
        [
            .. Tables
                .GetBGMDataList()
                .Values.SelectMany(track =>
                    new[] { $"{track.m_strBGMName} - {track.m_strComposer}", track.m_strSource }
                ),
        ];
        // Makes sure that the title is the text meant, as an empty or different one could be
        // missing from the log for the wrong reason.
        Assert.Equal(Texts.GetText("co_70"), title);
        Assert.DoesNotContain(
            made,
            thing => thing.Kind == "text layout" && (thing.Name == title || music.Contains(thing.Name))
        );
    }

    /// <summary>
    /// The bonus that the result offers after its intro lists what it may add, each on a row written on the result built
    /// ahead: the first frame lays out none of them nor makes their icons, and only those that the run lists are kept, in
    /// the bonus's order.
    /// </summary>
    [Fact]
    public void TheResultsFirstFrameHasTheBonusRowsMade()
    {
        var made = FirstFrameOfTheResult();

        var result = game.All<ZidPopupResult>().Single();
        // Rows that have been put away may still be among the children, so the dead ones are
        // passed over.
        var rows = result
            .m_objRewardAdIncreaseInfoInstancePos.Children.Where(row => !row.IsDead)
            .Select(row => row.Get<ZidRewardAdIncreaseInfoInstance>()!)
            .ToList();
        // Checks the order as well as the choice, which also rules out that the checks below run
        // over no rows.
        Assert.Equal(
            [ValueType.Currency_StarPiece, ValueType.GuildPoint, ValueType.RandomBag, ValueType.StartPoint],
            rows.Select(row => row.GetRewardData()?.m_eValueType)
        );
        Assert.All(rows, row => Assert.DoesNotContain(("text layout", row.m_txtDesc.Text), made));
        Assert.All(rows, row => Assert.DoesNotContain(("raster", row.m_imgIcon.Sprite!.Name), made));
    }

    /// <summary>
    /// A scene ends with one result: the one built ahead is not built again while it plays, which would fill a frame of
    /// its first seconds with a whole screen's making.
    /// </summary>
    [Fact]
    public void TheResultBuiltAheadIsNotBuiltAgainWhileItPlays()
    {
        // Covers 120 frames instead of one, as a second building could come at any time while the
        // result plays.
        var made = FirstFrameOfTheResult(frames: 120);

        Assert.DoesNotContain(made, thing => thing.Kind.StartsWith("template", StringComparison.Ordinal));
    }

    /// <summary>
    /// The result loads nothing as it opens: the guide who offers its bonus and the music of a win are fetched with the
    /// result built ahead, and the confetti that bursts from its title as the title swells in has its pictures at the
    /// size that the swell brings it to.
    /// </summary>
    [Fact]
    public void TheResultsFirstSecondsLoadNothingAndItsConfettiHasItsPictures()
    {
        var made = FirstFrameOfTheResult(frames: 120);

        Assert.DoesNotContain(made, thing => thing.Kind is "atlas" or "sound");
        // The confetti must really have burst within the logged frames, or finding none of its
        // pictures in the log would mean nothing.
        Assert.Contains(("effect played", "effConfetti"), made);
        // The effect's own emitters name the pictures to look for, so the check follows the effect
        // if its pictures change.
        var confetti = Resources.LoadEffect("Prefabs/Effects/effConfetti")!.Emitters.Select(jet => jet.Sprite).ToList();
        Assert.NotEmpty(confetti);
        Assert.DoesNotContain(made, thing => thing.Kind == "raster" && confetti.Contains(thing.Name));
    }

    /// <summary>
    /// What the result's first frame, or first frames, made, opened from a battle that the player has looked at for a
    /// moment.
    /// </summary>
    List<(string Kind, string Name)> FirstFrameOfTheResult(int frames = 1)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(709, 1517));
        game.Resize(709, 1517);
        game.StartRun();
        game.StartBattle();
        // Lets the battle be seen first, so that its own pictures are made before the log begins.
        game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);
        // The change of state lies inside the log, so work done at the opening counts along with
        // that of the frames. The game is left on the result, where the callers look at it
        // further.
        return MakingLog.During(() =>
        {
            Battle.ChangeBattleState(BattleStateType.ResultOpen);
            for (int frame = 0; frame < frames; frame++)
            {
                game.Step();
                App.Draw(surface.Canvas);
            }
        });
    }

    [Theory]
    [InlineData(ResultStateType.Intro, 0.1f)]
    [InlineData(ResultStateType.Reputation, 0.1f)] // The bags are paid by now, though not yet shown.
    [InlineData(ResultStateType.Reputation, 1.2f)]
    [InlineData(ResultStateType.StarPiece, 1.2f)] // Between the heroes' pay and the guild's.
    [InlineData(ResultStateType.StarPiece, 3.7f)]
    [InlineData(ResultStateType.StartPoint, 0.3f)]
    [InlineData(ResultStateType.End, 0f)]
    public void QuittingAtAnyStepPaysEverythingOnce(ResultStateType step, float seconds)
    {
        game.StartRun(ContractHeroId);
        game.StartBattle();
        // Has one reward of each kind that the purse counts, and the contract, so that a step that
        // fails to pay leaves a visible gap. For a random bag the value is the id of its gacha,
        // not a number of bags.
        var totals = Totals(
            (ValueType.ContractUnit, ContractHeroId),
            (ValueType.Reputation, 3),
            (ValueType.Trust, 1),
            (ValueType.Currency_StarPiece, 4),
            (ValueType.GuildPoint, 5),
            (ValueType.BagPoint, 6),
            (ValueType.RandomBag, Tables.GetFixID(FixIDType.CustomBagGachaID)),
            (ValueType.StartPoint, 2)
        );
        // The purse is compared with these amounts as they stand, so the account must start with
        // none of them.
        var expected = Purse.Of(totals);
        var result = Open(ResultType.Win, totals);
        // Presses through the earlier steps until the wanted one is reached.
        while (result.m_eResultStateType != step)
        {
            var button = game.WaitForResultButton(result);
            // The offer of a bonus is turned down, as taking it would add to the amounts expected.
            game.Click(button == result.m_btnPlayRewardAd ? result.m_btnCancelRewardAd : button);
        }
        game.Wait(seconds);

        // Ends the game in the middle of the step, with the rest of the result not yet shown.
        Restart();

        // Equality catches both a reward that was lost and one that was paid a second time on
        // loading.
        Assert.Equal(expected, Purse.Read());
        Assert.True(User.GetHaveUnitData(ContractHeroId)?.m_bContract);
        Assert.False(Saves.GetIsNowPlayingIngameData(checkTutorial: false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLimitHoldsWhetherThePlayerStaysOrQuits(bool quits)
    {
        game.EnterFreshHub(() => User.SetEquipUnitID(HeroId, isContract: false));
        int pieceLimit = HaveUnitData.GetTotalStarPieceNumForUpgrade(PlayerFormulas.GetMaxUnitStarNum());
        int pointLimit = PlayerValues.GetMaxCurrency(ValueType.GuildPoint);
        // Two pieces short of the limit with 5 to come, so 3 of them have to be dropped.
        Hero.SetStarPiece(pieceLimit - 2);
        // Points already spent count towards the limit: 10 spent and the limit less 11 in hand
        // make one less than the limit, so of the 5 to come only one fits.
        Account.SetGuildAbilityPoint(Tables.GetGuildAbilityDataList().Keys.First(), 10);
        Account.SetCurrency(ValueType.GuildPoint, pointLimit - 11);
        // With 3 to come, 9 would make 12, but 10 is where it must stop.
        Account.SetReputation(9);
        var result = Open(
            ResultType.AutoQuest,
            Totals((ValueType.Currency_StarPiece, 5), (ValueType.GuildPoint, 5), (ValueType.Reputation, 3))
        );

        // A player who stays sees each step. One who quits leaves at the first, and both must end
        // with the same amounts.
        if (!quits)
            Assert.Equal(["RewardAd", "Reputation", "StarPiece"], game.WalkResult(result));
        Restart();

        Assert.Equal(pieceLimit, Hero.m_iStarPiece);
        Assert.Equal(pointLimit, Account.GetHaveGuildAbilityPoint());
        Assert.Equal(10, Account.m_iReputation);
    }

    [Fact]
    public void TheNoteUnderTheGuildPointsAddsUpToTheirTotal()
    {
        game.EnterFreshHub();
        // The same kind of reward is added three times under different properties: 2 earned, 2 for
        // the first clear and 1 for standing, which make the 5 checked at the end.
        var totals = Totals((ValueType.GuildPoint, 2));
        totals.AddRewardValue(ValueType.GuildPoint, RewardPropertiesType.FirstClearStage, 2);
        totals.AddRewardValue(ValueType.GuildPoint, RewardPropertiesType.StandingBonus, 1);
        var result = Open(ResultType.AutoQuest, totals);

        Assert.Contains("StarPiece", game.WalkResult(result));
        var amounts = System.Text.RegularExpressions.Regex.Matches(
            result.m_txtGuildPointSubDesc_Premium.Text,
            @"\+(\d+)"
        );
        Assert.Equal([2, 2, 1], amounts.Select(amount => int.Parse(amount.Groups[1].Value)));
        Assert.Equal(5, Account.GetHaveGuildAbilityPoint());
    }

    [Fact]
    public void TheNoteUnderTheBagsAccountsForEveryPointAndBagShown()
    {
        game.EnterFreshHub();
        int gachaId = Tables.GetFixID(FixIDType.CustomBagGachaID);
        // Where all comes from the plain reward there is nothing to account for, and the note is
        // empty.
        Assert.Empty(RewardNotes.ForBags(Totals((ValueType.BagPoint, 3), (ValueType.RandomBag, gachaId))));

        // Two points and one bag are earned, and the bonus adds one of each. The note must give
        // each part its own line, as 2, 1, 1 and 1, which make 3 points and 2 bags.
        var totals = Totals((ValueType.BagPoint, 2), (ValueType.RandomBag, gachaId));
        totals.AddRewardValue(ValueType.BagPoint, RewardPropertiesType.RewardAd, 1);
        totals.AddRewardValue(ValueType.RandomBag, RewardPropertiesType.RewardAd, gachaId);
        var lines = RewardNotes.ForBags(totals).Split('\n');

        var amounts = lines.Select(line =>
            int.Parse(System.Text.RegularExpressions.Regex.Match(line, @"\+(\d+)").Groups[1].Value)
        );
        Assert.Equal([2, 1, 1, 1], amounts);
    }

    [Fact]
    public void TheBonusAddsOnlyToWhatWasEarnedAndAnAutomaticQuestClosesItself()
    {
        game.EnterFreshHub();
        var result = Open(ResultType.AutoQuest, Totals((ValueType.BagPoint, 6)));

        // Taking the bonus brings the RewardAd step up twice before the bags.
        Assert.Equal(["RewardAd", "RewardAd", "Bag"], game.WalkResult(result, takeBonus: true));
        game.Wait(1f);

        Assert.True(result.IsDead);
        // Of all that the bonus can add, only the kind that was earned grows: 6 bag points become
        // 7, and the rest stays at 0.
        Assert.Equal(new Purse(0, 0, 0, 0, 7, 0, 0), Purse.Read());
    }

    [Fact]
    public void AnAutomaticQuestPaysOnceAndIsThenOver()
    {
        game.EnterAdvancedHub();
        game.OpenAutoQuestSetup();
        game.Click("btnStartAutoQuest");
        game.Wait(1.5f);
        // Moves the platform's clock on by two hours, so that the quest is due without being
        // waited for.
        game.Platform.Uptime += TimeSpan.FromHours(2);
        game.ReloadHub();
        game.OpenHubScreen("btnParty");
        var before = Purse.Read();
        // An automatic quest draws its rewards from ranges, so the gains are checked against their
        // ends and not against fixed amounts.
        var ranges = AutoQuestProgressData.GetRewardRangeList();

        game.Click("btnCompleteAutoQuest");
        game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Result));
        Assert.NotEmpty(game.WalkResult(game.All<ZidPopupResult>().Single()).ToList());
        game.Wait(1f);
        Assert.Empty(Popups.GetPopupList());
        Restart();

        var (after, pieces, points) = (Purse.Read(), ranges[ValueType.Currency_StarPiece], ranges[ValueType.BagPoint]);
        Assert.InRange(after.StarPieces - before.StarPieces, pieces.Min, pieces.Max);
        Assert.InRange(after.BagPoints - before.BagPoints, points.Min, points.Max);
        // Guards against a quest that pays nothing, which would pass above if a range began at 0.
        Assert.NotEqual(before, after);
        game.ReloadHub();
        game.OpenHubScreen("btnParty");
        // The quest must not be offered for completion again: its button is either gone or cannot
        // be reached.
        Assert.Null(App.Scene.Find("btnCompleteAutoQuest") is { } button ? game.Reach(button) : null);
    }

    [Fact]
    public void TooManyBagsHoldTheResultUntilThereIsRoom()
    {
        game.EnterFreshHub();
        int gachaId = Tables.GetFixID(FixIDType.CustomBagGachaID);
        // Fills the account up to its limit of bags and keeps their ids, so that one can be
        // removed later.
        var bagIds = Enumerable.Range(0, User.GetMaxCustomBagNum()).Select(_ => User.AddCustomBag(gachaId, 1)).ToList();
        var result = Open(ResultType.AutoQuest, Totals((ValueType.RandomBag, gachaId)));
        game.Click(result.m_btnCancelRewardAd);

        game.Click(game.WaitForResultButton(result));
        // The press brings up the choice of a bag to delete, and the result stays on its bag step.
        Assert.NotNull(Popups.GetPopup<ZidPopupDeleteBag>());
        Assert.Equal(ResultStateType.Bag, result.m_eResultStateType);

        User.DeleteHaveBagData(bagIds[0]);
        // Closes what lies over the result. The result itself is named as the one to keep, as it
        // is pressed next.
        Popups.CloseAllPopup(PopupType.Result);
        game.Click(result.m_btnNextByIntro);
        Assert.Equal(ResultStateType.End, result.m_eResultStateType);
    }

    [Fact]
    public void SeveralBadgesDoNotStrandThePlayer()
    {
        game.StartRun();
        game.StartBattle();
        var result = Open(
            ResultType.Win,
            Totals((ValueType.GuildSubAbilityID, 2001), (ValueType.GuildSubAbilityID, 2002))
        );

        // Two badges share a single step, so the walk must get past it once and then reach the
        // hub.
        Assert.Equal(["Intro", "RewardAd", "GuildSubAbility"], game.WalkResult(result));
        game.WaitForHub();
    }

    [Fact]
    public void TheAskToPickACardGoesAsOneIsPicked()
    {
        game.StartRun();
        game.StartBattle();
        var result = Open(ResultType.Lose, Totals((ValueType.StartPoint, 2)));
        // Goes on to the step with the cards and turns down the bonus on the way.
        while (result.m_eResultStateType != ResultStateType.StartPoint)
        {
            var button = game.WaitForResultButton(result);
            game.Click(button == result.m_btnPlayRewardAd ? result.m_btnCancelRewardAd : button);
        }
        game.WaitUntil(() => result.m_btnStartPointBack_2.Interactable);
        string ask = Texts.GetText("ii_32");
        // A function and not a list, so that each call looks at the lines open at that moment.
        var asking = () =>
            game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI() && line.m_txtDesc.Text.Contains(ask));
        game.Wait(0.5f);
        Assert.Single(asking());

        game.Click(result.m_btnStartPointBack_2);
        // The line gets the time that closing takes and a little more, so it may fade but must not
        // linger.
        game.Wait(UI_CLOSE_ACTION_TIME + 0.1f);
        Assert.Empty(asking());
    }

    /// <summary>
    /// Shows a result for the rewards given without a battle having to earn them. It fails if none
    /// could be created.
    /// </summary>
    static ZidPopupResult Open(ResultType type, ResultRewardTotalData totals) =>
        Assert.IsType<ZidPopupResult>(ZidPopupResult.CreateResult(type, totals));

    /// <summary>
    /// Each pair is added on its own, so a kind may be given more than once, as the test with two
    /// badges does.
    /// </summary>
    static ResultRewardTotalData Totals(params (ValueType Type, int Value)[] rewards)
    {
        var totals = new ResultRewardTotalData(1);
        foreach (var (type, value) in rewards)
            totals.AddRewardValue(type, value);
        return totals;
    }

    /// <summary>
    /// Results and other objects held from before belong to the ended game, so read the account
    /// anew through Account, Hero or Purse.Read afterwards.
    /// </summary>
    void Restart()
    {
        game.Dispose();
        game = new HeadlessGame(game.Platform);
        game.BootToTitle();
    }

    /// <summary>
    /// Being a record, two purses compare by their amounts, so one check covers them all and a
    /// failure prints each of them.
    /// </summary>
    sealed record Purse(
        int Reputation,
        int Wins,
        int StarPieces,
        int GuildPoints,
        int BagPoints,
        int Bags,
        int StartPoints
    )
    {
        public static Purse Read() =>
            new(
                Account.m_iReputation,
                Hero.m_iWinNum,
                Hero.m_iStarPiece,
                Account.GetCurrency(ValueType.GuildPoint),
                Account.GetCurrency(ValueType.BagPoint),
                Account.GetHaveBagDataList(BagType.Custom).Count,
                Account.GetCurrency(ValueType.StartPoint)
            );

        /// <summary>
        /// Must list the amounts in the same order as Read. Trust is what the hero's wins are paid
        /// from, and bags are counted by their entries, since a bag's value is an id.
        /// </summary>
        public static Purse Of(ResultRewardTotalData totals) =>
            new(
                totals.GetRewardValue(ValueType.Reputation),
                totals.GetRewardValue(ValueType.Trust),
                totals.GetRewardValue(ValueType.Currency_StarPiece),
                totals.GetRewardValue(ValueType.GuildPoint),
                totals.GetRewardValue(ValueType.BagPoint),
                totals.GetRewardList(ValueType.RandomBag).Count,
                totals.GetRewardValue(ValueType.StartPoint)
            );
    }
}
