using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Base of every popup: it slides in over a back panel and fades out. <see cref="PopupFrame"/> builds its shell.</summary>
public abstract partial class ZidObjectPopup : ZidObjectActionBase
{
    public delegate void ChoiceFunc();
    public delegate void ChoiceWithParamFunc(int valueA, int valueB);

    /// <summary>Above whatever a popup sorts over itself, and below the back panel of the next one.</summary>
    const int ShieldOrderGap = 50;

    internal static readonly Vector2 ParkedPos = new(99999f);

    /// <summary>A close button's size and a window's margin, which tells one close button from another at a glance.</summary>
    const float CloseButtonClearance = 72f + Look.WindowMargin;

    public PopupType m_ePopupType;
    public PopupState m_ePopupState;
    public Vector2 m_vPos;
    public Func<ZidPopupBack>? m_prefabGameObjBack;
    public bool m_bIsPossibleBack = true;
    public float m_fRandomRotate = POPUP_RANDOM_ROTATE;
    public Button? m_btnClose;
    public SpriteMask? m_objEffectMask;
    public ZidPopupBack? m_GameObjBackInstance;
    public float m_fAutoCloseReadyTime;

    readonly List<(Node Target, float Rate)> m_listResolutionObject = [];
    ChoiceFunc? m_PopupEndFunc;
    Routine? m_LoadRoutine;
    Node? m_objShield;

    /// <summary>The popups that stepped back when this one opened over them, to come forward again as this one leaves.</summary>
    internal readonly List<ZidObjectPopup> m_listSteppedBack = [];

    internal bool m_bIsBehind;

    /// <summary>
    /// A note, an info window, the options or the thanks for every mission opened over another popup or the battle:
    /// what it covers steps back while it is open, rather than show its rows in halves around it.
    /// </summary>
    internal bool StepsBackOver =>
        m_ePopupType
            is PopupType.Common
                or PopupType.CommonInfo
                or PopupType.QuestInfo
                or PopupType.ProgressSystemInfo
                or PopupType.Option
                or PopupType.Congratulation;

    public Layer SortingLayer => Get<Canvas>()?.Layer ?? Layer.Default;
    public int SortingOrder => Get<Canvas>()?.Order ?? 0;

    /// <summary>Readies the popup for one opening and parks it out of view.</summary>
    public virtual void InitPopup(PopupType type, float randomRotate, bool isPossibleBack)
    {
        (m_ePopupType, m_fRandomRotate, m_bIsPossibleBack) = (type, randomRotate, isPossibleBack);
        m_vPos = GameManager.GetScreenMiddlePos();
        m_objShield?.SetActive(false);
        if (m_prefabGameObjBack is not null)
        {
            m_GameObjBackInstance ??= App.Scene.Root.Attach(m_prefabGameObjBack());
            m_GameObjBackInstance.Init();
            m_GameObjBackInstance.Node.Position = ParkedPos;
        }
        InitResolutionPopupArea();
        SetActive(true);
        Node.Position = ParkedPos;
    }

    /// <summary>Fills in the contents.</summary>
    public virtual void Init() { }

    protected override void OnUpdate() => UpdatePopup();

    public void UpdatePopup() => ProcessAction();

    public virtual void InitResolution()
    {
        InitResolutionPopupArea();
        m_vPos = GameManager.GetScreenMiddlePos() - new Vector2(0f, GetDropClearOfCloseButtons());
        // A hidden popup brought back here would be invisible and still take every click.
        if (!Popups.GetIsInstantClosePopup(this))
            Node.Position = m_vPos;
        foreach (var (target, rate) in m_listResolutionObject)
            target.Position = GameManager.GetPosByResolution(target, false, rate);
    }

    public void InitResolutionPopupArea() => Node.Height = GameManager.m_fGameHeight;

