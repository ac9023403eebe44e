using System.Collections;

namespace NinefoldGuild.Tools;

/// <summary>A table's rows as they are written, before the game has made anything of them.</summary>
public sealed class Table<T>(string name, List<T> rows) : IEnumerable<T>
    where T : class
{
    readonly ILookup<object?, T> byKey = rows.ToLookup(row => row.Key());

    public string Name => name;

    public T? this[object key] => byKey[key].FirstOrDefault();

    public bool Has(object key) => byKey.Contains(key);

    /// <summary>The rows of these keys. Lists and boxes spread over several rows with one key.</summary>
    public List<T> All(params IEnumerable<int> keys) => [.. keys.SelectMany(key => byKey[key])];

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
