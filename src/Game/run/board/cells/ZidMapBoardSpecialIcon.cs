/*
 * Creates and runs the small marks that board cells show. CreateMapBoardSpecialIcon builds one
 * under a parent and calls Init, which stores the type, picks the picture and decides whether the
 * button takes clicks. A click opens the quest information for the current stage, whichever mark
 * was touched.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A small pulsing mark: a quest counts this, the enemy's level differs, or building is forbidden.</summary>
public sealed partial class ZidMapBoardSpecialIcon : Component
{
    public required Image m_imgIcon;
    public required Button m_btnIcon;
    /// <summary>
    /// Kept so that the owning cell can later find its marks by type.
    /// </summary>
    public SpecialIconType m_eSpecialIconType;

    public static ZidMapBoardSpecialIcon CreateMapBoardSpecialIcon(
        Node parent,
        SpecialIconType type,
        bool possibleTouch
    )
    {
        var icon = Prefabs.Create<ZidMapBoardSpecialIcon>(parent);
        icon.Init(type, possibleTouch);
        return icon;
    }

    public void Init(SpecialIconType type, bool possibleTouch)
    {
        m_eSpecialIconType = type;
        Images.SetImage(m_imgIcon, GetSpriteName(type));
        // Even a dead button would keep the click from the cell below.
        m_btnIcon.SetActive(possibleTouch);
    }

    public static void TouchIcon()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupQuestInfo.CreateQuestInfoPopup(User.GetPlayStageData().m_iStageID);
    }

    /// <summary>
    /// Only the picture pulses; the button is its sibling and keeps its size.
    /// </summary>
    protected override void OnStart() => ZidUtil.PlayUIAnimation(UIAnimationType.ScaleUpAndDown, m_imgIcon);

    /// <summary>
    /// A new SpecialIconType needs a case here, or it ends in the warning with the Invisible
    /// picture as its fallback.
    /// </summary>
    static string GetSpriteName(SpecialIconType type) =>
        type switch
        {
            SpecialIconType.QuestSuccess => "imgMapSpecial_QuestSuccess",
            SpecialIconType.QuestFail => "imgMapSpecial_QuestFail",
            SpecialIconType.IncreaseEnemyLevel => "imgMapSpecial_AddEnemyLevel",
            SpecialIconType.DecreaseEnemyLevel => "imgMapSpecial_DecresasEnemyLevel",
            SpecialIconType.IgnoreBuild => "imgMapSpecial_IgnoreBuild",
            _ => ZidUtil.Warn($"Not Support SpecialIcon!, SpecialIconType : {type}", ZidImageManager.Invisible),
        };
}
