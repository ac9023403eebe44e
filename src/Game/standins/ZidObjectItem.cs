namespace NinefoldGuild;

public partial class ZidObjectItem
{
    // TODO
}
