namespace NinefoldGuild;

public sealed partial class ZidFoodInfo
{
    public required Node m_objFoodPos;

    public static ZidFoodInfo Build(Node parent)
    {
        var root = parent.Group("UIFoodInfo", InGameScene.TablePlace).Sorted(InGameOrder.TeamPanel);
        var card = root.Image("objContents", Look.Card, At.Top(-88f, 600f, 72f));
        return root.Add(
            new ZidFoodInfo { m_objContents = card, m_objFoodPos = card.Row("objFoodPos", At.Fill(), spacing: 8f) }
        );
    }

    (Node Slot, Node Pip) BuildPip()
    {
        var slot = m_objFoodPos.Image("objFoodGauge", Look.PaperWell, At.Center(48f, 48f)).Node;
        var pip = slot.Image("imgFoodGauge", "imgIcon_Food", At.Fill(2f)).Node;
        slot.Alpha = pip.Alpha = 0f;
        return (slot, pip);
    }
}
