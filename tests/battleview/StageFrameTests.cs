using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class StageFrameTests : StageTest
{
    static ZidBattleBGEnemy EnemyPanel => Assert.IsType<ZidBattleBGEnemy>(Frame.m_BattleBGEnemy);

    static Vector2 EnemyFeet => Assert.IsType<ZidObjectUnit>(Battle.Views.GetUnit(Enemy)).Node.WorldPosition;

    [Theory]
    [InlineData(1500, 1500)]
    [InlineData(2000, 2000)]
    [InlineData(1500, 1800)]
    public void AnAttackCentresTheStageAndLeavesItAsItWas(int heightBefore, int heightDuring)
    {
        Game.Resize(720, heightBefore);
        Game.Step();
        Assert.True(Frame.m_imgBG.Node.WorldRect.Min.Y < InGameScene.TableHeight);
        var restingFeet = EnemyFeet;
        float groundDepth = Frame.m_imgBG.Node.ToLocal(EnemyFeet).Y;
        Give(Ally, Attack, 1, pos: 1);
        Give(Enemy, Attack, 1, pos: 1);

        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackSceneReady);
        Game.Resize(720, heightDuring);
        Game.Wait(0.35f);
        Assert.Equal(heightDuring / 2f, Frame.m_objTurnGradation.WorldPosition.Y, 0.5f);
        float apart = Frame.GetAttackGaugeOffset();
        Assert.Equal(heightDuring / 2f + apart, EnemyPanel.GetGaugePos().Y, 0.5f);
        Assert.Equal(heightDuring / 2f - apart, Frame.m_BattleBGAlly.GetGaugePos().Y, 0.5f);
        Assert.Equal(groundDepth, Frame.m_imgBG.Node.ToLocal(EnemyFeet).Y, 0.5f);
        Assert.True(IsOnScreen(EnemyPanel.m_gaugeResist));

        Game.WaitForPlayer();
        Game.Resize(720, heightBefore);
        Assert.Equal(restingFeet, EnemyFeet);
        Assert.Equal(heightBefore, Frame.m_objBG.m_objContents.WorldPosition.Y, 0.5f);
        Assert.False(IsOnScreen(EnemyPanel.m_gaugeResist));
    }

    /// <summary>
    /// However tall the screen, the attack's lit band shows scenery from beam to beam, and each crest stands in the
    /// middle of the wood left beyond its beam rather than leave a band of bare planks by the screen's edge.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(1800)]
    [InlineData(2000)]
    public void TheAttacksBoardsFrameScenery_WithTheirCrestsInTheMiddleOfTheWood(int height)
    {
        Game.Resize(720, height);
        Game.Step();
        Give(Ally, Attack, 1, pos: 1);
        Give(Enemy, Attack, 1, pos: 1);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackSceneReady);
        Game.Wait(0.35f);

        var picture = Frame.m_imgBG.Node.WorldRect;
        foreach (var board in Frame.m_objAttackBoards)
        {
            var (beam, crest) = (board.Find("imgBeam")!.WorldRect, board.Find("imgCrest")!.WorldRect);
            bool isUpper = beam.Center.Y > height / 2f;
            Assert.True(
                isUpper ? picture.Max.Y >= beam.Min.Y : picture.Min.Y <= beam.Max.Y,
                $"{picture} short of {beam}"
            );
            float woodMiddle = isUpper ? (beam.Max.Y + height) / 2f : beam.Min.Y / 2f;
            Assert.Equal(woodMiddle, crest.Center.Y, 5f);
        }
    }

    [Theory]
    [InlineData(720, 1500)]
    [InlineData(720, 2000)]
    [InlineData(1200, 1500)]
    public void TheMusicStripLeavesTheTitleBarClearAndStaysOnScreen(int width, int height)
    {
        Game.Resize(width, height);
        ZidSingletonForSceneManager.GetSceneManager()!.PlayBGMInfo(BGMType.Ingame_Boss);
        Game.Wait(0.4f);
        var music = Game.All<ZidBGMInfo>().Single();

        var strip = music.m_txtBGMSource.Node.Parent!.WorldRect;
        var view = App.Scene.Camera.View;
        Assert.True(view.Contains(strip.Min) && view.Contains(strip.Max - new Vector2(0.01f)));
        Assert.False(strip.Overlaps(Frame.m_txtTitle.Node.Parent!.WorldRect));
        Assert.False(strip.Overlaps(EnemyPanel.m_txtName.Node.WorldRect));
    }

    /// <summary>The music changes in the middle of an attack: the frames that show its names have no text to lay out.</summary>
    [Theory]
    [InlineData(BGMType.Attack)]
    [InlineData(BGMType.Result_Win)]
    public void TheMusicStripHasTheNamesOfTheScenesMusicLaidOutBeforeItStarts(BGMType type)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(720, 1500));
        Game.Resize(720, 1500);
        var scene = ZidSingletonForSceneManager.GetSceneManager()!;
        // Shown once already, in frames that were not drawn.
        scene.PlayBGMInfo(type);
        Game.Wait(0.5f);
        // As the screens meanwhile expect what they will show, which forgets what has shown.
        App.Expect(new Node("later"));
        scene.PlayBGMInfo(BGMType.WorldMap);
        for (int frame = 0; frame < 5; frame++)
        {
            Game.Step();
            App.Draw(surface.Canvas);
        }

        var made = MakingLog.During(() =>
        {
            scene.PlayBGMInfo(type);
            for (int frame = 0; frame < 20; frame++)
            {
                Game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var music = Game.All<ZidBGMInfo>().Single();
        var track = DataManagers.Tables.GetBGMData(type)!;
        Assert.Equal(
            ($"{track.m_strBGMName} - {track.m_strComposer}", track.m_strSource),
            (music.m_txtBGMNameAndComposer.Text, music.m_txtBGMSource.Text)
        );
        Assert.True(music.m_txtBGMSource.Node.IsActiveInTree);
        Assert.DoesNotContain(made, thing => thing.Kind is "text layout" or "glyph runs");
    }

    /// <summary>
    /// Beside the grid the music's strip stands on the decks' top edge, as the bottom rim crosses the counts of their
    /// bottom row; while the attack's boards cover the table it keeps to the bottom rim, under the heroes' gauges.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheMusicStripCoversNoCountOfTheDecks_AndKeepsToTheRimDuringAnAttack(int height)
    {
        Game.Resize(720, height);
        var counts = FillDecks();
        var scene = ZidSingletonForSceneManager.GetSceneManager()!;
        scene.PlayBGMInfo(BGMType.Ingame);
        Game.Wait(0.4f);
        AssertTheStripCoversNone(counts);

        Give(Ally, Attack, 1, pos: 1);
        Give(Enemy, Attack, 1, pos: 1);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackSceneReady);
        Game.Wait(0.35f);
        scene.PlayBGMInfo(BGMType.Ingame);
        Game.Wait(0.4f);
        Assert.Equal(App.Scene.Camera.View.Min.Y, MusicStrip().Min.Y, 1f);
    }

    /// <summary>
    /// The run's banner, as the party sets out, stands well above the decks: the strip keeps to their edge rather than
    /// fall to the rim across their bottom row, as it does under a window that covers the edge.
    /// </summary>
    [Theory]
    [InlineData(1500)]
    [InlineData(2000)]
    public void UnderABannerThatLeavesTheDecksEdgeClear_TheMusicStripStillCoversNoCount(int height)
    {
        Game.Resize(720, height);
        var counts = FillDecks();
        ZidPopupIntro.CreateIntroPopup(IntroType.Intro);
        Game.Wait(0.5f);
        ZidSingletonForSceneManager.GetSceneManager()!.PlayBGMInfo(BGMType.Ingame);
        Game.Wait(0.4f);
        Assert.True(Popups.GetIsOpenPopup(PopupType.Intro));
        AssertTheStripCoversNone(counts);
    }

    Rect MusicStrip() => Game.All<ZidBGMInfo>().Single().m_txtBGMSource.Node.Parent!.WorldRect;

    /// <summary>Fills the decks with items, and answers the counts on them.</summary>
    List<Label> FillDecks()
    {
        const int Ember = 1007;
        var decks = Assert.IsType<ZidUIInventory>(Battle.m_UIInventory).m_InventorySystem;
        while (decks.GetIsEnoughInventorySpace(InventoryType.Use))
            Game.GiveItem(Ember);
        Game.Step();
        var counts = decks
            .m_listUseDeckItem.SelectMany(item => item.GetBelow<Label>())
            .Where(label => label.Node.IsActiveInTree && label.PreferredWidth > 0f)
            .ToList();
        Assert.NotEmpty(counts);
        return counts;
    }

    void AssertTheStripCoversNone(List<Label> counts) =>
        Assert.All(
            counts,
            count =>
                Assert.False(MusicStrip().Overlaps(Letters(count)), $"The strip {MusicStrip()} covers {count.Text}.")
        );

    // A count's letters stand in the middle of its box, as high as its font's size.
    static Rect Letters(Label label)
    {
        var box = label.Node.WorldRect;
        float half = label.FontSize * label.Node.WorldScale.Y / 2f;
        return new Rect(new Vector2(box.Min.X, box.Center.Y - half), new Vector2(box.Max.X, box.Center.Y + half));
    }

    /// <summary>
    /// The battle's music starts under the curtain, and its strip may come and go before it is drawn: the result's
    /// music, which starts in the result's first frame, finds every strip's lines laid out.
    /// </summary>
    [Fact]
    public void AStripThatWentUnseenHasItsLinesLaidOutBeforeTheNextMusicStarts()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(720, 1500));
        Game.Resize(720, 1500);
        var scene = ZidSingletonForSceneManager.GetSceneManager()!;
        App.Expect(new Node("later"));
        scene.PlayBGMInfo(BGMType.Ingame);
        Game.Wait(3f);
        for (int frame = 0; frame < 5; frame++)
        {
            Game.Step();
            App.Draw(surface.Canvas);
        }

        var made = MakingLog.During(() =>
        {
            scene.PlayBGMInfo(BGMType.Result_Win);
            Game.Step();
            App.Draw(surface.Canvas);
        });
        Assert.DoesNotContain(made, thing => thing.Kind is "text layout" or "glyph runs");
    }

    /// <summary>
    /// The banner that announces an ability shows the picture of the item that brought it, or its icon, and the ability's
    /// name: made and laid out when the party gains the ability, not when the attack announces it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2007)]
    public void TheBannerOfAnAttackHasThePictureAndNameOfEachAbilityThatThePartyHoldsBeforeItShows(int baseItemId)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(703, 1511 + baseItemId % 7));
        Game.Resize(703, 1511 + baseItemId % 7);
        Enemy.AddHaveAbility(Attack, 1, pos: 1, baseItemId: baseItemId);
        Give(Enemy, Block, 1, pos: 2);
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 30);

        var made = MakingLog.During(() =>
        {
            Battle.ActiveAtkActiveAbility(TeamType.Enemy, Attack, baseItemId);
            for (int frame = 0; frame < 10; frame++)
            {
                Game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var banner = Assert.IsType<ZidBattleBGEnemy>(Frame.m_BattleBGEnemy).m_AtkActiveAbility;
        Assert.True(banner.Node.Alpha > 0.5f);
        Assert.DoesNotContain(made, thing => thing.Kind == "raster" && thing.Name == banner.m_imgIcon.Sprite?.Name);
        Assert.Equal("Attack", banner.m_txtDesc.Text);
        Assert.DoesNotContain(made, thing => thing.Kind is "text layout" or "glyph runs" && thing.Name == "Attack");
    }

    /// <summary>
    /// A shield on the grid stands in the list as a supporter while the heroes plan, and blocks as an action of its own
    /// only in the middle of the attack: its picture in an action's row is made while it waits on the grid.
    /// </summary>
    [Fact]
    public void AnItemOnTheGridHasItsPictureInEachFormOfRowBeforeItsAbilitiesComeIn()
    {
        const int StarShield = 3005,
            ShieldSupport = 808001;
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(713, 1509));
        Game.Resize(713, 1509);
        Give(Ally, Attack, 1, pos: 1);
        Ally.AddHaveAbility(ShieldSupport, 3, pos: 2, baseItemId: StarShield);
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 30);

        var made = MakingLog.During(() =>
        {
            Ally.AddHaveAbility(Block, 3, pos: 2, baseItemId: StarShield);
            for (int frame = 0; frame < 30; frame++)
            {
                Game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var shown = Game.All<ZidActiveAbilityInfo>()
            .Where(row => row.Node.IsActiveInTree && row.m_imgAbilityIcon?.Sprite?.Name == "imgItem_StarShield")
            .ToList();
        Assert.Contains(shown, row => row.m_imgAbilityType is not null);
        Assert.Contains(shown, row => row.m_imgAbilityType is null);
        Assert.DoesNotContain(("raster", "imgItem_StarShield"), made);
    }

    /// <summary>A cut-in shows whichever of the party acts: their pictures are made before any of them does.</summary>
    [Fact]
    public void ACutInHasThePicturesOfThePartyBeforeItShowsThem()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(701, 1531));
        Game.Resize(701, 1531);
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);

        List<int> party = [.. User.GetSelectPartyData().m_dictEquipUnitID.Keys];
        List<Image> figures = [];
        var made = MakingLog.During(() =>
        {
            Battle.SetCutScene(party);
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Step();
                App.Draw(surface.Canvas);
                if (frame == 10)
                    figures =
                    [
                        .. Game.All<ZidCutScene>()
                            .SelectMany(cut => cut.m_listUnitImage)
                            .Where(image => image.Node.IsActiveInTree),
                    ];
            }
        });
        Assert.Equal(party.Count, figures.Count);
        Assert.All(figures, figure => Assert.DoesNotContain(("raster", figure.Sprite!.Name), made));
    }

    /// <summary>
    /// The heroes crouch before a blow and lunge with it, on the stage or standing aside while an attack is seen
    /// through their eyes: their pictures are made at the sizes that these motions reach before any of them plays.
    /// </summary>
    [Theory]
    [InlineData(BattlePositionType.Enter)]
    [InlineData(BattlePositionType.Out)]
    public void TheHeroesMotionsHaveTheirPicturesAtEverySizeTheyReachBeforeTheyPlay(BattlePositionType position)
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(709, 1523 + (int)position));
        Game.Resize(709, 1523 + (int)position);
        var heroes = Assert.IsType<ZidObjectUnit>(Battle.Views.GetUnit(Ally));
        heroes.ChangeBattlePosition(position, direct: true);
        Game.LookUntilPictured(surface.Canvas, atLeast: 5, atMost: 60);

        var made = MakingLog.During(() =>
        {
            heroes.WindUp();
            for (int frame = 0; frame < 100; frame++)
            {
                if (frame == 40)
                    heroes.ChangeAnimation(UnitAnimationType.Attack);
                Game.Step();
                App.Draw(surface.Canvas);
            }
        });
        var figures = Game.All<ZidObjectUnitInstance>()
            .Where(view => view.m_eTeamType == TeamType.Ally)
            .Select(view => view.m_sprUnit.Sprite!.Name)
            .ToList();
        Assert.NotEmpty(figures);
        Assert.DoesNotContain(made, thing => thing.Kind == "raster" && figures.Contains(thing.Name));
    }

    [Fact]
    public void ACutInOnTheTallestScreenLeavesTheHeroesInSight()
    {
        Game.Resize(720, (int)MAX_HEIGHT);
        Game.Step();
        Battle.SetCutScene([101, 102, 103]);
        Game.Wait(0.3f);

        var band = Assert.Single(Game.All<ZidCutScene>(), cut => cut.Node.IsActiveInTree).m_objUnit.Find("imgBand");
        float heroesTop = Game.All<ZidObjectUnitInstance>()
            .Where(view => view.m_eTeamType == TeamType.Ally)
            .Max(view => view.m_sprUnit.Node.WorldPosition.Y + view.m_sprUnit.Node.WorldScale.Y * HalfHeight(view));
        Assert.InRange(Assert.IsType<Node>(band).WorldRect.Min.Y, heroesTop, EnemyFeet.Y);

        static float HalfHeight(ZidObjectUnitInstance view) => Assert.IsType<Sprite>(view.m_sprUnit.Sprite).Size.Y / 2f;
    }

    [Fact]
    public void BlowsInQuickSuccessionLeaveNothingDisplaced()
    {
        Node[] shaken = [Frame.m_objBG, Frame.m_BattleBGAlly.m_objMap];
        var before = shaken.Select(node => node.Position).ToList();
        for (int blow = 0; blow < 3; blow++)
        {
            Frame.SetHitFX(TeamType.Ally, HitType.CriticalHitLife);
            Game.Wait(0.07f);
        }
        Game.Wait(0.5f);
        Assert.Equal(before, shaken.Select(node => node.Position));
        Assert.Equal(0f, Frame.m_imgCritical.Node.Alpha);
    }

    /// <summary>
    /// A blow is taken by the block first and by life only with what the block leaves: the life bar falls once the
    /// block's bar has emptied, and at once where there is no block to break.
    /// </summary>
    [Theory]
    [InlineData(7, 12)]
    [InlineData(0, 5)]
    public void TheLifeBarFallsOnlyOnceTheBlocksBarHasEmptied(int block, int blow)
    {
        if (block > 0)
            Give(Enemy, Block, block);
        Give(Ally, Attack, blow, pos: 1);
        int life = Enemy.m_iNowLife;
        Game.Click("btnTurn");
        Game.WaitUntil(() => Enemy.m_iNowLife < life);
        var (lifeBar, blockBar) = (EnemyPanel.m_gaugeLife, EnemyPanel.m_gaugeResist);
        float full = lifeBar.m_GameObjGauge.FillAmount;
        List<(float Life, float Block)> frames = [];
        for (int frame = 0; frame < 45; frame++)
        {
            Game.Step();
            frames.Add((lifeBar.m_GameObjGauge.FillAmount, blockBar.m_GameObjGauge.FillAmount));
        }

        Assert.All(frames.Where(frame => frame.Life < full), frame => Assert.Equal(0f, frame.Block));
        Assert.True(block > 0 ? frames[0].Block > 0f : frames[2].Life < full, $"{frames[0]}, {frames[2]}");
        Assert.Equal(lifeBar.GetTargetMoveRate(), frames[^1].Life);
    }

    [Fact]
    public void PanelsReopenedWhileClosingStayOpen()
    {
        Frame.SetBattleBGUI(BattleBGStateType.Close);
        Game.Wait(0.1f);
        Frame.SetBattleBGUI(BattleBGStateType.Open);
        Game.Wait(0.5f);
        Assert.True(IsOnScreen(Frame.m_BattleBGAlly.m_gaugeLife));
        Assert.True(IsOnScreen(EnemyPanel.m_gaugeLife));
    }

    [Fact]
    public void AFallenEnemyLeavesTheStageAndItsLastDropIsGranted()
    {
        const int Sword = 2001;
        var items = User.m_IngameUserData.m_dictHaveItemList.Values;
        int swords = items.Count(item => item.m_iItemID == Sword);
        Give(Ally, Attack, 900, pos: 1);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackSceneEnd);
        Enemy.LeaveDropItem(3001);
        Enemy.LeaveDropItem(Sword);
        Assert.Single(Game.All<ZidDropItem>());

        Game.WaitForPlayer();
        Assert.Equal(swords + 1, items.Count(item => item.m_iItemID == Sword));
        Assert.Empty(Game.All<ZidDropItem>());
        Assert.Null(Battle.Views.GetUnit(Enemy));
        Assert.False(IsOnScreen(EnemyPanel.m_gaugeLife));
    }

    [Fact]
    public void AFoeFallingWhileTheWindowChangesIsStillClearedAway()
    {
        Give(Ally, Attack, 900, pos: 1);
        Game.Click("btnTurn");
        Game.WaitUntil(() => Enemy.m_iNowLife <= 0);
        Game.Wait(0.3f);
        Game.Resize(720, 1800);
        Game.Wait(1.2f);
        Assert.Null(Battle.Views.GetUnit(Enemy));
    }

    [Fact]
    public void BadgesShowOnlyWhilePlanningAndExplainThemselves()
    {
        (Enemy.m_iNowReadyTime, Enemy.m_iNowLifeTime) = (0, 4);
        EnemyPanel.UpdateStateUI();
        Assert.False(EnemyPanel.m_objReadyTime.IsActive);

        Game.Click(EnemyPanel.m_objSelfKill);
        Game.Wait(0.5f);
        Assert.True(Popups.GetIsOpenPopup(PopupType.CommonInfo));

        Game.PressKey(Key.Escape);
        Game.Click("btnTurn");
        Game.WaitForState(BattleStateType.BattleAttackStart);
        Assert.False(EnemyPanel.m_objSelfKill.IsActive);
    }

    [Fact]
    public void TheListsAndControlsStepBackWhileAWindowIsOverThemButNotUnderALessonsBox()
    {
        var ally = Assert.IsType<ZidBattleBGAlly>(Frame.m_BattleBGAlly);
        Node[] stepping =
        [
            ally.m_ActiveAbilityInfoBase.Node,
            EnemyPanel.m_ActiveAbilityInfoBase.Node,
            ally.m_objBattleInfo,
            ally.m_objFood,
            Assert.IsType<ZidPuzzle>(Battle.m_Puzzle).Node,
            Assert.IsType<ZidTurnButton>(Battle.m_TurnButton).m_btnTurn.Node,
        ];
        Node[] staying = [EnemyPanel.m_objBattleInfo, ally.m_objMap, EnemyPanel.m_objMap];

        Action[] windows =
        [
            () => ZidPopupOption.CreateOption(),
            () => ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.Food),
            () => ZidPopupUnitInfo.CreateUnitInfoPopupForPartyData(Enemy.m_dictPartyUnitData.Values.First().m_iUnitID),
            () => ZidPopupPartyUnitInfo.CreatePartyUnitInfoPopup(TeamType.Ally),
            () => ZidPopupIntro.CreateIntroPopup(IntroType.Battle),
        ];
        foreach (var open in windows)
        {
            open();
            Game.Wait(0.6f);
            Assert.All(stepping, panel => Assert.Equal(0f, panel.Alpha));
            Assert.All(staying, panel => Assert.Equal(1f, panel.Alpha));
            Popups.CloseAllPopup();
            Game.Wait(0.6f);
            Assert.All(stepping, panel => Assert.Equal(1f, panel.Alpha));
        }

        ZidPopupDialog.CreateDialogPopup(1001);
        Game.Wait(0.6f);
        Assert.All(stepping, panel => Assert.Equal(1f, panel.Alpha));
    }

    [Fact]
    public void AWeatherRunsOnUntilAnotherReplacesIt()
    {
        var rain = Assert.Single(ChangeWeather(WeatherType.Rain));
        Assert.True(rain.m_AudioSource.IsPlaying);
        Assert.Equal([rain], ChangeWeather(WeatherType.Rain));

        Assert.Empty(ChangeWeather(WeatherType.Sun));
        Assert.False(rain.m_AudioSource.IsPlaying);
        Assert.True(IsOnScreen(Frame.m_btnWeather));
    }

    List<WeatherEffect> ChangeWeather(WeatherType weather)
    {
        User.GetPlayStageData().m_iNowWeatherID = (int)weather;
        Frame.UpdateWeather();
        Game.Step();
        return [.. Game.All<WeatherEffect>()];
    }
}
