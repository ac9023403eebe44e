/*
 * Copies the casters' sprites in black onto its own node, then moves that node on each update to
 * stay SHADOW_OFFSET_Y below the parent given to Init. Without a living parent the node stays
 * where it is.
 */
namespace NinefoldGuild;

/// <summary>Black copies of an object's pictures that follow it from a little lower down.</summary>
public sealed class ZidObjectShadow : Component
{
    readonly List<Picture> m_listShadowSprite = [];
    bool m_bVisible = true;

    Node? m_GameObjParent
    {
        get => field.OrNull();
        set;
    }

    /// <param name="casters">The pictures of the object that throw a shadow.</param>
    public void Init(Node parent, IEnumerable<Picture> casters, ImageType type, Layer? layer = null)
    {
        m_GameObjParent = parent;
        foreach (var caster in casters.Where(caster => caster.Sprite is not null))
        {
            // The copy is of the kind the caller names, and only the sprite renderer takes the
            // layer.
            Picture copy = type == ImageType.Image ? new Image() : new SpriteRenderer { Layer = layer };
            (copy.Sprite, copy.Color) = (caster.Sprite, Color.Black);
            m_listShadowSprite.Add(Node.Attach(new Node("objShadow") { Size = caster.Node.Size }.Add(copy)));
        }
        // Places the shadow at once instead of leaving it at its starting spot until the next
        // update.
        OnUpdate();
    }

    public void SetVisibleShadow(bool visible)
    {
        if (visible == m_bVisible)
            return;
        m_bVisible = visible;
        m_listShadowSprite.ForEach(copy => copy.SetActive(visible));
    }

    protected override void OnUpdate()
    {
        if (m_GameObjParent is { } parent)
            Node.WorldPosition = parent.WorldPosition - new Vector2(0f, SHADOW_OFFSET_Y);
    }
}
