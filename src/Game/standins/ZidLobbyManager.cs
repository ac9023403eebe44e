namespace NinefoldGuild;

public partial class ZidLobbyManager : ZidSingletonForSceneManager
{
    public ZidUnitSetting? m_UIUnitSetting; // TODO

    public void UpdateCurrencyUI(ValueType type) { } // TODO
}
