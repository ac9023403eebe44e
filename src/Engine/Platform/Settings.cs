using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace NinefoldGuild.Engine;

/// <summary>The configuration values of settings.json.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class Settings
{
    static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
    };

    public required string SavePassword { get; init; }

    /// <summary>Web servers that are asked for the time, in this order.</summary>
    public string[] TimeEndpoints { get; init; } = [];

    /// <summary>Where the account's backup goes. The host fills in its default for an empty one.</summary>
    public string BackupFolder { get; set; } = "";

    /// <summary>The identifiers of achievements, leaderboards and placements, by name.</summary>
    public Dictionary<string, string> Identifiers { get; init; } = [];

    /// <summary>Web links by name. An empty link is not offered.</summary>
    public Dictionary<string, string> Links { get; init; } = [];

    /// <summary>Reads the files, each laid over those before it.</summary>
    /// <exception cref="InvalidDataException">A file is missing or broken; the message says which and how.</exception>
    public static Settings Load(string first, params IEnumerable<string> overlays)
    {
        var merged = new JsonObject();
        return overlays.Aggregate(Overlay(merged, first), (_, path) => Overlay(merged, path));
    }

    static Settings Overlay(JsonObject merged, string path)
    {
        try
        {
            Merge(merged, JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException());
            return merged.Deserialize<Settings>(format) ?? throw new JsonException();
        }
        catch (JsonException e)
        {
            // The parser's own message may quote the file, and with it the password.
            string place = e.Path is { Length: > 2 } ? $"at {e.Path[2..]}" : $"near line {e.LineNumber + 1 ?? 1}";
            throw new InvalidDataException($"The settings file {path} is broken {place}. Mend it and start again.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be read. Check it and start again.");
        }
    }

    static void Merge(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source)
        {
            if (value is JsonObject inner && target[key] is JsonObject existing)
                Merge(existing, inner);
            else
                target[key] = value?.DeepClone();
        }
    }
}
