namespace NinefoldGuild;

public partial class ZidBattleManager : ZidSingletonForSceneManager
{
    public PartyData? GetPartyData(TeamType team) => null; // TODO

    public ZidSearchItem? m_SearchItem; // TODO
    public ZidUIInventory? m_UIInventory; // TODO

    public void CreateEventDialogPopup(int eventId) { } // TODO

    public void SetIngameInfo(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) { } // TODO

    public PartyData m_PartyDataAlly = new(TeamType.Ally); // TODO
    public PartyData m_PartyDataEnemy = new(TeamType.Enemy); // TODO

    public void UpdateCurrencyUI() { } // TODO

    public ZidBattleBG? GetBattleBG(TeamType team) => null; // TODO
}
