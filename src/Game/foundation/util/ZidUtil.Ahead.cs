namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>The pictures made ahead for the places that will show them.</summary>
    static readonly HashSet<(Picture Place, Sprite Sprite, float Scale)> expectedPictures = [];

    /// <summary>Places come and go in a scene that lasts a whole run: past so many, those gone are forgotten.</summary>
    const int ExpectedPicturesPruned = 256;

    /// <summary>A picture is made anew for each half octave by which the size that it shows at changes.</summary>
    static readonly float PictureSizeStep = MathF.Sqrt(2f);

    /// <summary>
    /// Makes a picture ahead, at the size at which a place will show it, for a screen that will set it there in the
    /// middle of play: as the banner of an attack shows the icon of each ability that the parties hold. It is kept for
    /// as long as the place's parent, or where it will show, lives.
    /// </summary>
    /// <param name="under">For a place in a template that is not in the scene yet: where the template will show.</param>
    /// <param name="scale">For a place that grows by so much as it plays, as one that swells does.</param>
    public static void ExpectPicture(Picture place, Sprite sprite, Node? under = null, float scale = 1f)
    {
        if (expectedPictures.Count >= ExpectedPicturesPruned)
            expectedPictures.RemoveWhere(expected => expected.Place.IsDead);
        if (!expectedPictures.Add((place, sprite, scale)))
            return;
        var where = place.Node;
        bool isPlaced = where.Parent is not null && IsInScene(where);
        var ahead = new Node(sprite.Name)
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

    /// <summary>
    /// Makes a picture ahead at every size between these two scales of the place's own, as finely as pictures are
    /// made at different sizes: for a place whose motions crouch and stretch it.
    /// </summary>
    public static void ExpectPictureThrough(Picture place, Sprite sprite, float least, float most)
    {
        for (float scale = least; scale < most; scale *= PictureSizeStep)
            ExpectPicture(place, sprite, scale: scale);
        ExpectPicture(place, sprite, scale: most);
    }

    /// <summary>Makes the pictures that show under a node ahead, for one that waits out of sight before it comes in.</summary>
    public static void ExpectPictures(Node node) => ExpectPicturesSwollen(node, 1f);

    /// <summary>
    /// Makes the pictures under a node ahead at the size that they swell to as the node pops in, for one that pops in
    /// while it fades in: a picture that is barely seen is made at the size it has then, where one in view may show a
    /// picture of its own size until it settles.
    /// </summary>
    public static void ExpectPicturesSwollen(Node node, float scale)
    {
        foreach (var picture in node.GetBelow<Picture>())
        {
            if (picture.Sprite is { } sprite)
                ExpectPicture(picture, sprite, scale: scale);
        }
    }

    /// <summary>For a scene that ends, or a new game: what they were to show is gone with them.</summary>
    public static void ForgetExpectedPictures() => expectedPictures.Clear();

    static bool IsInScene(Node node)
    {
        while (node.Parent is { } parent)
            node = parent;
        return node == App.Scene.Root;
    }
}
