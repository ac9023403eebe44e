namespace NinefoldGuild.Engine;

/// <summary>The one source of chance in the game's rules. The same seed gives the same play.</summary>
public static class Chance
{
    static Source source = new(Environment.TickCount);

    /// <summary>Seeds the rules and, apart from them, the looks (<see cref="Flourish"/>).</summary>
    public static void Seed(int seed)
    {
        source = new Source(seed);
        Flourish.Seed(seed);
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + source.NextSingle() * (max - min);

    /// <summary>
    /// What a draw would give if it were made now, without making it: the chance that it reads is kept for the draws
    /// that come next, so play goes on as though it had never been foreseen. A draw that is then made as foreseen, with
    /// nothing drawn before it, gives what was foreseen.
    /// </summary>
    public static void Foresee(Action draw)
    {
        source.BeginForeseeing();
        try
        {
            draw();
        }
        finally
        {
            source.EndForeseeing();
        }
    }

    /// <summary>
    /// The seeded generator, which keeps the numbers that foreseeing read ahead until the draws come to them. Every draw
    /// of the rules reads one number: their ranges lie far below the largest integer, past which a draw would read two
    /// of its own.
    /// </summary>
    sealed class Source(int seed) : Random(seed)
    {
        readonly List<double> ahead = [];

        /// <summary>While foreseeing, how many of the numbers read ahead the draw has read.</summary>
        int? readAhead;

        public void BeginForeseeing()
        {
            if (readAhead is not null)
                throw new InvalidOperationException("A draw is foreseen already.");
            readAhead = 0;
        }

        public void EndForeseeing() => readAhead = null;

        protected override double Sample()
        {
            if (readAhead is int read)
            {
                if (read == ahead.Count)
                    ahead.Add(base.Sample());
                readAhead = read + 1;
                return ahead[read];
            }
            if (ahead.Count == 0)
                return base.Sample();
            double next = ahead[0];
            ahead.RemoveAt(0);
            return next;
        }
    }
}
