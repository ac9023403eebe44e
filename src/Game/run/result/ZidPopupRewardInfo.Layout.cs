/*
 * Builds the node tree for the reward popup, a fixed frame with light rays behind a group scaled
 * to 1.4, where Init later places the sack.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupRewardInfo
{
    public static ZidPopupRewardInfo Build()
    {
        var frame = PopupFrame.Fixed("UIPopupRewardInfo", At.Center(600f, 520f), "ui_reward_title");
        frame.Window.Rays(At.Center(440f, 440f, y: -16f), 0.9f);
        var reward = frame.Window.Group("objRewardPos", At.Point(0f, -16f));
        reward.Scale = new Vector2(1.4f);
        return frame.Add(new ZidPopupRewardInfo { m_objRewardPos = reward });
    }
}
