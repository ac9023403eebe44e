namespace NinefoldGuild;

/// <summary>Fades a sprite of the stage and the active sprites under it.</summary>
public sealed class ActionFade(SpriteRenderer target, float alpha, float time, float delay)
    : ActionTween<float>(ActionType.Fade, target.Node, alpha, time, delay)
{
    protected override float Value
    {
        get => target.Alpha;
        set
        {
            target.Alpha = value;
            foreach (var sprite in target.GetBelow<SpriteRenderer>())
                sprite.Alpha = value;
        }
    }

    protected override float Lerp(float from, float to, float progress) => float.Lerp(from, to, progress);
}
