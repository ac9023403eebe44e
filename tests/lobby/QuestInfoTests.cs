/*
 * Boots the game in each language under test, opens the reward window of the first quest card
 * whose boss marker is active, and checks that five rewards fit it.
 */
namespace NinefoldGuild.Tests;

public sealed class QuestInfoTests : LanguageTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void AFullRowOfRewardsFitsTheWindowWithEveryNameAtFullSize(LanguageType language)
    {
        game.BootToTitle(language);
        game.EnterAdvancedHub(Shortcuts.OfferRaid);
        game.OpenStageSelection();
        game.OpenMode(SelectStageStateType.Quest);
        game.Click(game.All<ZidSelectStageInstance>().First(card => card.m_objBoss.IsActive).m_btnInfo);
        game.Wait(0.6f);

        var popup = Assert.Single(game.All<ZidPopupQuestInfo>());
        var tiles = popup.m_objRewardPos.GetBelow<ZidStageRewardInstance>().ToList();
        Assert.Equal(5, tiles.Count);
        // A scale of one shows that the row was not shrunk as a whole, which the font checks
        // below, each comparing a label's own sizes, would miss.
        Assert.Equal(Vector2.One, popup.m_objRewardPos.Scale);
        Assert.All(tiles, tile => Assert.Equal(tile.m_txtReward.FontSize, tile.m_txtReward.ShownFontSize));
        Assert.All(tiles, tile => Assert.False(tile.m_txtReward.Overflows, tile.m_txtReward.Text));
        Assert.InRange(tiles.Max(tile => tile.Node.WorldRect.Max.X), 0f, popup.m_txtTitle.Node.WorldRect.Max.X + 0.5f);
    }
}
