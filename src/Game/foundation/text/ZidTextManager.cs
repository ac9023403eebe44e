using System.Text.RegularExpressions;

namespace NinefoldGuild;

/// <summary>The texts of the chosen language, and the formats of numbers and times.</summary>
/// <param name="chosenLanguage">The language that the player has chosen, asked at every reading.</param>
/// <param name="readTable">The rows of a text table, by the table's name.</param>
public sealed partial class ZidTextManager(
    Func<LanguageType> chosenLanguage,
    Func<string, IEnumerable<TextData>> readTable
) : ZidSingleton
{
    readonly Dictionary<string, string> m_DictTextList = [];

    [GeneratedRegex("#[123]")]
    private static partial Regex Placeholder { get; }

    public static ZidTextManager? GetInstance() => GetInstanceByType(SingletonType.ZidTextManager) as ZidTextManager;

    public override void InitByCreate() => ParsingData();

    /// <summary>Reads the table of the language chosen in the options.</summary>
    public void ParsingData()
    {
        var rows = readTable(GetTableName(chosenLanguage()));
        m_DictTextList.Clear();
        foreach (var row in rows)
            AddTextData(row);
    }

    /// <summary>The text table of a language. English serves for no language and for any that the game does not know.</summary>
    public static string GetTableName(LanguageType language) =>
        language switch
        {
            LanguageType.Japanese => "TextData_JP",
            LanguageType.Korean => "TextData_KR",
            _ => "TextData_EN",
        };

    /// <summary>
    /// A kind or an ability named in the full-width brackets, "【Potion】", ready for the words that follow it: in
    /// Japanese the bracket itself parts them, in the others a space does.
    /// </summary>
    public string Bracketed(string name) => $"【{name}】" + WordSpace;

    /// <summary>
    /// A name followed by the bracketed kind of thing it is, "Burn (Effect)": in Japanese the wide bracket itself
    /// parts them.
    /// </summary>
    public string WithKind(string name, string kindTextId) => name + WordSpace + GetText(kindTextId);

    /// <summary>What parts a word from the next: nothing in Japanese, a space in the others.</summary>
    public string WordSpace => chosenLanguage() == LanguageType.Japanese ? "" : " ";

    /// <summary>A text of another language than the chosen one, read from its table on the spot.</summary>
    public string GetTextIn(LanguageType language, string textId) =>
        readTable(GetTableName(language)).FirstOrDefault(row => row.m_strID == textId)?.m_strText
        ?? Missing($"Get Text Fail, ID : {textId}", useLog: true);

    /// <summary>
    /// A text written on several lines, run on in one as the language joins its lines: Japanese with nothing between
    /// them, the others with a space.
    /// </summary>
    public string OnOneLine(string text) => text.Replace("\n", chosenLanguage() == LanguageType.Japanese ? "" : " ");

    /// <summary>
    /// A label and what it names, "Goal: Bag Points", joined as the language writes it: Japanese with its wide colon
    /// and no space. Without a text, the label alone with its colon, to stand before words of another colour.
    /// </summary>
    public string Labelled(string label, string text = "") => GetText("ui_labelled", label, text).TrimEnd();

    public void AddTextData(TextData row) => m_DictTextList.TryAdd(row.m_strID, row.m_strText);

    /// <summary>The text of an ID with "#1" to "#3" filled in. A text "#C&lt;other&gt;" stands for that other text.</summary>
    public string GetText(
        string? textId,
        string? value1 = "",
        string? value2 = "",
        string? value3 = "",
        bool useLog = true
    )
    {
        if (textId is null || !m_DictTextList.TryGetValue(textId, out string? text))
            return Missing($"Get Text Fail, ID : {textId}", useLog);
        if (text.Contains("#C") && !m_DictTextList.TryGetValue(text.Replace("#C<", "").Replace(">", ""), out text))
            return Missing($"Get Text Fail (Change Type), ID : {textId}", useLog);

        // One pass, because a value may itself hold "#3": a colour tag does, and so may a player's name.
        return Placeholder.Replace(
            text,
            match =>
                match.ValueSpan[1] switch
                {
                    '1' => value1,
                    '2' => value2,
                    _ => value3,
                } ?? ""
        );
    }

    static string Missing(string error, bool useLog)
    {
        if (useLog)
            Log.Error(error);
        return "";
    }

    /// <summary>The texts "prefix_min" to "prefix_max", up to the first gap.</summary>
    public List<string> GetTextRange(string prefix, int min, int max) =>
        [
            .. Enumerable
                .Range(min, Math.Max(0, max - min + 1))
                .Select(number => GetText($"{prefix}_{number}", useLog: false))
                .TakeWhile(text => text != ""),
        ];

    public string GetTextValueType(ValueType type) => GetText($"vt_{(int)type}");

    public string GetTextValueTypeDesc(ValueType type) => GetText($"vd_{(int)type}");

    public string GetTextItemType(ItemSubType subType) => GetTextItemType(ItemType.None, subType);

    public string GetTextItemType(ItemType type, ItemSubType subType = ItemSubType.None)
    {
        if (subType == ItemSubType.None)
            return type == ItemType.None ? "" : GetText($"ie_{(int)type}");

        if (type == ItemType.None)
            type = ZidUtil.GetParentItemType(subType);
        string subName = GetText($"is_{(int)subType}");
        return type > ItemType.Normal ? Labelled(GetTextItemType(type), subName) : subName;
    }

    public string GetTextAbility(AbilityType type) => GetText($"ab_{(int)type}");

    public string GetTextGeographyType(GeographyType type) => GetText($"gt_{(int)type}");
}
