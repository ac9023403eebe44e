/*
 * Lets the player choose a custom bag whose item is added to the equipped bag, and then uses the
 * chosen bag up. A touched card or the cancel button sets m_iSelectBagID, and UpdateComposeInfo
 * redraws bench, guide, button and cards from it. TouchOk only offers the bonus step; the change
 * itself is made in ComposeBag, reached through ComposeBag_AdComplete.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Moves the one item of another custom bag into the equipped one, as its second.</summary>
public sealed partial class ZidPopupComposeBag : BagPickerPopup
{
    public required Node m_objBase;
    public required ZidDeckBagInstance m_DeckBagInstance;
    public required Node m_objAddItemSet;
    public required ZidObjectItem m_objAddItem;
    public required Button m_btnOk;
    public required Label m_txtComposeBagGuide;
    public required Label m_txtNoHaveBag;

    /// <summary>
    /// The chosen material bag; 0 stands for none.
    /// </summary>
    int m_iSelectBagID;

    public static ZidPopupComposeBag CreateComposeBagPopup() => Open<ZidPopupComposeBag>(PopupType.ComposeBag);

    public override void Init()
    {
        // The equipped bag is left out, so it cannot be used up as its own material. The cards
        // must exist before UpdateInfo sorts and counts them.
        CreateCards(BagViews.CustomBags.Keys.Where(bagId => !User.GetIsEquipBagID(bagId)), DeckBagType.Compose);
        UpdateInfo();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterComposeBagPopup);
    }

    public bool GetIsSelectBagID(int bagId) => bagId == m_iSelectBagID;

    /// <summary>
    /// A missing equipped bag gives null, which is not false, so the answer is then true;
    /// GetIsPossibleComposeBag answers false in that case.
    /// </summary>
    public static bool GetIsPossibleAddSelectBag() => BagViews.EquippedBag?.GetIsPossibleCompose() != false;

    public void ComposeBag_AdComplete() => ComposeBag();

    protected override void SetSelectBagID(int bagId)
    {
        m_iSelectBagID = bagId;
        UpdateComposeInfo();
    }

    HaveBagData? GetSelectHaveBagData() => m_iSelectBagID > 0 ? User.GetHaveBagData(m_iSelectBagID) : null;

    int GetSelectBagComposeItemID() => GetSelectHaveBagData()?.GetItemIDForCompose() ?? 0;

    /// <summary>
    /// Without checkSelection this asks only whether the equipped bag can take an item; with it,
    /// the chosen bag must be fit as well.
    /// </summary>
    bool GetIsPossibleComposeBag(bool checkSelection) =>
        BagViews.EquippedBag?.GetIsPossibleCompose() == true
        && (!checkSelection || GetSelectHaveBagData()?.GetIsPossibleCompose() == true);

    void UpdateInfo()
    {
        if (BagViews.EquippedBag is not { } bag)
            return;
        m_DeckBagInstance.Init(bag.m_iBagID, DeckBagType.Info);
        BagViews.Sort(m_dictDeckBagInstance.Values);
        UpdateComposeInfo();
        m_txtNoHaveBag.SetActive(m_dictDeckBagInstance.Count == 0);
    }

    void UpdateComposeInfo()
    {
        bool hasRoom = GetIsPossibleComposeBag(checkSelection: false);
        // With no room the choice is ignored, so item and button go off together. With room, both
        // wait for a chosen bag that the account still has.
        var material = hasRoom ? GetSelectHaveBagData() : null;
        m_objAddItemSet.SetActive(hasRoom);
        m_objAddItem.SetActive(material is not null);
        m_btnOk.Interactable = material is not null;
        // With no other bag on the list its own notice says so; a call to choose one would ask for what is not there.
        BagViews.SetGuide(
            m_txtComposeBagGuide,
            !hasRoom ? "co_57"
                : material is null && m_dictDeckBagInstance.Count > 0 ? "co_56"
                : null
        );

        if (material is not null)
        {
            m_objAddItem.Init(material.GetItemIDForCompose());
            m_objAddItem.SetItemLevelForInfo(material.GetBagLevel());
            ZidUtil.SetDefaultScaleAction(this, m_objAddItem, 1f, 1.3f);
        }
        if (!hasRoom)
            SetLocalMove(m_DeckBagInstance, Vector2.Zero, UI_OPEN_ACTION_TIME);
        // All cards are redrawn, because a new choice also changes the card that was chosen
        // before.
        foreach (var card in m_dictDeckBagInstance.Values)
            card.UpdateInfo();
    }

    void ComposeBag()
    {
        // Checked again here, since this runs in a later call than the touch that was accepted.
        if (!GetIsPossibleComposeBag(checkSelection: true))
            return;
        // 0 comes back if the chosen bag is gone or has no item to give, and nothing is used up.
        int itemId = GetSelectBagComposeItemID();
        if (itemId <= 0)
        {
            Log.Error($"ComposeBag : Invalid SelectBagComposeItemID!, SelectBagID : {m_iSelectBagID}");
            return;
        }
        // The material is used up only once its item has been taken.
        if (BagViews.EquippedBag?.AddUpgradeBagData(UpgradeBagType.AddSecondItem, itemId) is not { } step)
            return;

        BagViews.Celebrate(step, m_objBase);
        // The order matters: the id is needed for the deletion, and is cleared before UpdateInfo
        // so that the deleted bag is not looked up again.
        DeleteBag(m_iSelectBagID);
        m_iSelectBagID = 0;
        BagViews.Screen?.UpdateDeck(updateInstance: true, sort: true);
        UpdateInfo();
        // Saved last, so the added item and the loss of the material are stored together.
        Saves.SaveUserData();
    }

    void TouchOk()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (GetIsPossibleComposeBag(checkSelection: true))
            LobbyTouch.OfferBonus(CommonPopupDescType.ComposeBag, AdvertisementEndActionType.ComposeBag);
    }

    void TouchCancel()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Id 0 clears the choice, which hides the item and disables the button.
        SetSelectBagID(0);
    }
}
