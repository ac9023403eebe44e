/*
 * Adds an update by uid to the inherited parameterless one.
 */
namespace NinefoldGuild;

public partial class ZidActiveAbilityInfoBuffBase : ZidActiveAbilityInfo
{
    public void UpdateRemainTimeBuff(int uid) { } // TODO
}
