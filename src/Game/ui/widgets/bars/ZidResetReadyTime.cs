/*
 * Shows a countdown that GameManager keeps under a ReadyTimeType, so Init has to set the type
 * before SetReadyTime. While active, OnUpdate reads the remaining time and fills the bar; at zero
 * it calls the completion callback and fades the cover out.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Covers a reset button with a bar that fills while its countdown runs.</summary>
public sealed partial class ZidResetReadyTime : ZidObjectActionBase
{
    public delegate void ReadyTimeCompleteFunc();

    public required Image m_imgGauge;
    public bool m_bActive;

    ReadyTimeType m_eReadyTimeType;
    float m_fMaxReadyTime;
    ReadyTimeCompleteFunc? m_ReadyTimeCompleteFunc;

    public void Init(ReadyTimeType type, ReadyTimeCompleteFunc? completeFunc = null)
    {
        m_eReadyTimeType = type;
        // Passing null keeps the callback that was set before.
        m_ReadyTimeCompleteFunc = completeFunc ?? m_ReadyTimeCompleteFunc;
        (Node.IsActive, Node.Alpha) = (false, 0f);
    }

    /// <param name="onlyDisplay">Follows the countdown that is running instead of starting one.</param>
    public void SetReadyTime(float seconds, bool onlyDisplay = false)
    {
        // The full length of the countdown, even when only displaying one, since the bar's fill is
        // measured against it.
        m_fMaxReadyTime = seconds;
        if (!onlyDisplay)
            GameManager.SetReadyTime(m_eReadyTimeType, seconds);
        m_bActive = true;
        UpdateUI(GameManager.GetReadyTime(m_eReadyTimeType));
    }

    public void UpdateUI(float remainTime)
    {
        UpdateGauge(remainTime);
        UpdateVisible();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_bActive)
            ProcessReadyTime();
    }

    void ProcessReadyTime()
    {
        float remainTime = GameManager.GetReadyTime(m_eReadyTimeType);
        UpdateGauge(remainTime);
        if (remainTime > 0f)
            return;
        m_ReadyTimeCompleteFunc?.Invoke();
        m_bActive = false;
        UpdateVisible();
    }

    /// <summary>
    /// The share that has passed: 4 seconds left of 10 fill 0.6 of the bar.
    /// </summary>
    void UpdateGauge(float remainTime) =>
        m_imgGauge.FillAmount = m_fMaxReadyTime > 0f ? 1f - remainTime / m_fMaxReadyTime : 0f;

    void UpdateVisible()
    {
        // Drops a pending fade or delayed switch-off, which could otherwise hide a cover that has
        // just been shown again.
        StopAllAction();
        SetFadeUI(this, m_bActive ? 1f : 0f, UI_OPEN_ACTION_TIME);
        SetDelayActive(this, m_bActive, m_bActive ? 0f : UI_OPEN_ACTION_TIME);
    }
}
