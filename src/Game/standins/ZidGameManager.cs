namespace NinefoldGuild;

public partial class ZidGameManager : ZidSingleton
{
    public ClientType GetClientType() => default; // TODO
}
