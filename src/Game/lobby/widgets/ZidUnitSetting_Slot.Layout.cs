/*
 * Builds the strip: a row of party places and, over its middle, the place for a bag. Both sit in
 * one tray, and SetUIByLobbyStateType fades between them.
 */
namespace NinefoldGuild;

public sealed partial class ZidUnitSetting_Slot
{
    public static ZidUnitSetting_Slot Build()
    {
        var root = new Node("UIUnitSetting_Slot", 660f, 212f);
        var tray = root.Panel("objContents", Look.Tray, At.Fill());
        var place = At.Center(ZidSettingSlot.CardSize.X, ZidSettingSlot.CardSize.Y);
        var party = tray.Row("objSettingPartyPosSet", At.Fill());
        // Keys count from 1, as in m_dictSettingSlot, so the place for a key is child key - 1.
        for (int key = 1; key <= MAX_PARTY_UNIT_NUM; key++)
            party.Image($"objSettingPartyPos_{key}", Look.Well, place);
        var bag = tray.Image("objSettingBagPos", Look.Well, place);
        // Starts unseen, so that the party's places show first.
        bag.Node.Alpha = 0f;
        return root.Add(
            new ZidUnitSetting_Slot
            {
                m_objContents = tray,
                m_objSettingPartyPosSet = party,
                m_objSettingBagPos = bag,
            }
        );
    }
}
