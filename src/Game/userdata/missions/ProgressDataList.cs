namespace NinefoldGuild;

/// <summary>The missions of one type. They pay one reward together, and no longer change once it is taken.</summary>
public sealed class ProgressDataList
{
    public ProgressType m_eProgressType;
    public OrderedDictionary<int, ProgressData> m_dictProgressData = [];
    public bool m_bIsAcquireReward;

    public ProgressDataList() { }

    public ProgressDataList(ProgressType type) => m_eProgressType = type;

    public void SetValue(int id, int now, int max, bool possibleNew)
    {
        if (m_bIsAcquireReward)
            return;

        if (possibleNew)
            m_dictProgressData.TryAdd(id, new ProgressData(m_eProgressType, id));
        if (m_dictProgressData.TryGetValue(id, out var row))
            row.SetValue(now, max);
        else
            Log.Error($"ProgressData : SetValue Fail!!!, ProgressType : {m_eProgressType}, ID : {id}");
    }

    public (int Now, int Max) GetValue(int id) =>
        m_dictProgressData.GetValueOrDefault(id)?.GetValue()
        ?? ZidUtil.Warn($"Not Find ProgressData!!, ProgressType : {m_eProgressType}, ID : {id}", (0, 0));

    /// <summary>The count of a list that has a single row; for any other, how many rows are complete.</summary>
    public (int Now, int Max) GetRealValue()
    {
        var rows = m_dictProgressData.Values;
        return m_eProgressType is >= ProgressType.Challenge and <= ProgressType.Competition
            ? rows.FirstOrDefault()?.GetValue() ?? (0, 0)
            : (rows.Count(row => row.GetIsMaxValue()), rows.Count);
    }

    public bool GetIsMaxValue()
    {
        var (now, max) = GetRealValue();
        return now >= max;
    }

    public void SetAcquireReward()
    {
        if (m_bIsAcquireReward)
            Log.Warning($"Already Acquire Reward!!, ProgressType : {m_eProgressType}");
        m_bIsAcquireReward = true;
    }

    public bool GetIsAcquireReward() => m_bIsAcquireReward;
}
