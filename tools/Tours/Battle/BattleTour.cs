using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A battle from the first drag to the search after it.</summary>
sealed class BattleTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.StartBattle();
        yield return "first-turn";

        User.SetPuzzleExtendLevel(4);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        var (sword, ember, whetstone) = (
            ZidInventoryManager.GetHaveItemByID(2001)[0],
            game.GiveItem(1007),
            game.GiveItem(1020, level: 3)
        );
        var (dagger, charm) = (game.GiveItem(2002), game.GiveItem(1029));
        charm.SetNewMark(true);
        game.PlaceItem(sword, 1);
        game.Hold(ember, new Vector2(470f, 420f));
        yield return "dragging";

        game.LetGo();
        game.PlaceItem(ember, 2);
        game.PlaceItem(whetstone, 4);
        game.Wait(1f);
        yield return "links";

        game.Hold(sword, new Vector2(200f, 380f));
        yield return "warning";

        game.LetGo();
        // Every item on the grid adds its rows to the list of actions, which has to stay legible.
        User.AddFoodValue(20);
        game.PlaceItem(dagger, 3);
        game.PlaceItem(charm, 5);
        game.Wait(1f);
        yield return "full-grid";

        // Nine actions and a buff, which is as long as the list gets; the grid and the party are as before afterwards.
        User.SetPuzzleExtendLevel(MAX_PUZZLE_LEVEL);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        var extras = new[] { 2, 4, 6, 7, 8, 9 }
            .Select(pos => Rules.m_PartyDataAlly.AddHaveAbility(pos % 2 == 0 ? 11001 : 101001, 7, pos))
            .Append(Rules.m_PartyDataAlly.AddHaveAbility(324001, 9, baseItemId: 1015))
            .OfType<HaveAbilityData>()
            .ToList();
        game.Wait(1f);
        yield return "nine-actions";

        foreach (var extra in extras)
            Rules.m_PartyDataAlly.DeleteHaveAbility(extra.m_iHaveAbilityUID);
        User.SetPuzzleExtendLevel(4);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        game.Wait(1f);

        Rules.m_PartyDataEnemy.SetMaxLife(60);
        Rules.m_PartyDataEnemy.SetLife(60, useValueOperator: false);
        game.Click("btnTurn");
        game.WaitForState(BattleStateType.BattleAttackSceneResEd);
        yield return "attack";

        Rules.m_PartyDataAlly.AddHaveAbility(324001, 9, baseItemId: 1015);
        game.WaitForPlayer();
        game.Wait(1.2f);
        yield return "second-turn";

        Battle.SetCutScene([101, 102, 103]);
        game.Wait(0.4f);
        yield return "cut-in";

        game.WinBattle();
        game.Wait(1f);
        yield return "search";

        game.Click("btnChoice");
        game.Wait(1f);
        yield return "found";
    }
}
