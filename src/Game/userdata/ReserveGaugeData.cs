namespace NinefoldGuild;

/// <summary>One queued step in the animation of a gauge with several sections.</summary>
public sealed class ReserveGaugeData(int section, int nowValue, int maxValue, bool reset)
{
    public int m_iSection = section;
    public int m_iNowValue = nowValue;
    public int m_iMaxValue = maxValue;
    public bool m_bReset = reset;
}
