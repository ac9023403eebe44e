namespace NinefoldGuild;

public partial class ZidUserDataManager : ZidSingleton
{
    // TODO
}
