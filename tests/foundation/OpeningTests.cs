/*
 * Follows the opening of the game from the loading panel through the language choice, warning and
 * logo to the title and the choice of a guildmaster. Tests that need a later start build two
 * games, one after the other, on one HeadlessPlatform, which carries what the first saved over to
 * the second. Others listen to Making.Noted to learn which thread reads a resource. Most steps
 * wait on a state of the scene, then check what the player would see at that moment.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class OpeningTests
{
    /// <summary>
    /// Far behind, the number jumps to the progress: 20 at 0.5 becomes 50. Already past it, 80 at
    /// 0.5 stays or gains one, while 81 at 0.8 stays where it is.
    /// </summary>
    [Theory]
    [InlineData(20, 0.5f, new[] { 50 })]
    [InlineData(49, 0.5f, new[] { 49, 50 })]
    [InlineData(80, 0.5f, new[] { 80, 81 })]
    [InlineData(81, 0.8f, new[] { 81 })]
    [InlineData(81, 0.85f, new[] { 85 })]
    public void TheLoadingPercentageCreepsOnAndNeverGoesDown(int shown, float progress, int[] outcomes)
    {
        using var game = new HeadlessGame();
        var loading = game.All<ZidLoading>().Single();
        SortedSet<int> seen = [];
        // Some rows have two outcomes, so one try proves little. The shown number is set anew each
        // time to keep steps from adding up, and the final equality demands that each listed
        // outcome has turned up and no other.
        for (int attempt = 0; attempt < 40; attempt++)
        {
            loading.SetRateDesc(shown);
            loading.FollowProgress(progress);
            seen.Add(loading.m_iRate);
        }
        Assert.Equal(outcomes, seen);
    }

    [Fact]
    public void TheLoadingPanelSpeaksTheLanguageChosenOrBeforeAnyChoiceEveryOne()
    {
        var platform = new HeadlessPlatform();
        // The first game must be disposed before the second starts, since the second stands for a
        // later launch that finds Korean already chosen.
        using (var first = new HeadlessGame(platform))
        {
            var words = first.All<ZidLoading>().Single().m_txtDesc;
            first.Wait(0.2f);
            Assert.Equal("Loading...\n読み込み中…\n불러오는 중…", words.Text);
            first.BootToTitle(LanguageType.Korean);
        }

        using var second = new HeadlessGame(platform);
        var loading = second.All<ZidLoading>().Single();
        second.Wait(0.2f);
        Assert.Equal("불러오는 중…", loading.m_txtDesc.Text);
        // The short word gives way to this longer one later in the same loading.
        second.WaitUntil(() => loading.m_txtDesc.Text == "잠시만 기다려 주세요");
    }

    /// <summary>The three text tables of a first start are read beside the panel's first frames, not in one of them.</summary>
    [Fact]
    public void TheLoadingPanelsWordsAreReadOffTheFrames()
    {
        // The test's own thread steps the game, so a read noted on this thread happened inside a
        // frame.
        int frames = Environment.CurrentManagedThreadId;
        List<bool> inAFrame = [];
        void Note(string kind, string name)
        {
            // Notes can come from several threads at once, hence the lock around the list.
            if (kind == "text table")
                lock (inAFrame)
                    inAFrame.Add(Environment.CurrentManagedThreadId == frames);
        }
        Making.Noted += Note;
        try
        {
            using var game = new HeadlessGame();
            game.Wait(0.2f);
            // Seeing the words in three languages proves that their tables have arrived before the
            // reads are counted.
            Assert.Equal("Loading...\n読み込み中…\n불러오는 중…", game.All<ZidLoading>().Single().m_txtDesc.Text);
        }
        finally
        {
            // The event is static, so a handler left attached would go on recording the games of
            // other tests.
            Making.Noted -= Note;
        }
        Assert.Equal([false, false, false], inAFrame);
    }

    /// <summary>
    /// The interface's atlases are read beside the panel's frames, each once: the first frame reads at most those of the
    /// pictures that it shows, whose drawings are named in their own atlases alone.
    /// </summary>
    [Fact]
    public void TheInterfacesAtlasesAreReadOffTheFirstFrameEachOnce()
    {
        // Atlases kept from an earlier game in this process would not be read again, and there
        // would be nothing to note.
        HeadlessGame.ForgetInterfaceAtlases();
        int frames = Environment.CurrentManagedThreadId;
        List<(string Atlas, bool InAFrame)> reads = [];
        void Note(string kind, string name)
        {
            // The or joins the two kinds within the pattern, so the name tests apply to both.
            // Exactly one slash keeps the folders directly under Images and drops deeper ones.
            if (kind is "atlas" or "atlas read ahead" && name.StartsWith("Images/") && name.Count(c => c == '/') == 1)
                lock (reads)
                    reads.Add((name, Environment.CurrentManagedThreadId == frames));
        }
        Making.Noted += Note;
        List<string> readInTheFirstFrame;
        HashSet<Sprite?> shown;
        try
        {
            using var game = new HeadlessGame();
            // The list is copied before any further step, so it holds what was read on the frame
            // thread while the game was being built.
            lock (reads)
                readInTheFirstFrame = [.. reads.Where(read => read.InAFrame).Select(read => read.Atlas)];
            shown = [.. App.Scene.Root.Tree(includeInactive: true).Select(node => node.Get<Image>()?.Sprite)];
            // Read for its effect alone: the equality below needs the read of each interface atlas
            // noted before the handler is removed.
            _ = Resources.InterfaceSprites;
        }
        finally
        {
            Making.Noted -= Note;
        }

        // The expected list comes from the folders on disk, so a new atlas is covered without
        // changing the test.
        string[] atlases =
        [
            .. Directory
                .GetDirectories(Path.Combine(Resources.Root, "Images"))
                .Select(folder => "Images/" + Path.GetFileName(folder))
                .Order(StringComparer.Ordinal),
        ];
        // These loads come after the handler is gone and so do not count as reads. The match needs
        // LoadAtlas to give sprites equal to those on screen.
        var ofTheFirstFrame = atlases.Where(atlas => Resources.LoadAtlas(atlas).Any(shown.Contains)).ToList();
        Assert.True(
            readInTheFirstFrame.All(ofTheFirstFrame.Contains),
            $"The first frame read {string.Join(", ", readInTheFirstFrame)} to show {string.Join(", ", ofTheFirstFrame)}."
        );
        // Duplicates are kept in the comparison, so an atlas that was read twice breaks it as
        // surely as one that was missed.
        Assert.Equal(atlases, reads.Select(read => read.Atlas).Order(StringComparer.Ordinal));
        var shared = atlases
            .SelectMany(atlas => Resources.LoadAtlas(atlas).Select(sprite => (Atlas: atlas, sprite.Name)))
            .GroupBy(sprite => sprite.Name)
            .Where(named => named.Count() > 1);
        // Two atlases may share a sprite name, but then neither may hold an .svg drawing of that
        // name.
        Assert.DoesNotContain(
            shared,
            named => named.Any(sprite => File.Exists(Path.Combine(Resources.Root, sprite.Atlas, sprite.Name + ".svg")))
        );
    }

    /// <summary>
    /// The logo ends on the title's artwork where it rests, and the title takes it over as it stands, whether the game
    /// starts or restarts in another language: no frame washes it out in light, nor shows it anywhere else.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTitleTakesOverTheLogosPictureWithoutAFlash(bool restarts)
    {
        var platform = new HeadlessPlatform();
        using (var first = new HeadlessGame(platform))
        {
            first.BootToTitle();
            if (restarts)
            {
                first.EnterFreshHub();
                ZidGameManager.ChangeLanguage(LanguageType.Korean);
                GameManager.m_ManagerBase?.RestartGame(1f);
                WatchTheEntrance(first);
                return;
            }
        }
        using var second = new HeadlessGame(platform);
        // While there is no logo the comparison with null is false, so this waits for the logo to
        // exist as well as to leave Init.
        second.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
        second.PassWarning();
        WatchTheEntrance(second);

        static void WatchTheEntrance(HeadlessGame game)
        {
            // On a restart the old title is still there at first. Waiting for the logo scene makes
            // sure that the title found next is the new one.
            game.WaitUntil(() => App.Scene.Name == "Logo", what: "the logo");
            game.WaitUntil(() => game.All<ZidTitle>().Any(), what: "the title");
            var title = game.All<ZidTitle>().Single();
            int frames = 0;
            // Either set of buttons may come in, depending on the player's data, so their alphas
            // are added and the first to arrive ends the watch.
            for (; title.m_btnStartButton.Node.Alpha + title.m_objFirstStartButtonSet.Alpha < 1f; frames++)
            {
                Assert.True(title.m_objLightBG.Alpha < 0.05f, $"washed in light at {title.m_objLightBG.Alpha}");
                // The artwork's place matters only while it can be seen.
                if (title.m_objTitleBG.Alpha > 0f)
                    Assert.Equal(Vector2.Zero, title.m_objTitleBG.Position);
                game.Step();
            }
            // At least 60 frames must have been watched; a title that was complete when found
            // would otherwise pass without a check.
            Assert.InRange(frames, 60, 600);
        }
    }

    [Fact]
    public void TheLanguageIsAskedForOnlyOnce()
    {
        var platform = new HeadlessPlatform();
        using (var first = new HeadlessGame(platform))
            first.BootToTitle(LanguageType.Korean);

        using var second = new HeadlessGame(platform);
        second.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
        // The first state after Init is the warning, not the language choice, and the Korean text
        // shows that the saved language is in use.
        Assert.Equal(LogoStateType.Warning, Logo.m_eLogoStateType);
        Assert.Equal("새로 시작", Texts.GetText("co_30"));
    }

    [Fact]
    public void ALanguageThatThisComputerHasNoFontForIsNamedInEnglishAndNeverLeftBlank()
    {
        var platform = new HeadlessPlatform();
        using (var first = new HeadlessGame(platform))
            first.BootToTitle(LanguageType.Japanese);

        // As on a computer that has lost its Japanese font since.
        using var second = new HeadlessGame(platform);
        // The font has to be replaced in the gap after the text manager exists and before the logo
        // leaves Init, when it chooses between the warning and the language panel.
        second.WaitUntil(() => ZidTextManager.GetInstance() is not null);
        // With the wider search off, another installed font cannot stand in for the missing
        // family.
        Texts.m_dictFont[LanguageType.Japanese] = new Font(["No Such Family"], searchesAllFonts: false);
        second.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
        Assert.Equal(LogoStateType.SelectLanguage, Logo.m_eLogoStateType);
        var panel = second.All<ZidSelectLanguage>().Single();
        // The heading names the languages that can be drawn, English and Korean, and leaves out
        // Japanese.
        Assert.Equal("Language · 언어", panel.Node.Find("objContents/imgRibbon/txtTitle")?.Get<Label>()?.Text);
        var notice = panel.Node.Find("txtFontNotice")!;
        Assert.True(notice.IsActiveInTree);
        Assert.Contains("no font for Japanese.", notice.Get<Label>()!.Text);

        var japanese = second
            .All<ZidSelectLanguageButton>()
            .Single(button => button.m_btnLanguage.Node.Name.EndsWith("Japanese"));
        Assert.Equal(
            ("Japanese\n(no font)", false),
            (japanese.m_txtLanguage.Text, japanese.m_btnLanguage.Interactable)
        );
        // Picking a language that has a font must lead on to the title, in place of the saved
        // Japanese.
        second.Click("btnLanguage_Korean");
        second.PassWarning();
        second.WaitForTitle();
        Assert.Equal("새로 시작", Texts.GetText("co_30"));
    }

    [Fact]
    public void ANewLanguageInTheLobbyRestartsPastTheWarningEvenIfItsPanelIsClosed()
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        var panel = Prefabs.Create<ZidSelectLanguage>(
            App.Scene.Root.Group("Options", At.Point(360f, 750f)).Sorted(100)
        );
        panel.Init(useResolutionPos: false);
        panel.OpenAction();
        game.Click("btnLanguage_Japanese");
        // The panel goes right after the click, so the language change must not depend on actions
        // queued on the panel.
        panel.Destroy();
        Assert.True(Lobby.GetIsEnablePreventTouch());
        game.Wait(0.3f);
        Assert.Equal("日本語に切り替えています…", Lobby.m_objCahngeMapCurtain?.m_txtWord.Text);

        // The word stays on the curtain until the logo shows, and the next curtain says nothing.
        game.WaitUntil(() => App.Scene.Name == "Logo");
        game.Step(2);
        // Two steps into the scene the state is already Logo, so the warning was not shown.
        Assert.Equal(LogoStateType.Logo, Logo.m_eLogoStateType);
        Assert.Equal("日本語に切り替えています…", Logo.m_objCahngeMapCurtain?.m_txtWord.Text);
        game.WaitForTitle();
        Assert.Equal("はじめから", game.All<ZidTitle>().Single().m_btnFirstStart.Caption.Text);
        Assert.Equal("", Lobby.m_objCahngeMapCurtain?.m_txtWord.Text);
    }

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void TheMusicStripOnTheTitleKeepsClearOfTheVersion(LanguageType language)
    {
        using var game = new HeadlessGame();
        game.BootToTitle(language);
        Lobby.PlayBGMInfo(BGMType.Lobby);
        game.Wait(0.4f);

        var strip = game.All<ZidBGMInfo>().Single().m_txtBGMSource.Node.Parent!.WorldRect;
        var version = Assert.IsType<Label>(App.Scene.Find("ClientVersion")?.Get<Label>());
        // The label's box can be wider than its words, which end at its right edge. Their start is
        // therefore that edge less the preferred width in world scale.
        float versionStart = version.Node.WorldRect.Max.X - version.PreferredWidth * version.Node.WorldScale.X;
        // The strip must also begin inside the view, so it cannot clear the version by sliding out
        // on the left.
        Assert.InRange(strip.Min.X, 0f, strip.Max.X);
        Assert.True(
            strip.Max.X + Look.Gap <= versionStart,
            $"The strip ends at {strip.Max.X}, the version begins at {versionStart}."
        );
    }

    /// <summary>The prompt to choose a guildmaster is told over their hall, not over the title as the hall comes in.</summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void TheGuildmastersPromptComesOnceTheirHallCoversTheTitle(LanguageType language)
    {
        using var game = new HeadlessGame();
        game.BootToTitle(language);
        string prompt = Texts.GetText("ii_37");
        bool told = false;
        game.Click(game.All<ZidTitle>().Single().m_btnFirstStart);
        // Each pass looks before it steps, so the frame of the click counts too, and continue
        // still advances the game.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            if (
                !game.All<ZidIngameInfoInstance>()
                    .Any(line => line.m_txtDesc.Text == prompt && HubTests.Shown(line.Node) > 0f)
            )
                continue;
            told = true;
            var hall = Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());
            Assert.True(
                hall.Node.Alpha >= 1f,
                $"The prompt shows over the hall at {hall.Node.Alpha} in frame {frame}."
            );
        }
        // Without this the test would pass if the prompt never appeared.
        Assert.True(told);
    }

    [Fact]
    public void NewGameLeadsStraightToTheGuildmasterWithNoPromptLeftOverWhatFollows()
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        var title = game.All<ZidTitle>().Single();
        Assert.True(Audio.m_ObjBGM?.IsPlaying);
        // With no saved progress the ordinary start button is hidden and the first-start set takes
        // its place.
        Assert.False(title.m_btnStartButton.Node.IsActive);

        game.Click(title.m_btnFirstStart);
        game.Wait(0.5f);
        Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());
        // The data stops counting as new as soon as the hall is open, before a guildmaster is
        // picked.
        Assert.False(User.GetIsNewUserData());

        game.Click("btnPlayerWoman");
        game.Click("btnSelect");
        game.WaitUntil(Tutorial.GetIsNowPlayingTutorial);
        // Two more seconds give a leftover prompt or button the time to come back before the title
        // is checked.
        game.Wait(2f);
        Assert.False(title.m_objFirstStartButtonSet.IsActive);
        Assert.Equal(0f, title.m_objStartButtonDesc.Alpha);
        Assert.False(title.m_btnStartButton.Interactable);
    }
}
