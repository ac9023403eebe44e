using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>A choice or scripted step of a dialog: its cost, its chance, and what success and failure do.</summary>
public sealed class DialogActionData
{
    public int m_iID;
    public string m_strDesc = "";
    public string m_strIcon = "";
    public string m_strSubImage = "";
    public ValueType m_eCostType;

    /// <summary>The amount, or for the cost type EventValueIndex the number of the event's parameter.</summary>
    public int m_iCostValue;
    public int m_iSuccessRate;
    public int m_iSuccessAbilityID;
    public string m_strTypeImage = "";
    public DialogActionType m_eSuccessDlgActType;
    public int m_iSuccessDialogID;
    public int m_iSuccessValue;
    public int m_iSuccessValue2;
    public DialogActionType m_eFailDlgActType;
    public int m_iFailDialogID;
    public int m_iFailValue;
    public int m_iFailValue2;

    public bool GetIsEndDialogAction() => IsEnd(m_eSuccessDlgActType) || IsEnd(m_eFailDlgActType);

    /// <summary>The cost within an event; null when it names a parameter that the event lacks.</summary>
    public EventValueData? GetCostValueData(int eventId)
    {
        if (m_eCostType != ValueType.EventValueIndex)
            return new EventValueData(m_eCostType, m_iCostValue);
        return Tables.GetEventData(eventId) is { } mapEvent
            ? mapEvent.GetEventValueData(m_iCostValue)
            : new EventValueData();
    }

    static bool IsEnd(DialogActionType type) => type is DialogActionType.EventClose or DialogActionType.EventEnd;
}