    /// <summary>
    /// How much lower than the middle the popup stands, so that its close button keeps clear of the close button of a
    /// popup beneath it, which would show through almost under it and look like a second one.
    /// </summary>
    float GetDropClearOfCloseButtons()
    {
        if (m_btnClose is not { Node.IsActiveInTree: true } button)
            return 0f;
        var beneath = Popups
            .GetPopupList()
            .TakeWhile(popup => popup != this)
            .Select(popup => popup.m_btnClose)
            .OfType<Button>()
            .Where(other => other.Node.IsActiveInTree)
            .Select(other => other.Node.WorldPosition)
            .OrderByDescending(place => place.Y)
            .ToList();
        if (beneath.Count == 0 || !Popups.GetPopupList().Contains(this))
            return 0f;

        // The window takes its height from its contents, which have only just been filled in.
        foreach (var layout in GetBelow<Layout>().Reverse())
            layout.Rebuild();
        // Measured as it will stand: a card may still be turned edge-on, to flip open.
        var own = GameManager.GetScreenMiddlePos();
        for (var node = button.Node; node != Node && node.Parent is { } parent; node = parent)
            own += node.Position * parent.WorldScale / Node.WorldScale;
        float drop = 0f;
        foreach (var other in beneath)
        {
            float y = own.Y - drop;
            if (Math.Abs(own.X - other.X) < CloseButtonClearance && Math.Abs(y - other.Y) < CloseButtonClearance)
                drop += CloseButtonClearance - (other.Y - y);
        }
        return drop;
    }

    /// <summary>Keeps a child at its present share of the screen's height.</summary>
    public void AddResolutionObject(Node target)
    {
        if (!m_listResolutionObject.Exists(entry => entry.Target == target))
            m_listResolutionObject.Add((target, ZidUtil.GetRatePosYByResolution(target)));
    }

    public virtual void SetSortingOrder(int order)
    {
        if (Get<Canvas>() is not { } canvas)
            return;
        canvas.Order = order;
        m_GameObjBackInstance?.SetSortingInfo(canvas.Layer, order - 1);
        if (m_objEffectMask is { } mask)
        {
            mask.FrontOrder = order + POPUP_EFFECT_MASK_ORDER_GAP;
            mask.BackOrder = mask.FrontOrder - 1;
        }
    }

    public void SetActivePopup(bool active)
    {
        if (Node.IsActive == active)
            return;
        SetActive(active);
        m_GameObjBackInstance?.SetActive(active);
    }

    /// <summary>Turns the popup into a panel of another screen.</summary>
    public void SetNoPopup()
    {
        Node.Position = Vector2.Zero;
        m_btnClose?.Destroy();
        m_GameObjBackInstance?.Destroy();
        (m_btnClose, m_GameObjBackInstance) = (null, null);
    }

    public void SetAutoClose(float seconds) => m_fAutoCloseReadyTime = seconds;

    /// <summary>What to do once the popup has closed. A reused popup keeps it.</summary>
    public virtual void SetPopupEndFunction(ChoiceFunc? endFunc) => m_PopupEndFunc = endFunc;

    public virtual void OpenAction()
    {
        if (m_ePopupType == PopupType.None)
            return;
        SetActive(true);
        m_ePopupState = PopupState.Open;
        InitResolution();
        (Node.Position, Node.Alpha) = (m_vPos with { X = m_vPos.X - POPUP_OUT_OFFSET_X }, 0f);
        SetLocalMove(this, m_vPos, POPUP_OPEN_ACTION_TIME);
        // A note opened while this one was filled stands over it already: it comes in standing back.
        SetFadeUI(this, m_bIsBehind ? 0f : 1f, POPUP_OPEN_ACTION_TIME);
        SetDelayFunc(OpenActionComplete, POPUP_OPEN_ACTION_TIME);
        OpenBackAction();
        PlayOpenActionSound();
    }

    /// <summary>Shows a spinner first, and runs <see cref="Init"/> behind it.</summary>
    public virtual void OpenActionWithLoad()
    {
        m_LoadRoutine?.Stop();
        m_LoadRoutine = StartRoutine(LoadAndOpen());
    }

    IEnumerable<Wait> LoadAndOpen()
    {
        OpenBackAction(UI_LOAD_READY_TIME + UI_OPEN_ACTION_TIME);
        yield return Wait.Seconds(UI_OPEN_ACTION_TIME);
        Init();
        // It waits out of sight: the pictures that it opens with are made meanwhile, rather than missed by the frames
        // that first show it.
        ZidUtil.ExpectPictures(Node);
        yield return Wait.Seconds(UI_LOAD_READY_TIME);
        OpenAction();
    }

    public virtual void OpenBackAction(float loadingImageTime = 0f) =>
        m_GameObjBackInstance?.OpenBackAction(loadingImageTime);

    public virtual void PlayOpenActionSound() => Audio.PlaySFX(SFXType.OpenPopup);

