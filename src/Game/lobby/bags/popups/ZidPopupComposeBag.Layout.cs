/*
 * Builds the compose window: a bench on top with the equipped bag's card and the slot for the
 * added item, the list of other bags below it, then the guide text and the button.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupComposeBag
{
    public static ZidPopupComposeBag Build()
    {
        var frame = PopupFrame.Fixed("UIPopupComposeBag", WindowPlace, "co_249");
        frame.AddHelpButton(HelpType.ComposeBag);
        var window = frame.Window;
        var bench = window.Image("objComposeItem", Look.Tray, At.TopRow(76f, 232f, 32f));
        var card = bench.Node.Attach(ZidDeckBagInstance.Build());
        // Moved left to make room for the added item; UpdateComposeInfo slides the card back to
        // the middle when that part is hidden.
        card.Node.X = -130f;
        var addition = bench.Group("objAddItemSet", At.Right(28f, 224f, 144f));
        addition.Image("imgPlus", Look.PlusIcon, At.Left(4f, 56f, 56f));
        var slot = addition.Image("imgSlot", Look.Card, At.Right(0f, 144f, 144f));
        slot.Image("imgUnknown", "imgIcon_Unknown", At.Center(72f, 72f, y: 2f));
        // Lies hidden over the unknown icon until a bag is chosen. The cancel button is its child,
        // so it comes and goes with the item.
        var item = slot.Node.Attach(ZidObjectItem.Build()).Hidden();
        var cancel = item.IconButton("btnCancelItem", Look.Plain, "imgIcon_Cancel", At.TopRight(-44f, -48f, 64f, 64f));

        // The margins clear the neighbours: the bench ends at 76 + 232 = 308, the guide at 140 +
        // 72 = 212 from the bottom.
        var list = AddCardList(window, 324f, 216f);
        var noBags = list.Label("txtNoHaveBag", Look.Body.Top, At.Center(560f, 120f, y: -110f), "co_250");
        noBags.Image("imgIcon", "imgIcon_RandomBag", At.Top(-180f, 160f, 160f));

        var popup = new ZidPopupComposeBag
        {
            m_objBase = window,
            m_DeckBagInstance = card,
            m_objAddItemSet = addition,
            m_objAddItem = item,
            m_GameObjScroll = list,
            m_txtNoHaveBag = noBags,
            m_txtComposeBagGuide = window.Label(
                "txtComposeBagGuide",
                Look.Small,
                At.BottomRow(140f, 72f, Look.WindowMargin)
            ),
            m_btnOk = window.Button("btnComposeBag", Look.Confirm, At.Bottom(Look.WindowMargin, 320f, 92f), "co_249"),
        };
        popup.m_btnOk.Clicked += popup.TouchOk;
        cancel.Clicked += popup.TouchCancel;
        return frame.Add(popup);
    }
}
