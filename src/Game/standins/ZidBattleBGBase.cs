/*
 * Component that takes weather clearing and weather volume requests.
 */
namespace NinefoldGuild;

public partial class ZidBattleBGBase : Component
{
    public void ClearWeather() { } // TODO

    public void UpdateWeatherVolume() { } // TODO
}
