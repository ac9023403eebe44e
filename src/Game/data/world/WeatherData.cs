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
}
