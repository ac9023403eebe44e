/*
 * Holds a unit's table row and gathers its numbered columns into two dictionaries. Init must run
 * once the columns are filled and before the dictionaries are read. It passes each item column to
 * AddDefaultItem, which goes on to AddUpgrade, while the upgrade columns go to AddUpgrade
 * directly. Item indexes are shifted by a fixed gap, so the two groups share one dictionary
 * without colliding.
 */
namespace NinefoldGuild;

/// <summary>A hero, an enemy or a speaker: its life, food and items, and the upgrades that a hero's stars buy.</summary>
public sealed class UnitData
{
    public int m_iID;
    public UnitType m_eUnitType;
    public UnitSubType m_eUnitSubType;
    public UnitPropertiesType m_eUnitPropertiesType;
    public string m_strName = "";
    public int m_iResourceID;
    public UnitColorType m_eUnitColorType;
    public int m_iWinNumForContract;
    public bool m_bPossibleRecruit;
    public bool m_bAlwaysRecruit;
    public int m_iLife;

    /// <summary>The turns that its party lasts.</summary>
    public int m_iLifeTime = INFINITE_NUM;
    public bool m_bAllKillByLifeTimeOut;
    public int m_iFoodValue;
    public int m_iReadyTime;
    /// <summary>
    /// Init names each of these columns itself, so a new slot also needs a line there.
    /// </summary>
    public int m_iItemID_1;
    public int m_iMaxLevel_1;
    public int m_iItemID_2;
    public int m_iMaxLevel_2;
    public int m_iItemID_3;
    public int m_iMaxLevel_3;
    public int m_iItemID_4;
    public int m_iMaxLevel_4;
    public int m_iItemID_5;
    public int m_iMaxLevel_5;
    public int m_iItemID_6;
    public int m_iMaxLevel_6;
    public UnitUpgradeType m_eUpgradeType_1;
    public int m_iUpgradeValue_1;
    public int m_iMaxUpgradeLevel_1;
    public UnitUpgradeType m_eUpgradeType_2;
    public int m_iUpgradeValue_2;
    public int m_iMaxUpgradeLevel_2;
    public UnitUpgradeType m_eUpgradeType_3;
    public int m_iUpgradeValue_3;
    public int m_iMaxUpgradeLevel_3;
    public UnitUpgradeType m_eUpgradeType_4;
    public int m_iUpgradeValue_4;
    public int m_iMaxUpgradeLevel_4;
    public UnitUpgradeType m_eUpgradeType_5;
    public int m_iUpgradeValue_5;
    public int m_iMaxUpgradeLevel_5;
    public int m_iEventAbilityID;
    public int m_iDropID;
    public string m_strIllustCreator = "";
    public int m_iCostumeNum;
    public bool m_bHaveFullImage;
    public EnemySettingType m_eEnemySettingType_1;
    public EnemySettingType m_eEnemySettingType_2;
    public StandardType m_eDirection;

    /// <summary>The default items' IDs by upgrade index, 11 to 16.</summary>
    public readonly Dictionary<int, int> m_dictHaveItem = [];

    /// <summary>A hero's default items (11 to 16) and upgrade steps (1 to 5) by upgrade index.</summary>
    public readonly Dictionary<int, UnitUpgradeData> m_dictUnitUpgradeData = [];

    public void Init()
    {
        // Default items start at level 1 because the hero already has them, whereas the steps
        // below start at 0.
        AddDefaultItem(1, m_iItemID_1, m_iMaxLevel_1);
        AddDefaultItem(2, m_iItemID_2, m_iMaxLevel_2);
        AddDefaultItem(3, m_iItemID_3, m_iMaxLevel_3);
        AddDefaultItem(4, m_iItemID_4, m_iMaxLevel_4);
        AddDefaultItem(5, m_iItemID_5, m_iMaxLevel_5);
        AddDefaultItem(6, m_iItemID_6, m_iMaxLevel_6);
        AddUpgrade(1, m_eUpgradeType_1, m_iUpgradeValue_1, defaultLevel: 0, m_iMaxUpgradeLevel_1);
        AddUpgrade(2, m_eUpgradeType_2, m_iUpgradeValue_2, defaultLevel: 0, m_iMaxUpgradeLevel_2);
        AddUpgrade(3, m_eUpgradeType_3, m_iUpgradeValue_3, defaultLevel: 0, m_iMaxUpgradeLevel_3);
        AddUpgrade(4, m_eUpgradeType_4, m_iUpgradeValue_4, defaultLevel: 0, m_iMaxUpgradeLevel_4);
        AddUpgrade(5, m_eUpgradeType_5, m_iUpgradeValue_5, defaultLevel: 0, m_iMaxUpgradeLevel_5);
    }

    public int GetStoryEventAbilityID() => m_iEventAbilityID;

    /// <summary>
    /// An unused column holds the enum's default, so asking for that value is true for a unit with
    /// a free column.
    /// </summary>
    public bool GetIsHaveEnemySetting(EnemySettingType setting) =>
        m_eEnemySettingType_1 == setting || m_eEnemySettingType_2 == setting;

    /// <summary>
    /// Returns null for an unknown index. Only an ally logs a warning, since AddUpgrade stores
    /// nothing for other units.
    /// </summary>
    public UnitUpgradeData? GetUnitUpgradeData(int upgradeIndex)
    {
        if (!m_dictUnitUpgradeData.TryGetValue(upgradeIndex, out var upgrade) && m_eUnitType == UnitType.Ally)
            Log.Warning($"Not Find UnitUpgradeData!, UpgradeIndex : {upgradeIndex}");
        return upgrade;
    }

    /// <summary>
    /// Slot 3 becomes index 13. The item is recorded for every type of unit, but its upgrade entry
    /// only for allies. An ally's item with a maximum level of 0 therefore stays in m_dictHaveItem
    /// and has no upgrade entry.
    /// </summary>
    void AddDefaultItem(int slot, int itemId, int maxLevel)
    {
        int index = DEFAULT_ITEM_UPGRADE_INDEX_GAP + slot;
        if (itemId > 0 && m_dictHaveItem.TryAdd(index, itemId))
            AddUpgrade(index, UnitUpgradeType.AddItem, itemId, defaultLevel: 1, maxLevel);
    }

    void AddUpgrade(int index, UnitUpgradeType type, int value, int defaultLevel, int maxLevel)
    {
        // A slot without a type, a value or a maximum level counts as empty. The item table is not
        // consulted here; UnitUpgradeData applies the item's own limit when the maximum is asked
        // for. TryAdd keeps the first entry of an index.
        if (m_eUnitType == UnitType.Ally && type != UnitUpgradeType.None && value > 0 && maxLevel > 0)
            m_dictUnitUpgradeData.TryAdd(index, new UnitUpgradeData(m_iID, index, type, value, defaultLevel, maxLevel));
    }
}
