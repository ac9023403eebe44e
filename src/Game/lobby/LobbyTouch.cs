using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>How the lobby's buttons answer a press.</summary>
public static class LobbyTouch
{
    const float BonusBlockTime = 1f;

    /// <summary>Sounds the press as taken or refused, and passes the verdict on.</summary>
    public static bool Accept(bool isAllowed)
    {
        Audio.PlaySFX(isAllowed ? SFXType.TouchButton : SFXType.Impossible);
        return isAllowed;
    }

    public static bool AcceptOutsideTutorial() => Accept(!Tutorial.GetIsNowPlayingTutorial());

    /// <summary>Asks a question whose OK grants a bonus, which arrives at its screen's "_AdComplete" hook.</summary>
    public static void OfferBonus(CommonPopupDescType question, AdvertisementEndActionType bonus) =>
        ZidPopupCommon.CreateCommonPopup(question).SetRewardAdUI(() => GrantBonus(bonus));

    public static void GrantBonus(AdvertisementEndActionType bonus)
    {
        Ads.PlayFullScreenAd(AdvertisementType.Reward, bonus);
        ZidGameManager.SetEnablePreventTouch(true, BonusBlockTime);
    }
}
