namespace NinefoldGuild.Tests;

/// <summary>A test of how the screens read, run once in each language the game ships.</summary>
public abstract class LanguageTest : IDisposable
{
    protected readonly HeadlessGame game = new();

    public static TheoryData<LanguageType> Languages =>
        [LanguageType.English, LanguageType.Japanese, LanguageType.Korean];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
