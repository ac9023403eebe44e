namespace NinefoldGuild;

public partial class ZidPopupDeleteBag : ZidObjectPopup
{
    public void UpdateCurrency() { } // TODO
}
