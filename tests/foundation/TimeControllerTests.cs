/*
 * Tests how TimeController works out the time left from a network clock and a boot clock, either
 * of which may be missing. Each test starts a timer with one pair of readings and then hands it a
 * later pair.
 */
namespace NinefoldGuild.Tests;

public class TimeControllerTests
{
    /// <summary>
    /// A reading of 0 stands for a clock that cannot be read: it is left out of the dictionary, not
    /// passed on as zero.
    /// </summary>
    static Dictionary<ClientTimeType, double> Clocks(double network, double boot) =>
        new Dictionary<ClientTimeType, double> { [ClientTimeType.NTP] = network, [ClientTimeType.BootTime] = boot }
            .Where(clock => clock.Value > 0)
            .ToDictionary();

    /// <summary>
    /// The timer starts at network 1000 and boot 50 with 3600 to run. Network 2800 means 1800 have
    /// passed; offline, boot 650 means 600 have. Boot 30 lies before the start, so just those 30
    /// count. Network 900 also lies before it and leaves the full 3600, and 9000 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(2800, 70, 1800)] // the network clock wins
    [InlineData(0, 650, 3000)] // offline
    [InlineData(0, 30, 3570)] // rebooted
    [InlineData(900, 70, 3600)] // a server that runs behind
    [InlineData(9000, 70, 0)]
    public void TheRemainingTimeFollowsTheBestClock(double network, double boot, float remaining)
    {
        var timer = new TimeController();
        timer.SetStartTimeControllerBySync(Clocks(1000, 50), 3600f);
        Assert.Equal(remaining, timer.GetRemainTime(Clocks(network, boot)));
    }

    /// <summary>
    /// At network 5000 the boot clock has moved from 100 to 400, so the start is put at 5000 - 300
    /// = 4700. The second call must leave that value alone.
    /// </summary>
    [Fact]
    public void ATimerStartedOfflineGainsItsNetworkStartOnce()
    {
        var timer = new TimeController();
        timer.SetStartTimeControllerBySync(Clocks(0, 100), 3600f);
        timer.FixStartTimeByNTP(Clocks(5000, 400));
        timer.FixStartTimeByNTP(Clocks(6000, 10));
        Assert.Equal(4700, timer.m_dStartTimeByNTP);
    }
}
