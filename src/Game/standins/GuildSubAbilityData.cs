/*
 * Pairs a name with a description query; both start as empty strings.
 */
namespace NinefoldGuild;

public partial class GuildSubAbilityData
{
    public string m_strName = ""; // TODO

    public string GetGuildSubAbilityDesc(int num) => ""; // TODO
}
