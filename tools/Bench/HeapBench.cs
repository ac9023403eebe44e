/*
 * Plays short winning runs from the guild and back, and compares the managed heap after 5 warm-up
 * runs with the heap after 50 more, allowing 1 MB of growth. The warm-up lets what is loaded once
 * and kept count towards the starting figure.
 */
namespace NinefoldGuild.Tools;

/// <summary>Whether anything is left behind by going from the guild through a short run and back.</summary>
static class HeapBench
{
    const int WarmUpRuns = 5;
    const int Runs = 50;

    public static void Run(int seed, Scorecard card)
    {
        using var game = new HeadlessGame(new HeadlessPlatform { Seed = seed }) { StepTime = Time.MaxDelta };
        game.BootToTitle();
        game.EnterAdvancedHub();
        double before = MegabytesAfter(WarmUpRuns);
        card.AtMost($"growth of a heap of {before:0} MB over {Runs} runs", MegabytesAfter(Runs) - before, 1, " MB");

        double MegabytesAfter(int runs)
        {
            for (int i = 0; i < runs; i++)
            {
                game.StartRun();
                game.EndRun(isWin: true);
                game.ReloadHub();
            }
            // Forces a collection first, so that garbage awaiting collection is not taken for
            // growth.
            return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        }
    }
}
