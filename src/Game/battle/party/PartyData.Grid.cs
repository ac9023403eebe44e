namespace NinefoldGuild;

// What lies on the heroes' grid. Each ability keeps its own slot and, while its item is there, the item.
public sealed partial class PartyData
{
    /// <summary>The abilities whose items lie on the grid. One that lingers from an earlier turn takes up no slot.</summary>
    public IEnumerable<HaveAbilityData> GetAbilitiesOnGrid() =>
        m_dictHaveAbilityData.Values.Where(owned => owned.m_GridItem is not null);

    // In these three, 0 stands for any.
    public bool GetIsItemOnGridByItemID(int itemId) =>
        GetAbilitiesOnGrid().Any(owned => itemId <= 0 || owned.m_GridItem!.ItemId == itemId);

    public bool GetIsItemOnGridByItemUID(int itemUid) =>
        GetAbilitiesOnGrid().Any(owned => itemUid <= 0 || owned.m_GridItem!.ItemUid == itemUid);

    public bool GetIsItemOnGridByPos(int pos) => GetAbilitiesOnGrid().Any(owned => pos <= 0 || owned.m_iPos == pos);

    public int GetItemOnGridNum() => GetAbilitiesOnGrid().Count();

    /// <summary>Empties the grid for a new turn. The abilities stay with the party for as long as they last.</summary>
    public void ClearGrid()
    {
        List<HaveAbilityData> removed = [.. GetAbilitiesOnGrid()];
        foreach (var owned in removed)
            owned.m_GridItem = null;
        Report(new GridCleared(m_eTeamType, removed));
    }

    /// <summary>On carrying on, the items placed in this turn lie on the grid again, and no other.</summary>
    void RestoreGrid(IReadOnlyList<HaveAbilityData> placed)
    {
        foreach (var owned in m_dictHaveAbilityData.Values)
            owned.m_GridItem = placed.Contains(owned) ? new GridItem(owned.m_iBaseItemID, owned.m_iBaseItemUID) : null;
    }
}
