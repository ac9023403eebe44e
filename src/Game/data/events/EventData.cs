namespace NinefoldGuild;

/// <summary>Something to do after a battle: an item search, a shop, a gamble or the upgrade bench.</summary>
public sealed class EventData
{
    /// <summary>The parameter that holds a gamble's stake.</summary>
    public const int StakeIndex = 1;

    public int m_iID;
    public EventType m_eEventType;
    public string m_strIcon = "";
    public string? m_strName;

    /// <summary>Starts by itself, without being chosen at the camp.</summary>
    public bool m_bDefaultEvent;

    /// <summary>May be offered again after it was completed in the run.</summary>
    public bool m_bDuplicate;
    public ValueType m_eCostType;
    public int m_iCostValue;
    public int m_iDialogID;

    /// <summary>Follows a purchase that leaves stock, or a won gamble.</summary>
    public int m_iSpecialDialogID_1;

    /// <summary>Follows the last purchase, or a lost gamble.</summary>
    public int m_iSpecialDialogID_2;
    public ValueType m_eType_1;
    public int m_iValue_1;
    public ValueType m_eType_2;
    public int m_iValue_2;
    public ValueType m_eType_3;
    public int m_iValue_3;
    public ValueType m_eType_4;
    public int m_iValue_4;
    public ValueType m_eType_5;
    public int m_iValue_5;
    public ValueType m_eType_6;
    public int m_iValue_6;

    public readonly Dictionary<int, EventValueData> m_dictEventValueData = [];

    public void Init()
    {
        AddEventValueData(1, m_eType_1, m_iValue_1);
        AddEventValueData(2, m_eType_2, m_iValue_2);
        AddEventValueData(3, m_eType_3, m_iValue_3);
        AddEventValueData(4, m_eType_4, m_iValue_4);
        AddEventValueData(5, m_eType_5, m_iValue_5);
        AddEventValueData(6, m_eType_6, m_iValue_6);
    }

    public EventValueData? GetEventValueData(int eventIndex)
    {
        if (!m_dictEventValueData.TryGetValue(eventIndex, out var parameter))
            Log.Warning($"Not Find EventValueData!, Index : {eventIndex}");
        return parameter;
    }

    /// <summary>The value of the first parameter of a type.</summary>
    public int GetEventValue(ValueType valueType)
    {
        int value =
            m_dictEventValueData.Values.FirstOrDefault(parameter => parameter.m_eValueType == valueType)?.m_iValue ?? 0;
        if (value == 0)
            Log.Warning($"Not Find EventValue!, ValueType : {(int)valueType}");
        return value;
    }

    void AddEventValueData(int eventIndex, ValueType valueType, int value)
    {
        if (valueType != ValueType.None)
            m_dictEventValueData[eventIndex] = new EventValueData(eventIndex, valueType, value);
    }
}
