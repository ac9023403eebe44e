/*
 * Runs a panel through the states None, Open, Idle, Close and back to None, moving, turning,
 * scaling or fading its contents on the way. InitActionUI comes first: it records the motions and
 * the rest position, then parks the contents. OpenAction and CloseAction check m_eUIState, stop
 * what is running, play the chosen motion, and complete either at once or through a timer.
 * GetInPos and GetOutPos work out the start and end places from m_vPos. The overloads with a delay
 * only postpone the plain call, which checks the state when it runs.
 */
namespace NinefoldGuild;

/// <summary>A panel that opens and closes with a motion. From its initialisation until it opens it is parked out of view.</summary>
public class ZidObjectActionUI : ZidObjectActionBase
{
    static readonly Vector2 ParkingPlace = new(99999f);
    static readonly Vector2 OutOffset = new(POPUP_OUT_OFFSET_X, POPUP_OUT_OFFSET_Y);

    public UIActionType m_eStartUIActionType;
    public UIActionType m_eEndUIActionType;
    public UIState m_eUIState;

    /// <summary>Where the contents rest while the panel is open.</summary>
    public Vector2 m_vPos;
    /// <summary>
    /// Added to m_vPos for opening only; GetOutPos measures from m_vPos alone.
    /// </summary>
    public Vector2 m_vOffsetPos;
    public float m_fRandomRotate;
    public float m_fAutoCloseReadyTime;
    public bool m_bRemoveByClose;
    public bool m_bIgnoreDeaciveByClose;
    public bool m_bInitComplete;
    public Action? m_CustomOpenActionFunc;
    public Action? m_CustomCloseActionFunc;

    /// <summary>The part that moves, turns and fades: by default the panel's own node.</summary>
    public virtual Node m_objContents
    {
        get => field ?? Node;
        init;
    }

    /// <summary>
    /// Draws a new angle at every read: with 3 it lies between -3 and 3, and with zero or less
    /// there is no tilt.
    /// </summary>
    float RandomTilt => m_fRandomRotate > 0f ? Flourish.Range(-m_fRandomRotate, m_fRandomRotate) : 0f;

    /// <summary>Sets the panel up to rest where its contents are now. Only the first call counts.</summary>
    public virtual void InitActionUI(
        UIActionType open,
        UIActionType close,
        float randomRotate = UI_RANDOM_ROTATE,
        bool removeByClose = false,
        Action? customOpen = null,
        Action? customClose = null
    ) => InitActionUI(open, close, m_objContents.Position, randomRotate, removeByClose, customOpen, customClose);

    public virtual void InitActionUI(
        UIActionType open,
        UIActionType close,
        Vector2 restPosition,
        float randomRotate = UI_RANDOM_ROTATE,
        bool removeByClose = false,
        Action? customOpen = null,
        Action? customClose = null
    )
    {
        // By a second call the contents may stand at the parking place, which the shorter overload
        // would then pass on as the rest position.
        if (m_bInitComplete)
            return;
        m_bInitComplete = true;
        (m_eStartUIActionType, m_eEndUIActionType) = (open, close);
        (m_CustomOpenActionFunc, m_CustomCloseActionFunc) = (customOpen, customClose);
        (m_fRandomRotate, m_bRemoveByClose) = (randomRotate, removeByClose);
        // Zero counts as no position given, so the contents' present one is used. It has to be
        // read before the parking below overwrites it.
        m_vPos = restPosition == Vector2.Zero ? m_objContents.Position : restPosition;
        m_objContents.Position = ParkingPlace;
    }

    /// <summary>
    /// A closing panel counts as not open, so it can be opened again before its closing motion
    /// ends.
    /// </summary>
    public bool GetIsOpenUI() => m_eUIState is UIState.Open or UIState.Idle;

    public void SetOpen(bool open)
    {
        if (open)
            OpenAction();
        else
            CloseAction();
    }

