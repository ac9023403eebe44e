/*
 * Keeps one number and moves it on with each report, either by adding up or by holding the highest
 * value, as m_eQuestConditionProgressNumType says.
 */
namespace NinefoldGuild;

/// <summary>The counter of one quest condition.</summary>
public sealed class QuestProgressData
{
    public int m_iProgressNum;

    /// <summary>The target, at which counting stops; 0 for no limit.</summary>
    public int m_iMaxProgressNum;
    public QuestConditionProgressNumType m_eQuestConditionProgressNumType;

    public QuestProgressData() { }

    public QuestProgressData(int target) => m_iMaxProgressNum = target;

    public void Clear()
    {
        m_iProgressNum = 0;
        m_iMaxProgressNum = 0;
        m_eQuestConditionProgressNumType = QuestConditionProgressNumType.Accumulation;
    }

    public void UpdateProgressNum(int num)
    {
        m_iProgressNum = m_eQuestConditionProgressNumType switch
        {
            QuestConditionProgressNumType.Accumulation => m_iProgressNum + num,
            QuestConditionProgressNumType.TopRecord => Math.Max(m_iProgressNum, num),
            _ => m_iProgressNum,
        };
        // With a target of 5, 3 plus 4 stops at 5, and a negative report can't go below 0. Without
        // a target neither bound applies.
        if (m_iMaxProgressNum > 0)
            m_iProgressNum = Math.Clamp(m_iProgressNum, 0, m_iMaxProgressNum);
    }
}
