namespace NinefoldGuild;

public partial class ZidLogoManager : ZidSingletonForSceneManager
{
    // TODO
}
