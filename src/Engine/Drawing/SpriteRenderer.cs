namespace NinefoldGuild.Engine;

/// <summary>A picture of the stage. It fades and is tinted independently.</summary>
public sealed class SpriteRenderer : Picture
{
    public float Alpha { get; set; } = 1f;

    internal override void Draw(Painter painter) =>
        DrawSprite(painter, painter.Tinted(Color with { A = Color.A * Alpha }));
}
