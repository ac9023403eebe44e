/*
 * Lobby scene singleton with an optional unit-setting screen and currency updates.
 */
namespace NinefoldGuild;

public partial class ZidLobbyManager : ZidSingletonForSceneManager
{
    public ZidUnitSetting? m_UIUnitSetting; // TODO

    public void UpdateCurrencyUI(ValueType type) { } // TODO

    public void SetValueOperator(ValueOperatorData value, bool direct) { } // TODO

    /// <summary>
    /// May return null, as the field above may, so both need checks.
    /// </summary>
    public ZidUnitSetting_Party? GetUnitSetting_Party() => null; // TODO
}
