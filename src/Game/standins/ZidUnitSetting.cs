/*
 * Takes refresh requests for the deck, red dots and present button, and returns from each without
 * reading the lobby state or flags.
 */
namespace NinefoldGuild;

public partial class ZidUnitSetting
{
    public void UpdatePresentButton() { } // TODO

    public void UpdateDeck(LobbyStateType state, bool updateInstance) { } // TODO

    public void UpdateRedDot(LobbyStateType state, bool updateChild, bool onlyVisibleTab, bool updateNewData) { } // TODO

    public void SetReleaseForNewGame() { } // TODO
}
