/*
 * Checks how a party keeps the abilities it owns: how they merge, expire, drain, support each
 * other and survive a save. Tests add abilities with Give, or with AddHaveAbility where the raw
 * result or further arguments matter, then read totals through Sum or m_iResultAbilityValue. That
 * result is the ability's own value after support, so adding, moving or removing a supporter
 * changes it. Where a test alters a supporter's fields by hand, it calls UpdateSupportHaveAbility
 * to have the links worked out again.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

public sealed class OwnedAbilityTests : RulesTest
{
    [Fact]
    public void ABuffJoinsOnlyACopyThatHasNotLostATurn()
    {
        int burn = Ability(Debuff_Burn, turns: 2);
        int permanent = Ability(Buff_AddAcquireExp, turns: INFINITE_TIME);
        Assert.Same(Give(Ally, burn, 1), Give(Ally, burn, 2));
        var kept = Give(Ally, permanent, 1);

        // The burn of 1 + 2 has now lost a turn, so the 10 starts a copy of its own and the sum is
        // 13. The permanent buff does not count down and still takes in a second 1. After the next
        // turn the older burn is gone and 10 remains.
        Ally.ProcessTurn();
        Give(Ally, burn, 10);
        Assert.Same(kept, Give(Ally, permanent, 1));
        Assert.Equal(13, Sum(Ally, Debuff_Burn));

        Ally.ProcessTurn();
        Assert.Equal((10, 2), (Sum(Ally, Debuff_Burn), Sum(Ally, Buff_AddAcquireExp)));
    }

    [Theory]
    [InlineData(None, true, true)]
    [InlineData(Debuff_Burn, true, false)]
    public void AWardStopsTheDebuffsThatItNamesOrElseAll(AbilityType named, bool stopsBurn, bool stopsPoison)
    {
        Give(Ally, Ability(Buff_SupportResistDebuff, (int)named), 1);

        // A ward refuses a debuff by returning null, so the raw result is compared. A buff gets
        // through either ward.
        Assert.Equal(stopsBurn, Ally.AddHaveAbility(Ability(Debuff_Burn), 1) is null);
        Assert.Equal(stopsPoison, Ally.AddHaveAbility(Ability(Debuff_Poison), 1) is null);
        Assert.NotNull(Ally.AddHaveAbility(Ability(Buff_FirstAttack), 1));
    }

    [Fact]
    public void ShieldsDrainInOrderAndASpentOneNeverEatsIntoAnother()
    {
        var first = Give(Enemy, Ability(ResistVoid), 10);
        var second = Give(Enemy, Ability(ResistVoid), 40);
        var support = Give(Enemy, Ability(SupportResist), 10);

        // Support lifts the shields to 20 and 50. The loss of 30 empties the first and takes 10
        // from the second, leaving 0 and 40.
        Enemy.AddHaveAbilityValue(ResistVoid, -30);
        Assert.Equal((0, 40), (first.m_iResultAbilityValue, second.m_iResultAbilityValue));

        // Without the support the second falls to 30. The first has no 10 left to give back and
        // must stay at 0, or the sum would be 20.
        Enemy.DeleteHaveAbility(support);
        Assert.Equal(30, Sum(Enemy, ResistVoid));
    }

    [Fact]
    public void RemovingAFacilityTakesBackOnlyWhatItsCellGave()
    {
        int buff = Ability(Buff_AddAcquireExp, turns: INFINITE_TIME);
        int giver = Ability(DirectAddBuff, buff);
        foreach (int cell in new[] { 1, 2 })
            Ally.ActiveInstantAbility(
                giver,
                3,
                TeamType.Ally,
                properties: AbilityPropertiesType.Facility,
                target: new(ValueType.MapPos, cell)
            );

        // Each figure is the sum left after one removal, in the order of the cells. Cell 9 gave
        // nothing, cell 1 takes back its 3 once but not twice, and cell 2 takes the rest.
        Assert.Equal([6, 3, 3, 0], new[] { 9, 1, 1, 2 }.Select(RemoveFrom));
        Assert.Empty(Ally.m_dictHaveAbilityData);

        int RemoveFrom(int cell)
        {
            Ally.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Facility, buff, 3, new(ValueType.MapPos, cell));
            return Sum(Ally, Buff_AddAcquireExp);
        }
    }

    [Fact]
    public void ABowIsWorthNothingWithoutItsArrows()
    {
        int shot = Ability(AttackVoidForSupport, (int)ItemSubType.Arrow);
        int arrows = Ability(SupportItemSubType, (int)ItemSubType.Bow);
        var bow = Give(Enemy, shot, 10, itemId: Item(shot, subType: ItemSubType.Bow));
        Give(Enemy, Ability(SupportAttack), 1);
        // Plain support does not wake the bow: without an arrow item it is worth 0, not 11. With
        // the arrows it is worth 10 + 1 + 2 = 13.
        Assert.Equal(0, bow.m_iResultAbilityValue);

        Give(Enemy, arrows, 2, itemId: Item(arrows, subType: ItemSubType.Arrow));
        Assert.Equal(13, bow.m_iResultAbilityValue);
    }

    [Fact]
    public void ASupporterThatMissesItsRollFallsShortByItsGapAndGetsNoSecondRoll()
    {
        var attack = Give(Enemy, Ability(AttackVoid), 10);
        // The second figure of maxValue is the gap. A missed roll leaves 5 - 2 = 3 of the first
        // supporter and 4 - 4 = 0 of the other, which is then not linked at all.
        var partial = Enemy.AddHaveAbility(Ability(Buff_SupportAttack), 5, maxValue: (0, 2));
        var useless = Enemy.AddHaveAbility(Ability(Buff_SupportAttack), 4, maxValue: (0, 4));

        // With a rate of 100 a new roll would succeed and give 10 + 5 + 4 = 19, so 13 proves that
        // the first result stands.
        partial?.m_iActiveMaxValueRate = 100;
        useless?.m_iActiveMaxValueRate = 100;
        Enemy.UpdateSupportHaveAbility();

        Assert.Equal(13, attack.m_iResultAbilityValue);
        Assert.Single(attack.m_dictSupportHaveAbilityUID);
    }

    [Fact]
    public void ALinkedBuffLastsAsLongAsItsSupporterHasAPartner()
    {
        int slash = Ability(AttackVoid);
        int sword = Item(slash, subType: ItemSubType.Sword);
        int charm = Ability(SupportAddBuffDirectByItemSubType, Ability(Buff_FirstAttack), (int)ItemSubType.Sword);
        Give(Ally, slash, 1, pos: 1, sword);
        Give(Ally, slash, 1, pos: 2, sword);
        var supporter = Assert.IsType<HaveAbilityData>(
            Ally.AddHaveAbility(charm, 2, pos: 9, properties: AbilityPropertiesType.PuzzleBoardSupporter)
        );

        // This supporter's partner is the sword on its own slot, not beside it: slot 3 touches the
        // sword on 2 and still yields 0. Moving from 1 to 2 keeps the sum at 2 rather than adding
        // a second buff, and a return to slot 1 brings it back.
        Assert.Equal([2, 2, 0, 2], new[] { 1, 2, 3, 1 }.Select(MoveTo));
        Ally.DeleteHaveAbility(supporter);
        Assert.Equal(0, Sum(Ally, Buff_FirstAttack));

        int MoveTo(int pos)
        {
            supporter.m_iPos = pos;
            Ally.UpdateSupportHaveAbility();
            return Sum(Ally, Buff_FirstAttack);
        }
    }

    [Theory]
    [InlineData(ItemSubType.Sword, -1)]
    [InlineData(ItemSubType.Bow, 0)]
    [InlineData(ItemSubType.None, 0)]
    public void AReadyTimeBuffForSwordsReachesOnlySwords(ItemSubType subType, int change)
    {
        // The options name the kind of filter and then its value; Sum receives an item's id, so
        // the filter is tested against that item.
        Give(Ally, Ability(Buff_AddItemStartReadyTime, (int)ValueType.ItemSubType, (int)ItemSubType.Sword), -1);

        Assert.Equal(change, Sum(Ally, Buff_AddItemStartReadyTime, Item(subType: subType)));
    }

    [Fact]
    public void ArmourCountsAgainstEverythingOnlyOnceTheRequiredOptionsAreUsedUp()
    {
        // Four options are required and an armour carries two. The first alone leaves two open and
        // counts 0. The second uses up the rest and counts its 10, while the first still adds
        // nothing, so the sum is not 11.
        Give(Enemy, Ability(Buff_DecreaseDamage, 11, 12), 1);
        Assert.Equal(0, Enemy.GetHaveResultAbilityValue(Buff_DecreaseDamage, 0, [0, 0, 0, 0]).Sum);

        Give(Enemy, Ability(Buff_DecreaseDamage, 13, 14), 10);
        Assert.Equal(10, Enemy.GetHaveResultAbilityValue(Buff_DecreaseDamage, 0, [0, 0, 0, 0]).Sum);
    }

    [Fact]
    public void TheWeatherCountsForTheHeroesAlone()
    {
        AddRows<WeatherData>(
            new
            {
                m_iID = 1,
                m_iAbilityID = Ability(AddMapLevel, (int)GeographyType.Cave),
                m_iAbilityValue = 2,
            }
        );
        // No party is given the ability: setting the weather's id is enough for Sum to find it.
        Run.m_PlayStageData.m_iNowWeatherID = 1;

        Assert.Equal(2, Sum(Ally, AddMapLevel, (int)GeographyType.Cave));
        Assert.Equal(0, Sum(Ally, AddMapLevel, (int)GeographyType.Field));
        Assert.Equal(0, Sum(Enemy, AddMapLevel, (int)GeographyType.Cave));
    }

    [Fact]
    public void ASavedPartyKeepsItsLinksAndNeverReusesAUid()
    {
        int attack = Give(Enemy, Ability(AttackVoid), 10).m_iHaveAbilityUID;
        int support = Give(Enemy, Ability(SupportAttack), 3).m_iHaveAbilityUID;

        // The copy read back takes the enemy's place, so the checks below see what was saved. The
        // next uid must follow the last one used, or a new ability could take the key of an old
        // one that links still point to.
        Rules.m_PartyDataEnemy = Assert.IsType<PartyData>(SaveJson.Read<PartyData>(SaveJson.Write(Enemy)));

        Assert.Equal([support], Enemy.m_dictHaveAbilityData[attack].m_dictSupportHaveAbilityUID.Keys);
        Assert.Equal(support + 1, Give(Enemy, Ability(ResistVoid), 1).m_iHaveAbilityUID);
    }
}
