/*
 * Plays the boss track's banner in each language and checks that both its lines have text, without
 * ASCII letters outside English.
 */
namespace NinefoldGuild.Tests;

public sealed class MusicBannerTests : LanguageTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheStripNamesTheTrackItsMakersAndItsSourceInThePlayersLanguage(LanguageType language)
    {
        game.BootToTitle(language);
        ZidSingletonForSceneManager.GetSceneManager()!.PlayBGMInfo(BGMType.Ingame_Boss);
        game.Wait(0.4f);

        var music = game.All<ZidBGMInfo>().Single();
        string[] lines = [music.m_txtBGMNameAndComposer.Text, music.m_txtBGMSource.Text];
        // Trimming spaces and hyphens makes a line of bare separators count as empty.
        Assert.All(lines, line => Assert.NotEqual("", line.Trim(' ', '-')));
        if (language != LanguageType.English)
            Assert.All(lines, line => Assert.DoesNotContain(line, char.IsAsciiLetter));
    }
}
