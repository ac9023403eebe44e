/*
 * Pins the numbers that come out of the game's formulas: enemy life, world level, upgrade rates,
 * costs, trust, guild rewards, automatic quests and random clearing. Most tests load a few rows,
 * set the progress they need on User or Saves, and compare the result with figures worked out by
 * hand. The rows come first wherever a later call builds player data from them. Expected values
 * often lie on both sides of a threshold, so a changed bound or rounding shows up as a failed
 * case.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.PlayerFormulas;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild.Tests;

public class FormulaTests : TableFixture
{
    /// <summary>
    /// Life is multiplied by 1 + (level - 1) / 5 and the fraction dropped: 37 at level 3 is 37 ×
    /// 1.4 = 51.8, so 51. Level 0 is not raised to 1 but gives less than the base, 100 × 0.8 = 80.
    /// </summary>
    [Theory]
    [InlineData(1, 37, 37)]
    [InlineData(3, 37, 51)]
    [InlineData(0, 100, 80)]
    [InlineData(6, 100, 200)]
    public void EnemyLifeGrowsByAFifthEachLevel(int level, int life, int expected) =>
        Assert.Equal(expected, GetLifeFactor(level, life));

    [Theory]
    [InlineData(StageType.Common_2, DifficultyType.Hard, 15, 10)]
    [InlineData(StageType.Raid_3, DifficultyType.Normal, 7, 8)]
    [InlineData(StageType.Challenge_Common, DifficultyType.Normal, 7, 6)]
    [InlineData(StageType.Servival, DifficultyType.Normal, 7, 7)]
    [InlineData(StageType.Competition, DifficultyType.Normal, 9, 9)]
    [InlineData(StageType.Contract, DifficultyType.Normal, 5, 5)]
    public void TheWorldLevelAfterFourMaps(StageType type, DifficultyType difficulty, int normal, int boss)
    {
        // Four more stages whose value equals their id, lying below, at and above the saved clear
        // floor of 12.
        string specialFloors = string.Concat(
            new[] { 5, 10, 12, 20 }.Select(floor => $", {{m_iID: {floor}, m_eStageType: 102, m_iStageValue: {floor}}}")
        );
        Load(("StageData", $"{{m_iID: 1, m_eStageType: {(int)type}}}{specialFloors}"));
        // The progress of the challenge, the survival and the competition is set in each case,
        // whichever stage is played, so a level worked out from the wrong mode's progress can
        // show.
        Saves.SaveData(SaveType.ChallengeClearFloor, 12);
        User.GetServivalProcessData().m_iBossReadyStep = 2;
        User.GetCompetitionProcessData().m_iCompetitionProgressValue = 5;
        User.m_CommonUserData.m_SelectPartyData.m_eDifficultyType = difficulty;
        User.GetPlayStageData().m_iStageID = 1;
        // The same four cleared maps in each case, so the rows differ only by stage type and
        // difficulty.
        User.m_IngameUserData.m_iClearMapNum = 4;

        Assert.Equal((normal, boss), (GetWorldLevel(MapType.Normal), GetWorldLevel(MapType.Boss)));
    }

    /// <summary>
    /// The rows fit a base of 25, with the other 75 spread over 2, 8 and 16 points at levels 1, 3
    /// and 4. One point at level 1 gives 25 + 75 / 2 = 62.5, cut to 62; five at level 3 give 25 +
    /// 75 × 5 / 8 = 71.875, cut to 71. Points beyond the need, such as three at level 1, stop at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 25)]
    [InlineData(1, 1, 62)]
    [InlineData(1, 3, 100)]
    [InlineData(3, 5, 71)]
    [InlineData(4, 16, 100)]
    public void BagPointsBuyTheUpgradeRate(int level, int points, int rate) =>
        Assert.Equal(rate, CalcurateUpgradeBagRate(level, points));

    /// <summary>
    /// The extra is m_iValue_2 for each level above the first, so level 3 costs 7 + 2 × 4 = 15.
    /// Level 0 costs the same as level 1, not less, and another offer type ignores the item's level
    /// although m_iValue_2 is set.
    /// </summary>
    [Theory]
    [InlineData(LevelUpType.AddItemLevel, 3, 7 + 2 * 4)]
    [InlineData(LevelUpType.AddItemLevel, 1, 7)]
    [InlineData(LevelUpType.AddItemLevel, 0, 7)]
    [InlineData(LevelUpType.AddLifePercent, 3, 7)]
    public void AnItemLevelOfferCostsMoreForEachLevelThatItsItemHasGained(LevelUpType type, int itemLevel, int cost)
    {
        var offer = new LevelUpData
        {
            m_eLevelUpType = type,
            m_iCostExp = 7,
            m_iValue_2 = 4,
        };
        Assert.Equal(cost, offer.GetCost(ValueType.Currency_Exp, itemLevel));
    }

    /// <summary>
    /// With five points in hand, level 1 can use 2 and level 2 can use 4, while levels 3 and 4 need
    /// more than five and take them all. Level 5 takes none.
    /// </summary>
    [Fact]
    public void OnlyUsefulBagPointsCanBeSpent() =>
        Assert.Equal([2, 4, 5, 5, 0], Enumerable.Range(1, 5).Select(level => CalcuratePossibleUseBagPoint(level, 5)));

    /// <summary>
    /// The same item at the same level gives 80 and lists no case. Item 3 works differently: its
    /// ability of type 705 sets the rate to its option, 65, and lists no case although its base is
    /// at level 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1, 80, 0)]
    [InlineData(1, 1, 1, 3, 100, 1)]
    [InlineData(1, 2, 2, 1, 35, 4)]
    [InlineData(2, 4, 1, 1, 0, 3)]
    [InlineData(2, 4, 3, 1, 65, 0)]
    public void TheItemUpgradeRateWeighsTheMaterial(
        int baseId,
        int baseLevel,
        int materialId,
        int materialLevel,
        int rate,
        int caseCount
    )
    {
        // Items 1 and 2 differ in type, grade and ability, so pairing them brings several cases
        // into play at once.
        Load(
            ("AbilityData", "{m_iID: 1, m_eAbilityType: 11}, {m_iID: 2, m_eAbilityType: 705, m_iAbilityOption: 65}"),
            (
                "ItemData",
                "{m_iID: 1, m_eItemType: 1}, {m_iID: 2, m_eItemType: 2, m_eItemGradeType: 1, m_iAbilityID: 1}, {m_iID: 3, m_iAbilityID: 2}"
            )
        );
        var result = CalcurateItemComposeCaseData(
            new HaveItemData { m_iItemID = baseId, m_iLevel = baseLevel },
            new HaveItemData { m_iItemID = materialId, m_iLevel = materialLevel }
        );
        Assert.Equal((rate, caseCount), (result.Rate, result.Cases.Count));
    }

    /// <summary>
    /// Out of ten wins, trust turns Middle at 6, High at 9 and Max at 10, and each step adds 5
    /// life. A target of 0 counts as Max at once but adds no life, so the two results must not be
    /// derived from each other.
    /// </summary>
    [Theory]
    [InlineData(5, 10, TrustType.Low, 0)]
    [InlineData(6, 10, TrustType.Middle, 5)]
    [InlineData(8, 10, TrustType.Middle, 5)]
    [InlineData(9, 10, TrustType.High, 10)]
    [InlineData(10, 10, TrustType.Max, 15)]
    [InlineData(3, 0, TrustType.Max, 0)]
    public void TrustAddsLife(int wins, int target, TrustType trust, int life) =>
        Assert.Equal((trust, life), (GetTrustType(wins, target), GetAdditionLifeByTrust(0, wins, target)));

    [Fact]
    public void AHeroGainsFromUpgradesAndTrust()
    {
        Load(
            (
                "UnitData",
                "{m_iID: 1, m_eUnitType: 2, m_iLife: 20, m_iWinNumForContract: 10, m_iItemID_2: 7, m_iMaxLevel_2: 3, m_eUpgradeType_1: 1, m_iUpgradeValue_1: 4, m_iMaxUpgradeLevel_1: 5, m_eUpgradeType_2: 3, m_iUpgradeValue_2: 8, m_iMaxUpgradeLevel_2: 1}"
            )
        );
        // Needs the rows loaded above; the owned record fetched below is looked up only after this
        // call.
        User.m_CommonUserData.UpdateHaveUntData();
        var hero = Assert.IsType<UnitData>(Tables.GetUnitData(1));
        var owned = Assert.IsType<HaveUnitData>(User.GetHaveUnitData(1));
        // The flag tells items the hero already has from those an upgrade can still bring: item 7
        // sits in a slot of its own, item 8 comes from the second upgrade.
        Assert.Equal([(7, true), (8, false)], hero.GetAllHaveItemList(TeamType.Ally));

        // Six wins of ten make Middle trust, worth 5 life. Upgrade 1 at level 2 adds 2 × 4 life,
        // and upgrade 2 at level 1 brings item 8. Index 12 is the level of the item in slot 2, so
        // item 7 rises to 3.
        owned.m_iWinNum = 6;
        owned.SetUpgradeLevel(1, 2);
        owned.SetUpgradeLevel(2, 1);
        owned.SetUpgradeLevel(12, 3);
        Assert.Equal(20 + 8 + 5, hero.GetLife(TeamType.Ally));
        Assert.Equal([(7, 3), (8, 1)], hero.GetHaveItemList(TeamType.Ally));
        // An enemy of the same unit gets nothing from the player's upgrades: only item 7, at level
        // 1.
        Assert.Equal([(7, 1)], hero.GetHaveItemList(TeamType.Enemy));
    }

    /// <summary>
    /// Promotion is called for at 0 and 10 exactly, and one point more ends the call. Guild points
    /// are 3 from the first reward plus 5 from m_iRewardGPValue, 8 in all; from a reputation of 10
    /// on the 5 falls away. The second reward's 9 is not counted in either case.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 8)]
    [InlineData(5, 0, 8)]
    [InlineData(10, 2, 3)]
    [InlineData(11, 0, 3)]
    public void ReputationCallsForPromotionAndEndsALevelsExtraRewards(
        int reputation,
        int promotionLevel,
        int guildPoints
    )
    {
        Load(
            ("StageData", "{m_iID: 1, m_eStageType: 201}"),
            (
                "QuestData",
                "{m_iID: 1, m_eRewardValueType_1: 402, m_iRewardValue_1: 3, m_eRewardValueType_2: 402, m_iRewardValue_2: 9, m_iRewardGPValue: 5}"
            )
        );
        User.m_CommonUserData.SetReputation(reputation);
        // No level asking for promotion gives 0, and two asking at once make SingleOrDefault
        // throw, so this also checks that the levels exclude one another.
        Assert.Equal(
            promotionLevel,
            Enumerable
                .Range(1, 3)
                .SingleOrDefault(level => GetIsPlayOrderQusetPromotionStage(StageType.Common_Begin + level, level))
        );
        Assert.Equal(guildPoints, Tables.GetQuestData(1)?.GetRewardList(1)[ValueType.GuildPoint]);
    }

    [Fact]
    public void EachClearedStageThatGrantsAScrollRaisesTheLimit()
    {
        // Two stages share each quest. Quest 1 grants an entry that may be held more than once,
        // quest 2 one that may not.
        Load(
            (
                "StageData",
                "{m_iID: 1, m_iQuestID: 1}, {m_iID: 2, m_iQuestID: 1}, {m_iID: 3, m_iQuestID: 2}, {m_iID: 4, m_iQuestID: 2}"
            ),
            ("QuestData", "{m_iID: 1, m_iRewardGSAID: 1}, {m_iID: 2, m_iRewardGSAID: 2}"),
            (
                "GuildSubAbilityData",
                "{m_iID: 1, m_eGuildSubAbilityType: 1003, m_eGuildSubAbilityConditionType: 3, m_bIsHaveDuplicate: true}, {m_iID: 2, m_eGuildSubAbilityType: 1002, m_eGuildSubAbilityConditionType: 3}"
            )
        );
        // Read before the stages are cleared, as the reward is still on offer then. At the end the
        // same call gives an empty list, because the entry is held and cannot be held twice.
        Assert.Equal(2, Tables.GetQuestData(2)?.GetRewardList(3)[ValueType.GuildSubAbilityID]);
        User.m_CommonUserData.m_listClearStageID.AddRange([1, 2, 3, 4]);
        Assert.Equal((200, 6), (GetMaxGuildPoint(), GetMaxUnitStarNum()));
        Assert.Equal(0, Tables.GetQuestData(2)?.GetRewardList(3).Count);
    }

    /// <summary>
    /// The bounds are not symmetrical: -10 is already VeryEasy, while 10 is still Hard and only 11
    /// turns VeryHard.
    /// </summary>
    [Theory]
    [InlineData(-10, DifficultyType.Competition_VeryEasy)]
    [InlineData(-9, DifficultyType.Competition_Easy)]
    [InlineData(-3, DifficultyType.Competition_Normal)]
    [InlineData(4, DifficultyType.Competition_Normal)]
    [InlineData(10, DifficultyType.Competition_Hard)]
    [InlineData(11, DifficultyType.Competition_VeryHard)]
    public void TheCompetitionHardensWithProgress(int progress, DifficultyType expected)
    {
        User.GetCompetitionProcessData().m_iCompetitionProgressValue = progress;
        Assert.Equal(expected, GetCompetitionDificultyType());
    }

    [Theory]
    [InlineData(AutoQuestType.Balance, AutoQuestTimeType.Hour_5, 5, 8, 2, 3)]
    [InlineData(AutoQuestType.StarPiece, AutoQuestTimeType.Hour_1, 2, 2, 0, 0)]
    [InlineData(AutoQuestType.BagPoint, AutoQuestTimeType.Hour_3, 3, 3, 2, 2)]
    public void AnAutomaticQuestPaysByKindAndTime(
        AutoQuestType type,
        AutoQuestTimeType time,
        int minPieces,
        int maxPieces,
        int minPoints,
        int maxPoints
    )
    {
        var quest = User.GetAutoQuestProgressData();
        (quest.m_eAutoQuestType, quest.m_eAutoQuestTimeType) = (type, time);
        Assert.Equal([(minPieces, maxPieces), (minPoints, maxPoints)], GetAutoQuestRewardRangeList().Values);

        // A share of 0.5 pays nothing, 0.6 pays from the halved range and 1 from the full one. The
        // halves are whole-number divisions, so 5 to 8 pieces become 2 to 4. The amount may fall
        // anywhere in the range, so only its bounds are checked.
        Assert.False(GetAutoQuestRewardList(0.5f).GetIsHaveReward());
        Assert.InRange(
            GetAutoQuestRewardList(0.6f).GetRewardValue(ValueType.Currency_StarPiece),
            minPieces / 2,
            maxPieces / 2
        );
        Assert.InRange(GetAutoQuestRewardList(1f).GetRewardValue(ValueType.Currency_StarPiece), minPieces, maxPieces);
    }

    [Fact]
    public void GachaLevelsTurnAtFiveAndTenItems()
    {
        // Checks both sides of the steps, 4 against 5, and that level 3 is the last however many
        // items there are. The list below must name the same starting counts.
        Assert.Equal([1, 1, 2, 3, 3, 3], new[] { 0, 4, 5, 10, 15, 99 }.Select(GetGachaItemLevel));
        Assert.Equal(
            new()
            {
                [1] = 0,
                [2] = 5,
                [3] = 10,
            },
            GetGachaItemLevelList()
        );
    }

    [Fact]
    public void RandomClearingSparesTheStartAndTheCurrentCell()
    {
        Load(("MapData", "{m_iID: 1, m_eMapType: 1}, {m_iID: 2, m_eMapType: 8}"));
        // Fills nine cells; Math.Min puts map 1 on cell 1 alone and map 2 on the other eight.
        for (int pos = 1; pos <= 9; pos++)
            User.GetPlayStageData().m_dictMapBoardData[pos] = new MapBoardData
            {
                m_iMapPos = pos,
                m_iMapID = Math.Min(pos, 2),
            };

        User.m_IngameUserData.m_iClearMapNum = 1;
        Assert.Empty(GetRemoveRandomMapPos(2));
        User.m_IngameUserData.m_iClearMapNum = 10;
        // The number of cells cleared is random, from 2 to 5 after ten maps. A hundred draws are
        // taken so that each count turns up and none outside the range does.
        Assert.Equal(
            [2, 3, 4, 5],
            Enumerable.Range(0, 100).Select(_ => GetRemoveRandomMapPos(2).Count).Distinct().Order()
        );
        User.m_IngameUserData.m_iClearMapNum = 80;
        // At 80 cleared maps nothing is left to chance but the order, hence the sort. Cell 1, the
        // start, and cell 2, passed as the current one, are left out.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], GetRemoveRandomMapPos(2).Order());
    }
}
