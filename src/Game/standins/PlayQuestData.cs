/*
 * Gives access to the quests of the current stage, set up by stage ID through Init.
 */
namespace NinefoldGuild;

public partial class PlayQuestData
{
    public QuestConditionData? GetSubQuestConditionData() => null; // TODO

    /// <summary>
    /// The whole dictionary may be null, so check it before looking up a quest.
    /// </summary>
    public Dictionary<int, QuestProgressData>? GetQuestProgressList(QuestConditionPropertiesType group) => null; // TODO

    public void Init(int stageId) { } // TODO

    public QuestData? GetNowProgressQuestData() => null; // TODO
}
