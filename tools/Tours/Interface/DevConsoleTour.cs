using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The developer's buttons, console, cheat panel and item browser.</summary>
sealed class DevConsoleTour : Tour
{
    public override bool IsForDevelopers => true;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        yield return "buttons";

        game.Click("btnCommand");
        // Single demands exactly one row called addcur with exactly one button below it, and
        // throws otherwise.
        game.Click(game.All<ZidCommandInstance>().Single(row => row.Node.Name == "addcur").GetBelow<Button>().Single());
        game.Type(" 403 20");
        yield return game.Settled("console");
        game.Click("btnActionCommand");
        game.Click("btnClose");

        game.StartRun();
        game.StartBattle();
        yield return "battle";
        game.Click("btnCheat");
        // Any valid item will do, so the first key of the table is taken.
        game.Fill("inpItemID", Items.GetItemDataList().Keys.First());
        game.Click("btnCreateItem");
        yield return game.Settled("cheats");
        game.Click("btnIncreaseFood");
        yield return game.Settled("cheats-middle");
        game.Click("btnAddStar");
        yield return game.Settled("cheats-end");
        game.PressKey(Key.C);

        game.PressKey(Key.I);
        game.Click("btnViewNextItem");
        game.Click("btnLevelUp");
        yield return game.Settled("item-browser");
    }
}
