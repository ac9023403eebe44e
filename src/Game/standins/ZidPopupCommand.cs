/*
 * Command popup, opened statically, with a touch action per instance.
 */
namespace NinefoldGuild;

public partial class ZidPopupCommand : ZidObjectPopup
{
    public static void CreateCommand() { } // TODO

    public void TouchActionCommand() { } // TODO
}
