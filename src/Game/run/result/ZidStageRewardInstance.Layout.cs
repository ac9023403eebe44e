/*
 * Builds a reward tile in one of two sizes. The full tile is laid out first, and the compact form
 * then shrinks it, moves its parts and hides the name. Both share the same fields and click
 * handler, so Init works on either.
 */
namespace NinefoldGuild;

public sealed partial class ZidStageRewardInstance
{
    /// <summary>
    /// Kept free on each side of the name; GetNameWidth adds it twice, so layout and measure must
    /// share this value.
    /// </summary>
    const float NameMargin = 2f;

    /// <summary>A tile of 136 x 148, its name under its picture; for a stage card, the picture and count alone.</summary>
    public static ZidStageRewardInstance Build(bool isCompact)
    {
        var root = new Node("UIStageRewardInstance", 136f, 148f);
        var tile = root.PictureButton("btnReward", Look.PaperWell, At.Fill());
        var row = new ZidStageRewardInstance
        {
            m_imgReward = tile.Image("imgReward", null, At.Top(8f, 72f, 72f)),
            m_txtReward = tile.Label("txtReward", Look.Small, At.BottomRow(0f, 70f, NameMargin)),
            m_NumInfoRewardNum = tile.Widget("UINumInfo", ZidNumInfo.Build(), At.TopRight(8f, 40f, 40f, 40f)),
        };
        if (isCompact)
        {
            // The button fills the root, so setting the root's size shrinks the clickable area
            // too, while picture and count need new places.
            root.Size = new Vector2(66f, 68f);
            tile.Face?.Sprite = null;
            row.m_imgReward.Node.Place(At.Center(54f, 54f, -3f, 3f));
            row.m_NumInfoRewardNum.Node.Place(At.BottomRight(-3f, -3f, 40f, 40f)).Scale = new Vector2(0.85f);
            row.m_txtReward.SetActive(false);
        }
        tile.Clicked += row.TouchReward;
        return root.Add(row);
    }
}
