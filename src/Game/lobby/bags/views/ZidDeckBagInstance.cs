/*
 * Shows one owned bag as a card whose behaviour depends on its DeckBagType. Init stores the id and
 * the type, then UpdateInfo redraws the items, labels, mend button, selection state and new mark
 * from the player's data. The bag itself is looked up by id each time, so the card has no copy
 * that could go stale. In Select mode a tap equips or releases the bag through the lobby's bag
 * screen, and in the picking modes it is passed to the popup above. Mending goes from TouchFix
 * through a confirmation to SetBagFix.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A bag's card: equipped on the bag screen, picked in the bag popups, or only shown.</summary>
public sealed partial class ZidDeckBagInstance : ZidObjectActionBase
{
    /// <summary>
    /// Durability is left out, because these slots are read as item ids to draw.
    /// </summary>
    static readonly UpgradeBagType[] ItemSlots =
    [
        UpgradeBagType.AddFirstItem,
        UpgradeBagType.AddSecondItem,
        UpgradeBagType.AddThirdItem,
    ];
    static readonly Face Unpicked = new("btnDeckBagSlot", "imgDeckBagAdd");
    static readonly Face Picked = new("btnDeckBagSlotSelect", "imgIcon_Accept");
    static readonly Face Doomed = new("btnDeckBagSlotDelete", "imgIcon_Cancel");

    public required Image m_imgBag;
    public required Label m_txtName;
    public required Label m_txtDurability;
    public required Node m_objItemPos;
    public required Button m_btnSelectByBG;
    public required Button m_btnSelect;
    public required Image m_imgSelectMark;
    public required Button m_btnFix;
    public required Label m_txtFix;
    public required Label m_txtFixCurrency;
    public required Node m_objDim;
    public required Node m_objNew;

    public int m_iBagID;
    /// <summary>
    /// Worked out anew by UpdateSelectState, with a different rule for each card type.
    /// </summary>
    public bool m_bPossibleSelect;
    public DeckBagType m_eDeckBagType = DeckBagType.Select;

    readonly List<ZidObjectItem> m_listObjectItem = [];
    /// <summary>
    /// Holds the state that the dimming is heading for, which it may not have reached while a fade
    /// runs.
    /// </summary>
    bool m_bIsDim;

    /// <summary>
    /// A bag that is not owned gives null, which does not match, so it does not count as broken.
    /// </summary>
    public bool IsBroken => Bag is { m_iDurability: <= 0 };

    HaveBagData? Bag => User.GetHaveBagData(m_iBagID, useLog: false);
    bool IsEquipped => User.GetIsEquipBagID(m_iBagID);
    int FixCost => PlayerFormulas.GetBagFixCost(m_iBagID);

    public static ZidDeckBagInstance CreateDeckBagInstance(Node parent, int bagId, DeckBagType type)
    {
        var card = Prefabs.Create<ZidDeckBagInstance>(parent);
        card.Init(bagId, type);
        return card;
    }

    public void Init(int bagId, DeckBagType type)
    {
        // Without an owned bag and its data row the card keeps its former id and type, and nothing
        // is redrawn.
        if (User.GetHaveBagData(bagId)?.GetBagData() is null)
            return;
        (m_iBagID, m_eDeckBagType) = (bagId, type);
        m_btnSelect.SetActive(type != DeckBagType.Info);
        m_btnSelectByBG.SetActive(type != DeckBagType.Info);
        UpdateInfo();
    }

    /// <summary>
    /// Passing false redraws the card but leaves the select button's animation as it is.
    /// </summary>
    public void UpdateInfo(bool useButtonAction = true)
    {
        if (Bag is not { } bag || bag.GetBagData() is not { } row)
            return;

        UpdateItems(bag);
        UpdateLabels(bag, row);
        UpdateFixButton(bag);
        UpdateSelectState(bag);
        UpdateRedDot();
        if (useButtonAction)
            UpdateSelectButtonAction();
    }

    public void UpdateSelectButtonAction()
    {
        // The button pulses only when a tap would equip the bag, so not for one already equipped
        // or broken.
        if (m_eDeckBagType == DeckBagType.Select)
            LobbyKit.Animate(m_btnSelect, UIAnimationType.ScaleUpAndDown, !IsEquipped && !IsBroken);
    }

    public void UpdateRedDot() => m_objNew.SetActive(m_eDeckBagType == DeckBagType.Select && Bag is { m_bIsNew: true });

    public bool GetIsEnableRedDot() => m_objNew.IsActive;

    public void SetBagFix()
    {
        // Checked again because this runs later, when the player confirms the popup, and the
        // screen or the bag may have changed by then.
        if (Lobby.m_UIUnitSetting is not { } hub || Bag is not { m_iDurability: <= 0 } bag)
            return;
        // Payment comes before mending, so a player who is short of points gets a message and the
        // bag stays broken.
        if (!User.Pay(ValueType.BagPoint, FixCost))
        {
            Lobby.SetIngameInfo(IngameInfoType.NoMoney);
            return;
        }

        bag.RecoverDurability();
        // The refresh goes through the bag screen, as mending also affects the order of the cards
        // and the menu button.
        hub.m_UnitSetting_Bag.UpdateBagInfo();
        hub.m_UnitSetting_Bag.SortBagList();
        hub.UpdateMenuButton();
        Saves.SaveUserData();
    }

    void UpdateItems(HaveBagData bag)
    {
        // Slots without an upgrade come back as null, and OfType drops them.
        var slots = ItemSlots.Select(bag.GetUpgradeBagData).OfType<UpgradeBagData>().ToList();
        // Icons are rebuilt only when the ids or their order differ. Going from [5, 9] to [5, 9,
        // 12] recreates all three, while a mere rise in level keeps the icons and sets the new
        // number below.
        if (!slots.Select(slot => slot.m_iValue).SequenceEqual(m_listObjectItem.Select(item => item.m_iItemID)))
        {
            m_listObjectItem.ForEach(item => item.DeleteItemObject());
            m_listObjectItem.Clear();
            foreach (var slot in slots)
                m_listObjectItem.Add(ZidObjectItem.CreateItem(m_objItemPos, slot.m_iValue, scaleToParent: true));
        }
        foreach (var (item, slot) in m_listObjectItem.Zip(slots))
            item.SetItemLevelForInfo(slot.m_iLevel);
    }

    void UpdateLabels(HaveBagData bag, BagData row)
    {
        int max = bag.GetMaxDurability();
        // Only custom bags pass on their level. Other types pass 0.
        int level = bag.m_eBagType == BagType.Custom ? bag.GetBagLevel() : 0;
        string durability = max >= INFINITE_NUM ? "∞" : ZidTextManager.GetTextFraction(bag.m_iDurability, max);
        Images.ShowImage(m_imgBag, row.m_strImage ?? "");
        BagViews.SetText(m_txtName, LobbyKit.WithLevel(level, Texts.GetText(row.m_strName)), IsBroken);
        BagViews.SetText(m_txtDurability, Texts.GetText("co_190", durability), IsBroken);
    }

    void UpdateFixButton(HaveBagData bag)
    {
        // Mending is offered only on the bag screen. Elsewhere a broken bag still shows its items.
        bool isMending = m_eDeckBagType == DeckBagType.Select && IsBroken;
        m_btnFix.SetActive(isMending);
        // The button stands over the items, which wait under it until the bag is mended.
        m_objItemPos.SetActive(!isMending);
        ZidTextManager.SetTextOrigin(m_txtFix, $"{Texts.GetText("co_179")} (0 ▶ {bag.GetMaxDurability()})");
        BagViews.SetText(
            m_txtFixCurrency,
            $"{FixCost}",
            !PlayerValues.GetIsEnoughCurrency(ValueType.BagPoint, FixCost)
        );
    }

    void UpdateSelectState(HaveBagData bag)
    {
        // The Info type has no case, since Init has already switched its select buttons off.
        switch (m_eDeckBagType)
        {
            case DeckBagType.Select:
                m_bPossibleSelect = !User.GetIsEquipBagComplete();
                SetSelectButtons(IsEquipped ? Picked : Unpicked, interactable: true);
                // An equipped bag stays bright even when broken, as it can still be released.
                SetDim(IsBroken && !IsEquipped);
                break;
            case DeckBagType.Sell:
                m_bPossibleSelect = true;
                // The popup owns the selection, so the card asks it. With no such popup open the
                // bag counts as unmarked.
                bool isMarked = Popups.GetPopup<ZidPopupDeleteBag>()?.GetIsSelectBagID(m_iBagID) == true;
                SetSelectButtons(isMarked ? Doomed : Unpicked, interactable: true);
                break;
            case DeckBagType.Compose:
                var popup = Popups.GetPopup<ZidPopupComposeBag>();
                // If the popup is missing, has no room or the bag does not qualify, the card is
                // shown unpicked, disabled and dimmed.
                m_bPossibleSelect =
                    popup != null && ZidPopupComposeBag.GetIsPossibleAddSelectBag() && bag.GetIsPossibleCompose();
                bool isChosen = m_bPossibleSelect && popup?.GetIsSelectBagID(m_iBagID) == true;
                SetSelectButtons(isChosen ? Picked : Unpicked, m_bPossibleSelect);
                SetDim(!m_bPossibleSelect);
                break;
        }
    }

    void SetSelectButtons(Face face, bool interactable)
    {
        Images.SetImage(m_imgSelectMark, face.Mark);
        foreach (var button in (Button[])[m_btnSelectByBG, m_btnSelect])
        {
            Images.SetButtonImage(button, face.Paper, useSameSprite: true);
            button.Interactable = interactable;
        }
    }

    void SetDim(bool dim)
    {
        // Redraws are frequent, and without this test each one would restart the fade.
        if (dim == m_bIsDim)
            return;
        m_bIsDim = dim;
        // A fade still running the other way is stopped, then alpha is put at the new fade's
        // starting point: 0 to appear, 1 to vanish.
        StopAllAction(m_objDim);
        m_objDim.Alpha = dim ? 0f : 1f;
        this.FadeActive(m_objDim, dim, UI_OPEN_ACTION_TIME);
    }

    void TouchSelect()
    {
        if (m_eDeckBagType == DeckBagType.Select)
            ToggleEquip();
        else
            GetAbove<BagPickerPopup>()?.TouchCard(this);
    }

    void ToggleEquip()
    {
        // A broken bag may be released but not equipped. Without the lobby's screen nothing
        // happens and nothing is saved.
        if (Lobby.m_UIUnitSetting is not { } hub || !LobbyTouch.Accept(IsEquipped || !IsBroken))
            return;
        if (IsEquipped)
            hub.m_UnitSetting_Bag.SetRelease();
        else
            hub.m_UnitSetting_Bag.SetEquip(m_iBagID);
        Saves.SaveUserData();
    }

    void TouchBag()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupBagInfo.CreateBagInfoPopup(m_iBagID);
    }

    void TouchFix()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // The price is shown for consent here, but SetBagFix works it out again when it charges.
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.FixBag, valueA: FixCost).SetOkAndCancelButton(SetBagFix);
    }

    /// <summary>
    /// Paper is the image behind both select buttons, and Mark is the icon on the smaller one.
    /// </summary>
    sealed record Face(string Paper, string Mark);
}
