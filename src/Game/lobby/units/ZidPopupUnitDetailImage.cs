/*
 * Opens the popup and sets the unit's full picture on the way; for an unknown unit ID it still
 * opens, with the picture left unset.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A unit's picture at full size.</summary>
public sealed partial class ZidPopupUnitDetailImage : ZidObjectPopup
{
    public required Image m_imgUnit;

    public static ZidPopupUnitDetailImage CreateUnitDetailImagePopup(int unitId) =>
        Popups.OpenPopup<ZidPopupUnitDetailImage>(
            PopupType.UnitDetailImage,
            popup => Tables.GetUnitData(unitId)?.SetUnitImage(popup.m_imgUnit, UnitImageType.Full)
        );
}
