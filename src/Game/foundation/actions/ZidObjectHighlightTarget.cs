namespace NinefoldGuild;

/// <summary>An object that can cut a hole for itself in a dimmer.</summary>
public class ZidObjectHighlightTarget : Component
{
    public bool m_bEnableHighlight = true;
    public SpriteMask? m_HighlightMask;

    public void SetHighlight(bool enable)
    {
        if (m_HighlightMask is not null)
            m_HighlightMask.Enabled = m_bEnableHighlight = enable;
    }
}
