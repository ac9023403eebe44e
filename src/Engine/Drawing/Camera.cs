namespace NinefoldGuild.Engine;

/// <summary>Maps the world onto the screen. Its node's position is the middle of the picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the screen, in world units.</summary>
    public float HalfHeight { get; set; } = 750f;

    /// <summary>The width of the column that is drawn and takes input.</summary>
    public float ColumnWidth { get; init; } = 720f;

    public float PixelsPerUnit => App.ScreenSize.Y / (2f * HalfHeight);

    /// <summary>The part of the world that shows.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, new Vector2(ColumnWidth, 2f * HalfHeight));

    internal Matrix3x2 ScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(App.ScreenSize * 0.5f);

    /// <summary>Screen points are pixels from the upper left.</summary>
    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, ScreenMatrix);

    public Vector2 ToWorld(Vector2 screen) =>
        Node.WorldPosition + (screen - App.ScreenSize * 0.5f) * new Vector2(1f, -1f) / PixelsPerUnit;

    protected internal override void OnCreated() => App.Scene.Camera = this;
}
