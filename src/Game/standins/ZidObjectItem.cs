namespace NinefoldGuild;

public partial class ZidObjectItem
{
    public void SetStartContinueItem() { } // TODO
}
