/*
 * Plays stretches of a run in the headless game, through battles, wins and restarts, and checks
 * what carries over. A test edits table rows or user data, enters the board or arena, then plays
 * items and ends turns or wins. Some tests restart before the final checks, so that these read
 * restored state. EndTurn is given the life that the party and the enemy should have left, in that
 * order.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild.Tests;

/// <summary>The rules that span a run: what it starts with, what a death brings, and what lasts from map to map.</summary>
public sealed class RunRuleTests : ArenaTest
{
    static int StageOf(StageType type) => Tables.GetStageDataList(type)[0].m_iID;

    /// <summary>
    /// Matches the table id, not the ability type, so Assert.Single on the result also shows that
    /// repeated gifts were merged into one entry.
    /// </summary>
    static List<HaveAbilityData> Held(PartyData party, int abilityId) =>
        [.. party.m_dictHaveAbilityData.Values.Where(owned => owned.m_iAbilityID == abilityId)];

    /// <summary>
    /// An item that acts at the start gives its buff of 7 and is not carried; otherwise it is
    /// carried and gives nothing. Both are read after a restart, so a start item that acted again
    /// would show 14.
    /// </summary>
    [Theory]
    [InlineData(true, 7, 0)]
    [InlineData(false, 0, 1)]
    public void TheQuestsItemActsAtTheStartOrElseIsCarried(bool activeStart, int value, int carried)
    {
        int buff = Ability(Buff_SupportAttack);
        int charm = Item(Ability(DirectAddBuff, buff), 7, item => item.m_bActiveStart = activeStart);
        Some(Tables.GetStageData(Shortcuts.FirstQuestStageId)?.GetQuestData()).m_iDefaultItemID = charm;
        Game.StartRun();
        Game.StartBattle();
        Restart();

        Assert.Equal(value, Held(Ally, buff).Sum(owned => owned.m_iResultAbilityValue));
        Assert.Equal(carried, ZidItemManager.GetHaveItemNumByID(charm));
    }

    [Fact]
    public void TheGuildsAbilitiesAreGivenOnceWithTheirChance()
    {
        int buff = Ability(Buff_SupportAttack);
        var row = Tables.GetGuildAbilityDataList().Values.First();
        row.m_iAbilityID = Ability(DirectAddBuff, buff);
        (row.m_iAbilityValueGap, row.m_iFirstAbilityRate, row.m_iAbilityRateGap) = (2, 25, 25);
        // The points go in after the user's data is set up anew and before the run starts, which
        // is when they count.
        User.InitNewUserData();
        User.m_CommonUserData.m_dictHaveGuildAbilityPoint[row.m_iID] = 5;
        Game.StartRun();
        Game.StartBattle();

        // The rate begins at 25 and grows by 25, so four points reach 100 at the first value of 2,
        // and the fifth opens the next value, 4, at a rate of 25.
        var given = Assert.Single(Held(Ally, buff));
        Assert.Equal(
            (4, 25, 2, User.m_CommonUserData.m_iPlayerUnitID),
            (given.m_iResultAbilityValue, given.m_iActiveMaxValueRate, given.m_iActiveMaxValueGap, given.m_iOwnerUnitID)
        );
    }

    [Fact]
    public void AHeroWhoJoinsBringsLifeTalentsAndItems()
    {
        EnterArena();
        var hero = Tables.GetUnitDataList(UnitType.Ally).First(unit => !User.GetIsEquipUnitID(unit.m_iID).IsEquip);
        int sword = Item(Ability(AttackVoid), 1, item => item.m_iReadyTime = 3);
        hero.m_dictHaveItem.Clear();
        (hero.m_dictHaveItem[1], hero.m_dictHaveItem[2]) = (sword, StartItem(Ability(Buff_AddAcquireExp), 4));

        Ally.AddPartyUnit(hero.m_iID, isInsertNowParty: true);
        Game.Wait(0.3f);

        // Only the sword is carried: the start item acts on joining and leaves its 4 on the party.
        // The sword can be used at once although its row has a ready time of 3.
        var carried = Assert.Single(Run.GetAllHaveItem());
        Assert.Equal((hero.m_iID, UseItemType.Possible), (carried.m_iOwnerUnitID, carried.GetUseItemType()));
        Assert.Equal((100 + hero.GetLife(TeamType.Ally, 1), 4), (Ally.m_iNowLife, Sum(Ally, Buff_AddAcquireExp)));
        EndTurn(Ally.m_iMaxLife, 100);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void ItemsBeyondTheDeckWaitAndAUidIsNeverGivenTwice()
    {
        EnterArena();
        int tool = Item(Ability(AttackVoid), 1);
        int firstUid = Run.m_iNextHaveItemUID;
        var views = Items
            .CreateHaveItem(tool, 20, 1, false, false, false, 0, false)
            .Select(item => item.m_ObjectItem!)
            .ToList();
        Assert.Equal((18, 2), (ZidItemManager.GetHaveItemNumByID(tool), ZidItemManager.GetTrashInventoryItemNum()));

        ZidItemManager.DeleteHaveItemByID(tool, 3, false, true, false);
        ZidInventoryManager.SellItem(views[^1]);
        Assert.Equal(4, views.Count(view => view.IsDead));
        // The 20 items took the uids from firstUid to firstUid + 19, and the next number follows
        // on although four of them are gone.
        Assert.Equal(firstUid + 20, Game.GiveItem(tool).GetItemUID());
        Saves.SaveIngameData();
        Restart();

        // The deletion takes the deck from 18 to 15 and the new item brings it to 16. The item
        // sold was the last one made, which was waiting, so 1 of 2 is left there.
        Assert.Equal((16, 1), (ZidItemManager.GetHaveItemNumByID(tool), ZidItemManager.GetTrashInventoryItemNum()));
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void AnItemRestsItsTurnsAndADelayLaidDuringTheAttacksWaitsForTheTurnToEnd()
    {
        EnterArena();
        var played = Play(Ability(AttackVoid), 1, adjust: item => item.m_iReadyTime = 2);
        var idle = Carry(Ability(AttackVoid), 1, AsSword);
        GiveEnemy(AttackVoid, 1);
        GiveEnemy(SupportActiveAbility, 3, Ability(DirectAddItemReadyTime, (int)ValueType.ItemID, idle.m_iItemID));

        // The used item rests 2, 1, 0 and is free again at 0. The idle one gets a delay of 3
        // during the first turn's attacks and shows 3, 2, 1: the end of that same turn does not
        // shorten it.
        foreach (int left in new[] { 2, 1, 0 })
        {
            Game.EndTurn();
            Assert.Equal((left, left == 0), (played.m_iNowReadyTime, played.GetUseItemType() == UseItemType.Possible));
            Assert.Equal(left + 1, idle.m_iNowReadyTime);
        }
    }

    [Fact]
    public void ALinkedBuffCannotBePiledUpByMovingItemsAbout()
    {
        EnterArena();
        foreach (int slot in new[] { 1, 3, 9 })
            Play(Ability(AttackVoid), 1, slot, AsSword);
        Play(Ability(SupportAddBuffDirectByItemSubType, Ability(Buff_DecreaseDamage), (int)ItemSubType.Sword), 2, 4);

        (int From, int To)[] moves = [(3, 5), (4, 6), (6, 2), (2, 7)];
        // Select is lazy, so each move is made as its figure is asked for and starts from the grid
        // that the last one left. The item gives 2 for each linked sword, so 4 means two links and
        // 0 none. Buffs left behind by earlier slots would make the figures climb.
        Assert.Equal([4, 2, 2, 0], moves.Select(ArmourAfter));

        int ArmourAfter((int From, int To) move)
        {
            Game.PlaceItem(Some(Battle.Views.GetGridItem(Ally.GetHaveAbilityDataByPos(move.From))), move.To);
            return Sum(Ally, Buff_DecreaseDamage);
        }
    }

    [Fact]
    public void AResumedTurnKeepsItsLinksAndShowsOnlyWhatWasPlacedInIt()
    {
        EnterArena();
        int lasting = Ability(AttackVoid);
        Some(Tables.GetAbilityData(lasting)).m_iRemainTime = 3;
        var totem = Play(lasting, 1, slot: 9);
        EndTurn(100, 99);
        Play(totem, slot: 7);
        Play(Ability(DirectAddBuff, Ability(Buff_DecreaseDamage)), 2, slot: 3);
        Play(Ability(AttackVoid), 10, slot: 1);
        Play(Ability(SupportAttack), 5, slot: 2);
        GiveEnemy(AttackVoid, 6);
        Saves.SaveIngameData();

        Restart();

        // Slot 9 is missing because its strike was placed in the turn before: it still acts but no
        // longer takes up the grid.
        var taken = Game.All<ZidPuzzleSlot>().Where(slot => !slot.IsFree).Select(slot => slot.m_iPos);
        Assert.Equal([1, 2, 3, 7], taken.Order());
        Assert.Single(Game.All<ZidPuzzleLink>());
        // The enemy loses 17, from 99 to 82: 10 plus 5 from the linked support, 1 from slot 7 and
        // 1 still lasting from slot 9. The armour of 2 cuts the blow of 6 to 4, which leaves the
        // party 96.
        EndTurn(96, 82);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void AFallenEnemyPaysOnceAndStrikesNoMore()
    {
        EnterArena();
        int loot = Item(Ability(AttackVoid), 1);
        var drop = Some(
            Tables.GetDropData(Tables.GetUnitDataList(UnitType.Enemy).First(unit => unit.m_iDropID > 0).m_iDropID)
        );
        drop.m_listDropData.Clear();
        drop.m_listDropData.Add(loot);
        Enemy.GetMemberUnits().Single().m_iDropID = drop.m_iID;
        // This blow would kill a party of 100 life, so a life still at 100 after the win shows
        // that the fallen enemy did not strike.
        GiveEnemy(AttackVoid, 500);
        Play(Ability(AttackVoid), 500);

        Win();

        Assert.Equal(
            (1, ZidCalculateUtil.CalculateAcquireExpByClear()),
            (ZidItemManager.GetHaveItemNumByID(loot), Exp)
        );
        Assert.Equal((100, 1, false), (Ally.m_iNowLife, Run.m_iClearMapNum, Enemy.GetIsActiveParty()));
        Assert.True(Board.GetIsClearMap(Board.m_iPlayMapPos));
        Assert.NotNull(Run.m_PlayEventData.GetDefaultEventProgressData());
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void AnEnemyThatTakesEveryoneWithItWinsThroughAnyGuard()
    {
        EnterArena();
        (Enemy.m_iNowLifeTime, Enemy.m_bAllKillByLifeTimeOut) = (1, true);
        Gain(Buff_DecreaseDamage, INFINITE_NUM);
        Play(Ability(ResistVoid), INFINITE_NUM);

        // Armour and shield are both at INFINITE_NUM, yet the enemy's time running out brings both
        // sides to 0. That counts as a loss, and no map is cleared.
        Assert.Equal(BattleStateType.ResultOpen, Game.EndTurn());

        Assert.Equal((0, 0, 0), (Ally.m_iNowLife, Enemy.m_iNowLife, Run.m_iClearMapNum));
        Assert.Equal(ResultType.Lose, Assert.Single(Game.All<ZidPopupResult>()).m_eResultType);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void WeatherBuffsBothSidesForOneBattle()
    {
        int buff = Ability(Buff_SupportAttack);
        SetWeather(Ability(DirectAddBuff, buff), 2);
        Game.StartRun();
        Game.StartBattle();
        // This call comes on top of starting the battle and must neither add a second entry nor
        // raise the 2 to 4.
        Ally.ActiveWeatherAbility(Some(Board.GetWeatherData()));
        Assert.All([Ally, Enemy], party => Assert.Equal(2, Assert.Single(Held(party, buff)).m_iResultAbilityValue));

        Win();

        Assert.Empty(Held(Ally, buff));
    }

    [Fact]
    public void AFacilitysBuffIsGivenOncePerCellAndGoesWithIt()
    {
        int buff = Ability(Buff_SupportAttack);
        var forge = Facility(Ability(DirectAddBuff, buff), 2);
        (forge.m_bActiveAbilityOne, forge.m_bPossibleDelete) = (true, true);
        Game.StartOnBoard();
        var cells = Game.ClearCells(2);
        cells.ForEach(cell => Board.SetMapBoardFacilityID(cell, forge.m_iID));
        Game.ReopenBoard();
        Game.EnterCell();
        Game.WaitForState(BattleStateType.BattleIdle);
        // Two cells with a forge of 2 each make one entry of 4. Once one forge is removed, the
        // next battle has 2, so the buff is neither kept from before nor added again.
        Assert.Equal(4, Assert.Single(Held(Ally, buff)).m_iResultAbilityValue);

        Game.ReopenBoard();
        Game.MapBoard.RemoveFacility(cells[0]);
        Game.EnterCell();
        Game.WaitForState(BattleStateType.BattleIdle);

        Assert.Equal(2, Assert.Single(Held(Ally, buff)).m_iResultAbilityValue);
    }

    [Fact]
    public void TheGlobalBoardBringsItsFacilitiesAlongAndAWinWearsThem()
    {
        const int Cell = GLOBAL_MAP_BOARD_START_MAP_POS;
        int facilityId = Facility(Ability(DirectAddLife), 1).m_iID;
        User.InitNewUserData();
        User.GetChallengeProcessData().SetGlobalMapBoardFacilityID(Cell, facilityId);
        EnterArena(StageOf(StageType.Challenge_Common));
        var global = Board.m_dictMapBoardData.Values.Where(cell => cell.GetIsGlobalMapBoard()).ToList();
        Assert.Equal([facilityId, 0, 0, 0, 0, 0], global.Select(cell => cell.m_iFacilityID));
        // Global cells border only on one another, which cuts them off from the rest of the board.
        Assert.All(global.SelectMany(Board.GetNearCells), near => Assert.Contains(near, global));

        Win();
        Restart();

        // Read after a restart, so the wear must have been saved. A cell that was lost gives null
        // and fails the comparison.
        Assert.Equal(
            ZidCalculateUtil.GetGlobalMapBoardRemainTime() - 1,
            User.GetChallengeProcessData().GetGlobalMapBoardData(Cell)?.m_iRemainTime
        );
    }

    [Fact]
    public void ASurvivalWinBringsTheBossNearerAndMarksOtherCellsToBeTakenBack()
    {
        EnterArena(StageOf(StageType.Servival));
        Run.m_iClearMapNum = 5;
        // Taken before the win, because the win itself moves the clock on by one.
        int bossClock = User.GetServivalProcessData().m_iBossReadyTime;

        Win();

        Assert.Equal(bossClock + 1, User.GetServivalProcessData().m_iBossReadyTime);
        Assert.NotEmpty(Run.m_listRemoveRandomMapPos);
        Assert.DoesNotContain(Board.m_iPlayMapPos, Run.m_listRemoveRandomMapPos);
    }
}
