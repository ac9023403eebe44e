/*
 * Auto quest popup with an optional start button and a list of instances.
 */
namespace NinefoldGuild;

public partial class ZidPopupAutoQuest : ZidObjectPopup
{
    public static void CreateAutoQuestPopup() { } // TODO

    public Node? m_btnStartAutoQuest; // TODO

    public List<Node> GetAutoQuestInstanceList(bool isLock) => []; // TODO
}
