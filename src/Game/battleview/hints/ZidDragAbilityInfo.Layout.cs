namespace NinefoldGuild;

public sealed partial class ZidDragAbilityInfo
{
    public required Node m_objCard;
    public required Image m_imgIcon;
    public required Label m_txtDesc;
    public required Node m_objWarningInfo;
    public required Image m_imgWarningInfoIcon;
    public required Label m_txtWarningInfoDesc;

    const float CardWidth = RESOLUTION_WIDTH - 2f * Look.Gap;

    /// <summary>
    /// The warning stands on the card's top left, beside the heroes' list of actions, which rises from the card's right
    /// end: a strip over the whole card would cut the list's rows in halves.
    /// </summary>
    const float WarningWidth = CardWidth / 2f + ZidBattleBGAlly.ListLeft - Look.Gap;

    public static ZidDragAbilityInfo Build(Node parent)
    {
        var root = parent.Group("UIDragAbilityInfo", InGameScene.TablePlace).Sorted(InGameOrder.DragTooltip);
        var contents = root.Group("objContents", At.Fill());
        var card = contents.Image("imgCard", Look.Card, At.Bottom(InGameScene.TableHeight + Look.Gap, CardWidth, 140f));
        var warning = card.Image("objWarningInfo", Look.RedCard, At.TopLeft(0f, -72f, WarningWidth, 64f));
        return root.Add(
            new ZidDragAbilityInfo
            {
                m_objContents = contents,
                m_objCard = card,
                m_imgIcon = card.Image("imgIcon", null, At.Left(22f, 96f, 96f, y: 3f)),
                m_txtDesc = card.Label("txtDesc", Look.Body.Left, At.Fill(138f, 8f, 20f, 14f)),
                m_objWarningInfo = warning,
                m_imgWarningInfoIcon = warning.Image("imgIcon", null, At.Left(18f, 44f, 44f, y: 3f)),
                m_txtWarningInfoDesc = warning.Label("txtDesc", Look.Body.Left, At.Fill(74f, 4f, 16f, 10f)),
            }
        );
    }
}
