/*
 * Builds the party screen's node tree in code and returns the component that drives it. Build lays
 * out the floor with its places and figures, the start buttons, the totals and the board with its
 * two pages, then hands those nodes to a new ZidUnitSetting_Party, connects the clicks and adds
 * the component to the root. The order is fixed by what each step needs: the figures and markers
 * are counted from the places, and the instance handlers need the finished object. What the screen
 * shows for the current party is left to Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitSetting_Party
{
    const float TabHeight = 76f;
    const float TabWidth = 244f;
    /// <summary>
    /// What is left of the board for a page, once the tab heads above it and the menu below it are
    /// taken off.
    /// </summary>
    const float PageHeight = LobbyKit.BoardTop - TabHeight - LobbyKit.MenuHeight;
    const float CardGap = 14f;
    const int CardColumns = 3;

    /// <summary>Where the switch's toggle ends on its right, knob and all, as a share of the switch's width.</summary>
    public const float SwitchKnobEnd = 62f / 200f;

    public static ZidUnitSetting_Party Build()
    {
        var root = new Node("UIUnitSetting_Party", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var contents = root.Group("objContents", At.Fill());

        // The places and the figures get the same floor, so PlaceMembers can use the position of a
        // place as the target of a figure without converting it.
        var floor = At.Bottom(LobbyKit.FloorY, 0f, 0f);
        var places = contents.Row("objSelectUnitPos", floor, 0f);
        var figures = contents.Group("objSelectUnit", floor);
        // The figures and the party markers are later made by going through these children, one
        // for each. The three therefore have equal length and order, which the Zip calls in
        // PlaceMembers rely on.
        for (int place = 1; place <= MAX_PARTY_UNIT_NUM; place++)
            places.Group($"objSelectUnitPos_{place}", At.Center(ZidSelectUnit.Width, 0f));

        // Starts hidden; UpdateStartButton brings it in once the party can start.
        var startBase = contents.Group("objIngameStartBase", At.BottomRow(LobbyKit.BoardTop + 8f, 92f)).Hidden();
        // The switch takes what the centred button leaves it, a gap from each, so that its caption keeps its size.
        const float StartWidth = 200f;
        var start = startBase.Button("btnIngameStart", Look.Primary, At.Center(StartWidth, 92f));
        // Half of the width beside the button, less one gap at the screen's edge and one at the
        // button. On a screen 720 wide with a gap of 10, that would be 260 - 20 = 240.
        float switchWidth = (RESOLUTION_WIDTH - StartWidth) / 2f - 2f * Look.Gap;
        var autoSwitch = startBase.PictureButton(
            "btnAutoQuestSwitch",
            "btnAutoQuestOff",
            At.Left(Look.Gap, switchWidth, 72f)
        );
        // The caption keeps a gap from the toggle's knob, which comes to its right as it is switched on, and keeps clear
        // of the rim on its own right.
        float captionLeft = SwitchKnobEnd * switchWidth + 12f;
        // On a switch 240 wide the toggle ends at 0.31 * 240 = 74.4, so the caption would begin at
        // 86.4.
        autoSwitch.Label("txtCaption", Look.Small, At.Fill(captionLeft, 4f, 14f, 8f)).Wraps = false;

        var totals = contents.TopPanel("UIPartyInfo");
        var totalsRow = totals.m_objContents.Row("objTotals", At.TopRow(LobbyKit.TopBarHeight + Look.Gap, 72f));
        var life = AddTotal(totalsRow, "objLife", "imgIcon_Life");
        var food = AddTotal(totalsRow, "objFood", "imgIcon_Food");
        var items = totalsRow.BlankButton("btnPartyItemInfo", Look.Secondary, At.Center(250f, 72f));
        items.Image("imgIcon", "imgIcon_Item", At.Left(14f, 48f, 48f, 3f));
        items.Label("txtCaption", Look.Secondary.Caption, At.Fill(64f, 4f, 66f, 10f), "ui_party_items");

        // The pivot lies on the bottom edge because EnableTab gives the board's resting place as
        // half the contents' height below the centre. With another pivot that offset would no
        // longer put the board at the bottom.
        var tab = contents.Group("objTab", At.BottomRow(0f, LobbyKit.BoardTop).PivotAt(0.5f, 0f));
        // Four units more than the room under the tab heads, so that the board reaches a little
        // way up behind them.
        tab.Board("imgBoard", LobbyKit.BoardTop - TabHeight + 4f);
        var tabBar = tab.Image("imgTab", "imgRecruitTab_Recruit", At.TopRow(0f, 96f));
        var recruitTab = AddTabHead(tab, "Recruit", Look.Gap, "imgProgressTypeIcon_202", "co_169");
        var contractTab = AddTabHead(tab, "Contract", Look.Gap + TabWidth + 8f, "imgIcon_ContractUnit", "co_170");
        // Only the row is made here; its markers are added below, one for each place.
        var markers = tab.Image("imgPlaces", Look.Tray, At.TopRight(Look.Gap, 8f, 184f, 60f))
            .Row("objPlaces", At.Fill(), 2f);
        var redraw = tab.RedoButton("btnResetRecruit", At.TopRight(Look.Gap, -90f, 200f, 72f), "ui_party_redraw");

        // Both pages lie on the same spot, and ChangeTab fades one out while it brings the other
        // in.
        var pagePlace = At.BottomRow(LobbyKit.MenuHeight, PageHeight);
        var recruitPage = tab.Group("objRecruit", pagePlace);
        var recruitList = recruitPage.Group("objRecruitList", At.Fill(8f)).Hidden();
        var recruitGrid = recruitList.Grid(
            "objRecruitUnitInstancePos",
            At.Fill(),
            CardColumns,
            ZidUnitCard.Size,
            CardGap
        );
        recruitGrid.Align = Align.Center;
        var intro = recruitPage.Group("objRecruitIntro", At.Fill()).Hidden();
        var poster = intro.Panel("imgPoster", Look.Card, At.Fill(24f, 32f, 24f, 24f));
        // The outer group holds the spot on the poster and the inner one is what moves.
        // StartRecruitIntro can then slide the inner group to zero without knowing where the
        // poster has put it.
        var clerk = poster
            .Group("objRecruitIntroUnitPos", At.Point(172f, 56f))
            .Group("objRecruitIntroUnit", At.Point());
        var clerkImage = clerk.Image("imgClerk", null, At.Center(300f, 350f));
        var speech = poster.Image("objRecruitIntroCaption", "imgLobbySpeech", At.TopLeft(24f, 48f, 350f, 270f));
        speech.Label("txtRecruitIntroCaption", Look.Body, At.Fill(24f, 20f, 50f, 20f), "co_176");

        var contractPage = tab.Group("objContract", pagePlace);
        var contractList = contractPage.ScrollGrid(
            "objScrollContract",
            At.Fill(0f, 16f, 0f, 0f),
            CardColumns,
            ZidUnitCard.Size,
            CardGap
        );
        contractList.Content.Get<GridLayout>()?.Padding = new Vector2(0f, 14f);
        contractList.Thumb?.Get<Image>()?.Color = Look.PaperShade;
        // SetContractUnitList shows this while there are no contracted cards. The icon is its
        // child, so it comes and goes with the text.
        var noContracts = contractPage.Label(
            "txtEmptyContract",
            Look.Body.Light.Top,
            At.BottomRow(60f, 200f, 64f),
            "co_174"
        );
        noContracts.Image("imgIcon", "imgIcon_ContractUnit", At.Top(-210f, 180f, 180f));

        // The members are required, so a new one declared on the class must also be given its node
        // here or the code will not compile. Several nodes are created inside this initializer,
        // such as the figures, the markers and the loading icon, since nothing above needs them.
        var party = new ZidUnitSetting_Party
        {
            m_objContents = contents,
            m_objSelectUnitPos = places,
            m_SelectUnits = [.. places.Node.Children.Select(_ => figures.Attach(ZidSelectUnit.Build()))],
            m_imgPartyNums =
            [
                .. places.Node.Children.Select(_ =>
                    markers.Image("imgPartyNum", "imgRecruitTabUnit", At.Center(40f, 44f))
                ),
            ],
            m_objIngameStartBase = startBase,
            m_btnIngameStart = start,
            m_imgAutoQuest = start.Image("imgAutoQuest", "imgIcon_Time", At.TopLeft(-16f, -34f, 52f, 52f)),
            m_btnAutoQuestSwitch = autoSwitch,
            m_objPartyInfo = totals,
            m_ActionNumTotalLife = life,
            m_ActionNumTotalFood = food,
            m_NumInfoTotalItemNum = items.NumBadge("numItems", At.Right(20f, 40f, 40f, 3f)),
            m_objTab = tab,
            m_imgTab = tabBar,
            m_objRecruitInfo = recruitTab.Head,
            m_btnRecruitTab = recruitTab.Button,
            m_objContractInfo = contractTab.Head,
            m_btnContractTab = contractTab.Button,
            m_objContractTabRedDot = tab.RedDot("objContractTabRedDot", At.TopLeft(2f * TabWidth - 4f, -14f, 36f, 36f)),
            m_objRecruit = recruitPage,
            m_objRecruitIntro = intro,
            m_objRecruitIntroCaption = speech,
            m_objRecruitIntroUnit = clerk,
            m_imgRecruitIntroUnit = clerkImage,
            m_btnRecruit = poster
                .Button("btnRecruit", Look.Confirm, At.Bottom(32f, 400f, 96f), "co_171")
                .Sorted(LobbyKit.TaughtButtonOrder),
            m_objRecruitList = recruitList,
            m_objRecruitUnitInstancePos = recruitGrid,
            m_objRecruitUnitLoadingIcon = recruitPage.Image("imgLoading", "imgSpinner", At.Center(96f, 96f)).Hidden(),
            m_btnResetRecruit = redraw,
            m_ResetRecruitReadyTime = redraw.Widget("UIResetReadyTime", ZidResetReadyTime.Build(), At.Fill()),
            m_objContract = contractPage,
            m_txtEmptyContract = noContracts,
            m_GameObjScrollContractContent = contractList.Content,
            // The panel has the whole screen: while it shows, the board, the figures and the totals are gone.
            m_AutoQuest = contents.Attach(ZidAutoQuest.Build()),
        };
        // The clicks are connected only now because most handlers belong to the party object. The
        // handlers for the item list and the redraw are static and need no instance.
        start.Clicked += party.TouchIngameStart;
        autoSwitch.Clicked += party.TouchAutoQuestSwitch;
        items.Clicked += TouchPartyItemInfo;
        recruitTab.Button.Clicked += party.TouchRecruitTab;
        contractTab.Button.Clicked += party.TouchContractTab;
        party.m_btnRecruit.Clicked += party.TouchRecruit;
        redraw.Clicked += TouchResetRecruit;
        return root.Add(party);
    }

    /// <summary>
    /// Makes one card of the totals row and returns its number. The icon ends at 14 + 48 = 62, and
    /// the number begins at 64.
    /// </summary>
    static ZidActionNum AddTotal(Node row, string name, string icon)
    {
        var card = row.Image(name, Look.Card, At.Center(170f, 72f));
        card.Image("imgIcon", icon, At.Left(14f, 48f, 48f, 3f));
        return card.Widget("txtTotal", ZidActionNum.Build(Look.Heading), At.Fill(64f, 4f, 12f, 10f));
    }

    /// <summary>
    /// Makes a tab's visible head and its button as two siblings on the same place, named from one
    /// word: "Recruit" gives objRecruitInfo and btnRecruitTab. SetTabHead depends on their being
    /// separate, as it hides the button of the selected tab while the head stays in view. The
    /// head's pivot is near its foot, so an idle head shrinks towards the board.
    /// </summary>
    static (Node Head, Button Button) AddTabHead(Node tab, string name, float left, string icon, string textId)
    {
        var place = At.TopLeft(left, 4f, TabWidth, TabHeight);
        var head = tab.Group($"obj{name}Info", place.PivotAt(0.5f, 0.2f));
        head.Image("imgIcon", icon, At.Left(22f, 52f, 52f));
        head.Label("txtTitle", Look.Heading.Light, At.Fill(78f, 4f, 16f, 6f), textId);
        return (head, tab.PictureButton($"btn{name}Tab", null, place));
    }
}
