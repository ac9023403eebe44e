/*
 * Checks custom bags, their upgrades, presents and the wear that runs cause. NewBag creates a bag
 * through User and hands back its record, which the tests upgrade or inspect directly. The wear
 * and present tests use the fixed bags from the tables instead, and play runs or restart the game
 * to see what lasts.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class OwnedBagTests : AccountTest
{
    /// <summary>
    /// The contents are random, so 200 bags are drawn to meet every item count from 1 to 3. The
    /// level cycles from 1 to MAX_BAG_LEVEL, and only level 1 bags may be composed.
    /// </summary>
    [Fact]
    public void ACustomBagHasItsLevelAndKeepsTheItemRules()
    {
        HashSet<int> itemCounts = [];
        for (int i = 0; i < 200; i++)
        {
            int level = 1 + i % MAX_BAG_LEVEL;
            var bag = NewBag(level);
            var items = bag.GetBagItemDataList();

            Assert.Equal(level, bag.GetBagLevel());
            Assert.Equal(Sword, items[0].m_iItemID);
            // The sword is the only item that carries the bag's level. Any others are of another
            // kind and stay at level 1.
            Assert.All(items.Skip(1), item => Assert.True(item is { m_iItemID: not Sword, m_iLevel: 1 }));
            Assert.InRange(bag.GetItemNum().Normal, 1, MAX_NORMAL_ITEM_NUM_IN_BAG);
            Assert.Equal(bag.GetMaxDurability(), bag.m_iDurability);
            Assert.Equal(level == 1, bag.GetIsPossibleCompose());
            itemCounts.Add(items.Count);
        }

        Assert.Equal([1, 2, 3], itemCounts.Order());
        // The space goes below zero, to -177, because adding a bag this way is not refused when
        // there is no room.
        Assert.Equal(23 - 200, Account.GetEmptyCustomBagSpace());
        Assert.Equal((5, 5), Missions.GetRealValue(ProgressType.LevelUpBag));
    }

    /// <summary>
    /// With Sword and Shield in the bag, a third normal item is refused with null when asked for
    /// outright. Without that last argument the charm takes its place.
    /// </summary>
    [Fact]
    public void AThirdNormalItemGivesWayAndDurabilityStepsAddUp()
    {
        var bag = NewBag(1);

        bag.AddUpgradeBagData(UpgradeBagType.AddSecondItem, Shield);
        Assert.Null(bag.AddUpgradeBagData(UpgradeBagType.AddThirdItem, Shield, 1));
        bag.AddUpgradeBagData(UpgradeBagType.AddThirdItem, Shield);
        // Starting from 1 shows that the steps add to the current durability as well as the
        // maximum. Two steps bring 6 in all, and the second one's level is 1 because levels count
        // from 0.
        bag.m_iDurability = 1;
        bag.AddUpgradeBagData(UpgradeBagType.AddBagDurability, 0);
        var step = bag.AddUpgradeBagData(UpgradeBagType.AddBagDurability, 0);

        Assert.Equal([Sword, Shield, ActiveStartCharm], bag.GetBagItemDataList().Select(item => item.m_iItemID));
        Assert.Equal((7, 11, 1), (bag.m_iDurability, bag.GetMaxDurability(), step?.m_iLevel));
        Assert.Equal(0, bag.GetItemIDForCompose());
    }

    /// <summary>
    /// The first bag is deleted before the second is made, so an ID taken from the bags still owned
    /// would repeat. The expected ID is one higher.
    /// </summary>
    [Fact]
    public void ACustomBagsIdIsNeverReused()
    {
        User.DeleteHaveBagData(NewBag(1).m_iBagID);

        Assert.Equal(START_CUSTOM_BAG_ID + 1, NewBag(1).m_iBagID);
    }

    [Fact]
    public void APresentIsTakenOnceAndTopsUpABagAlreadyOwned()
    {
        // The bag is owned beforehand with durability 3, so the present has something to add to.
        User.AddHaveBagData(GiftBag);
        Account.SetAcquirePresent(ProductType.CouponBag, taken: false);

        Assert.Equal([ProductType.PromotionBag], Account.AcquirePresent(1));
        Assert.Equal(1, Account.GetNoAcquirePresentNum());
        Assert.Empty(Account.AcquirePresent(1));

        Restart();
        Assert.Equal(0, Account.GetNoAcquirePresentNum());
        Assert.Equal(6, User.GetHaveBagData(GiftBag)?.m_iDurability);
    }

    /// <summary>
    /// After three lost runs GiftBag is at 0 and its shield is missing from the equipment, leaving
    /// only the contracted hero's own sword. The lasting bag still adds its level 2 sword, which
    /// has owner 0.
    /// </summary>
    [Theory]
    [InlineData(1, 999, true)]
    [InlineData(GiftBag, 0, false)]
    public void RunsWearABagOutUnlessItIsEverlasting(int bagId, int durability, bool stillServes)
    {
        User.AddHaveBagData(bagId);
        User.SetEquipBagID(bagId);
        User.SetEquipUnitID(Hero, isContract: true);

        for (int run = 0; run < 3; run++)
            Play(Quest(1, 1), isWin: false);

        Assert.Equal(
            (durability, stillServes),
            (User.GetHaveBagData(bagId)?.m_iDurability, User.GetIsEquipBagComplete())
        );
        Assert.Equal(
            stillServes ? [(Sword, Hero, 1), (Sword, 0, 2)] : [(Sword, Hero, 1)],
            User.GetSelectPartyData()
                .GetAllEquipItemID()
                .Select(item => (item.m_iItemID, item.m_iOwnerUnitID, item.m_iItemLevel))
        );
    }

    /// <summary>
    /// The call returns only the new bag's ID, so the record is looked up, and a missing one fails
    /// the test here.
    /// </summary>
    static HaveBagData NewBag(int level) => Some(User.GetHaveBagData(User.AddCustomBag(SwordGacha, level)));
}
