/*
 * Builds one page of the bag screen together with its tab, and the picture of an empty place.
 * Build puts tab and page on the same board as separate nodes, and the returned BagShelf holds
 * references to both. The page contains two grids of equal shape, one for empty places and one for
 * cards, which SetBagList fills later.
 */
namespace NinefoldGuild;

public sealed partial class BagShelf
{
    public const float TabHeight = 76f;

    const float TabWidth = 340f;

    /// <summary>Adds the page and its tab's head to the board.</summary>
    /// <param name="footRoom">What the page leaves free above the menu.</param>
    public static BagShelf Build(Node board, BagType type, string icon, string titleId, float footRoom)
    {
        // The Fix tab stands at the left gap, and a tab of another type begins 340 + 8 = 348
        // further right.
        float left = Look.Gap + (type == BagType.Fix ? 0f : TabWidth + 8f);
        var tab = At.TopLeft(left, 4f, TabWidth, TabHeight);
        var head = board.Group($"obj{type}BagInfo", tab.PivotAt(0.5f, 0.2f));
        head.Image("imgIcon", icon, At.Left(22f, 52f, 52f));
        head.Label("txtTitle", Look.Heading.Light.Left, At.Left(84f, 140f, 60f, 1f), titleId);

        var page = board.Group($"obj{type}Bag", At.Fill(0f, TabHeight + Look.Gap, 0f, LobbyKit.MenuHeight + footRoom));
        var scroll = page.Scroll($"objScroll{type}Bag", At.Fill());
        scroll.Thumb?.Get<Image>()?.Color = Look.PaperShade;
        // The grid of empty places is created first, so the cards' grid comes after it and lies on
        // top.
        return page.Add(
            new BagShelf
            {
                m_eBagType = type,
                m_Scroll = scroll,
                m_objEmptySlotPos = AddGrid(scroll.Content, "objEmptySlotPos"),
                m_objInstancePos = AddGrid(scroll.Content, "objInstancePos"),
                m_objTabInfo = head,
                m_btnTab = board.PictureButton($"btn{type}BagTab", null, tab),
                m_objTabRedDot = board.RedDot(
                    $"obj{type}BagTabRedDot",
                    At.TopLeft(left + TabWidth - 32f, -4f, 36f, 36f)
                ),
            }
        );
    }

    static GridLayout AddGrid(Node content, string name)
    {
        // Columns, cell size and padding are the same for both grids, so card number n covers
        // place number n. Fitting the content matters too, as SetEmptySlots takes the scroll
        // height from the grid.
        var grid = content.Grid(name, At.TopRow(0f, 0f).PivotAt(0.5f, 1f), BagViews.Columns, ZidDeckBagInstance.Size);
        (grid.FitsContent, grid.Padding) = (true, new Vector2(0f, 12f));
        return grid;
    }

    public static Image BuildEmptySlot()
    {
        var root = new Node("imgEmptySlot") { Size = ZidDeckBagInstance.Size };
        root.Image("imgBag", "imgBagEmptySlot", At.Center(88f, 88f));
        return root.Add(new Image { Sprite = Resources.FindSprite(Look.Well) });
    }
}
