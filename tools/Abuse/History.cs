namespace NinefoldGuild.Tools;

/// <summary>Every whole state that one store has held, in order, and for each file on the disk the state it was written in.</summary>
sealed class History
{
    /// <param name="HasRun">Whether the title would offer to continue a run.</param>
    /// <param name="IsNew">Whether the title would offer a first start.</param>
    public sealed record State(string Digest, bool HasRun, bool IsNew, int[] Currencies);

    /// <summary>The first is the empty store of a new installation.</summary>
    public List<State> States { get; private init; } = [new(Stores.Digest(""), false, true, [0, 0, 0])];

    /// <summary>By path, the number of the state that was being written when the file got the bytes it has.</summary>
    public Dictionary<string, int> Since { get; private init; } = [];

    /// <summary>The text of the newest state, to tell the next one from it.</summary>
    public string LastText { get; set; } = "";

    public int Newest => States.Count - 1;

    /// <summary>The last time the store held that state, or -1 if it never did.</summary>
    public int Find(string digest) => States.FindLastIndex(state => state.Digest == digest);

    public History Copy() =>
        new()
        {
            States = [.. States],
            Since = new(Since),
            LastText = LastText,
        };
}
