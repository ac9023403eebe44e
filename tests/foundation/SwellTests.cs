using SkiaSharp;

namespace NinefoldGuild.Tests;

public sealed class SwellTests : TitleTest
{
    /// <summary>
    /// As a quest's mark on the enemy swells, at a size at which its largest is a size of its own: the pictures of that
    /// size and of its own are made as the swell begins, not once it has lingered at one of them; also for a mark that
    /// swells from the moment it is set, before it has shown.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwellingPictureHasItsLargestAndItsOwnSizeMadeAsItBegins(bool shownBeforeItSwells)
    {
        using var surface = SKSurface.Create(new SKImageInfo(613, 1307));
        game.Resize(613, 1307);
        var place = App.Scene.Root.Group("place", At.Center(720f, 1500f, 360f, 750f));
        // So that the swell's top lies in the next half octave.
        place.Scale = new Vector2(1.15f);
        var mark = place.Image("mark", "imgMapSpecial_QuestSuccess", At.Center(60f, 60f));
        if (shownBeforeItSwells)
            game.LookUntilPictured(surface.Canvas, atLeast: 2, atMost: 60);

        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, mark.Node);
        // Set as the battle begins under the curtain, it is first drawn at the swell's top.
        if (!shownBeforeItSwells)
            game.Wait(0.6f);
        for (int frame = 0; frame < 5; frame++)
        {
            game.Step();
            App.Draw(surface.Canvas);
            Thread.Sleep(5);
        }

        var made = MakingLog.During(() =>
        {
            for (int frame = 0; frame < 150; frame++)
            {
                game.Step();
                App.Draw(surface.Canvas);
            }
        });
        Assert.DoesNotContain(("raster", "imgMapSpecial_QuestSuccess"), made);
    }
}
