namespace NinefoldGuild;

public sealed partial class ZidDragAbilityInfo
{
    public required Image m_imgIcon;
    public required Label m_txtDesc;
    public required Node m_objWarningInfo;
    public required Image m_imgWarningInfoIcon;
    public required Label m_txtWarningInfoDesc;

    public static ZidDragAbilityInfo Build(Node parent)
    {
        var root = parent.Group("UIDragAbilityInfo", InGameScene.TablePlace).Sorted(InGameOrder.DragTooltip);
        var contents = root.Group("objContents", At.Fill());
        var card = contents.Image("imgCard", Look.Card, At.Bottom(InGameScene.TableHeight + Look.Gap, 688f, 140f));
        var warning = card.Image("objWarningInfo", Look.RedCard, At.TopRow(-72f, 64f));
        return root.Add(
            new ZidDragAbilityInfo
            {
                m_objContents = contents,
                m_imgIcon = card.Image("imgIcon", null, At.Left(22f, 96f, 96f, y: 3f)),
                m_txtDesc = card.Label("txtDesc", Look.Body.Left, At.Fill(138f, 8f, 20f, 14f)),
                m_objWarningInfo = warning,
                m_imgWarningInfoIcon = warning.Image("imgIcon", null, At.Left(48f, 44f, 44f, y: 3f)),
                m_txtWarningInfoDesc = warning.Label("txtDesc", Look.Body.Left, At.Fill(138f, 4f, 20f, 10f)),
            }
        );
    }
}
