/*
 * Builds the row as two siblings, the content in objMain and the gold marker in objActive, so that
 * UpdateInfo can fade the one and switch the other without either affecting the other's setting.
 */
namespace NinefoldGuild;

public sealed partial class ZidRewardAdIncreaseInfoInstance
{
    public static ZidRewardAdIncreaseInfoInstance Build()
    {
        var root = new Node("UIRewardAdIncreaseInfoInstance", 560f, 84f);
        root.Image("imgCard", Look.Card, At.Fill());
        var marker = root.Image("objActive", Look.GoldCard, At.Fill());
        marker.Image("imgCheck", "imgIcon_Accept", At.Right(20f, 56f, 56f, 3f));
        var main = root.Group("objMain", At.Fill());
        return root.Add(
            new ZidRewardAdIncreaseInfoInstance
            {
                m_objMain = main,
                m_imgIcon = main.Image("imgIcon", null, At.Left(20f, 60f, 60f, 3f)),
                m_txtDesc = main.Label("txtDesc", Look.Heading.Left, At.Fill(100f, 6f, 92f, 12f)),
                m_objActive = marker,
            }
        );
    }
}
