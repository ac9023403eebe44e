namespace NinefoldGuild;

/// <summary>One mission. Its progress only ever rises.</summary>
public sealed class ProgressData
{
    public ProgressType m_eProgressType;

    /// <summary>The stage, raid boss or hero that it is about; 0 in a list of one row.</summary>
    public int m_iID;
    public int m_iMaxValue;
    public int m_iNowValue;

    public ProgressData() { }

    public ProgressData(ProgressType type, int id) => (m_eProgressType, m_iID) = (type, id);

    /// <summary>A <paramref name="max"/> of 0 keeps the goal as it is.</summary>
    public void SetValue(int now, int max)
    {
        if (max > 0)
            m_iMaxValue = max;
        m_iNowValue = Math.Min(Math.Max(now, m_iNowValue), m_iMaxValue);
    }

    public (int Now, int Max) GetValue() => (m_iNowValue, m_iMaxValue);

    public bool GetIsMaxValue() => m_iNowValue >= m_iMaxValue;
}
