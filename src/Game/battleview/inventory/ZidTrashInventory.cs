/*
 * Finds the tray's slots by index and throws away the run's waiting items at a touch. Init fills
 * the map of anchors from the nodes that Build named and leaves the panel closed. A touch disables
 * the button, and UpdateItemObjectPos is what enables it again.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>A panel for the waiting items, with a button that throws them all away.</summary>
public sealed partial class ZidTrashInventory : ZidObjectResolutionActionUI
{
    const string AnchorPrefix = "objInventoryPos_";

    /// <summary>The anchors of the items, from 0.</summary>
    public readonly Dictionary<int, Node> m_dictInventoryPos = [];

    public void Init()
    {
        InitActionUI(UIActionType.Right, UIActionType.Left);
        for (int number = 1; number <= MAX_TRASH_SLOT; number++)
        {
            // Names count from 1 and keys from 0, so objInventoryPos_1 is stored under 0. A node
            // that is not found leaves its key out, and a later lookup of it logs and gives null.
            if (m_objInventoryPos.Find(AnchorPrefix + number) is { } anchor)
                m_dictInventoryPos[number - 1] = anchor;
        }
        CloseAction();
    }

    public void UpdateItemObjectPos() => m_btnAllSellTrash.Interactable = true;

    public Node? GetTrashInventoryObjectPos(int index)
    {
        if (m_dictInventoryPos.GetValueOrDefault(index) is { } anchor)
            return anchor;
        Log.Info($"GetTrashInventoryObjectPos Fail!, Index : {index}");
        return null;
    }

    public static void SetAllSell()
    {
        // The keys are copied first, so the loop does not walk a dictionary that the deletions may
        // change. Each deletion skips the inventory's refresh, which runs once after the loop.
        foreach (int uid in User.m_IngameUserData.m_dictHaveReadyItemList.Keys.ToList())
            ZidItemManager.DeleteHaveReadyItem(uid, updateInventory: false);
        ZidInventoryManager.UpdateInventory();
    }

    public void TouchAllSell()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnAllSellTrash.Interactable = false;
        SetAllSell();
    }
}
