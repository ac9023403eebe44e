/*
 * Checks the shipped tables and texts for the buffs that weathers give. No test calls Load, so the
 * rows are those the fixture's managers read at the start. WeatherBuffs pairs a weather's buff
 * with the weather's own value, and both tests compare these pairs with other data.
 */
using System.Text.RegularExpressions;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tests;

public sealed class WeatherTableTests : TableFixture
{
    [Fact]
    public void NothingElseGivesAWeathersBuff()
    {
        int[] granted =
        [
            .. Items.GetItemDataList().Values.Select(item => item.m_iAbilityID),
            .. Tables.GetFacilityDataList().Values.Select(facility => facility.m_iAbilityID),
            .. Tables.GetGuildAbilityDataList().Values.Select(ability => ability.m_iAbilityID),
        ];
        // An ability of type DirectAddBuff is a wrapper whose m_iAbilityOption holds the ID of the
        // buff it gives. Unwrapping it lets direct and indirect grants be compared by the same ID.
        var held = granted.Select(id =>
            Tables.GetAbilityData(id, useLog: false) is { m_eAbilityType: AbilityType.DirectAddBuff } wrapper
                ? wrapper.m_iAbilityOption
                : id
        );

        Assert.Empty(held.Intersect(WeatherBuffs().Select(given => given.Buff.m_iID)));
    }

    // A weather's tooltip shows its buff by name alone, so the name has to carry the figure.
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void TheNameOfAWeathersBuffStatesItsValue(LanguageType language)
    {
        // The language has to be set before the texts are parsed, since ParsingData loads them for
        // the current option.
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();

        // The first run of digits in the name must equal the value, so a name with another number
        // ahead of the figure fails.
        Assert.All(
            WeatherBuffs().Where(given => given.Buff.m_eAbilityType != AbilityType.Buff_SupportResistDebuff),
            given => Assert.Equal($"{given.Value}", Regex.Match(Texts.GetText(given.Buff.m_strName), @"\d+").Value)
        );
    }

    /// <summary>
    /// Weathers whose ability isn't a DirectAddBuff are left out. The value comes from the weather
    /// row, not the ability, and IsType fails the test when a wrapper points to no buff.
    /// </summary>
    static IEnumerable<(AbilityData Buff, int Value)> WeatherBuffs() =>
        from weather in Tables.GetWeatherDataList().Values
        let ability = Tables.GetAbilityData(weather.m_iAbilityID, useLog: false)
        where ability?.m_eAbilityType == AbilityType.DirectAddBuff
        select (Assert.IsType<AbilityData>(ability.GetGivenBuff()), weather.m_iAbilityValue);
}
