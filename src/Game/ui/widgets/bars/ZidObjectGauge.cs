namespace NinefoldGuild;

/// <summary>A bar that eases to its value. With sections it shows one total as a series of bars, level by level.</summary>
public sealed partial class ZidObjectGauge : ZidObjectActionBase
{
    public delegate string GaugeTextFunc(int maxValue, int nowValue);

    /// <summary>Just short of a quarter turn, so that the ease never overshoots.</summary>
    const float EaseAngle = 1.56f;

    public required Image m_GameObjGauge;

    /// <summary>The bar's number. It counts through the values between as the bar eases, and keeps those laid out.</summary>
    public Label? m_GameObjText
    {
        get;
        set => (field = value)?.KeepsTextsShown = true;
    }

    public Label? m_GameObjTextMax;

    /// <summary>A second fill that marks a fixed value.</summary>
    public Image? m_GameObjDefaultGauge;
    public int m_iNowValue;
    public int m_iMaxValue;

    /// <summary>While set, the bar stands still; its numbers still tell the values as they change.</summary>
    public bool m_bUpdateLock;
    public bool m_bReverseGauge;

    int m_iBeforeNowValue;
    int m_iBeforeMaxValue;
    float m_fBeforeMoveRate;
    float m_fNowMoveRate;
    float m_fTargetMoveRate;
    float m_fMoveTime = INFINITE_TIME_F;
    float m_fEndMoveTime = GAUGE_MOVE_TIME;
    float m_fEndMoveTimeOrigin = GAUGE_MOVE_TIME;
    GaugeTextFunc? m_GaugeTextFunc;
    int m_iDefaultValue;

    public void Init(int nowValue, int maxValue)
    {
        SetMaxValue(maxValue, update: false);
        SetNowValue(nowValue, update: false);
        UpdateDirect();
        m_GameObjDefaultGauge?.SetActive(false);
    }

    public bool SetMaxValue(int maxValue, bool update = true)
    {
        if (maxValue == m_iMaxValue)
            return false;
        (m_iBeforeMaxValue, m_iMaxValue) = (m_iMaxValue, maxValue);
        if (maxValue < m_iNowValue)
            (m_iBeforeNowValue, m_iNowValue) = (m_iNowValue, Math.Max(0, maxValue));
        if (m_GameObjTextMax is not null)
        {
            ZidTextManager.SetTextOrigin(m_GameObjTextMax, $"{maxValue}");
            m_GameObjTextMax.Color = Color.Black;
        }
        if (update)
            UpdateGauge();
        m_GameObjDefaultGauge?.FillAmount = GetRate(m_iDefaultValue);
        return true;
    }

    /// <param name="delay">How long the bar holds what it shows before it eases to the value.</param>
    public bool SetNowValue(int nowValue, bool update = true, float delay = 0f)
    {
        if (nowValue == m_iNowValue)
            return false;
        (m_iBeforeNowValue, m_iNowValue) = (m_iNowValue, ZidUtil.MinMax(nowValue, 0, m_iMaxValue));
        if (update)
            UpdateGauge(delay: delay);
        return true;
    }

    /// <summary>
    /// Eases from what is shown to the value; without a duration, in the gauge's usual time. With a delay the bar and
    /// its number hold what they show until it has passed.
    /// </summary>
    public void UpdateGauge(float duration = 0f, float delay = 0f)
    {
        if (m_bUpdateLock)
        {
            (m_iBeforeNowValue, m_iBeforeMaxValue) = (m_iNowValue, m_iMaxValue);
            ShowText(m_iMaxValue, m_iNowValue);
            return;
        }
        (m_fBeforeMoveRate, m_fTargetMoveRate) = (m_fNowMoveRate, GetTargetMoveRate());
        (m_fMoveTime, m_fEndMoveTime) = (-Math.Max(0f, delay), duration == 0f ? m_fEndMoveTimeOrigin : duration);
    }

