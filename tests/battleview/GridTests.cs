/*
 * Plays the nine-slot battle grid through a headless game: items are given, dragged onto slots,
 * swapped and fought with, and the views on the grid are compared with the party's ability data
 * and the player's food. The constructor starts a battle and clears the party's abilities, so that
 * Placed finds only what a test puts down. An item on the grid has a view apart from the one in
 * the deck: sword is the deck's view, and ViewOn fetches the grid's by slot.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class GridTests : IDisposable
{
    const int ShortSword = 2001;
    const int Ember = 1007;
    const int ThunderScroll = 4009;
    const int OakDoor = 3002;

    readonly HeadlessGame game = new();
    readonly ZidPuzzle grid;
    readonly ZidObjectItem sword;

    public GridTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.StartBattle();
        Rules.m_PartyDataAlly.DeleteAllHaveAbility();
        grid = game.All<ZidPuzzle>().Single();
        sword = ZidInventoryManager.GetHaveItemByID(ShortSword)[0];
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void SupportsFollowTheItemsAsTheyAreMovedAndSwapped()
    {
        // Slots 2 and 5 must be open, and at level 1 only 1 and 4 are. UpdateExtendPuzzle brings
        // the new level to the board.
        User.SetPuzzleExtendLevel(3);
        grid.UpdateExtendPuzzle();
        int food = User.GetFoodValue();
        game.PlaceItem(sword, 1);
        game.PlaceItem(game.GiveItem(Ember), 2);
        // The sword is worth 6 alone and 9 with the Ember's support. The link's rotation tells who
        // supports whom: 180 when slot 2 supports slot 1, 0 after the swap.
        Assert.Equal([("imgLink_1To2", 180f)], ShownLinks());
        Assert.Equal(9, Placed(ShortSword).m_iResultAbilityValue);

        game.PlaceItem(ViewOn(1), 2);
        Assert.Equal([("imgLink_1To2", 0f)], ShownLinks());
        Assert.Equal((2, 1), (Placed(ShortSword).m_iPos, Placed(Ember).m_iPos));

        game.PlaceItem(ViewOn(2), 5);
        Assert.Empty(ShownLinks());
        Assert.Equal(6, Placed(ShortSword).m_iResultAbilityValue);
        // Two placements, a swap and a move have cost one food between them: rearranging what is
        // on the grid is free.
        Assert.Equal(food - 1, User.GetFoodValue());
    }

    [Fact]
    public void ARefusedDropCostsNothing()
    {
        game.PlaceItem(game.GiveItem(Ember), 1);
        int food = User.GetFoodValue();

        // Unlike a drag between grid slots, a drop from the deck onto a taken slot does not swap.
        // Slot 9 refuses too, and with no food so does slot 4, which leaves only the Ember
        // counted.
        game.PlaceItem(sword, 1);
        game.PlaceItem(sword, 9);
        Assert.Equal(food, User.GetFoodValue());
        User.SetFoodValue(0);
        game.PlaceItem(sword, 4);

        Assert.Equal(1, grid.GetEquipPuzzleItemNum());
    }

    [Fact]
    public void TheLastUseTakesAnItemFromTheDeckButNotFromTheGrid()
    {
        var scroll = game.GiveItem(ThunderScroll);

        game.PlaceItem(scroll, 1);
        game.PlaceItem(ViewOn(1), 4);

        Assert.True(scroll.IsDead);
        Assert.Equal(4, Placed(ThunderScroll).m_iPos);
        AssertNoDragShows();
    }

    [Fact]
    public void AClickTellsOfTheItemButAHoldDoesNot()
    {
        game.Hold(sword, sword.Node.WorldPosition);
        game.LetGo();
        Assert.Empty(Popups.GetPopupList());

        game.Click(sword);
        Assert.True(Popups.GetIsOpenPopup(PopupType.CommonInfo));
    }

    [Fact]
    public void ADragReleasedUnderAPopupDropsNothing()
    {
        game.Hold(sword, grid.m_dictPuzzleSlot[1].Node.WorldPosition);
        // Escape opens a popup while the sword hangs over slot 1, where a plain release would have
        // placed it.
        game.PressKey(Key.Escape);
        game.LetGo();

        Assert.Equal(0, grid.GetEquipPuzzleItemNum());
        AssertNoDragShows();
    }

    /// <summary>
    /// From the fight's end until the player has the next turn, or the search after a won fight, the grid, the list of
    /// actions and the food tell of one turn: the one fought, until its change moves all of them on together.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGridTheActionsAndTheFoodMoveOnTogetherAfterTheFight(bool isWon)
    {
        var actions = Battle.GetActiveAbilityInfoBase(TeamType.Ally)!.m_dictActiveAbilityInfo;
        var food = game.All<ZidBattleBGAlly>().Single().m_GaugeFood;
        game.PlaceItem(sword, 1);
        game.PlaceItem(game.GiveItem(OakDoor), 4);
        // The sword's action ends with the turn while the Oak Door's outlasts it. The UIDs, read
        // while both are on the grid, let the list be asked about each afterwards.
        var (spent, lasting) = (Placed(ShortSword).m_iHaveAbilityUID, Placed(OakDoor).m_iHaveAbilityUID);
        if (isWon)
            Rules.m_PartyDataEnemy.SetLife(1, useValueOperator: false);
        var problems = game.Problems;
        game.Click("btnTurn");
        game.WaitForState(BattleStateType.BattleAttackEnd);

        List<bool> itemsShown = [];
        // The checks run inside the condition, so views, data, actions and food are compared at
        // each poll and not just at the end. The wait ends in a state of endless time, one that
        // waits for the player.
        game.WaitUntil(() =>
        {
            int[] shown = [.. grid.GetBelow<ZidObjectItem>().Select(view => view.m_iDeployPos).Order()];
            int[] onGrid = [.. Rules.m_PartyDataAlly.GetAbilitiesOnGrid().Select(owned => owned.m_iPos).Order()];
            Assert.Equal(onGrid, shown);
            Assert.Equal(shown.Length > 0, actions.ContainsKey(spent));
            Assert.Equal(User.GetFoodValue(), food.m_iNowValue);
            // Only a change is recorded: true, true, false, false leaves [true, false], while
            // items that vanished and came back would add a third entry.
            if (itemsShown.Count == 0 || itemsShown[^1] != shown.Length > 0)
                itemsShown.Add(shown.Length > 0);
            return Battle.m_fBattleStateTime >= INFINITE_TIME_F;
        });

        Assert.Equal([true, false], itemsShown);
        Assert.Equal(
            isWon ? BattleStateType.SearchItemIdle : BattleStateType.BattleIdle,
            ZidBattleManager.GetBattleStateType()
        );
        if (!isWon)
            Assert.True(actions.ContainsKey(lasting), "What lasts another turn stays in the list without its item");
        Assert.Equal(problems, game.Problems);
    }

    /// <summary>Food spent and food that a turn brings pop up on the food's card, clear of its count.</summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(3, 5)]
    public void AChangeOfFoodPopsUpOnItsCardClearOfTheCount(int before, int after)
    {
        var panel = game.All<ZidBattleBGAlly>().Single();
        var card = panel.m_GaugeFood;
        User.SetFoodValue(before, useValueOperator: false);
        game.Wait(1f);
        // Written to the field directly, past SetFoodValue, so that the popup comes from
        // UpdateFoodGauge alone. It must show the signed difference: from 3 to 5, plus 2.
        User.m_IngameUserData.m_iNowFoodValue = after;
        panel.UpdateFoodGauge(useValueOperator: true);
        game.Wait(0.3f);

        var shown = game.All<ZidValueOperatorInstance>().Single(popup => popup.Node.Alpha > 0f);
        Assert.Contains(ZidTextManager.GetTextNum(after - before, useMark: true), shown.m_txtValue.Text);
        var (value, cardRect) = (shown.m_objValue.WorldRect, card.Node.WorldRect);
        Assert.False(value.Overlaps(card.m_GameObjText!.Node.WorldRect), "The popup covers the count");
        Assert.InRange(value.Center.X, cardRect.Min.X, cardRect.Max.X);
    }

    [Fact]
    public void ADragEndsWhenTheTurnChangeTakesItsItemAway()
    {
        game.PlaceItem(game.GiveItem(Ember), 1);
        game.Click("btnTurn");
        game.WaitForState(BattleStateType.BattleAttackEnd);
        game.Hold(ViewOn(1), new Vector2(360f, 900f));
        // Proves that a drag is under way; without this the final check would hold even if nothing
        // had been picked up.
        Assert.NotNull(App.Scene.Find("DragItem"));

        game.WaitForPlayer();

        AssertNoDragShows();
    }

    [Fact]
    public void ALinkPopsInOnceAndThenOnlyTurns()
    {
        var link = grid.m_dictPuzzleLink[1][2];
        grid.SetEnableLinkImage(true, actionPos: 1, supportPos: 2);
        // A new link starts at scale 0 and grows. The second call, on a link already shown, turns
        // it at once and leaves its scale at 1.
        Assert.Equal((180f, 0f), (link.Node.Rotation, link.Node.Scale.X));
        game.Wait(0.5f);

        grid.SetEnableLinkImage(true, actionPos: 2, supportPos: 1);
        Assert.Equal((0f, 1f), (link.Node.Rotation, link.Node.Scale.X));

        // Slots 1 and 5 share no link, and 9 starts none. The report names the lower slot first
        // even when the higher one acts, and the link already shown is left alone.
        grid.SetEnableLinkImage(true, actionPos: 5, supportPos: 1);
        grid.SetEnableLinkImage(true, actionPos: 9, supportPos: 10);
        Assert.Equal(["Not Find LinkImage!, Pos : 1 -> 5", "Not Find LinkImage!, Pos : 9"], game.Problems);
        Assert.Equal([("imgLink_1To2", 0f)], ShownLinks());
    }

    [Theory]
    [InlineData(1, "1 0 0 2 0 0 0 0 0")]
    [InlineData(2, "1 2 0 3 0 0 0 0 0")]
    [InlineData(8, "1 2 3 4 5 6 7 8 9")]
    public void OpenSlotsAreNumberedInTheOrderInWhichTheyAct(int level, string orders)
    {
        // Each place in the string is a slot and its digit the turn in which it acts, 0 for a
        // closed slot. Level 2 opens slot 2, which pushes slot 4 from second to third.
        User.SetPuzzleExtendLevel(level);

        Assert.Equal(orders, string.Join(' ', Enumerable.Range(1, MAX_PUZZLE_SLOT).Select(grid.ConvertPuzzleOrder)));
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 1)]
    public void AnUprightLinksArrowKeepsLeftOfTheGapWhicheverWayItPoints(int actionPos, int supportPos)
    {
        grid.SetEnableLinkImage(true, actionPos, supportPos);
        game.Wait(0.5f);
        var link = grid.m_dictPuzzleLink[1][4];

        Assert.True(link.m_Arrow.Node.WorldPosition.X < link.Node.WorldPosition.X - 1f);
    }

    /// <summary>The strap of an upright link passes between the value of the support above and the food of the item below.</summary>
    [Fact]
    public void AnUprightLinksStrapCoversNeitherTheValueAboveNorTheFoodBelow()
    {
        game.PlaceItem(game.GiveItem(Ember), 1);
        game.PlaceItem(sword, 4);
        game.Wait(0.5f);

        // The link must be showing first, or the lack of faults that name it would mean nothing.
        Assert.True(grid.m_dictPuzzleLink[1][4].Node.IsActive);
        Assert.DoesNotContain(Inspection.Faults(Sight.Of(App.Scene)), fault => fault.Contains("imgLink"));
    }

    [Fact]
    public void ASpiritHidesItsSlotsNumberUntilTheLastSpiritThereIsGone()
    {
        var number = grid.m_dictPuzzleSlot[1].m_txtOrder.Node;
        User.m_IngameUserData.m_dictPuzzleBoardSupporterPos[1] = 1;
        grid.UpdateDeployPuzzleBoardSupporter();
        game.Wait(1.5f);
        Assert.Equal(0f, number.Alpha, 0.01f);
        Assert.Equal(1f, grid.m_dictPuzzleSlot[2].m_txtOrder.Node.Alpha);

        // A new deal puts a fresh spirit where the old one fades away: the number stays hidden.
        grid.UpdateDeployPuzzleBoardSupporter();
        game.Wait(1.5f);
        Assert.Equal(0f, number.Alpha, 0.01f);

        // No wait follows: a forced removal gives the number back at once.
        grid.RemoveAllDeployPuzzleBoardSupporter(force: true);
        Assert.Equal(1f, number.Alpha);
    }

    static HaveAbilityData Placed(int itemId) =>
        Rules.m_PartyDataAlly.m_dictHaveAbilityData.Values.Single(owned => owned.m_iBaseItemID == itemId);

    static void AssertNoDragShows()
    {
        Assert.Null(App.Scene.Find("DragItem"));
        Assert.Null(App.Scene.Find("UIHighlight"));
        Assert.Null(ZidInventoryManager.GetDragController()?.m_objDragObject);
    }

    ZidObjectItem ViewOn(int pos) => grid.GetBelow<ZidObjectItem>().Single(view => view.m_iDeployPos == pos);

    /// <summary>
    /// Relies on All passing over links that are switched off, as the grid keeps them in
    /// m_dictPuzzleLink either way.
    /// </summary>
    List<(string, float)> ShownLinks() =>
        [.. game.All<ZidPuzzleLink>().Select(link => (link.Node.Name, link.Node.Rotation))];
}
