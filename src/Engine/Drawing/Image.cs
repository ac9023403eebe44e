/*
 * Cuts a partly filled sprite with a clip, without squeezing it, and leaves the caller to restore
 * the canvas.
 */
namespace NinefoldGuild.Engine;

/// <summary>A picture of the interface: plain, nine-sliced or partly filled. Without a sprite it draws nothing.</summary>
public sealed class Image : Picture
{
    public float FillAmount
    {
        get;
        // Math.Clamp would let NaN through, so it becomes 0 first.
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    public FillOrigin FillOrigin { get; set; }

    internal override void Draw(Painter painter)
    {
        // Clipped before DrawSprite mirrors the canvas for FlipX, so the fill's origin is not
        // mirrored.
        if (FillAmount < 1f)
            painter.Canvas.ClipRect(FilledPart().ToSkia());
        DrawSprite(painter, painter.Tinted(Color));
    }

    Rect FilledPart()
    {
        var all = Bounds;
        // At 0.25 from the Right, Min moves to 0.75 of the width, leaving the last quarter.
        return FillOrigin switch
        {
            FillOrigin.Left => all with { Max = all.PointAt(new Vector2(FillAmount, 1f)) },
            FillOrigin.Right => all with { Min = all.PointAt(new Vector2(1f - FillAmount, 0f)) },
            FillOrigin.Bottom => all with { Max = all.PointAt(new Vector2(1f, FillAmount)) },
            _ => all with { Min = all.PointAt(new Vector2(0f, 1f - FillAmount)) },
        };
    }
}
