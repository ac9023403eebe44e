using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// Owned bags, and the presents that grant them.
public sealed partial class CommonUserData
{
    /// <summary>A table bag that is already owned gains its durability again, beyond its maximum if need be.</summary>
    public void AddHaveBagData(int bagId, int gachaId = 0, int gachaIdForUpgrade = 0, int bagLevel = 1)
    {
        if (!m_dictHaveBagData.TryGetValue(bagId, out var owned))
            m_dictHaveBagData[bagId] = new HaveBagData(bagId, gachaId, gachaIdForUpgrade, bagLevel);
        else if (owned.m_eBagType == BagType.Fix)
            owned.m_iDurability += owned.GetMaxDurability();
    }

    /// <summary>Returns the new bag's ID, which is never handed out again.</summary>
    public int AddCustomBag(int gachaId, int gachaIdForUpgrade, int bagLevel)
    {
        int bagId = m_iNextCustomBagID++;
        AddHaveBagData(bagId, gachaId, gachaIdForUpgrade, bagLevel);
        return bagId;
    }

    public HaveBagData? GetHaveBagData(int bagId, bool useLog = true)
    {
        if (!m_dictHaveBagData.TryGetValue(bagId, out var bag) && useLog)
            Log.Warning($"Not Find GetHaveBagData!, UnitID : {bagId}");
        return bag;
    }

    public void DeleteHaveBagData(int bagId) => m_dictHaveBagData.Remove(bagId);

    /// <summary>A new map of the bags of one type, or of all for None.</summary>
    public OrderedDictionary<int, HaveBagData> GetHaveBagDataList(BagType type) =>
        new(m_dictHaveBagData.Where(bag => type == BagType.None || bag.Value.m_eBagType == type));

    public void UpdateNewHaveBag(BagType type)
    {
        foreach (var bag in GetHaveBagDataList(type).Values)
            bag.m_bIsNew = false;
    }

    public void UpdateEquipBagDurability()
    {
        int bagId = m_SelectPartyData.m_iEquipBagID;
        if (bagId <= 0 || GetHaveBagData(bagId) is not { } bag)
            return;

        int max = bag.GetMaxDurability();
        if (max < INFINITE_NUM)
            bag.m_iDurability = ZidUtil.MinMax(bag.m_iDurability - 1, 0, max);
    }

    /// <summary>Negative when more are owned than fit.</summary>
    public int GetEmptyCustomBagSpace() => User.GetMaxCustomBagNum() - GetHaveBagDataList(BagType.Custom).Count;

    public int GetOverCustomBagNum() => Math.Max(0, -GetEmptyCustomBagSpace());

    public bool GetIsAcquirePresent(ProductType type) => m_dictAcquirePresent.GetValueOrDefault(type);

    public void SetAcquirePresent(ProductType type, bool taken) => m_dictAcquirePresent[type] = taken;

    /// <summary>Lays out the presents that every account gets without typing a code.</summary>
    public void UpdateAcquirePresent()
    {
        foreach (var coupon in Tables.GetCouponDataList().Values.Where(coupon => coupon.m_bForceUse))
            m_dictAcquirePresent.TryAdd(coupon.m_eProductType, false);
    }

    public int GetNoAcquirePresentNum() => m_dictAcquirePresent.Count(present => !present.Value);

    /// <summary>Takes up to so many waiting presents, saves the account and returns the kinds granted.</summary>
    public List<ProductType> AcquirePresent(int count)
    {
        List<ProductType> granted = [];
        if (count <= 0)
            return granted;

        foreach (var (type, _) in m_dictAcquirePresent.Where(present => !present.Value).ToList())
        {
            SetAcquirePresent(type, taken: true);
            if (GrantPresent(type))
                granted.Add(type);
            if (granted.Count == count)
                break;
        }

        Saves.SaveUserData();
        return granted;
    }

    bool GrantPresent(ProductType type)
    {
        bool isBag = type is ProductType.PromotionBag or ProductType.CouponBag;
        if (!isBag || Tables.GetBagDataByProductType(type) is not { } bag)
        {
            Log.Error($"Not Find Present Bag!, ProductType : {type}");
            return false;
        }

        AddHaveBagData(bag.m_iID);
        return true;
    }
}
