using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The messages, the banners where they are met, the wait and the credits.</summary>
sealed class PopupsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // The wait is met at the title, while the game reaches for the time; the questions over the guild's own screens.
        ZidPopupLoading.CreateLoadingPopup();
        game.Wait(20f);
        yield return game.Settled("long-wait");
        Popups.ClosePopup(PopupType.Loading);

        game.EnterAdvancedHub();
        game.OpenHubScreen("btnBag");
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.FixBag, valueA: 12).SetOkAndCancelButton(() => { });
        yield return game.Settled("question-with-cost");
        game.Click("btnOk");

        game.OpenHubScreen("btnParty");
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.StopAutoQuest).SetOkAndCancelButton(() => { });
        yield return game.Settled("long-question");
        game.Click("btnCancel");

        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.ResetRecruit).SetRewardAdUI(() => { });
        yield return game.Settled("bonus");
        game.Click("btnCancel");

        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OpenContractQuest);
        yield return game.Settled("notice");
        game.Click("btnClose");

        // The hall's banner greets the party home; a run's own opens over its first stage as the party sets out.
        var village = ZidPopupIntro.CreateIntroPopup(IntroType.Village);
        yield return game.Settled("banner-Village");
        game.WaitUntil(() => village.IsDead);

        var credits = ZidPopupCredits.CreateCreditPopup();
        game.Wait(6.5f);
        yield return "credits";
        game.Click("btnClose");
        game.WaitUntil(() => credits.IsDead);

        game.StartRun();
        game.WaitUntil(
            () => Popups.GetPopup<ZidPopupIntro>() is { m_eIntroType: IntroType.Intro, m_ePopupState: PopupState.Idle },
            10f,
            "the run's banner"
        );
        // The lines that tell the guild's gifts step off the picture as it opens: the page is seen as it stands.
        game.Wait(0.4f);
        yield return "banner-Intro";
    }
}
