namespace NinefoldGuild;

/// <summary>The ticker: one-line messages that push each other upwards and fade.</summary>
public sealed partial class ZidIngameInfo : ZidObjectResolutionActionUI
{
    /// <summary>Between a window's edge and the middle of the nearest line: the lines' plates are about 56 high.</summary>
    const float Clearance = 40f;

    /// <summary>From one line to the next, as a line moves up by.</summary>
    const float LineStep = 66f;

    /// <summary>How far above its place a line may be when the lines that start there are about to cover a window.</summary>
    const float ReachOfLines = 200f;

    /// <summary>Half the width of the widest line.</summary>
    const float HalfWidthOfLines = 300f;

    /// <summary>
    /// What a popup leaves at the top of the screen, over which lines would lie: the title bar, and the gold under it in
    /// the camp. A panel that the lines are told to rise above is one whose screen has room there.
    /// </summary>
    const float TopBarHeight = 100f;

    /// <summary>How quickly the lines follow a window that comes or goes, as a share of the way a second.</summary>
    const float Follow = 12f;

    readonly PacedDisplay<ZidIngameInfoInstance, IngameInfoData> m_Display;

    /// <summary>Panels that are not popups, which the lines keep off while they show: from above, or from below.</summary>
    readonly List<(Node Panel, bool IsBelow)> m_listShelter = [];

    public ZidIngameInfo() => m_Display = new(VALUE_OPERATOR_PROCESS_GAP, PlayIngameInfo);

    public void Init(int count) =>
        m_Display.Fill(count, () => ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents));

    public void SetIngameInfo(IngameInfoData message) => m_Display.Enqueue(message);

    public void SetReserveIngameInfo(IngameInfoData message) => m_Display.Reserve(message);

    public void ActiveReserveIngameInfo() => m_Display.ReleaseReserve();

    /// <summary>
    /// Lets the lines start above a panel whenever it shows, as the search panel, whose item box is where they would
    /// start. The window of the topmost popup is kept clear the same way.
    /// </summary>
    public void RiseAbove(Node panel) => Shelter(panel, isBelow: false);

    /// <summary>Lets the lines start under a panel whenever it shows, with room there for two of them.</summary>
    public void SinkBelow(Node panel) => Shelter(panel, isBelow: true);

    void Shelter(Node panel, bool isBelow)
    {
        m_listShelter.RemoveAll(shelter => shelter.Panel == panel);
        m_listShelter.Add((panel, isBelow));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepClear();
        ProcessIngameInfo();
    }

    /// <summary>
    /// Lines that would start on a window start beside it instead, where the screen has room for two of them; while a
    /// window leaves no such room, they fade, and come back as it goes.
    /// </summary>
    void KeepClear()
    {
        var (lift, alpha) = WindowUnderLines() is var (box, side) ? Beside(box, side) ?? (0f, 0f) : (0f, 1f);
        float step = Math.Min(1f, Time.Delta * Follow);
        float y = m_objContents.Y;
        m_objContents.Y = Math.Abs(lift - y) < 1f ? lift : y + (lift - y) * step;
        m_objContents.Alpha += (alpha - m_objContents.Alpha) * step;
    }

    /// <param name="isBelow">Whether under the window, or else above it, or under it when there is no room above.</param>
    /// <returns>How far the lines move up, or null where there is no room for them.</returns>
    (float Lift, float Alpha)? Beside(Rect window, bool? isBelow)
    {
        var view = App.Scene.Camera.View;
        float over = LocalY(window.Max.Y) + Clearance;
        float under = LocalY(window.Min.Y) - Clearance - LineStep;
        bool fitsOver = LocalY(view.Max.Y) - over >= 2f * LineStep + (isBelow is null ? TopBarHeight : 0f);
        bool fitsUnder = under - Clearance >= LocalY(view.Min.Y);
        if (isBelow != true && fitsOver)
            return (Math.Max(0f, over), 1f);
        if (isBelow != false && fitsUnder)
            return (Math.Min(0f, under), 1f);
        return null;
    }

    float LocalY(float worldY) => Node.ToLocal(new Vector2(0f, worldY)).Y;

    (Rect Box, bool? IsBelow)? WindowUnderLines()
    {
        var place = Node.WorldPosition;
        var reach = new Rect(
            place - new Vector2(HalfWidthOfLines, Clearance),
            place + new Vector2(HalfWidthOfLines, ReachOfLines)
        );
        // A popup's window, or the column of a dialog. One that lays out the whole screen, as the board, has messages
        // that belong on it.
        var popup = Popups.GetTopPopup()?.Node is { } top ? top.Find("imgWindow") ?? top.Find("objColumn") : null;
        // The topmost first: a popup, then the panel shown last.
        var windows = m_listShelter
            .AsEnumerable()
            .Reverse()
            .Select(shelter => (shelter.Panel, (bool?)shelter.IsBelow))
            .Prepend((popup!, null));
        foreach (var (window, side) in windows)
        {
            if (window is { IsActiveInTree: true } && Extent(window) is { } box && box.Overlaps(reach))
                return (box, side);
        }
        return null;
    }

    /// <summary>
    /// Where a window shows, with what hangs over its edges, as its title ribbon and its close button. A group with no
    /// picture of its own, as a dialog's column or a list of rows, is where its pictures show; null when none does.
    /// What a scroll view holds shows only inside it.
    /// </summary>
    static Rect? Extent(Node window)
    {
        var view = App.Scene.Camera.View;
        Rect? extent = window.Get<Graphic>() is null ? null : window.WorldRect;
        foreach (var part in Shown(window))
        {
            var box = part.WorldRect;
            if (box.Overlaps(view))
                extent = extent is { } sum
                    ? new Rect(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max))
                    : box;
        }
        return extent;
    }

    static IEnumerable<Node> Shown(Node node)
    {
        foreach (var child in node.Children.Where(child => child.IsActive))
        {
            if (child.Get<Graphic>() is { Enabled: true })
                yield return child;
            if (!child.ClipsChildren)
            {
                foreach (var part in Shown(child))
                    yield return part;
            }
        }
    }

    void ProcessIngameInfo() => m_Display.Step();

    void PlayIngameInfo(ZidIngameInfoInstance newest, IngameInfoData message)
    {
        var shown = TickerLine.Describe(message);
        // A message with nothing to show takes no line, or the others would step up past an invisible one.
        if (shown.IsBlank)
            return;
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
            line.MoveOneStep();
        newest.PlayIngameInfo(shown);
    }
}
