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

    HaveUnitData? Owned => User.GetHaveUnitData(m_iID, useLog: false);

    public void Init()
    {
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

    public bool GetIsHaveEnemySetting(EnemySettingType setting) =>
        m_eEnemySettingType_1 == setting || m_eEnemySettingType_2 == setting;

    public UnitUpgradeData? GetUnitUpgradeData(int upgradeIndex)
    {
        if (!m_dictUnitUpgradeData.TryGetValue(upgradeIndex, out var upgrade) && m_eUnitType == UnitType.Ally)
            Log.Warning($"Not Find UnitUpgradeData!, UpgradeIndex : {upgradeIndex}");
        return upgrade;
    }

    /// <summary>A hero's life grows with upgrades and trust, an enemy's with the level.</summary>
    public int GetLife(TeamType teamType, int level = 1)
    {
        if (teamType != TeamType.Ally)
            return GetIsHaveEnemySetting(EnemySettingType.AlwaysLv1Life)
                ? m_iLife
                : ZidCalculateUtil.GetLifeFactor(level, m_iLife);
        return m_iLife
            + GetAdditionLifeByUpgrade()
            + ZidCalculateUtil.GetAdditionLifeByTrust(0, Owned?.m_iWinNum ?? 0, m_iWinNumForContract);
    }

    public int GetAdditionLifeByUpgrade() => GetUpgradeTotal(UnitUpgradeType.AddMaxLife);

    public int GetFoodValue(TeamType teamType) =>
        m_iFoodValue + (teamType == TeamType.Ally ? GetUpgradeTotal(UnitUpgradeType.AddMaxFood) : 0);

    /// <summary>The upgrades bought: (item ID, level) for each item, or for life and food one (total, 0).</summary>
    public List<(int Value, int Level)> GetUnitUpgradeValue(UnitUpgradeType upgradeType, bool ignoreDefaultItem = true)
    {
        List<(int Value, int Level)> bought = [];
        foreach (var (index, level) in Owned?.m_dictActiveUpgradeInfo ?? [])
        {
            if (
                m_dictUnitUpgradeData.GetValueOrDefault(index) is not { } upgrade
                || (ignoreDefaultItem && upgrade.GetIsDefaultItem())
            )
                continue;
            if (upgrade.m_eUnitUpgradeType == upgradeType)
                bought.Add((upgrade.m_iValue, level));
        }
        if (upgradeType == UnitUpgradeType.AddItem || bought.Count == 0)
            return bought;
        return [(bought.Sum(upgrade => upgrade.Value * upgrade.Level), 0)];
    }

    /// <summary>The level that the player has given an upgrade.</summary>
    public int GetUnitUpgradeValue(int upgradeIndex) => Owned?.GetUpgradeLevel(upgradeIndex) ?? 0;

    /// <summary>Every item that an owned hero has or can unlock, and whether the hero has it now.</summary>
    public List<(int ItemId, bool IsActive)> GetAllHaveItemList(TeamType teamType) =>
        GetAllHaveItemListForUpgrade(teamType)
            .ConvertAll(slot =>
                (
                    slot.ItemId,
                    m_dictHaveItem.ContainsKey(slot.UpgradeIndex)
                        || Owned?.GetIsActiveUpgrade(slot.UpgradeIndex) == true
                )
            );

    /// <summary>Every item that an owned hero has or can unlock, with the upgrade that governs it.</summary>
    public List<(int UpgradeIndex, int ItemId)> GetAllHaveItemListForUpgrade(TeamType teamType)
    {
        if (User.GetHaveUnitData(m_iID) is null)
            return [];
        var unlockable = m_dictUnitUpgradeData.Values.Where(upgrade =>
            teamType == TeamType.Ally
            && upgrade.m_eUnitUpgradeType == UnitUpgradeType.AddItem
            && !upgrade.GetIsDefaultItem()
        );
        return
        [
            .. m_dictHaveItem.Select(slot => (slot.Key, slot.Value)),
            .. unlockable.Select(upgrade => (upgrade.m_iUpgradeIndex, upgrade.m_iValue)),
        ];
    }

    /// <summary>The items that it brings into battle.</summary>
    public List<(int ItemId, int Level)> GetHaveItemList(
        TeamType teamType,
        bool includeDefault = true,
        bool includeUpgrade = true
    )
    {
        bool isAlly = teamType == TeamType.Ally;
        List<(int ItemId, int Level)> items = [];
        // The guildmaster fights the first run on the allies' side, but only heroes have upgrades.
        bool hasLevels = isAlly && m_eUnitType == UnitType.Ally;
        if (includeDefault)
            items.AddRange(m_dictHaveItem.Select(slot => (slot.Value, hasLevels ? GetUnitUpgradeValue(slot.Key) : 1)));
        if (includeUpgrade && isAlly)
            items.AddRange(GetUnitUpgradeValue(UnitUpgradeType.AddItem));
        return items;
    }

    int GetUpgradeTotal(UnitUpgradeType upgradeType) => GetUnitUpgradeValue(upgradeType).Sum(total => total.Value);

    void AddDefaultItem(int slot, int itemId, int maxLevel)
    {
        int index = DEFAULT_ITEM_UPGRADE_INDEX_GAP + slot;
        if (itemId > 0 && m_dictHaveItem.TryAdd(index, itemId))
            AddUpgrade(index, UnitUpgradeType.AddItem, itemId, defaultLevel: 1, maxLevel);
    }

    void AddUpgrade(int index, UnitUpgradeType type, int value, int defaultLevel, int maxLevel)
    {
        if (m_eUnitType == UnitType.Ally && type != UnitUpgradeType.None && value > 0 && maxLevel > 0)
            m_dictUnitUpgradeData.TryAdd(index, new UnitUpgradeData(m_iID, index, type, value, defaultLevel, maxLevel));
    }
}
