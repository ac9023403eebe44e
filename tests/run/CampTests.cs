/*
 * Plays a run in a headless game and checks the camp: its shop, gambles, searches and workbench,
 * the way out, and where the short message lines appear. The constructor starts a run and waits
 * for its first dialog line, after which a test moves to the camp with the events it needs. Run,
 * Gold and the table rows are static data of the game, so a test changes them before it opens the
 * event that reads them. The layout tests compare the plates of the lines with the boxes of the
 * panels around them, using the helpers at the end.
 */
using SkiaSharp;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class CampTests : IDisposable
{
    /// <summary>
    /// These are ids of rows in the event table, and the tests lean on what the rows hold, such as
    /// the four wares of the Forge.
    /// </summary>
    const int Search = 1;
    const int Forge = 101;
    const int GambleForGold = 201;
    const int GambleForItem = 202;
    const int Workbench = 301;

    /// <summary>
    /// Not readonly, because a restart or a change of language puts another game here; Dispose ends
    /// the one held last.
    /// </summary>
    HeadlessGame game = new();

    public CampTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.WaitForLine();
    }

    static IngameUserData Run => User.m_IngameUserData;

    static int Gold
    {
        get => User.GetCurrency(ValueType.Currency_Money);
        set => User.SetCurrency(ValueType.Currency_Money, value);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The row handed out is the one that the game plays by: the gamble tests change its values and
    /// expect the event to follow them.
    /// </summary>
    static EventData Event(int id) => Assert.IsType<EventData>(Tables.GetEventData(id));

    /// <summary>
    /// The lookup needs an entry for the event, so ask only about one that the run's camp has
    /// offered.
    /// </summary>
    static bool IsComplete(int eventId) => User.GetPlayEventData().m_dictEventProgressData[eventId].m_bIsEventComplete;

    /// <summary>
    /// Opens the first of the events given; the others only fill the camp's further places. The
    /// dialog is returned once its line can be answered.
    /// </summary>
    ZidPopupDialog Visit(params int[] eventIds)
    {
        game.Click(game.GoToCamp(eventIds).m_SelectEventInstance_1.m_btnSelect);
        return game.WaitForLine();
    }

    /// <summary>
    /// Only presses the button. Whether anything was bought is for the caller to check, since one
    /// test counts on a refusal.
    /// </summary>
    void Buy()
    {
        game.InspectWare();
        game.Click("btnBuy");
    }

    void Upgrade() => game.CombineTwoSwords();

    /// <summary>
    /// The field is replaced, so later calls reach the new game, while nodes and popups fetched
    /// before belong to the old one and must be fetched again.
    /// </summary>
    ZidEventBase Restart()
    {
        game = game.RestartIntoRun();
        game.WaitUntil(() => game.All<ZidEventButtonInstance>().Any());
        return game.All<ZidEventBase>().Single();
    }

    [Fact]
    public void TheQuestsDialogEndsTheWaitForIt()
    {
        Assert.Equal(BattleStateType.QuestDialog, ZidBattleManager.GetBattleStateType());
        // Presses on for as long as a dialog is open, so the test does not depend on how many
        // lines the quest has.
        while (Popups.GetIsOpenPopup(PopupType.Dialog))
            game.Click(game.WaitForLine().m_btnNext);
        // The states are compared by their order in the enum: any state after the dialog will do.
        Assert.True(ZidBattleManager.GetBattleStateType() > BattleStateType.QuestDialog);
    }

    [Fact]
    public void AShopSellsOnlyWhatIsPaidForUntilItIsEmpty()
    {
        // With no gold the press on the buy button must leave the number of items as it was.
        Gold = 0;
        var dialog = Visit(Forge);
        int itemNum = Run.GetAllHaveItem().Count;
        Buy();
        Assert.Equal(itemNum, Run.GetAllHaveItem().Count);
        game.PressKey(Key.Escape);
        game.Wait(0.3f);

        Gold = 99;
        // Here left is the number of wares that remain after the purchase: 3, 2, 1 and 0, so four
        // are bought. The first three bring the first special line, and the last brings the second
        // and completes the event.
        for (int left = 3; left >= 0; left--)
        {
            Buy();
            game.WaitForLine();
            Assert.Equal(
                left > 0 ? Event(Forge).m_iSpecialDialogID_1 : Event(Forge).m_iSpecialDialogID_2,
                dialog.m_iDialogID
            );
            Assert.Equal(left == 0, IsComplete(Forge));
        }
        Assert.Equal(itemNum + 4, Run.GetAllHaveItem().Count);
        // Whatever the order of buying, the gold left is 99 less the price of each ware, looked up
        // through the item that the ware names.
        Assert.Equal(
            99 - Event(Forge).m_dictEventValueData.Values.Sum(ware => Items.GetItemData(ware.m_iValue)?.m_iPrice),
            Gold
        );
        game.Answer(0);
        Assert.False(game.All<ZidEventBase>().Single().m_SelectEventInstance_1.m_btnSelect.Interactable);
    }

    /// <summary>
    /// Checks both the panel's flag and the state of the items, since the two have to change
    /// together when it opens and again when it closes.
    /// </summary>
    [Fact]
    public void ChoosingTheWorkbenchOpensTheUpgradePanelWhereTheItemsWaitUntilItCloses()
    {
        game.Click(game.GoToCamp(Workbench).m_SelectEventInstance_1.m_btnSelect);

        game.WaitUntil(Battle.GetIsOpenComposeItem);
        Assert.True(Rules.m_bIsOpenComposeItem);
        Assert.All(Run.GetAllHaveItem(), item => Assert.Equal(ItemStateType.ComposeItemIdle, item.m_eItemStateType));

        var inventory = Battle.m_UIInventory;
        Assert.NotNull(inventory);
        inventory.CloseComposeItem();
        Assert.False(Rules.m_bIsOpenComposeItem);
        Assert.DoesNotContain(Run.GetAllHaveItem(), item => item.m_eItemStateType == ItemStateType.ComposeItemIdle);
    }

    [Fact]
    public void TheCampsCardsStepBackWhileAnEventsDialogOrTheWorkbenchLiesOverThem()
    {
        var camp = game.GoToCamp(Forge, Workbench);
        var menu = camp.m_objEventMenu;
        game.Wait(1f);
        // The alpha is compared exactly here and below, so the waits before these checks have to
        // outlast the fade.
        Assert.Equal(1f, menu.Alpha);

        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        game.WaitForLine();
        Assert.Equal(0f, menu.Alpha);
        game.Answer(0);
        game.Wait(0.5f);
        Assert.Equal(1f, menu.Alpha);

        // The panel is opened without a press on its card, so the cards must step back for the
        // panel itself and not for the choice of an event.
        Battle.m_UIInventory!.OpenComposeItem();
        game.Wait(0.5f);
        Assert.Equal(0f, menu.Alpha);
        Battle.m_UIInventory.CloseComposeItem();
        game.Wait(0.5f);
        Assert.Equal(1f, menu.Alpha);
    }

    [Fact]
    public void APurchaseAndTheChoiceOfEventSurviveARestart()
    {
        Gold = 50;
        // The second event is there to be passed over: choosing the Forge has to shut it, and it
        // must still be shut after the restart.
        Visit(Forge, GambleForGold);
        int ware = Event(Forge).m_iValue_1;
        int owned = ZidItemManager.GetHaveItemNumByID(ware);
        Buy();
        // What the purchase left is noted here, so the check after the restart would catch an item
        // kept with its price given back, or the reverse.
        int change = Gold;

        var camp = Restart();
        Assert.Equal((owned + 1, change), (ZidItemManager.GetHaveItemNumByID(ware), Gold));
        Assert.False(camp.m_SelectEventInstance_2.m_btnSelect.Interactable);
        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        // The first of the four slots was sold before the restart, which leaves 2, 3 and 4.
        Assert.Equal([2, 3, 4], game.WaitForLine().GetDialogEventUI<ZidShopEvent>()?.m_dictShopEventSlot.Keys);
    }

    /// <summary>
    /// The stake follows from the losing row: 10 less 4 leaves 6. The winning row adds 12 to that
    /// and ends at 18.
    /// </summary>
    [Theory]
    [InlineData(100, 18)]
    [InlineData(1, 6)]
    public void AGambleTakesItsStakeAndOneCardAndShowsOneWin(int odds, int expectedGold)
    {
        Gold = 10;
        // Entry 3 of the row holds the odds, and it is set before the visit so that the table is
        // dealt with them.
        Event(GambleForGold).m_dictEventValueData[3].m_iValue = odds;
        var dialog = Visit(GambleForGold);
        var cards = game.All<ZidGambleCard>().ToList();
        game.Click(cards[0].m_btnCard);
        // Before the stake is paid a press on a card must do nothing.
        Assert.False(cards[0].m_bIsOpen);

        game.Answer(0);
        // The other answer is still on screen, and would close the table with the stake paid.
        game.Click(game.All<ZidDialogChoice>().Last().Node.WorldPosition);
        game.Click(cards[1].m_btnCard);
        game.Click(cards[2].m_btnCard);
        // One card is all that a stake buys, so the press on the third must not turn it.
        Assert.False(cards[2].m_bIsOpen);

        game.Wait(1f);
        bool isWin = odds == 100;
        // One card shows the win in either case. On a win it is the card that was pressed, and on
        // a loss it is another one, so comparing the winner with cards[1] has to agree with isWin.
        var winner = Assert.Single(cards, card => card.m_imgCardFront.Sprite?.Name == "imgGambleWin");
        Assert.Equal((isWin, expectedGold, true), (winner == cards[1], Gold, IsComplete(GambleForGold)));
        var row = Event(GambleForGold);
        Assert.Equal(isWin ? row.m_iSpecialDialogID_1 : row.m_iSpecialDialogID_2, dialog.m_iDialogID);
    }

    [Fact]
    public void AnItemWonHasLevelOne()
    {
        var row = Event(GambleForItem);
        // The odds are raised so that the single card pressed below brings the item.
        row.m_dictEventValueData[3].m_iValue = 100;
        Visit(GambleForItem);
        game.Answer(0);
        game.Click("btnCard");
        game.Wait(1f);
        Assert.Equal(1, Assert.Single(Run.GetAllHaveItem(), item => item.m_iItemID == row.m_iValue_2).m_iLevel);
    }

    [Fact]
    public void AnItemAsAPrizeIsExplainedByItsCard()
    {
        var row = Event(GambleForItem);
        // The test only makes sense while this entry names an item, so a change in the table shows
        // here and not as a puzzling failure further down.
        Assert.Equal(ValueType.ItemID, row.m_dictEventValueData[2].m_eValueType);
        Visit(GambleForItem);
        int problems = game.Problems.Count;

        game.Click("btnPrize");
        game.WaitUntil(() => Popups.GetPopup<ZidPopupCommonInfo>() is not null);
        var info = Popups.GetPopup<ZidPopupCommonInfo>()!;
        Assert.Equal((CommonInfoType.Item, row.m_iValue_2), (info.m_eCommonInfoType, info.m_objItem.m_iItemID));
        Assert.Equal(problems, game.Problems.Count);
    }

    [Fact]
    public void ASearchInADialogPaysItsFindsOnceAndGivesTheBoxBack()
    {
        game.GoToCamp(Search);
        // The finds are checked against the number held before the search, since the run may
        // already have some.
        int held = Run.GetGachaItemNum();
        ZidPopupDialog.CreateDialogPopupForEvent(Search);
        game.Answer(0);
        int found = game.All<ZidAcquireEventInstance>().Count();
        Assert.InRange(found, 1, 3);

        // The action is fired twice on purpose: the second must add nothing, so the total is the
        // old number plus the finds counted once.
        EventUtil.ActiveDialogActionType(DialogActionType.EventStart);
        EventUtil.ActiveDialogActionType(DialogActionType.EventStart);
        Assert.Equal((held + found, true), (Run.GetGachaItemNum(), IsComplete(Search)));
        // The parts of the box are noted while the dialog still shows them. Closing it has to hand
        // them back alive and not destroy them along with the popup.
        var box = game.All<ZidAcquireEvent>().Single().m_objGachaItemBoxPos.Children;
        Popups.ClosePopup(direct: true);
        Assert.DoesNotContain(box, part => part.IsDead);
    }

    [Fact]
    public void TheBoxsCountRisesAsASearchsFindsLandAndNotBefore()
    {
        game.GoToCamp(Search);
        int held = Run.GetGachaItemNum();
        ZidPopupDialog.CreateDialogPopupForEvent(Search);
        game.Answer(0);
        // The finds are counted before the action starts, while they still wait in the dialog.
        int found = game.All<ZidAcquireEvent>().Single().m_listAcquireEventInstance.Count;
        var count = Assert.IsType<Label>(Battle.m_GachaItemBox?.m_gaugeItemNum.m_GameObjText);

        EventUtil.ActiveDialogActionType(DialogActionType.EventStart);
        game.Wait(0.3f);
        // After 0.3 seconds the finds are still on their way, so the label keeps the old number;
        // two seconds later it must show the new one. The character after the slash is a space
        // that does not break.
        Assert.Equal($"{held}/\u00A0{MAX_HAVE_GACHA_ITEM_NUM}", count.Text);
        game.Wait(2f);
        Assert.Equal($"{held + found}/\u00A0{MAX_HAVE_GACHA_ITEM_NUM}", count.Text);
    }

    [Fact]
    public void AStoryMarksTheTalentsThatItsChoicesCallFor()
    {
        const int Talent = 302001;
        var line = Assert.IsType<DialogData>(Tables.GetDialogData(Event(Forge).m_iDialogID));
        // The talent is asked for by the first choice of the line and given to party member 2.
        // Both are set before the story is made, so that its slots find them.
        Tables.GetDialogActionData(line.m_iChoiceDialogActionID_1)?.m_iSuccessAbilityID = Talent;
        Rules.m_PartyDataAlly.m_dictPartyUnitData[2].GetUnitData()?.m_iEventAbilityID = Talent;
        var story = ZidStoryEvent.CreateZidStory(App.Scene.Root, 0);
        story.UpdateEventUIBySetDialog(line.m_iID);

        string lacking = ZidTextManager.GetTextColorOrigin("-", ColorType.DecreaseValue);
        // Only the second slot belongs to the member with the talent and shows its name, text
        // an_302 for talent 302001; the other three show a dash in the colour of a decrease.
        Assert.Equal(
            [lacking, Texts.GetTextColor("an_302", ColorType.White), lacking, lacking],
            story.Slots.Select(slot => slot.m_txtAbilityName.Text)
        );
    }

    /// <summary>
    /// Tries each highlight type in four states of a run. A type that has no target in a state adds
    /// nothing, but a target that is found must have a size, or its frame would have nothing to go
    /// round.
    /// </summary>
    [Fact]
    public void WhatTheRunsHighlightsFindHasAnAreaToFrame()
    {
        HashSet<DialogHighlightType> found = [];
        foreach (
            var state in new[]
            {
                BattleStateType.SelectNextMap,
                BattleStateType.BattleIdle,
                BattleStateType.SearchItemIdle,
                BattleStateType.EventIdle,
            }
        )
        {
            game.SkipTo(state);
            foreach (var type in Enum.GetValues<DialogHighlightType>())
            foreach (var target in ZidUtil.GetDialogHighlightObject(type).Select(entry => entry.m_objTarget))
            {
                Assert.True(target.Size != Vector2.Zero, $"{type}: {target}");
                found.Add(type);
            }
        }
        // Shows that the loop did find targets, without which the size check would have had
        // nothing to test.
        Assert.Contains(DialogHighlightType.PopupSelectEnabMapBoard, found);
        // Relies on the order of the enum: types placed before EnemyUnit must find no target in
        // these states.
        Assert.DoesNotContain(found, type => type < DialogHighlightType.EnemyUnit);
    }

    [Fact]
    public void TheCampCannotBeLeftWhileItemsAreWaiting()
    {
        var camp = game.GoToCamp();
        // Gives items until one no longer finds room and has to wait, however many the party can
        // hold.
        while (Run.m_dictHaveReadyItemList.Count == 0)
            PlayerValues.AcquireObject(new EventValueData(ValueType.ItemID, Event(Forge).m_iValue_1), 1);
        game.Click(camp.m_btnNextMap);
        Assert.True(Popups.GetIsOpenPopup(PopupType.Common));
        // Closes the refusal. The state must still be the camp's, so the press on the way out has
        // had no effect.
        game.PressKey(Key.Escape);
        Assert.Equal(BattleStateType.EventIdle, ZidBattleManager.GetBattleStateType());

        // With the waiting items gone, the same press has to lead on, which shows that they alone
        // were in the way.
        ZidItemManager.DeleteAllHaveReadyItem();
        game.Click(camp.m_btnNextMap);
        game.WaitUntil(() => ZidBattleManager.GetBattleStateType() == BattleStateType.SelectNextMap, 5f);
    }

    /// <summary>
    /// FoodInfo has a target at the camp and PopupLevelUpExp has none. With one of the two missing
    /// no hole is cut at all, not even around the card that is there.
    /// </summary>
    [Theory]
    [InlineData(DialogHighlightType.FoodInfo, true)]
    [InlineData(DialogHighlightType.PopupLevelUpExp, false)]
    public void AHighlightCutsAHoleInTheDimmerIfBothTargetsAreThere(DialogHighlightType second, bool expectHole)
    {
        var card = game.GoToCamp(Forge).m_SelectEventInstance_1.Node;
        // The spot lies in the middle of the card's width, just above its foot. It is turned into
        // screen pixels because the colour is read from a screenshot.
        var spot = App.Scene.Camera.ToScreen(card.WorldRect.PointAt(new Vector2(0.5f, 0.04f)));
        var undimmed = ColourAtSpot();
        var line = Assert.IsType<DialogData>(Tables.GetDialogData(20011));
        line.m_eStandardType = StandardType.Bottom;
        (line.m_eHighlightType, line.m_eHighlightType2) = (DialogHighlightType.ActivitySelectEvent, second);
        ZidPopupDialog.CreateDialogPopup(line.m_iID);
        var dialog = game.WaitForLine();
        // The same colour as before the dialog means that the spot lies in the hole, and a
        // different one means that the dimmer covers it.
        Assert.Equal(expectHole, ColourAtSpot() == undimmed);

        game.Click(dialog.m_btnNext);
        Assert.Empty(game.All<ZidDialogHighlight>());

        // Takes a new screenshot at each call, so the two readings show the screen before and
        // after the dialog opens.
        SKColor ColourAtSpot()
        {
            using var image = game.Screenshot();
            using var pixels = SKBitmap.FromImage(image);
            return pixels.GetPixel((int)spot.X, (int)spot.Y);
        }
    }

    [Fact]
    public void TheCardsSwellInWithinTheScreen()
    {
        var camp = game.GoToCamp(Forge, GambleForGold);
        // The camp is put away and its opening state entered again, so that the cards play their
        // entrance while the frames below are watched.
        Battle.SetEnableEventBase(false);
        game.Wait(0.5f);
        Battle.ChangeBattleState(BattleStateType.EventInit);
        Node[] cards = [camp.m_SelectEventInstance_1.Node, camp.m_SelectEventInstance_2.Node, camp.m_objSellItem];
        float widest = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            foreach (var card in cards.Where(card => card.IsActiveInTree))
            {
                var (view, drawn) = (App.Scene.Camera.View.Grow(Vector2.One), card.WorldRect);
                // The view is grown by one unit to forgive rounding; a card lies within it only if
                // cutting it to the view leaves it unchanged.
                Assert.True(view.Intersect(drawn) == drawn, $"{card.Path} reaches {drawn} at frame {frame}");
                // Drawn width over the card's own width: a card 200 wide drawn at 206 gives 1.03,
                // which is over the bound below.
                widest = Math.Max(widest, drawn.Size.X / card.Width);
            }
        }
        // Cards that simply stood still would pass the check of the edges, so the swelling itself
        // has to be seen.
        Assert.True(widest > 1.02f, "the cards did not swell");
    }

    /// <summary>As many messages as a quick sale or two make, and more, with the items that wait for room or without.</summary>
    [Theory]
    [InlineData(1500, false)]
    [InlineData(2000, false)]
    [InlineData(1500, true)]
    [InlineData(2000, true)]
    public void QuickMessagesInTheCampLieOnNoButtonOrGauge(int height, bool itemsWait)
    {
        game.Resize(720, height);
        // Items are given until two of them wait for room; without itemsWait the loop does not
        // run.
        while (itemsWait && Run.m_dictHaveReadyItemList.Count < 2)
            PlayerValues.AcquireObject(new EventValueData(ValueType.ItemID, 2007), 1);
        var camp = game.GoToCamp(Forge, GambleForGold);
        if (itemsWait)
            game.PressKey(Key.Escape);
        game.Wait(1f);
        var waiting = Battle.m_UIInventory!.m_InventorySystem.m_objNoUseDeck.Node;
        // Collects what the messages must keep off: each visible label with words in the camp's
        // menu and in the tray, named by its own text for the failure message, and the party's
        // cards.
        var kept = camp
            .m_objEventMenu.Tree()
            .Concat(waiting.Tree())
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(label => label.Node.IsActiveInTree && label.Text != "")
            .Select(label => (label.Text, label.Node))
            .Concat(PartyCards())
            .ToList();
        if (itemsWait)
            kept.Add(("the tray", waiting.Find("objContents/imgTray")!));
        // A sale's short lines rise from the ground before the fire, beside the party's food and the guildmaster, or
        // in the sky; a line wider than that ground, as the camp's own greeting, may cross the foot of the picture, and
        // so may a sale's above the tray, whose top leaves less of that ground.
        (string, Node)[] scenery = itemsWait
            ? []
            : [("the fire", camp.m_objFire), ("the guildmaster", camp.m_imgPlayerUnit.Node)];
        // Makes sure that the row plays the case it names before the messages are judged.
        Assert.Equal(itemsWait, Run.m_dictHaveReadyItemList.Count > 0);

        // Six messages are sent in the same frame, each with its own amount, so that each can be
        // told apart from the rest when it shows.
        for (int gold = 1; gold <= 6; gold++)
            Battle.SetIngameInfo(
                new IngameInfoData(IngameInfoType.AddIngameCurrency, (int)ValueType.Currency_Money, gold)
            );
        // A lambda and not a list, because the open lines have to be looked up again at each step.
        var lines = () =>
            game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI() && Shown(line.Node) > 0.1f);
        HashSet<string> seen = [];
        // The items that wait leave the messages the ground above them: none waits for the tray to go.
        Watch();
        // Each amount from 1 to 6 must have been shown. The amounts keep to one digit because Gold
        // cuts three characters from the plus sign on: the sign, the digit and the bracket after
        // it.
        Assert.Equal(Enumerable.Range(1, 6).Select(gold => $"+{gold}<"), seen.Select(Gold).OfType<string>().Order());

        // The items that wait came with a line of their own.
        string? Gold(string text) =>
            text.Contains(Texts.GetTextValueType(ValueType.Currency_Money)) && text.IndexOf('+') is >= 0 and var at
                ? text[at..(at + 3)]
                : null;

        // Steps until no line is open. The first two steps let the lines open, since the loop
        // would otherwise end before it began; it also ends at the first moment without an open
        // line, so the messages have to follow one another without a pause.
        void Watch()
        {
            for (game.Step(2); game.All<ZidIngameInfoInstance>().Any(line => line.GetIsOpenUI()); game.Step(1))
            {
                foreach (var line in lines())
                {
                    seen.Add(line.m_txtDesc.Text);
                    // Lines about gold must also keep off the scenery, which is empty when items
                    // wait; a line about anything else answers only for the labels and cards.
                    foreach (var (name, node) in Gold(line.m_txtDesc.Text) is null ? kept : kept.Concat(scenery))
                        Assert.False(
                            line.m_objPlate.WorldRect.Overlaps(node.WorldRect),
                            $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on {name} {node.WorldRect}"
                        );
                }
            }
        }
    }

    /// <summary>
    /// The camp's greeting, wider than the ground before the fire, breaks into two rows there rather than slide under
    /// the party's food or reach the guildmaster, and keeps a gap from the table's edge.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 1012)]
    [InlineData(LanguageType.Japanese, 1012)]
    [InlineData(LanguageType.Korean, 1012)]
    [InlineData(LanguageType.English, 2000)]
    public void TheCampsGreetingStandsClearOfTheFoodTheGuildmasterAndTheTable(LanguageType language, int height)
    {
        // The constructor has already booted a game, and the language is chosen at the boot, so
        // that game is ended and another started.
        game.Dispose();
        game = new();
        game.BootToTitle(language);
        game.StartRun();
        game.WaitForLine();
        game.Resize(720, height);
        var camp = game.GoToCamp(Forge, GambleForGold);
        // Single expects the greeting to be alone, so this reads the screen straight after the
        // arrival and sends no other message first.
        var line = Assert.Single(game.All<ZidIngameInfoInstance>(), line => line.GetIsOpenUI());
        Assert.Equal(Texts.GetText("ii_23"), line.m_txtDesc.Text);
        var plate = line.m_objPlate.WorldRect;
        var kept = PartyCards()
            .Append(("the guildmaster", camp.m_imgPlayerUnit.Node))
            .Append(("the fire", camp.m_objFire));
        foreach (var (name, node) in kept)
            Assert.False(plate.Overlaps(node.WorldRect), $"{plate} on {name}");
        float tableEdge = Battle.m_UIInventory!.m_InventorySystem.m_objUseDeck.Node.WorldRect.Max.Y;
        Assert.True(plate.Min.Y - tableEdge >= Look.Gap, $"{plate} sits on the table's edge at {tableEdge}");
        // The words may shrink to make room, but to no less than four fifths: a size of 30 must
        // show at 24 or more.
        Assert.True(line.m_txtDesc.ShownFontSize >= 0.8f * line.m_txtDesc.FontSize);
    }

    /// <summary>
    /// The workbench's refusals, wider than the ground they start on, stand under its window, clear of the party's food
    /// and life and within the screen.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void TheWorkbenchsRefusalsLieOnNoCard(int height)
    {
        game.Resize(720, height);
        game.GoToCamp(Forge, GambleForGold);
        // The greeting has to be gone first, or it would be counted and measured as a refusal.
        game.WaitUntil(
            () => !game.All<ZidIngameInfoInstance>().Any(line => line.GetIsOpenUI()),
            5f,
            "the greeting to go"
        );
        var inventory = game.All<ZidUIInventory>().Single();
        inventory.OpenComposeItem();
        game.Wait(0.6f);
        var window = inventory.m_ComposeItem.m_objContents.Find("imgWindow")!;
        var kept = PartyCards().Append(("the window", window)).ToList();
        Battle.SetIngameInfo(IngameInfoType.ImpossibleComposeItem);
        Battle.SetIngameInfo(IngameInfoType.ImpossibleComposeByMaxLevel);
        int seen = 0;
        // The loop ends once no line is open, so each frame in which a refusal can be seen is
        // checked, and the count after it proves that there was one.
        for (game.Step(2); game.All<ZidIngameInfoInstance>().Any(line => line.GetIsOpenUI()); game.Step(1))
        {
            foreach (
                var line in game.All<ZidIngameInfoInstance>()
                    .Where(line => line.GetIsOpenUI() && Shown(line.Node) > 0.1f)
            )
            {
                seen++;
                var (plate, view) = (line.m_objPlate.WorldRect, App.Scene.Camera.View);
                // Once it stands open: the lines glide sideways to their column as it opens.
                if (line.m_objPlate.WorldScale.Y >= line.m_objPlate.WorldScale.X)
                    Assert.True(plate.Min.X > view.Min.X && plate.Max.X < view.Max.X, $"{plate} leaves {view}");
                foreach (var (name, node) in kept)
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(node.WorldRect),
                        $"{line.m_txtDesc.Text} on {name}"
                    );
            }
        }
        Assert.True(seen > 0, "no refusal showed");
    }

    /// <summary>
    /// The workbench's windows hang just under the gold at any height, where the camp's cards that they stand in for
    /// were, rather than sink to the table and leave bare sky above them on a tall screen.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheWorkbenchsWindowsHangJustUnderTheGold(int height)
    {
        game.Resize(720, height);
        game.GoToCamp(Forge, GambleForGold);
        var inventory = game.All<ZidUIInventory>().Single();
        // Each window is paired with its own way to open and close, since the two panels stand in
        // the same place and are looked at one after the other.
        foreach (
            var (panel, open, close) in new (Workbench, Action, Action)[]
            {
                (inventory.m_ComposeItem, inventory.OpenComposeItem, ZidComposeItem.TouchClose),
                (inventory.m_SellItem, inventory.OpenSellItem, ZidSellItem.TouchClose),
            }
        )
        {
            open();
            game.Wait(0.6f);
            var gold = Assert
                .IsType<ZidBattleBGBase>(Battle.m_BattleBGBase)
                .m_TotalCurrencyInfo.m_objContents.WorldRect;
            // The distance from the foot of the gold down to the top of the window. A negative
            // value would mean that they overlap, which the range refuses as it does a window hung
            // too low.
            float gap = gold.Min.Y - panel.m_objContents.Find("imgWindow")!.WorldRect.Max.Y;
            Assert.InRange(gap, 0f, 3f * Look.Gap);
            close();
            game.Wait(0.6f);
        }
    }

    /// <summary>
    /// What the player does at the camp is told at once, while they are still there: a purchase while the shop's dialog
    /// fills the screen above the table, and an upgrade and a sale beside the workbench's windows, neither line on the
    /// window, and the upgrade's and the sale's not on the table either, which their windows leave room above. Items
    /// that wait for room stand in a tray between the windows and the table: the lines are told beside it all the same,
    /// on none of its wells, its items or their numbers, however many wait, and beside the camp's cards once the
    /// windows have gone.
    /// </summary>
    [Theory]
    [InlineData(1012, 0)]
    [InlineData(1500, 0)]
    [InlineData(2000, 0)]
    [InlineData(1012, 2)]
    [InlineData(1500, 2)]
    [InlineData(1012, 14)]
    [InlineData(1500, 14)]
    [InlineData(2000, 14)]
    public void APurchaseAndAnUpgradeAreToldAtTheCampWithinHalfASecond(int height, int waitingItems)
    {
        game.Resize(720, height);
        bool itemsWait = waitingItems > 0;
        // Gives the same item until as many wait as the row asks for; with 0 the loop is passed
        // over and no tray is shown.
        while (Run.m_dictHaveReadyItemList.Count < waitingItems)
            game.GiveItem(2007);
        var camp = game.GoToCamp(Forge, Workbench);
        if (itemsWait)
            game.PressKey(Key.Escape);
        var tray = Battle.m_UIInventory!.m_InventorySystem.m_objNoUseDeck.Node;
        // A greeting still on screen would pass for the line of the purchase and meet the time
        // limit in its place.
        game.WaitUntil(() => !ShownLines().Any(), 5f, "the greeting to go");
        // Enough gold for the purchase and the upgrade, so that neither is refused for want of it.
        Gold = 99;
        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        game.WaitForLine();
        var dialog = game.WaitForLine();
        Buy();
        // No table is passed here, because the shop's dialog is the one panel, besides waiting
        // items, that this line has to keep off.
        ToldClearOf(dialog.m_objDialog, "the purchase");
        // The gold paid and the item bought are both told while the shop is open, rather than wait for it to close.
        game.WaitUntil(() => ZidIngameInfo.OfScene!.IsQuiet, 6f, "every line of the purchase told at the shop");
        Assert.True(Popups.GetIsOpenPopup(PopupType.Dialog));
        game.Answer(0);
        game.WaitUntil(() => !ShownLines().Any(), 8f, "the purchase's lines to go");

        var inventory = Battle.m_UIInventory!;
        Upgrade();
        ToldClearOf(
            inventory.m_ComposeItem.m_objContents.Find("imgWindow")!,
            "the upgrade",
            inventory.m_InventorySystem.m_objUseDeck
        );
        game.WaitUntil(() => !ShownLines().Any(), 8f, "the upgrade's lines to go");
        game.PressKey(Key.Escape);

        // A sale needs an item off the table. If none waits there yet, items of rising id are
        // given until one does.
        for (int itemId = 2003; ZidItemManager.GetTrashInventoryItemNum() < 1; itemId++)
            game.GiveItem(itemId);
        inventory.OpenSellItem();
        game.Wait(0.6f);
        game.Drag(inventory.m_InventorySystem.m_listNoUseDeckItem[0], inventory.m_SellItem.m_objDragSellItem);
        ToldClearOf(
            inventory.m_SellItem.m_objContents.Find("imgWindow")!,
            "the sale",
            inventory.m_InventorySystem.m_objUseDeck
        );
        game.WaitUntil(() => !ShownLines().Any(), 8f, "the sale's lines to go");
        game.PressKey(Key.Escape);
        game.Wait(0.6f);

        Battle.SetIngameInfo(new IngameInfoData(IngameInfoType.AddIngameCurrency, (int)ValueType.Currency_Money, 5));
        ToldClearOf(camp.m_objEventMenu, "gold at the camp", inventory.m_InventorySystem.m_objUseDeck);

        // The line has half a second to appear. It is measured only after the opening time has
        // passed, when its plate has its full size. Waiting items are added to the panels while
        // their tray is shown, and a null table is skipped.
        void ToldClearOf(Node window, string what, Node? table = null)
        {
            game.WaitUntil(() => ShownLines().Any(), 0.5f, $"a line telling of {what}");
            game.Wait(ZidGlobalData.UI_OPEN_ACTION_TIME);
            var waiting = tray.IsActiveInTree ? WaitingItems(tray) : [];
            foreach (var line in ShownLines())
            {
                foreach (var panel in waiting.Append(window).Append(table))
                {
                    if (panel is not null)
                        Assert.False(
                            line.m_objPlate.WorldRect.Overlaps(panel.WorldRect),
                            $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on {panel.Name} {panel.WorldRect}"
                        );
                }
            }
        }
    }

    /// <summary>
    /// A late party's badges stand over its life at the camp, under the buttons: the camp's greeting and an upgrade's
    /// result are told there beside them, rather than wait, unseen, for the camp to end.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void BesideALatePartysBadgesTheCampsLinesAreTold(int height)
    {
        // The abilities are given before the camp is reached, so that the badges are already there
        // when the greeting looks for its place.
        foreach (int ability in (int[])[304001, 305001, 311001, 319001])
            Assert.NotNull(Rules.m_PartyDataAlly.AddHaveAbility(ability, 5));
        game.Resize(720, height);
        game.GoToCamp(Forge, Workbench);
        var badges = Assert.IsType<ZidBattleBGAlly>(Battle.GetBattleBG(TeamType.Ally)).m_ActiveAbilityInfoBase.Node;
        Assert.True(badges.IsActiveInTree);
        TellsClearOf(Texts.GetText("ii_23"), badges);

        game.WaitUntil(() => !ShownLines().Any(), 5f, "the greeting to go");
        Gold = 99;
        var inventory = Battle.m_UIInventory!;
        Upgrade();
        // No words are given, so whichever line tells of the upgrade is accepted, but it must keep
        // off the workbench's window as well as the badges.
        TellsClearOf(null, badges, inventory.m_ComposeItem.m_objContents.Find("imgWindow")!);

        // With words, one of the lines shown must read exactly so. The boxes are compared in
        // either case, after the plate has had time to open.
        void TellsClearOf(string? words, params Node[] panels)
        {
            game.WaitUntil(() => ShownLines().Any(), 0.5f, words ?? "the upgrade's result");
            game.Wait(ZidGlobalData.UI_OPEN_ACTION_TIME);
            if (words is not null)
                Assert.Contains(ShownLines(), line => line.m_txtDesc.Text == words);
            foreach (var line in ShownLines())
            {
                foreach (var panel in panels)
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(panel.WorldRect),
                        $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on {panel.Name} {panel.WorldRect}"
                    );
            }
        }
    }

    /// <summary>
    /// On a short screen a tray of three rows shows two, so that the camp's lines keep their room above it; the third
    /// scrolls into view, and once the rows have settled none shows in part over the tray's edge. A tall screen has
    /// room for all three.
    /// </summary>
    [Theory]
    [InlineData(1500, 12)]
    [InlineData(2000, 14)]
    public void AFullTrayShowsTheRowsThatTheScreenHasRoomFor(int height, int itemsShown)
    {
        game.Resize(720, height);
        game.GoToCamp(Forge, Workbench);
        var decks = Battle.m_UIInventory!.m_InventorySystem;
        // Counts the items in the tray and not those given, as an item may find a place elsewhere.
        while (decks.m_listNoUseDeckItem.Count < 14)
            game.GiveItem(2007);
        game.Wait(0.5f);
        var view = decks.m_NoUseDeckView.Node;
        AssertWholeRows();
        // Two full rows make 12 items, so a row holds six and the 14 items fill two rows and part
        // of a third. The short screen shows the first 12 and the tall one shows them all.
        Assert.Equal(itemsShown, decks.m_listNoUseDeckItem.Count(item => item.Node.IsActiveInTree));

        // Place 14 is in the third row, the one that the short screen has to scroll to.
        var last = decks.m_listNoUseDeckItem.Single(item => item.m_iDeployPos == 14);
        // The call gives null until the item can be reached and moves the tray on meanwhile, so it
        // is tried once a frame and given up after 60 frames.
        for (int frame = 0; frame < 60 && game.ReachOrScroll(last) is null; frame++)
            game.Step(1);
        Assert.NotNull(game.ReachOrScroll(last));
        game.Wait(0.5f);
        AssertWholeRows();
        Assert.True(last.Node.IsActiveInTree);

        void AssertWholeRows()
        {
            var shown = view.WorldRect;
            foreach (var item in decks.m_listNoUseDeckItem.Where(item => item.Node.IsActiveInTree))
            {
                var box = item.Node.WorldRect;
                // An item counts as whole with up to one unit over the edge, which forgives
                // rounding but not a row cut in part.
                Assert.True(
                    box.Min.Y >= shown.Min.Y - 1f && box.Max.Y <= shown.Max.Y + 1f,
                    $"item {item.m_iDeployPos} at {box} shows in part over the tray's edge {shown}"
                );
            }
        }
    }

    /// <summary>The tray of items that wait, with its wells, its items and its words: its title and the items' numbers.</summary>
    static List<Node> WaitingItems(Node tray) =>
        [
            tray.Find("objContents/imgTray")!,
            .. Battle
                .m_UIInventory!.m_InventorySystem.m_listNoUseDeckItem.Select(item => item.Node)
                .Where(item => item.IsActiveInTree),
            .. tray.Tree().Where(node => node.Get<Label>() is { Text: not "" } && node.IsActiveInTree),
        ];

    /// <summary>
    /// A tray of three full rows shows two of them at a short screen, which leaves its ground above them to a sale's
    /// line: it is told there at once, and never passes under the tray onto the table, which the player is using.
    /// </summary>
    [Fact]
    public void BesideAFullTrayASaleIsToldAtOnceOffTheTable()
    {
        game.Resize(720, 1012);
        game.GoToCamp(Forge, Workbench);
        game.WaitUntil(() => !ShownLines().Any(), 5f, "the greeting to go");
        var inventory = Battle.m_UIInventory!;
        // Different items are given, with ids rising from 2003, until 14 of them lie off the
        // table.
        for (int itemId = 2003; ZidItemManager.GetTrashInventoryItemNum() < 14; itemId++)
            game.GiveItem(itemId);
        game.Wait(3f);
        inventory.OpenSellItem();
        game.Wait(0.6f);
        // Sells the last item in the list by dragging it to the sell window, as a player would.
        game.Drag(inventory.m_InventorySystem.m_listNoUseDeckItem[^1], inventory.m_SellItem.m_objDragSellItem);
        var table = inventory.m_InventorySystem.m_objUseDeck;
        bool told = false;
        // Watches 90 frames, a second and a half. A line must be seen within the first 30, but the
        // table has to stay clear in all of them, so a line that starts well and then slides down
        // fails too.
        for (int frame = 0; frame < 90; frame++, game.Step(1))
        {
            foreach (var line in ShownLines())
            {
                told |= frame < 30;
                Assert.False(
                    line.m_objPlate.WorldRect.Overlaps(table.WorldRect),
                    $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on the table {table.WorldRect}"
                );
            }
        }
        Assert.True(told, "the sale was not told within half a second");
        // The tray must still be open at the end, since a line could otherwise have found its room
        // only because the tray had gone.
        Assert.True(Battle.m_UIInventory!.m_InventorySystem.m_objNoUseDeck.GetIsOpenUI());
    }

    /// <summary>
    /// The query runs anew each time it is gone through, so a caller in a loop sees the lines of
    /// that moment. An open line that is still nearly invisible is left out.
    /// </summary>
    IEnumerable<ZidIngameInfoInstance> ShownLines() =>
        game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI() && Shown(line.Node) > 0.1f);

    /// <summary>
    /// The cast fails the test if the ally side is not of the expected kind, so the two boxes are
    /// those of the party's own side.
    /// </summary>
    static IEnumerable<(string, Node)> PartyCards()
    {
        var party = Assert.IsType<ZidBattleBGAlly>(Battle.GetBattleBG(TeamType.Ally));
        return [("the life gauge", party.m_gaugeLife.Node), ("the food", party.m_GaugeFood.Node)];
    }

    /// <summary>
    /// A node is drawn no stronger than its parents allow, so the alphas are multiplied up to the
    /// root: a line at 0.5 under a parent at 0.1 comes to 0.05 and counts as unseen.
    /// </summary>
    static float Shown(Node node)
    {
        float alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }
}
