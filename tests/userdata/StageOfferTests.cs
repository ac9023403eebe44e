/*
 * Checks which stages an account is offered, as its reputation and past wins decide. Each test
 * prepares Account, has the offers drawn or completed, and reads the lists it keeps for each stage
 * type. Draws are random, so the tests compare sorted lists, counts, or a range over 100 draws.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class StageOfferTests : AccountTest
{
    /// <summary>
    /// The levels take 10, 20 and 30 points. So 11 is level 2 with 1 of 20, 30 fills level 2
    /// exactly, and 100 stops at 30 of 30. P comes at 0, 10 and 30, where the next level's ordinary
    /// stages are not yet open.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 10, "P")]
    [InlineData(5, 1, 5, 10, "3")]
    [InlineData(10, 1, 10, 10, "3P")]
    [InlineData(11, 2, 1, 20, "33")]
    [InlineData(30, 2, 20, 20, "33P")]
    [InlineData(100, 3, 30, 30, "333")]
    public void ReputationSetsTheLevelAndOffersThePromotion(int reputation, int level, int now, int max, string offers)
    {
        Account.SetReputation(reputation);
        Account.UpdatePossibleSelectStageIDListByQuest();

        // For each level on offer: P for its promotion stage alone, or else the number of stages.
        var lists = Account.m_dictPossibleSelectStageID.OrderBy(list => list.Key).Select(list => list.Value);
        Assert.Equal(
            offers,
            string.Concat(lists.Select((list, i) => list.Contains(Quest(i + 1, 0)) ? "P" : $"{list.Count}"))
        );
        Assert.Equal((level, (now, max)), (Account.GetNowStageLevel(), Account.GetNowAndMaxReputation()));
    }

    [Fact]
    public void OffersPreferStagesNotYetWonAndRaidsComeAtThePresentLevelOnly()
    {
        Account.SetReputation(11);
        Account.m_iCurrentPlayStageID = Quest(1, 5);
        // Leaving out 5 as the current stage and 4 as won leaves exactly 1, 2 and 3.
        Account.m_listClearStageID = [Quest(1, 4)];
        int raids = 0;

        for (int draw = 0; draw < 100; draw++)
        {
            Account.UpdatePossibleSelectStageIDListByQuest();
            Assert.Equal(
                [Quest(1, 1), Quest(1, 2), Quest(1, 3)],
                Account.GetSelectStageIDList(StageType.Common_1).Order()
            );
            Assert.Equal(3, Account.GetSelectStageIDList(StageType.Common_2).Distinct().Count());
            raids += Account.GetSelectStageIDList(StageType.Common_2).Count(id => id == Raid + 1);
        }

        Assert.InRange(raids, 15, 55);
    }

    [Fact]
    public void OnlyMissingOffersAreDrawnAgain()
    {
        User.InitNewUserData();
        var quests = Account.GetSelectStageIDList(StageType.Common_1);
        Account.RemovePossibleSelectStageID(StageType.Competition);

        Account.CheckAndUpdateValidSelectStageIDList();

        // The same object, not just equal contents: the quests were not drawn again.
        Assert.Same(quests, Account.GetSelectStageIDList(StageType.Common_1));
        Assert.Equal([Competition], Account.GetSelectStageIDList(StageType.Competition));
        Assert.Single(Game.Problems);
    }
}
