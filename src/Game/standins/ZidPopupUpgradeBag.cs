/*
 * Popup for upgrading a bag, with currency refresh and optional nodes that start as null.
 */
namespace NinefoldGuild;

public partial class ZidPopupUpgradeBag : ZidObjectPopup
{
    public void UpdateCurrency() { } // TODO

    public Node? m_txtUpgradeDesc; // TODO
    public Node? m_CurrencyInfo; // TODO
    public Node? m_ActionNumRate; // TODO
    public Node? m_btnOk; // TODO
    public Node? m_sliderBagPoint; // TODO
}
