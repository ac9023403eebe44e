/*
 * Checks abilities by worked numbers, with a scenario for each ability type in the dictionaries
 * Directs and Others. Those of Directs place an item with Play and read the party or the run at
 * once, or end a turn where the effect shows only in a later blow or count. Those of Others bring
 * the ability in by a held item, the weather or a facility, and go through ReturnToBoard, which
 * wins the battle, where they need the map. Steps within a scenario share one state, so their
 * order matters.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

// The abilities that act as soon as their item is placed, and those that act outside of battle.
public sealed partial class AbilityTypeTests
{
    /// <summary>
    /// Passed as the ability's argument, it makes a rise in maximum life raise the present life by
    /// the same amount.
    /// </summary>
    const int AlsoHeals = 1;

    Dictionary<AbilityType, Action> Directs =>
        new()
        {
            [DirectAddFood] = () =>
            {
                Play(Ability(DirectAddFood), 3, adjust: item => item.m_iUseFoodValue = 1);
                // The run starts with 3 food, the item costs 1 and gives 3: 3 - 1 + 3 = 5.
                Assert.Equal(5, Run.m_iNowFoodValue);
            },
            [DirectAddMaxFood] = () =>
            {
                Play(Ability(DirectAddMaxFood), 1);
                Assert.Equal(9, Run.m_iMaxFoodValue);
            },
            [DirectDeleteDebuff] = () =>
            {
                Gain(Buff_FirstAttack, 1);
                foreach (var debuff in new[] { Debuff_Burn, Debuff_Frozen, Debuff_ElectricShock, Debuff_Poison })
                    Ally.AddHaveAbility(Ability(debuff), 5);
                Play(Ability(DirectDeleteDebuff), 1);
                GiveEnemy(AttackVoid, 1);
                // Only the blow of 1 may show; a burn or poison of 5 left in place would take
                // more.
                EndTurn(99, 100);
                // The party's buff was gained before the cleansing and has to outlive it.
                Assert.Equal(1, Sum(Ally, Buff_FirstAttack));
            },
            [DirectAddItemReadyTime] = () =>
            {
                var (sword, tool) = (Play(Slow(2, AsSword)), Play(Slow(2)));
                Game.EndTurn();
                // The argument pair names a kind of value and the value to match, so only the
                // weapon's wait of 2 is cut to nothing and the tool still waits.
                Play(Ability(DirectAddItemReadyTime, (int)ValueType.ItemType, (int)ItemType.Weapon), -2);
                Assert.Equal(
                    (UseItemType.Possible, UseItemType.NotReady),
                    (sword.GetUseItemType(), tool.GetUseItemType())
                );
            },
            [DirectAddPuzzleExtendLevel] = () =>
            {
                const int ToThatLevelOnly = 1;
                User.SetPuzzleExtendLevel(2);
                Play(Ability(DirectAddPuzzleExtendLevel, ToThatLevelOnly), 5, slot: 1);
                // With the flag, a value of 5 does not lift the level from 2.
                Assert.Equal(2, Run.m_iPuzzleExtendLevel);
                Play(Ability(DirectAddPuzzleExtendLevel, ToThatLevelOnly), 3, slot: 2);
                Play(Ability(DirectAddPuzzleExtendLevel), 2, slot: 5);
                // Slots 1, 2 and 5 hold the items just played, so with 3, 4 and 6 free the open
                // slots are 1 to 6.
                Assert.Equal(
                    [3, 4, 6],
                    Game.All<ZidPuzzleSlot>().Where(slot => slot.IsFree).Select(slot => slot.m_iPos)
                );
            },
            [DirectAddBuff] = () =>
            {
                Play(Ability(DirectAddBuff, Ability(Buff_SupportAttack)), 3);
                Game.EndTurn();
                Play(Ability(AttackVoid), 10, slot: 9);
                // The buff placed a turn earlier still adds its 3 to the blow: 100 - 13 = 87.
                EndTurn(100, 87);
            },
            [DirectAddBuffOther] = () =>
            {
                int curse = Ability(DirectAddBuffOther, Ability(Debuff_Poison));
                Play(curse, 3);
                Enemy.m_listEnemySettingType.Add(EnemySettingType.AlwaysAllItem);
                // The curse goes into the enemy's own list of items, so that the enemy places it
                // by itself.
                Enemy.m_listHaveItemDataForEnemy.Add(new HaveItemDataForEnemy(Item(curse, 7), 0, 0, 1));
                EndTurn(100, 97);
                // The enemy loses 3 in both turns, 100 to 97 to 94. Its own curse of 7 first bites
                // in the second turn, which takes the party from 100 to 93.
                EndTurn(93, 94);
            },
            [DirectAddCurrency] = () =>
            {
                Play(Ability(DirectAddCurrency, (int)ValueType.Currency_Money), 7);
                Game.EndTurn();
                Assert.Equal(7, Gold);
            },
            [DirectAddLife] = () => Assert.Equal((57, 100), LifeAfter(Ability(DirectAddLife), 7)),
            [DirectAddMaxLife] = () =>
            {
                Assert.Equal((50, 107), LifeAfter(Ability(DirectAddMaxLife), 7));
                // LifeAfter puts life back to 50 but keeps the maximum of 107 from the line above,
                // so adding 3 to both gives 53 and 110.
                Assert.Equal((53, 110), LifeAfter(Ability(DirectAddMaxLife, AlsoHeals), 3));
            },
            [DirectAddMaxLifeRate] = () =>
            {
                // The rate of 50 percent is taken from the summed life of the members, not from
                // the party's maximum of 100.
                int half = Ally.GetMemberUnits().Sum(unit => unit.GetLife(TeamType.Ally, 1)) / 2;
                Assert.Equal((50 + half, 100 + half), LifeAfter(Ability(DirectAddMaxLifeRate, AlsoHeals), 50));
            },
            [DirectRandomItemLevelUp] = () =>
            {
                Action<ItemData> levels = item => (item.m_iAbilityValueGap, item.m_iMaxLevel) = (4, 5);
                var tool = Carry(Ability(AttackVoid), 10, levels);
                var sword = Carry(Ability(AttackVoid), 10, levels + AsSword);
                Play(Ability(DirectRandomItemLevelUp, (int)ItemType.Weapon), 2);
                // The sword is the only weapon, so the random choice is certain: two levels at 4
                // each make 10 + 2 * 4 = 18, within the maximum level of 5.
                Assert.Equal((10, 18), (tool.GetAbilityValue(), sword.GetAbilityValue()));
            },
            [DirectFillItemNum] = () =>
            {
                Action<ItemData> threeUses = item => item.m_iMaxNum = 3;
                var tool = Play(Ability(AttackVoid), 1, adjust: threeUses);
                var sword = Play(Ability(AttackVoid), 1, adjust: threeUses + AsSword);
                Play(Ability(DirectFillItemNum, (int)ItemType.Weapon), 5);
                // Placing each item spent one of its three uses. The refill of 5 stops at the
                // maximum of 3, and the tool, being no weapon, stays at 2.
                Assert.Equal((2, 3), (tool.m_iNum, sword.m_iNum));
            },
        };

    Dictionary<AbilityType, Action> Others =>
        new()
        {
            [EventStory] = () => Assert.False(Ally.ActiveInstantAbility(Ability(EventStory), 50, TeamType.Ally)),
            [DummyForDesc] = () => ChangesNothing(DummyForDesc),
            [InstantFacility] = () =>
            {
                int facilityId = Tables.GetFacilityDataList().Values.First(row => row.GetIsInstantFacility()).m_iID;
                // The run may already hold some of this facility, so the check is on the
                // difference.
                int held = Run.GetInstantFacilityNum(facilityId);
                Gain(InstantFacility, 2, facilityId);
                Assert.Equal(held + 2, Run.GetPossibleUseFacilityList(0)[facilityId]);
            },
            [AddMapLevel] = () =>
            {
                SetWeather(Ability(AddMapLevel), 3);
                ReturnToBoard();
                Game.StartBattle();
                var (level, _) = MapBoardData.GetMapLevelInfo(Board.m_iPlayMapPos, Ally);
                // The level worked out for the map position leaves the weather out, so the enemy
                // has to stand 3 above it.
                Assert.Equal(level + 3, Enemy.m_iLevel);
            },
            [IgnoreCollectMaterial] = () =>
            {
                SetWeather(Ability(IgnoreCollectMaterial), 1);
                Play(Ability(DirectAddCurrency, (int)ValueType.Currency_Money), 7);
                Assert.Equal(0, Gold);
            },
            [IgnoreBuildFacility] = () =>
            {
                var facility = Facility(Ability(DirectAddLife), 1);
                SetWeather(Ability(IgnoreBuildFacility), 1);
                ReturnToBoard();
                // The ban has to be the only entry in the list, with no other reason beside it.
                Assert.Equal([CreateFacilityType.HaveIgnoreBuildAbility], facility.GetCreateFacilityTypeList(0));
            },
            [ComposeItemMaterial] = () =>
            {
                var (item, material) = (Carry(Ability(AttackVoid), 1), Carry(Ability(ComposeItemMaterial, 97), 1));
                // The rate comes from the ability's argument, 97, and not from the item's value of
                // 1.
                Assert.Equal(97, PlayerFormulas.CalcurateItemComposeCaseData(item, material).Rate);
            },
            [DefendInvasion] = () =>
            {
                int tower = Facility(Ability(DefendInvasion, 6), 0).m_iID;
                ReturnToBoard();
                // The tower stands on the very cell that the next line marks for an invasion with
                // no waiting time left.
                Board.SetMapBoardFacilityID(Board.m_iPlayMapPos, tower);
                (Board.m_iInvasionReadyTime, Board.m_listInvasionPos) = (0, [Board.m_iPlayMapPos]);
                int exp = Exp;
                Game.ReopenBoard();
                // The tower is still there after the invasion, and its argument of 6 is paid out
                // as experience.
                Assert.Equal((tower, exp + 6), (Board.GetMapBoardData(Board.m_iPlayMapPos)?.m_iFacilityID, Exp));
            },
            [Totem_IncreaseStarPiece] = () => EachAddsOneToAWin(Totem_IncreaseStarPiece, ValueType.Currency_StarPiece),
            [Totem_IncreaseGuildPoint] = () => EachAddsOneToAWin(Totem_IncreaseGuildPoint, ValueType.GuildPoint),
            [Totem_IncreaseStartPoint] = () => EachAddsOneToAWin(Totem_IncreaseStartPoint, ValueType.StartPoint),
        };

    /// <summary>Life and maximum life once the item is placed by a party at 50.</summary>
    (int Life, int MaxLife) LifeAfter(int abilityId, int value)
    {
        // Each call starts from 50, below the maximum, so that a gain in life has room to show.
        Ally.SetLife(50, false);
        Play(abilityId, value);
        return (Ally.m_iNowLife, Ally.m_iMaxLife);
    }

    void EachAddsOneToAWin(AbilityType totem, ValueType reward)
    {
        Carry(Ability(totem), 9);
        Carry(Ability(totem), 9);
        // Two totems give 2 in spite of their value of 9: what counts is how many are held, and a
        // defeat pays nothing for them.
        Assert.Equal((2, 0), (Bonus(ResultType.Win), Bonus(ResultType.Lose)));

        // Reads just the share of the reward that totems account for, so the rest of a win's
        // reward stays out of the sum.
        int Bonus(ResultType result) =>
            Some(Run.GetIngameRewardData(result)).GetRewardValue(reward, RewardPropertiesType.HaveTotemItem);
    }
}
