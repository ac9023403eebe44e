/*
 * Writes the title, subtitle and picture of an offer, with the figures before and after the
 * purchase. UpdateDesc passes the offer's row to Describe, which picks a method by the offer's
 * type and, for abilities, by the ability's type; the result is a Wording, or null where nothing
 * can be told. Figures are read from the run, the party and the puzzle at the moment of the call,
 * so it matters whether the purchase has been made yet.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The wording of an offer, with its values before and after.
public sealed partial class ZidLevelUpSlotInstance
{
    const string FoodIcon = "imgIcon_Food";
    const string LifeIcon = "imgAbility_Heal";

    static IngameUserData Run => User.m_IngameUserData;
    static PartyData Ally => Rules.m_PartyDataAlly;

    public void UpdateDesc(bool isTaken)
    {
        if (m_HaveLevelUpData.GetLevelUpData() is not { } row)
            return;
        // The first call goes through for any offer. Later ones rewrite only untaken offers that
        // other purchases can alter: a taken heal of 20 that read 50 to 70 would otherwise turn
        // into 70 to 90.
        if (m_bUpdateFirst && (isTaken || !GetIsFollowingParty(row)))
            return;
        if (Describe(row) is not { } wording)
            return;

        // An item's upgrade shows the framed item picture, which DescribeItem sets itself; the
        // other offers show the plain icon.
        bool isItem = row.m_eLevelUpType == LevelUpType.AddItemLevel;
        m_imgItemFrame.SetActive(isItem);
        m_imgIcon.SetActive(!isItem);
        // What a case leaves empty keeps what the slot showed before.
        if (wording.Desc != "")
            ZidTextManager.SetTextOrigin(
                m_txtDesc,
                GetIsRare(row) ? ZidTextManager.GetTextColorOrigin(wording.Desc, ColorType.Rare) : wording.Desc
            );
        if (wording.SubDesc != "")
            ZidTextManager.SetTextOrigin(m_txtSubDesc, wording.SubDesc);
        if (wording.Icon != "")
            Images.SetImage(m_imgIcon, wording.Icon);
    }

    /// <summary>Whether another purchase can change what this one would do.</summary>
    static bool GetIsFollowingParty(LevelUpData row) =>
        row.m_eLevelUpType switch
        {
            LevelUpType.ActiveAbility => Tables.GetAbilityData(row.m_iValue_1)?.m_eAbilityType
                is AbilityType.DirectAddLife
                    or AbilityType.DirectAddMaxLifeRate
                    or AbilityType.DirectAddMaxLife,
            var type => type is LevelUpType.AddLifePercent or LevelUpType.AddGacha,
        };

    /// <summary>
    /// Null leaves the whole slot as it was, while an empty text or icon keeps just that part. An
    /// offer type without a case of its own therefore changes only the title.
    /// </summary>
    Wording? Describe(LevelUpData row) =>
        row.m_eLevelUpType switch
        {
            LevelUpType.ActiveAbility => Tables.GetAbilityData(row.m_iValue_1) is { } ability
                ? DescribeAbility(row, ability, row.m_iValue_2)
                : null,
            LevelUpType.AddLifePercent => DescribeLifeRate(row, row.m_iValue_1, Ally.m_iNowLife, Ally.m_iMaxLife),
            LevelUpType.AddItemLevel => DescribeItem(row),
            LevelUpType.AddGacha => DescribeGain(
                row,
                row.m_iValue_1,
                Run.GetPossibleProcessGachaNum(),
                int.MaxValue,
                "imgIcon_Help_Gacha"
            ),
            _ => new Wording(Texts.GetText(row.m_strDesc), "", ""),
        };

    /// <summary>
    /// An ability type missing here gives a warning and null, so a new one needs a case both here
    /// and in Explain.
    /// </summary>
    static Wording? DescribeAbility(LevelUpData row, AbilityData ability, int value) =>
        ability.m_eAbilityType switch
        {
            AbilityType.DirectAddFood => DescribeGain(row, value, Run.m_iNowFoodValue, Run.m_iMaxFoodValue, FoodIcon),
            AbilityType.DirectAddMaxFood => DescribeGain(row, value, Run.m_iMaxFoodValue, MAX_FOOD_VALUE, FoodIcon),
            AbilityType.DirectAddLife => DescribeGain(row, value, Ally.m_iNowLife, Ally.m_iMaxLife, LifeIcon),
            AbilityType.DirectAddMaxLife => DescribeGain(row, value, Ally.m_iMaxLife, MAX_LIFE, LifeIcon),
            AbilityType.DirectAddMaxLifeRate => DescribeLifeRate(row, value, Ally.m_iMaxLife, MAX_LIFE),
            AbilityType.DirectDeleteDebuff => new Wording(
                Texts.GetText(row.m_strDesc),
                Texts.GetText(row.m_strSubDesc),
                ability.m_strIcon
            ),
            AbilityType.DirectAddItemReadyTime => new Wording(
                Texts.GetText(row.m_strDesc),
                Texts.GetText(row.m_strSubDesc, After(value)),
                "imgIcon_Fix"
            ),
            AbilityType.DirectAddPuzzleExtendLevel => DescribeGrid(
                row,
                ability.m_iAbilityOption == 1 ? value : Run.m_iPuzzleExtendLevel + value
            ),
            AbilityType.DirectAddCurrency => DescribeCurrency(row, ability, value),
            _ => ZidUtil.Warn<Wording?>(NotSupported(ability), null),
        };

    /// <summary>
    /// The title tells the full gain, while the figure after is held between 0 and the limit: a
    /// gain of 10 on 95 with a limit of 100 reads +10, then 95 and 100.
    /// </summary>
    static Wording DescribeGain(LevelUpData row, int gain, int before, int limit, string icon) =>
        new(
            Texts.GetText(row.m_strDesc, Plus(gain)),
            Texts.GetText(
                row.m_strSubDesc,
                ZidTextManager.GetTextNum(before),
                After(ZidUtil.MinMax(before + gain, 0, limit))
            ),
            icon
        );

    /// <summary>
    /// The percentage is turned into life points for the subtitle, and the title is then replaced
    /// so that it tells the percentage. The caller's before and limit decide whether present life
    /// or the maximum is shown rising.
    /// </summary>
    static Wording DescribeLifeRate(LevelUpData row, int percent, int before, int limit) =>
        DescribeGain(row, Ally.GetDefaultTotalLife(percent), before, limit, LifeIcon) with
        {
            Desc = Texts.GetText(row.m_strDesc, Plus(percent) + "%"),
        };

    /// <summary>
    /// Counts the cells at two puzzle levels and tells the difference as the gain: 6 cells now and
    /// 10 at the target read +4, then 6 and 10. Without a puzzle there is nothing to count.
    /// </summary>
    static Wording? DescribeGrid(LevelUpData row, int targetLevel)
    {
        if (Battle.m_Puzzle is not { } grid)
            return null;
        // Capped first, as both the count and the icon's name go by this level.
        targetLevel = Math.Min(targetLevel, MAX_PUZZLE_LEVEL);
        int before = grid.GetAllExtendPuzzleSlotPos(Run.m_iPuzzleExtendLevel).Count;
        int after = grid.GetAllExtendPuzzleSlotPos(targetLevel).Count;
        return DescribeGain(row, after - before, before, after, $"imgIcon_PuzzleLevel_{targetLevel}");
    }

    /// <summary>
    /// The subtitle takes the currency's name ahead of the two figures, which DescribeGain does not
    /// pass. The figure after stops at that currency's maximum.
    /// </summary>
    static Wording DescribeCurrency(LevelUpData row, AbilityData ability, int gain)
    {
        var type = (ValueType)ability.m_iAbilityOption;
        int before = User.GetIngameCurency(type);
        int after = ZidUtil.MinMax(before + gain, 0, PlayerValues.GetMaxCurrency(type));
        return new Wording(
            Texts.GetText(row.m_strDesc, Plus(gain)),
            Texts.GetText(
                row.m_strSubDesc,
                Texts.GetTextValueType(type),
                ZidTextManager.GetTextNum(before),
                After(after)
            ),
            ability.m_strIcon
        );
    }

    Wording? DescribeItem(LevelUpData row)
    {
        // The offer points to an owned item by its target value; if the run does not have it, the
        // slot keeps its text.
        if (ZidItemManager.GetHaveItemData(m_HaveLevelUpData.m_iTargetValue) is not { } owned)
            return null;
        if (owned.GetItemData() is not { } item)
            return null;
        var (image, frame) = PlayerValues.GetItemImageAndFrameName(item.m_iID);
        Images.SetImage(m_imgItemIcon, image);
        Images.SetImage(m_imgItemFrame, frame + "_w");

        // On a resumed run the item of a taken offer has its new level already. The levels are told as the message
        // of the upgrade tells them.
        int level = owned.m_iLevel - (m_HaveLevelUpData.m_bIsActive ? row.m_iValue_1 : 0);
        // With a raise of 1, an item at level 2 reads 2 and 3; where the offer is taken already
        // the item is at 3, level comes out as 2, and the same pair is told.
        return new Wording(
            Texts.GetText(row.m_strDesc, item.GetItemName()),
            Texts.GetText(row.m_strSubDesc, ZidTextManager.GetTextNum(level), After(level + row.m_iValue_1)),
            ""
        );
    }

    static string Plus(int value) => ZidTextManager.GetTextNum(value, useMark: true);

    static string After(int value) => ZidTextManager.GetTextNumColor(value, ColorType.IncreaseValue);

    sealed record Wording(string Desc, string SubDesc, string Icon);
}
