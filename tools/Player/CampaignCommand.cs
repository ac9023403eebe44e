/*
 * Runs one seeded campaign in a headless game and turns it into a pass or fail. Career chooses
 * each errand and plays it through the scripted player, until the credits, the run limit or a
 * StuckException ends the loop. The checks after the loop still run when the player got stuck, so
 * the summary is printed either way.
 */
using System.Diagnostics;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>Plays the whole game, from an empty data folder to the credits.</summary>
sealed class CampaignCommand : ICommand
{
    const int LeastSpeed = 100;

    public string Name => "campaign";

    public string Usage =>
        "[--runs N] [--fps N]  plays from a first start to the credits, and fails on any warning, or lesson met twice or never";

    public bool Run(Options options)
    {
        var clock = Stopwatch.StartNew();
        using var lessons = new LessonLog();
        using var game = new HeadlessGame(new HeadlessPlatform { Seed = options.Seed });
        // The rate is held to 10-60 frames a second, so a step lasts between 1/60 and 0.1 seconds
        // of play.
        game.StepTime = 1f / Math.Clamp(options.Number("fps", 60), 10, 60);
        var player = new ScriptedPlayer(game, options.Seed);
        var career = new Career(options.Seed);
        int mostRuns = options.Number("runs", 1000);
        int problems = 0;
        try
        {
            player.ReachLobby();
            // The limit is tested first, so the guild is not tended for a run that will not be
            // played.
            while (career.Runs < mostRuns && career.Prepare(player) is { } errand)
            {
                var report = career.Play(player, errand);
                Console.WriteLine(
                    $"{career.Runs, 4} {Progress, 3} % guild {Situation.Account.GetUseGuildAbilityPoint(), 3}  {report}"
                );
                PrintProblems();
            }
        }
        catch (StuckException e)
        {
            Console.WriteLine($"STUCK {e.Message}");
        }
        PrintProblems();

        foreach (var (type, list) in User.m_ProgressDataBase.m_dictProgressDataList)
        {
            // Unfinished progress is only listed; it has no part in the result.
            if (!list.GetIsAcquireReward())
                Console.WriteLine($"Unfinished: {type} {list.GetRealValue()}");
        }
        var unmet = LessonLog.Unmet.ToList();
        foreach (var group in unmet)
            Console.WriteLine($"Lesson never met: {group}");
        var repeated = lessons.Repeated.ToList();
        foreach (int step in repeated)
            Console.WriteLine($"LESSON REPEATED: step {step}");
        // Play time over real time: 36000 seconds played in 300 come to 120, which is fast enough.
        double speed = Time.Total / clock.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"{Progress} % progress, credits {(player.HasSeenCredits ? "seen" : "not seen")}, {career.Runs} runs in "
                + $"{Time.Total / 3600:0.0} hours of play, {problems} warnings, {speed:0} times real time (at least {LeastSpeed})"
        );
        return player.HasSeenCredits && problems == 0 && unmet.Count == 0 && repeated.Count == 0 && speed >= LeastSpeed;

        void PrintProblems()
        {
            // The count of problems printed so far doubles as the place to resume: after 3, a list
            // of 5 yields only the last two.
            foreach (string problem in game.Problems.Skip(problems))
            {
                Console.WriteLine($"WARNING {problem}");
                problems++;
            }
        }
    }

    static int Progress => User.m_ProgressDataBase.GetProgressRate();
}
