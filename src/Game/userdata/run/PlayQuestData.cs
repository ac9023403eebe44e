/*
 * Starts, counts and decides the quest of one run, along with an optional random sub-quest. Init
 * stores the ids and makes one counter per condition; the conditions stay in the tables and are
 * paired with their counters by index whenever GetConditions runs. A report goes through
 * UpdateProgressQuestData, whose overload without a group raises the matching counters of all
 * three groups and then lets UpdateQuestState settle the outcome. The sub-quest has no say in that
 * outcome and only adds to the reward.
 */
using static NinefoldGuild.DataManagers;
using Group = NinefoldGuild.ZidEnum.QuestConditionPropertiesType;

namespace NinefoldGuild;

/// <summary>The run's quest and sub-quest, with a counter for each of their conditions.</summary>
public sealed partial class PlayQuestData
{
    static readonly Group[] Groups = [Group.Success, Group.Fail, Group.Sub];

    public int m_iQuestID;
    public int m_iSubQuestID;
    public QuestStateType m_eQuestStateType;
    public bool m_bIsCheckQuest;
    public Dictionary<int, QuestProgressData> m_dictProgressSuccess = [];
    public Dictionary<int, QuestProgressData> m_dictProgressFail = [];
    /// <summary>
    /// Null while the run has no sub-quest; GetQuestProgressList then gives an empty group.
    /// </summary>
    public QuestProgressData? m_ProgressSub;

    public void Clear()
    {
        m_iQuestID = 0;
        m_iSubQuestID = 0;
        m_eQuestStateType = QuestStateType.None;
        m_bIsCheckQuest = false;
        m_dictProgressSuccess.Clear();
        m_dictProgressFail.Clear();
        m_ProgressSub = null;
    }

    public void Init(int stageId)
    {
        // Leaves before Clear, so a stage without a quest keeps the state that was there.
        if (Tables.GetStageData(stageId)?.GetQuestData() is not { } quest)
            return;

        Clear();
        m_iQuestID = quest.m_iID;
        m_eQuestStateType = QuestStateType.Progress;
        InitProgressList(Group.Success, quest);
        InitProgressList(Group.Fail, quest);

        if (ZidCalculateUtil.GetIsPossiblePlaySubQuest() && Tables.GetSubQuestDataByList() is [_, ..] subQuests)
        {
            var subQuest = subQuests.PickRandom();
            m_iSubQuestID = subQuest.m_iID;
            m_ProgressSub = new QuestProgressData(subQuest.m_iCount);
        }
    }

    void InitProgressList(Group group, QuestData quest)
    {
        // For success and fail this is the stored dictionary itself, so filling it fills the
        // field. The sub-quest can't be set up this way, because its group is wrapped in a new
        // dictionary on each call.
        var counters = GetQuestProgressList(group);
        counters.Clear();
        foreach (var condition in quest.GetQuestConditionList(group).Values)
            counters[condition.m_iIndex] = new QuestProgressData(condition.m_iTargetCount);
    }

    public QuestData? GetQuestData() => Tables.GetQuestData(m_iQuestID);

    public QuestData? GetNowProgressQuestData() => m_iQuestID > 0 ? GetQuestData() : null;

    public SubQuestData? GetSubQuestData() => Tables.GetSubQuestData(m_iSubQuestID, useLog: false);

    /// <summary>
    /// Dresses the sub-quest's row as a condition, so that it goes through the same matching as the
    /// others. Index 0 agrees with the key that GetQuestProgressList gives its counter.
    /// </summary>
    public QuestConditionData? GetSubQuestConditionData() =>
        GetSubQuestData() is { } row
            ? new QuestConditionData(0, Group.Sub, row.m_eType, row.m_iValue, row.m_iCount)
            : null;

    /// <summary>The counters of a group, by condition index.</summary>
    public Dictionary<int, QuestProgressData> GetQuestProgressList(Group group) =>
        group switch
        {
            Group.Success => m_dictProgressSuccess,
            Group.Fail => m_dictProgressFail,
            Group.Sub when m_ProgressSub is not null => new() { [0] = m_ProgressSub },
            _ => [],
        };

    public List<(int Progress, int Target)> GetQuestProgressNumInfo(Group group) =>
        [.. GetQuestProgressList(group).Values.Select(counter => (counter.m_iProgressNum, counter.m_iMaxProgressNum))];

