using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// Japanese may break a line between any two kana, so a short message that needs two rows on the narrow ground beside
/// a full party must be worded so that its rows part between words, not inside a verb ("誰も行動しま / せんでした").
/// </summary>
public sealed class JapaneseTickerRowsTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(IngameInfoType.NoAttack, 0)]
    [InlineData(IngameInfoType.InvasionReadyTime, 1)]
    public void AShortMessageBreaksBetweenItsWordsBesideAFullParty(IngameInfoType type, int value)
    {
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = LanguageType.Japanese;
        Texts.ParsingData();
        game.StartRun(party: [101, 102, 103, 105]);
        game.StartBattle();
        game.Resize(720, 1012);
        game.Wait(3f);

        Battle.SetIngameInfo(type, value);
        game.WaitUntil(() => OpenLines().Any());
        game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
        var words = Assert.Single(OpenLines()).m_txtDesc;
        Assert.True(!words.Wraps || words.KeepsWords, $"\"{words.Text}\" breaks inside a word");
    }

    /// <summary>A dialog's line in the ticker runs its lines on in one: a space where a Japanese line broke shows as a gap.</summary>
    [Theory]
    [InlineData(LanguageType.Japanese, "まいど！食後にもう一品いかが？")]
    [InlineData(LanguageType.English, "Lovely! And a little something for after?")]
    public void ADialogsLinesRunOnInTheTickerAsTheLanguageJoinsThem(LanguageType language, string shown)
    {
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        Assert.Equal(shown, TickerLine.Describe(new IngameInfoData(IngameInfoType.Dialog, 2031)).Text);
    }

    IEnumerable<ZidIngameInfoInstance> OpenLines() =>
        game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI());
}
