using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A window for a leaderboard. No screen opens it: they show a <see cref="ZidRank"/> in place.</summary>
public sealed partial class ZidPopupRank : ZidObjectPopup
{
    public required Label m_txtTitle;
    public required Node m_GameObjScroll;
    public required Node m_GameObjScrollContent;
    public required ZidRankInstance m_MyRank;

    public static ZidPopupRank? CreateRank(PopupType type) =>
        type is PopupType.CommonRank or PopupType.ClearRank ? Popups.OpenPopup<ZidPopupRank>(type, _ => { }) : null;
}
