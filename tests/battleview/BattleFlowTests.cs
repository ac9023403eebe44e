/*
 * Plays whole turns, battles and restarts through a headless game and checks the state in which
 * the run comes to rest. Most tests bring the run to a known point with StartDuel or SkipTo, act
 * by clicks or by changing the run's data, then wait for a state or for the player's turn. Those
 * about resuming compare the run before and after RestartIntoRun, often through Progress. The
 * later tests step frame by frame to watch the panels and lists come in as a run or battle opens.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.BattleStateType;

namespace NinefoldGuild.Tests;

public sealed class BattleFlowTests : IDisposable
{
    const int ShortSword = 2001;

    /// <summary>
    /// Not readonly, since a restart puts another game in its place. Dispose then closes whichever
    /// one the field holds last.
    /// </summary>
    HeadlessGame game = new();

    public BattleFlowTests()
    {
        game.BootToTitle();
        game.StartRun();
    }

    /// <summary>
    /// Run, Ally and Enemy are read anew at each use, so after a restart they give the resumed
    /// run's objects. A local copy taken before it would still point to the old ones.
    /// </summary>
    static IngameUserData Run => User.m_IngameUserData;

    static PartyData Ally => Rules.m_PartyDataAlly;

    static PartyData Enemy => Rules.m_PartyDataEnemy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void BothSidesActAndTheNextTurnStartsWithAnEmptyGrid()
    {
        StartDuel();
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(ShortSword)[0], 1);
        // Starts from nothing, so that the 2 read after the turn is just what the turn brought in.
        User.SetFoodValue(0);

        Assert.Equal(BattleIdle, game.EndTurn());

        // The sword strikes for 6 and the enemy for the 5 that StartDuel gave it, with no buff on
        // either side to change them.
        Assert.Equal(Enemy.m_iMaxLife - 6, Enemy.m_iNowLife);
        Assert.Equal(Ally.m_iMaxLife - 5, Ally.m_iNowLife);
        Assert.Equal(2, User.GetFoodValue());
        Assert.Equal(0, Battle.m_Puzzle?.GetEquipPuzzleItemNum());
    }

    [Theory]
    [InlineData(false, SearchItemIdle)]
    [InlineData(true, ResultOpen)]
    public void WhoeverStrikesFirstWinsADuelToTheDeath(bool enemyIsFaster, BattleStateType outcome)
    {
        // With one life each, the first blow ends the battle before the other side can answer. The
        // allies strike first unless the enemy holds the first attack buff.
        StartDuel();
        Ally.SetLife(1, false);
        Enemy.SetLife(1, false);
        if (enemyIsFaster)
            Enemy.AddHaveAbility(AbilityOf(AbilityType.Buff_FirstAttack), 1);
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(ShortSword)[0], 1);

        Assert.Equal(outcome, game.EndTurn());
        Assert.Equal(enemyIsFaster ? 0 : 1, Ally.m_iNowLife);
        // A won battle counts as a cleared map and leads to the search; a lost one clears none and
        // opens the result.
        Assert.Equal(enemyIsFaster ? 0 : 1, Run.m_iClearMapNum);
    }

    [Fact]
    public void AnEntryQueuedAheadOfTheFiredAttackDoesNotMakeItRepeat()
    {
        StartDuel();
        // Nothing is placed on the grid, so the enemy's attack for 5 is the only one of the turn
        // until the extra entry is queued.
        game.Click("btnTurn");
        game.WaitForState(BattleAttackScene);
        var extra = Ally.AddHaveAbility(AbilityOf(AbilityType.AttackVoid), 3);
        Assert.NotNull(extra);
        // Written straight into the queue while the enemy's attack is already playing.
        Run.m_dictProcessAttackAbilityData[1] = new ProcessAbilityData(extra, 1);

        game.WaitForPlayer();

        // Each attack lands once: 5 on the allies and 3 on the enemy. Had the enemy's been fired
        // again, the allies would have lost 10.
        Assert.Equal((5, 3), (Ally.m_iMaxLife - Ally.m_iNowLife, Enemy.m_iMaxLife - Enemy.m_iNowLife));
    }

    [Fact]
    public void ABattleResumesWithItsGridAsItWasLeft()
    {
        StartDuel();
        Enemy.SetLife(17, false);
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(ShortSword)[0], 4);
        int food = User.GetFoodValue();

        // The field must take the new game, so that the queries below look at the resumed one.
        game = game.RestartIntoRun();

        Assert.Equal(BattleIdle, game.WaitForPlayer());
        Assert.Equal((17, food), (Enemy.m_iNowLife, User.GetFoodValue()));
        Assert.Equal(
            4,
            game.All<ZidObjectItem>().Single(view => view.m_eItemObjectType == ItemObjectType.Puzzle).m_iDeployPos
        );
        // The sword lies on the grid again, so the inventory must still count it as used.
        Assert.Equal(UseItemType.AlreadyUse, ZidInventoryManager.GetHaveItemByID(ShortSword)[0].GetUseItemType());
    }

    [Theory]
    [InlineData(QuestDialog)]
    [InlineData(SelectNextMap)]
    [InlineData(SearchItemIdle)]
    [InlineData(LevelUpIdle)]
    [InlineData(EventIdle)]
    public void ARunResumesAtTheScreenOnWhichItWasLeft(BattleStateType state)
    {
        game.SkipTo(state);
        var before = Progress();

        game = game.RestartIntoRun();

        Assert.Equal(state, game.WaitForPlayer());
        Assert.Equal(before, Progress());
    }

    /// <summary>
    /// The run is saved at two points after the win. With its quest unmet it resumes at the search,
    /// and with the quest met at the result.
    /// </summary>
    [Theory]
    [InlineData(BattleEnd, false, SearchItemIdle)]
    [InlineData(SearchItemInit, false, SearchItemIdle)]
    [InlineData(BattleEnd, true, ResultOpen)]
    public void AWonBattleIsNotFoughtAgain(BattleStateType savedIn, bool questIsMet, BattleStateType resumedAt)
    {
        StartDuel();
        Enemy.SetLife(1, false);
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(ShortSword)[0], 1);
        game.Click("btnTurn");
        game.WaitForState(savedIn);
        // Set by hand before saving, so that the resumed run finds its quest met whatever the
        // battle did for it.
        if (questIsMet)
            Run.m_PlayQuestData.m_eQuestStateType = QuestStateType.Success;
        Saves.SaveIngameData();
        // Taken after the win has been counted, so a second fight or a second reward would show as
        // a difference in maps, experience, items or life.
        var before = Progress();

        game = game.RestartIntoRun();

        Assert.Equal(resumedAt, game.WaitForPlayer());
        Assert.Equal(before, Progress());
    }

    [Fact]
    public void ANewGameInTheSameProcessKnowsNoBattleUntilItMakesOne()
    {
        // Leaves a live battle behind, so that there is something for the next game to forget.
        StartDuel();
        game.Dispose();
        game = new HeadlessGame(game.Platform);

        Assert.Null(BattleRules.CurrentOrNull);
        game.BootToTitle();
        Assert.Null(BattleRules.CurrentOrNull);
        // With no battle rules in being, the life reads as 0 and the party's total as null, rather
        // than from the battle before.
        Assert.Equal(0, User.GetCurrency(ValueType.Life));
        Assert.Null(PlayerFormulas.GetAllyTotal(AbilityType.Buff_IncreaseSellPrice));

        game.StartRun();
        Assert.IsType<BattlePlayback>(BattleRules.CurrentOrNull?.Report);
    }

    [Fact]
    public void ADefeatResumesAsADefeat()
    {
        StartDuel();
        // One life against an attack for 5, with nothing on the grid to block it.
        Ally.SetLife(1, false);
        game.EndTurn();
        // The result screen closes the run, so only a marker that has outlived it leads back there.
        Saves.SaveIngameResumeData(isPlaying: true);

        game = game.RestartIntoRun();

        Assert.Equal(ResultOpen, game.WaitForPlayer());
        Assert.False(Ally.GetIsActiveParty());
    }

    [Fact]
    public void ALostRunFileGivesANewRun()
    {
        game.SkipTo(SelectNextMap);
        var fresh = Progress();
        // Overwrites the saved run with an empty one, which stands for the lost file. The restart
        // must then begin at the quest dialog with the progress of a fresh run.
        User.m_IngameUserData = new IngameUserData();
        Saves.SaveData(SaveType.IngameUserData);

        game = game.RestartIntoRun();

        Assert.Equal(QuestDialog, game.WaitForPlayer());
        Assert.Equal(fresh, Progress());
    }

    [Theory]
    [InlineData(BattleAttackSceneResEd)]
    [InlineData(BattleAttackEnd)]
    public void WithoutItsTileAnAttackWaitsUntilTheTileIsBack(BattleStateType state)
    {
        StartDuel();
        game.PlaceItem(ZidInventoryManager.GetHaveItemByID(ShortSword)[0], 1);
        game.Click("btnTurn");
        game.WaitForState(state);
        int pos = Run.m_PlayStageData.m_iPlayMapPos;
        // Position 0 leaves the run without the tile being fought on. The turn must hold its state
        // for three seconds rather than fail or move on.
        Run.m_PlayStageData.m_iPlayMapPos = 0;

        game.Wait(3f);
        Assert.Equal(state, ZidBattleManager.GetBattleStateType());

        Run.m_PlayStageData.m_iPlayMapPos = pos;
        Assert.Equal(BattleIdle, game.WaitForPlayer());
        // The sword's 6 are taken once: waiting for the tile neither drops the blow nor repeats
        // it.
        Assert.Equal(Enemy.m_iMaxLife - 6, Enemy.m_iNowLife);
    }

    [Fact]
    public void ABattleWithoutASearchLeadsToTheLevelUp()
    {
        game.SkipTo(SearchItemIdle);
        game.Click("btnNextState");
        // With the run's events cleared, entering the search again finds none to show and has to
        // go on to the level up.
        Run.m_PlayEventData.Clear(keepCompleteEvents: false);
        game.Wait(0.3f);

        Battle.ChangeBattleState(SearchItemInit);

        Assert.Equal(LevelUpIdle, game.WaitForPlayer());
    }

    [Fact]
    public void ADoubleClickLeavesTheSearchOnce()
    {
        game.SkipTo(SearchItemIdle);
        // The button's place is noted before the first click, so that the second lands on the same
        // spot even if the button has gone.
        var next = game.All<ZidSearchItem>().Single().m_btnNextState.Node.WorldRect.Center;
        game.Click(next);
        int draws = Run.GetPossibleProcessGachaNum();

        game.Click(next);

        Assert.InRange(draws, 1, 2);
        // Leaving the search a second time would add draws, so the count must stand still. The
        // range above makes sure that the first click had counted.
        Assert.Equal(draws, Run.GetPossibleProcessGachaNum());
    }

    [Fact]
    public void WhatTheSearchFindsGoesIntoTheItemBox()
    {
        game.SkipTo(SearchItemIdle);
        int held = Run.GetGachaItemNum();
        game.Click("btnChoice");
        // Each instance on the screen is one find, and each must add one item to the box.
        int found = game.All<ZidAcquireEventInstance>().Count();

        game.Click("btnAcquireItem");

        Assert.Equal(held + found, Run.GetGachaItemNum());
        game.WaitForState(LevelUpIdle);
    }

    [Fact]
    public void TheBackKeyOffersToLeaveOnlyWhileTheRunWaits()
    {
        StartDuel();
        game.Click("btnTurn");
        // While the turn plays, the key must open nothing. Once the player is to move, it opens a
        // popup whose OK leads to the lobby and ends the saved run.
        game.PressKey(Key.Escape);
        Assert.Empty(Popups.GetPopupList());

        game.WaitForPlayer();
        game.PressKey(Key.Escape);
        game.Click("btnOk");

        game.WaitUntil(() => GameManager.m_eSceneType == SceneType.Lobby);
        Assert.False(Saves.GetIsNowPlayingIngameData());
    }

    /// <summary>
    /// Gives the ID of the ability of the first item in the table whose ability has this type.
    /// Items without an ability are passed over, and 0 comes back if none matches.
    /// </summary>
    static int AbilityOf(AbilityType type) =>
        Items
            .GetItemDataList()
            .Values.Select(item => item.GetAbilityData())
            .First(ability => ability?.m_eAbilityType == type)
            ?.m_iID
        ?? 0;

    /// <summary>
    /// A snapshot of the run as a tuple, which compares by value, so that one Assert.Equal covers
    /// all five. Only items that have an object count.
    /// </summary>
    static (int Stage, int Maps, int Exp, int Items, int Life) Progress() =>
        (
            Run.m_PlayStageData.m_iStageID,
            Run.m_iClearMapNum,
            User.GetCurrency(ValueType.Currency_Exp),
            Run.GetAllHaveItem().Count(item => item.m_ObjectItem is not null),
            Ally.m_iNowLife
        );

    /// <summary>A battle in which neither side has a buff, and the enemy is about to attack for 5.</summary>
    [Fact]
    public void AnEnemysLifeRowSpeaksOfItsOwnParty_AndAHerosOfTheirs()
    {
        game.StartBattle();
        foreach (var (party, said) in (ReadOnlySpan<(PartyData, string)>)[(Enemy, "co_277"), (Ally, "vd_110")])
        {
            // Closes the first party's popups, or the wait below would end at once on the old
            // text.
            Popups.CloseAllPopup();
            ZidPopupUnitInfo.CreateUnitInfoPopupForPartyData(party.m_dictPartyUnitData.Values.First().m_iUnitID);
            game.Click("btnLife");
            game.WaitUntil(() => Popups.GetPopup<ZidPopupCommonInfo>() is not null);
            Assert.StartsWith(Texts.GetText(said), Popups.GetPopup<ZidPopupCommonInfo>()!.m_txtDesc.Text);
        }
    }

    /// <summary>
    /// As a battle opens, each party's list comes in from the side with its gauges: in no frame does the caption over
    /// the enemy's moves stand on the stage without a row of the moves it names, nor the buffs stand in their place
    /// while the party's life is still on its way, in the first battle of a run or in the next, a boss's among them.
    /// </summary>
    [Theory]
    [InlineData(486, 1012, 0)]
    [InlineData(720, 1500, 0)]
    [InlineData(486, 1012, BossMapId)]
    public void TheListsComeInWithTheirPanelsAsABattleOpens(int width, int height, int secondMapId)
    {
        game.Resize(width, height);
        WatchTheOpening();
        game.WinBattle();
        WatchTheOpening(secondMapId);
    }

    /// <summary>
    /// At a run's start the heroes' buffs, which the guild gives them, wait out of sight with their life until the
    /// panel opens: in no frame from the intro's first to the board's opening do they stand on the stage alone.
    /// </summary>
    [Theory]
    [InlineData(486, 1012)]
    [InlineData(720, 1500)]
    public void TheHeroesBuffsComeInWithTheirLifeAsARunStarts(int width, int height)
    {
        game.Resize(width, height);
        const int lastingFood = 307002;
        bool given = false;
        int seen = 0;
        for (int frame = 0; frame < 900 && ZidBattleManager.GetBattleStateType() != SelectNextMap; frame++)
        {
            game.Step();
            // Given in the first frame in which the party is active, and tried again each frame
            // until the ability is really taken.
            if (!given && Ally.GetIsActiveParty())
                given = Ally.AddHaveAbility(lastingFood, 5) is not null;
            if (Battle.GetBattleBG(TeamType.Ally) is not { m_eUIState: not UIState.Close } panel)
                continue;
            var list = panel.m_ActiveAbilityInfoBase;
            if (list.m_dictActiveAbilityInfo.GetValueOrDefault(ACT_ABILITY_INFO_BUFF_HAUID) is not { } buffs)
                continue;
            if (!Shows(buffs.m_objBase))
                continue;
            seen++;
            Assert.True(
                Shows(panel.m_gaugeLife.Node),
                $"The buffs stand on the stage alone at frame {frame}, in {ZidBattleManager.GetBattleStateType()}."
            );
        }
        // The loop skips every frame in which no buffs show, so these two make sure that it
        // checked something.
        Assert.True(given);
        Assert.True(seen > 0);
    }

    /// <summary>A boss that opens its battle speaking.</summary>
    const int BossMapId = 2001;

    /// <summary>
    /// Enters the next tile and follows 600 frames of its opening. The caption is checked in each
    /// frame, while the positions are only noted, since where the panels come to rest is known at
    /// the end.
    /// </summary>
    void WatchTheOpening(int mapId = 0)
    {
        game.EnterNextTile(mapId);
        game.WaitForState(BattleInit);
        // As a weather does, or a lasting dish from the last battle.
        const int lastingFood = 307002;
        Ally.AddHaveAbility(lastingFood, 5);
        Enemy.AddHaveAbility(lastingFood, 5);
        int captionSeen = 0;
        var paths = new List<(TeamType Team, int Frame, float Buffs, float Life)>();
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            // A boss's words are read through.
            if (Popups.GetPopup<ZidPopupDialog>() is { } words && frame % 30 == 0)
                game.Click(words.Node.WorldRect.Center);
            foreach (var team in (ReadOnlySpan<TeamType>)[TeamType.Ally, TeamType.Enemy])
            {
                if (Battle.GetBattleBG(team) is not { } panel)
                    continue;
                var list = panel.m_ActiveAbilityInfoBase;
                if (list.m_dictActiveAbilityInfo.GetValueOrDefault(ACT_ABILITY_INFO_BUFF_HAUID) is { } buffs)
                    if (buffs.Node.IsActiveInTree)
                        paths.Add(
                            (team, frame, buffs.m_objBase.WorldPosition.X, panel.m_gaugeLife.Node.WorldPosition.X)
                        );
                // Only the enemy's list is checked for its caption, and only in frames in which
                // the caption can be seen.
                if (team == TeamType.Ally || !Shows(list.m_objReadyTitleBase))
                    continue;
                captionSeen++;
                Assert.True(
                    list.m_dictActiveAbilityInfo.Values.Any(row =>
                        row is not ZidActiveAbilityInfoBuffBase && row.m_btnAbility is { } card && Shows(card.Node)
                    ),
                    $"The caption shows alone at frame {frame}, in {ZidBattleManager.GetBattleStateType()}."
                );
            }
        }
        // This boss names no move in its first turn.
        if (mapId != BossMapId)
            Assert.True(captionSeen > 0);
        foreach (var team in (ReadOnlySpan<TeamType>)[TeamType.Ally, TeamType.Enemy])
        {
            var path = paths.Where(step => step.Team == team).ToList();
            Assert.NotEmpty(path);
            // The last noted step serves as the place of rest for both the buffs and the life
            // gauge.
            var rest = path[^1];
            // In each frame either the buffs are still at least 1 unit from rest, or the life is
            // within 1 of it. Buffs 12 away with life 30 away pass; buffs 0.4 away with life 30
            // away fail.
            Assert.All(
                path,
                step =>
                    Assert.True(
                        Math.Abs(step.Buffs - rest.Buffs) >= 1f || Math.Abs(step.Life - rest.Life) < 1f,
                        $"The {team}'s buffs stand in their place before its life at frame {step.Frame}."
                    )
            );
        }
    }

    /// <summary>
    /// Being active is not enough: a panel waiting beside the stage is active too, so the node must
    /// also overlap the camera's view.
    /// </summary>
    static bool Shows(Node node) => node.IsActiveInTree && App.Scene.Camera.View.Overlaps(node.WorldRect);

    /// <summary>
    /// Starts a battle stripped of abilities on both sides and of the enemy's items, then gives the
    /// enemy a single attack for 5. The gift has to come last, or the clearing would take it away.
    /// Tests rely on these numbers for their sums.
    /// </summary>
    void StartDuel()
    {
        game.StartBattle();
        Ally.DeleteAllHaveAbility();
        Enemy.DeleteAllHaveAbility();
        Enemy.m_listHaveItemDataForEnemy.Clear();
        Enemy.AddHaveAbility(AbilityOf(AbilityType.AttackVoid), 5);
    }
}
