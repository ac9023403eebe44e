namespace NinefoldGuild.Engine;

/// <summary>A text in its node's rectangle. It wraps, and shrinks when it would not fit.</summary>
public sealed class Label : Graphic
{
    const float SmallestShare = 0.55f;

    /// <summary>Half the height from the baseline to the top of a capital, at size 1.</summary>
    const float CapHalf = 0.36f;

    /// <summary>How many of the texts shown before a label that keeps them holds laid out.</summary>
    const int TextsKept = 16;

    TextLayout.Letter[]? letters;
    TextLayout? fitted;
    List<TextLayout.Run>? runs;
    (Vector2 Box, float FontSize, bool Wraps, bool KeepsWords, bool Shrinks, Align Align) fittedTo;

    /// <summary>The texts shown before, newest first, with what was laid out for them.</summary>
    List<Shown>? shown;

    readonly record struct Shown(
        string Text,
        Font Font,
        TextLayout.Letter[]? Letters,
        TextLayout? Fitted,
        List<TextLayout.Run>? Runs,
        (Vector2 Box, float FontSize, bool Wraps, bool KeepsWords, bool Shrinks, Align Align) FittedTo
    );

    /// <summary>May hold the tags of <see cref="RichText"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                SetAside();
                field = value;
                TakeBack();
            }
        }
    } = "";

    public Font Font
    {
        get;
        set
        {
            if (field != value)
            {
                SetAside();
                field = value;
                TakeBack();
            }
        }
    } = Font.Korean;

    /// <summary>
    /// For a value that comes and goes, as a gauge's numbers, an attack's results or a banner's names: the label keeps
    /// the last texts that it showed laid out, with their glyph runs, and finds them ready when they show again. They
    /// go with the label.
    /// </summary>
    public bool KeepsTextsShown { get; set; }

    /// <summary>The labels whose texts shown before this label finds ready as well as its own.</summary>
    List<Label>? sharesTextsShownWith;

    /// <summary>
    /// For labels that take turns at showing the same kind of text, as the views of a pool: each keeps the texts it
    /// showed laid out, and a text that one of them showed lately is found ready when another shows it.
    /// </summary>
    public static void ShareTextsShown(IEnumerable<Label> labels)
    {
        List<Label> sharing = [.. labels];
        foreach (var label in sharing)
            (label.KeepsTextsShown, label.sharesTextsShownWith) = (true, sharing);
    }

    public float FontSize { get; set; } = 28f;
    public Align Align { get; set; } = Align.Center;
    public bool Wraps { get; set; } = true;

    /// <summary>
    /// For a name or a short title: a line breaks only between its words (in Japanese also where the script changes, as
    /// between a katakana word and a kanji one, or after ・), and a word too long for its line shrinks rather than splits.
    /// </summary>
    public bool KeepsWords { get; set; }

    /// <summary>Without this, a text that is too long runs over the edge.</summary>
    public bool Shrinks { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>The width that the text needs at full size without wrapping.</summary>
    public float PreferredWidth => new TextLayout(Letters, FontSize, float.PositiveInfinity).Width;

    /// <summary>The height that the text needs at full size and the present width.</summary>
    public float PreferredHeight => LayOut(FontSize).Height;

    /// <summary>The size that the text shows at, after shrinking.</summary>
    public float ShownFontSize => Fitted.Size;

    /// <summary>The rows that the text shows in, top to bottom, as plain letters.</summary>
    public IEnumerable<string> ShownRows => Fitted.LineTexts;

    public bool Overflows => Node.Size != Vector2.Zero && !Fitted.FitsIn(Node.Size);

    internal override Rect Bounds => Node.Rect.Grow(new Vector2(Shrinks && Node.Width > 0f ? FontSize : 2000f));

    TextLayout.Letter[] Letters => letters ??= TextLayout.Shape(Text, Font);

    TextLayout Fitted
    {
        get
        {
            var wanted = (Node.Size, FontSize, Wraps, KeepsWords, Shrinks, Align);
            if (fitted is null || fittedTo != wanted)
            {
                runs?.ForEach(run => run.Blob.Dispose());
                (fitted, fittedTo, runs) = (Fit(), wanted, null);
            }
            return fitted;
        }
    }

    /// <summary>
    /// Where each line's letters stand in the node's space, from the baseline to the top of a capital, as drawn.
    /// Empty lines have none.
    /// </summary>
    internal IEnumerable<Rect> LineBoxes()
    {
        var (layout, alignment) = (Fitted, Align.Fraction());
        var anchor = Node.Rect.PointAt(alignment);
        float top = anchor.Y + layout.Height * (1f - alignment.Y);
        foreach (var (row, width) in layout.LineWidths.Index())
        {
            if (width <= 0f)
                continue;
            float middle = top - (row + 0.5f) * TextLayout.LineHeight * layout.Size;
            float left = anchor.X - width * alignment.X;
            yield return new Rect(
                new Vector2(left, middle - CapHalf * layout.Size),
                new Vector2(left + width, middle + CapHalf * layout.Size)
            );
        }
    }

    internal float WidthOf(string text) =>
        new TextLayout(TextLayout.Shape(text, Font), ShownFontSize, float.PositiveInfinity).Width;

    /// <summary>
    /// Lays out a text that a label which keeps its texts is going to show, with its glyph runs, and keeps it as though
    /// it had shown it: it then shows ready.
    /// </summary>
    public void Expect(string text, Font font)
    {
        var (showing, showingFont) = (Text, Font);
        (Font, Text) = (font, text);
        LayOutNow();
        (Font, Text) = (showingFont, showing);
    }

    /// <summary>Lays out the text with its glyph runs now, for a label that is hidden until a later frame shows it.</summary>
    public void LayOutNow() => _ = Runs;

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var (layout, alignment, runs) = (Fitted, Align.Fraction(), Runs);
        var anchor = Node.Rect.PointAt(alignment);
        float top = -anchor.Y - layout.Height * (1f - alignment.Y);
        if (OutlineWidth > 0f)
        {
            var outline = painter.Stroke(OutlineColor with { A = OutlineColor.A * Color.A }, OutlineWidth * 2f);
            foreach (var run in runs)
                painter.Canvas.DrawText(run.Blob, anchor.X, top, outline);
        }
        foreach (var run in runs)
        {
            var color = run.Color is { } own ? own with { A = own.A * Color.A } : Color;
            painter.Canvas.DrawText(run.Blob, anchor.X, top, painter.Fill(color));
        }
    }

    /// <summary>Lets go of what was laid out for the text that is leaving, or keeps it.</summary>
    void SetAside()
    {
        if (KeepsTextsShown && (letters is not null || fitted is not null))
            Keep(new Shown(Text, Font, letters, fitted, runs, fittedTo));
        else
            runs?.ForEach(run => run.Blob.Dispose());
        (letters, fitted, runs) = (null, null, null);
    }

    void Keep(Shown before)
    {
        shown ??= [];
        shown.Insert(0, before);
        if (shown.Count > TextsKept)
        {
            shown[^1].Runs?.ForEach(run => run.Blob.Dispose());
            shown.RemoveAt(shown.Count - 1);
        }
    }

    /// <summary>
    /// Finds the text that has come, if this label or one that shares its texts showed it lately, as it was laid out
    /// then.
    /// </summary>
    void TakeBack()
    {
        if (TakeBackFrom(this) || sharesTextsShownWith is not { } others)
            return;
        for (int i = 0; i < others.Count; i++)
            if (others[i] != this && TakeBackFrom(others[i]))
                return;
    }

    bool TakeBackFrom(Label keeper)
    {
        var kept = keeper.shown;
        for (int index = 0; index < kept?.Count; index++)
        {
            var before = kept[index];
            if (before.Text != Text || before.Font != Font)
                continue;
            (letters, fitted, runs, fittedTo) = (before.Letters, before.Fitted, before.Runs, before.FittedTo);
            kept.RemoveAt(index);
            return true;
        }
        return false;
    }

    List<TextLayout.Run> Runs
    {
        get
        {
            var layout = Fitted;
            if (runs is null)
            {
                Making.Note("glyph runs", Text);
                runs = layout.BuildRuns(Align.Fraction().X);
            }
            return runs;
        }
    }

    TextLayout LayOut(float size) =>
        new(Letters, size, Wraps && Node.Width > 0f ? Node.Width : float.PositiveInfinity, KeepsWords);

    TextLayout Fit()
    {
        Making.Note("text layout", Text);
        var layout = LayOut(FontSize);
        if (!Shrinks || Node.Width <= 0f)
            return layout;
        while (!layout.FitsIn(Node.Size) && layout.Size - 1f >= FontSize * SmallestShare)
            layout = LayOut(layout.Size - 1f);
        return layout;
    }
}
