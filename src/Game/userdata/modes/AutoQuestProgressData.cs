namespace NinefoldGuild;

/// <summary>The automatic quest: the kind and length chosen, and its timer while the party is away.</summary>
public sealed class AutoQuestProgressData
{
    const float Hour = 3600f;

    public AutoQuestType m_eAutoQuestType = AutoQuestType.Balance;
    public AutoQuestTimeType m_eAutoQuestTimeType = AutoQuestTimeType.Hour_1;
    public TimeController m_TimeController = new();

    public void Clear()
    {
        m_eAutoQuestType = AutoQuestType.Balance;
        m_eAutoQuestTimeType = AutoQuestTimeType.Hour_1;
        m_TimeController.Clear();
    }

    public float GetTargetTime() => GetTargetTime(m_eAutoQuestTimeType);

    public static float GetTargetTime(AutoQuestTimeType length) =>
        length switch
        {
            AutoQuestTimeType.Hour_1 => Hour,
            AutoQuestTimeType.Hour_3 => 3f * Hour,
            AutoQuestTimeType.Hour_5 => 5f * Hour,
            _ => 0f,
        };

    public static IReadOnlyDictionary<ValueType, (int Min, int Max)> GetRewardRangeList() =>
        PlayerFormulas.GetAutoQuestRewardRangeList();

    /// <summary>Rolls what the party has earned with so many seconds still to go.</summary>
    public ResultRewardTotalData GetRewardList(float remainSeconds)
    {
        float length = GetTargetTime();
        float elapsed = ZidUtil.MinMax(length - remainSeconds, 0f, length);
        return PlayerFormulas.GetAutoQuestRewardList(elapsed > 0f ? elapsed / length : 0f);
    }
}
