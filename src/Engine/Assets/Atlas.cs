/*
 * Builds the sprites of one folder by joining its SVG files with the entries of atlas.json. Each
 * file gets default options, entries with a plain name replace or add to those, and entries that
 * start with a star then make a variant of each file. A missing folder gives an empty list.
 */
namespace NinefoldGuild.Engine;

/// <summary>Reads a folder of SVG drawings, with the options and variants of its atlas.json, as sprites.</summary>
static class Atlas
{
    public static IReadOnlyList<Sprite> Read(string folder, Func<string, Drawing> sharedDrawing)
    {
        if (!Directory.Exists(folder))
            return [];
        var files = Directory.GetFiles(folder, "*.svg").Select(file => Path.GetFileName(file)[..^4]);
        var names = files.Order(StringComparer.Ordinal).ToList();
        var manifest = Resources.ReadJson<Dictionary<string, SpriteOptions>>(Path.Combine(folder, "atlas.json")) ?? [];

        var entries = names.ToDictionary(name => name, _ => new SpriteOptions());
        // A plain entry may also name a sprite that has no file of its own, drawn from the file in
        // its From.
        foreach (var (name, options) in manifest.Where(entry => !entry.Key.StartsWith('*')))
            entries[name] = options;
        // The pattern "*_dark" turns "sword" into "sword_dark", drawn from sword.svg. TryAdd
        // leaves a name that already has an entry as it is.
        foreach (var (pattern, options) in manifest.Where(entry => entry.Key.StartsWith('*')))
            names.ForEach(name => entries.TryAdd(name + pattern[1..], options with { From = name }));

        return [.. entries.Select(entry => new Sprite(entry.Key, DrawingOf(entry.Key, entry.Value), entry.Value))];

        Drawing DrawingOf(string name, SpriteOptions options)
        {
            string path = Path.GetFullPath(Path.Combine(folder, (options.From ?? name) + ".svg"));
            // A recoloured sprite needs its own Drawing, since the shared one is found by path
            // alone.
            return options.Recolor is null ? sharedDrawing(path) : new Drawing(path, options.Recolor);
        }
    }
}
