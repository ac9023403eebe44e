namespace NinefoldGuild;

public sealed partial class ZidTextManager
{
    /// <summary>The font of each language. English is set in the Korean one.</summary>
    public readonly Dictionary<LanguageType, Font> m_dictFont = new()
    {
        [LanguageType.English] = Font.Korean,
        [LanguageType.Japanese] = Font.Japanese,
        [LanguageType.Korean] = Font.Korean,
    };

    /// <summary>Letters of each script that the game cannot be read without.</summary>
    static readonly Dictionary<LanguageType, string> m_dictScriptSample = new()
    {
        [LanguageType.English] = "Guild",
        [LanguageType.Japanese] = "ギルドの日本語",
        [LanguageType.Korean] = "길드 한국어",
    };

    public Font GetFont() => GetFont(chosenLanguage());

    public Font GetFont(LanguageType language) => m_dictFont.GetValueOrDefault(language, Font.Korean);

    /// <summary>Whether this computer has a font for the language. Without one its texts would be blank.</summary>
    public bool CanShowLanguage(LanguageType language) =>
        GetFont(language)
            .CanShow(m_dictScriptSample.GetValueOrDefault(language, m_dictScriptSample[LanguageType.English]));
}
