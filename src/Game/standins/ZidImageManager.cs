/*
 * Singleton that turns icon requests into names and applies named images to renderers.
 */
namespace NinefoldGuild;

public partial class ZidImageManager : ZidSingleton
{
    /// <summary>
    /// Returns an empty string for every icon, so callers must accept one.
    /// </summary>
    public string GetIconImage(IconType type, IconPropertiesType properties, int value) => ""; // TODO

    public void SetImage(Image image, string name) { } // TODO

    public void SetSprite(SpriteRenderer renderer, string name) { } // TODO

    public void SetSpriteMask(SpriteMask mask, string name) { } // TODO
}
