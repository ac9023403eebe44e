/*
 * Maps keyboard shortcuts to cheats and debugging popups. The scene manager's Update calls
 * ProcessDeveloperKeys in each frame in which the developer console is enabled. One table pairs a
 * key with an action that receives the current scene manager; most actions ignore it, while those
 * that open and close a popup need it for Toggle.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public abstract partial class ZidSingletonForSceneManager
{
    /// <summary>When several go down in one frame, the first in this list acts.</summary>
    static readonly (Key Key, Action<ZidSingletonForSceneManager> Act)[] DeveloperKeys =
    [
        (Key.B, _ => CheatCommandData.ActiveCheatForce("setbannerad")),
        (Key.C, scene => scene.Toggle<ZidPopupCheat>(() => ZidPopupCheat.CreateCheat())),
        (Key.D, _ => Popups.ReopenCurrentDialogPopup()),
        (Key.E, _ => CheatCommandData.ActiveCheatForce("stageclear 1")),
        (Key.F, _ => ZidPopupCheat.AddFood(1)),
        (Key.I, scene => scene.Toggle<ZidPopupCheckItemDesc>(() => ZidPopupCheckItemDesc.CreateCheckItemDescPopup())),
        (Key.K, _ => CheatCommandData.ActiveCheatForce("killenemy")),
        (Key.M, _ => ZidPopupCheat.SetUnitMaxLevel()),
        (Key.N, _ => ZidPopupCheat.InitUnitLevel()),
        (Key.O, _ => ZidPopupCommand.CreateCommand()),
        (Key.P, _ => ReloadTables()),
        (Key.R, _ => ZidPopupCheat.InitItemReadyTime()),
        (
            Key.S,
            _ => CheatCommandData.ActiveCheatForce(User.m_CheatData.m_bPreventSave ? "preventsave 0" : "preventsave 1")
        ),
        (Key.T, _ => ZidPopupCheat.ProcessAbilityTurn()),
        (Key.V, _ => CheatCommandData.ActiveCheatForce()),
        (Key.Right, _ => Popups.GetPopup<ZidPopupCheckItemDesc>()?.TouchNextViewItem()),
        (Key.Left, _ => Popups.GetPopup<ZidPopupCheckItemDesc>()?.TouchPreviousViewItem()),
        (Key.LeftShift, _ => Popups.GetPopup<ZidPopupSelectMap>()?.UpdateSpecialIcon(true)),
        (Key.RightShift, _ => Popups.GetPopup<ZidPopupSelectMap>()?.OpenDefaultMapBoard()),
    ];

    void ProcessDeveloperKeys()
    {
        // Return stands outside the table, so it can submit a command in the same frame in which a
        // table key acts, even with the option popup open.
        if (App.Input.WasPressed(Key.Return))
            Popups.GetPopup<ZidPopupCommand>()?.TouchActionCommand();
        // The table is silent while the option popup is open. When no listed key was pressed, Find
        // returns a default tuple whose Act is null, and the conditional call does nothing.
        if (Popups.GetPopup<ZidPopupOption>() is null)
            Array.Find(DeveloperKeys, entry => App.Input.WasPressed(entry.Key)).Act?.Invoke(this);
    }

    void Toggle<T>(Action open)
        where T : ZidObjectPopup
    {
        // A second press takes the same path as the back key, so the scene's override of
        // ProcessBackKey decides what closes.
        if (Popups.GetPopup<T>() is null)
            open();
        else
            ProcessBackKey();
    }

    /// <summary>
    /// Parses the data again inside the living managers, so no scene has to be reloaded to see an
    /// edited table.
    /// </summary>
    static void ReloadTables()
    {
        Texts.ParsingData();
        Tables.ParsingData();
        Items.ParsingData();
        Log.Info("Cheat : ParsingData Complete");
    }
}
