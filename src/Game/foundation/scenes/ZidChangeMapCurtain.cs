namespace NinefoldGuild;

/// <summary>The curtain that slides in from the right to hide a change of screen, map or scene, and leaves to the left.</summary>
public sealed partial class ZidChangeMapCurtain : ZidObjectActionBase
{
    const float LoadCheckTime = 0.1f;
    const float SlideTime = UI_CHANGE_MENU_ACTION_TIME;

    static readonly Vector2 Offstage = new(POPUP_OUT_OFFSET_X, 0f);

    public required Canvas m_Canvas;
    public required Node m_objLoadingImage;
    public required Node m_imgLoadingImage;
    public required ZidObjectResolutionActionUI m_objLoadingIcon;

    /// <summary>What the curtain is hiding, where that is not plain: as the game restarts in another language.</summary>
    public required Label m_txtWord;

    Layer m_strDefaultSortingLayerName = SORTING_LAYER_NAME_DEFAULT;
    int m_iDefaultSortingOrder;

    public void Init()
    {
        m_objLoadingIcon.InitResolutionActionUI(UIActionType.Direct, UIActionType.Direct);
        m_objLoadingIcon.OpenAction();
        (m_strDefaultSortingLayerName, m_iDefaultSortingOrder) = (m_Canvas.Layer, m_Canvas.Order);
        SetChangeMapCurtain(UIState.None, forLoading: false);
        EnableLoadingImage(false, direct: true);
        SetWord(null, "");
    }

    /// <param name="font">That of the word's language, or the chosen language's when null.</param>
    public void SetWord(Font? font, string word)
    {
        if (font is not null)
            m_txtWord.Font = font;
        m_txtWord.Text = word;
    }

    /// <summary>Open slides it in, Idle stands it in place, Close slides it out. For loading it covers popups too.</summary>
    public void SetChangeMapCurtain(UIState state, bool forLoading, float delay = 0f)
    {
        StopAllAction(Node);
        (m_Canvas.Layer, m_Canvas.Order) = forLoading
            ? (SORTING_LAYER_NAME_TOP, SceneFrame.TopOrder)
            : (m_strDefaultSortingLayerName, m_iDefaultSortingOrder);
        switch (state)
        {
            case UIState.Open:
                WaitOffstage();
                SetLocalMove(Node, Vector2.Zero, SlideTime, delay);
                if (forLoading)
                    SetDelayFunc(() => EnableLoadingImage(), delay + SlideTime);
                break;
            case UIState.Idle:
                WaitOffstage();
                SetLocalMove(Node, Vector2.Zero, delay: delay);
                break;
            case UIState.Close:
                SetLocalMove(Node, Vector2.Zero, delay);
                SetLocalMove(Node, -Offstage, SlideTime, delay);
                SetDelayActive(Node, false, delay + SlideTime);
                break;
            default:
                SetLocalMove(Node, Vector2.Zero, delay);
                SetDelayActive(Node, false, delay);
                break;
        }
    }

    /// <summary>It comes again at the next change of screen: its cloth and spinner are kept made meanwhile.</summary>
    protected override void OnHidden()
    {
        base.OnHidden();
        App.Expect(Node, withHiddenParts: true);
    }

    public void EnableLoadingImage(bool enable = true, bool direct = false)
    {
        StopAllAction(m_objLoadingImage);
        if (enable)
        {
            m_objLoadingImage.Alpha = 0f;
            ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_imgLoadingImage);
        }
        SetFadeUI(m_objLoadingImage, enable ? 1f : 0f, direct ? 0f : UI_OPEN_ACTION_TIME);
    }

    public void ChangeScene(SceneType scene)
    {
        // A hidden curtain runs no routine, and one that is sliding out would lose it: the change must go through.
        if (!Node.IsActive || Node.X <= 0f)
            SetChangeMapCurtain(UIState.Idle, forLoading: true);
        StartRoutine(LoadScene(ZidGameManager.GetSceneName(scene)));
    }

    /// <summary>The curtain must be active while it waits out a delay, or its queue would stand still.</summary>
    void WaitOffstage() => (Node.Position, Node.IsActive) = (Offstage, true);

    IEnumerable<Wait> LoadScene(string name)
    {
        var load = App.LoadScene(name, hold: true);
        while (load.Progress < SceneLoad.Ready)
            yield return Wait.Seconds(LoadCheckTime);
        EnableLoadingImage(false);
        yield return Wait.Seconds(UI_OPEN_ACTION_TIME);
        load.IsAllowed = true;
    }
}
