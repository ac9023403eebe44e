using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A gamble's stake and prize, side by side.</summary>
public sealed partial class ZidGambleInfo : ZidObjectActionBase
{
    public required Node m_objMain;
    public required Image m_imgCost;
    public required Image m_imgCostItem;
    public required Label m_txtCost;
    public required Image m_imgReward;
    public required Image m_imgRewardItem;
    public required Label m_txtReward;

    EventValueData? m_CostValueData;
    EventValueData? m_RewardValueData;

    public static ZidGambleInfo CreateGambleInfo(Node parent, EventValueData? stake, EventValueData? prize)
    {
        var info = Prefabs.Create<ZidGambleInfo>(parent);
        info.Init(stake, prize);
        return info;
    }

    public void Init(EventValueData? stake, EventValueData? prize)
    {
        if (stake is null || prize is null)
            return;
        (m_CostValueData, m_RewardValueData) = (stake, prize);
        SetValueInfo(m_imgCost, m_imgCostItem, m_txtCost, stake);
        SetValueInfo(m_imgReward, m_imgRewardItem, m_txtReward, prize);
        ZidUtil.SetDefaultScaleAction(this, m_objMain, 1f, 1.3f);
    }

    /// <summary>An item is shown by its picture alone; one missing from the table leaves the box as it was.</summary>
    static void SetValueInfo(Image icon, Image itemImage, Label amount, EventValueData value)
    {
        bool isItem = value.m_eValueType == ValueType.ItemID;
        var item = isItem ? Items.GetItemData(value.m_iValue) : null;
        if (isItem && item is null)
            return;
        icon.SetActive(!isItem);
        amount.SetActive(!isItem);
        itemImage.SetActive(isItem);
        if (item is not null)
        {
            Images.SetImage(itemImage, item.m_strImage);
        }
        else
        {
            Images.SetIconImage(icon, value.m_eValueType);
            ZidTextManager.SetTextNum(amount, ZidUtil.GetValueByType(value));
        }
    }

    /// <summary>
    /// Answers a press on a stake or a prize by explaining it: an item by its card, anything else by its kind alone.
    /// Items have no card of their kind, so an item won is shown like an item paid.
    /// </summary>
    public static void OpenCommonInfoPopup(EventValueData? value)
    {
        if (value is null)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        if (value.m_eValueType == ValueType.ItemID)
            ZidPopupCommonInfo.CreateCommonInfoPopupForItem(value.m_iValue, 1);
        else
            ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(value.m_eValueType, 0);
    }

    void TouchCost() => OpenCommonInfoPopup(m_CostValueData);

    void TouchReward() => OpenCommonInfoPopup(m_RewardValueData);
}
