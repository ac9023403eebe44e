namespace NinefoldGuild;

public partial class ZidSocialManager : ZidSingleton
{
    // TODO
}
