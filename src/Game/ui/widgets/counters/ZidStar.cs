/*
 * Lights the first stars of a row by switching their images on and off over a fixed background.
 * Init picks the sprites for the star type and clears the row, then UpdateStar sets how many are
 * lit, and ChangeStarIcon swaps sprites of lit stars only.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A row of three to five stars, some of them lit.</summary>
public sealed partial class ZidStar : ZidObjectActionBase
{
    const string StarSprite = "imgSetingSlotUnitStar";

    public required Image m_imgStarBG;
    public required IReadOnlyList<Image> m_listStar;
    public int m_iNowStarNum;
    public int m_iMaxStarNum;

    public static ZidStar? CreateStar(Node parent, int maxStarNum, StarType type = StarType.Common)
    {
        // May give null, which is passed on, so callers have to check the result.
        var stars = Prefabs.CreateOrNull<ZidStar>(parent, maxStarNum);
        stars?.Init(maxStarNum, type);
        return stars;
    }

    public void Init(int maxStarNum, StarType type = StarType.Common)
    {
        string suffix = type == StarType.Raid ? "_Raid" : "";
        foreach (var star in m_listStar)
            Images.SetImage(star, StarSprite + suffix);
        Images.SetImage(m_imgStarBG, $"{StarSprite}BG_{maxStarNum}{suffix}");
        m_iMaxStarNum = maxStarNum;
        UpdateStar(0);
    }

    public void UpdateStar(int starNum, bool animate = false)
    {
        // A count above the maximum is ignored and the row stays as it was.
        if (starNum > m_iMaxStarNum)
            return;
        int before = m_iNowStarNum;
        m_iNowStarNum = starNum;
        foreach (var (index, star) in m_listStar.Index())
        {
            int number = index + 1;
            star.SetActive(number <= starNum);
            // Going up, only the newly lit stars are animated: from 1 to 3, these are stars 2 and
            // 3.
            if (animate && ((before < number && number <= starNum) || (starNum <= number && number < before)))
                ZidUtil.SetDefaultScaleAction(this, star, 1f, 1.5f);
        }
    }

    /// <summary>Changes the sprite of the lit stars.</summary>
    public void ChangeStarIcon(string sprite)
    {
        foreach (var star in m_listStar.Take(m_iNowStarNum))
            Images.SetImage(star, sprite);
    }

    public void ChangeStarIcon(Image star, string sprite)
    {
        // An unlit star keeps its sprite and is not animated.
        if (!star.Node.IsActive)
            return;
        Images.SetImage(star, sprite);
        ZidUtil.SetDefaultScaleAction(this, star, 1f, 1.3f);
    }
}
