/*
 * Builds the node tree of one stage card in code and ties its parts to the card's members. Build
 * lays out the scenery, description and bottom row, creates the card with its required members,
 * wires the three buttons and adds the card to the root. The contract form swaps the scenery's
 * figure for a framed unit picture. BuildTag makes the boss and hard marks.
 */
namespace NinefoldGuild;

public sealed partial class ZidSelectStageInstance
{
    /// <summary>
    /// The offsets in Build are worked out against this size, so changing it means checking the
    /// rows and columns there again.
    /// </summary>
    public const float CardWidth = 688f;
    public const float CardHeight = 340f;

    public static ZidSelectStageInstance Build(bool forContract)
    {
        var root = new Node("UISelectStageInstance", CardWidth, CardHeight);
        var main = root.Panel("objMain", Look.Card, At.Fill());

        var view = Scenery.Build(main, "objScenery", At.TopRow(12f, 168f, 12f), horizon: 0.42f);
        view.m_imgFigure.Node.Place(At.Right(152f, 168f, 156f));
        // The contract card hides the figure here and gets its unit picture further down.
        view.m_imgFigure.SetActive(!forContract);
        view.m_objWindow.Image("imgShade", "imgSceneryShade", At.Left(0f, 400f, 168f)).Fit = Fit.Stretch;
        var marks = view.Row("objMarks", At.BottomLeft(14f, 8f, 330f, 44f), 8f, Align.Left);
        var map = view.Image("objMap", Look.Card, At.Right(10f, 136f, 148f));
        map.Label("txtMapTitle", Look.Note, At.TopRow(4f, 32f, 8f), "co_186");
        // Shared by the map and the unknown-map picture, so that either fills the same area. The
        // 38 clears the map title, which ends at 4 + 32 = 36.
        var board = At.Fill(12f, 38f, 12f, 16f);

        var rewards = main.Image("objReward", Look.PaperWell, At.BottomLeft(14f, 16f, 348f, 72f));
        // Kept in a variable because the initializer needs it twice, as the button and as the
        // parent of its red dot. The bottom row fits closely: from the right, 14 + 148 = 162, then
        // 168 + 72 = 240, then 246 + 72 = 318, which leaves 370 of the 688, while the rewards end
        // at 14 + 348 = 362.
        var difficulty = main.PictureButton("btnChangeDificulty", null, At.BottomRight(246f, 16f, 72f, 72f));
        // Some members share one object: m_objMain and m_imgMainBG are the same panel, as are the
        // map pair and the reward pair. Hiding one of a pair hides its background with it.
        var card = new ZidSelectStageInstance
        {
            m_objMain = main,
            m_imgMainBG = main,
            m_Scenery = view,
            // A title of two lines fills its box, a little smaller, clear of the scenery's frame above it; the
            // client's name under it keeps clear of the stars.
            m_txtMainTitle = view.Label("txtMainTitle", Look.Heading.Outlined.Left, At.TopLeft(16f, 10f, 328f, 64f)),
            m_txtClientName = view.Label(
                "txtClientName",
                Look.Small.Outlined.Left.In(Look.Gold),
                At.TopLeft(16f, 76f, 328f, 30f)
            ),
            m_StageLevel = marks.Node.Attach(ZidStar.Build(MaxLevel)),
            m_objBoss = BuildTag(marks, "objBoss", "ui_stage_boss"),
            m_objHardIcon = BuildTag(marks, "objHardIcon", "ui_stage_hard"),
            m_objMap = map,
            m_imgMapBG = map,
            m_objMapPos = map.Group("objMapPos", board),
            m_objUnknownMap = map.Image("objUnknownMap", "imgIcon_Unknown", board),
            m_txtDesc = main.Label("txtDesc", Look.Small.Left, At.TopRow(180f, 70f, 20f)),
            m_objReward = rewards,
            m_imgRewardBG = rewards,
            m_objRewardPos = rewards.Row("objRewardPos", At.Fill(4f, 0f, 4f, 0f), 2f),
            m_btnChangeDificulty = difficulty,
            m_objChangeDificultyNew = difficulty.RedDot("objNew", At.TopRight(-8f, -8f, 30f, 30f)),
            m_btnInfo = main.IconButton("btnInfo", Look.Plain, "imgIcon_Quest", At.BottomRight(168f, 16f, 72f, 72f)),
            m_btnSelect = main.Button("btnSelect", Look.Primary, At.BottomRight(14f, 16f, 148f, 72f), "ui_stage_go"),
            m_objNew = main.NewMark("objNew", At.TopRight(-8f, -8f, 76f, 34f)),
        };
        // m_imgUnit is assigned just for contract cards, so code that uses it must allow for a
        // card without one. The frame sits at 160 from the right, beside the map, which takes up
        // 10 + 136 = 146.
        if (forContract)
            card.m_imgUnit = view.Image("imgUnitCard", Look.GoldCard, At.Right(160f, 148f, 148f))
                .Image("imgUnit", null, At.Fill(8f, 6f, 8f, 10f));

        // The handlers are instance methods, so they are attached once the card exists.
        card.m_btnInfo.Clicked += card.TouchQuestInfo;
        card.m_btnSelect.Clicked += card.TouchSelect;
        card.m_btnChangeDificulty.Clicked += card.TouchHardMode;
        return root.Add(card);
    }

    /// <summary>
    /// Both tags share the frame and icon, and differ by name and text. The label starts at 42 to
    /// clear the icon, which ends at 6 + 34 = 40.
    /// </summary>
    static Node BuildTag(Node row, string name, string textId)
    {
        var tag = row.Image(name, "imgStageTag", At.Center(144f, 40f));
        tag.Image("imgIcon", "imgMapIcon_Boss", At.Left(6f, 34f, 34f));
        tag.Label("txtTag", Look.Small.Outlined, At.Fill(42f, 0f, 8f, 2f), textId);
        return tag;
    }
}
