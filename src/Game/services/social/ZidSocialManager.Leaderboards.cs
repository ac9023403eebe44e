/*
 * Records scores, loads boards and fetches player names, each as a request followed by an answer
 * moved to the main thread. RecordLeaderboardScore and LoadLeaderboard put their arguments in a
 * pending pair before calling StartProcess, and the matching Process method reads the pair once
 * sign-in is settled. A type of None in a pair means nothing is pending, so each path has to reset
 * its pair when it ends. A recorded score leads to a fresh load of its board; a finished load is
 * stored, passed to the open popups and followed by a request for names.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// Recording and loading scores, and handing them to whichever screen shows them.
public sealed partial class ZidSocialManager
{
    const int LeaderboardRowNum = 30;

    /// <summary>
    /// InitByCreate adds the two supported boards before the first sign-in. Looking up another type
    /// logs an error and gives null.
    /// </summary>
    readonly Dictionary<LeaderboardType, LeaderboardData> m_dictLeaderboardData = [];
    /// <summary>
    /// Keyed by user ID and shared by the boards; a newer profile overwrites the older one, which
    /// is how a changed name arrives.
    /// </summary>
    readonly Dictionary<string, UserProfile> m_dictUserProfile = [];
    (LeaderboardType Type, int Score) m_pairProcessRecordLeaderboardScore;
    (LeaderboardType Type, bool Relay) m_pairProcessLoadLeaderboardType;

    static bool IsDevelopClient => GameManager.GetClientType() == ClientType.Develop;

    public static string GetLeaderboardID(LeaderboardType type)
    {
        if (type is LeaderboardType.ChallengeStage or LeaderboardType.ServivalStage)
            return ServiceIdentifiers.Resolve(
                type == LeaderboardType.ChallengeStage ? "leaderboardChallenge" : "leaderboardSurvival"
            );
        Log.Error($"Not Support LeaderboardType!, LeaderboardType : {type}");
        return "";
    }

    public LeaderboardData? GetLeaderboardData(LeaderboardType type)
    {
        if (!m_dictLeaderboardData.TryGetValue(type, out var board))
            Log.Error($"Not Find LeaderboardData!, LeaderboardType : {type}");
        return board;
    }

    public LeaderboardScoreData? GetLeaderboardScoreData(LeaderboardType type)
    {
        if (!m_dictLeaderboardData.TryGetValue(type, out var board))
            Log.Error($"Not Find Leaderboard!, LeaderboardType : {type}");
        return board?.m_LeaderboardScoreData;
    }

    /// <summary>
    /// Null until a profile load has brought this user, in which case a row keeps its placeholder.
    /// </summary>
    public UserProfile? GetUserProfile(string userId) => m_dictUserProfile.GetValueOrDefault(userId);

    /// <summary>Whether a score is being recorded or loaded, for any board.</summary>
    public bool GetIsProcessLeaderboard() =>
        m_pairProcessRecordLeaderboardScore.Type != LeaderboardType.None
        || m_pairProcessLoadLeaderboardType.Type != LeaderboardType.None;

    public void RecordLeaderboardScore(LeaderboardType type, int score)
    {
        Log.Info($"RecordLeaderboardScore : {type}, Score : {score}");
        if (type == LeaderboardType.None)
            return;
        // A pending record is logged as an error but does not block the new one, which takes over
        // the pair.
        if (m_pairProcessRecordLeaderboardScore.Type is not LeaderboardType.None and var pending)
            Log.Error($"Already Process RecordLeaderboardScore!, LeaderboardType : {pending}");
        m_pairProcessRecordLeaderboardScore = (type, score);
        StartProcess(SocialProcessType.RecordLeaderboardScore);
    }

    /// <param name="relay">Goes on to the boards after this one.</param>
    public void LoadLeaderboard(LeaderboardType type, bool relay)
    {
        Log.Info($"LoadLeaderboard : {type}, Delay : {relay}");
        // The newer request replaces the pending one here too; LoadLeaderboardComplete later tells
        // their answers apart by type.
        if (m_pairProcessLoadLeaderboardType.Type is not LeaderboardType.None and var pending)
            Log.Error($"Already Process LoadLeaderboard!, LeaderboardType : {pending}");
        m_pairProcessLoadLeaderboardType = (type, relay);
        StartProcess(SocialProcessType.LoadLeaderboard);
    }

    /// <summary>Opens the client's own leaderboard screen.</summary>
    public void ProcessShowLeaderBoardUI()
    {
        if (GetIsLogin())
            m_Client.ShowLeaderboards();
    }

    /// <summary>Hands the screens what is held of a board, which is nothing if it has never loaded.</summary>
    public void SetCurrentLeaderboardData(LeaderboardType type)
    {
        if (GetLeaderboardData(type) is not { } board)
            return;
        // The scores go out first, so the rows exist by the time the names arrive and
        // UpdateRankProfile runs.
        SetLeaderboardData(type, board.GetMyScore(), board.GetScoreList());
        // Asked for each time: the boards first load before the account does, and the player may be renamed.
        LoadUserProfile(type);
    }

    void ProcessRecordLeaderboardScore(bool success)
    {
        var (type, score) = m_pairProcessRecordLeaderboardScore;
        if (success)
        {
            m_Client.ReportScore(score, GetLeaderboardID(type), OnRecordLeaderboardScoreComplete);
            return;
        }
        FailRecord();
        // Returns at once if no load is pending; otherwise that load ends as failed as well.
        EndLoadLeaderboard(false);
    }

    /// <summary>
    /// Passed through the dispatcher so that popups and pending state are touched on the main
    /// thread.
    /// </summary>
    void OnRecordLeaderboardScoreComplete(bool success) =>
        GameManager.EnqueueMainThreadDispatcher(() => RecordLeaderboardScoreComplete(success));

    void RecordLeaderboardScoreComplete(bool success)
    {
        // Read before the pair is reset, since the log and the reload below still need the type.
        var type = m_pairProcessRecordLeaderboardScore.Type;
        LogRecordOutcome(success, type);
        if (!success)
        {
            FailRecord();
            return;
        }
        // Reset before the reload starts, so the finished record no longer counts in
        // GetIsProcessLeaderboard.
        m_pairProcessRecordLeaderboardScore = default;
        SetLeaderboardScoreComplete();
        if (type != LeaderboardType.None)
            LoadLeaderboard(type, relay: false);
    }

    static void SetLeaderboardScoreComplete() => Popups.GetPopup<ZidPopupResult>()?.SetRecordScoreComplete();

    void FailRecord()
    {
        // Clears the pending record and tells the profile popup, if there is one, that its reset
        // did not go through.
        m_pairProcessRecordLeaderboardScore = default;
        Popups.GetPopup<ZidPopupPublicProfileInfo>()?.SetResetRankFail();
    }

    static void LogRecordOutcome(bool success, LeaderboardType type) =>
        LogOutcome($"OnRecordLeaderboardScoreComplete : {success}, {type}", success, Log.Error);

    void ProcessLoadLeaderboard(bool success)
    {
        // Captured by the callback below, so an answer is filed under the board it was asked for
        // even if the pair has changed since.
        var type = m_pairProcessLoadLeaderboardType.Type;
        // Without a board there is nothing to load or show, so only the pending pair is cleared,
        // which also ends a relay.
        if (GetLeaderboardData(type) is not { } board)
            m_pairProcessLoadLeaderboardType = default;
        else if (success)
            m_Client.LoadScores(
                board.m_strLeaderboardID,
                LeaderboardRowNum,
                data => OnLoadLeaderboardComplete(type, data)
            );
        else
            EndLoadLeaderboard(false);
    }

    void OnLoadLeaderboardComplete(LeaderboardType type, LeaderboardScoreData? data) =>
        GameManager.EnqueueMainThreadDispatcher(() => LoadLeaderboardComplete(type, data));

    void LoadLeaderboardComplete(LeaderboardType type, LeaderboardScoreData? data)
    {
        if (data is null)
            Log.Error($"OnLoadLeaderboardComplete : false{type}");
        else
            LeaderBoardScoreDataLog(type, data);
        // Null data keeps what was loaded before. The entry exists, because ProcessLoadLeaderboard
        // found it before asking.
        m_dictLeaderboardData[type].ActiveLeaderboardScoreData(data);

        // The answer to a request that was replaced is kept, but does not end the newer one.
        if (type == m_pairProcessLoadLeaderboardType.Type)
            EndLoadLeaderboard(data is not null);
    }

    void EndLoadLeaderboard(bool success)
    {
        // Copied to locals because the pair is reset below, before the relay uses the type. None
        // means there is no load to end.
        var (type, relay) = m_pairProcessLoadLeaderboardType;
        Log.Info($"EndLoadLeaderboard : {type}");
        if (type == LeaderboardType.None)
            return;

        // After a failure the screens get two nulls, which ZidRank shows as a failed load,
        // although older scores may still be held.
        if (success)
            SetCurrentLeaderboardData(type);
        else
            SetLeaderboardData(type, null, null);

        // An open profile popup is closed with the loading popup, whether the load succeeded or
        // not.
        if (Popups.GetIsOpenPopup(PopupType.PublicProfileInfo))
        {
            Popups.ClosePopup(PopupType.Loading);
            Popups.ClosePopup(PopupType.PublicProfileInfo);
        }

        // Reset before the next load, which would otherwise log that one is already in process.
        m_pairProcessLoadLeaderboardType = default;
        // A failed board does not stop the relay. From ChallengeStage it moves to the next enum
        // value and ends at ServivalStage, so it depends on the order of LeaderboardType.
        if (relay && type < LeaderboardType.ServivalStage)
            LoadLeaderboard(type + 1, relay: true);
        else
            Log.Info("EndLoadLeaderboard : Delay Load End");
    }

    static void SetLeaderboardData(
        LeaderboardType type,
        LeaderboardScore? own,
        SortedDictionary<int, LeaderboardScore>? scores
    )
    {
        // The result popup is not told the type, while the stage popup gets it along with the
        // scores.
        Popups.GetPopup<ZidPopupResult>()?.SetRankData(own, scores);
        Popups.GetPopup<ZidPopupSelectStage>()?.SetRankData(type, own, scores);
    }

    void LoadUserProfile(LeaderboardType type)
    {
        Log.Info($"LoadUserProfile : {type}");
        if (!GetIsLogin() || GetLeaderboardScoreData(type) is not { } data)
            return;

        // The player goes first, so their name is asked for even if they are outside the loaded
        // rows. Distinct drops the repeat: player A with rows B, A, C asks for A, B and C.
        var entries = data.Scores.OrderBy(score => score.Rank).Prepend(data.PlayerScore);
        List<string> userIds = [.. entries.Select(score => score.UserID).Distinct()];
        if (IsDevelopClient)
            userIds.ForEach(id => Log.Info($"LoadUserProfile - ID : {id}"));
        m_Client.LoadUsers(userIds, OnLoadUserProfileComplete);
    }

    void OnLoadUserProfileComplete(UserProfile[] profiles) =>
        GameManager.EnqueueMainThreadDispatcher(() => LoadUserProfileComplete(profiles));

    void LoadUserProfileComplete(UserProfile[] profiles)
    {
        Log.Info("LoadUserProfileComplete");
        // The profiles are stored before the screens are told, because each row looks its name up
        // in this dictionary.
        SetUserProfile(profiles);
        SetLeaderboardRankProfile();
    }

    void SetUserProfile(UserProfile[] profiles)
    {
        foreach (var profile in profiles)
        {
            m_dictUserProfile[profile.ID] = profile;
            if (IsDevelopClient)
                Log.Info($"SetUserProfile - ID : {profile.ID}, Name : {profile.UserName}");
        }
    }

    static void SetLeaderboardRankProfile()
    {
        Popups.GetPopup<ZidPopupResult>()?.UpdateRankProfile();
        Popups.GetPopup<ZidPopupSelectStage>()?.UpdateRankProfile();
    }

    static void LeaderBoardScoreDataLog(LeaderboardType type, LeaderboardScoreData data)
    {
        Log.Info($"OnLoadLeaderboardComplete : true, {type}");
        // User IDs and single scores are logged only on a develop client.
        if (!IsDevelopClient)
            return;
        Log.Info("------------------------------Load Leaderboard Data------------------------------");
        Log.Info($"MyScore : {Describe(data.PlayerScore)}");
        foreach (var score in data.Scores)
            Log.Info($"ScoreList : {Describe(score)}");
        Log.Info("----------------------------Load Leaderboard Data End----------------------------");

        static string Describe(LeaderboardScore score) => $"{score.UserID}, {score.Rank}, {score.Value}";
    }
}
