namespace NinefoldGuild;

public static partial class ZidUtil
{
    const float LongestScrollContent = 99999f;

    /// <summary>The active node of that name anywhere in the scene.</summary>
    public static Node? GetGameObject(string name) =>
        App.Scene.Find(name) ?? Warn<Node?>($"GetGameObject Not Find GameObject, Name : {name}", null);

    public static Node? GetGameObjectChild(Node? parent, string path) =>
        parent is null
            ? null
            : parent.Find(path) ?? Warn<Node?>($"GetGameObjectChild Not Find GameObject, Name : {path}", null);

    public static T? GetGameObjectComponent<T>(string name)
        where T : Component =>
        App.Scene.Find(name) is { } node
            ? node.Get<T>()
            : Warn<T?>($"GetGameObjectComponent Not Find GameObject, Name : {name}", null);

    /// <summary>The component of a parent's child.</summary>
    public static T? GetParentComponent<T>(Node? parent, string path)
        where T : Component =>
        parent?.Find(path) is { } node
            ? node.Get<T>()
            : Warn<T?>($"GetParentComponent Not Find GameObject, Name : {path}", null);

    public static Vector2 GetPosByChild(Node? parent, string path) =>
        GetGameObjectChild(parent, path)?.WorldPosition ?? Vector2.Zero;

    /// <summary>How high the node's pivot sits in its parent, from 0 at the bottom to 1 at the top.</summary>
    public static float GetRatePosYByResolution(Node node)
    {
        if (node.Parent is not { Height: > 0f } parent)
            return 0f;
        float height = node.Y - parent.Rect.Min.Y + node.Pivot.Y * (parent.Height - RESOLUTION_HEIGHT);
        return Math.Max(0f, height / parent.Height);
    }

    public static void SetScrollContentSizeForVertical(Node scroll, Node content, int count, float totalHeight) =>
        SetScrollContentSizeForVertical(scroll, content, content, count, totalHeight);

    public static void SetScrollContentSizeForVertical(
        Node scroll,
        Node content,
        Node layout,
        int count,
        float totalHeight
    )
    {
        if (layout.Get<StackLayout>() is { IsVertical: true } column)
            content.Height = GetContentLength(scroll.Height, column.Spacing * count + totalHeight);
    }

    public static void SetScrollContentSizeForHorizontal(Node scroll, Node content, int count, float totalWidth) =>
        SetScrollContentSizeForHorizontal(scroll, content, content, count, totalWidth);

    public static void SetScrollContentSizeForHorizontal(
        Node scroll,
        Node content,
        Node layout,
        int count,
        float totalWidth
    )
    {
        if (layout.Get<StackLayout>() is { IsVertical: false } row)
            content.Width = GetContentLength(scroll.Width, row.Spacing * count + totalWidth);
    }

    public static void SetScrollContentSizeForGridVertical(
        Node scroll,
        Node content,
        int rowCount,
        float totalHeight
    ) => SetScrollContentSizeForGridVertical(scroll, content, content, rowCount, totalHeight);

    public static void SetScrollContentSizeForGridVertical(
        Node scroll,
        Node content,
        Node layout,
        int rowCount,
        float totalHeight
    )
    {
        if (layout.Get<GridLayout>() is { } grid)
            content.Height = GetContentLength(scroll.Height, grid.Spacing.Y * rowCount + totalHeight);
    }

    static float GetContentLength(float view, float needed) => MinMax(needed, view, LongestScrollContent);

    /// <summary>Scrolls a vertical list so that a position, measured from the top of its content, is mid-view.</summary>
    public static void SetScrollPos(Vector2 target, Node scroll, Node content)
    {
        if (scroll.Get<ScrollView>() is not { } view)
            return;
        float distance = -(target.Y + scroll.Height / 2f);
        float slack = content.Height - scroll.Height;
        view.VerticalPosition = slack > 0f ? Math.Clamp(1f - distance / slack, 0f, 1f) : 1f;
    }

    public static void PlayUIAnimation(UIAnimationType type, Node? target, bool allowReplay = false)
    {
        if (type is > UIAnimationType.Idle and <= UIAnimationType.UnitFlyIdle)
        {
            PlayUIAnimation(type.ToString(), target, allowReplay);
            // A swell keeps near its largest size, and near its own, for long enough to want a picture of each: also
            // when it begins before the picture has shown, as a mark that swells from the moment it is set does.
            if (type == UIAnimationType.ScaleUpAndDown && target?.Get<Picture>() is { Sprite: { } sprite } picture)
            {
                ExpectPicture(picture, sprite);
                ExpectPicture(picture, sprite, scale: UIMotions.SwellScale);
            }
        }
        else
            Log.Warning($"Not Find UI AnimationName, UIAnimationType : {(int)type}");
    }

    public static void PlayUIAnimation(string state, Node? target, bool allowReplay = false)
    {
        if (target is null || state == "")
            return;
        if (!target.IsActive)
            Log.Warning($"PlayUIAnimation objTarget_ is Deactive!, AnimationName : {state}");
        else if (
            GetAnimator(target) is { IsActiveAndEnabled: true } animator
            && (allowReplay || animator.State != state)
        )
            animator.Play(state);
    }

    public static void StopUIAnimation(Node? target, bool allowReplay = false)
    {
        if (target is { IsActive: false })
            Log.Warning("StopUIAnimation objTarget_ is Deactive!");
        else
            PlayUIAnimation(UIMotions.Rest, target, allowReplay);
    }

    /// <summary>A node that has no animator of its own gets one with the common motions.</summary>
    static Animator GetAnimator(Node node) => node.Get<Animator>() ?? node.Add(new Animator(UIMotions.States));

    /// <summary>A short swell and back. An origin scale of 0 means the target's present scale.</summary>
    public static void SetDefaultScaleAction(
        ZidObjectActionBase owner,
        Node? target,
        float originScale,
        float extendScale,
        float delay = 0f
    )
    {
        if (target is null)
            return;
        const float time = UI_OPEN_ACTION_TIME * 0.5f;
        var origin = originScale > 0f ? new Vector2(originScale) : target.Scale;
        owner.SetScale(target, origin * extendScale, time, delay);
        owner.SetScale(target, origin, time, delay + time);
    }

    /// <summary>
    /// The largest swell, up to the one asked for, that keeps the target within the screen. A node that draws nothing
    /// itself, such as a row, is measured by its active children.
    /// </summary>
    public static float GetScaleWithinScreen(Node target, float extendScale)
    {
        var parts = target.Get<Graphic>() is null
            ? target.Children.Where(child => child.IsActive).Select(child => child.WorldRect).ToList()
            : [target.WorldRect];
        if (parts.Count == 0)
            return extendScale;
        var low = parts.Select(part => part.Min).Aggregate(Vector2.Min);
        var high = parts.Select(part => part.Max).Aggregate(Vector2.Max);
        var view = App.Scene.Camera.View;
        var pivot = target.WorldPosition;
        float scale = extendScale;
        foreach (var (reach, room) in new[] { (pivot - low, pivot - view.Min), (high - pivot, view.Max - pivot) })
        {
            if (reach.X > 0f)
                scale = Math.Min(scale, room.X / reach.X);
            if (reach.Y > 0f)
                scale = Math.Min(scale, room.Y / reach.Y);
        }
        return Math.Max(1f, scale);
    }
}
