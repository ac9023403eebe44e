/*
 * Takes a time in seconds and a display flag, and keeps neither.
 */
namespace NinefoldGuild;

public partial class ZidResetReadyTime
{
    public void SetReadyTime(float seconds, bool onlyDisplay) { } // TODO
}
