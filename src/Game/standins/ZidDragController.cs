namespace NinefoldGuild;

public partial class ZidDragController
{
    // TODO
}
