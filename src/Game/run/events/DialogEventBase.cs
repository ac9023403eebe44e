using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The panel of an event, which the dialog popup shows under its text and drives through these hooks.</summary>
public abstract class DialogEventBase : ZidObjectActionUI
{
    public const float Height = 496f;

    public int m_iEventID;

    protected static ZidPopupDialog? Dialog => Popups.GetPopup<ZidPopupDialog>();

    protected EventData? Event => Tables.GetEventData(m_iEventID);

    public void Init(int eventId)
    {
        m_iEventID = eventId;
        InitActionUI(UIActionType.None, UIActionType.None, removeByClose: true);
    }

    protected override void OnStart() => OpenAction();

    public virtual void OpenDialog() { }

    public virtual void OpenDialogComplete() { }

    public virtual void CloseDialog() { }

    public virtual void CloseDialogComplete() { }

    /// <summary>A step of the event is done. <see cref="UpdateEventUI"/> and a save follow.</summary>
    public virtual void UpdateEventUIByCompleteEventIndex() { }

    public virtual void UpdateEventUIBySetDialog(int dialogId) { }

    public virtual void UpdateEventUI() { }

    public virtual void StartEvent() { }

    public virtual void EndEvent() => Battle.UpdateEventBase();

    protected bool GetIsCompleteStep(int eventIndex) =>
        User.GetPlayEventData().GetIsCompleteEventIndex(m_iEventID, eventIndex);
}
