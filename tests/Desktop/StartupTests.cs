/*
 * Checks how the game starts, refuses to start and keeps its files, mostly without a window. Some
 * tests run the executable through GameProcess with no display and judge its exit code, output and
 * files; others build DesktopPlatform or LogFile inside the test process. All of them work in a
 * temporary folder that is made for the test and deleted by Dispose, so whatever a test locks or
 * starts there has to be undone before it ends. The helpers at the foot take away write access and
 * run system tools.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using NinefoldGuild.Desktop;

namespace NinefoldGuild.Tests;

public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ninefold").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--version", 0, "Ninefold Guild 1.0.0\n")]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--fullscreen", 2, "Unknown option --fullscreen")]
    [InlineData("--settings", 2, "needs a value")]
    [InlineData("--develop", 2, "no display")]
    public void AnswersWithoutADisplay(string argument, int exitCode, string message)
    {
        using var game = new GameProcess(null, folder, [argument]);
        var end = game.WaitForExit();
        Assert.Equal(exitCode, end.ExitCode);
        // The two streams are joined because an answer may come on either: a version with exit
        // code 0, a refusal with 2.
        Assert.Contains(message, end.Output + end.Errors);
        // Splitting an empty text still gives one piece, so this passes for no errors or a single
        // line, and fails for a stack trace.
        Assert.True(end.Errors.TrimEnd().Split('\n').Length == 1, end.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Saves")]
    [InlineData("Records")]
    [InlineData("game.log")]
    public void RefusesADataFolderThatItCannotWriteEvenWithTheLockOfAnEarlierStart(string part)
    {
        // The test rests on Unix file modes and chattr.
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllText(Path.Combine(folder, "offline.json"), "{}");
        // A folder's mode governs adding and removing entries, not writing to files already in it.
        // A lock left behind can thus still open, which alone does not prove that the folder is
        // writable.
        File.WriteAllText(Path.Combine(folder, "lock"), "");
        // An empty part gives the data folder itself, for which CreateDirectory below does
        // nothing.
        string path = Path.Combine(folder, part);
        if (part.EndsWith(".log"))
            File.WriteAllText(path, "");
        else
            Directory.CreateDirectory(path);
        var before = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order().ToList();

        // The right to write comes back at the end of this block, before Dispose has to delete the
        // folder.
        using (Unwritable(path))
        {
            using var game = new GameProcess(null, folder);
            var end = game.WaitForExit();
            Assert.Equal(2, end.ExitCode);
            // The message names the data folder even when only a part of it, such as Saves, is
            // locked. The advice from " Choose" on is not compared.
            Assert.Equal(
                $"The data folder {folder} cannot be written: this user may not write there.",
                end.Errors.Split(" Choose")[0]
            );
        }
        // A refused start leaves no new file behind, such as one written to try the folder. Both
        // lists are sorted, as GetFiles promises no order.
        Assert.Equal(before, Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order());
    }

    /// <summary>
    /// In turn: text that breaks off inside a string, valid JSON with a list for an endpoint, null
    /// for a password, and a list where an object belongs.
    /// </summary>
    [Theory]
    [InlineData("""{ "savePassword": "hunter2 """)]
    [InlineData("""{ "savePassword": "hunter2", "timeEndpoint": [] }""")]
    [InlineData("""{ "savePassword": null }""")]
    [InlineData("[]")]
    public void BrokenSettingsAreNamedButNotQuoted(string text)
    {
        string path = Path.Combine(folder, "mine.json");
        File.WriteAllText(path, text);
        var error = Assert.Throws<InvalidDataException>(() =>
            new DesktopPlatform(CommandLine.Parse(["--settings", path]))
        );
        Assert.Contains(path, error.Message);
        Assert.DoesNotContain("hunter2", error.Message);
    }

    [Fact]
    public void DevelopmentKeepsClearOfRealSavesAndTheirBackup()
    {
        var live = new DesktopPlatform(CommandLine.Parse(["--data-dir", folder]));
        var develop = new DesktopPlatform(CommandLine.Parse(["--data-dir", folder, "--develop"]));
        Assert.NotEqual(live.DataFolder, develop.DataFolder);
        Assert.NotEqual(live.Settings.BackupFolder, develop.Settings.BackupFolder);
        // With the separator added, a sibling folder whose name merely begins the same does not
        // count as lying inside.
        Assert.False(live.Settings.BackupFolder.StartsWith(folder + Path.DirectorySeparatorChar));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void AMessageBoxOfItsOwnGoesWithTheGameWhenASignalEndsIt(string signal)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // On a desktop with a dialog program, the box is that program, started by the game; this one stays until killed,
        // or longer than the test waits for the game to end.
        string programs = Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName;
        string shown = Path.Combine(folder, "shown");
        // The script answers --version without recording it, and otherwise adds a line with its
        // own process id and its parent's. As exec keeps the process id, the first number remains
        // that of the sleeping box. Its streams go to /dev/null, so that it holds no pipe of the
        // game open.
        File.WriteAllText(
            Path.Combine(programs, "zenity"),
            $$"""
            #!/bin/sh
            [ "$1" = --version ] && { echo 3.44.0; exit 0; }
            echo $$ $PPID >> {{shown}}
            exec sleep 120 </dev/null >/dev/null 2>&1
            """
        );
        // The bits are rwxr-xr-x; without the execute bits the script could not be started as a
        // program.
        File.SetUnixFileMode(Path.Combine(programs, "zenity"), (UnixFileMode)0b111_101_101);
        string settings = Path.Combine(folder, "broken.json");
        File.WriteAllText(settings, "{");
        // The script's folder comes first in PATH, so its zenity is found before an installed one.
        var environment = new Dictionary<string, string>
        {
            ["PATH"] = $"{programs}:{Environment.GetEnvironmentVariable("PATH")}",
            ["DISPLAY"] = ":99",
        };

        using var game = new GameProcess(null, folder, ["--settings", settings], environment);
        // The file exists before its line is complete, so the line break is awaited too.
        game.WaitUntil(() => File.Exists(shown) && File.ReadAllText(shown).EndsWith('\n'), "the box");
        // The second number is the process that started the box, and that one gets the signal.
        string parent = File.ReadAllText(shown).Split(' ')[1].Trim();
        RunTool("kill", $"-{signal}", parent);
        game.WaitForExit();

        // Nor may it show another kind of box as the first one goes. A box told to go may take a moment to end on a
        // busy machine.
        Thread.Sleep(500);
        string[] boxes = [.. File.ReadAllLines(shown).Select(line => line.Split(' ')[0])];
        for (var waited = Stopwatch.StartNew(); boxes.Any(IsRunning) && waited.Elapsed.TotalSeconds < 5; )
            Thread.Sleep(50);
        // What is still open is noted first and then killed, so that a failing test reports the
        // boxes without leaving them asleep for two minutes.
        string[] open = [.. boxes.Where(IsRunning)];
        foreach (string box in open)
            RunTool("kill", box);
        Assert.True(
            open.Length == 0,
            $"Left open: {string.Join(' ', open)} of the boxes shown:\n{File.ReadAllText(shown)}"
        );
    }

    [Fact]
    public void TheLogStaysSmallAndKeepsTheSecret()
    {
        using (new LogFile(folder, "hunter2"))
        {
            // About three million characters are logged, each message holding the secret.
            for (int i = 0; i < 3000; i++)
                Log.Info("the password is hunter2".PadRight(1000));
        }
        var texts = Directory.GetFiles(folder).Select(File.ReadAllText).ToList();
        // The sum covers every file in the folder. The lower bound catches a log that stays small
        // by dropping nearly everything.
        Assert.InRange(texts.Sum(text => text.Length), LogFile.MaxBytes, 2.1 * LogFile.MaxBytes);
        Assert.DoesNotContain(texts, text => text.Contains("hunter2"));
    }

    /// <summary>Takes away the right to write, also from root, until disposed.</summary>
    [UnsupportedOSPlatform("windows")]
    static IDisposable Unwritable(string path)
    {
        // Mode bits do not stop root, but the immutable attribute does, until it is taken off
        // again.
        if (Environment.IsPrivilegedProcess)
        {
            RunTool("chattr", "+i", path);
            return new Undo(() => RunTool("chattr", "-i", path));
        }
        var mode = File.GetUnixFileMode(path);
        // Reading and entering stay allowed, so only writing fails.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return new Undo(() => File.SetUnixFileMode(path, mode));
    }

    /// <summary>Whether a process lives and has not ended; one that nobody waited for lingers as a zombie.</summary>
    static bool IsRunning(string id) =>
        File.Exists($"/proc/{id}/status") && !File.ReadAllText($"/proc/{id}/status").Contains("State:\tZ");

    /// <summary>
    /// The first argument is the program, the others are passed to it; an exit code other than 0
    /// fails the test.
    /// </summary>
    static void RunTool(params string[] arguments)
    {
        using var tool = System.Diagnostics.Process.Start(arguments[0], arguments[1..]);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    [Theory]
    [InlineData("Date: Sun, 06 Nov 1994 08:49:37 GMT\r\n", "Sun, 06 Nov 1994 08:49:37 GMT")]
    [InlineData("", null)]
    public async Task TheDateComesFromTheHeaderOfAnyAnswer(string header, string? date)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The request is not awaited yet, because this same method has to answer it first.
        var reply = new DesktopPlatform(CommandLine.Parse([])).RequestDate($"http://{server.LocalEndpoint}/");
        using var client = await server.AcceptSocketAsync();
        client.Receive(new byte[1024]);
        // The status is a refusal, yet its date counts. The header brings its own line end, so an
        // empty one still leaves a well-formed answer, and the zero length tells the client that
        // no body follows.
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 403 Forbidden\r\n{header}Content-Length: 0\r\n\r\n"));
        Assert.Equal(date, (await reply).Date);
    }
}
