using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// A seasoned guild's run begins with a burst of gains, some of two rows, while the intro card comes and goes, and its
/// first win tells more as the stage changes: frame by frame, the plates stepping up, growing in and fading never lie on
/// one another, and a fading one stays where it stood, on the screen and off any window that comes, rather than follow
/// its room past the edge or onto the heroes. None that shows lies on the intro card, as it comes in or as it goes.
/// </summary>
public sealed class TickerPlatesApartTests
{
    [Theory]
    [InlineData(LanguageType.English, 1500)]
    [InlineData(LanguageType.English, 2000)]
    [InlineData(LanguageType.Japanese, 1500)]
    [InlineData(LanguageType.Korean, 2000)]
    public void PlatesNeverLieOnOneAnotherNorLeaveTheScreen(LanguageType language, int height)
    {
        using var game = new HeadlessGame();
        game.BootToTitle(language);
        game.EnterAdvancedHub();
        game.Resize(720, height);
        game.StartRun();
        game.WaitUntil(() => GameManager is { m_eSceneType: SceneType.InGame });
        var watch = App.Scene.Root.Add(new PlateWatch());
        game.Wait(12f);
        game.StartBattle();
        game.WinBattle();
        game.Wait(8f);
        Assert.True(watch.Seen > 500, $"only {watch.Seen} plates were seen");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Take(12)));
        // Lines still fade, rather than go at once.
        Assert.True(watch.Fading > 50, $"only {watch.Fading} plates were seen fading");
    }

    /// <summary>
    /// The run's first gains are told as the lines come down onto the narrow ground beside the heroes, under the run's
    /// banner: each line that shows, the first as the last, is laid out for where it stands, no wider than that ground,
    /// so that lines told together read alike.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 1500)]
    [InlineData(LanguageType.Japanese, 2000)]
    [InlineData(LanguageType.Korean, 1500)]
    public void TheRunsFirstLinesAreLaidOutForWhereTheyStand(LanguageType language, int height)
    {
        using var game = new HeadlessGame();
        game.BootToTitle(language);
        game.EnterAdvancedHub();
        game.Resize(720, height);
        game.StartRun();
        game.WaitUntil(
            () => Popups.GetPopup<ZidPopupIntro>() is { m_eIntroType: IntroType.Intro, m_ePopupState: PopupState.Idle },
            10f,
            "the run's banner"
        );
        var ticker = Assert.IsType<ZidIngameInfo>(Battle.m_IngameInfo);
        int seen = 0;
        for (double until = Time.Total + 3f; Time.Total < until; game.Step(1))
        {
            foreach (var line in game.All<ZidIngameInfoInstance>())
            {
                if (!line.GetIsOpenUI() || !line.m_objPlate.IsActiveInTree)
                    continue;
                seen++;
                Assert.True(
                    line.m_objPlate.Width <= ticker.WidestPlate + 1f,
                    $"{Time.Total:F2} s: \"{line.m_txtDesc.Text}\" is {line.m_objPlate.Width} wide where the lines take {ticker.WidestPlate}"
                );
            }
        }
        Assert.True(seen > 0);
    }

    /// <summary>Looks at every frame's plates as they are drawn.</summary>
    sealed class PlateWatch : Component
    {
        public readonly List<string> Faults = [];
        public int Seen;
        public int Fading;
        readonly Dictionary<ZidIngameInfoInstance, Vector2> fadingAt = [];

        protected override void OnUpdate()
        {
            var view = App.Scene.Camera.View;
            var shown = App
                .Scene.Root.GetBelow<ZidIngameInfoInstance>()
                .Where(line =>
                    line.m_objPlate.IsActiveInTree && Alpha(line) > 0.05f && line.m_objPlate.WorldRect.Overlaps(view)
                )
                .ToList();
            Seen += shown.Count;
            foreach (var line in shown)
            {
                var plate = line.m_objPlate.WorldRect;
                // A line fades where it stood, once it has ended its step, whatever its room does meanwhile.
                if (line.m_eUIState != UIState.Close || line.IsStepping)
                    fadingAt.Remove(line);
                else if (fadingAt.TryGetValue(line, out var stood) && Vector2.Distance(stood, plate.Center) > 2f)
                    Faults.Add($"{Time.Total:F2} s: {Told(line)} moves as it fades, from {stood}");
                else
                {
                    fadingAt.TryAdd(line, plate.Center);
                    Fading++;
                }
                if (plate.Min.X < view.Min.X - 1f || plate.Max.X > view.Max.X + 1f)
                    Faults.Add($"{Time.Total:F2} s: {Told(line)} leaves the screen");
                if (
                    line.m_eUIState == UIState.Close
                    && Heroes().FirstOrDefault(hero => hero.Overlaps(plate)) is { IsEmpty: false } hero
                )
                    Faults.Add($"{Time.Total:F2} s: {Told(line)} fades on a hero at {hero.Min}-{hero.Max}");
                if (
                    line.m_eUIState == UIState.Close
                    && Windows().FirstOrDefault(window => window.Overlaps(plate)) is { IsEmpty: false } on
                )
                    Faults.Add($"{Time.Total:F2} s: {Told(line)} fades on a window at {on.Min}-{on.Max}");
                if (
                    line.m_eUIState != UIState.Close
                    && Cards().FirstOrDefault(card => card.Overlaps(plate)) is { IsEmpty: false } card
                )
                    Faults.Add($"{Time.Total:F2} s: {Told(line)} shows on an intro card at {card.Min}-{card.Max}");
            }
            for (int i = 0; i < shown.Count; i++)
            {
                for (int j = i + 1; j < shown.Count; j++)
                {
                    var both = shown[i].m_objPlate.WorldRect.Intersect(shown[j].m_objPlate.WorldRect);
                    if (!both.IsEmpty && both.Size.X > 1f && both.Size.Y > 1f)
                        Faults.Add($"{Time.Total:F2} s: {Told(shown[i])} lies on {Told(shown[j])}");
                }
            }

            static string Told(ZidIngameInfoInstance line) =>
                $"\"{line.m_txtDesc.Text}\" ({line.m_eUIState}, {Alpha(line):F2}) at {line.m_objPlate.WorldRect.Min}-{line.m_objPlate.WorldRect.Max}";
        }

        /// <summary>The windows of the popups that show, over the screen or a popup that lays out the whole of it, by their pictures.</summary>
        static IEnumerable<Rect> Windows()
        {
            foreach (var popup in Popups.GetPopupList().AsEnumerable().Reverse())
            {
                if (popup is IWholeScreen)
                    yield break;
                if (popup.Node is not { IsActiveInTree: true, Alpha: > 0.05f })
                    continue;
                if (ZidIngameInfo.FindWindow(popup) is not { IsActiveInTree: true } window)
                    continue;
                // Where its pictures show, as a dialog's column shows only its box and its speaker.
                foreach (var part in window.Tree())
                {
                    if (part.IsActiveInTree && part.Alpha > 0.05f && part.Get<Graphic>() is { Enabled: true })
                        yield return part.WorldRect;
                }
            }
        }

        /// <summary>Where the intro's cards show, as they come and as they go.</summary>
        static IEnumerable<Rect> Cards() =>
            App
                .Scene.Root.GetBelow<ZidPopupIntro>()
                .SelectMany(intro => (Node[])[intro.m_objIntro, intro.m_objWeather])
                .Where(card =>
                    card.IsActiveInTree && Shown(card) > 0.05f && card.WorldRect.Overlaps(App.Scene.Camera.View)
                )
                .Select(card => card.WorldRect);

        /// <summary>Where the heroes' figures show on the stage.</summary>
        static IEnumerable<Rect> Heroes() =>
            Battle.m_BattleBGBase?.m_BattleBGAlly is ZidBattleBGAlly { Node.IsActiveInTree: true } party
                ? party
                    .m_objFigures.Tree()
                    .Where(part =>
                        part.IsActiveInTree && part.Alpha > 0.05f && part.Get<Graphic>() is { Enabled: true }
                    )
                    .Select(part => part.WorldRect)
                : [];

        static float Alpha(ZidIngameInfoInstance line) => Shown(line.m_objPlate);

        static float Shown(Node? node)
        {
            float alpha = 1f;
            for (; node is not null; node = node.Parent)
                alpha *= node.Alpha;
            return alpha;
        }
    }
}
