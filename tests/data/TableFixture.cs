using System.Text.RegularExpressions;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

/// <summary>The managers that the tables and formulas lean on, with a fresh account and no scene.</summary>
public abstract class TableFixture : IDisposable
{
    static readonly SingletonType[] Needed =
    [
        SingletonType.ZidGameManager,
        SingletonType.ZidDataManager,
        SingletonType.ZidUserDataManager,
        SingletonType.ZidSaveManager,
        SingletonType.ZidTextManager,
        SingletonType.ZidItemManager,
    ];

    readonly List<string> problems = [];

    protected TableFixture()
    {
        App.Start(new HeadlessPlatform());
        Log.Written += Record;
        Managers.CreateFresh(Needed);
    }

    /// <summary>The warnings and errors since the tables were last loaded.</summary>
    protected IReadOnlyList<string> Problems => problems;

    public void Dispose()
    {
        Log.Written -= Record;
        App.Close();
        ZidSingleton.ResetRegistry();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces the shipped tables by these rows; every other table is empty.</summary>
    protected void Load(params (string Table, string Rows)[] tables)
    {
        problems.Clear();
        Tables.ParsingData(ReadText);
        Items.ParsingData(ReadText);

        string ReadText(string name) => AsTable(tables.FirstOrDefault(table => table.Table == name).Rows ?? "");
    }

    protected static string Plain(string text) => Regex.Replace(text, "</?color[^>]*>", "");

    /// <summary>Rows are written with bare column names, to be read at a glance.</summary>
    static string AsTable(string rows) =>
        $$"""{"data": [{{Regex.Replace(rows, @"m_\w+", "\"$0\"").Replace('\'', '"')}}]}""";

    void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            problems.Add(message);
    }
}
