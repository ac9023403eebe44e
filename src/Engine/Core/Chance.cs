namespace NinefoldGuild.Engine;

/// <summary>The one source of chance in the game's rules. The same seed gives the same play.</summary>
public static class Chance
{
    static Random source = new();

    /// <summary>Seeds the rules and, apart from them, the looks (<see cref="Flourish"/>).</summary>
    public static void Seed(int seed)
    {
        source = new Random(seed);
        Flourish.Seed(seed);
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + source.NextSingle() * (max - min);
}
