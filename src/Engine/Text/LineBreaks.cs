namespace NinefoldGuild.Engine;

/// <summary>
/// Where a line may end: English and Korean between words, Japanese between most characters but not inside a katakana
/// word nor before the kana that close a word. A name or a title keeps its words whole in Japanese too.
/// </summary>
static class LineBreaks
{
    // Closing marks, punctuation, small kana, the syllabic n, the long vowel mark and the repeat marks.
    const string NeverStartsLine =
        "、。，．・：；？！‼⁇⁈⁉ー～〜…‥゠）」』】〕〉》］｝〙〗〟’”｠»"
        + "ぁぃぅぇぉっゃゅょゎゕゖんァィゥェォッャュョヮヵヶゝゞヽヾ々〻％‰℃｡｣､･ｰﾞﾟ,.:;?!)]}%";
    const string NeverEndsLine = "（「『【〔〈《［｛〘〖〝‘“｟«｢([{+＋";

    // What a name or a title may break after besides a space.
    const string Separators = "・▶";

    /// <param name="keepsWords">For a name or a title: break only between its words, never inside a compound.</param>
    public static bool IsAllowed(int before, int after, bool keepsWords = false)
    {
        if (after == ' ')
            return false;
        if (before == ' ')
            return true;
        if (IsIn(NeverStartsLine, after) || IsIn(NeverEndsLine, before) || IsSmallKatakana(after))
            return false;
        // A number keeps the counter or unit that follows it: 4ターン, 3マス, 2回; a bracket that opens a note after it is
        // no counter, and the note may start the next row: 33 / （防御だけを削る）.
        if (before is >= '0' and <= '9' && IsJapanese(after) && !IsIn(NeverEndsLine, after))
            return false;
        // Korean also uses the full-width brackets, and its particles stay with them.
        if (IsHangul(before) || IsHangul(after))
            return false;
        // A name breaks where its script changes, as between a katakana word and a kanji one, but never before the kana
        // that close a word.
        if (keepsWords && (IsJapanese(before) || IsJapanese(after)))
            return IsIn(Separators, before) || !IsHiragana(after) && ScriptOf(before) != ScriptOf(after);
        // A word written in katakana stays whole, and so do a word and the kana that end it or follow it as particles.
        if (IsKatakana(after) && IsKatakana(before) && before != '・')
            return false;
        if (IsHiragana(after) && (IsKanji(before) || IsKatakana(before)))
            return false;
        return IsJapanese(before) || IsJapanese(after) || (before == '-' && after is >= 'a' and <= 'z');
    }

    static int ScriptOf(int codePoint) =>
        IsKatakana(codePoint) ? 1
        : IsKanji(codePoint) ? 2
        : IsHiragana(codePoint) ? 3
        : 0;

    static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    static bool IsHangul(int codePoint) => codePoint is >= 0xAC00 and <= 0xD7A3;

    static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    static bool IsKatakana(int codePoint) => codePoint is >= 0x30A0 and <= 0x30FF and not 0x30FB;

    static bool IsSmallKatakana(int codePoint) => codePoint is >= 0x31F0 and <= 0x31FF;

    static bool IsKanji(int codePoint) => codePoint is (>= 0x4E00 and <= 0x9FFF) or 0x3005;

    static bool IsJapanese(int codePoint) =>
        codePoint is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or 0x25B6;
}
