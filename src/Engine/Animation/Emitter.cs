using System.Text.Json.Serialization;

namespace NinefoldGuild.Engine;

/// <summary>
/// One kind of particle. A range is one number or a least and a most; a curve is any number of values spread evenly over
/// a particle's life. Angles are degrees counter-clockwise from the right.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Emitter
{
    public required string Sprite { get; init; }
    public float Delay { get; init; }
    public float Duration { get; init; } = 1f;

    /// <summary>Particles released at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the duration.</summary>
    public float Rate { get; init; }

    /// <summary>x and y of where they appear.</summary>
    public float[] Offset { get; init; } = [0f, 0f];

    /// <summary>Width and height of the box that they appear in.</summary>
    public float[] Area { get; init; } = [0f, 0f];

    /// <summary>Range: how far along its direction a particle starts.</summary>
    public float[] Radius { get; init; } = [0f];

    /// <summary>Range, in seconds.</summary>
    public float[] Life { get; init; } = [0.5f];

    /// <summary>Range.</summary>
    public float[] Direction { get; init; } = [0f, 360f];

    /// <summary>Range, in units a second.</summary>
    public float[] Speed { get; init; } = [0f];

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Range: the width, in units.</summary>
    public float[] Size { get; init; } = [32f];

    /// <summary>Curve: multiplies the size.</summary>
    public float[] Grow { get; init; } = [1f];

    /// <summary>Curve: multiplies the width alone.</summary>
    public float[] Stretch { get; init; } = [1f];

    /// <summary>Range.</summary>
    public float[] Rotation { get; init; } = [0f];

    /// <summary>Range, in degrees a second.</summary>
    public float[] Spin { get; init; } = [0f];

    /// <summary>Whether a sprite that points right turns to where it flies.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Tints, of which each particle takes one.</summary>
    public string[] Colors { get; init; } = ["#ffffff"];

    /// <summary>Curve.</summary>
    public float[] Alpha { get; init; } = [1f, 1f, 0f];

    /// <summary>Whether particles add light instead of covering.</summary>
    public bool Additive { get; init; }
}
