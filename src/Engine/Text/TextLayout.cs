using SkiaSharp;

namespace NinefoldGuild.Engine;

/// <summary>A text broken into lines at one size.</summary>
sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    /// <summary>How far below a line's middle its baseline lies, at size 1.</summary>
    const float Baseline = 0.37f;

    readonly Letter[] letters;
    readonly bool keepsWords;
    readonly List<Line> lines = [];

    /// <param name="keepsWords">For a name or a title, which breaks only between its words.</param>
    public TextLayout(Letter[] letters, float size, float maxWidth, bool keepsWords = false)
    {
        (this.letters, Size, this.keepsWords) = (letters, size, keepsWords);
        for (int start = 0; start < letters.Length; )
            start = AddLine(start, maxWidth / size + 0.001f);
    }

    /// <param name="Glued">Whether a line must not break just before this letter.</param>
    public readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color, bool Glued = false);

    public readonly record struct Run(SKTextBlob Blob, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    public float Size { get; }
    public float Width => lines.Count == 0 ? 0f : lines.Max(line => line.Width) * Size;
    public float Height => lines.Count * LineHeight * Size;

    /// <summary>Each line's width, top to bottom, at this size.</summary>
    public IEnumerable<float> LineWidths => lines.Select(line => line.Width * Size);

    /// <summary>Each line's letters, top to bottom, without the tags.</summary>
    public IEnumerable<string> LineTexts =>
        lines.Select(line =>
            string.Concat(letters[line.Start..line.End].Select(l => char.ConvertFromUtf32(l.CodePoint)))
        );

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public static Letter[] Shape(string text, Font font) =>
        [.. RichText.Parse(text).Select(l => new Letter(l.Rune.Value, font.GlyphFor(l.Rune.Value), l.Color, l.Glued))];

    /// <summary>The leading above the first line and below the last may stick out.</summary>
    public bool FitsIn(Vector2 box) =>
        !SplitsWord && Width <= box.X + 0.5f && Height - (LineHeight - 1f) * Size <= box.Y + 0.5f;

    /// <summary>Lines start at y 0 and are aligned about x 0: at 0 they start there, at 1 they end there.</summary>
    public List<Run> BuildRuns(float alignment)
    {
        List<Run> runs = [];
        foreach (var (row, line) in lines.Index())
        {
            var pen = new SKPoint(-line.Width * alignment * Size, ((row + 0.5f) * LineHeight + Baseline) * Size);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var (_, glyph, color, _) = letters[start];
                for (
                    end = start;
                    end < line.End && letters[end].Glyph.Face == glyph.Face && letters[end].Color == color;

                )
                    end++;
                if (BuildBlob(letters.AsSpan(start..end), ref pen) is { } blob)
                    runs.Add(new Run(blob, color));
            }
        }
        return runs;
    }

    SKTextBlob? BuildBlob(ReadOnlySpan<Letter> run, ref SKPoint pen)
    {
        var (ids, offsets) = (new ushort[run.Length], new float[run.Length]);
        for (int i = 0; i < run.Length; i++)
        {
            (ids[i], offsets[i]) = (run[i].Glyph.Id, pen.X);
            pen.X += run[i].Glyph.Advance * Size;
        }
        using var font = Font.Sized(run[0].Glyph.Face, Size);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, font, offsets, pen.Y);
        return builder.Build();
    }

    /// <returns>Where the next line starts.</returns>
    int AddLine(int start, float maxWidth)
    {
        float width = 0f;
        int lastBreak = start;
        for (int i = start; i < letters.Length; i++)
        {
            int codePoint = letters[i].CodePoint;
            if (codePoint == '\n')
                return EndLine(start, i) + 1;
            if (i > start && !letters[i].Glued && LineBreaks.IsAllowed(letters[i - 1].CodePoint, codePoint, keepsWords))
                lastBreak = i;
            width += letters[i].Glyph.Advance;
            if (width <= maxWidth || codePoint == ' ' || i == start)
                continue;
            SplitsWord |= lastBreak == start;
            return EndLine(start, lastBreak > start ? lastBreak : i);
        }
        return EndLine(start, letters.Length);
    }

    int EndLine(int start, int end)
    {
        int last = end;
        while (last < letters.Length && last > start && letters[last - 1].CodePoint == ' ')
            last--;
        lines.Add(new Line(start, last, letters[start..last].Sum(letter => letter.Glyph.Advance)));
        return end;
    }
}
