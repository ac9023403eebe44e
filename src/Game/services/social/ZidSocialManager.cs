/*
 * Takes requests for cloud saves, achievements and leaderboards and holds each until the player is
 * signed in. StartProcess keeps the kind of request in m_eSocialProcessType and either runs it at
 * once or authenticates first, after which LoginComplete picks it up. ActiveSocialProcessType then
 * clears the field and calls the handler for that kind. The field carries no arguments, so callers
 * must store theirs in their own fields before StartProcess. The client shares m_Answers, which is
 * delivered at the end of a frame while a scene exists.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The game's one way to the services client. It signs in, and runs one process at a time once it has.</summary>
public sealed partial class ZidSocialManager : ZidSingleton
{
    const int UnlockPercent = 100;

    public IGameServicesClient m_Client;

    readonly AnswerQueue m_Answers = new();
    SocialProcessType m_eSocialProcessType;
    string m_strProcessAchievementID = "";

    /// <summary>
    /// Field initialisers run before the constructor body, so the queue already exists when the
    /// client receives it.
    /// </summary>
    public ZidSocialManager() => m_Client = new LocalServicesClient(App.Platform, m_Answers);

    public static ZidSocialManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidSocialManager) as ZidSocialManager;

    /// <summary>
    /// The order matters: the answers must be hooked up and the boards created before SetLogin,
    /// because a successful sign-in goes on to load the first board.
    /// </summary>
    public override void InitByCreate()
    {
        App.FrameEnded += DeliverAnswers;
        foreach (var type in (LeaderboardType[])[LeaderboardType.ChallengeStage, LeaderboardType.ServivalStage])
            m_dictLeaderboardData[type] = new LeaderboardData(GetLeaderboardID(type));
        SetLogin();
    }

    public void SetLogin()
    {
        // Checked without the warning, since being signed out is expected here.
        if (GetIsLogin(useLog: false))
            Log.Info("Already Login");
        else
            m_Client.Authenticate(OnLogin);
    }

    /// <summary>
    /// Callers that need a sign-in leave a warning in the log when there is none; useLog: false
    /// asks silently.
    /// </summary>
    public bool GetIsLogin(bool useLog = true) =>
        m_Client.IsAuthenticated || (useLog && ZidUtil.Warn("Is No Login", false));

    public void AddAchievement(string achievementId)
    {
        if (achievementId == "")
            return;
        // Kept until ProcessAddAchievement takes it. Another call made during a sign-in replaces
        // it, just as StartProcess replaces the waiting process.
        m_strProcessAchievementID = achievementId;
        StartProcess(SocialProcessType.AddAchievement);
    }

    public void ShowAchievementUI() => StartProcess(SocialProcessType.ShowAchievementUI);

    /// <summary>Between scenes there is no dispatcher to take an answer, so it waits for the next one.</summary>
    void DeliverAnswers()
    {
        if (GameManager.m_ManagerBase is not null)
            m_Answers.Deliver();
    }

    void OnLogin(bool success) => GameManager.EnqueueMainThreadDispatcher(() => LoginComplete(success));

    void LoginComplete(bool success)
    {
        LogOutcome($"LoginComplete : {success}", success, Log.Warning);
        // Only a save, a load or the achievement screen brings up the failure message; a score or
        // achievement in the background fails with a log entry.
        bool isPlayerWaiting =
            m_eSocialProcessType
            is SocialProcessType.Save
                or SocialProcessType.Load
                or SocialProcessType.ShowAchievementUI;
        if (!success && isPlayerWaiting)
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.ServiceLoginFail);

        // A waiting process runs even after a failed sign-in, so its handler can clean up: a Save
        // then reaches EndCloudData and closes the loading popup. With none waiting, a success
        // loads the boards in turn.
        if (m_eSocialProcessType != SocialProcessType.None)
            ActiveSocialProcessType(success);
        else if (success)
            LoadLeaderboard(LeaderboardType.ChallengeStage, relay: true);
    }

    /// <summary>Runs the process now, or after a sign-in. It takes the place of one that is still waiting.</summary>
    void StartProcess(SocialProcessType process)
    {
        // Set before the sign-in starts, because LoginComplete reads it to know what to resume.
        m_eSocialProcessType = process;
        if (GetIsLogin())
            ActiveSocialProcessType(true);
        else
            SetLogin();
    }

    void ActiveSocialProcessType(bool success)
    {
        // Cleared first, since the action may queue the next process.
        var process = m_eSocialProcessType;
        m_eSocialProcessType = SocialProcessType.None;
        // The sign-in is checked once more, so a handler told of success has a signed-in client.
        success = success && GetIsLogin();
        switch (process)
        {
            case SocialProcessType.Save or SocialProcessType.Load:
                ProcessCloudData(process, success);
                break;
            case SocialProcessType.AddAchievement:
                ProcessAddAchievement(success);
                break;
            // The only case with a condition: after a failure it has nothing to undo, and
            // LoginComplete has already shown the message.
            case SocialProcessType.ShowAchievementUI when success:
                ProcessShowAchievementUI();
                break;
            case SocialProcessType.RecordLeaderboardScore:
                ProcessRecordLeaderboardScore(success);
                break;
            case SocialProcessType.LoadLeaderboard:
                ProcessLoadLeaderboard(success);
                break;
        }
    }

    void ProcessAddAchievement(bool success)
    {
        // Taken and cleared whether or not the sign-in worked, so a failed unlock is not repeated
        // later.
        string name = m_strProcessAchievementID;
        m_strProcessAchievementID = "";
        if (success)
            Unlock(name);
    }

    void ProcessShowAchievementUI() => m_Client.ShowAchievements();

    /// <summary>
    /// Reports the full 100 percent in one step. ReportRestoredRecords also calls it in a loop,
    /// which works because the name is passed along and not kept in a field.
    /// </summary>
    void Unlock(string name) =>
        m_Client.ReportProgress(
            ServiceIdentifiers.Resolve(name),
            UnlockPercent,
            success => OnAddAchievementComplete(success, name)
        );

    static void OnAddAchievementComplete(bool success, string name) =>
        LogOutcome($"OnAchievementComplete : {success}, {name}", success, Log.Error);

    /// <summary>
    /// Failures go to the logger the caller picked, such as Log.Warning for a sign-in and Log.Error
    /// for a score.
    /// </summary>
    static void LogOutcome(string message, bool success, Action<string> logFailure) =>
        (success ? Log.Info : logFailure)(message);
}
