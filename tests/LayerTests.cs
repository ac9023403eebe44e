using System.Text.RegularExpressions;

namespace NinefoldGuild.Tests;

/// <summary>
/// The folders of the game stand in layers, and a file uses only what lies in its own layer or below. What still
/// reaches up is listed in LayerExceptions.txt, which may only shrink.
/// </summary>
public sealed partial class LayerTests
{
    /// <summary>The layers from the bottom up, by folder. Whatever is not named here is a screen, the top layer.</summary>
    static readonly string[][] Layers =
    [
        [
            "foundation/enums",
            "foundation/util",
            "foundation/text",
            "foundation/time",
            "foundation/actions",
            "foundation/audio",
        ],
        ["data"],
        ["userdata", "battle"],
    ];

    static readonly string Root = Path.GetFullPath(Path.Combine(Resources.Root, ".."));

    static readonly string GameFolder = Path.Combine(Root, "src", "Game");

    static readonly string ExceptionsFile = Path.Combine(Root, "tests", "LayerExceptions.txt");

    [Fact]
    public void NoFileReachesUpOutsideTheList()
    {
        var found = FindUpwardReferences();
        var allowed = ReadExceptions();

        var added = found.Except(allowed).ToList();
        Assert.True(
            added.Count == 0,
            $"These files use a higher layer; use what lies below, or report upwards:\n{string.Join('\n', added)}"
        );
    }

    [Fact]
    public void TheListHoldsNothingThatHasGone()
    {
        var found = FindUpwardReferences();
        var allowed = ReadExceptions();

        var gone = allowed.Except(found).ToList();
        Assert.True(gone.Count == 0, $"Take these lines out of LayerExceptions.txt:\n{string.Join('\n', gone)}");
    }

    [Fact]
    public void ARegistryBroughtInFromBelowCountsWhereItsManagersLive()
    {
        var found = FindUpwardReferences(
            new Dictionary<string, string>
            {
                ["foundation/managers/ScreenManagers.cs"] = """
                public static class ScreenManagers
                {
                    public static ZidBattleManager Battle => Made(ZidBattleManager.GetInstance());
                }
                """,
                ["battleview/flow/ZidBattleManager.cs"] = "public sealed class ZidBattleManager { }",
                ["data/DataManagers.cs"] = "public static class DataManagers { }",
                ["data/Unused.cs"] = "using static NinefoldGuild.ScreenManagers;\nclass Unused { }",
                ["data/Uses.cs"] =
                    "using static NinefoldGuild.ScreenManagers;\nclass Uses { int A => Battle.m_iTurn; }",
                ["run/Screen.cs"] = "using static NinefoldGuild.DataManagers;\nclass Screen { }",
            }
        );

        Assert.Equal(["data/Unused.cs -> foundation/managers", "data/Uses.cs -> battleview/flow"], found);
    }

    [Fact]
    public void AViewKeptBesideARecordCountsWhereItsExtensionLives()
    {
        var found = FindUpwardReferences(
            new Dictionary<string, string>
            {
                ["battle/party/PartyData.cs"] = "public sealed class PartyData { }",
                ["battleview/stage/RecordViews.cs"] = """
                public static class RecordViews
                {
                    extension(PartyData party)
                    {
                        public ZidObjectUnit? m_GameObjUnit
                        {
                            get => null;
                        }
                    }
                    public static int Near(this PartyData party, int slot) => slot;
                }
                """,
                ["battle/party/Rule.cs"] = "class Rule { bool A(PartyData p) => p.m_GameObjUnit is null; }",
                ["battle/party/Other.cs"] = "class Other { int B(PartyData? p) => p?.Near(2) ?? 0; }",
                ["userdata/Record.cs"] = "class Record { int m_GameObjUnit; int Near(int slot) => slot; }",
                ["run/Screen.cs"] = "class Screen { bool C(PartyData p) => p.m_GameObjUnit is null; }",
            }
        );

        Assert.Equal(["battle/party/Other.cs -> battleview/stage", "battle/party/Rule.cs -> battleview/stage"], found);
    }

