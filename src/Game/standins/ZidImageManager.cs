namespace NinefoldGuild;

public partial class ZidImageManager : ZidSingleton
{
    // TODO
}
