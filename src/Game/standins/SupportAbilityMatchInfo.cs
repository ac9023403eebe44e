/*
 * Built from a support ability ID, it yields a description and answers whether an item type,
 * subtype and ability match.
 */
namespace NinefoldGuild;

public partial class SupportAbilityMatchInfo
{
    public SupportAbilityMatchInfo(int supportAbilityId) { } // TODO

    public string GetSupportAbilityMatchInfoDesc() => ""; // TODO

    /// <summary>
    /// The answer is false for every combination of arguments.
    /// </summary>
    public bool GetIsPossibleActiveSupportAbility(
        ItemType type,
        ItemSubType subType,
        int abilityId,
        bool forResultValue
    ) => false; // TODO
}
