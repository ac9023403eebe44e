namespace NinefoldGuild;

public partial class ZidPopupDialog
{
    public static void CreateDialogPopup(int dialogId) { } // TODO

    public static void CreateDialogPopupForEvent(int eventId) { } // TODO

    public static void CreateDialogPopupForTutorial(int dialogId, int tutorialId) { } // TODO
}
