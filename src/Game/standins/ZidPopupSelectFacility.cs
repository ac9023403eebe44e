/*
 * Popup for choosing a facility at a given map position.
 */
namespace NinefoldGuild;

public partial class ZidPopupSelectFacility : ZidObjectPopup
{
    public static void CreateSelectFacilityPopup(int mapPos, bool forInitBackground) { } // TODO
}
