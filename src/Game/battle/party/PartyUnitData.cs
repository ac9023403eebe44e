/*
 * Ties a team to a unit's id and uid; the unit's data is not held but looked up by id on each
 * GetUnitData call.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One member of a battle party.</summary>
public sealed class PartyUnitData
{
    public TeamType m_eTeamType;
    public int m_iUnitID;
    public int m_iUnitUID;

    public PartyUnitData() { }

    public PartyUnitData(TeamType team, int unitId, int unitUid)
    {
        m_eTeamType = team;
        m_iUnitID = unitId;
        m_iUnitUID = unitUid;
    }

    public UnitData? GetUnitData() => Tables.GetUnitData(m_iUnitID);
}
