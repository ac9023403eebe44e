/*
 * Plays the hand's gesture and turns its cycles into drags. Init picks the looping state by the
 * highlight type and plays it, and OnUpdate starts it again when the animator has lost it. At the
 * start of a cycle OnEventAnimationStart calls the pointer's SetAction, which does nothing for a
 * tap.
 */
namespace NinefoldGuild;

/// <summary>The pointer's animated hand. Each cycle of its gesture sets off the next drag.</summary>
public sealed class ZidTargetHighlightInstance : Component
{
    const string TouchState = "TouchForTargetHighlight";
    const string DragState = "DragForTargetHighlight";

    /// <summary>
    /// Time runs from 0 to 1 over a state's length. The drag holds the hand down from 0.2 to 0.7 of
    /// 1.6 s, so from 0.32 s to 1.12 s, and is transparent at both ends, which hides the jump back
    /// to the start.
    /// </summary>
    public static readonly IReadOnlyList<AnimationState> Gestures =
    [
        new(TouchState, 0.9f, t => Lifted(Curve.Keys(t, (0f, 1f), (0.3f, 0f), (0.5f, 0f), (1f, 1f)))) { Loops = true },
        new(
            DragState,
            1.6f,
            t =>
                Lifted(Curve.Keys(t, (0f, 1f), (0.2f, 0f), (0.7f, 0f), (0.9f, 1f))) with
                {
                    Alpha = Curve.Keys(t, (0f, 0f), (0.1f, 1f), (0.8f, 1f), (1f, 0f)),
                }
        )
        {
            Loops = true,
        },
    ];

    public required SpriteRenderer m_sprHand;
    public required Animator m_Animator;

    ZidTargetHighlight? m_TargetHighlight;
    string m_strState = TouchState;

    /// <summary>
    /// Height 0 is the pressed hand, with no offset and a scale of 0.92; height 1 shifts it by (10,
    /// -22) and scales it to 1.06.
    /// </summary>
    static Pose Lifted(float height) =>
        new()
        {
            Offset = new Vector2(10f, -22f) * height,
            Scale = new Vector2(0.92f + 0.14f * height),
            Rotation = 14f,
        };

    public void Init(TargetHighlightType type, ZidTargetHighlight pointer)
    {
        m_TargetHighlight = pointer;
        m_strState = type == TargetHighlightType.Drag ? DragState : TouchState;
        m_Animator.Play(m_strState);
    }

    // The animator forgets its state whenever the target is hidden.
    protected override void OnUpdate()
    {
        if (m_Animator.State == "")
            m_Animator.Play(m_strState);
    }

    public void SetSortingData(Layer layer, int order) => (m_sprHand.Layer, m_sprHand.Order) = (layer, order);

    public void OnEventAnimationStart() => m_TargetHighlight?.SetAction();
}
