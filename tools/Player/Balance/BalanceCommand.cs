using System.Diagnostics;
using System.Text.Json;

namespace NinefoldGuild.Tools;

/// <summary>Measures how often the scripted player wins. A process holds one game at a time, so the runs are shared out.</summary>
sealed class BalanceCommand : ICommand
{
    const int Workers = 4;
    const int RandomEvery = 8;

    /// <summary>One lucky bag lifts every run of an account, so the accounts come from many campaigns.</summary>
    const int RunsPerCampaign = 100;

    public string Name => "balance";

    public string Usage => "[--runs N]  plays N runs of each kind of stage, and prints the tables of docs/balance.md";

    public bool Run(Options options)
    {
        if (options.Text("share") is not null)
            return PlayShare(options.Seed, options.Number("share", 0));

        int share = (options.Number("runs", 1600) + Workers - 1) / Workers;
        var workers = Enumerable.Range(0, Workers).Select(i => RunWorker(options.Seed * Workers + i, share)).ToList();
        var shares = Task.WhenAll(workers).Result;
        if (shares.Contains(null))
            return false;
        var report = new BalanceReport([.. shares.SelectMany(trials => trials ?? [])]);
        report.Print();
        Console.WriteLine($"\n{report.Targets - report.Misses} of {report.Targets} targets met");
        return report.Misses == 0;
    }

    /// <summary>A worker's part: one line of JSON for each run.</summary>
    static bool PlayShare(int seed, int runs)
    {
        var ground = new ProvingGround(seed);
        try
        {
            for (int i = 0; i < runs; i++)
            {
                if (i % RunsPerCampaign == 0)
                    ground.PlayCampaign();
                // Random play has only to stay well clear of one limit, and needs fewer runs.
                foreach (var bracket in Bracket.All.Where(it => !it.IsRandom || i % RandomEvery == 0))
                    Console.WriteLine(JsonSerializer.Serialize(ground.Play(bracket, seed + i)));
            }
            return true;
        }
        catch (StuckException e)
        {
            Console.Error.WriteLine($"balance --share {runs} --seed {seed}: {e.Message}");
            return false;
        }
    }

    /// <returns>Null if the worker failed, which it has said itself.</returns>
    static async Task<List<Trial>?> RunWorker(int seed, int runs)
    {
        string[] arguments =
        [
            typeof(BalanceCommand).Assembly.Location,
            "balance",
            "--share",
            $"{runs}",
            "--seed",
            $"{seed}",
        ];
        using var worker = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        worker.Start();
        string output = await worker.StandardOutput.ReadToEndAsync();
        await worker.WaitForExitAsync();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return worker.ExitCode == 0
            ? [.. lines.Select(line => JsonSerializer.Deserialize<Trial>(line)).OfType<Trial>()]
            : null;
    }
}
