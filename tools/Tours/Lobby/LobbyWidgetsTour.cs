using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The lobby's widgets that no screen of the hub shows.</summary>
sealed class LobbyWidgetsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        var heroes = Tables.GetUnitIDList(UnitType.Ally);
        int bagId = User.GetSelectPartyData().m_iEquipBagID;

        var page = AddPage();
        var column = page.Column("objRows", At.Fill(24f), 36f);
        var strip = column.Node.Attach(ZidUnitSetting_Slot.Build());
        foreach (int unitId in heroes.Take(3))
            strip.AddSlot(ValueType.UnitID, unitId);
        var keys = column.Node.Attach(ZidUnlockKeySet.Build());
        keys.Init(5);
        keys.SetStarPiece(3, useAction: true);
        AddRadar(column);
        var portraits = column.Row("objPortraits", At.Center(672f, 144f), 24f);
        foreach (int id in (int[])[bagId, 1, 2])
            ZidBagPortrait.CreateBagPortrait(portraits, id);
        Prefabs.Create<ZidBagInfoInstance>(column).Init(User.GetSelectPartyData().GetAllEquipItemID()[0].m_iItemID);
        game.Wait(1f);
        ZidDeckCard.CreateDeckCard(ValueType.UnitID, heroes[4], new Vector2(200f, 60f));
        ZidDeckCard.CreateDeckCard(ValueType.BagID, bagId, new Vector2(420f, 60f));
        game.Wait(0.5f);
        yield return "small";

        ZidPopupBagInfo.CreateBagInfoNoPopup(AddPage(), bagId);
        yield return game.Settled("bag-card");

        ZidPopupUnitInfo.CreateUnitInfoNoPopup(AddPage(), heroes[1]);
        yield return game.Settled("hero-card");

        // The editor is laid out for the foot of a design screen, as the guild hall holds it.
        var editor = AddPage()
            .Group("objHall", At.Bottom(0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT))
            .Attach(ZidUnitSetting_Deck.Build());
        editor.Init();
        editor.OpenAction();
        foreach (int unitId in heroes.Take(2))
            editor.AddDeckItem(ValueType.UnitID, unitId);
        // The well's title asks for what waits in it to be moved down, so one item waits there, as after a sale.
        var decks = editor.m_InventorySystem;
        decks.MoveDeckItem(decks.m_listUseDeckItem[^1], InventoryType.Trash);
        yield return game.Settled("deck");
    }

    /// <summary>A bare table as tall as the screen, in place of the last one.</summary>
    static Node AddPage()
    {
        App.Scene.Find("Widgets")?.Destroy();
        Lobby.m_UIUnitSetting?.SetActive(false);
        var area = App.Scene.Find("Canvas")!.GameArea("Widgets");
        area.Backdrop("imgTable", Look.Planks, At.Fill());
        // What is laid on it stands about its middle, as it would about a screen's.
        return area.Group("objTable", At.Fill());
    }

    static void AddRadar(Node parent)
    {
        string[] icons = ["imgIcon_Life", "imgIcon_Food", "imgIcon_Item", "imgIcon_Star", "imgIcon_Time"];
        var chart = parent.Attach(ZidRadarChart.Build(icons.Length));
        chart.Init(Enumerable.Range(0, icons.Length).ToDictionary(id => id, id => (9 - id * 3 % 7, 10)));
        chart.InitIcon(icons.Index().ToDictionary());
    }
}
