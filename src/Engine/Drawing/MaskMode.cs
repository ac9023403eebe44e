namespace NinefoldGuild.Engine;

/// <summary>How a graphic answers the <see cref="SpriteMask"/>s whose range holds its order.</summary>
public enum MaskMode
{
    None,
    VisibleInside,
    VisibleOutside,
}
