/*
 * Describes one board cell: its position, map, facility and option, plus links to neighbouring
 * positions.
 */
namespace NinefoldGuild;

public partial class MapBoardData
{
    public int m_iMapPos; // TODO
    public int m_iMapID; // TODO
    public int m_iFacilityID; // TODO
    public MapBoardOption m_eMapBoardOption; // TODO
    public List<NearMapBoardPosData> m_listNearMapPos = []; // TODO
}
