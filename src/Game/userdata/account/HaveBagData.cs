/*
 * Models a bag as a set of upgrade slots, up to three for items and one for added durability. The
 * constructor tells a fixed bag from a custom one by its ID and fills the slots from the table or
 * by random draws. Three AddUpgradeBagData overloads form a chain: the first picks a slot, the
 * second picks its value, and the third checks and applies the step. Level, maximum durability and
 * item counts are all computed from the slots.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>An owned bag: one of the table's, or a custom one drawn from two gachas that grows by upgrades.</summary>
public sealed class HaveBagData
{
    /// <summary>
    /// The order matters: bags fill from the first slot, and the compose check takes an empty
    /// second slot to mean a single item.
    /// </summary>
    static readonly UpgradeBagType[] ItemSlots =
    [
        UpgradeBagType.AddFirstItem,
        UpgradeBagType.AddSecondItem,
        UpgradeBagType.AddThirdItem,
    ];

    public int m_iBagID;
    public BagType m_eBagType;
    public int m_iGachaID;
    public int m_iGachaIDForUpgrade;

    /// <summary>Runs left before it needs repair.</summary>
    public int m_iDurability;
    /// <summary>
    /// In an item slot the value is the item's ID and the level is the item's. In the durability
    /// slot the value is the durability gained per level.
    /// </summary>
    public Dictionary<UpgradeBagType, UpgradeBagData> m_dictUpgradeBagData = [];
    public bool m_bIsNew = true;

    public HaveBagData() { }

    public HaveBagData(int bagId, int gachaId, int gachaIdForUpgrade, int bagLevel)
    {
        m_iBagID = bagId;
        if (ZidUtil.GetIsCustomBag(bagId))
            SetCustomBag(gachaId, gachaIdForUpgrade, bagLevel);
        else
            SetFixBag();
    }

    /// <summary>The table's row, or for a custom bag one built from this record.</summary>
    public BagData? GetBagData() => User.GetBagData(m_iBagID);

    public UpgradeBagData? GetUpgradeBagData(UpgradeBagType type) => m_dictUpgradeBagData.GetValueOrDefault(type);

    public List<BagItemData> GetBagItemDataList() =>
        [
            .. from slot in m_dictUpgradeBagData.Values
            where ItemSlots.Contains(slot.m_eUpgradeBagType)
            select new BagItemData(slot.m_iValue, slot.m_iLevel),
        ];

    public (int Normal, int ActiveStart) GetItemNum()
    {
        // An item ID without item data is counted in neither number.
        var items = GetBagItemDataList().Select(slot => slot.GetItemData()).OfType<ItemData>().ToList();
        int activeStart = items.Count(item => item.m_bActiveStart);
        return (items.Count - activeStart, activeStart);
    }

    /// <summary>
    /// The first item comes from the first gacha; once the bag holds an item, the upgrade gacha
    /// serves the rest.
    /// </summary>
    public int GetGachaID() => GetBagItemDataList().Count == 0 ? m_iGachaID : m_iGachaIDForUpgrade;

    /// <summary>
    /// For a custom bag, items at levels 1 and 2 plus one durability step make level 4. Other bags
    /// stay at 1 however many items they hold, which is why composing also checks the second slot.
    /// </summary>
    public int GetBagLevel() =>
        m_eBagType == BagType.Custom ? m_dictUpgradeBagData.Values.Sum(slot => slot.m_iLevel) : 1;

    public bool GetIsBagMaxLevel() => GetBagLevel() >= MAX_BAG_LEVEL;

    public bool GetIsPossibleUpgrade() => !GetIsBagMaxLevel();

    /// <summary>Whether this is a bag of one item, which can be merged into another.</summary>
    public bool GetIsPossibleCompose() => GetBagLevel() == 1 && GetUpgradeBagData(UpgradeBagType.AddSecondItem) is null;

    public int GetItemIDForCompose()
    {
        var items = GetBagItemDataList();
        if (items is [var only])
            return only.m_iItemID;

        Log.Error($"Invalid Bag Item Num!, BagID : {m_iBagID} ItemNum : {items.Count}");
        return 0;
    }

    public int GetMaxDurability()
    {
        if (m_eBagType != BagType.Custom)
            return GetTableRow()?.m_iDurability ?? 0;

        // A slot of value 10 at level 3 adds 30 to the default.
        var slot = GetUpgradeBagData(UpgradeBagType.AddBagDurability);
        return CUSTOM_BAG_DEFAULT_DURABILITY + (slot is null ? 0 : slot.m_iValue * slot.m_iLevel);
    }

    /// <summary>
    /// Also takes away any surplus above the maximum.
    /// </summary>
    public void RecoverDurability() => m_iDurability = GetMaxDurability();

    /// <summary>One upgrade step of a slot drawn at random from those that can take one.</summary>
    public UpgradeBagData? AddUpgradeBagData()
    {
        // An item slot qualifies while empty or while its item can still level up. Durability is
        // always in the list, so there is always something to pick.
        UpgradeBagType[] slots = [.. ItemSlots.Where(CanGrow), UpgradeBagType.AddBagDurability];
        return AddUpgradeBagData(slots.PickRandom(), 0);

        bool CanGrow(UpgradeBagType type) =>
            GetUpgradeBagData(type) is not { } slot || Items.GetItemData(slot.m_iValue)?.GetIsPossibleLevelUp() == true;
    }

    /// <summary>One upgrade step of a slot. An empty item slot takes the item if it fits, and else one is drawn.</summary>
    public UpgradeBagData? AddUpgradeBagData(UpgradeBagType type, int itemId)
    {
        // A filled item slot keeps its item and ignores the one passed in. An unsupported type
        // gives 0, which is refused below.
        int value = type switch
        {
            UpgradeBagType.AddBagDurability => CUSTOM_BAG_ADD_DURABILITY,
            _ when ItemSlots.Contains(type) => GetUpgradeBagData(type)?.m_iValue ?? ChooseItem(itemId),
            _ => ZidUtil.Warn($"Not Support UpgradeBagType!, UpgradeBagType : {type}", 0),
        };
        return value > 0 ? AddUpgradeBagData(type, value, 1) : null;
    }

    /// <summary>Adds levels to a slot. Returns the step just made, not the slot's total; null if it was refused.</summary>
    public UpgradeBagData? AddUpgradeBagData(UpgradeBagType type, int value, int level)
    {
        // A filled slot only gains levels, so its item needs no second check. Durability skips the
        // check because its value is not an item ID.
        if (GetUpgradeBagData(type) is { } slot)
            slot.m_iLevel += level;
        else if (!ItemSlots.Contains(type) || Accepts(value))
            m_dictUpgradeBagData[type] = new UpgradeBagData(type, value, level);
        else
            return null;

        // Raises the present durability along with the maximum, so the new runs can be used at
        // once.
        if (type == UpgradeBagType.AddBagDurability)
            m_iDurability += value * level;
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.LevelUpBag, 0, GetBagLevel());
        return new UpgradeBagData(type, value, level);
    }

    void SetFixBag()
    {
        if (GetTableRow() is not { } row)
            return;

        // The type is set before the slots are filled, because each step reports GetBagLevel,
        // which depends on it.
        m_eBagType = BagType.Fix;
        m_iDurability = row.m_iDurability;
        // Pairing stops at the shorter side, so table items beyond the third slot are left out.
        foreach (var (slot, item) in ItemSlots.Zip(row.m_listBagItemData))
            AddUpgradeBagData(slot, item.m_iItemID, item.m_iLevel);
    }

    void SetCustomBag(int gachaId, int gachaIdForUpgrade, int level)
    {
        m_eBagType = BagType.Custom;
        (m_iGachaID, m_iGachaIDForUpgrade) = (gachaId, gachaIdForUpgrade);
        // Set before the steps below, which add to it.
        m_iDurability = CUSTOM_BAG_DEFAULT_DURABILITY;

        // The level is spent one step at a time. If level 5 draws 2 items, those take two steps
        // and three random ones follow, which may level an item, fill the third slot or add
        // durability.
        int itemNum = Chance.Range(1, Math.Min(level, MAX_BAG_ITEM_NUM) + 1);
        foreach (var slot in ItemSlots.Take(itemNum))
            AddUpgradeBagData(slot, 0);
        for (int step = itemNum; step < level; step++)
            AddUpgradeBagData();
    }

    BagData? GetTableRow() => Tables.GetBagData(m_iBagID, useLog: false);

    bool HasRoomForNormalItem() => GetItemNum().Normal < MAX_NORMAL_ITEM_NUM_IN_BAG;

    /// <summary>
    /// The wanted item is used if there is room or if it is an active start item, which needs none.
    /// Otherwise one is drawn, limited to active start items when the bag is full, so that Accepts
    /// does not refuse it for lack of room.
    /// </summary>
    int ChooseItem(int itemId)
    {
        bool hasRoom = HasRoomForNormalItem();
        return itemId > 0 && (hasRoom || Items.GetItemData(itemId) is { m_bActiveStart: true })
            ? itemId
            : ZidItemManager.GetItemIDForCustomBag(GetGachaID(), onlyActiveStartItem: !hasRoom);
    }

    bool Accepts(int itemId)
    {
        // An ID without item data is refused before the room is considered.
        if (Items.GetItemData(itemId) is not { } item)
        {
            Log.Error($"AddUpgradeBagData, NoHave Item!, BagID : {m_iBagID}");
            return false;
        }

        return item.m_bActiveStart
            || HasRoomForNormalItem()
            || ZidUtil.Warn($"Do Not Add Normal Bag Item!, BagID : {m_iBagID}", false);
    }
}
