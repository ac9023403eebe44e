/*
 * Checks the units' pictures, the enemies' moves and the balance of the playable heroes. Check
 * treats enemies and players directly, then tests limits that must hold for whichever heroes make
 * up a party. For those it uses local functions that share its content and heroes, and Heaviest
 * adds up the worst case with MostFood or MostItems as its measure.
 */
namespace NinefoldGuild.Tools;

/// <summary>Any party can fight and carry its kit, and enemies use only moves that they can make.</summary>
sealed class UnitRule : Rule
{
    protected override void Check(Content content)
    {
        // The unit that a resource ID points to must use its own ID as resource ID. If unit 30005
        // borrows 30001, unit 30001 must have 30001 itself, so borrowing goes one step deep.
        foreach (var unit in content.Units.Where(unit => unit.m_iResourceID > 0))
            Expect(
                content.Units[unit.m_iResourceID]?.m_iResourceID == unit.m_iResourceID,
                unit,
                "its pictures belong to no unit"
            );
        foreach (var enemy in content.Units.Where(unit => unit.m_eUnitType == UnitType.Enemy))
        {
            // An enemy that blocks all damage must leave by itself, so its life time has to lie
            // strictly between 0 and INFINITE_NUM; its life may equal that number.
            Expect(
                !content.ItemsOf(enemy).Exists(StopsAllDamage)
                    || enemy is { m_iLifeTime: > 0 and < INFINITE_NUM, m_iLife: <= INFINITE_NUM },
                enemy,
                "it cannot be hurt, so it needs a life time and at most 999 life"
            );
            // Moves that are active from the start are left out. The rest are judged by the number
            // of their ability type, so renumbering that enumeration changes which moves are
            // accepted.
            foreach (var move in content.ItemsOf(enemy).Where(move => !move.m_bActiveStart))
                Expect(
                    (int)content.TypeOf(move.m_iAbilityID)
                        is (>= 11 and <= 16)
                            or 101
                            or 102
                            or 201
                            or (>= 601 and <= 613)
                            or (>= 801 and <= 813),
                    enemy,
                    $"it cannot use move {move.m_iID}"
                );
        }
        var players = content.Units.Where(unit => unit.m_eUnitType is UnitType.Player_Woman or UnitType.Player_Man);
        // Joining the item IDs into one string lets them be compared by content within the tuple.
        // The count must be exactly 1, so having no player unit fails as well.
        Expect(
            players
                .DistinctBy(unit => (unit.m_iLife, unit.m_iFoodValue, string.Join(' ', unit.Ids("m_iItemID_"))))
                .Count() == 1,
            content.Units.Name,
            "the two guildmasters must play alike"
        );

        var heroes = content.Heroes;
        int stars = MAX_UNIT_DEFAULT_LEVEL + content.ScrollCount(GuildSubAbilityType.MaxLevelScroll);
        foreach (var hero in heroes)
        {
            var itemLevels = hero.Pairs<int>("m_iItemID_", "m_iMaxLevel_").FindAll(slot => slot.Kind > 0);
            Expect(hero.m_iWinNumForContract > 0, hero, "it needs a number of wins for its contract");
            // An item that does not exist gives a null maximum, and a comparison with null is
            // false, so it fails here too.
            Expect(
                itemLevels.TrueForAll(slot => slot.Value >= 1 && slot.Value <= content.Items[slot.Kind]?.m_iMaxLevel),
                hero,
                "an item's top level is out of range"
            );
            // An item starts at level 1, so a top level of 5 offers four upgrades. Top levels of 5
            // and 3 with unit upgrades of 4 make 4 + 2 + 4 = 10, which must reach the star count.
            Expect(
                itemLevels.Sum(slot => slot.Value - 1) + hero.Ids("m_iMaxUpgradeLevel_").Sum() >= stars,
                hero,
                "it has fewer upgrades than stars"
            );
        }
        // Fewer such heroes than party places means that a full party of different heroes includes
        // at least one with a plain attack. With four places, three heroes may lack one.
        Expect(
            heroes.Count(hero => !content.ItemsOf(hero).Exists(IsPlainAttack)) < MAX_PARTY_UNIT_NUM,
            content.Units.Name,
            "a party could be without an attack that lasts"
        );
        Expect(
            heroes.Count(hero => hero.m_bAlwaysRecruit) < MAX_RECRUIT_UNIT_NUM,
            content.Units.Name,
            "too many heroes always come to be recruited"
        );
        Expect(Heaviest(MostFood) <= MAX_FOOD_VALUE, content.Units.Name, "a party could have too much food");
        Expect(Heaviest(MostItems) <= MAX_USE_INVENTORY_SLOT, content.Units.Name, "a party could have too many items");

        // The sum of the largest weights, one for each party place, is the most that a party of
        // different heroes can reach, so one comparison covers all line-ups.
        int Heaviest(Func<UnitData, int> weigh) =>
            heroes.Select(weigh).OrderDescending().Take(MAX_PARTY_UNIT_NUM).Sum();

        int MostItems(UnitData hero) =>
            content.ItemsOf(hero).Count + hero.Upgrades().Count(upgrade => upgrade.Kind == UnitUpgradeType.AddItem);

        bool StopsAllDamage(ItemData item) =>
            item is { m_bActiveStart: true, m_iAbilityValue: >= INFINITE_NUM }
            && content.TypeOf(item.m_iAbilityID) == AbilityType.Buff_DecreaseDamage;

        bool IsPlainAttack(ItemData item) =>
            item is { m_iMaxNum: INFINITE_NUM, m_iUseFoodValue: <= MAX_PARTY_UNIT_NUM }
            && content.TypeOf(item.m_iAbilityID)
                is AbilityType.AttackVoid
                    or AbilityType.AttackLife
                    or AbilityType.AttackMagic;
    }

    /// <summary>
    /// Upgrades and their top levels are paired by position, so both must come in the same order. A
    /// base of 10 and an AddMaxFood upgrade of 2 with three levels give 10 + 2 * 3 = 16.
    /// </summary>
    static int MostFood(UnitData hero) =>
        hero.m_iFoodValue
        + hero.Upgrades()
            .Zip(
                hero.Cells<int>("m_iMaxUpgradeLevel_"),
                (upgrade, levels) => upgrade.Kind == UnitUpgradeType.AddMaxFood ? upgrade.Value * levels.Value : 0
            )
            .Sum();
}
