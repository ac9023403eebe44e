/*
 * Describes one quest condition, decides whether an event counts towards it and words its goal. It
 * keeps no progress: the caller holds the count, passes it to GetIsPossibleUpdateQuest and raises
 * it elsewhere. GetConditionDesc joins the text of the kind with a target from GetTargetTextID.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>Something that must happen a number of times for a quest to succeed or fail.</summary>
public sealed class QuestConditionData(
    int index,
    QuestConditionPropertiesType propertiesType,
    QuestConditionType conditionType,
    int value,
    int targetCount
)
{
    public int m_iIndex = index;
    public QuestConditionPropertiesType m_eQuestConditionPropertiesType = propertiesType;
    public QuestConditionType m_eQuestConditionType = conditionType;

    /// <summary>The terrain, map, unit or facility that counts; 0 or less for any.</summary>
    public int m_iValue = value;
    public int m_iTargetCount = targetCount;

    /// <summary>
    /// Index, role and kind must all match, and a count at its target takes no more. With a target
    /// of 3, a count of 2 may still rise but 3 may not. A condition on map 5 accepts only value 5,
    /// while one on 0 accepts any value.
    /// </summary>
    public bool GetIsPossibleUpdateQuest(
        int index,
        QuestConditionPropertiesType propertiesType,
        QuestConditionType conditionType,
        int value,
        int progressCount
    ) =>
        index == m_iIndex
        && propertiesType == m_eQuestConditionPropertiesType
        && conditionType == m_eQuestConditionType
        && progressCount < m_iTargetCount
        && (m_iValue <= 0 || m_iValue == value);

    /// <summary>The goal in words, such as "Defeat 【Undead】".</summary>
    public string GetConditionDesc()
    {
        string goal = Texts.GetText($"qc_{(int)m_eQuestConditionType}");
        return GetTargetTextID() is { } target ? $"{goal} 【{Texts.GetText(target)}】" : goal;
    }

    /// <summary>
    /// Arms are tried from the top, so those for 0 or less must stay above the general ones:
    /// ClearMapByGeoType with 0 gives "co_215", with 4 "gt_4". The range from BuildFacility to
    /// RemoveFacility rests on the enum's numeric order. Null, from an unknown map or unit or
    /// another kind, leaves the goal without a target.
    /// </summary>
    string? GetTargetTextID() =>
        (m_eQuestConditionType, m_iValue) switch
        {
            (
                QuestConditionType.ClearMapByGeoType
                    or QuestConditionType.ClearMapByMapType
                    or QuestConditionType.ClearMapByMapID,
                <= 0
            ) => "co_215",
            (QuestConditionType.DefeatEnemyByID or QuestConditionType.DefeatEnemyByType, <= 0) => "co_216",
            (>= QuestConditionType.BuildFacility and <= QuestConditionType.RemoveFacility, <= 0) => "co_217",
            (QuestConditionType.ClearMapByGeoType or QuestConditionType.BuildFacilityOnGeoType, _) => $"gt_{m_iValue}",
            (QuestConditionType.ClearMapByMapType, _) => $"mt_{m_iValue}",
            (QuestConditionType.ClearMapByMapID, _) => Tables.GetMapData(m_iValue)?.m_strName,
            (QuestConditionType.DefeatEnemyByID, _) => Tables.GetUnitData(m_iValue)?.m_strName,
            (QuestConditionType.DefeatEnemyByType, _) => $"up_{m_iValue}",
            (
                QuestConditionType.BuildFacility
                    or QuestConditionType.ClearFacilityMap
                    or QuestConditionType.RemoveFacility,
                _
            ) => $"fn_{m_iValue}",
            _ => null,
        };
}
