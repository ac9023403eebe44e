/*
 * Checks which events the battle rules send to the report, in what order, and which are held back
 * when the figures are switched off. A test lays abilities on the two parties with the helpers of
 * RulesTest, clears Report so that the set-up leaves no trace, performs one action and compares
 * what follows. Blow boils a strike down to short strings by rewriting each record's printed form,
 * so the expected lines depend on the events' property names and their order. Later tests compare
 * the event records themselves, along with the party state that goes with them.
 */
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

/// <summary>What the rules tell the battle view, and when they keep quiet.</summary>
public sealed class ReportTests : RulesTest
{
    /// <summary>
    /// Runs one held ability by itself, outside the turn order. The result is true even for a blow
    /// of 0, so it does not say that damage was done.
    /// </summary>
    static bool Fire(HaveAbilityData owned, bool useValueOperator = true) =>
        new ProcessAbilityData(owned, 1).ActiveAbility(useValueOperator: useValueOperator);

    /// <summary>What the player is told of a blow: its figures, then how it landed.</summary>
    List<string> Blow() =>
        [
            .. Report
                .Events.Where(happened =>
                    happened
                        is CriticalHit
                            or DamageReduced
                            or ShieldHit
                            or DamageDealt
                            or NoDamage
                            or Avoided
                            or Struck
                )
                .Select(happened =>
                    happened switch
                    {
                        Struck hit => $"{hit.Team} struck {hit.Type}"
                            + (
                                hit.OnShield
                                    ? hit.BrokeShield
                                        ? " shield broken"
                                        : " shield"
                                    : ""
                            )
                            + (hit.OnLife ? " life" : ""),
                        _ => happened.ToString().Replace(" { Team = ", " ").Replace(" }", "").Replace(",", ""),
                    }
                ),
        ];

    /// <summary>
    /// The party has a shield of 20 and 100 life. A void attack of 30 spends the shield and takes
    /// the other 10 from life, while 15 stays within the shield. A life attack goes past the
    /// shield, and an armour attack of 30 breaks it without carrying the extra 10 over to life. A
    /// blow of 0 gives no Struck line.
    /// </summary>
    [Theory]
    [InlineData(
        AttackVoid,
        30,
        "ShieldHit Ally Amount = 20|DamageDealt Ally Amount = 10|Ally struck HitLife shield broken life"
    )]
    [InlineData(AttackVoid, 15, "ShieldHit Ally Amount = 15|Ally struck HitResist shield")]
    [InlineData(AttackLife, 30, "DamageDealt Ally Amount = 30|Ally struck HitLife life")]
    [InlineData(AttackArmor, 30, "ShieldHit Ally Amount = 20|Ally struck HitResist shield broken")]
    [InlineData(AttackLife, 0, "Avoided Ally|NoDamage Ally")]
    public void EachBlowIsToldAsItLands(AbilityType type, int value, string told)
    {
        Give(Ally, Ability(ResistVoid), 20);
        Report.Clear();

        Assert.True(Fire(Give(Enemy, Ability(type), value)));

        Assert.Equal(told.Split('|'), Blow());
    }

    [Fact]
    public void ACriticalBlowThroughArmourIsToldInTheOrderItIsWorkedOut()
    {
        // The critical doubles 10 to 20 before the armour takes off 4, which leaves 16 and a life
        // of 84. Reducing first would give 12, so the figures pin the order too.
        var attack = Give(Enemy, Ability(AttackVoid), 10);
        Give(Enemy, Ability(SupportCritical, option: 100), 1);
        Give(Ally, Ability(Buff_DecreaseDamage, (int)AttackVoid), 4);
        Report.Clear();

        Fire(attack);

        Assert.Equal(
            [
                "CriticalHit Ally",
                "DamageReduced Ally Amount = 4 AttackType = AttackVoid",
                "DamageDealt Ally Amount = 16",
                "Ally struck CriticalHitLife life",
            ],
            Blow()
        );
        Assert.Equal(84, Ally.m_iNowLife);
    }

