/*
 * Offers one language and carries out the choice. A press changes and saves the language at once
 * and disables the whole set of buttons through the panel, so no second choice can cut in during
 * the delay. After that the texts are parsed again, and the logo scene moves to its next state,
 * while the lobby restarts the game.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One language to choose, named in that language.</summary>
public sealed partial class ZidSelectLanguageButton : ZidObjectActionBase
{
    public required Button m_btnLanguage;
    public required Label m_txtLanguage;
    public required Image m_imgSelect;

    ZidSelectLanguage? m_SelectLanguage;
    LanguageType m_eLanguageType;

    public static ZidSelectLanguageButton CreateUnitUpgradeInstance(
        Node parent,
        ZidSelectLanguage panel,
        string label,
        LanguageType language
    ) => Prefabs.Create<ZidSelectLanguageButton>(parent).Init(panel, label, language);

    /// <summary>
    /// With forceDisable the button cannot be pressed, but the badge and the colour still follow
    /// the language in the option data.
    /// </summary>
    public void UpdateInfo(bool forceDisable)
    {
        bool isSelected = m_eLanguageType == User.m_OptionData.m_eLanguageType;
        // A language without a font would leave every screen blank.
        m_btnLanguage.Interactable = !isSelected && !forceDisable && Texts.CanShowLanguage(m_eLanguageType);
        m_imgSelect.SetActive(isSelected);
        m_txtLanguage.Color = ZidUtil.GetColorByType(isSelected ? ColorType.IncreaseValue : ColorType.Black);
    }

    ZidSelectLanguageButton Init(ZidSelectLanguage panel, string label, LanguageType language)
    {
        (m_SelectLanguage, m_eLanguageType) = (panel, language);
        m_btnLanguage.Node.Name = $"btnLanguage_{language}";
        ZidTextManager.SetTextOrigin(m_txtLanguage, label);
        UpdateInfo(forceDisable: false);
        return this;
    }

    void TouchSelectLanguage()
    {
        switch (GameManager.m_eSceneType)
        {
            case SceneType.Logo:
                SelectLanguage();
                SetDelayFunc(SelectLanguageCompleteForLogo, 1f);
                break;
            case SceneType.Lobby:
                SelectLanguage();
                // The manager object waits, not this button: the options may be closed in the meantime.
                GameManager.m_ManagerBase?.SetDelayFunc(SelectLanguageCompleteForLobby, 0.5f);
                // RestartWord is evaluated now, half a second before the delayed parsing, so it
                // has to name its language instead of using the current texts.
                GameManager.m_ManagerBase?.RestartGame(1f, RestartWord());
                break;
            default:
                ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.ImpossibleThisScene);
                break;
        }
    }

    /// <summary>
    /// The change comes before the refresh and the save, which both work from the option data.
    /// </summary>
    void SelectLanguage()
    {
        ZidGameManager.ChangeLanguage(m_eLanguageType);
        m_SelectLanguage?.UpdateInfo(forceDisable: true);
        Saves.SaveData(SaveType.OptionData);
    }

    /// <summary>
    /// The texts are parsed first because the state change opens the next panel, which should
    /// already speak the new language.
    /// </summary>
    static void SelectLanguageCompleteForLogo()
    {
        Texts.ParsingData();
        Logo.ChangeLogoState(Logo.GetNextLogoStateType());
    }

    static void SelectLanguageCompleteForLobby() => Texts.ParsingData();

    /// <summary>Said in the new language, whose table is read only later, as the game restarts in it.</summary>
    (Font, string) RestartWord() =>
        (Texts.GetFont(m_eLanguageType), Texts.GetTextIn(m_eLanguageType, "ui_language_restart"));
}
