/*
 * Keeps the party's abilities in m_dictHaveAbilityData, by UID, and tells the rest of the battle
 * of each gain and loss through Report. AddHaveAbility and DeleteHaveAbility both end by working
 * out the support links anew, and a link that comes or goes can give or take a buff, which calls
 * the same two methods again. Code that walks the abilities while changing them must therefore use
 * the snapshot of GetOwnedAbilities and expect that an entry may already be gone.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Gaining, finding, moving and losing the abilities that the party holds.
public sealed partial class PartyData
{
    /// <summary>An amount to take away that no ability survives.</summary>
    public const int WholeAmount = 99999;

    /// <summary>A snapshot of the abilities with their table rows, safe to walk while they come and go.</summary>
    public List<(HaveAbilityData Owned, AbilityData Ability)> GetOwnedAbilities()
    {
        var abilities = new List<(HaveAbilityData, AbilityData)>(m_dictHaveAbilityData.Count);
        foreach (var owned in m_dictHaveAbilityData.Values)
        {
            // An ability without a table row is left out, so loops over the snapshot never see it.
            if (owned.GetAbilityData() is { } ability)
                abilities.Add((owned, ability));
        }
        return abilities;
    }

    /// <summary>Gives the party an ability. A buff joins a fresh copy of itself; a resisted debuff gives null.</summary>
    public HaveAbilityData? AddHaveAbility(
        int abilityId,
        int originValue,
        int pos = 0,
        int baseItemId = 0,
        int baseItemUid = 0,
        int ownerUnitId = 0,
        bool useValueOperator = false,
        AbilityPropertiesType properties = AbilityPropertiesType.Common,
        CutSceneType cutScene = CutSceneType.None,
        (int Rate, int Gap) maxValue = default,
        EventValueData? target = null
    )
    {
        // Passes true whatever the caller's useValueOperator, so a resisted debuff is reported
        // even when a gained ability would not be shown. An unknown ability ID gives null as well.
        if (
            Tables.GetAbilityData(abilityId) is not { } ability
            || !GetIsPossibleAddAbility(abilityId, useValueOperator: true)
        )
            return null;

        // Done before the search, so that a buff to join is compared by the same limits that a new
        // ability would be stored with.
        maxValue = ZidCalculateUtil.FixActiveMaxValueRate(maxValue);
        int shownValue;
        var owned = FindBuffToJoin(ability, baseItemUid, ownerUnitId, properties, maxValue);
        if (owned is not null)
        {
            owned.m_iOriginValue += originValue;
            owned.UpdateResultAbilityValue();
            owned.AddActiveTargetData(target);
            // The worth of the added part alone, not of the whole joined buff.
            shownValue = owned.GetResultAbilityValue(originValue);
        }
        else
        {
            // Raised before use, so the field holds the last UID given out. A UID has to be above
            // 0, because 0 in m_iLinkBuffHaveAbilityUID means no buff.
            int uid = ++m_iNextHaveAbilityUID;
            owned = new HaveAbilityData(
                uid,
                m_eTeamType,
                abilityId,
                originValue,
                pos,
                baseItemId,
                baseItemUid,
                ownerUnitId,
                properties,
                cutScene,
                maxValue,
                target
            );
            m_dictHaveAbilityData[uid] = owned;
            // Only a common ability that comes from an item and has a slot gets an object on the
            // grid.
            if (properties == AbilityPropertiesType.Common && baseItemUid > 0 && baseItemId > 0 && pos > 0)
                owned.CreatePuzzleItemObject(baseItemId, baseItemUid, update: true);
            shownValue = owned.m_iResultAbilityValue;
        }

        // The newcomer may support others or be supported, so its worth can change here. The shown
        // value was taken before that.
        UpdateSupportHaveAbility();
        Report(new AbilityAdded(owned));
        if (useValueOperator)
            Report(new AbilityShown(m_eTeamType, abilityId, shownValue));
        // A debuff that lands while blows are being traded also joins the attacks still to be
        // processed. The first argument is true when this party strikes first: for the enemy party
        // with the enemy first, false == false gives true.
        if (
            ability.GetIsDebuffTypeAbilityType()
            && ability.GetIsProcessAttackSceneAbilityType()
            && BattleRules.GetIsNowAttackScene()
        )
            AddProcessAbilityData(
                Rules.GetIsFirstAttackAlly() == IsAlly,
                Run.m_dictProcessAttackAbilityData,
                owned,
                debuff: true
            );
        Report(new AbilitiesChanged(m_eTeamType, LinksChanged: false));
        return owned;
    }

    HaveAbilityData? FindBuffToJoin(
        AbilityData ability,
        int baseItemUid,
        int ownerUnitId,
        AbilityPropertiesType properties,
        (int Rate, int Gap) maxValue
    )
    {
        // Other abilities are never merged, so two equal ones stay two entries.
        if (!ability.GetIsBuffAbilityType())
            return null;
        // Falls back on the owner of the item, so that buffs of different units are kept apart
        // even when the caller names no owner.
        if (ownerUnitId <= 0)
            ownerUnitId =
                baseItemUid > 0 ? ZidItemManager.GetHaveItemData(baseItemUid, useLog: false)?.m_iOwnerUnitID ?? 0 : 0;

        // The time compared is the table's full one, so a buff that has partly run out is not
        // joined and the new one gets an entry of its own.
        return m_dictHaveAbilityData.Values.FirstOrDefault(owned =>
            owned.GetIsSameHaveAbilityData(
                ability.m_iID,
                ability.m_iRemainTime,
                properties,
                maxValue.Rate,
                maxValue.Gap,
                ownerUnitId
            )
        );
    }

    /// <summary>False for a debuff that one of the party's abilities resists.</summary>
    public bool GetIsPossibleAddAbility(int abilityId, bool useValueOperator) =>
        m_dictHaveAbilityData.Values.All(owned =>
            GetIsPossibleAddAbility(owned.m_iAbilityID, abilityId, useValueOperator)
        );

    public bool GetIsPossibleAddAbility(int ownedAbilityId, int addedAbilityId, bool useValueOperator)
    {
        // A missing table row on either side counts as a refusal.
        if (
            Tables.GetAbilityData(ownedAbilityId) is not { } owned
            || Tables.GetAbilityData(addedAbilityId) is not { } added
        )
            return false;

        bool resisted =
            owned.m_eAbilityType == AbilityType.Buff_SupportResistDebuff
            && added.GetIsDebuffTypeAbilityType()
            && owned.GetIsCoveredByOptions((int)added.m_eAbilityType);
        // Lets a caller ask without a report, by passing false.
        if (resisted && useValueOperator)
            Report(new DebuffResisted(m_eTeamType, addedAbilityId));
        return !resisted;
    }

    /// <summary>
    /// An unknown UID turns into null, which the overload ignores; useLog only decides whether that
    /// is logged.
    /// </summary>
    public void DeleteHaveAbility(int uid, bool useLog = true) => DeleteHaveAbility(GetHaveAbilityData(uid, useLog));

    /// <summary>Takes an amount from an ability, which goes once nothing is left. With a target, only if it has that target.</summary>
    public void DeleteHaveAbility(HaveAbilityData? owned, int amount = WholeAmount, EventValueData? target = null)
    {
        // Deleting one ability can take its linked buff along, so a loop over a snapshot may hand
        // in one that is no longer held. Without this check it would be reported as removed twice.
        if (
            owned is null
            || !m_dictHaveAbilityData.ContainsKey(owned.m_iHaveAbilityUID)
            || owned.GetAbilityData() is not { } ability
        )
            return;
        // Runs before the value is touched, so an ability without that target keeps its full
        // amount.
        if (target is not null && !owned.RemoveActiveTargetData(target))
            return;

        // From a value of 5, an amount of 2 leaves 3 and the ability stays; 5 or more takes it
        // away. The amount comes off the origin value, and the result is worked out from what is
        // left.
        owned.m_iOriginValue -= amount;
        if (owned.m_iOriginValue > 0)
        {
            owned.UpdateResultAbilityValue();
        }
        else
        {
            // The grid finds the item by its slot, so it goes while its ability is still held.
            owned.RemoveFromGrid();
            m_dictHaveAbilityData.Remove(owned.m_iHaveAbilityUID);
            Report(new AbilityRemoved(owned));
        }

        if (IsAlly && owned.m_iBaseItemUID > 0)
            Report(new ItemFreed(owned.m_iBaseItemUID));
        UpdateSupportHaveAbility();
        Report(new AbilitiesChanged(m_eTeamType, LinksChanged: true));
        // A removed supporter can no longer be found by its UID, so ActiveSupportDirectAbility
        // passes it over in the update above. Its buff is taken back here, through the object
        // still at hand.
        DeleteLinkedBuff(owned, useLog: false);
    }

    /// <summary>Deletes the abilities whose type lies strictly between two block markers.</summary>
    public void DeleteHaveAbilityByRange(AbilityType begin, AbilityType end)
    {
        foreach (var owned in GetHaveAbilityDataRange(begin, end))
            DeleteHaveAbility(owned);
    }

    public void DeleteHaveAbilityByPos(int pos) => DeleteHaveAbility(GetHaveAbilityDataByPos(pos));

    /// <summary>An ability ID of 0 stands for any.</summary>
    public void DeleteAllHaveAbilityByProperties(
        AbilityPropertiesType properties,
        int abilityId = 0,
        int amount = WholeAmount,
        EventValueData? target = null
    )
    {
        foreach (var (owned, _) in GetOwnedAbilities())
        {
            if (owned.m_eAbilityPropertiesType == properties && (abilityId <= 0 || owned.m_iAbilityID == abilityId))
                DeleteHaveAbility(owned, amount, target);
        }
    }

    public void DeleteAllHaveAbility()
    {
        foreach (var (owned, _) in GetOwnedAbilities())
            DeleteHaveAbility(owned);
        // Drops the abilities without a table row, which neither the snapshot nor
        // DeleteHaveAbility deals with. They go without a report.
        m_dictHaveAbilityData.Clear();
    }

    public HaveAbilityData? GetHaveAbilityData(int uid, bool useLog = true)
    {
        if (!m_dictHaveAbilityData.TryGetValue(uid, out var owned) && useLog)
            Log.Warning($"Not Find HaveAbilityData!, UID : {uid}");
        return owned;
    }

    /// <summary>The ability on a slot. Where an earlier turn's still lingers there, the one whose item can be seen wins.</summary>
    public HaveAbilityData? GetHaveAbilityDataByPos(
        int pos,
        AbilityPropertiesType properties = AbilityPropertiesType.Common,
        bool useLog = true
    )
    {
        // False sorts before true, so an ability with a grid item comes first. The sort is stable,
        // so equals keep the dictionary's order.
        var found = m_dictHaveAbilityData
            .Values.Where(owned => owned.m_iPos == pos && owned.m_eAbilityPropertiesType == properties)
            .OrderBy(owned => owned.m_GridItem is null)
            .FirstOrDefault();
        if (found is null && useLog)
            Log.Warning($"Not Find HaveAbilityDataByPos!, Pos : {pos}");
        return found;
    }

    /// <summary>
    /// Changes the record only, and does nothing but log when the slot holds no ability.
    /// </summary>
    public void ChangeHaveAbilityDataPos(int pos, int newPos) => GetHaveAbilityDataByPos(pos)?.m_iPos = newPos;

    public void SwapHaveAbilityDataPos(int posA, int posB)
    {
        // Both are looked up before either is moved, or the second search could find the first
        // ability on its new slot. If one slot is empty, nothing moves.
        if (GetHaveAbilityDataByPos(posA) is { } a && GetHaveAbilityDataByPos(posB) is { } b)
            (a.m_iPos, b.m_iPos) = (posB, posA);
    }

    /// <summary>Adds to the first ability of a type, or drains those of the type one after another.</summary>
    public void AddHaveAbilityValue(AbilityType type, int amount)
    {
        // Runs only when it is read, so it sees the values as they are at that moment.
        var abilities = m_dictHaveAbilityData.Values.Where(owned => owned.GetAbilityType() == type);
        if (amount > 0)
        {
            abilities.FirstOrDefault()?.m_iResultAbilityValue += amount;
            return;
        }

        int toDrain = -amount;
        foreach (var owned in abilities)
        {
            // Draining 7 from abilities worth 5 and 4 takes 5, then 2, and leaves 0 and 2. A
            // negative value gives nothing, and a demand greater than the total is dropped.
            // Emptied abilities stay held.
            int taken = Math.Clamp(owned.m_iResultAbilityValue, 0, toDrain);
            owned.m_iResultAbilityValue -= taken;
            owned.m_iUsedAbilityValue += taken;
            toDrain -= taken;
        }
    }

    /// <summary>Works out anew which ability supports which, and so what each is worth.</summary>
    public void UpdateSupportHaveAbility(bool useEffect = true)
    {
        // Changes are gathered first and applied after the walk, because giving or taking a buff
        // starts this method again.
        List<int> linked = [];
        List<int> unlinked = [];
        foreach (var (owned, ability) in GetOwnedAbilities())
        {
            // Buffs receive no support of their own.
            if (ability.GetIsBuffAbilityType())
                continue;
            var (added, removed) = owned.UpdateSupportHaveAbility(useEffect);
            linked.AddRange(added);
            unlinked.AddRange(removed);
        }

        // Taking back comes first, so that a supporter that changes partners ends with its buff, and with only one.
        foreach (int uid in unlinked.Distinct())
            ActiveSupportDirectAbility(add: false, uid);
        // A supporter linked to several abilities is listed once for each, and Distinct lets it
        // give its buff only once.
        foreach (int uid in linked.Distinct())
            ActiveSupportDirectAbility(add: true, uid);
    }

    /// <summary>Gives or takes back the buff of a supporter that grants one for as long as it is linked.</summary>
    public void ActiveSupportDirectAbility(bool add, int supporterUid)
    {
        // The supporter may have been deleted, which is itself a reason for its links to go, so
        // its absence is not logged.
        if (GetHaveAbilityData(supporterUid, useLog: false) is not { } supporter)
            return;
        if (supporter.GetAbilityData() is not { } ability || !ability.GetIsSupportDirectAbilityType())
            return;
        if (ability.GetGivenBuff() is not { } buff)
            return;

        if (!add)
        {
            DeleteLinkedBuff(supporter, useLog: true);
            return;
        }
        // The buff starts from the supporter's present result value. It is given no slot, so no
        // grid object is made for it.
        var given = AddHaveAbility(
            buff.m_iID,
            supporter.m_iResultAbilityValue,
            baseItemId: supporter.m_iBaseItemID,
            baseItemUid: supporter.m_iBaseItemUID,
            ownerUnitId: supporter.m_iOwnerUnitID,
            properties: supporter.m_eAbilityPropertiesType,
            cutScene: supporter.m_eCutSceneType
        );
        // A refused buff gives null and leaves the link unset, so there is nothing to take back
        // later.
        if (given is not null)
            supporter.m_iLinkBuffHaveAbilityUID = given.m_iHaveAbilityUID;
    }

    void DeleteLinkedBuff(HaveAbilityData supporter, bool useLog)
    {
        int buffUid = supporter.m_iLinkBuffHaveAbilityUID;
        // Cleared before the deletion, which works out the links again and could otherwise come
        // back here for the same buff.
        supporter.m_iLinkBuffHaveAbilityUID = 0;
        if (buffUid > 0)
            DeleteHaveAbility(buffUid, useLog);
    }
}
