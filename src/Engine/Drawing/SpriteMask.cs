using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>
/// Cuts its shape out of the graphics that are visible outside masks, and confines those visible inside to its
/// rectangle. The shape is its sprite or, without one, its node's rounded rectangle.
/// </summary>
public sealed class SpriteMask : Picture
{
    /// <summary>The lowest order that it acts on.</summary>
    public int BackOrder { get; set; } = int.MinValue;

    /// <summary>The highest order that it acts on.</summary>
    public int FrontOrder { get; set; } = int.MaxValue;

    public float CornerRadius { get; set; } = 16f;

    internal bool ActsOn(Layer layer, int order) =>
        (Layer ?? layer) == layer && order >= BackOrder && order <= FrontOrder;

    internal override void Draw(Painter painter)
    {
        var eraser = painter.Tinted(Color.White, SKBlendMode.DstOut);
        if (Sprite is not null)
        {
            DrawSprite(painter, eraser);
            return;
        }
        eraser.IsAntialias = true;
        painter.Canvas.DrawRoundRect(Bounds.ToSkia(), CornerRadius, CornerRadius, eraser);
        eraser.IsAntialias = false;
    }
}
