using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The item that a fallen enemy leaves on the ground until the attack is over, when the party collects it.</summary>
public sealed partial class ZidDropItem : ZidObjectActionUI
{
    public required Node m_objItemPos;

    public static ZidDropItem? CreateDropItem(Node parent, int itemId)
    {
        if (Items.GetItemData(itemId) is null)
            return ZidUtil.Warn<ZidDropItem?>($"Not Find DropItem!, ItemID : {itemId}", null);

        var drop = Prefabs.Create<ZidDropItem>(parent);
        drop.InitActionUI(UIActionType.Direct, UIActionType.Direct, removeByClose: true);
        drop.OpenAction();
        ZidObjectItem.CreateItem(drop.m_objItemPos, itemId);
        return drop;
    }

    /// <summary>Shows the drop going into the deck.</summary>
    public void ActiveDropItem()
    {
        Battle.UpdateCurrencyUI();
        Effects.PlayEffectByPos("effDeleteItem", m_objItemPos.WorldPosition, order: SceneFrame.TopOrder);
        CloseAction();
    }
}
