using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Quick ways to a place in the game, for tours and tests.</summary>
public static partial class Shortcuts
{
    /// <summary>Plays through the opening until the title's buttons show. A saved language is left as it is.</summary>
    public static void BootToTitle(this HeadlessGame game, LanguageType language = LanguageType.English)
    {
        game.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
        if (Logo.m_eLogoStateType == LogoStateType.SelectLanguage)
            game.Click($"btnLanguage_{language}");
        game.PassWarning();
        game.WaitForTitle();
    }

    public static void PassWarning(this HeadlessGame game)
    {
        game.WaitUntil(() => game.All<ZidWarning>().Any(warning => warning.m_btnNext.Interactable));
        game.Click("btnNext");
    }

    public static void WaitForTitle(this HeadlessGame game) =>
        game.WaitUntil(() =>
            game.All<ZidTitle>()
                .Any(title => title.m_btnStartButton.Node.Alpha + title.m_objFirstStartButtonSet.Alpha == 1f)
        );
}
