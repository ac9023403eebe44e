/*
 * Builds the tooltip for one ability and one value. Describe asks GetMainText for the sentence
 * that suits the ability's type, then appends the turns and, if detail is set, the lines from
 * AbilityDetailLines. The Describe helpers for named rows look up the item, ability or facility
 * that an option points to, and in detail mode also fill the second entry by running a plain
 * description of that row. Both parts gather in m_Info, so an instance is meant for a single
 * Describe call.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild;

/// <summary>Words one tooltip for <see cref="AbilityData.GetAbilityDesc"/>, from the "ad_" text of the ability's type.</summary>
sealed class AbilityDescriber(
    AbilityData ability,
    int value,
    int itemId,
    bool detail,
    int currencyOption,
    bool forSupport,
    (int Rate, int Value) maxValueRate
)
{
    // Only a detailed description has a second entry, and that entry is never detailed: rows that name each
    // other cannot send us round in a circle.
    readonly AbilityDescInfo m_Info = new();

    /// <summary>
    /// What an option holds depends on the ability's type: a row id, a number to cast to an enum,
    /// or a plain amount. Read it only in an arm or helper for a type whose meaning is known.
    /// </summary>
    int Option1 => ability.m_iAbilityOption;
    int Option2 => ability.m_iAbilityOption2;
    int Option3 => ability.m_iAbilityOption3;

    string Signed => Amount(value, useMark: true);

    /// <summary>
    /// Never returns null. A type without wording gives an entry whose texts are still empty, and a
    /// warning in the log.
    /// </summary>
    public AbilityDescInfo Describe()
    {
        // Only null means that the type has no wording. An empty string, which the helpers give
        // when a named row is missing, passes this test, so turns and detail lines are still added
        // to it.
        if (GetMainText() is not { } text)
        {
            Log.Warning($"Not Support AbilityDesc!, AbilityID : {ability.m_iID}");
            return m_Info;
        }

        // A single turn is mentioned only for buffs and debuffs. With 1 turn left, a buff gets the
        // suffix and a direct effect does not; with 3 turns both get it. INFINITE_TIME or more
        // shows no turns.
        int turns = ability.m_iRemainTime;
        if ((turns > 1 || ability.GetIsBuffAbilityType()) && turns < INFINITE_TIME)
            text += Texts.WordSpace + Texts.GetText("as_3", $"{turns}");
        if (detail)
            text += "\n\n" + ability.GetCommonDetailAbilityDesc(itemId);
        m_Info.m_strDesc = text;
        return m_Info;
    }

    /// <summary>
    /// Chooses the wording by type; a new ability type needs an arm here, or its tooltip stays
    /// empty. Discounts and damage reduction pass the value negated, so a stored 20 is worded as
    /// -20. Arms that begin with tags put the names of the matching kinds in front of the sentence.
    /// </summary>
    string? GetMainText() =>
        ability.m_eAbilityType switch
        {
            AttackVoid
            or AttackLife
            or AttackArmor
            or AttackMagic
            or ResistAvoid
            or Debuff_Burn
            or Debuff_Frozen
            or Debuff_ElectricShock
            or Debuff_Poison => Text(Amount(value, forSupport)),
            AttackVoidForSupport => Text($"【{ItemSubTypeName(Option1)}】", Signed),
            SelfKill
            or Buff_FirstAttack
            or Buff_ExtendViewMap
            or DirectDeleteDebuff
            or IgnoreCollectMaterial
            or IgnoreBuildFacility => Text(),
            ResistVoid
            or ActionAddLife
            or Buff_SupportAttack
            or Buff_SupportResist
            or Buff_SupportAddFood
            or Buff_AddRecoveryFood
            or Buff_AddAcquireExp
            or Buff_AddExpByLinkMap
            or Buff_AddExpByBuild
            or Buff_IncreaseComposeRate
            or Buff_IncreaseSellPrice
            or DirectAddFood
            or DirectAddPuzzleExtendLevel
            or DirectAddLife
            or DirectAddMaxLifeRate
            or DirectAddMaxLife
            or DirectAddMaxFood
            or Totem_IncreaseStarPiece
            or Totem_IncreaseGuildPoint
            or Totem_IncreaseStartPoint
            or SupportAttack
            or SupportResist => Text(Signed),
            Buff_DiscountBuyPrice or Buff_DiscountFacilityCost => Text(Amount(-value, forSupport)),
            Buff_AddItemStartReadyTime or DirectAddItemReadyTime => DescribeReadyTime(),
            Buff_SupportResistDebuff => OptionTags(AbilityTypeName) + Text(),
            Buff_DecreaseDamage => OptionTags(AbilityTypeName) + Text(Amount(-value, useMark: true)),
            Buff_SupportAbility or SupportAbility => NamedAbilityTag() + Text(Signed),
            Buff_SupportItemType or DirectRandomItemLevelUp or SupportItemType => OptionTags(ItemTypeName)
                + Text(Signed),
            Buff_SupportItemSubType or SupportItemSubType => OptionTags(ItemSubTypeName) + Text(Signed),
            Buff_SupportCritical or SupportCritical => Tags(ItemTypeName, Option2)
                + Text($"{Option1}", Highlight($"+{CRITICAL_DAMAGE_RATE}%")),
            Buff_SupportAddBuff
            or Buff_SupportAddBuffOther
            or DirectAddBuff
            or DirectAddBuffOther
            or SupportAddBuff
            or SupportAddBuffOther
            or SupportAddBuffDirectByItemSubType => DescribeBuff(),
            Buff_PuzzleBoardSupporter => DescribeNamedAbility(Amount(value, forSupport), Option2, maxValueRate),
            SupportAddAbility => DescribeNamedAbility(Signed, value),
            SupportActiveAbility or SupportActiveAbilityOther => DescribeNamedAbility(
                Amount(value, useMark: false),
                value
            ),
            DirectAddCurrency => DescribeCurrency(),
            DirectFillItemNum => Tags(ItemTypeName, Option1)
                + Tags(ItemSubTypeName, Option2)
                + Tags(ItemName, Option3)
                + Text(Signed),
            InstantFacility => DescribeFacility(),
            AddMapLevel => OptionTags(terrain => Texts.GetTextGeographyType((GeographyType)terrain)) + Text(),
            ComposeItemMaterial => Text(Highlight($"{Option1}%")),
            DummyForDesc => Texts.GetText(ability.m_strName),
            DefendInvasion => Text(
                Highlight(
                    $"{Texts.GetTextValueType(ValueType.Currency_Exp)} {ZidTextManager.GetTextNum(Option1, useMark: true)}"
                )
            ),
            SupportAddCurrency => Text(Highlight(Texts.GetTextValueType((ValueType)Option1)), Signed),
            _ => null,
        };

    /// <summary>
    /// Option 1 says what the remaining options are: an item id in option 2, or item types or
    /// sub-types in options 2 to 4. The slice from index 1 skips that selector, which would
    /// otherwise be tagged as if it were a type. The amount bypasses Amount because it needs the
    /// suffix "T".
    /// </summary>
    string DescribeReadyTime()
    {
        string text = Text(AbilityData.GetAbilityValueDesc(value, useMark: true, "T", maxValueRate));
        return (ValueType)Option1 switch
        {
            ValueType.ItemID => DescribeNamedItem(text),
            ValueType.ItemType => Tags(ItemTypeName, ability.GetOptions()[1..]) + text,
            ValueType.ItemSubType => Tags(ItemSubTypeName, ability.GetOptions()[1..]) + text,
            _ => text,
        };
    }

    /// <summary>
    /// Takes the sentence ready-made and puts the item's name before it. If the item or its ability
    /// is missing, the sentence is dropped too and the result is empty.
    /// </summary>
    string DescribeNamedItem(string text)
    {
        if (Tables.GetItemData(Option2) is not { } item || item.GetAbilityData() is not { } itemAbility)
            return "";
        string name = item.GetItemName();
        // The second entry uses the item's own ability value, not the value of the ability being
        // described.
        if (detail)
            SetSecondEntry(
                Texts.WithKind(name, "co_152"),
                itemAbility.GetAbilityDesc(item.m_iAbilityValue, item.m_iID)
            );
        return $" 【{name}】{text}";
    }

    /// <summary>
    /// The value belongs to the buff that option 1 names, not to this sentence, which shows only
    /// the buff's name. The amount and its chance therefore appear only in the second entry.
    /// </summary>
    string DescribeBuff()
    {
        if (Tables.GetAbilityData(Option1) is not { } buff)
            return "";
        string name = Texts.GetText(buff.m_strName);
        if (detail)
            SetSecondEntry(
                Texts.WithKind(name, "co_150"),
                buff.GetAbilityDesc(value, itemId, pairActiveMaxValueRate: maxValueRate)
            );
        return Text(Highlight(name));
    }

    /// <summary>
    /// The amount is already worded for the sentence, while namedValue is the raw number that
    /// describes the named ability in the second entry. They can differ: Buff_PuzzleBoardSupporter
    /// shows its value in the sentence but describes the named ability with option 2.
    /// </summary>
    string DescribeNamedAbility(string amount, int namedValue, (int Rate, int Value) namedRate = default)
    {
        if (Tables.GetAbilityData(Option1) is not { } named)
            return "";
        string name = Texts.GetText(named.m_strName);
        if (detail)
            SetSecondEntry(name, named.GetAbilityDesc(namedValue, pairActiveMaxValueRate: namedRate));
        return Text(Highlight(name), amount);
    }

    /// <summary>
    /// A currency in option 1 wins over the one from the caller, which serves only rows that leave
    /// the option at 0 or less. If that still gives None, the general text "co_116" stands in for
    /// the name.
    /// </summary>
    string DescribeCurrency()
    {
        var currency = (ValueType)(Option1 > 0 ? Option1 : currencyOption);
        string name = currency == ValueType.None ? Texts.GetText("co_116") : Texts.GetTextValueType(currency);
        return Text(name, Highlight(ZidTextManager.GetTextNum(value, useMark: true)));
    }

    /// <summary>
    /// The effect is described with the facility's own ability value; the value passed to this
    /// tooltip is not used.
    /// </summary>
    string DescribeFacility()
    {
        if (Tables.GetFacilityData(Option1) is not { } facility || facility.GetAbilityData() is not { } effect)
            return "";
        string name = Texts.GetText(facility.m_strName);
        if (detail)
        {
            // This has to run before the buff is appended, since it overwrites the second entry's
            // text. The extra line is needed because DirectAddBuff words only the buff's name, so
            // the buff's amount would otherwise not be shown.
            SetSecondEntry(Texts.WithKind(name, "co_151"), effect.GetAbilityDesc(facility.m_iAbilityValue));
            if (effect.m_eAbilityType == DirectAddBuff && Tables.GetAbilityData(effect.m_iAbilityOption) is { } buff)
                m_Info.m_strSubDesc += $"\n[{buff.GetAbilityDesc(facility.m_iAbilityValue).m_strDesc}]";
        }
        return Text(Highlight(name));
    }

    /// <summary>
    /// Keeps only the main text of the given entry. A later call replaces an earlier one.
    /// </summary>
    void SetSecondEntry(string title, AbilityDescInfo entry) =>
        (m_Info.m_strSubName, m_Info.m_strSubDesc) = (title, entry.m_strDesc);

    /// <summary>
    /// The text id comes from the number of the enum member, so a type numbered 12 reads "ad_12".
    /// Renumbering the enum would pair types with the wrong texts.
    /// </summary>
    string Text(string first = "", string second = "") =>
        Texts.GetText($"ad_{(int)ability.m_eAbilityType}", first, second);

    /// <summary>
    /// Adds "%" for types with the Percent trait and splits off the part that applies only by
    /// chance. If the rate is 40 and the extra 10 after FixActiveMaxValueRate, a value of 30 shows
    /// as 20, followed by a note with 40 and 10. From a rate of 100 on, it shows as a plain 30.
    /// </summary>
    string Amount(int amount, bool useMark) =>
        AbilityData.GetAbilityValueDesc(amount, useMark, ability.GetIsPercentValue() ? "%" : "", maxValueRate);

    /// <summary>
    /// A missing row costs only the tag here; the sentence that follows it is still shown.
    /// </summary>
    string NamedAbilityTag() => Tables.GetAbilityData(Option1) is { } named ? Tag(Texts.GetText(named.m_strName)) : "";

    string OptionTags(Func<int, string> name) => Tags(name, ability.GetOptions());

    static string Tags(Func<int, string> name, params int[] options) =>
        string.Concat(DataTable.FilledCells(options).Select(name).Select(Tag));

    static string Tag(string name) => Texts.Bracketed(name);

    static string Highlight(string text) => ZidTextManager.GetTextColorOrigin(text, ColorType.TooltipHighlight);

    static string AbilityTypeName(int type) => Texts.GetTextAbility((AbilityType)type);

    static string ItemTypeName(int type) => Texts.GetTextItemType((ItemType)type, ItemSubType.None);

    static string ItemSubTypeName(int subType) => Texts.GetTextItemType((ItemSubType)subType);

    /// <summary>
    /// Builds the text id from the item id without reading the item's row, so the name does not
    /// depend on the row being there.
    /// </summary>
    static string ItemName(int id) => Texts.GetText($"it_{id}");
}
