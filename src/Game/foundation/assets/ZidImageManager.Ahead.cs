namespace NinefoldGuild;

public sealed partial class ZidImageManager
{
    /// <summary>The pictures made ahead for the places that will show them, by place and sprite name.</summary>
    readonly HashSet<(Picture Place, string Name)> m_setExpected = [];

    /// <summary>
    /// Makes a picture ahead, at the size at which a place will show it, for a screen that will set it there in the
    /// middle of play: as the banner of an attack shows the icon of each ability that the parties hold. It is kept for
    /// as long as the place's parent lives; the scene's end forgets it.
    /// </summary>
    public void ExpectImage(Picture place, string name)
    {
        if (
            name == ""
            || place.Node.Parent is not { } parent
            || !m_dictSpriteList.TryGetValue(name, out var entry)
            || entry.m_sprSprite is not { } sprite
            || !m_setExpected.Add((place, name))
        )
            return;
        var where = place.Node;
        var ahead = new Node(name)
        {
            Position = where.Position,
            Scale = where.Scale,
            Rotation = where.Rotation,
            Size = where.Size,
            Pivot = where.Pivot,
        };
        ahead.Add(new Image { Sprite = sprite, Fit = place.Fit });
        App.Expect(ahead, under: parent);
    }
}
