/*
 * Static hook that receives an action, a dialog and an event ID.
 */
namespace NinefoldGuild;

public partial class EventUtil
{
    public static void ActiveDialogAction(int actionId, int dialogId, int eventId) { } // TODO
}
