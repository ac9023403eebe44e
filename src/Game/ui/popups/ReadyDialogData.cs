/*
 * Keeps a dialog's ids until PlayDialog opens it: a positive event id wins over a tutorial id, and
 * the dialog id alone serves when neither is positive.
 */
namespace NinefoldGuild;

/// <summary>A dialog that waits its turn while another one is open.</summary>
public sealed class ReadyDialogData(int dialogId, int eventId, int tutorialId)
{
    public int m_iDialogID = dialogId;
    public int m_iEventID = eventId;
    public int m_iTutorialID = tutorialId;

    public void PlayDialog()
    {
        if (m_iEventID > 0)
            ZidPopupDialog.CreateDialogPopupForEvent(m_iEventID);
        else if (m_iTutorialID > 0)
            ZidPopupDialog.CreateDialogPopupForTutorial(m_iDialogID, m_iTutorialID);
        else
            ZidPopupDialog.CreateDialogPopup(m_iDialogID);
    }
}
