namespace NinefoldGuild;

public partial class ZidLobbyManager : ZidSingletonForSceneManager
{
    // TODO
}
