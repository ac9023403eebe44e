namespace NinefoldGuild.Engine;

/// <summary>How a sprite with no nine-slice border meets a rectangle of another shape.</summary>
public enum Fit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its shape; the rest is cut off.</summary>
    Cover,
    Stretch,
}
