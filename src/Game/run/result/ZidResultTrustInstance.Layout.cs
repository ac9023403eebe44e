/*
 * Builds the full-screen page for one hero's rise in trust. A window holds the trust before and
 * after side by side with an arrow and the added life, the hero's figure stands above it, and the
 * contract banner and next button lie below. What belongs to the reveal starts hidden here or is
 * made transparent by Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidResultTrustInstance
{
    public static ZidResultTrustInstance Build()
    {
        var root = new Node("UIResultTrustInstance", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        root.Rays(At.Center(760f, 760f, y: 330f));
        var figure = root.Image("imgUnit", null, At.Center(384f, 448f, y: 330f));
        var window = root.Image("imgWindow", Look.Window, At.Center(640f, 500f, y: -160f));
        var before = AddTrust(window, "objBeforeTrust", -150f);
        // Both blocks are 220 wide with centres at -150 and 150, so they span -260 to -40 and 40
        // to 260. The gap of 80 between them holds the arrow, which is 64 wide.
        var now = AddTrust(window, "objNowTrust", 150f);
        var contents = window.Group("objOpenContents", At.Fill());
        contents.Image("imgArrow", "imgRewardArrow", At.Top(190f, 64f, 64f));
        var life = contents.Image("imgLife", Look.PaperWell, At.Bottom(44f, 400f, 68f));
        life.Image("imgIcon", "imgIcon_Life", At.Left(16f, 52f, 52f));

        // The outer group is switched on as a whole, and the caption inside it carries the pulsing
        // animation, so showing and scaling act on separate nodes.
        var contract = root.Group("objContract", At.Center(600f, 104f, y: -490f)).Hidden();
        var caption = contract.Image("objContractCaption", Look.GreenCard, At.Fill());
        caption.Image("imgIcon", "imgIcon_ContractUnit", At.Left(16f, 76f, 76f, 2f));
        var row = new ZidResultTrustInstance
        {
            m_imgUnit = figure,
            m_txtName = window.Ribbon("txtName", 440f, ribbon: Look.BlueRibbon),
            m_txtTitle = window.Label("txtTitle", Look.Heading, At.TopRow(64f, 80f, 40f)),
            m_objOpenContents = contents,
            m_objBeforeTrust = before.Block,
            m_imgBeforeTrust = before.Face,
            m_txtBeforeTrust = before.Name,
            m_objNowTrust = now.Block.Hidden(),
            m_imgNowTrust = now.Face,
            m_txtNowTrust = now.Name,
            m_txtAdditionLife = life.Label("txtAdditionLife", Look.Body, At.Fill(72f, 0f, 24f, 0f)),
            m_objContract = contract,
            m_objContractCaption = caption,
            m_txtContractQuest = caption.Label("txtContractQuest", Look.Body, At.Fill(100f, 6f, 20f, 12f)),
            m_btnNext = root.Button(
                "btnNextTrust",
                Look.Primary,
                At.Center(300f, 96f, y: ZidPopupResult.NextY),
                "co_117"
            ),
        };
        // Wired once the row exists, since the handler is a method of that row.
        row.m_btnNext.Clicked += row.TouchNext;
        return root.Add(row);
    }

    /// <summary>
    /// Returns the block with its picture and label, because the block is shown or dimmed as one
    /// while Init fills the two parts separately.
    /// </summary>
    static (Node Block, Image Face, Label Name) AddTrust(Node window, string name, float x)
    {
        var block = window.Group(name, At.Top(152f, 220f, 200f, x));
        return (
            block,
            block.Image("imgTrust", null, At.Top(0f, 140f, 140f)),
            block.Label("txtTrust", Look.Body, At.BottomRow(0f, 52f))
        );
    }
}
