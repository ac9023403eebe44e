/*
 * Covers backing up an account and restoring it on another installation, including backups that
 * must be refused. The constructor plays an account in and backs it up, so each test begins with a
 * good backup on the disk. StartElsewhere then opens a game with another data folder on that same
 * disk, which shares the backup but not the saves. A payload is plain text, entries joined by
 * #SplitFile#, each a file name, #SplitData# and JSON; the helpers edit that text and Seal turns
 * it into the bytes of a backup file.
 */
using System.Text.Json.Nodes;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class BackupTests : IDisposable
{
    static readonly string BackupFile = Path.Combine("backup", "CloudSave.backup");

    readonly FaultyDisk disk = new(new MemoryDisk());
    /// <summary>
    /// Not readonly, as StartElsewhere replaces it; Dispose ends whichever game is current.
    /// </summary>
    HeadlessGame game;

    public BackupTests()
    {
        game = new HeadlessGame(new HeadlessPlatform { Disk = disk });
        game.BootToTitle(LanguageType.Japanese);
        game.EnterAdvancedHub(() =>
        {
            // The 7 and the 30 come back after a restore as the player's leaderboard scores.
            Saves.SaveData(SaveType.ChallengeClearFloor, 7);
            ServivalProcessData.SetTopClearMapNum(30);
        });
        Assert.Equal(CommonPopupDescType.CloudSaveComplete, game.BackUp());
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAccountMovesToAnEmptyDataFolderWithItsLanguageAndRecords()
    {
        string heroes = SaveJson.Write(User.m_CommonUserData.m_dictHaveUnitData);
        StartElsewhere();
        Assert.Equal(CommonPopupDescType.CloudLoadComplete, game.Restore());
        game.Click("btnClose");
        game.WaitUntil(() => GameManager.m_eSceneType == SceneType.Logo);
        // The restart may end in the lobby or stop at a warning that waits for its button, so
        // either ends the wait.
        game.WaitUntil(() =>
            GameManager.m_eSceneType == SceneType.Lobby || game.All<ZidWarning>().Any(w => w.m_btnNext.Interactable)
        );
        Assert.Empty(game.Problems);

        // Opens the same folder a second time, so what follows is read from the saves that the
        // restore wrote and not from memory. This game too is booted in English, so Japanese can
        // only come from the backup.
        StartElsewhere();
        game.Click("btnStart");
        game.WaitForHub();
        Assert.Equal(LanguageType.Japanese, User.m_OptionData.m_eLanguageType);
        Assert.Equal(heroes, SaveJson.Write(User.m_CommonUserData.m_dictHaveUnitData));
        Assert.Equal(7, Social.GetLeaderboardData(LeaderboardType.ChallengeStage)?.GetMyScore()?.Value);
        Assert.Equal(30, Social.GetLeaderboardData(LeaderboardType.ServivalStage)?.GetMyScore()?.Value);
        game.Click("btnAchievements");
        Assert.Equal(["badge_survival"], RecordTests.UnlockedRows());
    }

    [Fact]
    public void ABadBackupRestoresNothingAndLeavesTheTitleUsable()
    {
        byte[] good = disk.Read(BackupFile);
        // A valid options file stands before the broken account file. If files were restored one
        // by one, these options would already be in place when the account fails, and the
        // comparison with the state before would show it.
        const string options = "Data0002#SplitData#{\"DATA_0003\":{\"m_eLanguageType\":3}}#SplitFile#";
        // The first three are damaged as bytes: empty, 40 bytes short, and one byte inverted at
        // index 100 with the length kept. The others are sealed properly, so they must be refused
        // for their contents: a name that is a path, JSON cut short, an array in place of an
        // object, and a null dictionary.
        byte[][] backups =
        [
            [],
            good[..^40],
            [.. good[..100], (byte)~good[100], .. good[101..]],
            Seal("../../settings#SplitData#{}"),
            Seal(options + "Data0004#SplitData#{\"DATA_1002\":{\"m_iRep"),
            Seal(options + "Data0004#SplitData#{\"DATA_1002\":[1]}"),
            Seal(options + "Data0004#SplitData#{\"DATA_1002\":{\"m_dictHaveUnitData\":null}}"),
        ];
        StartElsewhere();
        string before = Saves.GetCloudSaveData();
        foreach (byte[] backup in backups)
        {
            disk.Write(BackupFile, backup);
            // Problems accumulate over the loop, so each refusal has to raise the count it started
            // from.
            int problems = game.Problems.Count;
            Assert.Equal(CommonPopupDescType.CloudLoadFail, game.Restore());
            Assert.True(game.Problems.Count > problems, $"A refused backup of {backup.Length} bytes is not logged");
            game.Click("btnClose");
            Assert.Equal(before, Saves.GetCloudSaveData());
            Assert.Equal(backup, disk.Read(BackupFile));
        }

        // No backup at all has an outcome of its own, apart from a damaged one.
        disk.Delete(BackupFile);
        Assert.Equal(CommonPopupDescType.CloudLoadFailByNoData, game.Restore());
        game.Click("btnClose");
        game.Wait(3f);
        game.Click("btnFirstStart");
        Assert.False(User.GetIsNewUserData());
    }

    [Fact]
    public void ABackupThatIsNotTheAccountsFilesWholeRestoresNoneOfThem()
    {
        string payload = Saves.GetCloudSaveData();
        string options = Only(payload, "Data0002");
        // Parts are counted from 1 in the log. Data0003 is the fourth entry and Data0004 follows
        // it, so misspelling the separator between them merges the two: part 4 is bad and the
        // total falls to parts - 1. An appended entry, even an empty one after a trailing
        // separator, is part parts + 1.
        int parts = payload.Split("#SplitFile#").Length;
        (string Payload, string Logged)[] backups =
        [
            (payload.Replace("Data0008#SplitData#", "Data0008#SplitDat#"), $"Part : 3 of {parts}"),
            (payload.Replace("#SplitFile#Data0004", "#SplitFlie#Data0004"), $"Part : 4 of {parts - 1}"),
            (payload.Replace("Data0003#SplitData#", "Data0003#SplitData#{}#SplitData#"), $"Part : 4 of {parts}"),
            (
                payload + "#SplitFile#Data0012#SplitData#{}",
                $"no file of the account, Part : {parts + 1} of {parts + 1}"
            ),
            (payload + "#SplitFile#Data00", $"Part : {parts + 1} of {parts + 1}"),
            (payload + "#SplitFile#", $"Part : {parts + 1} of {parts + 1}"),
            (payload.Replace(options, "Data0002#SplitData#"), "an empty file, File : Data0002"),
            (payload + "#SplitFile#" + options, "a file twice, File : Data0002"),
            (Without(payload, "Data0001"), "every backup holds, File : Data0001"),
            (Without(payload, "Data0002"), "every backup holds, File : Data0002"),
            (Without(payload, "Data0011"), "every backup holds, File : Data0011"),
        ];
        StartElsewhere();
        string before = Saves.GetCloudSaveData();
        foreach (var (backup, logged) in backups)
        {
            disk.Write(BackupFile, Seal(backup));
            Assert.Equal(CommonPopupDescType.CloudLoadFail, game.Restore());
            Assert.Contains(
                game.Problems,
                problem => problem.StartsWith("Refused a backup") && problem.EndsWith(logged)
            );
            game.Click("btnClose");
            Assert.Equal(before, Saves.GetCloudSaveData());
        }

        // The unedited payload, sealed by the same helper, is accepted, so the refusals above come
        // from the edits and not from the sealing.
        disk.Write(BackupFile, Seal(payload));
        Assert.Equal(CommonPopupDescType.CloudLoadComplete, game.Restore());
    }

    [Fact]
    public void ABackupIsHeldToWhatTheGameCanHoldAndWhatTheTablesKnow()
    {
        // Both IDs are taken from the tables, so they must survive the cleaning that removes
        // 999999.
        int stage = Tables.GetStageDataList().Keys.First();
        int hero = Tables.GetUnitIDList(UnitType.Ally).First();
        string payload = Saves.GetCloudSaveData();
        (string Name, string Payload, CommonPopupDescType Outcome)[] backups =
        [
            ("options only", Only(payload, "Data0002"), CommonPopupDescType.CloudLoadFailByNoData),
            (
                "a new account",
                Account(Without(payload, "Data0008"), account => account["m_dictHaveBagData"] = new JsonObject()),
                CommonPopupDescType.CloudLoadFailByNoData
            ),
            (
                "an account under no key of its file",
                payload.Replace("\"DATA_1002\":", "\"DATA_1009\":"),
                CommonPopupDescType.CloudLoadFailByNoData
            ),
            (
                "two million clears",
                Account(payload, account => account["m_listClearStageID"] = Repeat(stage, 2_000_000)),
                CommonPopupDescType.CloudLoadFail
            ),
            (
                "ten thousand clears",
                Account(payload, account => account["m_listClearStageID"] = Repeat(stage, 10_000)),
                CommonPopupDescType.CloudLoadFail
            ),
            (
                "a null",
                Account(payload, account => account["m_SelectPartyData"] = null),
                CommonPopupDescType.CloudLoadFail
            ),
            (
                "unknown IDs and negative amounts",
                Account(
                    payload.Replace("\"DATA_1001_401\":", "\"DATA_1001_401\":-5,\"x\":"),
                    account =>
                    {
                        // One unknown ID and three copies of a known one: only a single copy of
                        // the known one may remain.
                        account["m_listClearStageID"] = new JsonArray(stage, 999_999, stage, stage);
                        account["m_iReputation"] = -3;
                        account["m_dictHaveGuildAbilityPoint"]!["999999"] = 4;
                        // The unknown hero is a copy of a real one, so only its ID is wrong. It
                        // has to be a clone, because a JsonNode can have only one parent, and it
                        // is taken before the star pieces below turn negative.
                        account["m_dictHaveUnitData"]!["999999"] = account["m_dictHaveUnitData"]![
                            $"{hero}"
                        ]!.DeepClone();
                        account["m_dictHaveUnitData"]![$"{hero}"]!["m_iStarPiece"] = -40;
                        account["m_dictRecruitUnitID"]!["999999"] = true;
                        account["m_strPlayerName"] = new string('x', 5000);
                    }
                ),
                CommonPopupDescType.CloudLoadComplete
            ),
        ];

        // The case that succeeds has to stay last: the checks after the loop read the account of
        // the last game opened.
        foreach (var (name, backup, outcome) in backups)
        {
            // Each case gets a data folder of its own, named after it, so no account restored
            // earlier can affect the new-user check.
            StartElsewhere(name);
            disk.Write(BackupFile, Seal(backup));
            // The limit makes sure that an oversized list, such as the two million clears, is
            // turned down quickly.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(outcome == game.Restore(), name);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"{name} took {clock.Elapsed}");
            Assert.Equal(outcome == CommonPopupDescType.CloudLoadComplete, !User.GetIsNewUserData());
        }

        var restored = User.m_CommonUserData;
        Assert.Equal([stage], restored.m_listClearStageID);
        Assert.Equal(0, restored.m_iReputation);
        // The edit put -5 under DATA_1001_401 and moved the old value to a key x, which keeps the
        // JSON valid. The negative amount is read back as 0.
        Assert.Equal(0, User.GetCurrency(ValueType.StartPoint));
        Assert.DoesNotContain(999_999, restored.m_dictHaveGuildAbilityPoint.Keys);
        Assert.DoesNotContain(999_999, restored.m_dictHaveUnitData.Keys);
        Assert.DoesNotContain(999_999, restored.m_dictRecruitUnitID.Keys);
        Assert.Equal(0, restored.m_dictHaveUnitData[hero].m_iStarPiece);
        // Of the 5000 characters, the first 64 are kept.
        Assert.Equal(new string('x', 64), restored.m_strPlayerName);
        Assert.Contains(game.Problems, problem => problem.Contains("StageID"));
    }

    [Fact]
    public void AWriteThatFailsHalfwayKeepsTheOlderBackup()
    {
        byte[] older = disk.Read(BackupFile);
        // Closes the popup left open by the backup in the constructor.
        game.Click("btnClose");
        // Set only now, so that the setup's own writes are not counted and the failure falls
        // within the backup.
        disk.ChangesLeft = 1;

        Assert.Equal(CommonPopupDescType.CloudSaveFail, game.BackUp());

        Assert.Equal(older, disk.Read(BackupFile));
        // The save button must be usable again after the failure, so that the player can retry.
        Assert.True(Popups.GetPopup<ZidPopupOption>()?.m_btnSave.Interactable);
    }

    /// <summary>
    /// Ends the current game and boots another on the same disk. A new folder name acts as a fresh
    /// installation, a repeated one as a restart. Afterwards User, Saves and Popups answer for the
    /// new game, so anything needed from the old one must be read beforehand.
    /// </summary>
    void StartElsewhere(string folder = "elsewhere")
    {
        game.Dispose();
        game = new HeadlessGame(new HeadlessPlatform { Disk = disk, DataFolder = folder });
        game.BootToTitle(LanguageType.English);
    }

    /// <summary>
    /// Uses the running game's own password and the name CloudSave, so an edited payload still
    /// opens and is judged by its contents.
    /// </summary>
    byte[] Seal(string payload) => new SaveCipher(game.Platform.Settings.SavePassword).Seal("CloudSave", payload);

    static string Without(string payload, string file) =>
        string.Join("#SplitFile#", payload.Split("#SplitFile#").Where(entry => !entry.StartsWith(file + "#")));

    /// <summary>
    /// Single throws if the file is missing or there twice, so a case can't quietly test nothing.
    /// </summary>
    static string Only(string payload, string file) =>
        payload.Split("#SplitFile#").Single(entry => entry.StartsWith(file + "#"));

    /// <summary>The payload with its account changed.</summary>
    static string Account(string payload, Action<JsonNode> change)
    {
        var entries = payload.Split("#SplitFile#");
        int at = Array.FindIndex(entries, entry => entry.StartsWith("Data0004#"));
        var file = JsonNode.Parse(entries[at].Split("#SplitData#")[1])!;
        // The change edits the parsed tree in place; the entry is then rebuilt from it, with the
        // other entries and their order untouched.
        change(file["DATA_1002"]!);
        entries[at] = "Data0004#SplitData#" + file.ToJsonString();
        return string.Join("#SplitFile#", entries);
    }

    /// <summary>
    /// The cast makes a new node for each element, as one node can't be in an array twice.
    /// </summary>
    static JsonArray Repeat(int value, int count) => [.. Enumerable.Range(0, count).Select(_ => (JsonNode?)value)];
}
