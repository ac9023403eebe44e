/*
 * Both calls return at once, so their order and the delay make no difference.
 */
namespace NinefoldGuild;

public partial class ZidScoreForChallenge : ZidObjectActionBase
{
    public void Init() { } // TODO

    public void SetScoreOpen(float delay) { } // TODO
}
