/*
 * Builds the pointer as two nodes: ZidTargetHighlight moves the outer one between targets, while
 * the animator poses the hand inside it. The animator reports each new cycle to the instance,
 * which is what sets off a drag.
 */
namespace NinefoldGuild;

public sealed partial class ZidTargetHighlight
{
    public static ZidTargetHighlight Build()
    {
        // Out of view until it has something to point at.
        var root = new Node("UITargetHighlight") { Position = ZidObjectPopup.ParkedPos };
        var hand = root.Sprite("sprHand", "imgTutorialHand", At.Point().PivotAt(0.35f, 0.95f));
        var instance = new ZidTargetHighlightInstance
        {
            m_sprHand = hand,
            m_Animator = hand.Node.Add(new Animator(ZidTargetHighlightInstance.Gestures)),
        };
        instance.m_Animator.CycleStarted += instance.OnEventAnimationStart;
        return root.Add(new ZidTargetHighlight { m_TargetHighlightInstance = hand.Node.Add(instance) });
    }
}
