using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>A game at its title, which can be quit and started again on the same saves.</summary>
public abstract class LobbyTest : IDisposable
{
    protected LobbyTest() => Game.BootToTitle();

    protected HeadlessGame Game { get; private set; } = new();

    protected static CommonUserData Account => User.m_CommonUserData;
    protected static ZidUnitSetting Hub => Lobby.m_UIUnitSetting ?? throw new InvalidOperationException("No hub.");
    protected static ZidUnitSetting_Party PartyScreen => Hub.m_UnitSetting_Party;
    protected static int[] Members => [.. Account.m_SelectPartyData.m_dictEquipUnitID.Keys];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits, and plays through the title to the guild screen.</summary>
    protected void Restart()
    {
        RestartAndPressStart();
        Game.WaitForHub();
    }

    protected void RestartAndPressStart()
    {
        Game.Dispose();
        Game = new HeadlessGame(Game.Platform);
        Game.BootToTitle();
        Game.Click("btnStart");
    }

    /// <summary>Presses a bonus button and says yes to its question.</summary>
    protected void TakeBonus(string button)
    {
        Game.Click(button);
        Game.Click("btnOk");
        Game.Wait(1.6f);
    }
}
