/*
 * Component for one active ability that takes remaining-time updates.
 */
namespace NinefoldGuild;

public partial class ZidActiveAbilityInfo : Component
{
    public void UpdateRemainTime() { } // TODO
}
