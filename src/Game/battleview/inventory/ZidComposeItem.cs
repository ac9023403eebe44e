/*
 * Holds the state and rules of upgrading: a base item, a material item and the rate for the pair.
 * Init ties both slots to the drag controller, RegistComposeItem fills a slot, and the
 * ReleaseComposeItem overloads empty one; each change ends in UpdateComposeItemResult, which
 * redraws the panel. TouchOk checks the money and calls ComposeItem, which pays, rolls, uses up
 * the material whatever the outcome, and saves. Closing the panel releases both slots, so no item
 * stays registered.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The camp's panel on which one item is used up for a chance of raising another's level.</summary>
public sealed partial class ZidComposeItem : Workbench
{
    const DragItemTargetType BaseSlot = DragItemTargetType.ComposeItemBase;
    const DragItemTargetType MaterialSlot = DragItemTargetType.ComposeItemMaterial;

    /// <summary>
    /// These two fields say what the slots hold, null meaning empty. One item is never in both,
    /// because RegistComposeItem takes it out of its old slot first.
    /// </summary>
    public HaveItemData? m_HaveItemDataBase;
    public HaveItemData? m_HaveItemDataMaterial;
    /// <summary>
    /// Percentage written by ShowRate when both slots are filled. It keeps its last value after a
    /// slot empties, but ComposeItem does not read it until both are filled again.
    /// </summary>
    public int m_iComposeRate;

    /// <summary>
    /// Built anew on each read, so the label, the check in TouchOk and the payment each ask for the
    /// current price.
    /// </summary>
    static EventValueData Cost => new(ValueType.Currency_Money, ZidCalculateUtil.GetItemComposeMoney());

    public void Init()
    {
        InitActionUI(UIActionType.Down, UIActionType.Up);
        // The controller comes from the inventory panel and is null while that panel is not on
        // screen.
        m_objDragBaseItem.SetDropTarget(BaseSlot, ZidInventoryManager.GetDragController());
        m_objDragMaterialItem.SetDropTarget(MaterialSlot, ZidInventoryManager.GetDragController());
        ReleaseBothSlots();
        m_objDragBaseItem.SetHighlight(false);
        m_objDragMaterialItem.SetHighlight(false);
        UpdateInfo();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        SetEnableItemComposeGuide(true);
        UpdateInfo();
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterComposeItem);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        ReleaseBothSlots();
    }

    /// <summary>
    /// An item already in this slot is refused, but one in the other slot is accepted, which lets
    /// it be moved across. With item 7 as base, 7 is refused for the base slot and allowed for the
    /// material slot. Only the base must also be able to be upgraded.
    /// </summary>
    public bool GetIsPossibleRegistComposeItem(DragItemTargetType slot, int itemUid) =>
        GetComposeItemElement(slot)?.m_HaveItemData?.m_iItemUID != itemUid
        && (slot != BaseSlot || ZidItemManager.GetHaveItemData(itemUid)?.GetIsPossibleCompose() != false);

    public void SetEnableHighlight(DragItemTargetType slot, bool enable, int dragItemUid) =>
        (slot == BaseSlot ? m_objDragBaseItem : m_objDragMaterialItem).SetHighlight(
            enable && GetIsPossibleRegistComposeItem(slot, dragItemUid)
        );

    public void RegistComposeItem(DragItemTargetType slot, HaveItemData item)
    {
        if (GetComposeItemElement(slot) is not { } element)
            return;

        // Clears the target slot, then takes the item out of the other slot if it was there. Both
        // skip the redraw, which happens once at the end.
        ReleaseComposeItem(slot, update: false, useEffect: false);
        ReleaseComposeItem(item, update: false, useEffect: false);
        SetHaveItemData(slot, item);
        // Must follow the releases, since releasing this same item from its old slot calls
        // ChangeNextState on it.
        item.ChangeState(ItemStateType.RegistComposeItem);
        element.m_ObjectItem.SetActive(true);
        element.m_ObjectItem.Init(item.m_iItemID, ItemObjectType.ComposeItem, item);
        element.m_ObjectItem.SetItemLevelForInfo(item.m_iLevel);
        Effects.PlayEffectByParentBottom("effRespawnItemLarge", element.m_objDragPos);
        UpdateComposeItemResult();
    }

    /// <summary>Empties whichever slot holds the item.</summary>
    public void ReleaseComposeItem(HaveItemData? item, bool update = true, bool useEffect = true)
    {
        // Without the null check, a null item would match an empty slot.
        if (item is not null && (item == m_HaveItemDataBase || item == m_HaveItemDataMaterial))
            ReleaseComposeItem(item == m_HaveItemDataBase ? BaseSlot : MaterialSlot, update, useEffect);
    }

    public void ReleaseComposeItem(DragItemTargetType slot, bool update = true, bool useEffect = true)
    {
        if (GetComposeItemElement(slot) is not { } element)
            return;

        if (element.m_HaveItemData is { } item)
        {
            item.ChangeNextState();
            SetHaveItemData(slot, null);
            if (useEffect)
                Effects.PlayEffectByParentTop("effDeleteItem", element.m_objDragPos);
        }
        element.m_ObjectItem.SetActive(false);
        if (update)
            UpdateComposeItemResult();
    }

    public void ComposeItem()
    {
        if (m_HaveItemDataBase is not { m_ObjectItem: { } view } item || m_HaveItemDataMaterial is not { } material)
            return;
        // Paying comes last in the condition, so an item that cannot rise any further costs
        // nothing.
        if (!item.GetIsPossibleLevelUp() || !User.Pay(Cost))
            return;

        // A failed roll leaves the base item's level as it was; the money and the material are
        // lost either way.
        if (ZidUtil.GetIsPossibleRate(m_iComposeRate))
            Upgrade(item, view);
        else
        {
            view.SetShake(view.m_objBase, 0.2f);
            Effects.PlayEffectByParentTop("effBrokenItem", view);
            Battle.SetIngameInfo(IngameInfoType.UpgradeItemFail, item.m_iItemID);
        }

        DeleteItem(material);
        // Cleared by hand before the release, which then finds an empty slot: it hides the view
        // and redraws, but does not call ChangeNextState on the deleted item or play its effect.
        m_HaveItemDataMaterial = null;
        ReleaseComposeItem(MaterialSlot);
        UpdateInfo();
        Saves.SaveIngameData();
    }

    public void TouchOk()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (!ZidUtil.GetIsEnoughCurrency(Cost))
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedCost);
            return;
        }
        // Disabled before the work starts, so a second click cannot pay again.
        SetEnableItemComposeButton(false);
        ComposeItem();
    }

    public void TouchCancel()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ReleaseBothSlots();
    }

    public static void TouchClose()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Battle.m_UIInventory?.CloseComposeItem();
    }

    void Upgrade(HaveItemData item, ZidObjectItem view)
    {
        int before = item.m_iLevel;
        item.AddItemLevel(1);
        Effects.PlayEffectByParentTop("effUpgradeItem", view);
        // The slot has its own item view, separate from the deck's view passed in, so its level is
        // set here.
        m_ObjectItemBase.SetItemLevelForInfo(item.m_iLevel);
        Battle.SetIngameInfo(IngameInfoType.UpgradeItemSuccess, item.m_iItemID, before, item.m_iLevel);
        Battle.SetCutsceneByReferneceValue(AbilityType.Buff_IncreaseComposeRate);
        User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.UpgradeItemSuccess, 0, 1, true);
        // An item at its highest level leaves the slot; any other stays, ready for the next
        // material.
        if (!item.GetIsPossibleLevelUp())
            ReleaseComposeItem(BaseSlot);
    }

    /// <summary>
    /// The first release skips the redraw and the second one does it for both.
    /// </summary>
    void ReleaseBothSlots()
    {
        ReleaseComposeItem(BaseSlot, update: false);
        ReleaseComposeItem(MaterialSlot);
    }

    /// <summary>
    /// Makes a new element on each call, whose m_HaveItemData is a snapshot. Writing to it does not
    /// change the panel; SetHaveItemData does.
    /// </summary>
    ComposeItemElement? GetComposeItemElement(DragItemTargetType slot) =>
        slot switch
        {
            BaseSlot => new(m_ObjectItemBase, m_HaveItemDataBase, m_objDragBaseItem),
            MaterialSlot => new(m_ObjectItemMaterial, m_HaveItemDataMaterial, m_objDragMaterialItem),
            _ => null,
        };

    /// <summary>
    /// Any type other than BaseSlot lands in the material field, so callers first rule out foreign
    /// types through GetComposeItemElement.
    /// </summary>
    void SetHaveItemData(DragItemTargetType slot, HaveItemData? item)
    {
        if (slot == BaseSlot)
            m_HaveItemDataBase = item;
        else
            m_HaveItemDataMaterial = item;
    }
}
