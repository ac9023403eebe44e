namespace NinefoldGuild;

/// <summary>An amount or an ID of some kind: a reward, a price, an icon, a target or an event's parameter.</summary>
public sealed class EventValueData
{
    public ValueType m_eValueType;
    public int m_iValue;

    /// <summary>The parameter's number, 1 to 6, in its map event; 0 everywhere else.</summary>
    public int m_iEventIndex;

    public EventValueData() { }

    public EventValueData(ValueType valueType, int value = 0)
        : this(0, valueType, value) { }

    public EventValueData(int eventIndex, ValueType valueType, int value)
    {
        m_iEventIndex = eventIndex;
        m_eValueType = valueType;
        m_iValue = value;
    }

    public void Clear() => (m_eValueType, m_iValue, m_iEventIndex) = (ValueType.None, 0, 0);
}
