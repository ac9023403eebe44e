/*
 * Runs the bag screen: fills the two shelves with cards, equips and releases the party's bag, and
 * keeps counts, buttons and red dots in step. Init fills the lists and leaves board and buttons
 * hidden; OpenAction fades them in and turns to the equipped bag; CloseAction fades them out. The
 * bags themselves belong to the user data and the cards only show them, so after bags are added or
 * removed UpdateDeck has to run with updateInstance set. A change of equipment goes through
 * ShowEquipChange, which does this itself.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The bag screen, where the party's bag is chosen and bags are looked after.</summary>
public sealed partial class ZidUnitSetting_Bag : ZidObjectResolutionActionUI
{
    const int FixBagPlaceNum = 8;

    public required ZidObjectResolutionActionUI m_TopUISet;
    public required Node m_objBagList;
    public required ZidCurrencyInfo m_CurrencyInfo;
    public required ZidFreeBag m_FreeBag;
    public required BagShelf m_objFixBag;
    public required BagShelf m_objCustomBag;
    public required Label m_txtCustomBagTabNum;
    public required Label m_txtEmptyCustomBag;
    public required Node m_objBagUISet;

    /// <summary>
    /// Read anew from the selected party each time, so it follows a change of party; Init takes
    /// only ids above 0 as a bag.
    /// </summary>
    static int EquipBagID => User.GetSelectPartyData().m_iEquipBagID;

    BagShelf[] Shelves => [m_objFixBag, m_objCustomBag];
    BagShelf VisibleShelf => GetShelf(m_eBagTabType);
    /// <summary>
    /// Counts cards, not the account's bags, so it is right only after the custom shelf has been
    /// filled.
    /// </summary>
    bool HasCustomBag => m_objCustomBag.Cards.Any();

    public void Init()
    {
        InitActionUI(UIActionType.Left, UIActionType.Right);
        m_TopUISet.InitActionUI(UIActionType.Direct, UIActionType.Direct);
        m_TopUISet.OpenAction();
        m_CurrencyInfo.Init(ValueType.BagPoint, large: true);
        m_FreeBag.Init();
        UpdateDeck(updateInstance: true, sort: true);
        // The id is already equipped here, so SetEquip writes nothing, but it still refreshes the
        // lobby, plays the sound and fires the trigger.
        if (EquipBagID > 0)
            SetEquip(EquipBagID);
        ChangeTab(BagType.Fix, direct: true);
        EnableBagList(false, direct: true);
        EnableBagUI(false, direct: true);
    }

    public override void OpenAction()
    {
        base.OpenAction();
        EnableBagList(true, direct: false);
        EnableBagUI(true, direct: false);
        // Without an equipped bag the pattern does not match, and no notice appears.
        if (BagViews.EquippedBag is { m_iDurability: <= 0 })
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedChangeBrokenBag);

        ChangeTab(ZidUtil.GetIsCustomBag(EquipBagID) ? BagType.Custom : BagType.Fix, direct: true);
        // Closing the screen may have cut a change of tab short.
        ShowVisibleTab(direct: true);
        // Has to follow the choice of tab, which decides the shelf that VisibleShelf gives.
        VisibleShelf.ScrollTo(EquipBagID);
        // The courier's countdown text starts only while its node is active in the tree, so it is
        // started again on opening.
        m_FreeBag.UpdateCoroutine();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        m_FreeBag.UpdateAnimation();
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenUnitSettingBag);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        EnableBagList(false, direct: false);
        EnableBagUI(false, direct: false);
    }

    /// <summary>
    /// With updateInstance false only the state of the buttons is refreshed. With it true the
    /// shelves are filled first, because UpdateCustomBagButtons looks for custom cards.
    /// </summary>
    public void UpdateDeck(bool updateInstance, bool sort)
    {
        if (updateInstance)
        {
            SetFixBagList(sort);
            SetCustomBagList(sort);
            UpdateBagInfo();
            UpdateTabDesc();
        }
        UpdateDeckSelectButtonAction();
        UpdateCustomBagButtons();
    }

    public void SetFixBagList(bool sort) => SetBagList(m_objFixBag, FixBagPlaceNum, sort);

    public void SetCustomBagList(bool sort)
    {
        // The number of places follows the user's limit, where the fixed shelf has a constant one.
        // The list or the empty notice is chosen afterwards, from the cards just set.
        SetBagList(m_objCustomBag, User.GetMaxCustomBagNum(), sort);
        m_objCustomBag.m_Scroll.SetActive(HasCustomBag);
        m_txtEmptyCustomBag.SetActive(!HasCustomBag);
    }

    public void UpdateBagInfo()
    {
        foreach (var card in Shelves.SelectMany(shelf => shelf.Cards))
            card.UpdateInfo();
    }

    public void SortBagList()
    {
        foreach (var shelf in Shelves)
            BagViews.Sort(shelf.Cards);
    }

    public void SetEquip(int bagId)
    {
        // Only the write is skipped for a bag already equipped; everything below runs either way.
        if (bagId != EquipBagID)
            User.SetEquipBagID(bagId);
        ShowEquipChange(SFXType.EquipItem);
        Tutorial.ActiveTutorialTrigger(TriggerType.EquipBag);
    }

    public void SetRelease()
    {
        User.DeleteEquipBagID();
        ShowEquipChange(SFXType.ReleaseItem);
    }

    public void SetReleaseForNewGame()
    {
        // Releases only a bag whose durability has run out; one with any left stays equipped.
        if (BagViews.EquippedBag is { m_iDurability: <= 0 })
            SetRelease();
    }

    /// <summary>
    /// The count is set against the limit with overflow, while the shelf's places use the limit
    /// without it, so the two numbers may differ.
    /// </summary>
    public void UpdateTabDesc() =>
        ZidTextManager.SetTextOrigin(
            m_txtCustomBagTabNum,
            ZidTextManager.GetTextFraction(BagViews.CustomBags.Count, User.GetMaxCustomBagNum(useOverflow: true))
        );

    /// <summary>Redraws the marks of one type of bag, or of both for None.</summary>
    /// <param name="updateNewData">Those bags first count as seen.</param>
    public void UpdateRedDot(bool updateNewData, BagType type)
    {
        // Done before the redraw, so that the marks are drawn from the updated record.
        if (updateNewData)
            User.m_CommonUserData.UpdateNewHaveBag(type);
        foreach (var shelf in Shelves.Where(shelf => type == BagType.None || shelf.m_eBagType == type))
            shelf.UpdateRedDot();
    }

    public void UpdateRedDotForVisibleTab(bool updateNewData) => UpdateRedDot(updateNewData, m_eBagTabType);

    public void UpdateCurrency() => m_CurrencyInfo.UpdateCurrency();

    public static bool GetIsPossibleStart() => User.GetIsEquipBagComplete();

    public IReadOnlyDictionary<int, ZidDeckBagInstance> GetDeckBagInstanceList() => VisibleShelf.m_dictDeckBagInstance;

    public IReadOnlyDictionary<int, ZidDeckBagInstance> GetDeckBagInstanceList(BagType type) =>
        GetShelf(type).m_dictDeckBagInstance;

    /// <summary>
    /// Takes the shelf on show only; with enableOnly, cards whose select button is disabled are
    /// left out.
    /// </summary>
    public List<Node> GetAllDeckButtonList(bool enableOnly) =>
        [
            .. from card in VisibleShelf.Cards
            where !enableOnly || card.m_btnSelect.Interactable
            select card.m_btnSelect.Node,
        ];

    public List<ZidDeckBagInstance> GetPossibleUseDeckInstance() =>
        [.. VisibleShelf.Cards.Where(card => card.m_bPossibleSelect)];

    /// <summary>
    /// Fills the shelf first, then refreshes the menu's red dot for this screen if the lobby's unit
    /// screen exists.
    /// </summary>
    static void SetBagList(BagShelf shelf, int placeNum, bool sort)
    {
        shelf.SetBagList(placeNum, sort);
        Lobby.m_UIUnitSetting?.UpdateRedDot(LobbyStateType.UnitSetting_Bag, updateChild: true);
    }

    /// <summary>
    /// Any type but Custom, None included, gives the fixed shelf.
    /// </summary>
    BagShelf GetShelf(BagType type) => type == BagType.Custom ? m_objCustomBag : m_objFixBag;

    /// <summary>
    /// Expects the user data to be changed already, since the bag model, menu button and cards are
    /// redrawn here.
    /// </summary>
    void ShowEquipChange(SFXType sound)
    {
        Lobby.m_UIUnitSetting?.UpdateBagModel();
        Lobby.m_UIUnitSetting?.UpdateMenuButton();
        Audio.PlaySFX(sound);
        UpdateDeck(updateInstance: true, sort: false);
    }

    void UpdateDeckSelectButtonAction()
    {
        // Cards of the hidden shelf are passed over, which is why ShowVisibleTab calls this again
        // after a change of tab.
        foreach (var card in VisibleShelf.Cards)
            card.UpdateSelectButtonAction();
    }

    void EnableBagList(bool enable, bool direct)
    {
        StopAllAction(m_objBagList);
        // Each fade starts from its far end, even if an earlier one was stopped halfway: showing
        // begins at 0, hiding at 1.
        m_objBagList.Alpha = enable ? 0f : 1f;
        SetFadeUI(m_objBagList, enable ? 1f : 0f, LobbyKit.MotionTime(direct));
    }

    void EnableBagUI(bool enable, bool direct)
    {
        StopAllAction(m_objBagUISet);
        this.FadeActive(m_objBagUISet, enable, LobbyKit.MotionTime(direct));
    }
}
