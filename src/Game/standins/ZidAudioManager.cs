namespace NinefoldGuild;

public partial class ZidAudioManager : ZidSingleton
{
    // TODO
}
