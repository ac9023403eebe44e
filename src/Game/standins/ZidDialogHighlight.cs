/*
 * Component whose factory takes a sorting order and may return null.
 */
namespace NinefoldGuild;

public partial class ZidDialogHighlight : Component
{
    public static ZidDialogHighlight? CreateDialogHighlight(Node parent, int sortingOrder) => null; // TODO
}
