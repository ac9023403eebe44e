namespace NinefoldGuild;

/// <summary>A red wash for a sprite laid over a figure that is hurt.</summary>
public sealed class ZidObjectUnitHighlight : ZidObjectActionBase
{
    public void Init(Layer layer)
    {
        Get<SpriteRenderer>()?.Layer = layer;
        SetHighlight(HighlightType.None);
    }

    public void SetHighlight(HighlightType type)
    {
        StopAllAction();
        SetFade(Node, type == HighlightType.Damage ? 0.5f : 0f);
        if (type != HighlightType.Damage)
            return;
        SetColor(Node, Look.HurtFlash);
        SetFade(Node, 0f, HIGHLIGHT_TIME_DAMAGE);
    }
}
