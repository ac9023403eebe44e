using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A step of the tutorial: the trigger that starts it, its dialog, its pointer and the trigger that ends it.</summary>
public sealed class TutorialData
{
    /// <summary>What the log says as a step starts, followed by its ID.</summary>
    public const string StartedLine = "PlayTutorial, TutorialID : ";

    public int m_iID;

    /// <summary>A step that must have finished since the game was started.</summary>
    public int m_iBeforeTutorialID;
    public TutorialType m_eTutorialType;

    /// <summary>The group that is saved as done when this step finishes.</summary>
    public TutorialType m_eCompleteTutorialType;
    public TriggerType m_eActiveTriggerType;
    public int m_iActiveTriggerValue;

    /// <summary>Without one, the step finishes as its dialog closes.</summary>
    public TriggerType m_eCompleteTriggerType;
    public int m_iCompleteTriggerValue;
    public int m_iDialogID;
    public float m_fDialogOpenDelay;

    /// <summary>Whether the battle and the map stand still while the step plays.</summary>
    public bool m_bStopProcess;
    public TargetHighlightType m_eTargetHighlightType;
    public TriggerType m_eTargerHighlightEndTriggerType;
    public int m_iTargerHighlightEndTriggerValue;
    public DialogHighlightType m_eHighlightType;
    public int m_iHighlightValue;

    /// <summary>Where a drag pointer goes.</summary>
    public DialogHighlightType m_eHighlightType2;
    public int m_iHighlightValue2;

    public bool GetIsStartedBy(TriggerType trigger, int value) =>
        trigger == m_eActiveTriggerType && (m_iActiveTriggerValue <= 0 || m_iActiveTriggerValue == value);

    public bool GetIsCompletedBy(TriggerType trigger, int value) =>
        trigger == m_eCompleteTriggerType && (m_iCompleteTriggerValue <= 0 || m_iCompleteTriggerValue == value);

    public void PlayTutorial()
    {
        if (Tutorial.GetIsNowPlayingTutorial())
            return;
        (Tutorial.m_iNowPlayingTutorialID, Tutorial.m_bStopPtrocessByTutorial) = (m_iID, m_bStopProcess);
        Log.Info($"{StartedLine}{m_iID}");
        if (m_iDialogID <= 0)
        {
            Tutorial.SetProcessCloseDialog();
            return;
        }
        Tutorial.OpenDialog(m_fDialogOpenDelay);
        if (m_fDialogOpenDelay > 0f)
            ZidGameManager.SetEnablePreventTouch(true, m_fDialogOpenDelay);
    }

    public void CompleteTutorial()
    {
        Tutorial.StopPlaying();
        if (m_eCompleteTutorialType != TutorialType.None)
            User.SetCompleteTutorialType(m_eCompleteTutorialType);
        Tutorial.SetCompleteTutorialID(m_iID);
    }
}
