/*
 * Pins the behaviour of five lobby widgets: the slot strip, deck editor, deck card, unlock keys
 * and radar chart. Each test builds one widget, drives it by direct calls or simulated input, and
 * reads its public state back. Apart from the deck editor's test, which enters the hub first, they
 * run over the title screen that the base constructor boots to.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild.Tests;

public class LobbyWidgetTests : LobbyTest
{
    static Node Canvas => App.Scene.Find("Canvas") ?? App.Scene.Root;

    [Fact]
    public void TheSlotStripFillsItsLowestFreePlace()
    {
        var strip = Canvas.Attach(ZidUnitSetting_Slot.Build());
        var heroes = Tables.GetUnitIDList(UnitType.Ally);
        foreach (int unitId in heroes.Take(5))
            strip.AddSlot(ValueType.UnitID, unitId);
        strip.DeleteSlot(ValueType.UnitID, heroes[4]);
        // Two removals leave places two and five free, so the next hero has a choice: heroes[5]
        // must land where heroes[1] stood, not at the end. Sorting by key below compares places
        // rather than the dictionary's own order.
        strip.DeleteSlot(ValueType.UnitID, heroes[1]);
        strip.AddSlot(ValueType.UnitID, heroes[5]);
        Assert.Equal(
            [heroes[0], heroes[5], heroes[2], heroes[3]],
            strip.m_dictSettingSlot.OrderBy(slot => slot.Key).Select(slot => slot.Value.m_iID)
        );

        strip.DeleteAllSlot(ValueType.None);
        Assert.Empty(strip.m_dictSettingSlot);
    }

    [Fact]
    public void TheDeckEditorMovesADraggedItem()
    {
        Game.EnterFreshHub();
        var editor = Canvas.Attach(ZidUnitSetting_Deck.Build()).Sorted(10);
        editor.Init();
        editor.OpenAction();
        editor.AddDeckItem(ValueType.UnitID, Tables.GetUnitIDList(UnitType.Ally)[0]);
        Game.Wait(0.6f);
        int count = editor.GetDeckItemNum(InventoryType.Use);

        Game.Drag(editor.m_InventorySystem.m_listUseDeckItem[0], editor.m_InventorySystem.m_objNoUseDeckPos);
        Assert.Equal(
            (count - 1, 1),
            (editor.GetDeckItemNum(InventoryType.Use), editor.GetDeckItemNum(InventoryType.Trash))
        );
    }

    [Fact]
    public void ADeckCardShowsItselfAndVanishes()
    {
        var card = ZidDeckCard.CreateDeckCard(
            ValueType.UnitID,
            Tables.GetUnitIDList(UnitType.Ally)[0],
            new Vector2(300f)
        );
        Game.Wait(0.5f);
        // By half a second the card has travelled from (300, 300) and its turn is back at zero;
        // 0.45 seconds later it has removed itself.
        Assert.Equal((new Vector2(350f, 400f), 0f), (card.Node.WorldPosition, card.m_objSettingSlotPos.RotationY));
        Game.Wait(0.45f);
        Assert.True(card.IsDead);
    }

    [Fact]
    public void OnlyTheKeysThatChangePulse()
    {
        var keys = Canvas.Attach(ZidUnlockKeySet.Build());
        keys.Init(5);
        keys.SetStarPiece(7, useAction: false);
        keys.SetStarPiece(3, useAction: true);
        Game.Step(3);
        // Seven exceeds the five given to Init, so falling to three alters keys 4 and 5 only. A
        // scale other than one, three steps in, shows the pulse.
        Assert.Equal(
            [4, 5],
            keys.m_dictUnlockKey.Where(key => key.Value.Node.Scale != Vector2.One).Select(key => key.Key)
        );
    }

    [Fact]
    public void TheRadarKeepsItsCornersOnTheSpokes()
    {
        var chart = Canvas.Attach(ZidRadarChart.Build(4));
        chart.Init(
            new Dictionary<int, (int, int)>
            {
                // Each pair is a value and its maximum: 5 of 10 reaches 60 of the 120 spoke, 99
                // stops at 120, and -1 and a zero maximum stay at the centre. The fifth entry gets
                // no corner on a chart built for four.
                [7] = (5, 10),
                [8] = (99, 10),
                [9] = (-1, 10),
                [10] = (3, 0),
                [11] = (1, 1),
            }
        );
        Assert.Equal(
            [new(0f, 60f), new(120f, 0f), Vector2.Zero, Vector2.Zero],
            chart.m_Mesh.Points.Select(Vector2.Round)
        );
    }
}
