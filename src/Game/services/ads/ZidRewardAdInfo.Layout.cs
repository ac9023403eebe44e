/*
 * Builds the guide's panel, with the picture on the left and a speech bubble on the right.
 */
namespace NinefoldGuild;

public sealed partial class ZidRewardAdInfo
{
    public static ZidRewardAdInfo Build()
    {
        var root = new Node("UIRewardAdInfo", 540f, 220f);
        root.Image("imgWell", Look.PaperWell, At.Fill());
        // Built hidden, since Init pops it in once the text is set.
        var caption = root.Image("objCaption", Look.Card, At.Right(20f, 300f, 140f)).Hidden();
        // The negative offset lets the tail stick out past the caption's left edge, towards the
        // guide.
        caption.Image("imgTail", "imgRewardBubbleTail", At.Left(-36f, 48f, 36f)).Node.Rotation = -90f;
        return root.Add(
            new ZidRewardAdInfo
            {
                m_imgUnit = root.Image("imgUnit", null, At.Left(14f, 172f, 200f, -6f)),
                m_objCaption = caption,
                m_txtCaption = caption.Label("txtCaption", Look.Small, At.Fill(18f, 10f, 18f, 16f)),
            }
        );
    }
}
