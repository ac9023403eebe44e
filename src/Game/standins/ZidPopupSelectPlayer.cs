/*
 * Player selection popup, opened through a static call without arguments.
 */
namespace NinefoldGuild;

public partial class ZidPopupSelectPlayer : ZidObjectPopup
{
    public static void CreateSelectPlayerPopup() { } // TODO
}
