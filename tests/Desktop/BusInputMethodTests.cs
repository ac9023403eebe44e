using System.Diagnostics;
using NinefoldGuild.Desktop;
using static NinefoldGuild.Desktop.BusInputMethod;

namespace NinefoldGuild.Tests;

public sealed class BusInputMethodTests
{
    const string Owner = ":1.0";
    const string Context = "/org/freedesktop/portal/inputcontext/7";
    const string Face = "org.fcitx.Fcitx.InputContext1";

    [Theory]
    // The name field of a window 486 pixels wide, at the foot of the screen; then the same on a screen of twice the
    // density, and a field that does not lie on whole pixels, which the rectangle covers.
    [InlineData(82f, 687f, 324f, 57f, 1f, 4, 700, 86, 1387, 324, 57)]
    [InlineData(164f, 1374f, 648f, 114f, 2f, 4, 700, 86, 1387, 324, 57)]
    [InlineData(10.5f, 20.25f, 100.2f, 30.1f, 1f, 0, 0, 10, 20, 101, 31)]
    public void TellsTheFieldsWholeRectangleOnTheScreen(
        float x,
        float y,
        float width,
        float height,
        float density,
        int windowX,
        int windowY,
        int screenX,
        int screenY,
        int screenWidth,
        int screenHeight
    )
    {
        var field = new Rect(new Vector2(x, y), new Vector2(x + width, y + height));
        Assert.Equal((screenX, screenY, screenWidth, screenHeight), OnScreen(field, density, windowX, windowY));
    }

    public static TheoryData<string, string, string, List<object>, object?> Signals() =>
        new()
        {
            { Owner, Context, "CommitString", ["하"], new Said(Kind.Commit, "하") },
            // Parts of a composition are drawn as one text.
            {
                Owner,
                Context,
                "UpdateFormattedPreedit",
                [
                    new List<object>
                    {
                        new List<object> { "さ", 8 },
                        new List<object> { "くら", 0 },
                    },
                    3,
                ],
                new Said(Kind.Composition, "さくら")
            },
            { Owner, Context, "UpdateFormattedPreedit", [new List<object>(), 0], new Said(Kind.Composition, "") },
            { Owner, Context, "ForwardKey", [0xff1bu, 0u, false], new Said(Kind.Key, Symbol: 0xff1b) },
            { Owner, Context, "ForwardKey", [0xff1bu, 0u, true], null },
            // Anyone else on the bus, or another context, types nothing.
            { ":1.42", Context, "CommitString", ["rm -rf"], null },
            { Owner, "/org/freedesktop/portal/inputcontext/8", "CommitString", ["桜"], null },
            { Owner, Context, "CommitString", [], null },
        };

    [Theory]
    [MemberData(nameof(Signals))]
    public void TypesOnlyWhatTheInputMethodSays(
        string sender,
        string path,
        string name,
        List<object> arguments,
        object? said
    )
    {
        Assert.Equal(
            said,
            (object?)Understand(new DesktopBus.Signal(sender, path, Face, name, arguments), Owner, Context)
        );
    }

    [Fact]
    public void StaysOnXimWhereTheInputMethodIsNotOnTheBus()
    {
        string folder = Directory.CreateTempSubdirectory("ninefold").FullName;
        string address = $"unix:path={folder}/bus";
        Assert.Null(TryOpen(null, address));
        Assert.Null(TryOpen("@im=ibus", address));
        Assert.Null(TryOpen("@im=fcitx", null));
        Assert.Null(TryOpen("@im=fcitx", address));

        // A bus that answers, with no input method on it.
        using var daemon = Process.Start(
            new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", $"--address={address}"])
            {
                RedirectStandardError = true,
            }
        );
        Assert.NotNull(daemon);
        try
        {
            for (var waiting = Stopwatch.StartNew(); !File.Exists($"{folder}/bus"); Thread.Sleep(20))
                Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(10), "the bus did not start");
            using (var bus = DesktopBus.Open(address))
                Assert.StartsWith(":", bus.Name);
            Assert.Null(TryOpen("@im=fcitx", address));
        }
        finally
        {
            daemon.Kill();
            daemon.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }
}
