/*
 * Builds one piece of the item box: frame, grade and item pictures stacked in a base group, with
 * the level label outside that group, on the root.
 */
namespace NinefoldGuild;

public sealed partial class ZidGachaItemInstance
{
    public static ZidGachaItemInstance Build()
    {
        // A side of 96 leaves a gap of 4 between neighbours in the box's cells of 100.
        var root = new Node("UIGachaItemInstance", 96f, 96f);
        var body = root.Group("objBase", At.Fill());
        var frame = body.Image("imgItemFrame", null, At.Fill());
        var piece = new ZidGachaItemInstance
        {
            m_objBase = body,
            m_imgItemFrame = frame,
            m_imgGrade = body.Image("imgGrade", null, At.Fill()),
            m_imgItem = body.Image("imgItem", null, At.Fill(12f)),
            m_txtLevel = root.Label("txtLevel", Look.Heading.Outlined.Right, At.BottomRight(0f, -4f, 64f, 48f)),
        };
        root.Add(new Button()).Clicked += piece.TouchItem;
        return root.Add(piece);
    }
}
