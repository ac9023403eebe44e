using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class AbuseTests
{
    const string Folder = "data/Saves";

    static readonly Lazy<MemoryDisk> midRun = new(() =>
    {
        var disk = new MemoryDisk();
        using var game = Open(disk);
        var player = new ScriptedPlayer(game);
        player.ReachLobby();
        player.SetOut(new Errand(SelectStageStateType.Quest));
        player.PlayUntil(() =>
            User.m_IngameUserData is { m_iClearMapNum: 2, m_eBattleStateType: BattleStateType.BattleIdle }
        );
        return disk;
    });

    [Fact]
    public void ThePlayerCanTakeOverFromTheMonkey() =>
        MonkeyCommand.Rampage(midRun.Value.Copy(), seed: 1, inputs: 2000);

    [Fact]
    public void TheRescuerLeavesAPopupByItsButtonAndFindsOneThatDoesNothing()
    {
        using var game = Open(midRun.Value.Copy());
        new ScriptedPlayer(game).PlayUntil(() =>
            User.m_IngameUserData.m_eBattleStateType == BattleStateType.BattleIdle && Popups.GetTopPopup() is null
        );
        var rescuer = new Rescuer(game, new Random(1));

        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1);
        rescuer.LeavePopups();
        game.WaitUntil(() => Popups.GetTopPopup() is null, 5f);

        var card = ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1)!;
        card.m_btnClose = card.Node.Button("btnClose", Look.Plain, At.Fill(), "co_65");
        Assert.Throws<StuckException>(rescuer.LeavePopups);
    }

    [Fact]
    public void HidingTheLevelUpLeavesNoPopupOverTheResumeButton()
    {
        using var game = Open(midRun.Value.Copy());
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => Popups.GetTopPopup() is ZidPopupLevelUp);
        // An item's card, opened just as the level-up arrived.
        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1);
        ZidPopupLevelUp.CreateLevelUpPopup(ValueType.Currency_Exp);
        Assert.Equal(2, Popups.GetPopupList().Count);

        Popups.InstantClosePopup();
        Assert.IsType<ZidPopupLevelUp>(Assert.Single(Popups.GetPopupList()));
    }

    [Fact]
    public void ABackupWaitsForTheLessonThatTheGuildScreenBeginsAsItComesToRest()
    {
        var disk = new MemoryDisk();
        using (var first = Open(disk))
            new ScriptedPlayer(first).ReachLobby();
        // At the next start the guild's screen is still sliding in when the hub counts as reached; as it comes to rest it
        // begins its lesson, and until that is played the options button refuses.
        using var game = Open(disk);
        var player = new ScriptedPlayer(game);
        player.ReachLobby();
        player.SettleInLobby();
        Assert.Equal(CommonPopupDescType.CloudSaveComplete, game.BackUp());
    }

    [Fact]
    public void AKilledGameLeavesOneWholeSave() =>
        Assert.True(new KillCommand().Run(new Options(["--runs", "0", "--times", "4", "--window", "0"])));

    [Theory]
    // Killed while it plays: only what it left can fail.
    [InlineData("echo saves 1; sleep 30", null, null)]
    // Ended by itself after a save, as a crash does: the game's failure.
    [InlineData("echo saves 1; echo records 2; exit 134", "the game ended by itself: code 134", null)]
    [InlineData("echo saves 1; echo Unhandled >&2; exit 134", "the game ended by itself: Unhandled", null)]
    // The scripted player gave up: a failure of the tool's own, and none of the game.
    [InlineData("echo saves 1; echo stuck Waited in vain; exit 1", null, "Waited in vain")]
    [InlineData("echo saves 1; echo an error; echo stuck Waited in vain; exit 1", "an error", "Waited in vain")]
    public void AVictimThatEndsByItselfIsNoSuccess(string script, string? fault, string? stop)
    {
        if (OperatingSystem.IsWindows())
            return;
        var life = KillCommand.Live("sh", ["-c", script], 1000);
        Assert.Equal(fault, KillCommand.Judge(life));
        Assert.Equal(stop, life.Stop);
        Assert.DoesNotContain(life.Lines, line => line.StartsWith("stuck"));
    }

    [Theory]
    // It said which save it put in place last, and may have put the next in place as it died.
    [InlineData(8, 8, true)]
    [InlineData(8, 9, true)]
    [InlineData(8, 7, false)]
    [InlineData(8, 10, false)]
    // It said nothing: what was there before, or the one that it began.
    [InlineData(0, 7, true)]
    [InlineData(0, 8, true)]
    [InlineData(0, 6, false)]
    public void AKilledWindowMustLeaveTheSaveThatItLoggedLast(int logged, int left, bool matches)
    {
        string folder = Directory.CreateTempSubdirectory("ninefold").FullName;
        string saves = Directory.CreateDirectory(Path.Combine(folder, "Saves")).FullName;
        File.WriteAllText(
            Path.Combine(folder, "game.log"),
            "2026-12-01 10:00:00.000 Info Saved /a/Saves/save-000003.sav\n"
        );
        File.WriteAllText(Path.Combine(saves, "save-000006.sav"), "");
        File.WriteAllText(Path.Combine(saves, "save-000007.sav"), "");
        var word = new LoggedSaves(folder);

        foreach (string file in Directory.GetFiles(saves))
            File.Delete(file);
        File.WriteAllText(Path.Combine(saves, $"save-{left:D6}.sav"), "");
        if (logged > 0)
            File.AppendAllText(
                Path.Combine(folder, "game.log"),
                $"2026-12-01 10:00:01.000 Info Saved {saves}/save-{logged:D6}.sav\n"
            );

        Assert.Equal(matches, word.Mismatch() is null);
        Assert.Equal(logged > 0, word.HasSaved);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("flipped")]
    [InlineData("deleted")]
    public void TheGameGoesOnWithAnyOneFileDamaged(string damage)
    {
        foreach (string name in midRun.Value.List(Folder).Where(name => name.EndsWith(".sav")))
        {
            var (disk, path) = (midRun.Value.Copy(), Path.Combine(Folder, name));
            byte[] bytes = disk.Read(path);
            bytes[^1] ^= 1;
            bytes = damage == "truncated" ? bytes[..(bytes.Length / 2)] : bytes;
            disk.Write(path, bytes);
            if (damage == "deleted")
                disk.Delete(path);

            // Every generation is opened at the start, but one deleted leaves nothing to tell it was ever there.
            bool leavesATrace = damage != "deleted";
            using (var game = Open(disk))
            {
                new ScriptedPlayer(game).ReachLobby();
                Assert.Equal(leavesATrace, game.Problems.Any(line => line.Contains(name[..^4])));
            }
            Assert.True(
                !leavesATrace
                    || disk.List(Folder).Any(kept => disk.Read(Path.Combine(Folder, kept)).SequenceEqual(bytes)),
                name
            );
        }
    }

    [Fact]
    public void LosingEveryFileGivesANewInstallation() =>
        Assert.True(new DamageCommand().Run(new Options(["--runs", "0", "--only", "every file"])));

    [Fact]
    public void AFlippedByteInAnySaveNeverMixesTwoSaves() =>
        Assert.True(
            new DamageCommand().Run(new Options(["--runs", "0", "--only", "flipped Saves/", "--disk", "memory"]))
        );

    [Fact]
    public void AFileThatTheSystemWillNotLetItReadStopsTheGameWithOneLine()
    {
        var damage = new DamageCommand();
        Assert.True(damage.Run(new Options(["--runs", "0", "--only", "unreadable Saves/", "--disk", "real"])));
        // Where no user can be found whom the permissions stop, the tool says so; otherwise every start stopped.
        Assert.True(damage.Stops > 0 || damage.NotTried is not null);
    }

    [Fact]
    public void AFullDiskIsLoggedAndKeepsTheOldSave()
    {
        var disk = midRun.Value.Copy();
        var full = Open(new FaultyDisk(disk) { ChangesLeft = 0 });
        using (full)
            new ScriptedPlayer(full).ReachLobby();
        Assert.NotEmpty(full.Problems);
        Assert.All(
            midRun.Value.List(Folder).Select(name => Path.Combine(Folder, name)),
            path => Assert.Equal(midRun.Value.Read(path), disk.Read(path))
        );
    }

    static HeadlessGame Open(IDisk disk) => new(new HeadlessPlatform { Disk = disk }) { StepTime = 0.1f };
}
