/*
 * Checks the arithmetic of a hit and its side effects directly on the two parties, without playing
 * a turn. A test gives abilities to Ally or Enemy, sets one off, and reads life, shields and
 * currency afterwards. Fire does this for an ability that a party owns, while ActiveInstantAbility
 * applies one that is not owned first. The expected figures count down from 100 life unless a test
 * sets another value.
 */
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

public sealed class DamageTests : RulesTest
{
    static void Fire(HaveAbilityData owned) => new ProcessAbilityData(owned, 1).ActiveAbility();

    /// <summary>
    /// The shield column is what remains of 20. AttackVoid of 30 uses it up and passes on 10, while
    /// AttackArmor loses that excess. AttackLife, AttackMagic and poison leave the shield whole,
    /// and life stops at 0 even for a hit of 500.
    /// </summary>
    [Theory]
    [InlineData(AttackVoid, 30, 0, 90)]
    [InlineData(AttackVoid, 15, 5, 100)]
    [InlineData(AttackLife, 30, 20, 70)]
    [InlineData(AttackMagic, 500, 20, 0)]
    [InlineData(AttackArmor, 30, 0, 100)]
    [InlineData(Debuff_Burn, 25, 0, 95)]
    [InlineData(Debuff_ElectricShock, 5, 15, 100)]
    [InlineData(Debuff_Poison, 5, 20, 95)]
    public void EachKindOfHitMeetsAShieldOfTwentyInItsOwnWay(AbilityType type, int value, int shield, int life)
    {
        Give(Ally, Ability(ResistVoid), 20);

        // A debuff hurts the party that holds it, so it is given to Ally; an attack has to come
        // from the other side. The last figure checks that Enemy loses nothing in either case.
        Fire(Give(type.Family == AbilityFamily.Debuff ? Ally : Enemy, Ability(type), value));

        Assert.Equal((shield, life, 100), (Sum(Ally, ResistVoid), Ally.m_iNowLife, Enemy.m_iNowLife));
    }

    [Fact]
    public void SupportIsAddedThenCriticalsMultiplyThenArmourIsTakenOff()
    {
        // Two criticals of 1 add up to a factor of 1 + 1 + 1 = 3 and do not multiply each other;
        // the one with option 0 adds nothing. Armour against AttackMagic is ignored, so 10 * 3 - 4
        // = 26 is lost. Taking armour off first would give (10 - 4) * 3 = 18.
        var attack = Give(Enemy, Ability(AttackVoid), 7);
        Give(Enemy, Ability(SupportAttack), 3);
        Give(Enemy, Ability(SupportCritical, option: 100), 1);
        Give(Enemy, Ability(Buff_SupportCritical, option: 100), 1);
        Give(Enemy, Ability(SupportCritical, option: 0), 1);
        Give(Ally, Ability(Buff_DecreaseDamage, (int)AttackVoid), 4);
        Give(Ally, Ability(Buff_DecreaseDamage, (int)AttackMagic), 50);

        Fire(attack);

        Assert.Equal(100 - ((7 + 3) * 3 - 4), Ally.m_iNowLife);
    }

