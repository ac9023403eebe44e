namespace NinefoldGuild;

/// <summary>The tutorial's pointing hand. It taps one target, or drags from it to each destination in turn.</summary>
public sealed partial class ZidTargetHighlight : ZidObjectActionBase
{
    const float DragDelay = 0.4f;
    const float DragTime = 0.6f;

    public required ZidTargetHighlightInstance m_TargetHighlightInstance;

    TutorialData m_Step = new();
    int m_iPlayIndex;

    /// <summary>Points as the step's row says; <see cref="ZidUtil.GetDialogHighlightObject"/> finds the targets.</summary>
    public static ZidTargetHighlight CreateTargetHighlight(TutorialData step)
    {
        var pointer = Prefabs.Create<ZidTargetHighlight>(App.Scene.Root);
        pointer.m_Step = step;
        pointer.SetStertPos();
        pointer.m_TargetHighlightInstance.Init(step.m_eTargetHighlightType, pointer);
        return pointer;
    }

    public bool GetIsEndedBy(TriggerType trigger, int value) =>
        trigger == m_Step.m_eTargerHighlightEndTriggerType && value == m_Step.m_iTargerHighlightEndTriggerValue;

    bool SetStertPos()
    {
        if (ZidUtil.GetDialogHighlightObject(m_Step.m_eHighlightType, m_Step.m_iHighlightValue) is not [var start, ..])
            return false;
        if (m_Step.m_eTargetHighlightType == TargetHighlightType.Touch)
            Node.SetParent(start.m_objTarget);
        Node.WorldPosition = start.m_objTarget.WorldRect.Center;
        m_TargetHighlightInstance.SetSortingData(start.m_eSortingLayer, start.m_iSortingOrder + 1);
        return true;
    }

    /// <summary>Plays the next drag.</summary>
    public void SetAction()
    {
        if (m_Step.m_eTargetHighlightType != TargetHighlightType.Drag)
            return;
        var destinations = ZidUtil.GetDialogHighlightObject(m_Step.m_eHighlightType2, m_Step.m_iHighlightValue2);
        if (destinations.Count == 0 || !SetStertPos())
            return;
        m_iPlayIndex %= destinations.Count;
        var destination = destinations[m_iPlayIndex++];
        SetMove(this, destination.m_objTarget.WorldRect.Center, DragTime, DragDelay);
        // The hand must not slip under what it drags to.
        if (destination.m_iSortingOrder >= m_TargetHighlightInstance.m_sprHand.Order)
            m_TargetHighlightInstance.SetSortingData(destination.m_eSortingLayer, destination.m_iSortingOrder + 1);
    }
}
