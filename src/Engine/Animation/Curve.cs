namespace NinefoldGuild.Engine;

/// <summary>Shapes for progress from 0 to 1.</summary>
public static class Curve
{
    /// <summary>Passes through evenly spaced values in straight lines.</summary>
    public static float Linear(float t, params ReadOnlySpan<float> values)
    {
        float place = Math.Clamp(t, 0f, 1f) * (values.Length - 1);
        int index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }

    /// <summary>Passes through values at given times, easing in and out of each.</summary>
    public static float Keys(float t, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (t >= keys[i].Time)
                continue;
            float share = Math.Max(0f, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
            return float.Lerp(keys[i - 1].Value, keys[i].Value, share * share * (3f - 2f * share));
        }
        return keys[^1].Value;
    }

    /// <summary>From 0 up to 1 and back, smoothly.</summary>
    public static float Swell(float t) => 0.5f - 0.5f * float.CosPi(2f * t);
}
