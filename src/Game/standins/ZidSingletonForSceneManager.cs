namespace NinefoldGuild;

public partial class ZidSingletonForSceneManager : ZidSingleton
{
    // TODO
}
