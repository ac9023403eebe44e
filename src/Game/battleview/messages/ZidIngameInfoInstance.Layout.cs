namespace NinefoldGuild;

public sealed partial class ZidIngameInfoInstance
{
    const float Padding = 22f;
    const float IconRoom = 46f;
    const float WidestText = 606f;

    public static ZidIngameInfoInstance Build()
    {
        var root = new Node("UIIngameInfoInstance", RESOLUTION_WIDTH, 56f);
        var plate = root.Image("imgPlate", Look.GoldCard, At.Center(400f, 62f));
        var line = new ZidIngameInfoInstance
        {
            m_objPlate = plate,
            m_imgIcon = plate.Image("imgIcon", null, At.Left(14f, 44f, 44f, y: 2f)),
            m_imgSubIcon = plate.Image("imgSubIcon", null, At.Left(20f, 32f, 32f, y: 2f)),
            m_txtDesc = plate.Label("txtDesc", Look.Body, At.Right(Padding, 100f, 48f, y: 3f)),
        };
        line.m_txtDesc.Wraps = false;
        return root.Add(line);
    }

    void FitPlate()
    {
        var text = m_txtDesc.Node;
        text.Width = Math.Min(m_txtDesc.PreferredWidth + 1f, WidestText);
        m_objPlate.Width = text.Width + 2f * Padding + (m_imgIcon.Node.IsActive ? IconRoom : 0f);
        text.X = m_objPlate.Rect.Max.X - Padding - text.Width / 2f;
        m_objPlate.SetActive(m_txtDesc.Text != "");
    }
}
