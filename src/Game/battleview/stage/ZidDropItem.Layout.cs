/*
 * Builds the node tree of a dropped item, whose prize group plays Appear once and then loops
 * Hover. CreateDropItem later puts the item's picture under objItemPos, inside that group, so the
 * picture moves with it.
 */
namespace NinefoldGuild;

public sealed partial class ZidDropItem
{
    public static ZidDropItem Build()
    {
        var root = new Node("UIDropItem").Sorted(StageMetrics.PropOrder + 1);
        var prize = root.Group("objPrize", At.Point(y: 200f));
        AnimationState[] states =
        [
            new("Appear", 0.4f, Appear) { Next = "Hover" },
            new("Hover", 1.4f, t => new Pose { Offset = new Vector2(0f, 12f * Curve.Swell(t)) }) { Loops = true },
        ];
        prize.Add(new Animator(states) { DefaultState = "Appear" });

        // The rays turn on an animator of their own, on top of the prize's motion. A full turn
        // ends where it began, so the loop has no jump.
        AnimationState spin = new("Spin", 8f, t => new Pose { Rotation = -360f * t }) { Loops = true };
        prize
            .Image("imgRays", "imgDropItemRays", At.Center(300f, 300f))
            .Node.Add(new Animator([spin]) { DefaultState = spin.Name });
        return root.Add(new ZidDropItem { m_objItemPos = prize.Group("objItemPos", At.Point()) });
    }

    /// <summary>Tossed up out of the enemy, it hangs over the dust.</summary>
    static Pose Appear(float t) =>
        new()
        {
            Offset = new Vector2(0f, Curve.Keys(t, (0f, -80f), (0.35f, 90f), (0.7f, -12f), (0.85f, 14f), (1f, 0f))),
            Scale = new Vector2(Curve.Keys(t, (0f, 0f), (0.35f, 1.2f), (0.7f, 1f))),
        };
}
