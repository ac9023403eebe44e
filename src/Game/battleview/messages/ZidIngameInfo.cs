using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The ticker: one-line messages that push each other upwards and fade.</summary>
public sealed partial class ZidIngameInfo : ZidObjectResolutionActionUI
{
    /// <summary>Between a window's edge and the middle of the nearest line: the lines' plates are about 56 high.</summary>
    const float Clearance = 40f;

    /// <summary>From one line to the next, as a line moves up by.</summary>
    const float LineStep = 66f;

    /// <summary>
    /// What a popup leaves at the top of the screen, over which lines would lie: the title bar, and the gold under it in
    /// the camp. A panel that the lines are told to rise above is one whose screen has room there.
    /// </summary>
    const float TopBarHeight = 100f;

    /// <summary>A part of a screen at least this share of its width is scenery, unless it is a window.</summary>
    const float WholeWidthShare = 0.9f;

    /// <summary>How quickly the lines follow a window that comes or goes, as a share of the way a second.</summary>
    const float Follow = 12f;

    readonly PacedDisplay<ZidIngameInfoInstance, IngameInfoData> m_Display;

    /// <summary>How many lines the room that the lines start in holds; 0 while there is none.</summary>
    int m_iRoomLines = int.MaxValue;

    /// <summary>
    /// Panels that are not popups, which the lines keep off while they show: from above, from below, or from either
    /// side (null).
    /// </summary>
    readonly List<(Node Panel, bool? IsBelow)> m_listShelter = [];

    public ZidIngameInfo() => m_Display = new(VALUE_OPERATOR_PROCESS_GAP, PlayIngameInfo);

