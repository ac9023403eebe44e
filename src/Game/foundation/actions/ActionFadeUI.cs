/*
 * Gives ActionTween the node's own Alpha to read and write, a single property, where ActionFade
 * sets each sprite below in turn.
 */
namespace NinefoldGuild;

/// <summary>Fades a node with everything under it.</summary>
public sealed class ActionFadeUI(Node target, float alpha, float time, float delay)
    : ActionTween<float>(ActionType.FadeUI, target, alpha, time, delay)
{
    protected override float Value
    {
        get => m_GameObj.Alpha;
        set => m_GameObj.Alpha = value;
    }

    protected override float Lerp(float from, float to, float progress) => float.Lerp(from, to, progress);
}
