using System.Globalization;

namespace NinefoldGuild.Tools;

/// <summary>A computer that exists only in memory. Start another game on the same one to restart it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    static readonly DateTime bootDate = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    static readonly Settings shipped = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    public Settings Settings { get; init; } =
        new()
        {
            SavePassword = "headless",
            TimeEndpoints = ["https://time.invalid/"],
            BackupFolder = "backup",
            Identifiers = new(shipped.Identifiers),
            Links = new(shipped.Links),
        };

    public string Version { get; init; } = "1.0.0";
    public string DataFolder { get; init; } = "data";
    public IDisk Disk { get; init; } = new MemoryDisk();
    public bool IsEditor { get; init; }
    public int Seed { get; set; } = 1;

    /// <summary>The virtual clock. Frames advance it, and so may a test.</summary>
    public TimeSpan Uptime { get; set; } = TimeSpan.FromMinutes(10);

    /// <summary>Whether the time endpoints answer, with the virtual clock's date.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The date header that an endpoint sends, if it is not to be the virtual clock's.</summary>
    public Func<string, string>? DateOf { get; init; }

    public List<Uri> OpenedPages { get; } = [];

    public long MillisecondsSinceBoot => (long)Uptime.TotalMilliseconds;

    public Task<DateReply> RequestDate(string url) =>
        Task.FromResult(
            IsOnline
                ? new DateReply(DateOf?.Invoke(url) ?? (bootDate + Uptime).ToString("R", CultureInfo.InvariantCulture))
                : new(null, "offline")
        );

    public void OpenInBrowser(Uri page) => OpenedPages.Add(page);
}
