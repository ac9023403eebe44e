/*
 * Checks the words made for abilities, items, value popups and quest goals, in English, Japanese
 * and Korean. A test loads a few rows written as loose JSON, asks for the text and compares it
 * with what a player should read. Describe is the short way to an ability's text and gives it the
 * value 5 unless an item supplies its own. The language is shared state: Speak stores it on User
 * and then has Texts parsed again, so it has to run before any text is asked for.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public class DescriptionTests : TableFixture
{
    /// <summary>
    /// Row 1 of AbilityData for many of the tests, an effect of type 402 that lasts three turns. It
    /// has no outer brackets, so further rows can be joined on after a comma.
    /// </summary>
    const string Burn = "{m_iID: 1, m_eAbilityType: 402, m_strName: 'ab_402', m_iRemainTime: 3}";

    /// <summary>
    /// xUnit builds a new instance for every case, so each starts in English whatever language the
    /// case before it left behind.
    /// </summary>
    public DescriptionTests() => Speak(LanguageType.English);

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void EveryAbilityTypeHasItsWords(LanguageType language)
    {
        Speak(language);
        // The abilities tested are built in the loop and not loaded. These rows are what an option
        // of 1 can point to, as the option of a type 606 ability points to ability 1 in the tests
        // below.
        Load(("AbilityData", Burn), ("FacilityData", "{m_iID: 1, m_strName: 'gt_1', m_iAbilityID: 1}"));
        foreach (var type in AbilityKinds.All.Where(type => type != AbilityType.EventStory))
        {
            // The option means different things by type. Where it names an item's sub-kind or a
            // debuff, 1 would not do, so those types get a fitting value; the others take 1. A new
            // type with an option of its own kind needs an arm here.
            int option = type switch
            {
                AbilityType.AttackVoidForSupport
                or AbilityType.Buff_SupportItemSubType
                or AbilityType.SupportItemSubType => (int)ItemSubType.Arrow,
                AbilityType.Buff_SupportResistDebuff or AbilityType.Buff_DecreaseDamage => (int)AbilityType.Debuff_Burn,
                _ => 1,
            };
            // The name's key is built from the type's number, as in ab_402 for type 402, so a type
            // without such a text shows up.
            var ability = new AbilityData
            {
                m_iID = 1,
                m_eAbilityType = type,
                m_iAbilityOption = option,
                m_strName = $"ab_{(int)type}",
            };
            Assert.NotEmpty(Texts.GetTextAbility(type));
            // Only the first line is checked, since with detail on the later lines could hold
            // words while the description itself is empty.
            Assert.NotEmpty(ability.GetAbilityDesc(2, detail: true).m_strDesc.Split('\n')[0]);
        }
        Assert.Empty(Problems);
    }

    /// <summary>
    /// The value is 5 throughout, so 5 appears in each expected text. Turns are printed by type and
    /// length: type 304 with one turn shows [Turns: 1], type 11 with one turn shows none, and
    /// neither does a duration of 999. Options are read by type as well: 402 in the third option
    /// becomes the tag 【Burn】, and 209 becomes 【Weapon】.
    /// </summary>
    [Theory]
    [InlineData("m_eAbilityType: 11, m_iRemainTime: 1", "Attack 5")]
    [InlineData("m_eAbilityType: 304, m_iRemainTime: 1", "Every Attack +5 [Turns: 1]")]
    [InlineData("m_eAbilityType: 311, m_iAbilityOption3: 402, m_iRemainTime: 999", "【Burn】 Damage taken -5")]
    [InlineData(
        "m_eAbilityType: 603, m_iAbilityOption: 209, m_iAbilityOption2: 2",
        "【Weapon】 Cooldown of your items +5T"
    )]
    [InlineData("m_eAbilityType: 607, m_iAbilityOption: 302", "Gold +5")]
    [InlineData("m_eAbilityType: 609", "Max Life +5%")]
    public void ADescriptionCarriesTheValueOptionsAndDuration(string columns, string expected)
    {
        Load(("AbilityData", $"{{m_iID: 1, {columns}}}"));
        Assert.Equal(expected, Plain(Describe(1).m_strDesc));
    }

    [Fact]
    public void ANamedBuffIsExplainedWithThePartThatIsLeftToChance()
    {
        // Ability 2 applies ability 1 through its option, so its own text names Burn and the
        // second entry explains it.
        Load(("AbilityData", Burn + ", {m_iID: 2, m_eAbilityType: 606, m_iAbilityOption: 1}"));
        // The pair means a 30% chance of the last 2 points. Describe's 5 is the most that can
        // come, so the text shows 5 - 2 = 3 as certain and adds the 2 as the chance.
        var info = Describe(2, detail: true, maxValueRate: (30, 2));
        Assert.StartsWith("Inflicts Burn\n\n", Plain(info.m_strDesc));
        Assert.StartsWith("Burn 3 (30% chance of +2)", Plain(info.m_strSubDesc));
    }

    // The kind of the second entry's name is bracketed as the language writes it, in Japanese with the wide
    // brackets and no space, as the turns of the effect beneath it are.
    [Theory]
    [InlineData(LanguageType.English, "Burn (Effect)")]
    [InlineData(LanguageType.Japanese, "火傷（効果）")]
    [InlineData(LanguageType.Korean, "화상 (효과)")]
    public void TheSecondEntryNamesWhatItExplainsAndOfWhatKind(LanguageType language, string title)
    {
        Speak(language);
        Load(("AbilityData", Burn + ", {m_iID: 2, m_eAbilityType: 606, m_iAbilityOption: 1}"));
        Assert.Equal(title, Plain(Describe(2, detail: true).m_strSubName));
    }

    [Fact]
    public void AnItemThatNamesItselfIsExplainedOnlyOnce()
    {
        Load(
            ("AbilityData", "{m_iID: 1, m_eAbilityType: 603, m_iAbilityOption: 201, m_iAbilityOption2: 1}"),
            (
                "ItemData",
                "{m_iID: 1, m_strName: 'is_203', m_eItemGradeType: 1, m_iAbilityID: 1, m_iAbilityValue: -1, m_iAbilityValueGap: 2, m_iMaxLevel: 3, m_iMaxNum: 4}"
            )
        );
        // Describe still passes 5, but with an item given the words carry the item's own value of
        // -1.
        var info = Describe(1, itemId: 1, detail: true);
        Assert.Equal(" 【Bow】Cooldown of your items -1T", Plain(info.m_strSubDesc));
        // The first two lines are skipped. Of the rest, the uses come from m_iMaxNum, and the
        // power grows by the gap of 2 for each level after the first: with three levels that is 2
        // × (3 - 1) = 4 at most.
        Assert.Equal(
            ["[Rare]", Texts.GetText("as_9"), "Uses: 4", "Power +2 per level (up to +4)"],
            Plain(info.m_strDesc).Split('\n')[2..]
        );
    }

    /// <summary>
    /// What the two values mean depends on the type. For Ability the first is an ability's id and
    /// the second its change, so (1, -3) reads 【Burn】 -3, and a change of 0 leaves the bare name.
    /// For DecreaseDamage the first is the amount and the second an ability type, here 11 for
    /// Attack. An empty text goes with a flag of false.
    /// </summary>
    [Theory]
    [InlineData(ValueOperatorType.Increase, 0, 0, "+0", false)]
    [InlineData(ValueOperatorType.Damage, -12, 0, "Life -12", true)]
    [InlineData(ValueOperatorType.DecreaseDamage, 2, 11, "【Attack】 reduced by 2", true)]
    [InlineData(ValueOperatorType.Ability, 1, -3, "【Burn】 -3", true)]
    [InlineData(ValueOperatorType.Ability, 1, 0, "Burn", true)]
    [InlineData(ValueOperatorType.ResistDebuff, 99, 0, "", false)]
    [InlineData(ValueOperatorType.Debuff, 1, 0, "", false)]
    public void AValuePopupSaysWhatChanged(
        ValueOperatorType type,
        int value1,
        int value2,
        string text,
        bool isBattleInfo
    )
    {
        Load(("AbilityData", Burn));
        var popup = new ValueOperatorInfoData(new ValueOperatorData(TeamType.Ally, type, value1, value2));
        Assert.Equal((text, isBattleInfo), (Plain(popup.m_strValue), popup.m_bIsForBattleInfo));
    }

    // Japanese sets no space after the closing bracket, nor before the opening one of an effect's turns, since each
    // carries its own; a space there opens a gap of two.
    [Theory]
    [InlineData(
        LanguageType.English,
        "【Burn】 Damage taken -5",
        "【Attack】 reduced by 2",
        "Burn 5 (damage each turn) [Turns: 3]"
    )]
    [InlineData(
        LanguageType.Japanese,
        "【火傷】受けるダメージ -5",
        "【攻撃】2軽減",
        "火傷 5（毎ターンダメージ）［3ターン］"
    )]
    [InlineData(LanguageType.Korean, "【화상】 받는 피해 -5", "【공격】 2 감소", "화상 5 (매 턴 피해) [3턴]")]
    public void ABracketedNameIsPartedFromItsWordsAsTheLanguageDoes(
        LanguageType language,
        string tagged,
        string reduced,
        string lasting
    )
    {
        Speak(language);
        // Ability 2 lasts 999 turns and prints none, so only ability 1's text shows how the turns
        // are bracketed.
        Load(("AbilityData", Burn + ", {m_iID: 2, m_eAbilityType: 311, m_iAbilityOption3: 402, m_iRemainTime: 999}"));
        var popup = new ValueOperatorInfoData(
            new ValueOperatorData(TeamType.Ally, ValueOperatorType.DecreaseDamage, 2, 11)
        );
        Assert.Equal(
            (tagged, reduced, lasting),
            (Plain(Describe(2).m_strDesc), Plain(popup.m_strValue), Plain(Describe(1).m_strDesc))
        );
    }

    // A sub-kind is named after its kind as a label and its words are, "Weapon: Hammer", in Japanese with the wide colon.
    [Theory]
    [InlineData(LanguageType.English, "Weapon: Hammer", "Tool")]
    [InlineData(LanguageType.Japanese, "武器：ハンマー", "道具")]
    [InlineData(LanguageType.Korean, "무기: 망치", "도구")]
    public void AnItemsSubKindFollowsItsKindWithTheLanguagesOwnColon(LanguageType language, string hammer, string tool)
    {
        Speak(language);
        // The sub-kind alone must give the same words as kind and sub-kind together, so Hammer has
        // to lead back to Weapon by itself. A kind without a sub-kind gets no colon.
        Assert.Equal(
            (hammer, hammer, tool),
            (
                Texts.GetTextItemType(ItemSubType.Hammer),
                Texts.GetTextItemType(ItemType.Weapon, ItemSubType.Hammer),
                Texts.GetTextItemType(ItemType.Normal)
            )
        );
    }

    /// <summary>
    /// The value is read by type: 2 is a kind of enemy, 0 for a terrain means any tile, and a
    /// position such as 7 is not printed, only called the marked tile. The no-break space after the
    /// slash keeps the count together when a line wraps.
    /// </summary>
    [Theory]
    [InlineData(QuestConditionType.DefeatEnemyByType, 2, 3, "Defeat 【Undead】 (0/\u00A03)")]
    [InlineData(QuestConditionType.ClearMapByGeoType, 0, 3, "Clear 【Any tile】 (0/\u00A03)")]
    [InlineData(QuestConditionType.ClearMapByMapPos, 7, 3, "Clear the marked tile (0/\u00A03)")]
    // An endless goal, such as the survival's tiles, has no number to reach.
    [InlineData(QuestConditionType.ClearMapByGeoType, 0, 999, "Clear 【Any tile】 (0/\u00A0∞)")]
    public void AQuestGoalNamesItsTarget(QuestConditionType type, int value, int count, string expected)
    {
        // The goal goes in slot 1 with property 1, which is what makes it one of the Success goals
        // asked for below.
        Load(
            (
                "QuestData",
                $"{{m_iID: 1, m_eProperties_1: 1, m_eType_1: {(int)type}, m_iValue_1: {value}, m_iCount_1: {count}}}"
            )
        );
        Assert.Equal(expected, Tables.GetQuestData(1)?.GetQuestDesc(QuestConditionPropertiesType.Success));
    }

    /// <summary>
    /// Fetches a loaded ability and describes it at value 5. IsType fails at once when the row is
    /// missing, before an empty text could mislead. An itemId of 0 stands for no item.
    /// </summary>
    static AbilityDescInfo Describe(
        int abilityId,
        int itemId = 0,
        bool detail = false,
        (int, int) maxValueRate = default
    ) =>
        Assert
            .IsType<AbilityData>(Tables.GetAbilityData(abilityId))
            .GetAbilityDesc(5, itemId, detail, pairActiveMaxValueRate: maxValueRate);

    static void Speak(LanguageType language)
    {
        // Set before parsing, because ParsingData takes no argument and finds the language on
        // User.
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
    }
}
