using SkiaSharp;

namespace NinefoldGuild.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.WithScene(_ => { });
    readonly Node screen = App.Scene.Root.Group("screen", At.Center(720f, 1500f, 360f, 750f));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMaskCutsAHoleOnlyInTheOrdersOfItsRange()
    {
        screen.Image("floor", Look.Solid, At.Fill()).MaskMode = MaskMode.VisibleOutside;
        screen.Image("dimmer", Look.Solid, At.Fill(), new Color(1f, 0f, 0f)).Sorted(5).MaskMode =
            MaskMode.VisibleOutside;
        screen.Image("spark", Look.Solid, At.TopRow(0f, 750f), new Color(0f, 0f, 1f)).Sorted(6).MaskMode =
            MaskMode.VisibleInside;
        screen.Group("hole", At.Center(200f, 200f)).Add(new SpriteMask { BackOrder = 5, FrontOrder = 6 });
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.White], Pixels((360, 100), (360, 700), (360, 800)));
    }

    [Fact]
    public void AlphasMultiplyAndNothingShowsBesideTheColumn()
    {
        game.Resize(1500, 1500);
        screen.Alpha = 0.5f;
        screen.Sprite("wide", Look.Solid, At.Center(3000f, 100f)).Alpha = 0.5f;
        var pixels = Pixels((750, 750), (100, 750));
        Assert.InRange(pixels[0].Red, 62, 66);
        Assert.Equal(App.Backdrop.R * 255f, pixels[1].Red, 1f);
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        var list = screen.Panel("window", Look.Window, At.Fill(40f)).ScrollList("list", At.Fill(40f));
        list.Content.Button("button", Look.Primary, At.Center(200f, 80f)).Caption.Text = "Fight! 戦う 전투";
        using var surface = SKSurface.Create(new SKImageInfo(720, 1500));
        var canvas = surface.Canvas;
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => BytesOfAFrame()).ToList()[^1]);

        long BytesOfAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            App.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(720, 1500)]
    [InlineData(480, 1000)]
    [InlineData(733, 1527)]
    public void APictureComesIntoTheWindowWithinAFewFramesAndIsInEveryScreenshot(int width, int height)
    {
        game.Resize(width, height);
        // Read beforehand, as a game has read drawings long before this picture shows: the first that a process reads
        // takes a fifth of a second, many frames of a headless game, which the picture's raster does not.
        Resources.FindSprite(Look.Solid)?.Prepare();
        screen.Image("tile", Look.Solid, At.Fill(), new Color(0f, 1f, 0f));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var bitmap = new SKBitmap(width, height);
        var middle = (X: width / 2, Y: height / 2);
        int frames = 0;
        do
        {
            game.Step();
            App.Draw(surface.Canvas);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        } while (bitmap.GetPixel(middle.X, middle.Y) != SKColors.Lime && ++frames < 10);
        Assert.True(frames < 10);
        Assert.Equal(SKColors.Lime, Pixels(middle)[0]);
    }

    /// <summary>
    /// As a level-up's cards, made while the battle before it is busy: every frame paints well past the time in which it
    /// takes in pictures late, and the pictures made ahead meanwhile are all taken in by the time they show, rather than
    /// one for each frame that went by.
    /// </summary>
    [Fact]
    public void PicturesMadeAheadWhileTheFramesAreBusyAreAllTakenInBeforeTheyShow()
    {
        using var surface = AtASizeOfItsOwn(619, 1289);
        for (int veil = 0; veil < 40; veil++)
            screen.Image($"veil{veil}", Look.Solid, At.Fill(), new Color(1f, 1f, 1f, 0.5f));
        DrawUntilAllIsMade(surface);
        var later = screen.Group("later", At.Fill()).Hidden();
        var icons = Resources
            .InterfaceSprites.Keys.Where(name => name.StartsWith("imgIcon_", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Take(12)
            .ToList();
        Assert.Equal(12, icons.Count);
        // Read beforehand, so that making their rasters takes no longer than drawing them.
        icons.ForEach(icon => Resources.FindSprite(icon)?.Prepare());
        for (int i = 0; i < icons.Count; i++)
            later.Image(icons[i], icons[i], At.Center(100f, 100f, 120f * (i % 4) - 180f, 120f * (i / 4)));
        App.Expect(later);
        // Fewer frames than there are pictures, each long enough for them to be made on their threads meanwhile.
        for (int frame = 0; frame < icons.Count / 2 && (frame == 0 || App.IsPreparingPictures); frame++)
        {
            game.Step();
            App.Draw(surface.Canvas);
            Thread.Sleep(100);
        }

        later.IsActive = true;
        var made = MakingLog.During(() =>
        {
            game.Step();
            App.Draw(surface.Canvas);
        });
        Assert.DoesNotContain(made, told => told.Kind is "raster" or "picture awaited");
        Assert.False(App.IsPreparingPictures);
    }

    /// <summary>As the boards of an attack do: the frame in which it first shows has nothing left to make.</summary>
    [Fact]
    public void APictureThatFadesInIsMadeWhileItIsFadedOut()
    {
        using var surface = AtASizeOfItsOwn(611, 1273);
        screen.Alpha = 0f;
        screen.Image("tile", Look.Solid, At.Fill(), new Color(0f, 1f, 0f));
        DrawUntilAllIsMade(surface);

        screen.Alpha = 1f;
        game.Step();
        App.Draw(surface.Canvas);
        Assert.False(App.IsPreparingPictures);
        using var bitmap = new SKBitmap(611, 1273);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        Assert.Equal(SKColors.Lime, bitmap.GetPixel(305, 636));
    }

    public enum Unseen
    {
        UnderACover,
        BesideTheView,
        AtTheHiddenPlace,
        HiddenAndExpected,
        BuiltAndExpected,
    }

    /// <summary>
    /// As a battle's background under the curtain or the board, a gauge that slides in, a popup that slides in from
    /// where the screens park it, a title that a screen shows after a while, a template built ahead of its use: the
    /// frame in which it first shows has nothing left to make.
    /// </summary>
    [Theory]
    [InlineData(Unseen.UnderACover)]
    [InlineData(Unseen.BesideTheView)]
    [InlineData(Unseen.AtTheHiddenPlace)]
    [InlineData(Unseen.HiddenAndExpected)]
    [InlineData(Unseen.BuiltAndExpected)]
    public void APictureAboutToShowIsMadeBeforeItShows(Unseen how)
    {
        using var surface = AtASizeOfItsOwn(629, 1291 + (int)how);
        var cover = screen.Image("cover", Look.Solid, At.Fill());
        cover.Node.IsActive = how == Unseen.UnderACover;
        DrawUntilAllIsMade(surface);

        // Scaled, so that a picture built apart is made at the size that it takes where it goes.
        var place = screen.Group("place", At.Fill());
        (place.Scale, place.SiblingIndex) = (new Vector2(0.5f), 0);
        var group = new Node("group", 720f, 1500f);
        // Unlike the cover's, a picture whose raster goes by its size.
        group.Image("laurel", "imgRewardLaurel", At.Center(400f, 400f));
        if (how != Unseen.BuiltAndExpected)
            place.Attach(group);
        group.X +=
            how switch
            {
                Unseen.BesideTheView => 900f,
                Unseen.AtTheHiddenPlace => 3000f,
                _ => 0f,
            } / place.Scale.X;
        if (how == Unseen.HiddenAndExpected)
        {
            group.IsActive = false;
            App.Expect(group);
        }
        if (how == Unseen.BuiltAndExpected)
            App.Expect(group, place);
        DrawUntilAllIsMade(surface);

        (cover.Node.IsActive, group.IsActive, group.X) = (false, true, 0f);
        place.Attach(group);
        Assert.Empty(RastersMadeIn(() => App.Draw(surface.Canvas)));
    }

    /// <summary>As a popup parked for its next opening: its pictures outlast the time that unused ones are kept.</summary>
    [Fact]
    public void AnExpectedObjectKeepsItsPicturesHoweverLongItWaits()
    {
        using var surface = AtASizeOfItsOwn(631, 1301);
        var group = screen.Group("group", At.Fill());
        group.Image("laurel", "imgRewardLaurel", At.Center(300f, 300f));
        group.IsActive = false;
        App.Expect(group);
        DrawUntilAllIsMade(surface);

        // A minute and more, a frame after another.
        for (int frame = 0; frame < 5000; frame++)
            App.Draw(surface.Canvas);
        group.IsActive = true;
        Assert.Empty(RastersMadeIn(() => App.Draw(surface.Canvas)));
    }

    /// <summary>
    /// Going without a picture that has only begun to fade in does not show, and waiting for it would. Whether its raster
    /// happens to be ready within the frame is up to the machine, so the frame is judged by what it waits for.
    /// </summary>
    [Fact]
    public void AFrameDoesNotWaitForANewPictureThatIsBarelySeen()
    {
        using var surface = AtASizeOfItsOwn(643, 1297);
        // A picture that no other test shows, which no raster of another size can stand in for, read beforehand.
        Resources.FindSprite("imgResultTrophy")?.Prepare();
        screen.Image("trophy", "imgResultTrophy", At.Center(100f, 100f)).Node.Alpha = 0.1f;
        // Beside it one in full view, which the frame waits for unless its raster is ready at once.
        screen.Image("seen", Look.Solid, At.Center(100f, 100f, 250f), new Color(1f, 0f, 0f));
        var trophy = (X: 321, Y: 648);
        var seen = (X: 321 + (int)(250f * 1297f / 1500f), Y: 648);

        SKColor[] firstFrame = [];
        var awaited = MakingLog
            .During(() => firstFrame = Drawn(trophy, seen))
            .Where(told => told.Kind == "picture awaited")
            .Select(told => told.Name)
            .ToList();
        Assert.DoesNotContain("imgResultTrophy", awaited);
        Assert.True(awaited.Contains(Look.Solid) || firstFrame[1].Red > 0);

        DrawUntilAllIsMade(surface);
        Assert.True(Drawn(trophy, seen) is [{ Green: > 0 }, { Red: > 0 }]);

        SKColor[] Drawn(params (int X, int Y)[] points)
        {
            game.Step();
            App.Draw(surface.Canvas);
            using var bitmap = new SKBitmap(643, 1297);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return [.. points.Select(point => bitmap.GetPixel(point.X, point.Y))];
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void AnEffectKeptReadyHasItsPicturesInItsFirstFrameAtEachScaleThatItWasKeptAt(float scale)
    {
        using var surface = AtASizeOfItsOwn(613 + (int)scale, 1277);
        var effect = new Effect
        {
            Emitters =
            [
                new Emitter
                {
                    Sprite = Look.Solid,
                    Burst = 3,
                    Size = [120f],
                },
            ],
        };
        App.KeepReady([effect], 1f, 3f);
        DrawUntilAllIsMade(surface);

        screen.Attach(new Node("spark") { Scale = new Vector2(scale) }.Add(new ParticleSystem(effect)));
        Assert.Empty(RastersMadeIn(() => App.Draw(surface.Canvas)));
    }

    /// <summary>Also a button that is kept hidden for later, as one on a popup parked for its next opening.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AButtonHasThePicturesOfItsOtherStatesBeforeItChangesToThem(bool isPressed, bool isKeptHidden)
    {
        using var surface = isKeptHidden
            ? AtASizeOfItsOwn(607 + (isPressed ? 1 : 0), 1265)
            : AtASizeOfItsOwn(611 + (isPressed ? 1 : 0), 1273);
        var button = screen.Button("button", Look.Primary, At.Center(300f, 100f));
        if (isKeptHidden)
        {
            button.Node.IsActive = false;
            App.Expect(button.Node);
        }
        DrawUntilAllIsMade(surface);

        button.Node.IsActive = true;
        if (isPressed)
        {
            App.Input.MovePointer(App.Scene.Camera.ToScreen(button.Node.WorldRect.Center));
            App.Input.PressPointer();
        }
        else
            button.Interactable = false;
        Assert.Empty(RastersMadeIn(() => App.Draw(surface.Canvas)));
        Assert.NotEqual(button.Sprites.Up, button.Face?.Sprite);
    }

    /// <remarks>A picture that pops up from nothing passes every size below the one it keeps, and half again above.</remarks>
    [Theory]
    [InlineData(1.3f, 10, false)]
    [InlineData(1.3f, 40, true)]
    [InlineData(0.05f, 10, false)]
    [InlineData(0.3f, 10, false)]
    [InlineData(0.3f, 40, true)]
    [InlineData(1.5f, 10, false)]
    [InlineData(2f, 10, true)]
    public void APictureThatSwingsThroughANearSizeShowsTheRasterItHasUntilItSettlesThere(
        float scale,
        int frames,
        bool isMade
    )
    {
        using var surface = AtASizeOfItsOwn(617 + frames + (int)(scale * 20f), 1281);
        var picture = screen.Image("figure", Look.Solid, At.Center(200f, 200f));
        DrawUntilAllIsMade(surface);

        picture.Node.Scale = new Vector2(scale);
        var made = Enumerable.Range(0, frames).SelectMany(_ => RastersMadeIn(() => App.Draw(surface.Canvas)));
        Assert.Equal(isMade, made.Any());
    }

    /// <summary>The sprites whose rasters a frame asks for, stepped and drawn, that are not made yet.</summary>
    List<string> RastersMadeIn(Action draw) =>
        [
            .. MakingLog
                .During(() =>
                {
                    game.Step();
                    draw();
                })
                .Where(made => made.Kind == "raster")
                .Select(made => made.Name),
        ];

    /// <summary>So that no raster of another test is at hand.</summary>
    /// <summary>
    /// As a battle lays its pictures: a full-screen ground, a backdrop and two boards that hide the ground between them,
    /// their edges between pixels, and a wash that reaches under the boards. The ground is not painted, nor the wash where
    /// the boards cover it, and while the boards fade the ground is painted only above and below the backdrop. The
    /// picture is the same as with everything painted.
    /// </summary>
    [Theory]
    [InlineData(486, 1012, 1f)]
    [InlineData(720, 1500, 1f)]
    [InlineData(486, 1012, 0.5f)]
    public void WhatOpaquePicturesAboveHideIsNotPainted(int width, int height, float boards)
    {
        game.Resize(width, height);
        screen.Image("ground", Look.Solid, At.Fill(), new Color(0f, 0f, 1f));
        var covers = new[]
        {
            screen.Image("backdrop", Look.Solid, At.Bottom(300.3f, 720f, 900.4f), new Color(0f, 1f, 0f)),
            screen.Image("wash", Look.Solid, At.Bottom(200f, 720f, 1100f), new Color(1f, 0f, 0f, 0.5f)),
            screen.Image("lower", Look.Solid, At.Bottom(0f, 720f, 400.6f), new Color(1f, 1f, 0f, boards)),
            screen.Image("upper", Look.Solid, At.Top(0f, 720f, 399.6f), new Color(1f, 0f, 1f, boards)),
        };
        var (hiding, hidingPixels) = Drawn();
        // Not quite opaque: painted the same, but hiding nothing.
        foreach (var cover in covers.Where(cover => cover.Color.A == 1f))
            cover.Color = cover.Color with { A = 0.9999f };
        var (painted, paintedPixels) = Drawn();

        Assert.Equal(paintedPixels, hidingPixels);
        // The ground's rows, and those of the wash and of the backdrop that lie under the boards.
        double rows =
            boards < 1f ? 900.4f : 1500f + 400.6f - 200f + 1300f - 1100.4f + 400.6f - 300.3f + 1200.7f - 1100.4f;
        double saved = width * rows * height / 1500f;
        Assert.InRange(painted - hiding, saved - 4 * width, saved + 4 * width);

        (long Filled, uint[] Pixels) Drawn()
        {
            game.Step();
            // Once with every picture made, so that the frame that is counted is painted only once.
            using var shot = game.Screenshot();
            using var counts = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8));
            counts.Canvas.Clear(SKColors.Transparent);
            using (var overdraw = new SKOverdrawCanvas(counts.Canvas))
                App.DrawWhole(overdraw);
            using var layers = counts.PeekPixels();
            long filled = 0;
            foreach (byte times in layers.GetPixelSpan<byte>())
                filled += times;
            using var bitmap = SKBitmap.FromImage(shot);
            return (filled, [.. bitmap.Pixels.Select(pixel => (uint)pixel)]);
        }
    }

    SKSurface AtASizeOfItsOwn(int width, int height)
    {
        game.Resize(width, height);
        return SKSurface.Create(new SKImageInfo(width, height));
    }

    void DrawUntilAllIsMade(SKSurface surface)
    {
        game.LookUntilPictured(surface.Canvas, atLeast: 2, atMost: 200);
    }

    /// <summary>What lies under a picture that hides the whole view is left out, so the rule must not leave out more.</summary>
    [Theory]
    [InlineData(1f, 700f, 715, 255)]
    [InlineData(0.98f, 720f, 360, 250)]
    [InlineData(1f, 720f, 360, 250)]
    public void WhatShowsPastOrThroughAPictureOverTheViewIsStillPainted(float alpha, float width, int x, int red)
    {
        screen.Image("under", Look.Solid, At.Fill(), new Color(1f, 0f, 0f));
        var cover = new Color(0.98f, 0.98f, 0.98f, alpha);
        screen.Image("cover", Look.Solid, At.Center(width, 1500f, (width - 720f) / 2f), cover);
        Pixels((x, 750));
        Assert.Equal(red, Pixels((x, 750))[0].Red, 1f);
    }

    SKColor[] Pixels(params (int X, int Y)[] points)
    {
        using var image = game.Screenshot();
        using var bitmap = SKBitmap.FromImage(image);
        return [.. points.Select(point => bitmap.GetPixel(point.X, point.Y))];
    }
}
