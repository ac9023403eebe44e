using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The camp between two battles: one of two events to choose, items to sell, and the road on.</summary>
public sealed partial class ZidEventBase : ZidObjectResolutionActionUI
{
    const float MenuDelay = 0.5f;
    const float EntranceSwell = 1.3f;

    public required Label m_txtTitle;
    public required Image m_imgPlayerUnit;

    /// <summary>Where the backdrop has its fire.</summary>
    public required Node m_objFire;

    /// <summary>The open ground before the fire, between the party's food and the guildmaster, where messages rise.</summary>
    public required Node m_objTickerRoom;
    public required Node m_objEventMenu;
    public required Node m_objSelectEvent;
    public required ZidEventButtonInstance m_SelectEventInstance_1;
    public required ZidEventButtonInstance m_SelectEventInstance_2;
    public required Node m_objSellItem;
    public required Button m_btnSellItem;
    public required Label m_txtSellItem;
    public required ZidNumInfo m_NumInfoReadyItem;
    public required Button m_btnNextMap;
    public required Label m_txtNextMap;

    public readonly List<ZidEventButtonInstance> m_listEventButtonInstance = [];

    static int WaitingItemNum => User.m_IngameUserData.m_dictHaveReadyItemList.Count;

    /// <summary>Whether the party's food card has stepped back behind the deck of items that wait for room.</summary>
    bool m_bFoodBehindWaitingDeck;

    public void Init()
    {
        InitActionUI(UIActionType.Fade, UIActionType.Fade);
        Texts.SetText(m_txtTitle, "co_157");
        Texts.SetText(m_txtSellItem, "co_158");
        Texts.SetText(m_txtNextMap, "co_26");
        if (Tables.GetUnitData(User.m_CommonUserData.m_iPlayerUnitID) is { } player)
        {
            Images.LoadUnitSprite(player.m_iID, ImageLoadPathType.InGame);
            player.SetUnitImage(m_imgPlayerUnit, UnitImageType.Full);
        }
        m_NumInfoReadyItem.UpdateNumOption(
            hideByZero: true,
            hideByOne: false,
            hideByInfinity: false,
            useRedByZero: false
        );
        CloseEventMenu(direct: true);
        m_objSelectEvent.SetActive(false);
    }

