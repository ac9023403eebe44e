/*
 * Builds a rank component on a new node, which the caller still has to attach to a parent; the
 * other calls return without effect.
 */
namespace NinefoldGuild;

public partial class ZidRank : Component
{
    public static ZidRank Build() => new Node("UIRank").Add(new ZidRank()); // TODO

    public void Init(LeaderboardType type, bool setCurrentRankData) { } // TODO

    public void UpdateAnimation() { } // TODO

    public void SetRankData(LeaderboardScore? own, SortedDictionary<int, LeaderboardScore>? scores) { } // TODO

    public void UpdateRankProfile() { } // TODO
}
