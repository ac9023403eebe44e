namespace NinefoldGuild;

/// <summary>A panel for the waiting items, with a button that throws them all away.</summary>
public sealed partial class ZidTrashInventory : ZidObjectResolutionActionUI
{
    const string AnchorPrefix = "objInventoryPos_";

    public void Init()
    {
        InitActionUI(UIActionType.Right, UIActionType.Left);
        CloseAction();
    }

    public void UpdateItemObjectPos() => m_btnAllSellTrash.Interactable = true;

    public Node? GetTrashInventoryObjectPos(int index)
    {
        var anchor = m_objInventoryPos.Find(AnchorPrefix + (index + 1));
        if (anchor is null)
            Log.Info($"GetTrashInventoryObjectPos Fail!, Index : {index}");
        return anchor;
    }

    public void SetAllSell()
    {
        foreach (int uid in User.m_IngameUserData.m_dictHaveReadyItemList.Keys.ToList())
            Items.DeleteHaveReadyItem(uid, updateInventory: false);
        Inventory.UpdateInventory();
    }

    public void TouchAllSell()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnAllSellTrash.Interactable = false;
        SetAllSell();
    }
}
