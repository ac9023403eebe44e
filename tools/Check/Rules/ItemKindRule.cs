namespace NinefoldGuild.Tools;

/// <summary>
/// No two of the player's items are the same but for their numbers: each differs from every other in its type, its
/// sub-type, whether it works from the start, or what its ability does. Values, levels, prices, uses, ready times and food
/// are numbers, as are an ability's chances and rates, and rarity makes no other kind. How long an ability lasts counts
/// only as once, for some turns or for the whole run.
/// </summary>
sealed class ItemKindRule : Rule
{
    /// <summary>The option of each type that holds an amount rather than a kind, counted from 0.</summary>
    static readonly Dictionary<AbilityType, int> AmountOption = new()
    {
        [AbilityType.SupportCritical] = 0,
        [AbilityType.Buff_SupportCritical] = 0,
        [AbilityType.Buff_PuzzleBoardSupporter] = 1,
        [AbilityType.ComposeItemMaterial] = 0,
    };

    protected override void Check(Content content)
    {
        var moves = content.Units.Where(unit => unit.m_eUnitType == UnitType.Enemy).SelectMany(content.ItemsOf);
        var kinds = new Dictionary<string, ItemData>();
        foreach (var item in content.Items.Except(moves))
        {
            string kind =
                $"{item.m_eItemType} {item.m_eItemSubType} {item.m_bActiveStart} {KindOf(content, item.m_iAbilityID)}";
            if (kinds.TryGetValue(kind, out var twin))
                Expect(false, item, $"it is item {twin.m_iID} but for its numbers");
            else
                kinds[kind] = item;
        }
    }

    /// <summary>An ability's type and options, with the abilities that it names told by their own kind.</summary>
    static string KindOf(Content content, int abilityId, int depth = 0)
    {
        if (content.Abilities[abilityId] is not { } ability)
            return "none";
        var options = ability.GetOptions();
        if (AmountOption.TryGetValue(ability.m_eAbilityType, out int amount))
            options[amount] = 0;
        // Item types, sub-types and other kinds are small numbers; abilities are numbered in thousands.
        var named = options.Select(option =>
            depth < 3 && option > 1000 && content.Abilities.Has(option)
                ? $"({KindOf(content, option, depth + 1)})"
                : $"{option}"
        );
        string lasts = ability.m_iRemainTime switch
        {
            >= INFINITE_TIME => "run",
            > 1 => "turns",
            _ => "once",
        };
        return $"{ability.m_eAbilityType} {lasts} {string.Join(' ', named)}";
    }
}
