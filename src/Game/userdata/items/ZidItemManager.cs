using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Reads the item and recipe tables, and makes, finds and deletes the items of a run.</summary>
public sealed partial class ZidItemManager : ZidSingleton
{
    /// <summary>The data manager that keeps the two tables, which every other table may look items up in.</summary>
    readonly ZidDataManager m_Tables = Tables;

    IEnumerable<ComposeData> Recipes => m_Tables.GetComposeDataList().Values.SelectMany(byTarget => byTarget.Values);

    public static ZidItemManager? GetInstance() => GetInstanceByType(SingletonType.ZidItemManager) as ZidItemManager;

    public override void InitByCreate() => ParsingData();

    public void ParsingData() => ParsingData(DataTable.ReadText);

    /// <summary>Reads both tables, into the data manager's keeping, from any source that gives a table's text.</summary>
    /// <exception cref="DataTableException">A table is missing, malformed or repeats an item.</exception>
    public void ParsingData(Func<string, string> readText) => m_Tables.ParsingItemData(readText);

    public void AddItemData(ItemData item) => m_Tables.AddItemData(item);

    public void AddComposeData(ComposeData recipe) => m_Tables.AddComposeData(recipe);

    public ItemData? GetItemData(int itemId, bool useLog = true) => m_Tables.GetItemData(itemId, useLog);

    public IReadOnlyDictionary<int, ItemData> GetItemDataList() => m_Tables.GetItemDataList();

    public IReadOnlyDictionary<int, Dictionary<int, ComposeData>> GetComposeDataList() => m_Tables.GetComposeDataList();

    public ComposeData? GetComposeData(int composeId) => m_Tables.GetComposeData(composeId);

    /// <summary>The recipe for two items. The second is tried as the base only if the first is the base of nothing.</summary>
    public ComposeData? GetComposeData(int itemIdA, int itemIdB) => m_Tables.GetComposeData(itemIdA, itemIdB);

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
