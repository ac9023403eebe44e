/*
 * Shows one item with its name, and opens that item's info popup when tapped. Init stores the id
 * that the tap later uses.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>A row with one of a bag's items and its name.</summary>
public sealed partial class ZidBagInfoInstance : Component
{
    public required Node m_objItemPos;
    public required Label m_txtInfo;
    public int m_iItemID;

    public void Init(int itemId)
    {
        // An unknown id leaves the row empty and m_iItemID unchanged.
        if (Items.GetItemData(itemId) is not { } item)
            return;
        m_iItemID = itemId;
        ZidObjectItem.CreateItem(m_objItemPos, itemId);
        ZidTextManager.SetTextOrigin(m_txtInfo, item.GetItemName().OnPaper());
    }

    void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_iItemID, 1);
    }
}
