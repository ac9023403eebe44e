namespace NinefoldGuild;

/// <summary>A kind of weather and the ability that it gives the parties.</summary>
public sealed class WeatherData
{
    public int m_iID;
    public WeatherType m_eWeatherType;
    public string m_strImage = "";
    public string m_strPrefab = "";
    public int m_iAbilityID;
    public int m_iAbilityValue;

    public void Init()
    {
        if (m_strPrefab == "0")
            m_strPrefab = "";
    }

    public string GetWeatherNameTextID() => $"wn_{(int)m_eWeatherType}";

    /// <summary>Fires the weather's ability on a party, unless the party already holds what it gives.</summary>
    /// <remarks>So a buff that a weather hands out needs a row that no item, facility or guild ability shares.</remarks>
    public void ActiveWeatherAbility(TeamType teamType)
    {
        if (
            m_iAbilityID <= 0
            || BattleOrNull?.GetPartyData(teamType) is not { } party
            || Tables.GetAbilityData(m_iAbilityID) is not { } ability
        )
            return;

        bool handsOutBuff = ability.m_eAbilityType is AbilityType.DirectAddBuff or AbilityType.DirectAddBuffOther;
        if (party.GetIsHaveAbility(AbilityType.None, handsOutBuff ? ability.m_iAbilityOption : m_iAbilityID))
            return;
        party.ActiveInstantAbility(
            m_iAbilityID,
            m_iAbilityValue,
            teamType,
            properties: AbilityPropertiesType.Weather,
            useValueOperator: false
        );
    }
}
