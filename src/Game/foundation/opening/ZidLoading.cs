namespace NinefoldGuild;

/// <summary>The panel that shows while the game starts. Its texts are fixed: no table has been read yet.</summary>
public sealed partial class ZidLoading : ZidObjectActionBase
{
    public required Node m_objLoadingImage;
    public required Label m_txtDesc;
    public required Label m_txtRate;

    public void Init() => ZidUtil.PlayUIAnimation(UIAnimationType.RotateUI, m_objLoadingImage);

    public void SetRateDesc(int rate) => m_txtRate.Text = $"{Math.Clamp(rate, 0, 100)}%";

    public void SetCompleteReady()
    {
        m_objLoadingImage.SetActive(false);
        m_txtRate.SetActive(false);
        m_txtDesc.Text = "Wait for a second!";
    }
}
