using System.Reflection;

namespace NinefoldGuild;

/// <summary>Declares, on a member of <see cref="AbilityType"/>, that it is a kind of ability, and what it is.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KindAttribute(AbilityFamily family, AbilityTrait traits = AbilityTrait.None) : Attribute
{
    public AbilityFamily Family { get; } = family;

    public AbilityTrait Traits { get; } = traits;
}

/// <summary>What each kind of ability declares of itself, read once from its member.</summary>
public static class AbilityKinds
{
    static readonly (AbilityType Type, KindAttribute Kind)[] members =
    [
        .. from field in typeof(AbilityType).GetFields(BindingFlags.Public | BindingFlags.Static)
        let kind = field.GetCustomAttribute<KindAttribute>()
        where kind is not null
        let type = (AbilityType)field.GetValue(null)!
        orderby type
        select (type, kind),
    ];

    /// <summary>By number, as the battle asks often: nothing for a marker or a number that names no kind.</summary>
    static readonly KindAttribute?[] byNumber = ByNumber();

    /// <summary>Every kind, in the order of their numbers; the markers of the blocks are none.</summary>
    public static IReadOnlyList<AbilityType> All { get; } = [.. members.Select(member => member.Type)];

    extension(AbilityType type)
    {
        /// <summary>The kind's family; None for a marker, or for a number that names no kind.</summary>
        public AbilityFamily Family => KindOf(type)?.Family ?? AbilityFamily.None;

        public bool Has(AbilityTrait trait) => KindOf(type) is { } kind && (kind.Traits & trait) == trait;
    }

    static KindAttribute?[] ByNumber()
    {
        var table = new KindAttribute?[(int)AbilityType.Max + 1];
        foreach (var (type, kind) in members)
            table[(int)type] = kind;
        return table;
    }

    static KindAttribute? KindOf(AbilityType type) => (uint)type < (uint)byNumber.Length ? byNumber[(int)type] : null;
}
