using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>One of an enemy's moves, which is an item, and how long it must rest.</summary>
public sealed class HaveItemDataForEnemy
{
    public int m_iItemID;
    public int m_iOwnerUnitID;
    public int m_iNowReadyTime;

    /// <summary>The item was used, and its rest begins when the turn ends.</summary>
    public bool m_bReadyResetReadyTime;
    public int m_iItemLevel;

    public HaveItemDataForEnemy() { }

    public HaveItemDataForEnemy(int itemId, int ownerUnitId, int readyTime, int itemLevel)
    {
        m_iItemID = itemId;
        m_iOwnerUnitID = ownerUnitId;
        m_iNowReadyTime = readyTime;
        m_iItemLevel = itemLevel;
    }

    public ItemData? GetItemData() => Items.GetItemData(m_iItemID);

    public AbilityData? GetAbilityData() => GetItemData()?.GetAbilityData();

    public void ProcessTurnHaveItemDataForEnemy()
    {
        if (m_bReadyResetReadyTime)
            ResetNowReadyTime();
        else if (m_iNowReadyTime > 0)
            m_iNowReadyTime--;
    }

    public void ResetNowReadyTime()
    {
        if (!m_bReadyResetReadyTime || GetItemData() is not { } item)
            return;
        m_iNowReadyTime = item.m_iReadyTime;
        m_bReadyResetReadyTime = false;
    }
}
