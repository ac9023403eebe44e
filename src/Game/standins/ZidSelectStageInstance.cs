/*
 * Gives a new empty list for each value type, never null.
 */
namespace NinefoldGuild;

public partial class ZidSelectStageInstance : Component
{
    public List<Node> GetStageRewardInstance(ValueType type) => []; // TODO
}
