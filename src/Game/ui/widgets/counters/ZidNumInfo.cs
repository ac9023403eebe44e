/*
 * Picks a badge frame by digit count and leaves the number itself to a ZidActionNum. SetNum shows
 * a plain number or "∞" and applies the hiding rules, SetNumInfo shows a number with its maximum,
 * and SetNumOrigin shows free text. The latter two clear m_iLastNum, which makes the next SetNum
 * redraw whatever its number. Visible changes can also pulse the badge and report the difference
 * to GameManager.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A round badge with a number. It widens with the digits and can hide at 0, at 1 or at "∞".</summary>
public sealed partial class ZidNumInfo : ZidObjectActionBase
{
    /// <summary>
    /// Frame sprites are named by one zero per digit, up to this many.
    /// </summary>
    const int WidestSize = 5;

    public required Image m_imgNum;
    public required Image m_imgNumColor;
    public required ZidActionNum m_ActionNum;
    public bool m_bIsHideByZero = true;
    public bool m_bIsUseRedByZero;
    public bool m_bIsHideByOne;
    public bool m_bIsHideByInfinity;
    public ColorType m_eBGColorType;

    /// <summary>
    /// The resting scale, taken at the first pulse; zero means not taken yet.
    /// </summary>
    Vector2 m_vOriginScale;
    ColorType m_eColorType;

    /// <summary>What <see cref="SetNum"/> was last given; null while the badge shows something else.</summary>
    int? m_iLastNum;

    public bool SetNum(
        int num,
        bool useValueOperator = false,
        bool force = false,
        bool noAnimation = false,
        bool noScale = false,
        ColorType color = ColorType.None
    )
    {
        if (!force && num == m_iLastNum && color == m_eColorType)
            return false;
        bool wasInfinite = m_iLastNum >= INFINITE_NUM;
        // A badge that comes out of hiding shows its number at once rather than counting up from the one it hid.
        bool wasHidden = m_iLastNum is { } last && GetIsHidden(last);
        // Showing a text sets the inner number back to 0, so without force a following 0 could
        // count as unchanged and leave the text standing.
        force |= wasInfinite || m_iLastNum is null;
        (m_iLastNum, m_eColorType) = (num, color);

        bool isHidden = GetIsHidden(num);
        SetActive(!isHidden);
        SetNumImage(GetNumSize(num));
        if (num >= INFINITE_NUM)
            m_ActionNum.SetValueOrigin("∞");
        else
            m_ActionNum.SetValue(
                num,
                GetNumColor(num, color),
                force,
                noAnimation || wasInfinite || wasHidden || isHidden
            );
        // A hidden badge neither pulses nor reports a change.
        if (isHidden)
            return true;

        // After "∞" the inner number starts from 0, so the difference would be the whole number
        // rather than a real change.
        if (useValueOperator && num > 0 && !wasInfinite)
            ShowChange();
        if (!noScale)
            SetChangeAction();
        return true;
    }

    public bool SetNumInfo(
        int num,
        int maxNum,
        bool useValueOperator = false,
        bool noAnimation = false,
        bool noScale = false,
        ColorType color = ColorType.None,
        ColorType maxColor = ColorType.None
    )
    {
        if (num == m_ActionNum.m_iValue && maxNum == m_ActionNum.m_iMaxValue)
            return false;
        m_iLastNum = null;
        SetNumImage(WidestSize);
        m_ActionNum.SetValue(
            num,
            maxNum,
            GetNumColor(num, color),
            GetNumColor(maxNum, maxColor),
            noAnimation: noAnimation
        );
        if (useValueOperator)
            ShowChange();
        if (!noScale)
            SetChangeAction();
        return true;
    }

    public void SetNumRange(int num, int maxNum, bool noScale = false) =>
        SetNumOrigin($"{ZidTextManager.GetTextNum(num)}~{ZidTextManager.GetTextNum(maxNum)}", WidestSize, noScale);

    public void SetNumOrigin(string text, int size, bool noScale = false)
    {
        if (m_ActionNum.m_txtDesc.Text == text)
            return;
        m_iLastNum = null;
        SetNumImage(size);
        m_ActionNum.SetValueOrigin(text);
        if (!noScale)
            SetChangeAction();
    }

    public void UpdateNumOption(bool hideByZero, bool hideByOne, bool hideByInfinity, bool useRedByZero)
    {
        (m_bIsHideByZero, m_bIsHideByOne) = (hideByZero, hideByOne);
        (m_bIsHideByInfinity, m_bIsUseRedByZero) = (hideByInfinity, useRedByZero);
        // Forced because the number is usually the same and only the rules differ; without
        // animation the result shows at once.
        SetNum(m_iLastNum ?? m_ActionNum.m_iValue, force: true, noAnimation: true);
    }

    public void SetColorBG(ColorType color)
    {
        m_eBGColorType = color;
        m_imgNumColor.SetActive(color != ColorType.None);
        m_imgNumColor.Color = ZidUtil.GetColorByType(color);
        (color == ColorType.None ? Look.Small : Look.Small.Outlined).ApplyTo(m_ActionNum.m_txtDesc);
    }

    /// <summary>
    /// "∞" is a single character and takes the narrowest frame; 42 takes size 2, and 100 or more
    /// takes size 3.
    /// </summary>
    public static int GetNumSize(int num) =>
        num switch
        {
            < 10 or >= INFINITE_NUM => 1,
            < 100 => 2,
            _ => 3,
        };

    public void SetNumImage(int size)
    {
        if (size is < 1 or > WidestSize)
        {
            Log.Warning($"No Support NumInfo Image!, NumSize : {size}");
            return;
        }
        // Size 3 gives "imgNum000", and "imgNum000_c" for the coloured layer, so both layers keep
        // the same width.
        string frame = "imgNum" + new string('0', size);
        Images.SetImage(m_imgNum, frame);
        Images.SetImage(m_imgNumColor, frame + "_c");
    }

    public void SetChangeAction()
    {
        // Taken only once: reading the scale again during a pulse would make the enlarged size the
        // new resting size.
        if (m_vOriginScale == Vector2.Zero)
            m_vOriginScale = Node.Scale;
        StopAllAction(Node, ActionType.Scale);
        SetScale(this, m_vOriginScale * 1.2f, FOOD_ICON_ACTION_GAP);
        // The return waits until the growth has ended, then takes a quarter of its time.
        SetScale(this, m_vOriginScale, FOOD_ICON_ACTION_GAP / 4f, FOOD_ICON_ACTION_GAP);
    }

    bool GetIsHidden(int num) =>
        num switch
        {
            0 => m_bIsHideByZero,
            1 => m_bIsHideByOne,
            _ => num >= INFINITE_NUM && m_bIsHideByInfinity,
        };

    /// <summary>
    /// A colour given by the caller wins over the red for zero.
    /// </summary>
    ColorType GetNumColor(int num, ColorType color) =>
        color == ColorType.None && num == 0 && m_bIsUseRedByZero ? ColorType.DecreaseValue : color;

    void ShowChange()
    {
        // Needs SetValue to have run first, as that stores the number that was on screen: from 5
        // to 8 reports an increase of 3.
        int change = m_ActionNum.m_iValue - m_ActionNum.m_iBeforeValue;
        if (change == 0)
            return;
        var type = change > 0 ? ValueOperatorType.Increase : ValueOperatorType.Decrease;
        GameManager.SetValueOperator(new ValueOperatorData(TeamType.None, type, change, 0, Node.WorldPosition), false);
    }
}
