/*
 * Turns a ValueOperatorData request into the text, icons, sound and motion of one popup, all
 * within the constructor. GetNumberColor is asked first and claims the kinds shown as a bare
 * number; the others go to Describe, which picks a text by kind. Describe is not a pure lookup:
 * its ability and item branches also set the icon fields through SetIcon. A kind, ability or item
 * that is not found yields null, and the fields then keep their defaults, with the empty text that
 * hides the popup.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>How a value popup looks and sounds. One whose text is empty is not shown.</summary>
public sealed class ValueOperatorInfoData
{
    /// <summary>The frame's sprite.</summary>
    public string m_strIconName = "";

    /// <summary>The sprite inside the frame.</summary>
    public string m_strSubIconName = "";
    public float m_fSizeRate = 1f;
    public string m_strValue = "";
    /// <summary>
    /// Set only for the kinds that Describe words, together with the attack sound; bare numbers
    /// leave both at their defaults.
    /// </summary>
    public bool m_bIsForBattleInfo;
    public SFXType m_eSFXType = SFXType.None;
    public Color m_cSubIconColor = ZidUtil.GetColorByType(ColorType.White);
    public UIActionType m_eUIActionType = UIActionType.Up;

    /// <summary>On the ticker a line may break into rows: a name breaks from the words around it, not inside.</summary>
    readonly bool m_bKeepsNamesWhole;

    /// <param name="forIngameInfo">For the ticker, where a bare number would mean nothing.</param>
    public ValueOperatorInfoData(ValueOperatorData request, bool forIngameInfo = false)
    {
        // Must come before Describe runs, because Named reads it while the text is being built.
        m_bKeepsNamesWhole = forIngameInfo;
        // A refused request leaves the text empty, so the ticker shows nothing for it and the log
        // holds the only trace.
        if (forIngameInfo && request.GetIsUseForCommon())
        {
            Log.Warning("Not Support Convert ValueOperator For IngameInfo!");
        }
        else if (GetNumberColor(request.m_eValueOperatorType) is { } color)
        {
            m_strValue = Paint(ZidTextManager.GetTextNum(request.m_iValue_1, useMark: true), color);
            m_eUIActionType = UIActionType.ValueOperatorNum;
        }
        else if (Describe(request.m_eValueOperatorType, request.m_iValue_1, request.m_iValue_2) is { } text)
        {
            m_strValue = text;
            m_bIsForBattleInfo = true;
            m_eSFXType = SFXType.AttackValueOperator;
        }
    }

    /// <summary>
    /// Null means that the kind is not a bare number and sends the constructor on to Describe. A
    /// kind given a colour here never reaches Describe.
    /// </summary>
    static ColorType? GetNumberColor(ValueOperatorType type) =>
        type switch
        {
            ValueOperatorType.Increase => ColorType.IncreaseValue,
            ValueOperatorType.Decrease => ColorType.DecreaseValue,
            ValueOperatorType.UnitStar => ColorType.Yellow,
            _ => null,
        };

    /// <summary>
    /// The meaning of the values follows the kind: value1 is an amount, an ability ID or an item
    /// ID, and value2 is a change in count or, for the damage changes, an ability type.
    /// </summary>
    string? Describe(ValueOperatorType type, int value1, int value2)
    {
        string signed = ZidTextManager.GetTextNum(value1, useMark: true);
        // The two ResistVoidBy kinds nest their texts: co_49 takes the number first, and the
        // finished phrase then becomes the value inside co_6 or co_7. ActiveCritical is returned
        // without a colour of its own.
        return type switch
        {
            ValueOperatorType.Damage => Line("co_120", signed, ColorType.DecreaseValue),
            ValueOperatorType.DamageByAddAttack => Line("co_6", signed, ColorType.DecreaseValue),
            ValueOperatorType.DamageByCritical => Line("co_7", signed, ColorType.DecreaseValue),
            ValueOperatorType.Avoid => Line("co_50", "", ColorType.Warning),
            ValueOperatorType.ResistVoid => Line("co_49", signed, ColorType.Resist),
            ValueOperatorType.ResistVoidByAddAttack => Line("co_6", Texts.GetText("co_49", signed), ColorType.Resist),
            ValueOperatorType.ResistVoidByCritical => Line("co_7", Texts.GetText("co_49", signed), ColorType.Resist),
            ValueOperatorType.ResistDebuff => LineAboutAbility("co_92", value1, ColorType.Resist),
            ValueOperatorType.AttackCancel => LineAboutAbility("co_67", value1, ColorType.ElementVoid),
            ValueOperatorType.Ability => DescribeAbility(value1, value2),
            ValueOperatorType.Item => DescribeItem(value1, value2),
            ValueOperatorType.Life => Line("ii_3", signed, ColorType.IncreaseValue),
            ValueOperatorType.IncreaseDamage => DescribeDamageChange("co_135", value1, value2),
            ValueOperatorType.DecreaseDamage => DescribeDamageChange("co_134", value1, value2),
            ValueOperatorType.ActiveCritical => Texts.GetText("co_144"),
            ValueOperatorType.NoDamage => Line("co_41", "", ColorType.Gray),
            _ => null,
        };
    }

    /// <summary>
    /// A change of 0 gives the bare name, uncoloured. Any other change puts the name in 【】 and adds
    /// the amount, so 2 gives "【name】 +2".
    /// </summary>
    string? DescribeAbility(int abilityId, int change)
    {
        if (Tables.GetAbilityData(abilityId) is not { } ability)
            return null;
        // Reached only once the row is found, so an unknown ability leaves no icon behind for a
        // popup without text.
        SetIcon(ability.m_strFrame, ability.m_strIcon);
        string name = Texts.GetText(ability.m_strName);
        return change == 0 ? Named(name) : GainOrLoss(Named($"【{name}】"), change);
    }

    string? DescribeItem(int itemId, int change)
    {
        if (Tables.GetItemData(itemId) is not { } item)
            return null;
        SetIcon("imgIngameInfoItemFrame", item.m_strImage);
        return GainOrLoss(Named(item.GetItemName()), change);
    }

    /// <summary>
    /// Wraps only the name, so that the amount added after it can still move to another row.
    /// </summary>
    string Named(string name) => m_bKeepsNamesWhole ? RichText.Unbroken(name) : name;

    void SetIcon(string frame, string icon) =>
        (m_strIconName, m_strSubIconName, m_cSubIconColor) = (frame, icon, ZidUtil.GetColorByType(ColorType.Black));

    /// <summary>
    /// The sign is dropped by Math.Abs because the text ID already tells the direction: co_135 for
    /// an increase, co_134 for a decrease. An amount of -5 is thus worded with 5.
    /// </summary>
    static string DescribeDamageChange(string textId, int amount, int abilityType)
    {
        // Without its value, the description of an attack reads as its name.
        string attack = Texts.GetText($"ad_{abilityType}").Replace("  ", " ").Trim();
        return Paint(
            Texts.Bracketed(attack) + Texts.GetText(textId, ZidTextManager.GetTextNum(Math.Abs(amount))),
            ColorType.Resist
        );
    }

    /// <summary>
    /// The minus sign is written by hand after the space and the number negated to match: a change
    /// of -3 gives "name -3", and 3 gives "name +3".
    /// </summary>
    static string GainOrLoss(string name, int change) =>
        change > 0
            ? Paint($"{name} +{change}", ColorType.ElementVoid)
            : Paint($"{name} -{-change}", ColorType.DecreaseValue);

    /// <summary>
    /// Here the value is an ability ID, not an amount; an ID without a row gives null, and so no
    /// popup.
    /// </summary>
    static string? LineAboutAbility(string textId, int abilityId, ColorType color) =>
        Tables.GetAbilityData(abilityId) is { } ability ? Line(textId, Texts.GetText(ability.m_strName), color) : null;

    static string Line(string textId, string value, ColorType color) => Paint(Texts.GetText(textId, value), color);

    static string Paint(string text, ColorType color) => ZidTextManager.GetTextColorOrigin(text, color);
}
