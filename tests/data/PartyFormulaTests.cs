/*
 * Sets up a run with an ally and an enemy party, changes it through buffs, payments, facilities or
 * weather, and reads the result back from the formulas and the parties. Rows are added with
 * AddRows, and Give puts a buff of a chosen value on a party. AddCell, AddFacility and SetWeather
 * pair a table row with what a test needs from it, such as a cell on the board or the current
 * weather. Ally, User and Run are live state, so the steps inside a test build on one another and
 * cannot be reordered.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidCalculateUtil;
using static NinefoldGuild.ZidEnum.CreateFacilityType;

namespace NinefoldGuild.Tests;

/// <summary>The formulas, payments, facilities and weather that read or change a live party.</summary>
public sealed class PartyFormulaTests : RulesTest
{
    /// <summary>
    /// The one position AddCell puts on the board. Position 0 and the neighbours Cell + 1 and Cell
    /// + 2 have no map data there.
    /// </summary>
    const int Cell = 11;

    /// <summary>
    /// Without a buff the price is 3, the sale 5, the food 2 and the experience 0. A buff is taken
    /// off the price and added to the others, so 1 gives 2, 6, 3 and 1. The price stops at 1, as 3
    /// - 5 shows, and experience at 0, while a buff of -1 works the other way and raises the price
    /// to 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 5, 2, 0)]
    [InlineData(1, 2, 6, 3, 1)]
    [InlineData(5, 1, 10, 7, 5)]
    [InlineData(-1, 4, 4, 1, 0)]
    public void BuffsBendPricesFoodAndExperience(int buff, int price, int sale, int food, int exp)
    {
        AddRows<ItemData>(new { m_iID = 1, m_iPrice = 3 });
        AbilityType[] types =
        [
            AbilityType.Buff_DiscountBuyPrice,
            AbilityType.Buff_IncreaseSellPrice,
            AbilityType.Buff_AddRecoveryFood,
            AbilityType.Buff_AddAcquireExp,
        ];
        foreach (var type in types)
            Give(Ally, Ability(type), buff);

        var (origin, discounted) = GetItemPriceData(1);
        Assert.Equal((3, price), (origin?.m_iValue, discounted?.m_iValue));
        Assert.Equal((5, sale), GetItemSellMoney());
        Assert.Equal((food, exp), (GetRecoveryFoodValue(), CalculateAddAcquireExpByClear()));
    }

    /// <summary>
    /// A payment must leave at least 1 life: 40 of 40 is refused and takes nothing, 39 goes
    /// through. The rate is of the maximum, not of the present life: 25% of 81 is 20.25, cut to 20,
    /// and 50% would cost all 40.
    /// </summary>
    [Theory]
    [InlineData(ValueType.Life, 40, false, 40)]
    [InlineData(ValueType.Life, 39, true, 1)]
    [InlineData(ValueType.LifeRate, 50, false, 40)]
    [InlineData(ValueType.LifeRate, 25, true, 20)]
    public void LifeCanBePaidButNeverAllOfIt(ValueType type, int cost, bool paid, int left)
    {
        (Ally.m_iNowLife, Ally.m_iMaxLife) = (40, 81);

        Assert.Equal((paid, left), (User.Pay(type, cost), User.GetCurrency(ValueType.Life)));
    }

    [Fact]
    public void LifeGivenOutsideBattleStaysBetweenOneAndTheMaximum()
    {
        // Giving and setting differ at the low end: a loss too large stops at 1, whereas setting
        // life to 0 is ignored and leaves the 51. A rate above 100 ends at the maximum.
        User.AddCurrency(ValueType.Life, -500);
        Assert.Equal(1, Ally.m_iNowLife);
        User.AddCurrency(ValueType.LifeRate, 50);
        Assert.Equal(51, Ally.m_iNowLife);
        User.SetCurrency(ValueType.Life, 0);
        Assert.Equal(51, Ally.m_iNowLife);
        User.SetCurrency(ValueType.LifeRate, 300);
        Assert.Equal(100, Ally.m_iNowLife);
    }

    [Fact]
    public void AFacilityListsWhatStandsInItsWayAndIsPaidLessTheDiscount()
    {
        var cell = AddCell();
        var mill = AddFacility(
            new
            {
                m_iID = 1,
                m_eMaterialType = ValueType.Currency_BuildPoint,
                m_iMaterialNum = 5,
                m_eGeographyType_1 = GeographyType.Forest,
            }
        );
        // Without a material a facility is not bought but built from stock, so the tent needs an
        // instant copy and the mill needs points.
        var tent = AddFacility(new { m_iID = 2 });
        User.SetCurrency(ValueType.Currency_BuildPoint, 3);
        // The list holds each obstacle, not just the first: the ground is no forest, and 3 points
        // do not cover 5.
        Assert.Equal([NoSupportGeography, NotEnoughMaterial], mill.GetCreateFacilityTypeList(Cell));
        Assert.Equal([NotEnoughInstant], tent.GetCreateFacilityTypeList(Cell));
        Assert.False(mill.PayFacilityCost());

        Give(Ally, Ability(AbilityType.Buff_DiscountFacilityCost), 2);
        User.AddInstantFacilityID(tent.m_iID, 1);
        // The discount brings the cost to 5 - 2 = 3, just what is in hand. With position 0 the
        // ground is not looked at, so the forest no longer matters.
        Assert.Equal([PossibleCreate], mill.GetCreateFacilityTypeList(0));
        Assert.Equal([PossibleCreate], tent.GetCreateFacilityTypeList(Cell));
        Assert.True(mill.PayFacilityCost());
        // Reaching 0 also shows that the refused payment above had taken nothing.
        Assert.Equal(0, User.GetCurrency(ValueType.Currency_BuildPoint));

        cell.m_iFacilityID = mill.m_iID;
        SetWeather(Ability(AbilityType.IgnoreBuildFacility), 1);
        Assert.Equal([HaveIgnoreBuildAbility, AlreadyCreate], tent.GetCreateFacilityTypeList(Cell));
    }

    [Fact]
    public void ADemolishedFacilityTakesBackOnlyItsOwnShareOfTheBuff()
    {
        int buff = Ability(AbilityType.Buff_SupportAttack, turns: INFINITE_TIME);
        Give(Ally, buff, 10);
        var yard = AddFacility(
            new
            {
                m_iID = 1,
                m_iAbilityID = Ability(AbilityType.DirectAddBuff, buff),
                m_iAbilityValue = 2,
            }
        );
        Assert.True(Ally.ActiveFacilityAbility(yard, Cell));
        Assert.True(Ally.ActiveFacilityAbility(yard, Cell + 1));

        // The order is the test: a cell where nothing was built changes nothing, the first yard
        // takes back its 2, demolishing it again changes nothing, and the second takes back the
        // other 2. The 10 given apart from the yards remains.
        int[] demolished = [Cell + 2, Cell, Cell, Cell + 1];
        Assert.Equal([14, 12, 12, 10], demolished.Select(Demolish).ToList());

        int Demolish(int mapPos)
        {
            Ally.RemoveFacilityAbility(yard, mapPos);
            return Sum(Ally, AbilityType.Buff_SupportAttack);
        }
    }

    [Fact]
    public void TheWeatherGivesEachSideItsBuffOnce()
    {
        int buff = Ability(AbilityType.Buff_SupportResist, turns: INFINITE_TIME);
        var weather = SetWeather(Ability(AbilityType.DirectAddBuff, buff), 2);

        // The ally comes twice on purpose; its buff must stay at 2 and not grow to 4.
        foreach (var party in new[] { Ally, Ally, Enemy })
            party.ActiveWeatherAbility(weather);

        Assert.Equal((2, 2), (Sum(Ally, AbilityType.Buff_SupportResist), Sum(Enemy, AbilityType.Buff_SupportResist)));
        // Removing by the Weather property has to take the granted buff as well, or the dictionary
        // would not be empty.
        Ally.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Weather);
        Assert.Empty(Ally.m_dictHaveAbilityData);
    }

    MapBoardData AddCell()
    {
        AddRows<MapData>(new { m_iID = 1, m_eMapType = MapType.Intro });
        return Run.m_PlayStageData.m_dictMapBoardData[Cell] = new MapBoardData { m_iMapPos = Cell, m_iMapID = 1 };
    }

    /// <summary>
    /// Returns the facility listed last, so rows must be added in the order in which they are to be
    /// listed.
    /// </summary>
    FacilityData AddFacility(object row)
    {
        AddRows<FacilityData>(row);
        return Tables.GetFacilityDataList().Values.Last();
    }

    WeatherData SetWeather(int abilityId, int value)
    {
        AddRows<WeatherData>(
            new
            {
                m_iID = 1,
                m_iAbilityID = abilityId,
                m_iAbilityValue = value,
            }
        );
        // The row alone has no effect; the run finds its weather through this id.
        Run.m_PlayStageData.m_iNowWeatherID = 1;
        return Assert.IsType<WeatherData>(Run.m_PlayStageData.GetWeatherData());
    }
}
