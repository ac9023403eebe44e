using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

/// <summary>The items of a run are records: the rules find, change and delete them with no deck on screen.</summary>
public sealed class ItemRecordTests : RulesTest
{
    /// <summary>
    /// Puts a record straight into the run's data, without the rules that normally give an item, so
    /// no event is reported for it.
    /// </summary>
    static HaveItemData Carry(int itemId, bool waiting = false)
    {
        var record = new HaveItemData();
        // The counter must move on with each record, because the UID is the key in both maps and a
        // repeated one would overwrite an earlier item.
        record.Init(itemId, Run.m_iNextHaveItemUID++, ownerUnitId: 0, level: 1);
        // The flag and the map chosen on the next line have to agree, since waiting items are kept
        // apart from those in use.
        record.m_bIsHaveReadyItem = waiting;
        (waiting ? Run.m_dictHaveReadyItemList : Run.m_dictHaveItemList)[record.m_iItemUID] = record;
        return record;
    }

    /// <summary>
    /// Lookup by UID searches both maps, but the count by item ID takes only the items in use, so
    /// two swords count as one. The inventory has no view for either and returns null.
    /// </summary>
    [Fact]
    public void AnItemIsFoundAndCountedWithoutItsView()
    {
        int sword = Item(Ability(AbilityType.AttackVoid));
        var (inUse, waiting) = (Carry(sword), Carry(sword, waiting: true));

        Assert.Same(inUse, ZidItemManager.GetHaveItemData(inUse.m_iItemUID));
        Assert.Same(waiting, ZidItemManager.GetHaveItemData(waiting.m_iItemUID));
        Assert.Null(ZidInventoryManager.GetHaveItem(inUse.m_iItemUID));
        Assert.Equal(1, ZidItemManager.GetHaveItemNumByID(sword));
    }

    /// <summary>The deck need not be on screen for the party to be given an item, but the run's scene must be up.</summary>
    [Theory]
    [InlineData(SceneType.InGame, 2)]
    [InlineData(SceneType.Lobby, 0)]
    public void AnItemIsGivenInTheRunsSceneWithNoDeck(SceneType scene, int given)
    {
        int sword = Item(Ability(AbilityType.AttackVoid));
        // The scene type alone decides the outcome here: two items are given in the run and none
        // in the lobby.
        Client.m_eSceneType = scene;

        var kept = Items.CreateHaveItem(sword, 2, 1, false, false, false, 0, ignoreReadyTime: true);

        Assert.Equal(given, kept.Count);
        Assert.Equal(given, ZidItemManager.GetHaveItemNumByID(sword));
        // The reported events must carry the very items returned, in the same order. In the lobby
        // both sides are empty.
        Assert.Equal(kept, Report.Of<ItemAdded>().Select(added => added.Item));
    }

    /// <summary>
    /// A ready time of 2 takes two turns, 2 to 1 to 0, and the item becomes idle on the second.
    /// </summary>
    [Fact]
    public void AnItemWaitsItsTurnsOutAndIsTold()
    {
        var record = Carry(Item(Ability(AbilityType.AttackVoid), readyTime: 2));
        record.ChangeState(ItemStateType.Start);
        Assert.Equal((ItemStateType.ReadyTime, 2), (record.m_eItemStateType, record.m_iNowReadyTime));

        // Drops what the change to the start state reported, so the count below covers only the
        // two turns.
        Report.Clear();
        ZidItemManager.ProcessItemTurn();
        ZidItemManager.ProcessItemTurn();

        Assert.Equal((ItemStateType.Idle, 0), (record.m_eItemStateType, record.m_iNowReadyTime));
        Assert.Equal(2, Report.Of<ItemTurnPassed>().Count());
        Assert.Contains(new ItemChanged(record), Report.Events);
    }

    /// <summary>
    /// While attacks play, the extra 2 is only set aside and the wait stays 1. The later update
    /// with 0 adds the reserve, giving 3.
    /// </summary>
    [Fact]
    public void AReservedWaitLandsAfterTheAttacksAndIsShownWhenAsked()
    {
        var record = Carry(Item(Ability(AbilityType.AttackVoid), readyTime: 1));
        record.ChangeState(ItemStateType.Start);
        // One past the opening marker puts the state inside the attack range.
        Run.m_eBattleStateType = BattleStateType.BattleAttackScene_Begin + 1;

        record.AddReserveReadyTime(2, useValueOperator: true);
        Assert.Equal(1, record.m_iNowReadyTime);

        Run.m_eBattleStateType = BattleStateType.BattleIdle;
        record.UpdateReadyTime(0, useValueOperator: true);
        Assert.Equal(3, record.m_iNowReadyTime);
        // The event carries the change of 2, not the new total of 3.
        Assert.Equal(new ReadyTimeShown(record, 2), Assert.Single(Report.Of<ReadyTimeShown>()));
    }

    [Fact]
    public void AnItemRisesAndLeavesWithoutItsView()
    {
        int shield = Item(Ability(AbilityType.ResistVoid));
        // The row is edited in place before the item is carried, so the rules see a top level of 3
        // and a step of 1.
        var row = Assert.IsType<ItemData>(Items.GetItemData(shield));
        (row.m_iMaxLevel, row.m_iAbilityValueGap) = (3, 1);
        var record = Carry(shield);

        // Only one item is carried, so the random choice can only fall on it. Five levels are
        // asked for, but it stops at 3 and reports a single rise.
        ZidItemManager.SetLevelUpRandomItem(5);
        Assert.Equal(3, record.m_iLevel);
        Assert.Equal(
            new BattleEvent[] { new ItemLevelChanged(record), new ItemUpgraded(record) },
            Report.Events.Where(happened => happened is ItemLevelChanged or ItemUpgraded)
        );

        Report.Clear();
        // The count event names the item ID with a change of -1, because the record has already
        // left the run's map.
        Assert.True(ZidItemManager.DeleteHaveItem(record, useIngameInfo: true));
        Assert.Empty(Run.m_dictHaveItemList);
        Assert.Equal(
            new BattleEvent[] { new ItemDeleted(record), new ItemCountShown(shield, -1) },
            Report.Events.Where(happened => happened is ItemDeleted or ItemCountShown)
        );
    }
}
