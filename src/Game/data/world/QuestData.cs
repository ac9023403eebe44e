/*
 * Holds a quest's flat table fields and, through Init, gathers them into dictionaries of rewards
 * and conditions. Init has to run once before rewards or conditions are read: until then the
 * dictionaries are empty, and a second run would file the same condition again under index 2.
 * Conditions are filed by role and numbered from 1, and that index ties each one to its progress.
 * DescribeConditions words them both for a quest not yet begun and for one under way, with the
 * progress supplied by the caller.
 */
namespace NinefoldGuild;

/// <summary>A stage's quest: its texts, starting item, condition and rewards.</summary>
public sealed class QuestData
{
    /// <summary>
    /// Stands only between two lines, so a single condition shows no "or".
    /// </summary>
    const string ConditionSeparator = "\n         or\n";

    public int m_iID;
    public string m_strQuestName = "";
    public string m_strClient = "";
    public string m_strDesc = "";
    public int m_iDefaultItemID;
    public ValueType m_eRewardValueType_1;
    public int m_iRewardValue_1;
    public ValueType m_eRewardValueType_2;
    public int m_iRewardValue_2;
    public ValueType m_eRewardValueType_3;
    public int m_iRewardValue_3;
    public int m_iRewardRepValue;
    public int m_iRewardGPValue;
    public int m_iFirstClearGPValue;

    /// <summary>The badge (guild sub-ability) that it grants.</summary>
    public int m_iRewardGSAID;
    public QuestConditionPropertiesType m_eProperties_1;
    public QuestConditionType m_eType_1;
    public int m_iValue_1;
    public int m_iCount_1;
    public int m_iStartDialogID;
    public string m_strSuccessDesc = "";
    public string m_strFailDesc = "";

    public readonly Dictionary<ValueType, int> m_dictReward = [];
    public readonly Dictionary<int, QuestConditionData> m_dictSuccessType = [];
    public readonly Dictionary<int, QuestConditionData> m_dictFailType = [];

    public void Init()
    {
        SetRewardList(m_eRewardValueType_1, m_iRewardValue_1);
        SetRewardList(m_eRewardValueType_2, m_iRewardValue_2);
        SetRewardList(m_eRewardValueType_3, m_iRewardValue_3);
        SetConditionList(m_eProperties_1, m_eType_1, m_iValue_1, m_iCount_1);
    }

    /// <summary>
    /// Gives 0 for a type that the quest does not reward.
    /// </summary>
    public int GetRewardNum(ValueType valueType) => m_dictReward.GetValueOrDefault(valueType);

    /// <summary>
    /// Depends on the role alone and does not look at the rewards filed in m_dictReward.
    /// </summary>
    public static int GetMaxRewardNum(QuestConditionPropertiesType propertiesType) =>
        propertiesType == QuestConditionPropertiesType.Success ? 1 : 0;

    /// <summary>
    /// An ID of 0 or less means that the quest grants no badge, and gives null.
    /// </summary>
    public EventValueData? GetGuildSubAbilityRewardData() =>
        m_iRewardGSAID > 0 ? new EventValueData(ValueType.GuildSubAbilityID, m_iRewardGSAID) : null;

    /// <summary>The conditions of a role. A sub-quest is drawn by the run, so the table has none.</summary>
    public Dictionary<int, QuestConditionData> GetQuestConditionList(QuestConditionPropertiesType propertiesType) =>
        propertiesType switch
        {
            QuestConditionPropertiesType.Success => m_dictSuccessType,
            QuestConditionPropertiesType.Fail => m_dictFailType,
            _ => [],
        };

    /// <summary>
    /// The index counts from 1; an unknown index, or a role other than Success and Fail, gives
    /// null.
    /// </summary>
    public QuestConditionData? GetQuestConditionData(QuestConditionPropertiesType propertiesType, int index) =>
        GetQuestConditionList(propertiesType).GetValueOrDefault(index);

    /// <summary>A line for each condition of a role, before any progress.</summary>
    public string GetQuestDesc(QuestConditionPropertiesType propertiesType, bool showCondition = true) =>
        DescribeConditions(GetQuestConditionList(propertiesType).Values, _ => 0, showCondition);

    /// <summary>A line for each condition, with its progress.</summary>
    /// <param name="progressOf">The count reached on a condition, by its index.</param>
    public static string DescribeConditions(
        IEnumerable<QuestConditionData> conditions,
        Func<int, int> progressOf,
        bool showCondition = true
    )
    {
        return string.Join(ConditionSeparator, conditions.Select(Line));

        // With a target of 3, progress of 0 to 2 gives a plain line, and 3 or more gives one in
        // the colour of an increase. Without showCondition only the count in brackets is left.
        string Line(QuestConditionData condition)
        {
            int progress = progressOf(condition.m_iIndex);
            string goal = showCondition ? condition.GetConditionDesc() : "";
            string target = ZidTextManager.GetTextTarget(condition.m_iTargetCount);
            string line = $"{goal} ({ZidTextManager.GetTextFraction($"{progress}", target)})";
            return progress >= condition.m_iTargetCount
                ? ZidTextManager.GetTextColorOrigin(line, ColorType.IncreaseValue)
                : line;
        }
    }

    void SetRewardList(ValueType valueType, int value)
    {
        // Unfilled reward columns are skipped. When two columns name the same type, the first one
        // stands and the amounts are not added: 100 and then 50 leaves 100.
        if (valueType != ValueType.None && value > 0)
            m_dictReward.TryAdd(valueType, value);
    }

    void SetConditionList(
        QuestConditionPropertiesType propertiesType,
        QuestConditionType conditionType,
        int value,
        int count
    )
    {
        // Other roles must stop here, because GetQuestConditionList answers them with a new, empty
        // dictionary that nothing keeps, and a condition put there would be lost.
        if (
            conditionType == QuestConditionType.None
            || propertiesType is not (QuestConditionPropertiesType.Success or QuestConditionPropertiesType.Fail)
        )
            return;
        var conditions = GetQuestConditionList(propertiesType);
        // Counted within the role, so success and fail conditions each start at 1. The same number
        // is the key here and the condition's own index, and the two must stay equal for progress
        // to be found.
        int index = conditions.Count + 1;
        conditions[index] = new QuestConditionData(index, propertiesType, conditionType, value, count);
    }
}
