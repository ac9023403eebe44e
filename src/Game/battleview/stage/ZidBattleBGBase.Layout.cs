/*
 * Builds the node tree of the battle screen and hands back the component that drives it. Build
 * lays out the backdrop with its attack boards first, then the two parties' panels, then the title
 * bar and the overlays; the component is created from those nodes, and the touch handlers are
 * attached to it last. The boards hang in the same panel as the scenery, so one move of that panel
 * carries both, but they stay outside the node that is scaled, so their places are refitted
 * separately when the screen's height changes.
 */
namespace NinefoldGuild;

public sealed partial class ZidBattleBGBase
{
    /// <summary>How far below the top of a 1500 screen the middle of an attack's picture is.</summary>
    const float FocusDepth = StageMetrics.GroundDepth - 150f;

    /// <summary>How far below the top of a background its ground is.</summary>
    const float PictureGroundDepth = 590f;

    /// <summary>
    /// Also sets the area of the weather and the width of the boards' shade, planks and beams, so a
    /// change here resizes those as well.
    /// </summary>
    static readonly Vector2 PictureSize = new(760f, 1000f);

    const float BeamHeight = 84f;

    /// <summary>How far beyond its beam a board's crest is on a screen of the design's height, amid the wood there.</summary>
    const float CrestRise = 200f;

    /// <summary>For the scene's canvas.</summary>
    public static ZidBattleBGBase Build()
    {
        // The bottom pivot and a Y of minus half the design height put the root's origin at the
        // middle of the screen's bottom edge.
        var root = new Node("UIBattleBGBase", RESOLUTION_WIDTH, RESOLUTION_HEIGHT)
        {
            Pivot = new Vector2(0.5f, 0f),
            Y = -RESOLUTION_HEIGHT / 2f,
        };
        var contents = root.Group("objContents", At.Fill()).Sorted(InGameOrder.TeamPanel);

        // InitResolutionBG divides the used height plus Overscan by this node's height, so on a
        // screen of the design's height that ratio is 1.
        var background = AddTopPanel(contents, "objBG", RESOLUTION_HEIGHT + Overscan).Sorted(InGameOrder.Backdrop);
        // InitResolutionBG scales this node, so only what hangs under it, the picture and the
        // weather, grows with a taller screen.
        var scenery = background.m_objContents.Attach(new Node("objBGSet"));
        // The picture's ground is 590 below its top, so a top edge at GroundDepth - 590 puts that
        // ground at GroundDepth. Of the picture's height of 1000, 410 remains below the ground
        // line.
        var picture = scenery.Image(
            "imgBG",
            null,
            At.Top(StageMetrics.GroundDepth - PictureGroundDepth, PictureSize.X, PictureSize.Y)
        );
        var weather = scenery.Group("objWeatherPos", At.Center(PictureSize.X, PictureSize.Y, y: -430f));
        // Clipping keeps the effect that UpdateWeather creates under this node within its 760 by
        // 1000 area.
        weather.Sorted(InGameOrder.Weather).ClipsChildren = true;

        var (gradation, boardsHolder, boards, floor) = AddAttackBoards(background.m_objContents);
        var enemy = contents.Attach(ZidBattleBGEnemy.Build());
        var ally = contents.Attach(ZidBattleBGAlly.Build());

        var title = AddTopPanel(contents, "objTitle", StageMetrics.TitleHeight).Sorted(InGameOrder.TitleBar);
        var beam = title.m_objContents.Panel("imgBeam", Look.Beam, At.Fill(-16f, -16f, -16f, -4f));
        // Starts hidden, since there is no weather until UpdateWeather sets one and calls
        // ShowWeatherButton.
        var weatherButton = beam.IconButton("btnWeather", Look.Plain, null, At.BottomLeft(28f, 13f, 68f, 66f)).Hidden();
        var badge = beam.Image("imgSpecialStageInfo", null, At.BottomRight(104f, 16f, 60f, 60f));

        var frame = new ZidBattleBGBase
        {
            m_objContents = contents,
            m_objBG = background,
            m_objBGSet = scenery,
            m_imgBG = picture,
            m_objWeatherPos = weather,
            m_objTurnGradation = gradation,
            m_objTurnGradationContents = boardsHolder,
            m_objAttackBoards = boards,
            m_imgAttackFloor = floor,
            m_BattleBGEnemy = enemy,
            m_BattleBGAlly = ally,
            m_objTitle = title,
            m_txtTitle = beam.Label("txtTitle", Look.Heading.Light, At.Bottom(18f, 400f, 56f)),
            m_btnWeather = weatherButton,
            m_imgWeather = weatherButton.Image("imgWeather", null, At.Fill(7f, 5f, 7f, 9f)),
            m_imgSpecialStageInfo = badge,
            m_txtSpecialStageInfo = badge.Label("txtSpecialStageInfo", Look.Small.Outlined, At.Bottom(-6f, 72f, 32f)),
            m_TotalCurrencyInfo = contents.Widget(
                "UITotalCurrencyInfo",
                ZidTotalCurrencyInfo.Build(),
                At.TopRow(0f, StageMetrics.TitleHeight).PivotAt(0.5f, 1f)
            ),
            m_btnResumeInstantClosePopup = contents
                .Button("btnResumeInstantClosePopup", Look.Primary, At.Bottom(480f, 320f, 104f), "ui_battle_resume")
                .Sorted(InGameOrder.TitleBar),
            m_imgCritical = contents.Image("imgCritical", Look.Solid, SceneFrame.Cover).Sorted(InGameOrder.CutScene),
        };
        (frame.m_imgCritical.Fit, frame.m_imgCritical.Node.Alpha) = (Fit.Stretch, 0f);
        // The handlers are methods of the frame, so they can be attached only once it exists.
        weatherButton.Clicked += frame.TouchWeather;
        beam.IconButton("btnOption", Look.Plain, Look.MenuIcon, At.BottomRight(28f, 13f, 68f, 66f)).Clicked +=
            frame.TouchOption;
        frame.m_btnResumeInstantClosePopup.Clicked += frame.TouchResumeInstantClosePopup;
        return root.Add(frame);
    }

