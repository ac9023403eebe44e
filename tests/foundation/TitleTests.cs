/*
 * Follows the ways from the title screen into the game and back to it: a first start, a restore
 * from the cloud and a saved run. The tests press buttons by name through Game, try to leave the
 * open question with TryToBackOut, and then check that the next button still works.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>The title turns its buttons off as they are pressed, so every way back must turn them on again.</summary>
public sealed class TitleTests : LobbyTest
{
    /// <summary>
    /// Single throws unless exactly one title is in the scene.
    /// </summary>
    ZidTitle Title => Game.All<ZidTitle>().Single();

    [Fact]
    public void ACancelledOrEmptyRestoreLeavesTheFirstStartOpen()
    {
        Game.Click("btnFirstCloudLoad");
        // The question has to outlast Escape and a click beside it, since its Cancel button is
        // pressed next.
        TryToBackOut();
        Game.Click("btnCancel");
        Assert.True(Title.m_btnFirstCloudLoad.Interactable);

        // Nothing has been saved to the cloud here, so accepting finds nothing to restore, and the
        // first start must still go through.
        Game.Click("btnFirstCloudLoad");
        Game.Click("btnOk");
        Game.Wait(3f);
        Game.PressKey(Key.Escape);
        Game.Click("btnFirstStart");
        Assert.False(User.GetIsNewUserData());
    }

    [Fact]
    public void ABackupRestoredOnANewAccountComesBackToStart()
    {
        Game.EnterFreshHub();
        Social.StartCloudData(SocialProcessType.Save);
        Game.Wait(3f);
        Game.Dispose();

        // The second game shares the first one's disk but has another data folder, so it boots to
        // a title that still offers the restore.
        using var next = new HeadlessGame(new HeadlessPlatform { Disk = Game.Platform.Disk, DataFolder = "other" });
        next.BootToTitle();
        next.Click("btnFirstCloudLoad");
        next.Click("btnOk");
        next.Wait(3f);
        next.PressKey(Key.Escape);
        // A successful restore loads the game anew from the Logo scene. Waiting for that scene
        // first keeps WaitForTitle from being met by the old title.
        next.WaitUntil(() => App.Scene.Name == "Logo");
        next.WaitForTitle();
        next.Click("btnStart");
        next.WaitForHub();
        Assert.Equal("Robin", Account.m_strPlayerName);
        Assert.Empty(next.Problems);
    }

    [Fact]
    public void TheQuestionsBehindStartCannotBeDismissedUnanswered()
    {
        Game.Click("btnFirstStart");
        TryToBackOut();
        Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());

        // The second half asks the same of the question about a saved run, which needs a run in
        // battle before the restart.
        Game.EnterFreshHub();
        Game.FillParty();
        Game.StartRun(party: Members);
        Game.StartBattle();
        RestartAndPressStart();
        TryToBackOut();
        Game.Click("btnOk");
        Game.WaitUntil(() => App.Scene.Name == "InGame");
    }

    /// <summary>
    /// Tries both ways out of a window, the Escape key and a click near the screen's corner, with a
    /// second before and after for the windows to settle.
    /// </summary>
    void TryToBackOut()
    {
        Game.Wait(1f);
        Game.PressKey(Key.Escape);
        Game.Click(new Vector2(10f, 10f));
        Game.Wait(1f);
    }
}
