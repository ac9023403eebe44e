/*
 * Works out what an attack does to the party it hits. ActiveAttackAbility is called from
 * ActiveAbility, picks the defender and takes the damage through critical, reduction, shield and
 * life in that order, each step working on what the last one left. Changes go straight into the
 * defender's PartyData, while Rules.Report collects the events that tell of them. If shield or
 * life was hit, ActiveAttackSupportAbility then walks the supporters of the held ability behind
 * the firing. Those can give abilities or fire new ones, so a hit can lead to further firings.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// A hit, from its critical roll through armour and shield to life, and what its supporters do afterwards.
public sealed partial class ProcessAbilityData
{
    /// <param name="main">An attack proper, which can be critical and cracks ice, as opposed to a debuff's damage.</param>
    /// <param name="forced">Nothing reduces it.</param>
    public bool ActiveAttackAbility(TeamType attackingTeam, bool main, bool forced, bool useValueOperator)
    {
        if (GetAbilityData() is not { } ability)
            return false;
        var defendingTeam = ability.GetIsSelfAttackAbilityType()
            ? attackingTeam
            : ZidUtil.GetReverseTeamType(attackingTeam);
        if (Rules.GetPartyData(defendingTeam) is not { } defender)
            return false;

        // Null for a firing that comes from no held ability, which then has no critical and no
        // supporters.
        var source = GetSource(useLog: false);
        int damage = m_iResultAbilityValue;
        int critical = main && source is not null ? GetCriticalValue(source) : 0;
        // Frost goes off before reduction, shield and life are read below, so this hit meets the
        // defender as the frost left it.
        if (main)
            ActiveAttackAbilityByDefender(defender, useValueOperator);
        if (critical >= 1)
        {
            // The critical value is a percentage that CRITICAL_DAMAGE_RATE scales: 50 on a damage
            // of 10 adds 5 times that rate, with the fraction cut off.
            damage += (int)(CRITICAL_DAMAGE_RATE * critical * 0.01f * damage);
            Show(new CriticalHit(defender.m_eTeamType));
        }

        // Capped at the damage, so a reduction of 9 against a damage of 6 leaves 0 and not -3.
        int reduction =
            damage >= 1 && !forced ? Math.Min(damage, defender.GetDamageReduction(ability.m_eAbilityType)) : 0;
        if (reduction != 0)
        {
            damage -= reduction;
            Show(new DamageReduced(defender.m_eTeamType, reduction, ability.m_eAbilityType));
        }

        int shield = ability.GetIsPossibleUseResistVoid()
            ? defender.GetHaveResultAbilityValue(AbilityType.ResistVoid).Sum
            : 0;
        // With a shield of 5, a damage of 8 loses 5 here and 3 goes on to life; a damage of 3
        // stops here and leaves a shield of 2.
        int absorbed = Math.Min(shield, damage);
        bool hitShield = absorbed >= 1;
        if (hitShield)
        {
            damage -= absorbed;
            defender.AddHaveAbilityValue(AbilityType.ResistVoid, -absorbed);
            Show(new ShieldHit(defender.m_eTeamType, absorbed));
            Rules.Report.Add(new ShieldChanged(defender.m_eTeamType));
        }

        bool hitLife = damage >= 1 && ability.GetIsPossibleAttackLife();
        if (hitLife)
        {
            // The figure shows the life really lost: 9 damage against 4 life shows 4.
            int lost = Math.Min(defender.m_iNowLife, damage);
            defender.AddLife(-lost, useValueOperator: false);
            Show(new DamageDealt(defender.m_eTeamType, lost));
        }

        // An attack that comes to nothing still counts as fired, but reports no Struck and sets
        // off no supporters.
        if (!hitShield && !hitLife)
        {
            Rules.Report.Add(new Avoided(defender.m_eTeamType));
            Show(new NoDamage(defender.m_eTeamType));
            return true;
        }

        bool supported = source?.m_dictSupportHaveAbilityUID.Count > 0;
        var hit = new Hit(hitLife, hitShield, BrokeShield: absorbed == shield, Critical: critical >= 1, supported);
        Rules.Report.Add(
            new Struck(
                defender.m_eTeamType,
                hit.Type,
                hitLife,
                hitShield,
                hit.BrokeShield,
                supported,
                m_iAbilityID,
                m_iBaseItemID
            )
        );
        // Looked up again after the hit; if the party no longer holds the ability, its supporters
        // do nothing.
        if (GetSource() is { } attack)
            ActiveAttackSupportAbility(attack);
        return true;

        void Show(BattleEvent figure)
        {
            if (useValueOperator)
                Rules.Report.Add(figure);
        }
    }

    /// <summary>
    /// No dice are thrown here: each supporter's roll was made when it was linked, and checkRate
    /// leaves out those that missed.
    /// </summary>
    static int GetCriticalValue(HaveAbilityData attack) =>
        attack.GetSupportAbilityValue(AbilityType.SupportCritical, checkRate: true)
        + attack.GetSupportAbilityValue(AbilityType.Buff_SupportCritical, checkRate: true);

    /// <summary>A frozen party takes the frost's damage each time that it is attacked.</summary>
    static void ActiveAttackAbilityByDefender(PartyData defender, bool useValueOperator)
    {
        foreach (var (owned, ability) in defender.GetOwnedAbilities())
        {
            if (ability.m_eAbilityType == AbilityType.Debuff_Frozen)
                defender.ActiveInstantAbilityByHaveAbilityData(owned, useValueOperator: useValueOperator);
        }
    }

    /// <summary>The supporters that wait for their attack to land now do their part.</summary>
    void ActiveAttackSupportAbility(HaveAbilityData attack)
    {
        // GetSupporters hands out a new list, so a supporter may change what the party holds
        // without upsetting this loop.
        foreach (var (supporter, link) in attack.GetSupporters())
        {
            if (!link.m_bIsActiveByRate || supporter.GetAbilityData() is not { } support)
                continue;
            if (Rules.GetPartyData(support.GetAbilityTargetTeamType(m_eTeamType)) is { } target)
                ActiveSupporterAfterHit(supporter, support, target);
        }
    }

    static void ActiveSupporterAfterHit(HaveAbilityData supporter, AbilityData support, PartyData target)
    {
        int value = supporter.m_iResultAbilityValue;
        // The guarded case comes first because it goes by a property of the row, not by one type.
        // A support that matches no case does nothing after the hit.
        switch (support.m_eAbilityType)
        {
            case var _ when support.GetIsAddBuffSupport():
                if (support.GetGivenBuff() is { } buff)
                    Give(buff.m_iID);
                break;
            case AbilityType.SupportAddAbility:
                Give(support.m_iAbilityOption);
                Rules.Report.Add(new ShieldChanged(target.m_eTeamType));
                break;
            case AbilityType.SupportActiveAbility or AbilityType.SupportActiveAbilityOther:
                // The target is passed as the acting team too, so the ability fires as the
                // target's own.
                target.ActiveInstantAbility(support.m_iAbilityOption, value, target.m_eTeamType);
                Rules.Report.Add(new ShieldChanged(target.m_eTeamType));
                if (HasNameToShow(support))
                    Rules.Report.Add(new AbilityShown(target.m_eTeamType, support.m_iID, value));
                break;
            case AbilityType.SupportAddCurrency:
                User.AddCurrency((ValueType)support.m_iAbilityOption, value, true);
                break;
        }

        void Give(int abilityId) =>
            target.AddHaveAbility(abilityId, value, baseItemId: supporter.m_iBaseItemID, useValueOperator: true);
    }

    // "None" and "[n]" are how the text tables mark a name that the player is not meant to see.
    static bool HasNameToShow(AbilityData ability) =>
        Texts.GetText(ability.m_strName) is not ("" or "None") and var name && !name.Contains("[n]");

    readonly record struct Hit(bool OnLife, bool OnShield, bool BrokeShield, bool Critical, bool Supported)
    {
        /// <summary>
        /// Life outranks shield: a hit that breaks through a shield and reaches life counts as a
        /// life hit.
        /// </summary>
        public HitType Type =>
            (OnLife, Critical) switch
            {
                (true, true) => HitType.CriticalHitLife,
                (true, false) => HitType.HitLife,
                (false, true) => HitType.CriticalHitResist,
                (false, false) => HitType.HitResist,
            };
    }
}
