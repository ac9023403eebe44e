/*
 * Assembles the card's node tree and hands the pieces that change later to the slot component,
 * which fills them in when InitUnit or InitBag runs.
 */
namespace NinefoldGuild;

public sealed partial class ZidSettingSlot
{
    /// <summary>Four of this size fit across a popup's window.</summary>
    public static readonly Vector2 CardSize = new(140f, 180f);

    public static ZidSettingSlot Build(ValueType type)
    {
        var root = new Node("UISettingSlot", CardSize.X, CardSize.Y);
        // The type picks only the colour of the face here; the slot learns its own type later, in
        // Show.
        var face = root.PictureButton("btnSlot", type == ValueType.BagID ? Look.GoldCard : Look.BlueCard, At.Fill());
        var picture = face.Image("imgTarget", null, At.Top(4f, 132f, 132f));
        var plate = face.Image("imgPlate", Look.Card, At.BottomRow(0f, 56f));
        var slot = new ZidSettingSlot
        {
            m_imgTarget = picture,
            m_txtTargetName = plate.Label("txtName", Look.Small, At.Fill(8f, 4f, 8f, 8f)),
            m_imgDim = face.Image("imgDim", Look.Round, At.Fill(2f), Look.Night with { A = 0.55f }).Hidden(),
            m_Canvas = root.Add(new Canvas()),
        };
        face.Clicked += slot.TouchSlot;
        return root.Add(slot);
    }
}
