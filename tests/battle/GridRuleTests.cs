namespace NinefoldGuild.Tests;

/// <summary>Which slots of the grid stand side by side, worked out by the rules alone.</summary>
public sealed class GridRuleTests : RulesTest
{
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
}
