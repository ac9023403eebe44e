namespace NinefoldGuild.Tests;

public sealed class BackupTests : IDisposable
{
    static readonly string BackupFile = Path.Combine("backup", "CloudSave.backup");

    readonly FaultyDisk disk = new(new MemoryDisk());
    HeadlessGame game;

    public BackupTests()
    {
        game = new HeadlessGame(new HeadlessPlatform { Disk = disk });
        game.BootToTitle(LanguageType.Japanese);
        game.EnterAdvancedHub(() =>
        {
            Saves.SaveData(SaveType.ChallengeClearFloor, 7);
            User.GetServivalProcessData().SetTopClearMapNum(30);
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
        game.WaitUntil(() =>
            GameManager.m_eSceneType == SceneType.Lobby || game.All<ZidWarning>().Any(w => w.m_btnNext.Interactable)
        );
        Assert.Empty(game.Problems);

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
        const string options = "Data0002#SplitData#{\"DATA_0003\":{\"m_eLanguageType\":3}}#SplitFile#";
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
            int problems = game.Problems.Count;
            Assert.Equal(CommonPopupDescType.CloudLoadFail, game.Restore());
            Assert.True(game.Problems.Count > problems, $"A refused backup of {backup.Length} bytes is not logged");
            game.Click("btnClose");
            Assert.Equal(before, Saves.GetCloudSaveData());
            Assert.Equal(backup, disk.Read(BackupFile));
        }

        disk.Delete(BackupFile);
        Assert.Equal(CommonPopupDescType.CloudLoadFailByNoData, game.Restore());
        game.Click("btnClose");
        game.Wait(3f);
        game.Click("btnFirstStart");
        Assert.False(User.GetIsNewUserData());

        byte[] Seal(string payload) => new SaveCipher(game.Platform.Settings.SavePassword).Seal("CloudSave", payload);
    }

    [Fact]
    public void AWriteThatFailsHalfwayKeepsTheOlderBackup()
    {
        byte[] older = disk.Read(BackupFile);
        game.Click("btnClose");
        disk.ChangesLeft = 1;

        Assert.Equal(CommonPopupDescType.CloudSaveFail, game.BackUp());

        Assert.Equal(older, disk.Read(BackupFile));
        Assert.True(Popups.GetPopup<ZidPopupOption>()?.m_btnSave.Interactable);
    }

    void StartElsewhere()
    {
        game.Dispose();
        game = new HeadlessGame(new HeadlessPlatform { Disk = disk, DataFolder = "elsewhere" });
        game.BootToTitle(LanguageType.English);
    }
}
