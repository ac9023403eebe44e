namespace NinefoldGuild;

public partial class ZidPrefabManager : ZidSingleton
{
    // TODO
}
