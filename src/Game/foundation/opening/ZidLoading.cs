using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The panel that shows while the game starts, before the managers that read the tables are up.</summary>
public sealed partial class ZidLoading : ZidObjectActionBase
{
    const int CreepLimit = 81;

    public required Node m_objMain;
    public required Node m_objLoadingImage;
    public required Label m_txtDesc;
    public required Label m_txtRate;

    public int m_iRate { get; private set; }

    string m_strReadyDesc = "";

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

    /// <summary>
    /// Words from the text tables of the languages given, each on a line of its own: the language chosen at an earlier
    /// start, or, at the first, every language, since the choice comes later.
    /// </summary>
    public void SetWords(IReadOnlyList<(Font Font, Func<string, string> Text)> languages)
    {
        m_txtDesc.Font = languages[0].Font;
        m_txtDesc.Text = Lines("ui_loading");
        m_strReadyDesc = Lines("ui_loading_ready");

        string Lines(string textId) => string.Join("\n", languages.Select(language => language.Text(textId)));
    }

    public void SetCompleteReady()
    {
        m_objLoadingImage.SetActive(false);
        m_txtRate.SetActive(false);
        m_txtDesc.Text = m_strReadyDesc;
    }
}
