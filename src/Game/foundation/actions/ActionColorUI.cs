/*
 * Gives ActionTween an image's colour to read and write, under an action type of its own, so it
 * can be stopped apart from sprite tints.
 */
namespace NinefoldGuild;

/// <summary>Tints an image of the interface.</summary>
public sealed class ActionColorUI(Image target, Color color, float time, float delay)
    : ActionTween<Color>(ActionType.ColorUI, target.Node, color, time, delay)
{
    protected override Color Value
    {
        get => target.Color;
        set => target.Color = value;
    }

    protected override Color Lerp(Color from, Color to, float progress) => Color.Lerp(from, to, progress);
}
