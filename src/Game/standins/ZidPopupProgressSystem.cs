/*
 * Progress popup, opened statically, with a separate congratulation call.
 */
namespace NinefoldGuild;

public partial class ZidPopupProgressSystem : ZidObjectPopup
{
    public static void CreateProgressSystemPopup() { } // TODO

    public void ShowCongratulationPopup() { } // TODO
}
