/*
 * Holds the rules of the game's modes: quest promotion and payout, challenge floors, survival
 * results, the competition with a rival, and the removal of map cells. The methods read the
 * account, the current run and the data tables, and change none of them; those that roll chance
 * can answer differently on each call. In the competition, one progress value picks the
 * difficulty, which in turn picks the rate of sabotage.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidCalculateUtil;

namespace NinefoldGuild;

public static partial class PlayerFormulas
{
    const int MaxRemovedMapNum = 30;

    /// <summary>Whether the stage that promotes the guild to a quest level is the one to play next.</summary>
    public static bool GetIsPlayOrderQusetPromotionStage(StageType stageType, int stageLevel)
    {
        // Common_Begin and Common_End are markers that bound the common stage types and are not
        // stages themselves.
        if (stageType is <= StageType.Common_Begin or >= StageType.Common_End)
            return false;
        var account = User.m_CommonUserData;
        var (now, max) = account.GetNowAndMaxReputation();
        // With no reputation the level 1 stage is due. After that a promotion is due only with the
        // bar full, and just for the next level: a guild at level 2 gets the level 3 stage. A
        // partly filled bar gives none.
        return now == 0 ? stageLevel == 1 : now == max && stageLevel == account.GetNowStageLevel() + 1;
    }

    public static int GetUnlockQusetStageLevel()
    {
        // Checks the highest type first, since several can be on offer at once. Level 1 is the
        // answer when neither is.
        var offers = User.m_CommonUserData.m_dictPossibleSelectStageID;
        if (offers.ContainsKey(StageType.Common_3))
            return 3;
        return offers.ContainsKey(StageType.Common_2) ? 2 : 1;
    }

    /// <summary>Whether a stage still pays guild points and reputation: not once the guild has outgrown it.</summary>
    public static bool GetIsPossibleAddLimitLevelRewardStage(int stageId)
    {
        if (stageId <= 0 || Tables.GetStageData(stageId) is not { } stage)
            return false;
        var account = User.m_CommonUserData;
        int level = stage.GetStageLevel();
        // For a guild at level 2, a level 3 stage pays and a level 1 stage does not. A level 2
        // stage goes on to the reputation check below.
        if (level != account.GetNowStageLevel())
            return level > account.GetNowStageLevel();
        var (now, max) = account.GetNowAndMaxReputation();
        // At the guild's own level, a full bar ends the pay, except at the highest level, where
        // there is no next one to move on to.
        return now != max || level == CommonUserData.GetMaxStageLevel();
    }

    public static int GetChallengeSpecialStageClearNum()
    {
        int clearFloor = ChallengeProcessData.GetClearFloor();
        return GetChallengeSpecialStageDataIlst().Keys.Count(floor => floor <= clearFloor);
    }

    public static StageType GetUseChallengeStageType() =>
        GetChallengeStageType(ChallengeProcessData.GetChallengeFloor());

    public static string GetServivalResultDesc(int stageId)
    {
        int cleared = ServivalProcessData.GetClearMapNum();
        // Counting stops at the first step not reached, so the steps must be listed in ascending
        // order. With steps of 5, 10 and 20 and 12 maps cleared, 2 are passed and the text key
        // ends in 3.
        int stepsPassed = GetServivalResultStepList().Values.TakeWhile(needed => needed <= cleared).Count();
        return Texts.GetText($"qf_{stageId}_{stepsPassed + 1}");
    }

    /// <summary>
    /// The cases are tried from the top, so each begins where the last one ended: -9 to -4 is easy,
    /// -3 to 4 normal, 5 to 10 hard, and 11 upwards very hard.
    /// </summary>
    public static DifficultyType GetCompetitionDificultyType() =>
        User.GetCompetitionProcessData().m_iCompetitionProgressValue switch
        {
            < -9 => DifficultyType.Competition_VeryEasy,
            < -3 => DifficultyType.Competition_Easy,
            <= 4 => DifficultyType.Competition_Normal,
            <= 10 => DifficultyType.Competition_Hard,
            _ => DifficultyType.Competition_VeryHard,
        };

    /// <summary>Rolls the rival's next trick; (0, 0) for none. The opening steps of the first race are spared.</summary>
    public static (int AbilityId, int Value) GetCompetitionSabotageAbility()
    {
        // Both conditions must hold: progress at its minimum and the rival no further than step 2.
        // Otherwise the difficulty's rate decides.
        bool isSpared =
            User.GetCompetitionProcessData() is
            { m_iCompetitionProgressValue: COMPETITION_MIN_PROGRESS_VALUE, m_iNowEnemyStep: <= 2 };
        if (isSpared || !ZidUtil.GetIsPossibleRate(GetCompetitionRules().SabotageRate))
            return (0, 0);
        // A roll without a case of its own gives (0, 0), which callers read the same as no trick.
        return (CompetitionSabotageType)Chance.Range(0, (int)CompetitionSabotageType.Max) switch
        {
            CompetitionSabotageType.DecreaseFoodValue => (601001, -2),
            CompetitionSabotageType.IncreaseWeaponReadyTime => (603012, 1),
            CompetitionSabotageType.IncreaseArmorReadyTime => (603013, 1),
            CompetitionSabotageType.IncreaseToolReadyTime => (603014, 1),
            CompetitionSabotageType.IncreaseMagicToolReadyTime => (603015, 1),
            CompetitionSabotageType.IncreaseSkillReadyTime => (603016, 1),
            CompetitionSabotageType.DecreaseMoney => (607002, -5),
            CompetitionSabotageType.DecreaseExp => (607003, -5),
            CompetitionSabotageType.DecreaseBuildPoint => (607001, -5),
            _ => (0, 0),
        };
    }

    public static bool GetIsOpenCompetitionCondition() =>
        User.m_CommonUserData.GetNowStageLevel() >= GetIsOpenCompetitionStageLevel();

    /// <summary>
    /// A hero the player does not own has trust None, so the quest stays closed.
    /// </summary>
    public static bool GetIsPossiblePlayUnitContractQuest(int unitId) => GetTrustType(unitId) == TrustType.Max;

    /// <summary>Random cells other than the current one and the start: up to half as many as the maps cleared.</summary>
    public static List<int> GetRemoveRandomMapPos(int nowMapPos)
    {
        // Whole division means 0 or 1 cleared maps remove nothing.
        int most = Math.Min(User.m_IngameUserData.m_iClearMapNum / 2, MaxRemovedMapNum);
        if (most <= 0)
            return [];
        // The roll is lifted to at least half of the most. After 12 cleared maps the most is 6, so
        // 3 to 6 cells go; after 80 it is capped at 30, so 15 to 30 go.
        int count = Math.Max(Chance.Range(1, most + 1), most / 2);
        return User.GetPlayStageData()
            .m_dictMapBoardData.Values.Where(cell =>
                cell.m_iMapPos != nowMapPos && Tables.GetMapData(cell.m_iMapID) is { m_eMapType: not MapType.Intro }
            )
            .Select(cell => cell.m_iMapPos)
            .TakeRandom(count);
    }

    /// <summary>A leaderboard is locked until the player has a score for it.</summary>
    public static bool GetLockLeaderBoard(LeaderboardType leaderboardType) =>
        leaderboardType switch
        {
            LeaderboardType.ChallengeStage => ChallengeProcessData.GetClearFloor() <= 0,
            LeaderboardType.ServivalStage => ServivalProcessData.GetTopClearMapNum() <= 0,
            _ => false,
        };

    /// <summary>
    /// Very easy has no case and takes the last line, as would a difficulty from outside the
    /// competition.
    /// </summary>
    static (int WorldLevel, int SabotageRate) GetCompetitionRules() =>
        GetCompetitionDificultyType() switch
        {
            DifficultyType.Competition_Easy => (3, 60),
            DifficultyType.Competition_Normal => (4, 70),
            DifficultyType.Competition_Hard => (5, 80),
            DifficultyType.Competition_VeryHard => (6, 90),
            _ => (1, 50),
        };
}
