/*
 * Gives ActionTween a sprite's colour to read and write; the base class keeps the time, and the
 * sprite's node is the action's target.
 */
namespace NinefoldGuild;

/// <summary>Tints a sprite of the stage.</summary>
public sealed class ActionColor(SpriteRenderer target, Color color, float time, float delay)
    : ActionTween<Color>(ActionType.Color, target.Node, color, time, delay)
{
    protected override Color Value
    {
        get => target.Color;
        set => target.Color = value;
    }

    protected override Color Lerp(Color from, Color to, float progress) => Color.Lerp(from, to, progress);
}
