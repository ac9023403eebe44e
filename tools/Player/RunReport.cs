namespace NinefoldGuild.Tools;

/// <summary>How a run went, from the moment at which the player took it over.</summary>
public sealed record RunReport(int StageId, bool IsHard, List<int> Party)
{
    public bool IsWon { get; set; }

    public List<Fight> Fights { get; init; } = [];

    public override string ToString() =>
        $"stage {StageId}{(IsHard ? " hard" : "")} with {string.Join(' ', Party)}: {(IsWon ? "won" : "lost")}, "
        + $"turns {string.Join(' ', Fights.Select(fight => fight.Turns + (fight.IsBoss ? "!" : "")))}";

    /// <param name="Number">The maps cleared before it.</param>
    public sealed record Fight(int Number, int EnemyId, bool IsBoss, int LifeBefore)
    {
        public int Turns { get; set; }

        public int LifeAfter { get; set; }
    }
}
