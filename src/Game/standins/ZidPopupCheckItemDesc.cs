/*
 * Popup for item descriptions that steps to the next or previous item.
 */
namespace NinefoldGuild;

public partial class ZidPopupCheckItemDesc : ZidObjectPopup
{
    public static void CreateCheckItemDescPopup() { } // TODO

    public void TouchNextViewItem() { } // TODO

    public void TouchPreviousViewItem() { } // TODO
}
