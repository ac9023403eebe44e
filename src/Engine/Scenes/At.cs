/*
 * Builds the places that Node.Place turns into rectangles, each corner being a point of the parent
 * plus an offset, with y up. Places of a fixed size go through Pinned, which ties both corners to
 * one anchor, so a resized parent moves them without stretching them. Rows and Fill use two
 * different anchors and stretch with the parent.
 */
namespace NinefoldGuild.Engine;

/// <summary>The places that templates are written with. Gaps are measured inwards from the named edges.</summary>
public static class At
{
    /// <summary>A point with no size, measured from the parent's centre.</summary>
    public static Place Point(float x = 0f, float y = 0f) => Center(0f, 0f, x, y);

    /// <summary>
    /// Here x and y are signed shifts of the middle, not gaps: positive y goes up.
    /// </summary>
    public static Place Center(float width, float height, float x = 0f, float y = 0f) =>
        Pinned(0.5f, 0.5f, x, y, width, height);

    public static Place Top(float gap, float width, float height, float x = 0f) =>
        Pinned(0.5f, 1f, x, -gap, width, height);

    public static Place Bottom(float gap, float width, float height, float x = 0f) =>
        Pinned(0.5f, 0f, x, gap, width, height);

    public static Place Left(float gap, float width, float height, float y = 0f) =>
        Pinned(0f, 0.5f, gap, y, width, height);

    public static Place Right(float gap, float width, float height, float y = 0f) =>
        Pinned(1f, 0.5f, -gap, y, width, height);

    public static Place TopLeft(float left, float top, float width, float height) =>
        Pinned(0f, 1f, left, -top, width, height);

    public static Place TopRight(float right, float top, float width, float height) =>
        Pinned(1f, 1f, -right, -top, width, height);

    public static Place BottomLeft(float left, float bottom, float width, float height) =>
        Pinned(0f, 0f, left, bottom, width, height);

    public static Place BottomRight(float right, float bottom, float width, float height) =>
        Pinned(1f, 0f, -right, bottom, width, height);

    /// <summary>As wide as the parent less a margin on each side, hanging from its top.</summary>
    public static Place TopRow(float gap, float height, float margin = 0f) =>
        new(Vector2.UnitY, Vector2.One, new Vector2(margin, -gap - height), new Vector2(-margin, -gap));

    /// <summary>
    /// The anchors differ only in x, so the width follows the parent while the height stays fixed.
    /// </summary>
    public static Place BottomRow(float gap, float height, float margin = 0f) =>
        new(Vector2.Zero, Vector2.UnitX, new Vector2(margin, gap), new Vector2(-margin, gap + height));

    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    /// <summary>
    /// The upper right offsets are negated because inwards from there is left and down.
    /// </summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    static Place Pinned(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var (anchor, size) = (new Vector2(anchorX, anchorY), new Vector2(width, height));
        // The anchor also picks the rectangle's own point that lands on (x, y): Top(10, 200, 40)
        // gives min (0, -10) - (100, 40) = (-100, -50) and max (100, -10).
        var min = new Vector2(x, y) - size * anchor;
        return new Place(anchor, anchor, min, min + size);
    }
}
