using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The guide who hands out bonuses, as shown under the question that offers one.</summary>
public sealed partial class ZidRewardAdInfo : ZidObjectActionBase
{
    const int GuideUnitId = 30003;

    public required Image m_imgUnit;
    public required Node m_objCaption;
    public required Label m_txtCaption;

    public static void SetGuideImage(Image image)
    {
        Images.LoadUnitSprite(GuideUnitId, ImageLoadPathType.UI);
        Images.SetImage(image, $"Unit_{GuideUnitId}_g2");
    }

    /// <summary>Starts reading the guide's pictures on another thread, for a screen that shows the guide in a moment.</summary>
    public static void ReadGuideAhead() => ZidImageManager.ReadUnitSpritesAhead(GuideUnitId);

    protected override void OnStart() => Init();

    public void Init()
    {
        Texts.SetText(m_txtCaption, "co_72");
        SetGuideImage(m_imgUnit);
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitFlyIdle, m_imgUnit);
        m_objCaption.IsActive = false;
        this.PopIn(m_objCaption, UI_OPEN_ACTION_TIME);
    }
}
