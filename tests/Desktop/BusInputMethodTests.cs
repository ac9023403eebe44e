using System.Diagnostics;
using NinefoldGuild.Desktop;
using static NinefoldGuild.Desktop.BusInputMethod;

namespace NinefoldGuild.Tests;

public sealed class BusInputMethodTests
{
    const string Owner = ":1.0";
    const string Context = "/org/freedesktop/portal/inputcontext/7";
    const string Face = "org.fcitx.Fcitx.InputContext1";
    const string Service = "org.fcitx.Fcitx5";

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

    public static TheoryData<string, string, List<object>, string?> OwnerSignals() =>
        new()
        {
            { DesktopBus.Daemon, DesktopBus.Daemon, [Service, "", ":1.9"], ":1.9" },
            { DesktopBus.Daemon, DesktopBus.Daemon, [Service, ":1.5", ""], "" },
            // Only the bus itself says who holds the name, and only fcitx5's name is followed.
            { ":1.42", DesktopBus.Daemon, [Service, "", ":1.42"], null },
            { DesktopBus.Daemon, "org.example.Daemon", [Service, "", ":1.42"], null },
            { DesktopBus.Daemon, DesktopBus.Daemon, ["org.example.Typist", "", ":1.42"], null },
        };

    [Theory]
    [MemberData(nameof(OwnerSignals))]
    public void FollowsTheInputMethodsNameOnlyAsTheBusTellsIt(
        string sender,
        string face,
        List<object> arguments,
        string? owner
    )
    {
        Assert.Equal(
            owner,
            NewOwner(new DesktopBus.Signal(sender, DesktopBus.DaemonPath, face, "NameOwnerChanged", arguments))
        );
    }

    [Fact]
    public void TypesThroughANewContextWhenTheInputMethodIsStartedAgain()
    {
        var bus = new InputMethodBus(":1.5");
        using var method = Open(bus);
        var heard = new List<Said>();
        bool Press() => method.Press('a', 38, 0, false, 0, heard.Add);
        method.StartTyping();
        method.SetArea((4, 1300, 300, 40));
        Assert.True(Press());
        bus.Signals.Enqueue(
            new(
                ":1.5",
                "/ic/1",
                Face,
                "UpdateFormattedPreedit",
                [
                    new List<object>
                    {
                        new List<object> { "さく", 0 },
                    },
                    2,
                ]
            )
        );

        // It is killed: what it was composing stays in the field as typed, the keys are the game's own, and nobody
        // is asked for them.
        bus.Move(null);
        method.Listen(heard.Add);
        Assert.Equal([new Said(Kind.Composition, "さく"), new Said(Kind.Commit, "さく")], heard);
        heard.Clear();
        bus.Calls.Clear();
        Assert.False(Press());

        // Anyone else who says that the name has moved to them is not believed.
        bus.Signals.Enqueue(
            new(":1.42", DesktopBus.DaemonPath, DesktopBus.Daemon, "NameOwnerChanged", [Service, "", ":1.42"])
        );
        method.Listen(heard.Add);
        Assert.False(method.IsWorking);
        Assert.Empty(bus.Calls);

        // Started again, it is given a new context, the focus and the field, and takes the keys.
        bus.Move(":1.9");
        method.Listen(heard.Add);
        Assert.True(method.IsWorking);
        Assert.True(Press());
        Assert.Equal(
            [
                ":1.9 /org/freedesktop/portal/inputmethod CreateInputContext",
                ":1.9 /ic/2 SetCapability",
                ":1.9 /ic/2 FocusIn",
                ":1.9 /ic/2 SetCursorRect 4 1300 300 40",
                ":1.9 /ic/2 ProcessKeyEvent",
            ],
            bus.Calls
        );

        // What the one that was killed seemed to say types nothing.
        bus.Signals.Enqueue(new(":1.5", "/ic/1", Face, "CommitString", ["あ"]));
        bus.Signals.Enqueue(new(":1.9", "/ic/2", Face, "CommitString", ["桜"]));
        method.Listen(heard.Add);
        Assert.Equal([new Said(Kind.Commit, "桜")], heard);
    }

    [Fact]
    public void TakesTheNewInputMethodWhenOneReplacesAnother()
    {
        var bus = new InputMethodBus(":1.5");
        using var method = Open(bus);
        bus.Calls.Clear();
        bus.Move(":1.9");
        method.Listen(_ => { });
        // Nothing is typed meanwhile, so it is told of typing only when a field takes the keys.
        Assert.Equal(
            [":1.9 /org/freedesktop/portal/inputmethod CreateInputContext", ":1.9 /ic/2 SetCapability"],
            bus.Calls
        );
        method.StartTyping();
        Assert.Equal(":1.9 /ic/2 FocusIn", bus.Calls[^1]);
    }

    /// <summary>fcitx5 as the game sees it on the bus, under the unique name that it holds now, if any.</summary>
    sealed class InputMethodBus(string? owner) : IMessageBus
    {
        int contexts;

        /// <summary>What was asked of fcitx5 since its first context.</summary>
        public List<string> Calls { get; } = [];

        public Queue<DesktopBus.Signal> Signals { get; } = new();

        /// <summary>fcitx5 leaves the bus, or takes its name under a new unique name, and the bus says so.</summary>
        public void Move(string? next)
        {
            Signals.Enqueue(
                new(
                    DesktopBus.Daemon,
                    DesktopBus.DaemonPath,
                    DesktopBus.Daemon,
                    "NameOwnerChanged",
                    [Service, owner ?? "", next ?? ""]
                )
            );
            owner = next;
        }

        public string OwnerOf(string name) =>
            name == Service && owner is not null ? owner : throw new DesktopBus.Failure("no owner");

        public List<object> Call(
            string to,
            string path,
            string face,
            string method,
            int milliseconds,
            params (int Type, object Value)[] arguments
        )
        {
            Calls.Add($"{to} {path} {method}");
            if (to != owner)
                throw new DesktopBus.Failure($"{method}: nobody is {to}");
            return method switch
            {
                "CreateInputContext" => [$"/ic/{++contexts}", new List<object>()],
                "ProcessKeyEvent" => [true],
                _ => [],
            };
        }

        public void Tell(
            string to,
            string path,
            string face,
            string method,
            params (int Type, object Value)[] arguments
        )
        {
            if (to == owner)
                Calls.Add(string.Join(' ', [to, path, method, .. arguments.Select(argument => argument.Value)]));
        }

        public void Listen(string rule) { }

        public void Forget(string rule) { }

        public DesktopBus.Signal? NextSignal() => Signals.TryDequeue(out var signal) ? signal : null;

        public void Dispose() { }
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
