/*
 * Shows one ware on the stall. Init stores the ware before anything else, because UpdatePrice
 * reads the item's ID from it, and then creates the item and passes it the ware's shop details.
 * UpdatePrice may be called again at any later time.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One item of a shop and its price tag. It is bought from its info popup.</summary>
public sealed partial class ZidShopEventSlot : ZidObjectActionUI
{
    public required Node m_objItemPos;
    public required ZidCostInfo m_CostInfo;

    public ZidObjectItem? m_ObjectItem;

    EventValueData m_EventValueData = new();

    public static ZidShopEventSlot CreateShopEventSlot(Node parent, EventValueData ware) =>
        Prefabs.Create<ZidShopEventSlot>(parent).Init(ware);

    ZidShopEventSlot Init(EventValueData ware)
    {
        InitActionUI(UIActionType.None, UIActionType.Down);
        m_EventValueData = ware;
        UpdatePrice();
        m_ObjectItem = ZidObjectItem.CreateItem(
            m_objItemPos,
            ware.m_iValue,
            ItemObjectType.ShopEvent,
            scaleToParent: true
        );
        m_ObjectItem?.SetShopEventInfo(ware);
        return this;
    }

    protected override void OnStart() => OpenAction();

    public void UpdatePrice()
    {
        // If the item has no price, the tag keeps what it showed before.
        if (ZidCalculateUtil.GetItemPriceData(m_EventValueData.m_iValue) is ({ } origin, { } price))
            m_CostInfo.Init(origin, price);
    }
}
