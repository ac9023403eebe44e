namespace NinefoldGuild.Engine;

/// <summary>
/// The source of chance for what is only seen: jolts, tilts and staggered starts. It is drawn apart from
/// <see cref="Chance"/>, so that a picture drawn more or less often never moves play.
/// </summary>
public static class Flourish
{
    static Random source = new();

    public static void Seed(int seed) => source = new Random(~seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + source.NextSingle() * (max - min);
}
