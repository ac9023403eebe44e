/*
 * Lays out the survival result card, with the run's score on the left and a panel for the best
 * score on the right; the numbers come later, from Init and the delayed open methods.
 */
namespace NinefoldGuild;

public sealed partial class ZidScoreForServival
{
    public static ZidScoreForServival Build()
    {
        var root = new Node("UIScoreForServival", 560f, 180f);
        var card = root.Image("imgCard", Look.GoldCard, At.Fill());
        card.Image("imgIcon", "imgSelectStageServivalIcon", At.Left(24f, 124f, 124f, 3f));
        var best = card.Image("objTopScore", Look.Round, At.Right(20f, 240f, 132f, 3f), Look.Paper);
        best.Label("txtTopScoreTitle", Look.Note, At.TopRow(12f, 36f, 12f), "co_214");
        // The arrow has no picture yet because Init chooses it by whether the best score rose. The
        // change number is built as the arrow's child, so hiding or showing the arrow does the
        // same to the number.
        var arrow = best.Image("imgChangeArrow", null, At.BottomRight(76f, 28f, 36f, 36f));
        return root.Add(
            new ZidScoreForServival
            {
                m_ActionNumScore = card.Widget(
                    "txtScore",
                    ZidActionNum.Build(Look.Display),
                    At.Left(152f, 140f, 100f, 3f)
                ),
                m_ActionNumTopScore = best.Widget(
                    "txtTopScore",
                    ZidActionNum.Build(Look.Title),
                    At.BottomLeft(40f, 16f, 88f, 60f)
                ),
                m_imgChangeArrow = arrow,
                m_txtChangeNum = arrow.Label("txtChangeNum", Look.Body.Left.In(Look.Green), At.Left(40f, 68f, 40f)),
            }
        );
    }
}
