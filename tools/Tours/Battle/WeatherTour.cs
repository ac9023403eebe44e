using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A battle in each weather.</summary>
sealed class WeatherTour : Tour
{
    const int FieldMap = 1002;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun(party: [105, 106]);
        game.StartBattle(FieldMap);
        game.Wait(2f);
        foreach (var weather in WeatherEffect.Types)
        {
            User.m_IngameUserData.m_PlayStageData.m_iNowWeatherID = (int)weather;
            Battle.m_BattleBGBase?.UpdateWeather();
            game.Wait(0.25f);
            yield return $"{weather}";
        }
    }
}
