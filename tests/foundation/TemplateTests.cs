/*
 * Checks the list of templates that node classes are built from, and the stock of copies that
 * Prefabs builds ahead of need. The first tests compare ZidPrefabBase.Templates with what
 * reflection and the enums say must be in it. The next two call KeepReady, let frames run, take
 * copies with Create, and read MakingLog to see in which frames something was made. The last asks
 * for templates that do not exist and reads the messages left in game.Problems.
 */
using System.Reflection;
using SkiaSharp;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class TemplateTests : TitleTest
{
    [Fact]
    public void EveryTemplateBuildsWithACleanLog()
    {
        foreach (var template in ZidPrefabBase.Templates)
            Assert.IsAssignableFrom(template.Class, template.Build());
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void EveryPopupAndEveryWidgetWithACreatorIsListed()
    {
        // A class needs a template when it has a static Build method returning its own type and is
        // either a popup or also has such a Create method. GetMethods leaves out inherited static
        // methods here, so a subclass does not count through its base class.
        var needed = typeof(NinefoldGame)
            .Assembly.GetTypes()
            .Where(type => HasStatic(type, "Build") && (HasStatic(type, "Create") || IsPopup(type)));
        // Except works one way: a class missing from the list fails, while a template beyond the
        // needed ones does not.
        Assert.Empty(needed.Except(ZidPrefabBase.Templates.Select(template => template.Class)));

        static bool IsPopup(Type type) => type.IsSubclassOf(typeof(ZidObjectPopup));

        static bool HasStatic(Type type, string prefix) =>
            type.GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Any(method => method.Name.StartsWith(prefix) && method.ReturnType == type);
    }

    [Fact]
    public void EveryBoardAndEveryWeatherHasItsTemplate()
    {
        // The last part of the name decides, so Medium_Begin is dropped as a range marker, just as
        // None is.
        var boards = Enum.GetValues<MapBoardSetType>()
            .Where(board => $"{board}".Split('_')[^1] is not ("None" or "Begin" or "End"));
        var weathers = Enum.GetValues<WeatherType>().Where(weather => weather > WeatherType.Sun);
        // Boxed enum values are equal only when both type and number match, so a board and a
        // weather with the same number cannot stand in for each other.
        object?[] keys = [.. boards, .. weathers];
        Assert.Empty(keys.Except(ZidPrefabBase.Templates.Select(template => template.Key)));
    }

    /// <summary>
    /// As a row of the ability list that comes in the middle of an attack: the frame that makes one builds nothing and
    /// finds its pictures made, and a later frame builds the next.
    /// </summary>
    [Fact]
    public void ATemplateKeptReadyIsBuiltAheadWithItsPicturesAndAgainOnceTaken()
    {
        using var surface = SKSurface.Create(new SKImageInfo(619, 1289));
        game.Resize(619, 1289);
        var place = App.Scene.Root.Group("place", At.Center(720f, 1500f, 360f, 750f));
        place.Scale = new Vector2(0.6f);
        Prefabs.KeepReady<ZidCutScene>(place);
        // The copy and its pictures must be finished before the measured frame, or their making
        // would be logged there.
        game.LookUntilPictured(surface.Canvas, atLeast: 2, atMost: 200);

        var taking = MakingLog.During(() =>
        {
            Prefabs.Create<ZidCutScene>(place);
            game.Step();
            App.Draw(surface.Canvas);
        });
        Assert.DoesNotContain(taking, made => made.Kind is "template" or "template built ahead" or "raster");
        Assert.Contains(("template built ahead", nameof(ZidCutScene)), MakingLog.During(() => game.Wait(1f)));
    }

    /// <summary>
    /// As the level-up's cards, taken together as it lays out its offers: none is built again while the frames make
    /// something, and then one at a time, with quiet frames between them.
    /// </summary>
    [Fact]
    public void TemplatesTakenAreBuiltAgainOneAtATimeOnceTheFramesAreQuiet()
    {
        var place = App.Scene.Root.Group("place", At.Center(720f, 1500f, 360f, 750f));
        // Two copies are kept, so that both Create calls below can be served from the stock.
        Prefabs.KeepReady<ZidCutScene>(place, count: 2);
        game.Wait(1f);
        Prefabs.Create<ZidCutScene>(place);
        Prefabs.Create<ZidCutScene>(place);

        var busy = MakingLog.During(() =>
        {
            for (int frame = 0; frame < 60; frame++)
            {
                // A note in each of the 60 frames keeps any of them from counting as quiet, which
                // must hold back the rebuilding.
                Making.Note("text layout", $"line {frame}");
                game.Step();
            }
        });
        Assert.DoesNotContain(busy, made => made.Kind is "template built ahead");

        List<int> rebuilds = [];
        for (int frame = 0; frame < 120; frame++)
        {
            if (MakingLog.During(() => game.Step()).Contains(("template built ahead", nameof(ZidCutScene))))
                rebuilds.Add(frame);
        }
        Assert.Equal(2, rebuilds.Count);
        // Frame numbers count from the end of the busy stretch. The first rebuild may come in
        // frame 2 at the earliest, and the second must leave at least one frame between: 2 and 4
        // would pass, 2 and 3 would not.
        Assert.True(
            rebuilds[0] > 1 && rebuilds[1] - rebuilds[0] > 1,
            $"rebuilt in frames {string.Join(", ", rebuilds)}"
        );
        Assert.Empty(MakingLog.During(() => Prefabs.Create<ZidCutScene>(place)));
    }

    /// <summary>
    /// The list is compared in order, one message for each failed call. A star is named by its
    /// number, a board by its enum value, and a lookup with a null key by its class.
    /// </summary>
    [Fact]
    public void AMissingTemplateIsNamedByItsClassOrKey()
    {
        var root = App.Scene.Root;
        Assert.Null(Prefabs.CreateOrNull<ZidStar>(root, 2));
        Assert.Null(Prefabs.CreateOrNull<ZidStar>(root, 6));
        Assert.Null(Prefabs.CreateOrNull<Node>(root, MapBoardSetType.None));
        Assert.Null(Prefabs.CreateOrNull<Node>(root, MapBoardSetType.Medium_Begin));
        Assert.Null(Prefabs.CreateOrNull<ZidTitle>(root, null));
        Assert.Equal(
            [
                "Not Find Prefab(ZidStar)!, MaxStarNum : 2",
                "Not Find Prefab(ZidStar)!, MaxStarNum : 6",
                "Not Find MapBoardSet Prefab!, MapBoardSetType : None",
                "Not Find MapBoardSet Prefab!, MapBoardSetType : Medium_Begin",
                "Not Find Prefab!, Type : ZidTitle",
            ],
            game.Problems
        );
    }
}
