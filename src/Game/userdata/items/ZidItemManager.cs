namespace NinefoldGuild;

/// <summary>Owns the item and recipe tables, and makes, finds and deletes the items of a run.</summary>
public sealed partial class ZidItemManager : ZidSingleton
{
    readonly Dictionary<int, ItemData> m_dictItemDataList = [];

    /// <summary>Recipes by base, then by target.</summary>
    readonly Dictionary<int, Dictionary<int, ComposeData>> m_dictComposeDataList = [];

    IEnumerable<ComposeData> Recipes => m_dictComposeDataList.Values.SelectMany(byTarget => byTarget.Values);

    public static ZidItemManager? GetInstance() => GetInstanceByType(SingletonType.ZidItemManager) as ZidItemManager;

    public override void InitByCreate() => ParsingData();

    public void ParsingData() => ParsingData(DataTable.ReadText);

    /// <summary>Reads both tables from any source that gives a table's text for its name.</summary>
    /// <exception cref="DataTableException">A table is missing, malformed or repeats an item.</exception>
    public void ParsingData(Func<string, string> readText)
    {
        var items = DataTable.Parse<ItemDataList, ItemData>(nameof(ItemData), readText(nameof(ItemData)));
        m_dictItemDataList.Clear();
        foreach (var item in items)
        {
            item.Init();
            AddItemData(item);
        }

        var recipes = DataTable.Parse<ComposeDataList, ComposeData>(nameof(ComposeData), readText(nameof(ComposeData)));
        m_dictComposeDataList.Clear();
        foreach (var recipe in recipes)
            AddComposeData(recipe);
    }

    public void AddItemData(ItemData item) => m_dictItemDataList.AddRow(item.m_iID, item);

    /// <summary>A second row for the same pair only adds a possible result to the first.</summary>
    public void AddComposeData(ComposeData recipe)
    {
        m_dictComposeDataList.TryAdd(recipe.m_iBaseValue, []);
        var byTarget = m_dictComposeDataList[recipe.m_iBaseValue];
        byTarget.TryAdd(recipe.m_iTargetValue, recipe);
        byTarget[recipe.m_iTargetValue].m_listResultValue.Add(recipe.m_iResultValue);
    }

    public ItemData? GetItemData(int itemId, bool useLog = true)
    {
        if (!m_dictItemDataList.TryGetValue(itemId, out var item) && useLog)
            Log.Warning($"Not find ItemData, ID : {itemId}");
        return item;
    }

    public IReadOnlyDictionary<int, ItemData> GetItemDataList() => m_dictItemDataList;

    public IReadOnlyDictionary<int, Dictionary<int, ComposeData>> GetComposeDataList() => m_dictComposeDataList;

    public ComposeData? GetComposeData(int composeId)
    {
        var recipe = Recipes.FirstOrDefault(row => row.m_iID == composeId);
        if (recipe is null)
            Log.Warning($"Not find ComposeData, ID : {composeId}");
        return recipe;
    }

    /// <summary>The recipe for two items. The second is tried as the base only if the first is the base of nothing.</summary>
    public ComposeData? GetComposeData(int itemIdA, int itemIdB)
    {
        var (baseId, otherId) = m_dictComposeDataList.ContainsKey(itemIdA) ? (itemIdA, itemIdB) : (itemIdB, itemIdA);
        return m_dictComposeDataList
            .GetValueOrDefault(baseId)
            ?.Values.FirstOrDefault(recipe =>
                recipe.m_eComposeType switch
                {
                    ComposeType.Common => recipe.m_iTargetValue == otherId,
                    ComposeType.Fix => GetItemData(otherId)?.m_eItemType == (ItemType)recipe.m_iTargetValue,
                    _ => false,
                }
            );
    }

    /// <summary>The recipes that the party can make now, and the others with those it has half of first.</summary>
    public (List<ComposeDataForList> Possible, List<ComposeDataForList> Others) GetSortComposeDataListByPossible()
    {
        List<ComposeDataForList> possible = [];
        List<(int HeldItemId, ComposeDataForList Entry)> halfHeld = [];
        List<ComposeDataForList> unheld = [];
        foreach (var recipe in Recipes.Where(row => row.m_eComposeType == ComposeType.Common).OrderBy(row => row.m_iID))
        {
            int bases = GetHaveItemNumByID(recipe.m_iBaseValue);
            int targets = GetHaveItemNumByID(recipe.m_iTargetValue);
            var entry = new ComposeDataForList(recipe.m_iID, bases, targets);
            if (bases > 0 && targets > 0)
                possible.Add(entry);
            else if (bases > 0 || targets > 0)
                halfHeld.Add((bases > 0 ? recipe.m_iBaseValue : recipe.m_iTargetValue, entry));
            else
                unheld.Add(entry);
        }
        return (possible, [.. halfHeld.OrderBy(half => half.HeldItemId).Select(half => half.Entry), .. unheld]);
    }

    /// <summary>The items that a bag or a unit brings into a run.</summary>
    public static List<(int ItemId, int Level)> GetItemListByTarget(ValueType type, int id) =>
        type switch
        {
            ValueType.BagID when User.GetBagData(id) is { } bag =>
            [
                .. bag.m_listBagItemData.Select(slot => (slot.m_iItemID, slot.m_iLevel)),
            ],
            ValueType.UnitID when Tables.GetUnitData(id) is { } unit => unit.GetHaveItemList(TeamType.Ally, true, true),
            _ => [],
        };

    public static int GetItemIDForCustomBag(int gachaId, bool onlyActiveStartItem)
    {
        var filter = onlyActiveStartItem ? ItemPropertiesType.ActiveStart : ItemPropertiesType.None;
        return Tables.GetGachaData(gachaId)?.GetGachaResultItemID(filter) ?? 0;
    }
}
