using System.Text;

namespace NinefoldGuild;

/// <summary>Small helpers that every part of the game shares.</summary>
public static partial class ZidUtil
{
    const float Tolerance = 0.00001f;

    // Unlike Math.Clamp, these accept a minimum above the maximum, as computed limits can be.
    public static int MinMax(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float MinMax(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static bool CompareFloat(float a, float b) => Math.Abs(a - b) <= Tolerance;

    public static bool OverFloat(float value, float limit) => value >= limit || CompareFloat(value, limit);

    /// <summary>The first key from <paramref name="start"/> upward that the map does not hold.</summary>
    public static int GetDictionaryEmptyIndex<T>(IReadOnlyDictionary<int, T> map, int start)
    {
        int key = start;
        while (map.ContainsKey(key))
            key++;
        return key;
    }

    /// <summary>A new list with the same elements in random order.</summary>
    public static List<T> ShuffleList<T>(IEnumerable<T>? list)
    {
        List<T> shuffled = [.. list ?? []];
        var freePlaces = Enumerable.Range(0, shuffled.Count).ToList();
        foreach (var element in shuffled.ToArray())
        {
            int pick = Chance.Range(0, freePlaces.Count);
            shuffled[freePlaces[pick]] = element;
            freePlaces.RemoveAt(pick);
        }
        return shuffled;
    }

    /// <summary>A percentage of a value, nudged so that a small bonus is never lost to rounding.</summary>
    public static int ChangeValueByPercent(int value, int percent)
    {
        int result = (int)(value * percent * 0.01f);
        return percent switch
        {
            > 0 when result == value * (percent / 100) => result + 1,
            < 0 when value == 0 => result - 1,
            _ => result,
        };
    }

    /// <summary>The game's percent roll. It takes the mean of several draws, so long odds are longer than they read.</summary>
    public static bool GetIsPossibleRate(int rate, int maxRate = 100, int drawCount = 3)
    {
        if (rate == maxRate)
            return true;
        if (rate <= 0)
            return false;

        int sum = 0;
        for (int i = 0; i < drawCount; i++)
            sum += Chance.Range(1, maxRate + 1);
        return drawCount <= 0 || sum / drawCount <= rate;
    }

    public static bool GetIsPossibleRate(float rate, float maxRate = 100f, int drawCount = 3)
    {
        if (rate == maxRate)
            return true;
        if (rate <= 0f)
            return false;

        float sum = 0f;
        for (int i = 0; i < drawCount; i++)
            sum += Chance.Range(1f, maxRate);
        return drawCount <= 0 || sum / drawCount <= rate;
    }

    public static byte[] ConvertBytesByString(string text) => Encoding.UTF8.GetBytes(text);

    public static string ConvertStringByBytes(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Degrees clockwise from straight up, from 0 to below 360.</summary>
    public static float GetVectorAngle(Vector2 start, Vector2 end)
    {
        float angle = GetAngleBetweenPoints(start, end);
        return angle < 0f ? angle + 360f : angle;
    }

    /// <summary>Degrees clockwise from straight up, from -180 to 180.</summary>
    public static float GetAngleBetweenPoints(Vector2 start, Vector2 end) =>
        float.RadiansToDegrees(MathF.Atan2(end.X - start.X, end.Y - start.Y));
}
