/*
 * Popup opened through a static call with a bag ID.
 */
namespace NinefoldGuild;

public partial class ZidPopupBagInfo : ZidObjectPopup
{
    public static void CreateBagInfoPopup(int bagId) { } // TODO
}
