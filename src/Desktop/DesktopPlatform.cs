/*
 * Settles at construction which settings and folders the game runs with, then answers its
 * questions about the computer. The constructor loads the settings first, because the backup
 * folder may come from them, and in develop mode it then moves both folders into a subfolder.
 * RequestDate runs FetchDate on the thread pool, and a failed request comes back as a reply with a
 * reason, not as an exception.
 */
using System.Reflection;
using static SDL.SDL3;

namespace NinefoldGuild.Desktop;

/// <summary>The real computer.</summary>
sealed class DesktopPlatform : IPlatform
{
    /// <summary>
    /// Built at the first request, so a run that asks for no date makes no client. A server silent
    /// for three seconds ends in FetchDate's catch.
    /// </summary>
    readonly Lazy<HttpClient> web = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = TimeSpan.FromSeconds(3) }
    );

    public DesktopPlatform(CommandLine line)
    {
        string ownSettings = Path.Combine(AppContext.BaseDirectory, "settings.json");
        Settings = Settings.Load(ownSettings, line.SettingsFile is null ? [] : [line.SettingsFile]);
        IsEditor = line.Develop;

        string home = Path.GetFullPath(line.DataFolder ?? UserFolder(Environment.SpecialFolder.LocalApplicationData));
        // The separator is trimmed so that the default lies beside the data: "/a/guild/" gives
        // "/a/guild-backup", where untrimmed it would give "/a/guild/-backup", inside the data
        // folder.
        string backups = Settings.BackupFolder is not ""
            ? Path.GetFullPath(Settings.BackupFolder)
            : Path.TrimEndingDirectorySeparator(home) + "-backup";
        // Development never touches real saves, nor their backup.
        DataFolder = IsEditor ? Path.Combine(home, "develop") : home;
        // Written back into the settings, so that later readers find the full path even where the
        // file left it empty.
        Settings.BackupFolder = IsEditor ? Path.Combine(backups, "develop") : backups;
    }

    public static string AppVersion { get; } =
        typeof(DesktopPlatform)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion
        ?? "";

    public Settings Settings { get; }
    public string Version => AppVersion;
    public string DataFolder { get; }
    public IDisk Disk { get; } = new LocalDisk();
    public bool IsEditor { get; }
    public int Seed { get; } = Random.Shared.Next();
    public long MillisecondsSinceBoot => BootClock.Milliseconds;

    public Task<DateReply> RequestDate(string url) => Task.Run(() => FetchDate(url));

    public void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The browser did not open : {SDL_GetError()}");
    }

    static string UserFolder(Environment.SpecialFolder kind) =>
        Path.Combine(Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify), "NinefoldGuild");

    async Task<DateReply> FetchDate(string url)
    {
        try
        {
            // Even a refusal or a redirect says what time it is.
            using var response = await web.Value.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            // The header is taken as raw text, so a malformed date still reaches the reply
            // unparsed.
            return response.Headers.NonValidated.TryGetValues("date", out var date)
                ? new DateReply(date.ToString())
                : new DateReply(null, "no date header");
        }
        catch (Exception e)
        {
            return new DateReply(null, e.Message);
        }
    }
}
