/*
 * Finds the sprite for a unit and puts it on an image, a renderer or a mask. All three setters
 * take the name from GetUnitImageName, so a change to the naming scheme reaches each of them, and
 * the sprite assets must follow it.
 */
namespace NinefoldGuild;

public sealed partial class UnitData
{
    /// <summary>The sprite's name, in the costume that the player chose.</summary>
    public string GetUnitImageName(UnitImageType imageType)
    {
        // The costume part appears only if the unit has several costumes and the player's record
        // names one above 1. Resource 12 in costume 3 for battle gives "Unit_12_3_b"; in costume 1
        // it gives "Unit_12_b".
        string costume = m_iCostumeNum > 1 && Owned is { m_iCostumeID: > 1 and var costumeId } ? $"_{costumeId}" : "";
        string suffix = imageType switch
        {
            UnitImageType.Battle => "_b",
            UnitImageType.Dialog => "_d",
            UnitImageType.Group => "_g",
            UnitImageType.Full => "_f",
            _ => "",
        };
        return $"Unit_{m_iResourceID}{costume}{suffix}";
    }

    public Color GetUnitColor() =>
        m_eUnitColorType switch
        {
            UnitColorType.Red => Look.RedFigure,
            UnitColorType.Green => Look.GreenFigure,
            UnitColorType.Blue => Look.BlueFigure,
            _ => Color.White,
        };

    public void SetUnitImage(Image image, UnitImageType imageType)
    {
        Images.SetImage(image, GetUnitImageName(imageType));
        image.Color = GetUnitColor();
    }

    public void SetUnitSprite(SpriteRenderer renderer, UnitImageType imageType)
    {
        Images.SetSprite(renderer, GetUnitImageName(imageType));
        renderer.Color = GetUnitColor();
    }

    /// <summary>
    /// A mask takes only the sprite, without the unit's colour.
    /// </summary>
    public void SetUnitSpriteMask(SpriteMask mask, UnitImageType imageType) =>
        Images.SetSpriteMask(mask, GetUnitImageName(imageType));
}
