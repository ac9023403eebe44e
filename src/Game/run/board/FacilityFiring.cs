using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Facilities that fire on the board, with the line that the ticker shows for them.</summary>
public static class FacilityFiring
{
    /// <summary>Fires the ability once for several facilities of this kind together.</summary>
    public static void ActiveFacility(this FacilityData facility, int activeNum)
    {
        if (BattleRules.CurrentOrNull?.GetPartyData(TeamType.Ally) is not { } ally)
            return;
        int value = activeNum * facility.m_iAbilityValue;
        ally.ActiveInstantAbility(facility.m_iAbilityID, value, TeamType.Ally);
        Battle.SetIngameInfo(IngameInfoType.ActiveAbility, facility.m_iAbilityID, value);
    }
}
