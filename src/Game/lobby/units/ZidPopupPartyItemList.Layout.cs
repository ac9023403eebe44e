/*
 * Builds the popup window with two sections of the same form, one for passive items and one for
 * the inventory. Each has a title, a grid and a note, and Init later shows either the grid or the
 * note.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupPartyItemList
{
    const float RowWidth = 580f;

    public static ZidPopupPartyItemList Build()
    {
        // A margin on both sides is added to the row width, so rows of 580 fit between them.
        var frame = PopupFrame.Fitted(
            "UIPopupPartyItemList",
            RowWidth + 2f * Look.WindowMargin,
            "ui_party_items_title"
        );
        var passive = AddSection(frame.Window, "Passive", "imgIcon_Help_ActiveStart", "ui_party_items_passive");
        var inventory = AddSection(frame.Window, "Inventory", "imgIcon_Item", "ui_party_items_inventory");
        return frame.Add(
            new ZidPopupPartyItemList
            {
                m_objPassiveItemPos = passive.Items,
                m_txtNoHavePassiveItemDesc = passive.Note,
                m_objInventoryItemPos = inventory.Items,
                m_txtNoHaveInventoryItemDesc = inventory.Note,
            }
        );
    }

    static (Node Items, Label Note) AddSection(Node window, string name, string icon, string titleId)
    {
        var title = window.Group($"obj{name}Title", At.Center(RowWidth, 48f));
        title.Image("imgIcon", icon, At.Left(0f, 48f, 48f));
        title.Label("txtTitle", Look.Body.Left, At.Fill(60f, 0f, 0f, 0f), titleId);
        // The grid gets five columns: (580 - 6) / (104 + 6) is about 5.2, cut to 5.
        return (
            window.ItemGrid($"obj{name}ItemPos", RowWidth),
            window.Label($"txtNoHave{name}ItemDesc", Look.Note, At.Center(RowWidth, 72f), "co_163")
        );
    }
}
