/*
 * Drives one leaderboard through its states: locked, loading, failed, or idle with rows on show.
 * Init picks the board and first state, SetRankData later brings scores or a failure, and
 * UpdateRankProfile fills in names once they are known. Each change of state goes through
 * ChangeRankState, which sets the visibility of the panels together. Init must come first, because
 * the lock check, the rows and both buttons depend on m_eLeaderboardType.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A leaderboard: the top scores above the player's own, or the reason why they cannot be shown.</summary>
public sealed partial class ZidRank : Component
{
    public required Node m_objScrollRank;
    public required Node m_objScrollContentRank;
    public required ZidRankInstance m_MyRankInstance;
    public required Node m_objReload;
    public required Label m_txtReloadInfo;
    public required Button m_btnReload;
    public required Node m_objReloadIndicator;
    public required Node m_objLock;
    public required Node m_objResetRank;
    public LeaderboardType m_eLeaderboardType;
    public RankStateType m_eRankStateType;

    /// <summary>
    /// Holds the rows made by the last successful load, without the player's own fixed row.
    /// </summary>
    public readonly List<ZidRankInstance> m_listRankInstance = [];

    /// <summary>
    /// Worked out afresh at each call from the current board type, so an unlock shows at the next
    /// Init.
    /// </summary>
    bool IsLocked => PlayerFormulas.GetLockLeaderBoard(m_eLeaderboardType);

    /// <param name="setCurrentRankData">Shows what is already loaded, where no new load is about to follow.</param>
    public void Init(LeaderboardType type, bool setCurrentRankData)
    {
        // Stored before the state is chosen, because IsLocked reads it.
        m_eLeaderboardType = type;
        var state =
            IsLocked ? RankStateType.Lock
            : Social.GetIsProcessLeaderboard() ? RankStateType.Loading
            : RankStateType.LoadFail;
        // LoadFail here means only that nothing is running. With held data wanted, the manager is
        // asked to pass it to the screens and the state is left for SetRankData to set.
        if (state == RankStateType.LoadFail && setCurrentRankData)
        {
            Log.Info($"Rank Init SetCurrentLeaderboardData : {type}");
            Social.SetCurrentLeaderboardData(type);
            return;
        }
        Log.Info($"Rank Init {state} State : {type}");
        ChangeRankState(state);
    }

    public void SetRankData(LeaderboardScore? own, SortedDictionary<int, LeaderboardScore>? scores)
    {
        // A locked board ignores late answers, so its lock panel is not replaced by rows or a
        // reload button.
        if (IsLocked)
            return;
        // Only two nulls count as a failure; a player without a score can still see the others.
        if (own is null && scores is null)
            SetRankDataFail();
        else
            SetRankDataSuccess(own, scores);
    }

    public void UpdateRankProfile()
    {
        if (IsLocked)
            return;
        m_listRankInstance.ForEach(row => row.UpdateRankProfile());
        m_MyRankInstance.UpdateRankProfile();
    }

    public void UpdateAnimation()
    {
        if (m_objReloadIndicator.IsActive)
            ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_objReloadIndicator);
    }

    protected override void OnStart()
    {
        if (GameManager.GetClientType() != ClientType.Develop)
            m_objResetRank.Destroy();
    }

    void SetRankDataSuccess(LeaderboardScore? own, SortedDictionary<int, LeaderboardScore>? scores)
    {
        ChangeRankState(RankStateType.Idle);
        // The nodes are destroyed before the list forgets them, otherwise old rows would stay in
        // the scroll content beside the new ones.
        m_listRankInstance.ForEach(row => row.Destroy());
        m_listRankInstance.Clear();
        if (scores is not null)
        {
            // The dictionary yields ascending ranks, so rows are added from first place down.
            // Scores below 1 are skipped: values 40, 12 and 0 give two rows.
            foreach (var score in scores.Values.Where(score => score.Value >= 1))
                m_listRankInstance.Add(
                    ZidRankInstance.CreateRankInstance(m_eLeaderboardType, score, m_objScrollContentRank)
                );
            Log.Info($"Inst Num : {m_listRankInstance.Count}");
        }
        if (own is not null)
            m_MyRankInstance.Init(m_eLeaderboardType, own);
    }

    void SetRankDataFail() => ChangeRankState(RankStateType.LoadFail);

    void ChangeRankState(RankStateType state)
    {
        // An unchanged state returns early, so the panels are not set again and the animation is
        // not requested again.
        if (state == m_eRankStateType)
            return;
        m_eRankStateType = state;
        m_objScrollRank.IsActive = m_MyRankInstance.Node.IsActive = state == RankStateType.Idle;
        m_objReload.IsActive = state is RankStateType.Loading or RankStateType.LoadFail;
        m_btnReload.Node.IsActive = m_txtReloadInfo.Node.IsActive = state == RankStateType.LoadFail;
        m_objReloadIndicator.IsActive = state == RankStateType.Loading;
        m_objLock.IsActive = state == RankStateType.Lock;
        // Comes after the indicator's flag is set, since UpdateAnimation does nothing while it is
        // inactive.
        UpdateAnimation();
    }

    void TouchReload()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Loading is set before the request, so that an answer setting Idle or LoadFail comes
        // after it and is not overwritten.
        ChangeRankState(RankStateType.Loading);
        Social.LoadLeaderboard(m_eLeaderboardType, relay: false);
    }

    void TouchResetRank()
    {
        if (GameManager.GetClientType() != ClientType.Develop)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Recording goes through the usual path, so a success loads this board again, and
        // SetRankDataSuccess then leaves out entries with a value of 0.
        Social.RecordLeaderboardScore(m_eLeaderboardType, 0);
    }
}
