using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// While the player plans a turn, the numbers and results that its attack may show on this side are laid out ahead, a
// few a frame, so that the attack's frames find them ready: its life and block counting through the values between,
// the lines that tell of blocks raised, blocks broken and blows taken, and the rows of the ability list that the attack
// and the turn after it bring in again.
public abstract partial class ZidBattleBG
{
    /// <summary>How long the player's turn has lasted before anything is laid out: the turn's own opening comes first.</summary>
    const int ForesightDelayFrames = 10;

    /// <summary>A few texts a frame, well within what a frame has to spare.</summary>
    const int ForeseenTextsPerFrame = 3;

    /// <summary>Of the values that a gauge counts through, those nearest its value: its label keeps no more.</summary>
    const int ForeseenGaugeTexts = 12;

    /// <summary>The texts left to lay out, each with the label that will show it.</summary>
    readonly Queue<(Label Label, string Text)> m_queueForeseen = [];

    /// <summary>What the last foresight was made for, to tell when the plan changes.</summary>
    int m_iForeseenPlan;

    int m_iPlanningFrames;

    /// <summary>Whether the ability list may still want rows readied for the plan, one a frame.</summary>
    bool m_bRowsWanted;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ForeseeAttack();
    }

    void ForeseeAttack()
    {
        if (
            ZidBattleManager.GetBattleStateType() != BattleStateType.BattleIdle
            || Party is not { } party
            || Rules.GetPartyData(Opponent) is not { } foe
        )
        {
            m_iPlanningFrames = 0;
            return;
        }
        if (++m_iPlanningFrames < ForesightDelayFrames)
            return;
        // Of what the party holds, its block among it: nothing that a frame of the plan would have to put together.
        int plan = HashCode.Combine(party.m_iNowLife, party.m_iMaxLife, PlanOf(party), PlanOf(foe));
        if (plan != m_iForeseenPlan)
        {
            (m_iForeseenPlan, m_bRowsWanted) = (plan, true);
            Foresee(party, foe);
        }
        for (int done = 0; done < ForeseenTextsPerFrame && m_queueForeseen.TryDequeue(out var next); done++)
            ZidTextManager.ExpectTextOrigin(next.Label, next.Text);
        if (m_bRowsWanted)
            m_bRowsWanted = m_ActiveAbilityInfoBase.ReadyARowAhead();
    }

    TeamType Opponent => m_eTeamType == TeamType.Ally ? TeamType.Enemy : TeamType.Ally;

    static int PlanOf(PartyData party)
    {
        var plan = new HashCode();
        foreach (var owned in party.m_dictHaveAbilityData.Values)
        {
            plan.Add(owned.m_iAbilityID);
            plan.Add(owned.m_iResultAbilityValue);
        }
        return plan.ToHashCode();
    }

    /// <summary>
    /// What the attack may show on this side: the blocks that the party raises, the foe's blows taken in turn by that
    /// block, and what the party does to itself. A foresight, not the attack's reckoning: a text that it misses is laid
    /// out when it shows, as before.
    /// </summary>
    void Foresee(PartyData party, PartyData foe)
    {
        m_queueForeseen.Clear();
        List<ValueOperatorData> results = [];
        List<string> gained = [];
        int raised = 0;
        foreach (var owned in party.m_dictHaveAbilityData.Values)
        {
            if (owned.GetAbilityData()?.GetIsResistAbilityType() == true && owned.m_iResultAbilityValue > 0)
                results.Add(
                    new(m_eTeamType, ValueOperatorType.Ability, owned.m_iAbilityID, owned.m_iResultAbilityValue)
                );
            // An action's supporter that raises a block as the action fires.
            foreach (var (uid, link) in owned.m_dictSupportHaveAbilityUID)
            {
                if (
                    party.GetHaveAbilityData(uid, useLog: false) is { } supporter
                    && supporter.GetAbilityData() is { m_eAbilityType: AbilityType.SupportAddAbility } support
                    && Tables.GetAbilityData(support.m_iAbilityOption, useLog: false) is { } blockGained
                    && blockGained.GetIsResistAbilityType()
                    && link.GetSupportResultAbilityValue(supporter) is > 0 and int gain
                )
                {
                    raised += gain;
                    results.Add(new(m_eTeamType, ValueOperatorType.Ability, support.m_iAbilityOption, gain));
                    // The party gains the block as the action fires, and the banner names it.
                    gained.Add(blockGained.m_strName);
                }
            }
        }
        var (block, taken) = (ResistValue + raised, 0);
        foreach (var blow in foe.m_dictHaveAbilityData.Values)
        {
            if (blow.GetAbilityData()?.GetIsAttackAbilityType() != true || blow.m_iResultAbilityValue <= 0)
                continue;
            int value = blow.m_iResultAbilityValue;
            int stopped = Math.Min(value, block);
            block -= stopped;
            taken += value - stopped;
            if (stopped > 0)
                results.Add(new(m_eTeamType, ValueOperatorType.ResistVoid, -stopped));
            if (value > stopped)
                results.Add(new(m_eTeamType, ValueOperatorType.Damage, stopped - value));
            if (stopped > 0)
                results.Add(new(m_eTeamType, ValueOperatorType.Damage, -value));
        }
        // What the party does to itself, as a burn does.
        foreach (var owned in party.m_dictHaveAbilityData.Values)
        {
            if (owned.GetAbilityData()?.GetIsSelfAttackAbilityType() == true && owned.m_iResultAbilityValue > 0)
            {
                taken += owned.m_iResultAbilityValue;
                results.Add(new(m_eTeamType, ValueOperatorType.Damage, -owned.m_iResultAbilityValue));
            }
        }
        int life = party.m_iNowLife;
        foreach (var text in m_gaugeLife.TextsOnTheWay(life, Math.Max(0, life - taken), ForeseenGaugeTexts))
            m_queueForeseen.Enqueue(text);
        // The block counts up from nothing as the attack begins, and down as blows break it.
        foreach (var text in m_gaugeResist.TextsOnTheWay(0, ResistValue + raised, ForeseenGaugeTexts))
            m_queueForeseen.Enqueue(text);
        foreach (var text in m_AtkValueOperator.TextsOf(results))
            m_queueForeseen.Enqueue(text);
        foreach (string name in gained.Distinct())
            m_queueForeseen.Enqueue((m_AtkActiveAbility.m_txtDesc, Texts.GetText(name)));
    }
}
