/*
 * Lists the game's templates, each as a class, a key and a function that builds it. Each line
 * hands a Build method to one of the two Of helpers, which wrap it in a Template without calling
 * it. ZidPrefabManager turns the list into a lookup by class and key, and runs the function only
 * when a screen creates the template or keeps it ready. For a class and key that are not listed,
 * Create and KeepReady throw, while CreateOrNull logs a warning and returns null.
 */
namespace NinefoldGuild;

/// <summary>Every template of the game, one a line. A class with several forms lists the keys that its Build takes.</summary>
public static class ZidPrefabBase
{
    // csharpier-ignore
    public static readonly IReadOnlyList<Template> Templates =
    [
        .. Of(BoardLayouts.Build, BoardLayouts.Types),
        .. Of(ZidPopupSelectMap.Build),
        .. Of(ZidPopupSelectFacility.Build),
        .. Of(ZidObjectMapBoard.Build),
        .. Of(ZidMapBoardLinkSet.Build),
        .. Of(ZidMapBoardSpecialIcon.Build),
        .. Of(ZidFacilitySlot.Build),
        .. Of(ZidFacilityCost.Build),
        .. Of(ZidSelectLanguage.Build),
        .. Of(ZidObjectItem.Build),
        .. Of(ZidCutScene.Build),
        .. Of(ZidPuzzleBoardSupporter.Build),
        .. Of(ZidSearchItemButton.Build),
        .. Of(ZidUseItemInfo.Build),
        .. Of(ZidPopupSelectPlayer.Build),
        .. Of(ZidRecruitUnitInstance.Build),
        .. Of(ZidDeckUnitInstance.Build),
        .. Of(ZidGuildAbilityInstance.Build),
        .. Of(ZidGuildSubAbilityInstance.Build),
        .. Of(ZidPopupUnitInfo.Build),
        .. Of(ZidPopupUnitDetailImage.Build),
        .. Of(ZidPopupUnitUpgrade.Build),
        .. Of(ZidUnitUpgradeInstance.Build),
        .. Of(ZidPopupPartyItemList.Build),
        .. Of(ZidPopupPartyUnitInfo.Build),
        .. Of(ZidSelectLanguageButton.Build),
        .. Of(ZidValueOperatorInstance.Build),
        .. Of(ZidAtkValueOperatorInstance.Build),
        .. Of(ZidIngameInfoInstance.Build),
        .. Of(ZidActiveFacilityInfo.Build),
        .. Of(ZidActiveAbilityInfo.Build, [.. ZidActiveAbilityInfo.Forms]),
        .. Of(ZidActiveAbilityInfoBuffBase.Build, TeamType.Ally, TeamType.Enemy),
        .. Of(ZidActiveAbilityInfoBuff.Build),
        .. Of(ZidObjectUnit.Build),
        .. Of(ZidObjectUnitInstance.Build, TeamType.Ally, TeamType.Enemy),
        .. Of(ZidDropItem.Build),
        .. Of(WeatherEffect.Build, WeatherEffect.Types),
        .. Of(ZidPopupCommon.Build),
        .. Of(ZidOkAndCancel.Build),
        .. Of(ZidPopupActionButton.Build),
        .. Of(ZidActionNum.Build),
        .. Of(ZidCurrencyInfo.Build),
        .. Of(ZidCostInfo.Build),
        .. Of(ZidPopupDialog.Build),
        .. Of(ZidDialogChoice.Build),
        .. Of(ZidDialogHighlight.Build),
        .. Of(ZidShopEvent.Build),
        .. Of(ZidShopEventSlot.Build),
        .. Of(ZidBuyButton.Build),
        .. Of(ZidAcquireEvent.Build),
        .. Of(ZidAcquireEventInstance.Build),
        .. Of(ZidStoryEvent.Build),
        .. Of(ZidGambleEvent.Build),
        .. Of(ZidGambleCard.Build),
        .. Of(ZidGambleInfo.Build),
        .. Of(ZidStar.Build, 3, 4, 5),
        .. Of(ZidImageAndText.BuildGeographyIcon),
        .. Of(ZidSettingSlot.Build, ValueType.UnitID, ValueType.BagID),
        .. Of(ZidPopupCommonInfo.Build),
        .. Of(ZidPopupLoading.Build),
        .. Of(ZidPopupOption.Build),
        .. Of(ZidPopupHelp.Build),
        .. Of(ZidPopupIntro.Build),
        .. Of(ZidPopupCredits.Build),
        .. Of(ZidTargetHighlight.Build),
    ];

    /// <summary>
    /// T is what the given method returns, so the template is found under exactly that class,
    /// whatever the method is called. The null key is what Create asks for by default.
    /// </summary>
    static IEnumerable<Template> Of<T>(Func<T> build)
        where T : SceneObject => [new(typeof(T), null, build)];

    /// <summary>
    /// Gives one template for each key, bound to that key: ZidStar with 3, 4 and 5 gives three, and
    /// asking for key 4 runs ZidStar.Build(4). Keys are compared as boxed objects, so a caller must
    /// pass the listed type too; the number 1 does not find TeamType.Ally.
    /// </summary>
    static IEnumerable<Template> Of<TKey, T>(Func<TKey, T> build, params TKey[] keys)
        where T : SceneObject => keys.Select(key => new Template(typeof(T), key, () => build(key)));
}
