using static NinefoldGuild.DataManagers;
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

    /// <summary>
    /// Starts reading, on other threads, what a new run's scene loads as it opens: the backdrops of the places where
    /// the stage may begin (one is drawn as the run starts) and the guide of the result, which the scene builds ahead.
    /// Asked while the player reads the question that sets the party out; a party that stays home holds nothing.
    /// </summary>
    public static void ReadFirstMapAhead(int stageId)
    {
        if (Tables.GetStageData(stageId, useLog: false) is not { } stage)
            return;
        foreach (int mapId in stage.GetMapIDList(MapType.Intro))
            ZidImageManager.ReadMapSpritesAhead(mapId);
        ZidRewardAdInfo.ReadGuideAhead();
    }

    /// <summary>As <see cref="ReadFirstMapAhead"/>, for the stage that a dialog sets the party out for.</summary>
    public static void ReadSelectedMapAhead() =>
        ReadFirstMapAhead(User.m_CommonUserData.GetSelectPartyData().m_iStageID);

    /// <summary>As <see cref="ReadFirstMapAhead"/>, for the saved run that the title offers to take up: where it stands.</summary>
    public static void ReadSavedMapAhead()
    {
        var board = Saves.PeekIngameData()?.m_PlayStageData;
        if (board?.GetMapBoardData(board.m_iPlayMapPos, useLog: false) is { } cell)
            ZidImageManager.ReadMapSpritesAhead(cell.m_iMapID);
        ZidRewardAdInfo.ReadGuideAhead();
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
