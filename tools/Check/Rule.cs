namespace NinefoldGuild.Tools;

/// <summary>Something that the game takes for granted of its content. A fault reads "table row: what is wrong".</summary>
public abstract class Rule
{
    readonly List<string> faults = [];

    /// <param name="readText">Gives a table's text for its name.</param>
    public static List<string> CheckAll(Func<string, string> readText)
    {
        try
        {
            var content = new Content(readText);
            var rules = Catalogue.Of<Rule>();
            rules.ForEach(rule => rule.Check(content));
            return [.. rules.SelectMany(rule => rule.faults).Distinct()];
        }
        catch (DataTableException unreadable)
        {
            return [unreadable.Message];
        }
    }

    protected abstract void Check(Content content);

    /// <param name="where">A row, or the name of a table or a file.</param>
    protected void Expect(bool holds, object where, string fault)
    {
        if (!holds)
            faults.Add($"{where as string ?? $"{where.GetType().Name.Replace("Part", "")} {where.Key()}"}: {fault}");
    }

    protected void ExpectOne<T>(Table<T> table, Func<T, bool> matches, string what)
        where T : class => Expect(table.Count(matches) == 1, table.Name, $"needs exactly one {what}");
}
