/*
 * Takes a reward level at construction, then reward amounts per value type.
 */
namespace NinefoldGuild;

public partial class ResultRewardTotalData
{
    public ResultRewardTotalData(int rewardLevel) { } // TODO

    public void AddRewardValue(ValueType type, int value) { } // TODO
}
