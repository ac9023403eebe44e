/*
 * Opens the options twice, in the hub and in a battle, with the battle's banner between them, and
 * yields a name at each view. It ends by giving up the run and waiting for the hub.
 */
namespace NinefoldGuild.Tools;

/// <summary>The options in the guild hall and in a battle, and the two pages of a battle's banner.</summary>
sealed class OptionsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterFreshHub();
        var options = ZidPopupOption.CreateOption();
        // The field is clicked first so that the typed text goes into it.
        game.Click(options.m_InputFieldCoupon);
        game.Type("Picnic");
        game.Click(options.m_sliderBGM);
        yield return game.Settled("guild-hall");
        game.Click("btnCoupon");
        yield return game.Settled("coupon");
        game.PressKey(Key.Escape);
        game.Click("btnClose");

        game.StartRun();
        game.StartBattle();
        var banner = ZidPopupIntro.CreateIntroPopup(IntroType.Battle);
        yield return game.Settled("banner-enemy");
        game.Wait(1f);
        yield return "banner-weather";
        // The options open only once the banner is gone.
        game.WaitUntil(() => banner.IsDead);

        ZidPopupOption.CreateOption();
        yield return game.Settled("battle");
        game.Click("btnExit");
        yield return game.Settled("give-up");
        game.Click("btnOk");
        game.WaitForHub();
    }
}
