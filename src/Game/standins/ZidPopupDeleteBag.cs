/*
 * Popup for deleting bags, with currency refresh and optional button and scroll nodes.
 */
namespace NinefoldGuild;

public partial class ZidPopupDeleteBag : ZidObjectPopup
{
    public void UpdateCurrency() { } // TODO

    public Node? m_btnDelete; // TODO
    public Node? m_GameObjScroll; // TODO

    public static void CreateDeleteBagPopup() { } // TODO
}
