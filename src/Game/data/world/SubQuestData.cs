namespace NinefoldGuild;

/// <summary>An optional goal of a run and its reward.</summary>
public sealed class SubQuestData
{
    public int m_iID;
    public QuestConditionType m_eType;
    public int m_iValue;
    public int m_iCount;
    public ValueType m_eRewardValueType;
    public int m_iRewardValue;
}
