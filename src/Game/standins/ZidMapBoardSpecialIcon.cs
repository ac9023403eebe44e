/*
 * Component whose factory takes an icon type and touchability, returning null.
 */
namespace NinefoldGuild;

public partial class ZidMapBoardSpecialIcon : Component
{
    public static ZidMapBoardSpecialIcon? CreateMapBoardSpecialIcon(
        Node parent,
        SpecialIconType type,
        bool touchable
    ) => null; // TODO
}
