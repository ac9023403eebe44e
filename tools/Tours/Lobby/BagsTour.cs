/*
 * Drives the bag screen through a scripted game, handing back a name whenever a view is ready.
 * Walk is an iterator, so the code after a stop runs only when the next name is asked for. It
 * covers a free bag's delivery first, then enters the screen again with a new set of bags, whose
 * ids in the local array feed repair, combining, upgrading and dismantling in turn.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The bag screen and its popups.</summary>
sealed class BagsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterFreshHub(() => Tables.GetBagIDList().Skip(1).ToList().ForEach(User.AddHaveBagData));
        game.OpenHubScreen("btnBag");
        yield return "bags";
        game.Click("btnCustomBagTab");
        yield return game.Settled("no-custom-bags");
        game.Click("btnFreeBag");
        game.Wait(0.6f);
        yield return game.Settled("free-bag");
        game.Click("btnOk");
        game.Wait(3f);
        // First() throws on an empty collection, so the free bag has to be claimed and delivered
        // before this.
        game.Click(game.BagCard(BagViews.CustomBags.Keys.First()).m_btnSelect);
        yield return game.Settled("delivered");
        game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        yield return "nothing-to-combine";

        var bags = game.EnterBagScreen(12, 1, 1, 3, 5, 2, 1, 4);
        // Written straight into the bag's data, so the deck is updated next, before the same bag's
        // repair button is clicked.
        User.GetHaveBagData(bags[4])?.m_iDurability = 0;
        BagViews.Screen?.UpdateDeck(updateInstance: true, sort: true);
        game.Click("btnBagInfo");
        yield return game.Settled("info");
        game.Click("btnClose");
        game.Click(game.BagCard(bags[4]).m_btnFix);
        yield return game.Settled("repair");
        game.Click("btnCancel");

        var compose = game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        game.Click(compose.m_dictDeckBagInstance[bags[1]].m_btnSelect);
        yield return game.Settled("combine");
        game.Click(compose.m_btnOk);
        game.Click("btnOk");
        game.Wait(1f);
        yield return game.Settled("combined");
        game.Click("btnClose");
        game.Wait(0.5f);
        game.Click("btnClose");

        var upgrade = game.OpenBagPopup<ZidPopupUpgradeBag>("btnUpgrade");
        game.Slide(upgrade.m_sliderBagPoint, 0.7f);
        yield return game.Settled("upgrade");
        game.Click("btnClose");

        var delete = game.OpenBagPopup<ZidPopupDeleteBag>("btnDelete");
        // Slots 2 and 5, and slot 6 below, were not picked for the repair or the combining above.
        game.Click(delete.m_dictDeckBagInstance[bags[2]].m_btnSelect);
        game.Click(delete.m_dictDeckBagInstance[bags[5]].m_btnSelect);
        yield return game.Settled("dismantle");
        game.Click(delete.m_btnDelete);
        game.Click("btnClose");
        game.Click(game.BagCard(bags[6]).m_btnSelect);
        yield return game.Settled("custom-bags");
    }
}
