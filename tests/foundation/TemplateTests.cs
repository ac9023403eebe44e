using System.Reflection;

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
        var needed = typeof(NinefoldGame)
            .Assembly.GetTypes()
            .Where(type => HasStatic(type, "Build") && (HasStatic(type, "Create") || IsPopup(type)));
        Assert.Empty(needed.Except(ZidPrefabBase.Templates.Select(template => template.Class)));

        static bool IsPopup(Type type) => type.IsSubclassOf(typeof(ZidObjectPopup));

        static bool HasStatic(Type type, string prefix) =>
            type.GetMethods(BindingFlags.Public | BindingFlags.Static)
                .Any(method => method.Name.StartsWith(prefix) && method.ReturnType == type);
    }

    [Fact]
    public void EveryBoardAndEveryWeatherHasItsTemplate()
    {
        var boards = Enum.GetValues<MapBoardSetType>()
            .Where(board => $"{board}".Split('_')[^1] is not ("None" or "Begin" or "End"));
        var weathers = Enum.GetValues<WeatherType>().Where(weather => weather > WeatherType.Sun);
        object?[] keys = [.. boards, .. weathers];
        Assert.Empty(keys.Except(ZidPrefabBase.Templates.Select(template => template.Key)));
    }
}