    /// <summary>Whether any one condition of the group is met. Unless forced, only while the quest is undecided.</summary>
    public bool GetIsQuestComplete(Group group, bool force = false) =>
        (force || m_eQuestStateType == QuestStateType.Progress)
        && GetConditions(group).Any(entry => entry.Counter.m_iProgressNum >= entry.Condition.m_iTargetCount);

    /// <summary>
    /// Success is tested first, so a report that meets both groups wins the quest. Once decided,
    /// the state is no longer Progress, GetIsQuestComplete answers false for both, and the result
    /// stays until Clear, which Init calls too.
    /// </summary>
    public void UpdateQuestState()
    {
        if (GetIsQuestComplete(Group.Success))
            m_eQuestStateType = QuestStateType.Success;
        else if (GetIsQuestComplete(Group.Fail))
            m_eQuestStateType = QuestStateType.Fail;
    }

    /// <summary>Counts a report in every group, and answers the groups that it advanced.</summary>
    public List<Group> UpdateProgressQuestData(QuestConditionType type, int value, int num)
    {
        var advanced = new List<Group>();
        foreach (var group in Groups)
        {
            if (UpdateProgressQuestData(group, type, value, num))
                advanced.Add(group);
        }
        UpdateQuestState();
        return advanced;
    }

    public bool UpdateProgressQuestData(Group group, QuestConditionType type, int value, int num)
    {
        // The list is fixed before any counter moves: GetCountersFor is lazy and tests the current
        // number, so running it again for the count could miss a counter that this report has just
        // filled.
        var counters = GetCountersFor(group, type, value).ToList();
        foreach (var counter in counters)
            counter.UpdateProgressNum(num);
        return counters.Count > 0;
    }

    public bool GetIsPossibleUpdateQuest(Group group, QuestConditionType type, int value) =>
        GetCountersFor(group, type, value).Any();

    public bool GetIsPossibleUpdateQuest(QuestConditionType type, int value) =>
        Groups.Any(group => GetIsPossibleUpdateQuest(group, type, value));

    public bool GetIsPossibleUpdateQuest(Group group, IEnumerable<(QuestConditionType Type, int Value)> reports) =>
        reports.Any(report => GetIsPossibleUpdateQuest(group, report.Type, report.Value));

    /// <summary>What the quest pays on that stage, with the sub-quest's reward if it was met.</summary>
    public Dictionary<ValueType, int> GetQuestRewardList(int stageId)
    {
        var rewards = GetQuestData()?.GetRewardList(stageId) ?? [];
        // Forced, since the plain check answers false once the main quest is decided. Rewards add
        // up by type: 50 from the quest and 30 from the sub-quest make 80, and a type that the
        // quest doesn't pay starts from 0.
        if (GetSubQuestData() is { } sub && GetIsQuestComplete(Group.Sub, force: true))
            rewards[sub.m_eRewardValueType] = rewards.GetValueOrDefault(sub.m_eRewardValueType) + sub.m_iRewardValue;
        return rewards;
    }

    public List<int> GetBuildFacilityIDList(Group group) =>
        [
            .. GetConditions(group)
                .Where(entry => entry.Condition.m_eQuestConditionType == QuestConditionType.BuildFacility)
                .Select(entry => entry.Condition.m_iValue)
                .Distinct(),
        ];

    /// <summary>
    /// Success first, then fail, each id once: 3, 5 and 5, 7 give 3, 5, 7. The sub-quest is left
    /// out.
    /// </summary>
    public List<int> GetBuildFacilityIDList() =>
        [.. GetBuildFacilityIDList(Group.Success).Union(GetBuildFacilityIDList(Group.Fail))];

    /// <summary>
    /// Yields pairs as they are asked for and drops a counter whose condition isn't found, so such
    /// a condition can neither advance nor complete its group.
    /// </summary>
    IEnumerable<(QuestConditionData Condition, QuestProgressData Counter)> GetConditions(Group group)
    {
        foreach (var (index, counter) in GetQuestProgressList(group))
        {
            var condition =
                group == Group.Sub ? GetSubQuestConditionData() : GetQuestData()?.GetQuestConditionData(group, index);
            if (condition is not null)
                yield return (condition, counter);
        }
    }

    IEnumerable<QuestProgressData> GetCountersFor(Group group, QuestConditionType type, int value)
    {
        foreach (var (condition, counter) in GetConditions(group))
        {
            if (condition.GetIsPossibleUpdateQuest(condition.m_iIndex, group, type, value, counter.m_iProgressNum))
                yield return counter;
        }
    }
}
