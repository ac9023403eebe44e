/*
 * Popup opened statically for a team rather than a single unit.
 */
namespace NinefoldGuild;

public partial class ZidPopupPartyUnitInfo : ZidObjectPopup
{
    public static void CreatePartyUnitInfoPopup(TeamType team) { } // TODO
}
