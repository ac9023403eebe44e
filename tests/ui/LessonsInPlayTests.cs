/*
 * Plays one seeded career through a scripted player and compares the lessons that started with a
 * fixed list, then checks on a single board when the demolition lesson begins. The career test
 * pairs a LessonLog, which gathers the ids of started steps, with the Tutorial table, which turns
 * ids into lesson types. Tutorial and User are static managers, so the tests read them directly
 * and not through the game they build.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>The lessons as a career meets them: each at its first meeting, and never again.</summary>
public class LessonsInPlayTests
{
    const int Runs = 28;
    const int RemoveNestsStage = 1204;
    const int Nest = 23;

    /// <summary>
    /// What the scripted player has met by then: the first run, the lobby, the empty contract page, the camp's panels,
    /// the bags, the tower's invitation, a building's card on the board and the first quest that wants something pulled
    /// down.
    /// </summary>
    static readonly TutorialType[] MetEarly =
    [
        TutorialType.Ingame,
        TutorialType.VillageAndGuildAbility,
        TutorialType.Bag,
        TutorialType.RecruitPartyMember,
        TutorialType.SelectPartyMember,
        TutorialType.StartParty,
        TutorialType.QuestStage,
        TutorialType.Contract,
        TutorialType.ContractTab,
        TutorialType.UpgradeItem,
        TutorialType.SellItem,
        TutorialType.OpenChallengeStage,
        TutorialType.EmptyCustomBagTab,
        TutorialType.CustomBagTab,
        TutorialType.DeleteBagPopup,
        TutorialType.ComposeBagPopup,
        TutorialType.AutoQuestPopup,
        TutorialType.UpgradeBagTab,
        TutorialType.DeleteFacility,
        TutorialType.DeleteFacilityManual,
        TutorialType.EmptyContractTab,
    ];

    [Fact]
    public void EachLessonMetInACareerPlaysOnceAndIsSaved()
    {
        // Declared before the game, the log is disposed after it, since using variables are
        // released in reverse order.
        using var lessons = new LessonLog();
        using var game = new HeadlessGame(new HeadlessPlatform { Seed = 1 });
        var player = new ScriptedPlayer(game, seed: 1);
        var career = new Career(seed: 1);
        player.ReachLobby();
        // Ends once the career counts 28 runs, or sooner if Prepare returns null in place of an
        // errand.
        while (career.Runs < Runs && career.Prepare(player) is { } errand)
            career.Play(player, errand);

        Assert.Empty(game.Problems);
        Assert.False(Tutorial.GetIsNowPlayingTutorial());
        Assert.Empty(lessons.Repeated);
        Assert.All(
            lessons.Started,
            id => Assert.True(Tutorial.GetIsCompleteTutorialID(id), $"step {id} never finished")
        );

        // A type added to the table fails the comparison below until it is listed in MetEarly or
        // in LessonLog.Unmet.
        var met = Tutorial
            .m_dictTutorialData.Values.Select(step => step.m_eTutorialType)
            .Distinct()
            .Except(LessonLog.Unmet);
        Assert.Equal(MetEarly.Order(), met.Order());
        // Several steps can share a type, hence Distinct. Both sides are sorted, so the order of
        // meeting does not matter.
        var played = lessons.Started.Select(id => Tutorial.m_dictTutorialData[id].m_eTutorialType).Distinct();
        Assert.Equal(MetEarly.Order(), played.Order());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheDemolitionLessonWaitsForTheBoardAndNotForAWalk(bool movesOn, bool isTaught)
    {
        using var game = new HeadlessGame();
        game.BootToTitle();
        game.StartOnBoard(RemoveNestsStage);
        // A lesson already on the completed list would not start again.
        User.m_listCompleteTutorial.Remove(TutorialType.DeleteFacility);
        int nestCell = game.ClearCells(1)[0];
        User.GetPlayStageData().SetMapBoardFacilityID(nestCell, Nest);
        game.ReopenBoard();

        if (movesOn)
            game.EnterCell();
        game.Wait(1f);

        // With no lesson playing, the null compares unequal and counts as not taught.
        Assert.Equal(isTaught, Tutorial.GetNowTutorialData()?.m_eTutorialType == TutorialType.DeleteFacility);
        Assert.Empty(game.Problems);
    }
}
