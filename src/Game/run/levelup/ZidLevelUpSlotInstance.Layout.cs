/*
 * Builds an offer's slot in one of two shapes from the same parts, so the rest of the class need
 * not know which it has. The face opens the explanation and the button makes the purchase.
 * UpdateInfo later shows either the price or the accept mark on that button, and turns on the
 * veils over it and the portrait while the offer cannot be bought.
 */
namespace NinefoldGuild;

public sealed partial class ZidLevelUpSlotInstance
{
    public static readonly Vector2 CardSize = new(200f, 324f);
    /// <summary>
    /// Three cards of 200 with two gaps of 12 make 624, so the cards and the rows come out equally
    /// wide.
    /// </summary>
    public static readonly Vector2 RowSize = new(624f, 124f);

    /// <summary>An upright card for an item's upgrade, or a row for any other offer.</summary>
    public static ZidLevelUpSlotInstance Build(bool isSub)
    {
        var size = isSub ? RowSize : CardSize;
        var root = new Node("UILevelUpSlot", size.X, size.Y);
        var face = root.PictureButton("btnInfo", null, At.Fill());
        face.PressedScale = 1f;
        var grade = root.Image("imgGrade", Look.Outline, At.Fill(4f));

        var portrait = root.Group("objPortrait", isSub ? At.Left(16f, 92f, 92f, 2f) : At.Top(14f, 100f, 100f));
        var frame = portrait.Image("imgItemFrame", null, At.Fill());
        // The text fills what the others leave: in a row the portrait ends at 108 and the button
        // takes 172 from the right, so insets of 124 and 184 clear both.
        var desc = root.Group("objDesc", isSub ? At.Fill(124f, 12f, 184f, 16f) : At.Fill(12f, 116f, 12f, 94f));
        var buy = root.BlankButton(
            "btnBuy",
            Look.Confirm,
            isSub ? At.Right(16f, 156f, 84f, 2f) : At.Bottom(14f, 168f, 80f)
        );
        var veil = Look.PaperShade with { A = 0.5f };
        var slot = new ZidLevelUpSlotInstance
        {
            m_btnBG = face,
            m_imgGrade = grade,
            m_imgIcon = portrait.Image("imgIcon", null, At.Fill(2f)),
            m_imgItemFrame = frame,
            m_imgItemIcon = frame.Image("imgItemIcon", null, At.Fill(12f)),
            m_objDimPortrait = portrait.Image("objDim", Look.Round, At.Fill(), veil),
            m_objEffectPos = portrait,
            m_objDesc = desc,
            m_txtDesc = desc.Label("txtDesc", isSub ? Look.Body.Left : Look.Small, At.Fill(0f, 0f, 0f, 40f)),
            m_txtSubDesc = desc.Label("txtSubDesc", isSub ? Look.Small.Left : Look.Body, At.BottomRow(0f, 42f)),
            m_btnSlot = buy,
            m_objDimButton = buy.Image("objDim", Look.Round, At.Fill(2f), veil),
            m_CostInfo = buy.Widget("UICostInfo", ZidCostInfo.Build(), At.Center(112f, 52f, y: 3f)),
            m_objActive = buy.Image("objActive", "imgIcon_Accept", At.Center(84f, 84f, y: 6f)),
        };
        // An offer's title is a name: it keeps its words whole.
        slot.m_txtDesc.KeepsWords = true;
        face.Clicked += slot.TouchPortrait;
        buy.Clicked += slot.TouchLevelUp;
        return root.Add(slot);
    }
}
