using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The competition: the track of wins, the wait between entries, and the rival's way across the board.</summary>
public sealed class CompetitionProcessData
{
    public int m_iCompetitionProgressValue = COMPETITION_MIN_PROGRESS_VALUE;
    public TimeController m_CompetitionTimeController = new();

    /// <summary>Seconds until the next entry; counted down by the frame between two answers of the clock.</summary>
    public float m_fRemainTime;
    public int m_iNowEnemyMapPos;

    /// <summary>The number of maps that the player had cleared when the rival last moved.</summary>
    public int m_iNowEnemyStep;
    public int m_iCurrentStageID;

    public void Clear()
    {
        m_iCompetitionProgressValue = COMPETITION_MIN_PROGRESS_VALUE;
        m_iNowEnemyMapPos = m_iNowEnemyStep = m_iCurrentStageID = 0;
        ResetReadyTime();
    }

    public void SetCompetitionProcessValue(int value)
    {
        m_iCompetitionProgressValue =
            value == COMPETITION_COMPLETE_PROGRESS_VALUE
                ? value
                : ZidUtil.MinMax(value, COMPETITION_MIN_PROGRESS_VALUE, COMPETITION_MAX_PROGRESS_VALUE);
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.Competition, 0, GetZeroStartCompetitionProcessValue());
    }

    public void AddCompetitionProcessValue(int add) => SetCompetitionProcessValue(m_iCompetitionProgressValue + add);

    public void UpdateCompetitionProcessValue(bool isWin)
    {
        // A step past the end would be clamped back onto the track, and undo the completion.
        if (isWin && !GetIsComplete())
            AddCompetitionProcessValue(1);
    }

    public int GetZeroStartCompetitionProcessValue() => m_iCompetitionProgressValue - COMPETITION_MIN_PROGRESS_VALUE;

    public (int Ahead, int Behind) GetProgessValue() =>
        (
            ZidUtil.MinMax(m_iCompetitionProgressValue, 0, COMPETITION_MAX_PROGRESS_VALUE),
            ZidUtil.MinMax(-m_iCompetitionProgressValue, 0, -COMPETITION_MIN_PROGRESS_VALUE)
        );

    public bool GetIsLastStage() => m_iCompetitionProgressValue == COMPETITION_MAX_PROGRESS_VALUE;

    public bool GetIsComplete() => m_iCompetitionProgressValue >= COMPETITION_COMPLETE_PROGRESS_VALUE;

    public bool GetIsOpen() => m_fRemainTime <= 0f;

    public void ResetReadyTime()
    {
        m_CompetitionTimeController.Clear();
        m_fRemainTime = 0f;
    }

    public void UpdateRemainTime(IReadOnlyDictionary<ClientTimeType, double> now, bool cheat = false) =>
        m_fRemainTime = m_CompetitionTimeController.GetRemainTime(now, cheat);

    /// <summary>Once per frame in the lobby. True in the frame in which the competition opens.</summary>
    public bool ProcessRemainTime()
    {
        if (GetIsOpen())
            return false;

        m_fRemainTime -= Time.Delta;
        if (!GetIsOpen())
            return false;

        m_fRemainTime = INVALID_VALUE_F;
        return true;
    }

    public void InitForNewStage()
    {
        var start = User.GetPlayStageData()
            .GetMapBoardData(MapType.Intro)
            .Find(cell => cell.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Start);
        m_iNowEnemyMapPos = start?.m_iMapPos ?? 0;
        m_iNowEnemyStep = 0;
    }

    public bool GetIsPossibleProcessEnemyStep() => User.m_IngameUserData.m_iClearMapNum != m_iNowEnemyStep;

    /// <summary>Moves the rival one cell down, or onto the goal, at most once for each map that the player clears.</summary>
    public void UpdateNextEnemyMapPos()
    {
        var board = User.GetPlayStageData();
        if (board.GetMapBoardData(m_iNowEnemyMapPos) is not { } cell || !GetIsPossibleProcessEnemyStep())
            return;

        m_iNowEnemyStep = User.m_IngameUserData.m_iClearMapNum;
        var ways = cell.m_listNearMapPos.FindAll(LeadsOn);
        if (ways.Count > 0)
            m_iNowEnemyMapPos = ways.PickRandom().m_iMapPos;
        else
            Log.Info($"UpdateNextEnemyMapPos : Not Find Bottom Map Pos!, Map Pos : {m_iNowEnemyMapPos}");

        bool LeadsOn(NearMapBoardPosData near) =>
            board.GetMapBoardData(near.m_iMapPos) is { } next
            && (
                near.m_eMapBoardDirectionType is MapBoardDirectionType.RightBottom or MapBoardDirectionType.LeftBottom
                || next.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Last
            );
    }
}
