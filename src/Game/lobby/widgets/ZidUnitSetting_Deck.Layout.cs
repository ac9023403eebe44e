/*
 * Builds a root of screen size and has ZidInventorySystem put the decks under it.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitSetting_Deck
{
    public static ZidUnitSetting_Deck Build()
    {
        var root = new Node("UIUnitSetting_Deck", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        return root.Add(new ZidUnitSetting_Deck { m_InventorySystem = ZidInventorySystem.Build(root) });
    }
}
