namespace NinefoldGuild.Desktop;

/// <summary>
/// fcitx5 reached over the desktop's bus rather than through XIM. Through XIM it learns only one point under the caret,
/// and a candidate list opened near the foot of the screen then covers the top of the name field; over the bus it is
/// told the field's whole rectangle and opens its list below the field or wholly above it. The window hands it the
/// keys while a field has them, and what it says back becomes the same commits, compositions and keys as XIM's.
/// </summary>
sealed class BusInputMethod : IDisposable
{
    const string Service = "org.fcitx.Fcitx5";
    const string Context = "org.fcitx.Fcitx.InputContext1";

    // The game draws the composition itself, and takes it with its parts.
    const ulong ShowsComposition = 1 << 1;
    const ulong TakesComposedParts = 1 << 4;

    /// <summary>A key held up longer than this is the game's own again, and the bus is given up.</summary>
    const int KeyMilliseconds = 1000;

    /// <summary>What the bus itself says when fcitx5 comes onto it or leaves it.</summary>
    const string OwnerRule =
        $"type='signal',sender='{DesktopBus.Daemon}',path='{DesktopBus.DaemonPath}',interface='{DesktopBus.Daemon}',"
        + $"member='NameOwnerChanged',arg0='{Service}'";

    readonly IMessageBus bus;
    string owner;
    string context;
    (int, int, int, int)? lastArea;
    (int X, int Y, int Width, int Height)? area;
    bool isBusGone;

    /// <summary>What the field shows as being composed, which it keeps should the input method go.</summary>
    string composed = "";

    public enum Kind
    {
        Commit,
        Composition,
        Key,
    }

    /// <summary>What the input method said, in order: a text, or a key it passes back (X's symbol for it).</summary>
    public readonly record struct Said(Kind Kind, string Text = "", uint Symbol = 0);

    /// <summary>Whether typing is on, so that keys go to the input method.</summary>
    public bool IsTyping { get; private set; }

    /// <summary>
    /// Whether the input method answers. While it does not, keys stay the game's own, until fcitx5 comes back onto the
    /// bus and a new context is made with it.
    /// </summary>
    public bool IsWorking { get; private set; } = true;

    BusInputMethod(IMessageBus bus, string owner, string context) =>
        (this.bus, this.owner, this.context) = (bus, owner, context);