    [Fact]
    public void FrostBitesWhenItsHolderIsAttackedButNotWhenADebuffTicks()
    {
        Give(Ally, Ability(Debuff_Frozen), 4);

        // The poison costs its own 1 and leaves 99. The attack then costs 10 + 4 = 14.
        Fire(Give(Ally, Ability(Debuff_Poison), 1));
        Assert.Equal(99, Ally.m_iNowLife);

        Fire(Give(Enemy, Ability(AttackVoid), 10));
        Assert.Equal(85, Ally.m_iNowLife);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void NothingStopsASelfKill(bool takesEveryone, int allyLife)
    {
        // The ids are not needed here, but the rows must be in the tables before the self kill is
        // prepared.
        Ability(SelfKill);
        Ability(SelfKill, option: 1);
        foreach (var party in new[] { Ally, Enemy })
        {
            Give(party, Ability(Buff_DecreaseDamage), 999);
            Give(party, Ability(ResistVoid), 999);
        }
        Enemy.m_bAllKillByLifeTimeOut = takesEveryone;

        // This call fills the entry that the next line looks up, so the two cannot be swapped.
        Enemy.SetProcessAbilityDataForSelfKill(Run.m_dictProcessAttackAbilityData);
        Run.m_dictProcessAttackAbilityData[PAD_SELF_KILL_IDX].ActiveAbility();

        Assert.Equal((allyLife, 0), (Ally.m_iNowLife, Enemy.m_iNowLife));
    }

    [Theory]
    [InlineData(AttackVoid, true)]
    [InlineData(AttackArmor, false)]
    public void SupportersActOnlyAfterAHitAndEachOnItsOwnSide(AbilityType attackType, bool hits)
    {
        // Life below the maximum makes the heal of 4 visible.
        Enemy.m_iNowLife = 50;
        var attack = Give(Enemy, Ability(attackType), 10);
        Give(Enemy, Ability(SupportAddBuff, Ability(Buff_FirstAttack)), 1);
        Give(Enemy, Ability(SupportAddBuffOther, Ability(Debuff_Burn)), 2);
        Give(Enemy, Ability(SupportAddAbility, Ability(ResistVoid)), 3);
        Give(Enemy, Ability(SupportActiveAbility, Ability(ActionAddLife)), 4);
        Give(Enemy, Ability(SupportActiveAbilityOther, Ability(Debuff_Poison)), 5);
        Give(Enemy, Ability(SupportAddCurrency, (int)ValueType.Currency_Money), 6);

        Fire(attack);

        // The supporters have different values, so a wrong figure points to its cause. With a hit,
        // Ally loses 10 and then 5 from poison, leaving 85, while the burn of 2 is only added.
        // AttackArmor costs no life, and no supporter acts.
        int[] outcome =
        [
            Sum(Enemy, Buff_FirstAttack),
            Sum(Ally, Debuff_Burn),
            Sum(Enemy, ResistVoid),
            Enemy.m_iNowLife,
            Ally.m_iNowLife,
            Run.GetCurrency(ValueType.Currency_Money),
        ];
        Assert.Equal(hits ? [1, 2, 3, 54, 85, 6] : [0, 0, 0, 50, 100, 0], outcome);
    }

    [Fact]
    public void DirectAbilitiesChangeLifeFoodAndPurse()
    {
        Ally.m_iNowLife = 50;
        Run.m_iMaxFoodValue = 3;
        int coins = Ability(DirectAddCurrency, (int)ValueType.Currency_Money);
        Give(Ally, Ability(Debuff_Burn), 1);
        Give(Ally, Ability(Buff_FirstAttack), 1);

        // The first call raises only the maximum, to 110; option 1 raises life as well, to 55 of
        // 115. The food maximum must grow to 4 before food is added, because the 9 is cut to that
        // maximum.
        Ally.ActiveInstantAbility(Ability(DirectAddMaxLife), 10, TeamType.Ally);
        Ally.ActiveInstantAbility(Ability(DirectAddMaxLife, option: 1), 5, TeamType.Ally);
        Ally.ActiveInstantAbility(Ability(DirectAddMaxFood), 1, TeamType.Ally);
        Ally.ActiveInstantAbility(Ability(DirectAddFood), 9, TeamType.Ally);
        Ally.ActiveInstantAbility(Ability(DirectDeleteDebuff), 1, TeamType.Ally);
        Ally.ActiveInstantAbility(coins, 7, TeamType.Ally);
        // From here on coins are refused: the next call returns false and the purse stays at 7.
        Give(Ally, Ability(IgnoreCollectMaterial), 1);

        Assert.False(Ally.ActiveInstantAbility(coins, 7, TeamType.Ally));
        Assert.Equal(
            (55, 115, 4, 7),
            (Ally.m_iNowLife, Ally.m_iMaxLife, Run.m_iNowFoodValue, Run.GetCurrency(ValueType.Currency_Money))
        );
        Assert.Equal((0, 1), (Sum(Ally, Debuff_Burn), Sum(Ally, Buff_FirstAttack)));
    }

    [Fact]
    public void AnEventNeverKills()
    {
        // Life asked down to 0 by an event ends at 1, whereas an attack can take it to 0.
        Ally.AddEventLife(-500);
        Ally.SetEventLife(0);

        Assert.Equal(1, Ally.m_iNowLife);
    }
}
