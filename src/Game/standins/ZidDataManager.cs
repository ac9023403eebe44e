namespace NinefoldGuild;

public partial class ZidDataManager : ZidSingleton
{
    // TODO
}
