namespace NinefoldGuild;

/// <summary>An ability's tooltip, with a second entry for the ability, item or facility that it names.</summary>
public sealed class AbilityDescInfo
{
    public string m_strDesc = "";
    public string m_strSubName = "";
    public string m_strSubDesc = "";
    public EventValueData m_IconValueData = new(ValueType.IconType, (int)IconType.Ability);
}
