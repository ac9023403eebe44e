namespace NinefoldGuild;

public partial class ZidTextManager : ZidSingleton
{
    // TODO
}
