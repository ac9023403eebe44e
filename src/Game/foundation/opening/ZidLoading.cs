using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The panel that shows while the game starts. Its texts are fixed: no table has been read yet.</summary>
public sealed partial class ZidLoading : ZidObjectActionBase
{
    const int CreepLimit = 81;

    public required Node m_objMain;
    public required Node m_objLoadingImage;
    public required Label m_txtDesc;
    public required Label m_txtRate;

    public int m_iRate { get; private set; }

    public void Init()
    {
        InitResolution();
        ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_objLoadingImage);
    }

    public void InitResolution() =>
        m_objMain.Position = GameManager.GetPosByResolution(m_objMain, useOriginHeight: false, rate: 0.5f);

    public void SetRateDesc(int rate)
    {
        m_iRate = Math.Clamp(rate, 0, 100);
        m_txtRate.Text = $"{m_iRate}%";
    }

    public void AddRateDesc(int addRate) => SetRateDesc(m_iRate + addRate);

    /// <summary>The number never goes down, and at first it creeps on by itself while the real load stands still.</summary>
    public void FollowProgress(float progress)
    {
        int real = (int)(progress * 100f);
        if (m_iRate >= CreepLimit || m_iRate + 1 < real)
            SetRateDesc(Math.Max(m_iRate, real));
        else if (Flourish.Range(0, 2) == 0)
            AddRateDesc(1);
    }

    public void SetCompleteReady()
    {
        m_objLoadingImage.SetActive(false);
        m_txtRate.SetActive(false);
        m_txtDesc.Text = "Wait for a second!";
    }
}
