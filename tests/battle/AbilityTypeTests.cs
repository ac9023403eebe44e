/*
 * Runs one battle for each entry of AbilityKinds.All and compares the outcome with figures worked
 * out by hand. EveryTypeHasItsEffect joins the scene tables, picks the delegate for its type,
 * enters a fresh arena and runs it. Blows holds the scenes for attacks, shields, healing and
 * debuffs; those with a common pattern go through HitsShieldOfTen, TicksForTwoTurns or
 * ChangesNothing.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

/// <summary>One scene in a real battle for every type of ability. A new type fails here until it has its own.</summary>
public sealed partial class AbilityTypeTests : ArenaTest
{
    public static TheoryData<AbilityType> Types => [.. AbilityKinds.All];

    [Theory]
    [MemberData(nameof(Types))]
    public void EveryTypeHasItsEffect(AbilityType type)
    {
        // Building a dictionary from pairs throws on a duplicate key, so a type with scenes in two
        // tables fails here instead of silently losing one.
        Dictionary<AbilityType, Action> scenes = new([.. Blows, .. Supports, .. Buffs, .. Directs, .. Others]);
        Assert.True(scenes.TryGetValue(type, out var scene), $"No scene shows what {type} does.");
        EnterArena();

        scene();

        Assert.Empty(Game.Problems);
    }

    Dictionary<AbilityType, Action> Blows =>
        new()
        {
            [AttackVoid] = () => HitsShieldOfTen(AttackVoid, shieldLeft: 0, lifeLeft: 95),
            [AttackLife] = () => HitsShieldOfTen(AttackLife, shieldLeft: 10, lifeLeft: 85),
            [AttackArmor] = () => HitsShieldOfTen(AttackArmor, shieldLeft: 0, lifeLeft: 100),
            [AttackMagic] = () => HitsShieldOfTen(AttackMagic, shieldLeft: 10, lifeLeft: 85),
            [AttackVoidForSupport] = () =>
            {
                // The shot needs an arrow beside it. Slot 1 has one in slot 2 and deals 10 + 2,
                // less the shield of 4, which is 8. Slot 9 has a supporter in slot 8 that is no
                // arrow, so its 40 counts for nothing.
                int shot = Ability(AttackVoidForSupport, (int)ItemSubType.Arrow);
                Play(shot, 10, slot: 1);
                Play(shot, 40, slot: 9);
                Play(Ability(SupportAttack), 2, slot: 2, item => item.m_eItemSubType = ItemSubType.Arrow);
                Play(Ability(SupportAttack), 5, slot: 8);
                GiveEnemy(ResistVoid, 4);
                EndTurn(100, 92);
            },
            [SelfKill] = () =>
            {
                // The life time runs out in the second turn. Armour is a buff and holds from the
                // first, but a shield row lasts one turn, so it is given only in the turn where it
                // matters.
                Enemy.m_iNowLifeTime = 2;
                GiveEnemy(Buff_DecreaseDamage, INFINITE_NUM);
                EndTurn(100, 100);
                GiveEnemy(ResistVoid, INFINITE_NUM);
                Assert.Equal((BattleStateType.SearchItemIdle, 100), (Game.EndTurn(), Ally.m_iNowLife));
            },
            [ResistVoid] = () =>
            {
                // What the first hit leaves of the shield meets the second: 5 + 5 - 7 = 3 lost.
                Play(Ability(ResistVoid), 7);
                GiveEnemy(AttackVoid, 5);
                GiveEnemy(AttackVoid, 5);
                EndTurn(97, 100);
            },
            [ResistAvoid] = () => ChangesNothing(ResistAvoid),
            [ActionAddLife] = () =>
            {
                Ally.SetLife(50, false);
                Play(Ability(ActionAddLife), 8);
                Assert.Equal(50, Ally.m_iNowLife);
                EndTurn(58, 100);
            },
            [Debuff_Burn] = () => TicksForTwoTurns(Debuff_Burn, firstLoss: 2),
            [Debuff_ElectricShock] = () => TicksForTwoTurns(Debuff_ElectricShock, firstLoss: 2),
            [Debuff_Poison] = () => TicksForTwoTurns(Debuff_Poison, firstLoss: 5),
            [Debuff_Frozen] = () =>
            {
                // Frost does nothing in a turn without attacks, then adds its 5 to each hit: 2 *
                // (1 + 5) = 12.
                GiveEnemy(Debuff_Frozen, 5);
                EndTurn(100, 100);
                Play(Ability(AttackVoid), 1);
                Play(Ability(AttackVoid), 1);
                EndTurn(100, 88);
            },
        };

    [Fact]
    public void ABlockThatLastsTwoTurnsKeepsWhatIsLeftOfItForTheSecond()
    {
        EnterArena();
        int door = Ability(ResistVoid);
        // Ability makes a shield row that lasts one turn, so the row is changed before an item is
        // played from it.
        Tables.GetAbilityData(door)!.m_iRemainTime = 2;
        Play(door, 7);

        // The 7 stops 5 and keeps 2, then stops 2 of 5, and is gone by the third turn: 100, 97,
        // 92.
        GiveEnemy(AttackVoid, 5);
        EndTurn(100, 100);
        GiveEnemy(AttackVoid, 5);
        EndTurn(97, 100);
        GiveEnemy(AttackVoid, 5);
        EndTurn(92, 100);
        Assert.Empty(Game.Problems);
    }

    void HitsShieldOfTen(AbilityType attack, int shieldLeft, int lifeLeft)
    {
        // The object is kept because a shield lasts one turn and its remainder is read after that
        // turn has ended.
        var shield = Some(Enemy.AddHaveAbility(Ability(ResistVoid), 10));
        Play(Ability(attack), 15);
        EndTurn(100, lifeLeft);
        Assert.Equal(shieldLeft, shield.m_iResultAbilityValue);
    }

    /// <summary>A debuff of 5 on an enemy that has a shield of 3 in the first turn.</summary>
    void TicksForTwoTurns(AbilityType debuff, int firstLoss)
    {
        // Burn loses 3 to the shield in the first turn, giving 98, 93, 93; poison ignores it,
        // giving 95, 90, 90. The third turn shows that the debuff has run out.
        GiveEnemy(debuff, 5);
        GiveEnemy(ResistVoid, 3);
        EndTurn(100, 100 - firstLoss);
        EndTurn(100, 95 - firstLoss);
        EndTurn(100, 95 - firstLoss);
    }

    void ChangesNothing(AbilityType type)
    {
        Play(Ability(type), 50);
        GiveEnemy(AttackVoid, 10);
        EndTurn(90, 100);
    }
}
