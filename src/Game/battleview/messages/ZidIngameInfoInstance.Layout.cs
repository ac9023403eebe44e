namespace NinefoldGuild;

public sealed partial class ZidIngameInfoInstance
{
    const float LineHeight = 56f;
    const float Padding = 22f;
    const float IconSpacing = 9f;
    const float WidestText = 606f;

    /// <summary>So that short lines look alike.</summary>
    public const float NarrowestPlate = 420f;

    public static ZidIngameInfoInstance Build()
    {
        var root = new Node("UIIngameInfoInstance", RESOLUTION_WIDTH, LineHeight);
        var plate = root.Image("imgPlate", Look.GoldCard, At.Center(NarrowestPlate, 62f));
        var line = new ZidIngameInfoInstance
        {
            m_objPlate = plate,
            m_imgIcon = plate.Image("imgIcon", null, At.Center(44f, 44f, y: 2f)),
            m_imgSubIcon = plate.Image("imgSubIcon", null, At.Center(32f, 32f, y: 2f)),
            m_txtDesc = plate.Label("txtDesc", Look.Body, At.Center(100f, 48f, y: 3f)),
        };
        line.m_txtDesc.Wraps = false;
        return root.Add(line);
    }

    void FitPlate(float narrowest)
    {
        var text = m_txtDesc.Node;
        text.Width = Math.Min(m_txtDesc.PreferredWidth + 1f, WidestText);
        // The icon stands just left of the text, and the two are centred together.
        float iconRoom = m_imgIcon.Node.IsActive ? m_fIconWidth + IconSpacing : 0f;
        m_objPlate.Width = Math.Max(text.Width + iconRoom + 2f * Padding, narrowest);
        text.X = iconRoom / 2f;
        m_imgIcon.Node.X = m_imgSubIcon.Node.X = text.X - text.Width / 2f - IconSpacing - m_fIconWidth / 2f;
        m_objPlate.SetActive(m_txtDesc.Text != "");
    }
}
