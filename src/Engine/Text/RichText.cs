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

    /// <summary>Makes a text safe from being read as a tag or a "#1" placeholder. It looks the same.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}").Replace("#", $"#{Joiner}");

    /// <summary>Tints a text, which should be escaped if the player typed it.</summary>
    public static string Colored(string text, Color color) => $"{OpenTag}#{color.ToHex()}>{text}{CloseTag}";

    /// <summary>The text as it shows, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(letter => letter.Rune.ToString()));

    internal static List<(Rune Rune, Color? Color)> Parse(ReadOnlySpan<char> text)
    {
        List<(Rune, Color?)> letters = new(text.Length);
        Stack<Color> colors = [];
        while (!text.IsEmpty)
        {
            int length = text[0] == '<' ? ReadTag(text, colors) : 0;
            if (length == 0)
            {
                bool whole = Rune.DecodeFromUtf16(text, out var rune, out length) == OperationStatus.Done;
                if (whole && rune.Value is not (Joiner or '\r'))
                    letters.Add((rune, colors.TryPeek(out var color) ? color : null));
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
