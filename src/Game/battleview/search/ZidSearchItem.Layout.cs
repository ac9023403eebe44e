/*
 * Builds the search window's node tree and hands its parts to a new ZidSearchItem, which is
 * attached to the root group. The places to search and the finds are not made here; InitAcquire
 * fills the two columns later.
 */
namespace NinefoldGuild;

public sealed partial class ZidSearchItem
{
    /// <summary>
    /// The rows of ZidSearchItemButton are built to this width as well, so a change here resizes
    /// them too.
    /// </summary>
    public const float InnerWidth = 608f;

    public required Node m_objGachaItemBoxPos;
    public required Node m_objSearchItemButtonPos;
    public required Node m_objAcquireEventInstancePos;
    public required Button m_btnAcquireItem;
    public required Button m_btnNextState;

    public static ZidSearchItem Build(Node parent)
    {
        var root = parent.Group("UISearchItem", InGameScene.TablePlace).Sorted(InGameOrder.Camp);
        var window = root.Panel("objContents", Look.Window, At.Bottom(360f, 688f, 880f));
        window.Ribbon("txtTitle", 420f, "co_62");
        var box = window.Group("objGachaItemBoxPos", At.Top(406f, ZidGachaItemBox.Size.X, ZidGachaItemBox.Size.Y));
        // One factor scales both axes, so the box keeps its shape: a box 760 wide would be scaled
        // by 0.8 to come to 608.
        box.Scale = new Vector2(InnerWidth / box.Width);
        // Both columns take this same place, as UpdateUI shows one and hides the other.
        var results = At.Top(72f, InnerWidth, 336f);
        var buttons = window.Row("objButtons", At.BottomRow(Look.WindowMargin, 88f, Look.WindowMargin), spacing: 24f);
        var search = new ZidSearchItem
        {
            m_objContents = window,
            m_objSearchItemButtonPos = window.Column("objSearchItemButtonPos", results, 12f, Align.Center),
            m_objAcquireEventInstancePos = window.Column("objAcquireEventInstancePos", results, 12f, Align.Center),
            m_objGachaItemBoxPos = box,
            m_btnNextState = buttons.Button("btnNextState", Look.Secondary, At.Center(280f, 88f), "co_55"),
            m_btnAcquireItem = buttons.Button("btnAcquireItem", Look.Primary, At.Center(280f, 88f), "co_69"),
        };
        search.m_btnNextState.Clicked += search.TouchNextState;
        search.m_btnAcquireItem.Clicked += search.TouchAcquireItem;
        return root.Add(search);
    }
}
