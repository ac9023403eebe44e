namespace NinefoldGuild.Tools;

/// <summary>
/// Plays the first runs of a campaign into a real data folder, so that the game can be started on a guild that has
/// come that far. The saves are sealed with the headless password, which the game's settings must then name.
/// </summary>
sealed class GuildCommand : ICommand
{
    public string Name => "guild";

    public string Usage => "DIR [--runs N]  plays N runs of a campaign and leaves its data folder in DIR";

    public bool Run(Options options)
    {
        string folder = Path.GetFullPath(options.Word(0, "The data folder"));
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new UsageException($"{folder} is not empty.");

        var platform = new HeadlessPlatform
        {
            Seed = options.Seed,
            Disk = new LocalDisk(),
            DataFolder = folder,
        };
        using var game = new HeadlessGame(platform);
        var player = new ScriptedPlayer(game, options.Seed);
        var career = new Career(options.Seed);
        int runs = options.Number("runs", 20);
        player.ReachLobby();
        while (career.Runs < runs && career.Prepare(player) is { } errand)
            Console.WriteLine($"{career.Runs + 1, 4}  {career.Play(player, errand)}");
        player.ReachLobby();
        Console.WriteLine(
            $"{career.Runs} runs in {folder}; start the game with \"savePassword\": \"{platform.Settings.SavePassword}\""
        );
        return true;
    }
}
