/*
 * Drives the cheat panel through its buttons and fields and compares the game's state before and
 * after. Key C opens the panel; during a run it acts on the run, and in the lobby on the hero
 * whose upgrade popup is open. Steps within a test share one game and build on each other, so
 * their order matters. AssertAdds does the measuring for controls that change a number.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class CheatPanelTests : DeveloperTest
{
    [Fact]
    public void EveryControlChangesTheRun()
    {
        Game.StartRun();
        Game.StartBattle();
        Game.PressKey(Key.C);
        var (ally, enemy) = (Rules.m_PartyDataAlly, Rules.m_PartyDataEnemy);

        Game.Fill("inpItemID", ItemId);
        AssertAdds(1, "btnCreateItem", () => ZidItemManager.GetHaveItemNumByID(ItemId));
        // Spoiling the field shows that the recent button puts the ID back, since the delete that
        // follows reads it from there.
        Game.Fill("inpItemID", "x");
        Game.Click("btnRecentItemID_1");
        AssertAdds(-1, "btnDeleteItem", () => ZidItemManager.GetHaveItemNumByID(ItemId));
        // The expected change is worked out before the click, so it is minus the number of items
        // held at that moment.
        AssertAdds(-Run.m_dictHaveItemList.Count, "btnInitInven", () => Run.m_dictHaveItemList.Count);

        Game.Fill("inpAbilityID", Items.GetItemData(ItemId)?.GetAbilityData()?.m_iID ?? 0);
        foreach (var (team, party) in new[] { (TeamType.Ally, ally), (TeamType.Enemy, enemy) })
        {
            AssertAdds(1, $"btnCreate{team}Ability", () => party.m_dictHaveAbilityData.Count);
            Game.Fill("inpAbilityID", "x");
            Game.Click("btnRecentAbilityID_1");
            Game.Click($"btnInit{team}Ability");
            // After the reset, abilities with a positive m_iPos may remain; those at zero or below
            // must be gone.
            Assert.DoesNotContain(party.m_dictHaveAbilityData.Values, owned => owned.m_iPos <= 0);
            // Life goes to 1, then up by 998 to 999, then down by 949 to the 50 typed in the
            // field. The three steps rely on each other's result.
            AssertAdds(1 - party.m_iNowLife, $"btnChangeLifeOne{team}", () => party.m_iNowLife);
            AssertAdds(998, $"btnChangeLifeInfinity{team}", () => party.m_iNowLife);
            Game.Fill($"inpMaxLife{team}", 50);
            AssertAdds(-949, $"btnChangeLife{team}", () => party.m_iNowLife);
        }

        // The same name builds the field, the button and the Currency_ enum member, so all three
        // must keep matching.
        foreach (string name in (string[])["Exp", "Money", "BuildPoint"])
        {
            Game.Fill($"inp{name}Num", 2);
            AssertAdds(2, $"btnAdd{name}", () => User.GetCurrency(Enum.Parse<ValueType>($"Currency_{name}")));
        }
        AssertAdds(-1, "btnDecreaseFood", User.GetFoodValue);
        AssertAdds(1, "btnIncreaseFood", User.GetFoodValue);
        // 99 is above the limit, and the level must stop at MAX_PUZZLE_LEVEL.
        Game.Fill("inpPuzzleExLevel", 99);
        AssertAdds(MAX_PUZZLE_LEVEL - Run.m_iPuzzleExtendLevel, "btnPuzzleExLevel", () => Run.m_iPuzzleExtendLevel);
        Game.Click("btnInitItemReadyTime");
        // With food at 0 first, any food afterwards must come from btnInitPuzzle.
        User.SetFoodValue(0);
        Game.Click("btnInitPuzzle");
        Assert.True(User.GetFoodValue() > 0);

        Game.Fill("inpChangeMap", BattleMapId);
        Game.Click("btnChangeMap");
        Game.WaitForState(BattleStateType.BattleIdle);
        // Changing the map closes the panel, so the test waits for the popups to go and opens it
        // again with btnCheat.
        Game.WaitUntil(() => Popups.GetTopPopup() is null);
        Game.Click("btnCheat");
        Game.Click("btnRecentMapID_1");
        // Buttons count from 1 and stored slots from 0, so btnRecentMapID_1 must show slot 0.
        Assert.Equal(
            User.m_CheatData.m_dictRecentMapID[0],
            Game.All<TextField>().Single(field => field.Node.Name == "inpChangeMap").Number
        );
        Game.Fill(
            "inpChangeEvent",
            DataTable.Read<EventData>(nameof(EventData)).First(row => row.m_eEventType == EventType.Shop).m_iID
        );
        Game.Click("btnChangeEvent");
        Game.WaitForPlayer();
        Game.Wait(1f);
        Assert.Single(Game.All<ZidEventButtonInstance>());

        // No click on btnChangeEvent follows this time: the recent button alone must start the
        // event and close the panel, leaving a single event button and not a second one beside the
        // old.
        Game.Click("btnCheat");
        Game.Click("btnRecentEventID_1");
        Game.WaitForPlayer();
        Game.Wait(1f);
        Assert.Null(Popups.GetTopPopup());
        Assert.Single(Game.All<ZidEventButtonInstance>());
        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// Twelve items are created and then the sixth again. The list holds eleven with the newest in
    /// slot 0, so the first item drops out, and the repeat neither adds an entry nor moves the old
    /// one forward.
    /// </summary>
    [Fact]
    public void TheRecentItemsKeepElevenWithoutRepeats()
    {
        Game.StartRun();
        Game.StartBattle();
        Game.PressKey(Key.C);
        int[] ids = [.. Items.GetItemDataList().Keys.Take(12)];
        foreach (int id in ids.Append(ids[5]))
        {
            Game.Fill("inpItemID", id);
            Game.Click("btnCreateItem");
        }
        Assert.Equal(
            Enumerable.Reverse(ids[1..]),
            User.m_CheatData.m_dictRecentItemID.OrderBy(slot => slot.Key).Select(slot => slot.Value)
        );
    }

    [Fact]
    public void InTheLobbyOnlyTheHerosControlsAct()
    {
        var hero = Account.m_dictHaveUnitData.Values.First(unit => unit.m_bContract);
        // The popup must be open before the panel, as it tells the panel which hero to change.
        ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(hero.m_iUnitID, forInfo: false);
        Game.PressKey(Key.C);
        Assert.False(Game.All<Button>().Single(button => button.Node.Name == "btnInitInven").Interactable);

        Game.Fill("inpStar", 2);
        // The star controls set a total and don't add to it, so the expected change is the target
        // minus the current count.
        AssertAdds(2 - hero.GetTotalStarNum(), "btnAddStar", hero.GetTotalStarNum);
        Game.Fill("inpStarPiece", 0);
        AssertAdds(-hero.m_iStarPiece, "btnAddStarPiece", () => hero.m_iStarPiece);
        AssertAdds(PlayerFormulas.GetMaxUnitStarNum() - hero.GetTotalStarNum(), "btnMaxLevel", hero.GetTotalStarNum);

        Game.PressKey(Key.C);
        hero.SetStarPiece(0);
        Game.PressKey(Key.M);
        int slot = hero.m_dictActiveUpgradeInfo.Keys.First();
        hero.AddUpgradeLevel(slot, 1);
        Game.PressKey(Key.N);
        // The hot keys work on the same hero: after M, a level added by hand and N, the slot must
        // stand at 1 with the stars still at their maximum.
        Assert.Equal(1, hero.GetUpgradeLevel(slot));
        Assert.Equal(PlayerFormulas.GetMaxUnitStarNum(), hero.GetTotalStarNum());
        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// Clicks the button and checks that the value moved by exactly the given change, which may be
    /// negative or zero. C# evaluates the change before the call, so callers can write it from the
    /// current state. The button's name sits in both tuples to show up in a failure.
    /// </summary>
    void AssertAdds(int change, string button, Func<int> value)
    {
        int before = value();
        Game.Click(button);
        Assert.Equal((button, before + change), (button, value()));
    }
}
