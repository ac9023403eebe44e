/*
 * Takes an event id and returns without storing it or opening anything.
 */
namespace NinefoldGuild;

public partial class ZidSearchItem
{
    public void OpenSearchItem(int eventId) { } // TODO
}
