/*
 * Plays out battles in which a support or buff strengthens other items, and tells from the life
 * totals which slots it reached. Supports maps an ability type to a delegate, often a call of
 * Strike or Guard with the gain to expect. Both set up a board whose plain result is known, hand
 * the support over through Provide, and let EndTurn compare the lives. The delegates make ability
 * rows and place items, so they must run after EnterArena has reset the battle.
 */
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

// A support lies in the middle of the grid and backs its neighbours; a buff of the same kind backs every slot.
public sealed partial class AbilityTypeTests
{
    /// <summary>
    /// Slots count from 1, row by row. The corner touches 2 and 4 but not 5, so an item there gains
    /// from a buff but not from a support in the middle.
    /// </summary>
    const int Corner = 1;
    const int AboveMiddle = 2;
    const int LeftOfMiddle = 4;
    const int Middle = 5;

    /// <summary>
    /// The gain shows who was reached: SupportAttack of 3 reaches slots 2 and 4 for 6, its buff the
    /// corner too for 9. A filter on weapons or swords drops the spell in slot 4, leaving 3 and 6.
    /// A critical of 2 adds 2 * 10 to the adjacent sword, while the buff of 1 doubles the full 25.
    /// </summary>
    Dictionary<AbilityType, Action> Supports =>
        new()
        {
            [SupportAttack] = () => Strike(SupportAttack, 3, [], extraDamage: 6),
            [Buff_SupportAttack] = () => Strike(Buff_SupportAttack, 3, [], extraDamage: 9),
            [SupportAbility] = () => Strike(SupportAbility, 3, [Ability(AttackVoid)], extraDamage: 3),
            [Buff_SupportAbility] = () => Strike(Buff_SupportAbility, 3, [Ability(AttackVoid)], extraDamage: 6),
            [SupportItemType] = () => Strike(SupportItemType, 3, [(int)ItemType.Weapon], extraDamage: 3),
            [Buff_SupportItemType] = () => Strike(Buff_SupportItemType, 3, [(int)ItemType.Weapon], extraDamage: 6),
            [SupportItemSubType] = () => Strike(SupportItemSubType, 3, [(int)ItemSubType.Sword], extraDamage: 3),
            [Buff_SupportItemSubType] = () =>
                Strike(Buff_SupportItemSubType, 3, [(int)ItemSubType.Sword], extraDamage: 6),
            [SupportCritical] = () => Strike(SupportCritical, 2, [100, (int)ItemType.Weapon], extraDamage: 20),
            [Buff_SupportCritical] = () => Strike(Buff_SupportCritical, 1, [100], extraDamage: 25),
            // The poison of every hit adds up, and bites in the same turn.
            [SupportAddBuffOther] = () => Strike(SupportAddBuffOther, 3, [Ability(Debuff_Poison)], extraDamage: 6),
            [Buff_SupportAddBuffOther] = () =>
                Strike(Buff_SupportAddBuffOther, 3, [Ability(Debuff_Poison)], extraDamage: 9),
            [SupportActiveAbilityOther] = () =>
                Strike(SupportActiveAbilityOther, 3, [Ability(DirectAddLife)], extraDamage: -6),
            [SupportAddBuff] = () => Strike(SupportAddBuff, 3, [Ability(Buff_DecreaseDamage)], lifeSaved: 6),
            [Buff_SupportAddBuff] = () => Strike(Buff_SupportAddBuff, 3, [Ability(Buff_DecreaseDamage)], lifeSaved: 9),
            [SupportAddAbility] = () => Strike(SupportAddAbility, 3, [Ability(ResistVoid)], lifeSaved: 6),
            [SupportActiveAbility] = () => Strike(SupportActiveAbility, 3, [Ability(ActionAddLife)], lifeSaved: 6),
            [SupportAddBuffDirectByItemSubType] = () =>
            {
                int[] armourForSwords = [Ability(Buff_DecreaseDamage), (int)ItemSubType.Sword];
                // The sword beside the middle earns the armour and the one in the corner does not,
                // so 3 of the 20 is stopped. After the turn no armour may be left behind.
                Strike(SupportAddBuffDirectByItemSubType, 3, armourForSwords, lifeSaved: 3);
                Assert.Equal(0, Sum(Ally, Buff_DecreaseDamage));
            },
            [SupportAddCurrency] = () =>
            {
                Strike(SupportAddCurrency, 3, [(int)ValueType.Currency_Money, (int)ItemType.Weapon]);
                Assert.Equal(3, Gold);
            },
            [SupportResist] = () => Guard(SupportResist, lifeSaved: 3),
            [Buff_SupportResist] = () => Guard(Buff_SupportResist, lifeSaved: 6),
            [Buff_SupportAddFood] = () =>
            {
                // From the arena's 3 food, 1 from the item and 2 from the buff make 6, still below
                // the maximum of 8.
                Gain(Buff_SupportAddFood, 2);
                Play(Ability(DirectAddFood), 1);
                Assert.Equal(6, Run.m_iNowFoodValue);
            },
        };

    void Provide(AbilityType support, int value, int[] options)
    {
        // A support needs a slot of its own to have neighbours; a buff is gained outside the grid.
        if (support.Family != AbilityFamily.Support)
            Gain(support, value, options);
        else
            Play(Ability(support, options), value, Middle);
    }

    /// <summary>A sword and a spell next to the middle and a sword in the corner deal 25; then the enemy deals 20.</summary>
    void Strike(AbilityType support, int value, int[] options, int extraDamage = 0, int lifeSaved = 0)
    {
        // Half life leaves room for the scenes that heal.
        Ally.SetLife(50, false);
        Play(Ability(AttackVoid), 10, AboveMiddle, AsSword);
        // One attack is already down and two follow, so a support has to reach items placed before
        // and after it.
        Provide(support, value, options);
        Play(Ability(AttackVoid), 10, Corner, AsSword);
        Play(Ability(AttackMagic), 5, LeftOfMiddle);
        GiveEnemy(AttackVoid, 20);
        EndTurn(30 + lifeSaved, 75 - extraDamage);
    }

    /// <summary>A shield next to the middle and one in the corner stop 10 of 20. The attack beside them gains nothing.</summary>
    void Guard(AbilityType support, int lifeSaved)
    {
        Provide(support, 3, []);
        Play(Ability(ResistVoid), 5, AboveMiddle);
        Play(Ability(ResistVoid), 5, Corner);
        Play(Ability(AttackVoid), 5, LeftOfMiddle);
        GiveEnemy(AttackVoid, 20);
        EndTurn(90 + lifeSaved, 95);
    }
}
