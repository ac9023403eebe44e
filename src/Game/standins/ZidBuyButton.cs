/*
 * Component whose factory takes an event and value and may return null.
 */
namespace NinefoldGuild;

public partial class ZidBuyButton : Component
{
    public static ZidBuyButton? CreateBuyButton(Node parent, int eventId, EventValueData value) => null; // TODO
}
