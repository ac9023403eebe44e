/*
 * Quest popup for a stage, with a variant that takes a parent node.
 */
namespace NinefoldGuild;

public partial class ZidPopupQuestInfo : ZidObjectPopup
{
    public static void CreateQuestInfoPopup(int stageId) { } // TODO

    public static void CreateQuestInfoNoPopup(Node parent, int stageId) { } // TODO
}
