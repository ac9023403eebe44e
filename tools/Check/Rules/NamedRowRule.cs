/*
 * Confirms that rows which are asked for by a fixed ID, a type or a role are present, and that
 * some of them carry the values expected of them. Check does the lookups itself through the
 * inherited Expect and ExpectOne, and hands plain lists of IDs to ExpectRows. It reads the Content
 * it is given and stores nothing, so the checks do not depend on one another and a new one can go
 * anywhere in the method.
 */
namespace NinefoldGuild.Tools;

/// <summary>The rows that the code asks for by number or by role are there.</summary>
sealed class NamedRowRule : Rule
{
    protected override void Check(Content content)
    {
        ExpectRows(content.Abilities, 601001, 603012, 603013, 603014, 603015, 603016, 607001, 607002, 607003);
        ExpectRows(content.Gachas, 1001, 10001);
        ExpectRows(content.Units, 30001, 30002, 30003);
        ExpectRows(content.Badges, 2004, 2005);
        // If bag 1 is absent, the left side is null and the comparison is false, so a missing bag
        // and a bag with finite durability fail alike.
        Expect(content.Bags[1]?.m_iDurability == INFINITE_NUM, "BagData 1", "the first bag must never wear out");
        // The two equality signs group from the left, as (option == 1) == killsAll. With killsAll
        // false, a row with option 0 gives false == false and matches; with killsAll true, it
        // takes option 1.
        foreach (bool killsAll in (bool[])[true, false])
            ExpectOne(
                content.Abilities,
                row => row.m_eAbilityType == AbilityType.SelfKill && row.m_iAbilityOption == 1 == killsAll,
                $"SelfKill row whose option is {(killsAll ? "" : "not ")}1"
            );
        foreach (var role in (FixIDType[])[FixIDType.CustomBagGachaID, FixIDType.CustomBagGachaIDForProgressSys])
            Expect(
                content.Gachas.Any(row => row.m_iFixIDType == (int)role),
                content.Gachas.Name,
                $"needs a box for {role}"
            );
        // With no such box this loop runs zero times and stays silent; the role check above
        // reports that case.
        foreach (var box in content.Gachas.Where(row => row.m_iFixIDType == (int)FixIDType.CustomBagGachaID))
        {
            var items = content.ItemsIn(box.m_iID);
            Expect(
                items.Exists(item => item.m_bActiveStart) && items.Exists(item => !item.m_bActiveStart),
                box,
                "bag upgrades need both passive and placeable items"
            );
        }
        foreach (var product in (ProductType[])[ProductType.PromotionBag, ProductType.CouponBag])
            ExpectOne(content.Bags, bag => bag.m_eProductType == product, $"bag for {product}");
        // The member's number serves as the row ID, so a new weather also needs a row under that
        // number, and a row with the right type under another ID does not count.
        foreach (var weather in Enum.GetValues<WeatherType>().Except([WeatherType.None]))
            Expect(
                content.Weathers[(int)weather]?.m_eWeatherType == weather,
                $"WeatherData {weather:D}",
                $"it must be {weather}"
            );
        foreach (var player in (UnitType[])[UnitType.Player_Woman, UnitType.Player_Man])
            ExpectOne(content.Units, unit => unit.m_eUnitType == player, $"{player}");
        foreach (
            var scroll in (GuildSubAbilityType[])
                [GuildSubAbilityType.MaxLevelScroll, GuildSubAbilityType.MaxGuildPointScroll]
        )
            ExpectOne(content.Badges, row => row.m_eGuildSubAbilityType == scroll, $"{scroll}");
        // The bound is exclusive: a condition value of 20 does not match, 21 does.
        ExpectOne(
            content.Badges,
            row =>
                row
                    is {
                        m_eGuildSubAbilityConditionType: GuildSubAbilityConditionType.ServivalStageClearNum,
                        m_iGuildSubAbilityConditionValue: > 20
                    },
            "survival badge, for more than 20 tiles"
        );
        ExpectOne(content.Units, unit => unit.m_eUnitSubType == UnitSubType.CompetitionEnemy, "rival");
        ExpectOne(content.Facilities, row => row.m_eMapType == MapType.Invasion, "invasion");
        ExpectOne(content.Stages, stage => stage.m_eStageType == StageType.Tutorial, "tutorial");
        ExpectOne(
            content.Stages,
            stage => stage is { m_eStageType: StageType.Challenge_Boss, m_iStageValue: >= 40 },
            "challenge boss, on floor 40 or higher"
        );
        // A stage holds one value, so this takes at least two competition stages. StageRule ties
        // value 1 to badge 2005, which is among the badge rows required above.
        foreach (int value in (int[])[0, 1])
            Expect(
                content.Stages.Any(stage =>
                    stage.m_eStageType == StageType.Competition && stage.m_iStageValue == value
                ),
                content.Stages.Name,
                $"needs a competition of value {value}"
            );
    }

    /// <summary>
    /// Each ID is an expectation of its own, so two missing rows give two reports, each naming the
    /// table and the ID.
    /// </summary>
    void ExpectRows<T>(Table<T> table, params int[] ids)
        where T : class =>
        Array.ForEach(ids, id => Expect(table.Has(id), $"{table.Name} {id}", "the code needs this row"));
}
