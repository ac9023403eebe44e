/*
 * Shows one draw and hands its item over to the run. Init prepares the prize behind a closed
 * chest; OpenGachaItem drops the chest, reveals the prize, adds the item to the run and takes it
 * out of the draws and the box. It is meant to be called once per draw, since each call adds an
 * item, and it leaves saving to the caller.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One draw of the level-up: a closed chest until it is opened, and then an item of the run.</summary>
public sealed partial class ZidLevelUpGachaItem : ZidObjectActionBase
{
    const float ItemScale = 1.5f;
    const float ItemSwell = 1.7f;

    public required Node m_objPrize;
    public required Node m_objItemPos;
    public required Node m_objWrapItem;
    public required Label m_txtItemName;
    public ZidObjectItem? m_ObjectItem;
    public int m_iItemID;
    public int m_iItemLevel;

    public static ZidLevelUpGachaItem CreateLevelUpGachaItem(Node parent, int itemId, int level)
    {
        var row = Prefabs.Create<ZidLevelUpGachaItem>(parent);
        row.Init(itemId, level);
        return row;
    }

    public void Init(int itemId, int level)
    {
        // An unknown id leaves the fields as they were, and neither item nor name is made.
        if (Items.GetItemData(itemId) is not { } item)
            return;
        (m_iItemID, m_iItemLevel) = (itemId, level);
        m_ObjectItem = ZidObjectItem.CreateItem(m_objItemPos, itemId, ItemObjectType.Info, null, null, null, true);
        m_ObjectItem?.SetItemLevelForInfo(level);
        ZidTextManager.SetTextOrigin(m_txtItemName, item.GetItemName(level));
        m_objPrize.IsActive = false;
        ZidUtil.PlayUIAnimation(UIAnimationType.UpAndDown, m_objWrapItem);
        // The prize is drawn as the chest shows: its pictures and name are made while the chest waits to be opened.
        App.Expect(m_objPrize);
    }

    public void OpenGachaItem()
    {
        if (Items.GetItemData(m_iItemID) is not { } item)
            return;
        var below = new Vector2(0f, -POPUP_OUT_OFFSET_Y);
        SetLocalMove(m_objWrapItem, below, UI_OPEN_ACTION_TIME, easing: MoveActionType.EaseIn);
        m_objPrize.IsActive = true;
        ZidUtil.SetDefaultScaleAction(this, m_objItemPos, ItemScale, ItemSwell);
        Effects.PlayEffectByParentTop("effHighlight", m_objItemPos);
        if (item.m_eItemGradeType == ItemGradeType.Rare)
            Effects.PlayEffectByParentTop("effAddRareItem", m_objItemPos);

        Items.CreateHaveItem(
            m_iItemID,
            m_iItemLevel,
            useValueOperator: false,
            useIngameInfo: false,
            useNewMark: true,
            ownerUnitId: 0
        );
        // The item leaves both the run's list and the box on screen; with only one of the two
        // done, the box would show other pieces than the run holds.
        User.RemoveGachaItemID(m_iItemID);
        Battle.m_GachaItemBox?.RemoveGachaItem(m_iItemID);
    }
}
