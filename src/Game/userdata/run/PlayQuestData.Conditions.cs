using Group = NinefoldGuild.ZidEnum.QuestConditionPropertiesType;

namespace NinefoldGuild;

public sealed partial class PlayQuestData
{
    /// <summary>A quest's conditions of a role, and for the sub-quest the one that this run drew.</summary>
    public Dictionary<int, QuestConditionData> GetQuestConditionList(QuestData quest, Group group) =>
        group == Group.Sub
            ? GetSubQuestConditionData() is { } subQuest
                ? new() { [0] = subQuest }
                : []
            : quest.GetQuestConditionList(group);

    /// <summary>A line for each of a quest's conditions of a role, with this run's progress.</summary>
    public string GetQuestDesc(QuestData quest, Group group, bool showCondition = true)
    {
        var progressList = GetQuestProgressList(group);
        return QuestData.DescribeConditions(
            GetQuestConditionList(quest, group).Values,
            index => progressList.GetValueOrDefault(index)?.m_iProgressNum ?? 0,
            showCondition
        );
    }
}
