namespace NinefoldGuild.Tools;

/// <summary>Every ability type that does something in play is used by an ability that play can come to.</summary>
sealed class AbilityTypeRule : Rule
{
    /// <summary>Types that nothing in play acts on or shows: a row of theirs would be an empty promise.</summary>
    static readonly AbilityType[] Idle = [AbilityType.ResistAvoid, AbilityType.EventStory];

    protected override void Check(Content content)
    {
        var used = Reached(content).Select(ability => ability.m_eAbilityType).ToHashSet();
        foreach (var type in AbilityKinds.All.Except(Idle))
            Expect(used.Contains(type), content.Abilities.Name, $"nothing that play comes to is of type {type}");
    }

    /// <summary>The abilities that other tables name, and those that these abilities name in turn.</summary>
    static List<AbilityData> Reached(Content content)
    {
        var offers = content.Offers.Where(offer => offer.m_eLevelUpType == LevelUpType.ActiveAbility);
        var parameters = content
            .Events.SelectMany(row => row.Parameters())
            .Concat(content.Quests.SelectMany(row => row.Rewards()))
            .Where(value => value.Kind == ValueType.AbilityID)
            .Select(value => value.Value);
        var reached = content.Abilities.All([
            .. content
                .Rows.Where(row => row is not AbilityData)
                .SelectMany(row =>
                    row.Ids("m_iAbilityID").Concat(row.Ids("m_iEventAbilityID")).Concat(row.Ids("m_iSuccessAbilityID"))
                ),
            .. offers.Select(offer => offer.m_iValue_1),
            .. parameters,
        ]);
        // The battle finds the rows that end a fight on time by their type.
        reached.AddRange(content.Abilities.Where(ability => ability.m_eAbilityType == AbilityType.SelfKill));
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange(
                content.Abilities.All(reached[i].GetOptions().Where(option => option > 1000)).Except(reached).ToList()
            );
        return reached;
    }
}
