/*
 * Exercises SaveStore from its first write to a later start: what a frame waits for, what reaches
 * the disk, and what a start makes of damaged, unreadable or first-format folders. Most tests
 * write through a store, dispose it so that its changes land, then open a fresh store on the same
 * MemoryDisk, so that values come from the stored bytes and not from the first store's memory.
 * FaultyDisk wraps that disk to block, cut short or refuse access, while the checks read the disk
 * beneath it. Errors logged meanwhile gather in a queue that several tests inspect.
 */
using System.Collections.Concurrent;
using System.Text;

namespace NinefoldGuild.Tests;

public sealed class SaveStoreTests : IDisposable
{
    const string Folder = "saves";
    const string Password = "open sesame";
    const string OtherPassword = "another";

    /// <summary>
    /// A concurrent queue, since the store writes to disk away from the calling thread and a
    /// message may be logged from there.
    /// </summary>
    readonly ConcurrentQueue<string> errors = new();
    /// <summary>
    /// Not readonly: the test that cuts saves short puts a new disk here for each round, and the
    /// helpers below then work on that one.
    /// </summary>
    MemoryDisk disk = new();

    /// <summary>
    /// Log.Written outlives the test, so Dispose must take the handler off again; otherwise this
    /// instance would go on collecting the errors of later tests.
    /// </summary>
    public SaveStoreTests() => Log.Written += NoteError;

    public void Dispose() => Log.Written -= NoteError;

    [Fact]
    public void ValuesSurviveARestartOnTheRealDiskAndAreUnreadableThere()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The folder does not exist yet, so the store has to make it.
        string saves = Path.Combine(folder.FullName, "not yet made");
        try
        {
            using (var store = new SaveStore(new LocalDisk(), saves, Password))
            {
                store.Save("A", "name", "Rosalind");
                Assert.True(store.Flush());
                // Saved after the flush, so it reaches the disk through the store's disposal
                // alone.
                store.Save("A", "level", 3);
            }

            using var reopened = new SaveStore(new LocalDisk(), saves, Password);
            Assert.Equal("Rosalind", reopened.Load("A", "name", ""));
            Assert.Equal(3, reopened.Load("A", "level", 0));
            Assert.Equal(-1, reopened.Load("A", "other", -1));
            Assert.Equal(["A"], reopened.FileNames);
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

        // Compares the end of the file because other bytes stand before the JSON, even without a
        // password.
        Assert.EndsWith("""{"A":{"k":1}}""", Encoding.UTF8.GetString(disk.Read(Generation(1))));
        Assert.Equal(1, new SaveStore(disk, Folder, "").Load("A", "k", 0));
    }

    [Fact]
    public void FramesDoNotWaitForTheDiskAndReadTheirOwnWrites()
    {
        var slow = new FaultyDisk(disk);
        using (var store = Open(slow))
        {
            // With the gate closed every change to the disk blocks. If Save or EndFrame waited for
            // the disk, the loop would hang here.
            slow.Gate.Reset();
            for (int frame = 1; frame <= 50; frame++)
            {
                store.Save("A", "k", frame);
                store.EndFrame();
            }

            (int, int) seen = (store.Load("A", "k", 0), disk.List(Folder).Count);
            // The gate opens before the assertion: if that failed with the gate still closed,
            // disposing the store would wait on blocked writes and the test would hang instead of
            // reporting. What was seen, 50 from memory and no file on disk, is taken beforehand.
            slow.Gate.Set();
            Assert.Equal((50, 0), seen);
        }

        Assert.Equal(50, Stored("A"));
        // An upper bound, because how many of the 50 frames get a file of their own depends on how
        // the writer keeps pace.
        Assert.True(disk.List(Folder).Count <= SavesKept);
    }

