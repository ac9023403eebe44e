/*
 * Carries the chosen difficulty, which starts as the enum's zero value.
 */
namespace NinefoldGuild;

public partial class SelectPartyData
{
    public DifficultyType m_eDifficultyType; // TODO
}
