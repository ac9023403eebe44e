/*
 * Tests the chance, percentage and shuffle helpers of ZidUtil, with Chance seeded where draws are
 * involved so that the results repeat.
 */
namespace NinefoldGuild.Tests;

public class ZidUtilTests
{
    /// <summary>
    /// A mean of three draws gathers around the middle, so a rate of 25 succeeds in about 7% of the
    /// rolls and 75 in about 93%. With 20,000 rolls the spread is at most about 0.0035, well inside
    /// the tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0)]
    [InlineData(25, 0.073)]
    [InlineData(50, 0.508)]
    [InlineData(75, 0.933)]
    [InlineData(150, 1.0)]
    public void ThePercentRollFollowsTheMeanOfThreeDraws(int rate, double expected)
    {
        Chance.Seed(1);
        double share = Enumerable.Range(0, 20_000).Count(_ => ZidUtil.GetIsPossibleRate(rate)) / 20_000.0;
        Assert.Equal(expected, share, tolerance: 0.01);
    }

    /// <summary>
    /// The result is the change, not the changed value: 10 at 150 gives 15. A half becomes 1 for 10
    /// at 5, and 0 at -50 still gives -1.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(10, 150, 15)]
    [InlineData(10, 5, 1)]
    [InlineData(10, 100, 11)]
    [InlineData(10, -50, -5)]
    [InlineData(0, -50, -1)]
    public void APercentChangeIsNeverRoundedAway(int value, int percent, int expected) =>
        Assert.Equal(expected, ZidUtil.ChangeValueByPercent(value, percent));

    [Fact]
    public void AShuffleKeepsEveryElementAndLeavesItsSourceAlone()
    {
        Chance.Seed(1);
        var source = Enumerable.Range(0, 20).ToList();
        var shuffled = ZidUtil.ShuffleList(source);
        Assert.NotEqual(source, shuffled);
        // Sorting the shuffled list must give back 0 to 19, which also fails if the source itself
        // was reordered.
        Assert.Equal(source, shuffled.Order());
    }
}
