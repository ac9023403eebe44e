using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>Draws a sprite in its node's rectangle or, on a node with no size, at the sprite's own size.</summary>
public abstract class Picture : Graphic
{
    public Sprite? Sprite { get; set; }
    public Fit Fit { get; set; }
    public bool FlipX { get; set; }

    internal override Rect Bounds =>
        Sprite is not null && Node.Size == Vector2.Zero
            ? new Rect(-Sprite.Size * Node.Pivot, Sprite.Size * (Vector2.One - Node.Pivot))
            : Node.Rect;

    /// <summary>The part of its rectangle that its sprite fills.</summary>
    public Rect Filled =>
        Sprite is { IsSliced: false } sprite && Fit == Fit.Contain && Bounds is var bounds
            ? Rect.Around(
                bounds.Center,
                sprite.Size * MathF.Min(bounds.Size.X / sprite.Size.X, bounds.Size.Y / sprite.Size.Y)
            )
            : Bounds;

    private protected void DrawSprite(Painter painter, SKPaint paint) => DrawSprite(painter, paint, Sprite);

    /// <summary>Draws another sprite in its place: one that a button may change to, so that its raster is made.</summary>
    internal void DrawInstead(Painter painter, Sprite sprite) => DrawSprite(painter, painter.Tinted(Color), sprite);

    void DrawSprite(Painter painter, SKPaint paint, Sprite? sprite)
    {
        var bounds = Bounds;
        if (sprite is null || bounds.IsEmpty)
            return;
        if (FlipX)
            painter.Canvas.Scale(-1f, 1f, bounds.Center.X, 0f);
        if (sprite.IsSliced)
        {
            sprite.DrawSliced(painter, bounds.ToSkia(), paint);
            return;
        }

        var ratio = bounds.Size / sprite.Size;
        var size = Fit switch
        {
            Fit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            Fit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => bounds.Size,
        };
        if (Fit == Fit.Cover)
            painter.Canvas.ClipRect(bounds.ToSkia());
        sprite.Draw(painter, Rect.Around(bounds.Center, size).ToSkia(), paint);
    }
}
