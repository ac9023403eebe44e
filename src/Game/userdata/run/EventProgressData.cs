using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>How far the party has got with one offered event.</summary>
public sealed class EventProgressData
{
    /// <summary>The parameter of a search whose gacha serves when the chosen one's roll fails.</summary>
    const int FallbackGachaIndex = 6;

    public int m_iEventID;
    public bool m_bIsEventComplete;

    /// <summary>The items that a search found, numbered from 1.</summary>
    public Dictionary<int, int> m_dictEventOptionValue = [];

    /// <summary>The steps that are done, and whether each succeeded.</summary>
    public Dictionary<int, bool> m_dictCompleteEventIndex = [];

    public EventProgressData() { }

    public EventProgressData(int eventId) => m_iEventID = eventId;

    public void Clear()
    {
        m_iEventID = 0;
        m_bIsEventComplete = false;
        m_dictEventOptionValue.Clear();
        m_dictCompleteEventIndex.Clear();
    }

    public EventData? GetEventData() => Tables.GetEventData(m_iEventID);

    /// <summary>Records one step, or all of them for index 0. A step keeps its first result.</summary>
    public void SetCompleteEventIndex(bool isSuccess, int eventIndex)
    {
        if (GetEventData() is not { } row)
            return;
        foreach (int index in row.m_dictEventValueData.Keys.Where(index => eventIndex <= 0 || index == eventIndex))
            m_dictCompleteEventIndex.TryAdd(index, isSuccess);
    }

    public bool GetIsCompleteEventIndex(int eventIndex) => m_dictCompleteEventIndex.ContainsKey(eventIndex);

    /// <summary>Rolls what a search finds at the chosen place. A search is rolled only once.</summary>
    public void SetEventOptionValue(int eventIndex)
    {
        int room = MAX_HAVE_GACHA_ITEM_NUM - User.m_IngameUserData.GetGachaItemNum();
        if (
            room <= 0
            || m_dictEventOptionValue.Count > 0
            || GetEventData() is not { m_eEventType: EventType.Acquire } row
        )
            return;
        if (row.GetEventValueData(eventIndex) is not { m_eValueType: ValueType.GachaID } chosenId)
            return;
        if (Tables.GetGachaData(chosenId.m_iValue) is not { } chosen)
            return;
        if (row.GetEventValueData(FallbackGachaIndex) is not { m_eValueType: ValueType.GachaID } fallbackId)
            return;

        var fallback = Tables.GetGachaData(fallbackId.m_iValue);
        int rate = row.GetEventValue(ValueType.Rate);
        int count = Math.Min(Chance.Range(1, row.GetEventValue(ValueType.Num) + 1), room);
        for (int option = 1; option <= count; option++)
        {
            if ((ZidUtil.GetIsPossibleRate(rate) ? chosen : fallback) is not { } gacha)
                return;
            m_dictEventOptionValue[option] = gacha.GetGachaResultItemID(ItemPropertiesType.None);
        }
    }
}
