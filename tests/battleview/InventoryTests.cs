/*
 * Exercises the item decks at the camp and the panels that sell and combine items, by dragging
 * views in a headless game and reading back the panels, the player's data and the notices. Decks
 * holds what is ready for use and, in a second deck, what waits for room; the sale and Compose
 * belong to the same inventory and take items dropped on their slots. Tests that restart replace
 * game with a new one and must then look up items and panels afresh, since the inventory field and
 * the views they held belong to the game before.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class InventoryTests : IDisposable
{
    const int Greatsword = 2002;
    const int Ember = 1007;
    const int FairyThimble = 1038;

    readonly ZidUIInventory inventory;
    HeadlessGame game = new();

    public InventoryTests()
    {
        game.BootToTitle();
        game.StartRun();
        game.SkipTo(BattleStateType.EventIdle);
        inventory = game.All<ZidUIInventory>().Single();
    }

    static int Money => User.GetCurrency(ValueType.Currency_Money);

    ZidInventorySystem Decks => inventory.m_InventorySystem;

    ZidComposeItem Compose => inventory.m_ComposeItem;

    string WaitingTitle => Decks.m_objNoUseDeck.GetBelow<Label>().Single(label => label.Node.Name == "txtTitle").Text;

    public void Dispose() => game.Dispose();

    /// <summary>Presses the camp's way on, and reads the notice that refuses it, which then goes.</summary>
    string RefusedMoveOn()
    {
        // Needs an item still waiting, for that is what makes the camp refuse. The notice is
        // closed again, so a test can ask twice.
        game.Click(game.All<ZidEventBase>().Single().m_btnNextMap);
        game.Wait(0.5f);
        var notice = Popups.GetPopup<ZidPopupCommon>();
        Assert.Equal(CommonPopupDescType.OverInventory, notice?.m_eCommonPopupDescType);
        string text = notice!.m_txtDesc.Text;
        game.PressKey(Key.Escape);
        game.Wait(0.5f);
        return text;
    }

    [Fact]
    public void AnItemTooManyWaitsUntilItIsSwappedInOrRoomIsMade()
    {
        while (Decks.GetIsEnoughInventorySpace(InventoryType.Use))
            game.GiveItem(Ember);
        var extra = game.GiveItem(Greatsword);
        var ember = ZidInventoryManager.GetHaveItemByID(Ember)[0];
        Assert.True(Decks.m_objNoUseDeck.GetIsOpenUI());

        game.Drag(extra, ember);
        Assert.Equal([ember.GetItemUID()], User.m_IngameUserData.m_dictHaveReadyItemList.Keys);
        // The Greatsword took the place of ember, the first of its kind, so it stands ahead of the
        // Ember now listed first.
        Assert.True(extra.m_iDeployPos < ZidInventoryManager.GetHaveItemByID(Ember)[0].m_iDeployPos);

        Assert.Equal(Texts.GetText("ui_inventory_waiting"), WaitingTitle);
        Assert.Equal(Texts.GetText("cp_11"), RefusedMoveOn());

        inventory.OpenSellItem();
        game.Wait(0.5f);
        game.Drag(extra, inventory.m_SellItem.m_objDragSellItem);
        inventory.CloseSellItem();
        game.Wait(0.5f);
        // The sale made room: neither the title nor the refusal says there is none while the swapped-out item waits.
        Assert.Equal(Texts.GetText("ui_inventory_room"), WaitingTitle);
        Assert.Equal(Texts.GetText("cp_11_room"), RefusedMoveOn());
        // The sale left one slot free; the ember fills it, which brings the deck back to its limit
        // and closes the waiting one.
        game.Drag(ember, Decks.m_objUseDeckPos.GetBelow<Image>().Last(image => image.Node.Name == "imgWell"));

        Assert.Equal(MAX_USE_INVENTORY_SLOT, ZidItemManager.GetInventoryItemNum(InventoryType.Use));
        Assert.False(Decks.m_objNoUseDeck.GetIsOpenUI());
    }

    [Fact]
    public void ASwapAndAMoveBetweenTheDecksOutlastARestart()
    {
        while (Decks.GetIsEnoughInventorySpace(InventoryType.Use))
            game.GiveItem(Ember);
        var extra = game.GiveItem(Greatsword);
        var ember = ZidInventoryManager.GetHaveItemByID(Ember)[0];
        int swappedOut = ember.GetItemUID();
        // This save still has the old arrangement. The swap comes after it with no save asked for,
        // so finding it after the restart shows that the swap was stored too.
        Saves.SaveIngameData();
        game.Drag(extra, ember);

        game = game.RestartIntoRun();
        game.WaitForPlayer();
        Assert.Equal([swappedOut], User.m_IngameUserData.m_dictHaveReadyItemList.Keys);
        // The camp greets what still waits with its notice.
        game.PressKey(Key.Escape);
        game.Wait(0.5f);

        var sold = ZidInventoryManager.GetHaveItemByID(Greatsword)[0];
        var inventory = game.All<ZidUIInventory>().Single();
        inventory.OpenSellItem();
        game.Wait(0.5f);
        game.Drag(sold, inventory.m_SellItem.m_objDragSellItem);
        var waiting = inventory.m_InventorySystem.m_listNoUseDeckItem.Single();
        game.Drag(
            waiting,
            inventory.m_InventorySystem.m_objUseDeckPos.GetBelow<Image>().Last(image => image.Node.Name == "imgWell")
        );

        // The second restart checks the move out of the waiting deck, again with no save asked
        // for: the item must be held under the same UID.
        game = game.RestartIntoRun();
        game.WaitForPlayer();
        Assert.Empty(User.m_IngameUserData.m_dictHaveReadyItemList);
        Assert.Contains(swappedOut, User.m_IngameUserData.m_dictHaveItemList.Keys);
    }

    [Fact]
    public void TheActionsTheLastTurnLeftStepBackAtTheCampAndTheBuffsStay()
    {
        var list = Battle.GetBattleBG(TeamType.Ally)!.m_ActiveAbilityInfoBase;
        Rules.m_PartyDataAlly.AddHaveAbility(Items.GetItemData(Greatsword)!.m_iAbilityID, 10, pos: 1);
        game.Wait(0.5f);

        var rows = list.GetActionRows().ToList();
        // Assert.All passes on an empty list, so the rows must be shown to exist first.
        Assert.True(rows.Count > 1);
        Assert.All(rows, row => Assert.Equal(0f, row.Alpha));
        Assert.All(
            list.m_dictActiveAbilityInfo.Values.OfType<ZidActiveAbilityInfoBuffBase>(),
            buffs => Assert.Equal(1f, buffs.Node.Alpha)
        );
    }

    [Fact]
    public void ASaleIsPaidAndSaved()
    {
        var item = game.GiveItem(Greatsword);
        int money = Money;
        inventory.OpenSellItem();
        game.Wait(0.5f);

        game.Drag(item, inventory.m_SellItem.m_objDragSellItem);
        // No save is asked for between the sale and the restart, so the 5 gold and the
        // Greatsword's absence must outlast it by themselves.
        game = game.RestartIntoRun();
        game.WaitForPlayer();

        Assert.Equal((money + 5, 0), (Money, ZidItemManager.GetHaveItemNumByID(Greatsword)));
        Assert.DoesNotContain(
            User.m_IngameUserData.GetAllHaveItem(),
            left => left.m_eItemStateType == ItemStateType.SellItemIdle
        );
    }

    /// <summary>
    /// The mark of an item's state (the sale's coins here, the tick of one on the grid elsewhere, in the same place)
    /// has a place of its own, clear of the badges in the frame's corners and of the figures of its value and level.
    /// </summary>
    [Fact]
    public void AnItemsMarkKeepsClearOfItsBadgesAndFigures()
    {
        const int BombArrow = 1005;
        var item = game.GiveItem(BombArrow, level: 3);
        inventory.OpenSellItem();
        game.Wait(0.5f);

        // Hidden nodes would make the overlap checks meaningless, hence the mark and the count
        // must both be on screen; the food badge is compared only when it shows.
        Assert.True(
            item.m_imgEquip.Node.IsActiveInTree && item.m_objNum.IsActiveInTree,
            "the sale's mark and the count"
        );
        var mark = item.m_imgEquip.Node.WorldRect;
        var others = new[] { item.m_objNum, item.m_objFood }
            .Where(badge => badge.IsActiveInTree)
            .Select(badge => badge.WorldRect)
            .Concat([Figures(item.m_txtAbilityValue), Figures(item.m_txtLevel)]);
        Assert.All(others, other => Assert.False(mark.Overlaps(other), $"the mark {mark} is on {other}"));
    }

    /// <summary>Where a label set to the right draws its figures, from the baseline to the top of a capital.</summary>
    static Rect Figures(Label label)
    {
        // The box can be wider than its text, so the text's width is worked out: PreferredWidth
        // per unit of FontSize, times the size shown on screen. A width of 40 at size 20, shown at
        // 15 with world scale 1, gives 2 x 15 = 30 from the right edge, and a height of 0.72 x 15
        // = 10.8 about the centre.
        Assert.NotEqual("", label.Text);
        var (box, scale) = (label.Node.WorldRect, label.Node.WorldScale.X * label.ShownFontSize);
        float width = label.PreferredWidth / label.FontSize * scale;
        return new Rect(
            new Vector2(box.Max.X - width, box.Center.Y - 0.36f * scale),
            new Vector2(box.Max.X, box.Center.Y + 0.36f * scale)
        );
    }

    [Theory]
    [InlineData(100, 2, 2, true)]
    [InlineData(0, 2, 1, true)]
    [InlineData(100, 1, 1, false)]
    public void CombiningCostsGoldAndTheMaterialWhateverComesOfIt(int rate, int money, int level, bool isSpent)
    {
        var (item, material) = (game.GiveItem(Greatsword), game.GiveItem(Ember));
        // Combining costs 2 gold here. A try that fails still takes the gold and the material, but
        // 1 gold is too little to try at all, and nothing is lost.
        User.SetCurrency(ValueType.Currency_Money, money);
        OpenCompose();
        game.Drag(item, Compose.m_objDragBaseItem);
        game.Drag(material, Compose.m_objDragMaterialItem);
        // Set after both drags and just before the press, so that chance is ruled out: 100
        // succeeds, 0 fails.
        Compose.m_iComposeRate = rate;

        game.Click(Compose.m_btnOk);

        Assert.Equal((level, isSpent, isSpent ? 0 : money), (item.m_HaveItemData?.m_iLevel, material.IsDead, Money));
    }

    [Theory]
    [InlineData(FairyThimble, 1, "ii_28")]
    [InlineData(Greatsword, 5, "ii_40")]
    public void AnItemThatCannotRiseIsRefusedWithTheReason(int itemId, int level, string reason)
    {
        // The Thimble is refused already at level 1 and the Greatsword at level 5, each with its
        // own reason; the base slot stays empty.
        var item = game.GiveItem(itemId, level);
        OpenCompose();

        game.Drag(item, Compose.m_objDragBaseItem);

        Assert.Null(Compose.m_HaveItemDataBase);
        Assert.Contains(
            game.All<ZidIngameInfoInstance>(),
            line => line.GetIsOpenUI() && line.m_txtDesc.Text.Contains(Texts.GetText(reason))
        );
    }

    [Fact]
    public void AnItemFillsOneSlotAtMostAndComesBackWhenThePanelCloses()
    {
        var item = game.GiveItem(Greatsword);
        OpenCompose();
        game.Drag(item, Compose.m_objDragBaseItem);
        // Dropping the same item on the second slot moves it there and empties the first, so an
        // item cannot be its own material.
        game.Drag(item, Compose.m_objDragMaterialItem);
        Assert.Equal((null, item.m_HaveItemData), (Compose.m_HaveItemDataBase, Compose.m_HaveItemDataMaterial));

        // The key is used up by closing the panel: the item is idle again and no popup opens.
        game.PressKey(Key.Escape);
        Assert.Equal(ItemStateType.Idle, item.GetNowItemStateType());
        Assert.Empty(Popups.GetPopupList());
    }

    // The bench's columns are narrow: the note that ends an effect keeps to one row, not parted between two.
    [Theory]
    [InlineData(LanguageType.Korean, "(방어에만 피해)")]
    [InlineData(LanguageType.Japanese, "（防御だけを削る）")]
    public void TheBenchKeepsAnEffectsNoteInBracketsOnOneRow(LanguageType language, string note)
    {
        PutTwoGreatswordsOnTheBench(language);
        game.Wait(0.5f);

        // A note broken over two rows would be whole in neither, so finding it in one row of each
        // column proves it unbroken.
        foreach (var effect in new[] { Compose.m_txtBeforeAbility, Compose.m_txtAfterAbility })
            Assert.Contains(effect.ShownRows, row => RichText.Breakable(row).Contains(note));
    }

    /// <summary>In the language, a greatsword of level 2 on the bench and one of level 1 to give it.</summary>
    void PutTwoGreatswordsOnTheBench(LanguageType language)
    {
        // The texts are read again for the new language before the panel opens and the items are
        // given, so that what they show is in that language.
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        OpenCompose();
        game.Drag(game.GiveItem(Greatsword, level: 2), Compose.m_objDragBaseItem);
        game.Drag(game.GiveItem(Greatsword), Compose.m_objDragMaterialItem);
    }

    [Theory]
    [InlineData(LanguageType.English, "Greatsword (Lv.2 ▶ Lv.3)")]
    [InlineData(LanguageType.Korean, "대검 (Lv.2 ▶ Lv.3)")]
    [InlineData(LanguageType.Japanese, "グレートソード(Lv.2 ▶ Lv.3)")]
    public void TheBenchsTitleSetsTheLevelsApartFromTheNameAsTheLanguageDoes(LanguageType language, string title)
    {
        // Japanese sets no space before the bracket where English and Korean do. Markup is
        // stripped so that only the visible text counts.
        PutTwoGreatswordsOnTheBench(language);
        Assert.Equal(title, RichText.Strip(Compose.m_txtTitle.Text));
    }

    void OpenCompose()
    {
        // The half second lets the panel open before a test drags anything onto it.
        inventory.OpenComposeItem();
        game.Wait(0.5f);
    }
}
