using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>An ability that a party holds: that of an item on the grid, an enemy's planned move, a buff or a debuff.</summary>
public sealed partial class HaveAbilityData
{
    public int m_iHaveAbilityUID;
    public TeamType m_eTeamType;
    public int m_iAbilityID;
    public int m_iOriginValue;

    /// <summary>The value that it acts with: its own and its supporters', less what has been used up.</summary>
    public int m_iResultAbilityValue;
    public int m_iUsedAbilityValue;

    /// <summary>The grid slot, or 0.</summary>
    public int m_iPos;
    public int m_iBaseItemID;
    public int m_iBaseItemUID;
    public int m_iRemainTime;
    public int m_iOwnerUnitID;
    public AbilityPropertiesType m_eAbilityPropertiesType;
    public CutSceneType m_eCutSceneType;

    /// <summary>The chance that it gives its full value as a supporter, and what it falls short by otherwise.</summary>
    public int m_iActiveMaxValueRate = 100;
    public int m_iActiveMaxValueGap;

    /// <summary>The board cells whose facilities gave it.</summary>
    public List<EventValueData> m_listActiveTargetData = [];

    /// <summary>The links to its supporters, by their UID.</summary>
    public Dictionary<int, ActiveSupportAbilityData> m_dictSupportHaveAbilityUID = [];

    /// <summary>Supporters that rolled nothing for it, and get no second roll.</summary>
    public List<int> m_listIgnoreSupportHaveAbilityUID = [];

    /// <summary>The buff that it grants for as long as it supports something.</summary>
    public int m_iLinkBuffHaveAbilityUID;

    public HaveAbilityData() { }

    public HaveAbilityData(
        int uid,
        TeamType team,
        int abilityId,
        int originValue,
        int pos = 0,
        int baseItemId = 0,
        int baseItemUid = 0,
        int ownerUnitId = 0,
        AbilityPropertiesType properties = AbilityPropertiesType.Common,
        CutSceneType cutScene = CutSceneType.None,
        (int Rate, int Gap) maxValue = default,
        EventValueData? target = null
    )
    {
        if (Tables.GetAbilityData(abilityId) is not { } ability)
            return;

        (m_iActiveMaxValueRate, m_iActiveMaxValueGap) = ZidCalculateUtil.FixActiveMaxValueRate(maxValue);
        if (m_iActiveMaxValueRate < 100 && !ability.GetIsBuffAbilityType())
            Log.Warning($"Don't Use ActiveMaxValueRate For No Buff!!!, AbilityID : {abilityId}");

        m_iHaveAbilityUID = uid;
        m_eTeamType = team;
        m_iAbilityID = abilityId;
        m_iOriginValue = originValue;
        m_iPos = pos;
        m_iBaseItemID = baseItemId;
        m_iBaseItemUID = baseItemUid;
        m_iRemainTime = ability.m_iRemainTime;
        m_iOwnerUnitID = ownerUnitId;
        m_eAbilityPropertiesType = properties;
        m_eCutSceneType = cutScene;
        AddActiveTargetData(target);
        UpdateResultAbilityValue();
        CompleteFromBaseItem();
    }

    /// <summary>The item that lies on the grid at its slot, which it does only in the turn in which it was placed.</summary>
    public GridItem? m_GridItem;

    PartyData? Party => Rules.GetPartyData(m_eTeamType);

    void CompleteFromBaseItem()
    {
        if (m_eCutSceneType == CutSceneType.None && Items.GetItemData(m_iBaseItemID, useLog: false) is { } baseItem)
            m_eCutSceneType = baseItem.m_eCutSceneType;
        if (
            ZidItemManager.GetHaveItemData(m_iBaseItemUID, useLog: false) is not { } record
            || record.GetItemData() is not { } item
        )
            return;

        if (m_eCutSceneType == CutSceneType.None)
            m_eCutSceneType = item.m_eCutSceneType;
        if (m_iOwnerUnitID <= 0)
            m_iOwnerUnitID = record.m_iOwnerUnitID;
        // An item of one use is about to leave the run.
        if (item.m_iMaxNum == 1)
            m_iBaseItemUID = 0;
    }

    public AbilityData? GetAbilityData() => Tables.GetAbilityData(m_iAbilityID);

    public AbilityType GetAbilityType() => GetAbilityData()?.m_eAbilityType ?? AbilityType.None;

    public ItemData? GetPuzzleItemData() => m_iBaseItemID > 0 ? Items.GetItemData(m_iBaseItemID) : null;

    public void UpdateResultAbilityValue()
    {
        int value = GetResultAbilityValue(m_iOriginValue);
        // A shield that loses a supporter after it was hit is spent, not in debt to the other shields.
        m_iResultAbilityValue = m_iUsedAbilityValue > 0 ? Math.Max(value - m_iUsedAbilityValue, 0) : value;
    }

    public void AddActiveTargetData(EventValueData? target)
    {
        if (target is not null && IndexOfTarget(target) < 0)
            m_listActiveTargetData.Add(target);
    }

    public bool RemoveActiveTargetData(EventValueData target)
    {
        int index = IndexOfTarget(target);
        if (index >= 0)
            m_listActiveTargetData.RemoveAt(index);
        return index >= 0;
    }

    int IndexOfTarget(EventValueData target) =>
        m_listActiveTargetData.FindIndex(entry =>
            entry.m_eValueType == target.m_eValueType && entry.m_iValue == target.m_iValue
        );

    public bool GetIsSameHaveAbilityData(HaveAbilityData? other) =>
        other is not null
        && GetIsSameHaveAbilityData(
            other.m_iAbilityID,
            other.m_iRemainTime,
            other.m_eAbilityPropertiesType,
            other.m_iActiveMaxValueRate,
            other.m_iActiveMaxValueGap,
            other.m_iOwnerUnitID
        );

    public bool GetIsSameHaveAbilityData(
        int abilityId,
        int remainTime,
        AbilityPropertiesType properties,
        int rate,
        int gap,
        int ownerUnitId
    ) =>
        m_iAbilityID == abilityId
        && m_iRemainTime == remainTime
        && m_eAbilityPropertiesType == properties
        && m_iActiveMaxValueRate == rate
        && m_iActiveMaxValueGap == gap
        && m_iOwnerUnitID == ownerUnitId;

    public void AddRemainTime(int turns)
    {
        if (m_iRemainTime >= INFINITE_TIME)
            return;

        m_iRemainTime = Math.Clamp(m_iRemainTime + turns, 0, INFINITE_TIME);
        Rules.Report.Add(new RemainTimeChanged(this));
    }

    public void UpdateTimeByTurn()
    {
        AddRemainTime(-1);
        if (m_iRemainTime <= 0)
            Party?.DeleteHaveAbility(m_iHaveAbilityUID, useLog: false);
    }

    /// <summary>Puts its item on the grid at its slot, if it is the heroes' and not there yet.</summary>
    public void CreatePuzzleItemObject(int itemId, int itemUid, bool update)
    {
        if (m_eTeamType != TeamType.Ally || m_GridItem is not null || m_iPos is < 1 or > MAX_PUZZLE_SLOT)
            return;
        m_GridItem = new GridItem(itemId, itemUid);
        Rules.Report.Add(new ItemPlaced(this, itemId, itemUid, update));
    }

    /// <summary>Takes its item off the grid; the ability itself stays for as long as it lasts.</summary>
    public void RemoveFromGrid()
    {
        if (m_GridItem is null)
            return;
        m_GridItem = null;
        Rules.Report.Add(new ItemRemoved(this));
    }
}
