using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Item views that are only there to be looked at.</summary>
public static class InfoItem
{
    public static readonly Vector2 Cell = new(104f);

    /// <summary>A view of an item at a level, scaled to the parent or to a cell of its grid.</summary>
    public static ZidObjectItem? Create(Node parent, int itemId, int level)
    {
        if (Items.GetItemData(itemId) is null)
            return null;
        var view = ZidObjectItem.CreateItem(parent, itemId, ItemObjectType.Info, scaleToParent: true);
        view.SetItemLevelForInfo(level);
        return view;
    }

    /// <summary>A hollow in a popup's column that grows with the views made under it.</summary>
    public static Node ItemGrid(this Node column, string name, float width)
    {
        const float gap = 6f;
        return column
            .Image(name, Look.PaperWell, At.Center(width, Cell.Y))
            .Node.Add(
                new GridLayout
                {
                    Columns = (int)((width - gap) / (Cell.X + gap)),
                    CellSize = Cell,
                    Spacing = new Vector2(gap),
                    Padding = new Vector2(0f, 12f),
                    FitsContent = true,
                }
            );
    }
}
