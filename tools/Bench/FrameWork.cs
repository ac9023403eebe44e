namespace NinefoldGuild.Tools;

/// <summary>What a frame of the game did: its parts' times, the collections that ran and what was made in it.</summary>
/// <param name="Paint">Painting the scene, which on a graphics card only records the drawing.</param>
/// <param name="Flush">Sending the drawing to the graphics card: its programs, uploads and draws.</param>
/// <param name="Present">The rest: the card's drawing and the swap.</param>
sealed record FrameWork(
    string Where,
    double Step,
    double Paint,
    double Flush,
    long Allocated,
    int[] Collections,
    IReadOnlyList<(string Kind, string Name)> Made,
    double Present = 0
)
{
    /// <summary>How long the collection of this frame, the last if there were more, stopped the game.</summary>
    public double Paused { get; init; }

    /// <summary>What that collection kept: the live objects that it moved up a generation.</summary>
    public long Promoted { get; init; }

    const int NamesShown = 3;
    const int NameLength = 24;

    public override string ToString()
    {
        List<string> parts =
        [
            Where,
            $"step {Step:0.0}, paint {Paint:0.0}, flush {Flush:0.0}, present {Present:0.0} ms",
        ];
        var generations = Collections.Index().Where(gen => gen.Item > 0).Select(gen => gen.Index.ToString()).ToList();
        parts.Add(
            generations is []
                ? "no collection"
                : $"a collection of generation {string.Join(", ", generations)} ({Paused:0.0} ms paused, "
                    + $"{Promoted / 1024.0:0.#} KB kept)"
        );
        parts.Add($"{Allocated / 1024.0:0.#} KB allocated");
        parts.AddRange(
            Made.GroupBy(made => made.Kind)
                .OrderByDescending(kind => kind.Count())
                .Select(kind => $"{kind.Count()} {kind.Key}{Names(kind)}")
        );
        return string.Join("; ", parts);
    }

    static string Names(IEnumerable<(string Kind, string Name)> made)
    {
        var names = made.Select(m => Short(m.Name)).Where(name => name != "").Distinct().ToList();
        if (names is [])
            return "";
        return $" ({string.Join(", ", names.Take(NamesShown))}{(names.Count > NamesShown ? ", ..." : "")})";
    }

    static string Short(string name)
    {
        string line = name.ReplaceLineEndings(" ");
        return line.Length <= NameLength ? line : line[..(NameLength - 1)] + "…";
    }
}
