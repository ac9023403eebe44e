/*
 * Each test gets its own instance from xUnit, so the constructor plays a fresh headless game into
 * its first battle and then empties both parties' abilities; derived tests add back just what they
 * need through Give.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>The first turn of a real battle, in which neither party holds any ability and nothing is on display.</summary>
public abstract class StageTest : IDisposable
{
    protected const int Attack = 11001;
    protected const int Block = 101001;

    protected StageTest()
    {
        Game.BootToTitle();
        Game.StartRun();
        Game.StartBattle();
        Ally.DeleteAllHaveAbility();
        Enemy.DeleteAllHaveAbility();
        Game.Wait(3f);
    }

    protected HeadlessGame Game { get; } = new();

    protected static PartyData Ally => Rules.m_PartyDataAlly;

    protected static PartyData Enemy => Rules.m_PartyDataEnemy;

    protected static ZidBattleBGBase Frame => Assert.IsType<ZidBattleBGBase>(Battle.m_BattleBGBase);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// An exact type check fails the test at once when no ability comes back, so callers get a
    /// usable UID.
    /// </summary>
    protected static int Give(PartyData party, int abilityId, int value = 5, int pos = 0) =>
        Assert.IsType<HaveAbilityData>(party.AddHaveAbility(abilityId, value, pos)).m_iHaveAbilityUID;

    /// <summary>
    /// Tests a single point, so a piece may count as off screen while part of it shows.
    /// </summary>
    protected static bool IsOnScreen(SceneObject piece) =>
        piece.Node.IsActiveInTree && App.Scene.Camera.View.Contains(piece.Node.WorldPosition);
}
