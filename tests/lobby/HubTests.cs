/*
 * Covers the hub from the first naming of the guildmaster to the messages shown in its hall. Some
 * tests type names through the input method, spend and refund guild points, or give up a saved
 * run. Others watch how screens, the guildmaster's figure and the bag fade as windows open and
 * scenes change. For these, Shown and BagShown multiply the alpha of a node and its parents, and
 * ReturnFromARun loads the lobby as it is entered after a run. The layout tests compare rectangles
 * at several window heights.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class HubTests : LobbyTest
{
    [Fact]
    public void ANewPlayerChoosesAGuildmasterAndAName()
    {
        Game.Click("btnFirstStart");
        Shortcuts.FinishLessons();
        Game.Click("btnPlayerWoman");
        // One Escape goes back to the choice of character, and the second must not leave the
        // popup, since the other character is picked next.
        Game.PressKey(Key.Escape);
        Game.PressKey(Key.Escape);
        Game.Wait(0.3f);
        Game.Click("btnPlayerMan");

        var popup = Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());
        popup.m_InputFieldPlayerName.Text = "";
        // An empty name is refused with a notice, and the second Return must not stack another on
        // top of it.
        Game.PressKey(Key.Return);
        Game.PressKey(Key.Return);
        Assert.Equal(
            [PopupType.SelectPlayer, PopupType.Common],
            Popups.GetPopupList().Select(open => open.m_ePopupType)
        );
        Game.PressKey(Key.Escape);
        Game.Click("inputPlayerName");
        Game.Type("ロビン of the long name");
        Game.Click("btnSelect");
        Game.WaitForHub();

        Restart();
        // The name is cut to twelve characters, spaces included and kana counted as one each.
        Assert.Equal("ロビン of the l", Hub.m_txtPlayerName.Text);
        Assert.Equal(Tables.GetFixID(FixIDType.PlayerUnit_Man), Account.m_iPlayerUnitID);
    }

    [Fact]
    public void AKoreanNameSurvivesTheKeysThatEndItsSyllables()
    {
        Game.Click("btnFirstStart");
        Shortcuts.FinishLessons();
        Game.Click("btnPlayerWoman");
        Game.Wait(0.3f);

        // As a Korean input method sends them: each syllable stays open until a key ends it and is passed on.
        App.Input.Compose("길");
        Game.Step();
        App.Input.Type("길");
        App.Input.Compose("드");
        Game.Step();
        App.Input.Compose("");
        App.Input.Type("드");
        // The Escape arrives in the same frame as the syllable it ended, so it belongs to the
        // input method and must not lead back to the choice of character.
        App.Input.PressKey(Key.Escape);
        Game.Step();
        App.Input.Compose("장");
        Game.Step();
        App.Input.Compose("");
        App.Input.Type("장");
        // In the same way this Return just ends the syllable. The popup must still be open, with
        // the whole name in its field.
        App.Input.PressKey(Key.Return);
        Game.Wait(0.3f);

        var popup = Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());
        Assert.Equal(
            ("길드장", Tables.GetFixID(FixIDType.PlayerUnit_Woman)),
            (popup.m_InputFieldPlayerName.Text, popup.m_iSelectUnitID)
        );
        // With no syllable open, Return now confirms the name.
        Game.PressKey(Key.Return);
        Game.WaitForHub();
        Assert.Equal("길드장", Account.m_strPlayerName);
    }

    [Fact]
    public void ATypedNameOutlastsGoingBackToTheChoiceOfCharacter()
    {
        Game.Click("btnFirstStart");
        Shortcuts.FinishLessons();
        Game.Click("btnPlayerWoman");
        Game.Wait(0.3f);

        // As a Japanese input method sends a converted name, and then the player's own Escape.
        App.Input.Compose("ろびん");
        Game.Step();
        App.Input.Compose("");
        App.Input.Type("ロビン");
        Game.Wait(0.5f);
        // Half a second after the text was passed on, Escape is the player's own and goes back,
        // which sets the chosen unit to 0.
        Game.PressKey(Key.Escape);
        Game.Wait(0.3f);
        var popup = Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup());
        Assert.Equal(0, popup.m_iSelectUnitID);

        Game.Click("btnPlayerMan");
        Game.Wait(0.3f);
        Assert.Equal("ロビン", popup.m_InputFieldPlayerName.Text);
        // Typing goes on at the end of the kept name, so the field takes input again without a
        // click.
        Game.Type("ド");
        Assert.Equal("ロビンド", popup.m_InputFieldPlayerName.Text);
    }

    [Fact]
    public void RenamingKeepsTheGuildmasterAndCannotBeBackedOutOf()
    {
        Game.EnterFreshHub();
        int guildmaster = Account.m_iPlayerUnitID;
        TakeBonus("btnResetPlayerName");
        // The new name has been paid for, so Escape must not close the popup.
        Game.PressKey(Key.Escape);
        Assert.IsType<ZidPopupSelectPlayer>(Popups.GetTopPopup()).m_InputFieldPlayerName.Text = "Wren";
        Game.Click("btnSelect");

        Assert.Equal(("Wren", guildmaster), (Hub.m_txtPlayerName.Text, Account.m_iPlayerUnitID));
        Assert.Equal(LobbyStateType.UnitSetting_Guild, Lobby.m_eLobbyStateType);
    }

    [Fact]
    public void GuildPointsAreSpentWholeKeptAndRefunded()
    {
        // From 12 points the first press spends 10. The second finds 2 left, too few for ten, and
        // must spend nothing; the single press then leaves 1.
        Game.EnterFreshHub(() => Account.SetCurrency(ValueType.GuildPoint, 12));
        Game.Click("btnAddExp_10");
        Game.Wait(0.3f);
        var vigour = Hub.m_UnitSetting_Guild.m_dictGuildAbilityInstance.Values.First();
        Game.Click(vigour.m_btnAddExp_10);
        Game.Click(vigour.m_btnAddExp);

        Restart();
        // Eleven points spent show as level 11 before the name. With no points spent, as after the
        // refund below, the name stands alone.
        Assert.Equal(("Lv.11 Robin", 1), (Hub.m_txtPlayerName.Text, Account.GetCurrency(ValueType.GuildPoint)));
        Game.OpenHubScreen("btnParty");
        // The total counts up to its value over this time, so reading it sooner would catch a
        // figure on the way.
        Game.Wait(ACTION_NUM_CHANGE_TIME);
        Assert.Equal("22", PartyScreen.m_ActionNumTotalLife.m_txtDesc.Text);

        Game.OpenHubScreen("btnGuild");
        TakeBonus("btnResetGuildAbilityPoint");
        Assert.Equal(("Robin", 12), (Hub.m_txtPlayerName.Text, Account.GetCurrency(ValueType.GuildPoint)));
        Game.OpenHubScreen("btnParty");
        Game.Wait(ACTION_NUM_CHANGE_TIME);
        Assert.Equal("0", PartyScreen.m_ActionNumTotalLife.m_txtDesc.Text);
    }

    [Fact]
    public void ASavedRunIsTakenUpOrGivenUpFromTheTitle()
    {
        Game.EnterFreshHub();
        Game.FillParty();
        Game.StartRun(party: Members);
        Game.StartBattle();

        RestartAndPressStart();
        Game.Click("btnOk");
        Game.WaitUntil(() => GameManager.m_eSceneType == SceneType.InGame && GameManager.GetIsInitComplete());

        // Taking the run up does not use up the save, so the same question comes again and can now
        // be answered with no.
        RestartAndPressStart();
        Game.Click("btnCancel");
        Game.WaitForHub();
        Game.OpenHubScreen("btnParty");
        // Giving up the run empties the party, and no leftover card may cover the recruit button.
        Assert.Empty(Game.All<ZidSelectUnit>());
        Assert.Empty(Game.All<ZidRecruitUnitInstance>());
        Assert.NotNull(Game.Reach(PartyScreen.m_btnRecruit));
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void ABagThatBreaksAsARunIsGivenUpFromTheTitleCanBeRepaired()
    {
        int bagId = Game.EnterBagScreen(bagPoints: 5, 1)[0];
        // With one point of durability left, the loss that comes with giving up the run breaks the
        // bag.
        User.GetHaveBagData(bagId)?.m_iDurability = 1;
        Game.StartRun();

        RestartAndPressStart();
        Game.Click("btnCancel");
        Game.WaitForHub();
        Game.OpenHubScreen("btnBag");

        // The repair button must be there as soon as the screen opens, with no restart between.
        Assert.True(Lobby.GetUnitSetting_Bag()?.GetDeckBagInstanceList(BagType.Custom)[bagId].m_btnFix.Node.IsActive);
    }

    /// <summary>
    /// The present adds a bag and lights the new mark at once; after a restart the bag is still
    /// held and the button is gone.
    /// </summary>
    [Fact]
    public void APresentIsTakenOnce()
    {
        Game.EnterFreshHub();
        Game.Click("btnPresent");
        Assert.True(Hub.m_objBagNew.IsActive);

        Restart();
        Assert.Equal(2, Account.m_dictHaveBagData.Count);
        Assert.False(Hub.m_btnPresent.Node.IsActive);
    }

    [Fact]
    public void TheOpenScreenStepsBackWhileAWindowIsOverItButNotUnderALessonsBox()
    {
        Game.EnterFreshHub();
        var guild = Hub.m_UnitSetting_Guild.Node;
        ZidPopupOption.CreateOption();
        // The fade needs some time, so the alpha is read after 0.6 seconds, here and below.
        Game.Wait(0.6f);
        Assert.Equal(0f, guild.Alpha);
        Popups.CloseAllPopup();
        Game.Wait(0.6f);
        Assert.Equal(1f, guild.Alpha);

        ZidPopupDialog.CreateDialogPopup(1001);
        Game.Wait(0.6f);
        Assert.True(Popups.GetIsOpenPopup(PopupType.Dialog));
        Assert.Equal(1f, guild.Alpha);
    }

    /// <summary>
    /// Behind the question whether to set out, as behind any window, the party's heroes step back, and the guildmaster's
    /// dim figure, which stands behind them, goes with them rather than stand alone in the hall; both come back after.
    /// </summary>
    [Fact]
    public void TheGuildmastersFigureStepsBackWithTheHeroesBehindTheQuestionToSetOut()
    {
        Game.EnterAdvancedHub();
        Game.OpenHubScreen("btnParty");
        // The figure must be seen in full first, or its stepping back would prove nothing.
        Assert.Equal(1f, Shown(Hub.m_imgPlayer.Node));
        Game.OpenStageSelection();
        Game.OpenMode(SelectStageStateType.Quest);
        Game.Click(Game.All<ZidSelectStageInstance>().First(card => card.m_btnSelect.Node.IsActiveInTree).m_btnSelect);
        Game.Wait(0.6f);
        Assert.True(Popups.GetIsOpenPopup(PopupType.Common));
        Assert.Equal(0f, Shown(PartyScreen.Node));
        Assert.Equal(0f, Shown(Hub.m_imgPlayer.Node));

        Game.Click("btnCancel");
        // Cancel answers the question, and this closes whatever windows are still open behind it.
        Popups.CloseAllPopup();
        Game.Wait(0.6f);
        Assert.Equal(1f, Shown(PartyScreen.Node));
        Assert.Equal(1f, Shown(Hub.m_imgPlayer.Node));

        // How much of a part shows, as its own and its parents' fading leave it.
        static float Shown(Node part)
        {
            float shown = part.IsActiveInTree ? 1f : 0f;
            // The part's own alpha counts too: half shown inside a half shown parent gives 0.25.
            for (var node = part; node is not null; node = node.Parent)
                shown *= node.Alpha;
            return shown;
        }
    }

    [Fact]
    public void HastyMenuPressesEndOnTheLastScreenWithTheCurtainGone()
    {
        Game.EnterFreshHub();
        // The pauses make the second change fall at different moments of the first one's curtain.
        // Each round ends on the guild screen and so begins from the same state as the last.
        foreach (float pause in (float[])[0f, 0.1f, 0.25f, 0.35f])
        {
            Lobby.ChangeLobbyState(LobbyStateType.UnitSetting_Party);
            Game.Wait(pause);
            Lobby.ChangeLobbyState(LobbyStateType.UnitSetting_Guild);
            Game.Wait(1f);
            Assert.False(PartyScreen.Node.IsActive);
            // A missing curtain fails as well, since Assert.False does not accept null.
            Assert.False(Lobby.m_objCahngeMapCurtain?.Node.IsActive);
            Assert.NotNull(Game.Reach(Hub.m_UnitSetting_Guild.m_btnResetGuildAbilityPoint));
        }
    }

    [Fact]
    public void BackFromARun_TheHallComesInWithoutTheBagUntilTheBagsAreOpen()
    {
        Game.EnterAdvancedHub();
        // Without an equipped bag the hall would have none to hide and the loop below would pass
        // for nothing.
        Assert.True(Account.m_SelectPartyData.m_iEquipBagID > 0);
        ReturnFromARun();
        Assert.Equal(LobbyStateType.Init, Lobby.m_eLobbyStateType);
        for (int frame = 0; Lobby.m_eLobbyStateType != LobbyStateType.UnitSetting_Guild; frame++)
        {
            Assert.Equal(0f, BagShown(), 0.01f);
            // Bounds the loop, which would otherwise run forever if the lobby never reached the
            // guild screen.
            Assert.InRange(frame, 0, 600);
            Game.Step();
        }
        Game.WaitForHub();
        Game.OpenHubScreen("btnBag");
        Assert.Equal(1f, BagShown(), 0.01f);
    }

    [Fact]
    public void BackFromARun_EachSpendingButtonShowsItsFigureOnce()
    {
        Game.EnterAdvancedHub(() => Account.SetCurrency(ValueType.GuildPoint, 5));
        ReturnFromARun();
        int settled = 0;
        // The rows are checked from the first frame on, through the entrance, until 60 frames have
        // been spent on the guild screen. The range check stops a lobby that never gets there.
        for (int frame = 0; settled < 60; frame++)
        {
            Assert.InRange(frame, 0, 900);
            if (Lobby.m_eLobbyStateType == LobbyStateType.UnitSetting_Guild)
                settled++;
            foreach (var row in Game.All<ZidGuildAbilityInstance>())
            {
                // A row holds the same figure on its button and on the socket beneath, so labels
                // are grouped by text and a group with two visible labels means a doubled figure.
                var figures = row
                    .Node.Tree()
                    .Where(node => node.Get<Label>() is { Text: "+1" or "+10" } && Shown(node) > 0.01f)
                    .GroupBy(node => node.Get<Label>()!.Text);
                Assert.All(figures, figure => Assert.Single(figure));
            }
            Game.Step();
        }

        // With nothing to spend the buttons go and the empty sockets keep the figures.
        Account.SetCurrency(ValueType.GuildPoint, 0);
        // The rows are updated by hand after the change, and the wait lets the buttons finish
        // fading.
        Hub.m_UnitSetting_Guild.UpdateGuildAbilityInstance();
        Game.Wait(0.5f);
        Assert.All(
            Game.All<ZidGuildAbilityInstance>(),
            row =>
                Assert.Equal(
                    (0f, 1f, 1f),
                    (Shown(row.m_objAddExpSet), Shown(row.m_objSocketCaptions[0]), Shown(row.m_objSocketCaptions[1]))
                )
        );
    }

    void ReturnFromARun()
    {
        // The running manager is ended first. The scene types then say that the player comes from
        // a run, and the cleared flag makes the lobby set itself up again; this must precede the
        // load, whose scene starts from these values.
        GameManager.m_ManagerBase?.SetManagerEnd();
        (GameManager.m_eBeforeSceneType, GameManager.m_eSubSceneType) = (SceneType.InGame, SubSceneType.LobbyMenu);
        GameManager.m_bInitComplete = false;
        App.LoadScene(ZidGameManager.GetSceneName(SceneType.Lobby));
        Game.Step();
    }

    /// <summary>How much of a node shows: its alpha down the tree, 0 when it is inactive.</summary>
    internal static float Shown(Node node)
    {
        if (!node.IsActiveInTree)
            return 0f;
        float alpha = 1f;
        for (Node? at = node; at is not null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha;
    }

    /// <summary>How much of the equipped bag shows in the hall: its alpha down the tree, 0 where it is not made.</summary>
    float BagShown()
    {
        // The most visible of the active models counts, so a single one showing through is enough
        // to be noticed, and no model at all gives 0.
        float shown = 0f;
        foreach (var model in Game.All<ZidBagModel>().Where(model => model.Node.IsActiveInTree))
        {
            float alpha = 1f;
            for (Node? at = model.Node; at is not null; at = at.Parent)
                alpha *= at.Alpha;
            shown = Math.Max(shown, alpha);
        }
        return shown;
    }

    /// <summary>
    /// The hall's messages stand under the name's plate, above the guildmaster's head, at any height.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheHallsMessagesStandAboveTheGuildmasterUnderTheNamesPlate(int height)
    {
        Game.Resize(720, height);
        Game.EnterFreshHub();
        Lobby.SetIngameInfo(IngameInfoType.AcquireCustomBag);
        // The line glides to its place as it opens, so its rectangle is read once it has come to
        // rest.
        Game.Wait(0.8f);

        // Single also fails when no line is open, so the overlap checks cannot pass without one.
        var line = Assert.Single(Game.All<ZidIngameInfoInstance>(), line => line.GetIsOpenUI());
        var plate = line.m_objPlate.WorldRect;
        var guildmaster = Hub.m_imgPlayer.Node.WorldRect;
        var plaque = Hub.m_objTopUISet.m_objContents.Find("imgBeam")!.WorldRect;
        Assert.False(plate.Overlaps(guildmaster), $"the line {plate} lies on the guildmaster {guildmaster}");
        Assert.False(plate.Overlaps(plaque), $"the line {plate} lies on the name's plate {plaque}");
        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// With the options window open, a line about the coupon stands between the window and the bottom menu, on
    /// neither, at any height.
    /// </summary>
    [Theory]
    [InlineData(1012)]
    [InlineData(1500)]
    [InlineData(2000)]
    public void TheOptionsMessagesStandAboveTheBottomMenuUnderTheWindow(int height)
    {
        Game.Resize(720, height);
        Game.EnterFreshHub();
        var window = ZidPopupOption.CreateOption().Node.Find("imgWindow")!;
        Game.Wait(0.5f);
        // The line is sent while the options window is open, because its place depends on that
        // window.
        Lobby.SetIngameInfo(IngameInfoType.InvalidCouponCode);
        Game.Wait(0.8f);

        var line = Assert.Single(Game.All<ZidIngameInfoInstance>(), line => line.GetIsOpenUI());
        var plate = line.m_objPlate.WorldRect;
        var menu = Hub.m_objBottomUISet.m_objContents.Find("imgBeam")!.WorldRect;
        Assert.False(plate.Overlaps(menu), $"the line {plate} lies on the bottom menu {menu}");
        Assert.False(plate.Overlaps(window.WorldRect), $"the line {plate} lies on the window {window.WorldRect}");
        Assert.Empty(Game.Problems);
    }
}
