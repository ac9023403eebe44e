namespace NinefoldGuild;

public sealed partial class ZidIngameInfoInstance
{
    const float LineHeight = 56f;
    const float Padding = 22f;
    const float IconSpacing = 9f;
    const float WidestText = 606f;
    const float PlateHeight = 62f;
    const float TextHeight = 48f;

    /// <summary>What a second row of words adds to a line's height.</summary>
    const float RowHeight = 36f;

    /// <summary>So that short lines look alike.</summary>
    public const float NarrowestPlate = 420f;

    public static ZidIngameInfoInstance Build()
    {
        var root = new Node("UIIngameInfoInstance", RESOLUTION_WIDTH, LineHeight);
        var plate = root.Image("imgPlate", Look.GoldCard, At.Center(NarrowestPlate, PlateHeight));
        var line = new ZidIngameInfoInstance
        {
            m_objPlate = plate,
            m_imgIcon = plate.Image("imgIcon", null, At.Center(44f, 44f, y: 2f)),
            m_imgSubIcon = plate.Image("imgSubIcon", null, At.Center(32f, 32f, y: 2f)),
            m_txtDesc = plate.Label("txtDesc", Look.Body, At.Center(100f, TextHeight, y: 3f)),
        };
        line.m_txtDesc.Wraps = false;
        return root.Add(line);
    }

    /// <summary>A line's words may break into two rows where both then show at least this share of their size.</summary>
    const float TwoRowsShare = 0.8f;

    void FitPlate(float narrowest, float widest)
    {
        var text = m_txtDesc.Node;
        // The icon stands just left of the text, and the two are centred together.
        float iconRoom = m_imgIcon.Node.IsActive ? m_fIconWidth + IconSpacing : 0f;
        float whole = Math.Min(m_txtDesc.PreferredWidth + 1f, WidestText);
        float twoRows = widest - iconRoom - 2f * Padding;
        (text.Width, text.Height, m_fExtraHeight) = (whole, TextHeight, 0f);
        m_txtDesc.Wraps = m_txtDesc.KeepsWords = false;
        // A line wider than the place it starts in breaks into two rows as wide as the place, where they read well:
        // between its words where it can, or else where its script lets a line break, as Japanese may.
        if (whole + iconRoom + 2f * Padding > widest && twoRows > 0f)
        {
            (text.Width, text.Height, m_txtDesc.Wraps) = (twoRows, TextHeight + RowHeight, true);
            foreach (bool keepsWords in (ReadOnlySpan<bool>)[true, false])
            {
                m_txtDesc.KeepsWords = keepsWords;
                if (m_txtDesc.ShownFontSize >= TwoRowsShare * m_txtDesc.FontSize)
                {
                    m_fExtraHeight = RowHeight;
                    break;
                }
            }
            if (m_fExtraHeight == 0f)
                (text.Width, text.Height, m_txtDesc.Wraps, m_txtDesc.KeepsWords) = (whole, TextHeight, false, false);
        }
        m_objPlate.Height = PlateHeight + m_fExtraHeight;
        m_objPlate.Width = Math.Max(text.Width + iconRoom + 2f * Padding, Math.Min(narrowest, widest));
        text.X = iconRoom / 2f;
        m_imgIcon.Node.X = m_imgSubIcon.Node.X = text.X - text.Width / 2f - IconSpacing - m_fIconWidth / 2f;
        m_objPlate.SetActive(m_txtDesc.Text != "");
    }
}
