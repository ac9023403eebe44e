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
        foreach (var weather in WeatherEffect.Types)
        {
            // Each battle begins in its weather, as a player meets it: the enemy is met in the weather, which sets its
            // level (fog raises it), and the weather's own buffs go to both parties as the battle opens.
            User.m_IngameUserData.m_PlayStageData.m_iNowWeatherID = (int)weather;
            Rules.m_PartyDataAlly.DeleteAllHaveAbilityByProperties(AbilityPropertiesType.Weather);
            Rules.m_PartyDataEnemy.ClearPartyData();
            Battle.ChangeBattleState(BattleStateType.BattleInit);
            game.WaitForState(BattleStateType.BattleIdle);
            Popups.CloseAllPopup(PopupType.None);
            game.Wait(2f);
            yield return $"{weather}";
        }
    }
}