    /// <summary>
    /// Read only when an opening completes, so on a panel that is already idle it waits for the
    /// next opening.
    /// </summary>
    public void SetAutoClose(float readyTime) => m_fAutoCloseReadyTime = readyTime;

    /// <summary>Lets the next opening play again on a panel that is already open.</summary>
    public void InitOpenAction()
    {
        // None gets past the check in OpenAction, but it also makes CloseAction do nothing until
        // the panel has opened again.
        m_eUIState = UIState.None;
        StopAllAction();
    }

    public virtual void OpenAction(float delay) => SetDelayFunc(OpenAction, delay);

    /// <summary>
    /// The motion stays for later openings, and is stored even when the panel is already open and
    /// nothing plays.
    /// </summary>
    public virtual void OpenAction(UIActionType motion)
    {
        m_eStartUIActionType = motion;
        OpenAction();
    }

    /// <summary>Opens at an offset from the rest position, which stays for later openings.</summary>
    public void OpenAction(Vector2 offset)
    {
        m_vOffsetPos = offset;
        OpenAction();
    }

    public virtual void OpenAction()
    {
        if (GetIsOpenUI())
            return;
        // Stops a closing still under way, whose pending SetCloseComplete could hide or destroy
        // the reopened panel. It has to come before the new motion and timer are started.
        StopAllAction();
        SetActive(true);
        PlayOpenMotion(m_objContents, UI_OPEN_ACTION_TIME);
        // These two put the contents in place at once, so there is nothing to wait for. The
        // others, Custom included, become Idle after UI_OPEN_ACTION_TIME.
        if (m_eStartUIActionType is UIActionType.None or UIActionType.Direct)
            SetOpenComplete();
        else
            SetOpenStart();
    }

    public void SetOpenStart(float time = UI_OPEN_ACTION_TIME)
    {
        m_eUIState = UIState.Open;
        SetDelayFunc(SetOpenComplete, time);
    }

    public virtual void SetOpenComplete()
    {
        m_eUIState = UIState.Idle;
        // The wait counts from the end of the opening, not from its start; zero or less leaves the
        // panel open.
        if (m_fAutoCloseReadyTime > 0f)
            CloseAction(m_fAutoCloseReadyTime);
    }

    public virtual void CloseAction(float delay) => SetDelayFunc(CloseAction, delay);

    public virtual void CloseAction(UIActionType motion)
    {
        m_eEndUIActionType = motion;
        CloseAction();
    }

    public virtual void CloseAction()
    {
        // A panel that is closed or already closing is left alone, so a repeated or late delayed
        // call does not restart the motion.
        if (!GetIsOpenUI())
            return;
        StopAllAction();
        PlayCloseMotion(m_objContents, UI_CLOSE_ACTION_TIME);
        if (m_eEndUIActionType is UIActionType.None or UIActionType.Direct)
            SetCloseComplete();
        else
            SetCloseStart();
    }

    public void SetCloseStart()
    {
        m_eUIState = UIState.Close;
        SetDelayFunc(SetCloseComplete, UI_CLOSE_ACTION_TIME);
    }

    public virtual void SetCloseComplete()
    {
        m_eUIState = UIState.None;
        // Destroying takes precedence over the flag that keeps the node active.
        if (m_bRemoveByClose)
            Destroy();
        else if (!m_bIgnoreDeaciveByClose)
            SetActive(false);
    }

    /// <summary>
    /// Left has the heading (-1, 0), so subtracting it starts the panel at x + POPUP_OUT_OFFSET_X.
    /// Motions without a heading start at the open position itself.
    /// </summary>
    public Vector2 GetInPos() => m_vPos + m_vOffsetPos - Heading(m_eStartUIActionType) * OutOffset;

