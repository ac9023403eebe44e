/*
 * Builds the achievements window: a summary line with count and progress bar above a column of
 * rows. The column starts empty; Init adds a row per badge through AddRow and then sets the
 * column's height from the same row constants.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupAchievements
{
    const float RowWidth = 592f;
    const float RowHeight = 156f;
    const float RowGap = 12f;
    const float LockedAlpha = 0.35f;

    public static ZidPopupAchievements Build()
    {
        // The margin is added on both sides, so that a row of full RowWidth fits inside the
        // window.
        var frame = PopupFrame.Fitted(
            "UIPopupAchievements",
            RowWidth + 2f * Look.WindowMargin,
            "ui_achievements_title"
        );
        var summary = frame.Window.Group("objSummary", At.Center(RowWidth, 52f));
        return frame.Add(
            new ZidPopupAchievements
            {
                m_txtCount = summary.Label("txtCount", Look.Body.Left, At.Left(4f, 240f, 48f)),
                m_imgProgress = summary.Bar("imgProgress", Look.GoldBar, At.Right(0f, 340f, 32f)),
                m_objRows = frame.Window.Column("objRows", At.Center(RowWidth, 0f), RowGap),
            }
        );
    }

    /// <summary>
    /// The caller must set the height of m_objRows after the last row, since nothing here does.
    /// </summary>
    void AddRow(GuildSubAbilityData badge, bool isUnlocked)
    {
        var row = m_objRows.Image(
            badge.m_strAchievementID,
            isUnlocked ? Look.GoldCard : Look.PaperWell,
            At.Center(RowWidth, RowHeight)
        );
        row.Image("imgIcon", badge.m_strImage, At.Left(18f, 104f, 104f, y: 2f)).Node.Alpha = isUnlocked
            ? 1f
            : LockedAlpha;
        // The check badge and the lock share this place over the icon's lower left corner, and a
        // row gets one of them.
        var mark = At.BottomLeft(84f, 20f, 48f, 48f);
        if (isUnlocked)
            row.Image("imgUnlocked", Look.RedBadge, mark).Image("imgCheck", Look.CheckIcon, At.Fill(9f));
        else
            row.Image("imgLocked", "imgMapLock", mark);

        var nameStyle = Look.Heading.Left.In(isUnlocked ? Look.Ink : Look.SoftInk);
        // The name starts at 148 and is 592 - 168 = 424 wide, which leaves 20 on the right and
        // lines it up with the description below.
        row.Label("txtName", nameStyle, At.TopLeft(148f, 14f, RowWidth - 168f, 46f), badge.m_strName);
        var desc = row.Label("txtDesc", (isUnlocked ? Look.Small : Look.Note).TopLeft, At.Fill(148f, 64f, 20f, 16f));
        ZidTextManager.SetTextOrigin(desc, badge.GetGuildSubAbilityDesc(1));
    }
}
