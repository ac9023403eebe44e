using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

// The attack order of a turn, played from the lowest index up: the first side acts, the second suffers its debuffs and
// acts, the first suffers its debuffs, and last an enemy whose time is up destroys itself.
public sealed partial class PartyData
{
    /// <summary>Queues the party's actions or its debuffs, in the order of their slots.</summary>
    public void SetProcessAbilityData(bool attacksFirst, Dictionary<int, ProcessAbilityData> order, bool debuff)
    {
        var queued = GetOwnedAbilities()
            .Where(entry =>
                entry.Ability.GetIsProcessAttackSceneAbilityType() && entry.Ability.GetIsBuffAbilityType() == debuff
            )
            .Select(entry => entry.Owned)
            .OrderBy(owned => owned.m_iPos);
        foreach (var owned in queued)
            Enqueue(order, owned, GetOrderBlock(attacksFirst, debuff).Start);
    }

    public void SetProcessAbilityDataForSelfKill(Dictionary<int, ProcessAbilityData> order)
    {
        int abilityId = Tables.GetFixID(
            m_bAllKillByLifeTimeOut ? FixIDType.SelfAllKillAbilityID : FixIDType.SelfKillAbilityID
        );
        int index = ZidUtil.GetDictionaryEmptyIndex(order, PAD_SELF_KILL_IDX);
        order[index] = new ProcessAbilityData(abilityId, INFINITE_NUM, m_eTeamType, orderIndex: index);
    }

    /// <summary>Queues an ability gained while the order plays, or brings its entry up to date if it has one.</summary>
    public static void AddProcessAbilityData(
        bool attacksFirst,
        Dictionary<int, ProcessAbilityData> order,
        HaveAbilityData owned,
        bool debuff
    )
    {
        var queued = order.Values.FirstOrDefault(entry =>
            entry.m_eTeamType == owned.m_eTeamType && entry.m_iHaveAbilityUID == owned.m_iHaveAbilityUID
        );
        if (queued is not null)
        {
            order[queued.m_iOrderIndex] = new ProcessAbilityData(owned, queued.m_iOrderIndex);
            return;
        }

        var (start, end) = GetOrderBlock(attacksFirst, debuff);
        int last = order.Keys.FirstOrDefault(
            index => index > start && index <= end && !order.ContainsKey(index + 1),
            start
        );
        Enqueue(order, owned, last + 1);
    }

    // A block that overflows spills into the free places behind it.
    static void Enqueue(Dictionary<int, ProcessAbilityData> order, HaveAbilityData owned, int firstIndex)
    {
        int index = ZidUtil.GetDictionaryEmptyIndex(order, firstIndex);
        order[index] = new ProcessAbilityData(owned, index);
    }

    static (int Start, int End) GetOrderBlock(bool attacksFirst, bool debuff) =>
        (attacksFirst, debuff) switch
        {
            (true, false) => (PAD_FIRST_START_IDX, PAD_FIRST_END_IDX),
            (false, true) => (PAD_DEBUFF_SECOND_START_IDX, PAD_DEBUFF_SECOND_END_IDX),
            (false, false) => (PAD_SECOND_START_IDX, PAD_SECOND_END_IDX),
            (true, true) => (PAD_DEBUFF_FIRST_START_IDX, PAD_DEBUFF_FIRST_END_IDX),
        };
}
