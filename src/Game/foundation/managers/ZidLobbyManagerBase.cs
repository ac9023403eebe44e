/*
 * Moves the lobby to its Init state after the shared start-up, and requests the time again on
 * resume, with the kind that skips the offline pause.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The manager object of the lobby.</summary>
public sealed class ZidLobbyManagerBase() : ZidManagerBase(SceneType.Lobby)
{
    public override void SetManagerStart()
    {
        base.SetManagerStart();
        Lobby.ChangeLobbyState(LobbyStateType.Init);
    }

    protected override void OnResume()
    {
        GameManager.SyncNowTime(RequestTimeType.Sync);
        Log.Info("The game has returned from the background.");
    }
}
