/*
 * Measures the translated names of actions and supports against the label that writes them in a
 * battle's list. For each language it boots the game, builds one row for each team and kind, and
 * tries the distinct names in that row's label.
 */
using NinefoldGuild.Tools;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tests;

public sealed class ActionRowNameTests : LanguageTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNameOfAnActionOrASupportKeepsToOneLineAtItsSize(LanguageType language)
    {
        game.BootToTitle(language);
        var abilities = new Content(DataTable.ReadText).Abilities;
        var rows = new[] { ItemPropertiesType.Action, ItemPropertiesType.Support };
        foreach (
            var (team, properties) in new[] { TeamType.Ally, TeamType.Enemy }.SelectMany(team => rows, (t, p) => (t, p))
        )
        {
            var kind =
                properties == ItemPropertiesType.Action ? ActiveAbilityInfoType.Action : ActiveAbilityInfoType.Support;
            var label = Assert.IsType<Label>(ZidActiveAbilityInfo.Build((team, kind)).m_txtName);
            // A text's width depends on its font, so the label takes the booted language's font
            // before a name is measured.
            label.Font = Texts.GetFont();
            var names = abilities
                .Where(ability => ability.GetItemPropertiesType() == properties)
                .Select(ability => Texts.GetText(ability.m_strName))
                .Distinct();
            Assert.All(
                names,
                name =>
                {
                    label.Text = name;
                    Assert.True(label.PreferredWidth <= label.Node.Width + 0.5f, $"{team} {kind}: {name}");
                }
            );
        }
    }
}
