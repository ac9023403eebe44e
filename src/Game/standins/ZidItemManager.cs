namespace NinefoldGuild;

public partial class ZidItemManager : ZidSingleton
{
    // TODO
}
