using System.Collections;
using System.Reflection;

namespace NinefoldGuild.Tests;

/// <summary>Lists every field of some records, private ones too, without asking the code that saves them.</summary>
static class FieldDump
{
    const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A line for each value. Maps are listed in their order; links to the scene are left out.</summary>
    public static List<string> Of(params object[] records) =>
        [.. records.SelectMany(record => Lines(record.GetType().Name, record))];

    static IEnumerable<string> Lines(string path, object? value) =>
        value switch
        {
            null or IConvertible => [$"{path} = {value}"],
            IEnumerable items => items.Cast<object>().SelectMany((item, index) => Lines($"{path}[{index}]", item)),
            _ => value
                .GetType()
                .GetFields(AllFields)
                .Where(field => !field.FieldType.IsAssignableTo(typeof(SceneObject)))
                .SelectMany(field => Lines($"{path}.{field.Name}", field.GetValue(value))),
        };
}
