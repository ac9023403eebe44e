/*
 * Compares each state enumeration with the states that its machine lists, so a state added without
 * a row is named in the failure.
 */
namespace NinefoldGuild.Tests;

public sealed class StateTableTests
{
    [Fact]
    public void EveryStateOfEachMachineHasItsRow()
    {
        Assert.Empty(Unwired(ZidBattleManager.StatesWithARow));
        Assert.Empty(Unwired(ZidLobbyManager.StatesWithARow));
        Assert.Empty(Unwired(ZidPopupSelectMap.StatesWithARow));
    }

    static IEnumerable<T> Unwired<T>(IReadOnlyCollection<T> rows)
        where T : struct, Enum => Enum.GetValues<T>().Except(rows);
}
