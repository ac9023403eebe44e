/*
 * Sets the price of selling and mending bags and the chance of upgrading one item with another.
 * The chance starts from the base item's default rate, then gains from the material and the party
 * and loses for each mismatch, with every change recorded by cause.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild;

public static partial class PlayerFormulas
{
    const int ComposeRateStep = 10;
    const int ComposeMismatchPenalty = -15;

    public static int GetBagSellCost(int bagId) => User.GetHaveBagData(bagId)?.GetBagLevel() ?? 0;

    /// <summary>
    /// A bag the player does not own costs INFINITE_NUM, so it reads as out of reach rather than
    /// free.
    /// </summary>
    public static int GetBagFixCost(int bagId) => User.GetHaveBagData(bagId)?.GetBagLevel() ?? INFINITE_NUM;

    public static int GetItemComposeDefaultRate(HaveItemData? baseItem)
    {
        if (baseItem is null || Tables.GetItemData(baseItem.m_iItemID) is not { } row)
            return 0;
        // A level 2 item whose grade has the number 1 gets 90 - 10 * 3 = 60. The result can fall
        // below 0; CalcurateItemComposeCaseData clamps it after adding the cases.
        return 90 - ComposeRateStep * (Math.Max(baseItem.m_iLevel, 1) + (int)row.m_eItemGradeType);
    }

    /// <summary>The chance of upgrading one item with another, and what raises and lowers it, in the order shown.</summary>
    public static (int Rate, Dictionary<ItemComposeCaseType, int> Cases) CalcurateItemComposeCaseData(
        HaveItemData? baseItem,
        HaveItemData? materialItem
    )
    {
        if (baseItem is null || materialItem is null)
            return (0, []);
        if (
            Tables.GetItemData(baseItem.m_iItemID) is not { } target
            || Tables.GetItemData(materialItem.m_iItemID) is not { } material
        )
            return (0, []);
        // A catalyst sets the chance by itself, so the base item's level, the buffs and the
        // mismatches are skipped and no cases are listed.
        if (material.GetAbilityData() is { m_eAbilityType: AbilityType.ComposeItemMaterial } catalyst)
            return (Math.Clamp(catalyst.m_iAbilityOption, 0, 100), []);

        Dictionary<ItemComposeCaseType, int> cases = [];
        Bonus(ItemComposeCaseType.HighLevelByMaterialItem, ComposeRateStep * (materialItem.m_iLevel - 1));
        Bonus(ItemComposeCaseType.HighItemGradeByMaterialItem, ComposeRateStep * (int)material.m_eItemGradeType);
        Bonus(ItemComposeCaseType.BuffIncreaseComposeRate, GetAllyTotal(AbilityType.Buff_IncreaseComposeRate) ?? 0);
        Penalty(ItemComposeCaseType.NotSameItem, target.m_iID != material.m_iID);
        Penalty(ItemComposeCaseType.NotSameItemType, target.m_eItemType != material.m_eItemType);
        Penalty(ItemComposeCaseType.NotSameAbility, target.m_iAbilityID != material.m_iAbilityID);
        // From a default of 60, a level 3 material (+20) of grade number 1 (+10) that differs only
        // in ID (-15) gives 75. The cases keep their full amounts even when the clamp cuts the
        // rate.
        return (Math.Clamp(GetItemComposeDefaultRate(baseItem) + cases.Values.Sum(), 0, 100), cases);

        void Bonus(ItemComposeCaseType type, int amount)
        {
            // Amounts of 0 or less are not listed, so a level 0 material, which works out at -10,
            // costs nothing.
            if (amount > 0)
                cases[type] = amount;
        }

        void Penalty(ItemComposeCaseType type, bool applies)
        {
            if (applies)
                cases[type] = ComposeMismatchPenalty;
        }
    }
}
