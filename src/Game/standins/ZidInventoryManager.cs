namespace NinefoldGuild;

public partial class ZidInventoryManager : ZidSingleton
{
    // TODO
}
