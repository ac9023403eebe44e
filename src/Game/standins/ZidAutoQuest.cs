/*
 * UI component for the auto quest, covering its set-up, timing, start and completion. Build
 * creates the node and component together, and time reaches the other methods as a dictionary
 * keyed by clock type.
 */
namespace NinefoldGuild;

public partial class ZidAutoQuest : ZidObjectActionUI
{
    /// <summary>
    /// The node is created without a parent, so the caller has to place it in the scene.
    /// </summary>
    public static ZidAutoQuest Build() => new Node("UIAutoQuest").Add(new ZidAutoQuest()); // TODO

    public void Init() { } // TODO

    public void ProcessRemainTime() { } // TODO

    public void UpdateRemainTime(Dictionary<ClientTimeType, double> now, bool cheat) { } // TODO

    public void UpdateInfo() { } // TODO

    public void StartAutoQuest(Dictionary<ClientTimeType, double> now) { } // TODO

    public void CompleteAutoQuest(Dictionary<ClientTimeType, double> now, bool complete) { } // TODO

    public bool GetIsAutoQuestComplete() => false; // TODO

    public void UpdateCompleteButtonAnimation() { } // TODO

    public void UpdateCoroutine() { } // TODO
}
