namespace NinefoldGuild.Tools;

/// <summary>Reads any row by the names of its columns.</summary>
static class Columns
{
    /// <summary>The first column, which in every table is the key.</summary>
    public static object? Key(this object row) => row.GetType().GetFields()[0].GetValue(row);

    /// <summary>The columns of a type whose names begin so, such as all six of "m_iItemID_".</summary>
    public static IEnumerable<(string Column, T Value)> Cells<T>(this object row, string prefix) =>
        from field in row.GetType().GetFields()
        where field.Name.StartsWith(prefix, StringComparison.Ordinal) && field.GetValue(row) is T
        select (field.Name, (T)field.GetValue(row)!);

    public static List<int> Ids(this object row, string prefix) => [.. DataTable.FilledCells(row, prefix)];

    /// <summary>Numbered pairs of a kind and a value, such as an event's parameters.</summary>
    public static List<(T Kind, int Value)> Pairs<T>(this object row, string kinds, string values) =>
        [.. row.Cells<T>(kinds).Zip(row.Cells<int>(values), (kind, value) => (kind.Value, value.Value))];

    public static List<(ValueType Kind, int Value)> Parameters(this EventData row) =>
        row.Pairs<ValueType>("m_eType_", "m_iValue_");

    public static List<(ValueType Kind, int Value)> Rewards(this QuestData row) =>
        row.Pairs<ValueType>("m_eRewardValueType_", "m_iRewardValue_");

    public static List<(UnitUpgradeType Kind, int Value)> Upgrades(this UnitData row) =>
        row.Pairs<UnitUpgradeType>("m_eUpgradeType_", "m_iUpgradeValue_");
}
