/*
 * Builds the node tree of one facility row. Build hangs the picture, texts, cost and overlays on a
 * card that fills the root, hands them to the component's required fields and wires the touches;
 * Init fills them later. The description is anchored to the card's edges and stretches with the
 * row, which FitToDescription relies on.
 */
namespace NinefoldGuild;

public sealed partial class ZidFacilitySlot
{
    const float MinHeight = 168f;

    // The name runs up to the price, unless the EXP bonus stands between them.
    const float NameWidth = 196f;
    /// <summary>
    /// Starting at 172 this ends at 466, where the box of m_txtNum begins (608 - 14 - 128);
    /// NameWidth ends at 368, just short of the bonus button at 370.
    /// </summary>
    const float WideNameWidth = 294f;

    public static ZidFacilitySlot Build()
    {
        var root = new Node("UIFacilitySlot", 608f, MinHeight);
        var card = root.PictureButton("btnBG", Look.Card, At.Fill());
        card.PressedScale = 0.98f;
        var plot = card.Image("imgPlot", Look.PaperWell, At.TopLeft(14f, 14f, 144f, 96f));
        var bonus = card.PictureButton("btnAddExp", null, At.TopRight(146f, 4f, 92f, 64f));
        bonus.Image("imgExp", "imgIcon_Exp", At.Left(0f, 36f, 36f));

        var row = new ZidFacilitySlot
        {
            m_btnBG = card,
            m_imgIcon = plot.Image("imgIcon", null, At.Center(92f, 92f)),
            m_objGeographyIconPos = card.Row("objGeographyIconPos", At.TopLeft(14f, 110f, 144f, 48f), 0f),
            m_txtFacilityName = card.Label(
                "txtName",
                Look.Body.Left,
                At.TopLeft(172f, 12f, NameWidth, 48f).PivotAt(0f, 0.5f)
            ),
            m_txtAbilityDesc = card.Label("txtDesc", Look.Small.TopLeft, At.Fill(172f, 62f, 144f, 12f)),
            m_btnAddExp = bonus,
            m_txtAddExp = bonus.Label("txtAddExp", Look.Small.Left, At.Fill(38f, 0f, 0f, 0f)),
            m_CostInfo = card.Widget("objCost", ZidCostInfo.Build(), At.TopRight(22f, 18f, 112f, 52f)),
            m_txtNum = card.Label("txtNum", Look.Small, At.TopRight(14f, 18f, 128f, 52f)),
            m_btnSelect = card.Button(
                "btnSelect",
                Look.Confirm with
                {
                    Caption = Look.Body.Outlined,
                },
                At.TopRight(16f, 78f, 124f, 72f),
                "ui_facility_build"
            ),
            m_imgDim = card.Image("imgDim", Look.Round, At.Fill(2f), Look.SoftInk with { A = 0.35f }),
            m_objSpecialHighlight = card.Image("objSpecialHighlight", Look.Outline, At.Fill(), Look.Gold),
            m_objSpecialIconPos = card.Group("objSpecialIconPos", At.TopLeft(10f, 10f, 40f, 40f)),
        };
        card.Clicked += row.TouchFacilitySelect;
        row.m_btnSelect.Clicked += row.TouchFacilitySelect;
        bonus.Clicked += row.TouchAddExp;
        return root.Add(row);
    }

    /// <summary>
    /// Row height less label height is a constant margin, 62 + 12 = 74, so repeated calls do not
    /// add up and a reused row can shrink again. A preferred height of 120 gives 74 + 120 + 4 =
    /// 198; one of 60 gives 138, raised to 168.
    /// </summary>
    void FitToDescription() =>
        Node.Height = Math.Max(
            MinHeight,
            Node.Height - m_txtAbilityDesc.Node.Height + m_txtAbilityDesc.PreferredHeight + 4f
        );
}
