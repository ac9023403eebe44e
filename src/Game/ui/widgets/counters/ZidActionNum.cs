/*
 * Counts a label from the number on screen to a new target over a set time. SetValue stores the
 * target and its formatting, then either writes it at once or starts the timer that OnUpdate runs
 * down. Both ways end in SetNumDesc, which composes the text and records the visible number, so a
 * new target given in the middle of a count carries on from there. SetValueOrigin stops the count
 * and shows free text instead.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A number that counts from what is on screen to its new value.</summary>
public sealed partial class ZidActionNum : Component
{
    public required Label m_txtDesc;
    public int m_iValue;
    public int m_iMaxValue;
    public int m_iVisibleValue;
    public int m_iBeforeValue;

    string m_strTextFrame = "";
    string m_strSuffix = "";
    bool m_bShowMaxValue;
    /// <summary>
    /// Signed distance from the number on screen to the target; negative when counting down.
    /// </summary>
    int m_iChangeValueGap;
    float m_fChangeTime = ACTION_NUM_CHANGE_TIME;
    float m_fRemainTime;
    ColorType m_eColorType = ColorType.White;

    /// <summary>Whether the number stands on paper, where a graded colour takes its darker tones.</summary>
    public bool m_bOnPaper;
    ColorType m_eColorTypeForMax = ColorType.White;

    public static ZidActionNum CreateActionNum(Node parent)
    {
        var number = Prefabs.Create<ZidActionNum>(parent);
        number.Init();
        return number;
    }

    public void Init() => ZidTextManager.SetTextOrigin(m_txtDesc, "0");

    /// <param name="textFrame">The ID of a text whose "#1" is the number.</param>
    /// <returns>Whether anything changed.</returns>
    public bool SetValue(
        int value,
        ColorType color = ColorType.None,
        bool force = false,
        bool noAnimation = false,
        string textFrame = "",
        string suffix = "",
        bool showMaxValue = false
    )
    {
        var wanted = (value, color, textFrame, suffix, showMaxValue);
        // Compares with the target, not the visible number, so repeating a call during a count
        // lets it run on undisturbed.
        if (!force && wanted == (m_iValue, m_eColorType, m_strTextFrame, m_strSuffix, m_bShowMaxValue))
            return false;
        (m_iValue, m_eColorType, m_strTextFrame, m_strSuffix, m_bShowMaxValue) = wanted;
        (m_iBeforeValue, m_iChangeValueGap) = (m_iVisibleValue, value - m_iVisibleValue);

        // A change of at most 1 has no numbers in between, so it is written at once.
        m_fRemainTime = noAnimation || Math.Abs(m_iChangeValueGap) <= 1 ? 0f : m_fChangeTime;
        if (m_fRemainTime <= 0f)
            SetNumDesc(value);
        return true;
    }

    /// <summary>Shows the value, the separator and a maximum.</summary>
    public bool SetValue(
        int value,
        int maxValue,
        ColorType color = ColorType.None,
        ColorType maxColor = ColorType.None,
        bool force = false,
        bool noAnimation = false,
        string textFrame = ""
    )
    {
        var wanted = (maxValue, maxColor);
        // The other overload does not compare the maximum or its colour, so a change from 3/5 to
        // 3/8 would be dropped without force.
        force |= wanted != (m_iMaxValue, m_eColorTypeForMax);
        (m_iMaxValue, m_eColorTypeForMax) = wanted;
        return SetValue(value, color, force, noAnimation, textFrame, showMaxValue: true);
    }

    /// <summary>Shows a text in place of the number, which goes back to 0.</summary>
    public void SetValueOrigin(string text, ColorType color = ColorType.None)
    {
        // With the visible value at 0, the next number counts up from 0.
        m_iValue = m_iMaxValue = m_iVisibleValue = m_iBeforeValue = m_iChangeValueGap = 0;
        m_fRemainTime = 0f;
        ZidTextManager.SetTextOrigin(m_txtDesc, Colored(text, color, 0, m_bOnPaper));
    }

    public void SetChangeTime(float seconds) => m_fChangeTime = seconds;

    protected override void OnUpdate() => ProcessActionNum();

    void ProcessActionNum()
    {
        if (m_fRemainTime <= 0f)
            return;
        // Stopping at exactly 0 lets the test below catch the last step and write the exact
        // target.
        m_fRemainTime = Math.Max(0f, m_fRemainTime - Time.Delta);
        float progress = 1f - m_fRemainTime / m_fChangeTime;
        // The cast drops the fraction: from 10 to 20, a quarter of the way shows 12.
        SetNumDesc(m_fRemainTime == 0f ? m_iValue : m_iBeforeValue + (int)(progress * m_iChangeValueGap));
    }

    /// <summary>
    /// Colours the number with its suffix, joins the maximum if wanted, and puts the result into
    /// the text frame last, so the frame's own words stay uncoloured.
    /// </summary>
    public void SetNumDesc(int number)
    {
        string text = Colored(ZidTextManager.GetTextNum(number) + m_strSuffix, m_eColorType, number, m_bOnPaper);
        if (m_bShowMaxValue)
            text = ZidTextManager.GetTextFraction(
                text,
                Colored(ZidTextManager.GetTextNum(m_iMaxValue), m_eColorTypeForMax, number, m_bOnPaper)
            );
        ZidTextManager.SetTextOrigin(m_txtDesc, m_strTextFrame == "" ? text : Texts.GetText(m_strTextFrame, text));
        m_iVisibleValue = number;
    }

    /// <summary>
    /// Grade takes its colour from the number out of 100. SetNumDesc passes the current number for
    /// the maximum too, so both parts get the same grade.
    /// </summary>
    static string Colored(string text, ColorType color, int number, bool onPaper) =>
        color switch
        {
            ColorType.None => text,
            ColorType.Grade => ZidTextManager.GetTextColorOrigin(
                text,
                onPaper ? TextTones.GetGradeOnPaper(number, 100) : ZidUtil.GetColorByGrade(number, 100)
            ),
            _ => ZidTextManager.GetTextColorOrigin(text, color),
        };
}
