/*
 * Builds the food panel: a card with an empty row, which SetFirstData later fills with gauges from
 * BuildFoodGauge.
 */
namespace NinefoldGuild;

public sealed partial class ZidFoodInfo
{
    public required Node m_objFoodPos;
    public required ZidActionNum m_ActionNumFood;
    /// <summary>
    /// A point without size above the card, used only for its world position, where UpdateFoodNum
    /// shows the change in food.
    /// </summary>
    public required Node m_objValuePos;

    public static ZidFoodInfo Build(Node parent)
    {
        var root = parent.Group("UIFoodInfo", InGameScene.TablePlace).Sorted(InGameOrder.TeamPanel);
        var card = root.Image("objContents", Look.Card, At.Top(-88f, 600f, 72f));
        return root.Add(
            new ZidFoodInfo
            {
                m_objContents = card,
                m_objFoodPos = card.Row("objFoodPos", At.Fill(), spacing: 8f),
                // Nothing writes the number, so it stays out of sight rather than read 0.
                m_ActionNumFood = card.Widget(
                        "txtFood",
                        ZidActionNum.Build(Look.Heading.Outlined),
                        At.Right(Look.Gap, 64f, 56f)
                    )
                    .Hidden(),
                m_objValuePos = card.Group("objValuePos", At.Top(-40f, 0f, 0f)),
            }
        );
    }

    /// <summary>One slot of the row, with its pip.</summary>
    static Node BuildFoodGauge()
    {
        // SetFirstData finds the pip by the name "imgFoodGauge" and leaves out a slot without it,
        // so the two names must agree.
        var slot = new Node("objFoodGauge", 48f, 48f);
        slot.Image("imgBack", Look.PaperWell, At.Fill());
        slot.Image("imgFoodGauge", "imgIcon_Food", At.Fill(2f));
        return slot;
    }
}
