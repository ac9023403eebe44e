/*
 * Looks after the hero records and the recruit list drawn from them. UpdateHaveUntData must have
 * made the records first, because recruits, contracts and lookups read m_dictHaveUnitData and not
 * the unit table.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

public sealed partial class CommonUserData
{
    public void UpdateHaveUntData()
    {
        foreach (int unitId in Tables.GetUnitIDList(UnitType.Ally))
        {
            // A record already there is kept, since it holds the hero's contract and progress.
            if (!m_dictHaveUnitData.ContainsKey(unitId))
                m_dictHaveUnitData[unitId] = new HaveUnitData(unitId);
        }
    }

    public HaveUnitData? GetHaveUnitData(int unitId, bool useLog = true)
    {
        if (!m_dictHaveUnitData.TryGetValue(unitId, out var unit) && useLog)
            Log.Warning($"Not Find HaveUnitData!, UnitID : {unitId}");
        return unit;
    }

    public void UpdateNewContractUnit()
    {
        foreach (var unit in m_dictHaveUnitData.Values.Where(unit => unit.m_bContract))
            unit.m_bIsNewContract = false;
    }

    public List<int> GetContractUnitIDList() =>
        [.. m_dictHaveUnitData.Values.Where(unit => unit.m_bContract).Select(unit => unit.m_iUnitID)];

    public void InitRecruitUnitIDList() => m_dictRecruitUnitID.Clear();

    /// <summary>Draws a new recruit list and saves the account.</summary>
    public void SetRecruitUnitIDList()
    {
        InitRecruitUnitIDList();
        // The candidates are shuffled first and then sorted, and LINQ's sort is stable, so the
        // order within each group stays random.
        foreach (var unit in ShuffleRecruits().Take(MAX_RECRUIT_UNIT_NUM))
        {
            // The flag decides whether GetSelectStageIDList offers the hero's contract stage. A
            // contracted hero can be listed but stays false.
            m_dictRecruitUnitID[unit.m_iUnitID] =
                !unit.m_bContract && PlayerFormulas.GetIsPossiblePlayUnitContractQuest(unit.m_iUnitID);
            unit.SetRandomUpgrade();
        }

        // A short list is only logged; it is still kept and saved.
        if (m_dictRecruitUnitID.Count < MAX_RECRUIT_UNIT_NUM)
            Log.Error("SetRecruitUnitIDList : Error Unit List!!!");
        Saves.SaveUserData();
    }

    /// <summary>Those who always apply come first, and contracted heroes only fill what is left.</summary>
    IEnumerable<HaveUnitData> ShuffleRecruits() =>
        from unit in ZidUtil.ShuffleList(m_dictHaveUnitData.Values)
        let row = unit.GetUnitData()
        where row is { m_bPossibleRecruit: true }
        orderby unit.m_bContract, unit.m_bContract || !row.m_bAlwaysRecruit
        select unit;
}
