/*
 * Builds the leaderboards window with one titled board for each type, and files each board's row
 * under its type so that Init can fill it.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupLeaderboards
{
    const float RowWidth = 592f;

    public static ZidPopupLeaderboards Build()
    {
        var frame = PopupFrame.Fitted("UIPopupLeaderboards", RowWidth + 2f * Look.WindowMargin, "co_189");
        // A type entered here is filled by Init without further code.
        Dictionary<LeaderboardType, ZidRankInstance> rows = new()
        {
            [LeaderboardType.ChallengeStage] = AddBoard(frame.Window, "co_184"),
            [LeaderboardType.ServivalStage] = AddBoard(frame.Window, "co_236"),
        };
        return frame.Add(new ZidPopupLeaderboards { m_dictRankInstance = rows });
    }

    static ZidRankInstance AddBoard(Node window, string titleId)
    {
        // The extra 76 holds the title (10 + 44), the 12 below the row and a gap of 10 between
        // them.
        var board = window.Image("objBoard", Look.PaperWell, At.Center(RowWidth, ZidRankInstance.Height + 76f));
        board.Label("txtTitle", Look.Body.Left, At.TopRow(10f, 44f, 20f), titleId);
        return board.Widget(
            "objMyRank",
            ZidRankInstance.Build(isOwn: true),
            At.BottomRow(12f, ZidRankInstance.Height, 12f)
        );
    }
}