    [Fact]
    public void ASaveCutAtAnyPointLandsWholeOrNotAtAll()
    {
        HashSet<(int, int, int, int)> outcomes = [];
        // Allows one more change in each round until a save completes without a failure.
        // FaultyDisk counts a write as two changes, half the bytes and then all of them, so some
        // cuts leave a half-written file behind.
        for (int cut = 0; ; cut++)
        {
            disk = new MemoryDisk();
            SaveFrame(("A", 1), ("B", 1), ("Gone", 1));
            // The first state is written to the bare disk, so the cut can fall in the second save
            // alone.
            var dying = new FaultyDisk(disk) { ChangesLeft = cut };
            using (var store = Open(dying))
            {
                store.Save("A", "k", 2);
                store.Save("B", "k", 2);
                store.Save("New", "k", 2);
                store.Delete("Gone");
            }

            // The starts that follow are cut short too, and each must see the same as the last.
            var seen = Enumerable.Range(0, 12).Select(start => StoredState(changes: start / 2)).Distinct();
            // The twelve starts are allowed 0, 0, 1, 1 and so on up to 5, 5 changes, and run one
            // after another on the same disk. Single fails if any two of them read different
            // states, and gives back the one they share.
            outcomes.Add(Assert.Single(seen));
            Assert.All(disk.List(Folder), file => Assert.Matches(@"^save-\d{6}\.sav$", file));
            if (!dying.HasFailed)
                break;
        }

        // Both outcomes must turn up over the rounds: the old state, where New is missing and
        // reads 0, and the new one, where Gone does. A mixture such as (2, 1, 0, 1) would add a
        // third element and fail.
        Assert.Equal([(1, 1, 0, 1), (2, 2, 2, 0)], outcomes.Order());

        (int, int, int, int) StoredState(int changes)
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

    [Theory]
    [InlineData("the newest deleted", 2)]
    [InlineData("the newest truncated", 2)]
    [InlineData("a byte of the newest flipped", 2)]
    [InlineData("the newest two damaged", 1)]
    [InlineData("the oldest damaged", 3)]
    [InlineData("all damaged", 0)]
    [InlineData("all set aside by a former start", 3)]
    [InlineData("a newer one cut short while staged", 3)]
    public void AStartReadsTheNewestStateThatOpensWholeAndKeepsTheRest(string damage, int expected)
    {
        SaveHistory();
        // Lists the files whose bytes are spoiled below. The rows that delete, rename or stage a
        // file give an empty list, which also means that no error is expected of them.
        string[] damaged = damage switch
        {
            "the newest deleted" => [],
            "the newest two damaged" => [Generation(3), Generation(2)],
            "the oldest damaged" => [Generation(1)],
            "all damaged" => [Generation(3), Generation(2), Generation(1)],
            "all set aside by a former start" or "a newer one cut short while staged" => [],
            _ => [Generation(3)],
        };
        foreach (string path in damaged)
        {
            byte[] bytes = disk.Read(path);
            // A truncation drops the last byte. Otherwise one bit flips in the ninth byte from the
            // end and the length stays the same: in a file of 100 bytes, the byte at index 91.
            disk.Write(
                path,
                damage.Contains("truncated") ? bytes[..^1] : [.. bytes[..^9], (byte)(bytes[^9] ^ 4), .. bytes[^8..]]
            );
        }
        if (damage == "the newest deleted")
            disk.Delete(Generation(3));
        if (damage == "all set aside by a former start")
        {
            // Leaves no .sav file at all, yet 3 is expected: the start has to try the files that
            // were set aside.
            foreach (int number in new[] { 1, 2, 3 })
                disk.Move(Generation(number), Generation(number) + ".damaged-1");
        }
        // A staged file holding the first 20 bytes of a save. It has the highest number, but must
        // neither be read nor, by the end, remain.
        if (damage == "a newer one cut short while staged")
            disk.Write(Generation(4) + ".new", disk.Read(Generation(3))[..20]);
        // Read before the next start, which renames the damaged files.
        var damagedBytes = damaged.Select(disk.Read).ToArray();

        Assert.Equal((expected, expected), StoredPair());
        // Damage is reported even when it does not change the result: with the oldest damaged, the
        // newest state is read and an error is still logged.
        Assert.Equal(damaged.Length > 0, !errors.IsEmpty);

        // Later saves keep every damaged file beside the newest, where a later start may still try it.
        for (int value = 10; value < 15; value++)
            SaveFrame(("A", value), ("B", value));
        Assert.Equal((14, 14), StoredPair());
        Assert.All(damaged.Zip(damagedBytes), pair => Assert.Equal(pair.Second, disk.Read(pair.First + ".damaged-1")));
        // Files set aside end in .damaged-1, so they do not count towards the saves kept.
        Assert.Equal(SavesKept, disk.List(Folder).Count(file => file.EndsWith(".sav")));
        Assert.DoesNotContain(disk.List(Folder), file => file.EndsWith(".new"));
    }

    [Fact]
    public void EveryTruncationAndFlippedByteOfTheNewestFallsBackToTheStateBefore()
    {
        SaveHistory();
        byte[] good = disk.Read(Generation(3));
        // Makes two damaged versions for each position: the file cut off there, starting with an
        // empty one, and the file with the lowest bit of that byte flipped. A file of n bytes
        // gives 2n cases.
        var damages = Enumerable
            .Range(0, good.Length)
            .SelectMany(at => new[] { good[..at], [.. good[..at], (byte)(good[at] ^ 1), .. good[(at + 1)..]] });

        foreach (byte[] damaged in damages)
        {
            // A start renames what it finds damaged, so each case gets a copy of the disk and the
            // history stays intact for the next.
            var copy = disk.Copy();
            copy.Write(Generation(3), damaged);
            using var store = new SaveStore(copy, Folder, Password);
            Assert.Equal((2, 2), (store.Load("A", "k", 0), store.Load("B", "k", 0)));
        }
    }

    [Theory]
    [InlineData("sealed under another password", 3)]
    [InlineData("one save, under another password", 1)]
    [InlineData("the newest unreadable", 3)]
    [InlineData("the oldest unreadable", 3)]
    [InlineData("the folder unreadable", 3)]
    public void AFolderThatCannotBeReadAsItIsStopsTheStartAndIsLeftAlone(string trouble, int saves)
    {
        var faulty = new FaultyDisk(disk);
        string password = trouble.Contains("another password") ? OtherPassword : Password;
        for (int value = 1; value <= saves; value++)
        {
            // Disposed at the end of each pass, so each value becomes a generation of its own. The
            // bare disk is used, as the faults are meant for the start under test.
            using var store = new SaveStore(disk, Folder, password);
            store.Save("A", "k", value);
        }
        string? unreadable = trouble switch
        {
            "the newest unreadable" => Generation(saves),
            "the oldest unreadable" => Generation(1),
            _ => null,
        };
        if (unreadable is not null)
            faulty.Unreadable.Add(unreadable);
        faulty.IsUnlistable = trouble == "the folder unreadable";
        var before = Files();

        // Contrast with the row "all damaged" above, where the store opens and reads 0: files
        // sealed under another password, or not readable at all, make the constructor throw, so
        // that no new save is written among them.
        var error = Assert.Throws<SaveFolderException>(() => new SaveStore(faulty, Folder, Password));

        Assert.Equal(before, Files());
        Assert.DoesNotContain('\n', error.Message);
        if (unreadable is not null)
            Assert.Contains(unreadable, error.Message);
        // Opened without the fault and with the password that wrote it, the folder still gives its
        // last value.
        using var reopened = new SaveStore(disk, Folder, password);
        Assert.Equal(saves, reopened.Load("A", "k", 0));
    }

    [Theory]
    [InlineData("whole", 2, 5)]
    [InlineData("with a batch committed", 3, 0)]
    [InlineData("with a batch not committed", 2, 5)]
    [InlineData("with the newest copy of one file damaged", 1, 5)]
    [InlineData("with the newest copy of one file deleted", 1, 5)]
    [InlineData("with a lost newest copy that must not be replaced", 0, 5)]
    [InlineData("after a start under another password", 2, 5)]
    [InlineData("after a start under another password and one under this", 2, 5)]
    public void AFolderOfTheFirstFormatOpensOnceAndIsKept(string folder, int a, int b)
    {
        // A has a current copy, 2, and an older one, 1. B has just the one copy, 5. The rows below
        // alter this folder.
        WriteFirstFormat("A.sav", 2);
        WriteFirstFormat("A.bak", 1);
        WriteFirstFormat("B.sav", 5);
        switch (folder)
        {
            case "with a batch committed" or "with a batch not committed":
                // The batch sets A to 3 and deletes B. With batch.commit present it counts, giving
                // (3, 0); without it the batch is ignored and (2, 5) stands.
                WriteFirstFormat("A.new", 3);
                disk.Write(Path.Combine(Folder, "B.del"), []);
                if (folder == "with a batch committed")
                    disk.Write(Path.Combine(Folder, "batch.commit"), []);
                break;
            case "with the newest copy of one file damaged" or "with a lost newest copy that must not be replaced":
                disk.Write(Path.Combine(Folder, "A.sav"), disk.Read(Path.Combine(Folder, "A.sav"))[..^1]);
                break;
            case "with the newest copy of one file deleted":
                disk.Delete(Path.Combine(Folder, "A.sav"));
                break;
            case "after a start under another password" or "after a start under another password and one under this":
                // Sets the whole folder aside, then writes files under the other password, as a
                // start with that password would leave it. The files set aside must win: (2, 5) is
                // expected and not 7, nor the 9 that the longer row writes under this password.
                foreach (string file in disk.List(Folder))
                    disk.Move(Path.Combine(Folder, file), Path.Combine(Folder, file + ".damaged-1"));
                WriteFirstFormat("A.sav", 7, OtherPassword);
                WriteFirstFormat("C.sav", 7, OtherPassword);
                // True for the longer of the two names alone.
                if (folder.EndsWith("this"))
                {
                    foreach (string file in new[] { "A.sav", "C.sav" })
                        disk.Move(Path.Combine(Folder, file), Path.Combine(Folder, file + ".damaged-2"));
                    WriteFirstFormat("A.sav", 9);
                }
                break;
        }
        var before = Files();
        // Refuses the older copy in one row. Its damage is the same as in the row "with the newest
        // copy of one file damaged", which falls back to 1, whereas here A reads as missing, 0.
        Func<string, bool> mayUseOlderCopy = file => folder != "with a lost newest copy that must not be replaced";

        using (var store = new SaveStore(disk, Folder, Password, mayUseOlderCopy))
            Assert.Equal((a, b), (store.Load("A", "k", 0), store.Load("B", "k", 0)));

        Assert.Equal(["save-000001.sav"], disk.List(Folder));
        // The old files now lie in the subfolder 1.0.0 under their own names with their bytes
        // unchanged, which is why the listing above shows the new save alone.
        Assert.Equal(before.Values, before.Keys.Select(file => disk.Read(Path.Combine(Folder, "1.0.0", file))));
        Assert.Equal((a, b), StoredPair());
    }

    [Fact]
    public void AFolderOfTheFirstFormatUnderAnotherPasswordIsLeftAlone()
    {
        WriteFirstFormat("A.sav", 2, OtherPassword);
        WriteFirstFormat("A.bak", 1, OtherPassword);
        WriteFirstFormat("B.sav", 5, OtherPassword);
        var before = Files();

        Assert.Throws<SaveFolderException>(() => Open(disk));
        // Compared before the folder is opened with its own password, since that start converts it
        // and moves the files.
        Assert.Equal(before, Files());
        Assert.Equal(2, new SaveStore(disk, Folder, OtherPassword).Load("A", "k", 0));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedSaveSaysWhyAndKeepsTheOldOne(Exception failure, SaveTrouble expected)
    {
        SaveFrame(("A", 1));
        // Opening must need no change to the disk, as none is allowed; the first write of the new
        // save is what fails.
        using var store = Open(new FaultyDisk(disk) { ChangesLeft = 0, Failure = () => failure });

        store.Save("A", "k", 2);
        store.EndFrame();

        Assert.False(store.Flush());
        Assert.Equal(expected, store.Trouble);
        // The failed value is still served from memory, while a second store on the bare disk
        // finds the old one.
        Assert.Equal(2, store.Load("A", "k", 0));
        Assert.Equal(1, Stored("A"));
    }

    [Fact]
    public void AFailingDiskIsTriedAgainByItselfUntilTheSaveLands()
    {
        SaveFrame(("A", 1));
        var full = new FaultyDisk(disk) { ChangesLeft = 0 };
        using var store = Open(full);
        store.Save("A", "k", 2);
        Assert.False(store.Flush());

        // Nothing new is saved: the store tries again a few seconds on.
        full.ChangesLeft = int.MaxValue;
        // The disk works again, but the retry is not yet due, so the old value is still the stored
        // one.
        store.EndFrame();
        Assert.Equal(1, Stored("A"));
        // Outlasts the delay before a retry. The write then finishes on another thread, so the
        // loop polls for up to two seconds instead of expecting it at once.
        Thread.Sleep(3100);
        store.EndFrame();
        for (int wait = 0; wait < 100 && store.Trouble != SaveTrouble.None; wait++)
            Thread.Sleep(20);

        Assert.Equal(SaveTrouble.None, store.Trouble);
        Assert.Equal(2, Stored("A"));
        Assert.True(store.Flush());
    }

    /// <summary>
    /// The second argument of IOException sets its HResult, whose value for a full disk depends on
    /// the platform. Two of the rows are IOExceptions, so the type alone cannot tell DiskFull from
    /// Failing.
    /// </summary>
    public static TheoryData<Exception, SaveTrouble> Failures() =>
        new()
        {
            {
                new IOException(
                    "No space left on device",
                    OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28
                ),
                SaveTrouble.DiskFull
            },
            { new UnauthorizedAccessException("Access denied"), SaveTrouble.NoPermission },
            { new IOException("Input/output error", 5), SaveTrouble.Failing },
        };

    [Fact]
    public void AValueOfTheWrongShapeReadsAsMissingAndATextFromElsewhereGivesWay()
    {
        SaveFrame(("A", 1), ("B", 1));
        using var store = Open(disk);
        store.Save("A", "k", "one");
        Assert.True(store.WriteText("B", """{"k":"two"}"""));

        // Both hold a text where a number is asked for. A got it through Save, so its old value is
        // gone and the fallback 0 is returned; B got it through WriteText, and there the value
        // from before, 1, still answers. Each logs one error.
        Assert.Equal((0, 1), (store.Load("A", "k", 0), store.Load("B", "k", 0)));
        Assert.Equal(2, errors.Count);
    }

    [Fact]
    public void WholeTextsTravelWithoutAHashAndBadOnesChangeNothing()
    {
        // Has a hash, a backslash, quotes and characters beyond ASCII, so the text must escape the
        // hash and still give back the same name.
        const string name = @"\#1 騎士 ""#""";
        using var store = Open(disk);
        store.Save("A", "k", name);
        string text = store.ReadText("A");

        Assert.DoesNotContain('#', text);
        Assert.True(store.WriteText("B", text));
        // A text cut short, a null and an array: none is a whole JSON object, so WriteText refuses
        // them.
        Assert.All([text[..^1], "null", "[1]"], bad => Assert.False(store.WriteText("B", bad)));
        // A whole object, but its k is no text, so the load below falls back to the name that B
        // had before.
        store.WriteText("B", """{"k":[1]}""");
        Assert.Equal(name, store.Load("B", "k", ""));
    }

    /// <summary>A record the size of a run's, of many small values.</summary>
    sealed class Ledger
    {
        public int Frame;
        public List<Entry> Entries = [.. Enumerable.Range(0, 1500).Select(i => new Entry { Day = i, Sum = i * 0.5f })];
    }

    sealed class Entry
    {
        public int Day;
        public float Sum;
        public bool IsPaid = true;
    }

    /// <summary>
    /// A large record saved again makes next to nothing in that frame: it is written into buffers kept from save to
    /// save, and its fields are read without boxing each value. The file holds the serializer's own text.
    /// </summary>
    [Fact]
    public void SavingALargeRecordAgainMakesNextToNothing()
    {
        var ledger = new Ledger();
        string text = SaveJson.Write(ledger);
        using var store = new SaveStore(disk, Folder, "");
        List<long> made = [];
        for (int save = 0; save < 6; save++)
        {
            // Counts this thread alone, so what the writer allocates is left out, and the flush
            // comes after the reading.
            long before = GC.GetAllocatedBytesForCurrentThread();
            store.Save("A", "ledger", ledger);
            made.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.True(store.Flush());
        }

        Assert.True(text.Length > 30_000);
        // The first two saves may allocate the buffers. After that the limit is a twentieth of the
        // text's length: 1,500 bytes for a text of 30,000 characters.
        Assert.All(made.Skip(2), bytes => Assert.InRange(bytes, 0, text.Length / 20));
        Assert.EndsWith("{\"A\":{\"ledger\":" + text + "}}", Encoding.UTF8.GetString(disk.Read(Generation(6))));
    }

    /// <summary>
    /// The buffers that values give up are filled again only once no state that the writer holds has them: while the
    /// disk is slow, then fast again, every generation holds the values of one frame, whole.
    /// </summary>
    [Fact]
    public void EveryGenerationHoldsTheValuesOfOneFrameWhileBuffersAreReused()
    {
        var slow = new FaultyDisk(disk);
        var ledger = new Ledger();
        using (var store = new SaveStore(slow, Folder, ""))
        {
            for (int frame = 1; frame <= 150; frame++)
            {
                // Closes the gate at frames 40, 80 and 120 and opens it five frames later. It is
                // open again from 125 on, so disposing the store at the end does not hang.
                if (frame % 40 == 0)
                    slow.Gate.Reset();
                else if (frame % 40 == 5)
                    slow.Gate.Set();
                // The same object changes in place from frame to frame, so a store that wrote it
                // out later than in Save would mix frames.
                ledger.Frame = frame;
                store.Save("A", "ledger", ledger);
                store.Save("B", "frame", frame);
                store.Save("A", "frame", frame);
                store.EndFrame();
                foreach (var (a, b, whole) in Generations())
                {
                    Assert.True(whole);
                    Assert.Equal(a, b);
                }
            }
        }

        // Relies on the disk listing the files in the order of their numbers, the newest last.
        Assert.Equal((150, 150, true), Generations().Last());

        // Each generation's ledger and counts, and whether its ledger is the record of that frame as the serializer writes it.
        IEnumerable<(int, int, bool)> Generations()
        {
            foreach (string file in disk.List(Folder).Where(file => file.EndsWith(".sav")))
            {
                byte[] bytes;
                try
                {
                    // The writer removes old generations while this runs, so a file just listed
                    // may be gone; it is then skipped.
                    bytes = disk.Read(Path.Combine(Folder, file));
                }
                catch (FileNotFoundException)
                {
                    continue;
                }
                // Without a password the JSON starts after the first 50 bytes.
                using var json = System.Text.Json.JsonDocument.Parse(bytes.AsMemory(18 + 32));
                var files = json.RootElement;
                var stored = files.GetProperty("A").GetProperty("ledger");
                int frame = stored.GetProperty("Frame").GetInt32();
                string expected = SaveJson.Write(new Ledger { Frame = frame });
                yield return (
                    frame,
                    files.GetProperty("B").GetProperty("frame").GetInt32(),
                    stored.GetRawText() == expected && files.GetProperty("A").GetProperty("frame").GetInt32() == frame
                );
            }
        }
    }

    /// <summary>
    /// How many generations the store is expected to leave in its folder; the tests compare against
    /// it and do not set it.
    /// </summary>
    const int SavesKept = 3;

    /// <summary>
    /// Pads the number to six digits: 3 gives save-000003.sav.
    /// </summary>
    static string Generation(int number) => Path.Combine(Folder, $"save-{number:D6}.sav");

    static SaveStore Open(IDisk disk) => new(disk, Folder, Password);

    /// <summary>Three saves: A and B hold 1, then 2, then 3.</summary>
    void SaveHistory()
    {
        // Each call opens and disposes a store, so the values land in generations 1, 2 and 3,
        // which the tests then damage by number.
        for (int value = 1; value <= 3; value++)
            SaveFrame(("A", value), ("B", value));
    }

    /// <summary>
    /// Neither ends a frame nor flushes: disposing the store writes all the values together, as one
    /// generation.
    /// </summary>
    void SaveFrame(params (string File, int Value)[] writes)
    {
        using var store = Open(disk);
        foreach (var (file, value) in writes)
            store.Save(file, "k", value);
    }

    /// <summary>
    /// Seals under the name without its extension, so A.sav, A.bak and A.new are all sealed as "A"
    /// and can stand in for one another.
    /// </summary>
    void WriteFirstFormat(string file, int value, string password = Password) =>
        disk.Write(
            Path.Combine(Folder, file),
            new SaveCipher(password).Seal(Path.GetFileNameWithoutExtension(file), $$"""{"k":{{value}}}""")
        );

    Dictionary<string, byte[]> Files() =>
        disk.List(Folder).ToDictionary(file => file, file => disk.Read(Path.Combine(Folder, file)));

    /// <summary>
    /// Goes through a new store on the bare disk, so it sees what was written, not what another
    /// store holds in memory. 0 means missing.
    /// </summary>
    int Stored(string file)
    {
        using var store = Open(disk);
        return store.Load(file, "k", 0);
    }

    (int, int) StoredPair()
    {
        using var store = Open(disk);
        return (store.Load("A", "k", 0), store.Load("B", "k", 0));
    }

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            errors.Enqueue(message);
    }
}
