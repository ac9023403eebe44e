namespace NinefoldGuild.Tests;

public sealed class ChanceTests
{
    /// <summary>
    /// The rules draw what a generator seeded the same way gives, as every recorded play relies on; foreseeing a draw
    /// tells what the draws that follow give and leaves them as they were, however much it reads and whatever kind of
    /// draw comes after it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 3, 5)]
    [InlineData(7, 10, 1)]
    [InlineData(-4, 2, 40)]
    public void AForeseenDrawIsTheDrawThatFollowsAndMovesNoneOfThem(int seed, int drawnBefore, int foreseen)
    {
        var seeded = new Random(seed);
        Chance.Seed(seed);
        for (int i = 0; i < drawnBefore; i++)
            Assert.Equal(seeded.Next(0, 100), Chance.Range(0, 100));

        List<int> ahead = [];
        Chance.Foresee(() => ahead.AddRange(Enumerable.Range(0, foreseen).Select(_ => Chance.Range(0, 1000))));
        Chance.Foresee(() => Chance.Range(0f, 1f));

        List<int> drawn = [.. Enumerable.Range(0, foreseen).Select(_ => Chance.Range(0, 1000))];
        Assert.Equal(ahead, drawn);
        Assert.Equal([.. Enumerable.Range(0, foreseen).Select(_ => seeded.Next(0, 1000))], drawn);
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(seeded.NextSingle() * 5f + 1f, Chance.Range(1f, 6f));
            Assert.Equal(seeded.Next(3, 9), Chance.Range(3, 9));
        }
    }
}
