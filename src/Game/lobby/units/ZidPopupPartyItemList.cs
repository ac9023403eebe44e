/*
 * Sorts the items equipped by the selected party into two grids as the popup opens, then puts a
 * note in place of a grid that stayed empty.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The items that the chosen party and its bag would set out with.</summary>
public sealed partial class ZidPopupPartyItemList : ZidObjectPopup
{
    public required Node m_objPassiveItemPos;
    public required Label m_txtNoHavePassiveItemDesc;
    public required Node m_objInventoryItemPos;
    public required Label m_txtNoHaveInventoryItemDesc;

    public static ZidPopupPartyItemList CreatePartyItemListPopup() =>
        Popups.OpenPopup<ZidPopupPartyItemList>(PopupType.PartyItemList, popup => popup.Init());

    public override void Init()
    {
        foreach (var entry in User.GetSelectPartyData().GetAllEquipItemID())
        {
            // An item missing from the table counts as not passive, but InfoItem.Create makes no
            // view for it, so it doesn't keep the note away.
            bool isPassive = Items.GetItemData(entry.m_iItemID) is { m_bActiveStart: true };
            InfoItem.Create(
                isPassive ? m_objPassiveItemPos : m_objInventoryItemPos,
                entry.m_iItemID,
                entry.m_iItemLevel
            );
        }
        ShowItemsOrNote(m_objPassiveItemPos, m_txtNoHavePassiveItemDesc);
        ShowItemsOrNote(m_objInventoryItemPos, m_txtNoHaveInventoryItemDesc);
    }

    /// <summary>
    /// Counts the views under the node, so it must run after they are made.
    /// </summary>
    static void ShowItemsOrNote(Node items, Label note)
    {
        items.SetActive(items.Children.Count > 0);
        note.SetActive(!items.IsActive);
    }
}
