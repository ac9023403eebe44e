namespace NinefoldGuild;

public sealed partial class ZidImageManager
{
    /// <summary>The pictures made ahead for the places that will show them, by place and sprite name.</summary>
    readonly HashSet<(Picture Place, string Name, float Scale)> m_setExpected = [];

    const int PruneAt = 256;

    /// <summary>
    /// Makes a picture ahead, at the size at which a place will show it, for a screen that will set it there in the
    /// middle of play: as the banner of an attack shows the icon of each ability that the parties hold. It is kept for
    /// as long as the place's parent, or where it will show, lives; the scene's end forgets it.
    /// </summary>
    /// <param name="under">For a place in a template that is not in the scene yet: where the template will show.</param>
    /// <param name="scale">For a place that grows by so much as it plays, as one that swells does.</param>
    public void ExpectImage(Picture place, string name, Node? under = null, float scale = 1f)
    {
        // Places come and go in a scene that lasts a whole run.
        if (m_setExpected.Count >= PruneAt)
            m_setExpected.RemoveWhere(expected => expected.Place.IsDead);
        if (
            name == ""
            || !m_dictSpriteList.TryGetValue(name, out var entry)
            || entry.m_sprSprite is not { } sprite
            || !m_setExpected.Add((place, name, scale))
        )
            return;
        var where = place.Node;
        bool isPlaced = where.Parent is not null && IsInScene(where);
        var ahead = new Node(name)
        {
            Position = isPlaced ? where.Position : where.WorldPosition,
            Scale = (isPlaced ? where.Scale : where.WorldScale) * scale,
            Rotation = isPlaced ? where.Rotation : 0f,
            Size = where.Size,
            Pivot = where.Pivot,
        };
        ahead.Add(new Image { Sprite = sprite, Fit = place.Fit });
        App.Expect(ahead, under: isPlaced ? where.Parent : under ?? App.Scene.Root);
    }

    static bool IsInScene(Node node)
    {
        while (node.Parent is { } parent)
            node = parent;
        return node == App.Scene.Root;
    }
}
