namespace NinefoldGuild;

public partial class ZidPopupManager : ZidSingleton
{
    // TODO
}
