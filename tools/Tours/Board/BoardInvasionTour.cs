using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>A large board with a lair on it, and an invasion on its way.</summary>
sealed class BoardInvasionTour : Tour
{
    const int FortressStage = 1307;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartOnBoard(FortressStage);
        game.ClearCells(14);
        User.GetPlayStageData().m_iInvasionReadyTime = 2;
        game.ReopenBoard(SelectMapStateType.ActiveInvasion);
        yield return "invasion";

        game.WaitForBoard();
        game.Wait(4f);
        yield return "fortress";
    }
}
