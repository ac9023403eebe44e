/*
 * Compares each figure with its limit, prints the outcome at once and keeps the running counts
 * from which a caller derives its summary and success. A figure equal to its limit meets it.
 */
namespace NinefoldGuild.Tools;

/// <summary>Prints figures against their limits and counts the misses.</summary>
sealed class Scorecard
{
    public int Checks { get; private set; }
    public int Misses { get; private set; }

    /// <summary>
    /// A figure that is NaN, such as 0 / 0, fails the comparison and counts as a miss.
    /// </summary>
    public void AtMost(string what, double figure, double limit, string unit = "") =>
        Record(what, figure <= limit, $"{figure:0.##}{unit} (at most {limit}{unit})");

    public void AtLeast(string what, double figure, double limit, string unit = "") =>
        Record(what, figure >= limit, $"{figure:0.##}{unit} (at least {limit}{unit})");

    void Record(string what, bool isMet, string figures)
    {
        Checks++;
        Misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok  " : "MISS")} {what}: {figures}");
    }
}
