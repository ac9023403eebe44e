/*
 * Puts together the lines that follow a detailed ability text, one per fact. Describe works from
 * the ability alone when there is no item, and otherwise lets GetItemLines read grade, limits and
 * growth from the item's row. Both ways take the usage line from GetUsage and end in Join, which
 * drops the empty lines.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>Words the lines under an ability's detailed description.</summary>
static class AbilityDetailLines
{
    const string NoUpgrade = "as_12";

    public static string Describe(AbilityData ability, int itemId)
    {
        // Without an item, the kind of use is derived from the ability's type. An id whose row is
        // missing gets only the no-upgrade line.
        if (itemId <= 0)
            return Join([GetUsage(ability, ability.GetItemPropertiesType()), Texts.GetText(NoUpgrade)]);
        return Tables.GetItemData(itemId) is { } item ? Join(GetItemLines(ability, item)) : Texts.GetText(NoUpgrade);
    }

    static IEnumerable<string> GetItemLines(AbilityData ability, ItemData item)
    {
        if (item.m_eItemGradeType == ItemGradeType.Rare)
            yield return $"[{Texts.GetTextColor("as_20", ColorType.TooltipHighlight)}]";
        // The item's own properties type decides here, and it may differ from the one derived from
        // the ability.
        yield return GetUsage(ability, item.m_eItemPropertiesType);
        if (item.m_eItemSubType == ItemSubType.ShamanTool)
            yield return Texts.GetText("as_22", Texts.GetTextColor("co_76", ColorType.TooltipHighlight));
        if (item.m_iMaxNum < INFINITE_NUM)
            yield return Texts.GetText("as_13", $"{item.m_iMaxNum}");
        if (item.m_iReadyTime > 0)
            yield return Texts.GetText("as_10", $"{item.m_iReadyTime}");

        // The second number is the total growth up to the highest level. Level 1 has no growth
        // yet, so a gap of 5 and a maximum level of 4 give 5 * 3 = 15.
        int gap = item.m_iAbilityValueGap;
        yield return gap > 0
            ? Texts.GetText(
                "as_11",
                ZidTextManager.GetTextNumColor(gap, ColorType.TooltipHighlight, useMark: true),
                $"{gap * (item.GetMaxLevel() - 1)}"
            )
            : Texts.GetText(NoUpgrade);
    }

    static string GetUsage(AbilityData ability, ItemPropertiesType propertiesType) =>
        propertiesType switch
        {
            ItemPropertiesType.Action => Texts.GetText("as_6"),
            ItemPropertiesType.Support => GetSupportUsage(ability),
            ItemPropertiesType.Buff => Texts.GetText("as_7"),
            ItemPropertiesType.Direct => Texts.GetText("as_9"),
            ItemPropertiesType.FacilityMaterial => Texts.GetText("as_8"),
            ItemPropertiesType.ActiveStart => Texts.GetText("as_5"),
            _ => "",
        };

    static string GetSupportUsage(AbilityData ability)
    {
        string textId = ability.m_eAbilityType is AbilityType.SupportAttack or AbilityType.SupportResist
            ? "as_2"
            : "as_1";
        return Join([
            Texts.GetText(textId),
            new SupportAbilityMatchInfo(ability.m_iID).GetSupportAbilityMatchInfoDesc(),
        ]);
    }

    /// <summary>
    /// Filtering keeps a usage that has no text from leaving a blank line.
    /// </summary>
    static string Join(IEnumerable<string> lines) => string.Join('\n', lines.Where(line => line != ""));
}
