/*
 * Dialog popup with separate static openers for plain, event and tutorial dialogs, plus calls that
 * update it afterwards.
 */
namespace NinefoldGuild;

public partial class ZidPopupDialog : ZidObjectPopup
{
    public static void CreateDialogPopup(int dialogId) { } // TODO

    public static void CreateDialogPopupForEvent(int eventId) { } // TODO

    public static void CreateDialogPopupForTutorial(int dialogId, int tutorialId) { } // TODO

    public int m_iEventID; // TODO
    /// <summary>
    /// Required, so whoever constructs the popup must set it at creation.
    /// </summary>
    public required Node m_objDialog; // TODO

    public void SetDamage() { } // TODO

    public void UpdateDialogByCompleteEventIndex() { } // TODO
}
