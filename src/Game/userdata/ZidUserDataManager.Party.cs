/*
 * Edits the party selection kept in the common user data and answers questions about the units and
 * bags the player owns. The selection maps each unit ID to a flag that is true for a contracted
 * unit and false for a recruit, and holds one bag ID. SetInGameStartData later reads it to start a
 * run, and SetIngameEndData removes the recruits from it.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

// The party being put together, and the units and bags to choose from. Callers save the account.
public sealed partial class ZidUserDataManager
{
    public SelectPartyData GetSelectPartyData() => m_CommonUserData.m_SelectPartyData;

    public void SetEquipUnitID(int unitId, bool isContract)
    {
        // For a unit already in the party the first contract flag stays, and the call just logs a
        // warning. To change the flag, delete the unit first.
        if (!GetSelectPartyData().m_dictEquipUnitID.TryAdd(unitId, isContract))
            Log.Warning($"SetEquipUnitID Already Add!, UnitID : {unitId}");
    }

    public void DeleteEquipUnitID(int unitId) => GetSelectPartyData().m_dictEquipUnitID.Remove(unitId);

    public void AllDeleteEquipUnitID() => GetSelectPartyData().m_dictEquipUnitID.Clear();

    /// <summary>
    /// TryGetValue sets the flag to false for a missing unit, so the answer is then (false, false).
    /// </summary>
    public (bool IsEquip, bool IsContract) GetIsEquipUnitID(int unitId) =>
        (GetSelectPartyData().m_dictEquipUnitID.TryGetValue(unitId, out bool isContract), isContract);

    public (int Recruit, int Contract) GetEquipUnitNum()
    {
        var party = GetSelectPartyData().m_dictEquipUnitID;
        // The value is the contract flag: a party of 5 with 2 contracted units gives (3, 2).
        int contracted = party.Count(member => member.Value);
        return (party.Count - contracted, contracted);
    }

    public bool GetIsSelectNeedQuestRecruitUnitNum() => GetEquipUnitNum().Recruit >= NEED_QUEST_RECRUIT_UNIT_NUM;

    public bool GetIsPossibleEquipUnit(int unitId) => GetHaveUnitData(unitId) is not null;

    public void SetEquipBagID(int bagId)
    {
        if (GetIsEquipBagID(bagId))
            Log.Warning($"SetEquipBagID Already Add!, BagID : {bagId}");
        else
            GetSelectPartyData().m_iEquipBagID = bagId;
    }

    /// <summary>
    /// 0 stands for no bag.
    /// </summary>
    public void DeleteEquipBagID() => GetSelectPartyData().m_iEquipBagID = 0;

    public bool GetIsEquipBagID(int bagId) => GetSelectPartyData().m_iEquipBagID == bagId;

    public bool GetIsEquipBagComplete() => GetSelectPartyData().GetIsEquipComplete(ValueType.BagID);

    public HaveUnitData? GetHaveUnitData(int unitId, bool useLog = true) =>
        m_CommonUserData.GetHaveUnitData(unitId, useLog);

    public void SetContractUnit(int unitId)
    {
        // Just a unit that already has a record can be contracted; for another ID nothing changes,
        // progress included.
        if (GetHaveUnitData(unitId) is not { } unit)
            return;

        unit.m_bContract = true;
        unit.m_bIsNewContract = true;
        unit.ResetUpgrade(force: false);
        m_ProgressDataBase.CheckAndUpdateValue(ProgressType.CollectUnit, unitId, 1);
    }

    public bool GetIsContractUnitID(int unitId) => GetHaveUnitData(unitId) is { m_bContract: true };

    public HaveBagData? GetHaveBagData(int bagId, bool useLog = true) => m_CommonUserData.GetHaveBagData(bagId, useLog);

    public void AddHaveBagData(int bagId) => m_CommonUserData.AddHaveBagData(bagId);

    /// <summary>Makes a custom bag and returns its ID.</summary>
    public int AddCustomBag(int gachaId, int bagLevel) =>
        m_CommonUserData.AddCustomBag(gachaId, Tables.GetFixID(FixIDType.CustomBagGachaID), bagLevel);

    public void DeleteHaveBagData(int bagId) => m_CommonUserData.DeleteHaveBagData(bagId);

    /// <summary>With <paramref name="useOverflow"/>, never less than the number owned.</summary>
    public int GetMaxCustomBagNum(bool useOverflow = false)
    {
        int capacity = MAX_BAG_NUM + EXTEND_BAG_STORAGE_NUM_S + EXTEND_BAG_STORAGE_NUM_L;
        int owned = m_CommonUserData.GetHaveBagDataList(BagType.Custom).Count;
        // Holding exactly the capacity is no overflow. With room for 50 and 53 owned, the result
        // is 53 with useOverflow and 50 without it.
        if (!useOverflow || owned <= capacity)
            return capacity;

        Log.Error($"GetMaxCustomBagNum, Overflow Have Custom Bag Num!, BagNum : {owned}");
        return owned;
    }
}
