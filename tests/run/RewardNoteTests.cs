/*
 * Checks the note that lists a result's reward bags, in each language: a label must be followed by
 * the colon in that language's own form.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tests;

public sealed class RewardNoteTests : LanguageTest
{
    /// <summary>The colon after a label, as each language writes it: Japanese with its own wide one.</summary>
    static readonly Dictionary<LanguageType, string> Colons = new()
    {
        [LanguageType.English] = ": ",
        [LanguageType.Japanese] = "：",
        [LanguageType.Korean] = ": ",
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBagNoteNamesItsKindWithTheLanguagesOwnColon(LanguageType language)
    {
        game.BootToTitle(language);
        game.EnterFreshHub();
        int gachaId = Tables.GetFixID(FixIDType.CustomBagGachaID);
        // The same bag goes in twice, once plainly and once under RewardAd, and the two must stay
        // separate lines rather than merge into one.
        var totals = new ResultRewardTotalData(1);
        totals.AddRewardValue(ValueType.RandomBag, gachaId);
        totals.AddRewardValue(ValueType.RandomBag, RewardPropertiesType.RewardAd, gachaId);

        var lines = RewardNotes.ForBags(totals).Split('\n');

        string label = Texts.GetTextValueType(ValueType.RandomBag) + Colons[language];
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.StartsWith(label, line));
        // The prefix check sees only a line's start; this one covers the rest of it too.
        Assert.All(lines, line => Assert.DoesNotContain(" : ", line));
    }
}
