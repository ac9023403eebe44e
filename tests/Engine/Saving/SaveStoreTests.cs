using System.Collections.Concurrent;
using System.Text;

namespace NinefoldGuild.Tests;

public sealed class SaveStoreTests : IDisposable
{
    const string Folder = "saves";
    const string Password = "open sesame";
    static readonly string FileA = Path.Combine(Folder, "A.sav");

    readonly ConcurrentQueue<string> errors = new();
    MemoryDisk disk = new();

    public SaveStoreTests() => Log.Written += NoteError;

    public void Dispose() => Log.Written -= NoteError;

    [Fact]
    public void ValuesSurviveARestartOnTheRealDiskAndAreUnreadableThere()
    {
        var folder = Directory.CreateTempSubdirectory();
        string saves = Path.Combine(folder.FullName, "not yet made");
        try
        {
            using (var store = new SaveStore(new LocalDisk(), saves, Password))
            {
                store.Save("A", "name", "Rosalind");
                store.Flush();
                store.Save("A", "level", 3);
            }

            using var reopened = new SaveStore(new LocalDisk(), saves, Password);
            Assert.Equal("Rosalind", reopened.Load("A", "name", ""));
            Assert.Equal(3, reopened.Load("A", "level", 0));
            Assert.Equal(-1, reopened.Load("A", "other", -1));
            Assert.All(Directory.GetFiles(saves), path => Assert.DoesNotContain("Rosalind", File.ReadAllText(path)));
            Assert.Empty(errors);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AnEmptyPasswordWritesPlainText()
    {
        using (var store = new SaveStore(disk, Folder, ""))
            store.Save("A", "k", 1);

        Assert.Equal("""{"k":1}""", Encoding.UTF8.GetString(disk.Read(FileA)));
    }

    [Fact]
    public void FramesDoNotWaitForTheDiskAndReadTheirOwnWrites()
    {
        var slow = new FaultyDisk(disk);
        using (var store = Open(slow))
        {
            slow.Gate.Reset();
            for (int frame = 1; frame <= 50; frame++)
            {
                store.Save("A", "k", frame);
                store.EndFrame();
            }

            (int, bool) seen = (store.Load("A", "k", 0), disk.Exists(FileA));
            slow.Gate.Set();
            Assert.Equal((50, false), seen);
        }

        Assert.Equal(50, Stored("A"));
    }

    [Fact]
    public void ABatchCutAtAnyPointLandsWholeOrNotAtAll()
    {
        HashSet<(int, int, int, int)> outcomes = [];
        for (int cut = 0; ; cut++)
        {
            disk = new MemoryDisk();
            SaveFrame(("A", 1), ("B", 1), ("Gone", 1));
            var dying = new FaultyDisk(disk) { ChangesLeft = cut };
            using (var store = Open(dying))
            {
                store.Save("A", "k", 2);
                store.Save("B", "k", 2);
                store.Save("New", "k", 2);
                store.Delete("Gone");
            }

            // The starts that follow are cut short too, and each must see the same as the last.
            var seen = Enumerable.Range(0, 12).Select(start => StoredBatch(changes: start / 2)).Distinct();
            outcomes.Add(Assert.Single(seen));
            Assert.All(disk.List(Folder), file => Assert.Matches(@"\.(sav|bak)$", file));
            if (!dying.HasFailed)
                break;
        }

        Assert.Equal([(1, 1, 0, 1), (2, 2, 2, 0)], outcomes.Order());

        (int, int, int, int) StoredBatch(int changes)
        {
            using var store = Open(new FaultyDisk(disk) { ChangesLeft = changes });
            return (
                store.Load("A", "k", 0),
                store.Load("B", "k", 0),
                store.Load("New", "k", 0),
                store.Load("Gone", "k", 0)
            );
        }
    }

    [Fact]
    public void EveryTruncationAndBitFlipFallsBackToThePreviousCopyAndIsKept()
    {
        SaveFrame(("A", 1), ("B", 7));
        SaveFrame(("A", 2));
        byte[] good = disk.Read(FileA);
        byte[][] damages =
        [
            .. Enumerable.Range(0, good.Length).Select(length => good[..length]),
            .. Enumerable
                .Range(0, good.Length)
                .Select(at => good.Select((b, i) => (byte)(i == at ? b ^ 1 : b)).ToArray()),
            disk.Read(Path.Combine(Folder, "B.sav")),
        ];

        foreach (byte[] damaged in damages)
        {
            disk.Write(FileA, damaged);
            Assert.Equal(1, Stored("A"));
        }

        SaveFrame(("A", 3));
        Assert.Equal(3, Stored("A"));
        Assert.Equal(damages.Length, errors.Count);
        Assert.Equal(damages, damages.Select((_, i) => disk.Read($"{FileA}.damaged-{i + 1}")));
    }

    [Fact]
    public void FilesUnderAnotherPasswordReadAsMissingAndAreNeverOverwritten()
    {
        SaveFrame(("A", 1));
        byte[] original = disk.Read(FileA);

        var readOnlyAtFirst = new FaultyDisk(disk) { ChangesLeft = 0 };
        using (var store = new SaveStore(readOnlyAtFirst, Folder, "another"))
        {
            Assert.False(store.Exists("A"));
            store.Flush();
            readOnlyAtFirst.ChangesLeft = int.MaxValue;
            for (int value = 2; value <= 4; value++)
            {
                store.Save("A", "k", value);
                store.Flush();
            }
        }

        Assert.Equal(original, disk.Read($"{FileA}.damaged-1"));
    }

    [Fact]
    public void AValueOfTheWrongShapeCountsAsDamage()
    {
        SaveFrame(("A", 1));
        using (var store = Open(disk))
            store.Save("A", "k", "one");

        Assert.Equal(1, Stored("A"));
        Assert.True(disk.Exists($"{FileA}.damaged-1"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFilesAndGoesOutWithTheNextSave()
    {
        SaveFrame(("A", 1));
        var full = new FaultyDisk(disk) { ChangesLeft = 1 };
        using var store = Open(full);

        store.Save("A", "k", 2);
        store.Flush();
        Assert.Single(errors);
        Assert.Equal(2, store.Load("A", "k", 0));
        Assert.Equal(1, Stored("A"));

        full.ChangesLeft = int.MaxValue;
        store.Save("B", "k", 5);
        store.Flush();
        Assert.Equal((2, 5), (Stored("A"), Stored("B")));
    }

    [Fact]
    public void WholeTextsTravelWithoutAHashAndBadOnesChangeNothing()
    {
        const string name = @"\#1 騎士 ""#""";
        using var store = Open(disk);
        store.Save("A", "k", name);
        string text = store.ReadText("A");

        Assert.DoesNotContain('#', text);
        Assert.True(store.WriteText("B", text));
        Assert.All([text[..^1], "null", "[1]"], bad => Assert.False(store.WriteText("B", bad)));
        store.WriteText("B", """{"k":[1]}""");
        Assert.Equal(name, store.Load("B", "k", ""));
    }

    static SaveStore Open(IDisk disk) => new(disk, Folder, Password);

    void SaveFrame(params (string File, int Value)[] writes)
    {
        using var store = Open(disk);
        foreach (var (file, value) in writes)
            store.Save(file, "k", value);
    }

    int Stored(string file)
    {
        using var store = Open(disk);
        return store.Load(file, "k", 0);
    }

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }
}
