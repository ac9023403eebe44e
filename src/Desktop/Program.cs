using System.Runtime.InteropServices;

namespace NinefoldGuild.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.Help || line.Version)
            {
                Console.WriteLine(line.Help ? CommandLine.Usage : $"{NinefoldGame.Title} {DesktopPlatform.AppVersion}");
                return 0;
            }
            return Play(new DesktopPlatform(line));
        }
        catch (Exception e) when (e is StartupException or InvalidDataException)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    static int Play(DesktopPlatform platform)
    {
        using var folderLock = DataFolderLock.Take(platform.DataFolder);
        using var log = new LogFile(platform.DataFolder, platform.Settings.SavePassword);
        Log.Info($"{NinefoldGame.Title} {platform.Version}");
        if (!Directory.Exists(Resources.Root))
            throw new StartupException($"The folder {Resources.Root} is missing. Unpack the whole game again.");

        using var window = new GameWindow();
        try
        {
            NinefoldGame.Start(platform);
            using var speaker = Speaker.Open(App.Mixer);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            WarnOfMissingFonts();
            new GameLoop(window).Run();
            App.Close();
            return 0;
        }
        catch (Exception e)
        {
            // The frame was cut short, so nothing more is saved: the last whole save stands.
            Log.Error(e.ToString());
            string reason = e is DataTableException or InvalidDataException ? e.Message : "The game has crashed.";
            Console.Error.WriteLine($"{reason} See {log.Path}");
            return 1;
        }
    }

    static void QuitInOrder(PosixSignalContext signal)
    {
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
