/*
 * Fills the achievements window in one pass when it opens. The caller supplies isUnlocked, so the
 * popup doesn't depend on where achievements are stored.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Lists every badge that is also an achievement, unlocked or not.</summary>
public sealed partial class ZidPopupAchievements : ZidObjectPopup
{
    public required Label m_txtCount;
    public required Image m_imgProgress;
    public required Node m_objRows;

    public static ZidPopupAchievements CreateAchievementsPopup(Func<string, bool> isUnlocked) =>
        Popups.OpenPopup<ZidPopupAchievements>(PopupType.Achievements, popup => popup.Init(isUnlocked));

    void Init(Func<string, bool> isUnlocked)
    {
        // Collected into a list so that isUnlocked is asked once per badge, though the entries are
        // gone through more than once.
        List<(GuildSubAbilityData Badge, bool IsUnlocked)> entries =
        [
            .. from badge in Tables.GetGuildSubAbilityDataList().Values
            where badge.m_strAchievementID != ""
            select (badge, isUnlocked(ServiceIdentifiers.Resolve(badge.m_strAchievementID))),
        ];
        foreach (var entry in entries)
            AddRow(entry.Badge, entry.IsUnlocked);
        // There is no gap after the last row: three rows take 3 * 168 - 12 = 492.
        m_objRows.Height = entries.Count * (RowHeight + RowGap) - RowGap;

        int unlocked = entries.Count(entry => entry.IsUnlocked);
        Texts.SetText(m_txtCount, "ui_achievements_count", ZidTextManager.GetTextFraction(unlocked, entries.Count));
        // The cast avoids integer division, so 3 of 12 gives 0.25, and Math.Max avoids dividing by
        // zero when no badge is listed.
        m_imgProgress.FillAmount = (float)unlocked / Math.Max(1, entries.Count);
    }
}
