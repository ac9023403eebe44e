namespace NinefoldGuild;

public partial class ZidPopupAutoQuest : ZidObjectPopup
{
    public static void CreateAutoQuestPopup() { } // TODO
}
