/*
 * Gives a new empty list for each highlight type and value, never null.
 */
namespace NinefoldGuild;

public static partial class ZidUtil
{
    public static List<DialogHighlightData> GetDialogHighlightObject(DialogHighlightType type, int value) => []; // TODO
}
