/*
 * Types commands into the developer console and checks what they do to the account, the saves and
 * a running stage. The tests run several commands in one session, so later ones see the effects of
 * earlier ones. A refused or misplaced command must leave the state as it was, and expected
 * warnings are compared word for word. The closing checks on Game.Problems catch complaints that
 * no other assertion would show.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class ConsoleTests : DeveloperTest
{
    /// <summary>
    /// Runs the cases in order on one account, and some depend on that: setbannerad is a switch, so
    /// its second run must bring the height back to 0, and preventsave 0 undoes preventsaveactive.
    /// A competition progress of 20 ends up as 16. The last three cases are commands that must do
    /// nothing in the lobby.
    /// </summary>
    [Fact]
    public void TheLobbysCommandsChangeTheAccount()
    {
        int gachaId = Tables.GetFixID(FixIDType.CustomBagGachaID);
        (string Line, Func<bool> IsDone)[] cases =
        [
            (
                "addunit 0",
                () => Tables.GetUnitIDList(UnitType.Ally).All(id => User.GetHaveUnitData(id)?.m_bContract == true)
            ),
            ("addbag 0", () => Tables.GetBagIDList().All(Account.m_dictHaveBagData.ContainsKey)),
            ($"addcustombag {gachaId} 2", () => Account.GetHaveBagDataList(BagType.Custom).Count == 4),
            ("setrep 12", () => Account.m_iReputation == 12),
            ("addcur 403 5", () => User.GetCurrency(ValueType.BagPoint) == 65),
            ("resetstage", () => Account.m_dictPossibleSelectStageID.Count > 0),
            ("challengefloor 9", () => ChallengeProcessData.GetClearFloor() == 9),
            ("servivalmapnum 8", () => ServivalProcessData.GetTopClearMapNum() == 8),
            ("preventsaveactive", () => User.m_CheatData.m_bPreventSave),
            ("preventsave 0", () => !User.m_CheatData.m_bPreventSave),
            ("cleartutorial 777", () => User.GetIsCpmpleteTutorial((TutorialType)777)),
            ("skiptutorial 1", () => User.m_CheatData.m_bPreventTutorial),
            ("setbannerad", () => GameManager.m_fBannerAdHeight > 0f),
            ("setbannerad", () => GameManager.m_fBannerAdHeight == 0f),
            ("setcompetitionprogress 20", () => User.GetCompetitionProcessData().m_iCompetitionProgressValue == 16),
            (
                "completeprogressSystem",
                () => User.m_ProgressDataBase.m_dictProgressDataList.Values.All(list => list.GetIsMaxValue())
            ),
            ("killenemy", () => Popups.GetIsOpenPopup(PopupType.Command)),
            ($"createitem {ItemId} 1", () => Run.m_dictHaveItemList.Count == 0),
            ("startstage 0", () => DevConsole.IsInLobby),
        ];
        foreach (var (line, isDone) in cases)
        {
            Game.RunCommand(line);
            // The command line is the failure message, which tells the cases of the loop apart.
            Assert.True(isDone(), line);
        }

        // This goes last because it leaves the lobby that the cases above need. The scene changes
        // before it is ready, so the wait also asks for m_bInitComplete.
        Game.RunCommand($"startstage {Shortcuts.FirstQuestStageId}");
        Game.WaitUntil(() => DevConsole.IsInGame && GameManager.m_bInitComplete);
        Assert.Equal(Shortcuts.FirstQuestStageId, User.GetPlayStageData().m_iStageID);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void TheAutoQuestsClockCanBeSetAndTheSavesReloaded()
    {
        var timer = User.GetAutoQuestProgressDataTimeController();
        Game.OpenAutoQuestSetup();
        Game.Click(Game.All<ZidAutoQuestTypeInstance>().Last().m_btnSelect);
        Game.Click("btnStartAutoQuest");
        // The clock must be running before the command is given, because the test is about fixing
        // the time of an active quest.
        Game.WaitUntil(timer.GetIsActive);
        Game.Wait(2f);
        Game.RunCommand("setautoquesttime 100");
        Assert.True(timer.m_bFixTimeByCheat);

        // The 1 is set in memory alone. Reloading must throw it away and return the saved maximum;
        // Account looks up the user data on each use, so it sees the reloaded object.
        Account.m_iReputation = 1;
        Game.RunCommand("reloadsavedata");
        Game.WaitUntil(() => GameManager.m_eSceneType == SceneType.Logo);
        Assert.Equal(CommonUserData.GetMaxReputation(), Account.m_iReputation);
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void TheRunsCommandsCarryItToItsResult()
    {
        Game.StartRun();
        Game.SkipTo(BattleStateType.SelectNextMap);
        // Takes a cell that isn't cleared yet, or the check after mapclear would prove nothing.
        var cell = User.GetPlayStageData().m_dictMapBoardData.Values.Last(cell => !cell.m_bIsClear);
        Game.RunCommand("mapclearmod");
        Assert.True(Popups.GetPopup<ZidPopupSelectMap>()?.m_bEnableForceClearMode);
        Game.RunCommand($"mapclear {cell.m_iMapPos}");
        Assert.True(cell.m_bIsClear);
        // The command line has to close first, since hot keys don't act while it is open. The two
        // keys after it are checked through Game.Problems at the end.
        CloseTop();
        Game.PressKey(Key.LeftShift);
        Game.PressKey(Key.RightShift);

        Game.StartBattle();
        Game.RunCommand($"createitem {ItemId} 2");
        Game.PlaceItem(CloseAndFindItem(), 4);
        List<string> log = [];
        // Collects messages of every level, as the ability list needn't be a warning. It listens
        // just around the one command, and has to be unhooked because Log is shared by the whole
        // process.
        void Record(LogLevel level, string message) => log.Add(message);
        Log.Written += Record;
        Game.RunCommand("showhaveAbility");
        Log.Written -= Record;
        // The item was placed at 4, so a line ending in that position shows that its ability is
        // held from there.
        Assert.Contains(log, line => line.EndsWith(", Pos : 4)]"));

        // Kept in a variable because BattleMapId searches the board anew on each use, and the
        // command changes the board.
        int mapId = BattleMapId;
        Game.RunCommand($"changemap {mapId} 9");
        Game.WaitForState(BattleStateType.BattleIdle);
        Assert.Equal(
            (mapId, 9),
            (
                User.GetPlayStageData().m_dictMapBoardData[User.GetPlayStageData().m_iPlayMapPos].m_iMapID,
                User.m_CheatData.m_iMapLevel
            )
        );
        Game.WaitUntil(() => Popups.GetTopPopup() is null);
        Game.RunCommand("killenemy");
        Assert.NotEqual(BattleStateType.BattleIdle, Game.WaitForPlayer());

        // With argument 0 the run goes to its result with the ally's life at 0.
        Game.RunCommand("stageclear 0");
        Assert.Equal(
            (BattleStateType.ResultOpen, 0),
            (ZidBattleManager.GetBattleStateType(), Rules.m_PartyDataAlly.m_iNowLife)
        );
        Assert.Empty(Game.Problems);

        // Closes the console so that the key is heard, then takes the last item with this ID.
        ZidObjectItem CloseAndFindItem()
        {
            CloseTop();
            Game.PressKey(Key.R);
            Game.Wait(0.5f);
            return ZidInventoryManager.GetHaveItemByID(ItemId).Last();
        }
    }

    /// <summary>
    /// The number of arguments must match the command. The doubled space in the second line counts
    /// as an extra, empty argument, so the 3 isn't accepted, and a prefix before a known name makes
    /// it unknown.
    /// </summary>
    [Theory]
    [InlineData("setrep", "Not Same Cheat Command Num!, Command : setrep")]
    [InlineData("setrep  3", "Not Same Cheat Command Num!, Command : setrep")]
    [InlineData("xsetrep 3", "Not Find CheatCommandData!, Command : xsetrep")]
    public void AMistypedLineIsRefusedAndForgotten(string line, string warning)
    {
        Game.RunCommand(line);
        Assert.Equal([warning], Game.Problems);
        // A refused line must not be kept as the recent command, nor touch the reputation.
        Assert.Equal(
            ("", CommonUserData.GetMaxReputation()),
            (User.m_CheatData.m_strRecentCommand, Account.m_iReputation)
        );
    }
}
