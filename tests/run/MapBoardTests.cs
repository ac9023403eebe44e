/*
 * Plays the map board of a run in a headless game and checks both what it shows and what its rules
 * do: entering cells, building and demolishing facilities, ticker lines, the board's scale,
 * invasions, a rival's race and how a run is won or lost. The constructor boots to the title, each
 * test that needs a run starts one with StartOnBoard, and Dispose ends the game. Many tests write
 * their case straight into the run's data through Run, Board, Goal and Timber, then call
 * ReopenBoard so that the board acts on what was written. These accessors go through the static
 * User at each use, so they also follow a run that has been resumed.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using Kind = NinefoldGuild.ZidEnum.MapBoardStateType;

namespace NinefoldGuild.Tests;

public sealed class MapBoardTests : IDisposable
{
    /// <summary>
    /// The first five are stage ids for StartOnBoard. Inn to Nest are facility ids as a cell holds
    /// them in m_iFacilityID, where 0 stands for an empty cell. Fog is a weather id and
    /// RaiseEnemyLevel an ability id. They must agree with the game's tables.
    /// </summary>
    const int BuildInnsStage = 1104;
    const int RemoveNestsStage = 1204;
    const int ChallengeStage = 4001;
    const int SurvivalStage = 5001;
    const int CompetitionStage = 6001;
    const int Inn = 1;
    const int Market = 2;
    const int Granary = 9;
    const int Tent = 16;
    const int Nest = 23;
    const int Fog = 3;
    const int RaiseEnemyLevel = 702001;

    readonly HeadlessGame game = new();

    public MapBoardTests() => game.BootToTitle();

    static IngameUserData Run => User.m_IngameUserData;
    static PlayStageData Board => User.GetPlayStageData();
    /// <summary>
    /// Progress of the quest's condition under key 1. Tests write m_iProgressNum to bring the quest
    /// to one step short of done, and read it to see whether an act counted.
    /// </summary>
    static QuestProgressData Goal => User.GetPlayQuestData().m_dictProgressSuccess[1];
    /// <summary>
    /// What building costs. Setting it changes only the number, so tests reopen the board
    /// afterwards to have it judge anew what can be paid for.
    /// </summary>
    static int Timber
    {
        get => User.GetCurrency(ValueType.Currency_BuildPoint);
        set => User.SetCurrency(ValueType.Currency_BuildPoint, value);
    }

    /// <summary>
    /// Fails unless exactly one result is open, so reading it also checks that the run has ended
    /// and did not open a second one.
    /// </summary>
    ZidPopupResult Result => Assert.Single(game.All<ZidPopupResult>());

    static int FacilityAt(int mapPos) => Board.m_dictMapBoardData[mapPos].m_iFacilityID;

    /// <summary>
    /// The party's walk to the cell that the player picks and the curtain that hides the change to the battle come as
    /// the cell is pressed: their pictures and words are made while the board shows. The cell's backdrop and its enemy
    /// are read while the walk plays, so that no frame, up to the battle's intro, reads them.
    /// </summary>
    [Fact]
    public void ABattleOpensFromTheBoardWithItsWalkAndCurtainMadeAhead()
    {
        // The surface has the size that the game is given on the next line, so drawing asks for
        // pictures at the size that the board shows.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(317, 652));
        game.Resize(317, 652);
        game.StartOnBoard(SurvivalStage);
        game.WaitForBoard();
        // The board is drawn for a while first, so that its own pictures are not counted among
        // those that the press brings.
        game.LookUntilPictured(surface.Canvas, atLeast: 30, atMost: 120);
        var cell = game.Cells(Kind.NoClearAndPossibleEnter)[0];
        var walk = Assert.Single(game.All<ZidPopupSelectMap>()).m_objMove;
        var curtain = Assert.Single(App.Scene.Root.GetBelow<ZidChangeMapCurtain>(includeInactive: true)).Node;
        var (walked, curtained) = (false, false);
        void Frame()
        {
            game.Step();
            App.Draw(surface.Canvas);
        }
        // The press itself lies inside the log, and the 120 frames after it run in full, noting
        // whether the walk and the curtain were ever active.
        var made = MakingLog.During(() =>
        {
            game.Click(cell.m_btnMap);
            for (int frame = 0; frame < 120; frame++)
            {
                Frame();
                (walked, curtained) = (walked || walk.IsActiveInTree, curtained || curtain.IsActiveInTree);
            }
        });
        // Goes on to the battle's intro, or gives up after 300 frames, in which case the check of
        // the state below fails instead of the test hanging.
        var opening = MakingLog.During(() =>
        {
            for (int frame = 0; frame < 300 && Run.m_eBattleStateType != BattleStateType.BattleIntro; frame++)
                Frame();
        });
        // Had either never shown, an empty log would prove nothing about it.
        Assert.True(walked && curtained);
        Assert.Equal(BattleStateType.BattleIntro, Run.m_eBattleStateType);
        // Pictures and text layouts are barred only from the first 120 frames, while the next
        // check bars atlas reads from both logs.
        Assert.DoesNotContain(made, made => made.Kind is "raster" or "text layout");
        Assert.DoesNotContain(made.Concat(opening), made => made.Kind is "atlas" or "atlas awaited");
    }

    /// <summary>
    /// As the board fades after a cell is picked, the curtain already stands behind it: from the board's last frame to
    /// the walk's first, every frame shows the board whole or the curtain in place, never the stage of the last battle.
    /// </summary>
    [Fact]
    public void ThePickedCellsBoardGivesWayToTheWalkWithNoStageBetween()
    {
        game.StartOnBoard(SurvivalStage);
        game.WaitForBoard();
        var board = Assert.Single(game.All<ZidPopupSelectMap>());
        var curtain = Assert.Single(App.Scene.Root.GetBelow<ZidChangeMapCurtain>(includeInactive: true)).Node;
        game.Click(game.Cells(Kind.NoClearAndPossibleEnter)[0].m_btnMap);

        int frames = 0;
        // Each pass steps one frame and then judges it. The loop ends as the walk becomes active,
        // or after 300 frames, which the check after the loop tells apart.
        for (; frames < 300 && !board.m_objMove.IsActiveInTree; frames++)
        {
            game.Step();
            bool isBoardWhole = board.m_objMapBoardScroll.Alpha >= 1f;
            // A curtain that is still sliding in does not count: it must stand within one unit of
            // its place.
            bool isCurtainDrawn = curtain.IsActiveInTree && MathF.Abs(curtain.Position.X) < 1f;
            Assert.True(isBoardWhole || isCurtainDrawn, $"frame {frames}: board {board.m_objMapBoardScroll.Alpha}");
        }
        Assert.True(board.m_objMove.IsActiveInTree);
        Assert.True(curtain.IsActiveInTree && MathF.Abs(curtain.Position.X) < 1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARunCrossesTheBoardFromCellToCellUntilItsQuestIsMet()
    {
        game.StartOnBoard();
        int start = Board.m_iPlayMapPos;
        // Pressing a cell that is still unknown must leave the party where it stands.
        game.ClickCell(game.Cells(Kind.Unknown)[0].m_iMapPos);
        Assert.Equal(start, Board.m_iPlayMapPos);

        // One battle is played for each point that the quest asks for, so the number of cells
        // crossed follows from the stage's data.
        for (int left = Goal.m_iMaxProgressNum; left > 0; left--)
        {
            game.WaitForBoard();
            int next = game.Cells(Kind.NoClearAndPossibleEnter)[^1].m_iMapPos;
            game.EnterCell(next);
            // Only the last battle leads to the result. After the others the run must come back to
            // the board, where the cell just entered has to count as cleared.
            game.SkipTo(left > 1 ? BattleStateType.SelectNextMap : BattleStateType.ResultOpen);
            Assert.True(left == 1 || Board.GetIsClearMap(next));
        }
        Assert.Equal(ResultType.Win, Result.m_eResultType);
    }

    [Fact]
    public void FacilitiesArePaidForActOnSettingOutAndCanBeDemolished()
    {
        game.StartOnBoard();
        var cells = game.ClearCells(4);
        Timber = 12;
        User.AddInstantFacilityID(Tent, 1);
        game.ReopenBoard();

        int[] built = [Market, Market, Granary, Tent];
        foreach (var (mapPos, facilityId) in cells.Zip(built))
            game.BuildFacility(mapPos, facilityId);
        Assert.Equal(built, cells.Select(FacilityAt));
        // Both stores end empty: the 12 timber is spent to the last on the four builds, and the
        // one instant Tent is used up.
        Assert.Equal((0, 0), (Timber, User.GetInstantFacilityNum(Tent)));

        game.ClickCell(cells[1]);
        game.Click("btnOption");
        Assert.Equal(0, FacilityAt(cells[1]));
        // Asks the board directly, past the list of facilities. With no timber left the Inn must
        // be refused and the cell stay empty.
        game.MapBoard.SetDropFacility(Inn, cells[1]);
        Assert.Equal(0, FacilityAt(cells[1]));

        int gold = User.GetCurrency(ValueType.Currency_Money);
        game.EnterCell();
        // Two Markets were built and one was demolished, so setting out must pay the Market's
        // value once, not twice.
        Assert.Equal(
            gold + Tables.GetFacilityData(Market)?.m_iAbilityValue,
            User.GetCurrency(ValueType.Currency_Money)
        );
        // Of the four cells only the third, with the Granary, ends with the flag down. The Market
        // that has just paid keeps its flag, and so does the emptied cell.
        Assert.Equal(
            [true, true, false, true],
            cells.Select(pos => Board.m_dictMapBoardData[pos].m_bPossibleActiveFacility)
        );
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(9, true)]
    public void TheBoardSaysThatSomethingCanBeBuiltOnlyWhenThePartyCanPayForIt(int timber, bool canBuild)
    {
        game.StartOnBoard();
        game.ClearCells(2);
        Timber = timber;
        game.ReopenBoard();
        game.Wait(1f);

        // With 0 timber the ticker must carry the text ii_11, with 9 the text ii_10. The label
        // co_115 has to be on show in the second case and in no other.
        string word = Texts.GetText(canBuild ? "ii_10" : "ii_11");
        Assert.Contains(game.All<ZidIngameInfoInstance>(), line => line.m_txtDesc.Text.Contains(word));
        Assert.Equal(
            canBuild,
            game.All<Label>().Any(label => label.IsActiveAndEnabled && label.Text == Texts.GetText("co_115"))
        );
    }

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(0, 2000)]
    [InlineData(CompetitionStage, 1500)]
    [InlineData(CompetitionStage, 2000)]
    [InlineData(ChallengeStage, 1500)]
    public void TickerLinesOnTheBoardKeepOffItsCellsAndButtons(int stageId, int height)
    {
        // Stage 0 in the data stands for the stage that StartOnBoard takes by default.
        if (stageId == 0)
            game.StartOnBoard();
        else
            game.StartOnBoard(stageId);
        // The size changes after the board has opened, so its layout has to follow before anything
        // is measured.
        game.Resize(720, height);
        game.Wait(0.5f);
        var board = Assert.IsType<ZidPopupSelectMap>(Popups.GetTopPopup());
        // Gathers what no line may cover, each with a name for the failure message. The bosses and
        // the goal are looked up by kind, so a stage without them adds none.
        List<(string Name, Node Node)> kept =
        [
            ("the party's cell", board.GetMapBoard(Board.m_iPlayMapPos)!.Node),
            ("the next button", board.m_objNextState),
            ("the quest", board.m_objQuestConditionSet),
            .. board.GetMapBoard(MapType.Boss).Select(cell => ("a boss", cell.Node)),
            .. board
                .GetMapBoardList()
                .Values.Where(cell => cell.GetMapBoardData()?.m_eMapBoardOption == MapBoardOption.CompetitionEnemy_Last)
                .Select(cell => ("the goal", cell.Node)),
        ];
        var view = board.m_rectScrollMapBoard.Node.WorldRect;
        // Cells that lie at least partly inside the scroll view are added as well. Those wholly
        // outside it cannot be covered by a line that the player sees.
        kept.AddRange(
            board
                .GetMapBoardList()
                .Values.Where(cell => !cell.Node.WorldRect.Intersect(view).IsEmpty)
                .Select(cell => ("a cell in view", cell.Node))
        );
        // Guards the lookup above: if no cell were marked as the last enemy, the race would pass
        // with its goal unchecked.
        Assert.True(stageId != CompetitionStage || kept.Any(entry => entry.Name == "the goal"), "the race has no goal");

        // Three messages are sent at once, so the lines are also tested where several of them
        // stand together.
        for (int turns = 1; turns <= 3; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        int seen = 0;
        // Checks each frame until no line is open, which takes in their moves as they come and go.
        // If none ever opens the loop ends at once, and the count of lines seen fails the test.
        for (game.Step(2); game.All<ZidIngameInfoInstance>().Any(line => line.GetIsOpenUI()); game.Step(1))
        {
            foreach (var line in game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI()))
            {
                seen++;
                foreach (var (name, node) in kept.Where(entry => entry.Node.IsActiveInTree))
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(
                            name == "a cell in view" ? node.WorldRect.Intersect(view) : node.WorldRect
                        ),
                        $"{line.m_txtDesc.Text} on {name} at {node.WorldRect}"
                    );
            }
        }
        Assert.True(seen > 0, "no message showed");
    }

    [Theory]
    [InlineData(0, 1500)]
    [InlineData(SurvivalStage, 1500)]
    [InlineData(SurvivalStage, 2000)]
    [InlineData(CompetitionStage, 1500)]
    [InlineData(ChallengeStage, 2000)]
    public void TheWholeBoardShowsWhereItFitsWithCellsBigEnoughToTap(int stageId, int height)
    {
        game.Resize(720, height);
        if (stageId == 0)
            game.StartOnBoard();
        else
            game.StartOnBoard(stageId);
        var view = game.MapBoard.m_rectScrollMapBoard.Node.WorldRect;
        // Global cells are left out, so the rule holds for the stage's own cells.
        foreach (var cell in game.MapBoard.GetMapBoardList().Values.Where(cell => !cell.GetIsGlobalMapBoard()))
        {
            var place = cell.Node.WorldRect;
            // The part shared with the view equals the cell only when the cell lies wholly inside
            // it.
            Assert.True(view.Intersect(place) == place, $"cell {cell.m_iMapPos} at {place} runs out of {view}");
            Assert.True(place.Size.X >= 64f, $"cell {cell.m_iMapPos} is {place.Size.X} wide");
        }
    }

    /// <summary>
    /// Fits of 1.2 and 0.9 give 0.9, the smaller, at which the whole board shows. Fits of 2 and 2
    /// are held to 1.7. Where the height would allow only 0.4 the width decides instead: 0.8 is
    /// taken as it is, 1.5 is held to 1.05 and 0.6 is raised to 0.75, at which the board is wider
    /// than its view.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 1.7f)]
    [InlineData(1.2f, 0.9f, 0.9f)]
    [InlineData(0.8f, 0.4f, 0.8f)]
    [InlineData(1.5f, 0.4f, 1.05f)]
    [InlineData(0.6f, 0.4f, 0.75f)]
    public void ABoardIsShownWholeAsLargeAsItFitsElseItSpansTheWidthAndScrolls(float fitX, float fitY, float scale) =>
        Assert.Equal(scale, ZidPopupSelectMap.GetBoardScale(new Vector2(fitX, fitY)), 3);

    [Fact]
    public void AResumedRunReturnsToTheBoardWithWhatWasBuilt()
    {
        game.StartOnBoard();
        Timber = 9;
        game.ReopenBoard();
        game.BuildFacility(Board.m_iPlayMapPos, Inn);
        // Read before the restart, as Timber speaks for the resumed run from then on.
        int left = Timber;

        using var resumed = game.RestartIntoRun();
        resumed.WaitForBoard();
        Assert.Equal((Inn, left), (FacilityAt(Board.m_iPlayMapPos), Timber));
        // Entering a cell shows that the resumed run can be played on, not only looked at.
        resumed.EnterCell();
    }

    [Fact]
    public void TheListPutsTheQuestsFacilityFirstAndTheUnbuildableLast()
    {
        game.StartOnBoard(BuildInnsStage);
        Timber = 4;
        User.AddInstantFacilityID(Tent, 1);
        game.ReopenBoard();
        game.ClickCell(game.Cells(Kind.ClearAndPossibleDeploy)[0].m_iMapPos);

        var rows = game.All<ZidFacilitySlot>().ToList();
        Assert.Equal([Inn, Tent], rows.Take(2).Select(row => row.m_iFacilityID));
        // SkipWhile drops the leading rows that can be built, so one that can be built after one
        // that cannot would fail here. The next check makes sure that at least one row was left to
        // judge.
        Assert.All(rows.SkipWhile(row => row.m_bPossibleBuild), row => Assert.False(row.m_btnSelect.Interactable));
        Assert.False(rows[^1].m_bPossibleBuild);
    }

    [Fact]
    public void AFacilitysNameKeepsItsFullSizeWhereNoExpBonusStandsBesideIt()
    {
        game.StartOnBoard(BuildInnsStage);
        Timber = 20;
        game.ReopenBoard();
        game.ClickCell(game.Cells(Kind.ClearAndPossibleDeploy)[0].m_iMapPos);

        var rows = game.All<ZidFacilitySlot>().Where(row => !row.m_btnAddExp.Node.IsActive).ToList();
        // At least one name has to be wider than 196, or the sizes below could agree merely
        // because all the names are short.
        Assert.Contains(rows, row => row.m_txtFacilityName.PreferredWidth > 196f);
        Assert.All(rows, row => Assert.Equal(row.m_txtFacilityName.FontSize, row.m_txtFacilityName.ShownFontSize));
    }

    [Fact]
    public void TheBoardMarksTheEnemysLevelForThePartysAbilitiesButNotForTheLastBattlesWeather()
    {
        game.StartOnBoard();
        // Stands for the weather that the last battle left behind. It must put no level mark on
        // any cell.
        Board.m_iNowWeatherID = Fog;
        game.ReopenBoard();
        var cells = game.MapBoard.GetMapBoardList().Values;
        Assert.All(cells, cell => Assert.Empty(cell.GetMapBoardSpecialIcon(SpecialIconType.IncreaseEnemyLevel)));
        Assert.Contains(game.Cells(Kind.NoClearAndPossibleEnter), cell => cell.m_imgState.Node.IsActive);

        // The ability goes to the player's own party. Once the icons are updated, every cell,
        // whether cleared or not, has to carry exactly one mark.
        Rules.m_PartyDataAlly.AddHaveAbility(RaiseEnemyLevel, 1);
        game.MapBoard.UpdateSpecialIcon();
        Assert.All(cells, cell => Assert.Single(cell.GetMapBoardSpecialIcon(SpecialIconType.IncreaseEnemyLevel)));
    }

    [Fact]
    public void TheRunIsLostWhenNoCellCanBeEntered()
    {
        game.StartOnBoard();
        // The last cell is cut off from the others.
        game.ClearCells(Board.GetNoClearMapMum() - 1);
        // Single throws unless exactly one cell is left uncleared, so it also checks the clearing
        // above. Emptying that cell's list of neighbours leaves the party nowhere to go.
        Board.m_dictMapBoardData.Values.Single(cell => !cell.m_bIsClear).m_listNearMapPos.Clear();
        game.ReopenBoard();
        game.Wait(1.5f);

        Assert.Equal(ResultType.Lose, Result.m_eResultType);
        Assert.False(Popups.GetIsOpenPopup(PopupType.SelectMap));
    }

    [Fact]
    public void AWinAtTheLastMomentIsNotReplacedByTheLoss()
    {
        game.StartOnBoard(RemoveNestsStage);
        // With every cell cleared none can be entered, which by itself loses the run. The quest is
        // then set one short, so removing a single nest wins it.
        var cells = game.ClearCells(Board.GetNoClearMapMum());
        Goal.m_iProgressNum = Goal.m_iMaxProgressNum - 1;
        game.ReopenBoard();
        game.ClickCell(cells.First(pos => FacilityAt(pos) == Nest));
        // Longer than the 1.5 seconds after which a stranded run is seen to be lost, so a loss
        // that came late would show.
        game.Wait(2f);

        Assert.Equal(ResultType.Win, Result.m_eResultType);
    }

    [Fact]
    public void AClickRemovesOnlyARealFacilityAndOnlyInThePlayersTurn()
    {
        game.StartOnBoard(RemoveNestsStage);
        // Any facility counts.
        Run.GetQuestData()?.m_dictSuccessType[1].m_iValue = 0;
        var cells = game.ClearCells(3);
        // Two cells with a facility and one without: the empty one must not count, the first Inn
        // must, and the second is kept for the time after the party has set out.
        int[] facilities = [Inn, Inn, 0];
        foreach (var (mapPos, facilityId) in cells.Zip(facilities))
            Board.SetMapBoardFacilityID(mapPos, facilityId);
        Timber = 0;
        game.ReopenBoard();

        game.ClickCell(cells[2]);
        // Asks the board directly as well, so the rule has to hold in RemoveFacility and not only
        // in the click.
        game.MapBoard.RemoveFacility(cells[2]);
        Assert.Equal(0, Goal.m_iProgressNum);
        game.PressKey(Key.Escape);

        game.ClickCell(cells[0]);
        Assert.Equal((0, 1), (FacilityAt(cells[0]), Goal.m_iProgressNum));

        // Picking the next cell ends the player's turn. The state checked below shows that the
        // second Inn was clicked while the facilities act, when it must stay and the count remain
        // 1.
        game.ClickCell(game.Cells(Kind.NoClearAndPossibleEnter)[0].m_iMapPos);
        game.ClickCell(cells[1]);
        Assert.Equal(SelectMapStateType.ActiveFacility, game.MapBoard.m_eSelectMapStateType);
        Assert.Equal((Inn, 1), (FacilityAt(cells[1]), Goal.m_iProgressNum));
    }

    [Fact]
    public void AGlobalFacilityStaysWithTheAccountUntilItWearsOutOrIsDemolished()
    {
        // Global cells are numbered from this position on, apart from the stage's own cells.
        const int First = GLOBAL_MAP_BOARD_START_MAP_POS;
        // Saved before the run starts, so that the board opens with the first two global cells
        // free to build on and four still locked.
        Saves.SaveData(SaveType.ChallengeClearFloor, 4);
        game.StartOnBoard(ChallengeStage);
        Timber = 20;
        game.ReopenBoard();
        game.BuildFacility(First, Inn);
        game.BuildFacility(First + 1, Market);
        // The account's own record of the global cells. Each facility built enters it with 10 left
        // to run.
        var kept = User.GetChallengeProcessData().m_dictGlobalMapBoardData;
        Assert.Equal([(Inn, 10), (Market, 10)], kept.Values.Select(cell => (cell.m_iFacilityID, cell.m_iRemainTime)));
        Assert.Equal(4, game.Cells(Kind.LockGlobal).Count);

        // At 0 the Inn is worn out and goes as the board reopens, while the Market, with time
        // left, stays.
        kept[First].m_iRemainTime = 0;
        game.ReopenBoard();
        Assert.Equal((0, Market), (FacilityAt(First), FacilityAt(First + 1)));

        game.ClickCell(First + 1);
        game.Click("btnOption");
        // Demolishing reaches the account's record too: the entries remain, with facility 0.
        Assert.All(kept.Values, cell => Assert.Equal(0, cell.m_iFacilityID));
    }

    [Fact]
    public void SurvivalTakesCellsBackAndSendsItsBoss()
    {
        game.StartOnBoard(SurvivalStage);
        var cells = game.ClearCells(2);
        Board.SetMapBoardFacilityID(cells[0], Inn);
        // The run gets the very list that the checks below read. The two values expected of it
        // also show that it still holds both cells.
        Run.m_listRemoveRandomMapPos = cells;
        // Brings the boss's count to its full value, so the boss is due on the next cell entered.
        User.GetServivalProcessData().m_iBossReadyTime = User.GetServivalProcessData().m_iMaxBossReadyTime;
        game.ReopenBoard(SelectMapStateType.RemoveRandomMapBoard);
        Assert.True(game.MapBoard.m_objProgressContents.IsActiveInTree, "the board says nothing of the lost cells");
        Assert.Equal(Texts.GetText("co_275"), game.MapBoard.m_objProgressInstance_1.m_txt?.Text.Trim());
        game.WaitForBoard();

        Assert.DoesNotContain(cells, Board.GetIsClearMap);
        // The lost cell that held an Inn now holds the invaders' facility, and the one that was
        // empty stays empty.
        Assert.Equal([Tables.GetFixID(FixIDType.InvasionFacilityID), 0], cells.Select(FacilityAt));
        game.EnterCell();
        Assert.Equal(MapType.Boss, Board.GetMapData(Board.m_iPlayMapPos)?.m_eMapType);
    }

    [Fact]
    public void ADueInvasionTakesEveryPendingCell()
    {
        game.StartOnBoard();
        // The run is given a copy of this list, so the targets can still be checked once its own
        // list has been emptied.
        List<int> targets = [.. game.Cells(Kind.Unknown).Take(2).Select(cell => cell.m_iMapPos)];
        (Board.m_iInvasionReadyTime, Board.m_listInvasionPos) = (0, [.. targets]);
        // The invasion's count stands at 0, so reopening the board carries it out.
        game.ReopenBoard();

        Assert.Empty(Board.m_listInvasionPos);
        Assert.All(targets, pos => Assert.Equal(Tables.GetFixID(FixIDType.InvasionFacilityID), FacilityAt(pos)));
    }

    [Fact]
    public void AGarrisonRepelsTheInvasionOfItsCellAlone()
    {
        // Written into the Inn's ability as its option, and expected back as the experience that
        // the repelled invasion pays.
        const int Exp = 2;
        game.StartOnBoard();
        // The Inn's ability is changed in place into a defence against invasion, so the test
        // relies on the board reading this same record.
        var garrison = Tables.GetFacilityData(Inn)?.GetAbilityData();
        Assert.NotNull(garrison);
        (garrison.m_eAbilityType, garrison.m_iAbilityOption) = (AbilityType.DefendInvasion, Exp);
        var cells = game.ClearCells(2);
        Board.SetMapBoardFacilityID(cells[0], Inn);
        (Board.m_iInvasionReadyTime, Board.m_listInvasionPos) = (0, [.. cells]);
        int exp = User.GetCurrency(ValueType.Currency_Exp);

        game.ReopenBoard();

        // Both cells were due to fall: the first keeps its Inn, and the second, which the Inn does
        // not cover, is taken.
        Assert.Equal([Inn, Tables.GetFixID(FixIDType.InvasionFacilityID)], cells.Select(FacilityAt));
        Assert.Equal(exp + Exp, User.GetCurrency(ValueType.Currency_Exp));
    }

    [Fact]
    public void TheRivalsSabotageCostsTheParty()
    {
        game.StartOnBoard(CompetitionStage);
        var race = User.GetCompetitionProcessData();
        race.SetCompetitionProcessValue(COMPETITION_MAX_PROGRESS_VALUE - 1);
        Timber = 50;
        // Kept so that each try can put the rival back on its starting cell at step 0.
        int start = race.m_iNowEnemyMapPos;
        // With one cell cleared the rival is a step behind after each reset, so each reopening has
        // it move once.
        game.ClearCells(1);
        int earlier = game.Problems.Count;

        // One sabotage in nine takes timber, so the rival's first step is played until that one comes.
        for (int tries = 0; tries < 200 && Timber == 50; tries++)
        {
            (race.m_iNowEnemyMapPos, race.m_iNowEnemyStep) = (start, 0);
            game.ReopenBoard();
        }

        // The loop stops at the first sabotage that takes timber, so 50 less one loss of 5 is
        // left. If no try took any, 50 would stand here and fail.
        Assert.Equal(45, Timber);
        Assert.Empty(game.Problems.Skip(earlier));
    }

    [Theory]
    [InlineData(CompetitionStage, 47)]
    [InlineData(6004, 59)]
    public void TheRivalKeepsPaceAndTheLanesMeetAtTheGoal(int stageId, int goal)
    {
        game.StartOnBoard(stageId);
        // Clears one cell at a time until the goal can be entered.
        while (game.Cells(Kind.NoClearAndPossibleEnter).All(cell => cell.m_iMapPos != goal))
        {
            game.ClearCells(1);
            game.ReopenBoard();
            // The rival moves as the board reopens and must then have taken as many steps as the
            // party has cleared cells.
            Assert.Equal(Run.m_iClearMapNum, User.GetCompetitionProcessData().m_iNowEnemyStep);
        }
        // Two cleared neighbours mean that the goal can be reached from both lanes.
        Assert.Equal(2, Board.m_dictMapBoardData[goal].GetNearClearMapPosList().Count);
    }
}
