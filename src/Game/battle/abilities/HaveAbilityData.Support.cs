using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The abilities that back this one, and what they add.
public sealed partial class HaveAbilityData
{
    /// <summary>A snapshot of the supporters that the party still holds, each with its link.</summary>
    public List<(HaveAbilityData Supporter, ActiveSupportAbilityData Link)> GetSupporters()
    {
        var supporters = new List<(HaveAbilityData, ActiveSupportAbilityData)>();
        foreach (var (uid, link) in m_dictSupportHaveAbilityUID)
        {
            if (Party?.GetHaveAbilityData(uid) is { } supporter)
                supporters.Add((supporter, link));
        }
        return supporters;
    }

    /// <summary>What a value comes to with this ability's supporters.</summary>
    public int GetResultAbilityValue(int originValue)
    {
        if (GetAbilityData() is not { } ability)
            return originValue;
        if (
            ability.m_eAbilityType == AbilityType.AttackVoidForSupport
            && !HasAmmunition((ItemSubType)ability.m_iAbilityOption)
        )
            return 0;
        if (ability.GetItemPropertiesType() is not (ItemPropertiesType.Action or ItemPropertiesType.Direct))
            return originValue;

        return originValue
            + SumSupporters(
                (supporter, link) =>
                    link.m_bIsActiveByRate
                    && GetIsPossibleActiveSupportAbilityType(supporter.m_iAbilityID, forResultValue: true)
            );
    }

    /// <summary>The sum of the supporters of one type; with <paramref name="checkRate"/>, of those that made their roll.</summary>
    public int GetSupportAbilityValue(AbilityType supportType, bool checkRate) =>
        SumSupporters(
            (supporter, link) =>
                supporter.GetAbilityType() == supportType
                && (link.m_bIsActiveByRate || !checkRate)
                && GetIsPossibleActiveSupportAbilityType(supporter.m_iAbilityID, forResultValue: false)
        );

    int SumSupporters(Func<HaveAbilityData, ActiveSupportAbilityData, bool> counts) =>
        GetSupporters()
            .Where(entry => counts(entry.Supporter, entry.Link))
            .Sum(entry => entry.Link.GetSupportResultAbilityValue(entry.Supporter));

    bool HasAmmunition(ItemSubType ammunition) =>
        GetSupporters()
            .Any(entry =>
                Items.GetItemData(entry.Supporter.m_iBaseItemID, useLog: false)?.m_eItemSubType == ammunition
            );

    /// <summary>Whether that support is of a kind to back this ability, wherever it stands.</summary>
    public bool GetIsPossibleActiveSupportAbilityType(int supportAbilityId, bool forResultValue)
    {
        // Only an ability with an item goes onto the grid, so its item is the one it was given with.
        int itemId = m_iBaseItemID;
        var item = itemId > 0 ? Items.GetItemData(itemId) : null;
        return (itemId <= 0 || item is not null)
            && AbilityData.GetIsPossibleActiveSupportAbilityType(
                item?.m_eItemType ?? ItemType.None,
                item?.m_eItemSubType ?? ItemSubType.None,
                m_iAbilityID,
                supportAbilityId,
                forResultValue
            );
    }

    public bool GetIsPossibleActiveSupportAbilityTypeByUID(int supporterUid, bool forResultValue) =>
        Party?.GetHaveAbilityData(supporterUid) is { } supporter
        && GetIsPossibleActiveSupportAbilityType(supporter.m_iAbilityID, forResultValue);

    /// <summary>Rolls whether this supporter gives its full value. Only a buff can fall short.</summary>
    public bool GetIsPossibleActiveMaxValue() =>
        m_iActiveMaxValueRate >= 100
        || GetAbilityData()?.GetIsBuffAbilityType() != true
        || ZidUtil.GetIsPossibleRate(m_iActiveMaxValueRate);

    /// <summary>Finds the supporters anew, and answers the UIDs of those gained and those lost.</summary>
    public (List<int> Added, List<int> Removed) UpdateSupportHaveAbility(bool useEffect)
    {
        if (Party is not { } party)
            return ([], []);

        var before = m_dictSupportHaveAbilityUID;
        var after = new Dictionary<int, ActiveSupportAbilityData>();
        foreach (var (candidate, ability) in party.GetOwnedAbilities())
        {
            if (CanBeBackedBy(candidate) && Link(candidate, ability) is { } link)
                after[candidate.m_iHaveAbilityUID] = link;
        }
        m_dictSupportHaveAbilityUID = after;

        var (added, removed) = GetAddAndDeleteSupportHaveAbilityUID(before, after);
        if (useEffect && added.Count > 0)
            ReportNewSupporters(added.Select(uid => party.m_dictHaveAbilityData[uid]));
        UpdateResultAbilityValue();
        return (added, removed);
    }

    static (List<int> Added, List<int> Removed) GetAddAndDeleteSupportHaveAbilityUID(
        Dictionary<int, ActiveSupportAbilityData> before,
        Dictionary<int, ActiveSupportAbilityData> after
    ) => ([.. after.Keys.Except(before.Keys)], [.. before.Keys.Except(after.Keys)]);

    bool CanBeBackedBy(HaveAbilityData candidate) =>
        candidate.m_iAbilityID != m_iAbilityID
        && !m_listIgnoreSupportHaveAbilityUID.Contains(candidate.m_iHaveAbilityUID)
        && GetIsPossibleActiveSupportAbilityType(candidate.m_iAbilityID, forResultValue: false)
        && IsInReach(candidate);

    bool IsInReach(HaveAbilityData candidate)
    {
        if (m_eTeamType != TeamType.Ally)
            return true;
        if (candidate.m_eAbilityPropertiesType == AbilityPropertiesType.PuzzleBoardSupporter)
            return candidate.m_iPos == m_iPos;
        return PartyData.GetIsNearOnGrid(this, candidate);
    }

    /// <summary>Keeps the rolls of a standing link, or makes them for a new one. Null if the supporter would add nothing.</summary>
    ActiveSupportAbilityData? Link(HaveAbilityData supporter, AbilityData ability)
    {
        int gap = supporter.m_iActiveMaxValueGap;
        if (m_dictSupportHaveAbilityUID.TryGetValue(supporter.m_iHaveAbilityUID, out var standing))
            return new ActiveSupportAbilityData(standing.m_bIsActiveByRate, standing.m_bIsActiveMaxValue, gap);

        bool fullValue = supporter.GetIsPossibleActiveMaxValue();
        if (fullValue || gap != supporter.m_iResultAbilityValue)
            return new ActiveSupportAbilityData(ability.GetIsPossibleActiveByRate(), fullValue, gap);

        m_listIgnoreSupportHaveAbilityUID.Add(supporter.m_iHaveAbilityUID);
        return null;
    }

    /// <summary>The heroes whose items now back this one take a bow.</summary>
    void ReportNewSupporters(IEnumerable<HaveAbilityData> supporters)
    {
        var owners = supporters
            .Where(supporter => supporter is { m_iOwnerUnitID: > 0, m_eCutSceneType: CutSceneType.Support })
            .Select(supporter => supporter.m_iOwnerUnitID);
        Rules.Report.Add(new SupportersJoined(this, [.. owners.Distinct()]));
    }
}
