using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>An item: the ability it gives, how that grows with its level, and what it costs to buy and to use.</summary>
public sealed class ItemData
{
    public int m_iID;
    public ItemType m_eItemType;
    public ItemSubType m_eItemSubType;
    public ItemGradeType m_eItemGradeType;

    /// <summary>Follows from the ability. The file's value counts only for an item without one.</summary>
    public ItemPropertiesType m_eItemPropertiesType;
    public string m_strName = "";
    public string m_strImage = "";
    public string m_strSFX = "";
    public string? m_strAddAttackSFX;
    public string m_strAttackEffect = "";
    public int m_iPrice;
    public int m_iReadyTime;
    public int m_iUseFoodValue;

    /// <summary>The number of uses.</summary>
    public int m_iMaxNum = INFINITE_NUM;

    /// <summary>Fires when the run starts and is never placed on the grid.</summary>
    public bool m_bActiveStart;
    public CutSceneType m_eCutSceneType;
    public int m_iAbilityID;
    public int m_iAbilityValue;
    public int m_iAbilityValueGap;
    public int m_iMaxLevel = 1;

    /// <summary>In an enemy's hands, the item's level for each level of its party.</summary>
    public float m_fLevelFactor;
    public string m_strDummyDesc = "0";

    public void Init()
    {
        m_eItemPropertiesType = m_bActiveStart
            ? ItemPropertiesType.ActiveStart
            : GetAbilityData()?.GetItemPropertiesType() ?? m_eItemPropertiesType;

        if (m_iMaxLevel <= 0)
        {
            Log.Error($"ItemData - m_iMaxLevel is Zero!, ItemID : {m_iID}");
            m_iMaxLevel = 1;
        }

        bool hasGap = m_iAbilityValueGap > 0;
        bool hasLevels = m_iMaxLevel > 1;
        if (hasGap == hasLevels)
            return;
        Log.Error(
            $"ItemData - {(hasGap ? nameof(m_iAbilityValueGap) : nameof(m_iMaxLevel))} is High!, ItemID : {m_iID}"
        );
        m_iAbilityValueGap = 0;
        m_iMaxLevel = 1;
    }

    public AbilityData? GetAbilityData() => m_iAbilityID > 0 ? Tables.GetAbilityData(m_iAbilityID) : null;

    /// <summary>The short description of its ability at level 1.</summary>
    public AbilityDescInfo? GetAbilityDesc() => GetAbilityData()?.GetAbilityDesc(m_iAbilityValue, m_iID);

    public int GetMaxLevel() => GetIsPossibleLevelUp() ? m_iMaxLevel : 1;

    public bool GetIsPossibleLevelUp() => m_iAbilityValueGap > 0 && m_iMaxLevel > 1;

    public int GetAbilityValue(int level) => m_iAbilityValue + GetAbilityValueGap(level);

    /// <summary>What the levels above 1 add. They push a negative value further below zero.</summary>
    public int GetAbilityValueGap(int level) =>
        Math.Max(level - 1, 0) * (m_iAbilityValue < 0 ? -m_iAbilityValueGap : m_iAbilityValueGap);

    public string GetItemName(int itemLevel = 1)
    {
        string name = Texts.GetText(m_strName);
        return itemLevel > 1 ? $"{ZidTextManager.GetTextNum(itemLevel - 1, useMark: true)} {name}" : name;
    }

    public static InventoryType GetInventoryType(bool isReadyItem) =>
        isReadyItem ? InventoryType.Trash : InventoryType.Use;

    public InventoryType GetUseInventoryType() => m_bActiveStart ? InventoryType.ActiveStart : InventoryType.Use;

    public bool GetIsPossibleCreate() => ZidUtil.GetIsEnoughInventorySpace(GetUseInventoryType(), 1);

    public bool GetIsActionItem() => GetIsActionItem(m_eItemPropertiesType);

    public static bool GetIsActionItem(ItemPropertiesType propertiesType) =>
        propertiesType is ItemPropertiesType.Action or ItemPropertiesType.Buff or ItemPropertiesType.Direct;
}