    /// <summary>A panel that hangs from the top of the screen at any height.</summary>
    static ZidObjectResolutionActionUI AddTopPanel(Node parent, string name, float height)
    {
        // The top pivot holds the upper edge in place, so a change of height is taken up at the
        // bottom.
        var node = parent.Group(name, At.TopRow(0f, height).PivotAt(0.5f, 1f));
        return node.Add(
            new ZidObjectResolutionActionUI { m_objContents = node.Group("objContents", At.Fill().PivotAt(0.5f, 1f)) }
        );
    }

    /// <returns>With the boards, upper first, and the beam of the lower one, on which the heroes' gauges stand.</returns>
    static (Node Gradation, Node Contents, Node[] Boards, Image Floor) AddAttackBoards(Node parent)
    {
        // GetOffSetPosYByAttackTurnState derives the attack's move from this Y: at a height of
        // 1500 it is FocusDepth - 750, which brings this node to the middle of the screen.
        var gradation = parent.Attach(new Node("objTurnGradation") { Y = -FocusDepth }).Sorted(InGameOrder.Table);
        var contents = gradation.Attach(new Node("objTurnGradationContents"));
        // The upper board's beam is dropped, because only the lower one serves as the floor that
        // SetMoveBG hands to the ticker.
        var (upper, _) = AddAttackBoard(contents, 1f);
        var (lower, floor) = AddAttackBoard(contents, -1f);
        return (gradation, contents, [upper, lower], floor);
    }

    /// <param name="side">1 for the board above the lit band, -1 for the one below it, which is the same turned over.</param>
    static (Node Board, Image Beam) AddAttackBoard(Node parent, float side)
    {
        var board = parent.Group("objBoard", At.Point(y: side * StageMetrics.AttackGaugeOffset));
        // A Y scale of -1 turns the lower board over, so one layout does for both: a crest 200
        // above the upper beam is 200 below the lower one. FitAttackBoards reads the sign of this
        // scale to place each board, so it must stay positive above and negative below.
        board.Scale = new Vector2(1f, side);
        board
            .Image("imgShade", "imgBattleEdgeGlow", At.Top(30f, PictureSize.X, 130f), Look.Night with { A = 0.7f })
            .Fit = Fit.Stretch;
        board.Backdrop("imgPlanks", Look.Planks, At.Bottom(0f, PictureSize.X, 700f)).Color = Color.Lerp(
            Look.Night,
            Color.White,
            0.45f
        );
        // FitAttackBoards finds this image by its name to move it on taller screens, so the two
        // names must match.
        board.Image("imgCrest", "imgBattleCrest", At.Center(640f, 200f, y: CrestRise), Look.Night with { A = 0.55f });
        // Centred on the board's origin, so the beam's middle lies at the distance that
        // GetAttackGaugeOffset reports.
        return (board, board.Image("imgBeam", "imgBattleBeam", At.Center(PictureSize.X, BeamHeight)));
    }
}
