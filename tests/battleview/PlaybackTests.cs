/*
 * Finds the subclasses of BattleEvent by reflection, builds one of each with placeholder arguments
 * from Default, and adds it to a fresh BattlePlayback, so a new kind of event is covered without
 * editing the test.
 */
namespace NinefoldGuild.Tests;

public sealed class PlaybackTests()
    : RulesTest(SingletonType.ZidPopupManager, SingletonType.ZidTutorialManager, SingletonType.ZidBattleManager)
{
    public static TheoryData<string> Kinds =>
        [
            .. typeof(BattleEvent)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(BattleEvent)))
                .Select(type => type.Name),
        ];

    /// <summary>Every kind of report has its way of being played, and none of them needs a scene to be there.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryReportIsPlayedBackEvenWithoutAScene(string kind)
    {
        var type = typeof(BattleEvent).Assembly.GetTypes().Single(type => type.Name == kind);
        // Single throws unless the type has exactly one public constructor.
        var constructor = type.GetConstructors().Single();
        object?[] values = [.. constructor.GetParameters().Select(parameter => Default(parameter.ParameterType))];

        new BattlePlayback().Add((BattleEvent)constructor.Invoke(values));

        Assert.Empty(Game.Problems);
    }

    /// <summary>
    /// The first match wins, so TeamType must come before the IsValueType case, which would give
    /// its zero value. Reference types not listed, such as string, get null.
    /// </summary>
    object? Default(Type type) =>
        type == typeof(HaveAbilityData) ? Give(Ally, Ability(AbilityType.AttackVoid), 1)
        : type == typeof(HaveItemData) ? new HaveItemData()
        : type == typeof(IReadOnlyList<int>) ? new List<int>()
        : type == typeof(IReadOnlyList<HaveAbilityData>) ? new List<HaveAbilityData>()
        : type == typeof(IReadOnlyList<HaveItemData>) ? new List<HaveItemData>()
        : type == typeof(TeamType) ? TeamType.Ally
        : type.IsValueType ? Activator.CreateInstance(type)
        : null;
}
