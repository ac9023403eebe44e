/*
 * Describes one upgrade slot of a hero and works out how far it can be raised. The stored maximum
 * is only the row's wish: GetMaxUpgradeLevel limits it by the item's own maximum, if it is an
 * item, and then checks it against the game-wide cap. The item is looked up at each call, so the
 * item table must be loaded by then.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One thing that a hero's stars can raise: life, food, an extra item or one of the default items.</summary>
public sealed class UnitUpgradeData(
    int unitId,
    int upgradeIndex,
    UnitUpgradeType upgradeType,
    int value,
    int defaultLevel,
    int maxUpgradeLevel
)
{
    public int m_iUnitID = unitId;
    public int m_iUpgradeIndex = upgradeIndex;
    public UnitUpgradeType m_eUnitUpgradeType = upgradeType;

    /// <summary>The gain for each level, or the item's ID.</summary>
    public int m_iValue = value;
    public readonly int m_iDefaultLevel = defaultLevel;
    public readonly int m_iMaxUpgradeLevel = maxUpgradeLevel;

    public int GetMaxUpgradeLevel()
    {
        int maxLevel = m_eUnitUpgradeType == UnitUpgradeType.AddItem ? GetMaxItemLevel() : m_iMaxUpgradeLevel;
        // A maximum above the cap is logged and drops to 1, not to the cap.
        if (maxLevel <= MAX_UNIT_UPGRADE_LEVEL)
            return maxLevel;
        Log.Error(
            $"Invalid MaxUpgradeLevel!, UnitID : {m_iUnitID}, UpgradeIndex : {m_iUpgradeIndex}, MaxUpgradeLevel : {maxLevel}"
        );
        return 1;
    }

    /// <summary>
    /// Goes by index, since a bought step can also have the type AddItem.
    /// </summary>
    public bool GetIsDefaultItem() => m_iUpgradeIndex > DEFAULT_ITEM_UPGRADE_INDEX_GAP;

    int GetMaxItemLevel()
    {
        // Without a table row for the item there is nothing to raise, hence 0.
        if (Tables.GetItemData(m_iValue) is not { } item)
            return 0;
        // GetMaxLevel is at least 1, so the bounds cannot cross. A row's 8 for an item with 5
        // levels gives 5, and 0 gives 1, both with a warning.
        int maxLevel = Math.Clamp(m_iMaxUpgradeLevel, 1, item.GetMaxLevel());
        if (maxLevel != m_iMaxUpgradeLevel)
        {
            string fault = m_iMaxUpgradeLevel > maxLevel ? "m_iMaxUpgradeLevel is High!" : "MaxUpgradeLevel is Zero!";
            Log.Warning($"UnitUpgradeData - {fault}, UnitID : {m_iUnitID}, ItemID : {m_iValue}");
        }
        return maxLevel;
    }
}
