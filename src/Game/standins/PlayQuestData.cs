namespace NinefoldGuild;

public partial class PlayQuestData
{
    public QuestConditionData? GetSubQuestConditionData() => null; // TODO

    public Dictionary<int, QuestProgressData>? GetQuestProgressList(QuestConditionPropertiesType group) => null; // TODO
}
