namespace NinefoldGuild;

/// <summary>Adjusts the colours inside a text that would not read on the surface where it is shown.</summary>
public static class TextTones
{
    static readonly (ColorType From, Color To)[] ForPaper =
    [
        (ColorType.White, Look.Ink),
        (ColorType.Yellow, Color.Parse("#a86a00")),
        (ColorType.Warning, Color.Parse("#a86a00")),
        (ColorType.Resist, Look.Blue),
        (ColorType.DecreaseValue, Color.Parse("#bf2a20")),
    ];

    static readonly (ColorType From, Color To)[] ForDark =
    [
        (ColorType.IncreaseValue, Color.Parse("#9be06f")),
        (ColorType.DecreaseValue, Color.Parse("#ff7565")),
        (ColorType.Resist, Color.Parse("#9cc4ff")),
        (ColorType.TooltipHighlight, Color.Parse("#9cc4ff")),
        (ColorType.Rare, Color.Parse("#c9aef0")),
        (ColorType.Gray, Look.Steel),
    ];

    static readonly (ColorType From, Color To)[] Accents =
    [
        (ColorType.TooltipHighlight, Look.Blue),
        (ColorType.Rare, Look.Violet),
    ];

    static readonly Color[] GradeOnPaper = [Color.Parse("#bf2a20"), Color.Parse("#a86a00"), Look.DarkGreen];

    /// <summary>Red at nothing, amber at half, dark green at the maximum, all dark enough for paper.</summary>
    public static Color GetGradeOnPaper(int value, int maxValue)
    {
        float rate = maxValue > 0 ? Math.Clamp((float)value / maxValue, 0f, 1f) : 0f;
        return rate <= 0.5f
            ? Color.Lerp(GradeOnPaper[0], GradeOnPaper[1], rate * 2f)
            : Color.Lerp(GradeOnPaper[1], GradeOnPaper[2], rate * 2f - 1f);
    }

    /// <summary>Every label shows highlights and rare names in the colours of the palette.</summary>
    public static string InPalette(this string text) => text.Contains("<color=") ? Recolor(text, Accents) : text;

    public static string OnPaper(this string text) => Recolor(text, ForPaper);

    public static string OnDark(this string text) => Recolor(text, ForDark);

    static string Recolor(string text, (ColorType From, Color To)[] swaps) =>
        swaps.Aggregate(text, (result, swap) => result.Replace(Tag(ZidUtil.GetColorByType(swap.From)), Tag(swap.To)));

    static string Tag(Color color) => ZidTextManager.GetTextColorOrigin("", color)[..^"</color>".Length];
}
