namespace NinefoldGuild;

/// <summary>A neighbour of a board cell, and the side on which it lies.</summary>
public sealed class NearMapBoardPosData
{
    public int m_iMapPos;
    public MapBoardDirectionType m_eMapBoardDirectionType;

    public NearMapBoardPosData() { }

    public NearMapBoardPosData(int mapPos, MapBoardDirectionType direction)
    {
        m_iMapPos = mapPos;
        m_eMapBoardDirectionType = direction;
    }
}
