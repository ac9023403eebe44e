/*
 * Builds the guild screen: the links at the top, a board with the grid of abilities, and a shelf
 * for the badges. The grid and the shelf are left empty here, and Init fills them. The press
 * handlers are static, so they can be wired before the screen object exists.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitSetting_Guild
{
    /// <summary>The column of links under the name's plate, at the top right of the hall.</summary>
    public const float LinksWidth = 80f;

    public static ZidUnitSetting_Guild Build()
    {
        var root = new Node("UIUnitSetting_Guild", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var contents = root.Group("objContents", At.Fill());

        var top = contents.TopPanel("UITopSet");
        var links = top.m_objContents.Column(
            "objLinks",
            At.TopRight(Look.Gap, LobbyKit.TopBarHeight + Look.Gap, LinksWidth, 0f)
        );
        links.IconButton("btnAchievements", Look.Plain, "imgIcon_WinNumForUnit", At.Center(80f, 80f)).Clicked +=
            TouchShowAchievementsUI;
        var social = links.IconButton("btnSocial", Look.Plain, "imgLobbyLetter", At.Center(80f, 80f));
        // The button stays out of sight when the settings name no social page.
        social.SetActive(SocialLink != "");
        social.Clicked += TouchSocialPage;

        var board = contents.Board("imgBoard", LobbyKit.BoardTop);
        // The height fits three rows of cards: 504 less the grid's margin of 4 on either side is
        // 496, which is 3 * 160 plus two gaps of 8. A change to the card's size or the gap needs a
        // change here too.
        var abilities = board.Group("objGuildAbility", At.TopRow(24f, 504f, 12f));
        var shelf = board.Image("imgShelf", Look.Tray, At.BottomRow(LobbyKit.MenuHeight + 10f, 104f, Look.Gap));
        // Sits above the board, its foot 12 clear of the edge (-88 + 76 = -12). The group holds
        // this place so that the button's own resting position is zero, to which
        // SetEnableResetGuildAbilityPoint slides it back.
        var refund = board
            .Group("objResetPos", At.TopRight(Look.Gap, -88f, 200f, 76f))
            .RedoButton("btnResetGuildAbilityPoint", At.Fill(), "ui_lobby_refund");
        refund.Clicked += TouchResetGuildPoint;

        return root.Add(
            new ZidUnitSetting_Guild
            {
                m_objContents = contents,
                m_TopUISet = top,
                m_CurrencyInfo = board.Widget(
                    "UICurrencyInfo",
                    ZidCurrencyInfo.Build(),
                    At.TopLeft(Look.Gap, -88f, 200f, 76f)
                ),
                m_objGuildAbility = abilities,
                m_objGuildAbilityPos = abilities.Grid(
                    "objGuildAbilityPos",
                    At.Fill(4f),
                    2,
                    ZidGuildAbilityInstance.Size,
                    8f
                ),
                m_btnResetGuildAbilityPoint = refund,
                m_NumInfoResetGuildAbilityPoint = refund.NumBadge("numSpent", At.TopRight(8f, -24f, 40f, 40f)),
                m_objGuildSubAbilityInstancePos = shelf.Row("objGuildSubAbilityInstancePos", At.Fill(), 10f),
            }
        );
    }
}
