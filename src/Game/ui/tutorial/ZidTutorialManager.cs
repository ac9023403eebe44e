/*
 * Runs the tutorial from a table of steps, of which one at most is playing. The game reports
 * events to ActiveTutorialTrigger, which can finish the playing step and start the next one that
 * is due. A started step opens its dialog, at once or after a delay counted down in Update. When
 * the dialog closes, SetProcessCloseDialog puts up the pointer and completes the step if it awaits
 * no trigger. StopPlaying resets the shared playing state both when a step completes and when it
 * is abandoned.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Starts and finishes the tutorial's steps, one at a time, as the game fires triggers.</summary>
public sealed class ZidTutorialManager : ZidSingleton
{
    public readonly OrderedDictionary<int, TutorialData> m_dictTutorialData = [];

    /// <summary>The steps finished since the game was started. Only whole groups are saved.</summary>
    public readonly List<int> m_listCompleteTutorialID = [];
    /// <summary>
    /// 0 while no step plays, so a step's ID has to be positive to count as playing.
    /// </summary>
    public int m_iNowPlayingTutorialID;
    public bool m_bStopPtrocessByTutorial;

    /// <summary>
    /// A pointer can outlast its step: completing the step leaves it up until its own end trigger
    /// comes or the tutorial is abandoned.
    /// </summary>
    readonly List<ZidTargetHighlight> m_listTargetHighlight = [];
    /// <summary>
    /// Seconds left before the dialog opens; nothing is waiting at 0 or below.
    /// </summary>
    float m_fOpenDialogReadyTime;

    public static ZidTutorialManager? GetInstance() =>
        GetInstanceByType(SingletonType.ZidTutorialManager) as ZidTutorialManager;

    public override void InitByCreate() => DataTable.Read<TutorialData>(nameof(TutorialData)).ForEach(AddTutorialData);

    public void AddTutorialData(TutorialData step)
    {
        // The first row with an ID wins, and a later duplicate is only logged.
        if (!m_dictTutorialData.TryAdd(step.m_iID, step))
            Log.Warning($"Already Add TutorialData, TutorialID : {step.m_iID}");
    }

    public TutorialData? GetTutorialData(int tutorialId) =>
        m_dictTutorialData.GetValueOrDefault(tutorialId)
        ?? ZidUtil.Warn<TutorialData?>($"Not Find TutorialData, TutorialID : {tutorialId}", null);

    /// <summary>
    /// Null when nothing plays, and also when the playing ID has no step, which logs a warning.
    /// </summary>
    public TutorialData? GetNowTutorialData() =>
        GetIsNowPlayingTutorial() ? GetTutorialData(m_iNowPlayingTutorialID) : null;

    public bool GetIsNowPlayingTutorial() => m_iNowPlayingTutorialID > 0;

    /// <summary>Whether the playing step was started by the one trigger or waits for the other.</summary>
    public bool GetIsNowPlayingTutorialCompleteCondition(TriggerType active, TriggerType complete) =>
        GetNowTutorialData() is { } step
        && (
            (active != TriggerType.None && active == step.m_eActiveTriggerType)
            || (complete != TriggerType.None && complete == step.m_eCompleteTriggerType)
        );

    public bool GetIsCompleteTutorialID(int tutorialId) => m_listCompleteTutorialID.Contains(tutorialId);

    public void SetCompleteTutorialID(int tutorialId)
    {
        if (!GetIsCompleteTutorialID(tutorialId))
            m_listCompleteTutorialID.Add(tutorialId);
    }

    /// <summary>Whether a step still to come points at the item, in its own pointer or in a line of its dialog.</summary>
    public bool GetIsItemAwaitedByTutorial(int itemId) =>
        m_dictTutorialData.Values.Any(step =>
            !User.GetIsCpmpleteTutorial(step.m_eTutorialType)
            && !GetIsCompleteTutorialID(step.m_iID)
            && GetIsPointingAtItem(step, itemId)
        );

    static bool GetIsPointingAtItem(TutorialData step, int itemId)
    {
        if (step.m_eHighlightType == DialogHighlightType.Item && step.m_iHighlightValue == itemId)
            return true;
        // Remembers the lines visited, so that a dialog that links back on itself ends the walk:
        // in 5, 6, 5 the second 5 stops it.
        var seen = new HashSet<int>();
        for (int id = step.m_iDialogID; id > 0 && seen.Add(id); )
        {
            if (Tables.GetDialogData(id) is not { } line)
                return false;
            if (
                (line.m_eHighlightType == DialogHighlightType.Item && line.m_iHighlightValue == itemId)
                || (line.m_eHighlightType2 == DialogHighlightType.Item && line.m_iHighlightValue2 == itemId)
            )
                return true;
            id = line.m_iNextDialogID;
        }
        return false;
    }

    /// <returns>Whether the trigger finished the playing step, started one, or both.</returns>
    public bool ActiveTutorialTrigger(TriggerType trigger, int value = 0)
    {
        if (GameManager.GetClientType() == ClientType.Develop && User.m_CheatData.m_bPreventTutorial)
            return false;
        // Done before the tests below, so a pointer goes at its end trigger even if that trigger
        // does not finish the step or a dialog is still open.
        ClearTargetHighlight(trigger, value);

        var playing = GetNowTutorialData();
        if (playing is not null)
        {
            // A trigger that cannot finish the playing step starts no other either, and it is not
            // kept for later.
            if (Popups.GetIsOpenPopup(PopupType.Dialog) || !playing.GetIsCompletedBy(trigger, value))
                return false;
            // Completing comes before the search, so the same trigger can start a step that names
            // this one as its predecessor.
            playing.CompleteTutorial();
        }

        // Table order decides when several steps are due; the others wait for another trigger.
        var next = m_dictTutorialData.Values.FirstOrDefault(step =>
            step.GetIsStartedBy(trigger, value) && GetIsDue(step)
        );
        next?.PlayTutorial();
        return playing is not null || next is not null;
    }

    /// <summary>
    /// A predecessor of 0 or less means none. With 12, the step is held back until 12 is in the
    /// list of finished steps.
    /// </summary>
    bool GetIsDue(TutorialData step) =>
        !User.GetIsCpmpleteTutorial(step.m_eTutorialType)
        && !GetIsCompleteTutorialID(step.m_iID)
        && (step.m_iBeforeTutorialID <= 0 || GetIsCompleteTutorialID(step.m_iBeforeTutorialID));

    /// <summary>Drops the playing step unfinished, when the player leaves the place where it could be finished.</summary>
    public void AbandonTutorial()
    {
        // Nothing is marked as done, so the step stays due and its trigger can start it again.
        StopPlaying();
        ClearTargetHighlight();
    }

    /// <summary>
    /// Clearing the delay as well keeps a waiting dialog from opening for a step that is over.
    /// </summary>
    internal void StopPlaying() =>
        (m_iNowPlayingTutorialID, m_bStopPtrocessByTutorial, m_fOpenDialogReadyTime) = (0, false, 0f);

    /// <summary>
    /// The playing ID must be set before this is called, because without a delay the step is looked
    /// up at once.
    /// </summary>
    public void OpenDialog(float delay = 0f)
    {
        m_fOpenDialogReadyTime = delay;
        if (delay <= 0f && GetNowTutorialData() is { } step)
            ZidPopupDialog.CreateDialogPopupForTutorial(step.m_iDialogID, step.m_iID);
    }

    public override void Update() => ProcessOpenDialog();

    void ProcessOpenDialog()
    {
        // Hands the rest of the delay back each frame. With 0.03 s left and frames of 0.02 s, the
        // first leaves 0.01 and the second reaches -0.01, which opens the dialog; the test for
        // more than 0 then keeps it from opening again.
        if (m_fOpenDialogReadyTime > 0f)
            OpenDialog(m_fOpenDialogReadyTime - Time.Delta);
    }

    /// <summary>The step's dialog has closed: the pointer takes over.</summary>
    public void SetProcessCloseDialog()
    {
        // PlayTutorial also comes here directly for a step without a dialog.
        if (GetNowTutorialData() is not { } step)
            return;
        if (step.m_eTargetHighlightType > TargetHighlightType.None)
            SetTargetHighlight(step);
        // With no trigger to wait for, the step ends here, while the pointer just put up remains.
        if (step.m_eCompleteTriggerType == TriggerType.None)
            step.CompleteTutorial();
    }

    void SetTargetHighlight(TutorialData step) =>
        m_listTargetHighlight.Add(ZidTargetHighlight.CreateTargetHighlight(step));

    public void ClearTargetHighlight(TriggerType trigger, int value) =>
        RemovePointers(pointer => pointer.GetIsEndedBy(trigger, value));

    public void ClearTargetHighlight() => RemovePointers(_ => true);

    void RemovePointers(Predicate<ZidTargetHighlight> matches)
    {
        m_listTargetHighlight.FindAll(matches).ForEach(pointer => pointer.Destroy());
        // Removing by IsDead rather than by the match also drops pointers that were destroyed
        // elsewhere.
        m_listTargetHighlight.RemoveAll(pointer => pointer.IsDead);
    }
}
