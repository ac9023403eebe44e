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

    /// <summary>The narrowest stretch of a lent band that the lines take, as a short line's words need in two rows.</summary>
    const float ShortestStretch = 240f;

    /// <summary>A part faded this far out, as a panel whose part of the screen is over, no longer shows.</summary>
    const float Unseen = 0.05f;

    /// <summary>How quickly the lines follow a window that comes or goes, as a share of the way a second.</summary>
    const float Follow = 12f;

    /// <summary>
    /// As many lines as a busy moment shows at once, one every quarter of a second: the room that a panel the lines rise
    /// above only where there is room (<see cref="RiseAboveWhereRoom"/>) must leave them.
    /// </summary>
    public const int BusyLines = 6;

    /// <summary>The room that a part of a picture, kept off only where there is room, must leave: two lines, as anywhere.</summary>
    const int PairOfLines = 2;

    readonly PacedDisplay<ZidIngameInfoInstance, IngameInfoData> m_Display;

    /// <summary>
    /// How far above the newest line's first row the top row of a line above it may stand, by the real heights of the
    /// lines between; null while there is no room.
    /// </summary>
    float? m_fRoomHeight = float.PositiveInfinity;

    /// <summary>Panels that are not popups, which the lines keep off while they show.</summary>
    readonly List<Shelter> m_listShelter = [];

    /// <summary>
    /// The parties' figures, and the gauges that the lines start on, which a value in words keeps its whole way off,
    /// wherever it came from: words never rise across a face or a count. Each is kept off by its own rectangle, or else
    /// by the figures' pictures that show in it, or what shows of it where it holds no figure.
    /// </summary>
    readonly List<(Node Figures, bool IsArea)> m_listFigures = [];

    /// <summary>
    /// The places that screens lend the lines, in place of the ticker's own, the latest last: the one that shows and
    /// came last is where the newest line starts.
    /// </summary>
    readonly List<Lending> m_listHome = [];

    /// <summary>The part of the place's width that the lines take, where its middle is taken; null for all of it.</summary>
    (float Min, float Max)? m_Stretch;

    /// <summary>Whether the lines start in the screen's own place, and so stand in its column.</summary>
    bool m_bInPlace;

    /// <summary>Whether they take the higher ground of a band, above what stands on it, where its own is full.</summary>
    bool m_bHigher;

    // Kept from frame to frame, so that finding the room makes nothing: what is in the way in the column asked about,
    // the stretches of line middles that it takes, from the lowest up, and the stretches between them that are free.
    readonly List<(Rect Box, bool? IsBelow, bool IsArea)> m_listInTheWay = [];
    readonly List<(float From, float To)> m_listTaken = [];
    readonly List<(float From, float To)> m_listFree = [];

    /// <summary>The open popups as last seen, each with its window, so that finding one walks no tree in a frame.</summary>
    readonly List<(ZidObjectPopup Popup, Node? Window)> m_listWindow = [];

    /// <param name="IsBelow">The side of the panel that the lines keep to: below, above, or either (null).</param>
    /// <param name="IsArea">Kept off by its own rectangle, as a part of a picture, rather than by what it shows.</param>
    /// <param name="RoomFor">Kept off only while the room that it leaves holds so many lines; 0 for always.</param>
    readonly record struct Shelter(Node Panel, bool? IsBelow, bool IsArea = false, int RoomFor = 0);

    /// <param name="Place">The place, or what its foot stands on.</param>
    /// <param name="Ceiling">Where a band across the screen ends above what it stands on; null for the place itself.</param>
    /// <param name="Under">What stands on the band, above which its higher ground starts; null for none.</param>
    /// <param name="Beside">What stands at the band's far end, beside which its higher ground lies.</param>
    readonly record struct Lending(Node Place, Node? Ceiling, Node? Under = null, Node? Beside = null);

    /// <param name="Start">Where the newest line starts, measured up from the ticker's place.</param>
    /// <param name="Lines">How many lines of one row fit from there up, as a panel's demand for room is counted.</param>
    /// <param name="Height">How far up from there the top row of a line above the newest may stand.</param>
    readonly record struct Room(float Start, int Lines, float Height);

    public ZidIngameInfo() => m_Display = new(VALUE_OPERATOR_PROCESS_GAP, PlayIngameInfo);

    public void Init(int count)
    {
        m_Display.Fill(count, () => ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents));
        if (m_Measure is null)
        {
            m_Measure = ZidIngameInfoInstance.CreateIngameInfoInstance(m_objContents);
            m_Measure.Node.SetActive(false);
        }
    }

    public void SetIngameInfo(IngameInfoData message) => m_Display.Enqueue(message);

    public void SetReserveIngameInfo(IngameInfoData message) => m_Display.Reserve(message);

    public void ActiveReserveIngameInfo() => m_Display.ReleaseReserve();

    /// <summary>Whether every message has been shown and gone.</summary>
    public bool IsQuiet
    {
        get
        {
            var lines = m_Display.Views;
            for (int i = 0; i < lines.Count; i++)
            {
                if (lines[i].m_eUIState != UIState.None)
                    return false;
            }
            return !m_Display.HasWaiting && !m_Display.HasReserve;
        }
    }

    /// <summary>Lets the lines on screen go now, as those that ask for what the player has just done.</summary>
    public void EndShownLines()
    {
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].GetIsOpenUI())
                lines[i].SetIngameInfoEnd();
        }
    }

    /// <summary>
    /// Keeps the lines above a panel whenever it shows, as the search panel, whose item box is where they would start.
    /// The window of the topmost popup is kept clear too, from either side.
    /// </summary>
    public void RiseAbove(Node panel) => AddShelter(new(panel, IsBelow: false));

    /// <summary>
    /// Keeps the lines above a panel while the room above it holds a busy moment's lines, as the party's figures on a
    /// tall screen; on a short one the lines may cross it rather than crowd under the rows above.
    /// </summary>
    /// <param name="isArea">Kept off by its own rectangle, as the ground that figures of any size may cover.</param>
    public void RiseAboveWhereRoom(Node panel, bool isArea = false) =>
        AddShelter(new(panel, IsBelow: false, isArea, RoomFor: BusyLines));

    /// <summary>
    /// Keeps the lines above a panel unless not one line would find room there once the scenery has given way, as the
    /// table of items under a dialog that fills the screen above it: a line told at once on its top row is better than one
    /// told after the dialog has gone.
    /// </summary>
    public void RiseAboveUnlessNoRoom(Node panel) => AddShelter(new(panel, IsBelow: false, RoomFor: 1));

    /// <summary>
    /// Keeps the values in words off a party's figures, by the rectangle of the node or, for a figure of any size as the
    /// enemy's, by the pictures of the figures in it; or off a panel that holds no figure, as the heroes' gauges, by
    /// what shows of it. The lines keep to their own rules about both.
    /// </summary>
    public void KeepValuesOff(Node figures, bool isArea = false)
    {
        m_listFigures.RemoveAll(known => known.Figures == figures);
        m_listFigures.Add((figures, isArea));
    }

    /// <summary>Keeps the lines under a panel whenever it shows.</summary>
    public void SinkBelow(Node panel) => AddShelter(new(panel, IsBelow: true));

    /// <summary>Keeps the lines off a panel whenever it shows, above it or under it, wherever there is more room.</summary>
    public void KeepOff(Node panel) => AddShelter(new(panel, IsBelow: null));

    /// <summary>
    /// Keeps the lines off the rectangle of a node, within what clips it, whenever it shows, as a board of cells seen
    /// through its view; or, for a part of a picture as the camp's fire in its backdrop, where that leaves them room
    /// for two lines, since scenery may be crossed where nothing else can.
    /// </summary>
    public void KeepOffArea(Node area, bool isScenery = false) =>
        AddShelter(new(area, IsBelow: null, IsArea: true, RoomFor: isScenery ? PairOfLines : 0));

    /// <summary>
    /// Has the newest line start at the foot of a screen's own place for the lines while that place shows, as the
    /// board's stretch of sea above its cells or the camp's ground before the fire; the lines keep off what is in the
    /// way there as anywhere. They stand in the middle of the place, and a short line is no wider than it.
    /// </summary>
    public void StartAt(Node place) => AddHome(new(place, null));

    /// <summary>
    /// Has the newest line start on the ground across the screen from the top of what one shows up to the foot of
    /// another, as the stage between the party's gauges and where the enemy stands, as <see cref="StartAt"/> does. Where the
    /// middle of that ground is taken, as by the heroes on a short stage, the lines stand on the widest stretch of it
    /// beside what is in the way, and no higher than the ground; a line wider than that stretch breaks into rows.
    /// Where no stretch of it is free, as while the party's list beside the heroes fills it, the lines stand on the
    /// higher ground above what stands on it (<paramref name="under"/>, the heroes) and beside what stands where the
    /// band ends (<paramref name="beside"/>, the enemy), on the wider side of it, as the stage's sky holds them.
    /// </summary>
    public void StartBetween(Node floor, Node ceiling, Node? under = null, Node? beside = null) =>
        AddHome(new(floor, ceiling, under, beside));

    void AddHome(Lending home)
    {
        Release(home.Place);
        m_listHome.Add(home);
    }

    /// <summary>
    /// Lets the lines pass over a panel again, as one that stays on screen after the part it took is over, or gives
    /// the lines their own place back.
    /// </summary>
    public void Release(Node panel)
    {
        for (int i = m_listShelter.Count - 1; i >= 0; i--)
        {
            if (m_listShelter[i].Panel == panel)
                m_listShelter.RemoveAt(i);
        }
        for (int i = m_listHome.Count - 1; i >= 0; i--)
        {
            if (m_listHome[i].Place == panel)
                m_listHome.RemoveAt(i);
        }
    }

    void AddShelter(Shelter shelter)
    {
        Release(shelter.Panel);
        m_listShelter.Add(shelter);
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
    /// hide at once, and come back as it goes; the messages that come meanwhile wait for the room.
    /// </summary>
    internal void KeepClear()
    {
        EndLinesOfTheScreenUnder();
        HideFadingLinesUnderWindows();
        // The lines take the column of the screen's own place where they start in it, and their own where they do not.
        // On a band that a screen lends, nothing gives way: the lines take a stretch of it beside what is in the way.
        // Where what stands on the band fills it, or a popup's window lies over it, its higher ground is lent in its
        // place, so that a lesson's box over the stage has the lines beside the enemy rather than on its face; a popup
        // that lays out the whole screen hides the stage, and has its lines in its own room.
        (m_Stretch, m_bHigher) = (null, false);
        m_bInPlace = Home is not null;
        var lent = Lent();
        var room =
            !m_bInPlace ? null
            : lent is { IsBand: true } ? FindRoomOnTheGround()
            : FindRoomGivingWay();
        if (m_bInPlace && !IsInPlace(room) && lent is { HasHigher: true } && ShownPopup is not IWholeScreen)
        {
            m_bHigher = true;
            room = Home is null ? null : FindRoomOnTheGround();
        }
        if (!IsInPlace(room))
        {
            (m_bInPlace, m_Stretch, m_bHigher) = (false, null, false);
            room = FindRoomGivingWay();
        }
        var (lift, alpha) = room is { } found ? (found.Start, 1f) : (0f, 0f);
        m_fRoomHeight = room?.Height;
        bool laidAgain = LayLinesForTheirPlace();
        // A window that comes over the lines leaves less room than they had: those out of it go now, as they would
        // have gone had the room been so small when they came.
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].GetIsOpenUI() && lines[i] != m_Newest && IsOutOfRoom(lines[i].Top))
                lines[i].SetIngameInfoEnd();
        }
        // Lines that a window comes over where they stand, as the run's intro card coming in, go to their room at once
        // rather than glide across it.
        float step = IsAShownLineInTheWay() ? 1f : Math.Min(1f, Time.Delta * Follow);
        var was = m_objContents.Position;
        // Lines laid out again, as wider, take their column at once, so that they never stand past the screen's edge.
        float column = Node.ToLocal(new Vector2(ColumnX, 0f)).X;
        m_objContents.Position = new Vector2(
            laidAgain ? column : Towards(m_objContents.X, column),
            Towards(m_objContents.Y, lift)
        );
        HoldFadingLines(m_objContents.Position - was);
        // A window that leaves no room hides the lines at once rather than have them fade on it; they come back as it
        // goes.
        m_objContents.Alpha = alpha == 0f ? 0f : m_objContents.Alpha + (alpha - m_objContents.Alpha) * step;

        float Towards(float now, float goal) => Math.Abs(goal - now) < 1f ? goal : now + (goal - now) * step;
    }

    /// <summary>
    /// The lines on screen are laid out for the place they stand in now, as the newest is: those told before the lines
    /// came down onto the narrow ground beside the heroes break into rows there as the next do, rather than stand wider
    /// than it. One that grows, or shrinks, takes the lines above it up, or down, by as much; one that fades is left.
    /// </summary>
    /// <returns>Whether any line was laid out again.</returns>
    bool LayLinesForTheirPlace()
    {
        bool any = false;
        float narrowest = NarrowestPlate;
        float widest = WidestPlate;
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (!lines[i].GetIsOpenUI())
                continue;
            if (!lines[i].LayFor(narrowest, widest, out float grown))
                continue;
            any = true;
            for (int j = 0; j < lines.Count; j++)
            {
                if (lines[j].GetIsOpenUI() && lines[j].ShownSince < lines[i].ShownSince)
                    lines[j].Lift(grown);
            }
        }
        return any;
    }

    /// <summary>The popup that ends the screen under it, as last seen open.</summary>
    ZidObjectPopup? m_WholeScreen;

    /// <summary>
    /// A popup that ends the screen under it, as the run's result, comes over the screen that the lines on it told
    /// of: those lines go as it comes, rather than stand at full strength over it while it fades in. What is told
    /// after it has come shows on it.
    /// </summary>
    void EndLinesOfTheScreenUnder()
    {
        ZidObjectPopup? whole = null;
        var open = Popups.GetPopupList();
        for (int i = open.Count - 1; i >= 0 && whole is null; i--)
        {
            if (open[i] is IWholeScreen { EndsTheScreenUnder: true } && open[i].Node.IsActiveInTree)
                whole = open[i];
        }
        if (whole is not null && whole != m_WholeScreen)
            EndShownLines();
        m_WholeScreen = whole;

        // So too a window that dims the screen, as the quest's card that the player opens on the board: the lines told
        // before it came told of what it dims, and would stand bright over the shade. What is told while it is open shows
        // on it. A lesson's box, which has no window, leaves the lines beside it.
        var dimming =
            ShownPopup is { m_prefabGameObjBack: not null } top && top is not IWholeScreen && HasWindow(top)
                ? top
                : null;
        if (dimming is not null && dimming != m_DimmingWindow)
            EndShownLines();
        m_DimmingWindow = dimming;
    }

    /// <summary>The topmost popup as last seen, where it is a window that dims the screen under it.</summary>
    ZidObjectPopup? m_DimmingWindow;

    /// <summary>Whether a popup stands in a window of its own, as a card or a notice, rather than a lesson's box.</summary>
    bool HasWindow(ZidObjectPopup popup) => popup is not ZidPopupDialog && WindowOf(popup) is not null;

    /// <summary>
    /// A window that comes over a line as it fades, as a hero's dialog over the last of the run's first gains, hides it at
    /// once, rather than have it fade on the window. The lines keep off every window, so one that lies on a window has
    /// been come over.
    /// </summary>
    void HideFadingLinesUnderWindows()
    {
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (IsFading(lines[i]) && IsUnderAWindow(lines[i].m_objPlate.WorldRect))
                lines[i].SetCloseComplete();
        }
    }

    /// <summary>
    /// The lines follow their room as it moves, as after a win when the party's list goes, but one that fades stays where
    /// it stood, rather than glide with the others across the heroes or past the screen's edge. One caught on its way
    /// there, on what the lines keep off, goes at once, as does one that a line which shows comes onto.
    /// </summary>
    void HoldFadingLines(Vector2 moved)
    {
        bool moving = moved.LengthSquared() > 0.25f;
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (!IsFading(lines[i]))
                continue;
            // One that ends its step as it fades keeps its place among the others until it has.
            if (!lines[i].IsStepping)
                lines[i].Node.Position -= moved;
            var plate = lines[i].m_objPlate.WorldRect;
            if (IsUnderAnOpenLine(plate) || moving && IsOnWhatTheLinesKeepOff(plate))
                lines[i].SetCloseComplete();
        }
    }

    bool IsAShownLineInTheWay()
    {
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (
                lines[i].GetIsOpenUI()
                && lines[i].m_objPlate.IsActiveInTree
                && IsOnWhatTheLinesKeepOff(lines[i].m_objPlate.WorldRect)
            )
                return true;
        }
        return false;
    }

    bool IsOnWhatTheLinesKeepOff(Rect plate)
    {
        var view = App.Scene.Camera.View;
        GatherInTheWay(new Rect(plate.Min with { Y = view.Min.Y }, plate.Max with { Y = view.Max.Y }), int.MaxValue);
        foreach (var (box, _, _) in m_listInTheWay)
        {
            if (box.Overlaps(plate))
                return true;
        }
        return false;
    }

    bool IsUnderAnOpenLine(Rect plate)
    {
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (
                lines[i].GetIsOpenUI()
                && lines[i].m_objPlate.IsActive
                && lines[i].m_objPlate.WorldRect.Intersect(plate) is { IsEmpty: false, Size: { X: > 1f, Y: > 1f } }
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether the window of an open popup, down to one that lays out the whole screen, lies on that box.</summary>
    internal bool IsUnderAWindow(Rect box)
    {
        var view = App.Scene.Camera.View;
        var open = Popups.GetPopupList();
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var popup = open[i];
            if (popup is IWholeScreen)
                return false;
            if (
                popup.Node is { IsActiveInTree: true, Alpha: >= Unseen }
                && !Popups.GetIsInstantClosePopup(popup)
                && WindowOf(popup) is { } window
                && Extent(window, view) is { } shown
                && shown.Overlaps(box)
            )
                return true;
        }
        return false;
    }

    /// <summary>The room on a band, or on its higher ground: the middle of it, or else the widest free stretch of it.</summary>
    Room? FindRoomOnTheGround()
    {
        m_Stretch = null;
        var room = FindRoom(int.MaxValue);
        if (!IsInPlace(room) && FindStretch() is { } stretch)
        {
            m_Stretch = stretch;
            room = FindRoom(int.MaxValue);
        }
        return room;
    }

    /// <summary>
    /// The screen's own place for the lines while it shows, or the stretch of it that they take; a screen put aside
    /// for a moment lends none.
    /// </summary>
    Rect? Home =>
        Lent() is not { Box: { } place } ? null
        : m_Stretch is var (min, max) ? new Rect(new Vector2(min, place.Min.Y), new Vector2(max, place.Max.Y))
        : place;

    /// <summary>
    /// The place that the latest screen to lend one that shows lends, whole, or its higher ground while the lines take
    /// that; whether it is a band, and whether it has a higher ground. A band's higher ground, while the lines take it,
    /// is null where none is wide enough for a short line's words in two rows.
    /// </summary>
    (Rect? Box, bool IsBand, bool HasHigher)? Lent()
    {
        var view = App.Scene.Camera.View;
        for (int i = m_listHome.Count - 1; i >= 0; i--)
        {
            var (place, ceiling, under, beside) = m_listHome[i];
            if (!place.IsActiveInTree)
                continue;
            var box = place.WorldRect;
            if (ceiling is not null)
            {
                if (Extent(place, view) is not { } floor)
                    continue;
                box = new Rect(new Vector2(view.Min.X, floor.Max.Y), new Vector2(view.Max.X, ceiling.WorldPosition.Y));
            }
            if (box.IsEmpty || !box.Overlaps(view))
                continue;
            bool hasHigher = under is { IsActiveInTree: true } && beside is { IsActiveInTree: true };
            return (m_bHigher ? HigherGround(under!, beside!, view) : box, ceiling is not null, hasHigher);
        }
        return null;
    }

    /// <summary>
    /// From the top of what stands on a band up to the top of the screen, beside what stands where the band ends, on
    /// its wider side, with a gap at each side; null where that is too narrow.
    /// </summary>
    Rect? HigherGround(Node under, Node beside, Rect view)
    {
        if (AreaOf(under) is not { } below || Extent(beside, view) is not { } aside)
            return null;
        float gap = Look.Gap * Node.WorldScale.X;
        var (left, right) =
            aside.Min.X - view.Min.X >= view.Max.X - aside.Max.X
                ? (view.Min.X + gap, aside.Min.X - gap)
                : (aside.Max.X + gap, view.Max.X - gap);
        return right - left >= ShortestStretch * Node.WorldScale.X
            ? new Rect(new Vector2(left, below.Max.Y), new Vector2(right, view.Max.Y))
            : null;
    }

    /// <summary>
    /// The widest stretch of the place's width beside what is in the way within its height, with a gap at each side,
    /// if a line would stand there; null where none is that wide.
    /// </summary>
    (float Min, float Max)? FindStretch()
    {
        if (Lent() is not { Box: { } place })
            return null;
        GatherInTheWay(place, int.MaxValue);
        m_listTaken.Clear();
        // What the lines rise above bounds them from below in any stretch, as the party's list beside the heroes;
        // what stands on the ground, as the heroes, takes its stretch of it.
        foreach (var (box, side, isArea) in m_listInTheWay)
        {
            if ((side != false || isArea) && box.Max.Y > place.Min.Y && box.Min.Y < place.Max.Y)
                AddTaken(box.Min.X, box.Max.X);
        }
        float gap = Look.Gap * Node.WorldScale.X;
        (float Min, float Max)? widest = null;
        foreach (var (from, to) in FreeSpans(place.Min.X, place.Max.X))
        {
            if (to - from > (widest is var (min, max) ? max - min : 0f) + 2f * gap)
                widest = (from + gap, to - gap);
        }
        return widest is var (left, right) && right - left >= ShortestStretch * Node.WorldScale.X ? widest : null;
    }

    /// <summary>
    /// Where the middle of the lines is: that of the screen's own place while they start in it, as far in as keeps a line
    /// wider than the place within the screen, or the ticker's.
    /// </summary>
    float ColumnX => m_bInPlace && Home is { } place ? WithinScreen(place.Center.X) : Node.WorldPosition.X;

    /// <summary>A column's middle moved so far in that the widest line that shows keeps a gap from the screen's sides.</summary>
    float WithinScreen(float middle)
    {
        var view = App.Scene.Camera.View;
        float half = WidestShown() / 2f + Look.Gap * Node.WorldScale.X;
        return half * 2f >= view.Size.X ? view.Center.X : Math.Clamp(middle, view.Min.X + half, view.Max.X - half);
    }

    /// <summary>
    /// How wide the widest line that shows is on screen, one that fades too, so that it fades within the screen and off
    /// what the lines keep off; 0 while none does.
    /// </summary>
    float WidestShown()
    {
        float widest = 0f;
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].GetIsOpenUI() || IsFading(lines[i]))
                widest = Math.Max(widest, lines[i].m_objPlate.WorldRect.Size.X);
        }
        return widest;
    }

    /// <summary>How narrow a short line's plate is: as any line's, or as narrow as the place it starts in.</summary>
    float NarrowestPlate => Math.Min(ZidIngameInfoInstance.NarrowestPlate, WidestPlate);

    /// <summary>How wide a plate may be before its words break into rows: as wide as the place it starts in.</summary>
    internal float WidestPlate =>
        m_bInPlace && Home is { } place ? place.Size.X / Node.WorldScale.X : float.PositiveInfinity;

    /// <summary>What is kept off only where there is room gives way, the most demanding first, until the room is enough.</summary>
    Room? FindRoomGivingWay()
    {
        int demand = int.MaxValue;
        var room = FindRoom(demand);
        for (int most = MostDemanding(demand); most > 0 && (room?.Lines ?? 0) < most; most = MostDemanding(demand))
        {
            demand = most - 1;
            room = FindRoom(demand);
        }
        return room;
    }

    /// <summary>How far the newest line's plate stands above the middle of its first row, while it shows.</summary>
    float NewestReach => m_Newest is { } newest && newest.GetIsOpenUI() ? newest.Reach : 0f;

    /// <summary>Whether the newest line, in that room, starts in the screen's own place.</summary>
    bool IsInPlace(Room? room) => room is { } found && Home is { } place && found.Start < LocalY(place.Max.Y);

    /// <summary>The most room that a panel shown and kept off only where there is room asks, up to a limit; 0 for none.</summary>
    int MostDemanding(int limit)
    {
        int most = 0;
        foreach (var shelter in m_listShelter)
        {
            if (shelter.RoomFor <= limit && shelter.Panel.IsActiveInTree)
                most = Math.Max(most, shelter.RoomFor);
        }
        return most;
    }

    /// <summary>
    /// Where the newest line starts, measured up from the ticker's place, and how much room there is above it; null
    /// where not one line fits. The place itself, or the screen's own place for the lines, is kept whenever two lines
    /// fit there.
    /// </summary>
    /// <param name="demand">What is kept off only where there is room counts if it asks no more room than that.</param>
    Room? FindRoom(int demand)
    {
        GatherInTheWay(LinesColumn(), demand);
        // A line of more rows than one reaches higher above its first row's middle than one row's clearance: the newest
        // starts so low that its plate keeps clear, while the lines above it need only their own rows' clearance.
        float reach = Math.Max(Clearance, NewestReach);
        var (floor, ceiling) = TakeWhatIsInTheWay(reach);

        // A screen that is put aside for a moment, as the board while the player looks at the battle, lends no place.
        float home = Home is { } place ? LocalY(place.Min.Y) + Clearance : 0f;
        (float Start, int Lines, float To)? best = null;
        foreach (var (from, to) in FreeSpans(floor, ceiling))
        {
            // A second line is left room above the first where it fits; where it does not, the one line stands as
            // near the place as it can, rather than low in a gap too small for the room it leaves.
            float start = Math.Clamp(home, from, to - from >= LineStep ? to - LineStep : to);
            int lines = (int)((to - start) / LineStep) + 1;
            if (best is not { } known || IsBetter(start, lines, known))
                best = (start, lines, to);
        }
        if (best is not { } room)
            return null;
        if (reach == Clearance)
            return new Room(room.Start, room.Lines, room.To - room.Start);
        // The room above a tall newest line reaches as high as for one of one row: its gap holds its start.
        (floor, ceiling) = TakeWhatIsInTheWay(Clearance);
        float height = room.To - room.Start;
        foreach (var (from, to) in FreeSpans(floor, ceiling))
        {
            if (from <= room.Start && room.Start <= to)
                height = to - room.Start;
        }
        return new Room(room.Start, room.Lines, height);

        // Two lines where one would do; then the nearer to the place.
        bool IsBetter(float start, int lines, (float Start, int Lines, float To) known) =>
            Math.Min(lines, 2) != Math.Min(known.Lines, 2)
                ? lines > known.Lines
                : Math.Abs(start - home) < Math.Abs(known.Start - home);
    }

    /// <summary>
    /// Takes the stretches of line middles that what was gathered in the way takes, for a line whose plate reaches so
    /// far above its middle, and bounds the room by what the lines keep to one side of; the floor and the ceiling.
    /// </summary>
    (float Floor, float Ceiling) TakeWhatIsInTheWay(float reach)
    {
        var view = App.Scene.Camera.View;
        float floor = LocalY(view.Min.Y) + Clearance;
        float ceiling = LocalY(view.Max.Y) - TopBarHeight - Clearance;
        m_listTaken.Clear();
        foreach (var (box, side, _) in m_listInTheWay)
        {
            float bottom = LocalY(box.Min.Y) - reach;
            float top = LocalY(box.Max.Y) + Clearance;
            AddTaken(bottom, top);
            // A panel that the lines keep to one side of bounds them on that side, wherever they are; one that they
            // keep under, the newest line's plate too, however many rows it has.
            if (side == true)
                ceiling = Math.Min(ceiling, bottom);
            else if (side == false)
                floor = Math.Max(floor, top);
        }
        // A stretch beside what stands on the ground holds the lines on the ground, a line of more rows than one too.
        if (m_Stretch is not null && Home is { } ground)
            ceiling = Math.Min(ceiling, LocalY(ground.Max.Y) - reach);
        return (floor, ceiling);
    }

    /// <summary>The scene's ticker, which also knows where the scene's floating values may go.</summary>
    public static ZidIngameInfo? OfScene => App.Scene.Find("UIIngameInfo")?.Get<ZidIngameInfo>();

    /// <summary>
    /// How far to move a floating value, whose whole way from where it starts to where it ends is that box, for it to
    /// keep off what the lines keep off: to the nearest clear place in its column, or else in the middle of the screen
    /// or across it; null when none is clear.
    /// </summary>
    /// <param name="keepOffFigures">Whether the parties' figures are in the way too, as they are for words.</param>
    /// <param name="others">What else is in the way, as the plates of other values that stand where they popped in.</param>
    public Vector2? ClearingFor(Rect way, bool keepOffFigures = true, IReadOnlyList<Rect>? others = null)
    {
        var view = App.Scene.Camera.View;
        float middle = way.Center.X;
        for (int tried = 0; tried < 3; tried++)
        {
            float x = tried switch
            {
                0 => middle,
                1 => view.Center.X,
                _ => view.Min.X + view.Max.X - middle,
            };
            var shifted = new Rect(way.Min + Vector2.UnitX * (x - middle), way.Max + Vector2.UnitX * (x - middle));
            if (ClearHeightFor(shifted, keepOffFigures, others) is { } y)
                return new Vector2(x - middle, y);
        }
        return null;
    }

    /// <summary>
    /// What is kept clear only where there is room is no bar to a value, which is short-lived; the parties' figures are,
    /// so that its words stand beside a figure or above its head rather than on its face.
    /// </summary>
    float? ClearHeightFor(Rect way, bool keepOffFigures, IReadOnlyList<Rect>? others)
    {
        var view = App.Scene.Camera.View;
        float half = way.Size.Y / 2f + Look.Gap;
        var column = new Rect(new Vector2(way.Min.X, view.Min.Y), new Vector2(way.Max.X, view.Max.Y));
        GatherInTheWay(column, demand: 0);
        m_listTaken.Clear();
        foreach (var (box, _, _) in m_listInTheWay)
            AddTaken(box.Min.Y - half, box.Max.Y + half);
        foreach (var (figures, isArea) in m_listFigures)
        {
            if (
                keepOffFigures
                && figures.IsActiveInTree
                && figures.Alpha >= Unseen
                && (isArea ? AreaOf(figures) : PicturesOf(figures) ?? Extent(figures, view)) is { } box
                && box.Overlaps(column)
            )
                AddTaken(box.Min.Y - half, box.Max.Y + half);
        }
        for (int i = 0; i < (others?.Count ?? 0); i++)
        {
            if (others![i].Overlaps(column))
                AddTaken(others[i].Min.Y - half, others[i].Max.Y + half);
        }
        float middle = way.Center.Y;
        float? best = null;
        foreach (var (from, to) in FreeSpans(view.Min.Y + half, view.Max.Y - TopBarHeight - half))
        {
            float y = Math.Clamp(middle, from, to);
            if (best is not { } known || Math.Abs(y - middle) < Math.Abs(known - middle))
                best = y;
        }
        return best - middle;
    }

    /// <summary>Adds a stretch that something takes, keeping the stretches in order from the lowest.</summary>
    void AddTaken(float from, float to)
    {
        int at = m_listTaken.Count;
        while (at > 0 && m_listTaken[at - 1].From > from)
            at--;
        m_listTaken.Insert(at, (from, to));
    }

    /// <summary>The stretches of line middles between the floor and the ceiling that nothing takes.</summary>
    List<(float From, float To)> FreeSpans(float floor, float ceiling)
    {
        m_listFree.Clear();
        float from = floor;
        foreach (var (bottom, top) in m_listTaken)
        {
            if (bottom > from && Math.Min(bottom, ceiling) >= from)
                m_listFree.Add((from, Math.Min(bottom, ceiling)));
            from = Math.Max(from, top);
        }
        if (ceiling >= from)
            m_listFree.Add((from, ceiling));
        return m_listFree;
    }

    float LocalY(float worldY) => Node.ToLocal(new Vector2(0f, worldY)).Y;

    /// <summary>The column that the lines take: as wide as the widest line that shows, so the room follows a wider one.</summary>
    Rect LinesColumn()
    {
        float middle = ColumnX;
        var view = App.Scene.Camera.View;
        float halfWidth = Math.Max(NarrowestPlate * Node.WorldScale.X, WidestShown()) / 2f;
        return new Rect(new Vector2(middle - halfWidth, view.Min.Y), new Vector2(middle + halfWidth, view.Max.Y));
    }

    /// <summary>
    /// Gathers what the messages keep off in a column of the screen, with the side of it that the lines keep to (null
    /// for either): the parts of the topmost popup, its window and the windows of the popups open under it, with what
    /// hangs over their edges, and the panels the lines are told to keep off. A popup that lays out the whole screen
    /// as the level-up, with no window, has messages that belong on it, in the room between its parts, and hides the
    /// panels of the screen under it, also while a lesson's box stands over it or is coming in.
    /// </summary>
    void GatherInTheWay(Rect column, int demand)
    {
        m_listInTheWay.Clear();
        var view = App.Scene.Camera.View;
        // A window that is coming in keeps the lines off from its first frame, while it is still faint, rather than
        // have them glide off it as it shows.
        if (ShownPopup is { } popup)
            AddPartsInTheWay(
                popup.Node,
                view,
                column,
                popup is { m_ePopupState: PopupState.Open } and not IWholeScreen
            );
        // One that closes still shows as it fades out, as the run's intro card does: a line told meanwhile keeps off it
        // rather than grow in on it, and those standing beside it follow their room only once it has gone.
        foreach (var closing in Popups.GetClosingPopupList())
        {
            if (closing is not IWholeScreen && closing.Node is { IsActiveInTree: true, Alpha: >= Unseen })
                AddPartsInTheWay(closing.Node, view, column);
        }
        if (AddWindowsInTheWay(view, column))
            return;
        foreach (var shelter in m_listShelter)
        {
            // A panel that has stepped back, faded out, shows nothing to keep off.
            if (!shelter.Panel.IsActiveInTree || shelter.Panel.Alpha < Unseen || shelter.RoomFor > demand)
                continue;
            if (
                (shelter.IsArea ? AreaOf(shelter.Panel) : Extent(shelter.Panel, view)) is { } box
                && box.Overlaps(column)
            )
                m_listInTheWay.Add((box, shelter.IsBelow, shelter.IsArea));
        }
    }

    /// <summary>The topmost popup; none while it is put aside for a moment, faded out while the player looks at the battle.</summary>
    static ZidObjectPopup? ShownPopup =>
        Popups.GetTopPopup() is { Node.IsActiveInTree: true } top && !Popups.GetIsInstantClosePopup(top) ? top : null;

    /// <summary>
    /// A window with a gap about it, so that a line beside it reads as apart from it rather than sitting on its ribbon.
    /// </summary>
    Rect Roomier(Rect window)
    {
        var gap = new Vector2(0f, Look.Gap * Node.WorldScale.Y);
        return new Rect(window.Min - gap, window.Max + gap);
    }

    /// <summary>
    /// The windows of the open popups, the topmost's and those under it down to one that lays out the whole screen: the
    /// player goes back to a window under another, as the missions under a mission's reward, so a line keeps off each.
    /// One that lays out the whole screen has its parts in the way (the topmost's are already), and says so. One put
    /// aside for a moment shows nothing, nor does one that has stepped back beneath a note and faded out, as the bag
    /// workbench under its result: the room it leaves is the player's to see. As the note goes and it comes back, it
    /// counts again from its first frame, and a line told meanwhile moves off it at once.
    /// </summary>
    /// <returns>Whether a popup that lays out the whole screen shows, hiding what is under it.</returns>
    bool AddWindowsInTheWay(Rect view, Rect column)
    {
        var open = Popups.GetPopupList();
        for (int i = open.Count - 1; i >= 0; i--)
        {
            var popup = open[i];
            bool shows = popup.Node is { IsActiveInTree: true, Alpha: >= Unseen };
            if (popup is IWholeScreen)
            {
                if (shows && i < open.Count - 1)
                    AddPartsInTheWay(popup.Node, view, column);
                return shows;
            }
            if (
                popup.Node.IsActiveInTree
                && !(popup.m_bIsBehind && !shows)
                && !Popups.GetIsInstantClosePopup(popup)
                && WindowOf(popup) is { } window
                && Extent(window, view) is { } box
                && box.Overlaps(column)
            )
                m_listInTheWay.Add((Roomier(box), null, false));
        }
        return false;
    }

    /// <summary>A popup's window, as last found.</summary>
    Node? WindowOf(ZidObjectPopup popup)
    {
        foreach (var (known, window) in m_listWindow)
        {
            if (known == popup)
                return window;
        }
        m_listWindow.RemoveAll(seen => seen.Popup.IsDead);
        var found = FindWindow(popup);
        m_listWindow.Add((popup, found));
        return found;
    }

    /// <summary>
    /// A popup's window, its dialog's column, or a banner's framed picture, which is no scenery for being nearly as wide
    /// as the screen; none for a popup that lays out the whole screen.
    /// </summary>
    public static Node? FindWindow(ZidObjectPopup popup) =>
        popup switch
        {
            IWholeScreen => null,
            ZidPopupIntro banner => banner.m_objIntro,
            _ => popup.Node.Find("imgWindow") ?? popup.Node.Find("objColumn"),
        };

    /// <summary>
    /// The shown parts of a popup that are in the way. Scenery is not: a backdrop, a shade or a sunburst as wide as the
    /// screen, or a button with no picture that takes a click anywhere. A window as wide is a panel, which stops the
    /// pointer. What a scroll view holds shows only inside it, and what has faded out not at all.
    /// </summary>
    void AddPartsInTheWay(Node node, Rect view, Rect column, bool evenFaint = false)
    {
        foreach (var part in node.LivingChildren)
        {
            if (!part.IsActive || part.Alpha < Unseen && !evenFaint)
                continue;
            if (part.Get<Graphic>() is { Enabled: true } graphic)
            {
                var box = part.WorldRect;
                bool isScenery =
                    graphic is Picture { Sprite: null }
                    || box.Size.X >= WholeWidthShare * view.Size.X
                        && !(part.IsSolid && box.Size.Y < WholeWidthShare * view.Size.Y);
                if (box.Overlaps(view) && !isScenery && box.Overlaps(column))
                    m_listInTheWay.Add((box, null, false));
            }
            if (!part.ClipsChildren)
                AddPartsInTheWay(part, view, column, evenFaint);
        }
    }

    /// <summary>
    /// Where a window shows, with what hangs over its edges, as its title ribbon and its close button. A group with no
    /// picture of its own, as a dialog's column or a list of rows, is where its pictures show; null when none does.
    /// What a scroll view holds shows only inside it.
    /// </summary>
    static Rect? Extent(Node window, Rect view)
    {
        Rect? extent = window.Get<Graphic>() is null ? null : window.WorldRect;
        Unite(window, view, ref extent);
        return extent;

        static void Unite(Node node, Rect view, ref Rect? extent)
        {
            foreach (var part in node.LivingChildren)
            {
                if (!part.IsActive || part.Alpha < Unseen)
                    continue;
                if (part.Get<Graphic>() is { Enabled: true } && part.WorldRect is var box && box.Overlaps(view))
                    extent = extent is { } sum
                        ? new Rect(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max))
                        : box;
                if (!part.ClipsChildren)
                    Unite(part, view, ref extent);
            }
        }
    }

    /// <summary>What the pictures of the figures under a node cover, as they stand; null where none shows.</summary>
    static Rect? PicturesOf(Node figures)
    {
        Rect? extent = null;
        Unite(figures, ref extent);
        return extent;

        static void Unite(Node node, ref Rect? extent)
        {
            foreach (var part in node.LivingChildren)
            {
                if (!part.IsActive)
                    continue;
                if (part.Get<ZidObjectUnitInstance>() is { } figure && figure.PictureRect is { IsEmpty: false } box)
                    extent = extent is { } sum
                        ? new Rect(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max))
                        : box;
                Unite(part, ref extent);
            }
        }
    }

    /// <summary>A node's own rectangle, cut to what its clipping parents let show; null when none of it shows.</summary>
    static Rect? AreaOf(Node area)
    {
        var box = area.WorldRect;
        for (var above = area.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                box = box.Intersect(above.WorldRect);
        }
        return box.IsEmpty ? null : box;
    }

    /// <summary>
    /// A message that came while there was no room would play unseen and be lost, so it waits; and where the room is
    /// full, as on the short ground beside the heroes, it waits until the line it would push out has been read and has
    /// faded, so that the two never lie on each other.
    /// </summary>
    void ProcessIngameInfo()
    {
        if (
            m_fRoomHeight is not null
            && !MakeRoom()
            && !IsValueRisingWhereLinesStand()
            && !IsLineFadingWhereLinesStand()
        )
            m_Display.Step();
    }

    /// <summary>
    /// Whether a line fades where the lines stand: the next waits the moment that takes, rather than have the others
    /// step up onto it, or grow in over it, while it is still seen.
    /// </summary>
    bool IsLineFadingWhereLinesStand()
    {
        if (!m_Display.HasWaiting)
            return false;
        var stand = WhereLinesStand();
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (IsFading(lines[i]) && lines[i].m_objPlate.WorldRect.Overlaps(stand))
                return true;
        }
        return false;
    }

    /// <summary>Whether a line has gone but still shows as it fades.</summary>
    static bool IsFading(ZidIngameInfoInstance line) =>
        line.m_eUIState == UIState.Close && line.Node.IsActiveInTree && line.m_objPlate.IsActive;

    /// <summary>The values in words shown beside the lines, each with its whole way up, as last told.</summary>
    readonly Dictionary<Node, Rect> m_dictRising = [];

    /// <summary>
    /// Whether the lines show, or wait to, where a value in words would rise along that way: it is told on the ticker
    /// instead, after them, rather than rise through them.
    /// </summary>
    public bool IsTellingAcross(Rect way) =>
        (m_Display.HasWaiting || m_Display.HasReserve || !IsQuiet) && way.Overlaps(WhereLinesStand());

    /// <summary>Has the next line wait while a value in words rises where it would stand, until the value has gone.</summary>
    public void WaitForRising(Node value, Rect way) => m_dictRising[value] = way;

    bool IsValueRisingWhereLinesStand()
    {
        if (m_dictRising.Count == 0 || !m_Display.HasWaiting)
            return false;
        var stand = WhereLinesStand();
        bool rising = false;
        foreach (var (value, way) in m_dictRising)
        {
            if (value.IsDead || !value.IsActiveInTree || value.Alpha < Unseen)
                m_dictRising.Remove(value);
            else
                rising |= way.Overlaps(stand);
        }
        return rising;
    }

    /// <summary>The column of the lines from the newest line's foot up to the top of the screen.</summary>
    Rect WhereLinesStand()
    {
        var column = LinesColumn();
        float foot = m_objContents.WorldPosition.Y - ZidIngameInfoInstance.PlateHeight / 2f * Node.WorldScale.Y;
        return new Rect(column.Min with { Y = foot }, column.Max);
    }

    /// <summary>How long a line shows before the next may push it out of its room.</summary>
    const float ReadingTime = 1f;

    /// <summary>The line that left early to make room for the next, while it fades.</summary>
    ZidIngameInfoInstance? m_Leaving;

    /// <summary>
    /// Whether the next message must wait while the line it would push out is read, or fades. A line of two or three
    /// rows pushes the others up by its own height, so it pushes out what no longer fits above it, and only that.
    /// </summary>
    bool MakeRoom()
    {
        if (m_Leaving is { m_eUIState: UIState.Close })
            return true;
        m_Leaving = null;
        if (!m_Display.HasWaiting)
            return false;
        // Most messages take one row; the next is laid out to learn its height only where one row would fit.
        if (
            (FirstOutOfRoom(LineStep) ?? (NextStep() is > LineStep and var step ? FirstOutOfRoom(step) : null))
            is not { } line
        )
            return false;
        if (Time.Total - line.ShownSince >= ReadingTime)
            (m_Leaving = line).SetIngameInfoEnd();
        return true;
    }

    /// <summary>The first line on screen that a line coming under it, taking the others up that far, pushes out.</summary>
    ZidIngameInfoInstance? FirstOutOfRoom(float step)
    {
        var lines = m_Display.Views;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].GetIsOpenUI() && IsOutOfRoom(lines[i].Top + step))
                return lines[i];
        }
        return null;
    }

    /// <summary>A line kept hidden, on which the next message is laid out to learn how tall its line will be.</summary>
    ZidIngameInfoInstance? m_Measure;

    /// <summary>The message that waits next, the widest its plate may be, and how tall its line is, as last measured.</summary>
    (IngameInfoData? Message, float Widest, float Height) m_Measured;

    /// <summary>
    /// How far the next message's line takes the others up, by its own height, as its words need where it starts; 0
    /// for one that takes no line, null while none waits. Measured once for each message and place.
    /// </summary>
    float? NextStep()
    {
        if (m_Measure is null || !m_Display.TryPeekWaiting(out var next))
            return null;
        float widest = WidestPlate;
        if (m_Measured.Message != next || m_Measured.Widest != widest)
            m_Measured = (next, widest, m_Measure.Measure(TickerLine.Describe(next), NarrowestPlate, widest));
        return m_Measured.Height > 0f ? m_Measured.Height + ZidIngameInfoInstance.LineGap : 0f;
    }

    /// <summary>Whether a line whose top is that far up from the newest's is past the room; never while there is none.</summary>
    bool IsOutOfRoom(float top) => m_fRoomHeight is { } room && top > room + 1f;

    /// <summary>The line that came last, which stands where the lines start however tall it is.</summary>
    ZidIngameInfoInstance? m_Newest;

    void PlayIngameInfo(ZidIngameInfoInstance newest, IngameInfoData message)
    {
        var shown = TickerLine.Describe(message);
        // A message with nothing to show takes no line, or the others would step up past an invisible one.
        if (shown.IsBlank)
            return;
        var lines = m_Display.Views;
        bool alone = true;
        newest.PlayIngameInfo(shown, NarrowestPlate, WidestPlate);
        m_Newest = newest;
        for (int i = 0; i < lines.Count; i++)
        {
            // One that would rise out of its room fades where it is, as a single line gives way to the next.
            if (lines[i] == newest || !lines[i].GetIsOpenUI())
            {
                alone &= lines[i] == newest || !IsFading(lines[i]);
                continue;
            }
            float step = newest.Height + ZidIngameInfoInstance.LineGap;
            if (IsOutOfRoom(lines[i].Top + step))
                lines[i].SetIngameInfoEnd();
            else
            {
                lines[i].MoveOneStep(newest.Height);
                alone = false;
            }
        }
        // A line that shows alone, the others gone, opens where its width lets it stand, rather than gliding there.
        if (alone)
            m_objContents.X = Node.ToLocal(new Vector2(ColumnX, 0f)).X;
    }
}
