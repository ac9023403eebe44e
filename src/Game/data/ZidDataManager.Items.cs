namespace NinefoldGuild;

// The item and recipe tables. The item manager reads them and answers for them; they are held here, with the other
// tables, so that every table and formula can look an item up.
public sealed partial class ZidDataManager
{
    readonly Dictionary<int, ItemData> m_dictItemDataList = [];

    /// <summary>Recipes by base, then by target.</summary>
    readonly Dictionary<int, Dictionary<int, ComposeData>> m_dictComposeDataList = [];

    IEnumerable<ComposeData> Recipes => m_dictComposeDataList.Values.SelectMany(byTarget => byTarget.Values);

    /// <summary>Reads both tables from any source that gives a table's text for its name.</summary>
    /// <exception cref="DataTableException">A table is missing, malformed or repeats an item.</exception>
    public void ParsingItemData(Func<string, string> readText)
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
}
