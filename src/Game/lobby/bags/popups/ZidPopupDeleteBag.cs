/*
 * Lets the player mark custom bags on a list of cards and trade the marked ones for bag points.
 * Init creates the cards in Sell mode. Each tap toggles an id in m_listSelectBagID, which the
 * button, the refund figure and the cards' marks are read from. TouchDeleteBag then removes the
 * bags, pays the refund and saves, and TouchBack decides whether the popup may close.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Dismantles custom bags, for a bag point a level.</summary>
public sealed partial class ZidPopupDeleteBag : BagPickerPopup
{
    public required ZidCurrencyInfo m_CurrencyInfo;
    public required Label m_txtDesc;
    public required Label m_txtDeleteBagGuide;
    public required Button m_btnDelete;
    public required ZidActionNum m_ActionNumBagPoint;

    readonly List<int> m_listSelectBagID = [];

    static bool IsOverCapacity => User.m_CommonUserData.GetOverCustomBagNum() > 0;

    public static ZidPopupDeleteBag CreateDeleteBagPopup() => Open<ZidPopupDeleteBag>(PopupType.DeleteBag);

    public override void Init()
    {
        // Cards must exist before UpdateInfo, which sorts them and picks the guide text by their
        // count.
        m_CurrencyInfo.Init(ValueType.BagPoint);
        CreateCards(BagViews.CustomBags.Keys, DeckBagType.Sell);
        UpdateInfo();
        m_GameObjBackInstance?.SetCustomBackFunction(TouchBack);
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterDeleteBagPopup);
    }

    public void UpdateCurrency() => m_CurrencyInfo.UpdateCurrency();

    public bool GetIsSelectBagID(int bagId) => m_listSelectBagID.Contains(bagId);

    protected override void SetSelectBagID(int bagId)
    {
        // Remove returns false for an id that is not in the list, so one call both tests and
        // unmarks: tapping bag 7 twice gives [7], then [].
        if (!m_listSelectBagID.Remove(bagId))
            m_listSelectBagID.Add(bagId);
        UpdateDeletaButton();
    }

    int GetBagSellCost() => m_listSelectBagID.Sum(PlayerFormulas.GetBagSellCost);

    void UpdateInfo()
    {
        string held = BagViews.Mark($"{BagViews.CustomBags.Count}", IsOverCapacity);
        ZidTextManager.SetTextOrigin(
            m_txtDesc,
            $"{Texts.GetText("co_60")} [{ZidTextManager.GetTextFraction(held, $"{User.GetMaxCustomBagNum()}")}]"
        );
        BagViews.Sort(m_dictDeckBagInstance.Values);
        BagViews.SetGuide(m_txtDeleteBagGuide, m_dictDeckBagInstance.Count > 0 ? "co_178" : "co_44");
        UpdateDeletaButton();
    }

    void UpdateDeletaButton()
    {
        m_btnDelete.Interactable = m_listSelectBagID.Count > 0;
        m_ActionNumBagPoint.SetValue(GetBagSellCost());
    }

    void TouchDeleteBag()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Summed before the list is cleared, since an empty list would give 0.
        int refund = GetBagSellCost();
        if (m_listSelectBagID.Exists(User.GetIsEquipBagID))
        {
            // The equipped id is dropped first, so that it does not go on naming a bag that is
            // about to be deleted.
            User.DeleteEquipBagID();
            BagViews.Screen?.SetRelease();
        }
        // List.ForEach throws if the list changes while it runs, so DeleteBag must not touch the
        // selection.
        m_listSelectBagID.ForEach(DeleteBag);
        m_listSelectBagID.Clear();

        UpdateInfo();
        BagViews.Screen?.UpdateDeck(updateInstance: true, sort: true);
        if (refund > 0)
            User.AddCurrency(ValueType.BagPoint, refund);
        // Only the lobby passes a change of bag points on to this popup.
        UpdateCurrency();
        Saves.SaveUserData();
    }

    void TouchBack()
    {
        // Over capacity, a notice opens in place of closing, and the player stays here until
        // enough bags are gone.
        if (IsOverCapacity)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverBag);
        else
            TouchClosePopup();
    }
}
