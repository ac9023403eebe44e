/*
 * Builds the level-up screen out of panels that share one page: the offers' window, the camp with
 * its finder, and the draws with the item box, with a title for them all. They are laid out at
 * their resting places; the popup then moves them off the side and slides them in and out as its
 * state changes. The foot with the ways on stands outside the page.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupLevelUp
{
    /// <summary>
    /// The widest that the draws may be: three of 224 with gaps of 8 take 688 and fit, while four
    /// take 920 and are shrunk by the popup to about 0.76.
    /// </summary>
    const float GachaRowWidth = 696f;

    /// <summary>How high above the foot of the screen the way on is.</summary>
    const float ButtonRise = 82f;
    /// <summary>
    /// The camp is wider than the screen by twice this and moved right by it once, so its left edge
    /// meets the screen's and the excess of 148 lies past the right.
    /// </summary>
    const float CampShift = 74f;

    public static ZidPopupLevelUp Build()
    {
        var frame = PopupFrame.Bare("UIPopupLevelUp");
        frame.Dim = 0.86f;
        var page = frame.Root.Group("objPage", At.Center(RESOLUTION_WIDTH, RESOLUTION_HEIGHT));

        var finder = page.Group("objAcquireEvent", At.Fill());
        // The camp is drawn wider than the screen: it slides right so that the whole campfire shows at the
        // left, and the guildmaster steps aside to stand beside it.
        var camp = At.Center(RESOLUTION_WIDTH + 2f * CampShift, MAX_HEIGHT, CampShift);
        finder.Backdrop("imgCamp", "imgCampBG", camp).Color = RewardKit.Dusk;
        var portrait = finder.Image("imgPlayerUnit", null, At.Center(384f, 448f, 90f, -40f));
        var caption = finder.Bubble("objFindCaption", At.Center(180f, 110f, 240f, 220f), -44f);

        // One of two ways on: the popup turns this one on once the draws are done and the smaller
        // button during the offers, not both at once.
        var full = page.ScreenButton("btnNextStateFull");

        var gacha = page.Group("objGacha", At.Fill());
        var draws = gacha.Row("objGachaItemPos", At.Center(GachaRowWidth, ZidLevelUpGachaItem.Height, y: 370f), 8f);
        draws.FitsContent = true;

        // The height of 0 is only a start: the stack fits itself to its content, so the popup
        // rebuilds this layout after dealing.
        var window = page.Panel("objLevelUp", Look.Window, At.Center(696f, 0f, y: -8f));
        window.Node.Add(
            new StackLayout
            {
                IsVertical = true,
                Spacing = Look.Gap,
                Padding = new Vector2(Look.WindowMargin),
                FitsContent = true,
            }
        );
        var purse = window.Group("objPurse", At.Center(ZidLevelUpSlotInstance.RowSize.X, 76f));
        // The right inset of 236 keeps the hint 16 clear of the currency, which is 220 wide.
        purse.Label("txtHint", Look.Note.Left, At.Fill(8f, 0f, 236f, 0f), "ui_levelup_hint");
        var wide = At.Center(ZidLevelUpSlotInstance.RowSize.X, 0f);
        var cards = window.Grid("objSlotPos", wide, 3, ZidLevelUpSlotInstance.CardSize, 12f);
        var rows = window.Column("objSlotSubPos", wide, 12f);
        cards.FitsContent = rows.FitsContent = true;

        var title = page.Group("objTitle", At.Top(56f, 520f, 104f));

        // The way on keeps to the foot of the screen, as tall as it may be, where a lesson's box covers it whole.
        var foot = frame.Root.Group("objFoot", At.BottomRow(0f, RESOLUTION_HEIGHT));
        var next = foot.Group("objNextState", At.Fill());
        // Counted from the centre of the foot, which is as tall as the screen: at a height of 1000
        // this gives 82 - 500 = -418, which is 82 above the bottom edge.
        float buttonY = ButtonRise - RESOLUTION_HEIGHT / 2f;
        var popup = new ZidPopupLevelUp
        {
            m_objTitle = title,
            m_txtTitle = title.Banner("txtTitle"),
            m_objNextState = next,
            m_btnNextState = next.Button("btnNextState", Look.Primary, At.Center(300f, 96f, y: buttonY), "co_55"),
            m_btnNextStateFull = full,
            m_objNextGacha = next.NextHint("objNextGacha", buttonY).Node,
            m_objGacha = gacha,
            m_objAcquireEvent = finder,
            m_objAcquireEventFindCaption = caption,
            m_txtAcquireEventFindCaption = caption.Label("txtFind", Look.Display.In(Look.Red), At.Fill(12f)),
            m_imgPlayerUnit = portrait,
            m_objGachaItemPos = draws,
            m_objGachaItemBoxPos = gacha.Group(
                "objGachaItemBoxPos",
                At.Center(ZidGachaItemBox.Size.X, ZidGachaItemBox.Size.Y, y: -400f)
            ),
            m_objLevelUp = window,
            m_objSlotPos = cards,
            m_objSlotSubPos = rows,
            m_CurrencyInfo = purse.Widget("UICurrencyInfo", ZidCurrencyInfo.Build(), At.Right(0f, 220f, 76f)),
            m_btnInstantClosePopup = foot.IconButton(
                "btnInstantClosePopup",
                Look.Plain,
                "imgRewardPeek",
                At.Center(96f, 88f, -288f, buttonY)
            ),
        };
        popup.m_btnNextState.Clicked += popup.TouchNextLevelUp;
        full.Clicked += popup.TouchNextLevelUp;
        popup.m_btnInstantClosePopup.Clicked += popup.TouchInstantClosePopup;
        return frame.Add(popup);
    }
}
