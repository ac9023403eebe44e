/*
 * Unit popup with separate openers for a unit and party data.
 */
namespace NinefoldGuild;

public partial class ZidPopupUnitInfo : ZidObjectPopup
{
    public static void CreateUnitInfoPopup(int unitId) { } // TODO

    public static void CreateUnitInfoPopupForPartyData(int unitId) { } // TODO
}
