/*
 * Component told about added and deleted abilities by properties type and uid.
 */
namespace NinefoldGuild;

public partial class ZidActiveAbilityInfoBase : Component
{
    public void ProcessActiveAbilityInfoByAddHaveAbilityData(ItemPropertiesType properties, int uid) { } // TODO

    public void ProcessActiveAbilityInfoByDeleteHaveAbilityData(ItemPropertiesType properties, int uid) { } // TODO

    /// <summary>
    /// Returns null when no entry is found, so callers must check before updating it.
    /// </summary>
    public ZidActiveAbilityInfo? GetActiveAbilityInfo(int uid, bool useLog) => null; // TODO
}
