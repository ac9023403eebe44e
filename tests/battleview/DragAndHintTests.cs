/*
 * Drives the drag controller, the item tooltip and the row of food pips in a headless game that
 * stands idle in battle. The drag test builds its own controller and bare targets on the scene
 * root, and the pip test its own food row, while the tooltip tests use what the battle put on
 * screen. What animates is read after a game.Wait, so the seconds waited are part of what is
 * checked.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class DragAndHintTests : IDisposable
{
    readonly HeadlessGame game = new();

    public DragAndHintTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.SkipTo(BattleStateType.BattleIdle);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHighestTypeUnderThePointerTakesTheDropAndAmongEqualsTheLatest()
    {
        var controller = App.Scene.Root.Add(new ZidDragController());
        var dragged = Target<Dragged>(DragItemTargetType.Item, controller);
        var (deck, first, second) = (
            Target<ZidObjectDragItemTarget>(DragItemTargetType.DeckNoUse, controller),
            Target<ZidObjectDragItemTarget>(DragItemTargetType.Item, controller),
            Target<ZidObjectDragItemTarget>(DragItemTargetType.Item, controller)
        );
        ZidObjectDragItemTarget? Winner() => controller.GetEnterTargetComponent<ZidObjectDragItemTarget>();

        // Nothing is being dragged yet, so this entry is not counted and deck has to enter again
        // in the loop below.
        deck.OnPointerEnter();
        Assert.Null(Winner());

        controller.SetDragItem(dragged);
        // All three lie under the pointer, entered as deck, first, second. Item outranks DeckNoUse
        // and second came after first, so second wins; each exit hands the drop to the next in
        // line.
        foreach (var target in new[] { deck, first, second })
            target.OnPointerEnter();
        Assert.Same(second, Winner());
        second.OnPointerExit();
        Assert.Same(first, Winner());
        first.OnPointerExit();
        Assert.Same(deck, Winner());

        // Once the dragged item is disabled, first's entry no longer displaces deck, yet the
        // dragged item's own entry still does.
        dragged.m_bEnableDrag = false;
        first.OnPointerEnter();
        Assert.Same(deck, Winner());
        dragged.OnPointerEnter();
        Assert.Same(dragged, Winner());

        // Deck and the dragged item are still entered here, so the zeros show that cancelling
        // clears entries without waiting for pointer exits.
        controller.CancelDrag();
        Assert.Equal((0, 0), (controller.m_dictEnterTarget.Count, controller.m_iEnterTargetUID));
    }

    [Theory]
    [InlineData(UseItemType.Possible, false, null, null)]
    [InlineData(UseItemType.AlreadyUse, true, "co_162", IconType.Cancel)]
    [InlineData(UseItemType.ImpossibleAttack, true, "co_61", IconType.Invisible)]
    [InlineData(UseItemType.None, true, "", null)]
    [InlineData(UseItemType.Impossible, true, "", null)]
    public void TheTooltipSaysWhyAnItemCannotBeUsed(UseItemType use, bool isShown, string? textId, IconType? icon)
    {
        var tooltip = game.All<ZidDragAbilityInfo>().Single();

        tooltip.SetWarningInfo(use);

        Assert.Equal(isShown, tooltip.m_objWarningInfo.Node.IsActive);
        if (!isShown)
            return;
        // A null textId comes only with the hidden case, which has returned above. An empty one
        // expects empty text, and a null icon expects the invisible sprite.
        Assert.Equal(textId is "" ? "" : Texts.GetText(textId!), tooltip.m_txtWarningInfoDesc.Text);
        Assert.Equal(
            icon is { } type ? ZidImageManager.GetIconImage(type) : ZidImageManager.Invisible,
            tooltip.m_imgWarningInfoIcon.Sprite?.Name
        );
        // Beside the heroes' list of actions, whose rows it would otherwise cut.
        tooltip.OpenAction();
        game.Wait(0.3f);
        var list = Battle.GetActiveAbilityInfoBase(TeamType.Ally)!.Node.WorldRect;
        // Rows are measured back from the list's right edge, with the badge's overhang added to
        // their width, so the warning must end left of the badges too.
        float rowsLeft = list.Max.X - ZidActiveAbilityInfo.RowWidth - ZidActiveAbilityInfo.BadgeOverhang;
        Assert.True(tooltip.m_objWarningInfo.Node.WorldRect.Max.X < rowsLeft);
    }

    [Fact]
    public void TheDraggedItemsCardHidesTheCaptionOfTheActionsAsLongAsItStandsOverIt()
    {
        // A lasting dish gives the heroes a buff, which lifts the caption to the card's edge.
        Rules.m_PartyDataAlly.AddHaveAbility(307002, 5);
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(2001)[0], 1);
        var ember = game.GiveItem(1007);
        game.Wait(1f);
        var caption = Battle.GetActiveAbilityInfoBase(TeamType.Ally)!.ReadyCaption;
        var card = Battle.m_DragAbilityInfo!;
        Assert.True(caption.IsActiveInTree);

        game.Hold(ember, new Vector2(470f, 420f));
        game.Wait(0.3f);
        Assert.True(card.GetIsOpenUI());
        Assert.False(card.Covers(caption));

        game.LetGo();
        game.Wait(0.3f);
        Assert.True(caption.IsActiveInTree);
    }

    [Fact]
    public void FoodPipsComeAndGoOneAtATime()
    {
        var food = ZidFoodInfo.Build(App.Scene.Root);
        food.Init();
        food.SetFirstData();
        User.SetMaxFoodValue(8);
        User.SetFoodValue(3, useValueOperator: false);
        food.OpenAction();
        food.UpdateFoodValue();
        game.Wait(1f);
        Assert.Equal(UIState.Idle, food.m_eUIState);
        var pips = Enumerable.Range(1, MAX_FOOD_VALUE).Select(number => FindPip(food, number)).ToList();
        // A pip counts as lit above half opacity, so one in mid-fade already has a side. All ten
        // are read, including the two beyond the maximum of 8.
        string Lit() => string.Concat(pips.Select(pip => pip.Alpha > 0.5f ? '*' : '.'));
        Assert.Equal("***.......", Lit());

        User.SetFoodValue(6, useValueOperator: false);
        Assert.True(food.UpdateFoodValue());
        List<string> steps = [];
        game.Wait(0.1f);
        // Samples fall 0.1, 0.3, 0.5 and 0.7 s after the update: going from 3 to 6, one more pip
        // is lit at each of the first three, and the last shows that none follows.
        for (int step = 0; step < 4; step++)
        {
            steps.Add(Lit());
            game.Wait(0.2f);
        }
        Assert.Equal(["****......", "*****.....", "******....", "******...."], steps);

        User.SetFoodValue(3, useValueOperator: false);
        food.UpdateFoodValue();
        game.Wait(0.65f);
        Assert.Equal("***.......", Lit());
        Assert.False(food.UpdateFoodValue());
    }

    /// <summary>
    /// Pips are numbered from 1 but children from 0: pip 1 is child 0.
    /// </summary>
    static Node FindPip(ZidFoodInfo food, int number) =>
        food.m_objFoodPos.Children.ElementAt(number - 1).Find("imgFoodGauge")!;

    static T Target<T>(DragItemTargetType type, ZidDragController controller)
        where T : ZidObjectDragItemTarget, new()
    {
        var target = new Node(typeof(T).Name).Add(new T());
        App.Scene.Root.Attach(target);
        target.SetDropTarget(type, controller);
        return target;
    }

    sealed class Dragged : ZidObjectDragItem
    {
        public override void SetItemDim(bool dim) { }

        public override void TouchItem() { }

        protected override void StartDrag() { }

        protected override void EndDrag() { }
    }
}
