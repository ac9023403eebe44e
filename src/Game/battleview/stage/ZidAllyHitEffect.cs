/*
 * Flashes the screen's edges by fading one node that holds all four glows. Init opens it once and
 * leaves it transparent; each hit then only recolours the glows and replays the fade.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The flash along the edges of the screen when the heroes are hit.</summary>
public sealed partial class ZidAllyHitEffect : ZidObjectResolutionActionUI
{
    const float RiseTime = 0.05f;
    const float FadeTime = 0.3f;

    public required Image m_imgTop;
    public required Image m_imgBottom;
    public required Image m_imgLeft;
    public required Image m_imgRight;

    public void Init()
    {
        InitActionUI(UIActionType.Direct, UIActionType.Direct);
        OpenAction();
        Node.Alpha = 0f;
    }

    public override void InitResolution()
    {
        base.InitResolution();
        // Y counts up from the bottom edge, which therefore stays at 0 and is not moved.
        m_imgTop.Node.Y = GameManager.m_fGameHeight;
        m_imgLeft.Node.Y = m_imgRight.Node.Y = GameManager.m_fGameHeight / 2f;
    }

    public void SetAllyHitEffect(HitType hit)
    {
        var color = hit switch
        {
            HitType.HitLife or HitType.CriticalHitLife => ColorType.Life,
            HitType.HitResist or HitType.CriticalHitResist => ColorType.Ability_Resist,
            _ => ColorType.None,
        };
        m_imgTop.Color = m_imgBottom.Color = m_imgLeft.Color = m_imgRight.Color = ZidUtil.GetColorByType(color);
        // Ends the fades of an earlier hit, which would otherwise pull at the same alpha as the
        // new ones.
        StopAllAction();
        Node.Alpha = 0f;
        SetFadeUI(Node, 1f, RiseTime);
        // Delayed by the rise, so the fall starts at 0.05 and ends at 0.35 seconds.
        SetFadeUI(Node, 0f, FadeTime, RiseTime);
    }
}
