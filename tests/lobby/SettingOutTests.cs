using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// The pictures of the place where a run begins, its backdrop and any enemy there, are read while the player reads the
/// question that sets the party out, or takes the run up again: the run's scene finds them read as it opens. An atlas
/// stays loaded while the tests run, so each test shows its fault when it runs first.
/// </summary>
public sealed class SettingOutTests : LobbyTest
{
    const int TowerStage = 4001;

    [Fact]
    public void ANewRunsFirstPlaceIsReadWhileTheQuestionIsAsked()
    {
        Game.EnterFreshHub();
        Game.OpenStageSelection();
        Game.OpenMode(SelectStageStateType.Quest);
        var card = Game.All<ZidSelectStageInstance>().First();
        Game.Click(card.m_btnSelect);
        Game.Wait(1f);
        var opening = MakingLog.During(() =>
        {
            Game.Click("btnOk");
            OpenTheRun();
        });

        Assert.Equal(card.m_iStageID, User.GetStageData()?.m_iID);
        Assert.DoesNotContain(opening, made => made.Kind is "atlas" or "atlas awaited");
    }

    [Fact]
    public void AResumedRunsPlaceIsReadWhileTheTitleAsks()
    {
        Game.EnterFreshHub();
        Game.FillParty();
        Game.StartRun(party: Members);
        Game.StartBattle();
        // The board showed the pictures of every place of its stage, and they stay loaded while the tests run: the
        // run is taken up on the backdrop of a place of the tower that neither it nor the stage cards show.
        var shown = Board.m_dictMapBoardData.Values.Select(cell => cell.GetMapData(useLog: false)?.m_iResourceID);
        int mapId = Tables
            .GetStageData(TowerStage)!
            .GetMapIDList(MapType.Normal)
            .Where(id => !shown.Contains(Tables.GetMapData(id)?.m_iResourceID))
            .MaxBy(id => Tables.GetMapData(id)?.m_iResourceID);
        Board.GetMapBoardData(Board.m_iPlayMapPos)!.ResetMapID(mapId);
        Saves.SaveIngameData();

        RestartAndPressStart();
        Game.Wait(1f);
        var opening = MakingLog.During(() =>
        {
            Game.Click("btnOk");
            OpenTheRun();
        });

        Assert.Equal(mapId, Board.GetMapBoardData(Board.m_iPlayMapPos)?.m_iMapID);
        Assert.DoesNotContain(opening, made => made.Kind is "atlas" or "atlas awaited");
    }

    /// <summary>Also a run that a dialog sets out on, as the first lesson's does, rather than the question.</summary>
    [Fact]
    public void TheFirstLessonsRunHasItsPlaceReadWhileTheGuideSpeaks()
    {
        Game.CreateGuildmaster();
        _ = Game.ReadLesson().Count();
        Assert.Equal(LobbyStateType.StartIngameTutorial, Lobby.m_eLobbyStateType);
        var opening = MakingLog.During(OpenTheRun);

        Assert.Equal(Tables.GetFixID(FixIDType.TutorialStageID), User.GetStageData()?.m_iID);
        Assert.DoesNotContain(opening, made => made.Kind is "atlas" or "atlas awaited");
    }

    static PlayStageData Board => User.GetPlayStageData();

    /// <summary>Until the run's scene has played its first second.</summary>
    void OpenTheRun()
    {
        Game.WaitUntil(() => GameManager.m_eSceneType == SceneType.InGame && GameManager.m_bInitComplete);
        Game.Wait(1f);
    }
}
