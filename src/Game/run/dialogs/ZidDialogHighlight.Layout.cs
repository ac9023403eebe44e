/*
 * Builds a rounded mask and a gold outline under one root, which the component moves and sizes.
 */
namespace NinefoldGuild;

public sealed partial class ZidDialogHighlight
{
    public static ZidDialogHighlight Build()
    {
        var root = new Node("UIDialogHighlight", 200f, 200f);
        // The negative margin sets the outline 5 units outside the hole.
        var outline = root.Sprite("sprOutline", Look.Outline, At.Fill(-5f));
        outline.Color = Look.Gold;
        return root.Add(
            new ZidDialogHighlight
            {
                m_sprHighlightMask = root.Add(new SpriteMask { CornerRadius = 12f }),
                m_sprOutHighlightImage = outline,
            }
        );
    }
}