    /// <summary>
    /// Left ends at x - POPUP_OUT_OFFSET_X. Card shifts along x only, Direct, DirectDelay and Fade
    /// shift on both axes, and None and Custom have no heading and so give m_vPos.
    /// </summary>
    public Vector2 GetOutPos() =>
        m_eEndUIActionType switch
        {
            UIActionType.Card => m_vPos + Vector2.UnitX * OutOffset,
            UIActionType.Direct or UIActionType.DirectDelay or UIActionType.Fade => m_vPos + OutOffset,
            _ => m_vPos + Heading(m_eEndUIActionType) * OutOffset,
        };

    /// <summary>The way a sliding panel travels: Left comes in from the right and leaves to the left.</summary>
    static Vector2 Heading(UIActionType motion) =>
        motion switch
        {
            UIActionType.Left => -Vector2.UnitX,
            UIActionType.Right => Vector2.UnitX,
            UIActionType.Up => Vector2.UnitY,
            UIActionType.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    void PlayOpenMotion(Node contents, float time)
    {
        switch (m_eStartUIActionType)
        {
            case UIActionType.Custom:
                m_CustomOpenActionFunc?.Invoke();
                return;
            // The contents stay where they are for the whole time, then jump into place and tilt
            // together. Returning here skips the shared tilt below, which would start at once.
            case UIActionType.DirectDelay:
                SetLocalMove(contents, GetInPos(), delay: time);
                SetRotate(contents, 0f);
                SetRotate(contents, RandomTilt, delay: time);
                return;
            case UIActionType.None or UIActionType.Direct:
                SetLocalMove(contents, GetInPos());
                SetRotate(contents, 0f);
                break;
            // Shrinks from three times its size while the Fade case brings it into view.
            case UIActionType.Card:
                SetScale(contents, 3f);
                SetScale(contents, 1f, time);
                goto case UIActionType.Fade;
            case UIActionType.Fade:
                SetLocalMove(contents, GetInPos());
                SetFadeUI(contents, 0f);
                SetFadeUI(contents, 1f, time);
                break;
            // A slide needs two moves: the first sets the starting point at once, the second
            // travels from there to the open position.
            default:
                SetLocalMove(contents, GetInPos());
                SetLocalMove(contents, m_vPos + m_vOffsetPos, time, easing: MoveActionType.EaseOut);
                SetRotate(contents, 0f);
                break;
        }
        SetRotate(contents, RandomTilt, time);
    }

    void PlayCloseMotion(Node contents, float time)
    {
        switch (m_eEndUIActionType)
        {
            case UIActionType.Custom:
                m_CustomCloseActionFunc?.Invoke();
                break;
            case UIActionType.None or UIActionType.Direct:
                SetLocalMove(contents, GetOutPos());
                break;
            case UIActionType.DirectDelay:
                SetLocalMove(contents, GetOutPos(), delay: time);
                break;
            // The move waits until the fade is over, so the contents vanish in place instead of
            // jumping away.
            case UIActionType.Fade:
                SetLocalMove(contents, GetOutPos(), delay: time);
                SetFadeUI(contents, 0f, time);
                SetRotate(contents, RandomTilt, time);
                break;
            // Two stages: swell and turn during UI_CLOSE_ACTION_TIME_1, then fly out during
            // UI_CLOSE_ACTION_TIME_2. Both have to fit within UI_CLOSE_ACTION_TIME, after which
            // SetCloseStart's timer completes the closing.
            case UIActionType.Card:
                SetScale(contents, 1.3f, UI_CLOSE_ACTION_TIME_1);
                SetRotate(contents, 10f, UI_CLOSE_ACTION_TIME_1);
                SetLocalMove(
                    contents,
                    GetOutPos(),
                    UI_CLOSE_ACTION_TIME_2,
                    UI_CLOSE_ACTION_TIME_1,
                    easing: MoveActionType.EaseIn
                );
                SetRotate(contents, -20f, UI_CLOSE_ACTION_TIME_2, UI_CLOSE_ACTION_TIME_1);
                break;
            default:
                SetLocalMove(contents, GetOutPos(), time, easing: MoveActionType.EaseIn);
                break;
        }
    }
}
