using System.Text.Json;

namespace NinefoldGuild.Engine;

/// <summary>The content of one save file: a JSON object of stored values. Never changed, so threads may share it.</summary>
sealed class SaveDocument
{
    public static readonly SaveDocument Empty = new([]);

    readonly OrderedDictionary<string, SaveValue> values;
    string? text;

    SaveDocument(OrderedDictionary<string, SaveValue> values) => this.values = values;

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static SaveDocument Parse(string text)
    {
        var members =
            JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(text)
            ?? throw new JsonException("The text holds no object.");
        return new(
            new(members.Select(member => KeyValuePair.Create(member.Key, new SaveValue(member.Value.GetRawText()))))
        );
    }

    /// <exception cref="JsonException">The element is not an object.</exception>
    public static SaveDocument From(JsonElement element) =>
        element.ValueKind == JsonValueKind.Object
            ? new(
                new(
                    element
                        .EnumerateObject()
                        .Select(member => KeyValuePair.Create(member.Name, new SaveValue(member.Value.GetRawText())))
                )
            )
            : throw new JsonException("A file holds no object.");

    public SaveValue? Find(string key) => values.GetValueOrDefault(key);

    public SaveDocument With(string key, SaveValue json) => new(new(values) { [key] = json });

    /// <summary>Made once, on whichever thread asks first; every thread gets the same text.</summary>
    public string ToText() => text ??= MakeText();

    string MakeText()
    {
        var members = values.Select(member => $"{JsonSerializer.Serialize(member.Key)}:{member.Value}");

        // In JSON a '#' can only stand inside a string, where its escape means the same.
        return ("{" + string.Join(',', members) + "}").Replace("#", @"\u0023");
    }
}
