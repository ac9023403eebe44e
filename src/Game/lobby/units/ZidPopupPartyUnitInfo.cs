using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The members of one side of the battle, each of whom opens their own card.</summary>
public sealed partial class ZidPopupPartyUnitInfo : ZidObjectPopup
{
    public required Node m_objSettingSlotPos;

    public static ZidPopupPartyUnitInfo CreatePartyUnitInfoPopup(TeamType team) =>
        Popups.OpenPopup<ZidPopupPartyUnitInfo>(PopupType.PartyUnitInfo, popup => popup.Init(team));

    void Init(TeamType team)
    {
        if (BattleRules.CurrentOrNull?.GetPartyData(team) is not { } party)
            return;
        foreach (var member in party.m_dictPartyUnitData.Values)
            ZidSettingSlot.CreateSettingSlotUnit(m_objSettingSlotPos, member.m_iUnitID, party.m_iLevel);
    }
}
