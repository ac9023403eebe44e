using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>The lesson steps that start while it listens, read from the game's log.</summary>
public sealed class LessonLog : IDisposable
{
    readonly List<int> started = [];

    public LessonLog() => Log.Written += Listen;

    /// <summary>Step IDs in the order they started.</summary>
    public IReadOnlyList<int> Started => started;

    /// <summary>Steps that started more than once: each should be met once and never again.</summary>
    public IEnumerable<int> Repeated =>
        started.GroupBy(id => id).Where(plays => plays.Count() > 1).Select(plays => plays.Key);

    /// <summary>The groups of the table that the account has not finished.</summary>
    public static IEnumerable<TutorialType> Unmet =>
        Tutorial
            .m_dictTutorialData.Values.Select(step => step.m_eTutorialType)
            .Distinct()
            .Where(group => !User.GetIsCpmpleteTutorial(group));

    public void Dispose() => Log.Written -= Listen;

    void Listen(LogLevel level, string line)
    {
        if (line.StartsWith(TutorialData.StartedLine, StringComparison.Ordinal))
            started.Add(int.Parse(line[TutorialData.StartedLine.Length..]));
    }
}
