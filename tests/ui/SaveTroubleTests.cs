/*
 * Makes the disk refuse changes under a running game and checks the notice, the warning on
 * quitting and the save made on the way out. The constructor boots the game on a RefusingDisk
 * wrapped round a memory disk, and the tests turn trouble on and off through its Failure. Failure
 * has to be set before ChangeTheVolume, which saves and flushes, or that save goes through. The
 * notice answers on a later frame, so the tests wait for it.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class SaveTroubleTests : IDisposable
{
    /// <summary>
    /// Starts without a failure, so the boot and the entry into the hub can save as usual.
    /// </summary>
    readonly RefusingDisk disk = new(new MemoryDisk());
    readonly HeadlessGame game;

    public SaveTroubleTests()
    {
        game = new HeadlessGame(new HeadlessPlatform { Disk = disk });
        game.BootToTitle();
        game.EnterFreshHub();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Two of the three are IOExceptions that differ only in message and code, so the type of the
    /// exception is not enough to pick the reason.
    /// </summary>
    public static TheoryData<Exception, string> Failures =>
        new()
        {
            { new IOException("No space left on device", 28), "ui_save_trouble_1" },
            { new UnauthorizedAccessException("Access denied"), "ui_save_trouble_2" },
            { new IOException("Input/output error", 5), "ui_save_trouble_3" },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheNoticeSaysWhySavesFailAndGoesWhenOneSucceeds(Exception failure, string reasonId)
    {
        Assert.False(Notice.GetIsOpenUI());
        disk.Failure = failure;
        ChangeTheVolume(0.25f);

        game.WaitUntil(() => Notice.GetIsOpenUI(), 0.5f);
        Assert.Equal(Texts.GetText(reasonId), Notice.m_txtReason.Text);
        Assert.Equal(Texts.GetText("ui_save_trouble"), Notice.m_txtTitle.Text);
        // Being open is not enough: the notice must also lie within what the camera shows.
        Assert.True(Notice.m_objContents.WorldRect.Overlaps(App.Scene.Camera.View));

        disk.Failure = null;
        // The notice leaves only after a save succeeds, so another change is saved once the disk
        // works again.
        ChangeTheVolume(0.5f);
        game.WaitUntil(() => Notice.m_eUIState == UIState.None, 1f);
        Assert.False(Notice.m_objContents.WorldRect.Overlaps(App.Scene.Camera.View));
    }

    [Fact]
    public void QuittingWhileSavesFailWarnsAndLetsThePlayerStayOrGo()
    {
        disk.Failure = new IOException("No space left on device", 28);
        ChangeTheVolume(0.25f);
        game.WaitUntil(() => Notice.GetIsOpenUI(), 0.5f);

        // The window's close, then the options' quit.
        NinefoldGame.AskToQuit();
        AssertWarned();
        game.Click("btnCancel");
        Assert.False(App.WantsToQuit);

        game.Click("btnOption");
        game.Click("btnExit");
        // This OK answers the options' own question about leaving. The warning comes after it, and
        // the next OK answers that.
        game.Click("btnOk");
        AssertWarned();
        game.Click("btnOk");
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void AQuitThatCanSaveFirstSavesAndGoesWithoutAsking()
    {
        disk.Failure = new IOException("No space left on device", 28);
        ChangeTheVolume(0.25f);
        game.WaitUntil(() => Notice.GetIsOpenUI(), 0.5f);
        // The disk works again, but nothing has been saved since, so the new volume is still
        // waiting when the quit is asked for.
        disk.Failure = null;

        NinefoldGame.AskToQuit();

        Assert.True(App.WantsToQuit);
        Assert.False(Popups.GetIsOpenPopup(PopupType.Common));
        // A second store on the same disk reads the file afresh, which shows that the value
        // reached the disk and not only the game's memory.
        using var reopened = new SaveStore(disk, Path.Combine("data", "Saves"), game.Platform.Settings.SavePassword);
        var saved = reopened.Load(ZidSaveManager.GetSaveFileName(SaveType.OptionData), "DATA_0003", new OptionData());
        Assert.Equal(0.25f, saved.m_fSFXVolume);
    }

    /// <summary>
    /// Looks through the scene on each use and fails unless there is exactly one notice.
    /// </summary>
    ZidSaveTroubleNotice Notice => Assert.Single(game.All<ZidSaveTroubleNotice>());

    void AssertWarned()
    {
        game.Wait(0.3f);
        Assert.False(App.WantsToQuit);
        // With no such popup open the left side is null, which fails too.
        Assert.Equal(CommonPopupDescType.QuitWithoutSaving, Popups.GetPopup<ZidPopupCommon>()?.m_eCommonPopupDescType);
    }

    /// <summary>Saves a change, and waits for the disk, which writes in the background.</summary>
    void ChangeTheVolume(float volume)
    {
        User.m_OptionData.m_fSFXVolume = volume;
        Saves.SaveData(SaveType.OptionData);
        game.Step();
        Saves.Flush();
    }

    /// <summary>A disk that refuses every change with the given failure while it has one.</summary>
    sealed class RefusingDisk(IDisk disk) : IDisk
    {
        public Exception? Failure { get; set; }

        public IReadOnlyList<string> List(string folder) => disk.List(folder);

        public bool Exists(string path) => disk.Exists(path);

        public byte[] Read(string path) => disk.Read(path);

        public void Write(string path, byte[] bytes) => Change(() => disk.Write(path, bytes));

        public void Move(string from, string to) => Change(() => disk.Move(from, to));

        public void Delete(string path) => Change(() => disk.Delete(path));

        public void Flush(string folder) => disk.Flush(folder);

        /// <summary>
        /// The failure is thrown before the change runs, so a refused write, move or delete leaves
        /// the wrapped disk as it was. Listing, reading and flushing do not pass through here and
        /// keep working.
        /// </summary>
        void Change(Action change)
        {
            if (Failure is { } failure)
                throw failure;
            change();
        }
    }
}
