namespace NinefoldGuild;

/// <summary>
/// Where the battle's rules tell what has just happened. The rules keep their state in their records and only report;
/// the battle view plays each report back as sounds, value popups, gauges and item views, at once and in order.
/// </summary>
/// <remarks>
/// A report is made where its change is made, so that whoever plays it back reads the records as the rules left them.
/// Where the rules take a flag that asks for a popup or an effect (<c>useValueOperator</c>, <c>useEffect</c>), the
/// flag says whether that figure is reported at all.
/// </remarks>
public interface IBattleReport
{
    void Add(BattleEvent happened);
}
