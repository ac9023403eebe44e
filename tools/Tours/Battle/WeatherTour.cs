using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A battle in each weather, with the abilities that the weather gives both parties.</summary>
sealed class WeatherTour : Tour
{
    const int FieldMap = 1002;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun(party: [105, 106]);
        game.StartBattle(FieldMap);
        game.Wait(2f);
        var rows = Tables.GetWeatherDataList();
        foreach (var weather in WeatherEffect.Types)
        {
            // The weather the battle began in leaves its own buffs, which no other sky would give.
            User.m_IngameUserData.m_PlayStageData.m_iNowWeatherID = (int)weather;
            foreach (var party in new[] { Rules.m_PartyDataAlly, Rules.m_PartyDataEnemy })
            {
                party.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Weather);
                if (rows.GetValueOrDefault((int)weather) is { } row)
                    party.ActiveWeatherAbility(row);
            }
            Battle.m_BattleBGBase?.UpdateWeather();
            game.Wait(0.25f);
            yield return $"{weather}";
        }
    }
}
