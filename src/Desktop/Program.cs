/*
 * Turns the command line into one run of the game and its exit code. Main answers bad options and
 * requests for help or the version at the terminal; otherwise Play takes the data folder, opens
 * the log and the window, and runs the loop until it returns. A failure during play is logged
 * while the log is still open, then thrown again as a StartupException, which Main shows in a box.
 */
using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        CommandLine line;
        try
        {
            line = CommandLine.Parse(arguments);
        }
        catch (StartupException e)
        {
            // Whoever typed the options is reading the terminal.
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }

        if (line.Help || line.Version)
        {
            Console.WriteLine(line.Help ? CommandLine.Usage : $"{NinefoldGame.Title} {DesktopPlatform.AppVersion}");
            return 0;
        }

        try
        {
            return Play(new DesktopPlatform(line));
        }
        catch (Exception e) when (e is StartupException or InvalidDataException)
        {
            // The window, the log and the lock are closed by now, so the box stands alone.
            Console.Error.WriteLine(e.Message);
            MessageBox.ShowError(e.Message);
            return e is StartupException refusal ? refusal.ExitCode : 2;
        }
    }

    static int Play(DesktopPlatform platform)
    {
        // Using declarations are released in reverse order, so the lock, taken first, is held
        // until the window and the log are closed.
        using var folderLock = DataFolderLock.Take(platform.DataFolder);
        using var log = new LogFile(platform.DataFolder, platform.Settings.SavePassword);
        Log.Info($"{NinefoldGame.Title} {platform.Version}");
        // This stands outside the try below, so the message reaches Main as it is, with the
        // default exit code 2 and no log entry.
        if (!Directory.Exists(Resources.Root))
            throw new StartupException($"The folder {Resources.Root} is missing. Unpack the whole game again.");

        // The fonts are looked for, and the interface's pictures read, while the window opens, which waits on the display.
        var fontsChecked = Task.Run(WarnOfMissingFonts);
        Resources.ReadInterfaceAhead();
        using var window = new GameWindow();
        try
        {
            NinefoldGame.Start(platform);
            // The speaker and both signal handlers belong to the try block, so they are gone
            // before the catch block runs.
            using var speaker = Speaker.Open(App.Mixer);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            new GameLoop(window).Run();
            App.Close();
            // Waiting lets a late font warning reach the log before it closes, and brings a failed
            // check to the catch below.
            fontsChecked.Wait();
            return 0;
        }
        catch (Exception e)
        {
            // The frame was cut short, so nothing more is saved: the last whole save stands.
            Log.Error(e is SaveFolderException ? e.Message : e.ToString());
            string reason = e is DataTableException or InvalidDataException or SaveFolderException
                ? e.Message
                : "The game has crashed.";
            throw new StartupException($"{reason.TrimEnd('.')}. See {log.Path}", exitCode: 1);
        }
    }

    static void QuitInOrder(PosixSignalContext signal)
    {
        // Without this the signal's default action would end the process, and App.Close would be
        // skipped.
        signal.Cancel = true;
        App.Quit();
    }

    static void WarnOfMissingFonts()
    {
        (string Language, Font Font, char Sample)[] scripts =
        [
            ("Japanese", Font.Japanese, 'あ'),
            ("Korean", Font.Korean, '한'),
        ];
        foreach (var (language, _, _) in scripts.Where(script => !script.Font.CanShow(script.Sample)))
        {
            string warning =
                $"No font for {language}. Install Noto Sans CJK, or put a font into Fonts/ beside the game.";
            Log.Warning(warning);
            Console.Error.WriteLine(warning);
        }
    }
}
