/*
 * Shows one item at one level in the inherited info view. Init picks the first item; paging and
 * the View button go through ViewItem, which shows level 1 and remembers the id, while the level
 * buttons call UpdateItem directly. UpdateItem checks id and level before it stores the pair that
 * paging and the level buttons start from.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Pages through the item table, showing each item as its info popup does, at any level.</summary>
public sealed partial class ZidPopupCheckItemDesc : ZidPopupCommonInfo
{
    /// <summary>
    /// 0 means that no item has been chosen yet, and paging then starts at the first id of the
    /// table.
    /// </summary>
    public int m_iVisibleItemID;
    public int m_iItemLevel;

    public static ZidPopupCheckItemDesc? CreateCheckItemDescPopup() =>
        DevConsole.Open<ZidPopupCheckItemDesc>(PopupType.CheckItemDesc);

    public override void Init()
    {
        Init(CommonInfoType.Common);
        m_iVisibleItemID = Math.Max(0, User.m_CheatData.m_iRecentItemID);
        ViewItem(m_iVisibleItemID > 0 ? m_iVisibleItemID : GetViewNextItemID(step: 1));
    }

    public override void CloseActionComplete()
    {
        base.CloseActionComplete();
        if (DevConsole.IsInGame)
            Saves.SaveIngameData();
    }

    public void TouchNextViewItem() => Page(step: 1);

    public void TouchPreviousViewItem() => Page(step: -1);

    void Page(int step)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // 0 comes back at either end, so the view stays where it is instead of wrapping round.
        if (GetViewNextItemID(step) is > 0 and var itemId)
            ViewItem(itemId);
    }

    /// <returns>0 past either end of the table.</returns>
    int GetViewNextItemID(int step)
    {
        List<int> ids = [.. Items.GetItemDataList().Keys];
        if (m_iVisibleItemID == 0)
            return ids.FirstOrDefault();
        // With ids 3, 7 and 9 and 7 on view, a step of 1 gives 9. From 9 it asks for index 3, and
        // from 3 a step of -1 asks for index -1; both give 0.
        return ids.IndexOf(m_iVisibleItemID) is >= 0 and var index ? ids.ElementAtOrDefault(index + step) : 0;
    }

    void ViewItem(int itemId)
    {
        if (Items.GetItemData(itemId) is null)
            return;
        UpdateItem(itemId, level: 1);
        m_InputFieldItemID.Number = itemId;
        ChangeItemField();
        User.m_CheatData.m_iRecentItemID = itemId;
        Saves.SaveCheatData();
    }

    void UpdateItem(int itemId, int level)
    {
        // Levels outside 1 to the item's maximum are turned away here, so the level buttons can
        // just pass one more or one less.
        if (Items.GetItemData(itemId) is not { } item || level < 1 || level > item.GetMaxLevel())
            return;
        InitForItem(itemId, item.GetAbilityValue(level), level);
        (m_iVisibleItemID, m_iItemLevel) = (itemId, level);
        UpdateItemLevelChangeButton(item);
    }

    void UpdateItemLevelChangeButton(ItemData item)
    {
        m_btnLevelUp.Interactable = m_iItemLevel < item.GetMaxLevel();
        m_btnLevelDown.Interactable = m_iItemLevel > 1;
    }

    void TouchViewItem()
    {
        if (m_InputFieldItemID.Number is { } itemId)
            ViewItem(itemId);
    }

    void TouchLevelUp() => UpdateItem(m_iVisibleItemID, m_iItemLevel + 1);

    void TouchLevelDown() => UpdateItem(m_iVisibleItemID, m_iItemLevel - 1);

    void TouchAddItem()
    {
        // Goes by the id in the field, not the item on view, and gives level 1 whatever level is
        // shown.
        if (m_InputFieldItemID.Number is { } itemId && Items.GetItemData(itemId) is not null)
            DevConsole.GiveItem(itemId, level: 1);
    }

    void ChangeItemField() => ZidPopupCheat.ShowItemName(m_InputFieldItemID, m_txtItemName);
}
