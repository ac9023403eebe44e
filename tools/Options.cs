namespace NinefoldGuild.Tools;

/// <summary>A command's arguments: plain words, then "--name value" pairs.</summary>
sealed class Options(string[] arguments)
{
    public int Seed => Number("seed", 1);

    public string Word(int index, string what) =>
        arguments.TakeWhile(word => !word.StartsWith("--")).ElementAtOrDefault(index)
        ?? throw new UsageException($"{what} is missing.");

    public string? Text(string name) =>
        Array.IndexOf(arguments, "--" + name) is >= 0 and int at
            ? arguments.ElementAtOrDefault(at + 1) ?? throw new UsageException($"--{name} needs a value.")
            : null;

    /// <summary>Whether a "--name" that takes no value is given.</summary>
    public bool Flag(string name) => arguments.Contains("--" + name);

    public int Number(string name, int fallback) =>
        Text(name) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new UsageException($"--{name} needs a number.");
}
