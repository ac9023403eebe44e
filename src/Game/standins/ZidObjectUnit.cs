namespace NinefoldGuild;

public partial class ZidObjectUnit
{
    // TODO
}
