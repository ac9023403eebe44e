namespace NinefoldGuild;

public partial class ZidBattleManager : ZidSingletonForSceneManager
{
    // TODO
}
