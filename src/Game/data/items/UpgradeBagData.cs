/*
 * Describes one upgrade of a bag as a coloured line of text. The instance method passes its three
 * fields to the static overload, which also serves callers that have only the raw values. That
 * overload gets the wording from GetEffectText and then lets the level decide the prefix and the
 * colour.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>One upgrade of a custom bag: a level of one of its items, or more durability.</summary>
public sealed class UpgradeBagData(UpgradeBagType upgradeBagType, int value, int level)
{
    public UpgradeBagType m_eUpgradeBagType = upgradeBagType;

    /// <summary>The item's ID, for the three item upgrades.</summary>
    public int m_iValue = value;
    public int m_iLevel = level;

    public UpgradeBagData()
        : this(UpgradeBagType.None, 0, 0) { }

    public string GetUpgradeBagDesc() => GetUpgradeBagDesc(m_eUpgradeBagType, m_iValue, m_iLevel);

    public static string GetUpgradeBagDesc(UpgradeBagType type, int value, int level)
    {
        string text = GetEffectText(type, value);
        // With level 2 the text is led by "[x2] " in the increase colour; at 0 or below it has no
        // count and takes the decrease colour.
        return level > 0
            ? ZidTextManager.GetTextColorOrigin($"[x{level}] {text}", ColorType.IncreaseValue)
            : ZidTextManager.GetTextColorOrigin(text, ColorType.DecreaseValue);
    }

    static string GetEffectText(UpgradeBagType type, int itemId)
    {
        // The text's key holds the enum's number, so renumbering UpgradeBagType would pick other
        // texts.
        string textId = $"bu_{(int)type}";
        switch (type)
        {
            case UpgradeBagType.AddFirstItem or UpgradeBagType.AddSecondItem or UpgradeBagType.AddThirdItem:
                // An unset ID or one without a table row shows as question marks.
                return itemId > 0 && Tables.GetItemData(itemId) is { } item
                    ? Texts.GetText(textId, item.GetItemName())
                    : "?????";
            case UpgradeBagType.AddBagDurability:
                return Texts.GetText(textId, $"+{CUSTOM_BAG_ADD_DURABILITY}");
            default:
                Log.Warning($"Not Support UpgradeBagData Desc!, UpgradeBagType : {type}");
                return "";
        }
    }
}
