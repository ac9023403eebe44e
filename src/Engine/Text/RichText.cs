using System.Buffers;
using System.Text;

namespace NinefoldGuild.Engine;

/// <summary>The markup of labels: <c>&lt;color=#rrggbbaa&gt;</c> and its end tag, which nest.</summary>
public static class RichText
{
    const string OpenTag = "<color=";
    const string CloseTag = "</color>";
    const int LongestTag = 17;
    const char Joiner = '\u2060';

    /// <summary>Stands between two letters that a line must not break between; it shows as nothing.</summary>
    const char Glue = '\uFEFF';

    /// <summary>Makes a text safe from being read as a tag or a "#1" placeholder. It looks the same.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}").Replace("#", $"#{Joiner}");

    /// <summary>Tints a text, which should be escaped if the player typed it.</summary>
    public static string Colored(string text, Color color) => $"{OpenTag}#{color.ToHex()}>{text}{CloseTag}";

    /// <summary>
    /// Keeps a text such as a name on one row where it fits on one: a line may break before it and after it, never
    /// inside it. Its tags stay as they are.
    /// </summary>
    public static string Unbroken(string text)
    {
        var kept = new StringBuilder(text.Length * 2);
        var rest = text.AsSpan();
        Stack<Color> colors = [];
        bool first = true;
        while (!rest.IsEmpty)
        {
            int length = rest[0] == '<' ? ReadTag(rest, colors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(rest, out _, out length);
                if (!first)
                    kept.Append(Glue);
                first = false;
            }
            kept.Append(rest[..length]);
            rest = rest[length..];
        }
        return kept.ToString();
    }

    /// <summary>The text with what <see cref="Unbroken"/> kept whole free to break again.</summary>
    public static string Breakable(string text) => text.Replace(Glue.ToString(), "");

    /// <summary>The text as it shows, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(letter => letter.Rune.ToString()));

    /// <returns>Each letter that shows, its colour, and whether a line must not break just before it.</returns>
    internal static List<(Rune Rune, Color? Color, bool Glued)> Parse(ReadOnlySpan<char> text)
    {
        List<(Rune, Color?, bool)> letters = new(text.Length);
        Stack<Color> colors = [];
        bool glued = false;
        while (!text.IsEmpty)
        {
            int length = text[0] == '<' ? ReadTag(text, colors) : 0;
            if (length == 0)
            {
                bool whole = Rune.DecodeFromUtf16(text, out var rune, out length) == OperationStatus.Done;
                if (whole && rune.Value == Glue)
                    glued = true;
                else if (whole && rune.Value is not (Joiner or '\r'))
                {
                    letters.Add((rune, colors.TryPeek(out var color) ? color : null, glued));
                    glued = false;
                }
            }
            text = text[length..];
        }
        return letters;
    }

    /// <summary>The length of the tag that the text starts with, or 0.</summary>
    static int ReadTag(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(CloseTag))
        {
            colors.TryPop(out _);
            return CloseTag.Length;
        }
        int end = text.IndexOf('>');
        if (end < 0)
            return IsCutOffTag(text) ? text.Length : 0;
        if (!text.StartsWith(OpenTag) || !Color.TryParse(text[OpenTag.Length..end], out var color))
            return 0;
        colors.Push(color);
        return end + 1;
    }

    /// <summary>A text that is being typed out can end in the middle of a tag. A lone "&lt;" is just a sign.</summary>
    static bool IsCutOffTag(ReadOnlySpan<char> rest) =>
        rest.Length is > 1 and < LongestTag
        && (OpenTag.AsSpan().StartsWith(rest) || CloseTag.AsSpan().StartsWith(rest) || rest.StartsWith(OpenTag));
}
