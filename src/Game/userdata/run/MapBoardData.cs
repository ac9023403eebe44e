/*
 * Holds the state of one board cell (its map, its facility, whether it is cleared) and answers
 * whether it can be entered, built on or linked. SetNearMapPos works out the neighbours from the
 * positions of the cells, and later questions about the surroundings look those neighbours up
 * through Board, the current user's PlayStageData. The answers therefore follow the live board and
 * change as other cells are cleared or built on. GetNearClearMapPosList underlies the entry rules,
 * and GetLinkFacilityMapPosList underlies the link bonus. The static level methods take a position
 * instead of a cell.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One cell of the run's board, and what the player may do with it.</summary>
public sealed class MapBoardData
{
    /// <summary>
    /// The greatest distance between two cells that still count as neighbours, itself included.
    /// </summary>
    const float NearDistance = 100f;
    /// <summary>
    /// A neighbour counts as above or below only if its height differs by more than this.
    /// </summary>
    const float SameRowHeight = 50f;

    public int m_iMapPos;
    public int m_iMapID;
    public int m_iFacilityID;
    public int m_iFacilityLevel;
    public int m_iLinkMapID;
    public bool m_bIsClear;

    /// <summary>False once a facility that acts only once has acted.</summary>
    public bool m_bPossibleActiveFacility = true;
    public float m_fDistanceFromCenterX;
    public List<NearMapBoardPosData> m_listNearMapPos = [];
    public MapBoardOption m_eMapBoardOption;

    /// <summary>
    /// Leaves the neighbour list empty, so the cell has no surroundings until the list is filled.
    /// </summary>
    public MapBoardData() { }

    public MapBoardData(int mapPos, Vector2 center, MapBoardOption option, Dictionary<int, Vector2> positions)
    {
        m_iMapPos = mapPos;
        m_eMapBoardOption = option;
        // A position missing from the dictionary leaves the distance at 0 and the neighbour list
        // empty.
        if (positions.TryGetValue(mapPos, out var position))
            SetDistanceFromCenterX(position, center);
        SetNearMapPos(positions);
    }

    static PlayStageData Board => User.m_IngameUserData.m_PlayStageData;

    /// <summary>
    /// Signed: negative on the left of the centre, positive on the right.
    /// </summary>
    public void SetDistanceFromCenterX(Vector2 position, Vector2 center) =>
        m_fDistanceFromCenterX = position.X - center.X;

    /// <summary>
    /// Replaces the whole list, but keeps the old one if this cell has no position in the
    /// dictionary.
    /// </summary>
    public void SetNearMapPos(Dictionary<int, Vector2> positions)
    {
        if (!positions.TryGetValue(m_iMapPos, out var own))
            return;

        m_listNearMapPos =
        [
            .. positions
                .Where(other => other.Key != m_iMapPos && Vector2.Distance(own, other.Value) <= NearDistance)
                .Select(other => new NearMapBoardPosData(other.Key, GetDirection(other.Value - own))),
        ];
    }

    /// <summary>
    /// The order of the arms matters, as the later ones rely on X being 0 or less. An offset of
    /// (50, 80) gives RightTop, (100, 50) gives Right because the height test is strict, and (0,
    /// 80) gives LeftTop.
    /// </summary>
    static MapBoardDirectionType GetDirection(Vector2 offset) =>
        offset switch
        {
            { X: > 0, Y: > SameRowHeight } => MapBoardDirectionType.RightTop,
            { X: > 0, Y: < -SameRowHeight } => MapBoardDirectionType.RightBottom,
            { X: > 0 } => MapBoardDirectionType.Right,
            { Y: > SameRowHeight } => MapBoardDirectionType.LeftTop,
            { Y: < -SameRowHeight } => MapBoardDirectionType.LeftBottom,
            _ => MapBoardDirectionType.Left,
        };

    public MapData? GetMapData(bool useLog = true) => Tables.GetMapData(m_iMapID, useLog);

    /// <summary>
    /// Lets the facility act again on the new map, while the facility, its level and the cleared
    /// flag stay.
    /// </summary>
    public void ResetMapID(int mapId)
    {
        m_iMapID = mapId;
        m_bPossibleActiveFacility = true;
    }

    public void ResetFacility(int facilityId)
    {
        m_iFacilityID = facilityId;
        m_iFacilityLevel = 0;
        m_bPossibleActiveFacility = true;
    }

    /// <summary>
    /// Changes the ID alone. Unlike ResetFacility it keeps the level and does not let a spent
    /// facility act again.
    /// </summary>
    public void SetFacilityID(int facilityId) => m_iFacilityID = facilityId;

    public static int GetMapLevel(int mapPos, PartyData? ally)
    {
        var (level, bonus) = GetMapLevelInfo(mapPos, ally);
        return level + bonus;
    }

    /// <summary>The enemy level at a position, and what the weather adds to it there. Together they are at least 1.</summary>
    public static (int Base, int Bonus) GetMapLevelInfo(int mapPos, PartyData? ally)
    {
        if (Board.GetMapData(mapPos) is not { } map || ally is null)
            return (1, 0);

        // The cheat level counts only on a development client, where it beats the map's fixed
        // level, which in turn beats the world level.
        int cheatLevel = Client.GetClientType() == ClientType.Develop ? User.m_CheatData.m_iMapLevel : 0;
        int level =
            cheatLevel > 0 ? cheatLevel
            : map.m_iFixEnemyUnitLevel > 0 ? map.m_iFixEnemyUnitLevel
            : PlayerFormulas.GetWorldLevel(map.m_eMapType);
        int bonus = ally.GetHaveResultAbilityValue(AbilityType.AddMapLevel, (int)map.m_eGeographyType).Sum;
        // A penalty is cut so that the sum stops at 1: level 5 with -8 gives a bonus of 1 - 5 =
        // -4, while level 5 with -2 keeps -2 and makes 3.
        return (level, level + bonus <= 0 && bonus <= 0 ? 1 - level : bonus);
    }

    public bool GetIsGlobalMapBoard() => ZidCalculateUtil.GetIsGlobalMapBoard(m_iMapPos);

    /// <summary>
    /// Cells off the global board count as unlocked; the others open once the challenge reaches the
    /// floor set for their position.
    /// </summary>
    public bool GetIsUnlockGlobalMapBoard() =>
        !GetIsGlobalMapBoard()
        || ChallengeProcessData.GetChallengeFloor() >= ZidCalculateUtil.GetFloorForUnlockGlobalMapBoard(m_iMapPos);

    /// <summary>Whether something can be built here, optionally after removing what stands here.</summary>
    public bool GetIsPossibleDeployFacility(bool checkPossibleDeleteFacility)
    {
        if (m_eMapBoardOption != MapBoardOption.None || !m_bIsClear)
            return false;
        if (m_iFacilityID <= 0)
            return GetIsUnlockGlobalMapBoard();
        // An occupied cell is not asked about its unlocking, only whether the caller accepts a
        // removal and the facility's row permits one.
        return checkPossibleDeleteFacility && Tables.GetFacilityData(m_iFacilityID) is { m_bPossibleDelete: true };
    }

    public bool GetIsPossibleRemoveFacility() => m_iFacilityID > 0 && m_bIsClear;

    /// <summary>The cleared neighbours from which the party could come. An ally's camp is no way in.</summary>
    public List<int> GetNearClearMapPosList() =>
        [
            .. Board
                .GetNearCells(this)
                .Where(cell => cell.m_bIsClear && cell.GetMapData() is { m_eMapType: not MapType.Ally })
                .Select(cell => cell.m_iMapPos),
        ];

    public bool GetIsHaveNearClearMap() => GetNearClearMapPosList().Count > 0;

    /// <summary>
    /// Looks two steps out: a neighbour counts even if it is not cleared itself, as long as it has
    /// a cleared way in.
    /// </summary>
    public bool GetIsHaveNearHaveClearMap() => Board.GetNearCells(this).Any(cell => cell.GetIsHaveNearClearMap());

    /// <summary>
    /// Asks only that the map ID has a row in the table, whatever its type.
    /// </summary>
    public bool GetIsPossibleEnterByMapType() => GetMapData() is not null;

    public bool GetIsPossibleEnter()
    {
        if (m_bIsClear || Board.GetStageData() is not { } stage)
            return false;

        // In a race the party's path is a single line, which meets the rival's only at the goal.
        if (stage.GetIsCompetitionStageType())
        {
            // Two cleared neighbours would close a loop on a plain cell, so 2 > 1 is refused there
            // but accepted at the goal. A limit of 0 shuts the other options, since no count is
            // both at least 1 and at most 0.
            int allowed = m_eMapBoardOption switch
            {
                MapBoardOption.None => 1,
                MapBoardOption.CompetitionEnemy_Last => 2,
                _ => 0,
            };
            int cleared = GetNearClearMapPosList().Count;
            if (cleared < 1 || cleared > allowed)
                return false;
        }
        return GetIsPossibleEnterByMapType();
    }

    /// <summary>The neighbours that such a facility would link with if it stood here.</summary>
    public List<NearMapBoardPosData> GetLinkFacilityMapPosList(int facilityId)
    {
        // An empty cell has facility ID 0, so without this test a search for 0 could match
        // neighbours on which nothing stands.
        if (facilityId <= 0 || !GetIsUnlockGlobalMapBoard())
            return [];

        // The neighbour must be cleared, hold the same facility and have a geography that suits
        // it. The geography of this cell is not looked at.
        return m_listNearMapPos.FindAll(near =>
            Board.GetMapBoardData(near.m_iMapPos) is { m_bIsClear: true } cell
            && cell.m_iFacilityID == facilityId
            && cell.GetMapData()?.GetIsPossibleBuildGeography(facilityId) == true
        );
    }

    public static (int Base, int Extra) GetBonusExpByBuildFacility() =>
        (
            ZidCalculateUtil.CalculateAcquireExpByBuildFacility(),
            ZidCalculateUtil.CalculateAddAcquireExpByBuildFacility()
        );

    /// <summary>
    /// Only the number of matching neighbours counts, and the facility need not stand here yet, so
    /// the bonus can be shown before building.
    /// </summary>
    public int GetBonusExpByLinkFacility(int facilityId) =>
        ZidCalculateUtil.CalculateAddAcquireExpByLinkFacility(GetLinkFacilityMapPosList(facilityId).Count);

    public bool GetIsHaveStartInvasionFacility() =>
        !m_bIsClear && m_iFacilityID > 0 && Tables.GetFacilityData(m_iFacilityID)?.GetIsInvasionFacility() == true;

    /// <summary>
    /// Only an instant facility prevents it. A cell without a facility finds no row and so answers
    /// true, which is why the lookup does not log.
    /// </summary>
    public bool GetIsPossibleInvasion() =>
        Tables.GetFacilityData(m_iFacilityID, useLog: false)?.GetIsInstantFacility() != true;
}
