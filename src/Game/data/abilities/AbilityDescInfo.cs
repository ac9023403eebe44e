namespace NinefoldGuild;

/// <summary>An ability's tooltip, with a second entry for the ability, item or facility that it names.</summary>
public sealed class AbilityDescInfo
{
    public string m_strDesc = "";
    public string m_strSubName = "";
    public string m_strSubDesc = "";
    public EventValueData m_IconValueData = new(ValueType.IconType, (int)IconType.Ability);

    public string GetIconName()
    {
        switch (m_IconValueData.m_eValueType)
        {
            case ValueType.AbilityID:
                return Tables.GetAbilityData(m_IconValueData.m_iValue)?.m_strIcon ?? "";
            case ValueType.IconType:
                return ZidImageManager.GetIconImage((IconType)m_IconValueData.m_iValue, IconPropertiesType.Black, 0);
            default:
                Log.Warning($"Not Support Icon By AbilityDescInfo!, ValueType : {(int)m_IconValueData.m_eValueType}");
                return "";
        }
    }
}
