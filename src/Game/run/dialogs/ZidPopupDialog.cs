/*
 * Runs the conversation popup from request to close. The static creators open it, or queue the
 * request while another dialog is open, and InitDialog then loads the first line and builds the
 * panel that suits the event's type. The open and close overrides pass each stage on to that
 * panel, which may be absent. A panel finishes its event by calling EndEvent here, which marks the
 * event complete and then calls the panel's own EndEvent. When closing is over, the queued
 * requests get their turn.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Shows a conversation one line at a time, with its choices, its highlights and the panel of its event.</summary>
public sealed partial class ZidPopupDialog : ZidObjectPopup
{
    const float DamageShakeTime = 0.2f;

    public required Label m_txtName;
    public required Label m_txtDesc;
    public required Label m_txtDescForNoPortrait;
    public required Label m_txtDescForStory;
    public required Image m_imgBG;
    public required Image m_imgUnit;
    public required Node m_objUnit;
    public required Node m_objName;
    public required Node m_objDialog;
    public required Node m_objDialogPosDefault;
    public required Node m_objDialogPosTop;
    public required Node m_objDialogPosBottom;
    public required Node m_GameObjEventUIPos;
    public required Node m_GameObjSelectPos_1;
    public required Node m_GameObjSelectPos_2;
    public required Node m_GameObjSelectPos_3;
    public required Button m_btnNext;
    public required Image m_imgNextDialog;

    /// <summary>
    /// The three ids come from InitDialog, where 0 for the event or the tutorial means that the
    /// dialog has none.
    /// </summary>
    public int m_iDialogID;
    public int m_iEventID;
    public int m_iTutorialID;

    /// <summary>
    /// Null for a plain, tutorial or quest dialog and for an event type without a panel, so the
    /// calls to it are all conditional.
    /// </summary>
    DialogEventBase? m_DialogEventUI;

    /// <summary>Whether the topmost popup is a dialog whose box stands at the top of the screen, over what is there.</summary>
    public static bool IsBoxAtTop =>
        Popups.GetTopPopup() is ZidPopupDialog { Node.IsActiveInTree: true } dialog
        && dialog.m_objDialog.Parent == dialog.m_objDialogPosTop;

    // While a dialog is open these three queue their request, and give null.
    public static ZidPopupDialog? CreateDialogPopup(int dialogId) => CreateDialogPopupForTutorial(dialogId, 0);

    public static ZidPopupDialog? CreateDialogPopupForTutorial(int dialogId, int tutorialId) =>
        TryQueue(dialogId, 0, tutorialId) ? null : Open(dialogId, tutorialId: tutorialId);

    /// <summary>
    /// The queue is tried before the tables, so an event id is looked up here only when no dialog
    /// is open. Null therefore means either queued or not in the tables.
    /// </summary>
    public static ZidPopupDialog? CreateDialogPopupForEvent(int eventId) =>
        !TryQueue(0, eventId, 0) && Tables.GetEventData(eventId) is { } row ? Open(row.m_iDialogID, eventId) : null;

    /// <summary>
    /// Opens at once without trying the queue, so the result is not null as it can be with the
    /// other creators.
    /// </summary>
    public static ZidPopupDialog CreateDialogPopupForQuest(int dialogId, int questId) =>
        Open(dialogId, questId: questId);

    /// <summary>
    /// Gives true when the request was stored, and the caller must then open nothing. Ids that do
    /// not apply are stored as 0.
    /// </summary>
    static bool TryQueue(int dialogId, int eventId, int tutorialId)
    {
        if (!Popups.GetIsOpenPopup(PopupType.Dialog))
            return false;
        Popups.AddReadyDialogData(dialogId, eventId, tutorialId);
        return true;
    }

    static ZidPopupDialog Open(int dialogId, int eventId = 0, int tutorialId = 0, int questId = 0) =>
        Popups.OpenPopup<ZidPopupDialog>(
            PopupType.Dialog,
            popup => popup.InitDialog(dialogId, eventId, tutorialId, questId),
            isPossibleBack: false
        );

    /// <summary>
    /// The ids are stored first because CreateEvemtUI reads m_iEventID. The text is set with
    /// playDesc false, and its typing begins in OpenActionComplete, once the popup has finished
    /// opening.
    /// </summary>
    void InitDialog(int dialogId, int eventId, int tutorialId, int questId)
    {
        (m_iDialogID, m_iEventID, m_iTutorialID) = (dialogId, eventId, tutorialId);
        Popups.SetCurrentDialogID(dialogId, eventId, tutorialId);
        m_GameObjEventUIPos.SetActive(eventId > 0 || questId > 0);
        m_DialogEventUI = CreateEvemtUI();
        // The event area takes its height from the panel, since panels differ: the acquire panel
        // is built 812 high, the gamble panel 496.
        if (m_DialogEventUI is not null)
            m_GameObjEventUIPos.Height = m_DialogEventUI.Node.Height;
        SetDialog(dialogId, playDesc: false);
        if (questId > 0)
            ZidPopupQuestInfo.CreateQuestInfoNoPopup(m_GameObjEventUIPos, questId);
        if (tutorialId > 0)
            Popups.ClosePopup(PopupType.UnitInfo, direct: true);
    }

    /// <summary>
    /// An event id of 0, an id missing from the tables and a type not listed here all end in the
    /// last arm and give no panel.
    /// </summary>
    DialogEventBase? CreateEvemtUI() =>
        (m_iEventID > 0 ? Tables.GetEventData(m_iEventID)?.m_eEventType : null) switch
        {
            EventType.Acquire => ZidAcquireEvent.CreateAcquire(m_GameObjEventUIPos, m_iEventID),
            EventType.Shop => ZidShopEvent.CreateShop(m_GameObjEventUIPos, m_iEventID),
            EventType.Gamble => ZidGambleEvent.CreateGamble(m_GameObjEventUIPos, m_iEventID),
            _ => null,
        };

    public override void OpenAction()
    {
        base.OpenAction();
        if (IsOverCamp)
            Battle.m_EventBase?.SetBehindPanel(true);
        m_DialogEventUI?.OpenDialog();
        UpdateEnableDialogChoice();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        m_DialogEventUI?.OpenDialogComplete();
        // Typing starts only if the line is not already complete, so text that is fully shown is
        // not typed again.
        if (!m_bCompletePlayDesc)
            RestartTyping();
    }

    public override void ClosePopupObject()
    {
        base.ClosePopupObject();
        if (m_iTutorialID > 0)
            Tutorial.SetProcessCloseDialog();
    }

    public override void CloseAction()
    {
        base.CloseAction();
        m_DialogEventUI?.CloseDialog();
        if (!IsOverCamp)
            return;
        // Undoes the SetBehindPanel(true) of OpenAction under the same condition, so the two calls
        // stay paired. The refresh comes after it.
        Battle.m_EventBase?.SetBehindPanel(false);
        Battle.UpdateEventBase();
    }

    /// <summary>Whether this is the dialog of one of the run's events, which the camp offers.</summary>
    bool IsOverCamp => GameManager.m_eSceneType == SceneType.InGame && m_iEventID > 0;

    public override void CloseActionComplete()
    {
        // The panel goes first: the base destroys it, with anything that it has borrowed.
        m_DialogEventUI?.CloseDialogComplete();
        base.CloseActionComplete();
        // Comes last, so that a queued dialog is asked for only after this one has been taken
        // down.
        Popups.ReservePlayReadyDialogData();
    }

    public T? GetDialogEventUI<T>()
        where T : DialogEventBase => m_DialogEventUI as T;

    public void UpdateDialog() => m_DialogEventUI?.UpdateEventUI();

    public void UpdateDialogByCompleteEventIndex()
    {
        if (m_DialogEventUI is null)
            return;
        // The panel handles the step first and may end the event while doing so. The redraw and
        // the save follow, so the save includes the completion mark and a prize granted on the
        // way.
        m_DialogEventUI.UpdateEventUIByCompleteEventIndex();
        UpdateDialog();
        Saves.SaveIngameData();
    }

    public void StartEvent()
    {
        if (m_DialogEventUI is null)
            return;
        m_bIsPossibleBack = false;
        m_DialogEventUI.StartEvent();
    }

    public void EndEvent()
    {
        if (m_DialogEventUI is null)
            return;
        // Marked before the panel ends, because the base EndEvent refreshes the camp's event
        // display and should find this event already complete.
        SetCompleteEventThisDialog();
        m_DialogEventUI.EndEvent();
    }

    /// <summary>Marks complete the offered event that the open dialog shows, if it shows one.</summary>
    public static void SetCompleteEventThisDialog()
    {
        // Looks the dialog up among the popups rather than using an instance, and does nothing
        // when none is open or when its event id is 0.
        if (Popups.GetPopup<ZidPopupDialog>() is { m_iEventID: > 0 } dialog)
            User.GetPlayEventData().SetCompleteEvent(dialog.m_iEventID);
    }

    public void SetDamage() => SetShake(this, DamageShakeTime);
}
