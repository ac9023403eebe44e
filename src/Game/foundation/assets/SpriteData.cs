namespace NinefoldGuild;

/// <summary>A loaded sprite, the atlas that brought it, and the users that keep it loaded.</summary>
public sealed class SpriteData(Sprite sprite, string fileName)
{
    public readonly Sprite m_sprSprite = sprite;
    public readonly string m_strLoadFileName = fileName;

    /// <summary>
    /// Each user once, with how many of its holders asked for the sprite: two screens of the same kind may show
    /// one picture, and the first to close must not take it from the other.
    /// </summary>
    readonly Dictionary<ImageLoadPathType, int> m_dictHolds = [];

    public IReadOnlyCollection<ImageLoadPathType> m_listImageLoadPathType => m_dictHolds.Keys;

    public bool HasUser => m_dictHolds.Count > 0;

    public void Hold(ImageLoadPathType user) => m_dictHolds[user] = m_dictHolds.GetValueOrDefault(user) + 1;

    /// <summary>One holder of that user lets go; the user goes when its last holder has.</summary>
    public void LetGo(ImageLoadPathType user)
    {
        if (!m_dictHolds.TryGetValue(user, out int holds))
            return;
        if (holds > 1)
            m_dictHolds[user] = holds - 1;
        else
            m_dictHolds.Remove(user);
    }

    /// <summary>The user goes whatever number of its holders are left.</summary>
    public void Drop(ImageLoadPathType user) => m_dictHolds.Remove(user);
}
