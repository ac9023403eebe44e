namespace NinefoldGuild;

public partial class ZidUIInventory
{
    public void OpenComposeItem() { } // TODO
}
