using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The camp's combine and sell panels, and the deck of items that do not fit.</summary>
sealed class WorkbenchTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.SkipTo(BattleStateType.EventIdle);
        var inventory = game.All<ZidUIInventory>().Single();
        User.SetCurrency(ValueType.Currency_Money, 10);
        inventory.OpenComposeItem();
        game.Wait(0.6f);
        yield return "combine-empty";

        game.Drag(game.GiveItem(2002, level: 2), inventory.m_ComposeItem.m_objDragBaseItem);
        var material = game.GiveItem(1013);
        game.Hold(material, new Vector2(380f, 1000f));
        yield return "combine-dragging";

        game.LetGo();
        game.Drag(material, inventory.m_ComposeItem.m_objDragMaterialItem);
        game.Wait(1f);
        yield return "combine-ready";

        game.Click(inventory.m_ComposeItem.m_btnOk);
        game.Wait(0.5f);
        game.PressKey(Key.Escape);
        for (int itemId = 2003; ZidItemManager.GetTrashInventoryItemNum() < 2; itemId++)
            game.GiveItem(itemId);
        game.Wait(2f);
        yield return "no-room";

        inventory.OpenSellItem();
        game.Wait(0.6f);
        yield return "sell";

        // One sold while another still waits: the sale is told above the tray, on none of it.
        game.Drag(inventory.m_InventorySystem.m_listNoUseDeckItem[^1], inventory.m_SellItem.m_objDragSellItem);
        game.Wait(0.4f);
        yield return "sold-beside-waiting";

        foreach (var waiting in inventory.m_InventorySystem.m_listNoUseDeckItem.ToList())
        {
            game.Drag(waiting, inventory.m_SellItem.m_objDragSellItem);
            game.Wait(0.5f);
        }
        yield return "sold";

        // Three full rows of items that wait for room, and more: an upgrade and a sale are told beside them all the same.
        game.PressKey(Key.Escape);
        User.SetCurrency(ValueType.Currency_Money, 10);
        for (int itemId = 2003; ZidItemManager.GetTrashInventoryItemNum() < FullTray; itemId++)
            game.GiveItem(itemId);
        game.Wait(4f);
        game.CombineTwoSwords();
        game.Wait(0.5f);
        yield return "combined-beside-full-tray";

        game.Wait(3f);
        game.PressKey(Key.Escape);
        game.Wait(0.6f);
        for (int itemId = 2003; ZidItemManager.GetTrashInventoryItemNum() <= FullTray; itemId++)
            game.GiveItem(itemId);
        game.Wait(3f);
        inventory.OpenSellItem();
        game.Wait(0.6f);
        game.Drag(inventory.m_InventorySystem.m_listNoUseDeckItem[^1], inventory.m_SellItem.m_objDragSellItem);
        game.Wait(0.5f);
        yield return "sold-beside-full-tray";

        // The tray's third row, which a short screen scrolls into view.
        var decks = inventory.m_InventorySystem;
        var last = decks.m_listNoUseDeckItem.MaxBy(item => item.m_iDeployPos);
        for (int frame = 0; frame < 60 && last is not null && game.ReachOrScroll(last) is null; frame++)
            game.Step(1);
        game.Wait(3f);
        yield return "full-tray-scrolled";
    }

    /// <summary>Thirteen items: the tray's three rows, the third begun.</summary>
    const int FullTray = 13;
}
