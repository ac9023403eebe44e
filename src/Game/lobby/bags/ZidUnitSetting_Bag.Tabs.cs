/*
 * Switches between the shelves of fixed and custom bags, and decides when the delete, compose and
 * upgrade buttons may be used. A touched tab goes through TouchTab to ChangeTab, which stores the
 * type in m_eBagTabType, and ShowVisibleTab then moves pages, tab picture and buttons to match.
 * VisibleShelf reads the same field, so it has to be set before anything is redrawn. The compose
 * and upgrade buttons pass AcceptWork before their popups open.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The two tabs, and the buttons that come with the custom bags.
public sealed partial class ZidUnitSetting_Bag
{
    const float ButtonPulseScale = 1.3f;

    public required Image m_imgTab;
    public required Node m_objCustomBagButtonSet;
    public required Button m_btnDelete;
    public required Button m_btnCompose;
    public required Button m_btnUpgrade;

    public BagType m_eBagTabType;

    Button[] CustomBagButtons => [m_btnDelete, m_btnCompose, m_btnUpgrade];

    public void ChangeTab(BagType tab, bool direct)
    {
        // Asking for the current tab neither redraws nor fires a tutorial trigger; a caller that
        // needs the redraw calls ShowVisibleTab itself.
        if (tab == m_eBagTabType)
            return;
        m_eBagTabType = tab;
        ShowVisibleTab(direct);
        if (tab == BagType.Custom)
            Tutorial.ActiveTutorialTrigger(
                HasCustomBag ? TriggerType.EnterCustomBagTab : TriggerType.EnterEmptyCustomBagTab
            );
    }

    void ShowVisibleTab(bool direct)
    {
        Images.SetImage(m_imgTab, m_eBagTabType == BagType.Fix ? "imgBagTab_FixBag" : "imgBagTab_CustomBag");
        foreach (var shelf in Shelves)
            SetChangeTabAction(shelf, LobbyKit.MotionTime(direct));
        EnableCustomBagUI(m_eBagTabType == BagType.Custom, LobbyKit.MotionTime(direct));
        UpdateDeckSelectButtonAction();
    }

    /// <summary>The pages part and close again like shuffled cards, while one fades into the other.</summary>
    void SetChangeTabAction(BagShelf shelf, float time)
    {
        bool isVisible = shelf == VisibleShelf;
        shelf.m_objTabInfo.Scale = new Vector2(isVisible ? 1f : LobbyKit.IdleTabScale);
        // Only the idle tab keeps its button, so the page on show cannot be chosen again.
        shelf.m_btnTab.Interactable = shelf.m_btnTab.Node.IsActive = !isVisible;

        var page = shelf.Node;
        // Rest is always X = 0 and only Y is taken from the page: a slide cut short would
        // otherwise leave its halfway point as the new resting place.
        var home = page.Position with { X = 0f };
        StopAllAction(page);
        // The fade spans both moves: out for one time, then home for another, held back by the
        // length of the first. A page 600 wide goes to -300 if fixed or 300 if custom, so the two
        // part in opposite directions.
        this.FadeActive(page, isVisible, 2f * time);
        SetLocalMove(page, home with { X = page.Width * (shelf == m_objFixBag ? -0.5f : 0.5f) }, time);
        SetLocalMove(page, home, time, time);
    }

    void EnableCustomBagUI(bool enable, float time)
    {
        StopAllAction(m_objCustomBagButtonSet);
        this.FadeActive(m_objCustomBagButtonSet, enable, time);
        UpdateCustomBagButtons();
        if (!enable)
            return;
        foreach (var button in CustomBagButtons)
        {
            StopAllAction(button);
            ZidUtil.SetDefaultScaleAction(this, button, 1f, ButtonPulseScale, time / 2f);
        }
    }

    void UpdateCustomBagButtons()
    {
        // The tab is checked as well as the cards, so the buttons are already dead while their row
        // is still fading out.
        foreach (var button in CustomBagButtons)
            button.Interactable = m_eBagTabType == BagType.Custom && HasCustomBag;
    }

    void TouchFixBagTab() => TouchTab(BagType.Fix);

    void TouchCustomBagTab() => TouchTab(BagType.Custom);

    void TouchTab(BagType tab)
    {
        if (!LobbyTouch.AcceptOutsideTutorial())
            return;
        // Must come before ChangeTab: m_eBagTabType still names the tab being left, and it is
        // those bags that count as seen.
        UpdateRedDotForVisibleTab(updateNewData: true);
        ChangeTab(tab, direct: false);
        Lobby.m_UIUnitSetting?.UpdateRedDot(LobbyStateType.UnitSetting_Bag);
    }

    static void TouchDeleteBag()
    {
        // Unlike the other two, this asks for no equipped custom bag.
        if (LobbyTouch.AcceptOutsideTutorial())
            ZidPopupDeleteBag.CreateDeleteBagPopup();
    }

    static void TouchComposeBag()
    {
        if (AcceptWork(bag => bag.GetIsPossibleCompose(), CommonPopupDescType.DoNotComposeMaxCustomBagLevel))
            ZidPopupComposeBag.CreateComposeBagPopup();
    }

    static void TouchUpgradeBag()
    {
        if (AcceptWork(bag => bag.GetIsPossibleUpgrade(), CommonPopupDescType.DoNotUpgradeMaxCustomBagLevel))
            ZidPopupUpgradeBag.CreateUpgradeBagPopup();
    }

    /// <summary>Whether the equipped bag is a custom one that is fit for the work. If not, the player is told why.</summary>
    static bool AcceptWork(Func<HaveBagData, bool> isFit, CommonPopupDescType unfit)
    {
        if (!LobbyTouch.AcceptOutsideTutorial())
            return false;
        // The pattern fails for no bag as well as for a fixed one, so both lead to the same
        // notice. The fitness test runs only on an equipped custom bag.
        if (BagViews.EquippedBag is not { m_eBagType: BagType.Custom } bag)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.NeedEquipCustomBag);
        else if (!isFit(bag))
            ZidPopupCommon.CreateCommonPopup(unfit);
        else
            return true;
        return false;
    }
}
