using SkiaSharp;

namespace NinefoldGuild.Tests;

public sealed class SwellTests : TitleTest
{
    /// <summary>
    /// As a quest's mark on the enemy swells, at a size at which its largest is a size of its own: the picture of that
    /// size is made as the swell begins, not once it has lingered there.
    /// </summary>
    [Fact]
    public void ASwellingPictureHasItsLargestSizeMadeBeforeItGetsThere()
    {
        using var surface = SKSurface.Create(new SKImageInfo(613, 1307));
        game.Resize(613, 1307);
        var place = App.Scene.Root.Group("place", At.Center(720f, 1500f, 360f, 750f));
        // So that the swell's top lies in the next half octave.
        place.Scale = new Vector2(1.15f);
        var mark = place.Image("mark", "imgMapSpecial_QuestSuccess", At.Center(60f, 60f));
        game.LookUntilPictured(surface.Canvas, atLeast: 2, atMost: 60);

        ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, mark.Node);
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
