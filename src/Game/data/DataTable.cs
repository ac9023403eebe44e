using System.Text.Json;
using System.Text.Json.Serialization;

namespace NinefoldGuild;

/// <summary>Reads the tables under Datas: one JSON object whose "data" array holds the rows.</summary>
public static class DataTable
{
    // A misspelt column would otherwise keep its default without a word.
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The rows of a table such as "StageData", in file order.</summary>
    /// <exception cref="DataTableException">The table is missing or malformed.</exception>
    public static List<TRow> Read<TRow>(string table)
        where TRow : class => Parse<TRow>(table, ReadText(table));

    public static string ReadText(string table) =>
        Resources.ReadText("Datas/" + table) ?? throw new DataTableException(table, "it is missing");

    /// <summary>The rows that a table's text holds. The name serves the error message.</summary>
    public static List<TRow> Parse<TRow>(string table, string text)
        where TRow : class => Parse<DataList<TRow>, TRow>(table, text);

    /// <summary>The rows that a table's text holds, read through the table's own root record.</summary>
    public static List<TRow> Parse<TList, TRow>(string table, string text)
        where TList : DataList<TRow>
        where TRow : class
    {
        try
        {
            var rows =
                JsonSerializer.Deserialize<TList>(text, Options)?.data
                ?? throw new DataTableException(table, "it has no \"data\" array");
            return [.. rows.Select(row => row ?? throw new DataTableException(table, "a row is null"))];
        }
        catch (JsonException error)
        {
            throw new DataTableException(table, $"line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    /// <summary>Adds a row to a table whose keys may not repeat. The row's class names the table.</summary>
    /// <exception cref="DataTableException">The key is taken.</exception>
    public static void AddRow<TKey, TRow>(this IDictionary<TKey, TRow> rows, TKey key, TRow row)
    {
        if (!rows.TryAdd(key, row))
            throw new DataTableException(typeof(TRow).Name, $"the key {key} is repeated");
    }

    /// <summary>The numbered columns that hold an ID, in column order.</summary>
    public static IEnumerable<int> FilledCells(params int[] cells) => cells.Where(id => id > 0);

    /// <summary>The IDs in a row's numbered columns whose names begin so, such as "m_iID_", in column order.</summary>
    public static IEnumerable<int> FilledCells(object row, string prefix) =>
        from field in row.GetType().GetFields()
        where field.FieldType == typeof(int) && field.Name.StartsWith(prefix, StringComparison.Ordinal)
        orderby field.MetadataToken
        let id = (int)field.GetValue(row)!
        where id > 0
        select id;
}

/// <summary>The root of a table file: its rows under "data". Each table names its own root after its row.</summary>
public class DataList<TRow>
    where TRow : class
{
    public TRow?[]? data;
}

public sealed class AbilityDataList : DataList<AbilityData>;

public sealed class UnitDataList : DataList<UnitData>;

public sealed class MapDataList : DataList<MapData>;

public sealed class MapListPartDataList : DataList<MapListPartData>;

public sealed class DropDataList : DataList<DropData>;

public sealed class GachaPartDataList : DataList<GachaPartData>;

public sealed class StageDataList : DataList<StageData>;

public sealed class EventDataList : DataList<EventData>;

public sealed class EventListDataList : DataList<EventListData>;

public sealed class DialogDataList : DataList<DialogData>;

public sealed class DialogActionDataList : DataList<DialogActionData>;

public sealed class BagDataList : DataList<BagData>;

public sealed class FacilityDataList : DataList<FacilityData>;

public sealed class LevelUpDataList : DataList<LevelUpData>;

public sealed class WeatherDataList : DataList<WeatherData>;

public sealed class QuestDataList : DataList<QuestData>;

public sealed class SubQuestDataList : DataList<SubQuestData>;

public sealed class GuildAbilityDataList : DataList<GuildAbilityData>;

public sealed class GuildSubAbilityDataList : DataList<GuildSubAbilityData>;

public sealed class BGMDataList : DataList<BGMData>;

public sealed class ProductDataList : DataList<ProductData>;

public sealed class CouponDataList : DataList<CouponData>;

public sealed class ItemDataList : DataList<ItemData>;

public sealed class ComposeDataList : DataList<ComposeData>;

public sealed class TextDataList : DataList<TextData>;
