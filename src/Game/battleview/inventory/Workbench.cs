using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the combine and sell panels share: a window above the decks that covers the camp and shows the gold.</summary>
public abstract class Workbench : ZidObjectResolutionActionUI
{
    protected const float WindowWidth = 688f;
    protected const float WindowHeight = 580f;

    public override void OpenAction()
    {
        base.OpenAction();
        // The camp's messages would start on the window's foot, and show under it instead, over the camp.
        if (m_objContents.Find("imgWindow") is { } window)
            Battle.m_IngameInfo?.SinkBelow(window);
        Battle.m_BattleBGBase?.SetEnableTotalCurrencyInfoDetail(
            true,
            true,
            Layer.Default,
            InGameOrder.Workbench + 1,
            ValueType.Currency_Money
        );
    }

    public override void SetCloseComplete()
    {
        base.SetCloseComplete();
        if (ZidBattleManager.GetBattleStateType() == BattleStateType.EventIdle)
            Battle.m_EventBase?.OpenCurrencyInfo();
    }

    protected static (Node Root, Node Contents, Image Window) BuildWindow(Node parent, string name)
    {
        var root = parent.Group(name, InGameScene.TablePlace).Sorted(InGameOrder.Workbench);
        var contents = root.Group("objContents", At.Fill());
        contents.Panel("imgCover", Look.Solid, At.BottomRow(0f, MAX_HEIGHT)).Color = Look.Night with { A = 0.72f };
        var window = contents.Panel(
            "imgWindow",
            Look.Window,
            At.Bottom(InGameScene.TableHeight + Look.Gap, WindowWidth, WindowHeight)
        );
        return (root, contents, window);
    }

    /// <summary>A hollow that takes a dropped item.</summary>
    protected static ZidObjectDragItemTarget BuildDropZone(Node parent, string name, Place place)
    {
        var zone = parent.Image(name, "imgDropZone", place).Node;
        return zone.Add(
            new ZidObjectDragItemTarget { m_HighlightMask = ZidObjectDragItemTarget.BuildHighlight(zone, overhang: 6f) }
        );
    }

    /// <summary>An item leaves the run from whichever deck holds it.</summary>
    protected static bool DeleteItem(HaveItemData item) =>
        item.m_bIsHaveReadyItem
            ? ZidItemManager.DeleteHaveReadyItem(item.m_iItemUID)
            : ZidItemManager.DeleteHaveItem(item.m_iItemUID);
}