    public void Init(int count) =>
        m_Display.Fill(count, () => ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents));

    public void SetIngameInfo(IngameInfoData message) => m_Display.Enqueue(message);

    public void SetReserveIngameInfo(IngameInfoData message) => m_Display.Reserve(message);

    public void ActiveReserveIngameInfo() => m_Display.ReleaseReserve();

    /// <summary>Lets the lines on screen go now, as those that ask for what the player has just done.</summary>
    public void EndShownLines()
    {
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
            line.SetIngameInfoEnd();
    }

    /// <summary>
    /// Keeps the lines above a panel whenever it shows, as the search panel, whose item box is where they would start.
    /// The window of the topmost popup is kept clear too, from either side.
    /// </summary>
    public void RiseAbove(Node panel) => Shelter(panel, isBelow: false);

    /// <summary>Keeps the lines under a panel whenever it shows.</summary>
    public void SinkBelow(Node panel) => Shelter(panel, isBelow: true);

    /// <summary>Keeps the lines off a panel whenever it shows, above it or under it, wherever there is more room.</summary>
    public void KeepOff(Node panel) => Shelter(panel, isBelow: null);

    /// <summary>Lets the lines pass over a panel again, as one that stays on screen after the part it took is over.</summary>
    public void Release(Node panel) => m_listShelter.RemoveAll(shelter => shelter.Panel == panel);

    void Shelter(Node panel, bool? isBelow)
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
    /// Lines that would start on a window start in the nearest room beside it instead, where the screen has room for two
    /// of them, or else for one; the lines that rise past that room go early. While a window leaves no room at all, they
    /// fade, and come back as it goes; the messages that come meanwhile wait for the room.
    /// </summary>
    void KeepClear()
    {
        var room = FindRoom();
        var (lift, alpha) = room is { } found ? (found.Start, 1f) : (0f, 0f);
        m_iRoomLines = room?.Lines ?? 0;
        // A window that comes over the lines leaves less room than they had: those out of it go now, as they would
        // have gone had the room been so small when they came.
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI() && IsOutOfRoom(line.m_vPos.Y)))
            line.SetIngameInfoEnd();
        float step = Math.Min(1f, Time.Delta * Follow);
        float y = m_objContents.Y;
        m_objContents.Y = Math.Abs(lift - y) < 1f ? lift : y + (lift - y) * step;
        m_objContents.Alpha += (alpha - m_objContents.Alpha) * step;
    }

    /// <summary>
    /// Where the newest line starts, measured up from the ticker's place, and how many lines fit from there up; null
    /// where not one fits. The place itself is kept whenever two lines fit there.
    /// </summary>
    (float Start, int Lines)? FindRoom()
    {
        var view = App.Scene.Camera.View;
        float floor = LocalY(view.Min.Y) + Clearance;
        float ceiling = LocalY(view.Max.Y) - TopBarHeight - Clearance;
        List<(float From, float To)> taken = [];
        foreach (var (box, side) in WindowsOverLines())
        {
            float bottom = LocalY(box.Min.Y) - Clearance;
            float top = LocalY(box.Max.Y) + Clearance;
            taken.Add((bottom, top));
            // A panel that the lines keep to one side of bounds them on that side, wherever they are.
            if (side == true)
                ceiling = Math.Min(ceiling, bottom);
            else if (side == false)
                floor = Math.Max(floor, top);
        }

        (float Start, int Lines)? best = null;
        foreach (var (from, to) in FreeSpans(floor, ceiling, taken))
        {
            float start = Math.Clamp(0f, from, Math.Max(from, to - LineStep));
            int lines = (int)((to - start) / LineStep) + 1;
            if (best is not { } known || IsBetter(start, lines, known))
                best = (start, lines);
        }
        return best;

        // Two lines where one would do; then the nearer to the place.
        static bool IsBetter(float start, int lines, (float Start, int Lines) known) =>
            Math.Min(lines, 2) != Math.Min(known.Lines, 2)
                ? lines > known.Lines
                : Math.Abs(start) < Math.Abs(known.Start);
    }

    /// <summary>The scene's ticker, which also knows where the scene's floating values may go.</summary>
    public static ZidIngameInfo? OfScene => App.Scene.Find("UIIngameInfo")?.Get<ZidIngameInfo>();

    /// <summary>
    /// How far to move a floating value, whose whole way from where it starts to where it ends is that box, for it to
    /// keep off what the lines keep off: to the nearest clear place in its column, or else in the middle of the screen
    /// or across it; null when none is clear.
    /// </summary>
    public Vector2? ClearingFor(Rect way)
    {
        var view = App.Scene.Camera.View;
        float middle = way.Center.X;
        foreach (float x in new[] { middle, view.Center.X, view.Min.X + view.Max.X - middle })
        {
            var shifted = new Rect(way.Min + Vector2.UnitX * (x - middle), way.Max + Vector2.UnitX * (x - middle));
            if (ClearHeightFor(shifted) is { } y)
                return new Vector2(x - middle, y);
        }
        return null;
    }

    float? ClearHeightFor(Rect way)
    {
        var view = App.Scene.Camera.View;
        float half = way.Size.Y / 2f + Look.Gap;
        var column = new Rect(new Vector2(way.Min.X, view.Min.Y), new Vector2(way.Max.X, view.Max.Y));
        var taken = TakenIn(column).Select(window => (window.Box.Min.Y - half, window.Box.Max.Y + half)).ToList();
        float middle = way.Center.Y;
        float? best = null;
        foreach (var (from, to) in FreeSpans(view.Min.Y + half, view.Max.Y - TopBarHeight - half, taken))
        {
            float y = Math.Clamp(middle, from, to);
            if (best is not { } known || Math.Abs(y - middle) < Math.Abs(known - middle))
                best = y;
        }
        return best - middle;
    }

    /// <summary>The stretches of line middles between the floor and the ceiling that nothing takes.</summary>
    static IEnumerable<(float From, float To)> FreeSpans(float floor, float ceiling, List<(float From, float To)> taken)
    {
        float from = floor;
        foreach (var (bottom, top) in taken.OrderBy(span => span.From))
        {
            if (bottom > from)
            {
                if (Math.Min(bottom, ceiling) >= from)
                    yield return (from, Math.Min(bottom, ceiling));
            }
            from = Math.Max(from, top);
        }
        if (ceiling >= from)
            yield return (from, ceiling);
    }

    float LocalY(float worldY) => Node.ToLocal(new Vector2(0f, worldY)).Y;

    /// <summary>
    /// What shows in the column that the lines take, with the side of it that the lines keep to (null for either).
    /// </summary>
    IEnumerable<(Rect Box, bool? IsBelow)> WindowsOverLines()
    {
        var place = Node.WorldPosition;
        var view = App.Scene.Camera.View;
        // As wide as the widest line that shows: the room follows a wider one as it comes.
        float halfWidth = ZidIngameInfoInstance.NarrowestPlate / 2f * Node.WorldScale.X;
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
            halfWidth = Math.Max(halfWidth, line.m_objPlate.WorldRect.Size.X / 2f);
        return TakenIn(
            new Rect(new Vector2(place.X - halfWidth, view.Min.Y), new Vector2(place.X + halfWidth, view.Max.Y))
        );
    }

    /// <summary>
    /// What the messages keep off in a column of the screen, with the side of it that the lines keep to (null for
    /// either): the parts of the topmost popup, its window with what hangs over its edges, and the panels the lines are
    /// told to keep off. A popup that lays out the whole screen as the board, with no window, has messages that belong
    /// on it, in the room between its parts.
    /// </summary>
    public IEnumerable<(Rect Box, bool? IsBelow)> TakenIn(Rect column)
    {
        var view = App.Scene.Camera.View;
        List<(Rect, bool?)> windows = [];
        var popup = Popups.GetTopPopup();
        if (popup is not null)
        {
            windows.AddRange(Shown(popup.Node).Where(IsInTheWay).Select(part => (part.WorldRect, (bool?)null)));
            if (
                popup is not IWholeScreen
                && (popup.Node.Find("imgWindow") ?? popup.Node.Find("objColumn")) is { } window
            )
                windows.AddRange(Extent(window) is { } box ? [(box, null)] : []);
        }
        // A popup that lays out the whole screen hides the panels of the screen under it.
        foreach (var (panel, isBelow) in popup is IWholeScreen ? [] : m_listShelter)
        {
            if (panel is { IsActiveInTree: true } && Extent(panel) is { } box)
                windows.Add((box, isBelow));
        }
        return windows.Where(window => window.Item1.Overlaps(column));

        // Scenery is not in the way: a backdrop, a shade or a sunburst as wide as the screen, or a button with no
        // picture that takes a click anywhere. A window as wide is a panel, which stops the pointer.
        bool IsInTheWay(Node part)
        {
            var box = part.WorldRect;
            if (!box.Overlaps(view) || part.Get<Graphic>() is Picture { Sprite: null })
                return false;
            return box.Size.X < WholeWidthShare * view.Size.X
                || part.IsSolid && box.Size.Y < WholeWidthShare * view.Size.Y;
        }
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

    /// <summary>A message that came while there was no room would play unseen and be lost, so it waits.</summary>
    void ProcessIngameInfo()
    {
        if (m_iRoomLines > 0)
            m_Display.Step();
    }

    /// <summary>Whether a line that far up from the newest is past the room; never while there is none.</summary>
    bool IsOutOfRoom(float height) => m_iRoomLines > 0 && height > (m_iRoomLines - 1) * LineStep + 1f;

    void PlayIngameInfo(ZidIngameInfoInstance newest, IngameInfoData message)
    {
        var shown = TickerLine.Describe(message);
        // A message with nothing to show takes no line, or the others would step up past an invisible one.
        if (shown.IsBlank)
            return;
        foreach (var line in m_Display.Views.Where(line => line.GetIsOpenUI()))
        {
            // One that would rise out of its room fades where it is, as a single line gives way to the next.
            if (IsOutOfRoom(line.m_vPos.Y + LineStep))
                line.SetIngameInfoEnd();
            else
                line.MoveOneStep();
        }
        newest.PlayIngameInfo(shown);
    }
}
