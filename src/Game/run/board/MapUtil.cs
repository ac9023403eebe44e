using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Keeps only the pictures of the map being played loaded.</summary>
public static class MapUtil
{
    public static void InitMapResource()
    {
        var stage = User.m_IngameUserData.m_PlayStageData;
        InitMapResource(stage.m_iBeforeMapPos, isPlay: false);
        InitMapResource(stage.m_iPlayMapPos, isPlay: true);
    }

    /// <summary>
    /// Starts reading the pictures of the map that the party sets out for, its backdrop and its enemy, on other
    /// threads, so that the frames that load them, from <see cref="InitMapResource()"/> to the battle's, find them read.
    /// </summary>
    public static void ReadMapResourceAhead()
    {
        var stage = User.m_IngameUserData.m_PlayStageData;
        if (stage.GetMapBoardData(stage.m_iPlayMapPos) is { } cell)
            ZidImageManager.ReadMapSpritesAhead(cell.m_iMapID);
    }

    public static void InitMapResource(int mapPos, bool isPlay)
    {
        if (User.m_IngameUserData.m_PlayStageData.GetMapBoardData(mapPos, isPlay) is not { } cell)
            return;
        if (isPlay)
            Images.LoadMapSprite(cell.m_iMapID);
        else
            Images.UnloadMapSprite(cell.m_iMapID);
    }
}
