/*
 * Assembles the leaderboard's node tree: a scrolling list with the player's own row beneath it,
 * and two groups laid over the same board for reloading and for a locked board. The list, own row
 * and both groups start hidden, and ZidRank.ChangeRankState later picks which of them to show. The
 * component is created last because it holds references to these nodes, and the button handlers
 * are methods of that instance.
 */
namespace NinefoldGuild;

public sealed partial class ZidRank
{
    const float Inset = 12f;

    /// <summary>Keeps the trophy behind the rows to a watermark's size however tall a screen makes the board.</summary>
    const float EmblemMargin = 160f;

    /// <summary>It takes whatever size its screen gives it.</summary>
    public static ZidRank Build()
    {
        var root = new Node("UIRank", 640f, 480f);
        var board = root.Image("imgBoard", Look.PaperWell, At.Fill());
        // The bottom inset of 88 + 2 * 12 = 112 holds the own row with 12 below it and 12 between
        // it and the list.
        var list = board.ScrollList(
            "objScrollRank",
            At.Fill(Inset, Inset, Inset, ZidRankInstance.Height + 2f * Inset),
            8f
        );
        // The trophy belongs to the list, so it hides with it, and sibling index 0 keeps it behind
        // the rows.
        var emblem = list.Image(
            "imgEmblem",
            "imgResultTrophy",
            At.Fill(EmblemMargin, ZidRankInstance.Height + Inset, EmblemMargin, 0f)
        );
        (emblem.Node.Alpha, emblem.Node.SiblingIndex) = (0.3f, 0);
        var own = board.Widget(
            "objMyRank",
            ZidRankInstance.Build(isOwn: true),
            At.BottomRow(Inset, ZidRankInstance.Height, Inset)
        );

        // Text and button are both 80 high and centred at 48 and -44, which leaves 12 between
        // them. The spinner shares their space, since ChangeRankState shows either it or them.
        var reload = board.Group("objReload", At.Fill()).Hidden();
        var locked = board.Group("objLock", At.Fill()).Hidden();
        locked.Image("imgEmblem", "imgResultTrophy", At.Center(220f, 220f, y: 50f)).Node.Alpha = 0.3f;
        locked.Image("imgLock", "imgMapLock", At.Center(80f, 80f, x: 72f, y: -16f));
        locked.Label("txtLock", Look.Body.In(Look.SoftInk).Top, At.Center(540f, 84f, y: -120f), "co_63");

        var reset = root.IconButton("btnResetRank", Look.Wooden, Look.RefreshIcon, At.TopLeft(0f, -60f, 64f, 64f));
        var rank = new ZidRank
        {
            m_objScrollRank = list.Hidden(),
            m_objScrollContentRank = list.Content,
            m_MyRankInstance = own.Hidden(),
            m_objReload = reload,
            m_txtReloadInfo = reload.Label("txtReloadInfo", Look.Body, At.Center(540f, 80f, y: 48f), "co_34"),
            m_btnReload = reload.Button("btnReload", Look.Secondary, At.Center(260f, 80f, y: -44f), "co_36"),
            m_objReloadIndicator = reload.Image("imgIndicator", "imgSpinner", At.Center(96f, 96f)),
            m_objLock = locked,
            m_objResetRank = reset,
        };
        rank.m_btnReload.Clicked += rank.TouchReload;
        reset.Clicked += rank.TouchResetRank;
        return root.Add(rank);
    }
}
