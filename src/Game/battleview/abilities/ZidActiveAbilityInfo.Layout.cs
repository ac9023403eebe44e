namespace NinefoldGuild;

public partial class ZidActiveAbilityInfo
{
    public const float RowWidth = 268f;

    const float RowHeight = 50f;

    /// <summary>An action's card reaches into the gap between rows.</summary>
    const float Overhang = 7f;

    /// <summary>
    /// How much nearer an action's row stands to the next where its list is too long for one column, and how much
    /// shorter its card is then, so that the cards keep the gap between them.
    /// </summary>
    public const float Closing = 6f;

    /// <summary>How far the order badge stands out of the row, on the side towards the middle of the screen.</summary>
    public const float BadgeOverhang = 30f;

    /// <summary>The tile behind an action's picture, for an ability of no colour of its own.</summary>
    static readonly Color UntintedType = Look.Teal;

    public static IEnumerable<(TeamType, ActiveAbilityInfoType)> Forms =>
        from team in new[] { TeamType.Ally, TeamType.Enemy }
        from kind in new[] { ActiveAbilityInfoType.Action, ActiveAbilityInfoType.Support }
        select (team, kind);

    public static ZidActiveAbilityInfo Build((TeamType Team, ActiveAbilityInfoType Kind) form)
    {
        bool isAlly = form.Team == TeamType.Ally;
        var corner = ZidActiveAbilityInfoBase.GetCorner(form.Team);
        // A support is drawn smaller under its action, and as wide, so that the edges line up and its name has room.
        float width = form.Kind == ActiveAbilityInfoType.Support ? RowWidth / ACT_ABILITY_INFO_SUPPORT_SCALE : RowWidth;
        var root = new Node("UIActiveAbilityInfo", width, RowHeight) { Pivot = corner };
        var slider = root.Group("objBase", At.Fill().PivotAt(corner.X, corner.Y));
        var row = form.Kind == ActiveAbilityInfoType.Action ? BuildAction(slider, isAlly) : BuildSupport(slider);
        // The list keeps a row that leaves for the abilities that come after, which show what it showed again.
        foreach (var label in new[] { row.m_txtName, row.m_txtInfo, row.m_txtOrder, row.m_RemainTimeInfo?.m_txtTime })
            label?.KeepsTextsShown = true;
        return root.Add(row);
    }

    static ZidActiveAbilityInfo BuildAction(Node slider, bool isAlly)
    {
        float firstSupport = Overhang - 2f + RowHeight * (isAlly ? ACT_ABILITY_INFO_SUPPORT_SCALE : 1f);
        var supports = slider.Attach(
            new Node("objSupportPos") { Y = -firstSupport, Scale = new Vector2(ACT_ABILITY_INFO_SUPPORT_SCALE) }
        );
        var card = slider.PictureButton("btnAbility", Look.Card, At.Fill(0f, -Overhang, 0f, -Overhang));
        var tile = card.Image("imgAbilityType", Look.Round, At.Left(8f, 46f, 46f, y: 2f), UntintedType);
        tile.Image("imgWash", Look.Round, At.Fill(3f), Look.Paper with { A = 0.6f });
        var order = card.Image(
            "imgOrder",
            Look.GoldBadge,
            isAlly ? At.Left(-BadgeOverhang, 38f, 38f, y: 2f) : At.Right(-BadgeOverhang, 38f, 38f, y: 2f)
        );
        var row = new ZidActiveAbilityInfo
        {
            m_eForm = ActiveAbilityInfoType.Action,
            m_objBase = slider,
            m_objSupportPos = supports,
            m_btnAbility = card,
            m_imgAbilityType = tile,
            m_imgAbilityIcon = tile.Image("imgAbilityIcon", null, At.Fill(-1f)),
            m_txtName = card.Label("txtName", Look.Small.Left, At.Fill(62f, 0f, 66f, 4f)),
            m_txtInfo = card.Label("txtInfo", Look.Heading.Right, At.Right(12f, 58f, 48f, y: 3f)),
            m_imgOrder = order,
            m_txtOrder = order.Label("txtOrder", Look.Small, At.Fill(0f, 0f, 0f, 2f)),
            m_RemainTimeInfo = AddRemainTime(card, At.TopRight(-6f, -14f, 32f, 32f)),
        };
        card.Clicked += row.TouchAbility;
        return row;
    }

    static ZidActiveAbilityInfo BuildSupport(Node slider)
    {
        var card = slider.PictureButton("btnAbility", Look.BlueCard, At.Fill(0f, -2f, 0f, -2f));
        var row = new ZidActiveAbilityInfo
        {
            m_eForm = ActiveAbilityInfoType.Support,
            m_objBase = slider,
            m_btnAbility = card,
            m_imgAbilityIcon = card.Image("imgAbilityIcon", null, At.Left(10f, 42f, 42f, y: 2f)),
            // Right up to the value's box: a value rarely fills it, and the longest names need all the room.
            m_txtName = card.Label("txtName", Look.Body.Left, At.Fill(54f, 0f, 70f, 4f)),
            m_txtInfo = card.Label("txtInfo", Look.Body.Right, At.Right(10f, 62f, 44f, y: 3f)),
            m_RemainTimeInfo = AddRemainTime(card, At.Left(-26f, 34f, 34f)),
        };
        card.Clicked += row.TouchAbility;
        return row;
    }

    protected static ZidRemainTimeInfo AddRemainTime(Node parent, Place place)
    {
        var clock = parent.Image("UIRemainTimeInfo", "imgActiveAbilityTurns", place);
        return clock.Node.Add(
            new ZidRemainTimeInfo { m_txtTime = clock.Label("txtTime", Look.Small.Light, At.Fill(0f, 0f, 0f, 2f)) }
        );
    }
}
