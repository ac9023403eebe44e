using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The items of the run. They are stored in the run record, and whoever changes them saves it.
public sealed partial class ZidItemManager
{
    static IngameUserData Run => User.m_IngameUserData;

    static void Report(BattleEvent happened) => BattleRules.Current.Report.Add(happened);

    /// <summary>A snapshot, since items may come and go while it is walked.</summary>
    static List<HaveItemData> InUse => [.. Run.m_dictHaveItemList.Values];

    public HaveItemData? CreateHaveItem(
        int itemId,
        int level,
        bool useValueOperator,
        bool useIngameInfo,
        bool useNewMark,
        int ownerUnitId
    ) =>
        CreateHaveItem(itemId, 1, level, useValueOperator, useIngameInfo, useNewMark, ownerUnitId, false)
            .SingleOrDefault();

    /// <returns>The items that the party keeps.</returns>
    public List<HaveItemData> CreateHaveItem(
        int itemId,
        int count,
        int level,
        bool useValueOperator,
        bool useIngameInfo,
        bool useNewMark,
        int ownerUnitId,
        bool ignoreReadyTime
    )
    {
        var kept = new List<HaveItemData>();
        if (count <= 0 || GetItemData(itemId) is null)
            return kept;

        for (int made = 0; made < count; made++)
        {
            var record = new HaveItemData();
            record.Init(itemId, 0, ownerUnitId, level);
            if (!AddHaveItem(record, useIngameInfo, useNewMark, ignoreReadyTime))
                break;
            kept.Add(record);
        }
        return kept;
    }

    /// <summary>
    /// Gives an item to the party, in the run's scene only, whether or not the deck is on screen. One that acts at the
    /// start acts now instead, and is not kept. The deck shows the item as it is told of it.
    /// </summary>
    /// <returns>Whether the party keeps the item.</returns>
    static bool AddHaveItem(HaveItemData record, bool useIngameInfo, bool useNewMark, bool ignoreReadyTime)
    {
        if (Client.m_eSceneType != SceneType.InGame || record.GetItemData() is not { } item)
            return false;
        if (item.m_bActiveStart)
        {
            BattleRules.Current.m_PartyDataAlly.ActiveInstantAbilityByItemID(
                item.m_iID,
                record.GetAbilityValue(),
                TeamType.Ally
            );
            return false;
        }

        record.m_iItemUID = Run.m_iNextHaveItemUID++;
        record.m_bIsHaveReadyItem = !item.GetIsPossibleCreate();
        Report(new ItemAdded(record));
        (record.m_bIsHaveReadyItem ? Run.m_dictHaveReadyItemList : Run.m_dictHaveItemList)[record.m_iItemUID] = record;
        record.ChangeState(ItemStateType.Start, ignoreReadyTime);
        Report(new ItemsChanged());
        if (useIngameInfo)
            Report(new ItemCountShown(item.m_iID, 1));
        if (useNewMark)
        {
            record.m_bIsNew = true;
            Report(new ItemMarkedNew(record));
        }
        return true;
    }

    /// <summary>An item in use or waiting, whether or not the deck shows it yet.</summary>
    public static HaveItemData? GetHaveItemData(int itemUid, bool useLog = true)
    {
        var record =
            Run.m_dictHaveItemList.GetValueOrDefault(itemUid) ?? Run.m_dictHaveReadyItemList.GetValueOrDefault(itemUid);
        if (record is null && useLog)
            Log.Warning($"Not find Haveitem, UID : {itemUid}");
        return record;
    }

    /// <summary>The items in use of one kind, in the order in which they came.</summary>
    public static List<HaveItemData> GetHaveItemDataByID(int itemId) =>
        [.. InUse.Where(record => record.m_iItemID == itemId)];

    public static int GetHaveItemNumByID(int itemId) => InUse.Count(record => record.m_iItemID == itemId);

    public static int GetHaveItemNumByAbilityType(AbilityType type) =>
        InUse.Count(record => record.GetAbilityData()?.m_eAbilityType == type);

    public static int GetHaveItemObjectNumByInventorySlot(ItemPropertiesType properties) =>
        InUse.Count(record => !record.m_bIsHaveReadyItem && record.GetItemData()?.m_eItemPropertiesType == properties);

    public static int GetInventoryItemNum(InventoryType type, bool ignoreNoStart = false) =>
        InUse.Count(record =>
            record.GetItemData() != null
            && ItemData.GetInventoryType(record.m_bIsHaveReadyItem) == type
            && !(ignoreNoStart && record.m_eItemStateType == ItemStateType.None)
        );

    public static int GetTrashInventoryItemNum() => Run.m_dictHaveReadyItemList.Count;

    public static int GetReadyHaveItemNum() =>
        Run.m_dictHaveReadyItemList.Values.Count(record => record.GetItemData() is not null);

    public static void MoveHaveItemDataList(HaveItemData record, DragItemTargetType target)
    {
        record.m_bIsHaveReadyItem = target == DragItemTargetType.DeckNoUse;
        if (target is not (DragItemTargetType.DeckUse or DragItemTargetType.DeckNoUse))
            return;

        var (from, to) = record.m_bIsHaveReadyItem
            ? (Run.m_dictHaveItemList, Run.m_dictHaveReadyItemList)
            : (Run.m_dictHaveReadyItemList, Run.m_dictHaveItemList);
        from.Remove(record.m_iItemUID);
        to.TryAdd(record.m_iItemUID, record);
    }

