/*
 * Presses the developer hot keys and checks what they do, when they must stay silent, and that
 * they can't be reached without developer mode. Keys go through the headless game, which runs
 * frames after a press, so a popup that is closing needs a short wait before the next key counts.
 * Tests that need another platform or a restart dispose the inherited game first and start their
 * own.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class HotKeyTests : DeveloperTest
{
    /// <summary>
    /// Escape is left out because it closes popups and isn't a tool.
    /// </summary>
    static readonly Key[] ToolKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    /// <summary>
    /// O opens the console. S would otherwise switch saving off, as it does in a battle, so the
    /// flag must stay false.
    /// </summary>
    [Fact]
    public void TheConsoleTakesTheKeyboardAsItOpens()
    {
        Game.PressKey(Key.O);
        Game.PressKey(Key.S);
        Assert.False(User.m_CheatData.m_bPreventSave);
    }

    [Fact]
    public void OnlyTheFirstKeyOfAFrameActsAndNoneUnderTheOptions()
    {
        // Sent to the input directly, so no frame runs until B is pressed and both keys fall into
        // the same one. B acts although C was pressed earlier: first means the order in which keys
        // are checked, not pressed.
        App.Input.PressKey(Key.C);
        Game.PressKey(Key.B);
        Assert.Equal(50f, GameManager.m_fBannerAdHeight);
        Assert.Null(Popups.GetPopup<ZidPopupCheat>());

        ZidPopupOption.CreateOption();
        Game.PressKey(Key.B);
        // The banner height is a switch, so an unchanged 50 shows that B was ignored under the
        // options.
        Assert.Equal(50f, GameManager.m_fBannerAdHeight);

        Popups.CloseAllPopup();
        Game.Wait(0.4f);
        Game.PressKey(Key.B);
        Assert.Equal(0f, GameManager.m_fBannerAdHeight);
    }

    [Fact]
    public void KeysRevealTheBoardAndReopenADialog()
    {
        Game.StartOnBoard();
        var cells = Game.MapBoard.GetMapBoardList().Values;
        // Makes sure that there is something to reveal, or the check after RightShift would pass
        // on its own.
        Assert.Contains(cells, cell => cell.m_bDefault);
        // These abilities give the board special icons to show; they stay hidden until LeftShift
        // is pressed.
        foreach (
            var ability in DataTable
                .Read<AbilityData>(nameof(AbilityData))
                .Where(row => row.m_eAbilityType == AbilityType.AddMapLevel)
        )
            Rules.m_PartyDataAlly.AddHaveAbility(ability.m_iID, 1);
        Assert.Empty(Game.All<ZidMapBoardSpecialIcon>());
        Game.PressKey(Key.LeftShift);
        Assert.NotEmpty(Game.All<ZidMapBoardSpecialIcon>());
        Game.PressKey(Key.RightShift);
        Assert.DoesNotContain(cells, cell => cell.m_bDefault);

        ZidPopupDialog.CreateDialogPopup(1001);
        var first = Game.WaitForLine();
        Game.PressKey(Key.D);
        // A different line object shows that the dialog was built again and didn't just stay open.
        Assert.NotSame(first, Game.WaitForLine());
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void TheBrowserStepsThroughLevelsAndAddsAtTheFirst()
    {
        Game.StartRun();
        Game.StartBattle();
        Game.PressKey(Key.I);
        Game.Fill("inpItemID", ItemId);
        Game.Click("btnViewItem");
        var browser = Game.All<ZidPopupCheckItemDesc>().Single();
        Game.Click("btnLevelUp");
        Game.Click("btnAddItem");
        // The newest item has the highest UID. The browser stands at level 2, yet the item must be
        // added at level 1.
        var added = Run.GetAllHaveItem().MaxBy(item => item.m_iItemUID);
        Assert.Equal((2, ItemId, 1), (browser.m_iItemLevel, added?.m_iItemID, added?.m_iLevel));

        Game.Click("btnLevelDown");
        Assert.Equal((1, false), (browser.m_iItemLevel, browser.m_btnLevelDown.Interactable));
    }

    [Fact]
    public void KeysPlayARunButNotWhileALineIsTyped()
    {
        Game.StartRun();
        Game.StartBattle();
        User.SetFoodValue(0);
        // Brings food to 1 and leaves the console open, so the F that follows must not change it.
        Game.RunCommand("addcur 101 1");
        Game.PressKey(Key.F);
        Assert.Equal(1, User.GetFoodValue());

        CloseTop();
        Game.PressKey(Key.F);
        Game.PressKey(Key.V);
        // F and V together take food from 1 to 3, and T then takes it to 5.
        Assert.Equal(3, User.GetFoodValue());
        Game.PressKey(Key.T);
        Assert.Equal(5, User.GetFoodValue());
        var row = Items.GetItemData(ItemId);
        Game.PressKey(Key.P);
        // P reads the tables again, so the same ID must now give a new row object.
        Assert.NotSame(row, Items.GetItemData(ItemId));
        Game.PressKey(Key.S);
        Assert.True(User.m_CheatData.m_bPreventSave);
        Game.PressKey(Key.S);

        Game.PressKey(Key.K);
        Assert.NotEqual(BattleStateType.BattleIdle, Game.WaitForPlayer());
        Game.PressKey(Key.E);
        Assert.Equal(QuestStateType.Success, User.GetPlayQuestData().m_eQuestStateType);
        Game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.Result));
        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// After Left the browser must stand at the first item. The loop presses Right once more than
    /// there are steps, so at the last item the key must stay put and not wrap round; reopening
    /// shows that same item.
    /// </summary>
    [Fact]
    public void TheBrowserPagesThroughEveryItemAndRemembersItsPlace()
    {
        Game.PressKey(Key.I);
        Game.PressKey(Key.Left);
        foreach (int id in Items.GetItemDataList().Keys)
        {
            Assert.Equal(id, Popups.GetPopup<ZidPopupCheckItemDesc>()?.m_iVisibleItemID);
            Game.PressKey(Key.Right);
        }
        Game.PressKey(Key.I);
        Game.Wait(0.4f);
        Game.PressKey(Key.I);
        Assert.Equal(Items.GetItemDataList().Keys.Last(), Popups.GetPopup<ZidPopupCheckItemDesc>()?.m_iVisibleItemID);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void EveryKeyOnTheFirstScreenLeavesTheSavedAccountWhole()
    {
        Game.Dispose();
        // Uses the same platform, so this game finds the account that the first one saved. It must
        // be disposed before the next one reads that save.
        using (var early = new HeadlessGame(Game.Platform))
        {
            early.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
            // S is left out because it stops saving, and then no damage by the other keys could
            // reach the stored account.
            foreach (var key in ToolKeys.Where(key => key != Key.S))
                early.PressKey(key);
            Popups.CloseAllPopup();
            early.Wait(1f);
        }
        using var next = new HeadlessGame(Game.Platform);
        next.BootToTitle();
        Assert.Equal("Robin", Account.m_strPlayerName);
    }

    /// <summary>
    /// The platform here lacks IsEditor. Version 0.9.0 still shows two cheat buttons and 1.0.0
    /// none, but in both cases using them must have no effect.
    /// </summary>
    [Theory]
    [InlineData("1.0.0")]
    [InlineData("0.9.0")]
    public void WithoutDeveloperModeNothingIsReachable(string version)
    {
        Game.Dispose();
        using var plain = new HeadlessGame(new HeadlessPlatform { Version = version });
        plain.BootToTitle();
        plain.StartRun();
        plain.StartBattle();
        // The run as text, so that a change to any saved value shows up in one comparison.
        string before = SaveJson.Write(Run);

        foreach (var key in ToolKeys)
            plain.PressKey(key);
        // Calls the command directly, as hidden keys and buttons alone wouldn't prove that the
        // command itself refuses.
        CheatCommandData.ActiveCheatForce("killenemy");
        var buttons = plain.All<ZidButtonCheat>().SelectMany(tabs => tabs.GetBelow<Button>()).ToList();
        buttons.ForEach(plain.Click);

        Assert.Equal(version == "1.0.0" ? 0 : 2, buttons.Count);
        Assert.Equal(
            (before, BattleStateType.BattleIdle),
            (SaveJson.Write(Run), ZidBattleManager.GetBattleStateType())
        );
        Assert.Null(Popups.GetTopPopup());
    }
}
