using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Where experience or start points are spent on offers, and then the boxes won in the battle are opened.</summary>
public sealed partial class ZidPopupLevelUp : ZidObjectPopup, IWholeScreen
{
    const float GachaPanelDelay = 0.8f;
    const float GachaOpenDelay = 1.3f;
    const float FindCaptionTime = 1f;
    const float PortraitExitDrop = 500f;

    public required Node m_objTitle;
    public required Label m_txtTitle;
    public required Node m_objNextState;
    public required Button m_btnNextState;
    public required Button m_btnNextStateFull;

    /// <summary>The sign that a click anywhere goes on, beside the other way on at the foot of the screen.</summary>
    public required Node m_objNextGacha;
    public required Node m_objGacha;
    public required Node m_objAcquireEvent;
    public required Node m_objAcquireEventFindCaption;
    public required Label m_txtAcquireEventFindCaption;
    public required Image m_imgPlayerUnit;
    public required Node m_objGachaItemPos;
    public required Node m_objGachaItemBoxPos;
    public required Node m_objLevelUp;
    public required GridLayout m_objSlotPos;
    public required StackLayout m_objSlotSubPos;
    public required ZidCurrencyInfo m_CurrencyInfo;
    public required Button m_btnInstantClosePopup;
    public ValueType m_eCurrencyValueType;
    public LevelUpStateType m_eLevelUpStateType;

    readonly List<ZidLevelUpSlotInstance> m_listLevelUpSlotInstance = [];
    readonly List<ZidLevelUpGachaItem> m_listLevelUpGachaItem = [];

    /// <summary>What is left of a dealing ahead that goes one part a frame.</summary>
    readonly Queue<Action> m_queueDealParts = [];

    /// <summary>The currency and the offers, in their order on the table, of the dealing ahead under way.</summary>
    (ValueType Currency, List<HaveLevelUpData> Order) m_DealingFor = (ValueType.None, []);
    Vector2? m_vUnitOriginPos;

    static IngameUserData Run => User.m_IngameUserData;

    public static ZidPopupLevelUp CreateLevelUpPopup(ValueType currency, bool forInitBackground = false) =>
        Popups.OpenPopup<ZidPopupLevelUp>(
            PopupType.LevelUp,
            popup => popup.Init(currency),
            isPossibleBack: false,
            forInitBackground
        );

    public void Init(ValueType currency)
    {
        (m_eLevelUpStateType, m_eCurrencyValueType) = (LevelUpStateType.None, currency);
        // Each opening deals its offers out as cards.
        Prefabs.KeepReady<ZidLevelUpSlotInstance>(m_objSlotPos, false, MAX_LEVELUP_SLOT);
        Prefabs.KeepReady<ZidLevelUpSlotInstance>(m_objSlotSubPos, true, MAX_LEVELUP_SLOT);
        m_vUnitOriginPos ??= m_imgPlayerUnit.Node.Position;
        if (currency == ValueType.None)
        {
            ExpectCurrencies();
            // Each opening pops the title in as the level-up fades in.
            ZidUtil.ExpectPicturesSwollen(m_objTitle, RewardKit.PopInScale);
        }
        if (Tables.GetUnitData(User.m_CommonUserData.m_iPlayerUnitID, false) is { } player)
        {
            Images.LoadUnitSprite(player.m_iID, ImageLoadPathType.InGame);
            player.SetUnitImage(m_imgPlayerUnit, UnitImageType.Full);
        }
        m_objAcquireEvent.X = m_objGacha.X = POPUP_OUT_OFFSET_X;
        m_objAcquireEventFindCaption.Alpha = 0f;
        m_btnInstantClosePopup.Interactable = true;
        Battle.SetGachaItemBox(true, m_objGachaItemBoxPos, true);
        SetCloseNextButtonAction();
    }

    /// <summary>The copy kept for the run's level-ups has the pictures ready of each currency that they spend.</summary>
    void ExpectCurrencies()
    {
        foreach (var spent in (ValueType[])[ValueType.StartPoint, ValueType.Currency_Exp])
        {
            m_CurrencyInfo.Expect(spent, large: true);
            ZidLevelUpSlotInstance.Expect(m_objSlotPos.Node, false, spent);
            ZidLevelUpSlotInstance.Expect(m_objSlotSubPos.Node, true, spent);
        }
    }

    public override void OpenAction()
    {
        base.OpenAction();
        ChangeNextState();
    }

    public void ChangeNextState()
    {
        switch (m_eLevelUpStateType)
        {
            case LevelUpStateType.None:
                OpenLevelUp();
                break;
            case LevelUpStateType.LevelUp when m_eCurrencyValueType == ValueType.StartPoint:
                User.SetCurrency(ValueType.StartPoint, 0);
                Saves.SaveUserData();
                EndLevelUp();
                break;
            case LevelUpStateType.LevelUp when Run.GetPossibleProcessGachaNum() > 0:
                OpenGacha();
                break;
            case LevelUpStateType.LevelUp or LevelUpStateType.Gacha:
                EndLevelUp();
                break;
        }
    }

