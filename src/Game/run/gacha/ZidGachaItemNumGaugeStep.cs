/*
 * Marks the item count at which draws reach a given level. Init stores the pair and writes the
 * count once, then UpdateInfo writes the level and colours it by the run's present level, so it
 * has to be called again when that level changes.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A mark on the item box's gauge: from this many items on, draws come with a higher level.</summary>
public sealed partial class ZidGachaItemNumGaugeStep : Component
{
    public required Label m_txtNum;
    public required Node m_objStepLine;
    public required Label m_txtLevel;
    public int m_iItemLevel;
    public int m_iItemNum;

    public static ZidGachaItemNumGaugeStep CreateGachaItemGaugeStep(Node parent, int level, int count)
    {
        var marker = Prefabs.Create<ZidGachaItemNumGaugeStep>(parent);
        marker.Init(level, count);
        return marker;
    }

    public void Init(int level, int count)
    {
        (m_iItemLevel, m_iItemNum) = (level, count);
        ZidTextManager.SetTextOrigin(m_txtNum, $"{count}");
        // At 0 or at the full count the mark stands at an end of the gauge and hides its line; the
        // tag stays.
        m_objStepLine.IsActive = count is > 0 and < MAX_HAVE_GACHA_ITEM_NUM;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        bool isReached = User.m_IngameUserData.GetGachaItemLevel() >= m_iItemLevel;
        ZidTextManager.SetTextColorOrigin(
            m_txtLevel,
            $"+{m_iItemLevel - 1}",
            isReached ? ColorType.IncreaseValue : ColorType.Gray
        );
    }
}
