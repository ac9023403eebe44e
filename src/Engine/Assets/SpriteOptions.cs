using System.Text.Json.Serialization;

namespace NinefoldGuild.Engine;

/// <summary>An entry of atlas.json: the options of a drawing, or a variant of one.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
sealed record SpriteOptions
{
    /// <summary>The drawing's path from the atlas folder, without ".svg"; by default the sprite's own name.</summary>
    public string? From { get; init; }

    /// <summary>x, y, width and height in the drawing.</summary>
    public float[]? Crop { get; init; }

    public float[]? Size { get; init; }

    /// <summary>The left, top, right and bottom edges that do not stretch.</summary>
    public float[]? Border { get; init; }

    /// <summary>Colours to swap, as the drawing writes them.</summary>
    public Dictionary<string, string>? Recolor { get; init; }

    /// <summary>A colour to multiply with.</summary>
    public string? Tint { get; init; }

    /// <summary>A colour for a solid silhouette.</summary>
    public string? Fill { get; init; }

    public bool Flip { get; init; }
}
