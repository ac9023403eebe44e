/*
 * Base component that lets subclasses shake a possibly null target.
 */
namespace NinefoldGuild;

public partial class ZidObjectActionBase : Component
{
    public void SetShake(Node? target, float time, float delay = 0f) { } // TODO
}