    static List<string> ReadExceptions() =>
        [
            .. File.ReadAllLines(ExceptionsFile)
                .Select(line => line.Trim())
                .Where(line => line.Length > 0 && !line.StartsWith('#')),
        ];

    /// <summary>
    /// "file -> folder" for every file that names a type of a higher layer, or a manager that lives there, or brings in
    /// such a type's static members.
    /// </summary>
    static SortedSet<string> FindUpwardReferences() =>
        FindUpwardReferences(
            Directory
                .EnumerateFiles(GameFolder, "*.cs", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(GameFolder, path).Replace('\\', '/'))
                .Where(file => !file.StartsWith("bin/") && !file.StartsWith("obj/"))
                .ToDictionary(file => file, file => File.ReadAllText(Path.Combine(GameFolder, file)))
        );

    /// <summary>The same for sources given by their path under the game's folder.</summary>
    static SortedSet<string> FindUpwardReferences(IReadOnlyDictionary<string, string> texts)
    {
        var sources = texts.ToDictionary(source => source.Key, source => Code(source.Value));

        Dictionary<string, string> homes = [];
        foreach (var (file, code) in sources)
        {
            foreach (Match declared in Declaration().Matches(code))
                homes.TryAdd(declared.Groups[1].Value, UnitOf(file));
        }
        // Each layer declares the short names of its own managers in a registry, which a file brings in by name.
        Dictionary<string, HashSet<string>> registries = [];
        foreach (var code in sources.Values)
        {
            foreach (Match registry in Registry().Matches(code))
            {
                var shortNames = registries[registry.Groups[1].Value] = [];
                foreach (var (shortName, manager) in ManagerNames(code))
                {
                    homes[ShortNameKey(shortName)] = homes.GetValueOrDefault(manager, "");
                    shortNames.Add(shortName);
                }
            }
        }

        // A view kept beside a record reads as the record's member (party.m_GameObjUnit), so its uses are member
        // accesses, which count where the extension that declares it lives: that of a higher layer on a type of a
        // lower one.
        Dictionary<string, string> extensionHomes = [];
        foreach (var (file, code) in sources)
        {
            string unit = UnitOf(file);
            foreach (var (receiver, member) in ExtensionMembers(code))
            {
                if (homes.TryGetValue(receiver, out string? receiverHome) && LayerOf(receiverHome) < LayerOf(unit))
                    extensionHomes.TryAdd(member, unit);
            }
        }

        SortedSet<string> upward = [];
        foreach (var (file, code) in sources)
        {
            string unit = UnitOf(file);
            int layer = LayerOf(unit);
            foreach (Match access in MemberAccess().Matches(code))
            {
                if (
                    extensionHomes.TryGetValue(access.Groups[1].Value, out string? home)
                    && home != unit
                    && LayerOf(home) > layer
                )
                    upward.Add($"{file} -> {home}");
            }
            foreach (Match name in Name().Matches(code))
            {
                string named = name.Groups[1].Value;
                if (
                    (
                        name.Groups[2].Success && homes.TryGetValue(ShortNameKey(named), out string? home)
                        || homes.TryGetValue(named, out home)
                    )
                    && home != unit
                    && LayerOf(home) > layer
                )
                    upward.Add($"{file} -> {home}");
            }
            // Bringing in the static members of a higher type is a reference too. A registry whose short names the
            // file uses counts where those managers live, as above; one brought in for nothing counts where it lives.
            foreach (Match imported in StaticUsing().Matches(code))
            {
                string type = imported.Groups[1].Value;
                if (
                    homes.TryGetValue(type, out string? home)
                    && home != unit
                    && LayerOf(home) > layer
                    && !(registries.TryGetValue(type, out var shortNames) && UsesAnyShortName(code, shortNames))
                )
                    upward.Add($"{file} -> {home}");
            }
        }
        return upward;
    }

    static string ShortNameKey(string shortName) => $"{shortName}.";

