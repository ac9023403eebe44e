/*
 * Builds the screen of a party that is away: scenery with a row for the heroes, a board with the
 * progress gauge and the order sheet, and a title panel above them. Build makes the nodes, hands
 * those that change later to a new ZidAutoQuest through its required members, and connects the two
 * buttons to it. No quest data is read here, so Init has to run before the screen can tell
 * anything about a quest.
 */
namespace NinefoldGuild;

public sealed partial class ZidAutoQuest
{
    const int RoadTerrain = 6;

    public static ZidAutoQuest Build()
    {
        var root = new Node("UIAutoQuest", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var road = Scenery.Build(
            root,
            "objRoad",
            At.BottomRow(LobbyKit.BoardTop + Look.Gap, 440f, Look.Gap),
            horizon: 0.42f
        );
        road.SetTerrain(RoadTerrain);

        var board = root.Board("imgBoard", LobbyKit.BoardTop);
        var sheet = board.Image("objOrders", Look.Card, At.TopRow(128f, 344f, 32f));
        // Shares its spot with btnStopAutoQuest: 44 + 96 / 2 and 48 + 88 / 2 both put the centre
        // 92 above the menu. They don't collide because UpdateInfo activates one and hides the
        // other.
        var complete = board.Group("objComplete", At.BottomRow(LobbyKit.MenuHeight + 44f, 96f));
        var title = root.TopPanel("objTitle");
        var ribbon = title.m_objContents.Group("objRibbon", At.TopRow(LobbyKit.TopBarHeight + 56f, 0f));
        sheet.Label("txtRewardTitle", Look.Note, At.TopRow(180f, 36f), "co_187");

        var panel = new ZidAutoQuest
        {
            m_objTitle = title,
            m_txtTitle = ribbon.Ribbon("txtTitle", 600f, ribbon: Look.GreenRibbon),
            m_objUnitSettingSlotPos = road.Row("objUnitSettingSlotPos", At.BottomRow(20f, ZidSettingSlot.CardSize.Y)),
            m_gaugeProgress = board.Widget(
                "gaugeProgress",
                ZidObjectGauge.Build(Look.GreenBar, Look.Heading.Outlined),
                At.TopRow(48f, 56f, 32f)
            ),
            m_imgAutoQuestTypeIcon = sheet
                .Image("imgWell", Look.PaperWell, At.TopLeft(24f, 24f, 140f, 140f))
                .Image("imgTypeIcon", null, At.Fill(14f)),
            m_txtAutoQuestTypeDesc = sheet.Label("txtType", Look.Heading.Left, At.TopRight(24f, 36f, 440f, 56f)),
            m_txtAutoQuestTimeDesc = sheet.Label("txtTime", Look.Heading.Left, At.TopRight(24f, 96f, 440f, 56f)),
            m_txtRewardStarPiece = AddReward("imgIcon_StarPiece", At.BottomLeft(24f, 32f, 296f, 88f)),
            m_txtRewardBagPoint = AddReward("imgIcon_BagPoint", At.BottomRight(24f, 32f, 296f, 88f)),
            m_objComplete = complete,
            m_btnComplete = complete.Button("btnCompleteAutoQuest", Look.Primary, At.Center(400f, 96f), "co_257"),
            m_btnStop = board.Button(
                "btnStopAutoQuest",
                Look.Secondary,
                At.Bottom(LobbyKit.MenuHeight + 48f, 320f, 88f),
                "co_258"
            ),
        };
        // Connected only now because both handlers are instance methods and need the finished
        // panel.
        panel.m_btnComplete.Clicked += panel.TouchCompleteAutoQuest;
        panel.m_btnStop.Clicked += panel.TouchStopAutoQuest;
        return root.Add(panel);

        Label AddReward(string icon, Place place)
        {
            var well = sheet.Image("objReward", Look.PaperWell, place);
            well.Image("imgIcon", icon, At.Left(16f, 64f, 64f));
            // The text begins at 88, which leaves 8 free after the icon's right edge at 16 + 64 =
            // 80.
            return well.Label("txtRange", Look.Heading, At.Fill(88f, 4f, 16f, 6f));
        }
    }
}
