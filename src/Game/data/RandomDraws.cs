namespace NinefoldGuild;

/// <summary>Uniform draws from a collection.</summary>
public static class RandomDraws
{
    /// <summary>One element of a list that is not empty.</summary>
    public static T PickRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>Up to <paramref name="count"/> elements in the order drawn, none of them drawn twice.</summary>
    public static List<T> TakeRandom<T>(this IEnumerable<T> source, int count)
    {
        List<T> pool = [.. source];
        List<T> drawn = [];
        while (drawn.Count < count && pool.Count > 0)
        {
            int index = Chance.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }
        return drawn;
    }
}
