using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>
/// Whether a text lies on the game's paper, and which of its colours are too pale to read there: white or gold type,
/// outlined or not, all but vanishes on it.
/// </summary>
static partial class Paper
{
    /// <summary>
    /// The least contrast between type and paper, as the ratio of their relative luminances (each plus 0.05): the
    /// game's grey and red just pass, yellow, gold and white do not.
    /// </summary>
    public const float LeastContrast = 3f;

    /// <summary>The surfaces of paper, as drawn without a tint.</summary>
    static readonly HashSet<string> Surfaces = [Look.Window, Look.Card, Look.PaperWell, "imgKit_ButtonPaper"];

    /// <summary>Whether the surface right under the whole text is paper.</summary>
    public static bool IsUnder(Sight.Text text, Sight sight) =>
        sight.Beneath(text) is { Picture: { Sprite: { } sprite } picture }
        && Surfaces.Contains(sprite.Name)
        && picture.Color is { R: 1f, G: 1f, B: 1f };

    /// <summary>The colours of the text's words that are too pale for paper.</summary>
    public static IEnumerable<Color> PaleColors(Label label) =>
        ColorsOfWords(label).Distinct().Where(color => color.A > 0f && Contrast(Blend(color)) < LeastContrast);

    /// <summary>The colour of each run of words in the label, as its tags set them.</summary>
    public static IEnumerable<Color> ColorsOfWords(Label label)
    {
        Stack<Color> colors = new([label.Color]);
        int at = 0;
        foreach (Match tag in TagPattern().Matches(label.Text))
        {
            if (!string.IsNullOrWhiteSpace(label.Text[at..tag.Index]))
                yield return colors.Peek();
            if (tag.Groups["close"].Success)
            {
                if (colors.Count > 1)
                    colors.Pop();
            }
            else if (Color.TryParse(tag.Groups["color"].Value, out var color))
                colors.Push(color);
            at = tag.Index + tag.Length;
        }
        if (!string.IsNullOrWhiteSpace(label.Text[at..]))
            yield return colors.Peek();
    }

    /// <summary>A see-through colour as it shows on paper.</summary>
    static Color Blend(Color color) => Color.Lerp(Look.Paper, color with { A = 1f }, color.A);

    static float Contrast(Color color)
    {
        float paper = Luminance(Look.Paper),
            type = Luminance(color);
        return (Math.Max(paper, type) + 0.05f) / (Math.Min(paper, type) + 0.05f);
    }

    static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    [GeneratedRegex("<(?:(?<close>/color)|color=(?<color>#[0-9a-fA-F]{6,8}))>")]
    private static partial Regex TagPattern();
}
