/*
 * Lays out the node tree of the result popup and binds it to the popup's fields and click
 * handlers. Build makes one hidden page per step, all in the same rectangle, along with the parts
 * that outlast a step: backdrop, title, next button and screen-wide touch button. The pages hold
 * fixed parts and empty containers, into which the steps put their rows once the rewards are
 * known. No page is shown from here: ChangeNextState activates one when its step's turn comes.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupResult
{
    /// <summary>Where the way on is, whichever step shows.</summary>
    public const float NextY = -640f;

    /// <summary>
    /// The height that a two-column bag grid may fill. InitBag divides it by the grid's built
    /// height and caps the result at 1, so a grid of 800 keeps its size and one of 1175 is drawn at
    /// 0.8.
    /// </summary>
    const float BagRoom = 940f;
    const float LargeBagScale = 1.6f;

    static readonly Place Page = At.Center(RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
    /// <summary>
    /// As wide as a page but MAX_HEIGHT tall, so that the backdrops also cover what a taller screen
    /// shows above and below the page.
    /// </summary>
    static readonly Place WholeScreen = At.Center(RESOLUTION_WIDTH, MAX_HEIGHT);

    /// <summary>
    /// Nodes that get children, handlers or a second use are held in locals; the rest are made
    /// inside the object initializer, so the tree is complete only once that has run. A new
    /// required field needs its node here, or the code does not compile.
    /// </summary>
    public static ZidPopupResult Build()
    {
        var frame = PopupFrame.Bare("UIPopupResult");
        var root = frame.Root;
        var hall = root.Backdrop("objBackdrop", "imgLobbyBG", WholeScreen);
        hall.Color = RewardKit.Dusk;
        var anywhere = root.ScreenButton("btnNextByIntro");

        var bonus = AddPage(root, "objRewardAd");
        bonus.Rays(At.Center(720f, 720f, y: 170f), 0.4f);
        var guide = bonus.Image("imgRewardAdUnit", null, At.Center(384f, 448f, y: 170f));
        var offer = bonus.Bubble("objCaption", At.Center(600f, 140f, y: 490f)).Hidden();
        // The two answers stand at NextY, where the next button rests. ChangeNextState slides that
        // button away on entering a step, which leaves the place free for them.
        var answers = bonus.Group("btnRewardAdSet", At.Center(624f, 96f, y: NextY));

        var score = AddPage(root, "objScoreAndRank");
        score.Rays(At.Center(800f, 800f, y: 340f));
        var board = score.Image("objRank", Look.Window, At.Center(688f, 600f, y: -230f));
        board.Ribbon("txtRankTitle", 400f, "co_189", Look.BlueRibbon);

        var badgePage = AddPage(root, "objGuildSubAbility");
        // Hidden inside a page that is itself hidden: activating the page does not yet show the
        // badge, which appears only when this group is shown in its own right.
        var badge = badgePage.Group("objBase", At.Fill()).Hidden();
        badge.Rays(At.Center(900f, 900f, y: 200f));
        var rosette = badge.Image("imgFrame", "imgResultRosette", At.Center(440f, 440f, y: 200f));
        badge.Image("imgMedal", "imgResultMedal", At.Center(320f, 320f, y: 200f));
        var citation = badge.Image("imgWindow", Look.Window, At.Center(640f, 320f, y: -250f));

        var fame = AddPage(root, "objReputation");
        AddEmblem(fame.Group("objEmblem", At.Point(0f, 250f)), "imgIcon_Reputation");
        var standing = fame.Image("imgWindow", Look.Window, At.Center(640f, 300f, y: -160f));
        // Holds the gain back until OpenReputationComplete pops it in. The gauge is a child of the
        // window instead, so it comes in with the page and shows the standing before the payment.
        var fameGain = standing.Group("objInfo", At.Top(50f, 300f, 100f)).Hidden();
        fameGain.Image("imgIcon", "imgIcon_Reputation", At.Left(30f, 88f, 88f));

        var trust = AddPage(root, "objTrust");

        var growth = AddPage(root, "objStarPiece");
        var list = growth.Column("objList", At.Fill(0f, 170f, 0f, 170f), align: Align.Center);
        // Starts with no height and grows with the rows that InitStarPiece adds, while the centred
        // column around it keeps the rows and the guild point card together.
        var heroes = list.Column("objStarPieceInstancePos", At.Center(RESOLUTION_WIDTH, 0f));
        heroes.FitsContent = true;
        var master = list.Image("objGuildPoint", Look.VioletCard, At.Center(672f, 260f));
        var masterGain = ZidResultStarPieceInstance.AddGain(master, "imgIcon_GuildPoint");

        var bags = AddPage(root, "objBag");
        bags.Rays(At.Center(1000f, 1000f, y: 70f), 0.4f);
        var bagGrid = bags.Grid("objRandomBagInstancePos", At.Point(0f, 70f), 2, ZidRandomBagInstance.Size);
        bagGrid.FitsContent = true;

        var draw = AddPage(root, "objStartPoint");
        draw.Rays(At.Center(900f, 900f, y: 160f), 0.4f);
        var drawNote = draw.Image("imgNotice", Look.Card, At.Center(640f, 140f, y: -400f))
            .Label("txtStartPointDesc", Look.Body, At.Fill(24f, 10f, 24f, 16f));
        var (front1, back1) = AddCard(draw, 1);
        var (front2, back2) = AddCard(draw, 2);
        var (front3, back3) = AddCard(draw, 3);

        var intro = root.Group("objIntro", Page).Hidden();
        var landscape = intro.Backdrop("imgIntroBG", "imgResultBG", WholeScreen);
        // The negative gap makes neighbours overlap: figures are 214 wide, so each starts 166
        // after the last, and four take 712 instead of 856.
        var party = intro.Row("objParty", At.Center(RESOLUTION_WIDTH, 250f, y: -400f), -48f);
        var outcome = intro.Group("objTitle", At.Point(0f, 420f)).Hidden();
        var glory = outcome.Group("objGlory", At.Point());
        // The image in m_imgIntroEmblem, made further down, is a child of objTitle and not of this
        // group, so switching the glory off takes away the rays and the laurel but leaves that
        // image.
        AddEmblem(glory, null);
        var verdict = intro.Image("objDesc", Look.Window, At.Center(640f, 260f, y: -90f)).Hidden();
        var contract = intro.Group("objContractIntro", At.Fill()).Hidden();
        var pledge = AddSpeech(contract);
        var joined = contract.Image("objContractInfo", Look.GreenRibbon, At.Center(620f, 84f, y: -536f));
        var joinedText = joined.Label("txtContractInfo", Look.Body.Outlined, At.Fill(48f, 8f, 48f, 22f));
        var rivalry = intro.Group("objCompetitionIntro", At.Fill()).Hidden();
        var taunt = AddSpeech(rivalry);

        var title = root.Group("objTitleTop", At.Center(560f, 104f, y: 642f));
        // Two nested nodes keep place and motion apart: the outer one stays at NextY while the
        // inner one slides. SetOpenNextButtomAction can thus use Vector2.Zero as the resting
        // place, whatever NextY is.
        var nextHolder = root.Group("objNext", At.Point(0f, NextY));
        var next = nextHolder.Group("objNextContents", At.Point());
        var nextButton = next.Button("btnNext", Look.Primary, At.Center(400f, 96f));
        var cancelAd = answers.Button("btnCancelRewardAd", Look.Plain, At.Left(0f, 240f, 96f));
        var playAd = answers.Button("btnPlayRewardAd", Look.Confirm, At.Right(0f, 360f, 96f));
        // Members are set in the order written, so the nodes made here join their parents after
        // those made above. Notes that ShowNote pops in later are hidden as they are made; those
        // for bags and guild points come in with their pages.
        var popup = new ZidPopupResult
        {
            m_objBackdrop = hall,
            m_objTitleTop = title,
            m_txtTitle = title.Banner("txtTitle"),
            m_objNext = nextHolder,
            m_objNextContents = next,
            m_btnNext = nextButton,
            m_txtNext = nextButton.Caption,
            m_btnNextByIntro = anywhere,
            m_imgNextByIntro = root.NextHint("imgNextByIntro", NextY),

            m_objIntro = intro,
            m_imgIntroBG = landscape,
            m_objIntroParty = party,
            m_objIntroTitle = outcome,
            m_objIntroGlory = glory,
            m_imgIntroEmblem = outcome.Image("imgEmblem", null, At.Center(280f, 280f, y: 10f)),
            m_txtIntro = outcome
                .Image("imgBanner", Look.Ribbon, At.Center(660f, 136f, y: -240f))
                .Label("txtIntro", Look.Display.Outlined, At.Fill(56f, 10f, 56f, 28f)),
            m_objIntroDesc = verdict,
            m_txtIntroDesc = verdict.Label("txtIntroDesc", Look.Body, At.Fill(Look.WindowMargin)),
            m_objContractIntro = contract,
            m_objContractInfo = joined,
            m_txtContractInfo = joinedText,
            m_imgContractUnit = pledge.Figure,
            m_objContractUnitCaption = pledge.Bubble,
            m_txtContractUnitCaption = pledge.Words,
            m_objCompetitionIntro = rivalry,
            m_imgCompetitionUnit = taunt.Figure,
            m_objCompetitionUnitCaption = taunt.Bubble,
            m_txtCompetitionUnitCaption = taunt.Words,

            m_objRewardAd = bonus,
            m_objRewardAdIncreaseInfoInstancePos = bonus.Column("objInstancePos", At.Center(600f, 452f, y: -344f), 8f),
            m_imgRewardAdUnit = guide,
            m_objRewardAdUnitCaption = offer,
            m_txtRewardAdUnitCaption = offer.Label("txtCaption", Look.Body, At.Fill(24f, 10f, 24f, 16f)),
            m_btnRewardAdSet = answers,
            m_btnCancelRewardAd = cancelAd,
            m_txtCancelRewardAd = cancelAd.Caption,
            m_btnPlayRewardAd = playAd,
            m_txtPlayRewardAd = playAd.Caption,

            m_objScoreAndRank = score,
            m_objScorePos = score.Group("objScorePos", At.Point(0f, 340f)),
            m_objRankBoard = board,
            m_Rank = board.Widget("UIRank", ZidRank.Build(), At.Fill(32f, 64f, 32f, 32f)),

            m_objGuildSubAbility = badgePage,
            m_objGuildSubAbilityBase = badge,
            m_imgGuildSubAbilityFrame = rosette,
            m_imgGuildSubAbilityIcon = badge.Image("imgIcon", null, At.Center(220f, 220f, y: 200f)),
            m_txtGuildSubAbilityName = citation.Label("txtName", Look.Title, At.TopRow(40f, 64f, 40f)),
            m_txtGuildSubAbilityDesc = citation.Label("txtDesc", Look.Body, At.Fill(40f, 110f, 40f, 44f)),

            m_objReputation = fame,
            m_objReputationInfo = fameGain,
            m_ActionNumReputation = fameGain.Widget(
                "txtGain",
                ZidActionNum.Build(Look.Display.In(Look.DarkGreen)),
                At.Fill(124f, 0f, 10f, 0f)
            ),
            m_gaugeReputation = standing.Widget(
                "gaugeReputation",
                ZidObjectGauge.Build(Look.GoldBar, Look.Heading.Outlined),
                At.Bottom(64f, 520f, 60f)
            ),
            m_txtReputationDesc = AddNote(fame, -420f).Hidden(),

            m_objTrust = trust,
            m_objTrustInstancePos = trust.Group("objTrustInstancePos", At.Fill()),

            m_objStarPiece = growth,
            m_objStarPieceInstancePos = heroes,
            m_imgGuildPointPlayer = master.Image("imgPlayer", null, At.Left(4f, 180f, 210f, 4f)),
            m_CurrencyInfoGuildPoint = master.Widget(
                "UICurrencyInfo",
                ZidCurrencyInfo.Build(),
                At.TopLeft(188f, 20f, 200f, 64f)
            ),
            m_txtGuildPointSubDesc_Premium = master.Label("txtNote", Look.Note.TopLeft, At.Fill(192f, 94f, 150f, 16f)),
            m_objGuildPointInfo = masterGain.Info,
            m_ActionNumGuildPoint = masterGain.Number,

            m_objBag = bags,
            m_objRandomBagInstancePos = bagGrid,
            m_txtBagSubDesc_Premium = AddNote(bags, -490f),

            m_objStartPoint = draw,
            m_imgStartPointFront_1 = front1,
            m_btnStartPointBack_1 = back1,
            m_imgStartPointFront_2 = front2,
            m_btnStartPointBack_2 = back2,
            m_imgStartPointFront_3 = front3,
            m_btnStartPointBack_3 = back3,
            m_txtStartPoint = draw.Label("txtStartPoint", Look.Display.Outlined, At.Center(660f, 160f, y: 460f)),
            m_txtStartPointDesc = drawNote,
            m_txtStartPointSubDesc_Premium = AddNote(draw, -210f).Hidden(),
        };
        // The handlers are methods of the popup, so they can be attached only now that it exists.
        anywhere.Clicked += popup.TouchNextByIntro;
        popup.m_btnNext.Clicked += popup.TouchNext;
        popup.m_btnPlayRewardAd.Clicked += popup.TouchPlayRewardAd;
        popup.m_btnCancelRewardAd.Clicked += popup.TouchCancelRewardAd;
        back1.Clicked += popup.TouchStartPointCard_1;
        back2.Clicked += popup.TouchStartPointCard_2;
        back3.Clicked += popup.TouchStartPointCard_3;
        return frame.Add(popup);
    }

    /// <summary>
    /// A page must start inactive, since ChangeNextState switches off only the panel it leaves and
    /// would not hide the others.
    /// </summary>
    static Node AddPage(Node root, string name) => root.Group(name, Page).Hidden();

    /// <summary>
    /// The sizes nest from 900 over 520 to 260, so each layer leaves a rim of the one before it in
    /// view. A null sprite still makes the image node, for a caller with no fixed picture.
    /// </summary>
    static void AddEmblem(Node parent, string? sprite)
    {
        parent.Rays(At.Center(900f, 900f));
        parent.Image("imgLaurel", "imgRewardLaurel", At.Center(520f, 440f));
        parent.Image("imgEmblem", sprite, At.Center(260f, 260f, y: 10f));
    }

    /// <summary>
    /// Makes the label without text, which the step's Init writes if there is something to say. The
    /// height counts from the page's centre, so negative values lie below it.
    /// </summary>
    static Label AddNote(Node page, float y) =>
        page.Label("txtNote", Look.Body.Outlined.In(Look.Gold), At.Center(640f, 130f, y: y));

    static Image AddIntroFigure(Node party) => party.Image("imgUnit", null, At.Center(214f, 250f));

    /// <summary>
    /// The words are a child of the bubble, so they hide and appear with it. The figure is not, and
    /// can stand there before the bubble comes.
    /// </summary>
    static (Image Figure, Node Bubble, Label Words) AddSpeech(Node parent)
    {
        var figure = parent.Image("imgUnit", null, At.Center(330f, 385f, y: -320f));
        var bubble = parent.Bubble("objCaption", At.Center(640f, 190f, y: -10f)).Hidden();
        return (figure, bubble, bubble.Label("txtCaption", Look.Body, At.Fill(24f, 12f, 24f, 18f)));
    }

    static (Image Front, Button Back) AddCard(Node page, int number)
    {
        // For cards 1, 2 and 3, x comes to -216, 0 and 216. With a width of 200 that leaves 16
        // between them, and the middle card sits 24 higher than its neighbours.
        var place = At.Center(200f, 290f, (number - 2) * 216f, number == 2 ? 180f : 156f);
        var front = page.Image($"imgStartPointFront_{number}", null, place);
        var back = page.PictureButton($"btnStartPointBack_{number}", "imgStartPointBack", place);
        // Fans the cards out with tilts of 5, 0 and -5. Front and back must share place and tilt,
        // or the card would jump as the flip passes from one to the other.
        front.Node.Rotation = back.Node.Rotation = (2 - number) * 5f;
        return (front, back);
    }
}
