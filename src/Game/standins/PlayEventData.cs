namespace NinefoldGuild;

public partial class PlayEventData
{
    // TODO
}
