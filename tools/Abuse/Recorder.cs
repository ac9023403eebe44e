using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>
/// Writes down each state that the game's stores take, and sees that it reaches the disk before the next one, so that the
/// disk's files can be told apart by the state they belong to.
/// </summary>
sealed class Recorder
{
    public static readonly ValueType[] Currencies = [ValueType.StartPoint, ValueType.GuildPoint, ValueType.BagPoint];

    public History Saves { get; private init; } = new();
    public History Records { get; private init; } = new();

    public Recorder Copy() => new() { Saves = Saves.Copy(), Records = Records.Copy() };

    /// <summary>Call as the game starts, before its managers exist.</summary>
    public void Attach() => App.FrameEnded += Note;

    /// <summary>The history of the store that keeps this path, if any.</summary>
    public History? Owner(string path) =>
        Path.GetFileName(Path.GetDirectoryName(path)) switch
        {
            Stores.SavesFolder => Saves,
            Stores.RecordsFolder => Records,
            _ => null,
        };

    public static int[] CurrenciesNow() => [.. Currencies.Select(User.GetCurrency)];

    void Note()
    {
        Note(Stores.Saves, Saves, isSaves: true);
        Note(Stores.Records, Records, isSaves: false);
    }

    static void Note(SaveStore? store, History history, bool isSaves)
    {
        if (store is null)
            return;
        string text = Stores.Text(store);
        if (text == history.LastText)
            return;

        // What was sent before belongs to the state before.
        store.Flush();
        history.LastText = text;
        history.States.Add(
            isSaves
                ? new(
                    Stores.Digest(text),
                    PlayerDataManagers.Saves.GetIsNowPlayingIngameData(),
                    User.GetIsNewUserData(),
                    CurrenciesNow()
                )
                : new(Stores.Digest(text), false, false, [])
        );
        store.Flush();
    }
}
