/*
 * Keeps the events on offer, the one picked and the progress of each. SetEvent draws IDs through
 * GetUseEventIDList and gives them to SetEventID, which drops the previous offer and starts fresh
 * progress. SetSelectEventID then fixes one choice until the next Clear. SetCompleteEventID lists
 * finished events that may not repeat, and later draws leave those out.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The events on offer after a won map, and how far the party has got with each.</summary>
public sealed class PlayEventData
{
    /// <summary>
    /// 0 while nothing is picked.
    /// </summary>
    public int m_iSelectEventID;
    public Dictionary<int, EventProgressData> m_dictEventProgressData = [];

    /// <summary>Events that do not come again in this run.</summary>
    public List<int> m_listCompleteEventID = [];

    /// <summary>
    /// A new offer keeps the completed events so that they stay out of later draws; the change of
    /// floor passes false and forgets them.
    /// </summary>
    public void Clear(bool keepCompleteEvents)
    {
        m_iSelectEventID = 0;
        m_dictEventProgressData.Clear();
        if (!keepCompleteEvents)
            m_listCompleteEventID.Clear();
    }

    /// <summary>
    /// A list ID of 0 or less still replaces the old offer, with an empty one.
    /// </summary>
    public void SetEvent(int eventListId) => SetEventID(eventListId > 0 ? GetUseEventIDList(eventListId) : []);

    public void SetEventID(IEnumerable<int> eventIds)
    {
        Clear(keepCompleteEvents: true);
        foreach (int eventId in eventIds)
            m_dictEventProgressData[eventId] = new EventProgressData(eventId);
    }

    /// <summary>
    /// Skips the draw, so neither completion nor the event's own conditions are checked.
    /// </summary>
    public void SetEventForCheat(int eventId) => SetEventID([eventId]);

    /// <summary>Draws one default event, then the camp's events, no two of which are of one type.</summary>
    public List<int> GetUseEventIDList(int eventListId)
    {
        // An unknown list or event ID is dropped rather than failing, and the lookup gives an
        // empty sequence if either kind is missing.
        var events = (Tables.GetEventListData(eventListId)?.m_listEventID ?? [])
            .Select(eventId => Tables.GetEventData(eventId))
            .OfType<EventData>()
            .Where(row => row.m_bDuplicate || !m_listCompleteEventID.Contains(row.m_iID))
            .Where(row => row.GetIsNowPossibleProcessEvent())
            .ToLookup(row => row.m_bDefaultEvent);

        var drawn = new List<int>();
        // Drawn in a call of its own, so the default event takes none of the other places and may
        // share a type with one of them.
        SetRandomEventList(drawn, events[true], 1);
        SetRandomEventList(drawn, events[false], MAX_VISIBLE_EVENT_NUM);
        return drawn;
    }

    /// <summary>
    /// Draws types first and then one event within each: for a count of 2, types with 3, 1 and 2
    /// events yield two events of different types.
    /// </summary>
    static void SetRandomEventList(List<int> drawn, IEnumerable<EventData> events, int count)
    {
        var byType = events.GroupBy(row => row.m_eEventType, row => row.m_iID);
        drawn.AddRange(byType.TakeRandom(count).Select(ids => ids.ToList().PickRandom()));
    }

    /// <summary>Picks one of the offered events. False if one is picked already.</summary>
    public bool SetSelectEventID(int eventId)
    {
        if (m_iSelectEventID > 0 || GetEventProgressData(eventId) is null)
            return false;
        m_iSelectEventID = eventId;
        return true;
    }

    /// <summary>
    /// Returns null after a warning for an event not on offer; the methods below rely on that to do
    /// nothing or answer false.
    /// </summary>
    public EventProgressData? GetEventProgressData(int eventId)
    {
        if (!m_dictEventProgressData.TryGetValue(eventId, out var progress))
            Log.Warning($"Not Find EventProgressData!, EventID : {eventId}");
        return progress;
    }

    public EventProgressData? GetDefaultEventProgressData() =>
        m_dictEventProgressData.Values.FirstOrDefault(progress => progress.GetEventData() is { m_bDefaultEvent: true });

    public void SetCompleteEventIndex(bool isSuccess, int eventId, int eventIndex) =>
        GetEventProgressData(eventId)?.SetCompleteEventIndex(isSuccess, eventIndex);

    public bool GetIsCompleteEventIndex(int eventId, int eventIndex) =>
        GetEventProgressData(eventId)?.GetIsCompleteEventIndex(eventIndex) == true;

    /// <summary>
    /// Marks only the current progress. Keeping the event out of later draws is left to
    /// SetCompleteEventID.
    /// </summary>
    public void SetCompleteEvent(int eventId) => GetEventProgressData(eventId)?.m_bIsEventComplete = true;

    /// <summary>
    /// Goes by the indexes in the event's table row, so an event without any counts as complete,
    /// and an unknown one does not.
    /// </summary>
    public bool GetIsAllCompleteEvent(int eventId) =>
        Tables.GetEventData(eventId) is { } row
        && row.m_dictEventValueData.Keys.All(eventIndex => GetIsCompleteEventIndex(eventId, eventIndex));

    /// <summary>
    /// Repeatable events are never listed, and the Contains test keeps each ID in the list once.
    /// </summary>
    public void SetCompleteEventID(int eventId)
    {
        if (Tables.GetEventData(eventId) is { m_bDuplicate: false } && !m_listCompleteEventID.Contains(eventId))
            m_listCompleteEventID.Add(eventId);
    }
}
