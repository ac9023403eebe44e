using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The gacha items that the party has collected, and the slots that draw from them at a level-up.
public sealed partial class IngameUserData
{
    public void AddGachaItemID(int itemId) => m_dictGachaItem[itemId] = m_dictGachaItem.GetValueOrDefault(itemId) + 1;

    public void RemoveGachaItemID(int itemId) => TakeOne(m_dictGachaItem, itemId);

    public int GetGachaItemNum() => m_dictGachaItem.Values.Sum();

    public int GetGachaItemLevel() => ZidCalculateUtil.GetGachaItemLevel(GetGachaItemNum());

    /// <summary>Marks a slot as drawn if it exists, and adds it otherwise. 0 stands for the next new slot.</summary>
    public void AddProcessGachaData(int slotIndex = 0)
    {
        if (slotIndex <= 0)
            slotIndex = m_dictProcessGachaData.Count + 1;
        m_dictProcessGachaData[slotIndex] = m_dictProcessGachaData.ContainsKey(slotIndex);
    }

    public void ClearProcessGachaData() => m_dictProcessGachaData.Clear();

    public void AddAllProcessGachaData()
    {
        foreach (int slotIndex in m_dictProcessGachaData.Keys.ToList())
            m_dictProcessGachaData[slotIndex] = true;
    }

    public int GetPossibleProcessGachaIndex() => m_dictProcessGachaData.FirstOrDefault(slot => !slot.Value).Key;

    public int GetPossibleProcessGachaNum() => m_dictProcessGachaData.Values.Count(drawn => !drawn);

    public bool GetIsAllProcessGacha() => m_dictProcessGachaData.Count > 0 && GetPossibleProcessGachaNum() == 0;

    /// <summary>Draws one of the held items for each open slot. Nothing is taken until its card is turned.</summary>
    public List<(int ItemId, int Level)> ProcessGachaItemList()
    {
        var pool = m_dictGachaItem.SelectMany(held => Enumerable.Repeat(held.Key, held.Value)).ToList();
        var drawn = new List<(int ItemId, int Level)>();
        for (int slots = GetPossibleProcessGachaNum(); slots > 0 && pool.Count > 0; slots--)
        {
            int itemId = pool.PickRandom();
            if (itemId < 1 || Items.GetItemData(itemId) is not { } item)
                continue;
            drawn.Add((itemId, item.GetIsPossibleLevelUp() ? ZidCalculateUtil.GetGachaItemLevel(pool.Count) : 1));
            pool.Remove(itemId);
        }
        return drawn;
    }
}
