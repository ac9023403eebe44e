namespace NinefoldGuild;

public partial class ZidGameManager : ZidSingleton
{
    // TODO
}
