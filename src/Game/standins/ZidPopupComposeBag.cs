/*
 * Popup for composing bags, exposing optional nodes and a call for ad completion.
 */
namespace NinefoldGuild;

public partial class ZidPopupComposeBag : ZidObjectPopup
{
    public Node? m_btnOk; // TODO
    public Node? m_GameObjScroll; // TODO
    public Node? m_DeckBagInstance; // TODO
    public Node? m_objAddItemSet; // TODO

    public void ComposeBag_AdComplete() { } // TODO
}
