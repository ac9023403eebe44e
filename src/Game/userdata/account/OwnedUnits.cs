using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>What a unit's row comes to once the player owns it: the life, food and items that its upgrades and trust add.</summary>
public static class OwnedUnits
{
    static HaveUnitData? Owned(UnitData unit) => User.GetHaveUnitData(unit.m_iID, useLog: false);

    /// <summary>A hero's life grows with upgrades and trust, an enemy's with the level.</summary>
    public static int GetLife(this UnitData unit, TeamType teamType, int level = 1)
    {
        if (teamType != TeamType.Ally)
            return unit.GetIsHaveEnemySetting(EnemySettingType.AlwaysLv1Life)
                ? unit.m_iLife
                : ZidCalculateUtil.GetLifeFactor(level, unit.m_iLife);
        return unit.m_iLife
            + unit.GetAdditionLifeByUpgrade()
            + ZidCalculateUtil.GetAdditionLifeByTrust(0, Owned(unit)?.m_iWinNum ?? 0, unit.m_iWinNumForContract);
    }

    public static int GetAdditionLifeByUpgrade(this UnitData unit) => unit.GetUpgradeTotal(UnitUpgradeType.AddMaxLife);

    public static int GetFoodValue(this UnitData unit, TeamType teamType) =>
        unit.m_iFoodValue + (teamType == TeamType.Ally ? unit.GetUpgradeTotal(UnitUpgradeType.AddMaxFood) : 0);

    /// <summary>The upgrades bought: (item ID, level) for each item, or for life and food one (total, 0).</summary>
    public static List<(int Value, int Level)> GetUnitUpgradeValue(
        this UnitData unit,
        UnitUpgradeType upgradeType,
        bool ignoreDefaultItem = true
    )
    {
        List<(int Value, int Level)> bought = [];
        foreach (var (index, level) in Owned(unit)?.m_dictActiveUpgradeInfo ?? [])
        {
            if (
                unit.m_dictUnitUpgradeData.GetValueOrDefault(index) is not { } upgrade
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
    public static int GetUnitUpgradeValue(this UnitData unit, int upgradeIndex) =>
        Owned(unit)?.GetUpgradeLevel(upgradeIndex) ?? 0;

    /// <summary>Every item that an owned hero has or can unlock, and whether the hero has it now.</summary>
    public static List<(int ItemId, bool IsActive)> GetAllHaveItemList(this UnitData unit, TeamType teamType) =>
        unit.GetAllHaveItemListForUpgrade(teamType)
            .ConvertAll(slot =>
                (
                    slot.ItemId,
                    unit.m_dictHaveItem.ContainsKey(slot.UpgradeIndex)
                        || Owned(unit)?.GetIsActiveUpgrade(slot.UpgradeIndex) == true
                )
            );

    /// <summary>Every item that an owned hero has or can unlock, with the upgrade that governs it.</summary>
    public static List<(int UpgradeIndex, int ItemId)> GetAllHaveItemListForUpgrade(
        this UnitData unit,
        TeamType teamType
    )
    {
        if (User.GetHaveUnitData(unit.m_iID) is null)
            return [];
        var unlockable = unit.m_dictUnitUpgradeData.Values.Where(upgrade =>
            teamType == TeamType.Ally
            && upgrade.m_eUnitUpgradeType == UnitUpgradeType.AddItem
            && !upgrade.GetIsDefaultItem()
        );
        return
        [
            .. unit.m_dictHaveItem.Select(slot => (slot.Key, slot.Value)),
            .. unlockable.Select(upgrade => (upgrade.m_iUpgradeIndex, upgrade.m_iValue)),
        ];
    }

    /// <summary>The items that it brings into battle.</summary>
    public static List<(int ItemId, int Level)> GetHaveItemList(
        this UnitData unit,
        TeamType teamType,
        bool includeDefault = true,
        bool includeUpgrade = true
    )
    {
        bool isAlly = teamType == TeamType.Ally;
        List<(int ItemId, int Level)> items = [];
        // The guildmaster fights the first run on the allies' side, but only heroes have upgrades.
        bool hasLevels = isAlly && unit.m_eUnitType == UnitType.Ally;
        if (includeDefault)
            items.AddRange(
                unit.m_dictHaveItem.Select(slot => (slot.Value, hasLevels ? unit.GetUnitUpgradeValue(slot.Key) : 1))
            );
        if (includeUpgrade && isAlly)
            items.AddRange(unit.GetUnitUpgradeValue(UnitUpgradeType.AddItem));
        return items;
    }

    static int GetUpgradeTotal(this UnitData unit, UnitUpgradeType upgradeType) =>
        unit.GetUnitUpgradeValue(upgradeType).Sum(total => total.Value);
}
