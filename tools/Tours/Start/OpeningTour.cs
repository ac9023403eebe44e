using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A first start in the tour's language, from the loading panel to the choice of guildmaster.</summary>
sealed class OpeningTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // A tour begins at the title, so this one goes back to a machine on which the game has never run.
        var language = User.m_OptionData.m_eLanguageType;
        App.Close();
        NinefoldGame.Start(new HeadlessPlatform());
        game.Wait(0.2f);
        yield return "loading";

        game.WaitUntil(() => game.All<ZidSelectLanguage>().Any(panel => panel.m_eUIState == UIState.Idle));
        game.Click($"btnLanguage_{language}");
        yield return "language";

        game.WaitUntil(() => game.All<ZidWarning>().Any(warning => warning.m_btnNext.Interactable));
        yield return "warning";

        game.PassWarning();
        game.Wait(1.5f);
        yield return "logo";

        game.WaitUntil(() => game.All<ZidBGMInfo>().Any(banner => banner.m_eUIState == UIState.Idle));
        game.Wait(1.3f);
        yield return "entrance";

        game.WaitForTitle();
        yield return "first-start";

        game.Click("btnFirstStart");
        game.Wait(0.5f);
        yield return "choose";

        Lobby.SetChangeMapCurtain(UIState.Open, forLoading: true);
        game.Wait(0.6f);
        yield return "curtain";
    }
}
