namespace NinefoldGuild;

/// <summary>
/// The views of the battle's records: each party's unit view and the item view of each ability whose item lies on the
/// grid. The records know nothing of them; the playback fills this as the reports arrive. A view that has died reads
/// as missing.
/// </summary>
public sealed class BattleViews
{
    readonly Dictionary<PartyData, ZidObjectUnit> units = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<HaveAbilityData, ZidObjectItem> gridItems = new(ReferenceEqualityComparer.Instance);

    /// <summary>The members of the party as they stand on the battlefield.</summary>
    public ZidObjectUnit? GetUnit(PartyData? party) =>
        party is not null && units.TryGetValue(party, out var view) ? view.OrNull() : null;

    public void SetUnit(PartyData party, ZidObjectUnit? view)
    {
        if (view is null)
            units.Remove(party);
        else
            units[party] = view;
    }

    /// <summary>The view of the ability's item on the grid.</summary>
    public ZidObjectItem? GetGridItem(HaveAbilityData? owned) =>
        owned is not null && gridItems.TryGetValue(owned, out var view) ? view.OrNull() : null;

    public void SetGridItem(HaveAbilityData owned, ZidObjectItem? view)
    {
        if (view is null)
            gridItems.Remove(owned);
        else
            gridItems[owned] = view;
    }

    /// <summary>Lets go of the party's views without touching them, as the party is emptied for a new scene or run.</summary>
    public void Forget(PartyData party)
    {
        units.Remove(party);
        foreach (var owned in gridItems.Keys.Where(owned => owned.m_eTeamType == party.m_eTeamType).ToList())
            gridItems.Remove(owned);
    }
}
