/*
 * Takes facility changes by map position and answers false when asked about removal readiness.
 */
namespace NinefoldGuild;

public partial class GlobalMapBoardData
{
    public void SetGlobalMapBoardFacilityID(int mapPos, int facilityId) { } // TODO

    public void UpdateRemainTime() { } // TODO

    public bool GetIsRemoveReady() => false; // TODO
}
