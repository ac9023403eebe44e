/*
 * Walks each tour of the catalogue in English as its own test case, drawing every step and
 * requiring that no problems were noted.
 */
namespace NinefoldGuild.Tests;

public class TourTests
{
    public static TheoryData<string> Names => [.. Catalogue.Of<Tour>().Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void ReachesItsEndWithACleanLog(string name)
    {
        // Single fails the test if two tours share a name.
        var tour = Catalogue.Of<Tour>().Single(candidate => candidate.Name == name);
        using var game = tour.Begin(LanguageType.English);
        foreach (string _ in tour.Walk(game))
            game.Screenshot().Dispose();
        Assert.Empty(game.Problems);
    }
}
