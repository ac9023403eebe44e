/*
 * Builds one hero's row in the result: a portrait button, name, gauge and note on a card, with a
 * well at the right for the gain. AddGain is public and takes the card and icon, so another kind
 * of card can have the same well.
 */
namespace NinefoldGuild;

public sealed partial class ZidResultStarPieceInstance
{
    public static ZidResultStarPieceInstance Build()
    {
        var root = new Node("UIResultStarPieceInstance", 672f, 208f);
        var main = root.Image("objMain", Look.Card, At.Fill());
        var portrait = main.PictureButton("btnInfo", null, At.Left(14f, 160f, 186f, 4f));
        var gain = AddGain(main, "imgIcon_StarPiece");
        // Name, gauge and note all end at 522: 192 + 330, 188 + 334 and 672 - 150. The well starts
        // at 672 - 16 - 120 = 536, so widening any of them by more than 14 runs into it.
        var row = new ZidResultStarPieceInstance
        {
            m_objMain = main,
            m_imgUnit = portrait.Image("imgUnit", null, At.Fill()),
            m_txtName = main.Label("txtName", Look.Body.Left, At.TopLeft(192f, 10f, 330f, 44f)),
            m_gaugeStarPiece = main.Widget(
                "gaugeStarPiece",
                ZidObjectGauge.Build(Look.BlueBar, Look.Small.Outlined),
                At.TopLeft(188f, 56f, 334f, 36f)
            ),
            m_txtSubDesc = main.Label("txtSubDesc", Look.Note.TopLeft, At.Fill(192f, 96f, 150f, 6f)),
            m_objLevelUpArrow = main.Image("objLevelUpArrow", "imgResultLevelUp", At.TopLeft(-6f, -10f, 68f, 68f))
                .Hidden(),
            m_objAcquireInfo = gain.Info,
            m_ActionNumAcquire = gain.Number,
        };
        portrait.Clicked += row.TouchInfo;
        return root.Add(row);
    }

    /// <summary>A hollow at the right of a card, in which the gain appears.</summary>
    public static (Node Info, ZidActionNum Number) AddGain(Node card, string icon)
    {
        var well = card.Image("imgGainWell", Look.Round, At.Right(16f, 120f, 168f, 3f), Look.Ink with { A = 0.1f });
        // Hidden until AddStarPieceVisual reveals it, while the well around it stays in view.
        var info = well.Group("objAcquireInfo", At.Fill()).Hidden();
        info.Image("imgIcon", icon, At.Top(14f, 84f, 84f));
        return (info, info.Widget("txtGain", ZidActionNum.Build(Look.Title), At.BottomRow(8f, 58f, 6f)));
    }
}
