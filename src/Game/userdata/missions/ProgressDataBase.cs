/*
 * Keeps one list of missions for each ProgressType, with a row per stage, boss or hero, or a
 * single row of ID 0. UpdateProgressData derives rows and goals from the account and may add them
 * through SetValueNew, while CheckAndUpdateValue only advances what exists, so the update has to
 * come first. Both end in SetValue. Since a row's progress only rises, the update can be repeated.
 * Rewards belong to a whole list, and the overall rate counts the lists that have paid theirs, not
 * those merely finished.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The long-term missions. Events advance them as the player goes, and every load checks them against the account.</summary>
public sealed class ProgressDataBase
{
    public OrderedDictionary<ProgressType, ProgressDataList> m_dictProgressDataList = [];

    /// <summary>
    /// Drops the reward marks along with the rows; UpdateProgressData rebuilds the rows from the
    /// account but does not mark a reward as paid.
    /// </summary>
    public void Clear() => m_dictProgressDataList.Clear();

    /// <summary>Adds the missing rows and brings the goals up to date, without undoing any progress.</summary>
    public void UpdateProgressData()
    {
        var account = User.m_CommonUserData;
        UpdateQuestRows(account);
        UpdateRaidRows(account);
        UpdateUnitRows(account);
        UpdateSingleRows(account);
    }

    /// <summary>Reports an event. Quests and raids are named by the stage that was won.</summary>
    public void CheckAndUpdateValue(ProgressType type, int id, int value)
    {
        // A max of 0 leaves the goal alone, and a stage outside the common quests turns into None,
        // which SetValue refuses with an error.
        if (type is ProgressType.QuestNormal or ProgressType.QuestHard)
            SetValue(GetQuestProgressType(type, id), id, value, 0, possibleNew: false);
        else if (type == ProgressType.Raid)
            SetValue(type, GetRaidID(id), value, 0, possibleNew: false);
        else if (type is >= ProgressType.CollectUnit and <= ProgressType.Competition)
            SetValue(type, id, value, 0, possibleNew: false);
    }

    /// <summary>
    /// With possibleNew a missing list is created, and the list may add the row; without it a
    /// missing list is only logged.
    /// </summary>
    public void SetValue(ProgressType type, int id, int now, int max, bool possibleNew)
    {
        if (type == ProgressType.None)
        {
            Log.Error("ProgressType is None!");
            return;
        }

        if (possibleNew)
            m_dictProgressDataList.TryAdd(type, new ProgressDataList(type));
        if (m_dictProgressDataList.TryGetValue(type, out var list))
            list.SetValue(id, now, max, possibleNew);
        else
            Log.Error($"ProgressDataList : SetValue Fail!!!, ProgressType : {type}, ID : {id}");
    }

    public void SetValueNew(ProgressType type, int id, int now, int max) =>
        SetValue(type, id, now, max, possibleNew: true);

    public static ProgressType GetQuestProgressType(ProgressType type, int stageId) =>
        GetQuestProgressType(type, Tables.GetStageData(stageId));

    /// <summary>Turns QuestNormal or QuestHard into the list of that stage's level.</summary>
    public static ProgressType GetQuestProgressType(ProgressType type, StageData? stage) =>
        stage is not null && stage.GetIsCommonQuestStageType() ? type + stage.GetStageLevel() : ProgressType.None;

    public static int GetRaidID(int stageId) => GetRaidID(Tables.GetStageData(stageId));

    /// <summary>The boss to defeat. Raids on the same boss share one mission.</summary>
    public static int GetRaidID(StageData? stage) =>
        stage is not null
        && stage.GetIsRaidQuestStageType()
        && stage.GetQuestData() is { m_eType_1: QuestConditionType.DefeatEnemyByID } quest
            ? quest.m_iValue_1
            : 0;

    public ProgressDataList? GetProgressDataList(ProgressType type)
    {
        if (!m_dictProgressDataList.TryGetValue(type, out var list))
            Log.Warning($"Not Find ProgressDataList!!, ProgressType : {type}");
        return list;
    }

    public (int Now, int Max) GetValue(ProgressType type, int id) => GetProgressDataList(type)?.GetValue(id) ?? (0, 0);

    public (int Now, int Max) GetRealValue(ProgressType type) => GetProgressDataList(type)?.GetRealValue() ?? (0, 0);

    /// <summary>How many lists have paid their reward, of how many.</summary>
    public (int Now, int Max) GetTotalValue() =>
        (m_dictProgressDataList.Values.Count(list => list.GetIsAcquireReward()), m_dictProgressDataList.Count);

    public int GetProgressRate() => GetProgressRate(GetTotalValue());

    /// <summary>
    /// Whole percent, rounded down: 3 of 8 is 37.5 and gives 37. The cast comes before the
    /// division, since 3 / 8 in integers would be 0.
    /// </summary>
    public static int GetProgressRate((int Now, int Max) value) =>
        value is (> 0, > 0) ? (int)((float)value.Now / value.Max * 100f) : 0;

    /// <summary>
    /// Lists that are full but unpaid, so claiming one lowers this count and raises GetTotalValue.
    /// </summary>
    public int GetPossibleAcquireRewardNum() =>
        m_dictProgressDataList.Values.Count(list => !list.GetIsAcquireReward() && list.GetIsMaxValue());

    public void SetAcquireReward(ProgressType type) => GetProgressDataList(type)?.SetAcquireReward();

    public bool GetIsAcquireReward(ProgressType type) => GetProgressDataList(type)?.GetIsAcquireReward() ?? false;

    void UpdateQuestRows(CommonUserData account)
    {
        for (var type = StageType.Common_1; type <= StageType.Common_3; type++)
        {
            foreach (var stage in ZidCalculateUtil.GetQusetStageList(type, usePromotionStage: false))
            {
                int id = stage.m_iID;
                // The list is found by adding the level to the enum value, so a level 2 stage goes
                // to the second member after QuestNormal. The members for the levels must follow
                // QuestNormal and QuestHard in order.
                SetDone(GetQuestProgressType(ProgressType.QuestNormal, stage), id, account.GetIsClearStageID(id));
                SetDone(GetQuestProgressType(ProgressType.QuestHard, stage), id, account.GetIsClearHardModeStageID(id));
            }
        }
    }

    void UpdateRaidRows(CommonUserData account)
    {
        for (var type = StageType.Raid_1; type <= StageType.Raid_3; type++)
        {
            // Several stages can share a boss and so a row. If one is cleared and a later one is
            // not, the later 0 does not undo the 1.
            foreach (var stage in Tables.GetStageDataList(type))
                SetDone(ProgressType.Raid, GetRaidID(stage), account.GetIsClearStageID(stage.m_iID));
        }
    }

    void UpdateUnitRows(CommonUserData account)
    {
        foreach (var (unitId, unit) in account.m_dictHaveUnitData)
        {
            if (unit.GetUnitData()?.m_eUnitSubType != UnitSubType.DefaultAlly)
                continue;

            SetDone(ProgressType.CollectUnit, unitId, unit.m_bContract);
            SetValueNew(ProgressType.LevelUpUnit, unitId, unit.GetTotalStarNum(), MAX_UNIT_DEFAULT_LEVEL);
        }
    }

    void UpdateSingleRows(CommonUserData account)
    {
        int floor = ChallengeProcessData.GetClearFloor();
        SetValueNew(ProgressType.Challenge, 0, floor, ZidCalculateUtil.GetChallengeStageMaxFloor());

        int maps = ServivalProcessData.GetClearMapNum();
        // The goal is the condition value of a guild badge; with no such badge in the tables no
        // row is made.
        if (Tables.GetGuildSubAbilityData(GuildSubAbilityConditionType.ServivalStageClearNum) is { } badge)
            SetValueNew(ProgressType.Servival, 0, maps, badge.m_iGuildSubAbilityConditionValue);

        var bagLevels = account.GetHaveBagDataList(BagType.Custom).Values.Select(bag => bag.GetBagLevel());
        // The best bag counts, not the sum: levels 2 and 4 give 4. DefaultIfEmpty turns no bags
        // into 0, where Max alone would throw.
        SetValueNew(ProgressType.LevelUpBag, 0, bagLevels.DefaultIfEmpty().Max(), BAG_PROGRESS_SYSTEM_NEED_LEVEL);

        int spent = account.GetUseGuildAbilityPoint();
        SetValueNew(ProgressType.LevelUpPartyLeader, 0, spent, ZidCalculateUtil.GetDefaultMaxGuildPoint());

        int wins = account.m_CompetitionProgressData.GetZeroStartCompetitionProcessValue();
        // The goal is the distance between the two constants, so the wins must be counted from the
        // same minimum.
        SetValueNew(
            ProgressType.Competition,
            0,
            wins,
            COMPETITION_COMPLETE_PROGRESS_VALUE - COMPETITION_MIN_PROGRESS_VALUE
        );
    }

    /// <summary>
    /// Writes a yes or no as 1 or 0 of 1. A no still creates the row, so the mission is listed
    /// before it is done.
    /// </summary>
    void SetDone(ProgressType type, int id, bool isDone) => SetValueNew(type, id, isDone ? 1 : 0, 1);
}
