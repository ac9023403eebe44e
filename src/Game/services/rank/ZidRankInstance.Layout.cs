/*
 * Lays out one leaderboard row, with the place at the left, the name in the middle and the score
 * at the right. The medal, the rank number and the profile button share the same 64-wide slot, and
 * ZidRankInstance.Init decides by rank which one shows.
 */
namespace NinefoldGuild;

public sealed partial class ZidRankInstance
{
    /// <summary>
    /// ZidRank and ZidPopupRank reserve this height for the own row, so changing it moves their
    /// lists too.
    /// </summary>
    public const float Height = 88f;

    /// <summary>Room for a score with its unit, as "125 tiles", at full size.</summary>
    const float ScoreWidth = 144f;

    /// <param name="isOwn">The player's fixed row, which is golden and says whose it is.</param>
    public static ZidRankInstance Build(bool isOwn)
    {
        var root = new Node("UIRankInstance", 600f, Height);
        root.Image("imgCard", isOwn ? Look.GoldCard : Look.Card, At.Fill());
        var card = root.Group("objContent", At.Fill(16f, 4f, 24f, 10f));
        // Ends 8 left of the score and reaches 152 + 124 = 276 from the right edge; the name's
        // right inset of 280 on an own row keeps clear of it.
        if (isOwn)
            card.Label("txtOwn", Look.Note.Right, At.Right(ScoreWidth + 8f, 124f, 40f), "ui_rank_own");
        // At the built width the content is 600 - 16 - 24 = 560 wide, so a name gets 560 - 80 -
        // 152 = 328, or 200 on the player's row.
        var row = new ZidRankInstance
        {
            m_imgRankIcon = card.Image("imgRankIcon", null, At.Left(0f, 64f, 64f)),
            m_txtRank = card.Label("txtRank", Look.Heading, At.Left(0f, 64f, 48f)),
            m_imgProfile = card.Image(
                "imgProfile",
                Look.Round,
                At.Left(80f, 140f, 16f),
                Look.SoftInk with
                {
                    A = 0.25f,
                }
            ),
            m_txtPlayerName = card.Label(
                "txtPlayerName",
                Look.Body.Left,
                At.Fill(80f, 0f, ScoreWidth + (isOwn ? 136f : 8f), 0f)
            ),
            m_txtScore = card.Label("txtScore", Look.Title.Right, At.Right(0f, ScoreWidth, 60f)),
            m_btnPublicProfile = card.IconButton(
                    "btnPublicProfile",
                    Look.Secondary,
                    Look.QuestionIcon,
                    At.Left(0f, 64f, 64f)
                )
                .Hidden(),
        };
        row.m_txtPlayerName.Wraps = false;
        row.m_btnPublicProfile.Clicked += row.TouchPublicProfileInfo;
        return root.Add(row);
    }
}
