/*
 * Holds the state of the stage being played and answers questions about it. Init stores the stage
 * id, has the board built and puts the party on the intro map; from then on cells are found by
 * position in m_dictMapBoardData and changed in place. Stage and weather rows are looked up from
 * the stored ids on each call, not kept. Weather and invasions move on only when SetNowWeatherID,
 * ProcessInvasionReadyTime or SetInvasionData is called. An id or position of 0 means that nothing
 * was chosen.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The stage being played: its board, the party's place on it, the weather and the invasion clock.</summary>
public sealed partial class PlayStageData
{
    public int m_iStageID;
    public int m_iPlayMapPos;
    public int m_iBeforeMapPos;
    public int m_iNowWeatherID;

    /// <summary>Maps to be won before the next invasion is drawn.</summary>
    public int m_iInvasionReadyTime;
    public List<int> m_listInvasionPos = [];
    public Dictionary<int, MapBoardData> m_dictMapBoardData = [];

    /// <summary>
    /// A live view of the board, so adding a cell while looping over it throws.
    /// </summary>
    IEnumerable<MapBoardData> Cells => m_dictMapBoardData.Values;

    public void Clear()
    {
        m_iStageID = 0;
        m_iPlayMapPos = 0;
        m_iBeforeMapPos = 0;
        m_iNowWeatherID = 0;
        m_iInvasionReadyTime = 0;
        m_listInvasionPos.Clear();
        m_dictMapBoardData.Clear();
    }

    public void Init(int stageId)
    {
        // An unknown stage changes nothing. Otherwise the id has to be stored first, since
        // InitMapBoardData reads the stage through it. Weather and invasion data are left as they
        // are; Clear is what resets them.
        if (Tables.GetStageData(stageId) is null)
            return;

        m_iStageID = stageId;
        InitMapBoardData();
        if (GetMapBoardData(MapType.Intro) is [var start, ..])
            SetPlayMapPos(start.m_iMapPos);
    }

    /// <summary>
    /// Both right-hand values are read before either field is written: moving from 4 to 7 leaves 4
    /// in m_iBeforeMapPos and 7 in m_iPlayMapPos.
    /// </summary>
    public void SetPlayMapPos(int mapPos) => (m_iBeforeMapPos, m_iPlayMapPos) = (m_iPlayMapPos, mapPos);

    public StageData? GetStageData() => Tables.GetStageData(m_iStageID);

    public QuestData? GetQuestData() => GetStageData()?.GetQuestData();

    public EventValueData? GetGuildSubAbilityRewardData() => GetQuestData()?.GetGuildSubAbilityRewardData();

    /// <summary>A random stage fit for the challenge floor that comes next.</summary>
    public static int GetChallengeStageID()
    {
        var stages = Tables.GetStageDataList(PlayerFormulas.GetUseChallengeStageType(), 0);
        int stageId = PickOrZero(stages.Select(stage => stage.m_iID));
        if (stageId > 0)
            return stageId;
        Log.Warning("Not Find ChallengeStageID!");
        return 0;
    }

    public MapBoardData? GetMapBoardData(int mapPos, bool useLog = true)
    {
        if (!m_dictMapBoardData.TryGetValue(mapPos, out var cell) && useLog)
            Log.Warning($"Not Find MapBoardData, Pos : {mapPos}");
        return cell;
    }

    /// <summary>
    /// Cells without a map fit no type, so they are asked without a log. The result is a new list,
    /// separate from the board's own dictionary.
    /// </summary>
    public List<MapBoardData> GetMapBoardData(MapType type) =>
        [.. Cells.Where(cell => cell.GetMapData(useLog: false)?.m_eMapType == type)];

    public MapData? GetMapData(int mapPos, bool useLog = true) => GetMapBoardData(mapPos, useLog)?.GetMapData(useLog);

    public void SetMapBoardData(int mapPos, int mapId)
    {
        if (GetMapBoardData(mapPos) is not { } cell || Tables.GetMapData(mapId) is not { } map)
            return;

        cell.m_iMapID = mapId;
        // A facility already on the cell outlives the change of map; only a bare cell gets the
        // map's default one.
        if (cell.m_iFacilityID <= 0)
            cell.SetFacilityID(map.m_iDefaultFacilityID);
    }

    /// <summary>
    /// A position with no cell is logged by GetMapBoardData and otherwise ignored, here and in the
    /// three methods below.
    /// </summary>
    public void SetClearMapBoardData(int mapPos) => GetMapBoardData(mapPos)?.m_bIsClear = true;

    public void RemoveClearMapBoardData(int mapPos) => GetMapBoardData(mapPos)?.m_bIsClear = false;

    public void SetMapBoardFacilityID(int mapPos, int facilityId) => GetMapBoardData(mapPos)?.SetFacilityID(facilityId);

    public void ResetMapBoardFacility(int mapPos) => GetMapBoardData(mapPos)?.ResetFacility(0);

    /// <summary>Gives an uncleared cell another map of the given type, on the same terrain.</summary>
    public void ResetMapBoardMapID(int mapPos, MapType type)
    {
        if (GetMapBoardData(mapPos) is not { m_bIsClear: false } cell)
            return;
        if (cell.GetMapData() is not { } oldMap || GetStageData() is not { } stage)
            return;

        int mapId = stage.GetMapID(type, oldMap.m_eGeographyType, UnitPropertiesType.None);
        if (mapId > 0)
            cell.ResetMapID(mapId);
        else
            Log.Warning($"Not Find ResetMapBoardMapID!, MapPos : {mapPos}MapType : {type}");
    }

    public bool GetIsEquipMapBoardData(int mapPos) => GetMapBoardData(mapPos, useLog: false) is { m_iMapID: > 0 };

    public bool GetIsClearMap(int mapPos) => GetMapBoardData(mapPos, useLog: false) is { m_bIsClear: true };

    /// <summary>
    /// Also true on a board without cells, where nothing contradicts it.
    /// </summary>
    public bool GetIsAllClearMap() => Cells.All(cell => cell.m_bIsClear);

    public int GetNoClearMapMum() => Cells.Count(cell => !cell.m_bIsClear);

    /// <summary>The maps that the party has cleared, which leaves out the rival's cells and the global board.</summary>
    public List<int> GetClearMapIDList(bool ignoreIntro) =>
        [
            .. Cells
                .Where(cell =>
                    cell is { m_bIsClear: true, m_iMapID: > 0, m_eMapBoardOption: MapBoardOption.None }
                    && !cell.GetIsGlobalMapBoard()
                    && cell.GetMapData() is { } map
                    && !(ignoreIntro && map.m_eMapType == MapType.Intro)
                )
                .Select(cell => cell.m_iMapID),
        ];

    public bool GetIsHavePossibleDeployFacilityMapBoard() =>
        Cells.Any(cell => cell.GetIsPossibleDeployFacility(checkPossibleDeleteFacility: true));

    /// <summary>
    /// Whether some cell can take a facility that the party has the means to build there, if need be after clearing
    /// what stands on it.
    /// </summary>
    public bool GetIsHavePossibleBuildFacilityMapBoard()
    {
        var facilities = User
            .m_IngameUserData.GetPossibleUseFacilityList(0)
            .Keys.Select(id => Tables.GetFacilityData(id))
            .OfType<FacilityData>()
            .ToList();
        // A single reason other than the two allowed rules a facility out for that cell, while an
        // empty list of reasons passes. One facility that passes on one cell is enough.
        return Cells.Any(cell =>
            cell.GetIsPossibleDeployFacility(checkPossibleDeleteFacility: true)
            && facilities.Exists(facility =>
                facility
                    .GetCreateFacilityTypeList(cell.m_iMapPos)
                    .TrueForAll(reason =>
                        reason is CreateFacilityType.PossibleCreate or CreateFacilityType.AlreadyCreate
                    )
            )
        );
    }

    public void SetNowWeatherID(bool isTutorial)
    {
        if (isTutorial)
        {
            // The row of a weather is numbered like its type. Rain and clear weather take turns, rain first.
            m_iNowWeatherID = (int)(m_iNowWeatherID == (int)WeatherType.Rain ? WeatherType.Sun : WeatherType.Rain);
            return;
        }

        // Null when the party's cell or its map is missing, and then no weather is left out, since
        // no type equals null. If nothing remains to draw from, the id becomes 0.
        var ignored = GetMapData(m_iPlayMapPos)?.m_eIgnoreWeatherType;
        var weathers = Tables.GetWeatherDataList().Values.Where(weather => weather.m_eWeatherType != ignored);
        m_iNowWeatherID = PickOrZero(weathers.Select(weather => weather.m_iID));
    }

    public WeatherData? GetWeatherData() => Tables.GetWeatherData(m_iNowWeatherID, useLog: false);

    public AbilityData? GetWeatherAbilityData() =>
        GetWeatherData() is { m_iAbilityID: > 0 } weather ? Tables.GetAbilityData(weather.m_iAbilityID) : null;

    /// <summary>
    /// The number comes from the weather's row, the type from the ability that the row names.
    /// Another type, no weather or no ability gives 0.
    /// </summary>
    public int GetWeatherAbilityValue(AbilityType type) =>
        GetWeatherData() is { } weather && GetWeatherAbilityData()?.m_eAbilityType == type
            ? weather.m_iAbilityValue
            : 0;

    /// <summary>
    /// A clock of 2 goes to 1 and then 0 on the first two calls, and the third draws the invasion
    /// and sets a new clock. The drawn positions stay until the next draw.
    /// </summary>
    public void ProcessInvasionReadyTime()
    {
        if (m_iInvasionReadyTime > 0)
            m_iInvasionReadyTime--;
        else
            SetInvasionData();
    }

    /// <summary>Once the clock has run out, winds it up again and draws the cells that the next invasion takes.</summary>
    public void SetInvasionData()
    {
        if (m_iInvasionReadyTime > 0)
            return;

        (m_iInvasionReadyTime, int count) = ZidCalculateUtil.CalcurateInvasionReadyTimeAndNum();
        // Replaces the last draw. The clock is already wound up by now, even if no cell can be
        // invaded.
        m_listInvasionPos = GetPossibleInvasionMapList().TakeRandom(count);
    }

    public List<int> GetPossibleInvasionMapList()
    {
        var positions = new List<int>();
        foreach (var source in Cells)
        {
            // A cell already found as a target is not used as a source afterwards. If 3 and 4 both
            // have such a facility and 3 comes first and adds its neighbour 4, the neighbours of 4
            // are not searched.
            if (positions.Contains(source.m_iMapPos) || !source.GetIsHaveStartInvasionFacility())
                continue;
            foreach (var cell in GetNearCells(source))
            {
                if (!positions.Contains(cell.m_iMapPos) && !cell.m_bIsClear && cell.GetIsPossibleInvasion())
                    positions.Add(cell.m_iMapPos);
            }
        }
        return positions;
    }

    public int GetInvasionMapPos() => PickOrZero(GetPossibleInvasionMapList());

    public IEnumerable<MapBoardData> GetNearCells(MapBoardData cell) =>
        cell.m_listNearMapPos.Select(near => GetMapBoardData(near.m_iMapPos)).OfType<MapBoardData>();

    /// <summary>
    /// Copies the candidates first, so a lazy query runs a single time, and keeps PickRandom away
    /// from an empty list.
    /// </summary>
    static int PickOrZero(IEnumerable<int> candidates) => candidates.ToList() is [_, ..] list ? list.PickRandom() : 0;
}
