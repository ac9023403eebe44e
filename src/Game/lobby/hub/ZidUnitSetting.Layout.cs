namespace NinefoldGuild;

public sealed partial class ZidUnitSetting
{
    const float MenuButtonWidth = 132f;

    /// <summary>How far the middle of the rug is from the foot of the hall's picture, and from the foot of the screen.</summary>
    const float RugInPicture = 554f;
    const float RugOnScreen = 820f;

    /// <summary>Where the guildmaster stands in the hall, and how large.</summary>
    const float GuildStandY = LobbyKit.FloorY - 30f,
        GuildStandScale = 1.3f;
    const float PlayerWidth = 240f,
        PlayerHeight = 280f;

    /// <summary>How far above the foot of the screen the guildmaster's picture ends, over their head.</summary>
    const float PlayerTop = GuildStandY + GuildStandScale * PlayerHeight;

    /// <summary>How far from either side the hall's messages keep, clear of the links under the name's plate.</summary>
    const float TickerMargin = ZidUnitSetting_Guild.LinksWidth + 2f * Look.Gap;

    /// <summary>The button of the open screen cannot be pressed, and that is the state that shines.</summary>
    static readonly ButtonStyle MenuStyle = new("btnMenu", Look.Small.Outlined);

    public static ZidUnitSetting Build()
    {
        var root = new Node("UIUnitSetting", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var contents = root.Group("objContents", At.Fill()).Hidden();
        var hall = contents.EdgePanel(
            "UIBG",
            At.BottomRow(0f, RESOLUTION_HEIGHT + BackgroundOverscan).PivotAt(0.5f, 0f)
        );

        var guildStand = AddStand(contents, "objPlayerPosForGuild", 0f, GuildStandY, GuildStandScale);
        var bagStand = AddStand(contents, "objPlayerPosForBag", -50f, LobbyKit.FloorY - 30f, 1.2f);
        var partyStand = AddStand(contents, "objPlayerPosForParty", -246f, LobbyKit.FloorY + 70f, 0.62f);
        var player = guildStand.Group("objPlayer", At.Point());
        var playerSet = player.Group("objPlayerSet", At.Point());
        // The light from behind is what makes a silhouette of the guildmaster on the bag and party screens.
        playerSet.Image("imgBacklight", "imgLobbyBacklight", At.Center(400f, 400f, y: 140f));
        // The hall's messages stand under the name's plate, above the guildmaster's head.
        var tickerRoom = contents.Group(
            "objTickerRoom",
            At.Fill(TickerMargin, LobbyKit.TopBarHeight, TickerMargin, PlayerTop)
        );
        var bagModelPos = contents.Group("objBagModelPos", At.Bottom(LobbyKit.FloorY - 40f, 240f, 240f, 130f));

        var guild = contents.Attach(ZidUnitSetting_Guild.Build());
        var party = contents.Widget("UIUnitSetting_Party", ZidUnitSetting_Party.Build(), LobbyKit.Screen);
        var bag = contents.Widget("UIUnitSetting_Bag", ZidUnitSetting_Bag.Build(), LobbyKit.Screen);

        var top = contents.TopPanel("UITopSet");
        var plaque = top.m_objContents.Panel("imgBeam", Look.Beam, At.TopRow(-8f, LobbyKit.TopBarHeight + 8f, -8f));
        var rename = plaque.IconButton("btnResetPlayerName", Look.Plain, "imgLobbyQuill", At.Left(24f, 72f, 72f));
        var present = plaque.BlankButton("btnPresent", Look.Golden, At.Right(26f, 88f, 96f, -2f));
        present.Image("imgIcon", "imgLobbyPresent", At.Top(7f, 50f, 50f));
        present.Label("txtPresent", Look.Small, At.BottomRow(11f, 32f, 6f), "co_38");

        var bottom = contents.EdgePanel("UIBottomSet", At.BottomRow(0f, 0f));
        var menu = bottom
            .m_objContents.Panel("imgBeam", Look.Beam, At.BottomRow(-12f, LobbyKit.MenuHeight + 12f, -8f))
            // The buttons keep above the bottom rim, which the music's strip crosses as a track starts.
            .Row("objMenu", At.Fill(0f, 2f, 0f, 34f), 8f);
        var guildButton = AddMenuButton(menu, "btnGuild", null, "co_172", TouchGuild);
        var bagButton = AddMenuButton(menu, "btnBag", null, "co_35", TouchBag).Sorted(LobbyKit.TaughtButtonOrder);
        var partyButton = AddMenuButton(menu, "btnParty", null, "co_45", TouchParty).Sorted(LobbyKit.TaughtButtonOrder);
        var missions = AddMenuButton(
            menu,
            "btnProgressSystem",
            "imgIcon_QuestSuccess",
            "co_74",
            ZidUnitSetting_Guild.TouchProgressSystem
        );
        var dot = At.TopRight(-2f, -6f, 36f, 36f);
        var tag = At.TopLeft(-2f, -12f, 76f, 34f);

        rename.Clicked += TouchResetPlayerName;
        present.Clicked += TouchPresent;
        return root.Add(
            new ZidUnitSetting
            {
                m_objContents = contents,
                m_UnitSetting_Guild = guild,
                m_UnitSetting_Party = party,
                m_UnitSetting_Bag = bag,
                m_objTopUISet = top,
                m_objBottomUISet = bottom,
                m_objBG = hall,
                m_imgBG = AddHall(hall.m_objContents),
                m_objPlayerPosForGuild = guildStand,
                m_objTickerRoom = tickerRoom,
                m_objPlayerPosForBag = bagStand,
                m_objPlayerPosForParty = partyStand,
                m_objPlayer = player,
                m_objPlayerSet = playerSet,
                m_imgPlayer = playerSet.Image("imgPlayer", null, At.Bottom(0f, PlayerWidth, PlayerHeight)),
                m_objBagModelPos = bagModelPos,
                m_txtPlayerName = plaque.Label("txtPlayerName", Look.Heading.Light.Left, At.TopRow(14f, 46f, 124f)),
                m_gaugeTotalUseGuildPoint = plaque.Widget(
                    "gaugeGuildPoint",
                    ZidObjectGauge.Build(Look.GoldBar, Look.Small.Outlined),
                    At.TopRow(62f, 36f, 122f)
                ),
                m_btnPresent = present,
                m_NumInfoPresentNum = present.NumBadge("numPresent", At.Center(40f, 40f, 38f, 26f)),
                m_btnGuild = guildButton,
                m_objGuildRedDot = guildButton.RedDot("objRedDot", dot),
                m_btnBag = bagButton,
                m_NumInfoBagDurability = bagButton.NumBadge("numDurability", At.Center(40f, 40f, 38f, -2f)),
                m_objBagNew = bagButton.NewMark("objNew", tag),
                m_btnParty = partyButton,
                m_objPartyNew = partyButton.NewMark("objNew", tag),
                m_objPartyRedDot = partyButton.RedDot("objRedDot", dot),
                m_btnProgressSystem = missions,
                m_txtNumInfoProgressRate = missions.NumBadge("numRate", At.Center(40f, 40f, 0f, 56f)),
                m_objProgressSystemNew = missions.RedDot("objRedDot", At.TopRight(2f, 40f, 36f, 36f)),
                m_btnOption = AddMenuButton(menu, "btnOption", "imgLobbyCog", "co_173", TouchOption),
                m_objLightBG = contents
                    .Image("imgLightBG", Look.Solid, SceneFrame.Cover)
                    .Sorted(LobbyKit.TaughtButtonOrder + 1),
            }
        );
    }

    /// <summary>The picture grows about its rug, so that the party stays on it. A mirror image continues the floor.</summary>
    static Image AddHall(Node parent)
    {
        var place = At.Bottom(RugOnScreen - RugInPicture, RESOLUTION_WIDTH, MAX_HEIGHT);
        var hall = parent.Image("imgBG", "imgLobbyBG", place.PivotAt(0.5f, RugInPicture / MAX_HEIGHT));
        hall.Image("imgMirror", "imgLobbyBG", At.Bottom(2f - MAX_HEIGHT, RESOLUTION_WIDTH, MAX_HEIGHT)).Node.Scale =
            new Vector2(1f, -1f);
        return hall;
    }

    static Node AddStand(Node parent, string name, float x, float y, float scale)
    {
        var stand = parent.Group(name, At.Bottom(y, 0f, 0f, x));
        stand.Scale = new Vector2(scale);
        return stand;
    }

    static Button AddMenuButton(Node menu, string name, string? icon, string textId, Action touch)
    {
        var button = menu.BlankButton(name, MenuStyle, At.Center(MenuButtonWidth, 120f));
        button.Image("imgIcon", icon, At.Top(6f, 74f, 74f));
        button.Label("txtCaption", MenuStyle.Caption, At.BottomRow(9f, 34f, 6f), textId);
        button.Clicked += touch;
        return button;
    }
}
