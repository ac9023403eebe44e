namespace NinefoldGuild;

public partial class PlayStageData
{
    public int m_iStageID; // TODO
    public Dictionary<int, MapBoardData> m_dictMapBoardData = []; // TODO

    public MapBoardData? GetMapBoardData(int mapPos, bool useLog = true) => null; // TODO
}
