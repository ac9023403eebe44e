/*
 * Compares the language tables with one another and looks for text that would be shown wrongly.
 * Check visits each row of each table, tests the text by itself, then its key against the other
 * tables and its placeholders against the English. Key prefixes such as dl_, ii_, td_ and ce_
 * decide which of the extra rules apply.
 */
using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>The three languages have the same keys and placeholders, and nothing that the text manager would misread.</summary>
sealed partial class TextRule : Rule
{
    [GeneratedRegex("#[123]")]
    private static partial Regex Placeholder { get; }

    protected override void Check(Content content)
    {
        foreach (var table in content.Languages)
        {
            foreach (var row in table)
            {
                var (key, text, where) = (row.m_strID, row.m_strText, $"{table.Name} {row.m_strID}");
                // A lookup by key returns a single row, so a repeated key shows up at the row that
                // the lookup passes over.
                Expect(table[key] == row, where, "the key is repeated");
                Expect(text != "", where, "the text is empty");
                // Once the marker and its brackets are removed, the whole remainder must be a key:
                // "#C<abc>" needs a text "abc", and words around the marker make the check fail.
                Expect(
                    !text.Contains("#C") || table.Has(text.Replace("#C<", "").Replace(">", "")),
                    where,
                    "it redirects to no text"
                );
                // Takes the first two characters after each "<color=". A colour such as #1F0000
                // gives "#1", which the placeholder pattern matches, while #F10000 gives "#F" and
                // passes.
                Expect(
                    !Placeholder.IsMatch(string.Concat(text.Split("<color=").Skip(1).Select(tag => tag[..2]))),
                    where,
                    "a colour begins like a placeholder"
                );
                Expect(
                    !key.StartsWith("dl_") || !text.Contains("<color"),
                    where,
                    "a dialog is typed out, so it can hold no tag"
                );
                Expect(!key.StartsWith("ii_") || !text.Contains('\n'), where, "the ticker has only one line");
                // The game's one typeface sets the ellipsis at mid-height, as Japanese and Korean write it.
                Expect(
                    table != content.English || !text.Contains('…'),
                    where,
                    "English trails off in three full stops, not a centred ellipsis"
                );
                // These keys are numbered in blocks of a hundred that start at 1. ce_205 needs
                // ce_204, while ce_201 opens a block and needs nothing before it. As each number
                // asks for the one before, the block is unbroken back to its start.
                if (
                    key.Split('_') is ["td" or "ce", var digits]
                    && int.TryParse(digits, out int number)
                    && number % 100 != 1
                )
                    Expect(table.Has($"{key[..3]}{number - 1}"), where, "a gap before it hides it from its range");
                foreach (var other in content.Languages)
                    Expect(other.Has(key), $"{other.Name} {key}", "the text is missing");
                // Sets are compared, so the order and number of uses may differ between languages:
                // "#2 #1" agrees with "#1 #2 #1". A key without English text is skipped, having
                // been reported just above.
                if (content.English[key] is { } english)
                    Expect(
                        Placeholders(text).SetEquals(Placeholders(english.m_strText)),
                        where,
                        "its placeholders differ from the English"
                    );
            }
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
