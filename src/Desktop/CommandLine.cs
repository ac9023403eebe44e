/*
 * Turns the program's arguments into an immutable record, read from left to right out of one
 * queue. Each option makes a changed copy of the record so far, so a repeated option keeps its
 * last value. Anything unknown, and an option without its value, ends the parse with a
 * StartupException.
 */
namespace NinefoldGuild.Desktop;

/// <summary>The options that the game was started with.</summary>
sealed record CommandLine
{
    public const string Usage = """
        Usage: NinefoldGuild [options]

          --settings FILE   lay FILE over the settings.json beside the game
          --data-dir DIR    keep saves and the log in DIR
          --develop         start the development client, with unencrypted saves in a folder of their own
          --version         print the version
          --help            print this text
        """;

    public string? SettingsFile { get; private init; }
    public string? DataFolder { get; private init; }
    public bool Develop { get; private init; }
    public bool Version { get; private init; }
    public bool Help { get; private init; }

    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var line = new CommandLine();
        while (rest.TryDequeue(out string? option))
        {
            line = option switch
            {
                "--settings" => line with { SettingsFile = ValueOf(option) },
                "--data-dir" => line with { DataFolder = ValueOf(option) },
                "--develop" => line with { Develop = true },
                "--version" => line with { Version = true },
                "--help" or "-h" => line with { Help = true },
                _ => throw new StartupException($"Unknown option {option}. Try --help."),
            };
        }
        return line;

        // Takes the next argument off the queue, so that the loop never sees it as an option. An
        // empty value or one that begins with two dashes is refused: "--settings --develop" throws
        // instead of using "--develop" as a file name.
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
                ? value
                : throw new StartupException($"{option} needs a value. Try --help.");
    }
}
