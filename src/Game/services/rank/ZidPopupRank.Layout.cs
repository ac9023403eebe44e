/*
 * Builds the leaderboard popup's node tree and wires its parts into a new ZidPopupRank. The
 * scrolling list sits inside the paper board, while the player's own row is a child of the window
 * below it, so it stays put as the list scrolls.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupRank
{
    public static ZidPopupRank Build()
    {
        const float Margin = Look.WindowMargin;
        var frame = PopupFrame.Fixed("UIPopupRank", At.Center(664f, 1000f));
        var window = frame.Window;
        // The bottom inset is the own row's space: the row takes 88 from Margin upwards, and
        // Look.Gap then separates it from the board.
        var board = window.Image(
            "imgBoard",
            Look.PaperWell,
            At.Fill(Margin, 2f * Margin, Margin, Margin + ZidRankInstance.Height + Look.Gap)
        );
        board.Image("imgEmblem", "imgResultTrophy", At.Center(260f, 260f)).Node.Alpha = 0.3f;
        var list = board.ScrollList("objScroll", At.Fill(12f), 8f);
        return frame.Add(
            new ZidPopupRank
            {
                m_txtTitle = window.Ribbon("txtTitle", 420f, "co_189"),
                m_GameObjScroll = list,
                m_GameObjScrollContent = list.Content,
                m_MyRank = window.Widget(
                    "objMyRank",
                    ZidRankInstance.Build(isOwn: true),
                    At.BottomRow(Margin, ZidRankInstance.Height, Margin)
                ),
            }
        );
    }
}
