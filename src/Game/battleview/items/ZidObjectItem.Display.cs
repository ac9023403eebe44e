/*
 * Paints an item onto its view: picture, frame, food cost, count, ability value, level and the
 * mark of its state. ShowItem lays out what follows from the item's data and has to run first,
 * since it decides whether the count is shown at all; the Update methods then redraw what changes
 * during play. The state mark also decides whether the view is enabled, and SetEnable comes back
 * here through SetItemDim.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidObjectItem
{
    public void UpdateItemVisibleObject(bool pop)
    {
        if (pop)
            Pop(settleTime: FOOD_ICON_ACTION_GAP);
        UpdateAbilityInfoUI();
        UpdateItemReadyTimeUI();
        UpdateItemNumUI(useValueOperator: false);
    }

    public void UpdateFoodInfo()
    {
        // Only a deck's view during a run can turn to the warning colour; in a shop or a list the
        // cost stays black however little food there is. Missing item data counts as a cost of 0.
        bool isShort =
            IsInRun
            && m_eItemObjectType == ItemObjectType.Common
            && !User.GetIsEnoughFoodValue(GetItemData()?.m_iUseFoodValue ?? 0);
        m_txtFood.Color = ZidUtil.GetColorByType(isShort ? ColorType.DecreaseValue : ColorType.Black);
    }

    public void UpdateAbilityInfoUI()
    {
        if (GetItemData() is not { } item)
            return;

        // Without a record the value stays empty, which hides the ability badge below, so such a
        // view shows at most a level.
        var (value, level) = ("", IsForInfo ? m_iItemLevelForInfo : 1);
        if (m_HaveItemData is { } record)
        {
            if (item.GetAbilityData() is not { } ability)
                return;
            value = ZidTextManager.GetTextNum(record.GetAbilityValue(), useMark: ability.GetIsSupportAbilityType());
            level = record.m_iLevel;
        }
        m_objAbilityInfo.SetActive(value != "");
        ZidTextManager.SetTextOrigin(m_txtAbilityValue, value);
        // Levels count from 1 but the label shows the steps gained: level 3 reads "+2" and level 1
        // reads nothing.
        ZidTextManager.SetTextColorOrigin(m_txtLevel, level > 1 ? $"+{level - 1}" : "", ColorType.Yellow);
    }

    /// <summary>Shows the mark of the item's state, and enables the view accordingly.</summary>
    public void UpdateItemReadyTimeUI()
    {
        if (GetItemData() is not { } item)
            return;

        // The marks of the earlier state go first, because each case below turns on only its own.
        SetEquipIcon(false);
        m_txtReadyTime.SetActive(false);
        // DeckRecord is null outside a deck, so other views match no case and go straight on to
        // SetEnable(true).
        switch (DeckRecord)
        {
            case { m_eItemStateType: ItemStateType.ReadyTime, m_iNowReadyTime: var turns }:
                m_txtReadyTime.SetActive(true);
                ZidTextManager.SetTextOrigin(m_txtReadyTime, $"~{ZidTextManager.GetTextNum(turns)}T");
                // This overload dims the view but leaves it draggable, and it passes by the run's
                // check in the one-argument override. Returning here keeps the SetEnable(true)
                // below from undoing it.
                SetEnable(false, enableDrag: true);
                return;
            case { m_eItemStateType: ItemStateType.Use or ItemStateType.RegistComposeItem }:
                SetEquipIcon(true, "imgItem_Equip");
                SetEnable(false, enableDrag: true);
                return;
            case { m_eItemStateType: ItemStateType.SellItemIdle }:
                SetEquipIcon(true, "imgItem_SellItem", animate: true);
                break;
            // An item in ComposeItemIdle that cannot be composed gets no mark and is enabled like
            // an ordinary one.
            case { m_eItemStateType: ItemStateType.ComposeItemIdle } record when record.GetIsPossibleCompose():
                SetEquipIcon(true, "imgItem_ComposeItem", animate: true);
                break;
        }

        // Has to come before the block below, since enabling lifts the dim that an instant item on
        // the grid is given there.
        SetEnable(true);
        // An instant item has done its work by the time it lies on the grid.
        if (m_eItemObjectType == ItemObjectType.Puzzle && item.m_eItemPropertiesType == ItemPropertiesType.Direct)
        {
            SetEquipIcon(true, "imgIcon_EquipHand");
            SetItemDim(true);
        }
    }

    public void UpdateItemNumUI(bool useValueOperator)
    {
        if (!m_objNum.IsActive)
            return;
        // A view on the grid stands for a single piece. Elsewhere the record's number counts, and
        // without a record the item's maximum.
        int count =
            m_eItemObjectType == ItemObjectType.Puzzle ? 1 : m_HaveItemData?.m_iNum ?? GetItemData()?.m_iMaxNum ?? 0;
        m_NumInfo.SetNum(count, useValueOperator, noAnimation: true, noScale: true);
    }

    public void SetNewMark(bool isNew)
    {
        m_objNew.SetActive(isNew);
        // The flag goes back to the record too, so passing false clears it there and not just on
        // this view.
        m_HaveItemData?.m_bIsNew = isNew;
    }

    public void SetLockItemForInfo(bool isLocked)
    {
        m_imgItemLock.SetActive(isLocked);
        SetItemDim(isLocked);
    }

    public void SetDropStateIcon(bool show, ItemDropStateType state = ItemDropStateType.None)
    {
        m_imgDropState.SetActive(show);
        if (show && state == ItemDropStateType.ItemCompose)
            Images.SetImage(m_imgDropState, "imgItemDropState_Compose");
    }

    public void SetEquipIcon(bool show, string sprite = "", bool animate = false)
    {
        // Hiding the mark also ends its animation.
        m_imgEquip.SetActive(show);
        if (!show)
            return;
        Images.SetImage(m_imgEquip, sprite);
        if (animate)
            ZidUtil.PlayUIAnimation(UIAnimationType.FadeInAndOutUI, m_imgEquip);
    }

    /// <summary>
    /// The record's state outweighs the argument: for a deck's item in ReadyTime, SetItemDim(false)
    /// still leaves the dim on. That is why a general SetEnable(true) or SetLockItemForInfo(false)
    /// does not brighten an item that is waiting or in use.
    /// </summary>
    public override void SetItemDim(bool dim) =>
        m_imgItemDim.SetActive(
            dim
                || DeckRecord?.m_eItemStateType
                    is ItemStateType.ReadyTime
                        or ItemStateType.Use
                        or ItemStateType.RegistComposeItem
        );

    /// <summary>
    /// The sparkle has no sorting of its own, so it follows the view wherever that is moved. It plays on the picture,
    /// under the numbers drawn after it, which it would otherwise glint over.
    /// </summary>
    public void SetRareItemEffect()
    {
        // Missing data or a Normal grade ends the sparkle. Otherwise it starts only when none is
        // playing, so repeated calls, as from Init and MoveItem, do not pile up effects.
        if (GetItemData() is not { m_eItemGradeType: not ItemGradeType.Normal })
            DeleteRareEffect();
        else if (!Effects.GetIsPlayingEffect(m_iRareEffectUID))
            m_iRareEffectUID = Effects.PlayEffect("effChestLoop", m_imgItem.Node, force: true);
    }

    void DeleteRareEffect()
    {
        if (Effects.GetIsPlayingEffect(m_iRareEffectUID))
            Effects.DeleteEffect(m_iRareEffectUID);
        m_iRareEffectUID = 0;
    }

    void ShowItem(ItemData item)
    {
        var (picture, frame) = ZidUtil.GetItemImageAndFrameName(item.m_iID);
        Images.SetImage(m_imgItem, picture);
        // The dim uses the frame's own picture, so the shade keeps the frame's outline.
        Images.SetImage(m_imgItemDim, frame);
        Images.SetButtonImage(m_btnItemFrame, frame, useSameSprite: true);
        ZidWidgetUtil.SetItemGradeImage(item.m_iID, m_imgGrade);

        m_objFood.SetActive(item.m_iUseFoodValue > 0);
        ZidTextManager.SetTextNum(m_txtFood, item.m_iUseFoodValue);
        UpdateFoodInfo();
        // UpdateItemNumUI does nothing while this badge is hidden, so this must be settled before
        // the count is written.
        m_objNum.SetActive(item.m_iMaxNum < INFINITE_NUM && !item.m_bActiveStart);
    }
}
