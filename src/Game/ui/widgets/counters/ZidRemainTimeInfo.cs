namespace NinefoldGuild;

/// <summary>The turns that something has left. It hides when there are none, or no end to them.</summary>
public sealed partial class ZidRemainTimeInfo : Component
{
    public required Label m_txtTime;

    public void SetRemainTime(int turns)
    {
        SetActive(turns is not (0 or >= INFINITE_TIME));
        ZidTextManager.SetTextOrigin(m_txtTime, ZidTextManager.GetTextNum(turns));
    }
}
