/*
 * Saves the account to a cloud slot or restores it from there, in a chain of callbacks.
 * StartCloudData waits briefly and hands the process to StartProcess, which comes back through
 * ProcessCloudData once sign-in is settled. Both directions open the slot first and then commit or
 * read it, and a failure at any step goes to the same completion method as a success. A restored
 * account also has its records reported, and the game restarts through the message's end function.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The account's way to and from the cloud slot. Every exchange ends in EndCloudData, which lifts the loading popup.
public sealed partial class ZidSocialManager
{
    const string CloudSlotName = "CloudSave";
    const float CloudStartDelay = 0.5f;
    const float RestartDelay = 1f;

    /// <summary>
    /// Null without a sign-in. It is read again after the slot opens, because the sign-in may have
    /// ended in between.
    /// </summary>
    ISavedGameClient? m_SavedGameClient => GetIsLogin() ? m_Client.SavedGames : null;

    public void StartCloudData(SocialProcessType process)
    {
        // Needs a current scene, since the delayed start runs as a routine on one of its objects.
        if (
            process is not (SocialProcessType.Save or SocialProcessType.Load)
            || GameManager.m_ManagerBase is not { } scene
        )
            return;
        ZidPopupLoading.CreateLoadingPopup();
        // Drops a start that is still waiting: a Load asked for 0.2 seconds after a Save cancels
        // it and starts 0.5 seconds later.
        scene.m_objForSocialService.StopAllRoutines();
        scene.m_objForSocialService.StartRoutine(StartLater());

        IEnumerable<Wait> StartLater()
        {
            yield return Wait.Seconds(CloudStartDelay);
            StartProcess(process);
        }
    }

    void ProcessCloudData(SocialProcessType process, bool success)
    {
        // A failed sign-in still has to end the exchange, or the loading popup would stay open.
        if (!success)
            EndCloudData(false);
        else if (process == SocialProcessType.Save)
            CloudSave();
        else
            CloudLoad();
    }

    void CloudSave()
    {
        Log.Info("CloudSave");
        if (m_SavedGameClient is { } client)
            client.Open(CloudSlotName, OnCloudSave);
        else
            OnCloudSaveComplete(SavedGameStatus.Unavailable, null);
    }

    void OnCloudSave(SavedGameStatus status, SavedGameMetadata? slot)
    {
        LogOutcome($"OnCloudSave{status}", status == SavedGameStatus.Success, Log.Error);
        // Success alone is not enough: without a slot or a client there is nothing to commit to,
        // and AsFailure keeps that case from being reported as saved.
        if (status == SavedGameStatus.Success && slot is not null && m_SavedGameClient is { } client)
            client.Commit(slot, ZidUtil.ConvertBytesByString(Saves.GetCloudSaveData()), OnCloudSaveComplete);
        else
            OnCloudSaveComplete(AsFailure(status), slot);
    }

    static void OnCloudSaveComplete(SavedGameStatus status, SavedGameMetadata? slot)
    {
        bool success = status == SavedGameStatus.Success;
        LogOutcome($"OnCloudSaveComplete{status}", success, Log.Warning);
        ZidPopupCommon.CreateCommonPopup(
            success ? CommonPopupDescType.CloudSaveComplete : CommonPopupDescType.CloudSaveFail
        );
        EndCloudData(success);
    }

    void CloudLoad()
    {
        Log.Info("CloudLoad");
        if (m_SavedGameClient is { } client)
            client.Open(CloudSlotName, OnCloudLoad);
        else
            OnCloudLoadComplete(SavedGameStatus.Unavailable, null);
    }

    void OnCloudLoad(SavedGameStatus status, SavedGameMetadata? slot)
    {
        LogOutcome($"OnCloudLoad{status}", status == SavedGameStatus.Success, Log.Error);
        if (status == SavedGameStatus.Success && slot is not null && m_SavedGameClient is { } client)
            client.Read(slot, OnCloudLoadComplete);
        else
            OnCloudLoadComplete(AsFailure(status), null);
    }

    void OnCloudLoadComplete(SavedGameStatus status, byte[]? bytes)
    {
        Log.Info($"OnCloudLoadComplete : {status}");
        // A successful read of null or zero bytes means an empty slot and gets its own message.
        // Otherwise RestoreCloudData returns the message type, and only CloudLoadComplete counts
        // as restored.
        var outcome = (status, bytes) switch
        {
            (SavedGameStatus.Success, null or []) => CommonPopupDescType.CloudLoadFailByNoData,
            (SavedGameStatus.Success, _) => Saves.RestoreCloudData(ZidUtil.ConvertStringByBytes(bytes)),
            _ => CommonPopupDescType.CloudLoadFail,
        };
        var message = ZidPopupCommon.CreateCommonPopup(outcome);
        bool isRestored = outcome == CommonPopupDescType.CloudLoadComplete;
        if (isRestored)
        {
            // The restart is left to the message's end function, while the records are reported
            // straight away.
            message.SetPopupEndFunction(CloudLoadSuccessComplete);
            ReportRestoredRecords();
        }
        EndCloudData(isRestored);
    }

    /// <summary>Achievements and scores stay on the computer where they were won, so a restored account claims them anew.</summary>
    void ReportRestoredRecords()
    {
        foreach (var badge in Tables.GetGuildSubAbilityDataList().Values)
        {
            // Badges without an achievement, or which the player does not own, are passed over.
            if (badge.m_strAchievementID != "" && badge.GetHaveGuildSubAbilityNum() > 0)
                Unlock(badge.m_strAchievementID);
        }
        Report(LeaderboardType.ChallengeStage, ChallengeProcessData.GetClearFloor());
        Report(LeaderboardType.ServivalStage, ServivalProcessData.GetTopClearMapNum());
        // The relay carries on from this board to the survival board.
        LoadLeaderboard(LeaderboardType.ChallengeStage, relay: true);

        void Report(LeaderboardType type, int best)
        {
            // Goes straight to the client, so two scores in a row do not compete for the single
            // pending record. A best of 0 is not sent.
            if (best > 0)
                m_Client.ReportScore(best, GetLeaderboardID(type), success => LogRecordOutcome(success, type));
        }
    }

    static void CloudLoadSuccessComplete() => GameManager.m_ManagerBase?.RestartGame(RestartDelay);

    static void EndCloudData(bool success)
    {
        Popups.ClosePopup(PopupType.Loading);
        Popups.GetPopup<ZidPopupOption>()?.UpdateSave();
        // On the lobby's title a failure also refreshes the start button. The scene is checked
        // before the lobby's state is read.
        if (!success && GameManager.m_eSceneType == SceneType.Lobby && Lobby.m_eLobbyStateType == LobbyStateType.Title)
            Lobby.m_UITitle?.UpdateStartButton();
    }

    /// <summary>
    /// Turns a Success that lacked a slot or client into Unavailable; other statuses pass
    /// unchanged.
    /// </summary>
    static SavedGameStatus AsFailure(SavedGameStatus status) =>
        status == SavedGameStatus.Success ? SavedGameStatus.Unavailable : status;
}
