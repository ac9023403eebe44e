using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The game's balance formulas. Those that read the player's records are in <see cref="PlayerFormulas"/>.</summary>
public static partial class ZidCalculateUtil
{
    const int BaseSellMoney = 5;

    /// <summary>What the ally party's abilities of a type add up to; null while there is no party.</summary>
    public static int? GetAllyTotal(AbilityType abilityType) =>
        BattleOrNull?.GetPartyData(TeamType.Ally)?.GetHaveResultAbilityValue(abilityType).Sum;

    public static int GetItemLevelByPartyLevel(int partyLevel, int itemId)
    {
        if (Tables.GetItemData(itemId) is not { } item)
            return 1;
        int level = Math.Clamp((int)(item.m_fLevelFactor * partyLevel), 1, item.GetMaxLevel());
        Log.Info($"ItemLevel : {itemId} - Lv.{level} (factor : {item.m_fLevelFactor})");
        return level;
    }

    /// <summary>An enemy's life at a level.</summary>
    public static int GetLifeFactor(int level, int life) => (int)((1f + 0.2f * (level - 1)) * life);

    public static int CalculateAcquireExpByClear() => 10;

    public static int CalculateAddAcquireExpByClear() => GetExpBonus(AbilityType.Buff_AddAcquireExp);

    public static int CalculateAcquireExpByBuildFacility() => 0;

    public static int CalculateAddAcquireExpByBuildFacility() => GetExpBonus(AbilityType.Buff_AddExpByBuild);

    public static int CalculateAddAcquireExpByLinkFacility(int linkNum) =>
        GetExpBonus(AbilityType.Buff_AddExpByLinkMap);

    public static int CalculateIncreaseFacilityCost(int facilityId) => 0;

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

    public static int GetDefaultRecoveryFoodValue() => Client.m_eSubSceneType == SubSceneType.Tutorial ? 1 : 2;

    public static int GetRecoveryFoodValue() =>
        GetAllyTotal(AbilityType.Buff_AddRecoveryFood) is { } bonus ? GetDefaultRecoveryFoodValue() + bonus : 0;

    public static int GetActiveEnemySupportItemRate() => 60;

    public static int GetActiveEnemyDirectItemRate() => 60;

    /// <summary>The maps until the next invasion, more than any run has, and the cells that it takes.</summary>
    public static (int ReadyTime, int Num) CalcurateInvasionReadyTimeAndNum() => (99999, 1);

    /// <summary>An unset pair means that the whole value always applies.</summary>
    public static (int Rate, int Value) FixActiveMaxValueRate((int Rate, int Value) pair) =>
        pair == (0, 0) ? (100, 0) : pair;

    static int GetExpBonus(AbilityType abilityType) => Math.Clamp(GetAllyTotal(abilityType) ?? 0, 0, MAX_EXP);
}
