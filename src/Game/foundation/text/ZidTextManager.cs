using System.Text.RegularExpressions;

namespace NinefoldGuild;

/// <summary>The texts of the chosen language, and the formats of numbers, times and prices.</summary>
public sealed partial class ZidTextManager : ZidSingleton
{
    readonly Dictionary<string, string> m_DictTextList = [];

    [GeneratedRegex("#[123]")]
    private static partial Regex Placeholder { get; }

    public static ZidTextManager? GetInstance() => GetInstanceByType(SingletonType.ZidTextManager) as ZidTextManager;

    public override void InitByCreate() => ParsingData();

    /// <summary>Reads the table of the language chosen in the options.</summary>
    public void ParsingData()
    {
        string table = User.m_OptionData.m_eLanguageType switch
        {
            LanguageType.Japanese => "TextData_JP",
            LanguageType.Korean => "TextData_KR",
            _ => "TextData_EN",
        };
        var rows = DataTable.Parse<TextDataList, TextData>(table, DataTable.ReadText(table));
        m_DictTextList.Clear();
        rows.ForEach(AddTextData);
    }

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

    public string GetTextValueType(EventValueData? value) =>
        value?.m_eValueType switch
        {
            null => "",
            ValueType.GuildSubAbilityType or ValueType.GuildSubAbilityID => FindGuildSubAbility(value) is { } row
                ? GetText(row.m_strName)
                : "",
            _ => GetTextValueType(value.m_eValueType),
        };

    public string GetTextValueTypeDesc(ValueType type) => GetText($"vd_{(int)type}");

    public string GetTextValueTypeDesc(EventValueData? value) =>
        value?.m_eValueType switch
        {
            null => "",
            ValueType.GuildSubAbilityType or ValueType.GuildSubAbilityID => FindGuildSubAbility(value)
                ?.GetGuildSubAbilityDesc(1)
                ?? "",
            _ => GetTextValueTypeDesc(value.m_eValueType),
        };

    static GuildSubAbilityData? FindGuildSubAbility(EventValueData value) =>
        value.m_eValueType == ValueType.GuildSubAbilityType
            ? Tables.GetGuildSubAbilityData((GuildSubAbilityType)value.m_iValue)
            : Tables.GetGuildSubAbilityData(value.m_iValue);

    public string GetTextItemType(ItemSubType subType) => GetTextItemType(ItemType.None, subType);

    public string GetTextItemType(ItemType type, ItemSubType subType = ItemSubType.None)
    {
        if (subType == ItemSubType.None)
            return type == ItemType.None ? "" : GetText($"ie_{(int)type}");

        if (type == ItemType.None)
            type = ZidUtil.GetParentItemType(subType);
        string subName = GetText($"is_{(int)subType}");
        return type > ItemType.Normal ? $"{GetTextItemType(type)}:{subName}" : subName;
    }

    public string GetTextAbility(AbilityType type) => GetText($"ab_{(int)type}");

    public string GetTextGeographyType(GeographyType type) => GetText($"gt_{(int)type}");
}
