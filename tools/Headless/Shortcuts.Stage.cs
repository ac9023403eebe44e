namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>From the title to the first turn of a battle on a chosen map, wherever the run would have begun.</summary>
    public static void StageBattle(this HeadlessGame game, int mapId, params int[] heroes)
    {
        foreach (int hero in heroes)
            User.SetEquipUnitID(hero, false);
        User.m_CommonUserData.SetSelectStageID(1102, DifficultyType.Normal);
        GameManager.ChangeScene(SceneType.InGame, SubSceneType.None, useCurtain: false);
        game.WaitUntil(() => BattleOrNull?.GetBattleStateType() == BattleStateType.IntroEnter);
        game.RestageBattle(mapId);
    }

    /// <summary>Breaks off whatever the run is doing and starts a battle on a chosen map, in fine weather.</summary>
    public static void RestageBattle(this HeadlessGame game, int mapId)
    {
        Battle.CancelAllControl();
        Battle.CloseBattleUI(true);
        Battle.m_PartyDataEnemy.ClearPartyData();
        game.Wait(0.3f);

        var board = User.m_IngameUserData.m_PlayStageData;
        board.SetMapBoardData(board.m_iPlayMapPos, mapId);
        MapUtil.InitMapResource();
        Battle.m_BattleBGBase?.ChangeBattleBG(withCurtain: false);
        board.m_iNowWeatherID = (int)WeatherType.Sun;
        Battle.ChangeBattleState(BattleStateType.BattleInit);
        game.WaitUntil(() => Battle.GetBattleStateType() == BattleStateType.BattleIdle);
    }
}
