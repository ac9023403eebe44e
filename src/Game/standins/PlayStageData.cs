/*
 * Holds the played stage's ID, the current map position and the board cells keyed by int. Lookups
 * by position may return null, while lookups by map type return a list.
 */
namespace NinefoldGuild;

public partial class PlayStageData
{
    public int m_iStageID; // TODO
    public Dictionary<int, MapBoardData> m_dictMapBoardData = []; // TODO

    /// <summary>
    /// A literal 0 argument picks this overload rather than the MapType one, because int is the
    /// exact match.
    /// </summary>
    public MapBoardData? GetMapBoardData(int mapPos, bool useLog = true) => null; // TODO

    public int m_iPlayMapPos; // TODO

    public void Init(int stageId) { } // TODO

    public StageData? GetStageData() => null; // TODO

    /// <summary>
    /// Gives an empty list when nothing matches, so callers can loop without a null check.
    /// </summary>
    public List<MapBoardData> GetMapBoardData(MapType type) => []; // TODO

    public void SetInvasionData() { } // TODO

    public void SetClearMapBoardData(int mapPos) { } // TODO

    public void RemoveClearMapBoardData(int mapPos) { } // TODO

    public bool GetIsClearMap(int mapPos) => false; // TODO

    public void ResetMapBoardMapID(int mapPos, MapType type) { } // TODO
}
