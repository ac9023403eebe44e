using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>What the four options of an ability row mean to the battle rules.</summary>
public static class AbilityOptions
{
    /// <summary>Whether the options list a value. A row without any covers everything.</summary>
    public static bool GetIsCoveredByOptions(this AbilityData ability, int value) =>
        ability.GetOptions() is var options && (options is [0, 0, 0, 0] || options.Contains(value));

    /// <summary>For a change of ready time: option 1 says how items are picked, and the others say which.</summary>
    public static bool GetIsReadyTimeTarget(this AbilityData ability, int itemId)
    {
        if (Items.GetItemData(itemId) is not { } item)
            return false;

        return (ValueType)ability.m_iAbilityOption switch
        {
            ValueType.ItemSubType => Lists((int)item.m_eItemSubType),
            ValueType.ItemType => Lists((int)item.m_eItemType),
            ValueType.ItemID => itemId == ability.m_iAbilityOption2,
            _ => true,
        };

        // An unused option is 0, as is the sub-type of an item that has none.
        bool Lists(int kind) => kind != 0 && ability.GetOptions().AsSpan(1).Contains(kind);
    }

    /// <summary>The buff that option 1 names, or null with a warning if it names something else.</summary>
    public static AbilityData? GetGivenBuff(this AbilityData ability)
    {
        if (Tables.GetAbilityData(ability.m_iAbilityOption) is { } buff && buff.GetIsBuffAbilityType())
            return buff;
        Log.Warning($"Don't Add Buff By DirectAddBuff(Other)!, AbilityID :{ability.m_iAbilityOption}");
        return null;
    }
}
