namespace NinefoldGuild;

public partial class ZidAdvertisementManager : ZidSingleton
{
    // TODO
}
