using System.Diagnostics;

namespace NinefoldGuild.Tools;

/// <summary>The real executable, started offline on a given data folder.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly VirtualDisplay? display;
    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;
    string? window;

    /// <param name="display">None, for a computer without one.</param>
    /// <param name="executable">An unpacked game; by default the build beside the tools.</param>
    /// <param name="through">A program that runs the executable, as wine does.</param>
    /// <param name="isDefaultFolder">Whether the data folder is the one that the game finds by itself.</param>
    public GameProcess(
        VirtualDisplay? display,
        string dataFolder,
        string[]? arguments = null,
        Dictionary<string, string>? environment = null,
        string? executable = null,
        string? through = null,
        bool isDefaultFolder = false
    )
    {
        (this.display, DataFolder) = (display, dataFolder);
        string offline = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "offline.json");
        File.WriteAllText(offline, """{ "timeEndpoints": [] }""");

        string[] options =
        [
            "--settings",
            offline,
            .. isDefaultFolder ? Array.Empty<string>() : ["--data-dir", dataFolder],
            .. arguments ?? [],
        ];
        (string program, string[] programArguments) = (executable, through) switch
        {
            (null, _) => ("dotnet", [Path.Combine(AppContext.BaseDirectory, "NinefoldGuild.dll"), .. options]),
            (_, null) => (executable, options),
            _ => (through, [executable, .. options]),
        };
        // A terminal or a launcher starts the game with the interrupt and the hang-up heeded. A script that runs these
        // tools in the background has the interrupt ignored for all that they start, `nohup` the hang-up, and the game,
        // as any program, keeps ignoring a signal that it was started ignoring: they are put back, so that the game is
        // tried as a player starts it.
        var start = OperatingSystem.IsLinux()
            ? new ProcessStartInfo("env", ["--default-signal=INT,QUIT,HUP", program, .. programArguments])
            : new ProcessStartInfo(program, programArguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"]) = (display?.Name, null);
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string DataFolder { get; }

    /// <summary>The memory that the process holds now, in megabytes; 0 once it has ended.</summary>
    public double ResidentMegabytes
    {
        get
        {
            try
            {
                string? line = File.ReadLines($"/proc/{process.Id}/status").FirstOrDefault(l => l.StartsWith("VmRSS:"));
                return line is null
                    ? 0.0
                    : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
            }
            catch (IOException)
            {
                return 0.0;
            }
        }
    }

    public string Window
    {
        get
        {
            WaitUntil(() => !string.IsNullOrEmpty(window ??= FindWindow()), "the window");
            return window ?? "";
        }
    }

    public string LogText =>
        Path.Combine(DataFolder, "game.log") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Clicks a point of the design, in a window of the design's shape.</summary>
    public void Click(Vector2 world)
    {
        if (process.HasExited)
            throw new StuckException($"The game ended before a click: {errors.Result}\n{LogText}");
        string geometry = Do("getwindowgeometry", "--shell", Window);
        float scale = int.Parse(geometry.Split('\n').First(line => line.StartsWith("HEIGHT="))[7..]) / 1500f;
        Do(
            "mousemove",
            "--window",
            Window,
            $"{(int)(world.X * scale)}",
            $"{(int)((1500f - world.Y) * scale)}",
            "click",
            "1"
        );
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                throw new StuckException($"The game ended before {what}: {errors.Result}\n{LogText}");
            if (clock.Elapsed > patience)
                throw new StuckException($"Waited in vain for {what}.\n{LogText}");
        }
    }

    public (int ExitCode, string Output, string Errors) Close()
    {
        Signals.Terminate(process);
        return WaitForExit();
    }

    public (int ExitCode, string Output, string Errors) WaitForExit() =>
        process.WaitForExit(patience)
            ? (process.ExitCode, output.Result, errors.Result)
            : throw new StuckException("The game did not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string Do(params string[] arguments) =>
        display?.Do(arguments) ?? throw new InvalidOperationException("No display.");

    string? FindWindow() =>
        Do("search", "--onlyvisible", "--name", NinefoldGame.Title) is { Length: > 0 } id ? id : null;
}
