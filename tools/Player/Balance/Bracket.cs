using static NinefoldGuild.DataManagers;

namespace NinefoldGuild.Tools;

/// <summary>A group of stages, a way of playing them, and the share of wins that it should come to, in percent.</summary>
/// <param name="Accounts">The bracket whose accounts it is played with; a campaign supplies those of the rest.</param>
sealed record Bracket(string Name, int Level, bool IsHard, double Least, double Most, string? Accounts = null)
{
    public const string First = "First stage";
    public const string Hardest = "Hard level 3";

    public static readonly Bracket[] All =
    [
        new(First, 1, IsHard: false, 90, 100),
        new("Level 1", 1, IsHard: false, 70, 95, Accounts: First),
        new("Level 2", 2, IsHard: false, 50, 85),
        new("Level 3", 3, IsHard: false, 50, 85),
        new(Hardest, 3, IsHard: true, 25, 60),
        new("Level 2 at random", 2, IsHard: false, 0, 25, Accounts: "Level 2") { IsRandom = true },
        new("Level 3 at random", 3, IsHard: false, 0, 25, Accounts: "Level 3") { IsRandom = true },
        new("Hard level 3 at random", 3, IsHard: true, 0, 25, Accounts: Hardest) { IsRandom = true },
    ];

    public bool IsRandom { get; init; }

    /// <summary>A level's first stage is its promotion, which cannot be played on hard.</summary>
    public List<int> GetStageIds() =>
        Tables
            .GetStageDataList(StageType.Common_Begin + Level)
            .Where((_, index) => Name == First ? index == 0 : index > 0 || (Level > 1 && !IsHard))
            .Select(stage => stage.m_iID)
            .ToList();
}
