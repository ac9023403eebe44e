namespace NinefoldGuild;

/// <summary>The events that a map's camp can offer. Rows that share an ID merge into the first.</summary>
public sealed class EventListData
{
    public int m_iID;
    public int m_iEventID_1;
    public int m_iEventID_2;
    public int m_iEventID_3;
    public int m_iEventID_4;
    public int m_iEventID_5;

    public readonly List<int> m_listEventID = [];

    public void Init()
    {
        foreach (int eventId in DataTable.FilledCells(this, "m_iEventID_"))
            AddEventID(eventId);
    }

    public void AddPartData(EventListData part) => part.m_listEventID.ForEach(AddEventID);

    void AddEventID(int eventId)
    {
        if (!m_listEventID.Contains(eventId))
            m_listEventID.Add(eventId);
    }
}
