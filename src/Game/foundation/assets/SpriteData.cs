namespace NinefoldGuild;

/// <summary>A loaded sprite, the atlas that brought it, and the users that keep it loaded.</summary>
public sealed class SpriteData(Sprite sprite, string fileName)
{
    public readonly Sprite m_sprSprite = sprite;
    public readonly string m_strLoadFileName = fileName;
    public readonly HashSet<ImageLoadPathType> m_listImageLoadPathType = [];
}
