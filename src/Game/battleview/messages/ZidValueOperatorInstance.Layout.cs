/*
 * Builds the node tree of a value popup and sizes its plate to its contents; the widths Build
 * gives are only starting values, which FitPlate replaces from the label's text and the icon's
 * active state, so both must be set before it runs.
 */
namespace NinefoldGuild;

public sealed partial class ZidValueOperatorInstance
{
    const float PlateHeight = 52f;
    const float Padding = 18f;
    const float IconRoom = 42f;
    const float WidestText = 600f;

    public static ZidValueOperatorInstance Build()
    {
        var root = new Node("UIValueOperatorInstance");
        var plate = root.Group("objValue", At.Center(200f, PlateHeight));
        var view = new ZidValueOperatorInstance
        {
            m_objValue = plate,
            m_imgBG = plate.Image("imgBG", Look.Card, At.Fill()),
            m_imgBGForBattleInfo = plate.Image(
                "imgBGForBattleInfo",
                Look.Round,
                At.Fill(),
                Look.Night with
                {
                    A = 0.85f,
                }
            ),
            m_imgIcon = plate.Image("imgIcon", null, At.Left(6f, 44f, 44f)),
            m_imgSubIcon = plate.Image("imgSubIcon", null, At.Left(12f, 32f, 32f)),
            m_txtValue = plate.Label("txtValue", Look.Body.Light, At.Right(Padding, 100f, 44f, y: 2f)),
        };
        view.m_txtValue.Wraps = false;
        return root.Add(view);
    }

    void FitPlate()
    {
        var text = m_txtValue.Node;
        text.Width = Math.Min(m_txtValue.PreferredWidth + 1f, WidestText);
        // Text 150 wide with an icon gives 151 + 36 + 42 = 229, so the words start 60 from the
        // left edge, or 18 without one.
        m_objValue.Width = text.Width + 2f * Padding + (m_imgIcon.Node.IsActive ? IconRoom : 0f);
        // Reads the plate's right edge, so the new width must already be set.
        text.X = m_objValue.Rect.Max.X - Padding - text.Width / 2f;
    }
}
