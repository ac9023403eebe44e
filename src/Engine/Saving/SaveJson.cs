using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace NinefoldGuild.Engine;

/// <summary>
/// How a value becomes stored text. A record is its fields: the public ones and those marked
/// <see cref="JsonIncludeAttribute"/>, less those marked <see cref="JsonIgnoreAttribute"/>. Properties are never stored.
/// </summary>
public static class SaveJson
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        Converters = { new EnumsAsNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>As the text that <see cref="Write{T}(T)"/> makes, in UTF-8, for a writer of <see cref="WriterOptions"/>.</summary>
    public static void Write<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Options);

    /// <summary>How the serializer writes its own texts.</summary>
    public static JsonWriterOptions WriterOptions =>
        new()
        {
            Encoder = Options.Encoder,
            Indented = Options.WriteIndented,
            SkipValidation = true,
        };

    /// <summary>A field missing from the text keeps the record's default; one that the record lacks is ignored.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T? Read<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, Options);

    // The serializer's own members for the fields read them without boxing, so a large record writes without
    // making garbage; they are kept in the order of the fields, and set as the fields are, readonly ones too.
    static void UseFields(JsonTypeInfo contract)
    {
        var type = contract.Type;
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return;

        var constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);
        contract.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        var own = contract
            .Properties.Where(member => member.AttributeProvider is FieldInfo)
            .ToDictionary(member => (FieldInfo)member.AttributeProvider!);
        contract.Properties.Clear();
        foreach (var field in StoredFields(type))
        {
            if (!own.TryGetValue(field, out var member) || member.Name != field.Name)
            {
                member = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
                member.Get = field.GetValue;
            }
            member.Set = field.SetValue;
            member.IsRequired = false;
            contract.Properties.Add(member);
        }
    }

    static IEnumerable<FieldInfo> StoredFields(Type? type) =>
        type is null
            ? []
            : StoredFields(type.BaseType)
                .Concat(type.GetFields(OwnMembers).Where(IsStored).OrderBy(field => field.MetadataToken));

    static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute)))
        && !field.IsDefined(typeof(JsonIgnoreAttribute));

    /// <summary>Left alone, the serializer writes map keys by name, and renaming a member would break old saves.</summary>
    sealed class EnumsAsNumbers : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int);

        public override JsonConverter? CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter?)Activator.CreateInstance(typeof(EnumAsNumber<>).MakeGenericType(type));
    }

    sealed class EnumAsNumber<T> : JsonConverter<T>
        where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Unsafe.BitCast<int, T>(reader.GetInt32());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            int.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out int number)
                ? Unsafe.BitCast<int, T>(number)
                : throw new JsonException($"A key of type {type.Name} is not a number.");

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString("D"));
    }
}
