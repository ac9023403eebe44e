/*
 * Builds the node tree of the used-item banner and returns it with its component attached to the
 * root. The card becomes m_objContents, while the dark strip is a sibling outside it, so
 * OpenAction and CloseAction have to fade the strip separately.
 */
namespace NinefoldGuild;

public sealed partial class ZidUseItemInfo
{
    public required Image m_imgBack;
    public required Image m_imgIcon;
    public required Label m_txtName;
    public required Node m_objInfoPos;

    public static ZidUseItemInfo Build()
    {
        // Strip and card share this height, so they stay centred on each other.
        const float height = InGameScene.TableHeight + 120f;
        var root = new Node("UIUseItemInfo") { X = RESOLUTION_WIDTH / 2f }.Sorted(InGameOrder.CutScene);
        var back = root.Image(
            "imgBack",
            Look.Solid,
            At.Center(RESOLUTION_WIDTH, 136f, y: height),
            Look.Night with
            {
                A = 0.6f,
            }
        );
        var card = root.Image("objContents", Look.Card, At.Center(480f, 104f, y: height));
        var info = card.Group("objInfoPos", At.Fill());
        return root.Add(
            new ZidUseItemInfo
            {
                m_objContents = card,
                m_imgBack = back,
                m_objInfoPos = info,
                m_imgIcon = info.Image("imgIcon", null, At.Left(Look.Gap, 76f, 76f, y: 3f)),
                m_txtName = info.Label("txtName", Look.Heading, At.Fill(104f, 6f, Look.Gap, 12f)),
            }
        );
    }
}
