using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>The choice of language, at the first start and in the options.</summary>
public sealed partial class ZidSelectLanguage : ZidObjectResolutionActionUI
{
    /// <summary>Each language by its own name, and by the English one for a computer that lacks its font.</summary>
    static readonly (LanguageType Language, string Name, string EnglishName)[] m_Languages =
    [
        (LanguageType.English, "English", "English"),
        (LanguageType.Japanese, "日本語", "Japanese"),
        (LanguageType.Korean, "한국어", "Korean"),
    ];

    public required GridLayout m_objPos;

    // Only the window of the first start has a heading and room for the notice.
    Label? m_txtTitle;
    Label? m_txtFontNotice;

    readonly List<ZidSelectLanguageButton> m_listSelectLanguageButton = [];
    bool m_bUseResolutionPos;

    public void Init(bool useResolutionPos)
    {
        m_bUseResolutionPos = useResolutionPos;
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        ShowMissingFonts();
        if (m_listSelectLanguageButton.Count > 0)
            return;
        foreach (var (language, name, englishName) in m_Languages)
            AddSelectLanguageButton(Texts.CanShowLanguage(language) ? name : $"{englishName}\n(no font)", language);
    }

    public override void InitResolution()
    {
        if (m_bUseResolutionPos)
            base.InitResolution();
    }

    public void UpdateInfo(bool forceDisable = false) =>
        m_listSelectLanguageButton.ForEach(button => button.UpdateInfo(forceDisable));

    void AddSelectLanguageButton(string label, LanguageType language)
    {
        var button = ZidSelectLanguageButton.CreateUnitUpgradeInstance(m_objPos, this, label, language);
        button.Node.Size = m_objPos.CellSize;
        m_listSelectLanguageButton.Add(button);
    }

    /// <summary>Says in English, which any font can show, which languages this computer cannot show.</summary>
    void ShowMissingFonts()
    {
        var shown = m_Languages.Where(entry => Texts.CanShowLanguage(entry.Language)).ToList();
        var missing = m_Languages.Except(shown).Select(entry => entry.EnglishName).ToList();
        if (m_txtTitle is { } title)
            ZidTextManager.SetTextOrigin(
                title,
                string.Join(
                    " · ",
                    shown.Select(entry =>
                        entry.Language switch
                        {
                            LanguageType.Japanese => "言語",
                            LanguageType.Korean => "언어",
                            _ => "Language",
                        }
                    )
                )
            );
        if (m_txtFontNotice is not { } notice)
            return;
        notice.SetActive(missing.Count > 0);
        ZidTextManager.SetTextOrigin(
            notice,
            $"This computer has no font for {string.Join(" or ", missing)}. "
                + "Put Noto Sans CJK into the Fonts folder beside the game, or install it."
        );
    }
}
