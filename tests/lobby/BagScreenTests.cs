/*
 * Covers the bag screen of the hub: equipping, repairing, composing, upgrading and dismantling
 * custom bags. EnterBagScreen takes the bag points held and the level of each bag to give, and
 * returns the bag ids in that order, with the first bag equipped. The tests then work the cards
 * and popups by clicks. Many finish with Restart and compare the saved points, bags and
 * durability, since a change seen on screen alone would not prove that it was kept.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class BagScreenTests : LobbyTest
{
    /// <summary>
    /// These shortcuts look their object up at each use, so they stay right after Restart has
    /// replaced the game's objects.
    /// </summary>
    static ZidUnitSetting_Bag Screen => Hub.m_UnitSetting_Bag;
    static int Points => User.GetCurrency(ValueType.BagPoint);
    static int Equipped => User.GetSelectPartyData().m_iEquipBagID;
    /// <summary>
    /// Null when no common popup is open.
    /// </summary>
    static CommonPopupDescType? Notice => Popups.GetPopup<ZidPopupCommon>()?.m_eCommonPopupDescType;

    static HaveBagData Bag(int bagId) => Account.m_dictHaveBagData[bagId];

    /// <summary>
    /// A click on a card's background equips its bag, and a click on the select button of the
    /// equipped card releases it. Each state is read again after a restart.
    /// </summary>
    [Fact]
    public void ACardEquipsAndReleasesItsBag()
    {
        var bags = Game.EnterBagScreen(0, 1, 3);
        Game.Click(Game.BagCard(bags[1]).m_btnSelectByBG);
        Game.Wait(0.5f);
        Assert.Equal(bags[1], Game.All<ZidBagModel>().Single().m_iBagID);

        Restart();
        Assert.Equal(bags[1], Equipped);
        Game.OpenHubScreen("btnBag");
        Game.Click(Game.BagCard(bags[1]).m_btnSelect);
        Game.Wait(0.5f);
        Assert.Empty(Game.All<ZidBagModel>());
        // With no bag equipped there is nothing to upgrade, so a notice comes in place of the
        // popup.
        Game.Click("btnUpgrade");
        Assert.Equal(CommonPopupDescType.NeedEquipCustomBag, Notice);

        Restart();
        Assert.Equal(0, Equipped);
    }

    /// <summary>
    /// Leaving the custom tab clears the new mark of its bag and the tab's red dot; the tab just
    /// opened keeps its dot.
    /// </summary>
    [Fact]
    public void LeavingATabMarksOnlyItsBagsAsSeen()
    {
        var bags = Game.EnterBagScreen(0, 1);
        Game.Click("btnFixBagTab");
        Assert.False(Bag(bags[0]).m_bIsNew);
        Assert.False(Screen.m_objCustomBag.m_objTabRedDot.IsActive);
        Assert.True(Screen.m_objFixBag.m_objTabRedDot.IsActive);
    }

    /// <summary>
    /// The broken bag is of level 4 and its repair costs as many points: 9 held leave 5, while 3
    /// are too few and stay untouched.
    /// </summary>
    [Theory]
    [InlineData(9, 5, true)]
    [InlineData(3, 3, false)]
    public void ABrokenBagComesLastAndIsRepairedOnceForItsLevel(int held, int left, bool isRepaired)
    {
        var bags = Game.EnterBagScreen(held, 1, 4, 1);
        // The durability is changed behind the screen's back, so it has to be saved by hand and
        // the cards sorted and drawn again.
        Bag(bags[1]).m_iDurability = 0;
        Saves.SaveUserData();
        Screen.UpdateDeck(updateInstance: true, sort: true);
        var card = Game.BagCard(bags[1]);
        Assert.Same(card, Screen.GetBelow<ZidDeckBagInstance>().Last());
        // Its items wait under the Repair button, out of sight.
        Assert.False(card.m_objItemPos.IsActive);
        // A broken bag cannot be equipped, so the first bag stays on.
        Game.Click(card.m_btnSelect);
        Assert.Equal(bags[0], Equipped);

        Game.Click(card.m_btnFix);
        Game.Wait(0.5f);
        // The place is noted once because the button may be gone by the second click, which must
        // not pay again.
        var ok = Game.All<ZidOkAndCancel>().Single().m_btnOk.Node.WorldPosition;
        Game.Click(ok);
        Game.Click(ok);
        Assert.Equal(!isRepaired, card.m_btnFix.Node.IsActive);
        Assert.Equal(isRepaired, card.m_objItemPos.IsActive);

        Restart();
        // Without a repair the durability is still 0 after the restart.
        Assert.Equal((left, isRepaired ? Bag(bags[1]).GetMaxDurability() : 0), (Points, Bag(bags[1]).m_iDurability));
    }

    [Fact]
    public void ComposingMovesTheItemAndUsesUpTheOtherBag()
    {
        var bags = Game.EnterBagScreen(0, 1, 2, 1);
        // The items are noted now because the third bag no longer exists after composing.
        int[] items = [Bag(bags[0]).GetItemIDForCompose(), Bag(bags[2]).GetItemIDForCompose()];
        var popup = Game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        // The equipped bag is the one being worked on, so it is not offered as a source.
        Assert.Equal(bags[1..], popup.m_dictDeckBagInstance.Keys);
        // Choosing the level 2 bag does not free the OK button. The level 1 bag does, until its
        // item is taken out again by btnCancelItem.
        Game.Click(popup.m_dictDeckBagInstance[bags[1]].m_btnSelect);
        Assert.False(popup.m_btnOk.Interactable);
        Game.Click(popup.m_dictDeckBagInstance[bags[2]].m_btnSelect);
        Game.Click("btnCancelItem");
        Assert.False(popup.m_btnOk.Interactable);

        Game.Click(popup.m_dictDeckBagInstance[bags[2]].m_btnSelect);
        TakeBonus("btnComposeBag");
        Assert.Equal(CommonPopupDescType.SuccessCompleteComposeBag, Notice);
        Assert.False(popup.m_btnOk.Interactable);
        // The model in the hall must follow the bag's new look without a restart.
        Assert.Equal(User.GetBagData(bags[0])?.m_strModel, Game.All<ZidBagModel>().Single().m_imgModel.Sprite?.Name);

        Restart();
        // The source bag is gone, the level 2 bag is untouched, and the first bag holds both
        // items, its own before the added one.
        Assert.Equal(bags[..2], BagViews.CustomBags.Keys);
        Assert.Equal(items, Bag(bags[0]).GetBagItemDataList().Select(item => item.m_iItemID));
        Game.OpenHubScreen("btnBag");
        Game.Click("btnCompose");
        // Once composed, the bag cannot be put on the workbench again.
        Assert.Equal(CommonPopupDescType.DoNotComposeMaxCustomBagLevel, Notice);
    }

    /// <summary>The workbench asks for a Lv.1 bag to take an item from only while its list offers one.</summary>
    [Theory]
    [InlineData(new[] { 1 }, false)]
    [InlineData(new[] { 1, 1 }, true)]
    [InlineData(new[] { 1, 3 }, true)]
    public void TheWorkbenchAsksForABagOnlyWhenItListsOne(int[] levels, bool asks)
    {
        // The first bag is being worked on and is not listed, so { 1 } leaves the list empty,
        // while any second bag, as in { 1, 3 }, brings up the guide.
        Game.EnterBagScreen(0, levels);
        var popup = Game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        Assert.Equal(!asks, popup.m_txtNoHaveBag.Node.IsActive);
        Assert.Equal(asks, popup.m_txtComposeBagGuide.Node.IsActive);
        if (asks)
            Assert.Contains(Texts.GetText("co_56"), popup.m_txtComposeBagGuide.Text);
    }

    /// <summary>
    /// The reward's line after combining keeps off the workbench's window, which steps back beneath the result and comes
    /// back as the result is closed, under a line still told. While the workbench is hidden the line stands in the room
    /// it leaves, not on the dimmed menu.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void TheBonusAfterCombiningIsToldOffTheWorkbenchBeneathItsResult(int height)
    {
        Game.Resize(720, height);
        var bags = Game.EnterBagScreen(0, 1, 1);
        var popup = Game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        Game.Click(popup.m_dictDeckBagInstance[bags[1]].m_btnSelect);
        Game.Click("btnComposeBag");
        Game.Click("btnOk");
        // These two flags keep the test from passing when no line appears, or when none appears
        // while the workbench is hidden.
        bool told = false,
            besideHidden = false;
        var menu = Hub.m_objBottomUISet.Node.Tree().First(node => node.Name == "btnBag");
        // Game time is walked frame by frame for 2.5 seconds, so that an overlap lasting a single
        // frame is caught.
        for (float shown = 0f; shown < 2.5f; shown += Time.Delta)
        {
            // The result stays open for the first 0.8 seconds, then is closed to bring the
            // workbench back under the line.
            if (shown > 0.8f && Notice == CommonPopupDescType.SuccessCompleteComposeBag)
                Game.Click("btnClose");
            Game.Step(1);
            foreach (var line in Game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()))
            {
                told |= line.m_txtDesc.Text == Texts.GetText("ii_24");
                // It glides to its place as it opens, as every line does.
                if (shown < ZidGlobalData.UI_OPEN_ACTION_TIME)
                    continue;
                // While the workbench is faded out beneath the result, the line may lie where it
                // stood but not on the menu, so the other check is skipped.
                if (popup.Node.Alpha < 0.05f && Notice == CommonPopupDescType.SuccessCompleteComposeBag)
                {
                    besideHidden = true;
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(menu.WorldRect),
                        $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on the menu {menu.WorldRect}"
                    );
                    continue;
                }
                Assert.False(
                    line.m_objPlate.WorldRect.Overlaps(popup.m_objBase.WorldRect),
                    $"{line.m_txtDesc.Text} at {line.m_objPlate.WorldRect} on the workbench {popup.m_objBase.WorldRect}"
                );
            }
        }
        Assert.True(told, "the bonus was not told");
        Assert.True(besideHidden, "the bonus was not seen while the workbench was hidden");
    }

    /// <summary>
    /// At level 1 the full slide stakes 2 of the 5 points, as 2 already give 100%. A slide of 0.4
    /// then stands for 0.8 and snaps to 1. At level 4 all 10 points reach just 71%, and with none
    /// held the rate is 25% but the button stays off.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0.4f, 1, 62)]
    [InlineData(1, 5, 1f, 2, 100)]
    [InlineData(4, 10, 1f, 10, 71)]
    [InlineData(2, 0, 1f, 0, 25)]
    public void TheSliderSnapsToAStakeThatSetsTheRate(int level, int held, float share, int stake, int rate)
    {
        Game.EnterBagScreen(held, level);
        var popup = Game.OpenBagPopup<ZidPopupUpgradeBag>("btnUpgrade");
        Game.Slide(popup.m_sliderBagPoint, share);
        Assert.Equal(
            (stake, rate, stake > 0),
            (popup.m_iUseBagPoint, popup.m_iUpgradeRate, popup.m_btnOk.Interactable)
        );
        // The handle itself must rest on the whole stake, not where it was let go.
        Assert.Equal(stake, popup.m_sliderBagPoint.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUpgradeSpendsItsStakeOnceWhetherItSucceedsOrNot(bool succeeds)
    {
        var bags = Game.EnterBagScreen(40, 4);
        var popup = Game.OpenBagPopup<ZidPopupUpgradeBag>("btnUpgrade");
        Game.Slide(popup.m_sliderBagPoint, 1f);
        // Setting the shown rate to 0 makes the failure certain; the other row leaves it at what
        // the full slide gives.
        if (!succeeds)
            popup.m_iUpgradeRate = 0;
        // The second click lands on the same spot and must not spend again: 40 points less one
        // stake of 16 leave 24.
        Game.Click(popup.m_btnOk.Node.WorldPosition);
        Game.Click(popup.m_btnOk.Node.WorldPosition);
        Assert.False(popup.m_btnOk.Interactable);
        Assert.Empty(Game.Problems);

        Restart();
        Assert.Equal((24, succeeds ? 5 : 4), (Points, Bag(bags[0]).GetBagLevel()));
    }

    [Fact]
    public void DismantlingEveryBagRefundsTheLevelsAndEmptiesTheTab()
    {
        var bags = Game.EnterBagScreen(0, 1, 2, 5);
        var popup = Game.OpenBagPopup<ZidPopupDeleteBag>("btnDelete");
        // The third bag is clicked twice, which picks it and drops it again, so the refund shown
        // is 1 + 2 = 3. Picking it once more below makes it 8.
        foreach (int bagId in (int[])[.. bags, bags[2]])
            Game.Click(popup.m_dictDeckBagInstance[bagId].m_btnSelect);
        Assert.Equal(3, popup.m_ActionNumBagPoint.m_iValue);
        Game.Click(popup.m_dictDeckBagInstance[bags[2]].m_btnSelect);
        Game.Click(popup.m_btnDelete);
        Game.Click("btnClose");

        // Going to another screen and back shows the empty tab as it is set up on opening, not
        // just as the deletion left it.
        Game.OpenHubScreen("btnGuild");
        Game.OpenHubScreen("btnBag");
        Game.Click("btnCustomBagTab");
        Assert.True(Screen.m_txtEmptyCustomBag.Node.IsActiveInTree);
        Assert.False(Screen.m_btnDelete.Interactable);
        Assert.Empty(Game.Problems);

        Restart();
        // The equipped bag was among those dismantled, so none is equipped any more.
        Assert.Equal((8, 0, 0), (Points, Equipped, BagViews.CustomBags.Count));
    }

    [Fact]
    public void InARunTheDeletePopupStaysUntilTheBagsFit()
    {
        var bags = Game.EnterBagScreen(0, 2);
        Game.StartRun();
        Game.WaitForPlayer();
        // Bags are added until the store is one over its limit, which is what holds the popup
        // open.
        while (Account.GetOverCustomBagNum() == 0)
            User.AddCustomBag(ZidCalculateUtil.GetAutoQuestRewardBagGachaID(), 1);
        var popup = ZidPopupDeleteBag.CreateDeleteBagPopup();
        Game.Wait(1.5f);
        Game.Click(popup.m_btnClose ?? throw new InvalidOperationException("No close button."));
        Assert.Equal(CommonPopupDescType.OverBag, Notice);
        // Escape takes away the notice, not the delete popup beneath it.
        Game.PressKey(Key.Escape);

        Game.Click(popup.m_dictDeckBagInstance[bags[0]].m_btnSelect);
        Game.Click(popup.m_btnDelete);
        // The bag given up was the equipped one of level 2, so nothing is equipped and the counter
        // shows its 2 points.
        Assert.Equal((0, 2), (Equipped, popup.m_CurrencyInfo.m_ActionNumCurrency.m_iValue));
        Game.Click(popup.m_btnClose);
        Assert.False(Popups.GetIsOpenPopup(PopupType.DeleteBag));
        Assert.Empty(Game.Problems);
    }
}
