/*
 * Requires its creator to set the tab node; the release and contract list calls have no effect.
 */
namespace NinefoldGuild;

public partial class ZidUnitSetting_Party : ZidObjectResolutionActionUI
{
    public required Node m_objTab; // TODO

    public void SetRelease(int unitId, bool direct) { } // TODO

    public void SetContractUnitList() { } // TODO
}
