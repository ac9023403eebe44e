namespace NinefoldGuild;

public partial class ZidSaveManager : ZidSingleton
{
    // TODO
}
