namespace NinefoldGuild;

public sealed partial class ZidGuildAbilityInstance
{
    public static readonly Vector2 Size = new(340f, 160f);

    /// <summary>
    /// The name and its maximum keep a gap from the rank badge on the left (up to x 57) and from the buttons' sockets on
    /// the right (from x 262), so that a long name shrinks before it touches either.
    /// </summary>
    const float MiddleWidth = 188f;

    const float MiddleX = -11f;

    public static ZidGuildAbilityInstance Build()
    {
        var root = new Node("UIGuildAbilityInstance", Size.X, Size.Y);
        var card = root.PictureButton("btnInfo", Look.Card, At.Fill());
        card.PressedScale = 1f;

        var pennant = card.Image("objGauge", "imgLobbyPennantTrack", At.Left(16f, 36f, 104f, 2f));
        var cloth = pennant.Image("imgGauge", "imgLobbyPennant", At.Fill());
        cloth.FillOrigin = FillOrigin.Top;
        var tag = pennant.Image("objTag", Look.GoldBadge, At.Center(46f, 46f, y: pennant.Node.Height / 2f));

        // The buttons rest in sockets, which stay when there is nothing to spend and then carry the buttons' figures.
        var sockets = card.Group("objAddExpPos", At.Right(12f, 66f, 134f, 3f));
        var one = sockets
            .Image("imgSocket", Look.PaperWell, At.TopRow(4f, 58f, 4f))
            .Label("txtOne", Look.Note, At.Fill());
        var ten = sockets
            .Image("imgSocket", Look.PaperWell, At.BottomRow(4f, 58f, 4f))
            .Label("txtTen", Look.Note, At.Fill());
        (one.Text, ten.Text) = ("+1", $"+{LargeStep}");
        var buttons = sockets.Group("objAddExpSet", At.Fill());

        var row = new ZidGuildAbilityInstance
        {
            m_objBase = card,
            m_objObjectGauge = pennant.Node.Add(new ZidObjectGauge { m_GameObjGauge = cloth }),
            m_objTag = tag.Label("txtLevel", Look.Small, At.Fill(0f, 0f, 0f, 2f)),
            m_imgGuildAbility = card.Image("imgGuildAbility", null, At.Top(10f, 76f, 76f, MiddleX)),
            m_txtGuildAbilityName = card.Label("txtName", Look.Small, At.Top(84f, MiddleWidth, 34f, MiddleX)),
            m_txtGuildAbilityMax = card.Label("txtMax", Look.Note, At.Top(114f, MiddleWidth, 32f, MiddleX)),
            m_objAddExpSet = buttons,
            m_objSocketCaptions = [one.Hidden().Node, ten.Hidden().Node],
            m_btnAddExp = AddSpendButton(buttons, "btnAddExp", At.TopRow(0f, 66f), 1),
            m_btnAddExp_10 = AddSpendButton(buttons, "btnAddExp_10", At.BottomRow(0f, 66f), LargeStep),
            m_objUpgradeReddot = card.RedDot("objRedDot", At.Top(14f, 28f, 28f, 42f)),
        };
        card.Clicked += row.TouchAbilityInfo;
        row.m_btnAddExp.Clicked += row.TouchUpgrade;
        row.m_btnAddExp_10.Clicked += row.TouchUpgrade_10;
        return root.Add(row);
    }

    static Button AddSpendButton(Node parent, string name, Place place, int points)
    {
        var button = parent.BlankButton(name, Look.Confirm, place);
        button.Label("txtCaption", Look.Body.Outlined, At.Fill(2f, 2f, 2f, 8f)).Text = $"+{points}";
        return button;
    }
}
