/*
 * Boots a headless game with the developer tools on and brings it to the hub before a test body
 * runs; Dispose shuts it down after each test.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

/// <summary>The development client in the hub of a seasoned account.</summary>
public abstract class DeveloperTest : IDisposable
{
    protected DeveloperTest()
    {
        Game.BootToTitle();
        Game.EnterAdvancedHub();
    }

    /// <summary>
    /// Initialised before the constructor's body, which already uses it. IsEditor is what turns the
    /// tools on.
    /// </summary>
    protected HeadlessGame Game { get; } = new(new HeadlessPlatform { IsEditor = true });

    protected static CommonUserData Account => User.m_CommonUserData;
    protected static IngameUserData Run => User.m_IngameUserData;
    /// <summary>
    /// An item that can level up and isn't an active start item; First throws if there is none.
    /// </summary>
    protected static int ItemId =>
        Items.GetItemDataList().Values.First(item => !item.m_bActiveStart && item.GetMaxLevel() > 1).m_iID;
    /// <summary>
    /// Searched anew on each use, so the answer changes as cells are cleared.
    /// </summary>
    protected static int BattleMapId =>
        User.GetPlayStageData()
            .m_dictMapBoardData.Values.First(cell =>
                !cell.m_bIsClear && cell.GetMapData()?.m_eMapType == MapType.Normal
            )
            .m_iMapID;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void CloseTop()
    {
        Game.PressKey(Key.Escape);
        // Gives the popup time to close before the next key.
        Game.Wait(0.4f);
    }
}
