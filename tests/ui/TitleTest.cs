namespace NinefoldGuild.Tests;

/// <summary>A test that starts at the title, where every common manager is up.</summary>
public abstract class TitleTest : IDisposable
{
    protected readonly HeadlessGame game = new();

    protected TitleTest() => game.BootToTitle();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
