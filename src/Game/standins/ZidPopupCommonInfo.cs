/*
 * Information popup with one factory that returns it and two that return nothing, for value types
 * and items.
 */
namespace NinefoldGuild;

public partial class ZidPopupCommonInfo : ZidObjectPopup
{
    /// <summary>
    /// Callers must handle a null popup.
    /// </summary>
    public static ZidPopupCommonInfo? CreateCommonInfoPopup(CommonInfoType type, bool forInitBackground = false) =>
        null; // TODO

    public static void CreateCommonInfoPopupForValueType(ValueType type, int value = 0) { } // TODO

    public static void CreateCommonInfoPopupForItem(int itemId, int level) { } // TODO
}
