using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One spoke of a radar chart, running from the chart's centre to its icon.</summary>
public sealed class RadarChartPartData(int nowValue, int maxValue, Vector2 end, Image icon)
{
    public int m_iNowValue = nowValue;

    /// <summary>The polygon's corner on this spoke.</summary>
    public Vector2 m_vNowPos => maxValue > 0 ? end * Math.Clamp((float)m_iNowValue / maxValue, 0f, 1f) : Vector2.Zero;

    /// <returns>Whether the value changed.</returns>
    public bool SetRadarPos(int value)
    {
        bool isChanged = value != m_iNowValue;
        m_iNowValue = value;
        return isChanged;
    }

    public void SetIcon(string spriteName) => Images.SetImage(icon, spriteName);
}
