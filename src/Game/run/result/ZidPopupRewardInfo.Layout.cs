namespace NinefoldGuild;

public sealed partial class ZidPopupRewardInfo
{
    public static ZidPopupRewardInfo Build()
    {
        var frame = PopupFrame.Fixed("UIPopupRewardInfo", At.Center(560f, 620f), "ui_reward_title");
        frame.Window.Rays(At.Center(500f, 500f, y: -16f), 0.9f);
        return frame.Add(
            new ZidPopupRewardInfo { m_objRewardPos = frame.Window.Group("objRewardPos", At.Point(0f, -16f)) }
        );
    }
}
