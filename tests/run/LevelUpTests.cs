using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class LevelUpTests : IDisposable
{
    const int HealOffer = 8;
    const int BigHealOffer = 9;
    const int ItemOffer = 10;
    const int FoodOffer = 17;
    const int Greatsword = 2002;
    const int Rapier = 2003;

    /// <summary>The lesson on what experience buys, whose box stands at the bottom of the screen.</summary>
    const int SpendingLesson = 901110;

    HeadlessGame game = new();

    public LevelUpTests() => game.BootToTitle();

    static IngameUserData Run => User.m_IngameUserData;

    public void Dispose() => game.Dispose();

    /// <summary>The level-up deals its cards out as it opens: the pictures of the currency that they cost are made by then.</summary>
    [Fact]
    public void ALevelUpOpensWithThePicturesOfItsCurrencyMade()
    {
        using var surface = LookAtTheSearchWithAHealAndAnUpgradeToCome();

        var made = MakingLog.During(() =>
        {
            Battle.ChangeBattleState(BattleStateType.LevelUpEnter);
            for (int frame = 0; frame < 5; frame++)
            {
                game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var popup = game.All<ZidPopupLevelUp>().Single();
        var slot = Slot(HealOffer);
        Assert.All(
            new[] { popup.m_CurrencyInfo.m_imgBG, popup.m_CurrencyInfo.m_imgIcon, slot.m_CostInfo.m_imgCost },
            picture => Assert.DoesNotContain(("raster", picture.Sprite!.Name), made)
        );
        Assert.DoesNotContain(("raster", slot.m_btnBG.Face!.Sprite!.Name), made);
    }

    /// <summary>
    /// The offers are dealt as the search closes, while the level-up waits hidden: the frames that open it lay out none
    /// of its texts, the cards', the amount to spend, the hint, the title or the way on, and make none of its pictures,
    /// such as the icon of the item that a card would raise or the price's icon as its tag swells, nor any state of its
    /// buttons.
    /// </summary>
    [Fact]
    public void ALevelUpOpensWithItsCardsMadeAsTheSearchCloses()
    {
        using var surface = LookAtTheSearchWithAHealAndAnUpgradeToCome();

        game.All<ZidSearchItem>().Single().TouchNextState();
        for (game.Step(); ZidBattleManager.GetBattleStateType() == BattleStateType.LevelUpInit; game.Step())
        {
            App.Draw(surface.Canvas);
            Thread.Sleep(2);
        }

        AssertOpensWithNothingOfItsOwnMade(surface, cards: 2);
    }

    /// <summary>
    /// The start points' offers are drawn as the run begins and dealt while the quest's opening dialog is read: the
    /// level-up that opens after it makes nothing of its own either, neither its title's ribbon as it pops in nor the
    /// pieces of the item box, which pop in as the box first shows.
    /// </summary>
    [Fact]
    public void TheStartPointsLevelUpOpensWithItsCardsMadeDuringTheIntro()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(711, 1519));
        game.Resize(711, 1519);
        User.InitNewUserData();
        User.m_CommonUserData.SetCurrency(ValueType.StartPoint, 3);
        game.StartRun();
        game.SkipTo(BattleStateType.QuestDialog);
        Assert.NotEmpty(Run.m_listHaveLevelUpData);
        game.LookUntilPictured(surface.Canvas, atLeast: 30, atMost: 90);

        Popups.CloseAllPopup(PopupType.None);
        Battle.ChangeBattleState(Battle.GetNextBattleStateType());
        Assert.Equal(BattleStateType.InitUseStartPoint, ZidBattleManager.GetBattleStateType());

        AssertOpensWithNothingOfItsOwnMade(surface, cards: Run.m_listHaveLevelUpData.Count);
    }

    /// <summary>
    /// While the search waits on the player, the level-up that leaving it would open is dealt ahead, with the offers
    /// that leaving is going to draw: the press that leaves, and the frames that open the level-up, make none of its
    /// texts or pictures, and the cards hold the run's own records of the offers drawn, which a purchase changes.
    /// </summary>
    [Fact]
    public void TheOffersThatLeavingTheSearchDrawsAreDealtWhileItWaits()
    {
        // Until the count of the experience has settled, and for a moment after it.
        using var surface = LookAtTheSearch(lookAtLeast: 90);
        Assert.Empty(Run.m_listHaveLevelUpData);

        var search = game.All<ZidSearchItem>().Single();
        AssertOpensWithNothingOfItsOwnMade(surface, firstFrames: 90, pressed: search.TouchNextState);

        Assert.NotEmpty(Run.m_listHaveLevelUpData);
        Assert.All(
            game.All<ZidLevelUpSlotInstance>().Where(slot => slot.Node.IsActiveInTree),
            card => Assert.Contains(card.m_HaveLevelUpData, Run.m_listHaveLevelUpData)
        );
    }

    /// <summary>
    /// Left before the search has been still long enough to deal ahead, with cards on the table that its offers cannot
    /// use, the level-up deals its cards over the frames before it opens, a card a frame, rather than all in the frame
    /// that leaves: that frame lays out none of their texts, and no frame those of two cards. It still opens with
    /// nothing of its own made.
    /// </summary>
    [Fact]
    public void LeftAtOnceTheSearchDealsItsCardsOverTheFramesBeforeTheLevelUpOpens()
    {
        using var surface = LookAtTheSearch(lookAtLeast: 90);
        Popups.GetPopup<ZidPopupLevelUp>(findBackground: true)!.DealAhead(ValueType.StartPoint);
        game.Step();
        App.Draw(surface.Canvas);

        var frames = LeaveTheSearch(surface);
        var cards = game.All<ZidLevelUpSlotInstance>().Where(slot => slot.Node.IsActiveInTree).ToList();

        Assert.Equal(Run.m_listHaveLevelUpData.Count, cards.Count);
        Assert.All(cards, card => Assert.DoesNotContain(("text layout", card.m_txtSubDesc.Text), frames[0]));
        Assert.All(
            frames,
            made => Assert.True(cards.Count(card => made.Contains(("text layout", card.m_txtDesc.Text))) <= 1)
        );
        Assert.Contains(frames, made => made.Contains(("text layout", cards[^1].m_txtDesc.Text)));
        AssertOpensWithNothingOfItsOwnMade(surface);
    }

    /// <summary>
    /// While the search waits, with cards on the table that its offers cannot use, the level-up that leaving would open
    /// is dealt ahead over the quiet frames that follow, a card a frame, rather than in one frame of the screen that the
    /// player looks at. The press that leaves then finds its cards made.
    /// </summary>
    [Fact]
    public void TheSearchDealsWhatLeavingWouldDrawOverTheFramesThatItWaits()
    {
        using var surface = LookAtTheSearch(lookAtLeast: 90);
        Popups.GetPopup<ZidPopupLevelUp>(findBackground: true)!.DealAhead(ValueType.StartPoint);
        game.Step();
        App.Draw(surface.Canvas);

        var frames = Enumerable.Range(0, 120).Select(_ => MakingLog.During(StepAndDraw)).ToList();
        var cards = ExpCards();

        Assert.NotEmpty(cards);
        Assert.All(
            frames,
            made => Assert.True(cards.Count(card => made.Contains(("text layout", card.m_txtDesc.Text))) <= 1)
        );
        Assert.Contains(frames, made => made.Contains(("text layout", cards[^1].m_txtDesc.Text)));
        AssertOpensWithNothingOfItsOwnMade(
            surface,
            firstFrames: 90,
            pressed: game.All<ZidSearchItem>().Single().TouchNextState
        );

        void StepAndDraw()
        {
            game.Step();
            App.Draw(surface.Canvas);
        }
    }

    /// <summary>
    /// Left while the cards foreseen are still being dealt, the level-up goes on with those cards, which are the ones
    /// that leaving draws, rather than deal anew: it opens with every offer drawn, each card holding the run's own
    /// record, and no frame on the way lays out the texts of two cards.
    /// </summary>
    [Fact]
    public void LeftWhileTheForeseenCardsAreDealtTheLevelUpKeepsThem()
    {
        using var surface = LookAtTheSearch(lookAtLeast: 90);
        Popups.GetPopup<ZidPopupLevelUp>(findBackground: true)!.DealAhead(ValueType.StartPoint);
        for (int frame = 0; frame < 120 && ExpCards().Count == 0; frame++)
        {
            game.Step();
            App.Draw(surface.Canvas);
        }
        var first = Assert.Single(ExpCards());

        var frames = LeaveTheSearch(surface);
        var cards = ExpCards();

        Assert.Equal(Run.m_listHaveLevelUpData.Count, cards.Count);
        Assert.Contains(first, cards);
        Assert.All(cards, card => Assert.Contains(card.m_HaveLevelUpData, Run.m_listHaveLevelUpData));
        Assert.All(
            frames,
            made => Assert.True(cards.Count(card => made.Contains(("text layout", card.m_txtDesc.Text))) <= 1)
        );
        AssertOpensWithNothingOfItsOwnMade(surface);
    }

    /// <summary>The cards dealt for experience that are on the level-up's table, shown or kept hidden.</summary>
    static List<ZidLevelUpSlotInstance> ExpCards() =>
        Popups
            .GetPopup<ZidPopupLevelUp>(findBackground: true)!
            .GetBelow<ZidLevelUpSlotInstance>(includeInactive: true)
            .Where(slot => !slot.IsDead && slot.Node.IsActive && slot.m_eCurrencyValueType == ValueType.Currency_Exp)
            .ToList();

    /// <summary>
    /// Draws the frame that the game has stepped into and a second of those after it, in which the level-up opens, and
    /// holds that they make nothing of its own; or, with a press, that frame and those after it from the press on.
    /// </summary>
    void AssertOpensWithNothingOfItsOwnMade(
        SkiaSharp.SKSurface surface,
        int? cards = null,
        int firstFrames = 60,
        Action? pressed = null
    )
    {
        var made = MakingLog.During(() =>
        {
            if (pressed is not null)
            {
                pressed();
                game.Step();
            }
            for (int frame = 0; frame < firstFrames; frame++)
            {
                App.Draw(surface.Canvas);
                game.Step();
            }
        });

        var popup = game.All<ZidPopupLevelUp>().Single();
        var dealt = game.All<ZidLevelUpSlotInstance>().Where(slot => slot.Node.IsActiveInTree).ToList();
        Assert.Equal(cards ?? Run.m_listHaveLevelUpData.Count, dealt.Count);
        var texts = popup.GetBelow<Label>().Where(text => text.Text != "").ToList();
        Assert.Contains(popup.m_txtTitle, texts);
        Assert.All(texts, text => Assert.DoesNotContain(("text layout", text.Text), made));
        var pictures = popup
            .GetBelow<Picture>()
            .Where(picture => picture.Node.IsActiveInTree)
            .Select(picture => picture.Sprite?.Name)
            .OfType<string>()
            .ToHashSet();
        Assert.Contains(dealt[0].m_CostInfo.m_imgCost.Sprite!.Name, pictures);
        Assert.Contains(popup.m_objTitle.GetBelow<Picture>().First().Sprite!.Name, pictures);
        Assert.All(pictures, sprite => Assert.DoesNotContain(("raster", sprite), made));
        var states = popup
            .GetBelow<Button>()
            .SelectMany(button => new[] { button.Sprites.Up, button.Sprites.Down, button.Sprites.Disabled })
            .OfType<Sprite>()
            .Distinct()
            .ToList();
        Assert.NotEmpty(states);
        Assert.All(states, sprite => Assert.DoesNotContain(("raster", sprite.Name), made));
    }

    [Fact]
    public void AHealPromisesWhatItHealsAndTheOtherOffersFollow()
    {
        game.StartRun();
        game.StartBattle();

        // A raised maximum is where a share of it and a share of the party's own life part ways.
        var ally = Rules.m_PartyDataAlly;
        ally.m_iMaxLife *= 3;
        game.WinToLevelUp(exp: 8, HealOffer, BigHealOffer);
        var (heal, bigHeal) = (Slot(HealOffer), Slot(BigHealOffer));
        string promise = heal.m_txtSubDesc.Text;
        Assert.True(bigHeal.m_bEnable);

        game.Click(heal.m_btnSlot);

        Assert.Contains($">{ally.m_iNowLife}<", promise);
        Assert.Equal(promise, heal.m_txtSubDesc.Text);
        Assert.Contains($"{ally.m_iNowLife} →", bigHeal.m_txtSubDesc.Text);
        Assert.False(heal.m_btnSlot.Interactable || bigHeal.m_btnSlot.Interactable);
        Assert.Equal(4, User.GetCurrency(ValueType.Currency_Exp));
    }

    [Fact]
    public void APurchaseSurvivesARestartAndStillReadsTheSame()
    {
        game.StartRun();
        game.StartBattle();
        game.WinToLevelUp(exp: 20, ItemOffer);
        string wording = Slot(ItemOffer).m_txtSubDesc.Text;
        game.Click(Slot(ItemOffer).m_btnSlot);

        game = game.RestartIntoRun();
        game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.LevelUp));

        Assert.False(Slot(ItemOffer).m_bEnable);
        Assert.Equal(wording, Slot(ItemOffer).m_txtSubDesc.Text);
    }

    [Fact]
    public void AnUpgradeOfferNamesTheLevelThatItsMessageThenNames()
    {
        game.StartRun();
        game.StartBattle();
        game.WinToLevelUp(exp: 20, ItemOffer);
        var offer = Slot(ItemOffer);
        var item = Assert.IsType<HaveItemData>(ZidItemManager.GetHaveItemData(offer.m_HaveLevelUpData.m_iTargetValue));
        int before = item.m_iLevel;

        game.Click(offer.m_btnSlot);
        game.Wait(0.5f);

        Assert.True(item.m_iLevel > before);
        Assert.Equal($"Lv.{before} → Lv.{item.m_iLevel}", Plain(offer.m_txtSubDesc.Text));
        Assert.Contains(
            game.All<ZidIngameInfoInstance>(),
            line => Plain(line.m_txtDesc.Text).EndsWith($"Lv.{item.m_iLevel}")
        );

        static string Plain(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");
    }

    /// <summary>
    /// The offers fill the screen: the ticker's lines find the room left between its parts, one at a time where it holds
    /// only one, also while a lesson's box stands over them.
    /// </summary>
    [Theory]
    [InlineData(1500, false)]
    [InlineData(2000, false)]
    [InlineData(1012, true)]
    [InlineData(1500, true)]
    public void TickerLinesFindRoomBetweenTheOffersParts(int height, bool underALesson)
    {
        game.Resize(720, height);
        game.StartRun();
        game.StartBattle();
        var popup = game.WinToLevelUp(exp: 20, ItemOffer);
        if (underALesson)
            ZidPopupDialog.CreateDialogPopup(SpendingLesson);
        Node[] parts =
        [
            popup.m_objLevelUp,
            popup.m_objTitle,
            popup.m_btnNextState.Node,
            popup.m_btnInstantClosePopup.Node,
        ];
        for (int turns = 1; turns <= 3; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);

        HashSet<string> shown = [];
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step(1);
            foreach (var line in game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()))
            {
                shown.Add(line.m_txtDesc.Text);
                foreach (var part in parts)
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(part.WorldRect),
                        $"{line.m_txtDesc.Text} covers {part}"
                    );
            }
        }
        if (!underALesson)
            Assert.Equal(3, shown.Count);
    }

    /// <summary>
    /// A line that broke into rows on the short ground beside the heroes as the battle ended keeps off the offers' window
    /// and the way on when they come over it, by its whole height, not a line's; in the room they leave it is laid out
    /// again for that room, as the lines told there are.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void ALineOfManyRowsKeepsOffTheOffersThatComeOverIt(int height)
    {
        game.Resize(720, height);
        game.StartRun(party: [101, 102, 103, 105]);
        game.StartBattle();
        game.SkipTo(BattleStateType.SearchItemIdle);
        User.SetCurrency(ValueType.Currency_Exp, 20);
        User.m_IngameUserData.SetLevelUpData(ItemOffer, Rules.m_PartyDataAlly);
        var longest = Items.GetItemDataList().Values.MaxBy(item => item.GetItemName().Length)!;
        Battle.SetIngameInfo(IngameInfoType.AddGachaItem, longest.m_iID);
        game.Step(2);
        game.Click("btnNextState");
        var ticker = Assert.IsType<ZidIngameInfo>(Battle.m_IngameInfo);
        float tallest = 0f;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step(1);
            foreach (var line in game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()))
                tallest = Math.Max(tallest, line.m_objPlate.Height);
            // Once the offers stand open and the lines have followed them to the room they leave.
            if (game.All<ZidPopupLevelUp>().SingleOrDefault() is not { Node.Alpha: >= 0.99f } popup || frame < 60)
                continue;
            Node[] parts =
            [
                popup.m_objLevelUp,
                popup.m_objTitle,
                popup.m_btnNextState.Node,
                popup.m_btnInstantClosePopup.Node,
            ];
            foreach (var line in game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()))
            {
                Assert.True(
                    line.m_objPlate.Width <= ticker.WidestPlate + 1f,
                    $"{line.m_txtDesc.Text} is {line.m_objPlate.Width} wide where the lines take {ticker.WidestPlate}"
                );
                foreach (var part in parts)
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(part.WorldRect),
                        $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} covers {part} at {part.WorldRect}"
                    );
            }
        }
        Assert.True(tallest > 100f, $"the line stood in one row: {tallest}");
    }

    [Fact]
    public void EachDrawMovesOneItemFromTheBoxToTheInventory()
    {
        game.StartRun();
        game.StartBattle();
        var popup = game.WinToLevelUp(exp: 0);
        Run.AddProcessGachaData();
        var (draws, held, owned) = (
            Run.GetPossibleProcessGachaNum(),
            Run.GetGachaItemNum(),
            Run.GetAllHaveItem().Count
        );

        game.Click(popup.m_btnNextState);
        game.Click(popup.m_btnNextStateFull);
        game.WaitForPlayer();
        game.Wait(0.5f);

        Assert.Equal(owned + draws, Run.GetAllHaveItem().Count);
        Assert.Equal(held - draws, Run.GetGachaItemNum());
        Assert.Equal(held - draws, Battle.m_GachaItemBox?.Pieces.Count());
        Assert.False(Popups.GetIsOpenPopup(PopupType.LevelUp));
        Assert.Same(Battle.m_GachaItemBox?.Node, Battle.m_GachaItemBox?.m_objMain.Parent);
    }

    /// <summary>A battle won on a screen of this size into a level-up, with a rapier and a greatsword found to draw.</summary>
    ZidPopupLevelUp WinWithTwoFinds(int width, int height)
    {
        game.Resize(width, height);
        game.StartRun();
        game.StartBattle();
        var popup = game.WinToLevelUp(exp: 0);
        foreach (int itemId in (int[])[Rapier, Greatsword])
            User.AddGachaItemID(itemId);
        Run.AddProcessGachaData();
        return popup;
    }

    /// <summary>
    /// The lines told while the finds are drawn keep off the box that holds them, a panel nearly as wide as the screen,
    /// rather than tell a find across the box's rows. On a screen too short to leave them room they hide.
    /// </summary>
    [Theory]
    [InlineData(1500, 0)]
    [InlineData(2000, 2)]
    public void TheLinesToldAsTheFindsAreDrawnKeepOffTheirBox(int height, int shown)
    {
        var popup = WinWithTwoFinds(720, height);

        game.Click(popup.m_btnNextState);
        game.Wait(1.5f);
        for (int turns = 1; turns <= 2; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        game.Wait(0.8f);

        var box = Battle.m_GachaItemBox!.m_objMain;
        Assert.True(box.IsActiveInTree);
        var lines = game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()).ToList();
        Assert.Equal(shown, lines.Count);
        foreach (var line in lines)
            Assert.False(
                line.m_objPlate.WorldRect.Overlaps(box.WorldRect),
                $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} lies on the box at {box.WorldRect}"
            );
    }

    /// <summary>
    /// Each chest's prize is drawn as the chests show, and they wait a moment before they open: the frame that opens
    /// them makes none of the prizes' pictures and lays out none of their names.
    /// </summary>
    [Fact]
    public void TheDrawsPrizesAreMadeWhileTheChestsWait()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(711, 1519));
        var popup = WinWithTwoFinds(711, 1519);
        Run.AddProcessGachaData();
        game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);

        popup.TouchNextLevelUp();
        var chests = popup.GetLevelUpGachaItem();
        Assert.True(chests.Count >= 2);
        List<(string Kind, string Name)> made = [];
        for (int frame = 0; frame < 150 && !chests[0].m_objPrize.IsActive; frame++)
            made = MakingLog.During(() =>
            {
                game.Step();
                App.Draw(surface.Canvas);
                Thread.Sleep(2);
            });

        // The items drawn join the deck in the same frame, whose views of them are the deck's to make.
        Assert.True(chests[0].m_objPrize.IsActive);
        Assert.DoesNotContain(("raster", "imgRewardRays"), made);
        Assert.All(chests, chest => Assert.DoesNotContain(("text layout", chest.m_txtItemName.Text), made));
    }

    [Fact]
    public void LeftoverStartPointsAreLostOnlyOnceThePlayerAgrees()
    {
        User.InitNewUserData();
        User.m_CommonUserData.SetCurrency(ValueType.StartPoint, 3);
        game.StartRun();
        game.SkipTo(BattleStateType.UseStartPoint);

        game.Click("btnNextState");
        game.Click("btnCancel");
        Assert.Equal(3, User.GetCurrency(ValueType.StartPoint));

        game.Click("btnNextState");
        game.Click("btnOk");
        game.Wait(0.5f);
        Assert.Equal(0, User.GetCurrency(ValueType.StartPoint));
        Assert.False(Popups.GetIsOpenPopup(PopupType.LevelUp));
        Assert.NotEqual(BattleStateType.UseStartPoint, ZidBattleManager.GetBattleStateType());
    }

    /// <summary>
    /// However tall the screen, the way on keeps to its foot, where a lesson's box at the bottom covers it whole rather
    /// than leave it cut in half under the speaker's name.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void ALessonsBoxAtTheBottomCoversTheWayOnWhole(int height)
    {
        game.Resize(720, height);
        game.StartRun();
        game.StartBattle();
        var popup = game.WinToLevelUp(exp: 20, ItemOffer);
        var lesson = Assert.IsType<ZidPopupDialog>(ZidPopupDialog.CreateDialogPopup(SpendingLesson));
        game.Wait(0.5f);

        var box = lesson.m_objDialog.WorldRect;
        foreach (var way in new[] { popup.m_btnNextState.Node, popup.m_btnInstantClosePopup.Node })
            Assert.Equal(way.WorldRect, box.Intersect(way.WorldRect));
    }

    /// <summary>The food card has stepped back under the offers, so the food bought there floats no value over them.</summary>
    [Fact]
    public void FoodBoughtAmongTheOffersFloatsNoValueOverThem()
    {
        game.StartRun();
        game.StartBattle();
        User.SetFoodValue(1, useValueOperator: false);
        var popup = game.WinToLevelUp(exp: 20, FoodOffer);
        game.Click(Slot(FoodOffer).m_btnSlot);
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step(1);
            foreach (var value in game.All<ZidValueOperatorInstance>().Where(value => value.Node.IsActiveInTree))
                Assert.False(
                    value.Node.Alpha > 0f && value.m_objValue.WorldRect.Overlaps(popup.m_objLevelUp.WorldRect),
                    $"\"{value.m_txtValue.Text}\" floats over the offers"
                );
        }
        Assert.True(User.GetFoodValue() > 1, "the food was not bought");
    }

    /// <summary>
    /// The party's food and gauges and the grid step back under the offers, whose window on a tall screen would leave
    /// the food card's foot showing beneath it, and come back while the player looks at the field.
    /// </summary>
    [Fact]
    public void TheBattlesPanelsStepBackUnderTheOffersAndComeBackForALookAtTheField()
    {
        game.Resize(720, 2000);
        game.StartRun();
        game.StartBattle();
        var popup = game.WinToLevelUp(exp: 20, ItemOffer);
        var ally = Assert.IsType<ZidBattleBGAlly>(Battle.GetBattleBG(TeamType.Ally));
        Node[] stepping = [ally.m_objFood, ally.m_objBattleInfo, Assert.IsType<ZidPuzzle>(Battle.m_Puzzle).Node];
        game.Wait(0.5f);
        Assert.All(stepping, panel => Assert.Equal(0f, panel.Alpha));

        game.Click(popup.m_btnInstantClosePopup);
        game.Wait(0.5f);
        Assert.All(stepping, panel => Assert.Equal(1f, panel.Alpha));
    }

    /// <summary>The search after a won battle, looked at a moment, with a heal and an upgrade among the offers to come.</summary>
    SkiaSharp.SKSurface LookAtTheSearchWithAHealAndAnUpgradeToCome() =>
        LookAtTheSearch(() =>
        {
            Rules.m_PartyDataAlly.SetLife(Rules.m_PartyDataAlly.m_iMaxLife / 3, useValueOperator: false);
            Run.SetLevelUpData(HealOffer, Rules.m_PartyDataAlly);
            Run.SetLevelUpData(ItemOffer, Rules.m_PartyDataAlly);
        });

    /// <summary>The search after the first battle, with experience to spend, looked at for at least so many frames.</summary>
    /// <summary>Leaves the search, and what each frame made from the press until the level-up opens.</summary>
    List<List<(string Kind, string Name)>> LeaveTheSearch(SkiaSharp.SKSurface surface)
    {
        var search = game.All<ZidSearchItem>().Single();
        List<List<(string Kind, string Name)>> frames = [];
        for (var press = (Action)search.TouchNextState; frames.Count == 0 || LevelUpWaits(); press = () => { })
        {
            frames.Add(
                MakingLog.During(() =>
                {
                    press();
                    game.Step();
                    App.Draw(surface.Canvas);
                })
            );
        }
        return frames;

        static bool LevelUpWaits() => ZidBattleManager.GetBattleStateType() == BattleStateType.LevelUpInit;
    }

    SkiaSharp.SKSurface LookAtTheSearch(Action? meanwhile = null, int lookAtLeast = 5)
    {
        var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(711, 1519));
        game.Resize(711, 1519);
        game.StartRun();
        game.StartBattle();
        game.SkipTo(BattleStateType.SearchItemIdle);
        // Shown at once, as the game shows what a battle pays.
        User.SetCurrency(ValueType.Currency_Exp, 50);
        Battle.UpdateCurrencyUI();
        meanwhile?.Invoke();
        game.LookUntilPictured(surface.Canvas, atLeast: lookAtLeast, atMost: 2 * lookAtLeast + 50);
        return surface;
    }

    ZidLevelUpSlotInstance Slot(int offerId) =>
        game.All<ZidLevelUpSlotInstance>().Single(slot => slot.m_HaveLevelUpData.m_iLevelUpDataID == offerId);
}
