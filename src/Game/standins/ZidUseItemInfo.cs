/*
 * Returns null for each item id, so a caller must check the result.
 */
namespace NinefoldGuild;

public partial class ZidUseItemInfo : Component
{
    public static ZidUseItemInfo? CreateUseItemInfo(int itemId) => null; // TODO
}
