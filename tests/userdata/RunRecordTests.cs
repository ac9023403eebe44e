/*
 * Checks the rules of a single run on small hand-made tables: map cells, event panels, the quest
 * and its rewards, level-up offers, gacha draws and saving. Table rows are added before the calls
 * that need them, because the run's methods are given IDs and look the rest up. A test then sets
 * the state that the rule depends on, calls the method and compares what it returns or leaves
 * behind. The quest, reward and saving tests share StartQuest, which puts stage 1 under a quest
 * with known rewards.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class RunRecordTests : RulesTest
{
    const int Stage = 1;

    [Fact]
    public void ACellsNeighboursFollowFromWhereTheLayoutPutsThem()
    {
        // The points sit on the borders of the rule. At 100 to the right a cell is still near, at
        // 101 it is not. A height of 50 still counts as Left, while 51 makes RightTop. Straight
        // up, with x at 0, falls to the left side.
        Vector2[] others =
        [
            new(100, 0),
            new(101, 0),
            new(-60, 50),
            new(60, 51),
            new(0, 80),
            new(40, -70),
            new(-40, -70),
        ];
        // The cell itself goes in front and takes position 0, so the others are 1 to 7. It must
        // not turn up as its own neighbour.
        var positions = others.Prepend(Vector2.Zero).Index().ToDictionary(cell => cell.Index, cell => cell.Item);

        var cell = new MapBoardData(0, Vector2.Zero, MapBoardOption.None, positions);

        Assert.Equal(
            "1 Right, 3 Left, 4 RightTop, 5 LeftTop, 6 RightBottom, 7 LeftBottom",
            string.Join(", ", cell.m_listNearMapPos.Select(near => $"{near.m_iMapPos} {near.m_eMapBoardDirectionType}"))
        );
    }

    /// <summary>
    /// Cell 2 is not cleared and lies between the cleared cells 1 and 3. Without an option it stays
    /// shut between two Normal cells and opens once cell 3 is an Ally. CompetitionEnemy_Last opens
    /// even between Normal cells, and CompetitionEnemy stays shut even beside an Ally.
    /// </summary>
    [Theory]
    [InlineData(MapBoardOption.None, MapType.Normal, false)]
    [InlineData(MapBoardOption.None, MapType.Ally, true)]
    [InlineData(MapBoardOption.CompetitionEnemy_Last, MapType.Normal, true)]
    [InlineData(MapBoardOption.CompetitionEnemy, MapType.Ally, false)]
    public void InARaceOnlyTheGoalIsEnteredFromBetweenTwoClearedCells(MapBoardOption option, MapType third, bool open)
    {
        AddRows<StageData>(new { m_iID = Stage, m_eStageType = StageType.Competition });
        AddRows<MapData>(new { m_iID = 1, m_eMapType = MapType.Normal }, new { m_iID = 2, m_eMapType = third });
        var board = Run.m_PlayStageData;
        board.m_iStageID = Stage;
        // The cells lie at 80, 160 and 240, so each is within reach of the next, while 1 and 3 are
        // too far apart to be neighbours.
        var row = Enumerable.Range(1, 3).ToDictionary(pos => pos, pos => new Vector2(80 * pos, 0));
        foreach (int pos in row.Keys)
        {
            board.InitMapBoardData(pos, Vector2.Zero, pos == 2 ? option : MapBoardOption.None, row);
            board.SetMapBoardData(pos, pos == 3 ? 2 : 1);
            board.m_dictMapBoardData[pos].m_bIsClear = pos != 2;
        }

        Assert.Equal(open, board.m_dictMapBoardData[2].GetIsPossibleEnter());
    }

    /// <summary>
    /// Events 1 to 5 are Shop, Shop, Compose, Acquire and Acquire, the last two being default
    /// events. With 5 used up, each panel must start with 4 and add the Compose event and one of
    /// the two Shops, never both.
    /// </summary>
    [Fact]
    public void APanelOffersOneDefaultEventThenTwoOfDifferentTypesAndNoneThatIsUsedUp()
    {
        EventType[] types = [EventType.Shop, EventType.Shop, EventType.Compose, EventType.Acquire, EventType.Acquire];
        AddRows<EventData>([
            .. types.Select(
                (type, index) =>
                    new
                    {
                        m_iID = index + 1,
                        m_eEventType = type,
                        m_bDefaultEvent = type == EventType.Acquire,
                    }
            ),
        ]);
        AddRows<EventListData>(
            new
            {
                m_iID = 1,
                m_iEventID_1 = 1,
                m_iEventID_2 = 2,
                m_iEventID_3 = 3,
                m_iEventID_4 = 4,
                m_iEventID_5 = 5,
            }
        );
        var events = Run.m_PlayEventData;
        events.SetCompleteEventID(5);

        for (int panel = 0; panel < 20; panel++)
        {
            events.SetEvent(1);
            int[] offered = [.. events.m_dictEventProgressData.Keys];
            Assert.Equal(4, offered[0]);
            Assert.Equal([EventType.Shop, EventType.Compose], offered[1..].Select(id => types[id - 1]).Order());
        }
        // Events 3 and 4 are both on the last panel. The first pick is accepted and the one after
        // it refused.
        Assert.True(events.SetSelectEventID(3));
        Assert.False(events.SetSelectEventID(4));
    }

    /// <summary>
    /// The event asks for 999 but the box has room for one piece, so the search must settle on a
    /// single item.
    /// </summary>
    [Fact]
    public void ASearchFindsNoMoreThanTheBoxHoldsAndIsNotRolledTwice()
    {
        int item = Item();
        AddRows<GachaData>(new { m_iID = 2000, m_iID_1 = item });
        AddRows<EventData>(
            new
            {
                m_iID = 1,
                m_eEventType = EventType.Acquire,
                m_eType_1 = ValueType.GachaID,
                m_iValue_1 = 2000,
                m_eType_4 = ValueType.Rate,
                m_iValue_4 = 50,
                m_eType_5 = ValueType.Num,
                m_iValue_5 = 999,
                m_eType_6 = ValueType.GachaID,
                m_iValue_6 = 2000,
            }
        );
        var search = new EventProgressData(1);
        Run.m_dictGachaItem[item] = MAX_HAVE_GACHA_ITEM_NUM - 1;

        search.SetEventOptionValue(1);
        // Emptying the box makes more room, so a second roll could find more. The single value
        // shows that the first result was kept.
        Run.m_dictGachaItem.Clear();
        search.SetEventOptionValue(1);

        Assert.Equal([item], search.m_dictEventOptionValue.Values);
    }

    [Fact]
    public void AQuestCountsMatchingReportsUpToItsTargetAndPaysItsSubQuestOnTop()
    {
        StartQuest();
        var quest = Run.m_PlayQuestData;

        Assert.Empty(Run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByID, 8, 1));
        Run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByID, 7, 1);
        Assert.Equal(QuestStateType.Progress, quest.m_eQuestStateType);
        Assert.Equal(2, quest.GetQuestRewardList(Stage)[ValueType.BagPoint]);

        Run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByID, 7, 1);
        Run.UpdateProgressQuestData(QuestConditionType.UseFood, 0, 3);
        // 3 and 4 make 7, but the count stops at the target, so the sub quest reads 5 of 5.
        Run.UpdateProgressQuestData(QuestConditionType.UseFood, 0, 4);
        Assert.Equal(QuestStateType.Success, quest.m_eQuestStateType);
        Assert.Equal([(5, 5)], quest.GetQuestProgressNumInfo(QuestConditionPropertiesType.Sub));
        Assert.Equal(12, quest.GetQuestRewardList(Stage)[ValueType.BagPoint]);
    }

    /// <summary>
    /// A win with a quest reward of 3 gives 3 + 4 + 1 = 8 guild points, where 4 is the
    /// m_iFirstClearGPValue that StartQuest sets. If the quest pays none, that 4 and the star piece
    /// are withheld as well, and only the start point remains. A loss pays none of the three.
    /// </summary>
    [Theory]
    [InlineData(ResultType.Win, 3, 3 + 4 + 1, 1, 1)]
    [InlineData(ResultType.Win, 0, 0, 0, 1)]
    [InlineData(ResultType.Lose, 3, 0, 0, 0)]
    public void TheBonusesOfAWinDependOnTheQuestPayingGuildPoints(
        ResultType result,
        int questPoints,
        int guildPoints,
        int starPieces,
        int startPoints
    )
    {
        StartQuest(questPoints);

        var rewards = Assert.IsType<ResultRewardTotalData>(Run.GetIngameRewardData(result));

        Assert.Equal(guildPoints, rewards.GetRewardValue(ValueType.GuildPoint));
        Assert.Equal(starPieces, rewards.GetRewardValue(ValueType.Currency_StarPiece));
        Assert.Equal(startPoints, rewards.GetRewardValue(ValueType.StartPoint, RewardPropertiesType.StandingBonus));
    }

    /// <summary>
    /// Six offers meet 12 experience and two pieces in the box. Offer 3 is forced and comes first,
    /// 4 drops out because 3 has taken group 1, and 5 wants 3 slots, more than the box could fill.
    /// Offers 1 and 6 are both too dear at 99, and the one with the lower rate is left out.
    /// </summary>
    [Fact]
    public void OffersComeForcedFirstAndTooDearLastAndEachIsPaidOnce()
    {
        AddRows<LevelUpData>(
            Offer(1, cost: 99),
            Offer(2, cost: 5),
            Offer(3, cost: 5, forced: true, group: 1),
            Offer(4, cost: 5, group: 1),
            Offer(5, cost: 5, slots: 3),
            Offer(6, cost: 99, rate: 99)
        );
        Run.SetCurrency(ValueType.Currency_Exp, 12);
        Run.m_dictGachaItem[Item()] = 2;

        Run.SetLevelUpData(ValueType.Currency_Exp, Ally);

        var offers = Run.m_listHaveLevelUpData;
        Assert.Equal([3, 2, 1], offers.Select(offer => offer.m_iLevelUpDataID));
        // Taking offer 3 costs 5 and opens one slot. Trying it again fails, and so does offer 1,
        // whose 99 exceeds the 7 that are left.
        Assert.Equal(
            [true, false, false],
            new[] { 0, 0, 2 }.Select(i => offers[i].ActiveHaveLevelUpData(ValueType.Currency_Exp, Ally))
        );
        Assert.Equal((7, 1), (Run.GetCurrency(ValueType.Currency_Exp), Run.GetPossibleProcessGachaNum()));

        static object Offer(int id, int cost, bool forced = false, int group = 0, int slots = 1, int rate = 100) =>
            new
            {
                m_iID = id,
                m_bEnable = true,
                m_eLevelUpType = LevelUpType.AddGacha,
                m_iCostExp = cost,
                m_bForceUse = forced,
                m_iGroup = group,
                m_iValue_1 = slots,
                m_iRate = rate,
            };
    }

    [Theory]
    [InlineData(50)]
    [InlineData(5)]
    public void ALevelUpsHealTellsTheLifeGainedNotTheLifeOffered(int room)
    {
        AddRows<UnitData>(new { m_iID = 501, m_iLife = 100 });
        AddRows<LevelUpData>(
            new
            {
                m_iID = 1,
                m_bEnable = true,
                m_eLevelUpType = LevelUpType.AddLifePercent,
                m_iValue_1 = 20,
            }
        );
        Ally.AddPartyUnit(501, isInsertNowParty: false);
        Ally.SetLife(Ally.m_iMaxLife - room, useValueOperator: false);
        // The heal is capped by the room: with 5 points missing it may add and announce no more
        // than 5.
        int told = Math.Min(room, Ally.GetDefaultTotalLife(20));
        List<string> heard = [];
        User.Announced += line => heard.Add($"{line.m_eIngameInfoType} {line.m_iValue_1}");

        Assert.True(new HaveLevelUpData(1, 0, false).ActiveHaveLevelUpData(ValueType.Currency_Exp, Ally));

        Assert.Equal(200 - room + told, Ally.m_iNowLife);
        Assert.Equal([$"AddLife {told}"], heard);
    }

    [Fact]
    public void EachGachaSlotDrawsADifferentPieceAndTakesNothingYet()
    {
        int[] held = [Item(), Item()];
        foreach (int item in held)
            Run.AddGachaItemID(item);
        for (int slot = 0; slot < 3; slot++)
            Run.AddProcessGachaData();

        // Three slots share two pieces, so one slot draws nothing. Listing the draws takes no
        // piece out of the box and closes no slot.
        Assert.Equal(held, Run.ProcessGachaItemList().Select(draw => draw.ItemId).Order());
        Assert.Equal((2, 3), (Run.GetGachaItemNum(), Run.GetPossibleProcessGachaNum()));
    }

    [Fact]
    public void ARunSurvivesSavingWithItsOrdersAndClearsToANewOne()
    {
        StartQuest();
        Run.m_PlayStageData.InitMapBoardData(
            1,
            Vector2.Zero,
            MapBoardOption.None,
            new() { [1] = Vector2.Zero, [2] = Vector2.One }
        );
        Run.m_PlayEventData.SetEventID([5, 4]);
        Run.m_dictHaveItemList[3] = new HaveItemData { m_iItemUID = 3, m_iNowReadyTime = 2 };
        Run.m_iNextHaveItemUID = 4;
        Run.m_dictProcessAttackAbilityData[1] = new(1, 1, TeamType.Ally, target: new(ValueType.MapPos, 4321));
        Run.SetCurrency(ValueType.Currency_Money, 5);
        Array.ForEach([7, 8, 9], Run.AddGachaItemID);
        // Taking 7 out before 6 goes in leaves the order 8, 9, 6, which is neither sorted nor what
        // filling the gap would give. Loading must keep it.
        Run.RemoveGachaItemID(7);
        Run.AddGachaItemID(6);
        string saved = SaveJson.Write(Run);

        var loaded = Assert.IsType<IngameUserData>(SaveJson.Read<IngameUserData>(saved));

        // Comparing two saved texts cannot reveal a field that is never written, since both would
        // lack it. The attack's target, 4321, is therefore looked for directly.
        Assert.Contains("4321", saved);
        Assert.Equal(saved, SaveJson.Write(loaded));
        Assert.Equal([8, 9, 6], loaded.m_dictGachaItem.Keys);
        loaded.Clear(clearBattleStateType: true);
        Assert.Equal(SaveJson.Write(new IngameUserData()), SaveJson.Write(loaded));
    }

    /// <summary>Defeat enemy 7 twice for 2 bag points; eat 5 food for 10 more.</summary>
    void StartQuest(int guildPoints = 0)
    {
        AddRows<StageData>(new { m_iID = Stage, m_iQuestID = 1 });
        AddRows<QuestData>(
            new
            {
                m_iID = 1,
                m_eProperties_1 = QuestConditionPropertiesType.Success,
                m_eType_1 = QuestConditionType.DefeatEnemyByID,
                m_iValue_1 = 7,
                m_iCount_1 = 2,
                m_eRewardValueType_1 = ValueType.BagPoint,
                m_iRewardValue_1 = 2,
                m_eRewardValueType_2 = ValueType.GuildPoint,
                m_iRewardValue_2 = guildPoints,
                m_iFirstClearGPValue = 4,
            }
        );
        AddRows<SubQuestData>(
            new
            {
                m_iID = 1,
                m_eType = QuestConditionType.UseFood,
                m_iCount = 5,
                m_eRewardValueType = ValueType.BagPoint,
                m_iRewardValue = 10,
            }
        );
        Run.m_PlayStageData.m_iStageID = Stage;
        // Init is given only the stage's ID, so the rows above must exist before it is called.
        Run.m_PlayQuestData.Init(Stage);
    }
}
