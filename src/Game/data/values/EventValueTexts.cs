/*
 * Adds overloads to the text manager that take a whole value instead of just its type. Guild
 * ability kinds are resolved to their table row through FindGuildSubAbility; other kinds fall
 * through to the manager's overload for the type. A null value or a missing row gives an empty
 * text.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The names and descriptions of a value. A guild ability's come from its row, which the tables hold.</summary>
public static class EventValueTexts
{
    extension(ZidTextManager texts)
    {
        public string GetTextValueType(EventValueData? value) =>
            value?.m_eValueType switch
            {
                null => "",
                ValueType.GuildSubAbilityType or ValueType.GuildSubAbilityID => FindGuildSubAbility(value) is { } row
                    ? texts.GetText(row.m_strName)
                    : "",
                _ => texts.GetTextValueType(value.m_eValueType),
            };

        // The description is that of a single badge, whatever the player holds.
        public string GetTextValueTypeDesc(EventValueData? value) =>
            value?.m_eValueType switch
            {
                null => "",
                ValueType.GuildSubAbilityType or ValueType.GuildSubAbilityID => FindGuildSubAbility(value)
                    ?.GetGuildSubAbilityDesc(1)
                    ?? "",
                _ => texts.GetTextValueTypeDesc(value.m_eValueType),
            };
    }

    /// <summary>
    /// The two kinds read m_iValue differently, as the number of a GuildSubAbilityType or as a
    /// row's ID, so each needs its own lookup.
    /// </summary>
    static GuildSubAbilityData? FindGuildSubAbility(EventValueData value) =>
        value.m_eValueType == ValueType.GuildSubAbilityType
            ? Tables.GetGuildSubAbilityData((GuildSubAbilityType)value.m_iValue)
            : Tables.GetGuildSubAbilityData(value.m_iValue);
}
