/*
 * Turns a ticker message into the words and pictures of its line. Describe picks an arm by the
 * message's type, and its local functions share that type and the message's three values, while
 * the static helpers below build the parts that need neither. A type with no arm, or an id that
 * its table lacks, ends as Empty, and the ticker gives a blank line no place. The ticker may
 * describe one message twice, first to measure its height and then to show it, so describing must
 * change nothing.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ZidEnum.IngameInfoType;

namespace NinefoldGuild;

/// <summary>What the ticker shows for a message. An empty name means no icon.</summary>
public sealed record TickerLine(string Text, string Icon = "", string SubIcon = "", Color SubIconColor = default)
{
    static readonly TickerLine Empty = new("");

    /// <summary>Whether there is nothing to show: no words and no picture.</summary>
    public bool IsBlank => Text == "" && Icon == "" && SubIcon == "";

    public static TickerLine Describe(IngameInfoData message)
    {
        var type = message.m_eIngameInfoType;
        // What the three values hold depends on the type: for AddIngameCurrency the first is a
        // ValueType and the second an amount, while for AddItemLevel the first is an item's id.
        var (value1, value2, value3) = (message.m_iValue_1, message.m_iValue_2, message.m_iValue_3);
        // An arm whose guard fails falls through to the last one: NoActiveFacility with an id that
        // the facility table lacks gives Empty, not an alert without a name.
        return type switch
        {
            NoAttack
            or NoActiveFacilityAll
            or NoDeployFacility
            or DefendInvasion
            or NoGachaItem
            or NotEnoughGachaItem
            or UpgradeItemFail => Alert(IconType.Cancel),
            ImpossibleComposeItem
            or ImpossibleComposeByMaxLevel
            or ReSyncAutoQuestRemainTime
            or HaveNoAutoQuestReward => Alert(IconType.Alarm),
            DeployFacility
            or SelectNextMap
            or EnterEventBase
            or AcquireAdReward
            or InvalidCouponCode
            or AlreadyUseCouponCode
            or AcquireCustomBag
            or ResultStartPointGacha
            or NoMoney
            or SelectPlayer => Note(IconType.Alarm),
            ImpossibleInvasion => Note(IconType.Cancel),
            InvasionReadyTime => Alert(IconType.Time, $"{value1}"),
            AddFood => Note(IconType.Food, Amount(value1, signed: true)),
            AddLife => Note(IconType.Life, Amount(value1, signed: true)),
            AddIngameCurrency => new TickerLine(
                Words(Texts.GetTextValueType((ValueType)value1), Amount(value2, signed: true)),
                ZidImageManager.GetIconImage((ValueType)value1)
            ),
            PartyReward => Note(
                IconType.StarPiece,
                ZidTextManager.GetTextNumColor(PARTY_REWARD_KEY, ColorType.TooltipHighlight)
            ),
            AddItemLevel => AboutItem(item => Words(Whole(item.GetItemName()), Amount(value2))),
            AddGachaItem => AboutItem(item => Words(Whole(item.GetItemName()))),
            UpgradeItemSuccess => AboutItem(_ =>
                WholeStep(Words($"{value2}", ZidTextManager.GetTextNumColor(value3, ColorType.IncreaseValue)))
            ),
            ActiveAbility => AboutAbility(""),
            CompetitionSabotageAbility => AboutAbility(Words()),
            NoActiveFacility when Tables.GetFacilityData(value1) is { } facility => Alert(
                IconType.Cancel,
                Whole(Texts.GetText(facility.m_strName))
            ),
            EnterEnemyUnit when UnitName() is { } name => Alert(IconType.Attack, name),
            AddPartyMember or AddContractUnit when UnitName() is { } name => Note(IconType.Alarm, name),
            Dialog when Tables.GetDialogData(value1) is { } dialog => new TickerLine(
                Texts.OnOneLine(Texts.GetText(dialog.m_strDesc))
            ),
            ValueOperator when message.m_ValueOperatorData is { } request => AboutValue(request),
            QuestComplete => AboutQuestEnd((QuestConditionPropertiesType)value1),
            QuestProgressSuccess => AboutQuestProgress((QuestConditionPropertiesType)value1, value2, value3),
            _ => Empty,
        };

        // The text's key is built from the enum's number, so a type numbered 7 reads "ii_7";
        // renumbering IngameInfoType would pair messages with other texts.
        string Words(string first = "", string second = "") => Texts.GetText($"ii_{(int)type}", first, second);

        TickerLine Note(IconType icon, string value = "") => new(Words(value), ZidImageManager.GetIconImage(icon));

        // Unlike Note, colours the whole sentence, not just the value in it.
        TickerLine Alert(IconType icon, string value = "") =>
            new(
                ZidTextManager.GetTextColorOrigin(Words(value), ColorType.DecreaseValue),
                ZidImageManager.GetIconImage(icon)
            );

        // Takes the first value as an item's id and shows that item's picture. UpgradeItemSuccess
        // ignores the item in its words but still needs it found for the picture.
        TickerLine AboutItem(Func<ItemData, string> describe) =>
            Items.GetItemData(value1) is { } item ? new(describe(item), item.m_strImage) : Empty;

        // An empty label leaves the description alone, as for ActiveAbility;
        // CompetitionSabotageAbility passes its own text to stand before it. A missing ability or
        // description gives Empty.
        TickerLine AboutAbility(string label) =>
            Tables.GetAbilityData(value1)?.GetAbilityDesc(value2, option: value3) is { } desc
                ? new(
                    label == "" ? WholeNames(desc.m_strDesc) : Texts.Labelled(label, WholeNames(desc.m_strDesc)),
                    desc.GetIconName()
                )
                : Empty;

        // Null, for an unknown unit, makes the guards that call this fail, so that the message
        // shows nothing.
        string? UnitName() => Tables.GetUnitData(value1) is { } unit ? Whole(Texts.GetText(unit.m_strName)) : null;
    }

    /// <summary>A name breaks from the words around it, not inside, where it fits on a row.</summary>
    static string Whole(string name) => RichText.Unbroken(name);

    /// <summary>An upgrade's step, "Lv.2 → Lv.3", reads as one, as a name does.</summary>
    static string WholeStep(string words)
    {
        int from = words.IndexOf(Step, StringComparison.Ordinal);
        if (from < 0)
            return words;
        // Widens the step to the words on both sides. In "Sword Lv.2 → Lv.3 done" the step is at
        // 10, the last space before it at 5, so the start is 6; the next space after it is at 17,
        // so "Lv.2 → Lv.3" is kept whole. With no earlier space, -1 + 1 gives 0.
        int start = from > 0 ? words.LastIndexOf(' ', from - 1) + 1 : 0;
        int end = words.IndexOf(' ', from + Step.Length);
        // No space after the step means that its last word runs to the end of the text.
        end = end < 0 ? words.Length : end;
        return words[..start] + Whole(words[start..end]) + words[end..];
    }

    /// <summary>
    /// The spaces belong to the step: WholeStep searches from just before and just after them, so
    /// it finds the outer edges of the two words.
    /// </summary>
    const string Step = " → ";

    /// <summary>An ability's name in its brackets, "【Attack Up】", reads as one, as any name does.</summary>
    static string WholeNames(string words)
    {
        for (int open = words.IndexOf('【'); open >= 0; open = words.IndexOf('【', open + 1))
        {
            int close = words.IndexOf('】', open);
            // A bracket that is never closed ends the search; names wrapped before it stay
            // wrapped.
            if (close < 0)
                break;
            string name = Whole(words[open..(close + 1)]);
            words = words[..open] + name + words[(close + 1)..];
            // Wrapping may lengthen the name, so the search goes on from its new last character: a
            // name at 5 that comes back 7 long moves this to 11, and the next search starts at 12.
            // Otherwise the same bracket could be found again.
            open += name.Length - 1;
        }
        return words;
    }

    static string Amount(int value, bool signed = false) => ZidTextManager.GetTextNum(value, signed, useColor: true);

    static TickerLine WithIcon(string textId, IconType icon, string tail = "") =>
        new(Texts.GetText(textId) + tail, ZidImageManager.GetIconImage(icon));

    /// <summary>
    /// Words and icons come from the same data class as the lines beside a party's panel, but built
    /// with forIngameInfo set. This is where a sub-icon and its colour are filled in.
    /// </summary>
    static TickerLine AboutValue(ValueOperatorData request)
    {
        var info = new ValueOperatorInfoData(request, forIngameInfo: true);
        return new(info.m_strValue, info.m_strIconName, info.m_strSubIconName, info.m_cSubIconColor);
    }

    /// <summary>
    /// A side quest's end. The main quest's, won or failed, ends the run, and the result that comes says so in its
    /// heading: a line saying it too would stand on the result, word for word under that heading.
    /// </summary>
    static TickerLine AboutQuestEnd(QuestConditionPropertiesType group) =>
        group == QuestConditionPropertiesType.Sub ? WithIcon("ii_13_3", IconType.SubQuestSuccess) : Empty;

    static TickerLine AboutQuestProgress(QuestConditionPropertiesType group, int progress, int goal)
    {
        // A goal below 1 means there is nothing to count, so no counter. Otherwise it turns from
        // white to the increase colour when progress equals the goal, as 5 of 5 does and 3 of 5
        // does not. Its leading space parts it from the quest's text.
        string counter =
            goal < 1
                ? ""
                : ZidTextManager.GetTextColorOrigin(
                    $" ({ZidTextManager.GetTextFraction($"{progress}", ZidTextManager.GetTextTarget(goal))})",
                    progress == goal ? ColorType.IncreaseValue : ColorType.White
                );
        // Other groups show the counter alone, so without a goal their line is blank and takes no
        // place.
        return group switch
        {
            QuestConditionPropertiesType.Success => WithIcon("ii_14_1", IconType.Quest, counter),
            QuestConditionPropertiesType.Sub => WithIcon("ii_14_2", IconType.SubQuest, counter),
            _ => new(counter),
        };
    }
}
