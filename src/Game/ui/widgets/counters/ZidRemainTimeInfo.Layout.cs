/*
 * Builds a time icon with a small outlined label at its lower right, where SetRemainTime writes
 * the number of turns.
 */
namespace NinefoldGuild;

public sealed partial class ZidRemainTimeInfo
{
    public static ZidRemainTimeInfo Build()
    {
        var root = new Node("UIRemainTimeInfo", 40f, 40f);
        root.Image("imgTime", "imgIcon_Time", At.Fill());
        var turns = root.Label("txtTime", Look.Small.Outlined, At.BottomRight(8f, 11f, 0f, 0f));
        return root.Add(new ZidRemainTimeInfo { m_txtTime = turns });
    }
}
