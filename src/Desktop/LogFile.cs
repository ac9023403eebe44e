namespace NinefoldGuild.Desktop;

/// <summary>Writes the log to game.log. A full file becomes game.old.log, so the two never outgrow a fixed size.</summary>
sealed class LogFile : IDisposable
{
    public const long MaxBytes = 512 * 1024;
    public const string Name = "game.log";

    readonly Lock gate = new();
    readonly string secret;
    StreamWriter? writer;

    /// <param name="secret">A text that must never be written.</param>
    public LogFile(string folder, string secret)
    {
        (Path, this.secret) = (System.IO.Path.Combine(folder, Name), secret);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public string Path { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        lock (gate)
            writer?.Dispose();
    }

    void WriteCrash(object sender, UnhandledExceptionEventArgs e) => Write(LogLevel.Error, $"{e.ExceptionObject}");

    void Write(LogLevel level, string message)
    {
        string safe = secret == "" ? message : message.Replace(secret, "***");
        lock (gate)
        {
            try
            {
                OpenWriter().WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level} {safe}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game; the line goes where it still can.
                Console.Error.WriteLine($"{level} {safe}");
            }
        }
    }

    StreamWriter OpenWriter()
    {
        if (writer?.BaseStream.Length >= MaxBytes)
        {
            writer.Dispose();
            writer = null;
            File.Move(Path, System.IO.Path.ChangeExtension(Path, ".old.log"), overwrite: true);
        }
        var options = new FileStreamOptions
        {
            Mode = FileMode.Append,
            Access = FileAccess.Write,
            BufferSize = 0,
        };
        return writer ??= new StreamWriter(Path, options) { AutoFlush = true };
    }
}
