using System.Diagnostics;

namespace NinefoldGuild.Tools;

/// <summary>How long each of many frames took, in milliseconds, and for some of them what they did.</summary>
sealed class FrameTimes
{
    readonly List<double> times = [];
    readonly Dictionary<int, FrameWork> work = [];
    double[]? sorted;

    public int Count => times.Count;
    public double Median => Percentile(50);
    public double Slowest => Percentile(100);

    /// <summary>What the frames did, for those that were told.</summary>
    public IEnumerable<FrameWork> Work => work.Values;

    public void Add(double milliseconds, FrameWork? done = null)
    {
        if (done is not null)
            work[times.Count] = done;
        times.Add(milliseconds);
        sorted = null;
    }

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
                    result.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
        return results;
    }

    /// <summary>The slowest frames, slowest first, each with its place among the timed frames and what it did.</summary>
    public IEnumerable<(int Frame, double Milliseconds, FrameWork? Work)> SlowestFrames(int count) =>
        times
            .Index()
            .OrderByDescending(frame => frame.Item)
            .Take(count)
            .Select(frame => (frame.Index, frame.Item, work.GetValueOrDefault(frame.Index)));

    /// <summary>The time that this share of the frames keeps within; at 100, the slowest.</summary>
    public double Percentile(double percent)
    {
        sorted ??= [.. times.Order()];
        return sorted[(int)((sorted.Length - 1) * percent / 100)];
    }
}