    /// <summary>
    /// The members that a file adds to other types, with the type that they extend: those of its extension blocks, and
    /// methods on "this".
    /// </summary>
    static IEnumerable<(string Receiver, string Member)> ExtensionMembers(string code)
    {
        foreach (Match block in ExtensionBlock().Matches(code))
        {
            int depth = 0,
                end = block.Index + block.Length - 1;
            do depth +=
                code[end] == '{' ? 1
                : code[end] == '}' ? -1
                : 0;
            while (depth > 0 && ++end < code.Length);
            string body = code[(block.Index + block.Length)..end];
            foreach (Match member in PublicMember().Matches(body))
                yield return (block.Groups[1].Value, member.Groups[1].Value);
        }
        foreach (Match method in ThisMethod().Matches(code))
            yield return (method.Groups[2].Value, method.Groups[1].Value);
    }

    static bool UsesAnyShortName(string code, HashSet<string> shortNames) =>
        Name().Matches(code).Any(name => name.Groups[2].Success && shortNames.Contains(name.Groups[1].Value));

    /// <summary>The folder that a file counts under: the layer's own folder, or else its top folder and the next.</summary>
    static string UnitOf(string file)
    {
        string? listed = Layers.SelectMany(folders => folders).FirstOrDefault(folder => file.StartsWith(folder + '/'));
        if (listed is not null)
            return listed;
        string[] parts = file.Split('/');
        return parts.Length > 2 ? $"{parts[0]}/{parts[1]}"
            : parts.Length > 1 ? parts[0]
            : ".";
    }

    static int LayerOf(string unit)
    {
        int index = Array.FindIndex(Layers, folders => folders.Contains(unit));
        return index >= 0 ? index : Layers.Length;
    }

    static IEnumerable<(string ShortName, string Manager)> ManagerNames(string code) =>
        ManagerProperty().Matches(code).Select(match => (match.Groups[2].Value, match.Groups[1].Value));

    /// <summary>The code without comments, texts and the members of enumerations, which would read as names.</summary>
    static string Code(string source)
    {
        string code = CommentOrText().Replace(source, " ");
        return EnumBody().Replace(code, "{ }");
    }

    [GeneratedRegex(
        """//[^\n]*|/\*.*?\*/|@"(?:""|[^"])*"|\$?"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\])'""",
        RegexOptions.Singleline
    )]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"\benum\s+\w+\s*(?::\s*\w+\s*)?\{[^}]*\}")]
    private static partial Regex EnumBody();

    [GeneratedRegex(@"\b(?:class|record|struct|interface|enum)\s+([A-Za-z_]\w*)")]
    private static partial Regex Declaration();

    /// <summary>A name that is not a member of something else; group 2 marks one that is used as a manager's short name.</summary>
    [GeneratedRegex(@"(?<![.\w])([A-Z]\w*)\b(\??\.)?")]
    private static partial Regex Name();

    [GeneratedRegex(@"\bextension\s*(?:<[^>]*>)?\s*\(\s*(?:\w+\.)*(\w+)[^)]*\)\s*\{")]
    private static partial Regex ExtensionBlock();

    [GeneratedRegex(@"\bpublic\s+(?:static\s+)?[\w<>\[\],.?]+(?:\s*<[^>]*>)?\??\s+(\w+)\s*(?:\{|=>|\(|<)")]
    private static partial Regex PublicMember();

    [GeneratedRegex(@"\bpublic\s+static\s+[^=;{}()]+?\s(\w+)\s*(?:<[^>()]*>)?\s*\(\s*this\s+(?:\w+\.)*(\w+)")]
    private static partial Regex ThisMethod();

    /// <summary>The name after a member access, "." or "?.".</summary>
    [GeneratedRegex(@"(?<=[\w)\]?!]\??\.)\s*([A-Za-z_]\w*)")]
    private static partial Regex MemberAccess();

    [GeneratedRegex(@"public static (\w+)\?? (\w+) =>")]
    private static partial Regex ManagerProperty();

    [GeneratedRegex(@"\bstatic\s+class\s+(\w+Managers)\b")]
    private static partial Regex Registry();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+static\s+(?:global::)?(?:\w+\.)*(\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex StaticUsing();
}
