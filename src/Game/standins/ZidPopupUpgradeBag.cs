namespace NinefoldGuild;

public partial class ZidPopupUpgradeBag : ZidObjectPopup
{
    public void UpdateCurrency() { } // TODO
}
