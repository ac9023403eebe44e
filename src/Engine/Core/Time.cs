namespace NinefoldGuild.Engine;

/// <summary>The frame clock.</summary>
public static class Time
{
    /// <summary>A stall longer than this slows the game down instead of making it jump.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of frame time since the start.</summary>
    public static double Total { get; private set; }

    public static long Frame { get; private set; }

    internal static void Reset() => (Delta, Total, Frame) = (0f, 0, 0);

    internal static void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0f, MaxDelta);
        Total += Delta;
        Frame++;
    }
}
