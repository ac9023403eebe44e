/*
 * Checks the integrity of the loaded tables: repeated keys, enum cells without a member, and IDs
 * that lead to no row. Check walks the rows for the first two, then calls Link with a target table
 * and the column prefixes that hold its IDs. Where a number's meaning depends on a kind stored
 * beside it, the rows are filtered first or the pair goes to LinkValue. A new ID column goes
 * unchecked until one of the prefixes here covers it.
 */
namespace NinefoldGuild.Tools;

/// <summary>Keys are unique, numbers name members of their enumerations, and every ID leads to a row.</summary>
sealed class ReferenceRule : Rule
{
    protected override void Check(Content content)
    {
        // The row type is part of the group key, so a bag and a unit may share a number. The three
        // exempt types may repeat a key within their own table, and a repeated key is reported
        // once per group, at its first row.
        foreach (var same in content.Rows.GroupBy(row => (row.GetType(), row.Key())))
            Expect(
                same.Count() == 1 || same.First() is MapListPartData or GachaPartData or EventListData,
                same.First(),
                "the key is repeated"
            );
        foreach (object row in content.Rows)
        {
            // An enum variable can hold a number that no member has, so a cell read as such a
            // number passes the type system and is caught here.
            foreach (var (column, value) in row.Cells<Enum>("m_e"))
                Expect(Enum.IsDefined(value.GetType(), value), row, $"{column} {value} means nothing");
        }

        var all = content.Rows;
        Link(all, content.Abilities, "m_iAbilityID", "m_iEventAbilityID", "m_iSuccessAbilityID");
        Link(all, content.Items, "m_iItemID_", "m_iDefaultItemID");
        // This prefix is limited to three tables because map lists use the same one for map IDs,
        // as the link to Maps below shows; running it over all rows would look for maps among the
        // items.
        Link([.. content.Drops, .. content.Gachas, .. content.Bags], content.Items, "m_iID_");
        Link(all, content.Units, "m_iUnitID", "m_iEnemyUnitID");
        Link(all, content.Drops, "m_iDropID");
        Link(all, content.Gachas, "m_iLinkGachaID_");
        Link(content.MapLists, content.Maps, "m_iID_");
        Link(all, content.Maps, "m_iNecessaryMapID");
        Link(all, content.MapLists, "m_iMapListID", "m_iNecessaryMapListID");
        Link(all, content.Quests, "m_iQuestID");
        Link(all, content.Badges, "m_iRewardGSAID");
        Link(all, content.Facilities, "m_iDefaultFacilityID", "m_iCustomFacilityID");
        Link(all, content.Events, "m_iEventID_");
        Link(all, content.EventLists, "m_iEventListID");
        Link(all, content.Dialogs, "m_iDialogID", "m_iSpecialDialogID_", "m_iIntroDialogID", "m_iStartDialogID");
        Link(all, content.Dialogs, "m_iNextDialogID", "m_iSuccessDialogID", "m_iFailDialogID");
        Link(all, content.Actions, "m_iStartDialogActionID", "m_iEndDialogActionID", "m_iChoiceDialogActionID_");
        // The value is treated as an ability ID just for this level-up type, so the other offers
        // are left out.
        Link(
            content.Offers.Where(offer => offer.m_eLevelUpType == LevelUpType.ActiveAbility),
            content.Abilities,
            "m_iValue_1"
        );
        // Naming the exact argument selects the single-column overload. Without it the call would
        // bind to the prefix version and could take in other columns whose names begin the same
        // way.
        Link(content.Abilities.Where(NamesAnAbility), content.Abilities, "m_iAbilityOption", exact: true);
        Link(
            content.Actions.Where(action => action.m_eSuccessDlgActType == DialogActionType.AddItem),
            content.Items,
            "m_iSuccessValue"
        );

        foreach (var row in content.Events)
            row.Parameters().ForEach(parameter => LinkValue(content, row, parameter));
        foreach (var row in content.Quests)
            row.Rewards().ForEach(reward => LinkValue(content, row, reward));
        foreach (var unit in content.Units)
        {
            // An upgrade's value is an item ID when its kind is AddItem, so it is paired with
            // ValueType.ItemID to reuse the lookup in LinkValue.
            foreach (var upgrade in unit.Upgrades().Where(upgrade => upgrade.Kind == UnitUpgradeType.AddItem))
                LinkValue(content, unit, (ValueType.ItemID, upgrade.Value));
        }
    }

    /// <summary>
    /// Lists the ability types whose option is itself an ability ID. The range in the middle
    /// follows the numeric order of the enumeration, so a member placed between its two ends is
    /// included without any change here.
    /// </summary>
    static bool NamesAnAbility(AbilityData ability) =>
        ability.m_eAbilityType
            is AbilityType.DirectAddBuff
                or AbilityType.DirectAddBuffOther
                or AbilityType.Buff_SupportAddBuff
                or AbilityType.Buff_SupportAddBuffOther
                or (>= AbilityType.SupportAddBuff and <= AbilityType.SupportActiveAbilityOther)
                or AbilityType.SupportAddBuffDirectByItemSubType;

    void Link<T>(IEnumerable<object> rows, Table<T> target, params string[] columns)
        where T : class => Array.ForEach(columns, column => Link(rows, target, column, exact: false));

    /// <summary>
    /// Zero and negative cells mean no link and are skipped. A prefix such as m_iUnitID takes in
    /// the columns that begin with it, while exact keeps just the column of that full name.
    /// </summary>
    void Link<T>(IEnumerable<object> rows, Table<T> target, string column, bool exact)
        where T : class
    {
        foreach (object row in rows)
        {
            foreach (
                var (name, id) in row.Cells<int>(column)
                    .Where(cell => cell.Value > 0 && (!exact || cell.Column == column))
            )
                Expect(target.Has(id), row, $"{name} {id} is not in {target.Name}");
        }
    }

    /// <summary>
    /// Kinds without an arm here pass, since an amount such as GuildPoint has no row to find. A new
    /// kind that carries an ID needs its own arm, or its values pass unchecked.
    /// </summary>
    void LinkValue(Content content, object row, (ValueType Kind, int Value) value) =>
        Expect(
            value.Kind switch
            {
                ValueType.ItemID => content.Items.Has(value.Value),
                ValueType.AbilityID => content.Abilities.Has(value.Value),
                ValueType.GachaID or ValueType.RandomBag => content.Gachas.Has(value.Value),
                ValueType.UnitID or ValueType.ContractUnit => content.Units.Has(value.Value),
                ValueType.GuildSubAbilityID => content.Badges.Has(value.Value),
                _ => true,
            },
            row,
            $"its {value.Kind} {value.Value} does not exist"
        );
}
