/*
 * Fills a row with an item's picture and name, remembers the item's kind and ID, and on a tap
 * opens the popup that suits that kind.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A row with an icon and a name, which opens the information on that item or unit.</summary>
public sealed partial class ZidMapPanelInstance : Component
{
    public required Image m_imgIcom;
    public required Label m_txtInfo;
    public InfoType m_eInfoType;
    public int m_iID;

    /// <summary>
    /// An item that the table does not hold leaves kind, ID, picture and name as they were.
    /// </summary>
    public void InitItem(int itemId)
    {
        if (Items.GetItemData(itemId) is not { } item)
            return;
        (m_eInfoType, m_iID) = (InfoType.Item, itemId);
        Images.SetImage(m_imgIcom, item.m_strImage);
        ZidTextManager.SetTextOrigin(m_txtInfo, item.GetItemName(1));
    }

    /// <summary>
    /// A kind other than Unit or Item still plays the sound, but opens nothing.
    /// </summary>
    public void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (m_eInfoType == InfoType.Unit)
            ZidPopupUnitInfo.CreateUnitInfoPopup(m_iID);
        else if (m_eInfoType == InfoType.Item)
            ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_iID, 1);
    }
}
