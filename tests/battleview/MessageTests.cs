using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class MessageTests : StageTest
{
    IEnumerable<ZidIngameInfoInstance> OpenLines => Game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI());

    /// <summary>On a tall stage, where the ground before the heroes holds a busy moment's lines.</summary>
    [Fact]
    public void TickerLinesPushEachOtherUpAndGo()
    {
        Game.Resize(720, 2000);
        for (int turns = 1; turns <= 3; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        Game.Step(2);
        Assert.Single(OpenLines);

        Game.Wait(0.8f);
        Assert.Equal([0f, 66f, 132f], OpenLines.Select(line => line.Node.Y).Order());
        Assert.Contains(":\u00A01", OpenLines.MaxBy(line => line.Node.Y)?.m_txtDesc.Text);

        Game.Wait(2f);
        Assert.Empty(OpenLines);
    }

    [Fact]
    public void AMessageWithNothingToShowTakesNoLine()
    {
        Game.Resize(720, 2000);
        Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, 1);
        Battle.SetIngameInfo(IngameInfoType.SubQuestComplete);
        Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, 2);
        Game.Wait(0.8f);
        Assert.Equal([0f, 66f], OpenLines.Select(line => line.Node.Y).Order());
    }

    /// <summary>The main quest's end ends the run, and the result's heading says it: the ticker does not say it too.</summary>
    [Theory]
    [InlineData(QuestConditionPropertiesType.Success, false)]
    [InlineData(QuestConditionPropertiesType.Fail, false)]
    [InlineData(QuestConditionPropertiesType.Sub, true)]
    public void OnlyASideQuestsEndIsToldOnTheTicker(QuestConditionPropertiesType group, bool isTold)
    {
        Game.Resize(720, 2000);
        Battle.SetIngameInfo(IngameInfoType.QuestComplete, (int)group);
        Game.Wait(0.8f);
        Assert.Equal(isTold ? 1 : 0, OpenLines.Count());
    }

    /// <summary>A tooltip's window, and the run's banner as a late guild's first gains are told over it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TickerLinesKeepOffAPopupsWindow(bool isBanner)
    {
        if (isBanner)
            Game.Resize(720, 2000);
        var window = isBanner
            ? ZidPopupIntro.CreateIntroPopup(IntroType.Intro).m_objIntro
            : Assert
                .IsType<ZidPopupCommonInfo>(ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1))
                .Node.Find("imgWindow")!;
        Game.Wait(isBanner ? 0.2f : 0.5f);
        for (int turns = 1; turns <= 2; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        Game.Wait(0.8f);
        Assert.Equal(2, OpenLines.Count());
        // With a gap between, so that a line does not seem to sit on the window.
        var gap = new Vector2(0f, Look.Gap * window.WorldScale.Y);
        var apart = new Rect(window.WorldRect.Min - gap, window.WorldRect.Max + gap);
        foreach (var line in OpenLines)
            Assert.False(line.m_objPlate.WorldRect.Overlaps(apart), $"{line.m_txtDesc.Text} sits on the popup");
    }

    /// <summary>
    /// A window that dims the screen takes the lines told before it with the screen it dims, rather than have them stand
    /// bright over its shade; a line told while it is open shows on it.
    /// </summary>
    [Fact]
    public void TheLinesBeforeAWindowGoAsItDimsTheScreen()
    {
        Game.Resize(720, 2000);
        Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, 1);
        Game.Wait(0.5f);
        Assert.Single(OpenLines);

        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1);
        Game.Wait(0.5f);
        Assert.Empty(OpenLines);

        Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, 2);
        Game.Wait(0.8f);
        Assert.Contains(":\u00A02", Assert.Single(OpenLines).m_txtDesc.Text);
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TickerLinesLeaveTheTitleAndTheEnemysRowsAlone(int height)
    {
        Game.Resize(720, height);
        Game.Wait(0.5f);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Frame.m_BattleBGEnemy);
        Node[] rows = [Frame.m_objTitle, enemy.m_txtName.Node, enemy.m_gaugeLife.Node, enemy.m_gaugeResist.Node];
        for (int turns = 1; turns <= 4; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        Game.Step(2);
        while (OpenLines.Any())
        {
            foreach (var (line, row) in OpenLines.SelectMany(line => rows.Select(row => (line, row))))
                Assert.False(line.m_objPlate.WorldRect.Overlaps(row.WorldRect), $"{line.m_txtDesc.Text} covers {row}");
            Game.Step(1);
        }
    }

    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TickerLinesRiseOverThePartysActions(int height)
    {
        Game.Resize(720, height);
        for (int pos = 0; pos < 3; pos++)
            Give(Ally, Attack, pos: pos);
        Game.Wait(0.5f);
        var actions = Frame.m_BattleBGAlly.m_ActiveAbilityInfoBase.Node;
        var rows = actions
            .Tree()
            .Select(node => node.Get<Label>())
            .OfType<Label>()
            .Where(row => row.Text != "")
            .ToList();
        Assert.NotEmpty(rows);
        for (int turns = 1; turns <= 3; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        for (Game.Step(2); OpenLines.Any(); Game.Step(1))
        {
            foreach (var (line, row) in OpenLines.SelectMany(line => rows.Select(row => (line, row))))
                Assert.False(
                    line.m_objPlate.WorldRect.Overlaps(row.Node.WorldRect),
                    $"{line.m_txtDesc.Text} covers {row.Text}"
                );
        }
    }

    /// <summary>
    /// In battle the lines rise as far as the enemy's next moves, and on a tall screen start above the heroes, and on
    /// a short one beside them, where the ground holds one long line at a time; on the board never over the title, and no further than
    /// the sea kept for them above the cells.
    /// </summary>
    [Theory]
    [InlineData(false, 1500, 1)]
    [InlineData(false, 2000, 6)]
    [InlineData(true, 1500, 2)]
    [InlineData(true, 2000, 2)]
    public void AFullTickerRisesNoHigherThanUnderTheTitle(bool onBoard, int height, int fewestAtOnce)
    {
        Game.Resize(720, height);
        if (onBoard)
            Game.WaitForBoard();
        else
            Game.Wait(0.5f);
        var title = onBoard ? Game.MapBoard.m_objTitle : Frame.m_objTitle.Node;
        var moves = Frame.m_BattleBGEnemy!.m_ActiveAbilityInfoBase.Node;
        var party = Assert.IsType<ZidBattleBGAlly>(Frame.m_BattleBGAlly);
        var heroes = party
            .m_objMap.Tree()
            .Where(node => node.Get<Graphic>() is { Enabled: true })
            .Append(party.m_objFigures);
        for (int turns = 1; turns <= 10; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        int mostAtOnce = 0;
        for (Game.Step(2); OpenLines.Any(); Game.Step(1))
        {
            foreach (var line in OpenLines)
            {
                var plate = line.m_objPlate.WorldRect;
                Assert.False(plate.Overlaps(title.WorldRect), $"{line.m_txtDesc.Text} covers the title");
                foreach (var row in onBoard ? [] : moves.Tree().Select(node => node.Get<Label>()).OfType<Label>())
                    Assert.False(plate.Overlaps(row.Node.WorldRect), $"{line.m_txtDesc.Text} covers {row.Text}");
                foreach (var hero in onBoard ? [] : heroes)
                    Assert.False(plate.Overlaps(hero.WorldRect), $"{line.m_txtDesc.Text} covers {hero}");
            }
            mostAtOnce = Math.Max(mostAtOnce, OpenLines.Count());
        }
        Assert.True(mostAtOnce >= fewestAtOnce, $"only {mostAtOnce} lines at once");
    }

    /// <summary>
    /// A battle's first line stands on the open ground between the party and the enemy: above the heroes where the
    /// stage is tall, and beside them on a short one, in two rows where it is wider than that ground.
    /// </summary>
    [Theory]
    [InlineData(1012, 2)]
    [InlineData(1500, 2)]
    [InlineData(2000, 1)]
    public void ABattlesFirstLineStandsOnTheGroundBetweenTheParties(int height, int rows)
    {
        Game.Resize(720, height);
        Game.Wait(0.5f);
        var party = Assert.IsType<ZidBattleBGAlly>(Frame.m_BattleBGAlly);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Frame.m_BattleBGEnemy);
        Battle.SetIngameInfo(IngameInfoType.EnterEnemyUnit, Enemy.m_dictPartyUnitData.Values.First().m_iUnitID);
        Game.WaitUntil(() => OpenLines.Any());
        Game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        var line = Assert.Single(OpenLines);
        var (plate, view) = (line.m_objPlate.WorldRect, App.Scene.Camera.View);
        Assert.Equal(rows, line.m_txtDesc.Wraps ? 2 : 1);
        Assert.False(plate.Overlaps(party.m_objFigures.WorldRect), $"{plate} is on the heroes");
        Assert.False(plate.Overlaps(party.m_gaugeLife.Node.WorldRect), $"{plate} is on the party's life");
        Assert.True(plate.Max.Y < enemy.m_objPositionGuideBase.WorldPosition.Y, $"{plate} reaches the enemy");
        Assert.True(plate.Min.X > view.Min.X && plate.Max.X < view.Max.X, $"{plate} leaves {view}");
        Assert.True(line.m_txtDesc.ShownFontSize >= 0.8f * line.m_txtDesc.FontSize);
    }

    /// <summary>
    /// Where the ground holds one line, as beside the heroes on a short stage, the next message waits until the line
    /// it would push out has been read, rather than wipe it a quarter of a second after it came, and gone.
    /// </summary>
    [Fact]
    public void ALineIsReadBeforeTheNextPushesItOutOfAFullRoom()
    {
        Game.Resize(720, 1500);
        Game.Wait(0.5f);
        Battle.SetIngameInfo(IngameInfoType.EnterEnemyUnit, Enemy.m_dictPartyUnitData.Values.First().m_iUnitID);
        Battle.SetIngameInfo(IngameInfoType.NoAttack);
        Game.WaitUntil(() => OpenLines.Any());
        var first = Assert.Single(OpenLines);
        Game.Wait(0.8f);
        Assert.Equal([first], OpenLines);

        // And fades before the next opens where it stood, so that the two never lie on each other.
        Game.WaitUntil(() => OpenLines.Any(line => line != first));
        Assert.Equal(UIState.None, first.m_eUIState);
        Assert.InRange(Time.Total - first.ShownSince, 1.0, 1.5);
    }

    /// <summary>
    /// An attack's messages stand on the ground before the enemy, in the lit band between the boards, rather than on
    /// the beam under it, where the heroes' gauges are, even on a tall screen where the band leaves room for one line.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void AnAttacksMessagesStandInTheLitBandBeforeTheEnemy(int height)
    {
        Game.Resize(720, height);
        Give(Ally, Attack, pos: 1);
        Game.Wait(0.5f);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackScene);
        Battle.SetIngameInfo(IngameInfoType.QuestProgressSuccess, 3, 14, 15);
        Game.WaitUntil(() => OpenLines.Any());
        Game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        Assert.Equal(1f, Frame.m_objTurnGradation.Alpha);
        var plate = Assert.Single(OpenLines).m_objPlate.WorldRect;
        Assert.False(plate.Overlaps(Frame.m_imgAttackFloor.Node.WorldRect), $"{plate} is on the beam");
        Assert.False(
            plate.Overlaps(Frame.m_BattleBGEnemy.m_btnPartyUnitInfo.Node.WorldRect),
            $"{plate} is on the enemy"
        );
    }

    [Fact]
    public void KeepingTheLinesClearOfWhatIsOnScreenMakesNothingInAFrame()
    {
        // Tall enough that the room beside the window holds more than one line.
        Game.Resize(720, 2000);
        ZidPopupCommonInfo.CreateCommonInfoPopupForItem(2001, 1);
        for (int turns = 1; turns <= 3; turns++)
            Battle.SetIngameInfo(IngameInfoType.InvasionReadyTime, turns);
        Game.Wait(0.8f);
        Assert.True(OpenLines.Count() >= 2);
        var ticker = Assert.IsType<ZidIngameInfo>(Battle.m_IngameInfo);
        ticker.KeepClear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        ticker.KeepClear();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AMessageWithoutContentDoesNotRepeatTheLinesLastText()
    {
        var line = Game.All<ZidIngameInfoInstance>().First();
        line.PlayIngameInfo(new IngameInfoData(IngameInfoType.NoAttack));
        line.PlayIngameInfo(new IngameInfoData(IngameInfoType.SubQuestComplete));
        Assert.Equal("", line.m_txtDesc.Text);
    }

    [Fact]
    public void PopupsWaitTheirTurnUnlessDirectAndStayOnScreen()
    {
        var request = new ValueOperatorData(TeamType.Ally, ValueOperatorType.Damage, -7, pos: new Vector2(715f, 800f));
        var views = Game.All<ZidValueOperatorInstance>().ToList();
        Battle.SetValueOperator(request, false);
        Battle.SetValueOperator(request, false);
        Battle.SetValueOperator(request, true);
        Game.Wait(0.22f);
        Assert.Equal(2, views.Count(view => view.Node.Alpha > 0f));

        Game.Wait(0.3f);
        var shown = views.FindAll(view => view.Node.Alpha > 0f);
        Assert.Equal(3, shown.Count);
        // Words that the figures leave no room at the edge go across the screen, but never off it.
        Assert.All(
            shown,
            view =>
                Assert.True(
                    view.m_objValue.WorldRect is { Min.X: >= 0f, Max.X: <= RESOLUTION_WIDTH },
                    $"{view.m_objValue.WorldRect}"
                )
        );
    }

    [Fact]
    public void AnAttacksResultsWaitForItsEndStackAndAreCleared()
    {
        Give(Ally, Attack, 1, pos: 1);
        Give(Ally, Attack, 2, pos: 4);
        var lines = Frame
            .m_BattleBGEnemy.GetBelow<ZidAtkValueOperatorInstance>()
            .Where(line => line.m_txtDesc.Text != "");
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackScene);
        Game.Wait(0.3f);
        Assert.Empty(lines);

        Game.WaitUntil(() => lines.Count() == 2);
        Game.Wait(0.05f);
        var texts = lines.Select(line => line.m_txtDesc.Node).ToList();
        float needed = texts.Sum(text => text.Scale.Y) * lines.First().Node.Height / 2f;
        Assert.True(Vector2.Distance(texts[0].WorldPosition, texts[1].WorldPosition) > needed - 6f);

        Game.WaitForState(BattleStateType.BattleAttackSceneEnd);
        Assert.Collection(
            lines.OrderBy(line => line.Node.Y),
            newest => Assert.Contains("-2", newest.m_txtDesc.Text),
            older => Assert.Contains("-1", older.m_txtDesc.Text)
        );

        Game.WaitForPlayer();
        Assert.Empty(lines);
    }

    /// <summary>
    /// Results that an attack leaves waiting when it ends, as the ailments that a last blow inflicts, are still shown,
    /// on the ticker, and go: none is left standing beside the party's grid through the next turn's planning.
    /// </summary>
    [Fact]
    public void AnAttacksLastResultsStillGoWhenItEnds()
    {
        Give(Enemy, Attack, pos: 1);
        var lines = Frame.m_BattleBGAlly.GetBelow<ZidAtkValueOperatorInstance>();
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackScene);
        var freeze = new ValueOperatorData(TeamType.Ally, ValueOperatorType.Ability, 403001, 2);
        for (int i = 0; i < 6; i++)
            Battle.SetValueOperator(freeze);
        Game.WaitUntil(() => OpenLines.Any(line => line.m_txtDesc.Text.Contains("+2")));
        Game.WaitForPlayer();
        Game.Wait(2f);
        Assert.DoesNotContain(lines, line => line.Node.Alpha > 0f && line.m_txtDesc.Text != "");
    }

    /// <summary>
    /// A long attack's results step away from each party's panel, and the old ones go before they reach the screen's
    /// edge: none stands cut in half at the top, or at the foot.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void AnAttacksOldResultsGoBeforeTheScreensEdge(int height)
    {
        Game.Resize(720, height);
        Give(Ally, Attack, 1, pos: 1);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackScene);
        var panels = new[] { Frame.m_BattleBGEnemy, Frame.m_BattleBGAlly };
        var lines = panels.SelectMany(panel => panel.GetBelow<ZidAtkValueOperatorInstance>()).ToList();
        foreach (var (panel, team) in panels.Zip([TeamType.Enemy, TeamType.Ally]))
        {
            for (int i = 0; i < ZidGlobalData.MAX_ATK_ACT_ABT_INFO_INST_NUM; i++)
                panel.m_AtkValueOperator.SetValue(
                    new ValueOperatorData(team, ValueOperatorType.Ability, 403001, i + 1)
                );
        }
        var view = App.Scene.Camera.View;
        int mostShown = 0;
        for (int frame = 0; frame < 200 && ZidBattleManager.GetIsNowAttackScene(); frame++)
        {
            Game.Step(1);
            var shown = lines.Where(line => line.Node.Alpha > 0.05f && line.m_txtDesc.Text != "").ToList();
            mostShown = Math.Max(mostShown, shown.Count);
            foreach (var line in shown)
            {
                var box = line.Node.WorldRect;
                Assert.True(
                    box.Min.Y >= view.Min.Y - 1f && box.Max.Y <= view.Max.Y + 1f,
                    $"{line.m_txtDesc.Text} is cut by the screen's edge"
                );
            }
        }
        Assert.True(mostShown >= 6, $"only {mostShown} results showed at once");
    }

    /// <summary>
    /// Gains told at once, as at a run's start, some as ticker lines and some as values in words rising beside the
    /// party: the two never lie on each other, and each is told.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    public void TickerLinesAndRisingValuesKeepApart(int height)
    {
        Game.Resize(720, height);
        Game.Wait(0.5f);
        var values = Game.All<ZidValueOperatorInstance>().ToList();
        for (int i = 0; i < 3; i++)
        {
            Battle.SetIngameInfo(IngameInfoType.AddIngameCurrency, (int)ZidEnum.ValueType.Currency_Exp + i, 20);
            Battle.SetValueOperatorForAbility(TeamType.Ally, Attack, i + 1);
            Battle.SetValueOperatorForAbility(TeamType.Ally, Block, i + 1);
        }
        var told = new HashSet<string>();
        for (int frame = 0; frame < 600 && (frame < 10 || OpenLines.Any() || Shown().Any()); frame++)
        {
            Game.Step(1);
            foreach (var line in OpenLines)
            {
                told.Add(line.m_txtDesc.Text);
                foreach (var value in Shown())
                    Assert.False(
                        line.m_objPlate.WorldRect.Overlaps(value.m_objValue.WorldRect),
                        $"{line.m_txtDesc.Text} lies on {value.m_txtValue.Text}"
                    );
            }
            foreach (var value in Shown())
                told.Add(value.m_txtValue.Text);
        }
        Assert.True(told.Count >= 7, $"only {told.Count} told: {string.Join(", ", told)}");

        IEnumerable<ZidValueOperatorInstance> Shown() =>
            values.Where(value => value.Node.Alpha > 0.05f && value.m_imgBGForBattleInfo.Node.IsActive);
    }

    /// <summary>
    /// What a party gains in words pops up beside its figures or above their heads, as they stand at the start of a
    /// battle; it never crosses a face, the upper half of a figure's picture, and is told all the same, on the ticker
    /// where the figures leave it no room.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Enemy, 1012)]
    [InlineData(TeamType.Enemy, 1500)]
    [InlineData(TeamType.Enemy, 2000)]
    [InlineData(TeamType.Ally, 1012)]
    [InlineData(TeamType.Ally, 2000)]
    public void ValuesInWordsKeepOffTheFiguresFaces(TeamType team, int height)
    {
        const int ShockImmunity = 404001;
        Game.Resize(720, height);
        Game.Wait(0.5f);
        var values = Game.All<ZidValueOperatorInstance>().ToList();
        var faces = Game.All<ZidObjectUnitInstance>()
            .Where(figure => figure.Node.IsActiveInTree)
            .Select(figure => figure.PictureRect)
            .Select(picture => new Rect(picture.Min with { Y = picture.Center.Y }, picture.Max))
            .ToList();
        Assert.True(faces.Count(face => !face.IsEmpty) >= 2, "both parties stand on the stage");

        Battle.SetValueOperatorForAbility(team, ShockImmunity, 12);
        bool told = false;
        for (int frame = 0; frame < 120; frame++)
        {
            Game.Step(1);
            foreach (var value in values.Where(value => value.Node.Alpha > 0.05f))
            {
                told = true;
                Assert.True(value.m_imgBGForBattleInfo.Node.IsActive);
                Assert.DoesNotContain(faces, face => face.Overlaps(value.m_objValue.WorldRect));
            }
            told |= OpenLines.Any();
        }
        Assert.True(told);
    }
}
