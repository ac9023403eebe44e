namespace NinefoldGuild;

public partial class ZidBattleBG
{
    // TODO
}
