/*
 * Builds the bag screen's node tree in code and returns the finished screen. The top panel takes
 * the currency and the courier, the board takes the two shelves with their tab picture, and a row
 * above the lobby menu takes the three buttons for custom bags. The parts are made first because
 * the screen's required members are filled from them, and the clicks are wired last because the
 * tab handlers need the screen itself.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitSetting_Bag
{
    const float ButtonRowHeight = 104f;

    public static ZidUnitSetting_Bag Build()
    {
        var root = new Node("UIUnitSetting_Bag", RESOLUTION_WIDTH, RESOLUTION_HEIGHT);
        var contents = root.Group("objContents", At.Fill());
        var top = contents.TopPanel("UIBagTopSet");
        // Both widgets of the top panel hang at this height, one gap below the top bar.
        const float underBar = LobbyKit.TopBarHeight + Look.Gap;

        var board = contents.Group("objBagList", At.BottomRow(0f, LobbyKit.BoardTop));
        board.Board("imgBoard", LobbyKit.BoardTop - BagShelf.TabHeight + 4f);
        var tabBar = board.Image("imgTab", "imgBagTab_FixBag", At.TopRow(0f, 96f));
        var fix = BagShelf.Build(board, BagType.Fix, "imgBag_Satchel", "co_35", 0f);
        // The custom shelf is given the button row's height and the fixed one 0, because the row
        // shows only on the custom tab.
        var custom = BagShelf.Build(board, BagType.Custom, "imgBag_CustomMedium", "co_245", ButtonRowHeight);
        // A child of the custom shelf, so it fades and slides with that page; SetCustomBagList
        // shows it only while the shelf has no cards.
        var noBags = custom.Label("txtEmptyCustomBag", Look.Body.Light.Top, At.BottomRow(24f, 170f, 56f), "co_247");
        noBags.Image("imgIcon", "imgIcon_RandomBag", At.Top(-200f, 180f, 180f));

        var buttonArea = contents.Group("objBagUISet", At.BottomRow(LobbyKit.MenuHeight, ButtonRowHeight));
        var buttons = buttonArea.Image("objCustomBagButtonSet", Look.Solid, At.Fill(), Look.WoodShade);
        var row = buttons.Row("objButtons", At.Fill());
        var buttonPlace = At.Center(208f, 80f);

        // The count label is hung on the custom shelf's tab info, so it scales with that tab in
        // SetChangeTabAction.
        var screen = new ZidUnitSetting_Bag
        {
            m_objContents = contents,
            m_TopUISet = top,
            m_CurrencyInfo = top.m_objContents.Widget(
                "UICurrencyInfo",
                ZidCurrencyInfo.Build(),
                At.TopLeft(Look.Gap, underBar, 200f, 76f)
            ),
            m_FreeBag = top.m_objContents.Widget(
                "UIFreeBag",
                ZidFreeBag.Build(),
                At.TopRight(Look.Gap, underBar, ZidFreeBag.Size.X, ZidFreeBag.Size.Y)
            ),
            m_objBagList = board,
            m_imgTab = tabBar,
            m_objFixBag = fix,
            m_objCustomBag = custom,
            m_txtCustomBagTabNum = custom.m_objTabInfo.Label(
                "txtCustomBagTabNum",
                Look.Body.In(Look.Gold),
                At.Right(18f, 98f, 48f)
            ),
            m_txtEmptyCustomBag = noBags,
            m_objBagUISet = buttonArea,
            m_objCustomBagButtonSet = buttons,
            m_btnDelete = row.Button("btnDelete", Look.Plain, buttonPlace, "co_51"),
            m_btnCompose = row.Button("btnCompose", Look.Secondary, buttonPlace, "co_249"),
            m_btnUpgrade = row.Button(
                "btnUpgrade",
                Look.Confirm with
                {
                    Caption = Look.Secondary.Caption,
                },
                buttonPlace,
                "co_48"
            ),
        };
        fix.m_btnTab.Clicked += screen.TouchFixBagTab;
        custom.m_btnTab.Clicked += screen.TouchCustomBagTab;
        // These three handlers are static: they act on the equipped bag or open a popup and need
        // nothing from the screen.
        screen.m_btnDelete.Clicked += TouchDeleteBag;
        screen.m_btnCompose.Clicked += TouchComposeBag;
        screen.m_btnUpgrade.Clicked += TouchUpgradeBag;
        return root.Add(screen);
    }
}
