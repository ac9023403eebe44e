/*
 * Checks how table rows are parsed, merged and turned into derived values, and what a failed
 * lookup logs. Tests call Load with a few hand-written rows, which replaces the shipped tables and
 * clears Problems, then query Tables and compare the answers and often the logged lines too, in
 * order. Rows use bare column names and rely on the fixture for quotes, whereas text handed
 * straight to DataTable.Parse must carry its own. Numbers in the rows are the values behind the
 * enum names used in the assertions, so the two have to change together.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild.Tests;

public class TableLoadingTests : TableFixture
{
    /// <summary>
    /// The work happens in the fixture's constructor, which hooks the log before it creates the
    /// managers, so Problems holds whatever their start-up warned about. A call to Load here would
    /// clear that list and swap the shipped rows away.
    /// </summary>
    [Fact]
    public void TheShippedTablesLoadWithoutComplaint() => Assert.Empty(Problems);

    /// <summary>
    /// Pairs a broken text with a fragment its message must contain. A trailing comma is reported
    /// by line, a column in the wrong case (m_iId for m_iID) by the name as written, a value of the
    /// wrong type by its column, and a missing root by the word data.
    /// </summary>
    [Theory]
    [InlineData("""{"data": [{"m_iID": 1,}]}""", "line 1")]
    [InlineData("""{"data": [{"m_iId": 1}]}""", "m_iId")]
    [InlineData("""{"data": [{"m_iID": "one"}]}""", "m_iID")]
    [InlineData("""{"data": [null]}""", "null")]
    [InlineData("{}", "data")]
    public void ABadTableIsNamedWithItsFault(string text, string fault)
    {
        var error = Assert.Throws<DataTableException>(() => DataTable.Parse<MapData>("MapData", text));
        Assert.Contains("MapData", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void AMissingTableOrARepeatedKeyStopsTheLoad()
    {
        Assert.Contains("Nowhere", Assert.Throws<DataTableException>(() => DataTable.Read<MapData>("Nowhere")).Message);
        // A repeated StageData key is fatal, unlike the shared IDs in EventListData or GachaData,
        // which merge. The exception has to pass out through Load, and the pattern wants the table
        // named before the key.
        var error = Assert.Throws<DataTableException>(() => Load(("StageData", "{m_iID: 7}, {m_iID: 7}")));
        Assert.Matches("StageData.*7", error.Message);
    }

    /// <summary>
    /// Rows claim a role by their column values, and the first claimant keeps it. Ability 1 has
    /// option 1 and takes SelfAllKillAbilityID, 2 has no option and takes SelfKillAbilityID, and 3
    /// equals 2 but comes too late. Unit 4 fills two roles at once, hence the double 4 in the
    /// expected list.
    /// </summary>
    [Fact]
    public void TheFirstRowKeepsARoleUntilTheNextLoad()
    {
        Load(
            (
                "AbilityData",
                "{m_iID: 1, m_eAbilityType: 16, m_iAbilityOption: 1}, {m_iID: 2, m_eAbilityType: 16}, {m_iID: 3, m_eAbilityType: 16}"
            ),
            ("UnitData", "{m_iID: 4, m_eUnitType: 1, m_eUnitSubType: 4}"),
            ("GachaData", "{m_iID: 5, m_iFixIDType: 6}")
        );
        FixIDType[] roles =
        [
            FixIDType.SelfAllKillAbilityID,
            FixIDType.SelfKillAbilityID,
            FixIDType.TutorialUnit,
            FixIDType.CompetitionEnemy,
            FixIDType.CustomBagGachaID,
        ];
        Assert.Equal([1, 2, 4, 4, 5], roles.Select(Tables.GetFixID));

        // An empty load must forget roles as well as rows. Load clears Problems first, so the two
        // expected lines come from the two lookups after it; a role without a row gives 0, not an
        // exception.
        Load();
        Assert.Equal(0, Tables.GetFixID(FixIDType.TutorialUnit));
        Assert.Null(Tables.GetUnitData(4));
        Assert.Equal(["Not Find FixID, FixIDType : 3", "Not find UnitData, ID : 4"], Problems);
    }

    [Fact]
    public void AMissNamesItsTableAndKey_UnlessItWasAskedForQuietly()
    {
        Load();
        // The first ten lookups log one line apiece. The last four return null as well but have no
        // line in the expected list, so adding a warning to one of them breaks the test.
        Func<object?>[] lookups =
        [
            () => Tables.GetUnitData(7),
            () => Tables.GetMapListData(7),
            () => Tables.GetGachaData(7),
            () => Tables.GetBagData(7),
            () => Tables.GetAbilityData(AbilityType.SelfKill),
            () => Tables.GetCouponData(7),
            () => Tables.GetCouponData("GIFT"),
            () => Tables.GetBGMData(BGMType.Lobby),
            () => Tables.GetProductData((ProductType)7),
            () => Tables.GetGuildSubAbilityData(GuildSubAbilityType.MaxLevelScroll),
            () => Tables.GetStageData(7, useLog: false),
            () => Tables.GetCouponData(""),
            () => Tables.GetBagDataByProductType(ProductType.PromotionBag),
            () => Tables.GetGuildSubAbilityData((EventValueData?)null),
        ];
        // Assert.All runs the delegates in array order, and the messages are compared in that same
        // order, so a lookup that moves must take its message along.
        Assert.All(lookups, lookup => Assert.Null(lookup()));
        Assert.Equal(
            [
                "Not find UnitData, ID : 7",
                "Not find MapListData, ID : 7",
                "Not find GachaData, ID : 7",
                "Not find BagData, ID : 7",
                "Not find AbilityData By AbilityType, Type : 16",
                "Not find CouponData, CouponID : 7",
                "Not find CouponData, CouponCode : GIFT",
                "Not find BGMData, BGMType : Lobby",
                "Not find ProductData, ProductType : 7",
                "Not find GuildSubAbilityData, GuildSubAbilityType : MaxLevelScroll",
            ],
            Problems
        );
    }

    /// <summary>
    /// Event list 1 reads 5, gap, 6 and then 6, 7: the gap is skipped and the second 6 dropped.
    /// Gacha 1001 takes its own 2, then 1 through its link to gacha 9, then 2 from its second row;
    /// here repeats stay.
    /// </summary>
    [Fact]
    public void RowsThatShareAnIdMergeAndDisabledRowsVanish()
    {
        Load(
            (
                "EventListData",
                "{m_iID: 1, m_iEventID_1: 5, m_iEventID_3: 6}, {m_iID: 1, m_iEventID_1: 6, m_iEventID_2: 7}"
            ),
            (
                "GachaData",
                "{m_iID: 9, m_iID_1: 1}, {m_iID: 1001, m_iID_1: 2, m_iLinkGachaID_1: 9}, {m_iID: 1001, m_iID_10: 2}, {m_iID: 1002, m_iLinkGachaID_3: 1001}"
            ),
            (
                "LevelUpData",
                "{m_iID: 1}, {m_iID: 1, m_bEnable: true, m_iCostExp: 5}, {m_iID: 2, m_bEnable: true, m_iCostStartPoint: 1}"
            )
        );
        Assert.Equal([5, 6, 7], Tables.GetEventListData(1)?.m_listEventID);
        Assert.Equal([2, 1, 2], Tables.GetGachaData(1001)?.m_listGachaItemID);
        // Gacha 1002 links to 1001, which is refused with a warning, while the link from 1001 to 9
        // passed without one.
        Assert.Equal(["Don't Use Not Template GachaData For Link!, LinkGachaID : 1001"], Problems);
        // The first row for level 1 lacks m_bEnable and vanishes, so it doesn't clash with the
        // second. Asking by Currency_Exp keeps the row that has m_iCostExp; ValueType.None applies
        // no cost filter and returns both levels.
        Assert.Equal([1], Tables.GetLevelUpDataList(ValueType.Currency_Exp).Keys);
        Assert.Equal([1, 2], Tables.GetLevelUpDataList(ValueType.None).Keys);
    }

    /// <summary>
    /// Map 1 has terrain 3 and an enemy of properties type 2 (Undead); map 2 has terrain 5 (Desert)
    /// and an enemy of type 3. Race comes from the enemy's UnitData row, so both tables are needed.
    /// The two list rows share ID 1 and merge: the unknown map 99 is logged and skipped, and the
    /// repeated map 1 counts once.
    /// </summary>
    [Fact]
    public void AMapIsDrawnByKindTerrainAndRace()
    {
        Load(
            ("UnitData", "{m_iID: 1, m_eUnitPropertiesType: 2}, {m_iID: 2, m_eUnitPropertiesType: 3}"),
            (
                "MapData",
                "{m_iID: 1, m_eMapType: 1, m_eGeographyType: 3, m_iEnemyUnitID: 1}, {m_iID: 2, m_eMapType: 1, m_eGeographyType: 5, m_iEnemyUnitID: 2}"
            ),
            ("MapListData", "{m_iID: 1, m_iID_1: 1, m_iID_2: 99}, {m_iID: 1, m_iID_1: 2, m_iID_2: 1}")
        );
        var maps = Assert.IsType<MapListData>(Tables.GetMapListData(1));
        Assert.Equal(2, maps.GetMapID(MapType.Intro, GeographyType.Desert));
        // GeographyType.None leaves the terrain open, so race alone decides. The next call asks
        // for both, and since the desert map isn't undead it gives 0 with a warning instead of
        // relaxing either condition.
        Assert.Equal(1, maps.GetMapID(MapType.Intro, GeographyType.None, UnitPropertiesType.Undead));
        Assert.Equal(0, maps.GetMapID(MapType.Intro, GeographyType.Desert, UnitPropertiesType.Undead));
        Assert.Equal(0, maps.GetMapID(MapType.Intro, GeographyType.Forest));
        Assert.Equal([1, 2], maps.GetMapIDList(MapType.Intro));
        Assert.Equal(0, maps.GetMapID(MapType.Boss));
        Assert.Empty(maps.GetMapIDList(MapType.Boss));
        Assert.Equal(
            [
                "Not find MapData, ID : 99",
                "GetMapID : No Target MapID!, MapType : Intro, GeographyType : Desert, eUnitPropertiesType_ : Undead",
                "GetMapID : Not Find GeographyType!, MapType : Intro, GeographyType : Forest",
                "GetMapID : Not Find MapType!,  MapType : 4",
                "GetMapIDList : Not Find MapType!,  MapType : 4",
            ],
            Problems
        );
    }

    [Fact]
    public void ABagIsNamedForItsFilledSlots()
    {
        Load(
            (
                "BagData",
                "{m_iID: 1, m_strImage: '', m_iID_1: 5, m_iLevel_1: 2, m_iID_2: 9, m_iID_3: 11, m_iLevel_3: 1}, {m_iID: 2, m_iID_1: 5, m_iLevel_1: 1}"
            )
        );
        var bag = Assert.IsType<BagData>(Tables.GetBagData(1));
        Assert.Equal(
            ("bg_10002", "imgBag_CustomMedium", "imgBagModel_Medium"),
            (bag.m_strName, bag.m_strImage, bag.m_strModel)
        );
        Assert.Null(Tables.GetBagData(2)?.m_strImage);
    }

    /// <summary>
    /// Growth needs a gap other than 0 and a maximum level above 1; otherwise Init logs one error
    /// and the maximum becomes 1. In the last case level 3 is two steps above level 1, and the gap
    /// follows the sign of the value: -10 - 2 * 3 = -16.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, -10)]
    [InlineData(5, 1, 1, 1, -10)]
    [InlineData(0, 4, 1, 1, -10)]
    [InlineData(3, 4, 0, 4, -16)]
    public void AnItemLevelsOnlyWithBothAGapAndRoomToGrow(
        int gap,
        int maxLevel,
        int errors,
        int keptMaxLevel,
        int valueAtLevel3
    )
    {
        // Empties Problems, so that the count below covers just what Init logs. The item is built
        // by hand and not read from a table, so the test has to call Init itself.
        Load();
        var item = new ItemData
        {
            m_iAbilityValue = -10,
            m_iAbilityValueGap = gap,
            m_iMaxLevel = maxLevel,
        };
        item.Init();
        Assert.Equal(
            (errors, keptMaxLevel, valueAtLevel3),
            (Problems.Count, item.GetMaxLevel(), item.GetAbilityValue(3))
        );
    }

    [Fact]
    public void AGachaFavoursNormalItemsButFallsBackOnRareOnes()
    {
        Load(
            ("GachaData", "{m_iID: 1, m_iID_1: 1, m_iID_2: 2}"),
            ("ItemData", "{m_iID: 1}, {m_iID: 2, m_eItemGradeType: 1, m_bActiveStart: true}")
        );
        var gacha = Assert.IsType<GachaData>(Tables.GetGachaData(1));
        // The draw is random, so the check is a band: the graded item 2 must come up in 80 to 180
        // of 1000 draws, well below an even share.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => gacha.GetGachaResultItemID() == 2), 80, 180);
        // Item 1 lacks m_bActiveStart, which leaves item 2 as the sole candidate; its grade must
        // not make a draw come back empty. With no candidate at all, as for Support below, the
        // result is 0.
        Assert.All(
            Enumerable.Range(0, 20),
            _ => Assert.Equal(2, gacha.GetGachaResultItemID(ItemPropertiesType.ActiveStart))
        );
        Assert.Equal(0, gacha.GetGachaResultItemID(ItemPropertiesType.Support));
    }

    [Fact]
    public void AGambleNeedsItsStakeUnlessThatIsMoney()
    {
        Load(
            (
                "EventData",
                "{m_iID: 1, m_eEventType: 102, m_eType_1: 302, m_iValue_1: 5}, {m_iID: 2, m_eEventType: 102, m_eType_1: 401, m_iValue_1: 50}, {m_iID: 3, m_eEventType: 102}"
            )
        );
        // The fresh account may enter event 1 but not event 2, nor event 3, which names no stake.
        // A missing row would give null through the ?. and fail the comparison, so it can't pass
        // for false.
        Assert.Equal(
            [true, false, false],
            Enumerable.Range(1, 3).Select(id => Tables.GetEventData(id)?.GetIsNowPossibleProcessEvent())
        );
    }
}
