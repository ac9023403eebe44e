/*
 * Builds an arrow from three sprites that fill one node, then recolours and re-sorts them together
 * so that they stay one shape.
 */
namespace NinefoldGuild;

/// <summary>An arrowhead pointing right, in three layers: outline, body and shine.</summary>
public sealed class ZidArrow : Component
{
    public required SpriteRenderer m_sprArrowFront;
    public required SpriteRenderer m_sprArrowMiddle;
    public required SpriteRenderer m_sprArrowBack;

    /// <summary>
    /// A new array on each read, listed back to front like the children.
    /// </summary>
    SpriteRenderer[] Parts => [m_sprArrowBack, m_sprArrowMiddle, m_sprArrowFront];

    public static ZidArrow Build(Node parent, Place place)
    {
        var root = parent.Group("objArrow", place);
        return root.Add(
            new ZidArrow
            {
                // Drawn in the order of the children, back to front.
                m_sprArrowBack = root.Sprite("sprArrowBack", "imgArrow_Back", At.Fill()),
                m_sprArrowMiddle = root.Sprite("sprArrowMiddle", "imgArrow_Middle", At.Fill()),
                m_sprArrowFront = root.Sprite("sprArrowFront", "imgArrow_Front", At.Fill()),
            }
        );
    }

    public void SetArrowColor(ColorType color) =>
        Array.ForEach(Parts, part => part.Color = ZidUtil.GetColorByType(color));

    /// <summary>
    /// All three get the same order, which leaves their stacking to the order in which Build added
    /// them.
    /// </summary>
    public void SetArrowSortingOrder(Layer layer, int order) =>
        Array.ForEach(Parts, part => (part.Layer, part.Order) = (layer, order));
}
