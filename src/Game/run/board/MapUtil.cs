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
