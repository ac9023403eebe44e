namespace NinefoldGuild.Tests;

/// <summary>Keeps what the battle's rules report, in order, in place of the scene that would play it back.</summary>
public sealed class RecordedReport : IBattleReport
{
    public List<BattleEvent> Events { get; } = [];

    public void Add(BattleEvent happened) => Events.Add(happened);

    public IEnumerable<T> Of<T>()
        where T : BattleEvent => Events.OfType<T>();

    /// <summary>Forgets what was reported so far, so that a test sees only what its action reports.</summary>
    public void Clear() => Events.Clear();
}
