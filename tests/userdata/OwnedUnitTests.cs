/*
 * Checks how a hero's star pieces become stars, how stars pay for upgrades, and how contracts and
 * wins shape the recruit list. The tests set pieces, wins and contracts directly and compare the
 * derived figures, using the upgrade limits and recruit flags of the hero rows in AccountTest.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class OwnedUnitTests : AccountTest
{
    const int LifeSlot = 1;
    /// <summary>
    /// Item slots are keyed apart from upgrade slots: the row's first item is 11, its first upgrade
    /// 1.
    /// </summary>
    const int SwordSlot = 11;

    static HaveUnitData Unit => Some(User.GetHaveUnitData(Hero));

    /// <summary>
    /// A hero starts with one star, and the next ones cost 10, 20, 30 and 40 pieces. With 29
    /// pieces, 10 buy the second star and 19 of 20 remain. At the top the bar reads full, and the
    /// scroll adds a sixth star for 50.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 0, 10)]
    [InlineData(29, false, 2, 19, 20)]
    [InlineData(30, false, 3, 0, 30)]
    [InlineData(500, false, 5, 40, 40)]
    [InlineData(500, true, 6, 50, 50)]
    public void StarsFollowFromPieces(int pieces, bool hasScroll, int stars, int now, int need)
    {
        if (hasScroll)
            Play(ChallengeBoss);

        Unit.SetStarPiece(pieces);

        Assert.Equal(stars, Unit.GetTotalStarNum());
        Assert.Equal((now, need), Unit.GetProcessNowAndMaxStarPiece());
        // The mission counts to 5, even for a hero with six stars.
        Assert.Equal((Math.Min(stars, 5), 5), Missions.GetValue(ProgressType.LevelUpUnit, Hero));
    }

    [Fact]
    public void AContractGivesBackTheStarsThatARecruitSpent()
    {
        // Exactly 10 + 20 + 30 + 40 pieces, so five stars.
        Unit.SetStarPiece(100);
        for (int i = 0; i < 5; i++)
            Unit.SetRandomUpgrade();
        // Five upgrades cost only four stars, as the sword's first level is free. That is why one
        // upgrade after the contract leaves all 5 stars unspent.
        Assert.Equal(
            (2, 3, 4),
            (Unit.GetUpgradeLevel(LifeSlot), Unit.GetUpgradeLevel(SwordSlot), Unit.GetUseStarNum())
        );

        User.SetContractUnit(Hero);
        Unit.SetRandomUpgrade();

        Assert.Equal(new Dictionary<int, int> { [SwordSlot] = 1 }, Unit.m_dictActiveUpgradeInfo);
        Assert.Equal(5, Unit.GetPossibleUseStarNum());
        Assert.Equal((1, 9), Missions.GetRealValue(ProgressType.CollectUnit));
    }

    [Fact]
    public void RegularsLeadTheRecruitListAndContractedHeroesOnlyFillIt()
    {
        int[] contracted = [102, 103, 104, 105];
        Array.ForEach(contracted, User.SetContractUnit);
        // Two wins meet the contract condition for both heroes, but 102 is already contracted, so
        // only Hero is flagged in the list.
        Unit.m_iWinNum = 2;
        Some(User.GetHaveUnitData(102)).m_iWinNum = 2;
        HashSet<int> everSeen = [];

        for (int draw = 0; draw < 20; draw++)
        {
            Account.SetRecruitUnitIDList();
            int[] list = [.. Account.m_dictRecruitUnitID.Keys];
            Assert.Equal((MAX_RECRUIT_UNIT_NUM, AlwaysRecruited), (list.Length, list[0]));
            Assert.Equal([101, 106, 107], list[1..4].Order());
            Assert.Equal([Hero], list.Where(id => Account.m_dictRecruitUnitID[id]));
            everSeen.UnionWith(list);
        }

        // Twenty draws are enough to meet each contracted hero as a filler. 109 stays out because
        // its row forbids recruiting.
        Assert.Equal(Enumerable.Range(101, 8), everSeen.Order());
        User.SetEquipUnitID(106, isContract: false);
        User.SetEquipUnitID(Hero, isContract: false);
        Assert.Equal([Hero], Account.GetSelectStageIDList(StageType.Contract));
    }
}