    /// <summary>How long the bar has still to go down to its value; 0 when it is not going down.</summary>
    public float GetFallTimeLeft() =>
        m_fMoveTime < m_fEndMoveTime && m_fTargetMoveRate < m_fNowMoveRate
            ? m_fEndMoveTime - Math.Max(0f, m_fMoveTime)
            : 0f;

    public void UpdateDirect()
    {
        UpdateGauge();
        ProcessGauge(direct: true);
    }

    /// <summary>Lets a gauge that was filled while locked grow from empty. Its numbers are the values all along.</summary>
    public void StartGauge()
    {
        if (m_fNowMoveRate > 0f)
            return;
        m_bUpdateLock = false;
        (m_iBeforeNowValue, m_iBeforeMaxValue) = (m_iNowValue, m_iMaxValue);
        UpdateGauge(GAUGE_START_MOVE_TIME);
    }

    public float GetTargetMoveRate() => GetRate(m_iNowValue);

    float GetRate(int value) => value > 0 && m_iMaxValue > 0 ? (float)value / m_iMaxValue : 0f;

    /// <summary>The text of a bar that shows how far it has filled, as "3/ 5".</summary>
    public static string Fraction(int maxValue, int nowValue) => ZidTextManager.GetTextFraction(nowValue, maxValue);

    public void SetTextFunc(GaugeTextFunc? textFunc) => m_GaugeTextFunc = textFunc ?? m_GaugeTextFunc;

    public void SetGaugeAnimationTime(float seconds) => m_fEndMoveTimeOrigin = seconds;

    public void SetDefaultGauge(int value)
    {
        if (m_GameObjDefaultGauge is null || value == m_iDefaultValue)
            return;
        m_iDefaultValue = value;
        m_GameObjDefaultGauge.SetActive(true);
        m_GameObjDefaultGauge.FillAmount = GetRate(value);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ProcessGauge(direct: false);
    }

    void ProcessGauge(bool direct)
    {
        if (!direct && m_fMoveTime >= m_fEndMoveTime)
            return;
        m_fMoveTime += Time.Delta;
        if (!direct && m_fMoveTime < m_fEndMoveTime)
        {
            float progress = MathF.Sin(Math.Max(0f, m_fMoveTime) / m_fEndMoveTime * EaseAngle);
            Show(float.Lerp(m_fBeforeMoveRate, m_fTargetMoveRate, progress), progress);
            return;
        }
        (m_iBeforeNowValue, m_iBeforeMaxValue, m_fMoveTime) = (m_iNowValue, m_iMaxValue, INFINITE_TIME_F);
        Show(m_fTargetMoveRate, 1f);
        StartReserveValue(direct);
    }

    void Show(float rate, float progress)
    {
        m_fNowMoveRate = rate;
        m_GameObjGauge.FillAmount = m_bReverseGauge ? 1f - rate : rate;
        ShowText(Between(m_iBeforeMaxValue, m_iMaxValue), Between(m_iBeforeNowValue, m_iNowValue));

        int Between(int from, int to) => from + (int)((to - from) * progress);
    }

    void ShowText(int maxValue, int nowValue)
    {
        if (m_GameObjText is not null)
            ZidTextManager.SetTextOrigin(m_GameObjText, TextOf(maxValue, nowValue));
    }

    string TextOf(int maxValue, int nowValue) => m_GaugeTextFunc?.Invoke(maxValue, nowValue) ?? $"{nowValue}";

    /// <summary>
    /// The texts that the bar's number shows as it counts from one value to another, without the first, and no more
    /// than that many: for a number that will count through them, to lay them out ahead.
    /// </summary>
    public IEnumerable<(Label Label, string Text)> TextsOnTheWay(int from, int to, int most)
    {
        if (m_GameObjText is not { } label || from == to)
            yield break;
        int step = Math.Sign(to - from);
        for (int value = from + step, count = 0; count < most && value != to + step; value += step, count++)
            yield return (label, TextOf(m_iMaxValue, value));
    }
}
