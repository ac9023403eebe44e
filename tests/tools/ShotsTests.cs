/*
 * Builds small screens in a headless game and checks which faults are reported on them. Each test
 * adds nodes under the group `screen`, calls `game.Step`, and reads the scene through `Sight.Of`;
 * `Inspect` joins the layout and placeholder checks, while the flicker and language tests call
 * theirs directly. xUnit makes a new instance for each case, so nodes added by one case never
 * reach the next, and `Dispose` ends that case's game. `AddTidyScreen` gives a faultless base, so
 * that a fault found beside it comes from what the case added.
 */
namespace NinefoldGuild.Tests;

/// <summary>The faults that the shots tool finds in a still screen, and in one that changes as it appears.</summary>
public sealed class ShotsTests : IDisposable
{
    /// <summary>
    /// C# runs field initialisers in the order they are written, and `screen` reads `App.Scene`, so
    /// the game has to be made first.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });
    readonly Node screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));

    public ShotsTests() => game.Step();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first string does three jobs: it picks the case in the switch, begins the names of the
    /// nodes added there, and is looked for in every fault's path. The second needs to be only a
    /// part of the message.
    /// </summary>
    public static TheoryData<string, string> Faults =>
        new()
        {
            { "small", "shows at 8.1 px" },
            { "stacked", "\"First\" (screen/stacked-1) runs into \"Second\"" },
            { "badge", "\"Send Out\" (screen/badge-text) is under the picture imgIcon_Time" },
            { "cramped", "does not fit its box" },
            { "outlined", "\"+5\" (screen/window/outlined) is pale on paper (#ffffff)" },
            { "tagged", "is pale on paper (#f0b840)" },
            { "halfhidden", "\"Hilda's Forge\" (screen/halfhidden-caption) shows in part" },
            { "dimmed", "\"Find the Lady\" (screen/dimmed-caption) shows in part" },
            { "dash", "\"-\" (screen/dash/value) holds only a placeholder beside the picture imgIcon_Time" },
            { "key", "\"co_115\" (screen/key/value) holds only a placeholder beside \"Build\"" },
            {
                "blank",
                "\"\" (screen/blank/bar/value) leaves its bar imgKit_Well empty beside the picture imgIcon_Time"
            },
        };

    [Fact]
    public void AScreenLaidOutWithRoomHasNoFault()
    {
        AddTidyScreen();
        Assert.Empty(Inspect());
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachKindOfFaultIsFoundAndNamed(string kind, string expected)
    {
        var window = AddTidyScreen();
        switch (kind)
        {
            case "small":
                // The expected 8.1 px for a size of 12 shows that the check measures the type as
                // scaled for the screen, here by 0.675, not the size in the look.
                screen.Label("small", Look.Body with { Size = 12f }, At.Top(1000f, 400f, 40f)).Text = "Attack Up (+3)";
                break;
            case "stacked":
                // The boxes run from 1000 to 1040 and from 1012 to 1052, so they share 28 units of
                // height.
                screen.Label("stacked-1", Look.Body, At.Top(1000f, 400f, 40f)).Text = "First";
                screen.Label("stacked-2", Look.Body, At.Top(1012f, 400f, 40f)).Text = "Second";
                break;
            case "badge":
                // A box 300 wide, centred on 720, starts at 210; the badge spans 270 to 330, well
                // inside it.
                var text = screen.Label("badge-text", Look.Body, At.Top(1000f, 300f, 40f));
                text.Text = "Send Out";
                // The caption is centred, so its first letter starts some way in from the left.
                screen.Image("badge", "imgIcon_Time", At.TopLeft(270f, 990f, 60f, 60f));
                break;
            case "outlined":
                // The tidy screen has outlined type too, but on a ribbon. Here it lies straight on
                // the window's paper, and the outline does not excuse it.
                window.Label("outlined", Look.Title.Outlined, At.Top(320f, 200f, 60f)).Text = "+5";
                break;
            case "tagged":
                // The look's own colour is dark enough; the pale colour comes from the tag, so the
                // check has to read colours inside the text. The green tag in the tidy screen
                // passes.
                window.Label("tagged", Look.Body, At.Top(320f, 400f, 40f)).Text =
                    "Each item <color=#f0b840ff>+5</color>";
                break;
            case "cramped":
                var label = screen.Label("cramped", Look.Body, At.Top(1000f, 60f, 30f));
                label.Text = "A long caption in a narrow box";
                break;
            case "halfhidden":
                // A dialog's box laid over the screen, whose edge runs through the middle of a caption.
                screen.Label("halfhidden-caption", Look.Body, At.Top(1000f, 400f, 40f)).Text = "Hilda's Forge";
                screen.Panel("halfhidden-box", Look.Window, At.Top(700f, 700f, 320f));
                break;
            case "dimmed":
                // Under a popup's dimmer the screen still shows, and so does the half that its panel leaves.
                screen.Label("dimmed-caption", Look.Body, At.Top(1000f, 400f, 40f)).Text = "Find the Lady";
                screen.Image("dimmed-shade", Look.Solid, At.Fill(), new Color(0f, 0f, 0f, 0.6f));
                screen.Panel("dimmed-stall", Look.Card, At.Top(1020f, 500f, 300f));
                break;
            case "dash":
            case "key":
            case "blank":
                // The three placeholder kinds share a row named after the kind, which gives paths
                // such as screen/dash/value. The value needs a neighbour, since the message names
                // what it stands beside: a word for "key", a picture for the others.
                var row = screen.Group(kind, At.Top(1000f, 300f, 200f));
                if (kind == "key")
                    row.Label("name", Look.Body, At.Top(0f, 300f, 40f)).Text = "Build";
                else
                    row.Image("portrait", "imgIcon_Time", At.Top(0f, 100f, 100f));
                // Only "blank" puts its value inside a bar, so the path gains a step:
                // screen/blank/bar/value.
                var bar = kind == "blank" ? row.Image("bar", Look.Well, At.Top(120f, 240f, 50f)).Node : row;
                bar.Label("value", Look.Body, kind == "blank" ? At.Fill(8f) : At.Top(120f, 200f, 40f)).Text =
                    kind switch
                    {
                        "dash" => "-",
                        "key" => "co_115",
                        _ => "",
                    };
                break;
        }
        game.Step();
        var faults = Inspect();
        // The expected fault must be there, and any further one must also open with a quoted text
        // and name a node of this kind. That keeps a case from passing while it upsets the tidy
        // screen. The optional "window/" is for the two kinds that hang on the window.
        Assert.Contains(faults, fault => fault.Contains(expected));
        Assert.All(faults, fault => Assert.StartsWith($"\"", fault));
        Assert.All(faults, fault => Assert.Matches($@"\(screen/(window/)?{kind}", fault));
    }

    [Fact]
    public void TextUnderAPopupsDimmerOrScrolledOutOfViewIsNotRead()
    {
        // These two overlap by 30 units, which would be a fault like "stacked" if the dimmer did
        // not cover them both.
        screen.Label("behind", Look.Body, At.Top(1000f, 400f, 40f)).Text = "Under the dimmer";
        screen.Label("also-behind", Look.Body, At.Top(1010f, 400f, 40f)).Text = "Running into it";
        screen.Image("dimmer", Look.Solid, At.Fill(), new Color(0f, 0f, 0f, 0.6f));
        // The list is drawn after the dimmer, so only its clipping can excuse what is in it. It is
        // 100 high: one label starts at 600, wholly outside, and the other runs from 80 to 120 and
        // is cut at 100. Both are smaller than the size 12 that is a fault elsewhere.
        var list = screen.Group("list", At.Top(200f, 400f, 100f));
        list.ClipsChildren = true;
        list.Label("far-down", Look.Body with { Size = 10f }, At.Top(600f, 400f, 40f)).Text = "Scrolled away";
        list.Label("half-out", Look.Body with { Size = 10f }, At.Top(80f, 400f, 40f)).Text = "Half out of view";
        game.Step();
        Assert.Empty(Inspect());
    }

    [Fact]
    public void AValueThatShowsBeforeItsRealOneIsAFlickerButACountOrAClockIsNot()
    {
        var food = screen.Label("food", Look.Body, At.Top(100f, 200f, 40f));
        var life = screen.Label("life", Look.Body, At.Top(200f, 200f, 40f));
        var count = screen.Label("count", Look.Body, At.Top(300f, 200f, 40f));
        var clock = screen.Label("clock", Look.Body, At.Top(400f, 200f, 40f));
        // The watch is made before the first values are set, so that it sees them. The function's
        // result opens each message.
        using var watch = new FlickerWatch(() => "start");

        (food.Text, life.Text, count.Text, clock.Text) = ("4/ 7", "0/ 0", "0", "34m56s");
        // This one step is all that "4/ 7" gets before it is replaced, hence "1 frames" below.
        game.Step();
        food.Text = "5/ 7";
        for (int i = 1; i <= 40; i++)
        {
            // The count changes on every frame and is still no flicker, so a short showing alone
            // does not make a fault.
            count.Text = $"{i}";
            // The new value is set before the twentieth step of the loop, so "0/ 0" was shown in
            // the first step and in 19 more: 20 frames.
            if (i == 20)
                life.Text = "92/ 92";
            // The clock goes from 34m56s to 34m55s at i = 10 and reaches 34m52s at i = 40. Its
            // first value shows for 10 frames, fewer than the 20 for which "0/ 0" is reported.
            if (i % 10 == 0)
                clock.Text = $"34m{56 - i / 10}s";
            game.Step();
        }

        Assert.Equal(
            [
                "start: screen/food showed \"4/ 7\" for 1 frames before \"5/ 7\"",
                "start: screen/life showed \"0/ 0\" for 20 frames before \"92/ 92\"",
            ],
            watch.Faults
        );
    }

    [Fact]
    public void WordsLeftInEnglishAreFoundInJapaneseButNamesAndWhatTheTranslationsKeepAreNot()
    {
        screen.Label("loading", Look.Body, At.Top(100f, 400f, 40f)).Text = "Loading...";
        screen.Label("credit", Look.Body, At.Top(200f, 600f, 40f)).Text =
            "ナインフォールド・ギルド Original Soundtrack";
        screen.Label("hero", Look.Body, At.Top(300f, 400f, 40f)).Text = "Lv.3 Marigold";
        screen.Label("code", Look.Body, At.Top(400f, 600f, 40f)).Text = "クーポンコードは「picnic」さ。OK";
        // Before a language is chosen the game says it in all three.
        screen.Label("first", Look.Body, At.Top(500f, 600f, 40f)).Text = "Loading... 読み込み中… 불러오는 중…";
        game.Step();

        var sight = Sight.Of(App.Scene);
        Assert.Equal(
            [
                "\"Loading...\" (screen/loading) is English in Japanese: Loading",
                "\"ナインフォールド・ギルド Original Soundtrack\" (screen/credit) is English in Japanese: Original Soundtrack",
            ],
            Untranslated.Faults(sight, LanguageType.Japanese)
        );
        // The same sight is judged again with another language, so the verdict follows the
        // argument and not the text alone.
        Assert.Empty(Untranslated.Faults(sight, LanguageType.English));
    }

    [Fact]
    public void AScreenWhollyUnderAPanelOrALoneMarkIsNoFault()
    {
        screen.Label("covered", Look.Body, At.Top(1000f, 400f, 40f)).Text = "Hilda's Forge";
        // A card's badge goes under the box with its card.
        screen
            .Image("card", Look.Card, At.TopLeft(40f, 1180f, 200f, 200f))
            .Label("new", Look.Body, At.Top(0f, 100f, 40f))
            .Text = "NEW";
        // The box spans 900 to 1200. The caption at 1000 to 1040 is hidden whole; the badge at
        // 1180 to 1220 is cut through the middle, as in "halfhidden", but the same edge cuts its
        // card.
        screen.Panel("box", Look.Window, At.Top(900f, 700f, 300f));
        // A tile not yet seen is a "?" and nothing more.
        screen.Label("unknown", Look.Body, At.Top(200f, 100f, 40f)).Text = "?";
        // A ticker line over a screen that a window's shade dims, which the messages may cross.
        screen.Label("hint", Look.Body, At.Top(600f, 400f, 40f)).Text = "Choose the tile to explore next";
        // The order matters: the shade comes after the hint and before the ticker line, which
        // overlaps the hint from 620 to 640.
        screen.Image("shade", Look.Solid, At.Fill(), new Color(0f, 0f, 0f, 0.6f));
        var line = screen.Group("UIIngameInfoInstance", At.Top(620f, 420f, 56f));
        line.Image("imgPlate", Look.GoldCard, At.Fill()).Label("txtDesc", Look.Body, At.Fill()).Text =
            "Choose where to go next";
        // A chance greyed out as a dash until its items are chosen.
        var chance = screen.Group("chance", At.Top(400f, 300f, 100f));
        chance.Label("title", Look.Body, At.Top(0f, 300f, 40f)).Text = "Chance of success";
        chance.Label("rate", Look.Body, At.Top(50f, 100f, 40f)).Text = ZidTextManager.GetTextColorOrigin(
            "-",
            ColorType.Gray
        );
        game.Step();
        Assert.Empty(Inspect());
    }

    /// <summary>
    /// Both checks read one sight, taken at the call, so step the game after the last change to the
    /// screen.
    /// </summary>
    static List<string> Inspect()
    {
        var sight = Sight.Of(App.Scene);
        return [.. Inspection.Faults(sight), .. Placeholders.Faults(sight)];
    }

    /// <summary>A window of paper with dark type on it, and light type outlined on a ribbon.</summary>
    Node AddTidyScreen()
    {
        // The window spans 100 to 600 of the screen, which leaves the cases free ground around
        // 1000. Children are placed from the window's own top: "gain" lies at 260 to 300 and the
        // ribbon at 500 to 580, so a case can put a label at 320 in the window, which is 420 on
        // the screen, and touch neither.
        var window = screen.Panel("window", Look.Window, At.Top(100f, 600f, 500f)).Node;
        screen.Label("title", Look.Body, At.Top(140f, 400f, 40f)).Text = "Item Box";
        screen.Label("message", Look.Body, At.Top(200f, 400f, 40f)).Text = "A haystack! Needles, surely.";
        window.Label("gain", Look.Body, At.Top(160f, 400f, 40f)).Text = "Gold <color=#008000ff>+2</color>";
        window
            .Image("ribbon", Look.Ribbon, At.Top(400f, 400f, 80f))
            .Label("caption", Look.Body.Outlined, At.Fill(40f, 8f, 40f, 16f))
            .Text = "Sell Items";
        // The icon ends at 100 and its caption starts at 110, so they stand side by side without
        // touching.
        screen.Image("icon", "imgIcon_Time", At.TopLeft(40f, 300f, 60f, 60f));
        screen.Label("caption", Look.Body.Left, At.TopLeft(110f, 310f, 300f, 40f)).Text = "Beside its icon";
        game.Step();
        return window;
    }
}
