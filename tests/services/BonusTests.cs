/*
 * Checks what a request for an advertisement does in the headless game: a reward is granted at
 * once, and an interstitial ends in a popup.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class BonusTests : IDisposable
{
    readonly HeadlessGame game = new();

    public BonusTests() => game.BootToTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABonusIsGrantedInsideTheCall()
    {
        int abilityId = Tables.GetGuildAbilityDataList().Keys.First();
        // Five points are spent on one ability, so resetting must return exactly 5 as currency.
        // The checks follow without any wait, which holds the grant to the call itself.
        game.EnterFreshHub(() => User.m_CommonUserData.SetGuildAbilityPoint(abilityId, 5));

        Assert.True(Ads.PlayFullScreenAd(AdvertisementType.Reward, AdvertisementEndActionType.ResetGuildPoint));

        Assert.Equal(5, User.GetCurrency(ValueType.GuildPoint));
        Assert.Equal(AdvertisementEndActionType.None, Ads.m_eAdvertisementEndActionType);
    }

    [Fact]
    public void ARequestWhoseScreenIsGoneDoesNothing()
    {
        game.StartRun();
        int problems = game.Problems.Count;

        // The first three values are skipped by their order in the enum, so a value inserted among
        // them changes which ones are tried.
        foreach (var endAction in Enum.GetValues<AdvertisementEndActionType>().Skip(3))
            Assert.True(Ads.PlayFullScreenAd(AdvertisementType.Reward, endAction));

        Assert.Equal(problems, game.Problems.Count);
    }

    [Fact]
    public void AnInterstitialFailsWithoutLeavingThePlayerWaiting()
    {
        game.EnterFreshHub();

        Ads.PlayFullScreenAd(AdvertisementType.Interstitial, AdvertisementEndActionType.AutoQuestEnd);
        game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Common));

        Assert.False(Popups.GetIsOpenPopup(PopupType.Loading));
    }
}
