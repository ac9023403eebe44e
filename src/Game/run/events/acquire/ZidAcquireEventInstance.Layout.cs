/*
 * Builds one find's row as a clickable card. The item picture and the effect group share one
 * rectangle, so effects play over the picture, and the acquired mark starts hidden until
 * SetAcquireMark shows it. A click goes to TouchItem.
 */
namespace NinefoldGuild;

public sealed partial class ZidAcquireEventInstance
{
    public static ZidAcquireEventInstance Build()
    {
        var root = new Node("UIAcquireEventInstance", 608f, 100f);
        var card = root.PictureButton("btnItem", Look.Card, At.Fill());
        var picture = At.Left(20f, 76f, 76f, 2f);
        var row = new ZidAcquireEventInstance
        {
            m_objEffectPos = card.Group("objEffectPos", picture),
            m_imgItem = card.Image("imgItem", null, picture),
            m_txtItemName = card.Label("txtItemName", Look.Heading.Left, At.Fill(116f, 6f, 100f, 12f)),
            m_objAcquire = card.Image("objAcquire", "imgSelectEventCaption_Complete", At.Right(20f, 64f, 64f, 2f))
                .Hidden(),
        };
        card.Clicked += row.TouchItem;
        return root.Add(row);
    }
}
