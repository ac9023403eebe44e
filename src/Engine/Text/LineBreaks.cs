namespace NinefoldGuild.Engine;

/// <summary>Where a line may end: English and Korean between words, Japanese between most characters.</summary>
static class LineBreaks
{
    const string NeverStartsLine =
        "、。，．・：；？！ー～〜…‥）」』】〕〉》ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々％,.:;?!)]%";
    const string NeverEndsLine = "（「『【〔〈《([+＋";

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before))
            return false;
        // Korean also uses the full-width brackets, and its particles stay with them.
        if (IsHangul(before) || IsHangul(after))
            return false;
        return IsJapanese(before) || IsJapanese(after) || (before == '-' && after is >= 'a' and <= 'z');
    }

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsHangul(int codePoint) => codePoint is >= 0xAC00 and <= 0xD7A3;

    static bool IsJapanese(int codePoint) => codePoint is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
