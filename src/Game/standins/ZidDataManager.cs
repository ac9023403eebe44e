/*
 * Singleton that looks up guild sub-abilities by ID or by type.
 */
namespace NinefoldGuild;

public partial class ZidDataManager : ZidSingleton
{
    public GuildSubAbilityData? GetGuildSubAbilityData(int id) => null; // TODO

    /// <summary>
    /// May return null; a literal 0 picks the int overload instead.
    /// </summary>
    public GuildSubAbilityData? GetGuildSubAbilityData(GuildSubAbilityType type) => null; // TODO
}
