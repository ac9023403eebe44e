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
    static readonly Dictionary<AbilityType, KindAttribute> declared = typeof(AbilityType)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (Type: (AbilityType)field.GetValue(null)!, Kind: field.GetCustomAttribute<KindAttribute>()))
        .Where(member => member.Kind is not null)
        .ToDictionary(member => member.Type, member => member.Kind!);

    /// <summary>Every kind, in the order of their numbers; the markers of the blocks are none.</summary>
    public static IReadOnlyList<AbilityType> All { get; } = [.. declared.Keys.Order()];

    extension(AbilityType type)
    {
        /// <summary>The kind's family; None for a marker, or for a number that names no kind.</summary>
        public AbilityFamily Family => declared.TryGetValue(type, out var kind) ? kind.Family : AbilityFamily.None;

        public bool Has(AbilityTrait trait) => declared.TryGetValue(type, out var kind) && kind.Traits.HasFlag(trait);
    }
}
