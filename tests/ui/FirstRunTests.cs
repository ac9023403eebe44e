/*
 * Plays the taught first run in a headless game and checks that it holds up against wrong moves,
 * early drags, selling out and quitting. `Begin` brings a game to the point where the run can
 * start, and `PlayFirstRun` then yields the name of each stop, playing on only as the caller asks
 * for the next. `Assert.Contains` therefore leaves the game standing at the stop it names, a later
 * `PlayFirstRun` goes on from there, and `Count` or `ToList` plays to the end. `ReadLesson` is
 * drawn through in the same way.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>The taught run, played by someone who does not do as they are told.</summary>
public class FirstRunTests
{
    /// <summary>
    /// The seed goes to the platform before the game boots. The caller owns the returned game and
    /// has to dispose of it.
    /// </summary>
    static HeadlessGame Begin(int seed = 1)
    {
        var game = new HeadlessGame(new HeadlessPlatform { Seed = seed });
        game.BootToTitle();
        game.CreateGuildmaster();
        return game;
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void EscapeAndWrongMovesDoNotDerailIt(int seed)
    {
        using var game = Begin(seed);
        foreach (string stop in game.PlayFirstRun())
        {
            // The step is noted before the wrong moves and compared after them. Stops where it is
            // 0 are left alone, as there is no lesson step to hold on to.
            int step = Tutorial.m_iNowPlayingTutorialID;
            if (step == 0)
                continue;
            game.PressKey(Key.Escape);
            game.Wait(0.4f);
            if (stop.EndsWith("-hand") && Battle.m_Puzzle is { } grid)
            {
                // The count is taken first, so that a misplaced item shows as a change in it.
                int placed = grid.GetEquipPuzzleItemNum();
                // Ending the turn is a wrong move only while the lesson waits for an item to be
                // placed; at other hand stops it may be what is asked for, so it is not tried
                // there.
                if (Tutorial.GetNowTutorialData()?.m_eCompleteTriggerType == TriggerType.EquipPuzzleSlot)
                    game.Click("btnTurn");
                game.PlaceItem(ZidInventoryManager.GetHaveItemByID(6001)[0], 4);
                Assert.Equal(placed, grid.GetEquipPuzzleItemNum());
            }
            Assert.Equal(step, Tutorial.m_iNowPlayingTutorialID);
        }
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void AnItemDraggedWhileTheLastLineShowsIsPlacedAsTheLineAsks(float holdBeforeMoving)
    {
        using var game = Begin();
        Assert.Contains("901041", game.PlayFirstRun());
        var lid = ZidInventoryManager.GetHaveItemByID(3001)[0];
        // The target is taken from the lesson's own highlight, while the line that asks for slot 4
        // still shows.
        var slot = ZidUtil.GetDialogHighlightObject(DialogHighlightType.PuzzleSlot, 4)[0].m_objTarget;

        game.MoveTo(lid.Node.WorldRect.Center);
        App.Input.PressPointer();
        // With 0 the drag starts at once after the press; with 0.5 the pointer rests on the item
        // for half a second first. Both must end in the same placement.
        game.Wait(holdBeforeMoving);
        game.MoveTo(slot.WorldRect.Center);
        game.Wait(0.1f);
        game.LetGo();
        game.Wait(0.5f);

        Assert.False(Popups.GetIsOpenPopup(PopupType.Dialog));
        Assert.True(Battle.m_Puzzle!.GetIsEquipPuzzleByItemID(3001));
        Assert.Equal(105, Tutorial.m_iNowPlayingTutorialID);
    }

    [Fact]
    public void TheLessonOnTheEnemysNextMoveRingsTheMoveAsWellAsTheEnemy()
    {
        using var game = Begin();
        Assert.Contains("901030", game.PlayFirstRun());
        var rows = Battle.GetBattleBG(TeamType.Enemy)!.m_ActiveAbilityInfoBase.m_dictActiveAbilityInfo.Values;
        // Buff rows are left out, and exactly one row must remain: the enemy's next move.
        var move = Assert
            .Single(rows, row => row.m_eActiveAbilityInfoType != ActiveAbilityInfoType.Buff)
            .Node.WorldRect;
        var rings = game.All<ZidDialogHighlight>().Select(ring => ring.Node.WorldRect).ToList();
        // An intersection equal to the move's own rectangle means that the ring encloses it whole.
        // The count of two leaves room for just one more ring, the enemy's.
        Assert.Contains(rings, ring => ring.Intersect(move) == move);
        Assert.Equal(2, rings.Count);
    }

    [Fact]
    public void TheDrawLessonRingsEachDrawnItemWithinTheWindow()
    {
        using var game = Begin();
        Assert.Contains("901120", game.PlayFirstRun());
        var items = Popups
            .GetPopup<ZidPopupLevelUp>()!
            .GetLevelUpGachaItem()
            .Select(card => card.m_ObjectItem!.Node.WorldRect)
            .ToList();
        var rings = game.All<ZidDialogHighlight>().Select(ring => ring.Node.WorldRect).ToList();
        var view = App.Scene.Camera.View;

        // `Assert.All` passes on an empty list, so without this the checks below could succeed
        // with no items drawn.
        Assert.NotEmpty(items);
        Assert.Equal(items.Count, rings.Count);
        // A ring that equals its own intersection with the view has no part outside it.
        Assert.All(rings, ring => Assert.Equal(ring, ring.Intersect(view)));
        // Each ring goes round one item and stays clear of its neighbours and of the lesson's box below.
        Assert.All(items, item => Assert.Single(rings, ring => ring.Intersect(item) == item));
        // For an item 100 high, a ring must stay under 150.
        Assert.All(rings, ring => Assert.True(ring.Size.Y < 1.5f * items[0].Size.Y, $"{ring}"));
    }

    [Fact]
    public void ItsBattlesAreFoughtInRainAndThenInClearWeather()
    {
        using var game = Begin();
        var weathers = new Dictionary<int, WeatherType>();
        foreach (string _ in game.PlayFirstRun())
        {
            var stage = User.GetPlayStageData();
            // Many stops fall on the same map position, and `TryAdd` keeps only the first weather
            // seen at each, so every battle counts once.
            if (stage.GetWeatherData() is { } weather)
                weathers.TryAdd(stage.m_iPlayMapPos, weather.m_eWeatherType);
        }

        // Compared in the order they were added, so a swapped order or a third position with
        // weather fails as well.
        Assert.Equal([WeatherType.Rain, WeatherType.Sun], weathers.Values);
    }

    [Fact]
    public void ItCanBeWonAfterSellingEverythingAndBuildingNothing()
    {
        using var game = Begin();
        Assert.Contains("901130", game.PlayFirstRun());
        // `Count` is called only to draw the lesson through to its end; the number is thrown away.
        _ = game.ReadLesson().Count();
        Assert.All(User.m_IngameUserData.m_dictHaveItemList.Values, item => Assert.True(item.m_iLevel >= 1));

        game.Click(game.All<ZidEventBase>().Single().m_btnSellItem);
        _ = game.ReadLesson().Count();
        // Selling takes items out of the dictionary, so the loop runs over a copy.
        foreach (var record in User.m_IngameUserData.m_dictHaveItemList.Values.ToList())
        {
            var view = record.m_ObjectItem!;
            game.Drag(view, game.All<ZidSellItem>().Single().m_objDragSellItem);
            game.Wait(0.6f);
            // Any of these signs counts as sold: the view is dead, has lost its item, or is no
            // longer active.
            bool isSold = view.IsDead || view.m_HaveItemData is null || !view.Node.IsActiveInTree;
            // The lessons of the last battle point at a sword and the Sandwich, so the camp will not buy the last ones.
            bool isAwaited =
                record.m_iItemID is 2001 or 6001 && ZidItemManager.GetHaveItemNumByID(record.m_iItemID) == 1;
            // Exactly one of the two must hold: an item is sold, or it is the last of a kind that
            // the lessons still need.
            Assert.True(isAwaited != isSold, $"{record.m_iItemID}");
            // A refused item must also bring up a ticker line that says why.
            if (!isSold)
                Assert.Contains(
                    game.All<ZidIngameInfoInstance>(),
                    line => line.m_txtDesc.Text.Contains(Texts.GetText("dl_901210"))
                );
        }
        Assert.Equal(
            [2001, 6001],
            User.m_IngameUserData.m_dictHaveItemList.Values.Select(item => item.m_iItemID).Order()
        );
        game.PressKey(Key.Escape);
        game.Click(game.All<ZidEventBase>().Single().m_btnNextMap);
        _ = game.ReadLesson().Count();
        game.EnterCell();

        Assert.Contains("901200", game.PlayFirstRun());
        Assert.Single(ZidInventoryManager.GetHaveItemByID(6001));
        _ = game.PlayFirstRun().Count();
        Assert.Equal(SceneType.Lobby, GameManager.m_eSceneType);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void ItsCampLeavesGoldForTheUpgradeThatItOffers()
    {
        using var game = Begin();
        Assert.Contains("901130", game.PlayFirstRun());
        _ = game.ReadLesson().Count();
        // Read after the lesson and before the purchase, as the mark to measure the spending
        // against.
        int gold = User.GetCurrency(ValueType.Currency_Money);

        var camp = game.All<ZidEventBase>().Single();
        game.Click(camp.GetSelectEventButtonInstance().Single(choice => choice.m_iEventID == 301).m_btnSelect);
        _ = game.ReadLesson().Count();
        var compose = game.All<ZidComposeItem>().Single();
        var items = User.m_IngameUserData.m_dictHaveItemList.Values.ToList();
        // The base goes first, because the choice of material compares with `m_HaveItemDataBase`,
        // which is filled by this drag. Otherwise the same item could be picked for both.
        game.Drag(items.First(item => item.GetIsPossibleLevelUp()).m_ObjectItem!, compose.m_objDragBaseItem);
        game.Drag(items.Last(item => item != compose.m_HaveItemDataBase).m_ObjectItem!, compose.m_objDragMaterialItem);
        game.Click(compose.m_btnOk);

        Assert.False(Popups.GetIsOpenPopup(PopupType.Common));
        // The upper bound of one less than before proves that something was paid.
        Assert.InRange(User.GetCurrency(ValueType.Currency_Money), 0, gold - 1);
        Assert.Empty(game.Problems);
    }

    [Theory]
    [InlineData("901011", false)]
    [InlineData("901040-hand", false)]
    [InlineData("901150", false)]
    [InlineData("result-Intro", true)]
    public void QuittingStartsItAgainUnlessItWasWon(string quitAt, bool isWon)
    {
        using var first = Begin();
        Assert.Contains(quitAt, first.PlayFirstRun());
        // Ended here and not at the end of the scope, so that the second game starts only after
        // the first has closed. The `using` disposes of it once more later.
        first.Dispose();

        // The second game takes over the first one's platform, which is how its progress carries
        // across the restart.
        using var game = new HeadlessGame(first.Platform);
        game.BootToTitle();
        game.Click("btnStart");
        // An unfinished run begins again at its first line, and `ToList` plays it to the end. A
        // won run is not played again, so both ways meet at the lesson below.
        if (!isWon)
            Assert.Equal("901010", game.PlayFirstRun().ToList()[0]);
        Assert.Contains("902010", game.ReadLesson().ToList());
        Assert.Equal(4, User.GetCurrency(ValueType.GuildPoint));
        Assert.Empty(game.Problems);
    }
}
