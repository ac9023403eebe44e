/*
 * Builds the warning panel's node tree, fills the component's required fields from it and hooks
 * the button to TouchNext before the component joins the root. Texts and starting positions are
 * left to UpdateInfo and Init.
 */
namespace NinefoldGuild;

public sealed partial class ZidWarning
{
    public static ZidWarning Build()
    {
        var root = new Node("UIWarning");
        var contents = root.Group("objContents", At.Center(RESOLUTION_WIDTH, MAX_HEIGHT));

        // The clerk rises from behind the window; whatever of her is lower than its top is cut off.
        var perch = contents.Group("objUnitPos", At.Center(440f, 400f, y: 470f));
        // The perch's lower edge lies at 470 - 200 = 270, just under the window's top at -120 +
        // 400 = 280, so no gap shows between the clerk and the window.
        perch.ClipsChildren = true;
        var unit = perch.Group("objUnit", At.Point());
        unit.Image("imgUnit", null, At.Center(420f, 490f, y: -60f)).Sprite = Resources
            .LoadAtlas("Images/Unit/Event/Unit_30001")
            .FirstOrDefault();

        var window = contents.Panel("imgWindow", Look.Window, At.Center(648f, 800f, y: -120f));
        var warning = new ZidWarning
        {
            m_objContents = contents,
            m_objUnit = unit,
            m_objCaption = window.Ribbon("txtCaption", 500f),
            m_txtDesc = window.Label("txtDesc", Look.Body.Left, At.Fill(56f, 76f, 56f, 148f)),
            m_btnNext = window.Button("btnNext", Look.Confirm, At.Bottom(Look.WindowMargin, 300f, 92f)),
            m_objBackBG = contents.Backdrop(
                "imgBackBG",
                ZidChangeMapCurtain.Cloth,
                At.Center(RESOLUTION_WIDTH, RESOLUTION_HEIGHT)
            ),
        };
        warning.m_btnNext.Clicked += warning.TouchNext;
        return root.Add(warning);
    }
}
