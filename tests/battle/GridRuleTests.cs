/*
 * Checks the geometry of the 3 by 3 grid and the opening of its slots. The first test compares two
 * ways of asking for neighbours, the list from GetNearSlots and the yes or no of GetIsNearOnGrid.
 * The second runs an extension and compares the new level with the report of opened slots.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

/// <summary>Which slots of the grid stand side by side, worked out by the rules alone.</summary>
public sealed class GridRuleTests : RulesTest
{
    /// <summary>
    /// Position 0 stands for no slot and counts as near to all nine; a real slot is not its own
    /// neighbour.
    /// </summary>
    [Theory]
    [InlineData(1, "2 4")]
    [InlineData(3, "2 6")]
    [InlineData(4, "1 5 7")]
    [InlineData(5, "2 4 6 8")]
    [InlineData(9, "6 8")]
    [InlineData(0, "1 2 3 4 5 6 7 8 9")]
    public void ASlotNeighboursOnlyTheSlotsBesideItAndNoneAcrossAnEdge(int pos, string near)
    {
        Assert.Equal(near, string.Join(' ', PartyData.GetNearSlots(pos).Keys.Order()));

        var here = new HaveAbilityData { m_iPos = pos };
        Assert.All(
            Enumerable.Range(1, MAX_PUZZLE_SLOT),
            slot =>
                Assert.Equal(
                    near.Split(' ').Contains($"{slot}"),
                    PartyData.GetIsNearOnGrid(here, new HaveAbilityData { m_iPos = slot })
                )
        );
    }

    /// <summary>
    /// With 0 the value is added and capped: 1 + 2 = 3. With 1 it is the level to reach, and only
    /// the next one will do: 2 to 3 acts, 2 to 5 is refused without a report.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 3, "2 5", true)]
    [InlineData(2, 1, 3, 3, "5", true)]
    [InlineData(2, 1, 5, 2, "", false)]
    [InlineData(7, 0, 5, MAX_PUZZLE_LEVEL, "9", true)]
    public void ExtendingTheGridRaisesTheRunsLevelAndReportsTheSlotsThatOpened(
        int level,
        int toThatLevelOnly,
        int value,
        int levelAfter,
        string opened,
        bool acts
    )
    {
        User.SetPuzzleExtendLevel(level);
        Report.Clear();

        var extend = new ProcessAbilityData(
            Ability(AbilityType.DirectAddPuzzleExtendLevel, toThatLevelOnly),
            value,
            TeamType.Ally
        );

        Assert.Equal(acts, extend.ActiveAbility());
        Assert.Equal(levelAfter, Run.m_iPuzzleExtendLevel);
        var reported = Report.Of<GridExtended>().ToList();
        Assert.Equal(acts ? 1 : 0, reported.Count);
        if (acts)
            Assert.Equal((levelAfter, opened), (reported[0].Level, string.Join(' ', reported[0].Opened)));
    }
}