    public virtual void OpenActionComplete()
    {
        m_ePopupState = PopupState.Idle;
        if (m_fAutoCloseReadyTime > 0f)
            SetDelayFunc(() => Popups.ClosePopup(this), m_fAutoCloseReadyTime);
    }

    public virtual bool GetIsPossibleClosePopup(bool isBack) =>
        (m_bIsPossibleBack || !isBack) && !Popups.GetIsInstantClosePopup(this);

    public virtual void TouchClosePopup()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        BackPopupByManager();
    }

    public static void ClosePopupByManager() => Popups.ClosePopup();

    public static void ClosePopupByManagerDirect() => Popups.ClosePopup(direct: true);

    public static void BackPopupByManager() => Popups.ClosePopup(isBack: true);

    /// <summary>Covers a popup that has left the stack, so that a second click during its fade does nothing.</summary>
    internal void SwallowClicks()
    {
        m_objShield ??= this.Group("objShield", At.Fill(-MAX_HEIGHT));
        m_objShield.Sorted(SortingOrder + ShieldOrderGap, SortingLayer);
        (m_objShield.IsSolid, m_objShield.IsActive) = (true, true);
        m_GameObjBackInstance?.SwallowClicks();
    }

    /// <summary>Fades the popup out of sight behind the one opened over it, or back into view as that one leaves.</summary>
    internal void StepBack(bool isBehind)
    {
        m_bIsBehind = isBehind;
        StopAllAction(Node, ActionType.FadeUI);
        SetFadeUI(this, isBehind ? 0f : 1f, UI_OPEN_ACTION_TIME);
    }

    // The manager calls the next three, after taking the popup off its stack.
    public virtual void ClosePopupObject(float delay) => SetDelayFunc(ClosePopupObject, delay);

    public virtual void ClosePopupObject() => CloseAction();

    public virtual void ClosePopupObjectDirect() => CloseActionComplete();

    public virtual void CloseAction()
    {
        m_ePopupState = PopupState.Close;
        m_LoadRoutine?.Stop();
        StopAllAction(Node, ActionType.FadeUI);
        SetFadeUI(this, 0f, POPUP_OPEN_ACTION_TIME);
        SetDelayFunc(CloseActionComplete, POPUP_OPEN_ACTION_TIME);
        CloseBackAction();
        PlayCloseActionSound();
    }

    public virtual void CloseBackAction() => m_GameObjBackInstance?.CloseBackAction();

    public virtual void PlayCloseActionSound() => Audio.PlaySFX(SFXType.ClosePopup);

    public virtual void CloseActionComplete()
    {
        m_ePopupState = PopupState.None;
        m_PopupEndFunc?.Invoke();
        // The end function may have asked for this same background popup again.
        if (!Popups.GetPopupList().Contains(this))
            DeletePopup();
    }

    public virtual void DeletePopup()
    {
        if (!ZidPopupManager.GetIsBackgroundPopup(m_ePopupType))
        {
            m_GameObjBackInstance?.Destroy();
            Destroy();
            return;
        }
        (Node.Position, Node.IsActive) = (ParkedPos, false);
        m_GameObjBackInstance?.Park();
        ExpectNextOpening();
    }

    /// <summary>
    /// Hides a popup that is kept for reuse, and has its pictures made and its captions laid out meanwhile, for its next
    /// opening.
    /// </summary>
    public void Park()
    {
        SetActivePopup(false);
        ExpectNextOpening();
    }

    void ExpectNextOpening()
    {
        FixedText.FillIn(Node);
        App.Expect(Node, withHiddenParts: true);
        if (m_GameObjBackInstance is { } back)
            App.Expect(back.Node, withHiddenParts: true);
    }

    public virtual void InstantClosePopup()
    {
        if (m_GameObjBackInstance is null)
            return;
        SetFadeUI(this, 0f, UI_OPEN_ACTION_TIME);
        SetLocalMove(this, ParkedPos, 0f, UI_OPEN_ACTION_TIME);
        m_GameObjBackInstance.CloseBackAction();
    }

    public virtual void ResumeInstantClosePopup()
    {
        if (m_GameObjBackInstance is null)
            return;
        StopAllAction(Node, ActionType.Move);
        StopAllAction(Node, ActionType.FadeUI);
        Node.Position = m_vPos;
        SetFadeUI(this, 1f, UI_OPEN_ACTION_TIME);
        m_GameObjBackInstance.OpenBackAction();
    }
}
