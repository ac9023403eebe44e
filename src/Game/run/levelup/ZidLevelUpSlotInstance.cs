using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One offer of the level-up screen: what it does, its price, and the purchase.</summary>
public sealed partial class ZidLevelUpSlotInstance : ZidObjectActionBase
{
    public required Button m_btnBG;
    public required Image m_imgIcon;
    public required Image m_imgItemFrame;
    public required Image m_imgItemIcon;
    public required Label m_txtDesc;
    public required Label m_txtSubDesc;
    public required Button m_btnSlot;
    public required ZidCostInfo m_CostInfo;
    public required Node m_objEffectPos;
    public required Node m_objDesc;
    public required Node m_objDimPortrait;
    public required Node m_objDimButton;
    public required Node m_objActive;
    public required Image m_imgGrade;

    /// <summary>The offer can be bought now.</summary>
    public bool m_bEnable;
    public HaveLevelUpData m_HaveLevelUpData = new();

    /// <summary>What the offer is paid in.</summary>
    public ValueType m_eCurrencyValueType;

    bool m_bUpdateFirst;
    int m_iRareEffectUID;

    /// <param name="isSub">A row of the list rather than an item's card.</param>
    public static ZidLevelUpSlotInstance CreateLevelUpSlotInstance(
        Node parent,
        HaveLevelUpData offer,
        ValueType currency,
        bool isSub
    )
    {
        var slot = Prefabs.Create<ZidLevelUpSlotInstance>(parent, isSub);
        slot.Init(offer, currency);
        return slot;
    }

    public void Init(HaveLevelUpData offer, ValueType currency)
    {
        (m_HaveLevelUpData, m_eCurrencyValueType) = (offer, currency);
        if (offer.GetLevelUpData() is not { } row)
            return;
        Images.SetButtonImage(m_btnBG, GetSkin(currency), useSameSprite: true);
        m_imgGrade.SetActive(GetIsRare(row));
        if (GetIsRare(row))
        {
            m_imgGrade.Color = Look.Violet;
            m_iRareEffectUID = Effects.PlayEffect("effChestLoop", m_objEffectPos, force: true);
        }
        Show(offer);
    }

    /// <summary>
    /// Shows this record of the card's offer, as a card dealt for an offer foreseen takes the run's own record once the
    /// offer is drawn: the texts are the same, so nothing is laid out again.
    /// </summary>
    public void Show(HaveLevelUpData offer)
    {
        m_HaveLevelUpData = offer;
        if (offer.GetLevelUpData() is { } row)
            m_CostInfo.Init(m_eCurrencyValueType, GetPrice(row));
        UpdateInfo();
    }

    static string GetSkin(ValueType currency) =>
        currency == ValueType.StartPoint ? "btnBattleLevelUpSP" : "btnBattleLevelUp";

    /// <summary>
    /// Makes ahead the pictures that a card of this kind shows for a currency: its face and its price's icon, as they will
    /// show under that parent, for level-ups that deal their cards out in the middle of a run. The icon also at the size
    /// that it swells to as the price is written, as the level-up opens.
    /// </summary>
    public static void Expect(Node under, bool isSub, ValueType currency)
    {
        var model = Build(isSub);
        if (model.m_btnBG.Face is { } face)
            Images.ExpectImage(face, GetSkin(currency), under);
        string icon = ZidImageManager.GetIconImage(currency, IconPropertiesType.Color);
        Images.ExpectImage(model.m_CostInfo.m_imgCost, icon, under);
        Images.ExpectImage(model.m_CostInfo.m_imgCost, icon, under, ZidCostInfo.PriceSwell);
    }

    static bool GetIsRare(LevelUpData row) => row.m_iRate < 100;

    int GetPrice(LevelUpData row) => row.GetCost(m_eCurrencyValueType, m_HaveLevelUpData.GetTargetItemLevel(row));

    public void UpdateInfo()
    {
        if (m_HaveLevelUpData.GetLevelUpData() is not { } row)
            return;
        bool isTaken = m_HaveLevelUpData.m_bIsActive;
        m_bEnable =
            m_eCurrencyValueType != ValueType.None
            && !isTaken
            && PlayerValues.GetIsEnoughCurrency(m_eCurrencyValueType, GetPrice(row));
        m_objActive.IsActive = isTaken;
        m_CostInfo.SetActive(!isTaken);
        m_CostInfo.UpdateCostDesc();
        m_btnSlot.Interactable = m_bEnable;
        m_objDimPortrait.IsActive = m_objDimButton.IsActive = !m_bEnable;
        m_objDesc.Alpha = m_bEnable ? 1f : 0.5f;
        UpdateDesc(isTaken);
        m_bUpdateFirst = true;
    }

    public void TouchLevelUp()
    {
        if (Popups.GetPopup<ZidPopupLevelUp>() is not { } popup)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        if (!m_HaveLevelUpData.ActiveHaveLevelUpData(m_eCurrencyValueType, Rules.m_PartyDataAlly))
            return;
        popup.UpdateInfo();
        this.PopIn(m_objActive);
        Effects.PlayEffectByParentTop("effHighlight", this);
        Saves.SaveIngameData();
        if (m_eCurrencyValueType == ValueType.StartPoint)
            Saves.SaveUserData();
    }

    public void TouchPortrait()
    {
        if (m_HaveLevelUpData.GetLevelUpData() is not { } row)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        switch (row.m_eLevelUpType)
        {
            case LevelUpType.ActiveAbility when Tables.GetAbilityData(row.m_iValue_1) is { } ability:
                Explain(ability, row.m_iValue_2);
                break;
            case LevelUpType.AddLifePercent:
                Explain(ValueType.Life);
                break;
            case LevelUpType.AddItemLevel
                when ZidItemManager.GetHaveItemData(m_HaveLevelUpData.m_iTargetValue) is { } item:
                ZidPopupCommonInfo.CreateCommonInfoPopupForHaveItemData(item);
                break;
            case LevelUpType.AddGacha:
                Explain(ValueType.GachaID);
                break;
        }
    }

    static void Explain(AbilityData ability, int value)
    {
        switch (ability.m_eAbilityType)
        {
            case AbilityType.DirectAddFood or AbilityType.DirectAddMaxFood:
                Explain(ValueType.Food);
                break;
            case AbilityType.DirectDeleteDebuff or AbilityType.DirectAddItemReadyTime:
                ZidPopupCommonInfo.CreateCommonInfoPopupForAbility(ability.m_iID, value);
                break;
            case AbilityType.DirectAddPuzzleExtendLevel:
                Explain(ValueType.Puzzle);
                break;
            case AbilityType.DirectAddCurrency:
                Explain((ValueType)ability.m_iAbilityOption);
                break;
            case AbilityType.DirectAddLife or AbilityType.DirectAddMaxLifeRate or AbilityType.DirectAddMaxLife:
                Explain(ValueType.Life);
                break;
            default:
                Log.Warning(NotSupported(ability));
                break;
        }
    }

    static void Explain(ValueType type) => ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(type);

    static string NotSupported(AbilityData ability) =>
        $"Not Support AbilityType For LevelUp!!!, AbilityType : {(int)ability.m_eAbilityType}";

    public void DeleteLevelUpSlotInstance()
    {
        if (m_iRareEffectUID > 0)
            Effects.DeleteEffect(m_iRareEffectUID);
        Destroy();
    }
}
