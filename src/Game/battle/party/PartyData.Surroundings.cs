using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

// Abilities that the weather and the board's facilities give the party.
public sealed partial class PartyData
{
    /// <summary>Fires the weather's ability on the party, unless the party already holds what it gives.</summary>
    /// <remarks>So a buff that a weather hands out needs a row that no item, facility or guild ability shares.</remarks>
    public void ActiveWeatherAbility(WeatherData weather)
    {
        if (weather.m_iAbilityID <= 0 || Tables.GetAbilityData(weather.m_iAbilityID) is not { } ability)
            return;

        bool handsOutBuff = ability.m_eAbilityType is AbilityType.DirectAddBuff or AbilityType.DirectAddBuffOther;
        if (GetIsHaveAbility(AbilityType.None, handsOutBuff ? ability.m_iAbilityOption : weather.m_iAbilityID))
            return;
        ActiveInstantAbility(
            weather.m_iAbilityID,
            weather.m_iAbilityValue,
            m_eTeamType,
            properties: AbilityPropertiesType.Weather,
            useValueOperator: false
        );
    }

    /// <summary>Gives the party a facility's ability, bound to the facility's cell.</summary>
    public bool ActiveFacilityAbility(FacilityData facility, int mapPos) =>
        ActiveInstantAbility(
            facility.m_iAbilityID,
            facility.m_iAbilityValue,
            TeamType.Ally,
            properties: AbilityPropertiesType.Facility,
            target: new EventValueData(ValueType.MapPos, mapPos),
            useValueOperator: false
        );

    public void RemoveFacilityAbility(FacilityData facility, int mapPos)
    {
        if (facility.m_iAbilityID <= 0 || Tables.GetAbilityData(facility.m_iAbilityID) is not { } ability)
            return;
        int heldAbilityId =
            ability.m_eAbilityType == AbilityType.DirectAddBuff ? ability.m_iAbilityOption : facility.m_iAbilityID;
        DeleteAllHaveAbilityByProperties(
            AbilityPropertiesType.Facility,
            heldAbilityId,
            facility.m_iAbilityValue,
            new EventValueData(ValueType.MapPos, mapPos)
        );
    }
}
