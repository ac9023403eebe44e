namespace NinefoldGuild.Tools;

/// <summary>
/// A walk through some screens. "scripts/tool shots" takes a picture at each stop, and the tests walk every tour to see
/// that it gets to its end with a clean log.
/// </summary>
public abstract class Tour
{
    public string Name => GetType().Name[..^nameof(Tour).Length];

    /// <summary>Whether the game is to run as the development client.</summary>
    public virtual bool IsForDevelopers => false;

    /// <summary>Starts a game for this tour, with the language chosen and the title showing.</summary>
    public HeadlessGame Begin(LanguageType language, int seed = 1)
    {
        var game = new HeadlessGame(new HeadlessPlatform { Seed = seed, IsEditor = IsForDevelopers });
        game.BootToTitle(language);
        return game;
    }

    /// <summary>Drives the game, yielding a name whenever there is something to look at.</summary>
    public abstract IEnumerable<string> Walk(HeadlessGame game);
}
