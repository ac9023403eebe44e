/*
 * Links a board cell to a neighbour by position and direction.
 */
namespace NinefoldGuild;

public partial class NearMapBoardPosData
{
    public int m_iMapPos; // TODO
    public MapBoardDirectionType m_eMapBoardDirectionType; // TODO
}
