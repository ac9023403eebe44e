using System.Diagnostics;

namespace NinefoldGuild.Tools;

/// <summary>How long each of many frames took, in milliseconds.</summary>
sealed class FrameTimes
{
    readonly List<double> times = [];

    public double Median => Percentile(50);

    /// <summary>Times the frames in turns, so that whatever else the computer is doing weighs on all alike.</summary>
    public static FrameTimes[] Compare(int rounds, int warmUpRounds, params Action[] frames)
    {
        var results = frames.Select(_ => new FrameTimes()).ToArray();
        for (int round = -warmUpRounds; round < rounds; round++)
        {
            foreach (var (frame, result) in frames.Zip(results))
            {
                long start = Stopwatch.GetTimestamp();
                frame();
                if (round >= 0)
                    result.times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return results;
    }

    /// <summary>The slowest frames, slowest first, each with its place among the timed frames.</summary>
    public IEnumerable<(int Frame, double Milliseconds)> Slowest(int count) =>
        times.Index().OrderByDescending(frame => frame.Item).Take(count);

    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);
}
