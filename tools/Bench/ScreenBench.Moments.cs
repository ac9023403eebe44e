using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

// The first frames of the moments that bring a screen full of new things at once: a battle, a level-up, a result.
sealed partial class ScreenBench
{
    /// <summary>How often each moment is timed, each time in a new place.</summary>
    const int Moments = 5;

    /// <summary>Two seconds: the moment's opening, and what it plays as it settles.</summary>
    const int MomentFrames = 120;

    void MeasureMoments()
    {
        Measure(
            "a battle's first frames",
            new(2, 3),
            Moments * MomentFrames,
            (game, frames) => Battles(game, frames, levelUps: false)
        );
        Measure(
            "a level-up's first frames",
            new(2, 3),
            Moments * MomentFrames,
            (game, frames) => Battles(game, frames, levelUps: true)
        );
        Measure("a result's first frames", new(2, 3), Moments * MomentFrames, Results);
    }

    /// <summary>From the board into a battle by a press on a cell; or, won, from the search to its level-up.</summary>
    static void Battles(HeadlessGame game, FrameRecorder frames, bool levelUps)
    {
        game.StartOnBoard(SurvivalStage);
        while (!frames.HasEnough)
        {
            game.WaitForBoard();
            if (!levelUps)
            {
                var cell = game.Cells(MapBoardStateType.NoClearAndPossibleEnter)[0];
                Press(game, frames, "battle", cell.m_btnMap);
                game.WaitForPlayer();
            }
            else
            {
                game.EnterCell();
                game.SkipTo(BattleStateType.SearchItemIdle);
                User.SetCurrency(ValueType.Currency_Exp, LevelUpExp);
                Press(game, frames, "level-up", game.All<Button>().First(button => button.Node.Name == "btnNextState"));
            }
            game.SkipTo(BattleStateType.SelectNextMap);
        }
    }

    /// <summary>A run's result, opened from its first battle.</summary>
    static void Results(HeadlessGame game, FrameRecorder frames)
    {
        while (!frames.HasEnough)
        {
            game.StartRun();
            game.StartBattle();
            frames.Look(atLeast: 30, atMost: 120);
            frames.Begin("result");
            frames.Frame(() => Battle.ChangeBattleState(BattleStateType.ResultOpen));
            for (int frame = 1; frame < MomentFrames; frame++)
                frames.Frame();
            game.ReloadHub();
        }
    }

    /// <summary>Looks at the screen, then presses the button and times the frames that follow.</summary>
    static void Press(HeadlessGame game, FrameRecorder frames, string moment, Button button)
    {
        frames.Look(atLeast: 30, atMost: 120);
        var at = game.Reach(button) ?? throw new StuckException($"{button.Node.Path} cannot be pressed.");
        frames.Begin(moment);
        frames.Frame(() =>
        {
            game.MoveTo(at);
            App.Input.PressPointer();
        });
        frames.Frame(App.Input.ReleasePointer);
        for (int frame = 2; frame < MomentFrames; frame++)
            frames.Frame();
    }

    /// <summary>Enough for a level or two at any level the survival reaches.</summary>
    const int LevelUpExp = 100000;
}
