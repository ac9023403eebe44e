namespace NinefoldGuild.Engine;

/// <summary>
/// Where a line may end: English and Korean between words, Japanese between most characters but not inside a katakana
/// word nor before the kana that close a word.
/// </summary>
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
        // A word written in katakana stays whole, and so do a word and the kana that end it or follow it as particles.
        if (IsKatakana(after) && IsKatakana(before) && before != '・')
            return false;
        if (IsHiragana(after) && (IsKanji(before) || IsKatakana(before)))
            return false;
        return IsJapanese(before) || IsJapanese(after) || (before == '-' && after is >= 'a' and <= 'z');
    }

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsHangul(int codePoint) => codePoint is >= 0xAC00 and <= 0xD7A3;

    static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    static bool IsKatakana(int codePoint) => codePoint is >= 0x30A0 and <= 0x30FF;

    static bool IsKanji(int codePoint) => codePoint is (>= 0x4E00 and <= 0x9FFF) or 0x3005;

    static bool IsJapanese(int codePoint) => codePoint is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
