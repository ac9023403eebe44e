/*
 * Builds a unit's image name from its resource id, an optional costume part and a suffix for the
 * kind of picture. The setters for images, sprites and masks share that name, so a change to its
 * pattern reaches all three. Images and sprites also take the tint of the unit's colour type,
 * while a mask takes the name alone.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>How a unit's row is drawn: its sprite, in the costume that the player chose, and the tint of its colour.</summary>
public static class UnitPictures
{
    /// <summary>The sprite's name, in the costume that the player chose.</summary>
    public static string GetUnitImageName(this UnitData unit, UnitImageType imageType)
    {
        // The costume part needs both m_iCostumeNum above 1 and an owned unit whose m_iCostumeID
        // is above 1. Resource 12 with costume 3 gives Unit_12_3_b for battle; a unit that the
        // player does not own gives Unit_12_b.
        string costume =
            unit.m_iCostumeNum > 1
            && User.GetHaveUnitData(unit.m_iID, useLog: false) is { m_iCostumeID: > 1 and var costumeId }
                ? $"_{costumeId}"
                : "";
        string suffix = imageType switch
        {
            UnitImageType.Battle => "_b",
            UnitImageType.Dialog => "_d",
            UnitImageType.Group => "_g",
            UnitImageType.Full => "_f",
            _ => "",
        };
        return $"Unit_{unit.m_iResourceID}{costume}{suffix}";
    }

    public static Color GetUnitColor(this UnitData unit) =>
        unit.m_eUnitColorType switch
        {
            UnitColorType.Red => Look.RedFigure,
            UnitColorType.Green => Look.GreenFigure,
            UnitColorType.Blue => Look.BlueFigure,
            _ => Color.White,
        };

    public static void SetUnitImage(this UnitData unit, Image image, UnitImageType imageType)
    {
        Images.SetImage(image, unit.GetUnitImageName(imageType));
        image.Color = unit.GetUnitColor();
    }

    public static void SetUnitSprite(this UnitData unit, SpriteRenderer renderer, UnitImageType imageType)
    {
        Images.SetSprite(renderer, unit.GetUnitImageName(imageType));
        renderer.Color = unit.GetUnitColor();
    }

    public static void SetUnitSpriteMask(this UnitData unit, SpriteMask mask, UnitImageType imageType) =>
        Images.SetSpriteMask(mask, unit.GetUnitImageName(imageType));
}
