namespace NinefoldGuild;

public partial class ZidBattleManager : ZidSingletonForSceneManager
{
    public PartyData? GetPartyData(TeamType team) => null; // TODO
}
