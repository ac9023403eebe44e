using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidGameManager
{
    const float BannerAdHeight = 50f;

    /// <summary>The height of the game area in design units, from 1500 to 2000. It starts at world y 0.</summary>
    public float m_fGameHeight;

    /// <summary>The height of the screen less the banner, in design units.</summary>
    public float m_fGameHeightOrigin;

    /// <summary>The height of the unused strip below the game area.</summary>
    public float m_fGameHeightOffset;

    /// <summary>Design units per screen pixel.</summary>
    public float m_fScreenRate;

    /// <summary>Screen pixels kept free at the bottom.</summary>
    public float m_fBannerAdHeight;
    public ResolutionType m_eResolutionType;

    Vector2 m_pairNowScreenSize;

    public Vector2 GetScreenMiddlePos() => new Vector2(RESOLUTION_WIDTH, m_fGameHeight) * 0.5f;

    public float GetNotchAreaHeight() => m_fGameHeightOrigin - m_fGameHeight;

    /// <summary>The local position that puts the node at that share of the game's present height.</summary>
    public Vector2 GetPosByResolution(Node node, bool useOriginHeight, float rate)
    {
        float gameHeight = useOriginHeight ? m_fGameHeightOrigin : m_fGameHeight;
        return new Vector2(node.X, gameHeight * rate + (node.Parent?.Rect.Min.Y ?? 0f));
    }

    public void UpdateResolution()
    {
        InitResolution();
        Popups.UpdateResolition();
        ZidSingletonForSceneManager.GetSceneManager()?.InitResolution();
    }

    /// <summary>Fits the design into the window. A wide window gets bars at the sides; a tall one a taller game area.</summary>
    public void InitResolution()
    {
        m_pairNowScreenSize = App.ScreenSize;
        float usableHeight = Math.Max(1f, App.ScreenSize.Y - m_fBannerAdHeight);
        m_fGameHeightOrigin = Math.Max(RESOLUTION_HEIGHT, RESOLUTION_WIDTH * usableHeight / App.ScreenSize.X);
        m_fScreenRate = m_fGameHeightOrigin / usableHeight;
        m_eResolutionType = m_fGameHeightOrigin > MAX_HEIGHT ? ResolutionType.CenterPos : ResolutionType.Common;
        m_fGameHeight = Math.Min(m_fGameHeightOrigin, MAX_HEIGHT);
        m_fGameHeightOffset = GetNotchAreaHeight() * 0.5f;

        if (App.Scene.Find("MainCamera")?.Get<Camera>() is not { } camera)
            return;
        float banner = m_fBannerAdHeight * m_fScreenRate;
        camera.HalfHeight = (m_fGameHeightOrigin + banner) * 0.5f;
        camera.Node.Y = camera.HalfHeight - banner - m_fGameHeightOffset;
    }

    public void InitMainBG()
    {
        if (App.Scene.Find("sprMainBG") is not { } background)
            return;
        background.Scale = new Vector2(m_fGameHeightOrigin / background.Height);
        background.Position = new Vector2(0f, m_fGameHeightOrigin * 0.5f - m_fGameHeightOffset);
    }

    /// <summary>The sides need no bars: the camera shows nothing outside the game's column.</summary>
    public void InitLetterBox()
    {
        var bars = App.Scene.Find("LetterBox");
        bool isCentred = m_eResolutionType == ResolutionType.CenterPos;
        bars?.Find("objLetterBoxTop")?.SetActive(isCentred);
        bars?.Find("objLetterBoxBottom")?.SetActive(isCentred);
        if (bars?.Find("objLetterBoxBanner") is { } banner)
            (banner.IsActive, banner.Y) = (m_fBannerAdHeight > 0f, -m_fGameHeightOffset);
    }

    /// <summary>Only the developer console forces a banner; ordinary play never shows one.</summary>
    public void UpdateUseBannerAd(bool forceUse = false)
    {
        m_fBannerAdHeight = forceUse ? BannerAdHeight * Math.Max(1f, App.ScreenDpi / MIN_BANNER_AD_DP) : 0f;
        UpdateResolution();
        if (forceUse)
            Ads.PlayBannerAd();
        else
            Ads.HideBannerAd(true);
    }

    public void ResetUseBannerAd()
    {
        m_fBannerAdHeight = 0f;
        UpdateResolution();
        Ads.HideBannerAd(false);
    }
}
