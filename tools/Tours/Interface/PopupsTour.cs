using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The messages, the banners, the wait and the credits.</summary>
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

        foreach (var type in new[] { IntroType.Intro, IntroType.EventShop, IntroType.Village })
        {
            var banner = ZidPopupIntro.CreateIntroPopup(type);
            yield return game.Settled($"banner-{type}");
            game.WaitUntil(() => banner.IsDead);
        }

        var credits = ZidPopupCredits.CreateCreditPopup();
        game.Wait(6.5f);
        yield return "credits";
        game.Click("btnClose");
        game.WaitUntil(() => credits.IsDead);
    }
}
