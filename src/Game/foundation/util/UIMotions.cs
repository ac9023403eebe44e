/*
 * Builds the table of animation states that ZidUtil hands to a node without an animator of its
 * own. Each looping state is named after its UIAnimationType value, the same string that
 * ZidUtil.PlayUIAnimation asks for, so a type without an entry here has no state to play. Each
 * pose is computed from the time argument alone, which lets many animators share the one list.
 */
namespace NinefoldGuild;

/// <summary>The looping motions that any object can play through <see cref="ZidUtil.PlayUIAnimation(UIAnimationType, Node?, bool)"/>.</summary>
public static class UIMotions
{
    /// <summary>
    /// ZidUtil.StopUIAnimation plays this state to end a motion, so the name must stay in the
    /// table; its pose sets nothing.
    /// </summary>
    public const string Rest = "IdleCommonUI";

    const float Quick = 1.2f;
    const float Slow = 2.4f;
    const float Reach = 12f;

    /// <summary>The largest that a swelling object grows, against its own size.</summary>
    public const float SwellScale = 1.1f;

    /// <summary>
    /// Where Curve.Swell gives 1, UnitIdle scales to 0.99 across and 1.025 up, and UnitFlyIdle
    /// sways 1.5 times as far as UpAndDown.
    /// </summary>
    public static readonly IReadOnlyList<AnimationState> States =
    [
        new(Rest, 1f, _ => new Pose()),
        Loop(UIAnimationType.FadeInAndOut, Quick, FadeIn),
        Loop(UIAnimationType.FadeInAndOutUI, Quick, FadeIn),
        Loop(UIAnimationType.FadeInAndOutUISlow, Slow, FadeIn),
        Loop(UIAnimationType.FadeOutAndIn, Quick, FadeOut),
        Loop(UIAnimationType.FadeOutAndInUI, Quick, FadeOut),
        Loop(UIAnimationType.FadeOutAndInUISlow, Slow, FadeOut),
        Loop(
            UIAnimationType.ScaleUpAndDown,
            Quick,
            t => new Pose { Scale = new Vector2(1f + (SwellScale - 1f) * Curve.Swell(t)) }
        ),
        Loop(UIAnimationType.UpAndDown, Quick, t => Sway(Vector2.UnitY, t)),
        Loop(UIAnimationType.LeftAndRight, Quick, t => Sway(-Vector2.UnitX, t)),
        Loop(UIAnimationType.RightAndLeft, Quick, t => Sway(Vector2.UnitX, t)),
        Loop(UIAnimationType.RotateUI, Quick, t => new Pose { Rotation = -360f * t }),
        Loop(
            UIAnimationType.UnitIdle,
            1.8f,
            t => new Pose { Scale = Vector2.One + new Vector2(-0.01f, 0.025f) * Curve.Swell(t) }
        ),
        Loop(UIAnimationType.UnitFlyIdle, Slow, t => Sway(1.5f * Vector2.UnitY, t)),
    ];

    static AnimationState Loop(UIAnimationType type, float seconds, Func<float, Pose> poseAt) =>
        new(type.ToString(), seconds, poseAt) { Loops = true };

    static Pose FadeIn(float t) => new() { Alpha = Curve.Swell(t) };

    // Never quite gone, so that a blinking hint can still be read.
    static Pose FadeOut(float t) => new() { Alpha = 1f - 0.7f * Curve.Swell(t) };

    /// <summary>
    /// The length of the direction counts too: with Curve.Swell at 1, a unit vector moves the
    /// object by 12 and one of length 1.5 by 18.
    /// </summary>
    static Pose Sway(Vector2 direction, float t) => new() { Offset = direction * Reach * Curve.Swell(t) };
}
