/*
 * Checks what the end of a run leaves behind in the party, bag, missions and the progress of the
 * challenge, competition and survival modes. Most tests use Play for complete runs and then
 * compare stored progress with the mission figures and the stages offered next. Survival clears
 * its maps between BeginRun and the closing call, and the rival test moves over a hand-built board
 * without playing a run.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class RunEndTests : AccountTest
{
    /// <summary>
    /// The recruit 101 leaves the party while the contracted 102 stays, and the stage selection is
    /// cleared.
    /// </summary>
    [Fact]
    public void ARunClosesOnceAndSendsTheRecruitsHome()
    {
        User.AddHaveBagData(GiftBag);
        User.SetEquipBagID(GiftBag);
        Account.SetRecruitUnitIDList();
        User.SetEquipUnitID(101, isContract: false);
        User.SetEquipUnitID(102, isContract: true);

        Play(Quest(1, 2), difficulty: DifficultyType.Hard);
        // Play has already closed this run, so the second call must change nothing. A bag at 2
        // instead of 1 and a mission at 1 instead of 2 show that it was counted once.
        User.SetIngameEndData(isWin: true);
        // The checks after this read what was saved, not what was still in memory.
        Restart();

        var selection = User.GetSelectPartyData();
        Assert.Equal([102], selection.m_dictEquipUnitID.Keys);
        Assert.Equal((0, DifficultyType.Normal), (selection.m_iStageID, selection.m_eDifficultyType));
        Assert.Empty(Account.m_dictRecruitUnitID);
        Assert.Equal(2, User.GetHaveBagData(GiftBag)?.m_iDurability);
        Assert.Equal((1, 5), Missions.GetRealValue(ProgressType.QuestHard_1));
        Assert.False(Saves.GetIsNowPlayingIngameData());
    }

    /// <summary>
    /// The level 1 win is on its promotion stage, so that mission stays at 0. For level 2 only the
    /// first run counts, as the second is lost, and a normal win adds nothing to the hard mission.
    /// </summary>
    [Fact]
    public void WinsAdvanceTheirMissionsAndAPromotionHasNone()
    {
        Play(Quest(1, 0));
        Play(Quest(2, 1));
        Play(Quest(2, 2), isWin: false);
        Play(Raid + 1);

        Assert.Equal((0, 5), Missions.GetRealValue(ProgressType.QuestNormal_1));
        Assert.Equal((1, 5), Missions.GetRealValue(ProgressType.QuestNormal_2));
        Assert.Equal((0, 5), Missions.GetRealValue(ProgressType.QuestHard_2));
        Assert.Equal((1, 1), Missions.GetRealValue(ProgressType.Raid));
        // Only the raid mission has reached its target, 1 of 1, so one reward is ready.
        Assert.Equal(1, Missions.GetPossibleAcquireRewardNum());
        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// The lower value of 2 does not replace 7. Once the reward is taken, a further update leaves
    /// the mission at 4 of 4 instead of working out the target of 25 again.
    /// </summary>
    [Fact]
    public void MissionsOnlyRiseAndFreezeOnceRewarded()
    {
        Missions.CheckAndUpdateValue(ProgressType.Servival, 0, 7);
        Missions.CheckAndUpdateValue(ProgressType.Servival, 0, 2);
        Missions.UpdateProgressData();
        Assert.Equal((7, 25), Missions.GetRealValue(ProgressType.Servival));

        Missions.SetValueNew(ProgressType.Servival, 0, 0, 4);
        Missions.SetAcquireReward(ProgressType.Servival);
        Missions.UpdateProgressData();
        Assert.Equal((4, 4), Missions.GetRealValue(ProgressType.Servival));
        // One of 14 missions is complete, which is 7.1 percent and is shown as 7.
        Assert.Equal(((1, 14), 7), (Missions.GetTotalValue(), Missions.GetProgressRate()));
    }

    /// <summary>
    /// A loss offers the same floor again, and each win opens the next. The second win over the
    /// boss leaves the cleared floor at 3, since there is nothing above it.
    /// </summary>
    [Fact]
    public void TheChallengeClimbsAFloorAWinAndStopsAtTheTop()
    {
        var challenge = User.GetChallengeProcessData();

        Play(ChallengeFloor, isWin: false);
        Assert.Equal([ChallengeFloor], Account.GetSelectStageIDList(StageType.Challenge_Common));
        Play(ChallengeFloor);
        Assert.Equal([ScrollStage], Account.GetSelectStageIDList(StageType.Challenge_Raid));
        Play(ScrollStage);
        Play(ChallengeBoss);
        Play(ChallengeBoss);

        Assert.Equal(
            (3, 3, true),
            (
                ChallengeProcessData.GetClearFloor(),
                ChallengeProcessData.GetChallengeFloor(),
                ChallengeProcessData.GetIsComplete()
            )
        );
        Assert.Equal((3, 3), Missions.GetRealValue(ProgressType.Challenge));
    }

    /// <summary>
    /// Progress runs from -15 to 16, and the mission shows it shifted by 15: -15 is 0 of 31 and 16
    /// is 31 of 31. The last stage is offered only at 15; the win that reaches 16 completes the
    /// competition and brings the ordinary stage back.
    /// </summary>
    [Theory]
    [InlineData(-15, false, -15, Competition)]
    [InlineData(-15, true, -14, Competition)]
    [InlineData(14, true, 15, LastCompetition)]
    [InlineData(15, true, 16, Competition)]
    [InlineData(16, true, 16, Competition)]
    public void TheCompetitionMovesOnWinsAndStaysComplete(int before, bool isWin, int after, int offered)
    {
        User.InitNewUserData();
        User.GetCompetitionProcessData().SetCompetitionProcessValue(before);

        Play(Competition, isWin);

        Assert.Equal(after, User.GetCompetitionProcessData().m_iCompetitionProgressValue);
        Assert.Equal((after + 15, 31), Missions.GetRealValue(ProgressType.Competition));
        Assert.Equal([offered], Account.GetSelectStageIDList(StageType.Competition));
    }

    [Theory]
    [InlineData(7, 9)]
    [InlineData(12, 12)]
    public void SurvivalBringsABossEverySixthMapAndKeepsTheBestResult(int maps, int best)
    {
        var survival = User.GetServivalProcessData();
        // Both the record and the last result begin at 9, so a run of 7 must leave the record
        // alone and a run of 12 must raise it.
        ServivalProcessData.SetTopClearMapNum(9);
        ServivalProcessData.SetClearMapNum(9);
        BeginRun(Survival);
        // Resets the run's own counters, so the count starts from 0 and not from the earlier 9.
        survival.InitForNewStage();

        for (int cleared = 1; cleared <= maps; cleared++)
        {
            User.SetScore_ClearMap();
            survival.UpdateBossReadyTime();
            // The boss is announced after the fifth clear, and again after the eleventh, so it
            // waits on maps 6 and 12.
            Assert.Equal(cleared % 6 == 5, survival.GetIsAppearBoss());
        }
        // The run is lost, yet its maps still count towards the record. The earlier record of 9 is
        // kept beside it for comparison.
        User.SetIngameEndData(isWin: false);

        Assert.Equal(
            (maps, best, 9),
            (
                ServivalProcessData.GetClearMapNum(),
                ServivalProcessData.GetTopClearMapNum(),
                ServivalProcessData.GetBeforeTopClearMapNum()
            )
        );
    }

    [Fact]
    public void TheRivalStepsDownOncePerClearedMap()
    {
        var board = User.GetPlayStageData().m_dictMapBoardData;
        // From cell 1 the rival must take the left-bottom link although the right one is listed
        // first, and from cell 3 the left one instead of going back. Cell 4 is marked as last, so
        // the link back to 3 is not followed.
        board[1] = Cell(1, (2, MapBoardDirectionType.Right), (3, MapBoardDirectionType.LeftBottom));
        board[2] = Cell(2);
        board[3] = Cell(3, (1, MapBoardDirectionType.RightTop), (4, MapBoardDirectionType.Left));
        board[4] = Cell(4, (3, MapBoardDirectionType.Right));
        board[4].m_eMapBoardOption = MapBoardOption.CompetitionEnemy_Last;
        var competition = User.GetCompetitionProcessData();
        competition.m_iNowEnemyMapPos = 1;

        // Select runs in order, and each step continues from the position the previous one left.
        // The repeated 1 shows that a second update for the same map count does not move the rival
        // again.
        Assert.Equal([1, 3, 3, 4, 4], new[] { 0, 1, 1, 2, 3 }.Select(RivalAfter));

        int RivalAfter(int cleared)
        {
            User.m_IngameUserData.m_iClearMapNum = cleared;
            competition.UpdateNextEnemyMapPos();
            return competition.m_iNowEnemyMapPos;
        }

        // Links go one way: a neighbour is known only to the cell that lists it, so cell 2 is a
        // dead end.
        static MapBoardData Cell(int pos, params (int Pos, MapBoardDirectionType Direction)[] near) =>
            new()
            {
                m_iMapPos = pos,
                m_listNearMapPos =
                [
                    .. near.Select(n => new NearMapBoardPosData
                    {
                        m_iMapPos = n.Pos,
                        m_eMapBoardDirectionType = n.Direction,
                    }),
                ],
            };
    }
}
