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

        // The whole grid open, its free places taken by items from the bag (no bow, which shoots nothing without arrows
        // beside it), and a buff: as long as a player's list of actions gets. The grid, the food and the party are as before afterwards.
        User.SetPuzzleExtendLevel(MAX_PUZZLE_LEVEL);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        game.Wait(0.5f);
        int food = User.GetFoodValue();
        User.AddFoodValue(20);
        int[] free = [6, 7, 8, 9];
        var spares = game.All<ZidObjectItem>()
            .Where(view =>
                view.m_InventorySystem is not null
                && view.m_HaveItemData is { } owned
                && !Rules.m_PartyDataAlly.GetIsItemOnGridByItemUID(owned.m_iItemUID)
                && owned.GetItemData() is { } data
                && data.GetIsActionItem()
                // A bow shoots nothing without arrows beside it.
                && !data.m_strImage.Contains("bow", StringComparison.OrdinalIgnoreCase)
            )
            .Take(free.Length)
            .ToList();
        foreach (var (view, pos) in spares.Zip(free))
            game.PlaceItem(view, pos);
        var buff = Rules.m_PartyDataAlly.AddHaveAbility(324001, 9, baseItemId: 1015);
        game.Wait(1f);
        yield return "whole-grid";

        foreach (int pos in free.Take(spares.Count))
            Rules.m_PartyDataAlly.DeleteHaveAbilityByPos(pos);
        // Back in the bag unused, as an item taken off the grid before the fight: no wait starts for them.
        foreach (var view in spares)
            view.m_HaveItemData?.ChangeState(ItemStateType.Idle);
        if (buff is HaveAbilityData added)
            Rules.m_PartyDataAlly.DeleteHaveAbility(added.m_iHaveAbilityUID);
        User.SetFoodValue(food, useValueOperator: false);
        User.SetPuzzleExtendLevel(4);
        Battle.m_Puzzle?.UpdateExtendPuzzle();
        game.Wait(1f);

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
