/*
 * Works out from a support's row which abilities it backs, then answers questions about that rule.
 * The constructor turns the support's type and options into a match type, a list of numbers to
 * compare and a flag for supports that raise the value. GetIsPossibleActiveSupportAbility tests an
 * ability and its item against these, and GetSupportAbilityMatchInfoDesc words the same rule for
 * tooltips. A change to a match type therefore has to be made in both.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using Match = NinefoldGuild.ZidEnum.SupportAbilityMatchType;

namespace NinefoldGuild;

/// <summary>Which abilities a support can back, and whether it adds to their value.</summary>
public sealed class SupportAbilityMatchInfo
{
    public Match m_eSupportAbilityMatchType;

    /// <summary>Ability types, item types or item sub-types, as the match type says.</summary>
    public List<int> m_listCompareValue = [];
    /// <summary>
    /// Set only through Strengthens. It stays false for supports that add something else, such as a
    /// buff, a currency or a critical chance.
    /// </summary>
    public bool m_bChangeBaseResultValue;

    /// <summary>
    /// A missing row leaves the fields at their defaults, with nothing to compare and the flag
    /// unset.
    /// </summary>
    public SupportAbilityMatchInfo(int supportAbilityId)
    {
        if (Tables.GetAbilityData(supportAbilityId) is { } support)
            SetSupportAbilityMatchInfo(support);
    }

    void SetSupportAbilityMatchInfo(AbilityData support)
    {
        int[] options = support.GetOptions();
        switch (support.m_eAbilityType)
        {
            case AbilityType.Buff_SupportAttack or AbilityType.SupportAttack:
                Strengthens(Match.AllAttack);
                break;
            case AbilityType.Buff_SupportResist or AbilityType.SupportResist:
                Strengthens(Match.AllResist);
                break;
            case AbilityType.Buff_SupportAddFood or AbilityType.Buff_AddRecoveryFood:
                Strengthens(Match.SameAbilityType, (int)AbilityType.DirectAddFood);
                break;
            case AbilityType.Buff_SupportAbility or AbilityType.SupportAbility:
                // Option 1 is the id of an example row, and only its type is kept. The support
                // thus backs any ability of that type, not just the named one.
                if (Tables.GetAbilityData(options[0]) is { } example)
                    Strengthens(Match.SameAbilityType, (int)example.m_eAbilityType);
                break;
            case AbilityType.Buff_SupportItemType or AbilityType.SupportItemType:
                Strengthens(Match.SameItemType, options);
                break;
            case AbilityType.Buff_SupportItemSubType or AbilityType.SupportItemSubType:
                Strengthens(Match.SameItemSubType, options);
                break;
            case AbilityType.Buff_SupportCritical or AbilityType.SupportCritical:
                // Option 2 limits the support to one item type, and 0 opens it to all attacks.
                // That 0 is still passed on, but AddCompareValue discards it.
                Backs(options[1] != 0 ? Match.SameItemType : Match.AllAttack, options[1]);
                break;
            case AbilityType.SupportAddCurrency:
                // Option 1 is the currency, so only the other three can name item types. Options
                // (5, 2, 0, 0) match item type 2, while (5, 0, 0, 0) match all attacks.
                Backs(options is [_, 0, 0, 0] ? Match.AllAttack : Match.SameItemType, options[1..]);
                break;
            case AbilityType.SupportAddAbility:
                Backs(Match.ActionItemPropertiesType);
                break;
            case AbilityType.SupportAddBuffDirectByItemSubType:
                Backs(Match.SameItemSubType, options[1]);
                break;
            case AbilityType.SupportActiveAbility or AbilityType.SupportActiveAbilityOther:
            // The condition guards only this label; the two types above match without it. Keep
            // this arm below SupportAddBuffDirectByItemSubType, because a type that also has the
            // trait would otherwise lose its sub-type match.
            case var _ when support.GetIsAddBuffSupport():
                Backs(Match.AllAttack);
                break;
        }
    }

    void Strengthens(Match match, params int[] compareValues)
    {
        Backs(match, compareValues);
        m_bChangeBaseResultValue = true;
    }

    void Backs(Match match, params int[] compareValues)
    {
        m_eSupportAbilityMatchType = match;
        foreach (int value in compareValues)
            AddCompareValue(value);
    }

    /// <summary>
    /// An option of 0 or less is an unused cell, and a repeated one would show twice in the
    /// description. Options (3, 0, 3, 5) leave 3 and 5.
    /// </summary>
    void AddCompareValue(int value)
    {
        if (value > 0 && !m_listCompareValue.Contains(value))
            m_listCompareValue.Add(value);
    }

    /// <summary>Whether the support backs that ability on an item of that kind; optionally, only if it adds to its value.</summary>
    public bool GetIsPossibleActiveSupportAbility(
        ItemType itemType,
        ItemSubType itemSubType,
        int abilityId,
        bool forResultValue
    )
    {
        // An unknown ability is never backed. With forResultValue set, supports registered through
        // Backs alone are turned away before their match is looked at.
        if (Tables.GetAbilityData(abilityId) is not { } ability || (forResultValue && !m_bChangeBaseResultValue))
            return false;

        // Item matches look only at the kind of item and ignore the ability's type, whereas the
        // attack, resist and same-type matches ignore the item.
        return m_eSupportAbilityMatchType switch
        {
            Match.All => true,
            Match.AllAttack => ability.GetIsAttackAbilityType(),
            Match.AllResist => ability.GetIsResistAbilityType(),
            Match.SameAbilityType => m_listCompareValue.Contains((int)ability.m_eAbilityType),
            Match.SameItemType => m_listCompareValue.Contains((int)itemType),
            Match.SameItemSubType => m_listCompareValue.Contains((int)itemSubType),
            Match.ActionItemPropertiesType => ability.GetItemPropertiesType() == ItemPropertiesType.Action,
            _ => false,
        };
    }

    public string GetSupportAbilityMatchInfoDesc() =>
        m_eSupportAbilityMatchType switch
        {
            Match.AllAttack => Texts.GetText("as_14"),
            Match.AllResist => Texts.GetText("as_15"),
            Match.SameAbilityType => Describe("as_16", value => Texts.GetText($"ab_{value}")),
            Match.SameItemType => Describe("as_17", value => Texts.GetTextItemType((ItemType)value, ItemSubType.None)),
            Match.SameItemSubType => Describe("as_18", value => Texts.GetTextItemType((ItemSubType)value)),
            Match.ActionItemPropertiesType => Describe("as_19", value => Texts.GetText($"ip_{value}")),
            _ => "",
        };

    /// <summary>
    /// Joins the names without a separator, since the brackets already set them apart, and keeps
    /// the order of the options.
    /// </summary>
    string Describe(string textId, Func<int, string> nameOf) =>
        Texts.GetText(textId, string.Concat(m_listCompareValue.Select(value => $"【{nameOf(value)}】")));
}