    [Fact]
    public void WithoutAPopupTheFiguresAreNotToldButTheBlowAndTheGaugesAre()
    {
        Give(Ally, Ability(ResistVoid), 20);
        Report.Clear();

        // The blow of 30 still spends the shield of 20 and takes 10 life. Only ShieldHit and
        // DamageDealt drop out; the events that move the gauges stay.
        Fire(Give(Enemy, Ability(AttackVoid), 30), useValueOperator: false);

        Assert.Equal(["Ally struck HitLife shield broken life"], Blow());
        Assert.Contains(new ShieldChanged(TeamType.Ally), Report.Events);
        Assert.Contains(new LifeChanged(TeamType.Ally), Report.Events);
        Assert.Equal((0, 90), (Sum(Ally, ResistVoid), Ally.m_iNowLife));
    }

    [Theory]
    [InlineData(true, 30, 80)]
    [InlineData(false, 0, 80)]
    public void HealingIsShownOnlyWhenAskedAndAlwaysMovesTheGauge(bool shown, int toldAmount, int life)
    {
        // Starting at 50 leaves room below the maximum of 100, so the whole 30 counts.
        Ally.m_iNowLife = 50;

        Ally.AddLife(30, useValueOperator: shown);

        Assert.Equal(life, Ally.m_iNowLife);
        Assert.Equal([new LifeChanged(TeamType.Ally)], Report.Of<LifeChanged>());
        Assert.Equal(shown ? [new Healed(TeamType.Ally, toldAmount)] : [], Report.Of<Healed>());
    }

    /// <summary>
    /// Registers an item under a uid of the test's choosing. The uid is set after Init and before
    /// the record is stored, because it is also the key in the run's list.
    /// </summary>
    HaveItemData Record(int uid)
    {
        var record = new HaveItemData();
        record.Init(Item(), 0, 0, 1);
        record.m_iItemUID = uid;
        Run.m_dictHaveItemList[record.m_iItemUID] = record;
        return record;
    }

    [Fact]
    public void TheGridIsKeptByTheRulesAndANewTurnEmptiesIt()
    {
        // Both items go to slot 4, so the second placement meets the ability that lingers from the
        // first. IsType fails on null, so a refused placement ends the test here.
        HaveAbilityData Place(int value, HaveItemData record) =>
            Assert.IsType<HaveAbilityData>(
                Ally.AddHaveAbility(Ability(AttackVoid), value, pos: 4, record.m_iItemID, record.m_iItemUID)
            );

        var (first, second) = (Record(7), Record(8));
        var lingering = Place(5, first);
        Assert.Equal(new GridItem(first.m_iItemID, first.m_iItemUID), lingering.m_GridItem);
        Assert.True(Ally.GetIsItemOnGridByPos(4) && Ally.GetIsItemOnGridByItemUID(7));
        Assert.False(Ally.GetIsItemOnGridByPos(5) || Ally.GetIsItemOnGridByItemUID(8));

        Report.Clear();
        Ally.ClearGrid();
        Assert.Equal([lingering], Assert.Single(Report.Of<GridCleared>()).Removed);
        // Clearing empties only the grid: the count drops to 0 while the party still holds the
        // ability under its own uid.
        Assert.Equal((0, lingering), (Ally.GetItemOnGridNum(), Ally.GetHaveAbilityData(lingering.m_iHaveAbilityUID)));

        // The slot is free again, and what is placed on it now is the slot's, ahead of what lingers there.
        var placed = Place(3, second);
        Assert.Same(placed, Ally.GetHaveAbilityDataByPos(4));

        // An ability whose item has already left the grid goes without a word to the grid.
        Report.Clear();
        Ally.DeleteHaveAbility(lingering);
        Assert.Empty(Report.Of<ItemRemoved>());
        Assert.Same(placed, Assert.Single(Ally.GetAbilitiesOnGrid()));
    }

