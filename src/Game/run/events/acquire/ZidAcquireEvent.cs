/*
 * Lists the items that an acquire event has stored in its progress data and passes them to the
 * run's item box. CreateAcquire borrows that box and builds the rows, StartEvent completes the
 * step, and the completion hook adds the finds, marks the rows and ends the event.
 * CloseDialogComplete gives the box back.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Shows what a search has turned up, and drops it into the item box.</summary>
public sealed partial class ZidAcquireEvent : DialogEventBase
{
    public required Node m_objItemPos;
    public required Node m_objGachaItemBoxPos;

    public readonly List<ZidAcquireEventInstance> m_listAcquireEventInstance = [];

    /// <summary>
    /// Read afresh from the event's progress on each use. Without progress the list is empty, and
    /// ids of 0 or less are dropped: 5, 0, 9 gives 5, 9.
    /// </summary>
    List<int> FoundItemIds =>
        [
            .. User.GetPlayEventData()
                .GetEventProgressData(m_iEventID)
                ?.m_dictEventOptionValue.Values.Where(id => id > 0)
                ?? [],
        ];

    public static ZidAcquireEvent CreateAcquire(Node parent, int eventId)
    {
        var panel = Prefabs.Create<ZidAcquireEvent>(parent);
        panel.Init(eventId);
        panel.InitAcquire();
        return panel;
    }

    void InitAcquire()
    {
        Battle.SetGachaItemBox(true, m_objGachaItemBoxPos, true);
        UpdateEventUI();
    }

    public override void UpdateEventUI()
    {
        // The popup may ask for an update many times, so rows that exist are kept and not made
        // twice.
        if (m_listAcquireEventInstance.Count > 0)
            return;
        foreach (int itemId in FoundItemIds)
        {
            if (ZidAcquireEventInstance.CreateAcquireEventInstance(m_objItemPos, itemId) is { } row)
                m_listAcquireEventInstance.Add(row);
        }
    }

    public override void StartEvent()
    {
        if (!GetIsCompleteStep(1))
            ZidBattleManager.SetCompleteEventIndex(true, m_iEventID, 0);
    }

    public override void UpdateEventUIByCompleteEventIndex()
    {
        var found = FoundItemIds;
        foreach (int itemId in found)
        {
            User.AddGachaItemID(itemId);
            Battle.SetIngameInfo(IngameInfoType.AddGachaItem, itemId);
        }
        // The loop has recorded each find in the player's data; this one call then shows them all
        // going into the box.
        Battle.m_GachaItemBox?.AddGachaItemWithStartPos(found);
        UpdateEventUI();
        m_listAcquireEventInstance.ForEach(row => row.SetAcquireMark());
        if (GetIsCompleteStep(1))
            Dialog?.EndEvent();
    }

    public override void CloseDialogComplete()
    {
        // The run has only the one box, which must not be destroyed with this panel.
        Battle.SetGachaItemBox(false);
        Popups.GetPopup<ZidPopupLevelUp>()?.ChangeNextState();
    }
}