    public static bool DeleteHaveItem(
        int itemUid,
        bool useValueOperator = false,
        bool updateInventory = true,
        bool useIngameInfo = false
    )
    {
        if (Run.m_dictHaveItemList.TryGetValue(itemUid, out var record))
            return DeleteHaveItem(record, useValueOperator, updateInventory, useIngameInfo);
        Log.Warning($"Not find Delete Haveitem, UID : {itemUid}");
        return false;
    }

    public static bool DeleteHaveItem(
        HaveItemData record,
        bool useValueOperator = false,
        bool updateInventory = true,
        bool useIngameInfo = false
    )
    {
        if (record.GetItemData() is null)
            return false;

        Report(new ItemDeleted(record));
        Run.m_dictHaveItemList.Remove(record.m_iItemUID);
        if (useIngameInfo)
            Report(new ItemCountShown(record.m_iItemID, -1));
        if (updateInventory)
            Report(new ItemsChanged());
        return true;
    }

    public static void DeleteHaveItemByID(
        int itemId,
        int count,
        bool useValueOperator,
        bool updateInventory,
        bool useIngameInfo
    )
    {
        foreach (var record in InUse.Where(record => record.m_iItemID == itemId).Take(count))
            DeleteHaveItem(record, useValueOperator, updateInventory, useIngameInfo);
    }

    public static void DeleteHaveItemByItemType(
        ItemType type,
        int count,
        bool useValueOperator,
        bool updateInventory,
        bool useIngameInfo
    )
    {
        foreach (var record in InUse.Where(record => record.GetItemData()?.m_eItemType == type).Take(count))
            DeleteHaveItem(record, useValueOperator, updateInventory, useIngameInfo);
    }

    public static void DeleteAllHaveItem()
    {
        foreach (var record in InUse)
            DeleteHaveItem(record);
    }

    public static bool DeleteHaveReadyItem(int itemUid, bool updateInventory = true)
    {
        if (!Run.m_dictHaveReadyItemList.Remove(itemUid, out var record))
        {
            Log.Warning($"Not find Delete HaveReadyitem, UID : {itemUid}");
            return false;
        }

        Report(new ItemDeleted(record));
        if (updateInventory)
            Report(new ItemsChanged());
        return true;
    }

    public static void DeleteAllHaveReadyItem()
    {
        foreach (int itemUid in Run.m_dictHaveReadyItemList.Keys.ToList())
            DeleteHaveReadyItem(itemUid);
    }

    /// <summary>Shows the items of a loaded run, whose views no save holds: those in use first, then those waiting.</summary>
    public static void ShowLoadedItems(IngameUserData run) =>
        Report(new ItemsLoaded([.. run.m_dictHaveItemList.Values.Concat(run.m_dictHaveReadyItemList.Values)]));

    /// <summary>Each item in use counts down a turn of its wait.</summary>
    public static void ProcessItemTurn()
    {
        foreach (var record in InUse)
        {
            record.ProcessItemTurn();
            Report(new ItemTurnPassed(record));
        }
    }

    /// <summary>Refills the items that have charges. A filter of None or 0 lets every item pass.</summary>
    public static void FillHaveItemNum(ItemType type, ItemSubType subType, int itemId, int add)
    {
        foreach (var record in InUse)
        {
            bool matches =
                record.GetItemData() is { m_iMaxNum: < INFINITE_NUM } item
                && (type == ItemType.None || type == item.m_eItemType)
                && (subType == ItemSubType.None || subType == item.m_eItemSubType)
                && (itemId <= 0 || itemId == item.m_iID);
            if (!matches)
                continue;
            record.AddItemNum(add);
            Report(new ItemRefilled(record));
        }
    }

    /// <summary>Changes the ready time of the items that the ability's options name.</summary>
    public static void AddHaveItemReadyTime(int abilityId, int add, bool useValueOperator)
    {
        if (Tables.GetAbilityData(abilityId) is not { m_eAbilityType: AbilityType.DirectAddItemReadyTime } ability)
            return;
        foreach (var record in InUse.Where(record => ability.GetIsReadyTimeTarget(record.m_iItemID)))
            record.AddReserveReadyTime(add, useValueOperator);
    }

    /// <summary>Raises one random item of the given types, or of any type if none is given.</summary>
    public static void SetLevelUpRandomItem(int addLevel, params ItemType[] types)
    {
        bool anyType = types.All(type => type == ItemType.None);
        var candidates = InUse.FindAll(record =>
            record.GetItemData() is { } item && (anyType || types.Contains(item.m_eItemType))
        );
        if (candidates.Count == 0)
        {
            Log.Warning("SetLevelUpRandomItem No Target!");
            return;
        }

        var chosen = candidates.PickRandom();
        chosen.AddItemLevel(addLevel);
        Report(new ItemUpgraded(chosen));
    }

    /// <summary>What a fallen party leaves behind. The drop gives its item when it is collected.</summary>
    public static void AddDropItem(PartyData party)
    {
        foreach (var unit in party.GetMemberUnits().Where(unit => unit.m_iDropID > 0))
        {
            foreach (int itemId in Tables.GetDropData(unit.m_iDropID)?.GetMultipleValue(1) ?? [])
                party.LeaveDropItem(itemId);
        }
    }
}
