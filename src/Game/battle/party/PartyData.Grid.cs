namespace NinefoldGuild;

// What lies on the heroes' grid. Each ability keeps its own slot and, while its item is there, the item.
public sealed partial class PartyData
{
    const int GridSide = 3;

    /// <summary>Level 1 opens the first two slots, and each further level one more.</summary>
    static readonly int[] UnlockOrder = [1, 4, 2, 5, 3, 6, 7, 8, 9];

    /// <summary>The slots open at a level of the grid, in the order in which they open; none below level 1.</summary>
    public static List<int> GetOpenSlots(int level) =>
        level <= 0 ? [] : [.. UnlockOrder.Take(Math.Min(level, MAX_PUZZLE_LEVEL) + 1)];

    /// <summary>The neighbours of a slot of the 3 x 3 grid, numbered row by row, and the sides on which they lie.</summary>
    /// <remarks>What is on no slot is next to all of them.</remarks>
    public static Dictionary<int, StandardType> GetNearSlots(int pos)
    {
        if (pos is < 1 or > MAX_PUZZLE_SLOT)
            return Enumerable.Range(1, MAX_PUZZLE_SLOT).ToDictionary(slot => slot, _ => StandardType.None);

        var (row, column) = Math.DivRem(pos - 1, GridSide);
        (bool Exists, int Pos, StandardType Side)[] neighbours =
        [
            (row > 0, pos - GridSide, StandardType.Top),
            (column > 0, pos - 1, StandardType.Left),
            (column < GridSide - 1, pos + 1, StandardType.Right),
            (row < GridSide - 1, pos + GridSide, StandardType.Bottom),
        ];
        return neighbours.Where(near => near.Exists).ToDictionary(near => near.Pos, near => near.Side);
    }

    /// <summary>Whether two abilities stand side by side on the grid. One without a slot is next to every slot.</summary>
    public static bool GetIsNearOnGrid(HaveAbilityData a, HaveAbilityData b) =>
        a.m_iPos <= 0 || b.m_iPos <= 0 || GetNearSlots(a.m_iPos).ContainsKey(b.m_iPos);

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
