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
        Converters = { new EnumsAsNumbers() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseFields } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A field missing from the text keeps the record's default; one that the record lacks is ignored.</summary>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    static void UseFields(JsonTypeInfo contract)
    {
        var type = contract.Type;
        if (contract.Kind != JsonTypeInfoKind.Object || Nullable.GetUnderlyingType(type) is not null)
            return;

        var constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);
        contract.CreateObject = () => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        contract.Properties.Clear();
        foreach (var field in StoredFields(type))
        {
            var member = contract.CreateJsonPropertyInfo(field.FieldType, field.Name);
            member.Get = field.GetValue;
            member.Set = field.SetValue;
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
