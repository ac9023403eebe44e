/*
 * Places the tutorial's hand on its target and moves it for drags. CreateTargetHighlight copies
 * the step's settings, puts the hand on the first target found and starts the gesture. Each
 * gesture cycle then calls SetAction, which for a drag returns the hand to the start and sends it
 * to the next destination. The targets are looked up again for each drag, so one that has moved or
 * appeared since is taken into account.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The tutorial's pointing hand. It taps one target, or drags from it to each destination in turn.</summary>
public sealed partial class ZidTargetHighlight : ZidObjectActionBase
{
    /// <summary>
    /// The move starts at 0.4 s and ends at 1.0 s, within the part of the 1.6 s drag gesture in
    /// which the hand is down.
    /// </summary>
    const float DragDelay = 0.4f;
    const float DragTime = 0.6f;

    public required ZidTargetHighlightInstance m_TargetHighlightInstance;

    TargetHighlightType m_eTargetHighlightType;
    TriggerType m_eTargerHighlightEndTriggerType;
    int m_iTargerHighlightEndTriggerValue;
    DialogHighlightType m_eDialogHighlightType;
    int m_iValue;
    DialogHighlightType m_eDialogHighlightType2;
    int m_iValue2;
    int m_iPlayIndex;

    /// <summary>Points as the step's row says; <see cref="ZidUtil.GetDialogHighlightObject"/> finds the targets.</summary>
    public static ZidTargetHighlight CreateTargetHighlight(TutorialData step)
    {
        var pointer = Prefabs.Create<ZidTargetHighlight>(App.Scene.Root);
        pointer.Init(step);
        return pointer;
    }

    void Init(TutorialData step)
    {
        m_eTargetHighlightType = step.m_eTargetHighlightType;
        m_eTargerHighlightEndTriggerType = step.m_eTargerHighlightEndTriggerType;
        m_iTargerHighlightEndTriggerValue = step.m_iTargerHighlightEndTriggerValue;
        (m_eDialogHighlightType, m_iValue) = (step.m_eHighlightType, step.m_iHighlightValue);
        (m_eDialogHighlightType2, m_iValue2) = (step.m_eHighlightType2, step.m_iHighlightValue2);
        SetStertPos();
        m_TargetHighlightInstance.Init(m_eTargetHighlightType, this);
    }

    /// <summary>
    /// The value must match exactly; unlike in the step's own triggers, 0 does not stand for any
    /// value.
    /// </summary>
    public bool GetIsEndedBy(TriggerType trigger, int value) =>
        trigger == m_eTargerHighlightEndTriggerType && value == m_iTargerHighlightEndTriggerValue;

    bool SetStertPos()
    {
        // With no target the hand stays where it is, which for a new pointer is out of view. A
        // drag tries again with its next cycle; a tap does not.
        if (ZidUtil.GetDialogHighlightObject(m_eDialogHighlightType, m_iValue) is not [var start, ..])
            return false;
        // A tap hangs from its target and so follows it, while a drag stays under the scene's root
        // because it has to leave the target.
        if (m_eTargetHighlightType == TargetHighlightType.Touch)
            Node.SetParent(start.m_objTarget);
        Node.WorldPosition = start.m_objTarget.WorldRect.Center;
        m_TargetHighlightInstance.SetSortingData(start.m_eSortingLayer, start.m_iSortingOrder + 1);
        return true;
    }

    /// <summary>Plays the next drag.</summary>
    public void SetAction()
    {
        if (m_eTargetHighlightType != TargetHighlightType.Drag)
            return;
        var destinations = ZidUtil.GetDialogHighlightObject(m_eDialogHighlightType2, m_iValue2);
        if (destinations.Count == 0 || !SetStertPos())
            return;
        // Wrapped before use because the list may have shrunk since the last cycle: an index of 3
        // with two destinations becomes 1, and the next drag goes to 0.
        m_iPlayIndex %= destinations.Count;
        var destination = destinations[m_iPlayIndex++];
        SetMove(this, destination.m_objTarget.WorldRect.Center, DragTime, DragDelay);
        // The hand must not slip under what it drags to.
        if (destination.m_iSortingOrder >= m_TargetHighlightInstance.m_sprHand.Order)
            m_TargetHighlightInstance.SetSortingData(destination.m_eSortingLayer, destination.m_iSortingOrder + 1);
    }
}
