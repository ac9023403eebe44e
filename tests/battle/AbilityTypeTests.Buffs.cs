/*
 * Pairs buffs with scenarios that grant the buff, play a situation and assert the numbers that it
 * changes. In battle, Play and GiveEnemy place the items of the two sides, and EndTurn settles
 * them and checks the party's life and then the enemy's; both start at 100. Scenarios of the map
 * go through ReturnToBoard, which wins the battle first, and BuildWith measures one building
 * there. Reading the property only builds the dictionary: nothing is played until an action is
 * invoked.
 */
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

// The buffs that bend a rule for as long as they are held.
public sealed partial class AbilityTypeTests
{
    Dictionary<AbilityType, Action> Buffs =>
        new()
        {
            [Buff_SupportResistDebuff] = () =>
            {
                Gain(Buff_SupportResistDebuff, 1, (int)Debuff_Burn);
                GiveEnemy(AttackVoid, 1);
                GiveEnemy(SupportAddBuffOther, 20, Ability(Debuff_Burn));
                GiveEnemy(SupportAddBuffOther, 4, Ability(Debuff_Poison));
                // The blow takes 1 and the poison 4, which leaves 95; the burn of 20 is resisted
                // and takes nothing.
                EndTurn(95, 100);
            },
            [Buff_DecreaseDamage] = () =>
            {
                Gain(Buff_DecreaseDamage, 4, (int)AttackVoid);
                GiveEnemy(AttackVoid, 10);
                GiveEnemy(AttackVoid, 3);
                GiveEnemy(AttackMagic, 10);
                // The void blows lose 4 each, 10 to 6 and 3 to 0 rather than below, and the magic
                // one keeps its 10: 100 - 6 - 0 - 10 = 84.
                EndTurn(84, 100);
            },
            [Buff_FirstAttack] = () =>
            {
                // At full life a heal is worth something only after the enemy's blow.
                GiveEnemy(Buff_FirstAttack, 1);
                ExchangeBlowAndHeal(allyLife: 100);
                // Once both sides hold the buff the party goes first again, so its heal is wasted
                // at full life and the blow leaves 90.
                Gain(Buff_FirstAttack, 1);
                ExchangeBlowAndHeal(allyLife: 90);
            },
            [Buff_AddItemStartReadyTime] = () =>
            {
                Gain(Buff_AddItemStartReadyTime, -2, (int)ValueType.ItemSubType, (int)ItemSubType.Sword);
                HaveItemData[] played = [Play(Slow(3, AsSword)), Play(Slow(2, AsSword)), Play(Slow(3))];
                Game.EndTurn();
                // The swords start 2 lower, at 3 - 2 = 1 and 2 - 2 = 0, while the item that is no
                // sword keeps its 3.
                Assert.Equal([1, 0, 3], played.Select(item => item.m_iNowReadyTime));
                Assert.Equal(UseItemType.Possible, played[1].GetUseItemType());
            },
            [Buff_AddRecoveryFood] = () =>
            {
                Gain(Buff_AddRecoveryFood, 1);
                Game.EndTurn();
                Assert.Equal(3 + ZidCalculateUtil.GetDefaultRecoveryFoodValue() + 1, Run.m_iNowFoodValue);
            },
            [Buff_PuzzleBoardSupporter] = () =>
            {
                Gain(Buff_PuzzleBoardSupporter, 2, Ability(SupportAttack), 3);
                // The loop below watches this same dictionary fill up, so it relies on the run
                // adding to it and not replacing it.
                var dealt = Run.m_dictPuzzleBoardSupporterPos;
                for (int turn = 0; turn < 20 && dealt.Count == 0; turn++)
                    Game.EndTurn();
                Assert.InRange(dealt.Count, 1, 2);
                Game.Wait(1f);
                Assert.Equal(dealt.Count, Game.All<ZidPuzzleBoardSupporter>().Count());

                int marked = dealt.Keys.First();
                Play(Ability(AttackVoid), 10, marked);
                Play(Ability(AttackVoid), 10, ZidPuzzle.GetNearPuzzlePos(marked).Keys.Except(dealt.Keys).First());
                // The 3 counts for just one of the two blows: 100 - 13 - 10 = 77. The neighbouring
                // slot was picked outside the dealt ones so that it has no mark of its own.
                EndTurn(100, 77);
            },
            [Buff_AddAcquireExp] = () =>
            {
                Gain(Buff_AddAcquireExp, 4);
                Win();
                Assert.Equal(ZidCalculateUtil.CalculateAcquireExpByClear() + 4, Exp);
            },
            [Buff_DiscountBuyPrice] = () =>
            {
                Gain(Buff_DiscountBuyPrice, 4);
                // A discount stops at a price of 1: 10 - 4 = 6, but 3 - 4 gives 1.
                Assert.Equal([6, 1], new[] { 10, 3 }.Select(DiscountedPrice));
            },
            [Buff_IncreaseSellPrice] = () =>
            {
                Gain(Buff_IncreaseSellPrice, 4);
                var ware = Carry(Ability(AttackVoid), 1);
                Some(Battle.m_UIInventory).m_SellItem.SellItem(ware);
                Assert.Equal(ZidCalculateUtil.GetItemSellMoney().Base + 4, Gold);
            },
            [Buff_IncreaseComposeRate] = () =>
            {
                var (item, material) = (Carry(Ability(AttackVoid), 1), Carry(Ability(ResistVoid), 1));
                int before = PlayerFormulas.CalcurateItemComposeCaseData(item, material).Rate;
                Gain(Buff_IncreaseComposeRate, 4);
                Assert.Equal(before + 4, PlayerFormulas.CalcurateItemComposeCaseData(item, material).Rate);
            },
            [Buff_DiscountFacilityCost] = () => Assert.Equal((3, 0), BuildWith(Buff_DiscountFacilityCost)),
            [Buff_AddExpByBuild] = () => Assert.Equal((5, 2), BuildWith(Buff_AddExpByBuild)),
            [Buff_AddExpByLinkMap] = () => Assert.Equal((5, 2), BuildWith(Buff_AddExpByLinkMap)),
            [Buff_ExtendViewMap] = () =>
            {
                ReturnToBoard();
                Assert.Empty(Game.Cells(MapBoardStateType.NoClearAndExtendViewMap));
                Gain(Buff_ExtendViewMap, 1);
                // The cells have to appear as soon as the buff is gained, with no reopening of the
                // board.
                Assert.NotEmpty(Game.Cells(MapBoardStateType.NoClearAndExtendViewMap));
            },
        };

