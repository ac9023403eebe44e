/*
 * Fades a dimmed panel in and out with its popup, and turns a click on it into a back close or a
 * custom call. Init has to run before the first OpenBackAction, because it records the alpha that
 * the opening fade aims for. m_ePopupState makes a repeated open or close do nothing, and each
 * real change stops the running actions before it starts its own fades. A close ends in Park,
 * which moves the panel away and deactivates it rather than destroying it.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The dimmed panel behind a popup. A click on it is a back close; dialogs cut highlights out of it.</summary>
public sealed partial class ZidPopupBack : ZidObjectActionBase
{
    public delegate void CustomBackFunction();

    public required Canvas m_Canvas;
    public required SpriteRenderer m_sprHighlight;
    public required Node m_objLoadingImage;
    public required Image m_imgLoadingImage;
    public PopupState m_ePopupState;

    readonly Dictionary<int, List<ZidDialogHighlight>> m_dictDialogHighlight = [];
    CustomBackFunction? m_CustomBackFunction;
    float m_fOriginFade;
    float m_fRemainLoadingImageTime;
    /// <summary>
    /// Once set, TouchBack ignores clicks until the next Init, so a panel on its way out can't
    /// close another popup.
    /// </summary>
    bool m_bSwallowClicks;

    public void Init()
    {
        StopAllAction();
        (m_ePopupState, m_bSwallowClicks, m_fRemainLoadingImageTime) = (PopupState.None, false, 0f);
        EnableLoadingImage(false, direct: true);
        // Recorded only while it is still zero. The next line clears the alpha, so a second Init
        // that read it again would store 0 and the dimmer would stay invisible.
        if (m_fOriginFade <= 0f)
            m_fOriginFade = m_sprHighlight.Alpha;
        m_sprHighlight.Alpha = 0f;
    }

    public void OpenBackAction(float loadingImageTime = 0f)
    {
        if (m_ePopupState == PopupState.Open)
            return;
        m_ePopupState = PopupState.Open;
        StopAllAction();
        SetActive(true);
        (Node.Position, Node.Alpha, m_sprHighlight.Alpha) = (GameManager.GetScreenMiddlePos(), 0f, 0f);
        SetFadeUI(this, 1f, POPUP_OPEN_ACTION_TIME);
        SetFade(m_sprHighlight, m_fOriginFade, POPUP_OPEN_ACTION_TIME);
        // Must be set before EnableLoadingImage, which reads it to schedule the spinner's fade
        // out. It is not counted down here.
        m_fRemainLoadingImageTime = loadingImageTime;
        if (loadingImageTime > 0f)
            EnableLoadingImage(true, direct: false);
    }

    public void CloseBackAction(bool direct = false)
    {
        if (m_ePopupState == PopupState.Close)
            return;
        m_ePopupState = PopupState.Close;
        StopAllAction();
        float time = direct ? 0f : POPUP_OPEN_ACTION_TIME;
        SetFadeUI(this, 0f, time);
        SetFade(m_sprHighlight, 0f, time);
        // Waits as long as the fades take, so the panel isn't moved away while it still shows.
        SetDelayFunc(Park, time);
        ClearHighlightMask();
    }

    internal void Park() => (Node.Position, Node.IsActive) = (ZidObjectPopup.ParkedPos, false);

    internal void SwallowClicks() => m_bSwallowClicks = true;

    void EnableLoadingImage(bool enable, bool direct)
    {
        StopAllAction(m_objLoadingImage, ActionType.None);
        float time = direct ? 0f : UI_OPEN_ACTION_TIME;
        // Fading in starts from nothing, while fading out starts from whatever alpha the spinner
        // has reached.
        if (enable)
            m_objLoadingImage.Alpha = 0f;
        SetFadeUI(m_objLoadingImage, enable ? 1f : 0f, time);
        if (!enable)
            return;
        ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_imgLoadingImage);
        if (m_fRemainLoadingImageTime > 0f)
            SetFadeUI(m_objLoadingImage, 0f, time, m_fRemainLoadingImageTime);
    }

    public void SetSortingInfo(Layer layer, int order) => (m_Canvas.Layer, m_Canvas.Order) = (layer, order);

    /// <summary>Runs this in place of the back close, for the rest of the panel's life.</summary>
    public void SetCustomBackFunction(CustomBackFunction backFunction) => m_CustomBackFunction = backFunction;

    public void TouchBack()
    {
        if (m_bSwallowClicks)
            return;
        if (m_CustomBackFunction is not null)
            m_CustomBackFunction();
        else
            Popups.ClosePopup(isBack: true);
    }

    /// <summary>Cuts a framed hole around the target.</summary>
    public void AddHighlightMask(int index, Node target)
    {
        // Without a highlight the index is not registered, so GetIsAddHighlightMask doesn't report
        // it.
        if (ZidDialogHighlight.CreateDialogHighlight(target, m_Canvas.Order) is not { } highlight)
            return;
        // Several targets may share an index: TryAdd leaves an existing list alone, and the new
        // highlight joins it.
        m_dictDialogHighlight.TryAdd(index, []);
        m_dictDialogHighlight[index].Add(highlight);
    }

    public bool GetIsAddHighlightMask(int index) => m_dictDialogHighlight.ContainsKey(index);

    public void ClearHighlightMask()
    {
        foreach (var highlight in m_dictDialogHighlight.Values.SelectMany(list => list))
            highlight.Destroy();
        m_dictDialogHighlight.Clear();
    }

    // The highlights are children of their targets, and would outlive a popup closed without its fade.
    protected override void OnDestroyed() => ClearHighlightMask();
}
