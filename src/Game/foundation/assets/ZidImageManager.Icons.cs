/*
 * Works out the sprite name of an icon and hands it to SetImage. A ValueType is first mapped to an
 * IconType, which gives a base name, and the variant adds a suffix: Food in Color becomes
 * imgIcon_Food_c. Guild sub-abilities take their picture name from the data tables instead, and
 * geography icons have a naming rule of their own. Types without a picture log a warning.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

public sealed partial class ZidImageManager
{
    /// <summary>
    /// Passes no value, so a guild sub-ability type would be looked up with 0; the EventValueData
    /// overload carries the value along.
    /// </summary>
    public void SetIconImage(Picture? image, ValueType type, IconPropertiesType variant = IconPropertiesType.Common) =>
        SetImage(image, GetIconImage(type, variant));

    public void SetIconImage(Picture? image, IconType type, IconPropertiesType variant = IconPropertiesType.Common) =>
        SetImage(image, GetIconImage(type, variant));

    public void SetIconImage(
        Picture? image,
        EventValueData? value,
        IconPropertiesType variant = IconPropertiesType.Common
    )
    {
        // Without a value the picture keeps the sprite it has.
        if (value is not null)
            SetImage(image, GetIconImage(value, variant));
    }

    public void SetGeographyTypeIconImage(Picture? image, GeographyType type, bool useColor) =>
        SetImage(image, GetGeographyTypeIconImage(type, useColor));

    public static string GetGeographyTypeIconImage(GeographyType type, bool useColor)
    {
        // The IsDefined check matters because an enum number without a name would be formatted as
        // digits and give a sprite name such as imgMapIcon_99.
        string name =
            type != GeographyType.None && Enum.IsDefined(type)
                ? $"imgMapIcon_{type}"
                : ZidUtil.Warn($"Not Find GeographyType Icon Image!, GeographyType : {(int)type}", "");
        return useColor ? name + "_c" : name;
    }

    public static string GetIconImage(EventValueData? value, IconPropertiesType variant = IconPropertiesType.Common) =>
        value is null ? "" : GetIconImage(value.m_eValueType, variant, value.m_iValue);

    public static string GetIconImage(
        ValueType type,
        IconPropertiesType variant = IconPropertiesType.Common,
        int value = 0
    ) => GetIconImage(GetIconType(type), variant, value);

    /// <summary>
    /// The value counts only for the two guild sub-ability types: one reads it as a
    /// GuildSubAbilityType, the other as a plain ID. The others ignore it.
    /// </summary>
    public static string GetIconImage(
        IconType type,
        IconPropertiesType variant = IconPropertiesType.Common,
        int value = 0
    )
    {
        string suffix = variant switch
        {
            IconPropertiesType.Color => "_c",
            IconPropertiesType.Black => "_b",
            _ => "",
        };
        // Badges and scrolls have one picture each, with no variants.
        return type switch
        {
            IconType.GuildSubAbilityType => Tables.GetGuildSubAbilityData((GuildSubAbilityType)value)?.m_strImage
                ?? suffix,
            IconType.GuildSubAbilityID => Tables.GetGuildSubAbilityData(value)?.m_strImage ?? suffix,
            _ => GetIconName(type) + suffix,
        };
    }

    /// <summary>
    /// The first five have pictures that are not named after their enum member, so they must stand
    /// before the general arm, which would turn Trust into imgIcon_Trust.
    /// </summary>
    static string GetIconName(IconType type) =>
        type switch
        {
            IconType.ElementVoid => "imgIcon_Void",
            IconType.ElementDebuff => "imgIcon_Debuff",
            IconType.AttackCancel => "imgIcon_AtkCancel",
            IconType.UnitStar => "imgIcon_Star",
            IconType.Trust => "imgIcon_Trust_High",
            not IconType.None when Enum.IsDefined(type) => $"imgIcon_{type}",
            _ => ZidUtil.Warn($"Not Find Icon Image!, IconType : {(int)type}", ""),
        };

    /// <summary>
    /// A new ValueType needs an arm here to get an icon. One without an arm logs a warning and
    /// becomes None, for which GetIconName warns again and gives an empty name.
    /// </summary>
    static IconType GetIconType(ValueType type) =>
        type switch
        {
            ValueType.Food => IconType.Food,
            ValueType.UnitStar => IconType.UnitStar,
            ValueType.RandomBag => IconType.RandomBag,
            ValueType.ContractUnit => IconType.ContractUnit,
            ValueType.Reputation => IconType.Reputation,
            ValueType.Life or ValueType.LifeRate => IconType.Life,
            ValueType.Puzzle => IconType.Puzzle,
            ValueType.EnemyReadyTime => IconType.EnemyReadyTime,
            ValueType.WinNumForUnit => IconType.WinNumForUnit,
            ValueType.Trust => IconType.Trust,
            ValueType.FirstAttack => IconType.FirstAttack,
            ValueType.GuildSubAbilityType => IconType.GuildSubAbilityType,
            ValueType.Invisible => IconType.Invisible,
            ValueType.SelfKill => IconType.SelfKill,
            ValueType.SelfAllKill => IconType.SelfAllKill,
            ValueType.GachaID => IconType.Gacha,
            ValueType.GuildSubAbilityID => IconType.GuildSubAbilityID,
            ValueType.Currency_Exp => IconType.Exp,
            ValueType.Currency_Money => IconType.Money,
            ValueType.Currency_BuildPoint => IconType.BuildPoint,
            ValueType.Currency_StarPiece => IconType.StarPiece,
            ValueType.StartPoint => IconType.StartPoint,
            ValueType.GuildPoint => IconType.GuildPoint,
            ValueType.BagPoint => IconType.BagPoint,
            _ => ZidUtil.Warn($"Not Find Icon Image!, ValueType : {type}", IconType.None),
        };
}
