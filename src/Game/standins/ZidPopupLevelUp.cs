namespace NinefoldGuild;

public partial class ZidPopupLevelUp : ZidObjectPopup
{
    public static void CreateLevelUpPopup(ValueType currency, bool forInitBackground = false) { } // TODO

    public void UpdateCurrencyUI() { } // TODO

    public void ChangeNextState() { } // TODO
}
