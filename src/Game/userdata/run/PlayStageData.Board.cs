/*
 * Builds the cells of a stage's board and decides which map and facility each starts with.
 * InitMapBoardData drives it: MeasureLayout turns the board type into positions and options,
 * AddCells fills m_dictMapBoardData, and the Place methods hand out the intro, necessary and
 * normal maps in that order. The order matters because random placing takes only cells that hold
 * no map yet, so normal maps fill what the earlier steps left. A position of 0 stands for none.
 * The global board, if the stage uses it, is added last.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Building the board at the start of a run.
public sealed partial class PlayStageData
{
    /// <summary>What a stage row writes for "anywhere", or for "no second copy".</summary>
    const string NoPosition = "0";

    public void InitMapBoardData()
    {
        if (GetStageData() is not { } stage || MeasureLayout(stage.m_eMapBoardSetType) is not { } layout)
            return;

        m_dictMapBoardData.Clear();
        AddCells(layout);
        PlaceIntroMap(stage, layout.Positions);
        PlaceNecessaryMaps(stage, layout.Positions);
        PlaceNormalMaps(stage, layout.Positions);
        // Runs before the ally cells are marked as cleared, because GetRandomEmptyMapPos passes
        // over cleared cells; moved below that loop, it could no longer give an ally cell a
        // facility.
        PlaceCustomFacilities(stage);
        foreach (var cell in GetMapBoardData(MapType.Ally))
            cell.m_bIsClear = true;
        if (stage.GetUseGlobalMapBoard())
            InitGlobalMapBoardData();
    }

    /// <summary>Adds one cell, whose neighbours follow from where the layout puts the others.</summary>
    public void InitMapBoardData(int mapPos, Vector2 center, MapBoardOption option, Dictionary<int, Vector2> positions)
    {
        if (!m_dictMapBoardData.TryAdd(mapPos, new MapBoardData(mapPos, center, option, positions)))
            Log.Warning($"InitMapBoardData Fail!, MapPos : {mapPos}");
    }

    /// <summary>Adds the cells that keep their facilities from one challenge floor to the next.</summary>
    public void InitGlobalMapBoardData()
    {
        if (GetStageData() is not { } stage || MeasureLayout(MapBoardSetType.Global) is not { } layout)
            return;

        AddCells(layout);
        foreach (int mapPos in layout.Positions.Keys)
        {
            // The map goes first, as SetMapBoardData may put the map's default facility on the
            // bare cell; the kept one then takes its place. Without a kept record that default
            // stays.
            SetClearedMap(mapPos, stage.GetMapID(MapType.Global, GeographyType.None, UnitPropertiesType.None));
            if (User.GetChallengeProcessData().GetGlobalMapBoardData(mapPos) is { } kept)
                SetMapBoardFacilityID(mapPos, kept.m_iFacilityID);
        }
    }

    /// <summary>
    /// Gives 0 when each of the positions already holds a map, which PlaceNormalMaps takes as the
    /// sign that it is done.
    /// </summary>
    public int GetRandomNoSetMapPos(Dictionary<int, Vector2> positions) =>
        PickOrZero(positions.Keys.Where(mapPos => !GetIsEquipMapBoardData(mapPos)));

    public int GetRandomEmptyMapPos() =>
        PickOrZero(Cells.Where(cell => !cell.m_bIsClear && cell.m_iFacilityID <= 0).Select(cell => cell.m_iMapPos));

    /// <summary>One of the positions that the text lists with blanks between them.</summary>
    public static int GetMapPosByString(string positions) =>
        int.TryParse(positions.Split(' ').PickRandom(), out int mapPos) ? mapPos : 0;

    /// <summary>
    /// Collects the whole shape before any cell is made, because each new cell is handed the
    /// positions of all the others. Positions and Options get the same keys.
    /// </summary>
    static BoardLayout? MeasureLayout(MapBoardSetType type)
    {
        if (!BoardShapes.Types.Contains(type))
        {
            Log.Warning($"Not Find MapBoardSet!, MapBoardSetType : {type}");
            return null;
        }

        var layout = new BoardLayout(Vector2.Zero, [], []);
        foreach (var cell in BoardShapes.GetShape(type).Cells)
        {
            layout.Positions[cell.MapPos] = cell.Position;
            layout.Options[cell.MapPos] = cell.Option;
        }
        return layout;
    }

    void AddCells(BoardLayout layout)
    {
        foreach (var (mapPos, option) in layout.Options)
            InitMapBoardData(mapPos, layout.Center, option, layout.Positions);
    }

    void PlaceIntroMap(StageData stage, Dictionary<int, Vector2> positions)
    {
        int mapId = stage.GetMapID(MapType.Intro, GeographyType.None, UnitPropertiesType.None);
        if (mapId <= 0)
            return;

        SetClearedMap(ChoosePosition(stage.m_strStartMapPos, positions), mapId);
        var rivalStart = Cells.FirstOrDefault(cell => cell.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Start);
        if (stage.GetIsCompetitionStageType() && rivalStart is not null)
            SetClearedMap(rivalStart.m_iMapPos, mapId);
    }

    void PlaceNecessaryMaps(StageData stage, Dictionary<int, Vector2> positions)
    {
        if (stage.m_iNecessaryMapID > 0)
        {
            SetMapBoardData(ChoosePosition(stage.m_strNecessaryMapIDPos_1, positions), stage.m_iNecessaryMapID);
            if (stage.m_strNecessaryMapIDPos_2 != NoPosition)
                SetMapBoardData(GetMapPosByString(stage.m_strNecessaryMapIDPos_2), stage.m_iNecessaryMapID);
        }

        if (stage.m_iNecessaryMapListID <= 0 || Tables.GetMapListData(stage.m_iNecessaryMapListID) is not { } list)
            return;
        var mapIds = list.m_dictMapListData.Values.SelectMany(byTerrain => byTerrain.Values).SelectMany(ids => ids);
        for (int copy = 0; copy < stage.m_iNecessaryMapListNum; copy++)
        {
            foreach (int mapId in mapIds)
                SetMapBoardData(GetRandomNoSetMapPos(positions), mapId);
        }
    }

    /// <summary>Fills the remaining cells: the first get the race and terrain that the stage asks for, the rest never do.</summary>
    void PlaceNormalMaps(StageData stage, Dictionary<int, Vector2> positions)
    {
        var race = stage.m_eNecessaryUnitProType;
        var terrain = stage.m_eNecessaryGeoType;
        // Both quotas fall together with each placed map, not one after the other. With 2 for race
        // and 3 for terrain, the first two maps match both, the third matches the terrain but not
        // the race, and later ones match neither. A type of None makes no demand.
        int raceLeft = race != UnitPropertiesType.None ? stage.m_iNecessaryUnitProNum : 0;
        int terrainLeft = terrain != GeographyType.None ? stage.m_iNecessaryGeoNum : 0;

        // One try per position at most. A cell without a candidate stays empty and leaves the
        // quotas as they are, so a loop that waited for a full board might never end.
        for (int tries = positions.Count; tries > 0; tries--)
        {
            int mapPos = GetRandomNoSetMapPos(positions);
            if (mapPos < 1)
                return;

            var candidates = stage.GetMapIDList(MapType.Normal).FindAll(Fits);
            if (candidates.Count == 0)
            {
                Log.Warning(
                    $"InitMapBoardData, Not Find Normal Map ID!\nMapPos : {mapPos}"
                        + $"\neNecessaryUnitProType : {race}\niNowNecessaryUnitProNum : {raceLeft}"
                        + $"\neNecessaryGeoType : {terrain}\niNowNecessaryGeoNum : {terrainLeft}"
                );
                continue;
            }
            SetMapBoardData(mapPos, candidates.PickRandom());
            raceLeft = Math.Max(raceLeft - 1, 0);
            terrainLeft = Math.Max(terrainLeft - 1, 0);
        }

        bool Fits(int mapId)
        {
            if (Tables.GetMapData(mapId) is not { } map)
                return true;
            if (race != UnitPropertiesType.None)
            {
                if (Tables.GetUnitData(map.m_iEnemyUnitID) is not { } enemy)
                    return true;
                // Rejects when the two sides disagree: while race places are left, an enemy of
                // another race fails; once they are used up, an enemy of that race fails.
                if ((enemy.m_eUnitPropertiesType == race) != (raceLeft > 0))
                    return false;
            }
            return terrain == GeographyType.None || (map.m_eGeographyType == terrain) == (terrainLeft > 0);
        }
    }

    void PlaceCustomFacilities(StageData stage)
    {
        if (stage.m_iCustomFacilityID <= 0)
            return;
        for (int placed = 0; placed < stage.m_iCustomFacilityNum; placed++)
        {
            // Each placed facility takes its cell out of the next draw. When no bare, uncleared
            // cell is left, the rest are dropped without a log, so fewer than m_iCustomFacilityNum
            // may stand.
            int mapPos = GetRandomEmptyMapPos();
            if (mapPos < 1)
                return;
            SetMapBoardFacilityID(mapPos, stage.m_iCustomFacilityID);
        }
    }

    /// <summary>
    /// Only the random branch looks for a cell without a map. A list such as "4 9" yields 4 or 9,
    /// occupied or not, and a piece that is no number yields 0.
    /// </summary>
    int ChoosePosition(string listed, Dictionary<int, Vector2> positions) =>
        listed != NoPosition ? GetMapPosByString(listed) : GetRandomNoSetMapPos(positions);

    void SetClearedMap(int mapPos, int mapId)
    {
        SetMapBoardData(mapPos, mapId);
        SetClearMapBoardData(mapPos);
    }

    sealed record BoardLayout(
        Vector2 Center,
        Dictionary<int, Vector2> Positions,
        Dictionary<int, MapBoardOption> Options
    );
}
