namespace NinefoldGuild;

/// <summary>An ability that guild points buy and that every run starts with.</summary>
public sealed class GuildAbilityData
{
    public int m_iID;
    public int m_iAbilityID;
    public string m_strImage = "";
    public int m_iAbilityValueGap;
    public int m_iMaxLevel;

    /// <summary>The chance, in percent, that the newest step of the value applies after the first point.</summary>
    public int m_iFirstAbilityRate;

    /// <summary>What each further point adds to that chance; 0 or less makes every step certain.</summary>
    public int m_iAbilityRateGap;
}