    void ExchangeBlowAndHeal(int allyLife)
    {
        Play(Ability(ActionAddLife), 10);
        GiveEnemy(AttackVoid, 10);
        EndTurn(allyLife, 100);
    }

    /// <summary>
    /// The ready time is set after the caller's changes, since combined delegates run in order; a
    /// null adjust simply drops out of the sum.
    /// </summary>
    HaveItemData Slow(int readyTime, Action<ItemData>? adjust = null) =>
        Carry(Ability(AttackVoid), 1, adjust + (item => item.m_iReadyTime = readyTime));

    int DiscountedPrice(int price) =>
        Some(ZidCalculateUtil.GetItemPriceData(Item(0, 0, item => item.m_iPrice = price)).Discounted).m_iValue;

    void ReturnToBoard()
    {
        Win();
        Run.SetCurrency(ValueType.Currency_BuildPoint, 10);
        Game.WaitForBoard();
    }

    /// <summary>What building next to a facility of the same kind costs and earns, with a buff of 2.</summary>
    (int Timber, int Exp) BuildWith(AbilityType buff)
    {
        Gain(buff, 2);
        int facilityId = Facility(Ability(DirectAddLife), 1).m_iID;
        ReturnToBoard();
        var cell = Some(Board.GetMapBoardData(Board.m_iPlayMapPos));
        cell.ResetFacility(0);
        // The neighbour gets the same facility, and is cleared below, so that the new building has
        // something to link to.
        Board.SetMapBoardFacilityID(Board.GetNearCells(cell).First().m_iMapPos, facilityId);
        Board.GetNearCells(cell).First().m_bIsClear = true;
        // The cells were changed behind the board's back, so it is reopened before anything is
        // built on it.
        Game.ReopenBoard();
        // Taken after the win, whose own experience must not count as earned by building.
        int exp = Exp;

        Game.BuildFacility(cell.m_iMapPos, facilityId);
        // The 10 is the stock of build points that ReturnToBoard sets, so the two must change
        // together.
        return (10 - Run.GetCurrency(ValueType.Currency_BuildPoint), Exp - exp);
    }
}
