/*
 * Adds the component to the given parent node itself, with no child node in between, and does not
 * read the unit id or contract flag.
 */
namespace NinefoldGuild;

public partial class ZidRecruitUnitInstance : ZidObjectActionBase
{
    public static ZidRecruitUnitInstance CreateRecruitUnitInstance(Node parent, int unitId, bool mayContract) =>
        parent.Add(new ZidRecruitUnitInstance()); // TODO

    public void SetCreateAction(float delay, bool direct) { } // TODO

    public void SetDeleteAction() { } // TODO
}
