/*
 * Builds the whole stage selection as one tree: the mode menu, a page for each of the five modes,
 * a layer for the guide and the title bar. Build first creates the nodes that others depend on,
 * then fills the popup's required fields in one initializer, and last connects the buttons, which
 * need the finished popup. The order of creation matters, because parts that share a place are
 * stacked and the menu's entries line up as they are added. Small helpers build what recurs, such
 * as the milestone board, the rank board, the speech bubble and the portrait.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

public sealed partial class ZidPopupSelectStage
{
    const float PageWidth = ZidSelectStageInstance.CardWidth;
    const float PageTop = 112f;
    /// <summary>
    /// The board above starts at 112 and is 260 tall, so it ends at 372 and leaves a gap of 16.
    /// </summary>
    const float RankedCardTop = 388f;
    const float RaceCardTop = 1144f;
    /// <summary>
    /// The distance from the card's lower edge to the foot of the design screen. The race's card is
    /// placed from the foot, so RaceCardTop holds only on a screen of the design's height.
    /// </summary>
    const float RaceCardFoot = RESOLUTION_HEIGHT - RaceCardTop - ZidSelectStageInstance.CardHeight;
    /// <summary>
    /// Measured from the foot of the view, as the rival is, so a taller view leaves the two in the
    /// same relation: the speech reaches 303 + 170 = 473 and the rival 40 + 448 = 488.
    /// </summary>
    const float RivalSpeechFoot = 303f;
    const float QuestCardGap = 12f;
    const int RivalUnitID = 3001;

    /// <summary>The foot of the menu's title ribbon, which hangs 28 above its row at 76 and is 84 tall.</summary>
    const float MenuTop = 76f + 84f - 28f;

    /// <summary>The narrowest and the widest gap between the modes of the menu.</summary>
    const float ModeGap = 24f;
    public const float ModeGapMax = 4f * ModeGap;

    /// <summary>
    /// Every page is a whole design screen that hangs from under the title and grows down to the bottom of a taller one
    /// (<see cref="ReachDown"/>), so that its lists start where the title ends and its footers keep to the bottom.
    /// </summary>
    static Place Page => At.Bottom(0f, RESOLUTION_WIDTH, RESOLUTION_HEIGHT).PivotAt(0.5f, 1f);

    /// <summary>
    /// Looked up on each use, and null when the table has no such unit; the callers then leave the
    /// picture out.
    /// </summary>
    static UnitData? Rival => Tables.GetUnitData(RivalUnitID);

    /// <summary>
    /// The top clears the tab bar, which ends at 108 + 92 = 200, by 12, the same as the gap between
    /// cards. The empty places and the cards use this one rectangle, so they coincide.
    /// </summary>
    static Place QuestCardsPlace => At.Fill(0f, 212f, 0f, 240f);

    /// <summary>Where the guide stands: at the foot of the page, left of its speech.</summary>
    static Place GuidePlace => At.Bottom(16f, 0f, 0f, -244f);

    public static ZidPopupSelectStage Build()
    {
        var frame = PopupFrame.Bare("UIPopupSelectStage");
        var root = frame.Root;
        root.Backdrop("imgPlanks", Look.Planks, At.Fill()).Color = DIM_COLOR;

        var menu = root.Group("objMenu", Page);
        // The modes share the room under the title evenly, above, between and below them, so that no band of bare
        // planks lies under the title or at the foot wider than the gaps between them; on a screen so tall that the
        // gaps would leave the modes looking apart, they stop growing and the modes stand in the middle.
        var entries = menu.Column("objEntries", At.Fill(0f, MenuTop, 0f, 0f), ModeGap, Align.Center);
        entries.MaxSpacing = ModeGapMax;
        menu.Group("objHeader", At.TopRow(76f, 0f)).Ribbon("txtMenuTitle", 460f, "ui_stage_menu");

        var quest = root.Group("objQuest", Page);
        // Lies behind the real cards, which are added to the same page later, so a place shows
        // when its card is gone.
        var places = quest.Column("objCardPlaces", QuestCardsPlace, QuestCardGap);
        for (int place = 0; place < MAX_SELECT_COMMON_STAGE_NUM; place++)
            places
                .Image("imgPlace", Look.Round, CardPlace(0f), Look.Night with { A = 0.3f })
                .Image("imgEmblem", "imgIcon_Quest", At.Center(140f, 140f), Color.White with { A = 0.08f });
        var questBar = quest.Panel("objTabButtonSet", Look.Tray, At.Top(PageTop - 4f, PageWidth, 92f));
        // The crown, its name and its gauge stand together, so that a lesson's ring round them cuts through none.
        var reputation = questBar.Group("objReputation", At.Fill(368f, 4f, 12f, 4f));
        reputation.Image("imgReputation", "imgIcon_Reputation", At.Left(0f, 56f, 56f, 2f));
        reputation.Label("txtReputation", Look.Small.Light.Left, At.TopRight(4f, 4f, 240f, 32f), "vt_109");
        var footer = quest.Group("objFooter", At.Fill());
        var reset = footer.Button("btnResetQuest", Look.Secondary, At.BottomRight(16f, 16f, 216f, 76f), "co_219");

        var contract = root.Group("objContract", Page);

        var challenge = root.Group("objChallenge", Page);
        var tower = BuildMilestones(challenge, Look.GoldBar, "ui_stage_tower");
        var conquered = BuildNotice(challenge, "objCompleteChallenge", RankedCardTop);
        conquered.Image("imgTrophy", "imgIcon_WinNumForUnit", At.Top(40f, 150f, 150f));
        conquered.Label("txtCompleteChallenge", Look.Title, At.BottomRow(40f, 100f, 40f), "co_207");

        var servival = root.Group("objServival", Page);
        var trek = BuildMilestones(servival, Look.GreenBar, null);

        var race = root.Group("objCompetition", Page);
        var standings = race.Panel("objTabButtonSet", Look.WoodCard, At.Top(PageTop, PageWidth, 260f));
        var prize = Milestone.BuildPrize(standings, At.Top(20f, 88f, 88f));
        var rival = BuildRival(race);
        // Slot, cards and cover share RaceCardPlace and are added from back to front.
        // UpdateOpenCompetition shows and fades them separately, so the cover can vanish and leave
        // the card in view.
        var slot = race.Image("objCardSlot", Look.Tray, RaceCardPlace);
        var raceCards = race.Column("objCards", RaceCardPlace);
        var cover = race.Panel("objLockCompetition", Look.GoldCard, RaceCardPlace);
        var coverRows = cover.Column("objRows", At.Fill(24f), 24f, Align.Center);
        var coverText = coverRows.Label("txtLock", Look.Heading, At.Center(620f, 96f));
        var wait = coverRows.Widget(
            "gaugeWait",
            ZidObjectGauge.Build(Look.BlueBar, Look.Body.Outlined),
            At.Center(520f, 48f)
        );

        // A layer of its own rather than part of a page, so that one guide can serve the pages
        // that have a GuideSpot.
        var tab = root.Group("objTab", Page);
        var tabContents = tab.Group("objTabUnitContents", At.Fill());
        // A point with no size: the picture and the speech hang from it, so moving this node moves
        // both.
        var guide = tabContents.Group("objTabUnit", GuidePlace);
        var speech = BuildSpeech(guide, At.Center(480f, 120f, 348f, 156f));

        // The top 96 of the design screen, measured from the foot and pivoted at its upper edge
        // like the pages, so that the title and the pages keep their relation.
        var title = root.Group("objTitle", At.Bottom(RESOLUTION_HEIGHT - 96f, RESOLUTION_WIDTH, 96f).PivotAt(0.5f, 1f));
        var beam = title.Panel("imgBeam", Look.Beam, At.Fill(-16f, -16f, -16f, 0f));

        // Initializers run in the order written, and the Entry calls add to the column as they
        // run. The menu therefore lists quest, contract, challenge, survival and competition in
        // that order, and moving a line here moves its entry.
        var popup = new ZidPopupSelectStage
        {
            m_objMenu = menu,
            m_btnClose = menu.IconButton("btnClose", Look.Primary, Look.CloseIcon, At.TopRight(16f, 48f, 72f, 72f)),
            m_objQuestMenu = Entry(SelectStageStateType.Quest, "co_180", "co_181", 6, QUEST_STAGE_EVENT_UNIT_ID),
            m_objContractMenu = Entry(SelectStageStateType.Contract, "co_182", "co_183", 1, 101),
            m_objChallengeMenu = Entry(
                SelectStageStateType.Challenge,
                "co_184",
                "co_185",
                12,
                CHALLENGE_STAGE_EVENT_UNIT_ID
            ),
            m_objServivalMenu = Entry(SelectStageStateType.Servival, "co_236", "co_237", 4, 1018),
            m_objCompetitionMenu = Entry(SelectStageStateType.Competition, "co_94", "co_95", 11, RivalUnitID),
            m_objTitle = title.Add(new ZidObjectActionUI { m_objContents = beam }),
            m_btnBack = beam.IconButton("btnBack", Look.Plain, Look.BackIcon, At.BottomLeft(32f, 16f, 88f, 72f)),
            m_imgTitle = beam.Image("imgTitle", null, At.Bottom(24f, 56f, 56f)),
            m_txtTitle = beam.Label("txtTitle", Look.Title.Light, At.Bottom(22f, 460f, 60f)),

            m_objQuest = quest,
            m_objSelectStageInstanceQuestPos = quest.Column("objCards", QuestCardsPlace, QuestCardGap),
            m_btnResetQuest = reset,
            m_ResetQuestReadyTime = reset.Widget("objReadyTime", ZidResetReadyTime.Build(), At.Fill()),
            m_objTabButtonPos = questBar.Row("objTabButtons", At.Left(10f, 348f, 76f), 6f, Align.Left),
            m_objReputation = reputation,
            m_gaugeReputation = reputation.Widget(
                "gaugeReputation",
                Milestone.BuildCountGauge(Look.GoldBar),
                At.BottomRight(4f, 8f, 244f, 38f)
            ),
            m_objTabUnitPosForQuest = GuideSpot(quest),
            m_txtRaidQuestInfo = footer.Label(
                "txtRaidQuestInfo",
                Look.Small.Light.Left,
                At.BottomLeft(220f, 16f, 264f, 76f)
            ),

            m_objContract = contract,
            m_objSelectStageInstanceContractPos = contract.Column("objCards", At.Fill(0f, PageTop - 4f, 0f, 0f), 8f),

            m_objChallenge = challenge,
            m_objSelectStageInstanceChallengePos = challenge.Column("objCards", CardPlace(RankedCardTop)),
            m_RankChallenge = BuildRank(challenge, bottom: 244f),
            m_gaugeChallenge = tower.Gauge,
            m_objChallengeGaugeStepPos = tower.Steps,
            m_objTabUnitPosForChallenge = GuideSpot(challenge),
            m_objCompleteChallenge = conquered,

            m_objServival = servival,
            m_objSelectStageInstanceServivalPos = servival.Column("objCards", CardPlace(RankedCardTop)),
            m_RankServival = BuildRank(servival, bottom: Look.Gap),
            m_txtServivalTopScore = trek.Heading,
            m_gaugeServival = trek.Gauge,
            m_objServivalGaugeStepPos = trek.Steps,

            m_objCompetition = race,
            m_objSelectStageInstanceCompetitionPos = raceCards,
            m_objSelectStageInstanceCompetitionSlot = slot,
            m_objCompetitionUnit = rival.Figure,
            m_objCompetitionCaption = rival.Speech.Bubble,
            m_txtCompetitionCaption = rival.Speech.Text,
            m_imgCompetitionPortraitAlly = BuildPortrait(standings, Look.BlueCard, At.TopLeft(20f, 20f, 140f, 140f)),
            m_gaugeCompetitionAlly = BuildLead(
                standings,
                Look.BlueBar,
                FillOrigin.Right,
                At.BottomLeft(20f, 32f, 322f, 52f)
            ),
            m_gaugeCompetitionEnemy = BuildLead(
                standings,
                Look.RedBar,
                FillOrigin.Left,
                At.BottomRight(20f, 32f, 322f, 52f)
            ),
            m_objLockCompetition = cover,
            m_txtLockCompetition = coverText,
            m_gaugeLockCompetitionProgress = wait,
            m_btnCompetitionDirectCall = coverRows.Button("btnDirectCall", Look.Golden, At.Center(340f, 80f), "co_93"),
            m_btnCompetitionReward = prize.Button,
            m_imgCompetitionRewardIcon = prize.Icon,
            m_objAcquireCompetitionReward = prize.Mark,

            m_objTab = tab,
            m_objTabUnitContents = tabContents,
            m_objTabUnit = guide,
            m_imgTabUnit = guide.Image("imgTabUnit", null, At.Center(192f, 224f, 0f, 110f).PivotAt(0.5f, 0f)),
            m_objTabUnitCaption = speech.Bubble,
            m_txtTabUnitCaption = speech.Text,
        };
        // Not kept in a field, because the rival's portrait does not change. When Rival is null,
        // the ?. also skips the argument, so neither the portrait nor its card is built.
        Rival?.SetUnitImage(
            BuildPortrait(standings, Look.RedCard, At.TopRight(20f, 20f, 140f, 140f)),
            UnitImageType.Dialog
        );
        standings.Label("txtLead", Look.Body.Light, At.Top(116f, 340f, 44f), "ui_stage_lead");

        popup.m_objQuestMenu.m_btnMenu.Clicked += popup.TouchQuestMenu;
        popup.m_objContractMenu.m_btnMenu.Clicked += popup.TouchContractMenu;
        popup.m_objChallengeMenu.m_btnMenu.Clicked += popup.TouchChallengeMenu;
        popup.m_objServivalMenu.m_btnMenu.Clicked += popup.TouchServivalMenu;
        popup.m_objCompetitionMenu.m_btnMenu.Clicked += popup.TouchCompetitionMenu;
        popup.m_btnBack.Clicked += popup.TouchBack;
        popup.m_btnResetQuest.Clicked += TouchResetQuest;
        popup.m_btnCompetitionDirectCall.Clicked += TouchCompetitionDirectCall;
        popup.m_btnCompetitionReward.Clicked += TouchCompetitionReward;
        return frame.Add(popup);

        // Attaches the entry to the column and returns it for its field. Quest becomes
        // "QuestMenu", from which the entry makes "objQuestMenu" and "btnQuestMenu".
        ModeMenuEntry Entry(SelectStageStateType mode, string titleId, string descId, int terrain, int unitId) =>
            entries.Node.Attach(
                ModeMenuEntry.Build($"{mode}Menu", GetModeIcon(mode), titleId, descId, terrain, unitId)
            );
    }

    /// <summary>
    /// A page's place for the guide, measured from its middle as the guide's own is, since the guide is moved there by its
    /// position.
    /// </summary>
    static Node GuideSpot(Node page) => page.Group("objGuideArea", At.Fill()).Group("objTabUnitPos", GuidePlace);

    /// <summary>
    /// Only the top varies, so a notice and a card given the same top cover the same rectangle, as
    /// on the challenge page.
    /// </summary>
    static Place CardPlace(float top) => At.Top(top, PageWidth, ZidSelectStageInstance.CardHeight);

    /// <summary>The race's card keeps to the foot of the page, where it stands on a design screen.</summary>
    static Place RaceCardPlace => At.Bottom(RaceCardFoot, PageWidth, ZidSelectStageInstance.CardHeight);

    /// <summary>A blank sheet where a stage card would be.</summary>
    static Node BuildNotice(Node page, string name, float top) => page.Panel(name, Look.GoldCard, CardPlace(top));

    /// <summary>
    /// Builds the board shared by the challenge and survival pages and returns the three parts
    /// their fields keep. A null headingId leaves the label without a fixed text, as survival does
    /// for its top score.
    /// </summary>
    static (Label Heading, ZidObjectGauge Gauge, Node Steps) BuildMilestones(Node page, string bar, string? headingId)
    {
        var board = page.Panel("objTabButtonSet", Look.WoodCard, At.Top(PageTop, PageWidth, 260f));
        var gauge = board.Widget("gaugeProgress", ZidObjectGauge.Build(bar), At.BottomLeft(32f, 60f, 596f, 40f));
        // The steps are children of the gauge, so they move with it and share its width, less 4 at
        // each side: 596 - 8 = 588.
        return (
            board.Label("txtHeading", Look.Heading.Light, At.TopRow(14f, 48f, 24f), headingId),
            gauge,
            gauge.Group("objSteps", At.Fill(4f))
        );
    }

    /// <summary>
    /// The board fills what is left between the card and the foot. The challenge passes 244 to keep
    /// room for its guide, while survival, which has no GuideSpot, needs only Look.Gap.
    /// </summary>
    static ZidRank BuildRank(Node page, float bottom)
    {
        var board = page.Panel(
            "objRank",
            Look.Window,
            At.Fill(16f, RankedCardTop + ZidSelectStageInstance.CardHeight + 48f, 16f, bottom)
        );
        var rank = board.Widget("UIRank", ZidRank.Build(), At.Fill(32f, 64f, 32f, 32f));
        board.Ribbon("txtRankTitle", 400f, "co_189", Look.BlueRibbon);
        return rank;
    }

    static (Node Figure, (Node Bubble, Label Text) Speech) BuildRival(Node page)
    {
        // The rival's beach takes whatever height a tall screen adds, from under the standings down to the card, and its
        // sand covers the view at any height; the rival and the speech keep to its foot.
        float margin = (RESOLUTION_WIDTH - PageWidth) / 2f;
        var view = Scenery.Build(
            page,
            "objCompetitionUnitBase",
            At.Fill(margin, RankedCardTop, margin, RESOLUTION_HEIGHT - RaceCardTop + Look.Gap),
            horizon: 0.5f
        );
        // Replaces the fixed proportions that Scenery.Build gave the terrain, and with them the
        // effect of horizon, because this view's height depends on the screen.
        view.m_imgTerrain.Node.Place(At.Fill());
        view.SetTerrain(11);
        // Inside the clipped window, so what UpdateOpenCompetition moves out is cut off at the
        // frame. The speech is a child too and travels with the rival.
        var figure = view.m_objWindow.Group("objCompetitionUnit", At.Fill());
        // With no unit data the picture is not created at all, but the figure and its speech still
        // are.
        Rival?.SetUnitImage(figure.Image("imgRival", null, At.BottomLeft(0f, 40f, 384f, 448f)), UnitImageType.Group);
        return (figure, BuildSpeech(figure, At.BottomRight(20f, RivalSpeechFoot, 320f, 170f)));
    }

    /// <summary>
    /// The tail starts 20 left of the bubble and is 26 wide, so it overlaps by 6 and leaves no
    /// seam. It sits on the left because both speakers stand on that side.
    /// </summary>
    static (Node Bubble, Label Text) BuildSpeech(Node speaker, Place place)
    {
        var bubble = speaker.Image("objCaption", Look.Card, place);
        bubble.Image("imgTail", "imgSpeechTail", At.Left(-20f, 26f, 32f));
        return (bubble, bubble.Label("txtCaption", Look.Small, At.Fill(18f, 8f, 18f, 14f)));
    }

    /// <summary>
    /// Returns the picture and not the card behind it, since callers put a unit's image on the
    /// result. The ally's is set later, in InitCompetition.
    /// </summary>
    static Image BuildPortrait(Node board, string card, Place place) =>
        board.Image("imgPortraitCard", card, place).Image("imgPortrait", null, At.Fill(8f, 6f, 8f, 10f));

    /// <summary>One side of the tug of war, which grows outwards from the middle.</summary>
    static ZidObjectGauge BuildLead(Node board, string bar, FillOrigin origin, Place place)
    {
        var gauge = board.Widget("gaugeLead", ZidObjectGauge.Build(bar, Look.Body.Outlined), place);
        // The ally's bar lies on the left and fills from its right end, the enemy's lies on the
        // right and fills from its left end.
        gauge.m_GameObjGauge.FillOrigin = origin;
        return gauge;
    }
}
