using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild;

// The formulas that the ally party's abilities bend. Outside a battle there is no party, and they answer none.
public static partial class PlayerFormulas
{
    const int BaseSellMoney = 5;

    /// <summary>What the ally party's abilities of a type add up to; null while there is no battle.</summary>
    public static int? GetAllyTotal(AbilityType abilityType) =>
        BattleRules.CurrentOrNull?.m_PartyDataAlly.GetHaveResultAbilityValue(abilityType).Sum;

    public static int CalculateAddAcquireExpByClear() => GetExpBonus(AbilityType.Buff_AddAcquireExp);

    public static int CalculateAddAcquireExpByBuildFacility() => GetExpBonus(AbilityType.Buff_AddExpByBuild);

    public static int CalculateAddAcquireExpByLinkFacility(int linkNum) =>
        GetExpBonus(AbilityType.Buff_AddExpByLinkMap);

    public static (EventValueData? Origin, EventValueData? Discounted) GetItemPriceData(int itemId)
    {
        if (
            Tables.GetItemData(itemId) is not { } item
            || GetAllyTotal(AbilityType.Buff_DiscountBuyPrice) is not { } discount
        )
            return (null, null);
        int discounted = Math.Clamp(item.m_iPrice - discount, 1, INFINITE_NUM);
        return (new(ValueType.Currency_Money, item.m_iPrice), new(ValueType.Currency_Money, discounted));
    }

    public static (int Base, int Final) GetItemSellMoney() =>
        GetAllyTotal(AbilityType.Buff_IncreaseSellPrice) is { } bonus ? (BaseSellMoney, BaseSellMoney + bonus) : (0, 0);

    public static int GetRecoveryFoodValue() =>
        GetAllyTotal(AbilityType.Buff_AddRecoveryFood) is { } bonus ? GetDefaultRecoveryFoodValue() + bonus : 0;

    static int GetExpBonus(AbilityType abilityType) => Math.Clamp(GetAllyTotal(abilityType) ?? 0, 0, MAX_EXP);
}