    void OpenLevelUp()
    {
        m_eLevelUpStateType = LevelUpStateType.LevelUp;
        InitLevelUp();
        Slide(m_objLevelUp, 0f);
        SetOpenNextButtomAction(full: false);
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenLevelUpUpgrade);
        ChangeTitleDesc(GetLevelUpTitle(m_eCurrencyValueType));
    }

    static string GetLevelUpTitle(ValueType currency) => currency == ValueType.StartPoint ? "co_129" : "co_111";

    void InitLevelUp()
    {
        m_CurrencyInfo.Init(m_eCurrencyValueType, force: true, large: true);
        Deal(m_eCurrencyValueType, Run.m_listHaveLevelUpData);
        m_objLevelUp.X = POPUP_OUT_OFFSET_X;
    }

    /// <summary>
    /// Deals offers out on the copy kept hidden, for a level-up about to open, the run's own or those foreseen for it:
    /// their pictures and texts are made while it waits, with the title that pops in over them, and the pieces of the
    /// item box below, which pop in too where nobody has seen them yet. The opening shows these cards rather than deal
    /// them again.
    /// </summary>
    public void DealAhead(ValueType currency, IReadOnlyList<HaveLevelUpData>? offers = null)
    {
        m_CurrencyInfo.Init(currency, force: true, large: true);
        Deal(currency, offers ?? Run.m_listHaveLevelUpData);
        ExpectOpening(currency);
    }

    /// <summary>
    /// The same dealing as <see cref="DealAhead"/>, of the run's own offers or of those foreseen, for a level-up that
    /// opens some frames from now, a part at each <see cref="DealNextPart"/>: the amount to spend, then each card, then
    /// the pictures and the title, each done through <paramref name="asIf"/> where given. Where the cards show these
    /// offers already, or are on their way to, they only take these records. Dealing at once, as an opening does,
    /// finishes what is left of it.
    /// </summary>
    public void DealAheadByParts(
        ValueType currency,
        IReadOnlyList<HaveLevelUpData>? offers = null,
        Action<Action>? asIf = null
    )
    {
        var split = SplitOffers(offers ?? Run.m_listHaveLevelUpData);
        var order = split[false].Concat(split[true]).ToList();
        if (GetIsDealing(currency, order))
        {
            m_queueDealParts.Enqueue(() => ShowDealt(order));
            return;
        }
        m_queueDealParts.Clear();
        m_DealingFor = (currency, order);
        var doPart = asIf ?? (part => part());
        void Add(Action part) => m_queueDealParts.Enqueue(() => doPart(part));

        Add(() => m_CurrencyInfo.Init(currency, force: true, large: true));
        if (GetIsDealt(currency, order))
            Add(() => ShowDealt(order));
        else
        {
            Add(() => ClearTable(split));
            foreach (bool isSub in (bool[])[false, true])
            {
                var parent = isSub ? m_objSlotSubPos.Node : m_objSlotPos.Node;
                foreach (var offer in split[isSub])
                {
                    Add(() =>
                    {
                        var slot = ZidLevelUpSlotInstance.CreateLevelUpSlotInstance(parent, offer, currency, isSub);
                        m_listLevelUpSlotInstance.Add(slot);
                        // Its texts are laid out with it, rather than all of them as the table is laid out.
                        App.Expect(slot.Node);
                    });
                }
            }
            Add(() => LayOutTable(split));
        }
        Add(() => ExpectOpening(currency));
    }

    /// <summary>Deals the next part of a dealing ahead; false once none is left.</summary>
    public bool DealNextPart()
    {
        if (!m_queueDealParts.TryDequeue(out var part))
            return false;
        part();
        return true;
    }

    /// <summary>The pictures of the dealt offers, and the title that pops in over them.</summary>
    void ExpectOpening(ValueType currency)
    {
        App.Expect(m_objLevelUp);
        Texts.SetText(m_txtTitle, GetLevelUpTitle(currency));
        App.Expect(m_objTitle);
        Battle.m_GachaItemBox?.ExpectPieces();
    }

    /// <summary>
    /// Cards that show these offers already, as those dealt for the offers foreseen, take the records that they are
    /// given, with nothing to lay out again; others are dealt anew.
    /// </summary>
    void Deal(ValueType currency, IReadOnlyList<HaveLevelUpData> offers)
    {
        var split = SplitOffers(offers);
        var order = split[false].Concat(split[true]).ToList();
        // A dealing ahead of these offers that is under way is finished, one of others given up.
        if (GetIsDealing(currency, order))
            while (DealNextPart()) { }
        m_queueDealParts.Clear();
        if (GetIsDealt(currency, order))
            ShowDealt(order);
        else
            DealOffers(currency, split);
    }

    /// <summary>Whether a dealing ahead is under way that ends with these offers on the table, in that order.</summary>
    bool GetIsDealing(ValueType currency, List<HaveLevelUpData> order) =>
        m_queueDealParts.Count > 0
        && m_DealingFor.Currency == currency
        && m_DealingFor.Order.SequenceEqual(order, HaveLevelUpData.Same);

    /// <summary>The cards on the table take these records of the offers that they show.</summary>
    void ShowDealt(List<HaveLevelUpData> order)
    {
        for (int i = 0; i < order.Count; i++)
            m_listLevelUpSlotInstance[i].Show(order[i]);
    }

    /// <summary>Whether the cards on the table show those offers, in that order, dealt for that currency.</summary>
    bool GetIsDealt(ValueType currency, List<HaveLevelUpData> order) =>
        m_listLevelUpSlotInstance.Count > 0
        && m_listLevelUpSlotInstance.All(slot => !slot.IsDead && slot.m_eCurrencyValueType == currency)
        && m_listLevelUpSlotInstance.Select(slot => slot.m_HaveLevelUpData).SequenceEqual(order, HaveLevelUpData.Same);

    /// <summary>The offers that have a row, split into those of the list and those that raise an item.</summary>
    static ILookup<bool, HaveLevelUpData> SplitOffers(IEnumerable<HaveLevelUpData> offers) =>
        offers
            .Where(offer => offer.GetLevelUpData() is not null)
            .ToLookup(offer => offer.GetLevelUpData()?.m_eLevelUpType != LevelUpType.AddItemLevel);

    void DealOffers(ValueType currency, ILookup<bool, HaveLevelUpData> offers)
    {
        ClearTable(offers);
        AddSlots(m_objSlotPos, isSub: false);
        AddSlots(m_objSlotSubPos, isSub: true);
        LayOutTable(offers);

        void AddSlots(Node parent, bool isSub) =>
            m_listLevelUpSlotInstance.AddRange(
                offers[isSub]
                    .Select(offer => ZidLevelUpSlotInstance.CreateLevelUpSlotInstance(parent, offer, currency, isSub))
            );
    }

    /// <summary>Takes the cards off, and opens the places of those that are to be dealt.</summary>
    void ClearTable(ILookup<bool, HaveLevelUpData> offers)
    {
        m_listLevelUpSlotInstance.ForEach(slot => slot.DeleteLevelUpSlotInstance());
        m_listLevelUpSlotInstance.Clear();
        m_objSlotPos.Node.IsActive = offers[false].Any();
        m_objSlotSubPos.Node.IsActive = offers[true].Any();
    }

    void LayOutTable(ILookup<bool, HaveLevelUpData> offers)
    {
        m_objSlotPos.Columns = GetCardColumns(offers[false].Count());
        m_objLevelUp.Get<Layout>()?.Rebuild();
    }

    /// <summary>Three cards fit a line, but four look better as a square.</summary>
    static int GetCardColumns(int cards) => cards == 4 ? 2 : Math.Clamp(cards, 1, 3);

    void OpenGacha()
    {
        m_eLevelUpStateType = LevelUpStateType.Gacha;
        Slide(m_objLevelUp, -POPUP_OUT_OFFSET_X);
        Slide(m_objAcquireEvent, 0f);
        OpenAcquireEvent();
        Slide(m_objGacha, 0f, GachaPanelDelay);
        SetCloseNextButtonAction();
        if (Run.GetPossibleProcessGachaIndex() > 0 && Run.GetGachaItemNum() > 0)
            SetDelayFunc(PlayGacha, GachaOpenDelay);
        else
            SetDelayFunc(SetNotOpenGachaItemInfo, UI_OPEN_ACTION_TIME);
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenLevelUpGacha);
        ChangeTitleDesc("co_133");
    }

    void OpenAcquireEvent()
    {
        SetColorUI(m_imgPlayerUnit, Look.ShadedPortrait, UI_OPEN_ACTION_TIME);
        m_imgPlayerUnit.Node.Position = m_vUnitOriginPos.GetValueOrDefault();

        m_objGachaItemPos.DestroyChildren();
        m_listLevelUpGachaItem.Clear();
        foreach (var (itemId, level) in Run.ProcessGachaItemList())
            m_listLevelUpGachaItem.Add(ZidLevelUpGachaItem.CreateLevelUpGachaItem(m_objGachaItemPos, itemId, level));
        if (m_listLevelUpGachaItem.Count == 0)
            return;

        m_objGachaItemPos.Get<Layout>()?.Rebuild();
        m_objGachaItemPos.Scale = new Vector2(Math.Min(1f, GachaRowWidth / m_objGachaItemPos.Width));
        ZidTextManager.SetTextOrigin(m_txtAcquireEventFindCaption, new string('!', m_listLevelUpGachaItem.Count));
        SetFadeUI(m_objAcquireEventFindCaption, 1f, 0f, UI_OPEN_ACTION_TIME);
        this.PopIn(m_objAcquireEventFindCaption, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objAcquireEventFindCaption, 0f, UI_OPEN_ACTION_TIME, FindCaptionTime);
        Audio.PlaySFX("sfxFindGacha", UI_OPEN_ACTION_TIME);
    }

    void PlayGacha()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_listLevelUpGachaItem.ForEach(row => row.OpenGachaItem());
        Run.AddAllProcessGachaData();
        Saves.SaveIngameData();

        // The finds light up the finder.
        SetColorUI(m_imgPlayerUnit, Color.White, UI_OPEN_ACTION_TIME);
        SetOpenNextButtomAction(full: true);
    }

    void SetNotOpenGachaItemInfo()
    {
        Battle.SetIngameInfo(
            Run.GetGachaItemNum() > 0 ? IngameInfoType.NoGachaItem : IngameInfoType.NotEnoughGachaItem
        );
        SetOpenNextButtomAction(full: true);
    }

    void EndLevelUp()
    {
        m_eLevelUpStateType = LevelUpStateType.End;
        SetLocalMove(
            m_imgPlayerUnit,
            m_imgPlayerUnit.Node.Position - Vector2.UnitY * PortraitExitDrop,
            UI_OPEN_ACTION_TIME
        );
        Popups.ClosePopup(this);
        Battle.ChangeBattleState(Battle.GetNextBattleStateType());
    }

    void ChangeTitleDesc(string textId)
    {
        Texts.SetText(m_txtTitle, textId);
        this.PopIn(m_objTitle);
    }

    void Slide(Node panel, float x, float delay = 0f)
    {
        SetLocalMove(panel, panel.Position with { X = x }, POPUP_OPEN_ACTION_TIME, delay);
        Audio.PlaySFX(SFXType.OpenPopup);
    }

    void SetOpenNextButtomAction(bool full)
    {
        m_objNextState.IsActive = true;
        m_btnNextState.Node.IsActive = m_btnNextState.Interactable = !full;
        m_btnNextStateFull.Node.IsActive = m_btnNextStateFull.Interactable = m_objNextGacha.IsActive = full;
        if (!full)
            ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_btnNextState);
    }

    void SetCloseNextButtonAction() =>
        m_objNextState.IsActive =
            m_btnNextStateFull.Node.IsActive =
            m_btnNextState.Interactable =
            m_btnNextStateFull.Interactable =
                false;

    public void TouchNextLevelUp()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (Tutorial.GetIsNowPlayingTutorial() && !Tutorial.ActiveTutorialTrigger(TriggerType.NextLevelUp))
        {
            Audio.PlaySFX(SFXType.Impossible);
            return;
        }
        if (m_eCurrencyValueType == ValueType.StartPoint && User.GetCurrency(ValueType.StartPoint) > 0)
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.ClearStartPoint).SetOkAndCancelButton(ChangeNextState);
            return;
        }
        m_btnNextState.Interactable = m_btnNextStateFull.Interactable = false;
        ChangeNextState();
    }

    public void TouchInstantClosePopup()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Popups.InstantClosePopup();
        m_btnInstantClosePopup.Interactable = false;
    }

    public override void InstantClosePopup()
    {
        base.InstantClosePopup();
        Battle.OpenInstantClosePopupUI();
    }

    public override void ResumeInstantClosePopup()
    {
        base.ResumeInstantClosePopup();
        m_btnInstantClosePopup.Interactable = true;
    }

    public override void CloseActionComplete()
    {
        Battle.SetGachaItemBox(false);
        base.CloseActionComplete();
    }

    public void UpdateInfo() => m_listLevelUpSlotInstance.ForEach(slot => slot.UpdateInfo());

    public void UpdateCurrencyUI() => m_CurrencyInfo.UpdateCurrency();

    public List<ZidLevelUpSlotInstance> GetPossibleUseLevelUpSlotInstance() =>
        m_listLevelUpSlotInstance.FindAll(slot => slot.m_bEnable);

    public IReadOnlyList<ZidLevelUpGachaItem> GetLevelUpGachaItem() => m_listLevelUpGachaItem;

    public static void PlayAcquireEvent()
    {
        if (Run.m_PlayEventData.GetDefaultEventProgressData() is { } progress)
            progress.GetEventData()?.PlayEvent();
    }
}
