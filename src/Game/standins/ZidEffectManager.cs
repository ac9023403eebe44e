namespace NinefoldGuild;

public partial class ZidEffectManager : ZidSingleton
{
    // TODO
}
