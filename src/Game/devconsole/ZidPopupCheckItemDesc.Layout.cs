/*
 * Builds the item browser's control panel and connects its buttons and number field to the
 * handlers of the class. Build makes the popup frame and hands it to the private constructor,
 * which gives the frame's window to the base class and puts the panel in the frame's root.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupCheckItemDesc
{
    public readonly TextField m_InputFieldItemID;
    public readonly Label m_txtItemName;
    public readonly Button m_btnLevelUp;
    public readonly Button m_btnLevelDown;

    /// <summary>The controls have a window of their own, which stays put while the description changes in height.</summary>
    ZidPopupCheckItemDesc(PopupFrame frame)
        : base(frame.Window)
    {
        var panel = frame.Root.Panel("objControls", Look.Window, At.Bottom(48f, WindowWidth, 304f));
        m_InputFieldItemID = panel.NumberField("inpItemID", "Item ID", At.TopLeft(40f, 40f, 176f, 68f));
        m_txtItemName = panel.Label("txtItemName", Look.Small.Left, At.TopLeft(232f, 40f, 368f, 64f));
        // A change to the number refreshes only the name beside it; the description waits for the
        // View button.
        m_InputFieldItemID.Changed += _ => ChangeItemField();

        panel.IconButton("btnViewPreviousItem", Look.Secondary, Look.LeftIcon, Cell(0, 0)).Clicked +=
            TouchPreviousViewItem;
        panel.DevButton("btnViewItem", "View", Cell(1, 0), TouchViewItem);
        panel.IconButton("btnViewNextItem", Look.Secondary, Look.RightIcon, Cell(2, 0)).Clicked += TouchNextViewItem;
        m_btnLevelDown = panel.DevButton("btnLevelDown", "Level -", Cell(0, 1), TouchLevelDown);
        panel.DevButton("btnAddItem", "Add to Run", Cell(1, 1), TouchAddItem);
        m_btnLevelUp = panel.DevButton("btnLevelUp", "Level +", Cell(2, 1), TouchLevelUp);

        // Columns step by 192, a 176 wide button and a gap of 16; rows step by 76, which leaves 8.
        // Cell(2, 1) starts at x 424, y 196 and ends at x 600, in line with the name label.
        static Place Cell(int column, int row) => At.TopLeft(40f + 192f * column, 120f + 76f * row, 176f, 68f);
    }

    public static new ZidPopupCheckItemDesc Build()
    {
        var frame = PopupFrame.Fitted("UIPopupCheckItemDesc", WindowWidth);
        return frame.Add(new ZidPopupCheckItemDesc(frame));
    }
}
