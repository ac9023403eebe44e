/*
 * Queues dialogs that have to wait and plays them one by one with a short gap. AddReadyDialogData
 * only stores a dialog; ReservePlayReadyDialogData starts the countdown that Update runs down
 * before it calls PlayReadyDialog. For the Develop client it also remembers the IDs of the current
 * dialog, so that ReopenCurrentDialogPopup can play it again.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupManager
{
    const float ReadyDialogGap = 0.1f;

    readonly Queue<ReadyDialogData> m_listReadyDialogData = [];
    float m_fReadyDialogTime;
    int m_iCurrentDialogID;
    int m_iCurrentEventID;
    int m_iCurrentTutorialID;

    public void AddReadyDialogData(int dialogId, int eventId, int tutorialId) =>
        m_listReadyDialogData.Enqueue(new ReadyDialogData(dialogId, eventId, tutorialId));

    /// <summary>A dialog has finished closing: the next one that waits follows in a moment.</summary>
    public void ReservePlayReadyDialogData()
    {
        // A call during a running countdown doesn't restart it.
        if (m_listReadyDialogData.Count > 0 && m_fReadyDialogTime <= 0f)
            m_fReadyDialogTime = ReadyDialogGap;
    }

    public override void Update()
    {
        if (m_fReadyDialogTime <= 0f)
            return;
        // Clamped so that the exact comparison with 0 below is met: at 0.016 a frame, the 0.1 gap
        // ends on the seventh update.
        m_fReadyDialogTime = Math.Max(0f, m_fReadyDialogTime - Time.Delta);
        if (m_fReadyDialogTime == 0f)
            PlayReadyDialog();
    }

    public void PlayReadyDialog()
    {
        if (m_listReadyDialogData.TryDequeue(out var dialog))
            dialog.PlayDialog();
    }

    public void SetCurrentDialogID(int dialogId, int eventId, int tutorialId)
    {
        if (GameManager.GetClientType() == ClientType.Develop)
            (m_iCurrentDialogID, m_iCurrentEventID, m_iCurrentTutorialID) = (dialogId, eventId, tutorialId);
    }

    /// <summary>Plays the last dialog again, for whoever is writing it.</summary>
    public void ReopenCurrentDialogPopup()
    {
        if (GameManager.GetClientType() != ClientType.Develop)
            return;
        if (GetIsOpenPopup(PopupType.Dialog))
            ClosePopup(direct: true);
        Tutorial.ClearTargetHighlight();

        // The order decides when several IDs are set: dialog 5 with event 3 and no tutorial
        // replays event 3.
        if (m_iCurrentDialogID > 0 && m_iCurrentTutorialID > 0)
            ZidPopupDialog.CreateDialogPopupForTutorial(m_iCurrentDialogID, m_iCurrentTutorialID);
        else if (m_iCurrentEventID > 0)
            ZidPopupDialog.CreateDialogPopupForEvent(m_iCurrentEventID);
        else if (m_iCurrentDialogID > 0)
            ZidPopupDialog.CreateDialogPopup(m_iCurrentDialogID);
    }
}
