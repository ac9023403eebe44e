/*
 * Reports each ability that sits where it cannot work or lasts a number of turns unfit for its
 * type, and each item whose figures do not agree. Check takes the tables in turn and passes each
 * item to CheckItem, which looks up the item's ability and judges the two together. A failed
 * expectation is only noted, so the later checks still run.
 */
namespace NinefoldGuild.Tools;

/// <summary>Abilities are used only where they have an effect, and items have levels and prices that work.</summary>
sealed class AbilityRule : Rule
{
    protected override void Check(Content content)
    {
        foreach (object row in (object[])[.. content.Facilities, .. content.GuildAbilities])
            Expect(
                !content.Abilities.All(row.Ids("m_iAbilityID")).Exists(ability => ability.GetIsBuffAbilityType()),
                row,
                "firing a buff does nothing: wrap it in a DirectAddBuff row"
            );
        // The range goes by the numbers of AbilityType, so a member numbered between these two
        // counts as weather-only without being named here.
        foreach (object row in content.Rows.Where(row => row is not WeatherData))
            Expect(
                !row.Ids("m_iAbilityID")
                    .Exists(id =>
                        content.TypeOf(id) is >= AbilityType.AddMapLevel and <= AbilityType.IgnoreBuildFacility
                    ),
                row,
                "its ability works only as weather"
            );
        foreach (var weather in content.Weathers)
            Expect(
                content.TypeOf(weather.m_iAbilityID) is not (AbilityType.DirectAddBuffOther or AbilityType.ResistVoid),
                weather,
                "its ability does not work as weather"
            );
        foreach (var offer in content.Offers.Where(offer => offer.m_eLevelUpType == LevelUpType.ActiveAbility))
            Expect(
                (int)content.TypeOf(offer.m_iValue_1) is (>= 601 and <= 604) or (>= 607 and <= 610) or 612,
                offer,
                "a level-up cannot describe its ability"
            );
        Expect(
            content.Offers.Any(offer => offer is { m_bEnable: true, m_iCostStartPoint: > 0 }),
            content.Offers.Name,
            "nothing costs start points"
        );
        // The next loop sets the upper bound, so an action or support ability that is neither a
        // buff nor a ResistVoid must last exactly 1 turn.
        foreach (
            var ability in content.Abilities.Where(ability =>
                ability.GetIsActionAbilityType() || ability.GetIsSupportAbilityType()
            )
        )
            Expect(ability.m_iRemainTime > 0, ability, "it lasts no time");
        foreach (var ability in content.Abilities)
            if (ability.GetIsBuffAbilityType())
                Expect(ability.m_iRemainTime is >= 1 and <= INFINITE_TIME, ability, "a buff lasts 1 to 999 turns");
            else if (ability.m_eAbilityType == AbilityType.ResistVoid)
                // A Block is held, not fired again: what is left of it guards the turns after.
                Expect(ability.m_iRemainTime is >= 1 and <= 3, ability, "a Block lasts 1 to 3 turns");
            else
                Expect(ability.m_iRemainTime <= 1, ability, "it would be repeated every turn");
        // Rows of this type that share an option form one group, and a group of two or more gives
        // a single fault, on its last row.
        foreach (
            var same in content
                .Abilities.Where(ability => ability.m_eAbilityType == AbilityType.SupportAddBuffDirectByItemSubType)
                .GroupBy(ability => ability.m_iAbilityOption)
        )
            Expect(same.Count() == 1, same.Last(), "it needs a buff row of its own");
        foreach (var item in content.Items)
            CheckItem(content, item);
        // Filled as the loop goes, so the order of the rows matters: a box's links are checked
        // before its own ID is added, and a link to itself or to a later row fails. Links that
        // pass thus cannot run in a circle.
        HashSet<int> templates = [];
        foreach (var box in content.Gachas)
        {
            Expect(
                box.Ids("m_iLinkGachaID_").TrueForAll(templates.Contains),
                box,
                "it may link only to templates above it"
            );
            if (ZidCalculateUtil.GetIsTemplateGachaData(box.m_iID))
                templates.Add(box.m_iID);
        }
    }

    void CheckItem(Content content, ItemData item)
    {
        // A gap of 0 goes with a top level of 1, and a positive gap with 2 or more: gap 5 with top
        // level 1 fails, as does gap 0 with top level 3.
        Expect(
            item is { m_iAbilityValueGap: > 0, m_iMaxLevel: >= 2 } or { m_iAbilityValueGap: 0, m_iMaxLevel: 1 },
            item,
            "its gain a level and its top level disagree"
        );
        Expect(item.m_iPrice is >= 1 and <= MAX_CURRENCY, item, "its price must be 1 to 99");
        Expect(item.m_iID < 1_000_000, item, "its ID is too large");
        // An item whose ability is not in the table is held to the three checks above only.
        if (content.Abilities[item.m_iAbilityID] is not { } ability)
            return;
        var type = ability.m_eAbilityType;
        // Past the first branch, direct abilities and DummyForDesc are left free: their items may
        // be passive or not.
        if (ability.GetIsBuffAbilityType() || type == AbilityType.InstantFacility)
            Expect(item.m_bActiveStart, item, "it does nothing unless it is passive");
        else if (!ability.GetIsDirectAbilityType() && type != AbilityType.DummyForDesc)
            Expect(!item.m_bActiveStart, item, "it cannot be passive");
        Expect(
            type != AbilityType.SupportCritical || item.m_iAbilityValue == 1,
            item,
            "a critical support has the value 1"
        );
        Expect(
            type != AbilityType.AttackVoidForSupport
                || content.Items.Any(other => (int)other.m_eItemSubType == ability.m_iAbilityOption),
            item,
            "there is no ammunition for it"
        );
    }
}
