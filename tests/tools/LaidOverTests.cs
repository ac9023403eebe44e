using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>A ticker line or a floating value that lies on a window, a picture or a text is a fault the shots name.</summary>
public sealed class LaidOverTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });
    readonly Node screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));

    public LaidOverTests()
    {
        screen.Image("backdrop", Look.Window, At.Fill());
        game.Step();
    }

    public void Dispose() => game.Dispose();

    public static TheoryData<string, string> Cases =>
        new()
        {
            { "window", "lies on the picture imgKit_Window (screen/window)" },
            { "portrait", "lies on the picture imgIcon_Time (screen/portrait)" },
            { "portrait above the table", "lies on the picture imgIcon_Time (screen/portrait)" },
            { "portrait above the cropped table", "lies on the picture imgIcon_Time (screen/portrait)" },
            { "caption", "lies on \"Attack Aid (+3)\" (screen/caption)" },
            { "window, beside a cropped picture", "lies on the picture imgKit_Window (screen/window)" },
            { "dimmed", "" },
            { "sunburst", "" },
            { "open ground", "" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AMessageOnAThingIsAFaultAndOnTheBackdropOrUnderAShadeIsNot(string under, string expected)
    {
        switch (under)
        {
            case "window":
                screen.Panel("window", Look.Window, At.Top(200f, 600f, 300f));
                break;
            case "portrait":
                screen.Image("portrait", "imgIcon_Time", At.Top(230f, 120f, 120f));
                break;
            case "portrait above the table":
                // The table is drawn after the stage's figures, and as tall as a backdrop, but nowhere near the line.
                screen.Image("portrait", "imgIcon_Time", At.Top(230f, 120f, 120f));
                screen.Image("table", Look.Solid, At.Bottom(0f, 720f, 715f), Look.Ink);
                break;
            case "portrait above the cropped table":
                // The table's planks, fitted to cover its box, would reach over the line were they not cut off.
                screen.Image("portrait", "imgIcon_Time", At.Top(230f, 120f, 120f));
                screen.Backdrop("table", Look.Planks, At.Top(330f, 720f, 620f));
                break;
            case "caption":
                screen.Label("caption", Look.Body, At.Top(270f, 400f, 40f)).Text = "Attack Aid (+3)";
                break;
            case "dimmed":
                screen.Panel("window", Look.Window, At.Top(200f, 600f, 300f));
                screen.Image("shade", Look.Solid, At.Fill(), Look.Night with { A = 0.6f });
                break;
            case "window, beside a cropped picture":
                screen.Panel("window", Look.Window, At.Top(200f, 600f, 300f));
                break;
            case "sunburst":
                screen.Image("rays", "imgRewardRays", At.Top(-50f, 900f, 900f));
                break;
        }
        ShowTickerLine(At.Top(250f, 420f, 56f));
        // Drawn after the line beside it, fitted to cover a narrow box: what it would draw over the line is cut off.
        if (under == "window, beside a cropped picture")
            screen.Backdrop("cropped", Look.Planks, At.Top(220f, 700f, 20f));
        game.Step();

        var faults = LaidOver.Faults(Sight.Of(App.Scene)).ToList();
        if (expected == "")
            Assert.Empty(faults);
        else
            Assert.Equal([$"\"Gold +6\" (screen/UIIngameInfoInstance) {expected}"], faults);
    }

    [Fact]
    public void AValueOnADarkPlateIsAMessageButANumberOnItsCounterIsNot()
    {
        screen.Panel("window", Look.Window, At.Top(200f, 600f, 300f));
        var value = screen.Group("objValue", At.Top(250f, 300f, 52f));
        value.Image("imgBGForBattleInfo", Look.Round, At.Fill(), Look.Night);
        value.Label("txtValue", Look.Body.Light, At.Fill()).Text = "Tin Opener +1";
        var number = screen.Group("objValue", At.Top(380f, 120f, 52f));
        number.Image("imgBG", Look.Card, At.Fill());
        number.Label("txtValue", Look.Body, At.Fill()).Text = "+5";
        game.Step();

        Assert.Equal(
            ["\"Tin Opener +1\" (screen/objValue) lies on the picture imgKit_Window (screen/window)"],
            LaidOver.Faults(Sight.Of(App.Scene)).ToList()
        );
    }

    /// <summary>
    /// A line fading in or out over a window still shows on it, too faint to read but not to see, until it is too
    /// faint for anyone to make out.
    /// </summary>
    [Theory]
    [InlineData(0.37f, true)]
    [InlineData(0.12f, true)]
    [InlineData(0.05f, false)]
    public void AFadingMessageOnAWindowIsAFaultUntilNoOneCanSeeIt(float strength, bool isSeen)
    {
        screen.Panel("window", Look.Window, At.Top(200f, 600f, 300f));
        ShowTickerLine(At.Top(250f, 420f, 56f)).Alpha = strength;
        game.Step();

        var faults = LaidOver.Faults(Sight.Of(App.Scene)).ToList();
        if (isSeen)
            Assert.Equal(
                ["\"Gold +6\" (screen/UIIngameInfoInstance) lies on the picture imgKit_Window (screen/window)"],
                faults
            );
        else
            Assert.Empty(faults);
    }

    Node ShowTickerLine(Place place)
    {
        var line = screen.Group("UIIngameInfoInstance", place);
        line.Image("imgPlate", Look.GoldCard, At.Fill());
        line.Label("txtDesc", Look.Body, At.Fill()).Text = "Gold +6";
        return line;
    }
}

/// <summary>
/// A window that waits under another, as the missions under a mission's reward, is dimmed by the shade of the one
/// above, but the player goes back to it: a message on it is a fault.
/// </summary>
public sealed class LaidOverWindowsTests : LobbyTest
{
    [Fact]
    public void AMessageOnAWindowUnderTheTopmostIsAFaultThoughItsShadeDimsIt()
    {
        Game.EnterAdvancedHub(() =>
        {
            User.UpdateData();
            Shortcuts.CompleteMissions(User.m_ProgressDataBase.m_dictProgressDataList[ProgressType.QuestNormal_1]);
        });
        Game.Click("btnProgressSystem");
        Game.Wait(1.2f);
        var beneath = ZidIngameInfo.FindWindow(Popups.GetTopPopup()!)!;
        Game.Click("btnClaim");
        Game.Wait(1.5f);
        var top = ZidIngameInfo.FindWindow(Popups.GetTopPopup()!)!;
        Assert.NotEqual(beneath, top);
        // Drawn where the ticker draws, on the lower window above the upper one.
        var line = ZidIngameInfo.OfScene!.Node.Group("UIIngameInfoInstance", At.Center(420f, 56f));
        line.Image("imgPlate", Look.GoldCard, At.Fill());
        line.Label("txtDesc", Look.Body, At.Fill()).Text = "Gold +6";
        line.WorldPosition = new Vector2(beneath.WorldRect.Center.X, top.WorldRect.Max.Y + 80f);
        Game.Step();
        Assert.True(line.WorldRect.Overlaps(beneath.WorldRect) && !line.WorldRect.Overlaps(top.WorldRect));

        var faults = LaidOver.Faults(Sight.Of(App.Scene)).ToList();
        Assert.Contains(faults, fault => fault.StartsWith("\"Gold +6\"") && fault.Contains(beneath.Parent!.Name));
    }
}
