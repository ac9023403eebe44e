namespace NinefoldGuild;

public partial class ZidPopupOption : ZidObjectPopup { }
