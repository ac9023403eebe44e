/*
 * Component whose static factory may return null, so check before marking it.
 */
namespace NinefoldGuild;

public partial class ZidAcquireEventInstance : Component
{
    public static ZidAcquireEventInstance? CreateAcquireEventInstance(Node parent, int itemId) => null; // TODO

    public void SetAcquireMark() { } // TODO
}
