/*
 * Groups measured runs by bracket name and prints three Markdown tables: win rates for each
 * bracket, then median turns and hero effects for the brackets not played at random. Figures with
 * a target go through Judge, which returns the mark for the cell and also counts it. Targets and
 * Misses therefore stay 0 until Print has run, and a second Print would add to them.
 */
namespace NinefoldGuild.Tools;

/// <summary>Prints trials as Markdown tables, each figure against its target.</summary>
sealed class BalanceReport(List<Trial> trials)
{
    const double MostHeroEffect = 15;

    readonly ILookup<string, Trial> byBracket = trials.ToLookup(trial => trial.Bracket);

    public int Targets { get; private set; }
    public int Misses { get; private set; }

    static IEnumerable<Bracket> Sensible => Bracket.All.Where(bracket => !bracket.IsRandom);

    public void Print()
    {
        PrintWins();
        PrintTurns();
        PrintHeroes();
    }

    void PrintWins()
    {
        Header("Stages", "Runs", "Guild points", "Won", "Target", "By stage");
        foreach (var bracket in Bracket.All)
        {
            // Each bracket needs at least one trial: a name without any gives an empty list, and
            // averaging its guild points throws.
            var runs = byBracket[bracket.Name].ToList();
            double won = WinRate(runs);
            // Half a 95 % interval by the normal approximation: 50 % won in 100 runs gives 1.96 *
            // 5, shown as 10. It does not soften the target.
            double margin = 1.96 * Math.Sqrt(won * (100 - won) / runs.Count);
            // The upper bound is exclusive for random play, so exactly 25 % misses "under 25 %",
            // while 85 % still meets 50-85 %.
            bool isMet = won >= bracket.Least && (bracket.IsRandom ? won < bracket.Most : won <= bracket.Most);
            var stages = runs.GroupBy(trial => trial.Run.StageId).OrderBy(stage => stage.Key);
            Row(
                bracket.Name,
                runs.Count,
                $"{runs.Average(trial => trial.GuildPoints):0}",
                $"{won:0.0} ± {margin:0} %{Judge(isMet)}",
                bracket.IsRandom ? $"under {bracket.Most} %" : $"{bracket.Least}-{bracket.Most} %",
                string.Join(", ", stages.Select(stage => $"{stage.Key}: {WinRate(stage):0}"))
            );
        }
    }

    void PrintTurns()
    {
        Header("Median turns", "Ordinary battle (3-6)", "Boss (6-12)");
        foreach (var bracket in Sensible)
        {
            var fights = byBracket[bracket.Name].SelectMany(trial => trial.Run.Fights).ToLookup(fight => fight.IsBoss);
            Row(bracket.Name, Median(fights[false], 3, 6), Median(fights[true], 6, 12));
        }

        string Median(IEnumerable<RunReport.Fight> fights, int least, int most)
        {
            var turns = fights.Select(fight => fight.Turns).Order().ToList();
            // Returning before Judge keeps a bracket without such fights out of the count of
            // targets.
            if (turns.Count == 0)
                return "-";
            // An even count takes the upper of the two middle values: 3, 4, 5, 6 gives 5.
            int median = turns[turns.Count / 2];
            return $"{median}{Judge(median >= least && median <= most)}";
        }
    }

    /// <summary>A hero's effect is the win rate of the parties with them less that of the parties without.</summary>
    void PrintHeroes()
    {
        Header(["Hero", .. Sensible.Select(bracket => bracket.Name), $"Largest (within {MostHeroEffect})"]);
        foreach (int hero in trials.SelectMany(trial => trial.Run.Party).Distinct().Order())
        {
            var effects = Sensible
                .Select(bracket => byBracket[bracket.Name].ToLookup(trial => trial.Run.Party.Contains(hero)))
                .Select(parties => WinRate(parties[true]) - WinRate(parties[false]))
                .ToList();
            // The sign survives: of +4, -18 and +7 this is -18, which misses a limit of 15.
            double largest = effects.MaxBy(Math.Abs);
            Row([hero, .. effects.Select(Signed), Signed(largest) + Judge(Math.Abs(largest) <= MostHeroEffect)]);
        }

        static string Signed(double points) => $"{points:+0;-0;0}";
    }

    static double WinRate(IEnumerable<Trial> runs) =>
        runs.Select(trial => trial.Run.IsWon ? 100.0 : 0.0).DefaultIfEmpty().Average();

    string Judge(bool isMet)
    {
        Targets++;
        Misses += isMet ? 0 : 1;
        return isMet ? "" : " **missed**";
    }

    static void Header(params object[] titles)
    {
        Console.WriteLine();
        Row(titles);
        Row([.. titles.Select(_ => "---")]);
    }

    static void Row(params object[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
