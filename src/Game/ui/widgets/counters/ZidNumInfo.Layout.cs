namespace NinefoldGuild;

public sealed partial class ZidNumInfo
{
    /// <summary>The frame takes its size from its digits, 40 units for one, and grows about the middle of the place.</summary>
    public static ZidNumInfo Build()
    {
        var root = new Node("UINumInfo", 40f, 40f);
        return root.Add(
            new ZidNumInfo
            {
                m_imgNum = root.Image("imgNum", "imgNum0", At.Point()),
                m_imgNumColor = root.Image("imgNumColor", "imgNum0_c", At.Point()).Hidden(),
                m_ActionNum = root.Widget("txtNum", ZidActionNum.Build(Look.Small), At.Point(0f, 1f)),
            }
        );
    }
}