    [Fact]
    public void AnItemPlacedAndTakenAwayIsToldToTheGridAndTheList()
    {
        var record = Record(7);

        var owned = Ally.AddHaveAbility(Ability(AttackVoid), 5, pos: 4, record.m_iItemID, record.m_iItemUID);
        Assert.NotNull(owned);
        // Only placing and adding are compared here, whereas the removal below is checked against
        // the whole report, so an extra event there fails the test.
        Assert.Equal(
            [new ItemPlaced(owned, record.m_iItemID, record.m_iItemUID, Update: true), new AbilityAdded(owned)],
            Report.Events.Where(happened => happened is ItemPlaced or AbilityAdded)
        );

        Report.Clear();
        Ally.DeleteHaveAbilityByPos(4);
        Assert.Equal(
            [
                new ItemRemoved(owned),
                new AbilityRemoved(owned),
                new ItemFreed(record.m_iItemUID),
                new AbilitiesChanged(TeamType.Ally, LinksChanged: true),
            ],
            Report.Events
        );
        Assert.Empty(Ally.m_dictHaveAbilityData);
    }

    [Fact]
    public void AResistedDebuffIsToldWhenAskedAndWheneverItIsLaid()
    {
        int poison = Ability(Debuff_Poison);
        Give(Ally, Ability(Buff_SupportResistDebuff, (int)Debuff_Poison), 1);
        Report.Clear();

        // Asking with the popup off stays silent and leaves the resistance in place, since the
        // debuff laid next is resisted too.
        Assert.False(Ally.GetIsPossibleAddAbility(poison, useValueOperator: false));
        Assert.Empty(Report.Events);

        // A debuff laid on the party is always told when it does not take.
        Assert.Null(Ally.AddHaveAbility(poison, 5, useValueOperator: false));
        Assert.Equal([new DebuffResisted(TeamType.Ally, poison)], Report.Events);
    }

    [Fact]
    public void AFallenEnemyFallsOnceAndLeavesOnlyItsLastDropWaitingInTheParty()
    {
        int first = Item();
        int last = Item();
        AddRows<DropData>(new { m_iID = 1, m_iID_1 = first }, new { m_iID = 2, m_iID_1 = last });
        AddRows<UnitData>(
            new
            {
                m_iID = 1,
                m_iLife = 10,
                m_iDropID = 1,
            },
            new
            {
                m_iID = 2,
                m_iLife = 10,
                m_iDropID = 2,
            }
        );
        Enemy.AddPartyUnit(1, isInsertNowParty: false);
        Enemy.AddPartyUnit(2, isInsertNowParty: false);
        Enemy.m_eEventType = EventType.Battle;
        Enemy.m_iNowLife = 0;
        Report.Clear();

        // Life is 0 for both calls, yet the second must add nothing. Each of the two units makes
        // its drop, and the later one replaces the earlier in m_iDropItemID.
        Enemy.CheckAndDie();
        Enemy.CheckAndDie();

        Assert.Equal(
            [new Fell(TeamType.Enemy), new DropMade(first), new DropMade(last), new Defeated(TeamType.Enemy, false)],
            Report.Events
        );
        Assert.Equal(last, Enemy.m_iDropItemID);
    }

    [Fact]
    public void ADropOfAnItemThatIsNotInTheTablesTakesTheEarlierAwayAndLeavesNothing()
    {
        Enemy.LeaveDropItem(Item());
        Report.Clear();

        // Ids from Item count up from 1001, so 424242 has no row here. The earlier drop gives way
        // to 0, and the miss is logged as a problem, not thrown.
        Enemy.LeaveDropItem(424242);

        Assert.Equal([new DropMade(0)], Report.Events);
        Assert.Equal(0, Enemy.m_iDropItemID);
        Assert.Contains(Game.Problems, problem => problem.Contains("Not Find DropItem!, ItemID : 424242"));
    }
}
