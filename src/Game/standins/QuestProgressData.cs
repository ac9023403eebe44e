/*
 * Carries a quest's progress count as a plain mutable field.
 */
namespace NinefoldGuild;

public partial class QuestProgressData
{
    public int m_iProgressNum; // TODO
}
