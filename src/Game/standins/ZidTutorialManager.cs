namespace NinefoldGuild;

public partial class ZidTutorialManager : ZidSingleton
{
    // TODO
}
