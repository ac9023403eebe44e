/*
 * Both calls return without effect, whatever delay is passed.
 */
namespace NinefoldGuild;

public partial class ZidScoreForServival : ZidObjectActionBase
{
    public void Init() { } // TODO

    public void SetScoreOpen(float delay) { } // TODO
}
