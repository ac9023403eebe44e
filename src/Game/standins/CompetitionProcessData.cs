/*
 * Carries two mutable competition counters and a completion query that answers false.
 */
namespace NinefoldGuild;

public partial class CompetitionProcessData
{
    public int m_iCompetitionProgressValue; // TODO
    public int m_iNowEnemyStep; // TODO

    public bool GetIsComplete() => false; // TODO
}
