/*
 * Builds the node tree of an event card and hands its parts to the component, whose other half
 * fills them in and updates them. A click on the card leads to TouchSelect.
 */
namespace NinefoldGuild;

public sealed partial class ZidEventButtonInstance
{
    public const float Width = 336f;
    public const float Height = 276f;

    public static ZidEventButtonInstance Build()
    {
        var root = new Node("UIEventButton", Width, Height);
        var card = root.PictureButton("btnSelectEvent", Look.Card, At.Fill());
        var art = card.Image("imgWell", Look.PaperWell, At.Fill(12f, 12f, 12f, 72f));
        // The initializer runs from top to bottom, so the dimmer and then the state picture join
        // the card after the art and the name that they cover. The option place and the price go
        // into the art well instead.
        var button = new ZidEventButtonInstance
        {
            m_btnSelect = card,
            m_imgIcon = art.Image("imgIcon", null, At.Fill(12f)),
            m_objOptionPos = art.Group("objOptionPos", At.Bottom(48f, 0f, 0f)),
            m_txtName = card.Label("txtName", Look.Heading, At.BottomRow(14f, 54f, Look.Gap)),
            m_CostInfo = art.Widget("objCost", ZidCostInfo.Build(), At.TopRight(8f, 8f, 112f, 52f)),
            m_objDim = card.Image("objDim", Look.Round, At.Fill(2f), Look.Night with { A = 0.35f }),
            m_imgState = card.Image("imgState", null, At.Center(128f, 128f, 0f, 30f)),
        };
        card.Clicked += button.TouchSelect;
        return root.Add(button);
    }

    /// <summary>The picture shrinks to make room for an option under it.</summary>
    void FitIcon() => m_imgIcon.Node.Place(m_objOption is null ? At.Fill(12f) : At.Fill(4f, 4f, 4f, 94f));
}
