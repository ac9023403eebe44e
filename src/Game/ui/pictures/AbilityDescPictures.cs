/*
 * Turns the icon value stored in an ability's description into an image name, reading the same
 * integer as an ability id or as an icon type according to its value type.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The icon beside an ability's tooltip.</summary>
public static class AbilityDescPictures
{
    public static string GetIconName(this AbilityDescInfo desc)
    {
        var icon = desc.m_IconValueData;
        switch (icon.m_eValueType)
        {
            case ValueType.AbilityID:
                // An id without ability data, or data without an icon, gives an empty name.
                return Tables.GetAbilityData(icon.m_iValue)?.m_strIcon ?? "";
            case ValueType.IconType:
                return ZidImageManager.GetIconImage((IconType)icon.m_iValue, IconPropertiesType.Black, 0);
            default:
                Log.Warning($"Not Support Icon By AbilityDescInfo!, ValueType : {(int)icon.m_eValueType}");
                return "";
        }
    }
}
