/*
 * Turns an item dropped on the panel's zone into money for the run. Init ties the zone to the
 * inventory's drag controller, but ZidUIInventory judges the drop and calls SellItem with the
 * item's record. The label and the payment both read the same price formula, each at its own
 * moment.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The camp's panel that buys any item dropped on it, all at one price.</summary>
public sealed partial class ZidSellItem : Workbench
{
    public void Init()
    {
        InitActionUI(UIActionType.Down, UIActionType.Up);
        m_objDragSellItem.SetDropTarget(DragItemTargetType.Sell, ZidInventoryManager.GetDragController());
        // The zone starts unlit; ZidUIInventory lights it during a drag, and only while this panel
        // is open.
        SetEnableHighlight(false);
        UpdateInfo();
        TellRulesIfOpen();
    }

    protected override void SetOpenForRules(BattleRules rules, bool open) => rules.m_bIsOpenSellItem = open;

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        ZidUtil.PlayUIAnimation(UIAnimationType.FadeOutAndInUI, m_objSellItemGuide);
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterSellItem);
        // Init's text may be out of date by now, so the price is read again at each opening.
        UpdateInfo();
    }

    public void SetEnableHighlight(bool enable) => m_objDragSellItem.SetHighlight(enable);

    public void UpdateInfo()
    {
        // With a usual price of 100 and a final one of 120, the label shows 120 and then the 20
        // gained in brackets, in the colour for increases. A final price equal to or below the
        // usual one shows alone.
        var (usual, price) = PlayerFormulas.GetItemSellMoney();
        string text = ZidTextManager.GetTextNum(price, useMark: true);
        if (price > usual)
            ZidTextManager.SetTextColorOrigin(
                m_txtSellCost,
                $"{text} ({ZidTextManager.GetTextNum(price - usual, useMark: true)})",
                ColorType.IncreaseValue
            );
        else
            ZidTextManager.SetTextOrigin(m_txtSellCost, text);
    }

    public void SellItem(HaveItemData item)
    {
        // An item that could not be removed is neither paid for, counted nor saved.
        if (!DeleteItem(item))
            return;

        User.AddCurrency(ValueType.Currency_Money, PlayerFormulas.GetItemSellMoney().Final);
        Effects.PlayEffectByParentTop("effDeleteItem", m_objDragSellItem);
        Battle.SetCutsceneByReferneceValue(AbilityType.Buff_IncreaseSellPrice);
        // Counted before the save, or a run that is resumed from here would have lost the sale.
        User.m_IngameUserData.UpdateProgressQuestData(QuestConditionType.SellItem, 0, 1, true);
        Saves.SaveIngameData();
    }

    public static void TouchClose()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // The inventory's own close also brings the event panel back to the front and resets the
        // items' state, which closing the panel alone would leave undone.
        Battle.m_UIInventory?.CloseSellItem();
    }
}
