namespace NinefoldGuild;

public sealed partial class ZidEventBase
{
    const float CardWidth = ZidEventButtonInstance.Width;

    /// <summary>Whatever can be pressed stays above the deck of waiting items, which may cover the lower camp.</summary>
    public static ZidEventBase Build(Node parent)
    {
        var root = parent
            .Group("UIEventBase", At.Bottom(0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT).PivotAt(0.5f, 0f))
            .Sorted(InGameOrder.Camp);
        var contents = root.Group("objContents", At.Fill().PivotAt(0.5f, 0f));

        var (scenery, fire, ground) = BuildScenery(contents);
        var menu = contents.Group("objEventMenu", At.TopRow(176f, 464f));
        var events = menu.Row("objSelectEvent", At.TopRow(72f, ZidEventButtonInstance.Height));
        var sell = menu.Button("btnSellItem", Look.Secondary, At.BottomLeft(Look.Gap, 0f, CardWidth, 92f));
        sell.Image("imgIcon", "imgItem_SellItem", At.Left(24f, 48f, 48f, 3f));
        sell.Caption.Node.Place(At.Fill(84f, 6f, 28f, 12f));
        var next = menu.Button("btnNextMap", Look.Primary, At.BottomRight(Look.Gap + 12f, 0f, CardWidth - 24f, 92f));
        var camp = new ZidEventBase
        {
            m_objContents = contents,
            m_objFire = fire,
            m_objTickerRoom = ground,
            m_imgPlayerUnit = scenery.Image(
                "imgPlayerUnit",
                null,
                At.Bottom(36f, GuildmasterWidth, 252f, GuildmasterX).PivotAt(0.5f, 0f)
            ),
            m_objEventMenu = menu,
            m_txtTitle = menu.Image("imgRibbon", Look.BlueRibbon, At.Top(-12f, 520f, 84f))
                .Label("txtTitle", Look.Body.Outlined, At.Fill(48f, 8f, 48f, 22f)),
            m_objSelectEvent = events,
            m_SelectEventInstance_1 = events.Node.Attach(ZidEventButtonInstance.Build()),
            m_SelectEventInstance_2 = events.Node.Attach(ZidEventButtonInstance.Build()),
            m_objSellItem = sell,
            m_btnSellItem = sell,
            m_txtSellItem = sell.Caption,
            m_NumInfoReadyItem = sell.Widget("objWaitingNum", ZidNumInfo.Build(), At.TopRight(-4f, -10f, 40f, 40f)),
            m_btnNextMap = next,
            m_txtNextMap = next.Caption,
        };
        sell.Clicked += camp.TouchSellItem;
        next.Clicked += camp.TouchNextMap;
        return root.Add(camp);
    }

    /// <summary>How far right of the middle the guildmaster stands, and how wide the picture is.</summary>
    const float GuildmasterX = 200f,
        GuildmasterWidth = 216f;

    /// <summary>Where the party's food card ends, on the left of the camp's ground.</summary>
    const float FoodCardRight = 168f;

    /// <summary>
    /// Over the table and under the party's gauges, with the fire below the life gauge. The fire's stones and flames
    /// are marked out for the messages to keep off, and the ground before them given to the messages.
    /// </summary>
    static (Node Scenery, Node Fire, Node Ground) BuildScenery(Node parent)
    {
        var scenery = parent.Panel("objScenery", "imgCampSky", At.Fill(0f, 0f, 0f, ZidInventorySystem.DeckHeight + 6f));
        (scenery.Fit, scenery.Node.ClipsChildren) = (Fit.Stretch, true);
        var camp = scenery.Image("imgCamp", "imgCampBG", At.Bottom(CampBottom, CampSize.X, CampSize.Y));
        // Where the drawing, 760 by 1000, has them.
        var (left, top, right, bottom) = (155f, 513f, 322f, 669f);
        float scale = CampSize.X / 760f;
        var fire = camp.Group(
            "objFire",
            At.BottomLeft(left * scale, (1000f - bottom) * scale, (right - left) * scale, (bottom - top) * scale)
        );
        float fireFoot = CampBottom + (1000f - bottom) * scale;
        float groundLeft = FoodCardRight + Look.Gap / 2f;
        float groundRight = RESOLUTION_WIDTH / 2f + GuildmasterX - GuildmasterWidth / 2f - Look.Gap / 2f;
        // Its foot is a gap above the table's edge, so that a message standing there does not seem to sit on it.
        var ground = scenery.Group(
            "objTickerRoom",
            At.BottomLeft(groundLeft, Look.Gap, groundRight - groundLeft, fireFoot - Look.Gap)
        );
        scenery.Image("imgEdge", Look.Solid, At.BottomRow(0f, 5f), Look.Ink);
        return (scenery.Sorted(InGameOrder.Table + 1), fire, ground);
    }

    static readonly Vector2 CampSize = new(930f, 1224f);

    /// <summary>The drawing's foot is below the table's edge, so that its ground reaches the table.</summary>
    const float CampBottom = -144f;

    public override void InitResolution()
    {
        base.InitResolution();
        Node.Height = GetUseGameHeight();
    }
}
