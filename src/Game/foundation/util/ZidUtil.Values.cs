/*
 * Answers what the player can hold and pay, and hands out the rewards of a run, by switching on
 * the type that comes with an amount. Prices in life are measured against the ally party of the
 * battle, the others against User. GetIsEnoughCurrency and GetValueByType both turn a life rate
 * into points through GetLifeByRate, so the check and the amount agree. The rest finds an item's
 * image and frame and picks a random stage.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public static partial class ZidUtil
{
    /// <summary>
    /// Null while there is no battle. A price in life then counts as unaffordable, a life rate is
    /// worth 0, and an ability reward does nothing.
    /// </summary>
    static PartyData? AllyParty => BattleOrNull?.GetPartyData(TeamType.Ally);

    public static int GetMaxCurrency(ValueType type) =>
        type switch
        {
            ValueType.UnitStar => PlayerFormulas.GetMaxUnitStarNum(),
            ValueType.Currency_Exp => MAX_EXP,
            ValueType.Currency_BuildPoint => MAX_BUILD_POINT,
            ValueType.GuildPoint => PlayerFormulas.GetMaxGuildPoint(),
            _ => MAX_CURRENCY,
        };

    public static bool GetIsEnoughCurrency(EventValueData? cost) =>
        cost is not null && GetIsEnoughCurrency(cost.m_eValueType, cost.m_iValue);

    /// <summary>Whether the player can pay. A cost in life must leave the party alive.</summary>
    public static bool GetIsEnoughCurrency(ValueType type, int cost) =>
        type switch
        {
            ValueType.Food => User.GetIsEnoughFoodValue(cost),
            ValueType.Life => AllyParty is { } party && cost < party.m_iNowLife,
            ValueType.LifeRate => AllyParty is { } party && GetLifeByRate(party, cost) < party.m_iNowLife,
            _ => User.GetCurrency(type) >= cost,
        };

    /// <summary>The amount that a value stands for: a life rate becomes points of life.</summary>
    public static int GetValueByType(EventValueData? value) =>
        value switch
        {
            null => 0,
            { m_eValueType: ValueType.LifeRate } => AllyParty is { } party ? GetLifeByRate(party, value.m_iValue) : 0,
            _ => value.m_iValue,
        };

    /// <summary>
    /// The cast drops the fraction: a rate of 15 on a maximum life of 250 gives 37.5, so 37 points.
    /// The check above is strict, so paying that needs at least 38 life.
    /// </summary>
    static int GetLifeByRate(PartyData party, int rate) => (int)(rate * party.m_iMaxLife * 0.01f);

    public static int GetMaxInventorySize(InventoryType type) =>
        type == InventoryType.Use ? MAX_USE_INVENTORY_SLOT : MAX_TRASH_SLOT;

    /// <summary>
    /// Filling the last slot is allowed: with a limit of 10, 8 held and 2 more pass, while 3 more
    /// fail.
    /// </summary>
    public static bool GetIsEnoughInventorySpace(InventoryType type, int addNum) =>
        ZidItemManager.GetInventoryItemNum(type, false) + addNum <= GetMaxInventorySize(type);

    /// <summary>Grants one reward of a run: an item, an ability that fires at once, or a run currency.</summary>
    public static void AcquireObject(EventValueData? reward, int itemLevel)
    {
        // A null reward matches no case, and neither does a type not named here, so both grant
        // nothing.
        switch (reward?.m_eValueType)
        {
            case ValueType.ItemID:
                Items.CreateHaveItem(reward.m_iValue, itemLevel, false, true, true, 0);
                break;
            case ValueType.AbilityID:
                AllyParty?.ActiveInstantAbility(
                    reward.m_iValue,
                    1,
                    TeamType.Ally,
                    0,
                    0,
                    0,
                    0,
                    AbilityPropertiesType.Common,
                    CutSceneType.None,
                    (0, 0),
                    null,
                    true
                );
                break;
            // Both ends are exclusive markers, so a run currency has to be declared between them
            // in ValueType to be granted.
            case > ValueType.IngameCurrencyBegin and < ValueType.IngameCurrencyEnd:
                User.AddCurrency(reward.m_eValueType, reward.m_iValue, true);
                break;
        }
    }

    public static (string Image, string Frame) GetItemImageAndFrameName(int itemId)
    {
        // An unknown id gives two empty names rather than null.
        if (Items.GetItemData(itemId) is not { } item)
            return ("", "");

        string frame = item.m_eItemPropertiesType switch
        {
            ItemPropertiesType.Action => "imgItemFrame_Action",
            ItemPropertiesType.Support => "imgItemFrame_Support",
            ItemPropertiesType.ActiveStart => "imgItemFrame_ActiveStart",
            _ => "imgItemFrame_Common",
        };
        return (item.m_strImage, frame);
    }

    /// <summary>A random stage that the account has not cleared, or any of them once all are.</summary>
    public static StageData? GetNoClearRandomStageData(IReadOnlyList<StageData>? stages)
    {
        if (stages is null or [])
            return null;

        var uncleared = stages.Where(stage => !User.m_CommonUserData.GetIsClearStageID(stage.m_iID)).ToList();
        // The full list stands in when nothing is left, so the draw below has at least one entry
        // to choose from.
        var choices = uncleared.Count > 0 ? uncleared : stages;
        return choices[Chance.Range(0, choices.Count)];
    }
}
