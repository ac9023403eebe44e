namespace NinefoldGuild;

public sealed partial class ZidImageManager
{
    /// <summary>
    /// Makes the sprite of that name ahead where a place will show it (<see cref="ZidUtil.ExpectPicture"/>); nothing for
    /// a name that is not loaded.
    /// </summary>
    public void ExpectImage(Picture place, string name, Node? under = null, float scale = 1f)
    {
        if (m_dictSpriteList.GetValueOrDefault(name)?.m_sprSprite is { } sprite)
            ZidUtil.ExpectPicture(place, sprite, under, scale);
    }
}
