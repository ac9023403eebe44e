/*
 * Checks how the account holds, limits, spends and announces amounts, and how guild points and run
 * rewards build on them. Each test changes an amount through User or Account and reads it back,
 * with limits and ability figures taken from the tables in AccountTest. Two of them also follow
 * the effect into missions or hero records.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class CurrencyTests : AccountTest
{
    /// <summary>
    /// For food the steps are: adding 5000 stops at 10, paying 11 is refused and takes nothing,
    /// paying 9 leaves 1, and setting -5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(ValueType.Currency_Exp, 999)]
    [InlineData(ValueType.Currency_Money, 99)]
    [InlineData(ValueType.StartPoint, 99)]
    [InlineData(ValueType.GuildPoint, 100)]
    [InlineData(ValueType.Food, 10)]
    public void AnAmountStaysWithinItsLimits(ValueType type, int limit)
    {
        // The 12 asked for is above the 10 that the food case expects, so this also shows that the
        // food maximum has a ceiling of its own.
        User.SetMaxFoodValue(12);

        User.AddCurrency(type, 5000);
        Assert.Equal(limit, User.GetCurrency(type));
        Assert.False(User.Pay(type, limit + 1));
        Assert.True(User.Pay(type, limit - 1));
        Assert.Equal(1, User.GetCurrency(type));
        User.SetCurrency(type, -5);
        Assert.Equal(0, User.GetCurrency(type));
    }

    /// <summary>
    /// The ticker line needs both the shown flag and an amount other than zero, but the run
    /// currency event is raised even for zero. Guild points use a different event, and food passes
    /// the shown flag on.
    /// </summary>
    [Theory]
    [InlineData(ValueType.Currency_Money, 7, true, "ticker AddIngameCurrency 302 7; run currency 302")]
    [InlineData(ValueType.Currency_Money, 7, false, "run currency 302")]
    [InlineData(ValueType.Currency_Money, 0, true, "run currency 302")]
    [InlineData(ValueType.Currency_Exp, 0, true, "run currency 301")]
    [InlineData(ValueType.GuildPoint, 7, true, "currency 402")]
    [InlineData(ValueType.Food, 7, true, "food True")]
    [InlineData(ValueType.Food, 7, false, "food False")]
    public void AChangeOfAnAmountIsAnnouncedToTheScreensThatShowIt(
        ValueType type,
        int amount,
        bool shown,
        string announced
    )
    {
        User.SetMaxFoodValue(12);
        // One list serves all four events, so the order is checked too: the ticker line comes
        // before the currency event. Subscribing after the food maximum is set keeps that call out
        // of the list.
        List<string> heard = [];
        User.CurrencyChanged += changed => heard.Add($"currency {(int)changed}");
        User.IngameCurrencyAdded += changed => heard.Add($"run currency {(int)changed}");
        User.FoodChanged += figure => heard.Add($"food {figure}");
        User.Announced += line => heard.Add($"ticker {line.m_eIngameInfoType} {line.m_iValue_1} {line.m_iValue_2}");

        User.AddCurrency(type, amount, shown);

        Assert.Equal(announced, string.Join("; ", heard));
    }

    /// <summary>
    /// Winning ScrollStage lifts the limit from 100 to 150. With 30 and 10 points spent, 110 can
    /// still be held, and the refund of 40 brings the total to exactly 150.
    /// </summary>
    [Fact]
    public void SpentGuildPointsCountTowardsTheLimitAndARefundLosesNone()
    {
        Play(ScrollStage);
        Account.SetGuildAbilityPoint(SteppedAbility, 30);
        // The 99 is cut to this ability's top level of 10.
        Account.SetGuildAbilityPoint(FlatAbility, 99);

        User.SetCurrency(ValueType.GuildPoint, 500);
        Assert.Equal(110, User.GetCurrency(ValueType.GuildPoint));
        // The 20 is what remains up to the ability's top level, 50 - 30, not the 110 points in
        // hand.
        Assert.Equal(20, Account.GetPossibleUseGuildPointForGuildAbility(SteppedAbility));

        Account.ClearGuildAbilityPoint();
        Assert.Equal(150, User.GetCurrency(ValueType.GuildPoint));
        // The mission keeps its 40 after the refund, since progress does not fall back with the
        // points.
        Assert.Equal((40, 100), Missions.GetRealValue(ProgressType.LevelUpPartyLeader));
    }

    /// <summary>
    /// Every five levels make one step of value: level 6 is one level into the second step, so
    /// value 2 at 20. Level 0 gives value 0 with a rate of 100.
    /// </summary>
    [Theory]
    [InlineData(SteppedAbility, 0, 0, 100)]
    [InlineData(SteppedAbility, 1, 1, 20)]
    [InlineData(SteppedAbility, 5, 1, 100)]
    [InlineData(SteppedAbility, 6, 2, 20)]
    [InlineData(SteppedAbility, 50, 10, 100)]
    [InlineData(FlatAbility, 4, 8, 100)]
    public void AGuildAbilityGainsChanceAndThenValue(int id, int level, int value, int rate)
    {
        Account.SetGuildAbilityPoint(id, level);

        Assert.Equal((value, rate), Account.GetGuildAbilityValueAndRate(id));
    }

    /// <summary>
    /// Guild points are summed, 10 + 5, and can also be read for one source. Bag IDs are collected
    /// in a list with duplicates kept, so their summed value reads 0.
    /// </summary>
    [Fact]
    public void ARewardTotalSumsBySourceAndAppliesOnlyContractsAndTrust()
    {
        var total = new ResultRewardTotalData(1);
        total.AddRewardValue(ValueType.GuildPoint, 10);
        total.AddRewardValue(ValueType.GuildPoint, RewardPropertiesType.FirstClearStage, 5);
        total.AddRewardValue(ValueType.RandomBag, 10001);
        total.AddRewardValue(ValueType.RandomBag, 10001);
        total.AddRewardValue(ValueType.Trust, 1);
        total.AddRewardValue(ValueType.ContractUnit, 102);

        // Trust becomes one win for each hero passed in, and the contract is signed. The guild
        // points stay unpaid, as the balance of 0 below shows.
        total.ActiveAllRewardValue([Hero]);

        Assert.Equal(15, total.GetRewardValue(ValueType.GuildPoint));
        Assert.Equal(5, total.GetRewardValue(ValueType.GuildPoint, RewardPropertiesType.FirstClearStage));
        Assert.Equal([10001, 10001], total.GetRewardList(ValueType.RandomBag));
        Assert.Equal(0, total.GetRewardValue(ValueType.RandomBag));
        Assert.Equal(0, User.GetCurrency(ValueType.GuildPoint));
        Assert.Equal(1, User.GetHaveUnitData(Hero)?.m_iWinNum);
        Assert.Equal([102], Account.GetContractUnitIDList());
    }
}
