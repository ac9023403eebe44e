/*
 * Answers false to each trigger, whatever its value, and reports no tutorial as playing.
 */
namespace NinefoldGuild;

public partial class ZidTutorialManager : ZidSingleton
{
    public bool ActiveTutorialTrigger(TriggerType trigger, int value = 0) => false; // TODO

    public bool GetIsNowPlayingTutorial() => false; // TODO

    public void ClearTargetHighlight() { } // TODO
}
