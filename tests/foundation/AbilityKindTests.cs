/*
 * Reads the members of an ability enumeration by reflection and reports each one whose declared
 * family does not fit where its number stands. Faults turns the marker names in Blocks into number
 * ranges, then yields one sentence for each mismatch. It runs over AbilityType, where it must find
 * nothing, and over the deliberately wrong Misplaced, which proves that the checker can find
 * faults. A further test pins what the runtime lookups of families and traits answer.
 */
using System.Reflection;

namespace NinefoldGuild.Tests;

/// <summary>
/// Every kind of ability declares its family where it is declared, and the markers of the blocks, which the tables and
/// the range tests go by, hold exactly the kinds of their family. A kind that declares nothing, or stands outside its
/// block, fails here; one that no description or effect handles fails in DescriptionTests and AbilityTypeTests.
/// </summary>
public sealed class AbilityKindTests
{
    /// <summary>The blocks of the kinds, by their markers, and the families that each holds.</summary>
    static readonly (string Begin, string End, AbilityFamily[] Families)[] Blocks =
    [
        ("Attack_Begin", "Attack_End", [AbilityFamily.Attack]),
        ("Resist_Begin", "Resist_End", [AbilityFamily.Resist]),
        ("Action_Begin", "Action_End", [AbilityFamily.Action]),
        ("Buff_Begin", "Buff_End", [AbilityFamily.Buff, AbilityFamily.Debuff]),
        ("BuffType_Begin", "BuffType_End", [AbilityFamily.Buff]),
        ("DebffType_Begin", "DebffType_End", [AbilityFamily.Debuff]),
        ("Event_Begin", "Event_End", [AbilityFamily.Event]),
        ("Direct_Begin", "Direct_End", [AbilityFamily.Direct]),
        ("ETC_Begin", "ETC_End", [AbilityFamily.Etc]),
        ("Support_Begin", "Support_End", [AbilityFamily.Support]),
    ];

    /// <summary>
    /// Struck is correct and the other three kinds each break one rule. It needs no markers for the
    /// remaining families, since Faults skips a block whose Begin marker is absent.
    /// </summary>
    enum Misplaced
    {
        None = 0,
        Attack_Begin = 10,

        [Kind(AbilityFamily.Attack)]
        Struck = 11,
        Attack_End = 12,

        /// <summary>
        /// 13 lies past Attack_End at 12 and before Buff_Begin at 300, so no block surrounds it.
        /// </summary>
        [Kind(AbilityFamily.Attack)]
        AddedAfterTheEnd = 13,
        Undeclared = 14,
        Buff_Begin = 300,
        BuffType_Begin = 301,

        /// <summary>
        /// 302 lies in both Buff (300 to 304) and BuffType (301 to 303). The outer block admits
        /// Debuff, so the inner one alone is reported.
        /// </summary>
        [Kind(AbilityFamily.Debuff)]
        InTheWrongBlock = 302,
        BuffType_End = 303,
        Buff_End = 304,
    }

    [Fact]
    public void EveryKindDeclaresItsFamilyAndStandsInItsBlock() => Assert.Empty(Faults(typeof(AbilityType)));

    /// <summary>
    /// Faults yields in member order, so the result is sorted ordinally to match the list whatever
    /// that order is.
    /// </summary>
    [Fact]
    public void AKindOutsideItsBlockOrWithoutAFamilyIsFound() =>
        Assert.Equal(
            [
                "AddedAfterTheEnd is of the family Attack but stands in no block of it",
                "InTheWrongBlock stands between BuffType_Begin and BuffType_End but is of the family Debuff",
                "Undeclared is neither a kind nor a marker",
            ],
            Faults(typeof(Misplaced)).Order(StringComparer.Ordinal)
        );

    [Fact]
    public void TheKindsAreTheDeclaredMembersAndTheirFamiliesAndTraitsReadAsDeclared()
    {
        // The count is pinned, so adding or removing a kind means changing this number too.
        Assert.Equal(73, AbilityKinds.All.Count);
        Assert.DoesNotContain(AbilityType.Attack_End, AbilityKinds.All);
        Assert.Equal(AbilityFamily.Debuff, AbilityType.Debuff_Poison.Family);
        // A marker, and a bare number cast to the type, must read as None and not throw.
        Assert.Equal(AbilityFamily.None, AbilityType.DebffType_End.Family);
        Assert.Equal(AbilityFamily.None, ((AbilityType)18).Family);
        Assert.True(AbilityType.AttackArmor.Has(AbilityTrait.SparesLife));
        Assert.True(AbilityType.AttackArmor.Has(AbilityTrait.MeetsResistVoid));
        Assert.False(AbilityType.AttackLife.Has(AbilityTrait.MeetsResistVoid));
    }

    /// <summary>What is wrong with the kinds of an enumeration laid out as AbilityType is.</summary>
    static IEnumerable<string> Faults(Type kinds)
    {
        // The members of an enumeration are its public static fields; the Static flag keeps out
        // the instance field that holds the value. A member without the attribute gets the family
        // None.
        var members = kinds
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field =>
                (
                    field.Name,
                    Number: Convert.ToInt32(field.GetValue(null)),
                    Family: field.GetCustomAttribute<KindAttribute>()?.Family ?? AbilityFamily.None
                )
            )
            .ToList();
        // A Begin marker whose End is missing or misspelt makes Single throw, so the test then
        // stops with an exception and not with a fault sentence.
        var blocks = Blocks
            .Where(block => members.Any(member => member.Name == block.Begin))
            .Select(block =>
                (
                    block.Begin,
                    block.End,
                    From: members.Single(member => member.Name == block.Begin).Number,
                    To: members.Single(member => member.Name == block.End).Number,
                    block.Families
                )
            )
            .ToList();

        foreach (var member in members)
        {
            bool isMarker =
                member.Name is "None" or "Max" || member.Name.EndsWith("_Begin") || member.Name.EndsWith("_End");
            // The name is looked at only when no family is declared. A marker that did declare one
            // would be checked like a kind.
            if (member.Family == AbilityFamily.None)
            {
                if (!isMarker)
                    yield return $"{member.Name} is neither a kind nor a marker";
                continue;
            }
            // Both comparisons are strict, so a marker's own number is outside its block. Blocks
            // can nest, so one member may have several around it: 302 has two.
            var around = blocks.Where(block => block.From < member.Number && member.Number < block.To).ToList();
            // Each surrounding block must admit the family, the inner as well as the outer.
            foreach (var block in around.Where(block => !block.Families.Contains(member.Family)))
                yield return $"{member.Name} stands between {block.Begin} and {block.End} but is of the family {member.Family}";
            // This also catches a member with no block around it, such as 13, for which the loop
            // above has nothing to report.
            if (!around.Any(block => block.Families.Contains(member.Family)))
                yield return $"{member.Name} is of the family {member.Family} but stands in no block of it";
        }
    }
}
