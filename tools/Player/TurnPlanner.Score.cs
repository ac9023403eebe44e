/*
 * Scores an arrangement by playing out one turn. Score has Apply set places, then Pay charges the
 * placed items and Fire resolves pieces in slot order, with Strike, FollowUp and Afflict adding
 * side effects. They all write to outcome, which Judge then weighs against the enemy's blows to
 * give one number. The readonly fields are read from the battle when the planner is built, so it
 * must be built anew once the battle changes. Score calls must not overlap, since they share
 * places and outcome.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.Tools.Situation;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tools;

// What an arrangement is worth, in points of the party's life.
sealed partial class TurnPlanner
{
    const float Victory = 15f;
    /// <summary>
    /// Added to the score, not put in its place, so that fatal arrangements can still be ranked
    /// against each other.
    /// </summary>
    const float Defeat = -1000f;

    readonly float damageWorth;
    readonly float foodWorth;
    /// <summary>
    /// Life counts for more as it runs low: 0.8 a point at full health, 1.15 at half.
    /// </summary>
    readonly float lifeWorth = 1.5f - 0.7f * Health;
    readonly int foodRecovery = PlayerFormulas.GetRecoveryFoodValue();
    readonly int food = Journey.m_iNowFoodValue;
    readonly int maxFood = Journey.m_iMaxFoodValue;
    readonly int life = Heroes.m_iNowLife;
    readonly int wounds = Heroes.m_iMaxLife - Heroes.m_iNowLife;
    readonly int enemyLife = Enemy.m_iNowLife;
    readonly int enemyShield = Enemy.GetHaveResultAbilityValue(ResistVoid).Sum;
    readonly int enemyFrost = Enemy.GetHaveResultAbilityValue(Debuff_Frozen).Sum;
    readonly int enemyAilments = AilmentsOf(Enemy);
    readonly int ailments = AilmentsOf(Heroes);
    readonly bool strikesFirst = Rules.GetIsFirstAttackAlly();
    readonly bool questWantsCures = IsGoal(QuestConditionType.UseCure);
    readonly bool questWantsMeals = IsGoal(QuestConditionType.UseFood);
    readonly int restingItems = Deck.Count(item => item.m_iNowReadyTime > 0);
    readonly int spentItems = Deck.Count(item => item.m_iNum < item.GetItemData()?.m_iMaxNum);

    /// <summary>The share of its value for which a charge is worth keeping.</summary>
    readonly float thrift = Enemy.GetIsHaveUnitSubType(UnitSubType.Boss) ? 0.1f : 0.4f;

    /// <summary>
    /// Kept in the order of the enemy's abilities, since Judge spends the shield on them in turn. A
    /// blow reduced to 0 stays in the list and still counts in its length.
    /// </summary>
    readonly (bool CanBlock, bool CanWound, int Damage)[] blows =
    [
        .. from entry in Enemy.GetOwnedAbilities()
        where entry.Ability.GetIsAttackAbilityType()
        let damage = entry.Owned.m_iResultAbilityValue - Heroes.GetDamageReduction(entry.Ability.m_eAbilityType)
        select (
            entry.Ability.GetIsPossibleUseResistVoid(),
            entry.Ability.GetIsPossibleAttackLife(),
            Math.Max(damage, 0)
        ),
    ];

    /// <summary>
    /// Indexed by the number of the attack type, so an attack looked up in Strike must have a type
    /// below Attack_End.
    /// </summary>
    readonly int[] enemyArmour =
    [
        .. Enumerable.Range(0, (int)Attack_End).Select(type => Enemy.GetDamageReduction((AbilityType)type)),
    ];

    Outcome outcome;

    static int AilmentsOf(PartyData party) =>
        party.GetHaveAbilityDataRange(DebffType_Begin, DebffType_End).Sum(owned => owned.m_iResultAbilityValue);

    /// <summary>
    /// Overwrites places and outcome, so afterwards they describe the last arrangement scored, not
    /// the best one.
    /// </summary>
    float Score(int[] arrangement)
    {
        Apply(arrangement);
        outcome = new Outcome { EnemyShield = enemyShield, Food = food };
        foreach (int piece in arrangement)
        {
            if (piece != Empty)
                Pay(pieces[piece]);
        }
        // Order matters: frost and a worn-down enemy shield help only the strikes that come after.
        // Slot 0, which holds what is everywhere, goes first, and unplaced pieces, at -1, match no
        // slot.
        for (int slot = 0; slot <= MAX_PUZZLE_SLOT; slot++)
        {
            for (int piece = 0; piece < places.Length; piece++)
            {
                if (places[piece] == slot)
                    Fire(piece);
            }
        }
        // Food is checked only after all pieces have fired, so a meal can pay for other items. A
        // shortage of 1 gives -3000 and of 2 gives -4000, which leads the search back to what can
        // be afforded.
        return outcome.Food < 0f ? Defeat * (2f - outcome.Food) : Judge();
    }

    void Pay(Piece piece)
    {
        outcome.Food -= piece.Food;
        // The flat 0.1 keeps a useless item off the board. A value of 10 with a ready time of 2
        // costs 0.1 + 0.8 = 0.9.
        outcome.Extras -= 0.1f + 0.04f * Math.Abs(piece.Value) * (piece.Row?.m_iReadyTime ?? 0);
        // A piece without a row compares as null, which is false, and so pays nothing for charges.
        if (piece.Row?.m_iMaxNum < INFINITE_NUM)
            outcome.Extras -= thrift * Math.Abs(piece.Value) * (piece.Type == DirectAddFood ? foodWorth : 1f);
    }

    void Fire(int index)
    {
        var piece = pieces[index];
        if (piece.IsBuff)
        {
            // Counts only the turns after this one, up to three: a value of 5 lasting 3 turns
            // gives 10. The effect on this turn's pieces comes through ValueOf.
            if (piece.Item is not null)
                outcome.Later +=
                    piece.Value * (Math.Min(piece.Ability.m_iRemainTime, 4) - 1) * BuffWorth(piece.Ability);
            // The reduction applies to each blow, so 2 against three blows counts as 6 shield.
            if (piece is { Item: not null, Type: Buff_DecreaseDamage })
                outcome.Shield += piece.Value * blows.Length;
            return;
        }
        float value = ValueOf(index);
        switch (piece.Type)
        {
            case var type when type.Family == AbilityFamily.Attack:
                Strike(index, value);
                break;
            case ResistVoid:
                outcome.Shield += value;
                break;
            case ActionAddLife or DirectAddLife:
                outcome.Healing += value;
                outcome.Extras += questWantsCures && piece.Type == ActionAddLife ? value : 0f;
                break;
            case DirectAddFood:
                // The meal's own cost makes room for it: with 18 of 20 food, a meal that costs 1
                // and gives 5 adds 3.
                outcome.Food += Math.Min(value, maxFood - food + piece.Food);
                outcome.Extras += questWantsMeals ? 6f * value : 0f;
                break;
            case DirectAddBuffOther:
                Afflict(piece);
                break;
            case DirectDeleteDebuff:
                outcome.Extras += 2f * ailments;
                break;
            case DirectAddItemReadyTime:
                // A negative value raises the score: -1 with three resting items adds 3.
                outcome.Extras -= value * Math.Min(restingItems, 4);
                break;
            case DirectFillItemNum:
                outcome.Extras += 3f * value * spentItems;
                break;
            case DirectAddCurrency or DirectAddMaxLife or DirectAddMaxLifeRate:
                outcome.Extras += value;
                break;
            case DirectAddPuzzleExtendLevel or DirectRandomItemLevelUp or DirectAddMaxFood:
                outcome.Extras += 15f;
                break;
        }
    }

    /// <summary>
    /// Adds the value of supporters that reach the piece. An AttackVoidForSupport is worth 0 unless
    /// one of them comes from an item of the subtype that its option names.
    /// </summary>
    float ValueOf(int index)
    {
        var piece = pieces[index];
        float value = piece.Value;
        bool isArmed = piece.Type != AttackVoidForSupport;
        for (int s = 0; s < places.Length; s++)
        {
            if (!Reaches(s, index))
                continue;
            value += backings[s, index] == Backing.AddsValue ? pieces[s].Value : 0f;
            isArmed |= (int?)pieces[s].Row?.m_eItemSubType == piece.Ability.m_iAbilityOption;
        }
        return isArmed ? value : 0f;
    }

    void Strike(int index, float damage)
    {
        var attack = pieces[index].Ability;
        // Criticals are averaged, not rolled, so an arrangement scores the same each time. Shares
        // add up: 0.5 and 0.25 multiply the damage by 1.75.
        float criticals = 0f;
        for (int s = 0; s < places.Length; s++)
        {
            if (pieces[s].Type is SupportCritical or Buff_SupportCritical && Reaches(s, index))
                criticals += pieces[s].Value * pieces[s].Ability.m_iAbilityOption / 100f;
        }
        // Armour comes off after criticals: 10 damage with a share of 0.5 against 3 armour leaves
        // 12.
        damage = damage * (1f + criticals) - enemyArmour[(int)attack.m_eAbilityType];
        // Frost adds its damage even to a strike that armour stops, so this must stay above the
        // return.
        outcome.Damage += enemyFrost + outcome.Frost;
        if (damage <= 0f)
            return;
        float absorbed = attack.GetIsPossibleUseResistVoid() ? Math.Min(outcome.EnemyShield, damage) : 0f;
        outcome.EnemyShield -= absorbed;
        // An attack that cannot wound counts as a hit only if it wears down some shield; otherwise
        // its follow-ups are skipped. One that can wound triggers them even when the shield takes
        // it all.
        if (attack.GetIsPossibleAttackLife())
            outcome.Damage += damage - absorbed;
        else if (absorbed <= 0f)
            return;
        for (int s = 0; s < places.Length; s++)
        {
            if (backings[s, index] == Backing.ActsOnHit && Reaches(s, index))
                FollowUp(pieces[s]);
        }
    }

    void FollowUp(Piece supporter)
    {
        switch (supporter.Type)
        {
            case SupportAddBuffOther or Buff_SupportAddBuffOther:
                Afflict(supporter);
                break;
            case SupportAddBuff or Buff_SupportAddBuff:
                outcome.Later += 1.5f * supporter.Value;
                break;
            case SupportAddAbility or SupportAddBuffDirectByItemSubType:
                outcome.Shield += supporter.Value;
                break;
            case SupportActiveAbility or SupportActiveAbilityOther:
                // The option names another ability, whose type decides what the hit sets off.
                var effect = Tables.GetAbilityType(supporter.Ability.m_iAbilityOption);
                if (effect == ActionAddLife)
                    outcome.Healing += supporter.Value;
                else if (effect == DirectAddFood)
                    outcome.Extras += supporter.Value * foodWorth;
                else
                    outcome.Damage += supporter.Value;
                break;
            case SupportAddCurrency:
                outcome.Extras += supporter.Value;
                break;
        }
    }

    /// <summary>
    /// Does nothing if there is no ailment to pass on or the enemy cannot take it. Frost helps only
    /// later strikes, as Strike has already added its frost when follow-ups run.
    /// </summary>
    void Afflict(Piece source)
    {
        if (source.Gift is not { } ailment || !Enemy.GetIsPossibleAddAbility(ailment.m_iID, useValueOperator: false))
            return;
        if (ailment.m_eAbilityType == Debuff_Frozen)
            outcome.Frost += source.Value;
        else
            outcome.Damage += source.Value;
        // With damageWorth at 0.8, a value of 5 lasting 3 turns adds 0.7 * 0.8 * 5 * 2 = 5.6.
        outcome.Later += 0.7f * damageWorth * source.Value * (ailment.m_iRemainTime - 1);
    }

    float BuffWorth(AbilityData buff) => buff.m_eAbilityType == Buff_AddRecoveryFood ? foodWorth : 1f;

    float Judge()
    {
        // Capped at the enemy's life, so overkill earns nothing.
        float damage = Math.Min(outcome.Damage + enemyAilments, enemyLife);
        bool wins = damage >= enemyLife;
        float shield = outcome.Shield;
        float taken = 0f;
        // A win spares the party the blows only if it strikes first.
        foreach (var (canBlock, canWound, blow) in wins && strikesFirst ? [] : blows)
        {
            float absorbed = canBlock ? Math.Min(shield, blow) : 0f;
            shield -= absorbed;
            taken += canWound ? blow - absorbed : 0f;
        }
        // Healing is capped by the wounds from before the blows: with 3 wounds, healing 8 and
        // taking 6 gives -3.
        float change = Math.Min(outcome.Healing, wounds) - taken;
        float score = damageWorth * damage + lifeWorth * change + outcome.Extras;
        // Lasting gains fade as the end nears: against 50 life, 10 damage counts them in full and
        // 20 damage at 30 / 40 = 0.75. A win drops them.
        score += wins ? Victory : outcome.Later * Math.Min(1f, (enemyLife - damage) / Math.Max(2f * damage, 20f));
        // A full larder is worth less a unit than the last crust.
        float larder = Math.Min(outcome.Food + foodRecovery, maxFood);
        // With room for 20, a unit weighs 1.15 at 10 food and 1.0 at 20.
        score += foodWorth * larder * (1.3f - 0.3f * larder / Math.Max(maxFood, 1));
        // Ailments must leave some life over, even after a win: 5 life, a change of -2 and 3
        // ailments is a defeat.
        return life + change <= ailments ? score + Defeat : score;
    }

    /// <summary>
    /// A mutable struct changed in place through the field; writes to a local copy would be lost.
    /// </summary>
    struct Outcome
    {
        public float Damage;
        public float EnemyShield;
        public float Frost;
        public float Shield;
        public float Healing;
        public float Food;
        public float Extras;

        /// <summary>What only pays if the battle goes on.</summary>
        public float Later;
    }
}
