using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The cells: building them from a layout, finding them and redrawing them.
public sealed partial class ZidPopupSelectMap
{
    const float ShoreMargin = 24f;
    const float LargestBoardScale = 1.7f;

    /// <summary>Shrunk any further, a cell would be narrower than a finger wants: past that the board scrolls.</summary>
    const float SmallestBoardScale = 0.75f;

    /// <summary>A board that has to be scrolled anyway may as well be easy to read.</summary>
    const float ScrollingBoardScale = 1.05f;

    public required Node m_objMapBoardScroll;
    public required ScrollView m_rectScrollMapBoard;
    public required Node m_rectContentMapBoard;
    public required Node m_objMapBoardSetPos;
    public required Node m_objGlobalMapBoadeSetPos;

    readonly Dictionary<int, ZidObjectMapBoard> m_dictMapBoard = [];
    int m_iVisibleStageID;
    Node? m_objMapBoardSet;
    Node? m_objGlobalMapBoardSet;

    IEnumerable<ZidObjectMapBoard> Cells => m_dictMapBoard.Values;

    public IReadOnlyDictionary<int, ZidObjectMapBoard> GetMapBoardList() => m_dictMapBoard;

    public ZidObjectMapBoard? GetMapBoard(int mapPos) =>
        m_dictMapBoard.GetValueOrDefault(mapPos)
        ?? ZidUtil.Warn<ZidObjectMapBoard?>($"Not Find MapBoard!, MapPos : {mapPos}", null);

    public List<ZidObjectMapBoard> GetMapBoard(MapType type) =>
        [.. Cells.Where(cell => Board.GetMapData(cell.m_iMapPos)?.m_eMapType == type)];

    public void UpdateMapBoard(bool controlMapBoardOnly = false)
    {
        foreach (var cell in Cells)
            cell.UpdateMapInfo(enableOnly: controlMapBoardOnly);
    }

    public void UpdateSpecialIcon(bool force = false)
    {
        foreach (var cell in Cells)
            cell.UpdateSpecialIcon(force);
    }

    public void UpdateMapIcon()
    {
        foreach (var cell in Cells)
            cell.UpdateMapIcon();
    }

    /// <summary>For developers: turns every cell face up.</summary>
    public void OpenDefaultMapBoard()
    {
        if (GameManager.GetClientType() != ClientType.Develop)
            return;
        foreach (var cell in Cells)
            cell.UpdateMapInfo(force: true);
    }

    /// <summary>Shows on every free cell what the facility would link with there.</summary>
    public void SetDeployInfo(bool enable, int facilityId)
    {
        foreach (var cell in Cells)
        {
            bool fits =
                cell.GetMapBoardData() is { m_bIsClear: true, m_iFacilityID: <= 0 } data
                && data.GetMapData()?.GetIsPossibleBuildGeography(facilityId) == true;
            cell.SetEnableDeployInfo(enable && fits, facilityId);
        }
    }

    public void SetMapBoardScrollPos(int mapPos)
    {
        if (GetMapBoard(mapPos) is { } cell)
            m_rectScrollMapBoard.CenterOn(cell.Node.WorldPosition);
    }

    public void SetMapBoardList()
    {
        if (Board.GetStageData() is not { } stage)
            return;
        if (m_objMapBoardSet is null || m_iVisibleStageID != stage.m_iID)
        {
            m_iVisibleStageID = stage.m_iID;
            BuildBoard(stage);
            BuildGlobalBoard(stage.GetUseGlobalMapBoard());
        }
        FitBoard();
        foreach (var cell in Cells)
            cell.Sorted(SortingOrder + CellOrderGap, SortingLayer).UpdateMapInfo();
    }

    void BuildBoard(StageData stage)
    {
        RemoveLayout(m_objMapBoardSet);
        m_objMapBoardSet = Prefabs.CreateOrNull<Node>(m_objMapBoardSetPos, stage.m_eMapBoardSetType);
        if (m_objMapBoardSet is not { } layout)
            return;

        var places = ZidUtil.GetMapBoardPosObjectByMapBoardSet(layout);
        AddIsland(layout, [.. places.Values.Select(place => place.Cell.Position)]);
        AddCells(places);

        bool hasModePanel =
            stage.GetUseGlobalMapBoard() || stage.GetIsCompetitionStageType() || stage.GetIsServivalStageType();
        m_rectScrollMapBoard.Node.Place(GetViewPlace(hasModePanel));
        m_objTickerRoom.Place(GetTickerRoomPlace(hasModePanel));
    }

    /// <summary>Sizes the board for the screen as it is now, which may have changed since the board was built.</summary>
    void FitBoard()
    {
        if (m_objMapBoardSet is not { } layout)
            return;
        var island = layout.Size + new Vector2(2f * ShoreMargin);
        float scale = GetBoardScale(m_rectScrollMapBoard.Node.Size / island);
        m_objMapBoardSetPos.Scale = new Vector2(scale);
        m_rectContentMapBoard.Size = island * scale;
    }

    /// <summary>
    /// The whole island, as large as the view takes it, while its cells stay big enough to tap; otherwise it spans
    /// the view's width, so that it scrolls only up and down, and only the widest boards scroll sideways as well.
    /// </summary>
    /// <param name="fit">The scale at which the island would just fill the view's width, and its height.</param>
    public static float GetBoardScale(Vector2 fit)
    {
        float whole = Math.Min(fit.X, fit.Y);
        return whole >= SmallestBoardScale
            ? Math.Min(whole, LargestBoardScale)
            : Math.Clamp(fit.X, SmallestBoardScale, ScrollingBoardScale);
    }

    /// <summary>The global cells stay from one challenge floor to the next.</summary>
    void BuildGlobalBoard(bool isUsed)
    {
        m_objGlobalMapBoadeSetPos.SetActive(isUsed);
        if (!isUsed)
        {
            RemoveLayout(m_objGlobalMapBoardSet);
            m_objGlobalMapBoardSet = null;
        }
        else if (m_objGlobalMapBoardSet is null)
        {
            m_objGlobalMapBoardSet = Prefabs.Create<Node>(m_objGlobalMapBoadeSetPos, MapBoardSetType.Global);
            AddCells(ZidUtil.GetGlobalMapBoardPosObjectByMapBoardSet(m_objGlobalMapBoardSet));
        }
    }

    void AddCells(Dictionary<int, (Node Cell, MapBoardOption Option)> places)
    {
        foreach (var (mapPos, place) in places)
        {
            m_dictMapBoard[mapPos] = Prefabs.Create<ZidObjectMapBoard>(place.Cell);
            m_dictMapBoard[mapPos].Init(mapPos, this);
        }
    }

    void RemoveLayout(Node? layout)
    {
        layout?.Destroy();
        foreach (var cell in Cells.Where(cell => cell.IsDead).ToList())
            m_dictMapBoard.Remove(cell.m_iMapPos);
    }
}
