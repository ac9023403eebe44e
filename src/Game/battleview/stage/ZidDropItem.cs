namespace NinefoldGuild;

/// <summary>The item that a fallen enemy leaves on the ground until the attack is over.</summary>
public sealed partial class ZidDropItem : ZidObjectActionUI
{
    public required Node m_objItemPos;

    int m_iItemID;

    /// <summary>The level at which the item is granted.</summary>
    int m_iItemNum;

    public static ZidDropItem? CreateDropItem(Node parent, int itemId, int itemNum)
    {
        if (Items.GetItemData(itemId) is null)
            return ZidUtil.Warn<ZidDropItem?>($"Not Find DropItem!, ItemID : {itemId}", null);

        var drop = Prefabs.Create<ZidDropItem>(parent);
        (drop.m_iItemID, drop.m_iItemNum) = (itemId, itemNum);
        drop.InitActionUI(UIActionType.Direct, UIActionType.Direct, removeByClose: true);
        drop.OpenAction();
        ZidObjectItem.CreateItem(drop.m_objItemPos, itemId);
        return drop;
    }

    public void ActiveDropItem()
    {
        Items.CreateHaveItem(
            m_iItemID,
            m_iItemNum,
            useValueOperator: false,
            useIngameInfo: true,
            useNewMark: true,
            ownerUnitId: 0
        );
        Battle.UpdateCurrencyUI();
        Effects.PlayEffectByPos("effDeleteItem", m_objItemPos.WorldPosition, order: SceneFrame.TopOrder);
        CloseAction();
    }
}
