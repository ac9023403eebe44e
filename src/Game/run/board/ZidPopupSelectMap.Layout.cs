/*
 * Builds the node tree of the map board popup and ties its pieces to the popup's fields. Build
 * first makes the containers that later pieces hang from, then fills the rest in while the popup
 * object is created, and wires the clicks last. The small Add helpers each make one repeated
 * piece, such as a score, a pin or the row of footprints. The ticker's strip and the scrolling
 * view are both placed from GetViewTop and TickerRoomHeight, so they meet without a gap whether or
 * not a mode panel lies above them.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupSelectMap
{
    /// <summary>
    /// The chart is inset from the screen by this and MapBottom, 8 more on each side. The invasion
    /// banner hangs from MapTop too, and the quest column above ends at 96 + 156 = 252, so a
    /// smaller value soon runs the chart into the quest cards.
    /// </summary>
    const float MapTop = 268f;
    const float MapBottom = 176f;
    /// <summary>
    /// Shared by the race, the boss and the global map tray. GetViewTop adds 28 to it, so a change
    /// here moves the ticker's strip and the cells as well.
    /// </summary>
    const float ModePanelHeight = 132f;
    const float CardWidth = RESOLUTION_WIDTH - 2f * Look.Gap;

    /// <summary>
    /// Makes a fresh tree on each call. Pieces that are needed as a parent, or are bound to two
    /// fields, get a local first; the others are made inside the initializer.
    /// </summary>
    public static ZidPopupSelectMap Build()
    {
        var frame = PopupFrame.Bare("UIPopupSelectMap");
        var root = frame.Root;

        var table = root.Group("objMapBoardScroll", At.Fill());
        // The negative inset lets the planks run past the edges of the group by one gap.
        table.Backdrop("imgTable", Look.Planks, At.Fill(-Look.Gap));
        var chart = AddChart(table);
        var tickerRoom = chart.Group("objTickerRoom", GetTickerRoomPlace(hasModePanel: false));
        var view = chart.Group("objScroll", GetViewPlace(hasModePanel: false));
        // The scroll view moves this node. The board and both location markers lie inside it, so
        // the pins travel with the map, while the ticker's strip beside the view stays still.
        var content = view.Group("objContent", At.Point());
        var board = content.Group("objMapBoardSetPos", At.Point());
        var allyMarker = board.Group("objLocationAlly", At.Point());
        var rivalMarker = board.Group("objLocationEnemy", At.Point());

        // One rectangle for three panels: the race, the boss and the global map tray lie exactly
        // on top of each other, so only one of them can be shown at a time without overlap.
        var modePanel = At.Top(Look.Gap + 8f, CardWidth, ModePanelHeight);
        var race = chart.Image("objCompetition", Look.Card, modePanel);
        race.Image("imgFrameEnemy", Look.RedCard, At.Right(Look.Gap, 104f, 108f, 2f))
            .Image("imgPortrait", "imgCompetitionPortrait_Rival", At.Fill(4f, 4f, 4f, 8f));
        // Kept in a local because the portrait inside it goes to a field. The rival's portrait
        // above has a fixed sprite, whereas the player's starts without one.
        var allyFrame = race.Image("imgFrameAlly", Look.BlueCard, At.Left(Look.Gap, 104f, 108f, 2f));
        race.Image("imgVersus", "imgBoard_Swords", At.Center(80f, 80f, 0f, 2f));
        var boss = chart.Image("objBoss", Look.Card, modePanel);
        boss.Image("imgBoss", "imgMapIcon_Boss", At.Right(20f, 92f, 92f, 2f));

        var top = root.Group("objTop", At.TopRow(0f, 84f));
        var title = top.Image("objTitle", Look.Beam, At.Fill());
        title.Widget("objHelp", ZidHelpButton.Build(HelpType.SelectMapSpecialIcon), At.Left(12f, 76f, 66f, 3f));
        // Both quest cards are buttons as a whole. The win card is bound to m_objQuestWinCondition
        // and m_btnQuest alike, so hiding the card takes its button away too.
        var quests = root.Column("objQuestConditionSet", At.Top(96f, CardWidth, 156f), 8f, Align.Center);
        var win = quests.BlankButton("btnQuest", Look.Plain, At.Center(CardWidth, 74f));
        win.Image("imgQuest", "imgIcon_Quest", At.Left(14f, 52f, 52f, 2f));
        var sub = quests.BlankButton("btnSubQuest", Look.Plain, At.Center(CardWidth, 74f));
        sub.Image("imgSubQuest", "imgIcon_SubQuest", At.Left(14f, 52f, 52f, 2f));
        // Starts without a sprite; InitQuestInfo gives it the icon of the sub quest's reward. The
        // number and the check mark are its children and follow its visibility.
        var reward = sub.Image("imgReward", null, At.Right(44f, 52f, 52f, 2f));

        var progress = root.Image("objProgressContents", Look.Card, At.BottomRow(Look.Gap, 140f, Look.Gap));
        var hints = progress.Column("objRows", At.Fill(20f, 0f, 84f, 4f), 4f, Align.Center);

        var intro = root.Image("objSubQuestIntro", Look.Window, At.Center(600f, 440f));
        intro.Image("imgSubQuest", "imgIcon_SubQuest", At.Top(72f, 96f, 96f));
        var prize = intro.Image("imgPrize", Look.PaperWell, At.BottomRow(Look.WindowMargin + 4f, 88f, 56f));

        var floor = root.Group("objMoveNextFloor", At.Point());
        floor.Image("imgTower", "imgBoard_Tower", At.Center(420f, 560f, 0f, 190f));
        var plaque = floor.Image("objFloorSet", Look.GoldCard, At.Center(320f, FloorHeight + 16f, 0f, -140f));
        // A window onto one floor name at a time. The plaque is FloorHeight + 16 high and the
        // inset takes 10 from each side, which leaves FloorHeight - 4. The next floor's label sits
        // a whole FloorHeight below the current one, so clipping hides it until the group holding
        // both is moved up.
        var slot = plaque.Group("objSlot", At.Fill(10f));
        slot.ClipsChildren = true;
        var floors = slot.Group("objFloorDescSet", At.Point());

        var walk = root.Image("objMove", Look.Window, At.Center(640f, 300f));
        // The outer node stays in place and only objContents slides, so the area that the ticker
        // keeps off does not move with the button.
        var next = root.Group("objNextState", At.Bottom(48f, 320f, 88f));
        var nextContents = next.Group("objContents", At.Fill());
        var nextButton = nextContents.Button("btnNextState", Look.Primary, At.Fill());

        // Initializers run from top to bottom, so the nodes made here join their parents in the
        // order written, after everything built above.
        var popup = new ZidPopupSelectMap
        {
            m_objTitle = title,
            m_txtTitle = title.Label("txtTitle", Look.Title.Light, At.Fill(170f, 0f, 170f, 8f)),
            m_btnInstantClosePopup = top.IconButton(
                "btnInstantClosePopup",
                Look.Plain,
                "imgBoard_Look",
                At.Right(12f, 76f, 66f, 3f)
            ),

            m_objQuestConditionSet = quests,
            m_objQuestWinCondition = win,
            m_btnQuest = win,
            m_txtQuestWinCondition = win.Label("txtCondition", Look.Body.Left, At.Fill(78f, 4f, 16f, 10f)),
            m_objQuestSubCondition = sub,
            m_txtQuestSubCondition = sub.Label("txtCondition", Look.Small.Left, At.Fill(78f, 4f, 108f, 10f)),
            m_imgQuestSubConditionReward = reward,
            m_NumInfoQuestSubConditionRewardNum = reward.Widget(
                "objNum",
                ZidNumInfo.Build(),
                At.Center(40f, 40f, 34f, -8f)
            ),
            m_objQuestSubConditionRewardCheck = reward.Image("imgCheck", "imgIcon_Accept", At.Center(48f, 48f, -12f)),

            m_objMapBoardScroll = table,
            m_objTickerRoom = tickerRoom,
            m_rectScrollMapBoard = view.Add(new ScrollView { Content = content, Horizontal = true }),
            m_rectContentMapBoard = content,
            m_objMapBoardSetPos = board,
            m_objGlobalMapBoadeSetPos = chart.Image("objGlobalMapBoardSetPos", Look.Tray, modePanel),
            m_objBoss = boss,
            m_gaugeBoss = boss.Widget("objBossGauge", ZidObjectGauge.Build(Look.RedBar), At.Fill(24f, 70f, 128f, 24f)),
            m_txtBossGauge = boss.Label("txtBossGauge", Look.Heading.Left, At.Fill(28f, 12f, 128f, 68f)),

            m_objCompetition = race,
            m_imgCompetitionPortraitAlly = allyFrame.Image("imgPortrait", null, At.Fill(4f, 4f, 4f, 8f)),
            m_ActionNumCompetitionScoreAlly = AddScore(race, "txtScoreAlly", Look.Blue, -130f),
            m_ActionNumCompetitionScoreEnemy = AddScore(race, "txtScoreEnemy", Look.Red, 130f),
            m_objCompetitionLocationAllyBase = allyMarker,
            m_imgCompetitionLocationAlly = AddPin(allyMarker, null),
            m_objCompetitionLocationEnemyBase = rivalMarker,
            m_imgCompetitionLocationEnemy = AddPin(rivalMarker, "imgCompetitionLocation_Rival"),

            m_objProgressContents = progress,
            m_objProgressInstance_1 = AddHint(hints, "objProgress_1"),
            m_objProgressInstance_2 = AddHint(hints, "objProgress_2"),
            m_objActiveFacilityInfoPos = root.Group("objActiveFacilityInfoPos", At.Bottom(MapBottom + 88f, 0f, 0f)),
            m_imgInvasion = root.Image("imgInvasion", "imgBoard_Invasion", At.Top(MapTop + 24f, 480f, 120f)),

            m_objSubQuestIntro = intro,
            m_txtSubQuestIntroTitle = intro.Ribbon("txtTitle", 420f),
            m_txtSubQuestIntroDesc = intro.Label("txtDesc", Look.Heading, At.Fill(48f, 176f, 48f, 144f)),
            m_imgSubQuestIntroReward = prize.Image("imgReward", null, At.Left(Look.Gap, 64f, 64f)),
            m_txtSubQuestIntroReward = prize.Label("txtReward", Look.Body, At.Fill(88f, 0f, Look.Gap, 0f)),

            m_objMoveNextFloor = floor,
            m_objFloorSet = plaque,
            m_objFloorDescSet = floors,
            m_txtBeforeFloor = floors.Label("txtBeforeFloor", Look.Display, At.Center(280f, FloorHeight)),
            m_txtNextFloor = floors.Label("txtNextFloor", Look.Display, At.Center(280f, FloorHeight, 0f, -FloorHeight)),

            m_objMove = walk,
            m_txtMove = walk.Label("txtMove", Look.Title, At.TopRow(44f, 60f, Look.WindowMargin)),
            m_listMovePath = AddFootprints(walk),

            m_objNextState = next,
            m_objNextStateContents = nextContents,
            m_btnNextState = nextButton,
            m_txtNextState = nextButton.Caption,
        };
        // The first two handlers are static. The other two need the popup, which is why the wiring
        // waits until it exists.
        win.Clicked += TouchQuest;
        sub.Clicked += TouchSubQuestReward;
        nextButton.Clicked += popup.TouchNext;
        popup.m_btnInstantClosePopup.Clicked += popup.TouchInstantClosePopup;
        return frame.Add(popup);
    }

    /// <summary>Under the race's, the tower's or the boss's panel when the stage has one, then the ticker's sea.</summary>
    static float GetViewTop(bool hasModePanel) => hasModePanel ? ModePanelHeight + 28f : 16f;

    /// <summary>
    /// Without a panel the view starts at 16 + 146 = 162 below the chart's top; with one, at 132 +
    /// 28 + 146 = 306.
    /// </summary>
    static Place GetViewPlace(bool hasModePanel) => At.Fill(0f, GetViewTop(hasModePanel) + TickerRoomHeight, 0f, 16f);

    /// <summary>
    /// Ends exactly where the view begins: 16 to 162 without a panel, 160 to 306 with one.
    /// </summary>
    static Place GetTickerRoomPlace(bool hasModePanel) => At.TopRow(GetViewTop(hasModePanel), TickerRoomHeight);

    /// <summary>A sea chart, unrolled across the table.</summary>
    static Node AddChart(Node table)
    {
        var chart = table.Backdrop("objChart", "imgBoard_Sea", At.Fill(0f, MapTop + 8f, 0f, MapBottom + 8f));
        chart.Image("imgCompass", "imgBoard_Compass", At.BottomLeft(20f, 28f, 132f, 132f));
        chart.Image("imgSerpent", "imgBoard_Serpent", At.BottomRight(20f, 28f, 176f, 100f)).FlipX = true;
        // The top of the sea is kept for the ticker's lines.
        chart.Image("imgShip", "imgBoard_Ship", At.Bottom(24f, 104f, 104f));
        // Placed 20 outside the edge and 36 high, a roller covers the first 16 of the chart.
        // GetViewTop's 16 and the view's bottom inset of 16 keep the content clear of both
        // rollers.
        chart.Image("imgTopRoller", "imgBoard_Roller", At.Top(-20f, RESOLUTION_WIDTH, 36f));
        chart.Image("imgBottomRoller", "imgBoard_Roller", At.Bottom(-20f, RESOLUTION_WIDTH, 36f));
        return chart;
    }

    /// <summary>Lays a coast under the cells. Each layer is whole before the next, so that its patches run together.</summary>
    static void AddIsland(Node layout, List<Vector2> places)
    {
        // The layers are the outer loop and the places the inner one. For places A and B the order
        // is shallows A, shallows B, coastline A, coastline B, shore A, shore B. Swapping the
        // loops would lay B's shallows over A's shore.
        foreach (string layer in new[] { "imgBoard_Shallows", "imgBoard_Coastline", "imgBoard_Shore" })
            places.ForEach(place => layout.Image(layer, layer, At.Point(place.X, place.Y)));
    }

    /// <summary>
    /// The sign of x picks the side: -130 puts the player's score left of the swords, 130 the
    /// rival's as far to the right.
    /// </summary>
    static ZidActionNum AddScore(Node card, string name, Color color, float x) =>
        card.Widget(name, ZidActionNum.Build(Look.Display.In(color)), At.Center(140f, 80f, x, 4f));

    /// <summary>
    /// Raised by 22, the pin of height 80 reaches from 18 below its marker to 62 above it, so it
    /// stands on the spot and does not cover it evenly.
    /// </summary>
    static Image AddPin(Node marker, string? sprite) => marker.Image("imgPin", sprite, At.Center(64f, 80f, 0f, 22f));

    static ZidImageAndText AddHint(Node column, string name) =>
        column.Widget(name, ZidImageAndText.Build(Look.Body.Left, iconSize: 56f), At.Center(column.Width, 56f));

    /// <summary>
    /// Returns six nodes in walking order, five footprints and then the swords. The list's order is
    /// the order of the path, so a new step belongs before the swords.
    /// </summary>
    static List<Node> AddFootprints(Node walk)
    {
        List<Node> path = [];
        for (int step = 0; step < 5; step++)
        {
            bool isLeft = step % 2 == 0;
            // The steps are 88 apart, at x = -230, -142, -54, 34 and 122, and swing between y =
            // -20 for the left foot and -62 for the right one. The swords at 220 carry the line
            // on.
            var place = At.Center(68f, 40f, -230f + step * 88f, isLeft ? -20f : -62f);
            path.Add(walk.Image($"objMovePath_{step + 1}", "imgBoard_Footprint", place));
        }
        return [.. path, walk.Image("objMovePath_6", "imgBoard_Swords", At.Center(104f, 104f, 220f, -40f))];
    }
}
