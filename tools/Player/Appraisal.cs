/*
 * Puts items, level-up offers and facilities on one scale, points of the party's life, so that
 * they can be compared. The Of overloads lead to OfItem for what is played from the deck and to
 * OfEffect for what acts at once, and both use PerPoint to weigh an ability's value. Deck, life,
 * food, quest goal and battles ahead are read from the current run at each call and nothing is
 * stored, so a worth holds only until the run changes. The factors are rough weights, and changing
 * one shifts the balance between all the things that use it.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.Tools.Situation;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tools;

/// <summary>Rough worths of items, offers and facilities to the run under way, in points of the party's life.</summary>
static class Appraisal
{
    /// <summary>
    /// The life points that one food counts for, both as the cost of playing an item and as the
    /// gain from an effect that gives food.
    /// </summary>
    const float FoodPrice = 4f;
    /// <summary>
    /// Turns a worth per turn into one per battle. Together with BattlesAhead it covers the rest of
    /// the run.
    /// </summary>
    const int TurnsPerBattle = 4;

    /// <summary>What a unit of food buys from the deck's best attack.</summary>
    public static float DamagePerFood() =>
        (
            from item in Deck
            let row = item.GetItemData()
            where row is { m_iUseFoodValue: > 0, m_iMaxNum: >= INFINITE_NUM, m_iReadyTime: <= 1 }
            where row.GetAbilityData()?.GetIsAttackAbilityType() == true
            select (float)item.GetAbilityValue() / row.m_iUseFoodValue
        )
            .DefaultIfEmpty(5f)
            .Max();

    public static float Of(HaveItemData item) => OfItem(item.m_iItemID, item.m_iLevel);

    /// <summary>What an item adds to an average turn.</summary>
    public static float OfItem(int itemId, int level = 1)
    {
        // An unknown item, or one without an ability, is worth nothing.
        if (Items.GetItemData(itemId) is not { } item || item.GetAbilityData() is not { } ability)
            return 0f;
        // The sign is dropped, so a value of -10 weighs as much as 10. For AttackLife, at 1.15 a
        // point, both give 11.5.
        float effect = Math.Abs(item.GetAbilityValue(level)) * PerPoint(ability);
        // These items return early, so food, number of uses, ready time and quest play no part in
        // their worth.
        if (item.m_bActiveStart)
            return ability.GetIsBuffAbilityType() ? 1.5f * effect : 0.3f * effect;
        // Limited uses scale the worth: 5 uses give 0.2 + 0.3 = 0.5. The factor has no cap and
        // passes 1 from 14 uses on.
        float readiness = item.m_iMaxNum < INFINITE_NUM ? 0.2f + 0.06f * item.m_iMaxNum : 1f;
        // Food is charged against the effect, but 15% of the effect always remains. An effect of
        // 20 for 2 food gives 20 - 8 = 12, while 10 for 3 food would give -2 and is raised to 1.5.
        float worth = Math.Max(effect - FoodPrice * item.m_iUseFoodValue, 0.15f * effect);
        // A ready time of 2 divides by 1.8, so 12 becomes about 6.7. The quest bonus is added last
        // and is not scaled down with the rest.
        return worth * readiness / (1f + 0.4f * item.m_iReadyTime) + (ServesQuest(ability) ? 10f : 0f);
    }

    /// <param name="usage">The share of turns in which an item gets played.</param>
    public static float Of(HaveLevelUpData offer, Func<HaveItemData, float> usage) =>
        offer.GetLevelUpData() switch
        {
            { m_eLevelUpType: LevelUpType.ActiveAbility } row => OfEffect(row.m_iValue_1, row.m_iValue_2),
            { m_eLevelUpType: LevelUpType.AddLifePercent } row => OfHealing(Heroes.GetDefaultTotalLife(row.m_iValue_1)),
            { m_eLevelUpType: LevelUpType.AddGacha } row => row.m_iValue_1
                * BattlesAhead
                * (Deck.Count() < 15 ? 3f : 1f),
            { m_eLevelUpType: LevelUpType.AddItemLevel } row
                when ZidItemManager.GetHaveItemData(offer.m_iTargetValue) is { } item => row.m_iValue_1
                * OfLevel(item)
                * usage(item)
                * TurnsPerBattle
                * BattlesAhead,
            _ => 0f,
        };

    /// <summary>What one more level adds to each use of an item.</summary>
    public static float OfLevel(HaveItemData item) =>
        item.GetItemData() is { } row && row.GetAbilityData() is { } ability
            ? row.m_iAbilityValueGap * PerPoint(ability) * (row.m_iMaxNum < INFINITE_NUM ? 0.3f : 0.8f)
            : 0f;

    /// <summary>
    /// Life from a facility counts in full for each battle ahead, without the limit to missing life
    /// that OfHealing sets. Other effects count once if m_bActiveAbilityOne is set, or else at 0.7
    /// for each battle ahead.
    /// </summary>
    public static float Of(FacilityData facility) =>
        facility.GetAbilityData()?.m_eAbilityType == DirectAddLife
            ? facility.m_iAbilityValue * BattlesAhead
            : OfEffect(facility.m_iAbilityID, facility.m_iAbilityValue)
                * (facility.m_bActiveAbilityOne ? 1f : 0.7f * BattlesAhead);

    /// <summary>
    /// An unknown ability is worth 0, but a known one without a case of its own still gets 1. Food
    /// counts only as far as there is room for it: 5 food at 8 of 10 counts as 2, which gives 0.6 *
    /// 4 * 2 = 4.8. A grid extension gains from a deck that is large for the open slots: 10 items
    /// and 4 slots give 7, times 1.5 for each battle ahead.
    /// </summary>
    static float OfEffect(int abilityId, int value) =>
        Tables.GetAbilityData(abilityId, useLog: false) is not { } ability
            ? 0f
            : ability.m_eAbilityType switch
            {
                DirectAddPuzzleExtendLevel => BattlesAhead
                    * Math.Clamp(Deck.Count() - 1.5f * OpenSlots + 3f, 1f, 12f)
                    * 1.5f,
                DirectAddLife => OfHealing(value),
                DirectAddMaxLife => 1.2f * value,
                DirectAddMaxLifeRate => 1.2f * Heroes.GetDefaultTotalLife(value),
                DirectAddFood => 0.6f * FoodPrice * Math.Min(value, Journey.m_iMaxFoodValue - Journey.m_iNowFoodValue),
                DirectAddMaxFood or DirectRandomItemLevelUp => 1.2f * value * BattlesAhead,
                DirectAddCurrency => value * CurrencyWorth((ValueType)ability.m_iAbilityOption),
                DirectAddBuff => value * PerPoint(Unwrap(ability)) * TurnsPerBattle * BattlesAhead,
                DirectDeleteDebuff => 3f,
                _ => 1f,
            };

    /// <summary>
    /// Healing beyond the missing life is worth nothing, and the weight rises as Health falls. With
    /// 20 life missing and Health at 0.8, healing 30 gives 20 * 0.9 = 18.
    /// </summary>
    static float OfHealing(int amount) => Math.Min(amount, Heroes.m_iMaxLife - Heroes.m_iNowLife) * (1.7f - Health);

    /// <summary>
    /// The arms for a matching quest must stand before the general arm of the same currency, or
    /// they would not be reached. Without a goal the quest type is null, and only the general arms
    /// can match.
    /// </summary>
    static float CurrencyWorth(ValueType currency) =>
        (currency, Goal?.m_eQuestConditionType) switch
        {
            (ValueType.Currency_Exp, _) => 2.5f,
            (
                ValueType.Currency_BuildPoint,
                QuestConditionType.BuildFacility
                    or QuestConditionType.BuildFacilityOnGeoType
            ) => 6f,
            (ValueType.Currency_BuildPoint, _) => 2f,
            (ValueType.Currency_Money, QuestConditionType.BuyItem or QuestConditionType.GambleWin) => 3f,
            _ => 0.8f,
        };

    /// <summary>
    /// Without a goal neither pair matches, so OfItem adds no bonus.
    /// </summary>
    static bool ServesQuest(AbilityData ability) =>
        (ability.m_eAbilityType, Goal?.m_eQuestConditionType)
            is
                (ActionAddLife, QuestConditionType.UseCure)
                or
                (DirectAddFood, QuestConditionType.UseFood);

    /// <summary>What one point of an ability's value is worth each time that it acts.</summary>
    static float PerPoint(AbilityData ability) =>
        ability.m_eAbilityType switch
        {
            AttackLife or AttackMagic or ActionAddLife or DirectAddLife => 1.15f,
            AttackVoid => 1f,
            AttackVoidForSupport => Deck.Any(item =>
                (int?)item.GetItemData()?.m_eItemSubType == ability.m_iAbilityOption
            )
                ? 0.9f
                : 0.2f,
            AttackArmor => 0.25f,
            ResistVoid => 0.8f,
            DirectAddFood or Buff_AddRecoveryFood => FoodPrice,
            DirectAddBuff or DirectAddBuffOther => 2.5f,
            DirectAddPuzzleExtendLevel or DirectRandomItemLevelUp or DirectAddMaxFood => 12f,
            DirectAddItemReadyTime or DirectFillItemNum or DirectDeleteDebuff => 2f,
            Buff_DecreaseDamage or Buff_PuzzleBoardSupporter or InstantFacility => 1.5f,
            Buff_SupportResist => 0.5f,
            SupportCritical or Buff_SupportCritical => 0.1f * ability.m_iAbilityOption * Partners(ability),
            _ when ability.GetIsAddBuffSupport() => 2f * Partners(ability),
            _ when ability.GetIsSupportAbilityType() || ability.GetIsBuffAbilityType() => Partners(ability),
            _ when ability.GetIsDirectAbilityType() => 1f,
            _ => 0f,
        };

    /// <summary>About how many items a support would back in a turn.</summary>
    static float Partners(AbilityData support)
    {
        var match = new SupportAbilityMatchInfo(support.m_iID);
        // Counts the deck items whose type, subtype and ability this support accepts. Items
        // without a data row are left out.
        int backed = Deck.Count(item =>
            item.GetItemData() is { } row
            && match.GetIsPossibleActiveSupportAbility(row.m_eItemType, row.m_eItemSubType, row.m_iAbilityID, false)
        );
        // No match still leaves 0.1, so a support is never quite worthless. One match gives 0.55,
        // two give 1, and from four on the cap of 1.6 holds, as a turn has use for only so many.
        return Math.Min(0.1f + 0.45f * backed, 1.6f);
    }
}
