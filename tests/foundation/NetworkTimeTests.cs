/*
 * Checks which time source answers SyncNowTime, and how often. DateOf returns the endpoint's
 * address itself, so each row's strings act as the server replies. The outcome is read from the
 * log lines that the request writes.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class NetworkTimeTests
{
    const string Good = "Sat, 01 Jan 2022 01:00:00 GMT";

    /// <summary>
    /// An unusable first reply falls through to the second. With no usable reply the boot time
    /// still comes, but without an NTP line.
    /// </summary>
    [Theory]
    [InlineData(RequestTimeType.StartAutoQuest, new[] { Good, "not asked" }, 3600, 0)]
    [InlineData(RequestTimeType.StartAutoQuest, new[] { "yesterday", Good }, 3600, 0)]
    [InlineData(RequestTimeType.StartAutoQuest, new[] { "", "" }, 0, 2)]
    [InlineData(RequestTimeType.Sync, new string[0], 0, 0)]
    public void TheFirstUsableDateAnswersOnce(RequestTimeType request, string[] dates, double seconds, float pause)
    {
        var platform = new HeadlessPlatform
        {
            Settings = new()
            {
                SavePassword = "test",
                BackupFolder = "backup",
                TimeEndpoints = dates,
            },
            DateOf = url => url,
        };
        using var game = new HeadlessGame(platform);
        game.BootToTitle();

        List<string> readings = [];
        void Record(LogLevel level, string line)
        {
            if (line.StartsWith("SyncNowTime ("))
                readings.Add(line);
        }
        Log.Written += Record;
        double askedAt = Time.Total;
        GameManager.SyncNowTime(request);
        // The repeated request must not yield a second reading; the five extra steps below give
        // one time to appear.
        GameManager.SyncNowTime(request);
        game.WaitUntil(() => readings.Count > 0);
        double waited = Time.Total - askedAt;
        game.Step(5);
        Log.Written -= Record;

        Assert.Equal(pause, waited, 0.2);
        Assert.Single(readings, line => line.Contains("BootTime"));
        Assert.Equal(seconds > 0, readings.Contains($"SyncNowTime (NTP) : {seconds}"));
    }
}
