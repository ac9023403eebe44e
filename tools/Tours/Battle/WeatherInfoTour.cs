using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>What each weather says of itself: its tooltip in a battle where it holds, and a battle's banner.</summary>
sealed class WeatherInfoTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.StartBattle();
        game.Wait(2f);
        int food = User.GetFoodValue();
        foreach (var weather in Tables.GetWeatherDataList().Values.Where(row => row.m_iAbilityID > 0))
        {
            Hold(game, weather, food);
            ZidPopupCommonInfo.CreateCommonInfoPopupForWeather(weather.m_iID);
            yield return game.Settled($"{weather.m_eWeatherType}");
            game.Click("btnClose");
        }

        // The banner names the weather that the sky, its icon and the battle's abilities show.
        foreach (var weather in new[] { WeatherType.Rain, WeatherType.Wind })
        {
            Hold(game, Tables.GetWeatherDataList()[(int)weather], food);
            ZidPopupIntro.CreateIntroPopup(IntroType.Battle, false);
            game.Wait(1.5f);
            yield return $"banner-{weather}";
            game.Wait(1.5f);
        }
    }

    /// <summary>
    /// Opens the battle again in the weather, as a player meets it. The party keeps the food it came with, as from one
    /// tile to the next, so the items' costs read as in the first battle.
    /// </summary>
    static void Hold(HeadlessGame game, WeatherData weather, int food)
    {
        game.ReopenBattleIn(weather.m_iID);
        User.SetFoodValue(food, useValueOperator: false);
    }
}
