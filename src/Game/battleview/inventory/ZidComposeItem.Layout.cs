/*
 * Builds the upgrade panel inside the window that Workbench.BuildWindow supplies. From top to
 * bottom come three wells for base, material and result, the before and after texts, the odds, and
 * a footer with cost and buttons. Build creates the nodes, hands them to the component's required
 * members, wires the clicks and then adds the component to the root. Init and
 * UpdateComposeItemResult later fill in what depends on the items.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidComposeItem
{
    /// <summary>
    /// Wells are 124 wide and stand at -200, 0 and 200 from the window's middle, which leaves gaps
    /// of 76 for the 44 wide plus and arrow at -100 and 100.
    /// </summary>
    const float SlotSize = 124f;
    const float SlotTop = 84f;
    const float SlotPitch = 200f;

    public required Label m_txtTitle;
    public required ZidObjectDragItemTarget m_objDragBaseItem;
    public required ZidObjectDragItemTarget m_objDragMaterialItem;
    public required Node m_objResultItemPos;
    public required ZidObjectItem m_ObjectItemBase;
    public required ZidObjectItem m_ObjectItemMaterial;
    public required ZidObjectItem m_ObjectItemResult;
    public required Label m_txtBeforeAbility;
    public required Label m_txtAfterAbility;
    public required ZidActionNum m_ActionNumDefaultRate;
    public required ZidActionNum m_ActionNumRate;
    public required Label m_txtRateCase;
    public required Label m_txtCost;
    public required Node m_objButtonSet;
    public required Button m_btnOk;
    public required Button m_btnCancel;
    public required Node m_objComposeItemGuide;
    public required Node m_objHelp;

    public static ZidComposeItem Build(Node parent)
    {
        var (root, contents, window) = BuildWindow(parent, "UIComposeItem");
        var baseSlot = BuildSlot(window, "objDragBaseItem", -SlotPitch, "ui_compose_base");
        var materialSlot = BuildSlot(window, "objDragMaterialItem", 0f, "ui_compose_material");
        var result = window
            .Image("objResultItemPos", Look.GoldCard, At.Top(SlotTop, SlotSize, SlotSize, SlotPitch))
            .Node;
        // Remains in the well throughout and stands for the result whenever the item view attached
        // below is hidden.
        result.Label("txtUnknown", Look.Display.In(Look.SoftInk), At.Fill()).Text = "?";
        // The icon's top is 84 + 40 = 124 and its middle 124 + 22 = 146, level with the wells'
        // middle at 84 + 62.
        window.Image("imgPlus", Look.PlusIcon, At.Top(SlotTop + 40f, 44f, 44f, -SlotPitch / 2f));
        window.Image("imgArrow", Look.RightIcon, At.Top(SlotTop + 40f, 44f, 44f, SlotPitch / 2f));

        // The rows are placed by fixed numbers in the 580 high window: wells 84 to 208, abilities
        // 218 to 330, odds 336 to 460, footer 466 to 546. Making one taller means moving its
        // neighbours.
        var abilities = window.Image("imgAbilities", Look.PaperWell, At.TopRow(218f, 112f, Look.WindowMargin));
        abilities.Image("imgArrow", Look.RightIcon, At.Center(30f, 30f));
        var odds = window.Group("objRate", At.TopRow(336f, 124f, Look.WindowMargin));
        odds.Label("txtRateTitle", Look.Note, At.TopLeft(0f, 8f, 250f, 36f), "ui_compose_rate");

        var footer = window.Group("objFooter", At.BottomRow(34f, 80f, Look.WindowMargin));
        footer.Label("txtCostTitle", Look.Note, At.TopLeft(0f, -2f, 130f, 36f), "co_244");
        footer.Image("imgMoney", "imgIcon_Money", At.BottomLeft(22f, 2f, 42f, 42f));
        // The guide fills this same rectangle, so the two must not show together;
        // UpdateComposeItemResult turns one on as it turns the other off.
        var buttons = footer.Group("objButtonSet", At.Fill(150f, 0f, 0f, 0f));
        var help = window.IconButton("btnHelp", Look.Secondary, Look.QuestionIcon, ZidHelpButton.WindowCorner);
        var panel = new ZidComposeItem
        {
            m_objContents = contents,
            m_txtTitle = window.Label("txtTitle", Look.Heading, At.TopRow(28f, 50f, 72f)),
            m_objDragBaseItem = baseSlot,
            m_objDragMaterialItem = materialSlot,
            m_objResultItemPos = result,
            m_ObjectItemBase = baseSlot.Node.Attach(ZidObjectItem.Build()),
            m_ObjectItemMaterial = materialSlot.Node.Attach(ZidObjectItem.Build()),
            m_ObjectItemResult = result.Attach(ZidObjectItem.Build()).Hidden(),
            m_txtBeforeAbility = abilities.Label("txtBeforeAbility", Look.Small, At.Left(10f, 274f, 108f)),
            m_txtAfterAbility = abilities.Label("txtAfterAbility", Look.Small, At.Right(10f, 274f, 108f)),
            m_ActionNumDefaultRate = odds.Widget(
                "txtDefaultRate",
                ZidActionNum.Build(Look.Body),
                At.TopLeft(0f, 48f, 124f, 60f)
            ),
            m_ActionNumRate = odds.Widget("txtRate", ZidActionNum.Build(Look.Title), At.TopLeft(126f, 48f, 124f, 60f)),
            m_txtRateCase = odds.Label("txtRateCase", Look.Small, At.Fill(262f, 0f, 0f, 0f)),
            m_txtCost = footer.Label("txtCost", Look.Heading.Left, At.BottomLeft(72f, 0f, 60f, 46f)),
            m_objButtonSet = buttons,
            m_btnCancel = buttons.Button("btnCancel", Look.Plain, At.Left(0f, 221f, 80f), "co_66"),
            m_btnOk = buttons.Button("btnOk", Look.Confirm, At.Right(0f, 221f, 80f), "co_65"),
            m_objComposeItemGuide = footer.Label(
                "txtComposeItemGuide",
                Look.Small,
                At.Fill(150f, 0f, 0f, 0f),
                "co_160"
            ),
            m_objHelp = help,
        };
        help.Clicked += () =>
        {
            if (Battle.m_UIInventory != null)
                ZidInventorySystem.TouchItemComposeTitle();
        };
        panel.m_ActionNumRate.m_bOnPaper = true;
        // Instance handlers, which can be wired only once the panel exists.
        panel.m_btnOk.Clicked += panel.TouchOk;
        panel.m_btnCancel.Clicked += panel.TouchCancel;
        window.CloseButton().Clicked += TouchClose;
        return root.Add(panel);
    }

    /// <summary>
    /// The drop target sits on the slot's own node, so that node also serves as parent for the
    /// caption and the item view. Init later assigns its slot type.
    /// </summary>
    static ZidObjectDragItemTarget BuildSlot(Node window, string name, float x, string captionId)
    {
        var slot = BuildDropZone(window, name, At.Top(SlotTop, SlotSize, SlotSize, x));
        slot.Label("txtCaption", Look.Note, At.Fill(12f), captionId);
        return slot;
    }
}