    public override void OpenAction()
    {
        base.OpenAction();
        KeepTickerOff(true);
        OpenEventMenu();
        SetEventButtonInstance();
        Battle.UpdateVisibleNoUseDeck();
        m_btnNextMap.Interactable = true;
        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnNextMap);
        OpenCurrencyInfo();
        ZidInventoryManager.SetEanbleInventoryObject(true);
        (Battle.GetBattleBG(TeamType.Ally) as ZidBattleBGAlly)?.SetEventState();
        if (WaitingItemNum > 0)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverInventory);
        m_objSellItem.SetActive(false);
        m_objSelectEvent.SetActive(false);
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenActivity);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        StepFoodBackBehindWaitingDeck();
        KeepTickerAboveWaitingDeck(GetIsOpenUI());
    }

    /// <summary>Whether the lines may pass under the deck of waiting items, as last told; null before it was.</summary>
    bool? m_bTickerUnderWaitingDeck;

    /// <summary>
    /// The lines keep above the deck of items that wait for room, on the ground that it leaves, and under the
    /// workbench's windows; only while a popup's window fills the screen over the camp may they pass under the deck,
    /// onto the table's top row that its shade dims, rather than wait for it to close.
    /// </summary>
    void KeepTickerAboveWaitingDeck(bool isOpen)
    {
        if (Battle.m_IngameInfo is not { } ticker || Battle.m_UIInventory is not { } inventory)
            return;
        var deck = inventory.m_InventorySystem.m_objNoUseDeck.Node;
        bool? under = isOpen ? Popups.GetTopPopup() is not null : null;
        if (under == m_bTickerUnderWaitingDeck)
            return;
        m_bTickerUnderWaitingDeck = under;
        if (under is not { } mayPass)
            ticker.Release(deck);
        else if (mayPass)
            ticker.KeepOff(deck);
        else
            ticker.RiseAbove(deck);
    }

    /// <summary>
    /// The deck of items that wait for room stands over the foot of the party's food card: the card steps back while it
    /// does, rather than show its top half above the deck, and comes back as the deck goes.
    /// </summary>
    void StepFoodBackBehindWaitingDeck()
    {
        if (Battle.GetBattleBG(TeamType.Ally) is not ZidBattleBGAlly party || Battle.m_UIInventory is not { } inventory)
            return;
        var deck = inventory.m_InventorySystem;
        bool behind =
            GetIsOpenUI()
            && deck.m_objNoUseDeck.GetIsOpenUI()
            && deck.NoUseDeckRect.Overlaps(party.m_GaugeFood.Node.WorldRect);
        if (behind == m_bFoodBehindWaitingDeck)
            return;
        m_bFoodBehindWaitingDeck = behind;
        party.SetVisibleFoodGauge(!behind);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        StepFoodBackBehindWaitingDeck();
        KeepTickerOff(false);
        CloseEventMenu(direct: false);
        Battle.m_UIInventory?.m_InventorySystem.SetEnableNoUseDeck(false);
        Battle.m_BattleBGBase?.SetEnableTotalCurrencyInfo(false, false, Layer.Default, 0);
        ZidInventoryManager.SetEanbleInventoryObject(false);
    }

    /// <summary>
    /// The camp's messages rise from the open ground before the fire, or from the sky on a tall screen, and keep under
    /// its buttons, off the party's life and food and above the items that wait for room, however many come at once; in
    /// battle none of these has a say.
    /// </summary>
    void KeepTickerOff(bool isOpen)
    {
        if (Battle.m_IngameInfo is not { } ticker)
            return;
        if (isOpen)
            ticker.StartAt(m_objTickerRoom);
        else
            ticker.Release(m_objTickerRoom);
        List<(Node Panel, bool? IsBelow)> panels = [(m_objEventMenu, true)];
        // The party's food card stands on the ground's left, where a line wider than the ground would reach.
        if (Battle.GetBattleBG(TeamType.Ally) is ZidBattleBGAlly party)
        {
            panels.AddRange([(party.m_gaugeLife.Node, null), (party.m_GaugeFood.Node, null)]);
            // A late party's badges stand over its life here, under the buttons: in battle the lines rise above them,
            // which at the camp would leave the lines no room at all between them and the buttons.
            var badges = party.m_ActiveAbilityInfoBase.Node;
            if (isOpen)
                ticker.KeepOff(badges);
            else
                ticker.RiseAbove(badges);
        }
        m_bTickerUnderWaitingDeck = null;
        KeepTickerAboveWaitingDeck(isOpen);
        // The table keeps the lines above it wherever one line finds room; only while an event's dialog fills the screen
        // over it do they stand on its top row rather than wait for the dialog to close, so that what the player buys
        // there is told at once. In battle nothing may cross it.
        if (Battle.m_UIInventory?.m_InventorySystem.m_objUseDeck is { } table)
        {
            if (isOpen)
                ticker.RiseAboveUnlessNoRoom(table);
            else
                ticker.RiseAbove(table);
        }
        // The fire and the guildmaster by it are kept clear where that leaves the messages room, as on a tall screen.
        foreach (var scenery in new[] { m_objFire, m_imgPlayerUnit.Node })
        {
            if (isOpen)
                ticker.KeepOffArea(scenery, isScenery: true);
            else
                ticker.Release(scenery);
        }
        foreach (var (panel, isBelow) in panels)
        {
            if (!isOpen)
                ticker.Release(panel);
            else if (isBelow is not { } side)
                ticker.KeepOff(panel);
            else if (side)
                ticker.SinkBelow(panel);
            else
                ticker.RiseAbove(panel);
        }
    }

    public void OpenCurrencyInfo()
    {
        var (layer, order) = ZidEffectManager.GetSortingDataByCanvas(this, nameof(OpenCurrencyInfo));
        Battle.m_BattleBGBase?.SetEnableTotalCurrencyInfoDetail(
            true,
            true,
            layer,
            order,
            ValueType.Currency_Money,
            ValueType.Currency_BuildPoint,
            ValueType.Currency_Exp
        );
    }

    public void UpdateInfo()
    {
        m_listEventButtonInstance.ForEach(button => button.UpdateInfo(direct: false));
        m_btnSellItem.Interactable = true;
        m_NumInfoReadyItem.SetNum(WaitingItemNum);
    }

    /// <summary>Makes this the camp's one event, unless another has been chosen.</summary>
    public void SetSelectEvent(int eventId)
    {
        if (!User.GetPlayEventData().SetSelectEventID(eventId))
            return;
        UpdateInfo();
        Saves.SaveIngameData();
    }

    public List<ZidEventButtonInstance> GetSelectEventButtonInstance() =>
        [m_SelectEventInstance_1, m_SelectEventInstance_2];

    void OpenEventMenu()
    {
        m_objEventMenu.SetActive(true);
        SetFadeUI(m_objEventMenu, 1f, UI_OPEN_ACTION_TIME);
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_imgPlayerUnit);
        SetDelayFunc(FirstOpenEventMenu, MenuDelay);
    }

    /// <summary>The cards swell as they appear, as far as the screen's edges allow.</summary>
    void FirstOpenEventMenu()
    {
        m_listEventButtonInstance.ForEach(button => button.SetEnable());
        foreach (var part in new[] { m_objSelectEvent, m_objSellItem })
        {
            part.SetActive(true);
            part.Get<StackLayout>()?.Rebuild();
            ZidUtil.SetDefaultScaleAction(this, part, 1f, ZidUtil.GetScaleWithinScreen(part, EntranceSwell));
        }
        UpdateInfo();
        Battle.SetIngameInfo(IngameInfoType.EnterEventBase);
    }

    /// <summary>
    /// An event's dialog lays its box and its panel over the camp, and the workbench and the stall theirs: the camp's own
    /// cards and buttons step back while one is open, rather than show in halves around it.
    /// </summary>
    public void SetBehindPanel(bool isBehind)
    {
        if (m_objEventMenu.IsActive)
            SetFadeUI(m_objEventMenu, isBehind ? 0f : 1f, UI_OPEN_ACTION_TIME);
    }

    void CloseEventMenu(bool direct)
    {
        float time = direct ? 0f : UI_OPEN_ACTION_TIME;
        SetFadeUI(m_objEventMenu, 0f, time);
        SetDelayActive(m_objEventMenu, false, time);
    }

    void SetEventButtonInstance()
    {
        var buttons = GetSelectEventButtonInstance();
        buttons.ForEach(button => button.SetDisable());
        m_listEventButtonInstance.Clear();
        var offered = User.GetPlayEventData()
            .m_dictEventProgressData.Values.Select(progress => progress.GetEventData())
            .OfType<EventData>()
            .Where(row => !row.m_bDefaultEvent);
        foreach (var (button, row) in buttons.Zip(offered))
        {
            button.Init(row);
            m_listEventButtonInstance.Add(button);
        }
        m_txtTitle.Node.Parent?.SetActive(m_listEventButtonInstance.Count > 0);
    }

    void TouchNextMap()
    {
        if (Tutorial.GetIsNowPlayingTutorial())
            return;
        if (WaitingItemNum > 0)
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.OverInventory);
            return;
        }
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnNextMap.Interactable = false;
        Battle.EndBattleProcessTime();
    }

    void TouchSellItem()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnSellItem.Interactable = false;
        Battle.m_UIInventory?.OpenSellItem();
    }
}
