/*
 * Checks what the saves keep and what they refuse: the account, the cloud payload, a run under
 * way, and folders in the layout of version 1.0.0. The usual path is to build a state, note it as
 * text, restart the game and compare; without the restart, memory would answer in place of the
 * disk. BuildUpAnAccount gives the account tests one well-filled account. RestartFromFirstFormat
 * rewrites the save folder from texts that SavedTexts took earlier, and can leave out copies to
 * imitate a loss.
 */
using System.Runtime.CompilerServices;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class SaveManagerTests : AccountTest
{
    /// <summary>
    /// Holds the marker #SplitData#, which the cloud payload puts between a file's name and its
    /// text, as well as letters outside ASCII. A name like this must not break the payload apart.
    /// </summary>
    const string AwkwardName = "#SplitFile#a#SplitData#勇者";

    [Fact]
    public void AnAccountSurvivesARestartUnchanged()
    {
        var before = BuildUpAnAccount();

        Restart();

        Assert.Equal(before, Snapshot());
        // Units come back in the order in which they joined, not sorted: 103, 104 and 102, less
        // 103, then 101.
        Assert.Equal([104, 102, 101], User.GetSelectPartyData().m_dictEquipUnitID.Keys);
        Assert.False(User.GetIsNewUserData());
        Assert.False(Saves.SetFirstLoad());
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void TheCloudPayloadCarriesTheAccountAndItsLanguageButNoRun()
    {
        var before = BuildUpAnAccount();
        Texts.ParsingData();
        string japanese = Texts.GetText("vt_101");
        BeginRun(Quest(1, 1));
        Saves.SaveIngameData();
        string payload = Saves.GetCloudSaveData();

        // A new platform without the old disk acts as another device. It starts in another
        // language, so whatever matches afterwards came from the payload.
        Restart(new HeadlessPlatform());
        Assert.NotEqual(japanese, Texts.GetText("vt_101"));
        Assert.True(Saves.SetCloudLoadData(payload));

        Assert.Equal(before, Snapshot());
        Assert.Equal(japanese, Texts.GetText("vt_101"));
        Assert.DoesNotMatch("Data000[567]", payload);
        // The second restart shows that the loaded account also reached the disk.
        Restart();
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// In turn: nothing at all, a name without text, one part too many, JSON cut short, a name that
    /// leads out of the folder, and a well-formed Data0005, which belongs to a run and may not come
    /// from the cloud.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Data0004#SplitData#")]
    [InlineData("Data0004#SplitData#{}#SplitData#{}")]
    [InlineData("Data0004#SplitData#{\"DATA_1002\":{\"m_iRep")]
    [InlineData("../Data0004#SplitData#{}")]
    [InlineData("Data0005#SplitData#{\"DATA_0002\":{\"m_iStageID\":1}}")]
    public void AMalformedPayloadChangesNothing(string payload)
    {
        var before = BuildUpAnAccount();

        Assert.False(Saves.SetCloudLoadData(payload));

        Assert.Equal(before, Snapshot());
        Assert.Null(Saves.LoadIngameResumeData());
    }

    [Fact]
    public void APaymentIsKeptWithoutAnotherSave()
    {
        Play(ScrollStage);
        User.AddCurrency(ValueType.GuildPoint, 140);
        Saves.SaveUserData();
        Assert.True(User.Pay(ValueType.GuildPoint, 10));
        // 140 - 10 leaves 130, so 131 is one too many and must take nothing.
        Assert.False(User.Pay(ValueType.GuildPoint, 131));

        Restart();
        Assert.Equal(130, User.GetCurrency(ValueType.GuildPoint));
    }

    /// <summary>
    /// The folder gets the state after the run as its newest copies and the state during it as the
    /// older ones. Losing one newest copy leaves only the older for that file, which may still show
    /// the run as open or lack the 5 start points. The game must not go back to either.
    /// </summary>
    [Theory]
    [InlineData("Data0005")]
    [InlineData("Data0003")]
    [InlineData("Data0006")]
    public void AFirstFormatFileThatLostItsNewestCopyNeverBringsBackAFinishedRunOrOlderCurrencies(string lost)
    {
        BuildUpAnAccount();
        BeginRun(Quest(1, 1));
        Saves.SaveIngameData();
        var during = SavedTexts();
        User.AddCurrency(ValueType.StartPoint, 5);
        Saves.SaveData(SaveType.MainCurrency);
        User.SetIngameEndData(true);
        var amounts = Currencies();
        var after = SavedTexts();

        RestartFromFirstFormat(after, during, lostNewest: lost);

        Assert.False(Saves.GetIsNowPlayingIngameData(checkTutorial: false));
        Assert.Equal(amounts, Currencies());
        Assert.False(User.GetIsNewUserData());
    }

    [Fact]
    public void SavesUnderAnotherPasswordStopTheStartAndAreLeftAlone()
    {
        var before = BuildUpAnAccount();
        var platform = Game.Platform;
        string folder = Path.Combine(platform.DataFolder, "Saves");
        Game.Dispose();
        // Read after the game has closed, as closing may still write, and turned into a list at
        // once, because a lazy query would read the disk only when compared.
        var files = platform.Disk.List(folder).Select(file => platform.Disk.Read(Path.Combine(folder, file))).ToList();
        var elsewhere = new HeadlessPlatform
        {
            Disk = platform.Disk,
            Settings = new() { SavePassword = "another", BackupFolder = platform.Settings.BackupFolder },
        };

        var error = Assert.Throws<SaveFolderException>(() => Restart(elsewhere));

        Assert.Contains("savePassword", error.Message);
        Assert.Equal(files, platform.Disk.List(folder).Select(file => platform.Disk.Read(Path.Combine(folder, file))));
        Restart(platform);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void WithoutItsAccountAFolderOfTheFirstFormatOffersANewStart()
    {
        BuildUpAnAccount();
        var texts = SavedTexts();

        // With both copies of Data0004 gone the account counts as new, and currencies left in
        // other files are not taken over. The language is kept outside that file and stays.
        RestartFromFirstFormat(texts, texts, lostBoth: "Data0004");

        Assert.True(User.GetIsNewUserData());
        Assert.Equal((0, 0, 0), Currencies());
        Assert.Equal(LanguageType.Japanese, User.m_OptionData.m_eLanguageType);
    }

    [Fact]
    public void ARunStartsFromThePartyAndSurvivesARestartUnchanged()
    {
        for (int unitId = Hero; unitId < Hero + MAX_PARTY_UNIT_NUM; unitId++)
            User.SetEquipUnitID(unitId, isContract: false);
        BeginRun(Survival);
        User.SetInGameStartData();
        var before = RunSnapshot();

        // The test makes no save of its own before this, so starting the run must have written it.
        Restart();
        BeginRun(Survival);
        Saves.LoadIngameData();

        var run = User.m_IngameUserData;
        Assert.Equal((12, 12, 1), (run.m_iNowFoodValue, run.m_iMaxFoodValue, run.m_iPuzzleExtendLevel));
        Assert.Equal(DEFAULT_GACHA_ITEM_NUM, run.GetGachaItemNum());
        Assert.Equal(before, RunSnapshot());

        static List<string> RunSnapshot() =>
            FieldDump.Of(User.m_IngameUserData, Rules.m_PartyDataAlly, Rules.m_PartyDataEnemy);
    }

    [Theory]
    [InlineData(SceneType.InGame, SubSceneType.None, 7)]
    [InlineData(SceneType.InGame, SubSceneType.Tutorial, 0)]
    [InlineData(SceneType.Lobby, SubSceneType.None, 0)]
    public void OnlyARealRunIsSaved(SceneType scene, SubSceneType subScene, int expected)
    {
        BeginRun(Quest(1, 1));
        (GameManager.m_eSceneType, GameManager.m_eSubSceneType) = (scene, subScene);
        // The 7 goes into both the run's record and the enemy party. Whether it comes back or
        // reads 0 tells if SaveIngameData wrote anything.
        User.m_IngameUserData.m_iClearMapNum = Rules.m_PartyDataEnemy.m_iNowLife = 7;
        Saves.SaveIngameData();

        Restart();
        BeginRun(Quest(1, 1));
        Saves.LoadIngameData();

        Assert.Equal(expected, User.m_IngameUserData.m_iClearMapNum);
        Assert.Equal((0, expected), (Rules.m_PartyDataAlly.m_iNowLife, Rules.m_PartyDataEnemy.m_iNowLife));
    }

    /// <summary>
    /// Under another version the marker does not count at all. A tutorial run under the same
    /// version is hidden only if checkTutorial is true.
    /// </summary>
    [Theory]
    [InlineData(Survival, "1.0.0", true, true)]
    [InlineData(Survival, "1.0.1", false, false)]
    [InlineData(TutorialStage, "1.0.0", false, true)]
    public void TheResumeMarkerHoldsForItsOwnVersion(int stageId, string version, bool resumes, bool isOpen)
    {
        BeginRun(stageId);
        Saves.SaveIngameData();

        Restart(new HeadlessPlatform { Disk = Game.Platform.Disk, Version = version });

        Assert.Equal(resumes, Saves.GetIsNowPlayingIngameData(checkTutorial: true));
        Assert.Equal(isOpen, Saves.GetIsNowPlayingIngameData(checkTutorial: false));
    }

    [Fact]
    public void ARunWhoseFileIsLostIsNotOfferedForResuming()
    {
        BeginRun(Survival);
        Saves.SaveIngameData();

        var texts = SavedTexts();
        RestartFromFirstFormat(texts, texts, lostBoth: "Data0007");

        Assert.False(Saves.GetIsNowPlayingIngameData());
    }

    /// <summary>
    /// Version 1.0.0 ignores the block: reputation 5 is saved and the flag is not. Version 0.9.0
    /// obeys it, so reputation reads 0 after the restart, yet the flag itself is still written.
    /// </summary>
    [Theory]
    [InlineData("1.0.0", 5, false)]
    [InlineData("0.9.0", 0, true)]
    public void OnlyTheDevelopmentClientCanBlockSaving(string version, int reputation, bool blockIsKept)
    {
        Restart(new HeadlessPlatform { Version = version });
        User.m_CheatData.m_bPreventSave = true;
        Account.SetReputation(5);
        Saves.SaveUserData();
        Saves.SaveCheatData();

        Restart();

        Assert.Equal((reputation, blockIsKept), (Account.m_iReputation, User.m_CheatData.m_bPreventSave));
    }

    /// <summary>Every save file's text as it stands now.</summary>
    static Dictionary<string, string> SavedTexts()
    {
        var store = StoreOf(Saves);
        return store.FileNames.ToDictionary(file => file, store.ReadText);
    }

    static (int, int, int) Currencies() =>
        (
            User.GetCurrency(ValueType.StartPoint),
            User.GetCurrency(ValueType.GuildPoint),
            User.GetCurrency(ValueType.BagPoint)
        );

    /// <summary>
    /// Quits, lays the saves down as version 1.0.0 kept them (<paramref name="now"/> as each file's copy, and
    /// <paramref name="before"/> as the copy before it), loses a file's newest copy or both, and starts again.
    /// </summary>
    void RestartFromFirstFormat(
        Dictionary<string, string> now,
        Dictionary<string, string> before,
        string lostNewest = "",
        string lostBoth = ""
    )
    {
        // Closed first, so that nothing the game writes on its way out lands on top of the files
        // laid down here.
        Game.Dispose();
        var disk = Game.Platform.Disk;
        string folder = Path.Combine(Game.Platform.DataFolder, "Saves");
        foreach (string file in disk.List(folder))
            disk.Delete(Path.Combine(folder, file));

        var cipher = new SaveCipher(Game.Platform.Settings.SavePassword);
        foreach (var (copies, ending) in new[] { (now, ".sav"), (before, ".bak") })
        {
            foreach (var (file, text) in copies.Where(copy => copy.Key != lostBoth))
                disk.Write(Path.Combine(folder, file + ending), cipher.Seal(file, text));
        }
        // By default the name is just ".sav", which none of the files written above bears, so
        // nothing is lost.
        disk.Delete(Path.Combine(folder, lostNewest + ".sav"));
        Restart();
    }

    /// <summary>
    /// Reaches the manager's private field by name at run time. Renaming m_Store or changing its
    /// type breaks this without a compile error.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Store")]
    static extern ref SaveStore StoreOf(ZidSaveManager manager);

    /// <summary>
    /// Fills many parts of an account with values of its own, since a lost field that was still at
    /// its default would go unnoticed. Everything is saved before the snapshot is taken, so the
    /// snapshot is what a restart must give back.
    /// </summary>
    static List<string> BuildUpAnAccount()
    {
        User.InitNewUserData();
        Account.m_strPlayerName = AwkwardName;
        foreach (int unitId in new[] { 103, 104, 102 })
            User.SetEquipUnitID(unitId, isContract: false);
        User.DeleteEquipUnitID(103);
        User.SetEquipUnitID(101, isContract: true);
        User.SetContractUnit(101);
        User.AddCustomBag(SwordGacha, 4);
        User.AddCurrency(ValueType.StartPoint, 12);
        Account.SetGuildAbilityPoint(SteppedAbility, 7);
        Account.SetRecruitUnitIDList();
        Account.m_FreeBagTimeController.m_dStartTimeByNTP = 123456789.125;
        ChallengeProcessData.AddFloor();
        ServivalProcessData.SetTopClearMapNum(9);
        User.SetCompleteTutorialType(TutorialType.Bag);
        User.SetCompleteTutorialType(TutorialType.Ingame);
        User.m_OptionData.m_eLanguageType = LanguageType.Japanese;
        User.m_OptionData.m_fBGMVolume = 0.3f;
        Saves.SaveData(SaveType.OptionData);
        User.SetCurrency(ValueType.GuildPoint, 3);
        User.SetCurrency(ValueType.BagPoint, 4);
        Saves.SaveUserData();
        return Snapshot();
    }

    static List<string> Snapshot() =>
        FieldDump.Of(
            Account,
            Missions,
            User.m_OptionData,
            User.m_listCompleteTutorial,
            ChallengeProcessData.GetClearFloor(),
            ServivalProcessData.GetTopClearMapNum()
        );
}