    /// <summary>
    /// The input method on the desktop's bus, if XMODIFIERS names fcitx and it answers; otherwise null, and XIM stays.
    /// </summary>
    public static BusInputMethod? TryOpen(string? modifiers, string? address)
    {
        if (modifiers?.Contains("fcitx", StringComparison.OrdinalIgnoreCase) != true || string.IsNullOrEmpty(address))
            return null;
        try
        {
            return Open(DesktopBus.Open(address));
        }
        catch (Exception e) when (e is DesktopBus.Failure or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"The input method is reached through XIM : {e.Message}");
            return null;
        }
    }

    /// <summary>A context with fcitx5 on a bus, which is given up if there is none.</summary>
    internal static BusInputMethod Open(IMessageBus bus)
    {
        try
        {
            bus.Listen(OwnerRule);
            string owner = bus.OwnerOf(Service);
            return new BusInputMethod(bus, owner, MakeContext(bus, owner));
        }
        catch
        {
            bus.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Makes a context with the input method that holds fcitx5's name now. It and every later call go to that one by
    /// its unique name, which never starts another input method.
    /// </summary>
    static string MakeContext(IMessageBus bus, string owner)
    {
        var created = bus.Call(
            owner,
            "/org/freedesktop/portal/inputmethod",
            "org.fcitx.Fcitx.InputMethod1",
            "CreateInputContext",
            1000,
            (DesktopBus.Array, new[] { ("program", NinefoldGame.Title) })
        );
        if (created is not [string context, ..])
            throw new DesktopBus.Failure("CreateInputContext: no context");
        bus.Listen(ContextRule(context));
        try
        {
            bus.Call(
                owner,
                context,
                Context,
                "SetCapability",
                1000,
                (DesktopBus.UInt64, ShowsComposition | TakesComposedParts)
            );
        }
        catch (DesktopBus.Failure)
        {
            bus.Forget(ContextRule(context));
            throw;
        }
        return context;
    }

    static string ContextRule(string context) =>
        $"type='signal',sender='{Service}',interface='{Context}',path='{context}'";

    /// <summary>The field's rectangle on the screen, from the window's corner and the field in the window's pixels.</summary>
    public static (int X, int Y, int Width, int Height) OnScreen(Rect pixels, float density, int windowX, int windowY)
    {
        var (corner, size) = (pixels.Min / density, pixels.Size / density);
        return (
            windowX + (int)MathF.Floor(corner.X),
            windowY + (int)MathF.Floor(corner.Y),
            (int)MathF.Ceiling(size.X),
            (int)MathF.Ceiling(size.Y)
        );
    }

    public void StartTyping()
    {
        IsTyping = true;
        (lastArea, composed) = (null, "");
        Tell("FocusIn");
    }

    /// <summary>Stops typing and throws away what the input method holds, as XIM does.</summary>
    public void StopTyping()
    {
        (IsTyping, composed) = (false, "");
        Tell("Reset");
        Tell("FocusOut");
    }

    public void SetArea((int X, int Y, int Width, int Height) area)
    {
        this.area = area;
        if (lastArea == area || !IsWorking)
            return;
        lastArea = area;
        Tell(
            "SetCursorRect",
            (DesktopBus.Int32, area.X),
            (DesktopBus.Int32, area.Y),
            (DesktopBus.Int32, area.Width),
            (DesktopBus.Int32, area.Height)
        );
    }

    /// <summary>Hands a key to the input method. Whatever it says meanwhile is given to <paramref name="hear"/>.</summary>
    /// <returns>Whether it kept the key; a key it did not keep is the game's.</returns>
    public bool Press(uint symbol, uint code, uint state, bool isRelease, uint time, Action<Said> hear)
    {
        if (!IsWorking || !IsTyping)
            return false;
        bool isKept = false;
        try
        {
            isKept =
                bus.Call(
                    owner,
                    context,
                    Context,
                    "ProcessKeyEvent",
                    KeyMilliseconds,
                    (DesktopBus.UInt32, symbol),
                    (DesktopBus.UInt32, code),
                    (DesktopBus.UInt32, state),
                    (DesktopBus.Boolean, isRelease),
                    (DesktopBus.UInt32, time)
                )
                    is [true];
        }
        catch (DesktopBus.Failure e)
        {
            GiveUp(e);
        }
        Listen(hear);
        return isKept;
    }

    /// <summary>
    /// Gives what the input method has said since, in order, to <paramref name="hear"/>, and follows fcitx5 when it
    /// leaves the bus or comes back onto it.
    /// </summary>
    public void Listen(Action<Said> hear)
    {
        try
        {
            while (!isBusGone && bus.NextSignal() is { } signal)
                if (NewOwner(signal) is { } newOwner)
                    Follow(newOwner, hear);
                else if (IsWorking && Understand(signal, owner, context) is { } said)
                {
                    composed = said.Kind switch
                    {
                        Kind.Composition => said.Text,
                        Kind.Commit => "",
                        _ => composed,
                    };
                    hear(said);
                }
        }
        catch (DesktopBus.Failure e)
        {
            isBusGone = true;
            GiveUp(e);
        }
        if (!IsWorking)
            HandOver(hear);
    }

    /// <summary>
    /// Hands what was being composed over as typed, once the input method that composed it is gone: it would never
    /// end it, and the field would wait for it with every key.
    /// </summary>
    void HandOver(Action<Said> hear)
    {
        if (composed == "")
            return;
        var said = new Said(Kind.Commit, composed);
        composed = "";
        hear(said);
    }

    /// <summary>
    /// Who holds fcitx5's name now ("" for nobody), if the signal is the bus's own word of it: a signal that anyone else
    /// sends under the same name is no word of it.
    /// </summary>
    internal static string? NewOwner(DesktopBus.Signal signal) =>
        signal
            is {
                Sender: DesktopBus.Daemon,
                Path: DesktopBus.DaemonPath,
                Face: DesktopBus.Daemon,
                Name: "NameOwnerChanged",
                Arguments: [Service, string, string newOwner],
            }
            ? newOwner
            : null;

    /// <summary>
    /// Goes on with the input method that has taken fcitx5's name, through a new context, as the old one went with the
    /// one that left; while nobody holds it, keys are the game's own.
    /// </summary>
    void Follow(string newOwner, Action<Said> hear)
    {
        if (newOwner == owner && IsWorking)
            return;
        HandOver(hear);
        if (newOwner == "")
        {
            if (IsWorking)
                GiveUp(new DesktopBus.Failure($"{Service} left the bus"));
            return;
        }
        var making = System.Diagnostics.Stopwatch.StartNew();
        string made;
        try
        {
            made = MakeContext(bus, newOwner);
        }
        catch (DesktopBus.Failure e)
        {
            GiveUp(e);
            return;
        }
        try
        {
            bus.Forget(ContextRule(context));
        }
        catch (DesktopBus.Failure)
        {
            // The old context's signals are turned away by their sender all the same.
        }
        (owner, context, IsWorking, lastArea) = (newOwner, made, true, null);
        Log.Info($"The input method is reached over the desktop's bus again, after {making.ElapsedMilliseconds} ms");
        if (!IsTyping)
            return;
        Tell("FocusIn");
        if (area is { } field)
            SetArea(field);
    }

    /// <summary>
    /// What a signal says, if it comes from the input method itself about this game's context: anyone on the bus may
    /// send a signal to the game, and only the input method's may type.
    /// </summary>
    internal static Said? Understand(DesktopBus.Signal signal, string owner, string context)
    {
        if (signal.Sender != owner || signal.Path != context || signal.Face != Context)
            return null;
        return (signal.Name, signal.Arguments) switch
        {
            ("CommitString", [string text]) => new Said(Kind.Commit, text),
            ("UpdateFormattedPreedit", [List<object> parts, ..]) => new Said(
                Kind.Composition,
                string.Concat(parts.Select(part => part is List<object> and [string text, ..] ? text : ""))
            ),
            ("ForwardKey", [uint symbol, uint, false]) => new Said(Kind.Key, Symbol: symbol),
            _ => null,
        };
    }

    void Tell(string method, params (int Type, object Value)[] arguments)
    {
        if (!IsWorking)
            return;
        try
        {
            bus.Tell(owner, context, Context, method, arguments);
        }
        catch (DesktopBus.Failure e)
        {
            GiveUp(e);
        }
    }

    void GiveUp(DesktopBus.Failure e)
    {
        if (IsWorking)
            Log.Error($"The input method stopped answering; keys are the game's own until it is back : {e.Message}");
        IsWorking = false;
    }

    public void Dispose()
    {
        if (IsWorking)
            Tell("DestroyIC");
        bus.Dispose();
    }
}
