namespace NinefoldGuild;

/// <summary>
/// An object with a queue of timed actions, which advances while the object is active. An action with no time and no
/// delay takes effect inside the call. Actions never replace each other: stop the old one first.
/// </summary>
public class ZidObjectActionBase : ZidObjectHighlightTarget
{
    // A call that queues itself again with a time shorter than the frame would otherwise never let the frame end.
    const int MaxPassesPerFrame = 64;

    readonly SortedDictionary<int, ActionInstance> m_DictAction = [];
    bool m_bChangeActionList;

    public void SetMove(
        Node? target,
        Vector2 position,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null,
        MoveActionType easing = MoveActionType.None
    )
    {
        if (target is not null)
            AddAction(
                new ActionMove(target, position, time, delay, isLocal: false, easing) { m_InitFunction = onStart }
            );
    }

    public void SetLocalMove(
        Node? target,
        Vector2 position,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null,
        MoveActionType easing = MoveActionType.None
    )
    {
        if (target is not null)
            AddAction(
                new ActionMove(target, position, time, delay, isLocal: true, easing) { m_InitFunction = onStart }
            );
    }

    /// <summary>A local move to a position measured from the centre of the parent's rectangle.</summary>
    public void SetLocalMoveInParent(
        Node? target,
        Node? parent,
        Vector2 position,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null,
        MoveActionType easing = MoveActionType.None
    )
    {
        if (parent is not null)
            SetLocalMove(target, parent.Rect.Center + position, time, delay, onStart, easing);
    }

    public void SetScale(
        Node? target,
        Vector2 scale,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target is not null)
            AddAction(new ActionScale(target, scale, time, delay) { m_InitFunction = onStart });
    }

    public void SetScale(
        Node? target,
        float scale,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    ) => SetScale(target, new Vector2(scale), time, delay, onStart);

    /// <summary>Fades sprites of the stage; the target must have one itself. Widgets use <see cref="SetFadeUI"/>.</summary>
    public void SetFade(
        Node? target,
        float alpha,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target?.Get<SpriteRenderer>() is { } sprite)
            AddAction(new ActionFade(sprite, alpha, time, delay) { m_InitFunction = onStart });
    }

    public void SetFadeUI(
        Node? target,
        float alpha,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target is not null)
            AddAction(new ActionFadeUI(target, alpha, time, delay) { m_InitFunction = onStart });
    }

    public void SetRotate(
        Node? target,
        float degrees,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    ) => SetRotate(target, new Vector3(0f, 0f, degrees), time, delay, onStart);

    public void SetRotate(
        Node? target,
        Vector3 degrees,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target is not null)
            AddAction(new ActionRotate(target, degrees, time, delay) { m_InitFunction = onStart });
    }

    public void SetColor(
        Node? target,
        Color color,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target?.Get<SpriteRenderer>() is { } sprite)
            AddAction(new ActionColor(sprite, color, time, delay) { m_InitFunction = onStart });
    }

    public void SetColorUI(
        Node? target,
        Color color,
        float time = 0f,
        float delay = 0f,
        ActionInstance.InitFunction? onStart = null
    )
    {
        if (target?.Get<Image>() is { } image)
            AddAction(new ActionColorUI(image, color, time, delay) { m_InitFunction = onStart });
    }

    /// <summary>Every shake is equally strong. One shorter than 0.2 s does nothing.</summary>
    public void SetShake(Node? target, float time, float delay = 0f)
    {
        if (target is not null && time >= ActionShake.ShortestTime)
            AddAction(new ActionShake(target, time, delay));
    }

    public void SetDelayFunc(Action call, float time) => AddAction(new ActionDelayFunc(Node, call, time));

    public void SetDelayActive(Node? target, bool active, float time)
    {
        if (target is null)
            return;
        // What is to show after a while has its pictures made meanwhile.
        if (active)
            App.Expect(target);
        AddAction(new ActionDelayActive(target, active, time));
    }

    public void SetDelayDestroy(Node? target, float time)
    {
        if (target is not null)
            AddAction(new ActionDelayDestroy(target, time));
    }

    /// <summary>Scales the target at once to fit the parent or, if that is a grid, one of its cells.</summary>
    public void SetScaleByParent(Node? target, Node? parent, StandardType standard = StandardType.None)
    {
        if (target is null || parent is null)
            return;
        var room = parent.Get<GridLayout>()?.CellSize ?? parent.Size;
        if (room.X <= 0f || room.Y <= 0f)
            return;

        float byWidth = target.Width > 0f ? room.X / target.Width : 0f;
        float byHeight = target.Height > 0f ? room.Y / target.Height : 0f;
        SetScale(
            target,
            standard switch
            {
                StandardType.Width => byWidth,
                StandardType.Height => byHeight,
                _ => Math.Min(byWidth, byHeight),
            }
        );
    }

    public void AddAction(ActionInstance action)
    {
        if (action.m_fReadyElapsedTime <= 0f && action.m_fTargetdActionElapseTime <= 0f)
        {
            action.Apply();
            return;
        }
        m_DictAction[ZidUtil.GetDictionaryEmptyIndex(m_DictAction, 1)] = action;
        m_bChangeActionList = true;
    }

    /// <summary>Tweens stay where they are and calls are dropped, but delayed activations and destructions happen now.</summary>
    public void StopAllAction() => StopActions(_ => true);

    public void StopAllAction(ActionType type) => StopActions(action => action.m_eActionType == type);

    /// <summary>Stops the target's actions of one type or, with <see cref="ActionType.None"/>, of every type.</summary>
    public void StopAllAction(Node? target, ActionType type = ActionType.None) =>
        StopActions(action => action.m_GameObj == target && (type == ActionType.None || action.m_eActionType == type));

    /// <summary>The longest remaining delay plus whole duration in the queue.</summary>
    public float GetActionPlayTime() =>
        m_DictAction
            .Values.Select(action => action.m_fReadyElapsedTime + action.m_fTargetdActionElapseTime)
            .Append(0f)
            .Max();

    /// <summary>Steps every action exactly once, those that callbacks queue on the way included.</summary>
    public void ProcessAction()
    {
        if (m_DictAction.Count == 0)
            return;

        foreach (var action in m_DictAction.Values)
            action.m_bIsProcessInNowFrame = false;
        for (int pass = 0; pass < MaxPassesPerFrame; pass++)
        {
            if (TryFinishPass())
                return;
        }
    }

    protected override void OnUpdate() => ProcessAction();

    /// <returns>False when a callback changed the queue, so that the pass has to be taken up again.</returns>
    bool TryFinishPass()
    {
        m_bChangeActionList = false;
        foreach (var (key, action) in m_DictAction.ToArray())
        {
            if (action.m_bIsProcessInNowFrame)
                continue;
            action.m_bIsProcessInNowFrame = true;
            bool isRunning = action.ProcessActionTime();
            action.Apply();
            if (m_bChangeActionList)
                return false;
            if (!isRunning)
                m_DictAction.Remove(key);
        }
        return true;
    }

    void StopActions(Func<ActionInstance, bool> matches)
    {
        foreach (var (key, action) in m_DictAction.Where(entry => matches(entry.Value)).ToArray())
        {
            m_DictAction.Remove(key);
            action.ActionEnd();
        }
        m_bChangeActionList = true;
    }
}
