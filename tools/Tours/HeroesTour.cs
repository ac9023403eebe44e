/*
 * Goes through the guild's hub by clicking named buttons, then opens two popups directly from the
 * unit tables. The clicks build on each other: the party screen must be open and filled before its
 * tabs and cards can be reached. All popups are closed before each direct one, so that it stands
 * alone.
 */
namespace NinefoldGuild.Tools;

/// <summary>A seasoned guild: its abilities, its contracted heroes, their cards and their upgrades.</summary>
sealed class HeroesTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub();
        game.Click("btnAddExp");
        game.Wait(1f);
        yield return "guild";

        game.OpenHubScreen("btnParty");
        game.FillParty();
        game.Click("btnAutoQuestSwitch");
        game.Wait(0.5f);
        yield return "contract-quests";

        game.Click("btnContractTab");
        game.Wait(0.6f);
        yield return "contracts";

        game.Click("btnUpgrade");
        game.Wait(0.4f);
        game.Click("btnUpgrade");
        game.Wait(1f);
        yield return "upgrades";

        game.PressKey(Key.Escape);
        game.Wait(0.4f);
        // Searches inside the first deck unit only, and throws if there is none or it holds no
        // such button.
        game.Click(game.All<ZidDeckUnitInstance>().First().Node.Tree().First(node => node.Name == "btnInfo"));
        game.Wait(0.5f);
        game.Click("btnChangeCostume_2");
        yield return "card";

        game.Click("btnFullImage");
        game.Wait(0.4f);
        yield return "picture";

        Popups.CloseAllPopup();
        // Takes the last allied unit in the list, while the enemy below is the first in its own.
        ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(Tables.GetUnitIDList(UnitType.Ally)[^1], forInfo: true);
        game.Wait(0.5f);
        yield return "upgrades-locked";

        Popups.CloseAllPopup();
        ZidPopupUnitInfo.CreateUnitInfoPopup(Tables.GetUnitIDList(UnitType.Enemy)[0]);
        game.Wait(0.5f);
        yield return "enemy";
    }
}
