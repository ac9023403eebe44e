namespace NinefoldGuild;

public sealed partial class ZidIngameInfoInstance
{
    const float LineHeight = 56f;
    const float Padding = 22f;
    const float IconSpacing = 9f;
    const float WidestText = 606f;
    public const float PlateHeight = 62f;
    const float TextHeight = 48f;

    /// <summary>What a second row of words adds to a line's height.</summary>
    const float RowHeight = 36f;

    /// <summary>How far the plate's top stands above the middle of the line's first row, one row or more.</summary>
    public float Reach => m_objPlate.Height - PlateHeight / 2f;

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

    /// <summary>A line's words may break into more rows where all then show at least this share of their size.</summary>
    const float RowsShare = 0.8f;

    /// <summary>
    /// The most rows a line breaks into: as the longest item's name in the longest message needs on the narrow ground
    /// beside the heroes, and as that ground holds.
    /// </summary>
    const int MostRows = 3;

    void FitPlate(float narrowest, float widest)
    {
        var text = m_txtDesc.Node;
        // The icon stands just left of the text, and the two are centred together.
        float iconRoom = m_imgIcon.Node.IsActive ? m_fIconWidth + IconSpacing : 0f;
        float whole = Math.Min(m_txtDesc.PreferredWidth + 1f, WidestText);
        float rowWidth = widest - iconRoom - 2f * Padding;
        (text.Width, text.Height, m_fExtraHeight) = (whole, TextHeight, 0f);
        m_txtDesc.Wraps = m_txtDesc.KeepsWords = false;
        // A line wider than the place it starts in breaks into rows as wide as the place, as few as read well: between
        // its words where it can, or else where its script lets a line break, as Japanese may.
        if (whole + iconRoom + 2f * Padding > widest && rowWidth > 0f)
            BreakIntoRows(rowWidth);
        m_objPlate.Height = PlateHeight + m_fExtraHeight;
        m_objPlate.Width = Math.Max(text.Width + iconRoom + 2f * Padding, Math.Min(narrowest, widest));
        text.X = iconRoom / 2f;
        m_imgIcon.Node.X = m_imgSubIcon.Node.X = text.X - text.Width / 2f - IconSpacing - m_fIconWidth / 2f;
        m_objPlate.SetActive(m_txtDesc.Text != "");
    }

    /// <summary>
    /// A line keeps its names whole where its words then show at least this share of their size, even where breaking a
    /// name would show them larger.
    /// </summary>
    const float WholeNamesShare = 0.75f;

    /// <summary>
    /// Into as few rows as read well, with the names that the line keeps whole each on one row, a little smaller if need
    /// be; where they cannot stay whole so, with its names free to break too; and where none read well even so, into the
    /// rows that show its words the largest, so that a line stays in its place however long its words.
    /// </summary>
    void BreakIntoRows(float rowWidth)
    {
        var whole = LargestRows(rowWidth);
        if (whole.Size >= RowsShare * m_txtDesc.FontSize)
            return;
        if (whole.Size < WholeNamesShare * m_txtDesc.FontSize)
        {
            m_txtDesc.Text = RichText.Breakable(m_txtDesc.Text);
            var broken = LargestRows(rowWidth);
            if (broken.Size >= RowsShare * m_txtDesc.FontSize)
                return;
            whole = broken;
        }
        BreakInto(whole.Rows, whole.KeepsWords, rowWidth);
    }

    /// <summary>Breaks the words into the fewest rows that read well, or else reports the rows that show them largest.</summary>
    (int Rows, bool KeepsWords, float Size) LargestRows(float rowWidth)
    {
        (int Rows, bool KeepsWords, float Size) largest = (0, false, 0f);
        for (int rows = 2; rows <= MostRows; rows++)
        {
            foreach (bool keepsWords in (ReadOnlySpan<bool>)[true, false])
            {
                float size = BreakInto(rows, keepsWords, rowWidth);
                if (size >= RowsShare * m_txtDesc.FontSize)
                    return (rows, keepsWords, size);
                if (size > largest.Size)
                    largest = (rows, keepsWords, size);
            }
        }
        return largest;
    }

    /// <returns>The size the words show at.</returns>
    float BreakInto(int rows, bool keepsWords, float rowWidth)
    {
        m_fExtraHeight = (rows - 1) * RowHeight;
        (m_txtDesc.Node.Width, m_txtDesc.Node.Height) = (rowWidth, TextHeight + m_fExtraHeight);
        (m_txtDesc.Wraps, m_txtDesc.KeepsWords) = (true, keepsWords);
        return m_txtDesc.ShownFontSize;
    }
}
