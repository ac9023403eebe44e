using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Who sets out on the next run, with which bag, and where to.</summary>
public sealed class SelectPartyData
{
    /// <summary>The members in the order they joined: true for a contracted hero, false for a recruit.</summary>
    public OrderedDictionary<int, bool> m_dictEquipUnitID = [];
    public int m_iEquipBagID;
    public int m_iStageID;
    public DifficultyType m_eDifficultyType;

    public void Clear()
    {
        m_dictEquipUnitID.Clear();
        m_iEquipBagID = m_iStageID = 0;
        m_eDifficultyType = DifficultyType.Normal;
    }

    /// <summary>A new list of the members who are not under contract, and so stay for one run only.</summary>
    public List<int> GetRecruitUnitIDList() =>
        [.. m_dictEquipUnitID.Where(member => !member.Value).Select(member => member.Key)];

    /// <summary>The run's starting items: each member's own, then those of the bag unless it is worn out.</summary>
    public List<OwnerItemIDData> GetAllEquipItemID()
    {
        var items = m_dictEquipUnitID
            .Keys.SelectMany(unitId => ItemsOf(ValueType.UnitID, unitId, owner: unitId))
            .ToList();
        if (m_iEquipBagID > 0 && User.GetHaveBagData(m_iEquipBagID) is { m_iDurability: > 0 })
            items.AddRange(ItemsOf(ValueType.BagID, m_iEquipBagID, owner: 0));
        return items;
    }

    public bool GetIsEquipComplete(ValueType type) =>
        type switch
        {
            ValueType.UnitID => m_dictEquipUnitID.Count == MAX_PARTY_UNIT_NUM,
            ValueType.BagID => m_iEquipBagID > 0,
            _ => false,
        };

    static IEnumerable<OwnerItemIDData> ItemsOf(ValueType type, int id, int owner)
    {
        foreach (var (itemId, level) in ZidItemManager.GetItemListByTarget(type, id))
            yield return new OwnerItemIDData(itemId, owner, level);
    }
}
