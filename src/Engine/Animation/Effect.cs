using System.Text.Json.Serialization;

namespace NinefoldGuild.Engine;

/// <summary>A particle effect as its JSON file describes it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record Effect
{
    /// <summary>Whether the emitters start over when their duration ends.</summary>
    public bool Loop { get; init; }

    /// <summary>Seconds that have already passed when it appears, so that snow is falling everywhere at once.</summary>
    public float Prewarm { get; init; }

    /// <summary>The path of a clip that plays once as it starts, such as "SFXs/sfxFire".</summary>
    public string? Sound { get; init; }

    /// <summary>Drawn back to front.</summary>
    public required Emitter[] Emitters { get; init; }
}
