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
            // Each battle begins in its weather, as a player meets it.
            game.ReopenBattleIn((int)weather);
            yield return $"{weather}";
        }
    }
}
