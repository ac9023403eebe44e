/*
 * Walks an advanced guild's hub first and then a battle, yielding a name at each view. The hub
 * part goes through abilities, party, contracts and a hero's card. The battle part needs a started
 * run, because it reads the enemy party from the rules' data. Popups are closed between sections,
 * since buttons are mostly found by name and several windows use the same ones.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A seasoned guild: its abilities, its contracted heroes, their cards and their upgrades.</summary>
sealed class HeroesTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterAdvancedHub(() =>
            User.m_CommonUserData.m_listClearStageID.AddRange(
                Tables.GetStageDataList(StageType.Challenge_Raid, 0).Select(stage => stage.m_iID)
            )
        );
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
        // The search stays inside the first unit's own nodes, so a btnInfo elsewhere on the screen
        // cannot be taken instead.
        game.Click(game.All<ZidDeckUnitInstance>().First().Node.Tree().First(node => node.Name == "btnInfo"));
        game.Wait(0.5f);
        game.Click("btnChangeCostume_2");
        yield return "card";

        game.Click("btnFullImage");
        game.Wait(0.4f);
        yield return "picture";

        Popups.CloseAllPopup();
        game.Click("btnResetPlayerName");
        game.Click("btnOk");
        yield return game.Settled("rename");

        // A player comes to a hero's upgrades long after the rename's bonus line has gone.
        Popups.CloseAllPopup();
        // With no info line in the scene the left side is null, which also counts as quiet.
        game.WaitUntil(() => ZidIngameInfo.OfScene?.IsQuiet != false, 10f, "the rename's line to go");
        ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(Tables.GetUnitIDList(UnitType.Ally)[^1], forInfo: true);
        game.Wait(0.5f);
        yield return "upgrades-locked";

        Popups.CloseAllPopup();
        game.StartRun();
        game.StartBattle();
        ZidPopupPartyUnitInfo.CreatePartyUnitInfoPopup(TeamType.Ally);
        yield return game.Settled("members");

        // An enemy's card opens over the list of its party, each with a close button of its own.
        Popups.CloseAllPopup();
        ZidPopupPartyUnitInfo.CreatePartyUnitInfoPopup(TeamType.Enemy);
        game.Wait(0.5f);
        game.Click("btnSlot");
        yield return game.Settled("enemy-over-party");

        Popups.CloseAllPopup();
        var enemies = Rules.m_PartyDataEnemy;
        // Set before the card is created, so that the card is built from an item with 2 as its
        // ready time.
        enemies.m_listHaveItemDataForEnemy[0].m_iNowReadyTime = 2;
        ZidPopupUnitInfo.CreateUnitInfoPopupForPartyData(enemies.m_dictPartyUnitData.Values.First().m_iUnitID);
        yield return game.Settled("enemy");

        // Each of its rows explains itself in a popup of its own, over it.
        game.Click("btnLife");
        yield return game.Settled("enemy-life");

        game.Click("btnClose");
        // Single() throws unless exactly one unit card exists, so the click above must close only
        // the popup lying over it.
        var moves = game.All<ZidPopupUnitInfo>().Single().m_objItemPos;
        // ToList fixes the set of moves before any click opens a popup. The index starts at 0, so
        // the first stop is "enemy-move-1".
        foreach (var (i, move) in moves.GetBelow<ZidObjectItem>().ToList().Index())
        {
            game.Click(move.m_btnItemFrame);
            yield return game.Settled($"enemy-move-{i + 1}");
            game.Click("btnClose");
        }
    }
}
